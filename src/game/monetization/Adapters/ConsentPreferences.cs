using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Consent;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Adapters;

/// <summary>The privacy-options button: shown to users who gave an answer in the GDPR area; pressing it asks again.</summary>
public sealed class ConsentPreferences : Behaviour
{
    public SceneObject? LoadingPanel;
    public SceneObject? SettingsBtn;

    protected override void Start() => ShowButton();

    /// <summary>A panel that carries it may open long after the first answer came: it looks again each time.</summary>
    protected override void OnEnable() => ShowButton();

    public void ShowButton() => SettingsBtn?.SetActive(ConsentInformation.ConsentStatus == ConsentStatus.Obtained);

    /// <summary>
    /// Wipes the stored answer and gathers consent anew. While another gathering runs the press is dropped,
    /// and the loading panel goes away again instead of waiting for a completion that never comes.
    /// </summary>
    public void OpenSettings()
    {
        LoadingPanel?.SetActive(true);
        if (ConsentManager.IsFetching)
        {
            LoadingPanel?.SetActive(false);
            return;
        }
        ConsentInformation.Reset();
        var m = AdsManager.Instance;
        ConsentManager.GatherConsent(m?.TestAds ?? false, m?.IsForFamily ?? false, (_, _) => ThreadDispatcher.Enqueue(() =>
        {
            if (!this.IsAlive()) return;
            LoadingPanel?.SetActive(false);
            ShowButton();
            AdsManager.PassAdjustConsentParameters();
            FirebaseManager.UpdateConsentStatus();
        }));
    }
}
