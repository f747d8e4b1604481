using System.Globalization;
using System.Numerics;

namespace Tabbivo.Workbench;

/// <summary>
/// The trace verb: has the child play a level and writes down every frame, what it draws, what it sounds and what is
/// said, so that two builds can be compared line by line. A frame that draws what the one before drew says so.
/// </summary>
static class Tracing
{
    public static bool Knows(string key) => LevelKeys.All.Contains(key);

    public static int Run(string key, string file)
    {
        var play = GamePlay.InLevel(key);
        using var writer = new StreamWriter(file);
        var list = new DrawList();
        var (drawn, lastDrawn, said) = (new List<string>(), new List<string>(), 0);
        play.Stage.Mixer.Commands.Clear();
        play.RunFrame = (stage, seconds) =>
        {
            stage.Step(seconds);
            stage.Draw(list);
            writer.WriteLine(FormattableString.Invariant($"frame {stage.FrameCount} at {stage.Time:0.000} s"));
            foreach (var line in play.Spoken.Skip(said)) writer.WriteLine($"  says \"{line}\"");
            said = play.Spoken.Count;
            foreach (var sound in stage.Mixer.Commands)
                writer.WriteLine($"  sound {sound.Action} {sound.Channel} {sound.Clip?.AssetPath} {Number(sound.Volume)} {sound.Loop} {Number(sound.Speed)}");
            stage.Mixer.Commands.Clear();

            drawn.Clear();
            foreach (var command in list.Commands) drawn.Add(Describe(command));
            if (drawn.SequenceEqual(lastDrawn)) writer.WriteLine("  draws as before");
            else foreach (var line in drawn) writer.WriteLine(line);
            (drawn, lastDrawn) = (lastDrawn, drawn);
        };

        try { new Child(play).Finish(); }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{key}: {failure.Message}");
            return 1;
        }

        play.Wait(1);
        Console.WriteLine($"{key}: {play.Stage.FrameCount} frames traced to {file}");
        return 0;
    }

    static string Describe(DrawCommand command)
    {
        var m = command.Placement;
        return FormattableString.Invariant(
            $"  {command.Kind} {command.Source} [{Number(m.M11)} {Number(m.M12)} {Number(m.M21)} {Number(m.M22)} {Number(m.M31)} {Number(m.M32)}] {command.Tint} {command.Tint.A:0.00}");
    }

    // To a tenth of a canvas unit, so that the last bit of a float does not tell two equal frames apart.
    static string Number(float value) => MathF.Round(value, 1).ToString("0.0", CultureInfo.InvariantCulture);
}
