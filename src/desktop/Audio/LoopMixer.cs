using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmoor.Platform.Audio;
using Raylib_cs;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Plays the sources' clips (music, the engine, weather) through one float stream that the audio thread
/// fills: each voice resampled by its source's pitch, ramped towards its volume so starts, stops and
/// changes never click, held in place while paused, and looped without a seam.
/// </summary>
internal sealed unsafe class LoopMixer : IDisposable
{
    public const int MaxVoices = 32;

    /// <summary>The whole-volume change a voice may make in a second: a full fade takes 12 ms.</summary>
    private const float RampPerSample = 1f / (0.012f * AudioClip.SampleRate);

    private const float Headroom = 0.85f;

    private static LoopMixer? playing;

    private readonly Lock gate = new();
    private readonly LoopVoice[] voices = new LoopVoice[MaxVoices];
    private readonly AudioStream stream;

    public LoopMixer()
    {
        for (int i = 0; i < voices.Length; i++) voices[i] = new LoopVoice();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        playing = this;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Follows the sources' state; called on the main thread once a frame.</summary>
    public void Sync(IReadOnlyList<AudioSource> sources, bool globalPause)
    {
        // Samples are made (once per clip) outside the lock, so the audio thread never waits on synthesis.
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.IsPlaying && s.Clip is { HasSamples: true } c) _ = c.Samples;
        }
        lock (gate)
        {
            foreach (var v in voices) v.Seen = false;
            for (int i = 0; i < sources.Count; i++)
            {
                var s = sources[i];
                if (!s.IsPlaying || s.Clip is not { HasSamples: true } clip) continue;
                var v = Find(s);
                if (v != null && v.PlayCount != s.PlayCount)
                {
                    v.Releasing = true;
                    v.Source = null;
                    v = null;
                }
                if (v == null)
                {
                    v = FreeVoice();
                    if (v == null) continue;
                    v.Start(s, clip.Samples, s.Loop || clip.Synth == "engine");
                }
                v.Seen = true;
                v.Target = s.AudibleVolume;
                v.Pitch = Math.Clamp(s.Pitch, 0.05f, 4f);
                v.Held = globalPause || s.IsPaused;
            }
            foreach (var v in voices)
            {
                if (v.Active && !v.Seen) v.Releasing = true;
            }
        }
    }

    private LoopVoice? Find(AudioSource s)
    {
        foreach (var v in voices)
        {
            if (v.Active && !v.Releasing && ReferenceEquals(v.Source, s)) return v;
        }
        return null;
    }

    private LoopVoice? FreeVoice()
    {
        foreach (var v in voices)
        {
            if (!v.Active) return v;
        }
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        output.Clear();
        try
        {
            playing?.Mix(output);
        }
        catch (Exception)
        {
            // The audio thread must never see an exception; a dropped buffer is only a moment of silence.
        }
    }

    /// <summary>Mixes every active voice into <paramref name="output"/> (which starts silent).</summary>
    internal void Mix(Span<float> output)
    {
        lock (gate)
        {
            foreach (var v in voices)
            {
                if (v.Active) MixVoice(v, output);
            }
        }
        for (int i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i] * Headroom, -1f, 1f);
    }

    private static void MixVoice(LoopVoice v, Span<float> output)
    {
        var samples = v.Samples;
        int n = samples.Length;
        if (n < 2)
        {
            v.Free();
            return;
        }
        float target = v.Releasing || v.Held ? 0f : v.Target;
        double pos = v.Position;
        float gain = v.Gain;
        double step = v.Pitch;
        for (int i = 0; i < output.Length; i++)
        {
            gain += Math.Clamp(target - gain, -RampPerSample, RampPerSample);
            if (v.Held && gain <= 0f) break;
            if (pos >= n)
            {
                if (!v.Loop)
                {
                    v.Free();
                    return;
                }
                pos %= n;
            }
            int a = (int)pos;
            int b = a + 1 < n ? a + 1 : (v.Loop ? 0 : a);
            float t = (float)(pos - a);
            output[i] += (samples[a] + (samples[b] - samples[a]) * t) * gain;
            pos += step;
        }
        v.Position = pos;
        v.Gain = gain;
        if (v.Releasing && gain <= 0f) v.Free();
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        lock (gate) playing = null;
        Raylib.UnloadAudioStream(stream);
    }
}
