/*
 * Follows the menu's coin flight from payment to pool. AddCoins takes idle coins out of coinsQueue
 * and shows them, frames carry them to targetPosition, and each one that lands is hidden and
 * queued again. The tests read the flight from the active children of coinParent and the sound
 * from the audio mixer's history.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Tests.Menus;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Rewards;

public class CoinAnimationTests
{
    /// <summary>
    /// ToList takes a snapshot, so a test can go on watching the same coins after they land and
    /// turn inactive.
    /// </summary>
    private static List<SceneObject> InFlight(CoinAnimation a) => a.coinParent!.Children.Where(c => c.ActiveSelf).ToList();

    /// <summary>
    /// Counts over the whole history, so a test must clear it before the payment it measures.
    /// </summary>
    private static int CoinSounds() => AudioMixer.History.Count(e => e.Kind == AudioEventKind.OneShot && e.Clip == GameClips.Coins);

    [Fact]
    public void TwentyCoinsWithAPoolOfTenFlyTenFromOneScatteredLineAndPlayTheSoundOnce()
    {
        using var g = MenuWorld.Open();
        var anim = MenuWorld.Menu.coisAnim!;
        Assert.Equal(10, anim.maxCoins);
        AudioMixer.ClearHistory();
        anim.AddCoins(20);
        var coins = InFlight(anim);
        Assert.Equal(10, coins.Count);
        Assert.Empty(anim.coinsQueue);
        Assert.Equal(1, CoinSounds());
        var start = CoinAnimation.PositionOf(anim.startPos!);
        var centres = coins.Select(c => c.GetComponent<UiRect>()!.Bounds.Center).ToList();
        Assert.All(centres, p => Assert.Equal(start.Y, p.Y, 0.01f));
        Assert.All(centres, p => Assert.InRange(p.X, start.X - anim.spread, start.X + anim.spread));
        // Asks for more than five different X values, not ten, so a few coins may share a
        // position.
        Assert.True(centres.Select(p => p.X).Distinct().Count() > 5);

        // Nothing is idle until the first coin lands: a second payment plays its sound but flies nothing.
        anim.AddCoins(20);
        Assert.Equal(10, InFlight(anim).Count);
        Assert.Equal(2, CoinSounds());
    }

    [Fact]
    public void EachCoinTakesItsOwnTimeLandsOnTheCounterAndGoesBackToThePool()
    {
        using var g = MenuWorld.Open();
        var anim = MenuWorld.Menu.coisAnim!;
        var counter = new Vector2(anim.targetPosition.X, anim.targetPosition.Y);
        Assert.Equal(MenuWorld.Menu.currencyMM!.Owner.Parent!.Find("Coin")!.GetComponent<UiRect>()!.Bounds.Center, counter);
        anim.AddCoins(20);
        var coins = InFlight(anim);
        var landedAt = new Dictionary<SceneObject, int>();
        // Ninety frames run past the last permitted landing at 67, so a coin that never lands
        // shows up as a count below ten.
        for (int frame = 1; frame <= 90; frame++)
        {
            g.Step();
            // Skipping coins already in landedAt keeps the first frame in which each was seen
            // inactive.
            foreach (var c in coins.Where(c => !c.ActiveSelf && !landedAt.ContainsKey(c)))
            {
                landedAt[c] = frame;
                Assert.Equal(counter.X, c.GetComponent<UiRect>()!.Bounds.Center.X, 0.01f);
                Assert.Equal(counter.Y, c.GetComponent<UiRect>()!.Bounds.Center.Y, 0.01f);
            }
        }
        Assert.Equal(10, landedAt.Count);
        Assert.All(landedAt.Values, f => Assert.InRange(f, 30, 67));
        Assert.True(landedAt.Values.Distinct().Count() > 3);
        Assert.Equal(10, anim.coinsQueue.Count);
        // The template and its ten copies: the pool never grows.
        Assert.Equal(11, anim.coinParent!.Children.Count);
    }

    [Fact]
    public void CoinsStillLandWhileTheGameIsPaused()
    {
        using var g = MenuWorld.Open();
        var anim = MenuWorld.Menu.coisAnim!;
        Time.Scale = 0f;
        anim.AddCoins(3);
        // Seventy frames are enough for a landing at frame 67, the latest the test above accepts,
        // although scaled time stands still.
        g.Step(70);
        Assert.Empty(InFlight(anim));
        Assert.Equal(10, anim.coinsQueue.Count);
    }
}
