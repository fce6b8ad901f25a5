using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmoor.Platform.Audio;
using Raylib_cs;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// The whole mix, in one float stream that the audio thread fills: the sources' clips (music, weather) and
/// synthesised voices (the engine), and the one-shots (clicks, coins, the truck's effects). Each clip is
/// resampled by its source's pitch, ramped towards its volume so starts, stops and changes never click, held
/// in place while paused, and looped without a seam. The sum goes through the master gain and a limiter that
/// keeps every peak at or below <see cref="Ceiling"/> (−1 dBFS).
/// </summary>
internal sealed unsafe class LoopMixer : IDisposable
{
    public const int MaxVoices = 48;

    /// <summary>The whole-volume change a voice may make in a second: a full fade takes 12 ms.</summary>
    private const float RampPerSample = 1f / (0.012f * AudioClip.SampleRate);

    private static LoopMixer? playing;

    private readonly Lock gate = new();
    private readonly LoopVoice[] voices = new LoopVoice[MaxVoices];
    private readonly float[] scratch = new float[4096];
    private readonly MasterBus master = new();
    private readonly AudioStream stream;
    private readonly bool opened;

    /// <summary>A mixer on the sound card's stream; <paramref name="open"/> false makes one that only mixes when asked.</summary>
    public LoopMixer(bool open = true)
    {
        for (int i = 0; i < voices.Length; i++) voices[i] = new LoopVoice();
        opened = open;
        if (!open) return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        playing = this;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>The mix's peak ceiling: −1 dBFS.</summary>
    public static float Ceiling => MasterBus.Ceiling;

    /// <summary>Follows the sources' state; called on the main thread once a frame.</summary>
    public void Sync(IReadOnlyList<AudioSource> sources, bool globalPause)
    {
        // Samples are made (once per clip) outside the lock, so the audio thread never waits on synthesis.
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.IsPlaying && s.Voice == null && s.Clip is { HasSamples: true } c) _ = c.Samples;
        }
        lock (gate)
        {
            foreach (var v in voices) v.Seen = false;
            for (int i = 0; i < sources.Count; i++)
            {
                var s = sources[i];
                if (!s.IsPlaying || s.Clip is not { } clip || (s.Voice == null && !clip.HasSamples)) continue;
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
                    v.Start(s, s.Voice != null ? [] : clip.Samples, s.Loop || clip.Synth == "engine");
                }
                v.Seen = true;
                v.Target = s.AudibleVolume;
                v.Pitch = Math.Clamp(s.Pitch, 0.05f, 4f);
                v.Held = globalPause || s.IsPaused;
            }
            foreach (var v in voices)
            {
                if (v.OneShot) v.Held = globalPause;
                else if (v.Active && !v.Seen) v.Releasing = true;
            }
        }
    }

    /// <summary>Starts a one-shot of <paramref name="clip"/> at <paramref name="volume"/>; with every voice busy it is dropped.</summary>
    public void PlayOnce(AudioClip clip, float volume, bool paused)
    {
        if (volume <= 0f || !clip.HasSamples) return;
        var samples = clip.Samples;
        lock (gate)
        {
            var v = FreeVoice();
            if (v == null) return;
            v.StartOnce(samples, Math.Clamp(volume, 0f, 1f));
            v.Held = paused;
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

    /// <summary>Mixes every active voice into <paramref name="output"/> (which starts silent), then the master bus.</summary>
    internal void Mix(Span<float> output)
    {
        lock (gate)
        {
            foreach (var v in voices)
            {
                if (!v.Active) continue;
                if (v.Synth != null) MixSynth(v, output);
                else MixVoice(v, output);
            }
        }
        master.Process(output);
    }

    /// <summary>A synthesised voice: rendered a block at a time into the scratch buffer, then ramped in.</summary>
    private void MixSynth(LoopVoice v, Span<float> output)
    {
        var synth = v.Synth!;
        float target = v.Releasing || v.Held ? 0f : v.Target;
        float gain = v.Gain;
        for (int start = 0; start < output.Length; start += scratch.Length)
        {
            // A voice held at silence is not advanced: it goes on where it stopped.
            if (target <= 0f && gain <= 0f) break;
            var block = output.Slice(start, Math.Min(scratch.Length, output.Length - start));
            var into = scratch.AsSpan(0, block.Length);
            synth.Render(into, AudioClip.SampleRate);
            for (int i = 0; i < block.Length; i++)
            {
                gain += Math.Clamp(target - gain, -RampPerSample, RampPerSample);
                block[i] += into[i] * gain;
            }
        }
        v.Gain = gain;
        if (v.Releasing && gain <= 0f) v.Free();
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

    public MasterBus Master => master;

    public void Dispose()
    {
        if (!opened) return;
        Raylib.StopAudioStream(stream);
        lock (gate) playing = null;
        Raylib.UnloadAudioStream(stream);
    }
}
