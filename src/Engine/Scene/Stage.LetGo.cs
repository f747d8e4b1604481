namespace Tabbivo.Engine;

// Letting go of what the game no longer holds, and saying when much of it went.
public sealed partial class Stage
{
    bool hasLetGoOfMuch;

    /// <summary>
    /// Says that much of the game has just gone and that nothing large follows at once, as when a level closes for
    /// the level screen.
    /// </summary>
    public void LetGoOfMuch() => hasLetGoOfMuch = true;

    /// <summary>Whether <see cref="LetGoOfMuch"/> was said since the last time that this was asked.</summary>
    public bool TakeLetGoOfMuch()
    {
        var hasLetGo = hasLetGoOfMuch;
        hasLetGoOfMuch = false;
        return hasLetGo;
    }

    // A destroyed node is never found again, and would otherwise keep all that it holds, as a page's paint does.
    void ForgetDestroyedServices()
    {
        foreach (var (type, service) in services)
            if (service is Node { IsDestroyed: true }) services.Remove(type);
    }
}
