/*
 * Checks routines and delayed calls down to the exact frame. Make gives a loaded world and a
 * Runner whose routines write to its own Log, and the tests start them, step the host and read the
 * Log. The expected numbers rest on the host's clock of 60 frames a second, so half a second is 30
 * frames.
 */
using System.Collections;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tests.Engine;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Log = [];

        public IEnumerator Waits(float seconds, bool real)
        {
            Log.Add("begin");
            yield return real ? Wait.Realtime(seconds) : Wait.Seconds(seconds);
            Log.Add($"done at {Time.FrameCount}");
        }

        public IEnumerator Outer()
        {
            Log.Add("outer");
            // Yielding another enumerator runs it to its end before this routine goes on.
            yield return Inner();
            Log.Add("outer after inner");
        }

        private IEnumerator Inner()
        {
            Log.Add("inner");
            // Yielding null puts the rest off to the next frame.
            yield return null;
            Log.Add("inner end");
        }

        public void Ping() => Log.Add($"ping at {Time.FrameCount}");
    }

    /// <summary>
    /// The caller owns the returned world and must dispose it, hence the using block in each test.
    /// </summary>
    private static (TestWorld, Runner) Make()
    {
        var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var r = new SceneObject("r").AddComponent<Runner>();
        return (w, r);
    }

    [Theory]
    [InlineData(false, 1f, 60)]
    [InlineData(true, 1f, 60)]
    [InlineData(false, 0f, 1)]
    public void WaitsCountFramesOfTheHostClock(bool real, float seconds, int frames)
    {
        var (w, r) = Make();
        using (w)
        {
            // The first step still runs under this frame number. A wait of one second ends in the
            // 60th step, numbered start + 59, and a wait of zero ends in the first step, not
            // inside StartRoutine.
            int start = Time.FrameCount;
            r.StartRoutine(r.Waits(seconds, real));
            Assert.Equal(["begin"], r.Log);
            w.Step(frames + 1);
            Assert.Equal($"done at {start + frames - 1}", r.Log[^1]);
        }
    }

    [Fact]
    public void TimeScaleZeroFreezesGameTimeWaitsButNotRealTimeWaits()
    {
        var (w, r) = Make();
        using (w)
        {
            var game = new SceneObject("g").AddComponent<Runner>();
            // With a scale of 0 game time stands still, so 120 frames are plenty for the real-time
            // wait of 30 and count for nothing in the other.
            Time.Scale = 0f;
            game.StartRoutine(game.Waits(0.5f, real: false));
            r.StartRoutine(r.Waits(0.5f, real: true));
            float before = Time.GameTime;
            w.Step(120);
            Assert.Equal(before, Time.GameTime);
            Assert.Equal(["begin"], game.Log);
            Assert.StartsWith("done", r.Log[^1]);
            Time.Scale = 1f;
            // Half a second is 30 frames, with one to spare.
            w.Step(31);
            Assert.StartsWith("done", game.Log[^1]);
        }
    }

    [Fact]
    public void NestedRoutinesRunInsideTheirParent()
    {
        var (w, r) = Make();
        using (w)
        {
            var routine = r.StartRoutine(r.Outer());
            // StartRoutine runs straight through to the first wait, which here lies inside Inner.
            Assert.Equal(["outer", "inner"], r.Log);
            w.Step();
            Assert.Equal(["outer", "inner", "inner end", "outer after inner"], r.Log);
            Assert.False(routine.IsRunning);
        }
    }

    [Fact]
    public void RoutinesStopWhenStoppedDisabledOrDestroyed()
    {
        var (w, r) = Make();
        using (w)
        {
            var a = r.StartRoutine(r.Waits(0.1f, false));
            r.StopRoutine(a);
            Assert.False(a.IsRunning);

            var b = r.StartRoutine(r.Waits(0.1f, false));
            r.Enabled = false;
            Assert.False(b.IsRunning);
            // Switched on again so that the next routine starts on an enabled component.
            r.Enabled = true;

            var c = r.StartRoutine(r.Waits(0.1f, false));
            r.Owner.SetActive(false);
            Assert.False(c.IsRunning);
            r.Owner.SetActive(true);

            var d = r.StartRoutine(r.Waits(0.1f, false));
            Objects.Destroy(r.Owner);
            Assert.False(d.IsRunning);
            // 0.1 seconds is 6 frames, so a routine that had survived would have written "done"
            // well within 20.
            w.Step(20);
            Assert.DoesNotContain(r.Log, l => l.StartsWith("done", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void InvokeCallsByNameAfterGameTimeAndCanBeCancelled()
    {
        var (w, r) = Make();
        using (w)
        {
            int start = Time.FrameCount;
            r.Invoke(nameof(Runner.Ping), 0.5f);
            Assert.True(r.IsInvoking(nameof(Runner.Ping)));
            w.Step(31);
            // 0.5 seconds ends in the 30th step, whose frame number is start + 29.
            Assert.Equal([$"ping at {start + 29}"], r.Log);
            r.Invoke(nameof(Runner.Ping), 0.5f);
            r.CancelInvoke(nameof(Runner.Ping));
            // Twice the delay passes, so a call that was not cancelled would add a second entry.
            w.Step(60);
            Assert.Single(r.Log);
        }
    }
}
