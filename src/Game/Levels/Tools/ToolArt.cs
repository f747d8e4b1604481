namespace Tabbivo.Game.Levels.Tools;

/// <summary>The folders of pictures that several tool levels share.</summary>
public static class ToolArt
{
    /// <summary>Boards, nails and the hammer.</summary>
    public static ArtFolder Carpentry { get; } = new("carpentry");

    /// <summary>The vet's tools.</summary>
    public static ArtFolder Clinic { get; } = new("clinic");

    /// <summary>Soap, water and bath toys.</summary>
    public static ArtFolder Washing { get; } = new("washing");
}
