namespace Quillmoor.Desktop.Audio;

/// <summary>
/// The end of the mix: one gain for everything, then a limiter that lowers the level at once when a sample
/// would pass <see cref="Ceiling"/> and lets it back up over about a fifth of a second, so no peak ever reaches
/// full scale and quiet passages are left alone.
/// </summary>
internal sealed class MasterBus
{
    /// <summary>−1 dBFS.</summary>
    public const float Ceiling = 0.8913f;

    /// <summary>Brings the sum of the voices to the level a drive with music is meant to have.</summary>
    public float Gain = 1.6f;

    private readonly float release = 1f - MathF.Exp(-1f / (0.2f * Platform.Audio.AudioClip.SampleRate));
    private float reduction = 1f;

    /// <summary>How far the limiter has the level down now, 1 for not at all.</summary>
    public float Reduction => reduction;

    public void Process(Span<float> samples)
    {
        float r = reduction, g = Gain;
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i] * g;
            if (!float.IsFinite(s)) s = 0f;
            float a = MathF.Abs(s);
            r += (1f - r) * release;
            if (a * r > Ceiling) r = Ceiling / a;
            samples[i] = s * r;
        }
        reduction = r;
    }
}
