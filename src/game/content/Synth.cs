/*
 * Computes sounds sample by sample and returns each as a new array, whose length is the seconds
 * times Rate, cut to a whole number. The short effects are presets over Tone, Sweep and Arpeggio,
 * and the two music clips are presets over Loop. Engine, Rain and Wind build on LoopedNoise so
 * that their noise can repeat, while PetrolFilling fades in and out instead. The random generators
 * have fixed seeds, so repeated calls with the same length give the same sound.
 */
namespace Quillmoor.Game.Content;

/// <summary>Small procedural sounds: tones with envelopes, noise bursts and simple loops (mono, 44.1 kHz).</summary>
public static class Synth
{
    private const int Rate = 44100;

    public static float[] Click() => Tone(0.08f, 1400f, 0.5f, decay: 60f);

    public static float[] Typing() => Tone(0.04f, 2200f, 0.3f, decay: 120f);

    public static float[] Fail() => Sweep(0.9f, 440f, 140f, 0.56f);

    public static float[] Complete() => Arpeggio(1.2f, [523.25f, 659.25f, 783.99f, 1046.5f], 1f);

    public static float[] CheckPoint() => Arpeggio(0.35f, [880f, 1318.5f], 0.56f);

    public static float[] FuelComplete() => Arpeggio(0.5f, [659.25f, 987.77f], 0.63f);

    public static float[] Coins() => Arpeggio(0.7f, [1318.5f, 1567.98f, 2093f, 1567.98f, 2093f], 0.3f);

    public static float[] PetrolFilling(float seconds)
    {
        var s = new float[(int)(seconds * Rate)];
        var rnd = new Random(7);
        float lp = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            // One-pole low-pass: lp moves 8% of the way towards a new white-noise value in -1 to
            // 1, which dulls the hiss.
            lp += 0.08f * ((float)rnd.NextDouble() * 2f - 1f - lp);
            float gurgle = 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 6f * t);
            // The 6 Hz gurgle runs from 0 to 1, so it moves the loudness between 0.6 and 1 and
            // never silences the flow.
            s[i] = lp * 1.5f * (0.6f + 0.4f * gurgle) * Fade(i, s.Length);
        }
        return s;
    }

    public static float[] MenuMusic(float seconds) => Loop(seconds, 96f, [261.63f, 329.63f, 392f, 349.23f], 0.55f);

    public static float[] DrivingMusic(float seconds) => Loop(seconds, 128f, [196f, 246.94f, 293.66f, 261.63f], 0.55f);

    /// <summary>
    /// A diesel idle to loop: firing pulses at 50 Hz with a lope every other stroke, a body of low
    /// harmonics and a little breath of noise. Every tone repeats a whole number of times in the clip and the
    /// noise is cross-faded over the seam, so the loop has no click; the player's pitch sets the revs.
    /// </summary>
    public static float[] Engine(float seconds)
    {
        var s = new float[(int)(seconds * Rate)];
        var noise = LoopedNoise(s.Length, 11, 0.05f);
        const float firing = 50f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            // Position within the current firing stroke, 0 to 1; a stroke lasts 882 samples.
            float phase = (firing * t) % 1f;
            // The mean of exp(-7 × phase) over a stroke is about 0.14, so subtracting that keeps
            // the pulse centred on zero.
            float pulse = MathF.Exp(-7f * phase) - 0.14f;
            // The lope runs at 25 Hz, the slowest tone here, so the clip must last a multiple of
            // 0.04 s for all tones to close at the seam.
            float lope = 1f + 0.18f * MathF.Sin(2f * MathF.PI * firing * 0.5f * t);
            float body = 0.5f * MathF.Sin(2f * MathF.PI * firing * t) + 0.25f * MathF.Sin(2f * MathF.PI * firing * 2f * t + 0.7f)
                + 0.12f * MathF.Sin(2f * MathF.PI * firing * 3f * t + 1.9f);
            s[i] = 0.32f * lope * (0.55f * pulse + 0.45f * body) + noise[i] * (0.4f + 0.6f * pulse);
        }
        return s;
    }

    /// <summary>Steady rain to loop: soft, bright hiss with a scattering of drop ticks.</summary>
    public static float[] Rain(float seconds)
    {
        int n = (int)(seconds * Rate);
        var hiss = LoopedNoise(n, 23, 0.35f);
        var rnd = new Random(29);
        var s = new float[n];
        float low = 0f;
        for (int i = 0; i < n; i++)
        {
            low += 0.2f * (hiss[i] - low);
            // Splits the hiss into what lies above and below the filter and weights the upper part
            // twice as much, for a bright sound.
            s[i] = (hiss[i] - low) * 0.5f + low * 0.25f;
        }
        for (int d = 0; d < (int)(seconds * 40); d++)
        {
            int at = rnd.Next(n);
            float freq = 2500f + (float)rnd.NextDouble() * 3000f;
            float amp = 0.04f + (float)rnd.NextDouble() * 0.06f;
            for (int j = 0; j < Rate / 100; j++)
            {
                float t = j / (float)Rate;
                // The index wraps, so a tick that starts near the end carries on at the beginning
                // of the loop. After its 10 ms a tick has decayed to e^-9, about 0.0001, and can
                // stop without a click.
                s[(at + j) % n] += amp * MathF.Sin(2f * MathF.PI * freq * t) * MathF.Exp(-900f * t);
            }
        }
        return s;
    }

    /// <summary>Wind to loop: dark noise that swells and fades a few times per loop.</summary>
    public static float[] Wind(float seconds)
    {
        int n = (int)(seconds * Rate);
        var dark = LoopedNoise(n, 31, 0.02f);
        var s = new float[n];
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            // k spans the clip from 0 to 1, so the swells make two and three whole cycles at any
            // length. The sum stays within 0.1 and 1.
            float swell = 0.55f + 0.3f * MathF.Sin(2f * MathF.PI * 2f * k) + 0.15f * MathF.Sin(2f * MathF.PI * 3f * k + 1f);
            s[i] = dark[i] * 4.4f * swell;
        }
        return s;
    }

    /// <summary>
    /// Low-passed white noise (the smaller <paramref name="smoothing"/>, the darker) whose end is cross-faded
    /// into its start, so it repeats without a seam.
    /// </summary>
    private static float[] LoopedNoise(int n, int seed, float smoothing)
    {
        // At most 0.2 s, or a quarter of a short clip. Below four samples it is 0 and the blend
        // loop, with its division, is skipped.
        int fade = Math.Min(n / 4, Rate / 5);
        var raw = new float[n + fade];
        var rnd = new Random(seed);
        float lp = 0f;
        for (int i = 0; i < raw.Length; i++)
        {
            lp += smoothing * ((float)rnd.NextDouble() * 2f - 1f - lp);
            raw[i] = lp;
        }
        var s = new float[n];
        Array.Copy(raw, s, n);
        for (int i = 0; i < fade; i++)
        {
            float w = i / (float)fade;
            // At i = 0 this is raw[n], the sample that followed raw[n - 1], so the step from the
            // clip's end to its start is an ordinary noise step. The weight then moves over to
            // raw[i].
            s[i] = raw[n + i] * (1f - w) + raw[i] * w;
        }
        return s;
    }

    private static float[] Tone(float seconds, float freq, float amp, float decay)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            // Click and Typing both end at e^-4.8, about 0.008 of their peak, so the cut at the
            // end is barely heard.
            s[i] = amp * MathF.Sin(2f * MathF.PI * freq * t) * MathF.Exp(-decay * t);
        }
        return s;
    }

    private static float[] Sweep(float seconds, float from, float to, float amp)
    {
        var s = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float k = i / (float)s.Length;
            // The phase is summed step by step because the frequency changes; multiplying the
            // current frequency by the time would bend the pitch away from the intended line.
            phase += 2 * Math.PI * (from + (to - from) * k) / Rate;
            s[i] = amp * (float)Math.Sin(phase) * (1f - k);
        }
        return s;
    }

    private static float[] Arpeggio(float seconds, float[] notes, float amp)
    {
        var s = new float[(int)(seconds * Rate)];
        // Equal shares in whole samples; any remainder stays silent at the end. The notes array
        // must not be empty, or this divides by zero.
        int per = s.Length / notes.Length;
        for (int n = 0; n < notes.Length; n++)
        {
            for (int j = 0; j < per; j++)
            {
                float t = j / (float)Rate;
                // Falls to about e^-6, or 0.0025, by the end of the note whatever its length, so
                // the next can start without a click.
                float env = MathF.Exp(-6f * t / (per / (float)Rate));
                float v = MathF.Sin(2f * MathF.PI * notes[n] * t) + 0.3f * MathF.Sin(4f * MathF.PI * notes[n] * t);
                // The tone and its octave can add up to 1.3; the factor 0.77 brings that back to
                // about 1, leaving amp as the peak.
                s[n * per + j] += amp * env * v * 0.77f;
            }
        }
        return s;
    }

    /// <summary>A gentle chord loop with a bass line and soft ticks; seamless when repeated.</summary>
    private static float[] Loop(float seconds, float bpm, float[] roots, float amp)
    {
        var s = new float[(int)(seconds * Rate)];
        float beat = 60f / bpm;
        // Four beats: at 96 bpm a bar lasts 2.5 s, or 110250 samples, so four roots take 10 s
        // before the first returns.
        int barSamples = (int)(beat * 4 * Rate);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            int bar = (i / barSamples) % roots.Length;
            float root = roots[bar];
            float inBeat = t % beat;
            // Root, major third (× 1.25) and fifth (× 1.5) make a major chord on each root.
            float pad = (MathF.Sin(2f * MathF.PI * root * t) + 0.6f * MathF.Sin(2f * MathF.PI * root * 1.25f * t)
                + 0.5f * MathF.Sin(2f * MathF.PI * root * 1.5f * t)) * 0.35f;
            float bass = MathF.Sin(2f * MathF.PI * root * 0.5f * t) * MathF.Exp(-3f * inBeat) * 0.6f;
            float tick = MathF.Sin(2f * MathF.PI * 3000f * t) * MathF.Exp(-60f * inBeat) * 0.15f;
            // The parts can reach at most 0.735 + 0.6 + 0.15 = 1.485, which an amp of 0.55 brings
            // to about 0.82, inside the -1 to 1 range.
            s[i] = amp * (pad + bass + tick);
        }
        return s;
    }

    private static float Fade(int i, int n)
    {
        // Ramps last 50 ms, or a tenth of a short clip. Below ten samples edge is 0, neither
        // branch is taken and nothing is divided by it.
        int edge = Math.Min(n / 10, Rate / 20);
        if (i < edge) return i / (float)edge;
        if (i > n - edge) return (n - i) / (float)edge;
        return 1f;
    }
}
