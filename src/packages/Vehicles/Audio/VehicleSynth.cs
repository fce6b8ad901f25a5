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

    public static float[] Hiss(float seconds)
    {
        var s = Noise(seconds, 0.5f, 0.05f);
        for (int i = 0; i < s.Length; i++) s[i] *= MathF.Exp(-4f * i / (float)s.Length);
        return s;
    }

    public static float[] Tick(float seconds)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Sin(MathF.Tau * 1800f * i / Rate) * MathF.Exp(-60f * i / Rate) * 0.6f;
        return s;
    }

    /// <summary>A tone that sounds for the first half of each period.</summary>
    public static float[] Beep(float period, float hz)
    {
        var s = new float[(int)(period * Rate)];
        for (int i = 0; i < s.Length / 2; i++) s[i] = MathF.Sin(MathF.Tau * hz * i / Rate) * 0.4f;
        return s;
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
