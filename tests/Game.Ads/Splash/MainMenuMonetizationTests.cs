/*
 * Opens and closes the settings panel in the real main menu and checks that the medium rectangle
 * ad follows it. Splash is loaded before Main because the ads manager comes to life there and
 * survives the scene change.
 */
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Splash;

public class MainMenuMonetizationTests
{
    [Fact]
    public void TheSettingsPanelShowsTheMediumRectangleWhileOpenAndItsPrivacyButtonOpensThePolicy()
    {
        using var game = new GameWorld();
        game.Load(SceneNames.Splash);
        game.Load(SceneNames.Main);
        game.Step();
        var main = Objects.FindComponent<Main>()!;
        var ads = AdsManager.Instance!;
        Assert.False(ads.MrecStatus);

        main.OpenSettings();
        Assert.True(ads.MrecStatus);
        var buttons = new List<UiButton>();
        main.settings!.GetComponentsInChildren(buttons);
        buttons.Single(b => b.Owner.Name == "Privacy").Click();
        // Comparing the whole list also fails the test if the click opens more than one address.
        Assert.Equal([ads.PrivacyPolicy], AppShell.OpenedUrls);
        Assert.StartsWith("https://", ads.PrivacyPolicy);

        main.ApplySettings();
        Assert.False(ads.MrecStatus);
    }
}
