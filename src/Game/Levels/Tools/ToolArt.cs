namespace Tabbivo.Game.Levels.Tools;

/// <summary>The pictures and colours that several tool levels share.</summary>
public static class ToolArt
{
    /// <summary>Boards, nails and the hammer.</summary>
    public static ArtFolder Carpentry { get; } = new("carpentry");

    /// <summary>The vet's tools.</summary>
    public static ArtFolder Clinic { get; } = new("clinic");

    /// <summary>Soap, water and bath toys.</summary>
    public static ArtFolder Washing { get; } = new("washing");

    /// <summary>What dims a room, behind a close-up or before its lamp is lit.</summary>
    public static Colour Dusk { get; } = Colour.Hex(0x2B2470);
}
