using System.Runtime.InteropServices;

namespace Grelmoth.Workbench.Sessions;

/// <summary>
/// The processor time that the calling thread has had. On a busy machine a frame's wall time includes waiting for a
/// processor; this leaves that out. Where the system cannot tell, it reads zero.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;
    private const long NanosecondsPerTick = 100;

    private static bool isAvailable = OperatingSystem.IsLinux();

    public static TimeSpan Now
    {
        get
        {
            if (!isAvailable || clock_gettime(ThreadCpuTime, out TimeValue value) != 0)
            {
                isAvailable = false;
                return TimeSpan.Zero;
            }

            return TimeSpan.FromSeconds(value.Seconds) + TimeSpan.FromTicks(value.Nanoseconds / NanosecondsPerTick);
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeValue value);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeValue
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
