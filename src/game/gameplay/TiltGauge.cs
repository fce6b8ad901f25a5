using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>Shows, only in tilt mode, how far the steering is tilted (a dot that slides along a track) and what tilts it.</summary>
public sealed class TiltGauge : Behaviour
{
    [MustBeSet] public MobileInputProvider? Input;
    [MustBeSet] public SceneObject? Gauge;
    [MustBeSet] public UiRect? Dot;

    /// <summary>Says what tilts the truck on this machine: the mouse, or a connected gamepad's stick.</summary>
    [MustBeSet] public UiText? Caption;

    /// <summary>Canvas units the dot moves either way at full lock.</summary>
    public float Travel = 100f;

    protected override void LateUpdate()
    {
        var input = Input;
        bool tilt = input != null && !input.IsDestroyed && input.Mode == SteeringMode.Accelerometer;
        if (Gauge != null && Gauge.ActiveSelf != tilt) Gauge.SetActive(tilt);
        if (!tilt) return;
        if (Caption != null)
        {
            string what = Controls.Gamepad.Connected ? "TILT: STICK" : "TILT: MOUSE";
            if (Caption.Text != what) Caption.Text = what;
        }
        if (Dot == null) return;
        var at = new Vector2(input!.Tilt * Travel, 0f);
        if (Dot.AnchoredPosition != at) Dot.AnchoredPosition = at;
    }
}
