/*
 * Turns text into a sprite of stroked SVG paths. Write breaks the text into lines with Wrap,
 * places each letter by its width, and builds an SVG whose viewBox fits the result. Layout is done
 * in the letters' own units, and only the finished drawing is scaled to the requested height.
 */
using System.Text;
using System.Xml.Linq;
using static System.FormattableString;

namespace Tabbivo.Engine;

/// <summary>Sets words in the game's own letters, each of which is a centre line to be stroked.</summary>
static class Lettering
{
    // In the letters' own units.
    const float CapitalHeight = 70;
    const float Gap = 22;
    const float LineHeight = 122;
    const float Margin = 20;
    const float Descent = 26;

    /// <summary>
    /// Keyed by the character whose hex code follows the first character of the id, so 41 gives
    /// 'A'. A repeated code would throw here.
    /// </summary>
    static readonly Dictionary<char, (string Path, float Width)> Letters = XDocument
        .Load(Assets.PathOf("art/shell/lettering.svg"))
        .Descendants()
        .Where(element => element.Attribute("data-width") is not null)
        .ToDictionary(
            letter => (char)Convert.ToInt32(((string)letter.Attribute("id")!)[1..], 16),
            letter => ((string?)letter.Attribute("d") ?? "", (float)letter.Attribute("data-width")!));

    public static Sprite Write(string text, float height, float width, Colour ink)
    {
        var scale = height / CapitalHeight;
        // The width is divided by the scale because Wrap measures in letter units: at height 35, a
        // width of 300 allows 600.
        var lines = text.Split('\n').SelectMany(paragraph => Wrap(paragraph, width / scale)).ToList();
        var strokes = new StringBuilder();
        foreach (var (row, line) in lines.Index())
        {
            var x = -WidthOf(line) / 2;
            foreach (var (path, advance) in line.Select(LetterFor))
            {
                // Invariant keeps the decimal point whatever the culture, as a decimal comma would
                // break the SVG's numbers.
                strokes.Append(Invariant($"""<path transform="translate({x} {row * LineHeight})" d="{path}"/>"""));
                x += advance + Gap;
            }
        }

        // As much room above the capitals as the descenders take below, so that one line sits in the middle.
        var top = CapitalHeight + Descent + Margin;
        var bottom = (lines.Count - 1) * LineHeight + Descent + Margin;
        var size = new Vec2(lines.Max(WidthOf) + 2 * Margin, top + bottom) * scale;
        return Sprite.FromSvg(Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{-size.X / 2} {-top * scale} {size.X} {size.Y}">
            <g transform="scale({scale})" fill="none" stroke-linecap="round" stroke-linejoin="round">
            <g stroke="{ink}" stroke-width="13">{strokes}</g></g></svg>
            """));
    }

    /// <summary>
    /// An unknown character becomes a space. That fallback is looked up on every call, so the
    /// letters must include a space.
    /// </summary>
    static (string Path, float Width) LetterFor(char character) =>
        Letters.GetValueOrDefault(character == '’' ? '\'' : character, Letters[' ']);

    /// <summary>
    /// No gap follows the last letter: two letters 50 wide take 2 * 72 - 22 = 122. Max keeps an
    /// empty line at 0, not -22.
    /// </summary>
    static float WidthOf(string line) => Math.Max(0, line.Sum(character => LetterFor(character).Width + Gap) - Gap);

    /// <summary>
    /// Words are never split, so one wider than the limit gets a line of its own that exceeds it.
    /// </summary>
    static IEnumerable<string> Wrap(string paragraph, float width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line == "" ? word : $"{line} {word}";
            var overflows = line != "" && WidthOf(longer) > width;
            if (overflows) yield return line;
            line = overflows ? word : longer;
        }

        yield return line;
    }
}
