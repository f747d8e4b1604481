using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>The real renderer without a player, for looking at frames and for timing them.</summary>
public sealed class Studio : IDisposable
{
    public const int Width = 540, Height = 960;

    readonly Game game = new();
    readonly Renderer renderer;
    readonly RenderTarget2D target;

    public Studio(Log log)
    {
        var graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = 64,
            PreferredBackBufferHeight = 64,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        game.RunOneFrame();
        renderer = new Renderer(game.GraphicsDevice, new SpriteTextures(graphics, log));
        target = new RenderTarget2D(game.GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
    }

    /// <summary>What the player would see now.</summary>
    public Photo Photograph(Stage stage)
    {
        renderer.Sprites.AlwaysSharp = true;
        renderer.Draw(stage, new Letterbox(Width, Height), target);
        game.GraphicsDevice.SetRenderTarget(null);
        var pixels = new byte[Width * Height * 4];
        target.GetData(pixels);
        return new Photo(pixels);
    }

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        game.Dispose();
    }
}

/// <summary>One frame from the <see cref="Studio"/>: RGBA pixels, top row first.</summary>
public sealed record Photo(byte[] Pixels);
