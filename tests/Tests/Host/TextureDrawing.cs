using Tabbivo.Host;
using Tabbivo.Tests.Engine;

namespace Tabbivo.Tests.Host;

/// <summary>What the real renderer shows of a picture, whichever kind of texture it arrived in.</summary>
static class TextureDrawing
{
    // Hard edges in four colours, right up to the border, where a neighbour in a shared page would bleed in.
    const string Quarters = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 120">
          <rect width="100" height="60" fill="#f00"/><rect x="100" width="100" height="60" fill="#0f0"/>
          <rect y="60" width="100" height="60" fill="#00f"/><rect x="100" y="60" width="100" height="60" fill="#ff0"/>
        </svg>
        """;

    // Each stage has pictures of its own, so that the second does not find the first's textures.
    public static void A_picture_that_arrives_while_the_child_watches_looks_as_one_that_arrives_as_the_child_acts(Studio studio)
    {
        var inAtlas = Photograph(studio, childHolds: false);
        var ownTexture = Photograph(studio, childHolds: true);

        var most = 0;
        for (var i = 0; i < inAtlas.Pixels.Length; i++) most = Math.Max(most, Math.Abs(inAtlas.Pixels[i] - ownTexture.Pixels[i]));
        Assert.InRange(most, 0, 2);
    }

    static Photo Photograph(Studio studio, bool childHolds)
    {
        var quarters = Sprite.FromSvg(Quarters);
        var play = new EmptyStage();
        play.Add(new Picture(Sprite.Solid) { Size = (2000, 2000), Tint = Colour.Hex(0x402060) });
        play.Add(new Picture(quarters) { At = (-250, 300) });
        play.Add(new Picture(quarters) { At = (250, 300), Scale = 2.5f });
        play.Add(new Picture(quarters) { At = (0, -400), Rotation = (0, 0, 30) });
        if (childHolds) play.Press((0, -900));
        play.Frame();
        Assert.Equal(!childHolds, play.Stage.IsOnlyWatched);
        return studio.Photograph(play.Stage);
    }
}
