/*
 * Feeds SVG text to the reader and checks what it turns away: text that is not sound XML or not a
 * usable picture gives a damaged sprite and one logged error, while unusual but valid XML is read
 * in full.
 */
namespace Tabbivo.Tests.Engine;

public class ContainedSvgTests
{
    // A document type could declare entities that name files or servers, so it is not read at all.
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><g></svg>""")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY x SYSTEM "file:///etc/hostname">]><svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect id="&x;"/></svg>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect fill="&nbsp;"/></svg>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><a:rect/></svg>""")]
    [InlineData("""<svg viewBox="0 0 10 10"/>""")]
    [InlineData("""<html xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 0"/>""")]
    public void A_picture_that_cannot_be_read_is_damaged_and_logged_once(string svg)
    {
        // The play comes first, because FromSvg is handed no log and its error must still arrive
        // in this play's lines.
        var play = new EmptyStage { ExpectsErrors = true };

        var sprite = Sprite.FromSvg(svg);

        Assert.True(sprite.IsDamaged);
        Assert.Contains("cannot be shown", Assert.Single(play.Logged, line => line.Level == LogLevel.Error).Text);
    }

    [Fact]
    public void Prefixes_escapes_comments_and_line_breaks_are_read_as_in_any_xml()
    {
        // The line break in viewBox counts as a space and the escape stands for the digit 2, so
        // the last number reads as 20. The closing quotes set the indent that is stripped, which
        // puts the XML declaration at the very start, where it has to be.
        var check = ContainedSvg.Check("""
            <?xml version="1.0"?>
            <!-- drawn by hand -->
            <s:svg xmlns:s="http://www.w3.org/2000/svg" xmlns:x="http://www.w3.org/1999/xlink" viewBox="0 0
              40 &#x32;0">
            <s:title>A <![CDATA[<cat>]]></s:title>
            <s:use x:href="https://example.org/a.svg#b&amp;c"/><s:rect width="5" height="5" fill='url("#ok")'/>
            </s:svg>
            """.AsMemory());

        Assert.Equal([0, 0, 40, 20], check.ViewBox!);
        // Refused names the title without its prefix and the link with its escape resolved. The
        // fill points into the same picture and is not refused.
        Assert.Equal(["<title>", "https://example.org/a.svg#b&c"], check.Refused);
    }
}
