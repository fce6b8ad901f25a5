using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Platform.Traffic;

/// <summary>A traffic car's brake lamps: lit while it slows down or stands, by the colour of its own lamp material.</summary>
public sealed class CarBrakeLamps : Behaviour
{
    /// <summary>Slowing by more than this, m/s², lights the lamps.</summary>
    public const float Deceleration = 0.8f;

    private float lastSpeed;

    public TrafficCar? car;
    public Material? lamp;
    public Vector4 Off = Colours.Hex("#7a1c18");
    public Vector4 On = Colours.Hex("#ff2a1f");

    public bool Lit { get; private set; }

    protected override void OnEnable() => lastSpeed = car?.SpeedMetres ?? 0f;

    protected override void Update()
    {
        if (car == null || lamp == null) return;
        float v = car.SpeedMetres;
        float dt = Time.Delta;
        Lit = v < 0.5f || (dt > 0f && (lastSpeed - v) / dt > Deceleration);
        lastSpeed = v;
        lamp.Colour = Lit ? On : Off;
    }
}
