namespace Tabbivo.Workbench;

/// <summary>The levels' keys, in the order of the list.</summary>
static class LevelKeys
{
    public static IReadOnlyList<string> All { get; } =
        [.. LevelList.Templates.Where(level => level.Build is not null).Select(level => level.Key)];
}
