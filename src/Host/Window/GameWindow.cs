using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>The window: feeds events to a stage, steps it, and hands each frame to the screen and the speakers.</summary>
public sealed class GameWindow : Game
{
    const float ShareOfDisplay = 0.9f;
    const int IconSide = 128;
    const string IconName = "shell/icon";

    readonly Stage stage;
    readonly Task<Raster?> icon;
    readonly SpriteTextures sprites;
    readonly Speakers speakers;
    readonly WindowEvents events;
    readonly TimeSpan shortestFrame;
    readonly Ending ending;
    Renderer? renderer;
    long frameBegan = Stopwatch.GetTimestamp();
    bool isSilenced;

    GameWindow(Stage stage, Task<Raster?> icon, SpriteTextures sprites, Sdl.DisplayMode display, Ending ending)
    {
        (this.stage, this.icon, this.sprites, this.ending) = (stage, icon, sprites, ending);
        var (width, height) = SizeFor(display);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        // A little under the display's period: this only bites where the driver does not wait for the display.
        shortestFrame = TimeSpan.FromSeconds(0.9 / (display.RefreshRate > 0 ? display.RefreshRate : 60));
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        speakers = new Speakers(stage.Log);
        events = new WindowEvents(stage.Input, () => Letterbox);
    }

    Letterbox Letterbox => new(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <summary>Runs a game in a window until the player leaves.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Show(string title, Func<Stage> start)
    {
        NativeHeap.Configure();

        // The first SVG is slow, so the icon pays for that on a worker while the window opens.
        var icon = Task.Run(() =>
            Sprite.Load(IconName) is { IsDamaged: false } sprite ? Drawing.Rasterise(sprite, IconSide, IconSide) : null);
        var stage = start();
        if (!HasDisplay()) return Refuse($"{title} needs a display to open its window on, and found none.");

        // The first scene's pictures are rasterised on workers while the window and its OpenGL open.
        Sdl.GetCurrentDisplayMode(0, out var display);
        GameWindow? opened = null;
        var sprites = new SpriteTextures(() => opened!.GraphicsDevice, stage.Log);
        stage.Step(0);
        var (width, height) = SizeFor(display);
        sprites.StartOn(stage, new Letterbox(width, height).PixelsPerUnit);

        // A desktop that logs out, a Ctrl+C, and a terminal that is closed. They are heard until the preferences are saved.
        var ending = new Ending();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ending.Ask);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, ending.Ask);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, ending.Ask);
        try
        {
            using var window = opened = new GameWindow(stage, icon, sprites, display, ending);
            window.Window.Title = title;
            window.Run();
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Refuse($"{title} needs OpenGL to draw with, and this display has none.");
        }
        finally
        {
            stage.Preferences.Save();
        }
    }

    protected override void LoadContent()
    {
        LettingGo.Prepare(GraphicsDevice);
        renderer = new Renderer(GraphicsDevice, sprites);
        using var pixels = IconOrNone();
        if (pixels is null) return;
        var surface = Sdl.CreateSurface(pixels.Address, IconSide, IconSide, 32, IconSide * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SetWindowIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }

    protected override void Update(GameTime gameTime)
    {
        var seconds = (float)Stopwatch.GetElapsedTime(frameBegan).TotalSeconds;
        frameBegan = Stopwatch.GetTimestamp();
        stage.SetWindowInFront(events.IsInFront);
        stage.Step(seconds);
        PlaySound(seconds);
        if (stage.IsQuitting || ending.IsAsked) Exit();
        else if (!events.IsInFront && !events.NeedsDrawing) Rest();
    }

    protected override void Draw(GameTime gameTime)
    {
        events.NeedsDrawing = false;
        renderer!.Draw(stage, Letterbox);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        var spare = shortestFrame - Stopwatch.GetElapsedTime(frameBegan);
        if (spare > TimeSpan.Zero) Thread.Sleep(spare);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events.Dispose();
            speakers.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    static (int Width, int Height) SizeFor(Sdl.DisplayMode display)
    {
        var height = (int)(display.Height * ShareOfDisplay);
        return ((int)MathF.Round(height * Stage.Size.X / Stage.Size.Y), height);
    }

    // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
    static bool HasDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "1");
        return Sdl.Init(Sdl.InitVideo) == 0
            && Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    // A window without its icon is still the game.
    Raster? IconOrNone()
    {
        try
        {
            if (icon.Result is { } pixels) return pixels;
            stage.Log.Error($"The picture {IconName} cannot be shown, so the window has no icon.");
        }
        catch (AggregateException fault)
        {
            stage.Log.Error($"The picture {IconName} cannot be drawn, so the window has no icon: {fault.InnerException?.Message}");
        }

        return null;
    }

    void PlaySound(float seconds)
    {
        if (isSilenced && !stage.IsPaused) speakers.Resume();
        speakers.Play(stage.Mixer.Commands, seconds);
        stage.Mixer.Commands.Clear();
        if (!isSilenced && stage.IsPaused) speakers.Pause();
        isSilenced = stage.IsPaused;
    }

    unsafe void Rest()
    {
        SuppressDraw();
        Sdl.WaitEventTimeout(null, 250);
    }

    /// <summary>
    /// Hears the signals to end. Left to itself, a signal would end the process before the preferences are saved, so
    /// the game is asked to close instead. `timeout`, and some desktops, send a second signal to the whole group a moment
    /// after the first, and that one waits too; only a game that has not closed a while after the first ends at once,
    /// for it has stopped answering.
    /// </summary>
    sealed class Ending
    {
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

        // The moment of the first signal; 0 before it. Signals arrive on a thread of their own.
        long askedAt;

        public bool IsAsked => Volatile.Read(ref askedAt) != 0;

        public void Ask(PosixSignalContext signal)
        {
            var first = Interlocked.CompareExchange(ref askedAt, Stopwatch.GetTimestamp(), 0);
            signal.Cancel = first == 0 || Stopwatch.GetElapsedTime(first) < Patience;
        }
    }
}
