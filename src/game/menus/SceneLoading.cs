using System.Collections;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The one scene-change routine every front-end owner runs in its own style: the loading overlay, a paced
/// interstitial named after the target scene, a short wait in game time, then the asynchronous load with its
/// progress shown as a bar (progress ÷ 0.9, so the bar is full when loading is done).
/// </summary>
public static class SceneLoading
{
    /// <param name="beforeLoad">runs just before the load begins (the owner's own extra step)</param>
    /// <param name="showBar">shows a bar value 0..1; null leaves the bar alone</param>
    /// <param name="onDone">the owner's completion step</param>
    public static IEnumerator LoadAsync(string sceneName, LoadStyle style, SceneObject? overlay,
        Action<float>? showBar, Action? beforeLoad = null, Action? onDone = null)
    {
        if (style.OverlayFirst) overlay?.SetActive(true);
        if (style.Interstitial) AdsManager.Instance?.ShowInterstitial_Static(sceneName);
        beforeLoad?.Invoke();
        if (style.WaitSeconds > 0f) yield return Wait.Seconds(style.WaitSeconds);
        if (!World.Current.Scenes.Exists(sceneName))
        {
            // The load fails: the overlay stays up and nothing changes.
            Log.Warn($"scene '{sceneName}' does not exist");
            yield break;
        }
        var op = World.Current.Scenes.LoadAsync(sceneName);
        if (!style.OverlayFirst) overlay?.SetActive(true);
        while (true)
        {
            if (op.IsDone)
            {
                onDone?.Invoke();
                yield break;
            }
            showBar?.Invoke(MathX.Clamp01(op.Progress / 0.9f));
            yield return null;
        }
    }
}
