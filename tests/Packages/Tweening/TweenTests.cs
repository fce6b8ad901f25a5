/*
 * Checks the tween engine by stepping a world a known number of frames and comparing positions,
 * callbacks and pool counts. Each test gets its world from Open, starts tweens through the static
 * Tweens class or a TweenPlayer, then steps. Sixty steps make one second, so a 1 s tween is
 * halfway after 30. Because Tweens is static, its pool is judged by comparing totals within one
 * test, not by a fixed size.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Tests.Engine;
using Quillmoor.Platform.Tweening;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.Tweening;

public class TweenTests
{
    private static TestWorld Open()
    {
        var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        return w;
    }

    /// <summary>
    /// The halfway values are each curve at t = 0.5 times the 100 units of travel: InQuad gives
    /// 0.25, OutQuad 1 - 0.25 = 0.75. OutBack overshoots: 1 - 2.70158 * 0.125 + 1.70158 * 0.25 =
    /// 1.0877, hence 108.77.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 50f)]
    [InlineData(Ease.InQuad, 25f)]
    [InlineData(Ease.OutQuad, 75f)]
    [InlineData(Ease.InOutCubic, 50f)]
    [InlineData(Ease.OutBack, 108.77f)]
    public void AMoveFollowsItsEaseAndEndsExactlyOnThePointWithOneCallback(Ease ease, float halfway)
    {
        using var w = Open();
        var o = new SceneObject("o");
        int done = 0;
        Tweens.Move(o, new Vector3(100f, 0f, -20f), 1f, ease, () => done++);
        w.Step(30);
        // A linear move covers about 1.67 units a step, so the tolerance of 0.5 still catches a
        // tween that is one step early or late.
        Assert.Equal(halfway, o.Position.X, 0.5f);
        w.Step(30);
        // Compared without tolerance: the end must be the given point itself, not a sum of rounded
        // steps.
        Assert.Equal(new Vector3(100f, 0f, -20f), o.Position);
        Assert.Equal(1, done);
        w.Step(10);
        Assert.Equal(1, done);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void AScaledTweenStandsStillAtTimeScaleZeroWhileAnUnscaledOneGoesOn()
    {
        using var w = Open();
        var scaled = new SceneObject("scaled");
        var real = new SceneObject("real");
        Tweens.Move(scaled, new Vector3(60f, 0f, 0f), 1f);
        Tweens.Move(real, new Vector3(60f, 0f, 0f), 1f, unscaled: true);
        Time.Scale = 0f;
        w.Step(30);
        Assert.Equal(0f, scaled.Position.X);
        Assert.Equal(30f, real.Position.X, 0.5f);
    }

    [Fact]
    public void AnAnchoredMoveDrivesTheUiElement()
    {
        using var w = Open();
        var canvas = Ui.Canvas("c");
        var rect = Ui.Element(canvas.Owner, "e").At(UiAlign.TopLeft, new Vector2(10f, 10f), new Vector2(20f, 40f));
        bool done = false;
        Tweens.MoveAnchored(rect, new Vector2(220f, 140f), 0.5f, Ease.OutCubic, () => done = true);
        // Half a second is 30 steps; the extra one absorbs rounding in the summed time.
        w.Step(31);
        Assert.True(done);
        Assert.Equal(new Vector2(220f, 140f), rect.AnchoredPosition);
        // The centre is the anchored position plus half the 10 by 10 size, which shows that the
        // move reaches the laid-out bounds too.
        Assert.Equal(new Vector2(225f, 145f), rect.Bounds.Center);
    }

    [Fact]
    public void DestroyedTargetsAndKilledTweensEndWithoutTheirCallback()
    {
        using var w = Open();
        var doomed = new SceneObject("doomed");
        var kept = new SceneObject("kept");
        int calls = 0;
        Tweens.Move(doomed, Vector3.One, 0.5f, onComplete: () => calls++);
        var handle = Tweens.Move(kept, Vector3.One, 0.5f, onComplete: () => calls++);
        w.Step(5);
        Objects.Destroy(doomed);
        handle.Kill();
        // Vector3 is a value, so this keeps the place where the kill left the object, partway
        // along. The 60 steps below outlast the tween's 0.5 s and would expose a late jump to the
        // end.
        var at = kept.Position;
        Assert.False(handle.IsPlaying);
        w.Step(60);
        Assert.Equal(0, calls);
        Assert.Equal(at, kept.Position);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void AStaleHandleCannotStopTheTweenThatReusedItsSlot()
    {
        using var w = Open();
        var o = new SceneObject("o");
        var first = Tweens.Move(o, Vector3.One, 0.1f);
        // Ten steps outlast the 0.1 s tween, so its slot is free before the second one starts.
        w.Step(10);
        var second = Tweens.Move(o, new Vector3(5f, 0f, 0f), 0.5f);
        first.Kill();
        Assert.True(second.IsPlaying);
        w.Step(40);
        Assert.Equal(5f, o.Position.X);
    }

    [Fact]
    public void CallbacksMayStartTheNextTweenAndThePoolStopsGrowing()
    {
        using var w = Open();
        var objects = Enumerable.Range(0, 10).Select(i => new SceneObject("o" + i)).ToArray();
        int landed = 0;
        // Each object bounces between two points five times, each leg started from the last leg's callback.
        foreach (var o in objects)
        {
            // Declared inside the loop, so each object's Leg counts its own legs, while landed is
            // shared.
            int legs = 0;
            void Leg()
            {
                landed++;
                // The targets run 10, 10, 0, 10, 0: the first comes from the call below, the
                // others from legs 1 to 4. The second leg therefore stands still, and the last
                // ends at 0.
                if (++legs < 5) Tweens.Move(o, new Vector3(legs % 2 * 10f, 0f, 0f), 0.2f, Ease.InOutSine, Leg);
            }
            Tweens.Move(o, new Vector3(10f, 0f, 0f), 0.2f, Ease.InOutSine, Leg);
        }
        // Active plus pooled is the number of tweens made so far. It would rise if a finished
        // leg's slot could not be used again by the legs that follow.
        int made = Tweens.ActiveCount + Tweens.PooledCount;
        // Five legs of 0.2 s need 60 steps; the other 20 leave room for steps lost between legs.
        w.Step(80);
        Assert.Equal(50, landed);
        Assert.Equal(made, Tweens.ActiveCount + Tweens.PooledCount);
        Assert.All(objects, o => Assert.Equal(0f, o.Position.X));
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheOthersStillLand()
    {
        using var w = Open();
        var lines = new List<string>();
        Log.Sink = (_, m) => lines.Add(m);
        int calls = 0;
        Tweens.Move(new SceneObject("a"), Vector3.One, 0.1f, onComplete: () => throw new InvalidOperationException("boom"));
        Tweens.Move(new SceneObject("b"), Vector3.One, 0.1f, onComplete: () => calls++);
        w.Step(10);
        Assert.Equal(1, calls);
        Assert.Contains(lines, l => l.Contains("boom"));
    }

    [Fact]
    public void ThePulseGrowsGentlyWhileEnabledAndPutsTheScaleBackWhenDisabled()
    {
        using var w = Open();
        var button = new SceneObject("button") { LocalScale = new Vector3(2f, 2f, 1f) };
        var pulse = button.AddComponent<TweenPlayer>();
        pulse.amount = 0.1f;
        pulse.period = 1f;
        var seen = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            w.Step();
            seen.Add(button.LocalScale.X);
        }
        // Sixty samples cover one full period: the scale swings between its base of 2 and 2 * 1.1
        // = 2.2, without dipping below the base.
        Assert.InRange(seen.Min(), 2f, 2.01f);
        Assert.InRange(seen.Max(), 2.19f, 2.2f);
        Assert.Equal(1f, button.LocalScale.Z);
        pulse.Enabled = false;
        // Checked before any further step, so disabling itself has to restore the scale.
        Assert.Equal(new Vector3(2f, 2f, 1f), button.LocalScale);
        w.Step(20);
        Assert.Equal(new Vector3(2f, 2f, 1f), button.LocalScale);
    }
}
