using System.Collections.Concurrent;
using System.Text;

namespace Tabbivo.Engine;

/// <summary>Something that the voice says. Make each from one string literal: that is how the bake finds it.</summary>
public readonly record struct Line(string Text)
{
    const int LongestSlug = 48;

    static readonly ConcurrentDictionary<string, AudioClip> clips = [];

    /// <summary>The empty text.</summary>
    public static Line Silence => new("");

    public bool IsSilence => string.IsNullOrEmpty(Text);

    /// <summary>Its recording, such as voice/comb-the-cat-1a2b3c4d.ogg.</summary>
    public AudioClip Clip => clips.GetOrAdd(Text ?? "", text => new("voice", $"{Slug(text)}-{Hash(text):x8}"));

    public static implicit operator Line(string text) => new(text);

    public override string ToString() => Text ?? "";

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
