using System.Numerics;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Popups;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The first scene of a run: the ads manager (which survives every load, its networks started only after
/// the privacy policy is accepted), the surviving no-internet popup, and the splash with the policy and loading panels.
/// </summary>
public static partial class SplashScene
{
    /// <summary>The scene opened after the splash ("Boot").</summary>
    public const int LevelToLoadIndex = 1;

    public static void Build(Scene scene)
    {
        AdsSetup.Build(startNetworks: false);
        BuildNoInternet();

        var canvas = Ui.Canvas("SplashCanvas");
        Ui.Panel(canvas.Owner, "Background", MenuKit.Night);
        MenuKit.Title(canvas.Owner, "QUILLMOOR", 110f, new Vector2(0f, 90f));
        var splash = canvas.Owner.AddComponent<SplashPopup>();
        splash.LevelToLoadIndex = LevelToLoadIndex;
        splash.PolicyPanel = BuildPolicyPanel(canvas.Owner, splash);
        (splash.LoadingPanel, splash.LoadingBar) = BuildLoadingPanel(canvas.Owner);
        splash.PolicyPanel.SetActive(false);
        splash.LoadingPanel.SetActive(false);
    }

    private static (SceneObject Panel, UiImage Bar) BuildLoadingPanel(SceneObject parent)
    {
        var panel = Ui.Element(parent, "LoadingPanel").Owner;
        Ui.Text(panel, "Subtitle", "TRUCK DRIVER", 36f, UiAlign.Center, MenuKit.Gold).At(UiAlign.Top, new Vector2(600f, 48f), new Vector2(0f, 230f)).Bold = true;
        var bar = MenuKit.LoadingBar(panel, new Vector2(0f, -120f));
        Ui.Text(panel, "Caption", "Loading...", 28f, UiAlign.Center, UiColor.White.WithAlpha(0.85f))
            .At(UiAlign.Bottom, new Vector2(600f, 40f), new Vector2(0f, -170f));
        return (panel, bar);
    }
}
