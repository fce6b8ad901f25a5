/*
 * Builds the settings, exit and welcome-back dialogs on the popup canvas and hands their parts to
 * the shared Main component. Each builder starts from MenuKit.Modal, which returns the white card;
 * the card's parent is the dimmed backdrop, and that is what gets stored and switched on or off.
 * All three dialogs are left inactive at the end of their builder. BuildSettings also calls
 * PrivacyOptions to add the consent row to its card.
 */
using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Monetization.Popups;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class MainScene
{
    /// <summary>Coins the welcome-back panel pays.</summary>
    public const int WelcomeBackCoins = 100;

    private static void BuildSettings(SceneObject parent, Main main)
    {
        var card = MenuKit.Modal(parent, "Settings", "SETTINGS", new Vector2(560f, 500f));
        // Keep the backdrop rather than the card, so that hiding the panel also removes the
        // dimming.
        main.settings = card.Owner.Parent;
        string[] names = ["Music", "Sound", "Vibration"];
        // Paired with names by index, as are the button assignments after the loop; reorder all
        // three together.
        Action[] flips = [main.SwitchMusic, main.SwitchSound, main.SwitcVibration];
        var buttons = new UiButton[3];
        for (int i = 0; i < 3; i++)
        {
            // Rows sit 74 apart, at y = 100, 174 and 248.
            var row = Ui.Element(card.Owner, names[i] + "Row").At(UiAlign.Top, new Vector2(440f, 66f), new Vector2(0f, 100f + i * 74f)).Owner;
            Ui.Text(row, "Label", names[i].ToUpperInvariant(), 30f, UiAlign.Left, MenuKit.Ink).Bold = true;
            // Starts with the "on" picture whatever the saved setting is; the builder does not
            // read the setting.
            var sw = Ui.Image(row, names[i], UiColor.White, main.sprOn).At(UiAlign.Right, new Vector2(112f, 56f));
            var b = sw.Owner.AddComponent<UiButton>();
            b.TargetGraphic = sw;
            b.OnClick.Add(flips[i]);
            buttons[i] = b;
        }
        (main.music, main.sound, main.vibration) = (buttons[0], buttons[1], buttons[2]);
        var coins = MenuKit.CoinBadge(card.Owner, "Coins", new Vector2(-20f, 20f));
        // CoinBadge returns the amount text, so its parent is the pill; this shrinks it from 220
        // by 52 to fit the card's corner.
        coins.Owner.Parent!.GetComponent<UiRect>()!.SizeDelta = new Vector2(150f, 44f);
        main.currencyS = coins;
        SettingsControlsEntry.Add(card.Owner).At(UiAlign.TopLeft, new Vector2(150f, 44f), new Vector2(20f, 20f));
        MenuKit.Button(card.Owner, "Done", "DONE", MenuKit.Go, main.ApplySettings, new Vector2(220f, 64f))
            .At(UiAlign.Bottom, new Vector2(220f, 64f), new Vector2(0f, -28f));
        // Declared before the button because the click action captures the variable, while the
        // component can be added only once the button exists. The click reads the value assigned
        // by then.
        PrivacyPolicyBtn? policy = null;
        policy = MenuKit.Button(card.Owner, "Privacy", "PRIVACY", MenuKit.Blue, () => policy?.VisitWebsite(), new Vector2(130f, 52f))
            .At(UiAlign.BottomLeft, new Vector2(130f, 52f), new Vector2(24f, -34f)).Owner.AddComponent<PrivacyPolicyBtn>();
        // Placed below the three switch rows: 100 + 3 * 74 + 6 = 328.
        PrivacyOptions(card.Owner, 100f + 3 * 74f + 6f);
        main.settings!.SetActive(false);
        // Added while closed, so the medium rectangle shows exactly while the panel is open.
        main.settings.AddComponent<BigBannerHandler>();
    }

    /// <summary>
    /// The privacy-options row: shown where the player answered the consent form (inside the GDPR area), it wipes
    /// the answer and shows the form again; a small panel says so while the form is being fetched.
    /// </summary>
    private static void PrivacyOptions(SceneObject card, float y)
    {
        var prefs = card.AddComponent<ConsentPreferences>();
        prefs.SettingsBtn = MenuKit.Button(card, "PrivacyOptions", "PRIVACY OPTIONS", MenuKit.Blue, prefs.OpenSettings, new Vector2(320f, 52f))
            .At(UiAlign.Top, new Vector2(320f, 52f), new Vector2(0f, y)).Owner;
        // Created after the rest of the card's content and stretched over the card, then kept
        // inactive until the consent component needs it.
        var wait = Ui.Panel(card, "ConsentLoading", MenuKit.Night.WithAlpha(0.85f), 22f);
        wait.Rect.Stretch();
        Ui.Text(wait.Owner, "Label", "LOADING PRIVACY OPTIONS...", 28f, UiAlign.Center, UiColor.White).Rect.Stretch();
        wait.Owner.SetActive(false);
        prefs.LoadingPanel = wait.Owner;
    }

    private static void BuildExit(SceneObject parent, Main main)
    {
        var card = MenuKit.Modal(parent, "ExitPanel", "LEAVE THE GAME?", new Vector2(560f, 300f));
        main.exitPanel = card.Owner.Parent;
        Ui.Text(card.Owner, "Body", "Your progress is saved.", 26f, UiAlign.Center, MenuKit.Muted).At(UiAlign.Center, new Vector2(480f, 40f), new Vector2(0f, -10f));
        MenuKit.Button(card.Owner, "Yes", "LEAVE", MenuKit.Warn, main.OnExit, new Vector2(200f, 64f)).At(UiAlign.Bottom, new Vector2(200f, 64f), new Vector2(-115f, -28f));
        MenuKit.Button(card.Owner, "No", "STAY", MenuKit.Go, main.CloseExitPanel, new Vector2(200f, 64f)).At(UiAlign.Bottom, new Vector2(200f, 64f), new Vector2(115f, -28f));
        main.exitPanel!.SetActive(false);
        // Added after the panel is hidden, in the same order as for the settings panel, so the
        // banner follows the panel's opening.
        main.exitPanel.AddComponent<BigBannerHandler>();
    }

    private static void BuildWelcomeBack(SceneObject parent, Main main)
    {
        var card = MenuKit.Modal(parent, "WelcomeBack", "WELCOME BACK!", new Vector2(560f, 320f));
        var panel = card.Owner.Parent!;
        main.welcomeBackPanel = panel;
        Ui.Text(card.Owner, "Body", $"Here are {WelcomeBackCoins} coins for coming back.", 28f, UiAlign.Center, MenuKit.Ink)
            .At(UiAlign.Center, new Vector2(500f, 80f), new Vector2(0f, -10f));
        // Pays first and then hides the panel, so an open panel pays one claim. The sum comes from
        // the same constant as the text above.
        MenuKit.Button(card.Owner, "Claim", "CLAIM", MenuKit.Gold, () =>
        {
            main.RewardCoins(WelcomeBackCoins, "WelcomeBack");
            panel.SetActive(false);
        }, new Vector2(220f, 64f)).At(UiAlign.Bottom, new Vector2(220f, 64f), new Vector2(0f, -28f));
        panel.SetActive(false);
    }
}
