using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Weather;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The gameplay weather: the two skies, a rain effect and a windscreen rain on every truck (off until the
/// rain starts), drifting clouds, the roads that darken in the wet, and the weather controller, which the
/// level start enables.
/// </summary>
internal static class GameplayWeather
{
    public static WheatherHandler Build(SceneObject[] trucks, float groundSize, SunLight? sun, Material? asphalt = null)
    {
        var o = new SceneObject("WheatherHandler");
        var wh = o.AddComponent<WheatherHandler>();
        wh.directionalLight = sun;
        wh.SkyboxSun = new Material("SkyboxSun", Colours.Hex("#7fb2e5"));
        wh.SkyboxRain = new Material("SkyboxRain", Colours.Hex("#8d959d"));
        wh.rainLerpSpeed = 0.05f;
        wh.Rain = new SceneObject[trucks.Length];
        wh.WindowMist = new SceneObject[trucks.Length];
        for (int i = 0; i < trucks.Length; i++)
        {
            wh.Rain[i] = Rain(trucks[i]);
            wh.WindowMist[i] = WindowMist(trucks[i]);
        }
        Clouds(groundSize);
        var wet = o.AddComponent<WetRoads>();
        wet.weather = wh;
        wet.asphalt = asphalt;
        wh.Enabled = false;
        return wh;
    }

    private static SceneObject Rain(SceneObject truck)
    {
        // A box from behind the chase camera to well ahead, dense enough that streaks pass close to every camera.
        var o = new SceneObject("Rain", truck) { LocalPosition = new Vector3(0f, 5f, 2f) };
        var emitter = o.AddComponent<RainEmitter>();
        emitter.Area = new Vector3(18f, 9f, 22f);
        emitter.DropLength = 1.1f;
        emitter.FallSpeed = 18f;
        emitter.Colour = new Vector4(0.9f, 0.94f, 1f, 0.8f);
        // No rain inside the cab, where the cab camera sits.
        emitter.Shelter = truck.FindDeep("Cab");
        var rain = o.AddComponent<RainEffect>();
        rain.Emitter = emitter;
        rain.LightRainLoop = Loop(o, GameClips.Rain, 1.15f);
        rain.MediumRainLoop = Loop(o, GameClips.Rain, 1f);
        rain.HeavyRainLoop = Loop(o, GameClips.Rain, 0.85f);
        rain.WindLoop = Loop(o, GameClips.Wind, 1f);
        rain.LoopVolume = 0.35f;
        rain.EffectsVolumeAtStart = EffectsVolume;
        o.SetActive(false);
        return o;
    }

    /// <summary>The player's sound-effects volume; without the sound player, as if on.</summary>
    private static float EffectsVolume() => SoundBase._instance is { IsDestroyed: false } s ? s.GetSound() : 1f;

    private static AudioSource Loop(SceneObject o, AudioClip clip, float pitch)
    {
        var s = o.AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = true;
        s.Pitch = pitch;
        s.Volume = 0f;
        return s;
    }

    /// <summary>A wet film and round drops on the windscreen, on both faces of the glass so the cab and the chase view both see them.</summary>
    private static SceneObject WindowMist(SceneObject truck)
    {
        var glass = truck.FindDeep("Windscreen");
        var parent = glass?.Parent ?? truck;
        var at = glass?.LocalPosition ?? new Vector3(0f, 2.55f, 2f);
        var size = glass?.LocalScale ?? new Vector3(2.1f, 0.9f, 0.05f);
        var mist = new SceneObject("WindowMist", parent) { LocalPosition = at };
        var film = Clear("MistFilm", "#dfe9f21c");
        var drop = Clear("MistDrop", "#eef5ff78");
        float skin = size.Z * 0.5f + 0.02f;
        Face(mist, film, drop, size, skin);
        Face(mist, film, drop, size, -skin);
        mist.AddComponent<Wipers>().pivots = [.. parent.Children.Where(c => c.Name == "WiperPivot")];
        mist.SetActive(false);
        return mist;
    }

    private static void Face(SceneObject mist, Material film, Material drop, Vector3 size, float z)
    {
        Part(mist, "Film", PrimitiveShape.Box, film, new Vector3(0f, 0f, z), new Vector3(size.X, size.Y, 0.01f));
        uint h = 0x2545F491u;
        for (int d = 0; d < 70; d++)
        {
            h = h * 1664525u + 1013904223u;
            float x = ((h >> 8) & 0xffff) / 65535f - 0.5f;
            h = h * 1664525u + 1013904223u;
            float y = ((h >> 8) & 0xffff) / 65535f - 0.5f;
            // Most are round drops of a few sizes; every fifth has run down into a short trail.
            bool streak = d % 5 == 0;
            float r = 0.012f + (d % 3) * 0.007f;
            var s = streak ? new Vector3(0.012f, 0.09f, 0.006f) : new Vector3(r, r, 0.006f);
            Part(mist, streak ? "Streak" : "Drop", streak ? PrimitiveShape.Capsule : PrimitiveShape.Sphere, drop,
                new Vector3(x * size.X * 0.94f, y * size.Y * 0.88f, z * 1.2f), streak ? s * new Vector3(1f, 0.5f, 1f) : s);
        }
    }

    /// <summary>Flat white clouds high over the land, drifting east and starting over after a long way.</summary>
    private static void Clouds(float groundSize)
    {
        var root = new SceneObject("Clouds");
        var white = Glow("Cloud", "#f3f6fa");
        float half = groundSize * 0.5f;
        uint h = 0x9E3779B9u;
        for (int i = 0; i < 14; i++)
        {
            h = h * 1664525u + 1013904223u;
            float x = (((h >> 8) & 0xffff) / 65535f - 0.5f) * 2f * half;
            h = h * 1664525u + 1013904223u;
            float z = (((h >> 8) & 0xffff) / 65535f - 0.5f) * 2f * half;
            var cloud = new SceneObject("Cloud", root) { LocalPosition = new Vector3(x, 170f + (i % 4) * 18f, z) };
            Part(cloud, "Puff", PrimitiveShape.Sphere, white, Vector3.Zero, new Vector3(70f, 16f, 40f));
            Part(cloud, "Puff", PrimitiveShape.Sphere, white, new Vector3(26f, 5f, 6f), new Vector3(46f, 14f, 30f));
            Part(cloud, "Puff", PrimitiveShape.Sphere, white, new Vector3(-24f, 3f, -4f), new Vector3(40f, 12f, 28f));
            var move = cloud.AddComponent<CloudMovement>();
            move.offsetIndex = 0.04f + (i % 3) * 0.02f;
            move.RequiredDistance = 600f;
        }
    }
}
