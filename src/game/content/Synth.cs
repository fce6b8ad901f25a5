namespace Quillmoor.Game.Content;

/// <summary>Small procedural sounds: tones with envelopes, noise bursts and simple loops (mono, 44.1 kHz).</summary>
public static class Synth
{
    private const int Rate = 44100;

    public static float[] Click() => Tone(0.08f, 1400f, 0.5f, decay: 60f);

    public static float[] Typing() => Tone(0.04f, 2200f, 0.3f, decay: 120f);

    public static float[] Fail() => Sweep(0.9f, 440f, 140f, 0.45f);

    public static float[] Complete() => Arpeggio(1.2f, [523.25f, 659.25f, 783.99f, 1046.5f], 0.4f);

    public static float[] CheckPoint() => Arpeggio(0.35f, [880f, 1318.5f], 0.4f);

    public static float[] FuelComplete() => Arpeggio(0.5f, [659.25f, 987.77f], 0.4f);

    public static float[] Coins() => Arpeggio(0.7f, [1318.5f, 1567.98f, 2093f, 1567.98f, 2093f], 0.3f);

    public static float[] PetrolFilling(float seconds)
    {
        var s = new float[(int)(seconds * Rate)];
        var rnd = new Random(7);
        float lp = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            lp += 0.08f * ((float)rnd.NextDouble() * 2f - 1f - lp);
            float gurgle = 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 6f * t);
            s[i] = lp * 0.6f * (0.6f + 0.4f * gurgle) * Fade(i, s.Length);
        }
        return s;
    }

    public static float[] MenuMusic(float seconds) => Loop(seconds, 96f, [261.63f, 329.63f, 392f, 349.23f], 0.22f);

    public static float[] DrivingMusic(float seconds) => Loop(seconds, 128f, [196f, 246.94f, 293.66f, 261.63f], 0.22f);

    private static float[] Tone(float seconds, float freq, float amp, float decay)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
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
            phase += 2 * Math.PI * (from + (to - from) * k) / Rate;
            s[i] = amp * (float)Math.Sin(phase) * (1f - k);
        }
        return s;
    }

    private static float[] Arpeggio(float seconds, float[] notes, float amp)
    {
        var s = new float[(int)(seconds * Rate)];
        int per = s.Length / notes.Length;
        for (int n = 0; n < notes.Length; n++)
        {
            for (int j = 0; j < per; j++)
            {
                float t = j / (float)Rate;
                float env = MathF.Exp(-6f * t / (per / (float)Rate));
                float v = MathF.Sin(2f * MathF.PI * notes[n] * t) + 0.3f * MathF.Sin(4f * MathF.PI * notes[n] * t);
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
        int barSamples = (int)(beat * 4 * Rate);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            int bar = (i / barSamples) % roots.Length;
            float root = roots[bar];
            float inBeat = t % beat;
            float pad = (MathF.Sin(2f * MathF.PI * root * t) + 0.6f * MathF.Sin(2f * MathF.PI * root * 1.25f * t)
                + 0.5f * MathF.Sin(2f * MathF.PI * root * 1.5f * t)) * 0.35f;
            float bass = MathF.Sin(2f * MathF.PI * root * 0.5f * t) * MathF.Exp(-3f * inBeat) * 0.6f;
            float tick = MathF.Sin(2f * MathF.PI * 3000f * t) * MathF.Exp(-60f * inBeat) * 0.15f;
            s[i] = amp * (pad + bass + tick);
        }
        return s;
    }

    private static float Fade(int i, int n)
    {
        int edge = Math.Min(n / 10, Rate / 20);
        if (i < edge) return i / (float)edge;
        if (i > n - edge) return (n - i) / (float)edge;
        return 1f;
    }
}
