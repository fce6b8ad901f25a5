using Quillmoor.Platform.Audio;

namespace Quillmoor.Platform.Vehicles;

/// <summary>One named sound of a truck: its clip, its base volume and the source that plays it.</summary>
public sealed class VehicleSound(string name, AudioClip clip, float baseVolume, bool loop)
{
    public string Name { get; } = name;

    public AudioClip Clip = clip;

    /// <summary>0..1; the heard volume is master × base × what the moment asks for.</summary>
    public float BaseVolume = baseVolume;

    public bool Loop { get; } = loop;

    public AudioSource? Source { get; internal set; }

    internal void Keep(bool on, float volume, float pitch = 1f)
    {
        var s = Source;
        if (s == null) return;
        s.Volume = volume;
        s.Pitch = pitch;
        if (on && !s.IsPlaying) s.Play();
        else if (!on && s.IsPlaying) s.Stop();
    }

    internal void Once(float volume)
    {
        var s = Source;
        if (s == null) return;
        s.Volume = volume;
        s.PlayOneShot(Clip);
    }
}
