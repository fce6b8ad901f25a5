/*
 * Animates a demonstration scene and connects its on-screen controls to sound, rain and text.
 * Start attaches the handlers and then calls the display methods once, so the labels and camera
 * are right before any input. Update turns the camera, moves the trucks and drives the gauge and
 * engine pitch from game time. The public fields must be assigned before Start. The rainLevel
 * field is the single state behind the rain, its sound, its label and the fog.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>Runs the showcase: the orbiting camera, trucks on the road, the gauge, and what the controls do.</summary>
public sealed class ShowcaseDirector : Behaviour
{
    private const float OrbitRadius = 30f;
    private const float OrbitHeight = 11f;
    private const float OrbitDegreesPerSecond = 5f;
    /// <summary>
    /// Half the loop: trucks run between z = -120 and 120.
    /// </summary>
    private const float RoadLength = 120f;

    private float orbit = 215f;
    private int rainLevel = 1;

    public ViewCamera Camera = null!;
    public List<SceneObject> Trucks = [];
    public RainEmitter Rain = null!;
    public AudioSource Music = null!;
    public AudioSource Engine = null!;
    public AudioSource Weather = null!;
    public AudioSource Clicks = null!;
    public ShowcaseUi Ui = null!;

    protected override void Start()
    {
        Ui.ClickButton.OnClick.Add(() => Clicks.PlayOneShot(GameClips.Click));
        Ui.ToastButton.OnClick.Add(() =>
        {
            Clicks.PlayOneShot(GameClips.CheckPoint, 0.8f);
            Toasts.Show("Toasts sit over everything for a moment", false);
        });
        Ui.RainButton.OnClick.Add(CycleRain);
        Ui.Revs.OnValueChanged.Add(_ => ShowValues());
        Ui.MusicVolume.OnValueChanged.Add(v =>
        {
            Music.Volume = v;
            ShowValues();
        });
        // Moves the list against the bar: a value of 0.5 shifts the content by half of its
        // overflow.
        Ui.ListBar.OnValueChanged.Add(v => Ui.ListContent.AnchoredPosition = new Vector2(0f, -v * Ui.ListOverflow));
        Ui.Name.OnEndEdit.Add(name =>
        {
            if (name.Length > 0) Toasts.Show("Welcome, " + name, false);
        });
        // The handlers run on changes, so the starting values have to be shown explicitly.
        ShowValues();
        ShowRain();
        PlaceCamera();
    }

    protected override void Update()
    {
        // At 5 degrees per second a full circle takes 72 seconds; wrapping keeps the angle from
        // growing without limit.
        orbit = MathX.Wrap360(orbit + OrbitDegreesPerSecond * Time.Delta);
        PlaceCamera();
        foreach (var truck in Trucks)
        {
            // Trucks drive their own way along the road and come round again past the fog.
            float speed = 7f;
            var p = truck.LocalPosition + truck.Forward * speed * Time.Delta;
            // Shifting by the full 240 keeps the overshoot, so z = 121 becomes -119. The second
            // test serves trucks facing the other way.
            if (p.Z > RoadLength) p.Z -= 2f * RoadLength;
            if (p.Z < -RoadLength) p.Z += 2f * RoadLength;
            truck.LocalPosition = p;
        }
        float t = Time.GameTime;
        // Swings between 0.32 and 0.92, so the gauge never reads empty or full.
        float fuel = 0.62f + 0.3f * MathF.Sin(t * 0.6f);
        Ui.Gauge.FillAmount = fuel;
        Ui.GaugeValue.Text = Percent(fuel);
        // Adds a 3% wobble around the slider's value, so a steady setting still sounds alive.
        Engine.Pitch = Ui.Revs.Value * (1f + 0.03f * MathF.Sin(t * 7f));
    }

    private void PlaceCamera()
    {
        float a = orbit * MathX.Deg2Rad;
        var target = new Vector3(0f, 1.5f, 4f);
        // An angle of 0 puts the camera on the +Z side of the target and 90 on the +X side, 30
        // units out horizontally.
        Camera.Owner.Position = target + new Vector3(MathF.Sin(a) * OrbitRadius, OrbitHeight, MathF.Cos(a) * OrbitRadius);
        Camera.LookAt(target);
    }

    private void CycleRain()
    {
        Clicks.PlayOneShot(GameClips.Click);
        // Cycles light, heavy, off: 1 to 2, 2 to 0, 0 to 1.
        rainLevel = (rainLevel + 1) % 3;
        ShowRain();
    }

    private void ShowRain()
    {
        // In these switches the default arm stands for level 2, since CycleRain keeps the level
        // within 0 to 2.
        Rain.Intensity = rainLevel switch { 0 => 0f, 1 => 0.2f, _ => 0.9f };
        Weather.Volume = rainLevel switch { 0 => 0f, 1 => 0.12f, _ => 0.4f };
        Ui.RainLabel.Text = rainLevel switch { 0 => "Rain: off", 1 => "Rain: light", _ => "Rain: heavy" };
        RenderSettings.FogEnd = rainLevel == 2 ? 110f : 170f;
    }

    private void ShowValues()
    {
        Ui.RevsValue.Text = Ui.Revs.Value.ToString("0.00", CultureInfo.InvariantCulture) + "×";
        Ui.MusicValue.Text = Percent(Ui.MusicVolume.Value);
    }

    /// <summary>
    /// Midpoints round to the even number, so 0.625 shows as 62%. The input is not clamped.
    /// </summary>
    private static string Percent(float v) => ((int)MathF.Round(v * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}
