using Quillmoor.Platform.Audio;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// A four-stroke diesel made as it runs. Each cylinder fires once every two turns of the crank, so the firing
/// frequency is RPM / 60 × cylinders / 2: about 33 Hz at a six-cylinder's idle, 120 Hz near the rev limit.
/// Every firing is a pressure pulse (a fast rise and a decay that sharpens with load) shaped by two exhaust
/// resonances, over a body of the firing frequency's first harmonics. Each cylinder is a little stronger or
/// weaker than the others and each firing varies by chance, more under load: the uneven beat of a big engine.
/// A burst of injector clatter starts each firing and a breath of intake noise grows with load. Controls are
/// eased over a few tens of milliseconds so a frame's jump in revs never clicks.
/// </summary>
public sealed class EngineSynth : SynthVoice
{
    private const int MaxCylinders = 16;

    /// <summary>Output level at full load, before the source's volume.</summary>
    private const float Level = 0.14f;

    private readonly float[] trim = new float[MaxCylinders];
    private volatile float rpm;
    private volatile float load;
    private double phase;
    private int cylinder;
    private float fireGain = 1f;
    private float rpmNow = -1f;
    private float loadNow;
    private uint noise = 0x9E3779B9u;
    private float breath;
    private float clatterLow;
    private float dcIn;
    private float dcOut;
    private Resonator low;
    private Resonator high;

    public EngineSynth(int cylinders = 6, int seed = 1)
    {
        Cylinders = Math.Clamp(cylinders, 1, MaxCylinders);
        noise ^= (uint)seed * 2654435761u;
        for (int i = 0; i < trim.Length; i++) trim[i] = 1f + 0.09f * (NextNoise() * 0.5f + 0.5f * MathF.Sin(i * 2.4f));
    }

    public int Cylinders { get; }

    /// <summary>Crankshaft revolutions per minute.</summary>
    public float Rpm
    {
        get => rpm;
        set => rpm = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    /// <summary>How hard the engine works, 0 (coasting) to 1 (full throttle).</summary>
    public float Load
    {
        get => load;
        set => load = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>The firing frequency at <paramref name="revs"/> for this engine, Hz.</summary>
    public float FiringHz(float revs) => revs / 60f * Cylinders * 0.5f;

    public override void Render(Span<float> into, int sampleRate)
    {
        if (sampleRate <= 0) return;
        float ease = 1f - MathF.Exp(-1f / (0.035f * sampleRate));
        float rpmTarget = rpm, loadTarget = load;
        if (rpmNow < 0f) rpmNow = rpmTarget;
        low.Tune(140f, 60f, sampleRate);
        high.Tune(620f, 240f, sampleRate);
        float dcCoef = 1f - MathF.Tau * 18f / sampleRate;
        float inv = 1f / sampleRate;
        for (int i = 0; i < into.Length; i++)
        {
            rpmNow += (rpmTarget - rpmNow) * ease;
            loadNow += (loadTarget - loadNow) * ease;
            phase += FiringHz(rpmNow) * inv;
            if (phase >= 1.0)
            {
                phase -= Math.Floor(phase);
                NextFiring();
            }
            float x = (float)phase;
            float l = loadNow;

            // The firing: a fast rise, then a decay that is longer at light load (a softer knock).
            float pulse = (1f - MathF.Exp(-x * 38f)) * MathF.Exp(-x * (4.5f + 5f * l)) - 0.2f;
            float body = 0.6f * MathF.Sin(MathF.Tau * x) + 0.3f * MathF.Sin(2f * MathF.Tau * x + 0.6f)
                + 0.14f * MathF.Sin(3f * MathF.Tau * x + 1.7f);
            float thump = fireGain * pulse;
            float pipe = low.Step(thump) * 0.9f + high.Step(thump) * (0.25f + 0.35f * l);

            float white = NextNoise();
            clatterLow += (white - clatterLow) * 0.35f;
            float clatter = (white - clatterLow) * MathF.Exp(-x * 40f) * (0.22f - 0.08f * l);
            breath += (white - breath) * 0.06f;
            float intake = breath * (0.05f + 0.3f * l);

            float sum = (0.55f * body * fireGain + 0.45f * thump + pipe) * (0.5f + 0.5f * l) + clatter + intake;
            float shaped = SoftClip(sum * (1.1f + 0.6f * l));

            // The pulse's average is taken off with a gentle high-pass.
            float y = shaped - dcIn + dcCoef * dcOut;
            dcIn = shaped;
            dcOut = y;
            into[i] = y * Level;
        }
    }

    private void NextFiring()
    {
        cylinder = (cylinder + 1) % Cylinders;
        float rough = 0.05f + 0.22f * loadNow;
        fireGain = trim[cylinder] * (1f + rough * NextNoise());
    }

    /// <summary>Uniform noise in -1..1 from a xorshift generator.</summary>
    private float NextNoise()
    {
        uint v = noise;
        v ^= v << 13;
        v ^= v >> 17;
        v ^= v << 5;
        noise = v;
        return v * (2f / uint.MaxValue) - 1f;
    }

    /// <summary>A smooth saturation close to tanh for small inputs, limited to ±1.</summary>
    private static float SoftClip(float v)
    {
        v = Math.Clamp(v, -3f, 3f);
        return v * (27f + v * v) / (27f + 9f * v * v);
    }

    /// <summary>A two-pole resonance at a centre frequency with a bandwidth, its peak gain near one.</summary>
    private struct Resonator
    {
        private float a1, a2, gain, y1, y2;

        public void Tune(float hz, float bandwidth, int sampleRate)
        {
            float r = MathF.Exp(-MathF.PI * bandwidth / sampleRate);
            a1 = 2f * r * MathF.Cos(MathF.Tau * hz / sampleRate);
            a2 = -r * r;
            gain = 1f - r;
        }

        public float Step(float x)
        {
            float y = gain * x + a1 * y1 + a2 * y2;
            y2 = y1;
            y1 = y;
            return y;
        }
    }
}
