/*
 * Builds two of the splash scene's dialogs, which differ in lifetime. The policy panel belongs to
 * the splash canvas and is returned to Build, which stores and hides it. The no-internet popup has
 * its own persistent canvas, so it is wired and hidden here.
 */
using System.Numerics;
using Quillmoor.Game.Monetization.Popups;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class SplashScene
{
    public const string PolicyText =
        "Quillmoor shows advertisements. To choose and measure them, our ad and analytics partners may use " +
        "your device's advertising identifier, its model and system, and how you play. You decide about " +
        "personalised ads in the consent form that follows. Your progress is saved on this device only. " +
        "Read the full policy on our website.";

    /// <summary>
    /// The splash component must exist first, because the buttons bind to its methods. It returns
    /// the card's parent, so hiding that hides the whole modal.
    /// </summary>
    private static SceneObject BuildPolicyPanel(SceneObject parent, SplashPopup splash)
    {
        var card = MenuKit.Modal(parent, "PolicyPanel", "PRIVACY POLICY", new Vector2(760f, 440f));
        Ui.Text(card.Owner, "Body", PolicyText, 24f, UiAlign.TopLeft, MenuKit.Ink)
            .At(UiAlign.Top, new Vector2(680f, 240f), new Vector2(0f, 100f));
        MenuKit.Button(card.Owner, "Website", "READ POLICY", MenuKit.Blue, splash.VisitWebsite, new Vector2(240f, 64f))
            .At(UiAlign.Bottom, new Vector2(240f, 64f), new Vector2(-135f, -28f));
        MenuKit.Button(card.Owner, "Accept", "ACCEPT", MenuKit.Go, splash.Accept, new Vector2(240f, 64f))
            .At(UiAlign.Bottom, new Vector2(240f, 64f), new Vector2(135f, -28f));
        return card.Owner.Parent!;
    }

    /// <summary>The no-internet popup on its own top canvas that survives every load, so it guards each scene change.</summary>
    private static void BuildNoInternet()
    {
        var canvas = Ui.Canvas("NoInternetCanvas", 150);
        Objects.KeepAcrossLoads(canvas.Owner);
        // Added before the card because the retry button needs its handler, while the Popup
        // reference can be set only once the card exists.
        var popup = canvas.Owner.AddComponent<NoInternetPopup>();
        popup.PauseTimeScale = true;
        popup.MuteAudioListner = true;
        var card = MenuKit.Modal(canvas.Owner, "NoInternet", "NO INTERNET", new Vector2(560f, 320f));
        Ui.Text(card.Owner, "Body", "Please check your connection and try again.", 26f, UiAlign.Center, MenuKit.Muted)
            .At(UiAlign.Center, new Vector2(480f, 80f), new Vector2(0f, -10f));
        MenuKit.Button(card.Owner, "Retry", "RETRY", MenuKit.Go, popup.Retry, new Vector2(220f, 64f))
            .At(UiAlign.Bottom, new Vector2(220f, 64f), new Vector2(0f, -28f));
        popup.Popup = card.Owner.Parent!;
        // Only the modal is deactivated. The component sits on the canvas above it, so it stays
        // active and can show the modal again.
        popup.Popup.SetActive(false);
    }
}
