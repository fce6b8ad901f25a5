using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Audio;

/// <summary>
/// Plays a clip, looping or once, at a volume; one-shots overlap the clip. The audio device follows the
/// sources' state each frame; headless, the <see cref="AudioMixer"/> records what would be heard.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float volume = 1f;

    public AudioClip? Clip;
    public bool Loop;
    public bool PlayOnAwake;
    public float Pitch = 1f;

    /// <summary>When set, the device plays this voice (at the source's volume) instead of the clip's samples.</summary>
    public SynthVoice? Voice;

    /// <summary>Increments on every <see cref="Play"/>, so a backend can tell a restart from a running clip.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip, as the backend last reported it (or as counted headless).</summary>
    public float Time { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    protected override void Awake()
    {
        AudioMixer.Track(this);
        if (PlayOnAwake && Clip != null) Play();
    }

    protected override void OnDestroy()
    {
        Stop();
        AudioMixer.Untrack(this);
    }

    public void Play()
    {
        IsPlaying = Clip != null;
        IsPaused = false;
        Time = 0f;
        PlayCount++;
        if (Clip != null) AudioMixer.Record(new AudioEvent(AudioEventKind.Play, this, Clip, Volume));
    }

    public void Stop()
    {
        if (IsPlaying && Clip != null) AudioMixer.Record(new AudioEvent(AudioEventKind.Stop, this, Clip, Volume));
        IsPlaying = false;
        IsPaused = false;
        Time = 0f;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
    }

    public void UnPause() => IsPaused = false;

    /// <summary>Plays a clip once over whatever plays, at the source volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        AudioMixer.Record(new AudioEvent(AudioEventKind.OneShot, this, clip, Volume * Math.Clamp(volumeScale, 0f, 1f)));
    }

    /// <summary>Headless playback: advances the clip position and ends clips that do not loop.</summary>
    internal void Advance(float dt)
    {
        if (!IsPlaying || IsPaused || Clip == null) return;
        Time += dt * Pitch;
        if (Time < Clip.Length) return;
        if (Loop) Time %= MathF.Max(Clip.Length, 1e-3f);
        else
        {
            IsPlaying = false;
            Time = 0f;
        }
    }

    /// <summary>The volume a listener hears from the looping clip now (0 while paused or globally paused).</summary>
    public float AudibleVolume => IsPlaying && !IsPaused && !AudioMixer.Paused && !AudioMixer.AppPaused ? Volume : 0f;
}
