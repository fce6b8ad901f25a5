using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Consent;

/// <summary>
/// Desktop stand-in for the consent SDK's consent information. The user's region is the setting
/// "consent-region" (eea or other, default other). An update needs a network; inside the EEA the status is
/// Required until a form was answered (then Obtained), elsewhere NotRequired. The status persists in the
/// preference store. The setting "consent-fault" makes one stage fail for tests: update, load, load-silent
/// (no error object) or show. Answers come on the SDK's own thread.
/// </summary>
public static class ConsentInformation
{
    public const string Sdk = "Consent";

    private static ConsentInformationState S => World.RunState<ConsentInformationState>();
    private static ConsentStatus? status { get => S.status; set => S.status = value; }

    /// <summary>The parameters of the last update, for tests.</summary>
    public static ConsentRequestParameters? LastParameters { get => S.LastParameters; set => S.LastParameters = value; }

    public static ConsentStatus ConsentStatus
    {
        get => status ??= (ConsentStatus)Math.Clamp(Prefs.GetInt(TcfKeys.Status), 0, 3);
        internal set
        {
            status = value;
            Prefs.SetInt(TcfKeys.Status, (int)value);
        }
    }

    public static bool InEea(ConsentRequestParameters? p) => p?.ConsentDebugSettings?.DebugGeography switch
    {
        DebugGeography.EEA => true,
        DebugGeography.NotEEA => false,
        _ => HostInfo.Current.Setting("consent-region", "other") == "eea",
    };

    internal static string Fault => HostInfo.Current.Setting("consent-fault");

    /// <summary>Asks for the current consent requirement; <paramref name="onDone"/> gets null or the error. Main thread.</summary>
    public static void Update(ConsentRequestParameters parameters, Action<FormError?> onDone)
    {
        LastParameters = parameters;
        var pump = SdkPump.Current;
        pump.After(AdSimSettings.For("consent").Latency * 0.5, () =>
        {
            FormError? error = null;
            if (!AppShell.NetworkReachable) error = new FormError(2, "Error making request: no network connection.");
            else if (Fault == "update") error = new FormError(1, "Simulated update failure.");
            else if (!InEea(parameters))
            {
                ConsentStatus = ConsentStatus.NotRequired;
                Prefs.SetInt(TcfKeys.GdprApplies, 0);
            }
            else if (ConsentStatus != ConsentStatus.Obtained)
            {
                ConsentStatus = ConsentStatus.Required;
            }
            pump.Post(Sdk, () => onDone(error));
        });
    }

    /// <summary>Forgets the stored answer and the TCF values.</summary>
    public static void Reset()
    {
        status = ConsentStatus.Unknown;
        Prefs.DeleteKey(TcfKeys.Status);
        Prefs.DeleteKey(TcfKeys.PurposeConsents);
        Prefs.DeleteKey(TcfKeys.GdprApplies);
    }

    /// <summary>Stores an answer of the form: the purpose text and that the GDPR applies.</summary>
    internal static void StoreAnswer(string purposeConsents)
    {
        Prefs.SetString(TcfKeys.PurposeConsents, purposeConsents);
        Prefs.SetInt(TcfKeys.GdprApplies, 1);
        ConsentStatus = ConsentStatus.Obtained;
        Prefs.Save();
    }
}
