using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>Shows, only in tilt mode, how far the steering is tilted: a dot that slides along a track.</summary>
public sealed class TiltGauge : Behaviour
{
    public MobileInputProvider? Input;
    public SceneObject? Gauge;
    public UiRect? Dot;

    /// <summary>Canvas units the dot moves either way at full lock.</summary>
    public float Travel = 100f;

    protected override void LateUpdate()
    {
        var input = Input;
        bool tilt = input != null && !input.IsDestroyed && input.Mode == SteeringMode.Accelerometer;
        if (Gauge != null && Gauge.ActiveSelf != tilt) Gauge.SetActive(tilt);
        if (!tilt || Dot == null) return;
        var at = new Vector2(input!.Tilt * Travel, 0f);
        if (Dot.AnchoredPosition != at) Dot.AnchoredPosition = at;
    }
}
