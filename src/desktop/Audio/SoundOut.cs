using Quillmoor.Platform.Audio;
using Raylib_cs;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// The sound card: opened once for the run (or not at all, and the game plays on silently). Each frame it
/// follows the audio sources and starts the one-shots queued since the last frame, all in one mix.
/// </summary>
internal sealed class SoundOut : IDisposable
{
    private readonly LoopMixer loops;

    private SoundOut()
    {
        // Large enough that a slow frame never starves the stream; the callback fills it anyway.
        Raylib.SetAudioStreamBufferSizeDefault(2048);
        loops = new LoopMixer();
    }

    /// <summary>
    /// Starts opening the device on a worker thread: it needs no window, so the window opens meanwhile.
    /// The answer is whether a device is ready.
    /// </summary>
    public static Task<bool> BeginOpen() => Task.Run(() =>
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        return (bool)Raylib.IsAudioDeviceReady();
    });

    /// <summary>The device <paramref name="opening"/> opened, or null (after one line saying so) when there is none.</summary>
    public static SoundOut? Open(Task<bool> opening, TextWriter output)
    {
        if (opening.GetAwaiter().GetResult()) return new SoundOut();
        output.WriteLine("quillmoor: no sound device; playing on silently");
        return null;
    }

    public void Sync(float realDelta)
    {
        // With a device the host leaves clip positions and the end of one-off clips to us.
        AudioMixer.Advance(realDelta);
        bool paused = AudioMixer.Paused || AudioMixer.AppPaused;
        loops.Sync(AudioMixer.Sources, paused);
        while (AudioMixer.TryDequeue(out var e)) loops.PlayOnce(e.Clip, e.Volume, paused);
    }

    public void Dispose()
    {
        loops.Dispose();
        Raylib.CloseAudioDevice();
    }
}
