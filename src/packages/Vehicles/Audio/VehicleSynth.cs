namespace Quillmoor.Platform.Vehicles;

/// <summary>Makes the samples of the truck's sounds (mono, 44.1 kHz, -1..1).</summary>
internal static class VehicleSynth
{
    private const int Rate = Audio.AudioClip.SampleRate;

    /// <summary>Noise, low-passed by <paramref name="smooth"/> (0..1, higher is duller).</summary>
    public static float[] Noise(float seconds, float level, float smooth)
    {
        var s = new float[(int)(seconds * Rate)];
        uint x = 2463534242u;
        float y = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            x ^= x << 13;
            x ^= x >> 17;
            x ^= x << 5;
            float white = x / (float)uint.MaxValue * 2f - 1f;
            y += (white - y) * (1f - smooth);
            s[i] = y * level;
        }
        return s;
    }

    /// <summary>
    /// The air brakes letting go: a sharp burst of bright air that dies away, with the valve's short pop at
    /// its start.
    /// </summary>
    public static float[] AirRelease(float seconds)
    {
        var s = Noise(seconds, 1f, 0.05f);
        float low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            // Only the hiss above about 1.5 kHz: the low part of the noise is taken off.
            low += (s[i] - low) * 0.2f;
            float air = (s[i] - low) * MathF.Min(1f, t / 0.008f) * MathF.Exp(-t / (seconds * 0.28f));
            float pop = MathF.Sin(MathF.Tau * 95f * t) * MathF.Exp(-t * 55f);
            s[i] = 0.42f * air + 0.3f * pop;
        }
        return s;
    }

    /// <summary>A gear change: the driveline's dull clunk and the selector's short metal tick.</summary>
    public static float[] GearClunk(float seconds)
    {
        var s = Noise(seconds, 1f, 0.5f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float clunk = MathF.Sin(MathF.Tau * (62f + 30f * MathF.Exp(-t * 40f)) * t) * MathF.Exp(-t * 22f);
            float tick = MathF.Sin(MathF.Tau * 2300f * t) * MathF.Exp(-t * 160f);
            float rattle = s[i] * MathF.Exp(-t * 30f);
            s[i] = 0.35f * clunk + 0.1f * tick + 0.15f * rattle;
        }
        return s;
    }

    public static float[] Tick(float seconds)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Sin(MathF.Tau * 1800f * i / Rate) * MathF.Exp(-60f * i / Rate) * 0.24f;
        return s;
    }

    /// <summary>A tone that sounds for the first half of each period.</summary>
    public static float[] Beep(float period, float hz)
    {
        var s = new float[(int)(period * Rate)];
        for (int i = 0; i < s.Length / 2; i++) s[i] = MathF.Sin(MathF.Tau * hz * i / Rate) * 0.16f * Edge(i, s.Length / 2);
        return s;
    }

    /// <summary>A 5 ms rise and fall at the ends of a tone of <paramref name="n"/> samples, so it starts and stops without a click.</summary>
    private static float Edge(int i, int n)
    {
        const float ramp = Rate * 0.005f;
        return MathF.Min(1f, MathF.Min(i, n - 1 - i) / ramp);
    }

    /// <summary>The starter motor cranking, then the engine catching.</summary>
    public static float[] Starter(float seconds)
    {
        var s = Noise(seconds, 0.25f, 0.6f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float crank = 0.5f + 0.5f * MathF.Sin(MathF.Tau * 9f * t);
            float hum = MathF.Sin(MathF.Tau * (40f + 30f * t / seconds) * t) * 0.3f;
            s[i] = s[i] * crank + hum * MathF.Min(1f, t * 3f);
        }
        return s;
    }
}
