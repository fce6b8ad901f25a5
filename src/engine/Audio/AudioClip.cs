namespace Quillmoor.Platform.Audio;

/// <summary>
/// A sound asset: a name, a length and the mono samples the audio device plays (44.1 kHz, -1..1).
/// Samples may be made lazily; headless runs never ask for them.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<float[]>? generate;
    private float[]? samples;

    public AudioClip(string name, float lengthSeconds, Func<float[]>? generate = null)
    {
        Name = name;
        Length = lengthSeconds;
        this.generate = generate;
    }

    public string Name { get; }

    public float Length { get; }

    /// <summary>Optional tag a backend can use for clips whose sound it makes itself (the engine sound).</summary>
    public string? Synth { get; init; }

    public float[] Samples => samples ??= generate?.Invoke() ?? new float[(int)(Length * SampleRate)];

    public bool HasSamples => generate != null;

    public override string ToString() => Name;
}
