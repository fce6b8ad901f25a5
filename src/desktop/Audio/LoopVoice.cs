using Quillmoor.Platform.Audio;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// One sound as the mixer plays it: a source's clip or synthesised voice, or a one-shot; where it is, how
/// loud, how fast, and whether it is fading out.
/// </summary>
internal sealed class LoopVoice
{
    public AudioSource? Source;
    public SynthVoice? Synth;

    /// <summary>A one-shot: no source follows it; it plays to its end at the volume it started with.</summary>
    public bool OneShot;
    public int PlayCount;
    public float[] Samples = [];
    public double Position;
    public float Pitch = 1f;
    public float Target;
    public float Gain;
    public bool Loop;
    public bool Held;
    public bool Releasing;
    public bool Active;
    public bool Seen;

    public void Start(AudioSource source, float[] samples, bool loop)
    {
        Source = source;
        Synth = source.Voice;
        OneShot = false;
        PlayCount = source.PlayCount;
        Samples = samples;
        Position = 0;
        Gain = 0f;
        Loop = loop;
        Releasing = false;
        Held = false;
        Active = true;
    }

    /// <summary>A one-shot at <paramref name="volume"/>: it starts at full level, since the clip has its own attack.</summary>
    public void StartOnce(float[] samples, float volume)
    {
        Source = null;
        Synth = null;
        OneShot = true;
        PlayCount = 0;
        Samples = samples;
        Position = 0;
        Pitch = 1f;
        Target = volume;
        Gain = volume;
        Loop = false;
        Releasing = false;
        Held = false;
        Active = true;
    }

    public void Free()
    {
        Active = false;
        Source = null;
        Synth = null;
        OneShot = false;
        Samples = [];
    }
}
