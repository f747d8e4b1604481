using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Tabbivo.Engine;

/// <summary>Something that the voice says. Make each from one string literal: that is how the bake finds it.</summary>
public readonly record struct Line(string Text)
{
    const int LongestSlug = 48;

    // The recordings by the hash that ends their names, so that a line finds its own without making any text.
    static readonly ConcurrentDictionary<uint, AudioClip> clips = [];
    static readonly Lazy<int> found = new(ListRecordings);

    /// <summary>The empty text.</summary>
    public static Line Silence => new("");

    public bool IsSilence => string.IsNullOrEmpty(Text);

    /// <summary>Its recording, such as voice/comb-the-cat-1a2b3c4d.ogg.</summary>
    public AudioClip Clip
    {
        get
        {
            var text = Text ?? "";
            return clips.GetOrAdd(Hash(text), static (_, text) => new("voice", NameOf(text)), text);
        }
    }

    public static implicit operator Line(string text) => new(text);

    public override string ToString() => Text ?? "";

    /// <summary>Makes a clip of each recording of the voice, once in a run; see <see cref="AudioClip.ReadAhead"/>.</summary>
    /// <returns>How many there are.</returns>
    public static int FindRecordings() => found.Value;

    static int ListRecordings()
    {
        var folder = Assets.PathOf("voice");
        if (!Directory.Exists(folder)) return 0;
        foreach (var path in Directory.EnumerateFiles(folder, "*.ogg"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (name.Length > 8 && uint.TryParse(name.AsSpan(name.Length - 8), NumberStyles.AllowHexSpecifier, null, out var hash))
                clips.TryAdd(hash, new("voice", name));
        }

        return clips.Count;
    }

    static string NameOf(string text) => $"{Slug(text)}-{Hash(text):x8}";

    static string Slug(string text)
    {
        var slug = new StringBuilder();
        foreach (char c in text)
        {
            if (slug.Length == LongestSlug) break;
            if (char.IsAsciiLetterOrDigit(c)) slug.Append(char.ToLowerInvariant(c));
            else if (c == ' ' && slug.Length > 0 && slug[^1] != '-') slug.Append('-');
        }
        return slug.ToString().TrimEnd('-');
    }

    // FNV-1a. It tells apart texts that differ only in case or punctuation, and is the same on every machine.
    static uint Hash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text) hash = (hash ^ c) * 16777619;
        return hash;
    }
}
