namespace Quillmoor.Game.Tests.Sound;

/// <summary>
/// Loudness as broadcast meters measure it (ITU-R BS.1770): the K-weighting filters, then the mean square in
/// LUFS, for the game's mono output as it is heard on two speakers. Integrated loudness gates out blocks
/// below −70 LUFS and 10 LU below the ungated average.
/// </summary>
internal static class Loudness
{
    /// <summary>A mono signal played on both channels of a stereo device measures 3 dB louder.</summary>
    private const double Stereo = 3.0103;

    public static float[] KWeighted(ReadOnlySpan<float> x, int rate)
    {
        var y = new float[x.Length];
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        var shelf = new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var high = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        for (int i = 0; i < x.Length; i++) y[i] = (float)high.Step(shelf.Step(x[i]));
        return y;
    }

    /// <summary>The loudness of the whole span, ungated (for a short sound, measure just the part that sounds).</summary>
    public static double Of(ReadOnlySpan<float> x, int rate)
    {
        var k = KWeighted(x, rate);
        double sum = 0;
        foreach (float v in k) sum += v * (double)v;
        return Lufs(sum / Math.Max(1, k.Length));
    }

    /// <summary>Integrated loudness with the absolute and relative gates over 400 ms blocks overlapping by 75 %.</summary>
    public static double Integrated(ReadOnlySpan<float> x, int rate)
    {
        var k = KWeighted(x, rate);
        int block = (int)(0.4 * rate), hop = block / 4;
        var powers = new List<double>();
        for (int start = 0; start + block <= k.Length; start += hop)
        {
            double s = 0;
            for (int i = start; i < start + block; i++) s += k[i] * (double)k[i];
            powers.Add(s / block);
        }
        var loud = powers.Where(p => Lufs(p) > -70).ToList();
        if (loud.Count == 0) return double.NegativeInfinity;
        double relative = Lufs(loud.Average()) - 10;
        var kept = loud.Where(p => Lufs(p) > relative).ToList();
        return Lufs(kept.Average());
    }

    public static double PeakDb(ReadOnlySpan<float> x)
    {
        float m = 0f;
        foreach (float v in x) m = Math.Max(m, Math.Abs(v));
        return 20 * Math.Log10(Math.Max(m, 1e-9f));
    }

    private static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-20)) + Stereo;

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Step(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            return y;
        }
    }
}
