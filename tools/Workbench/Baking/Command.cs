using System.ComponentModel;
using System.Diagnostics;

namespace Tabbivo.Workbench.Baking;

/// <summary>Runs one of the programs that the bake leans on.</summary>
static class Command
{
    const string Hint = "The bake needs: apt-get install festival festvox-us-slt-hts sox vorbis-tools";

    public static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            string complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            // Festival reports a missing voice only in words, and exits with 0.
            if (process.ExitCode != 0 || complaints.Contains("SIOD ERROR"))
                throw new BakeException($"{program} failed: {complaints}{Hint}");
        }
        catch (Win32Exception)
        {
            throw new BakeException($"{program} was not found. {Hint}");
        }
    }
}
