using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>
/// Darkens the roads while it rains: the asphalt turns a shade darker over a few seconds once the rain has
/// started, as far as the rain is heavy, and dries back when the rain is over or hidden.
/// </summary>
public sealed class WetRoads : Behaviour
{
    private Vector4 dry;
    private bool measured;

    public WheatherHandler? weather;
    public Material? asphalt;

    /// <summary>What is left of the dry colour on a soaked road.</summary>
    public float wetShade = 0.68f;

    /// <summary>Wetness gained or lost per second.</summary>
    public float soakSpeed = 0.25f;

    /// <summary>0 dry .. 1 soaked.</summary>
    public float Wetness { get; private set; }

    protected override void Update()
    {
        if (asphalt == null) return;
        if (!measured)
        {
            dry = asphalt.Colour;
            measured = true;
        }
        var rain = weather?.rain;
        bool raining = weather != null && weather.isRaining && rain != null && rain.Owner.ActiveInHierarchy;
        // Even a light rain soon soaks a road; a downpour leaves it darkest.
        float target = raining ? 0.6f + 0.4f * weather!.currRainIntensity : 0f;
        Wetness = MathX.MoveTowards(Wetness, target, soakSpeed * Time.Delta);
        float k = 1f - (1f - wetShade) * Wetness;
        asphalt.Colour = new Vector4(dry.X * k, dry.Y * k, dry.Z * k, dry.W);
    }

    protected override void OnDestroy()
    {
        if (asphalt != null && measured) asphalt.Colour = dry;
    }
}
