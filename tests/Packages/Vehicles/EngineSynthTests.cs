/*
 * Checks the engine sound by rendering samples in memory and measuring them. Run pulls audio out
 * of a synth in blocks, StrongestLow finds its dominant low frequency and Rms its loudness. The
 * synth is stateful, so a test that renders twice with one instance hears one continuous sound.
 * Pitch and loudness are measured from half a second in, which keeps the start or a change of
 * controls out of the figures.
 */
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

public class EngineSynthTests
{
    private const int Rate = AudioClip.SampleRate;

    private static float[] Run(EngineSynth e, float seconds)
    {
        // The last block is cut to what is left, so a length that is not a multiple of 1024 still
        // fills exactly.
        var s = new float[(int)(seconds * Rate)];
        // In blocks of the size the sound card asks for.
        for (int at = 0; at < s.Length; at += 1024) e.Render(s.AsSpan(at, Math.Min(1024, s.Length - at)), Rate);
        return s;
    }

    /// <summary>The frequency between 15 and 250 Hz (in 0.25 Hz steps) where the signal is strongest.</summary>
    private static float StrongestLow(ReadOnlySpan<float> s)
    {
        float best = 0f, bestPower = 0f;
        for (float f = 15f; f <= 250f; f += 0.25f)
        {
            // Goertzel: the power of one frequency.
            double w = 2 * Math.Cos(2 * Math.PI * f / Rate), a = 0, b = 0;
            foreach (float x in s)
            {
                double c = x + w * a - b;
                b = a;
                a = c;
            }
            // The last two states give the power without the phase, so it does not matter where in
            // its cycle the signal starts.
            float p = (float)(a * a + b * b - w * a * b);
            // Silence never beats 0 and returns 0 Hz, which falls outside the ranges the tests
            // accept.
            if (p > bestPower) (best, bestPower) = (f, p);
        }
        return best;
    }

    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float v in s) sum += v * (double)v;
        return (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>The engine beats at its firing frequency, RPM / 60 × cylinders / 2, whatever the revs and cylinders.</summary>
    [Theory]
    [InlineData(6, 650f, 32.5f)]
    [InlineData(6, 1400f, 70f)]
    [InlineData(6, 2200f, 110f)]
    [InlineData(4, 900f, 30f)]
    [InlineData(8, 1800f, 120f)]
    public void TheFundamentalIsTheFiringFrequency(int cylinders, float rpm, float hz)
    {
        var e = new EngineSynth(cylinders) { Rpm = rpm, Load = 0.4f };
        // For example, 900 / 60 × 4 / 2 = 30 Hz.
        Assert.Equal(hz, e.FiringHz(rpm), 3);
        var s = Run(e, 1.5f);
        Assert.InRange(StrongestLow(s.AsSpan(Rate / 2)), hz - 1f, hz + 1f);
    }

    /// <summary>Revving up raises the pitch smoothly (no jump that would click) and load makes it louder and rougher.</summary>
    [Fact]
    public void PitchFollowsTheRevsWithoutAJumpAndLoadMakesItLouder()
    {
        var e = new EngineSynth { Rpm = 650f };
        var idle = Run(e, 1f);
        e.Rpm = 2000f;
        e.Load = 1f;
        var revving = Run(e, 1f);
        // These two samples are neighbours in time, so a restarted phase or a sudden gain would
        // show up as a step between them.
        float before = idle[^1], after = revving[0];
        Assert.True(Math.Abs(after - before) < 0.05f, $"a step of {after - before} at the change");
        Assert.InRange(StrongestLow(revving.AsSpan(Rate / 2)), 99f, 101f);
        Assert.True(Rms(revving.AsSpan(Rate / 2)) > 1.3f * Rms(idle.AsSpan(Rate / 2)), "load should make the engine itself louder");
        Assert.All(revving, v => Assert.InRange(v, -1f, 1f));
    }

    [Fact]
    public void RenderingAllocatesNothingAndBadControlsStayQuiet()
    {
        var e = new EngineSynth { Rpm = 1500f, Load = 0.5f };
        var block = new float[2048];
        // One block is rendered before counting, so that one-time set-up is not charged to the
        // steady state.
        e.Render(block, Rate);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) e.Render(block, Rate);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        e.Rpm = float.NaN;
        e.Load = float.PositiveInfinity;
        // Values that are not finite read back as 0; a NaN that got into the running state would
        // spoil the samples after it.
        Assert.Equal((0f, 0f), (e.Rpm, e.Load));
        var s = Run(e, 0.5f);
        Assert.All(s, v => Assert.True(float.IsFinite(v)));
    }
}
