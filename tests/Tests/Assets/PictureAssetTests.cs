using System.Xml.Linq;
using Tabbivo.Host;

namespace Tabbivo.Tests;

public class PictureAssetTests
{
    const int Side = 64;

    // It only defines the letters, from which labels are put together.
    static readonly string Alphabet = Path.Combine("shell", "lettering");

    // Fonts differ from machine to machine, a bitmap blurs when it grows, and a filter is slow.
    static readonly string[] Banned = ["text", "image", "filter"];

    [Fact]
    public void Every_picture_is_plain_shapes_and_shows_something()
    {
        var art = Path.Combine(AppContext.BaseDirectory, "assets", "art");
        var names = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(art, path), null))
            .ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            var sprite = Sprite.Load(name);
            var elements = XDocument.Load(Path.Combine(art, name + ".svg")).Descendants().Select(element => element.Name.LocalName);
            Assert.Empty(elements.Intersect(Banned));

            if (name == Alphabet) return;
            using var raster = Drawing.Rasterise(sprite, Side, Side);
            Assert.True(raster.Bytes.ContainsAnyExcept((byte)0), "It is blank.");
        });
    }
}
