namespace Tabbivo.Workbench;

/// <summary>The levels' keys, in the order of the list.</summary>
static class LevelKeys
{
    public static IReadOnlyList<string> All { get; } = [.. LevelList.Templates.Select(level => level.Key)];
}
