namespace dravik;

/// <summary>The bridge for iOS, which has no vibrator to drive.</summary>
public class IOSPlatform : Platform
{
    public override void Vibrate() => TryStartVibration();
}
