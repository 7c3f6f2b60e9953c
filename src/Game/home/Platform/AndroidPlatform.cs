/*
 * Passes each request on to the outside device and turns an exception into a logged warning, so
 * callers are not told whether a request succeeded.
 */
namespace dravik;

/// <summary>The bridge in use everywhere. A failing device is logged, since a buzz is not worth a broken frame.</summary>
public class AndroidPlatform : Platform
{
    public override void PopMsg(string msg)
    {
        Log.Info("show PopMsg " + msg);
        Ask(device => device.ShowMessage(msg));
    }

    public override void Vibrate()
    {
        // The pause starts here, before the device is asked, so even a vibration that fails delays
        // the next one.
        if (!TryStartVibration())
        {
            return;
        }

        try
        {
            OutsideServices.Device.Vibrate(VibrateMs, VibrateAmplitude);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public override void Rate() => Ask(device => device.OpenLink("market://details?id=" + App.Identifier));

    private static void Ask(Action<IDevice> request)
    {
        try
        {
            // The device is looked up inside the try, so a failure to get it is caught too.
            request(OutsideServices.Device);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    private static void Report(Exception e) => Log.Warning("the device refused a request: " + e.Message);
}
