namespace Tabbivo.Game.Levels.Tools;

/// <summary>The tags "num1", "num2" and so on, by which things to choose from are told apart.</summary>
public static class ChoiceTag
{
    public static string For(int index) => $"num{index + 1}";

    /// <returns>Null if its tag names none of the first <paramref name="choices"/>.</returns>
    public static int? IndexOf(Node choice, int choices) =>
        choice.Tag is ['n', 'u', 'm', >= '1' and var digit] && digit - '1' < choices ? digit - '1' : null;
}
