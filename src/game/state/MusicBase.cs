using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.State;

/// <summary>The background-music player: one looping track at a time, silent (not stopped) while music is off.</summary>
public sealed class MusicBase : Behaviour
{
    public const float OnVolume = 0.25f;

    public static MusicBase? Instance;

    /// <summary>Tracks by number: 0 the menu music, 1 the driving music.</summary>
    public AudioClip[] music = [];

    public AudioSource? audioSource;

    /// <summary>The registered player, found in the loaded scenes when none is registered yet; never created.</summary>
    public MusicBase? instance => Singleton.Find(ref Instance);

    protected override void Awake()
    {
        Singleton.Claim(ref Instance, this);
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        if (audioSource != null) audioSource.Volume = SettingHandler.Instance.isOnMusic ? OnVolume : 0f;
        SettingHandler.MusicChanged += OnChangeMusic;
    }

    public void OnChangeMusic(bool OnMusic)
    {
        if (audioSource != null) audioSource.Volume = OnMusic ? OnVolume : 0f;
        Prefs.SetString(PrefsHandler.music, OnMusic ? "ON" : "OFF");
    }

    /// <summary>Starts track <paramref name="music"/> looping from its beginning; a number outside the tracks plays nothing.</summary>
    public void Play(int music)
    {
        var player = instance ?? this;
        if (audioSource == null || music < 0 || music >= player.music.Length) return;
        audioSource.Stop();
        audioSource.Loop = true;
        audioSource.Clip = player.music[music];
        audioSource.Play();
    }

    public void StopMusic() => audioSource?.Stop();
}
