using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>Tells listeners, on the SDK's thread, when the app goes to the background or comes back.</summary>
public static class AdMobAppStateNotifier
{
    public static event Action<AppState>? AppStateChanged { add => S.Value += value; remove => S.Value -= value; }

    private static RunValue<Action<AppState>> S => World.RunState<RunValue<Action<AppState>>>();

    internal static void Raise(AppState state) => S.Value?.Invoke(state);
}
