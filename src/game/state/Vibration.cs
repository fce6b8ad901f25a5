/*
 * Drives the Android vibrator service through static calls. Each vibrate or cancel command runs
 * Prepare first, which looks the service up once and keeps it in shared fields; if that gave null,
 * the commands do nothing.
 */
using Quillmoor.Platform.Android;

namespace Quillmoor.Game.State;

/// <summary>The device vibrator. Only the timed vibration honours the vibration switch.</summary>
public static class Vibration
{
    public static AndroidActivity? currentActivity;
    public static AndroidObject? vibrator;
    private static bool ready;

    private static void Prepare()
    {
        if (ready) return;
        // Set before the lookup, so one that yields null or throws is not repeated by later calls.
        ready = true;
        currentActivity = AndroidPlayer.GetStatic("currentActivity") as AndroidActivity;
        vibrator = currentActivity?.Call<AndroidObject>("getSystemService", "vibrator");
    }

    public static void Vibrate()
    {
        Prepare();
        vibrator?.Call("vibrate");
    }

    public static void Vibrate(long milliseconds)
    {
        Prepare();
        if (SettingHandler.Instance.isOnVibration) vibrator?.Call("vibrate", milliseconds);
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
        Prepare();
        vibrator?.Call("vibrate", pattern, repeat);
    }

    public static bool HasVibrator() => true;

    public static void Cancel()
    {
        Prepare();
        vibrator?.Call("cancel");
    }

    public static bool isAndroid() => true;
}
