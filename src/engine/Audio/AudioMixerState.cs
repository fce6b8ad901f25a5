using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Audio;

/// <summary>One run's state behind <see cref="AudioMixer"/>; the run's world holds it.</summary>
public sealed class AudioMixerState
{
    public List<AudioSource> sources = [];
    public Queue<AudioEvent> pending = new();
    public List<AudioEvent> history = [];
    public bool Paused;
    public bool AppPaused;
    public bool HasDevice;
}
