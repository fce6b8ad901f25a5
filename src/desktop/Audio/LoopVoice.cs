using Quillmoor.Platform.Audio;

namespace Quillmoor.Desktop.Audio;

/// <summary>One source's clip as the mixer plays it: where it is, how loud, how fast, and whether it is fading out.</summary>
internal sealed class LoopVoice
{
    public AudioSource? Source;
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
        PlayCount = source.PlayCount;
        Samples = samples;
        Position = 0;
        Gain = 0f;
        Loop = loop;
        Releasing = false;
        Held = false;
        Active = true;
    }

    public void Free()
    {
        Active = false;
        Source = null;
        Samples = [];
    }
}
