using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Platform.Weather;

/// <summary>
/// A shower that travels with its object: falling streaks whose amount follows <see cref="Intensity"/>, and
/// light, medium and heavy rain loops plus a wind loop mixed by the same value. The loops play while the
/// effect is enabled. As the effect is first created it asks <see cref="EffectsVolumeAtStart"/> once; a
/// volume of 0 switches the four loops off for as long as the effect lives.
/// </summary>
public sealed class RainEffect : Behaviour
{
    private float intensity;

    public RainEmitter? Emitter;
    public AudioSource? LightRainLoop;
    public AudioSource? MediumRainLoop;
    public AudioSource? HeavyRainLoop;
    public AudioSource? WindLoop;

    /// <summary>Loudness of a loop at its strongest.</summary>
    public float LoopVolume = 0.6f;

    /// <summary>The game's sound-effects volume, read once when the effect is created; unset counts as audible.</summary>
    public Func<float>? EffectsVolumeAtStart;

    /// <summary>True once the loops were switched off because effects were silent at the start.</summary>
    public bool LoopsOff { get; private set; }

    /// <summary>0 is dry, 1 a downpour; may be set at any time.</summary>
    public float Intensity
    {
        get => intensity;
        set
        {
            intensity = Math.Clamp(value, 0f, 1f);
            if (Emitter != null) Emitter.Intensity = intensity;
            Mix();
        }
    }

    protected override void Awake()
    {
        if (EffectsVolumeAtStart != null && EffectsVolumeAtStart() <= 0f)
        {
            LoopsOff = true;
            ForEachLoop(static s =>
            {
                s.Stop();
                s.Volume = 0f;
                s.Enabled = false;
            });
        }
    }

    protected override void OnEnable()
    {
        if (LoopsOff) return;
        ForEachLoop(static s =>
        {
            s.Loop = true;
            if (!s.IsPlaying) s.Play();
        });
        Mix();
    }

    protected override void OnDisable() => ForEachLoop(static s => s.Stop());

    private void Mix()
    {
        if (LoopsOff) return;
        float i = intensity;
        SetVolume(LightRainLoop, LoopVolume * (1f - i));
        SetVolume(MediumRainLoop, LoopVolume * (1f - MathF.Abs(2f * i - 1f)));
        SetVolume(HeavyRainLoop, LoopVolume * i);
        SetVolume(WindLoop, LoopVolume * (0.25f + 0.5f * i));
    }

    private static void SetVolume(AudioSource? s, float v)
    {
        if (s != null) s.Volume = v;
    }

    private void ForEachLoop(Action<AudioSource> act)
    {
        if (LightRainLoop != null) act(LightRainLoop);
        if (MediumRainLoop != null) act(MediumRainLoop);
        if (HeavyRainLoop != null) act(HeavyRainLoop);
        if (WindLoop != null) act(WindLoop);
    }
}
