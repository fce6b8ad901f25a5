using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The "Garage" scene: a showroom with the trucks on a turntable stand, the orbit camera and its drag area,
/// the browsing, rating and buying controls, the purchase and reward panels, the paint-colour locks and the
/// loading overlay.
/// </summary>
public static partial class GarageScene
{
    /// <summary>Height of the stand's top, where every truck stands.</summary>
    public const float StandHeight = -4f;

    /// <summary>Coins the reward panel's video pays.</summary>
    public const int RewardCoinsAmount = 500;

    /// <summary>The paint colours with their lock records; the first two come unlocked.</summary>
    public static string[] PaintColours => ["EuroSilver", "AmericanMehroon", "CrimsonRed", "OceanBlue", "ForestGreen", "MidnightBlack", "SunsetOrange"];

    public static void Build(Scene scene)
    {
        RenderSettings.SkyColour = Colours.Hex("#1b2638");
        RenderSettings.Ambient = new Vector3(0.46f, 0.47f, 0.54f);
        RenderSettings.FogEnabled = false;
        var sun = new SceneObject("Sun");
        sun.LocalEulerAngles = new Vector3(48f, 150f, 0f);
        sun.AddComponent<SunLight>().Intensity = 0.9f;
        BuildShowroom(new SceneObject("Showroom"));

        var garage = new SceneObject("Garage").AddComponent<Garage>();
        garage.Trucks = BuildTrucks();
        garage.OrbitCam = BuildCamera(garage);
        BuildUi(garage);
        BuildPanels(garage);
        BuildColours();
        (garage.loading, garage.loadingFill) = MenuKit.LoadingOverlay();
        garage.Owner.AddComponent<GarageKeys>().garage = garage;
        _ = scene;
    }

    /// <summary>The garage camera at its rest view: in front of the truck, off to its right and a little above.</summary>
    private static GarageCameraController BuildCamera(Garage garage)
    {
        var o = new SceneObject("GarageCamera");
        var look = new Vector3(0f, StandHeight + 1.7f, 0.3f);
        o.Position = look + Vector3.Normalize(new Vector3(0.62f, 0.3f, 0.78f)) * 12.5f;
        o.Rotation = Orientation.Facing(look - o.Position);
        var view = o.AddComponent<ViewCamera>();
        view.FieldOfView = 50f;
        view.Near = 0.1f;
        view.Far = 120f;
        var cam = o.AddComponent<GarageCameraController>();
        cam.garage = garage;
        return cam;
    }

    /// <summary>A lock record for every paint colour, stored the first time the garage opens.</summary>
    private static void BuildColours()
    {
        var holder = new SceneObject("PaintColours");
        foreach (string name in PaintColours)
        {
            var c = new SceneObject(name, holder).AddComponent<ColorLockingDetail>();
            c.clrName = name;
        }
    }
}
