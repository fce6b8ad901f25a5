using System.Numerics;
using Quillmoor.Desktop.Rendering.Shading;

namespace Quillmoor.Desktop.Tests.Rendering;

/// <summary>The light of a frame: clear weather as the scene sets it, overcast and rain darker, greyer and foggier.</summary>
public class AtmosphereTests
{
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -0.8f, -0.3f));

    private static Atmosphere Weather(float overcast, float rain) => Atmosphere.Compute(Sun, new Vector3(0.85f, 0.82f, 0.75f), true,
        new Vector3(0.47f, 0.5f, 0.58f), new Vector3(0.5f, 0.7f, 0.9f), new Vector3(0.63f, 0.78f, 0.86f), true, 160f, 900f, overcast, rain);

    private static float Luma(Vector3 c) => c.X * 0.3f + c.Y * 0.59f + c.Z * 0.11f;

    /// <summary>Light reaching ground that faces up in the open.</summary>
    private static float GroundLight(Atmosphere a) => Luma(a.Ambient * 1.1f + a.SunColour * Vector3.Dot(Vector3.UnitY, -a.SunDirection));

    [Fact]
    public void AClearSkyKeepsTheScenesOwnColoursAndFog()
    {
        var a = Weather(0f, 0f);
        Assert.Equal(new Vector3(0.5f, 0.7f, 0.9f), a.Zenith);
        Assert.Equal(new Vector3(0.63f, 0.78f, 0.86f), a.Horizon);
        Assert.Equal(new Vector3(0.47f, 0.5f, 0.58f), a.Ambient);
        Assert.Equal((160f, 900f), (a.FogStart, a.FogEnd));
        Assert.Equal(1f, a.SunDisc);
    }

    [Fact]
    public void OvercastDarkensTheSkyTheLightAndTheFogAndRainMoreSo()
    {
        var clear = Weather(0f, 0f);
        var overcast = Weather(1f, 0f);
        var rain = Weather(1f, 0.9f);
        foreach (var (darker, than) in new[] { (overcast, clear), (rain, overcast) })
        {
            Assert.True(Luma(darker.Zenith) < Luma(than.Zenith), "sky");
            Assert.True(Luma(darker.Horizon) < Luma(than.Horizon), "fog colour");
            Assert.True(GroundLight(darker) < GroundLight(than), "light");
            Assert.True(Luma(darker.SunColour) < Luma(than.SunColour), "sun");
            Assert.True(darker.FogStart < than.FogStart && darker.FogEnd < than.FogEnd, "fog distance");
        }
        // Under cloud the sun's disc is gone and its shadows are faint: the sun is a small part of the light.
        Assert.Equal(0f, overcast.SunDisc);
        Assert.True(Luma(overcast.SunColour) < 0.25f * Luma(overcast.Ambient));
        // Still a scene to drive in: the ground keeps at least half its clear-day light.
        Assert.True(GroundLight(rain) > 0.5f * GroundLight(clear));
    }

    [Fact]
    public void FarThingsFadeIntoTheSkyBehindThem()
    {
        var a = Weather(0f, 0f);
        Assert.True(Vector3.Distance(a.Horizon, a.SkyAlong(Vector3.Normalize(new Vector3(1f, 0f, 1f)))) < 0.05f, "the horizon is the fog's colour");
        Assert.True(Luma(a.SkyAlong(-a.SunDirection)) > Luma(a.SkyAlong(a.SunDirection * new Vector3(1f, -1f, 1f))), "the sky is brighter round the sun");
    }
}

