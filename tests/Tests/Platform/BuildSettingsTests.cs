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
    [InlineData("""{ "online": false, "remote": { "Tabbivo_NextAdShow": "often" } }""", "remote.Tabbivo_NextAdShow")]
    [InlineData("""{ "remote": 3 }""", "remote")]
    [InlineData("""{ "pushAppId": "\ud800" }""", "$.pushAppId")]
    public void A_malformed_file_gets_one_message_with_the_file_and_the_place(string json, string place)
    {
        Assert.Equal(new BuildSettings(), Load(json));

        var message = Assert.Single(messages);
        Assert.Contains(folder["settings.json"], message);
        Assert.Contains(place, message);
    }

    BuildSettings Load(string json)
    {
        File.WriteAllText(folder["settings.json"], json);
        return BuildSettings.Load(folder["settings.json"], new Log((_, line) => messages.Add(line)));
    }
}
