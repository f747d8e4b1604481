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

    // Only one raster of a picture is on its way at a time. Here the first size's is still on its way when the frame
    // asks for the second, as on a busy machine, since the one worker is held until the frame is prepared.
    public static void A_photograph_waits_for_every_size_at_which_a_new_picture_is_seen(Studio studio)
    {
        var quarters = Sprite.FromSvg(Quarters);
        var play = new EmptyStage();
        play.Add(new Picture(quarters) { At = (-250, 300) });
        play.Add(new Picture(quarters) { At = (250, 300), Scale = 2.5f });
        play.Frame();
        var list = new DrawList();
        play.Stage.Draw(list);

        // Never disposed, so that the worker's wait cannot fail if the check stops before letting it go.
        var held = new ManualResetEventSlim();
        var worker = new Rasterisers(1);
        worker.Queue(new Waiting(held));
        using var sprites = new SpriteTextures(() => studio.Device, new Log((_, line) => Assert.Fail(line)), worker)
        {
            AlwaysSharp = true,
        };
        var pixelsPerUnit = new Letterbox(Studio.Width, Studio.Height).PixelsPerUnit;
        sprites.Prepare(list, pixelsPerUnit, play.Stage.IsOnlyWatched);
        held.Set();

        (float Scale, float Density)[] seen = [.. list.Commands.ToArray().Select(command =>
            (command.Placement.M11 / quarters.Size.X, sprites.For(quarters, command)!.Value.Density.X / pixelsPerUnit.X))];
        Assert.Equal([1f, 2.5f], seen.Select(picture => picture.Scale));
        Assert.All(seen, picture => Assert.InRange(picture.Density, picture.Scale, 2 * picture.Scale));
    }

    sealed class Waiting(ManualResetEventSlim until) : IRasterWork
    {
        public void Rasterise() => until.Wait();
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
