using System.Collections;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Monetization.Popups;

/// <summary>
/// The splash: the privacy policy waits for Accept on the first launch; then the loading bar fills over
/// <see cref="LoadingDuration"/> seconds of game time (standing still while the time scale is 0) while
/// consent and the ad networks start, and the scene with build index <see cref="LevelToLoadIndex"/> opens
/// once the bar is full and its background load is done.
/// </summary>
public sealed class SplashPopup : Behaviour
{
    [MustBeSet] public SceneObject? PolicyPanel;
    [MustBeSet] public SceneObject? LoadingPanel;
    [MustBeSet] public UiImage? LoadingBar;
    public float LoadingDuration = 7f;
    public int LevelToLoadIndex;

    private bool accepted;

    /// <summary>The background load, once begun.</summary>
    public SceneLoadOperation? Loading { get; private set; }

    protected override void Start()
    {
        if (AdConstants.PolicyAccepted)
        {
            OnPolicyAccepted();
            return;
        }
        PolicyPanel?.SetActive(true);
        LoadingPanel?.SetActive(false);
    }

    public void Accept()
    {
        // A second press (a double tap) must not start the networks twice.
        if (accepted) return;
        AdConstants.AcceptPolicy();
        OnPolicyAccepted();
    }

    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();

    private void OnPolicyAccepted()
    {
        accepted = true;
        StartRoutine(LoadNextLevel());
        PolicyPanel?.SetActive(false);
        LoadingPanel?.SetActive(true);
        AdsManager.Instance?.Initialize_AdNetworks();
    }

    private IEnumerator LoadNextLevel()
    {
        Loading = World.Current.Scenes.LoadAsync(LevelToLoadIndex);
        Loading.AllowSceneActivation = false;
        float timer = 0f;
        while (true)
        {
            if (timer >= 1f)
            {
                Loading.AllowSceneActivation = true;
                yield break;
            }
            // A duration of 0 or less fills the bar at once (and never divides 0 by 0 while the time scale is 0).
            timer = LoadingDuration > 0f ? timer + Time.Delta / LoadingDuration : 1f;
            if (LoadingBar != null) LoadingBar.FillAmount = MathX.Clamp01(timer);
            yield return null;
        }
    }
}
