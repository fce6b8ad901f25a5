/*
 * Puts together a demonstration scene entirely in code, with no scene asset. Build sets the global
 * render settings, makes the land, trucks and trees under one World object, then adds cameras,
 * rain, sound and interface. Last, it hands the parts that change at run time to a
 * ShowcaseDirector, which has to wait until they all exist. The minimap texture links two sides:
 * the overhead camera draws into it and ShowcaseUi displays it, so it is created before both.
 * Solid shapes go through Part, which places them relative to their parent.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// A scene that shows what the engine draws and plays before the game's own scenes exist: a lit low-poly
/// stretch of country road with trucks and trees under a soft sky and fog, an orbiting camera, a top-down
/// minimap, light rain, the UI toolkit's controls over it all, music, clicks and an engine.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public static void Build(Scene scene)
    {
        RenderSettings.SkyColour = Colours.Hex("#7fb2e5");
        RenderSettings.FogColour = Colours.Hex("#cfe0ee");
        RenderSettings.Ambient = new Vector3(0.45f, 0.48f, 0.56f);
        RenderSettings.FogEnabled = true;
        // The ground reaches 300 units from the centre and fog is complete at 170, so from near
        // the middle the ground's edge is hidden in fog. Shrinking the ground or pushing the fog
        // back can expose it.
        RenderSettings.FogStart = 45f;
        RenderSettings.FogEnd = 170f;

        var sun = new SceneObject("Sun");
        sun.LocalEulerAngles = new Vector3(48f, -35f, 0f);
        sun.AddComponent<SunLight>().Intensity = 0.85f;

        var world = new SceneObject("World");
        BuildLand(world);
        var trucks = BuildTrucks(world);
        BuildTrees(world);

        var cameraObject = new SceneObject("Camera");
        var camera = cameraObject.AddComponent<ViewCamera>();
        camera.FieldOfView = 50f;
        camera.Far = 400f;

        // Square, like the 212 by 212 image that shows it in the interface, so the map isn't
        // stretched.
        var minimap = new RenderTexture("Minimap", 320, 320);
        var mapObject = new SceneObject("MinimapCamera");
        // A pitch of 90 degrees looks straight down from height 90. The ground is then 90 units
        // away, well inside the near and far planes of 1 and 200.
        mapObject.LocalPosition = new Vector3(0f, 90f, 0f);
        mapObject.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var mapCamera = mapObject.AddComponent<ViewCamera>();
        mapCamera.OrthographicSize = 34f;
        mapCamera.Target = minimap;
        mapCamera.Near = 1f;
        mapCamera.Far = 200f;

        var rain = new SceneObject("Rain").AddComponent<RainEmitter>();
        // The rain volume is only 18 units wide, so it has to travel with the camera to surround
        // the viewer along a 600-unit road.
        rain.Follow = cameraObject;
        rain.Intensity = 0.2f;
        rain.Area = new Vector3(18f, 10f, 18f);

        var audio = new SceneObject("ShowcaseAudio");
        // The 0.35 is repeated as the starting value of the music slider in ShowcaseUi. Change
        // both together, or the slider will start out of step with the sound.
        var music = AddLoop(audio, GameClips.MenuMusic, 0.35f);
        var engine = AddLoop(audio, GameClips.Engine, 0.45f);
        var weather = AddLoop(audio, GameClips.Rain, 0.12f);
        // Gets no clip, loop or play-on-awake setting here, unlike the loops, and has its own
        // source so that a click doesn't replace one of them.
        var clicks = audio.AddComponent<AudioSource>();

        var ui = ShowcaseUi.Build(minimap);
        // The component is added before its fields are filled, so anything it runs during
        // AddComponent would still find them unset.
        var director = new SceneObject("ShowcaseDirector").AddComponent<ShowcaseDirector>();
        director.Camera = camera;
        director.Trucks = trucks;
        director.Rain = rain;
        director.Music = music;
        director.Engine = engine;
        director.Weather = weather;
        director.Clicks = clicks;
        director.Ui = ui;
    }

    private static AudioSource AddLoop(SceneObject o, AudioClip clip, float volume)
    {
        var s = o.AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = true;
        s.Volume = volume;
        s.PlayOnAwake = true;
        return s;
    }

    /// <summary>
    /// Flat layers are stacked by height so that their surfaces don't flicker through each other.
    /// The verge tops out at 0.02, the road at 0.05 and the paint at 0.07, with the route line
    /// above them at 0.12.
    /// </summary>
    private static void BuildLand(SceneObject world)
    {
        var grass = new Material("Grass", Colours.Hex("#8cc063"));
        var road = new Material("Road", Colours.Hex("#50555e"));
        var verge = new Material("Verge", Colours.Hex("#c9b98f"));
        var paint = new Material("RoadPaint", Colours.Hex("#f4f1e6"));
        var hill = new Material("Hill", Colours.Hex("#79ad57"));

        Part(world, "Ground", PrimitiveShape.Plane, grass, new Vector3(0f, 0f, 0f), new Vector3(600f, 1f, 600f));
        Part(world, "Verge", PrimitiveShape.Box, verge, new Vector3(0f, 0.01f, 0f), new Vector3(11f, 0.02f, 600f));
        Part(world, "Road", PrimitiveShape.Box, road, new Vector3(0f, 0.03f, 0f), new Vector3(8f, 0.04f, 600f));
        // Lays 81 dashes from z = -280 to 280, inside the road's ends at 300 either way. Each is 3
        // long on a 7-unit step, which leaves gaps of 4.
        for (int i = -40; i <= 40; i++)
        {
            Part(world, "Dash", PrimitiveShape.Box, paint, new Vector3(0f, 0.06f, i * 7f), new Vector3(0.22f, 0.02f, 3f));
        }
        Part(world, "EdgeLeft", PrimitiveShape.Box, paint, new Vector3(-3.7f, 0.06f, 0f), new Vector3(0.15f, 0.02f, 600f));
        Part(world, "EdgeRight", PrimitiveShape.Box, paint, new Vector3(3.7f, 0.06f, 0f), new Vector3(0.15f, 0.02f, 600f));
        // Centres lie below the ground so that only a cap shows: the first is 18 high and centred
        // at -4, so it rises to 5. Even at their widest the hills stay at least 15 from the centre
        // line, clear of the verge's edge at 5.5.
        var hills = new (Vector3 At, Vector3 Size)[]
        {
            (new(-60f, -4f, 40f), new(70f, 18f, 50f)), (new(70f, -6f, -30f), new(90f, 22f, 60f)),
            (new(-45f, -5f, -80f), new(60f, 16f, 45f)), (new(55f, -5f, 95f), new(80f, 20f, 55f)),
        };
        foreach (var (at, size) in hills) Part(world, "Hill", PrimitiveShape.Sphere, hill, at, size);

        var route = new SceneObject("Route", world).AddComponent<LineVisual>();
        route.Width = 0.35f;
        route.Colour = Colours.Hex("#ffd24acc");
        for (int i = -12; i <= 12; i++) route.Points.Add(new Vector3(1.8f, 0.12f, i * 8f));
    }

    private static List<SceneObject> BuildTrucks(SceneObject world)
    {
        var tyre = new Material("Tyre", Colours.Hex("#2b2d31"));
        var glass = new Material("Glass", Colours.Hex("#a9d3ef"));
        var trailer = new Material("Trailer", Colours.Hex("#eef0f2"));
        var chrome = new Material("Chrome", Colours.Hex("#b9bec6"));
        // Indexed together with placements, so there must be at least one colour for each truck or
        // the loop throws.
        string[] paints = ["#d94b3d", "#2f74c0", "#f2b233", "#3aa57a"];
        var placements = new (float X, float Z, float Yaw)[] { (1.9f, -6f, 0f), (-1.9f, 14f, 180f), (1.9f, 30f, 0f), (-1.9f, -26f, 180f) };
        var trucks = new List<SceneObject>();
        for (int i = 0; i < placements.Length; i++)
        {
            var (x, z, yaw) = placements[i];
            var truck = new SceneObject("Truck" + (i + 1), world);
            truck.LocalPosition = new Vector3(x, 0f, z);
            truck.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            var body = new Material("TruckPaint" + (i + 1), Colours.Hex(paints[i]));
            // Local +Z is the truck's front, which is why a yaw of 180 turns the trucks in the
            // other lane around. The windscreen and grille are centred 0.01 beyond the faces
            // behind them, so they stand slightly proud instead of being buried.
            Part(truck, "Cab", PrimitiveShape.Box, body, new Vector3(0f, 1.45f, 2.6f), new Vector3(2.3f, 1.9f, 1.9f));
            Part(truck, "Bonnet", PrimitiveShape.Box, body, new Vector3(0f, 1.05f, 3.85f), new Vector3(2.2f, 1.1f, 0.8f));
            Part(truck, "Windscreen", PrimitiveShape.Box, glass, new Vector3(0f, 1.85f, 3.56f), new Vector3(2.0f, 0.75f, 0.05f));
            Part(truck, "Grille", PrimitiveShape.Box, chrome, new Vector3(0f, 1.0f, 4.26f), new Vector3(1.6f, 0.7f, 0.04f));
            Part(truck, "Stack", PrimitiveShape.Cylinder, chrome, new Vector3(1.05f, 2.6f, 1.75f), new Vector3(0.16f, 1.6f, 0.16f));
            Part(truck, "Chassis", PrimitiveShape.Box, tyre, new Vector3(0f, 0.65f, -0.6f), new Vector3(1.6f, 0.3f, 8.6f));
            Part(truck, "Trailer", PrimitiveShape.Box, i % 2 == 0 ? trailer : body, new Vector3(0f, 2.05f, -2.2f), new Vector3(2.45f, 2.5f, 6.6f));
            foreach (float wz in new[] { 3.4f, 0.6f, -3.6f, -4.8f })
            {
                foreach (float wx in new[] { -1.05f, 1.05f })
                {
                    // The cylinder stands upright by default, so a quarter turn about Z lays its
                    // axle across the truck. With a diameter of 1 and a centre at 0.5, it just
                    // touches y = 0.
                    var wheel = Part(truck, "Wheel", PrimitiveShape.Cylinder, tyre, new Vector3(wx, 0.5f, wz), new Vector3(1f, 0.4f, 1f));
                    wheel.LocalEulerAngles = new Vector3(0f, 0f, 90f);
                }
            }
            trucks.Add(truck);
        }
        return trucks;
    }

    private static void BuildTrees(SceneObject world)
    {
        var leaves = new Material("Leaves", Colours.Hex("#3f8a4a"));
        var leavesLight = new Material("LeavesLight", Colours.Hex("#5aa552"));
        var bark = new Material("Bark", Colours.Hex("#7a5538"));
        var rock = new Material("Rock", Colours.Hex("#9aa0a6"));
        // A fixed layout rather than the game's seeded randomness, so the showcase looks the same each run.
        var rnd = new Random(11);
        // Trees and rocks draw from one random sequence, four numbers per tree and three per rock.
        // Adding, removing or reordering a draw here moves everything placed after it.
        for (int i = 0; i < 70; i++)
        {
            float side = i % 2 == 0 ? 1f : -1f;
            // Distances run from 9 to 54 on alternating sides, which keeps even the widest crown
            // off the verge.
            float x = side * (9f + (float)rnd.NextDouble() * 45f);
            float z = -120f + (float)rnd.NextDouble() * 240f;
            float h = 3.5f + (float)rnd.NextDouble() * 3f;
            var tree = new SceneObject("Tree", world);
            tree.LocalPosition = new Vector3(x, 0f, z);
            tree.LocalEulerAngles = new Vector3(0f, (float)rnd.NextDouble() * 360f, 0f);
            Part(tree, "Trunk", PrimitiveShape.Cylinder, bark, new Vector3(0f, 0.6f, 0f), new Vector3(0.45f, 1.2f, 0.45f));
            var crown = i % 3 == 0 ? leavesLight : leaves;
            // Two overlapping cones. For h = 5 the lower spans 1.1 to 5.6, starting just under the
            // trunk's top at 1.2, and the upper spans 4.1 to 7.1.
            Part(tree, "Crown", PrimitiveShape.Cone, crown, new Vector3(0f, 1.1f + h * 0.45f, 0f), new Vector3(h * 0.55f, h * 0.9f, h * 0.55f));
            Part(tree, "Top", PrimitiveShape.Cone, crown, new Vector3(0f, 1.1f + h * 0.9f, 0f), new Vector3(h * 0.38f, h * 0.6f, h * 0.38f));
        }
        for (int i = 0; i < 14; i++)
        {
            float side = i % 2 == 0 ? 1f : -1f;
            // The largest rock is 1.26 from centre to side, so a minimum distance of 7 keeps it
            // off the verge. A centre at 0.2 sinks the underside into the ground.
            var at = new Vector3(side * (7f + (float)rnd.NextDouble() * 20f), 0.2f, -60f + (float)rnd.NextDouble() * 120f);
            float s = 0.6f + (float)rnd.NextDouble() * 1.2f;
            Part(world, "Rock", PrimitiveShape.Sphere, rock, at, new Vector3(s * 1.4f, s * 0.8f, s));
        }
    }

    /// <summary>
    /// Position and scale are relative to the parent, so a truck's or tree's parts move and turn
    /// with it. Nothing is parented under a part, so its scale distorts no other object. The result
    /// is returned for callers that need to rotate it, as the wheels do.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, PrimitiveShape shape, Material material, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name, parent);
        o.LocalPosition = at;
        o.LocalScale = size;
        ShapeVisual.On(o, shape, material);
        return o;
    }
}
