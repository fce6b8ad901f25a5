namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>Tells listeners, on the SDK's thread, when the app goes to the background or comes back.</summary>
public static class AdMobAppStateNotifier
{
    public static event Action<AppState>? AppStateChanged;

    internal static void Raise(AppState state) => AppStateChanged?.Invoke(state);
}
