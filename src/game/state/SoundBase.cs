/*
 * Plays one-shot sound effects through the AudioSource on its own object. Awake registers the
 * instance and fetches the source, Start sets the volume from SettingHandler and subscribes to
 * SoundChanged, and each later toggle updates both the volume and the stored choice. Without a
 * source, playback calls do nothing.
 */
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.State;

/// <summary>The sound-effects player. "Off" is volume 0, so callers never test the switch.</summary>
public sealed class SoundBase : Behaviour
{
    public AudioClip? Click;
    public AudioClip? Fail;
    public AudioClip? Complete;
    public AudioClip? CheckPoint;
    public AudioClip? PetrolFilling;
    public AudioClip? FuelComplete;
    public AudioClip? Typing;
    public AudioClip? coinsColl;
    public AudioSource? audioSource;

    public static SoundBase? _instance;

    public SoundBase? instance => Singleton.Find(ref _instance);

    protected override void Awake()
    {
        Singleton.Claim(ref _instance, this);
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        if (audioSource != null) audioSource.Volume = SettingHandler.Instance.isOnSound ? 1f : 0f;
        // SettingHandler only announces a toggle; this subscription is what gets it stored,
        // through OnChangeSound.
        SettingHandler.SoundChanged += OnChangeSound;
    }

    public void OnChangeSound(bool OnSound)
    {
        if (audioSource != null) audioSource.Volume = OnSound ? 1f : 0f;
        // SettingHandler.Awake recognises exactly these two words when it next loads; other text
        // would leave its switch unset.
        Prefs.SetString(PrefsHandler.sound, OnSound ? "ON" : "OFF");
    }

    public void PlayOne(AudioClip? clip, float volume) => audioSource?.PlayOneShot(clip, volume);

    public void ClickActionSound() => PlayOne(Click, 1f);

    public void Stop() => audioSource?.Stop();

    public void Pause() => audioSource?.Pause();

    /// <summary>The effects volume: 1 while effects are on, 0 while off.</summary>
    public float GetSound() => audioSource?.Volume ?? 0f;
}
