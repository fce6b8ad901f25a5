/*
 * Play takes a clip's voices from Get, which loads them the first time, asks Voices.Next for an
 * alias and starts it at the given volume. SetPaused and Dispose walk the same dictionary of
 * loaded clips, so both reach every sound made here. Loaded sounds stay in memory until Dispose.
 */
using Quillmoor.Platform.Audio;
using Raylib_cs;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Short sounds played over everything (clicks, coins): one raylib sound per clip, made from its samples on
/// first use, and a few aliases of it so the same clip can overlap itself.
/// </summary>
internal sealed unsafe class OneShots : IDisposable
{
    private const int AliasesPerClip = 4;

    /// <summary>
    /// Keyed by the clip object itself, so two clips with equal contents get separate sounds.
    /// </summary>
    private readonly Dictionary<AudioClip, Voices> sounds = new(ReferenceEqualityComparer.Instance);
    private bool paused;

    public void Play(AudioClip clip, float volume)
    {
        if (volume <= 0f || !clip.HasSamples) return;
        var set = Get(clip);
        var alias = set.Next();
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
    }

    /// <summary>Pauses or resumes every one-shot still sounding.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        foreach (var set in sounds.Values)
        {
            foreach (var a in set.Aliases)
            {
                // No record is kept of which aliases were paused, so resuming goes to all of them.
                if (value && Raylib.IsSoundPlaying(a)) Raylib.PauseSound(a);
                else if (!value) Raylib.ResumeSound(a);
            }
        }
    }

    private Voices Get(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var have)) return have;
        var samples = clip.Samples;
        Sound main;
        fixed (float* p = samples)
        {
            // One channel of 32-bit floats, so the sample count is the span's length. The load
            // must stay inside the fixed block, as the pointer holds only there.
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = AudioClip.SampleRate, SampleSize = 32, Channels = 1, Data = p };
            main = Raylib.LoadSoundFromWave(wave);
        }
        var aliases = new Sound[AliasesPerClip];
        for (int i = 0; i < aliases.Length; i++) aliases[i] = Raylib.LoadSoundAlias(main);
        var made = new Voices(main, aliases);
        sounds[clip] = made;
        return made;
    }

    public void Dispose()
    {
        foreach (var set in sounds.Values)
        {
            // Aliases share the main sound's sample data, so they go before it.
            foreach (var a in set.Aliases) Raylib.UnloadSoundAlias(a);
            Raylib.UnloadSound(set.Main);
        }
        sounds.Clear();
    }

    private sealed class Voices(Sound main, Sound[] aliases)
    {
        private int next;

        public Sound Main { get; } = main;

        public Sound[] Aliases { get; } = aliases;

        /// <summary>An alias that is free, else the one started longest ago.</summary>
        public Sound Next()
        {
            // The search starts at next and wraps: with next at 2 it tries 2, 3, 0, 1. If 0 is
            // free, next becomes 1.
            for (int i = 0; i < Aliases.Length; i++)
            {
                int k = (next + i) % Aliases.Length;
                if (!Raylib.IsSoundPlaying(Aliases[k]))
                {
                    next = (k + 1) % Aliases.Length;
                    return Aliases[k];
                }
            }
            var oldest = Aliases[next];
            Raylib.StopSound(oldest);
            next = (next + 1) % Aliases.Length;
            return oldest;
        }
    }
}
