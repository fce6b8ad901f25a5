using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Analytics;

/// <summary>Starts Firebase Analytics and records whether it is ready; revenue reaches Firebase only once it is.</summary>
public static class FirebaseManager
{
    public static bool hasInitialized;

    public static void Initialize()
    {
        hasInitialized = false;
        InitFirebase();
    }

    /// <summary>
    /// Checks Firebase's dependencies. The check answers on another thread; the answer is handled at the next
    /// drain on the main thread, so the run that asked is the run that gets it.
    /// </summary>
    public static void InitFirebase() =>
        FirebaseAnalytics.CheckAndFixDependenciesAsync(status => ThreadDispatcher.Enqueue(() =>
        {
            if (status != FirebaseDependencyStatus.Available) return;
            Log.Info("Enabling firebase Analytics");
            FirebaseAnalytics.SetAnalyticsCollectionEnabled(true);
            UpdateConsentStatus();
            hasInitialized = true;
        }));

    /// <summary>The four consent kinds, all granted when ads may be personalised and all denied otherwise.</summary>
    public static void UpdateConsentStatus()
    {
        var value = ConsentManager.isPersonalized ? FirebaseConsentStatus.Granted : FirebaseConsentStatus.Denied;
        FirebaseAnalytics.SetConsent(new Dictionary<FirebaseConsentType, FirebaseConsentStatus>
        {
            [FirebaseConsentType.AdStorage] = value,
            [FirebaseConsentType.AnalyticsStorage] = value,
            [FirebaseConsentType.AdUserData] = value,
            [FirebaseConsentType.AdPersonalization] = value,
        });
    }
}
