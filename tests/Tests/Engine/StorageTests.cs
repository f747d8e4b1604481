/*
 * Writes preference and log files into a scratch folder and checks what is left on disk after
 * saving, after damage and after a folder refuses writing. Open makes a fresh Preferences from the
 * file, so a value read through it has really been stored and is not just remembered. Warnings
 * from all of them gather in one list, which lets a test count them over several openings.
 */
namespace Tabbivo.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<string> warnings = [];

    /// <summary>
    /// The name hides System.IO.Path inside this class, so that type has to be written in full
    /// below.
    /// </summary>
    string Path => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.6f)]
    public void A_change_is_saved_within_a_second_however_slow_the_frames_and_what_the_game_cannot_read_is_kept(
        float frameSeconds)
    {
        File.WriteAllText(Path, """{ "later": ["version"], "Sound": 0 }""");
        var play = GamePlay.AtHome(new Setup { Preferences = Open() });

        StaticData.MusicVolume = 0.3f;
        play.FrameSeconds = () => frameSeconds;
        // The test itself never calls Save, so the running game has to. At 0.6 seconds a frame it
        // gets only a frame or two for it.
        play.Wait(1);

        Assert.Equal((0.3f, 0f), (Open().GetFloat("Music"), Open().GetFloat("Sound")));
        Assert.Contains("""["version"]""", File.ReadAllText(Path));
    }

    // What a reader finds at any moment is what a kill at that moment would leave behind.
    [Fact]
    public async Task At_every_moment_of_saving_the_file_holds_the_old_values_or_the_new()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows replaces no file that is being read.");
        File.WriteAllText(Path, """{ "cloth": 0, "belt": 0 }""");
        var preferences = Open();
        // LongRunning asks for a thread of its own, so that writing and reading overlap.
        var saving = Task.Factory.StartNew(SaveOverAndOver, TaskCreationOptions.LongRunning);

        while (!saving.IsCompleted)
            Assert.Matches("""^{\s+"cloth": (\d+),\s+"belt": \1\s+}$""", File.ReadAllText(Path));

        // Awaiting brings out an exception from the writing task, which the loop above would take
        // for its end.
        await saving;
        Assert.Equal(100, Open().GetInt("belt"));

        void SaveOverAndOver()
        {
            for (var number = 1; number <= 100; number++)
            {
                preferences.SetInt("cloth", number);
                preferences.SetInt("belt", number);
                preferences.Save();
            }
        }
    }

    [Theory]
    [InlineData("\"loud\"")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1e999")]
    public void A_value_that_is_no_usable_number_reads_as_absent(string json)
    {
        File.WriteAllText(Path, $$"""{ "Music": {{json}}, "cloth": 1.5 }""");

        var preferences = Open();

        Assert.Null(preferences.GetFloat("Music"));
        Assert.Null(preferences.GetInt("Music"));
        Assert.Null(preferences.GetInt("cloth"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Music\": 0.")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"\\ud800\": 1 }")]
    public void An_unreadable_file_is_set_aside_and_not_overwritten(string text)
    {
        File.WriteAllText(Path, text);

        var preferences = Open();
        preferences.SetInt("cloth", 2);
        preferences.Save();

        Assert.Equal(text, File.ReadAllText(Path + ".unreadable-1"));
        Assert.Equal(2, Open().GetInt("cloth"));
        // The second opening finds the newly saved file and adds no warning.
        Assert.Single(warnings);
    }

    // A pipe would keep the start waiting for a writer, and a device would be read until memory ran out. The draft's
    // link would have the save write over whatever it points to.
    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    public async Task An_odd_file_is_set_aside_without_being_read_and_a_link_in_the_drafts_place_is_not_written_through(
        string odd)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are made in this way on Linux.");
        if (odd == "pipe") System.Diagnostics.Process.Start("mkfifo", Path).WaitForExit();
        else File.CreateSymbolicLink(Path, odd);
        File.WriteAllText(folder["elsewhere"], "kept");
        File.CreateSymbolicLink(Path + ".new", folder["elsewhere"]);

        var opening = Task.Run(Open, TestContext.Current.CancellationToken);
        // Racing against a delay turns an opening that hangs into a failure after 20 seconds.
        await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken));
        Assert.True(opening.IsCompleted, "Opening the preferences never ended.");
        var preferences = await opening;
        preferences.SetInt("cloth", 2);
        preferences.Save();

        Assert.Equal(2, Open().GetInt("cloth"));
        // Only existence is checked, since reading the pipe would block.
        Assert.True(System.IO.Path.Exists(Path + ".unreadable-1"));
        Assert.Equal("kept", File.ReadAllText(folder["elsewhere"]));
        Assert.Single(warnings);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_warning()
    {
        // A file where the folder should be refuses even the superuser.
        File.WriteAllText(folder["blocked"], "");
        var data = new DataFolder(folder["blocked"]);
        var output = new StringWriter();
        var preferences = data.OpenPreferences(data.OpenLog("log.txt", output));

        for (var cloth = 0; cloth < 3; cloth++)
        {
            preferences.SetInt("cloth", cloth);
            preferences.Save();
        }

        // The failed saves lose nothing in memory. Log and preferences share the blocked folder,
        // yet one line in all is printed.
        Assert.Equal(2, preferences.GetInt("cloth"));
        Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_capped_file_stays_under_its_cap_and_keeps_the_latest_lines()
    {
        var file = new CappedFile(folder["log.txt"], maxBytes: 100);

        for (var i = 0; i < 200; i++) file.AppendLine($"line {i}");

        // The lines come to well over 1,000 bytes. The limit of 200 is twice the cap, which leaves
        // room for a second file beside the current one.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(path => new FileInfo(path).Length), 1, 200);
        Assert.Equal("line 199", File.ReadLines(folder["log.txt"]).Last());
    }

    Preferences Open() => new(Path, new Log((_, line) => warnings.Add(line)));
}
