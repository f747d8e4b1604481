using System.Text.Json;

namespace Tabbivo.Platform;

/// <summary>The settings in settings.json, beside the executable. Whatever the file leaves out is as shipped.</summary>
public sealed record BuildSettings
{
    /// <summary>What the local analytics provider serves as the remote configuration.</summary>
    public RemoteValues Remote { get; init; } = new();

    /// <summary>Forces the internet to count as reachable or not; null asks the system.</summary>
    public bool? Online { get; init; }

    public AdSettings Ads { get; init; } = new();

    public PageSettings Pages { get; init; } = new();

    public string PushAppId { get; init; } = "tabbivo";

    /// <summary>
    /// A malformed file gets one warning, with the file and the place, and the defaults are used. A value of the wrong
    /// kind gets one warning, with the file, its key and itself, and its own default is used: the rest stand.
    /// </summary>
    public static BuildSettings Load(string path, Log log)
    {
        try
        {
            if (!File.Exists(path)) return new BuildSettings();
            using var document = JsonDocument.Parse(File.ReadAllText(path), new()
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It holds no object.");
            return Read(new Section(document.RootElement, "$", bad => log.Warning($"{path}: {bad}; its default is used.")));
        }
        // A broken escape in a key shows only once the key is compared, and then as an invalid operation.
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            var problem = fault is JsonException { LineNumber: { } line } json
                ? $"malformed at line {line + 1}, column {json.BytePositionInLine + 1}"
                : fault.Message;
            log.Warning($"{path}: {problem}; the default settings are used.");
            return new BuildSettings();
        }
    }

    // Read by hand, because the serialiser's warm-up would use a fifth of the time to the first picture.
    static BuildSettings Read(Section root)
    {
        var shipped = new BuildSettings();
        var (remote, ads, pages) = (root.Child("remote"), root.Child("ads"), root.Child("pages"));
        return new BuildSettings
        {
            Online = root.Flag("online"),
            Remote = new RemoteValues(
                remote.Flag(RemoteValues.LocksKey) ?? shipped.Remote.Locks,
                remote.Flag(RemoteValues.ConsentKey) ?? shipped.Remote.Consent,
                remote.Whole(RemoteValues.IntervalKey) ?? shipped.Remote.Interval),
            Ads = new AdSettings(
                ads.Flag("enabled") ?? shipped.Ads.Enabled,
                ads.Text("banner") ?? shipped.Ads.Banner,
                ads.Text("interstitial") ?? shipped.Ads.Interstitial,
                ads.Text("rewarded") ?? shipped.Ads.Rewarded,
                ads.Text("rewardedInterstitial") ?? shipped.Ads.RewardedInterstitial,
                ads.Text("appOpen") ?? shipped.Ads.AppOpen,
                ads.Text("native") ?? shipped.Ads.Native),
            Pages = new PageSettings(
                pages.Text("privacy") ?? shipped.Pages.Privacy,
                pages.Text("terms") ?? shipped.Pages.Terms,
                pages.Text("privacyLink") ?? shipped.Pages.PrivacyLink,
                pages.Text("store") ?? shipped.Pages.Store),
            PushAppId = root.Text("pushAppId") ?? shipped.PushAppId,
        };
    }

    /// <summary>One object of the file. An absent value reads as null, and so does one of the wrong kind, once told.</summary>
    /// <param name="Tell">Hears of each value of the wrong kind.</param>
    readonly record struct Section(JsonElement Element, string Place, Action<string> Tell)
    {
        public Section Child(string name)
        {
            var value = Find(name);
            if (value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null or JsonValueKind.Object))
                value = Told<JsonElement>(name, value, "an object");
            return new(value, $"{Place}.{name}", Tell);
        }

        public bool? Flag(string name) => Find(name) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
            { ValueKind: JsonValueKind.True } => true,
            { ValueKind: JsonValueKind.False } => false,
            var other => Told<bool?>(name, other, "true or false"),
        };

        // The interval is counted in an int, so a number beyond one would wrap.
        public int? Whole(string name) => Find(name) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
            { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out var whole) => whole,
            var other => Told<int?>(name, other, $"a whole number from {int.MinValue} to {int.MaxValue}"),
        };

        public string? Text(string name) => Find(name) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
            { ValueKind: JsonValueKind.String } text when Unescaped(text) is { } unescaped => unescaped,
            var other => Told<string?>(name, other, "a text, without broken escapes"),
        };

        static string? Unescaped(JsonElement text)
        {
            try { return text.GetString(); }
            catch (InvalidOperationException) { return null; }
        }

        /// <returns>What stands for an absent value.</returns>
        T Told<T>(string name, JsonElement value, string wanted)
        {
            Tell($"{Place}.{name} is {value.GetRawText()}, but must be {wanted}");
            return default!;
        }

        JsonElement Find(string name) => Element.ValueKind == JsonValueKind.Object && Element.TryGetProperty(name, out var value)
            ? value
            : default;
    }
}
