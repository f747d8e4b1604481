using System.ComponentModel;
using System.Diagnostics;

namespace Tabbivo.Platform;

/// <summary>Hands a page to the system's own handler, as one argument and never through a command shell.</summary>
public sealed class SystemBrowser : IBrowser
{
    /// <returns>Null for all but web addresses and HTML files that exist: a handler would run a program too.</returns>
    public static Uri? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var web) && web.Scheme is "http" or "https") return web;
        var path = Path.Combine(AppContext.BaseDirectory, address);
        return Path.GetExtension(path) is ".html" && File.Exists(path) ? new Uri(Path.GetFullPath(path)) : null;
    }

    public bool Open(string address, Log log)
    {
        if (Resolve(address) is not { } page)
        {
            Warn("it is neither a web address nor a page on this computer");
            return false;
        }

        _ = Task.Run(Launch);
        return true;

        async Task Launch()
        {
            try
            {
                using var handler = Process.Start(HandlerFor(page.AbsoluteUri));
                if (handler is null) return;
                await handler.WaitForExitAsync();
                if (handler.ExitCode != 0) Warn($"its handler ended with code {handler.ExitCode}");
            }
            catch (Exception fault) when (fault is Win32Exception or InvalidOperationException)
            {
                Warn(fault.Message);
            }
        }

        void Warn(string reason) => log.Warning($"Could not open {address}: {reason}");
    }

    static ProcessStartInfo HandlerFor(string page) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", page])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page]);
}
