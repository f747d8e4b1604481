/*
 * Runs BuildSettings.Load against small JSON texts and checks both the settings it returns and the
 * messages it logs. The Load helper writes the text to settings.json in a scratch folder and
 * collects each logged line in messages. xUnit builds a new instance for every test case, so
 * folder and list start empty, and Dispose deletes the folder afterwards. Whole settings objects
 * are compared, so a value that changes by accident fails the test as well.
 */
namespace Tabbivo.Tests.Platform;

public sealed class BuildSettingsTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<string> messages = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_shipped_file_says_what_the_defaults_say()
    {
        Assert.Equal(new BuildSettings(), Load(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"))));
        Assert.Empty(messages);
    }

    [Fact]
    public void What_the_file_leaves_out_is_as_shipped()
    {
        var settings = Load("""{ "online": false, "remote": { "Tabbivo_NextAdShow": 5 } }""");

        Assert.Equal(new BuildSettings { Online = false, Remote = new(Interval: 5) }, settings);
    }

    [Theory]
    [InlineData("{\n  \"online\": tru }", "line 2")]
    [InlineData("[1, 2]", "no object")]
    public void A_malformed_file_gets_one_message_with_the_file_and_the_place(string json, string place)
    {
        Assert.Equal(new BuildSettings(), Load(json));

        var message = Assert.Single(messages);
        Assert.Contains(folder["settings.json"], message);
        Assert.Contains(place, message);
    }

    // Beside the bad value, the ads are switched off and the rating page is another, and both stay so.
    [Theory]
    [InlineData("""{ "remote": { "Tabbivo_NextAdShow": "5" } }""", "remote.Tabbivo_NextAdShow", "\"5\"")]
    [InlineData("""{ "remote": { "Tabbivo_NextAdShow": 4294967296 } }""", "remote.Tabbivo_NextAdShow", "4294967296")]
    [InlineData("""{ "remote": { "Tabbivo_CanRewaredAdShow": 0 } }""", "remote.Tabbivo_CanRewaredAdShow", "0")]
    [InlineData("""{ "remote": 3 }""", "$.remote", "3")]
    [InlineData("""{ "online": "yes" }""", "$.online", "\"yes\"")]
    [InlineData("""{ "pushAppId": "\ud800" }""", "$.pushAppId", "\"\\ud800\"")]
    public void A_bad_value_falls_back_to_its_own_default_alone_with_one_message(string json, string key, string value)
    {
        // Dropping the case's opening brace lets its members continue the object begun here: {
        // "online": "yes" } ends up as a third member after ads and pages.
        var settings = Load($$"""{ "ads": { "enabled": false }, "pages": { "store": "thanks.html" }, {{json[1..]}}""");

        Assert.Equal(new BuildSettings { Ads = new(Enabled: false), Pages = new(Store: "thanks.html") }, settings);
        var message = Assert.Single(messages);
        Assert.Contains(folder["settings.json"], message);
        // The value is expected as the file spells it, quotes and escapes included. The comma pins
        // its end, so that 0 could not pass for the start of a longer number.
        Assert.Contains($"{key} is {value},", message);
    }

    BuildSettings Load(string json)
    {
        File.WriteAllText(folder["settings.json"], json);
        return BuildSettings.Load(folder["settings.json"], new Log((_, line) => messages.Add(line)));
    }
}
