/*
 * Holds the shared vibration settings and the notification counter, with default services that do
 * nothing or only log. The instance property builds an AndroidPlatform on first use, and
 * subclasses override the services they support. An override of Vibrate has to ask
 * TryStartVibration first, because the switch and the minimum pause are checked only there.
 */
namespace dravik;

/// <summary>The bridge to the device's own services: vibration, native messages, rating and notifications.</summary>
public class Platform
{
    private const int DefaultVibrateMs = 35;
    private const int MaxAmplitude = 255;
    private const string next_local_notify_id_key_ = "next_local_notify_id";

    private static Platform? instance_;

    /// <summary>
    /// Starts below zero so that, with the default pause, a vibration is allowed even at time 0.
    /// </summary>
    private float last_vibrate_time_ = -1;
    private int vibrate_ms_ = DefaultVibrateMs;
    private int vibrate_amplitude_ = 5;

    public static Platform instance
    {
        get
        {
            if (instance_ == null)
            {
                instance_ = new AndroidPlatform();
                // The field is already set, so an Init that reads instance gets this object
                // instead of building another.
                instance_.Init();
            }

            return instance_;
        }
    }

    public bool enableVibrate { get; set; } = true;

    public int VibrateMs
    {
        get => vibrate_ms_;
        set => vibrate_ms_ = value > 0 ? value : DefaultVibrateMs;
    }

    public int VibrateAmplitude
    {
        get => vibrate_amplitude_;
        // A value of 0 becomes 1, and 300 becomes 255.
        set => vibrate_amplitude_ = Math.Clamp(value, 1, MaxAmplitude);
    }

    public float VibrateMinTime { get; set; } = 0.1f;

    public virtual void Init()
    {
    }

    public virtual void PopMsg(string msg)
    {
    }

    public virtual void Vibrate()
    {
    }

    public virtual void Rate()
    {
    }

    public virtual int LocalNotify(long delay_sec, string title, string message)
    {
        Log.Info($"notify {title} {message} after {delay_sec}");
        // NewID starts at 1, so 0 cannot be mistaken for one of its ids.
        return 0;
    }

    public virtual int LocalNotifyWithAppIcon(long delay_sec, string title, string message)
    {
        Log.Info($"notify with icon {title} {message} after {delay_sec}");
        return 0;
    }

    public virtual void CancelLocalNotify(int id)
    {
    }

    public virtual void ClearLocalNotify()
    {
    }

    /// <summary>The next notification id: 1, 2, 3 and so on, across restarts.</summary>
    public int NewID()
    {
        // With nothing stored, 0 is raised to 1 and 2 is saved for the next call.
        var id = Math.Max(1, Preferences.GetInt(next_local_notify_id_key_, 0));
        Preferences.SetInt(next_local_notify_id_key_, id + 1);
        return id;
    }

    /// <summary>Whether a vibration is allowed now; if so, it starts the pause before the next one.</summary>
    protected bool TryStartVibration()
    {
        // A refused call leaves the last time alone, so repeated requests do not prolong the
        // pause. After a buzz at 2.0 with a pause of 0.1, 2.05 is refused and 2.2 allowed.
        if (!enableVibrate || Clock.Time < last_vibrate_time_ + VibrateMinTime)
        {
            return false;
        }

        last_vibrate_time_ = Clock.Time;
        return true;
    }
}
