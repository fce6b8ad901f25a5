namespace Quillmoor.Platform.Audio;

public enum AudioEventKind
{
    Play,
    Stop,
    OneShot,
}

/// <summary>Something a source asked the device to do, with the volume it would be heard at.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, AudioSource Source, AudioClip Clip, float Volume);
