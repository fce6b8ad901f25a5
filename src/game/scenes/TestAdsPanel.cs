/*
 * Builds a modal grid of buttons, each bound to a method of a TestAds component, plus a button on
 * the settings card that opens it. The modal starts hidden, and opening and closing only toggle
 * its active state, so it is built once per call to Build. The caller gets the component, or null
 * when the panel isn't available.
 */
using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>The developer's ad test panel, opened from the settings panel's TEST ADS button in developer mode only.</summary>
internal static class TestAdsPanel
{
    private const int Columns = 3;

    /// <summary>Builds the hidden panel on its own canvas above the popups and the settings panel's opener, when in developer mode.</summary>
    public static TestAds? Build(Main main)
    {
        // Checked before anything is created, so a null result leaves no objects behind. It covers
        // a non-debug build, missing settings and settings without a "Card" child.
        if (!AdConstants.IsDebugBuild || main.settings?.Find("Card") is not { } settingsCard) return null;
        var canvas = Ui.Canvas("TestAdsCanvas", 20);
        var card = MenuKit.Modal(canvas.Owner, "TestAdsPanel", "TEST ADS", new Vector2(800f, 540f));
        // Right of centre and above the banner, so the medium rectangle (bottom left) never covers a button.
        card.Rect.AnchoredPosition = new Vector2(180f, -40f);
        // The modal's outer object, which carries the component and is the one toggled, so TestAds
        // is inactive while the panel is closed.
        var panel = card.Owner.Parent!;
        var test = panel.AddComponent<TestAds>();
        test.RewardCounter = Ui.Text(card.Owner, "RewardCounter", "Reward Count : 0", 28f, UiAlign.Center, MenuKit.Ink)
            .At(UiAlign.Top, new Vector2(600f, 40f), new Vector2(0f, 80f));
        (string Name, string Label, Action Press)[] buttons =
        [
            ("ConsentForm", "CONSENT FORM", test.ShowConsentForm),
            ("Interstitial", "INTERSTITIAL", test.ShowInterstitial),
            ("Rewarded", "REWARDED", test.ShowRewarded),
            ("AppOpen", "APP OPEN", test.ShowAppOpen),
            ("BannerShow", "SHOW BANNER", test.BannerShow),
            ("BannerHide", "HIDE BANNER", test.BannerHide),
            ("BannerDestroy", "DESTROY BANNER", test.BannerDestroy),
            ("PrivacyPolicy", "PRIVACY POLICY", test.ShowPrivacyPolicy),
            ("MrecShow", "SHOW MREC", test.MrecShow),
            ("MrecHide", "HIDE MREC", test.MrecHide),
            ("MrecDestroy", "DESTROY MREC", test.MrecDestroy),
        ];
        var size = new Vector2(236f, 58f);
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, label, press) = buttons[i];
            // Colour follows the name's prefix, case-sensitively, so a new banner or medium
            // rectangle button must keep it to match its group.
            var colour = name.StartsWith("Banner", StringComparison.Ordinal) || name.StartsWith("Mrec", StringComparison.Ordinal) ? MenuKit.Blue : MenuKit.Go;
            var b = MenuKit.Button(card.Owner, name, label, colour, press, size);
            b.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 22f;
            // Columns are centred on zero at -252, 0 and 252, and integer division picks the row.
            // The last button, i = 10, gets x = 0 and y = 130 + 3 * 72 = 346.
            b.At(UiAlign.Top, size, new Vector2((i % Columns - (Columns - 1) * 0.5f) * 252f, 130f + i / Columns * 72f));
        }
        MenuKit.Button(card.Owner, "TestAdsClose", "CLOSE", MenuKit.Warn, () => panel.SetActive(false), new Vector2(200f, 60f))
            .At(UiAlign.Bottom, new Vector2(200f, 60f), new Vector2(0f, -28f));
        panel.SetActive(false);

        // Lives on the settings card, not in the panel, so it remains usable while the panel is
        // hidden.
        var open = MenuKit.Button(settingsCard, "TestAdsOpen", "TEST ADS", MenuKit.Warn, () => panel.SetActive(true), new Vector2(130f, 52f))
            .At(UiAlign.BottomRight, new Vector2(130f, 52f), new Vector2(-24f, -34f));
        open.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 22f;
        return test;
    }
}
