using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tabbivo.Host;

/// <summary>
/// Passes every pointer and key event on to the game. Polling once a frame would lose the quick clicks
/// that a touchpad makes. SDL reports the first finger on a touch screen as the left mouse button.
/// </summary>
sealed unsafe class WindowEvents : IDisposable
{
    const byte LeftButton = 1;
    const int EscapeKey = 27, SpaceKey = 32, RightKey = 0x4000004F, LeftKey = 0x40000050;

    readonly InputQueue input;
    readonly Func<Letterbox> letterbox;
    GCHandle self;
    bool lostFocus;
    bool isMinimised;

    public WindowEvents(InputQueue input, Func<Letterbox> letterbox)
    {
        (this.input, this.letterbox) = (input, letterbox);
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    /// <summary>A window that never had the focus counts as in front.</summary>
    public bool IsInFront => !lostFocus && !isMinimised;

    /// <summary>Set when the window has been uncovered or resized, and so must be drawn even while paused.</summary>
    public bool NeedsDrawing { get; set; }

    public void Dispose()
    {
        Sdl.DelEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint context, Sdl.Event* happened)
    {
        ((WindowEvents)GCHandle.FromIntPtr(context).Target!).Handle(*happened);
        return 0;
    }

    static Key KeyFor(int code) => code switch
    {
        EscapeKey => Key.Escape,
        SpaceKey => Key.Space,
        LeftKey => Key.Left,
        RightKey => Key.Right,
        _ => Key.None,
    };

    void Handle(in Sdl.Event happened)
    {
        switch (happened.Type)
        {
            case Sdl.EventType.Window:
                Note(happened.WindowChange);
                break;
            case Sdl.EventType.MouseButtonDown when happened.MouseButton == LeftButton:
                input.Press(letterbox().ToStage(happened.X, happened.Y));
                break;
            case Sdl.EventType.MouseButtonUp when happened.MouseButton == LeftButton:
                input.Release(letterbox().ToStage(happened.X, happened.Y));
                break;
            case Sdl.EventType.MouseMotion when IsInFront:
                input.Move(letterbox().ToStage(happened.X, happened.Y));
                break;
            case Sdl.EventType.KeyDown when happened.IsKeyRepeat == 0 && KeyFor(happened.KeyCode) is var key and not Key.None:
                input.PressKey(key);
                break;
        }
    }

    void Note(Sdl.WindowChange change)
    {
        NeedsDrawing = true;
        if (change == Sdl.WindowChange.FocusLost) lostFocus = true;
        else if (change == Sdl.WindowChange.FocusGained) lostFocus = isMinimised = false;
        else if (change == Sdl.WindowChange.Minimised) isMinimised = true;
        else if (change == Sdl.WindowChange.Restored) isMinimised = false;
    }
}
