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

    /// <summary>A malformed file gets one warning, with the file and the place, and the defaults are used.</summary>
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
            return Read(new Section(document.RootElement, "$"));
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

    /// <summary>One object of the file. An absent value reads as null; one of the wrong type is a fault.</summary>
    readonly record struct Section(JsonElement Element, string Place)
    {
        public Section Child(string name) => new(Find(name), $"{Place}.{name}");

        public bool? Flag(string name) => Find(name).ValueKind switch
        {
            JsonValueKind.Undefined or JsonValueKind.Null => null,
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new JsonException($"{Place}.{name} must be true or false"),
        };

        public long? Whole(string name) => Find(name) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
            { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) => whole,
            _ => throw new JsonException($"{Place}.{name} must be a whole number"),
        };

        public string? Text(string name) => Find(name) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
            { ValueKind: JsonValueKind.String } text => Unescaped(text, name),
            _ => throw new JsonException($"{Place}.{name} must be a text"),
        };

        string? Unescaped(JsonElement text, string name)
        {
            try { return text.GetString(); }
            catch (InvalidOperationException) { throw new JsonException($"{Place}.{name} has a broken escape"); }
        }

        JsonElement Find(string name) => Element.ValueKind switch
        {
            JsonValueKind.Undefined => default,
            JsonValueKind.Object => Element.TryGetProperty(name, out var value) ? value : default,
            _ => throw new JsonException($"{Place} must be an object"),
        };
    }
}
