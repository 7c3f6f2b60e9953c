using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grelmoth.Engine.Services;

/// <summary>A desktop machine: it logs what a phone would do, and opens web links in the browser.</summary>
public sealed class LocalDevice : IDevice
{
    /// <inheritdoc/>
    public string Model => RuntimeInformation.RuntimeIdentifier;

    /// <inheritdoc/>
    public void Vibrate(int milliseconds, int amplitude) => Log.Info($"vibration for {milliseconds} ms at {amplitude}");

    /// <inheritdoc/>
    public void ShowMessage(string message) => Log.Info($"message: {message}");

    /// <inheritdoc/>
    public void OpenLink(string address)
    {
        Log.Info($"link: {address}");

        // The shell would run anything else it is handed, such as a program's path.
        if (App.IsHeadless || !Uri.TryCreate(address, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https"))
        {
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser would open the link: {exception.Message}");
        }
    }
}
