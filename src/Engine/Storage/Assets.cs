namespace Tabbivo.Engine;

/// <summary>Where the pictures, sounds and pages that ship with the game lie.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <param name="relative">A path below the assets folder, such as "sound/beep.ogg".</param>
    public static string PathOf(string relative) => Path.Combine(Folder, relative);
}
