/*
 * Hands an absolute http or https address to the platform's own opener program. Other text is
 * dropped without a word, and a failed start ends in a logged warning, so the caller learns of
 * neither.
 */
using System.Diagnostics;
using Varokan.Engine.Diagnostics;

namespace Varokan.Desktop.Hosting;

/// <summary>Opens a web address in the desktop's own browser, passed as one argument and never through a shell.</summary>
public static class SystemBrowser
{
    public static void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)) return;
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe")
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        start.ArgumentList.Add(uri.AbsoluteUri);
        start.UseShellExecute = false;
        try
        {
            // Disposing releases only this process's handle; the opener runs on, and its exit code
            // is not read.
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("No browser could open " + uri.Host + ": " + e.Message);
        }
    }
}
