using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Consent;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Consent;

/// <summary>
/// Gathers the user's consent through the consent SDK and derives two flags from it: whether ads may be
/// personalised and whether the GDPR applies. Until a gathering succeeds the user counts as personalised
/// and outside the GDPR area. The SDK answers on its own thread; each answer is taken onto the main thread
/// (the flags, the preference store and the time scale are main-thread state) before anything runs.
/// </summary>
public static partial class ConsentManager
{
    public static bool IsFetching;
    public static bool isPersonalized = true;
    public static bool isEurArea;

    /// <summary>Names the developer's test phone for the debug settings: the running ads manager's setting.</summary>
    public static Func<string>? testDevice;

    /// <summary>The consent SDK has no answer yet.</summary>
    public static bool ConsentStillRequired => ConsentInformation.ConsentStatus == ConsentStatus.Unknown;

    /// <summary>Asks the SDK for the consent requirement and shows the form when needed; dropped while a gathering runs.</summary>
    public static void GatherConsent(bool debugConsent, bool targetUnderAge, Action<ConsentStatus, string> onComplete)
    {
        if (IsFetching) return;
        IsFetching = true;
        Action<ConsentStatus, string> complete = (status, message) =>
        {
            try
            {
                onComplete(status, message);
            }
            finally
            {
                IsFetching = false;
            }
        };
        MonetizationLogger.Log("Fetching Consent");
        var parameters = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = targetUnderAge,
            ConsentDebugSettings = debugConsent ? GetDebugSettings() : null,
        };
        ConsentInformation.Update(parameters, error => OnMain(() =>
        {
            var status = ConsentInformation.ConsentStatus;
            if (error != null)
            {
                complete(status, error.Message);
            }
            else if (status == ConsentStatus.Required)
            {
                ConsentForm.Load((form, loadError) => OnMain(() =>
                {
                    if (form != null) ShowConsentForm(form, complete);
                    else complete(ConsentInformation.ConsentStatus, "Failed to load consent form with error: " + (loadError?.Message ?? "unknown error"));
                }));
            }
            else
            {
                UpdateConsentMode();
                complete(status, "Consent has already been gathered or not required.");
            }
        }));
    }

    /// <summary>Shows the form with the game frozen (time scale 0) until it is dismissed.</summary>
    public static void ShowConsentForm(ConsentForm form, Action<ConsentStatus, string> onComplete)
    {
        Time.Scale = 0f;
        form.Show(error => OnMain(() =>
        {
            Time.Scale = 1f;
            if (error != null)
            {
                onComplete(ConsentInformation.ConsentStatus, "Failed to show consent form with error: " + error.Message);
                return;
            }
            UpdateConsentMode();
            onComplete(ConsentInformation.ConsentStatus, "Consent showed successfully");
        }));
    }

    /// <summary>Debug settings: the device's own region, and the simulator and the developer's test phone as test devices.</summary>
    public static ConsentDebugSettings GetDebugSettings() => new()
    {
        DebugGeography = DebugGeography.Disabled,
        TestDeviceHashedIds = ["SIMULATOR", testDevice?.Invoke() ?? ""],
    };

    private static void OnMain(Action work) => ThreadDispatcher.Enqueue(work);
}
