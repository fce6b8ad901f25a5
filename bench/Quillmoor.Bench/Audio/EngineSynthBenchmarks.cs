using BenchmarkDotNet.Attributes;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Bench.Audio;

/// <summary>
/// The engine made as it runs against the cheapest way of playing a loop: one block the sound card asks for
/// (1,024 samples, 23 ms of sound), synthesised, beside the same block read from a clip with the resampling
/// the mixer does for a clip voice. Neither allocates.
/// </summary>
[MemoryDiagnoser]
public class EngineSynthBenchmarks
{
    private const int Block = 1024;

    private readonly float[] output = new float[Block];
    private readonly float[] clip = new float[AudioClip.SampleRate * 2];
    private readonly EngineSynth synth = new() { Rpm = 1500f, Load = 0.5f };
    private double position;

    public EngineSynthBenchmarks()
    {
        for (int i = 0; i < clip.Length; i++) clip[i] = MathF.Sin(i * 0.01f);
    }

    [Benchmark(Baseline = true)]
    public float ResampledClip()
    {
        double pos = position, step = 1.37;
        int n = clip.Length;
        for (int i = 0; i < Block; i++)
        {
            if (pos >= n) pos %= n;
            int a = (int)pos;
            int b = a + 1 < n ? a + 1 : 0;
            float t = (float)(pos - a);
            output[i] += (clip[a] + (clip[b] - clip[a]) * t) * 0.8f;
            pos += step;
        }
        position = pos;
        return output[0];
    }

    [Benchmark]
    public float Synthesised()
    {
        synth.Render(output, AudioClip.SampleRate);
        return output[0];
    }
}
