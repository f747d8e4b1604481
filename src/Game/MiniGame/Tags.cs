namespace Tabbivo.Game.MiniGame;

/// <summary>What the cat and the destroyer know things by.</summary>
public static class Tags
{
    public const string Clock = "Star";
    public const string Platform = "platform";

    /// <summary>Whatever else is removed once it is below the view.</summary>
    public const string Litter = "BottleAndApple";
}
