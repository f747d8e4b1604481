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
    readonly unsafe delegate* unmanaged<void> finish;

    public Studio(Log log)
    {
        NativeHeap.Configure();
        _ = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = 64,
            PreferredBackBufferHeight = 64,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        game.RunOneFrame();
        unsafe { finish = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFinish"); }
        LettingGo.Prepare(game.GraphicsDevice);
        renderer = new Renderer(game.GraphicsDevice, new SpriteTextures(() => game.GraphicsDevice, log));
        target = new RenderTarget2D(game.GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
    }

    internal GraphicsDevice Device => game.GraphicsDevice;

    /// <summary>What the player would see now.</summary>
    public Photo Photograph(Stage stage)
    {
        renderer.Sprites.AlwaysSharp = true;
        renderer.Draw(stage, new Letterbox(Width, Height), target);
        Present();
        var pixels = new byte[Width * Height * 4];
        target.GetData(pixels);
        return new Photo(pixels);
    }

    /// <summary>Draws a list that the stage has just made, as the window would, and waits until every pixel is there.</summary>
    public unsafe void Show(Stage stage, DrawList list)
    {
        renderer.Sprites.AlwaysSharp = false;
        renderer.Draw(list, stage, new Letterbox(Width, Height), target);
        Present();
        finish();
    }

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        game.Dispose();
    }

    // Textures that were let go of are freed only when a frame is presented, as in the window.
    void Present()
    {
        game.GraphicsDevice.SetRenderTarget(null);
        game.GraphicsDevice.Present();
    }
}

/// <summary>One frame from the <see cref="Studio"/>: RGBA pixels, top row first.</summary>
public sealed record Photo(byte[] Pixels);
