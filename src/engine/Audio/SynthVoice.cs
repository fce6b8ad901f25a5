namespace Quillmoor.Platform.Audio;

/// <summary>
/// A sound made while it plays rather than read from samples: the audio device asks it for the next block of
/// mono samples (-1..1) on its own thread. Its controls are set on the main thread and read by the device,
/// so a voice keeps them in fields a single write replaces, and renders into the buffer it is given without
/// allocating.
/// </summary>
public abstract class SynthVoice
{
    /// <summary>Writes the next <paramref name="into"/>.Length samples at <paramref name="sampleRate"/> Hz.</summary>
    public abstract void Render(Span<float> into, int sampleRate);
}
