using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Android;

/// <summary>The engine's player class on the Android side; its static "currentActivity" is the running activity.</summary>
public static class AndroidPlayer
{
    private static AndroidPlayerState S => World.RunState<AndroidPlayerState>();
    private static AndroidActivity? activity { get => S.Activity; set => S.Activity = value; }
    private static bool chosen { get => S.Chosen; set => S.Chosen = value; }

    /// <summary>
    /// The current activity, or null when the app has none: a headless run has none unless one is set.
    /// Chosen on first use in a run, from the run's host.
    /// </summary>
    public static AndroidActivity? currentActivity
    {
        get
        {
            if (!chosen)
            {
                activity = HostInfo.Current.Headless ? null : new AndroidActivity();
                chosen = true;
            }
            return activity;
        }
        set
        {
            activity = value;
            chosen = true;
        }
    }

    public static object? GetStatic(string field) => field == "currentActivity" ? currentActivity : null;
}
