using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tabbivo.Engine;

/// <summary>The few numbers that outlive a run. A value of the wrong type reads as absent.</summary>
public sealed class Preferences
{
    const float SecondsUntilSaved = 0.5f;

    // Every value read is kept as its JSON text, so that one which this game cannot read is still written back. A number
    // that the game sets is put into words only when it is saved, so that play itself makes no text.
    // Room for every key the game keeps, so that the first choice of something adds one without growing.
    readonly Dictionary<string, Entry> values = new(capacity: 64);
    readonly PreferenceFile? file;
    float? unsavedFor;

    /// <summary>Preferences that are kept in memory alone.</summary>
    public Preferences() { }

    /// <summary>Preferences that are kept in a JSON file.</summary>
    public Preferences(string path, Log log)
    {
        file = new PreferenceFile(path, log);
        using var stored = file.Read();
        if (stored is null) return;
        foreach (var entry in stored.RootElement.EnumerateObject())
            values[entry.Name] = new(entry.Value.GetRawText(), NumberIn(entry.Value));
    }

    public int? GetInt(string key) =>
        NumberAt(key) is { } number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : null;

    public float? GetFloat(string key) =>
        NumberAt(key) is { } number && float.IsFinite((float)number) ? (float)number : null;

    public void SetInt(string key, int value) => Set(key, value, isFloat: false);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, value, isFloat: true);
    }

    /// <summary>Writes any change now. Without this, it is written within a second.</summary>
    public void Save()
    {
        if (unsavedFor is null) return;
        unsavedFor = null;
        file?.Write(Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", values.Select(AsJson))}\n}}\n"));
    }

    internal void Advance(float seconds)
    {
        unsavedFor += seconds;
        if (unsavedFor >= SecondsUntilSaved) Save();
    }

    static double? NumberIn(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) ? number : null;

    static string AsJson(KeyValuePair<string, Entry> entry) =>
        $"  \"{JsonEncodedText.Encode(entry.Key)}\": {entry.Value.AsJson()}";

    double? NumberAt(string key) => values.GetValueOrDefault(key).Number;

    void Set(string key, double number, bool isFloat)
    {
        if (NumberAt(key) == number) return;
        values[key] = new(Json: null, number, isFloat);
        unsavedFor ??= 0;
    }

    /// <param name="Json">As it was read; null for a number that the game has set since.</param>
    readonly record struct Entry(string? Json, double? Number, bool IsFloat = false)
    {
        public string AsJson() => Json ?? (IsFloat
            ? ((float)Number!.Value).ToString(CultureInfo.InvariantCulture)
            : ((int)Number!.Value).ToString(CultureInfo.InvariantCulture));
    }
}
