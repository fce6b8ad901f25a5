using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Platform.Consent;

/// <summary>A loaded consent form. Shown once in the window; its dismissal is reported on the SDK's thread.</summary>
public sealed class ConsentForm
{
    private bool shown;

    private ConsentForm()
    {
    }

    /// <summary>Loads the form; <paramref name="onDone"/> gets the form, or null and the error (which may be null). Main thread.</summary>
    public static void Load(Action<ConsentForm?, FormError?> onDone)
    {
        var pump = SdkPump.Current;
        pump.After(0.2, () =>
        {
            string fault = ConsentInformation.Fault;
            if (fault == "load") pump.Post(ConsentInformation.Sdk, () => onDone(null, new FormError(5, "Simulated form load failure.")));
            else if (fault == "load-silent") pump.Post(ConsentInformation.Sdk, () => onDone(null, null));
            else pump.Post(ConsentInformation.Sdk, () => onDone(new ConsentForm(), null));
        });
    }

    /// <summary>Puts the form on screen; <paramref name="onDismissed"/> gets null, or the error when it could not be shown. Main thread.</summary>
    public void Show(Action<FormError?> onDismissed)
    {
        var pump = SdkPump.Current;
        if (shown || ConsentInformation.Fault == "show")
        {
            pump.Post(ConsentInformation.Sdk, () => onDismissed(new FormError(7, shown ? "The form was already shown." : "Simulated form display failure.")));
            return;
        }
        shown = true;
        ConsentFormView.Open(answer =>
        {
            ConsentInformation.StoreAnswer(answer);
            pump.Post(ConsentInformation.Sdk, () => onDismissed(null));
        });
    }
}
