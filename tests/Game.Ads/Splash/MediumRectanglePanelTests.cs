/*
 * Checks two panels that carry the medium rectangle ad, the menu's exit panel and the level intro,
 * each from open to closed. One game runs both parts, so the ad must be gone after the first for
 * the second to mean anything.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Splash;

public class MediumRectanglePanelTests
{
    [Fact]
    public void TheLevelIntroAndTheExitPanelCarryTheMediumRectangleExactlyWhileOpen()
    {
        using var game = new GameWorld();
        game.Load(SceneNames.Splash);
        game.Load(SceneNames.Main);
        var ads = AdsManager.Instance!;
        Assert.False(ads.MrecStatus);
        var (code, output) = game.Script("key-tap Escape", "expect Main.exitPanel true", "expect AdsManager.MrecStatus true",
            "click No", "expect AdsManager.MrecStatus false");
        Assert.True(code == 0, output);

        // The level is picked before the load, so the gameplay scene starts with it.
        GameConstants.slctdLvl = 0;
        game.Load(SceneNames.Gameplay);
        game.Step();
        Assert.True(UIManager.instance!.diaObj!.ActiveSelf);
        Assert.True(ads.MrecStatus);
        UIManager.instance.StartLevel();
        Assert.False(ads.MrecStatus);
    }
}
