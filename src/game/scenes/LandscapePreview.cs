/*
 * Sets up a scene for viewing the landscape in motion. Build creates the world, the pilot vehicle,
 * a camera, traffic and the minimap canvas, each independent of the others, and then gives them
 * all to one LandscapePreviewFlight component. That component is the single place where they meet,
 * so it is filled in last.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Minimap;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Traffic;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// A look at the shared landscape: a camera follows a pilot car touring the places by road, with traffic
/// around it and the round minimap with the destination indicator, so the world can be judged on screen.
/// </summary>
public static class LandscapePreview
{
    public const string Name = "LandscapePreview";

    public static void Build(Scene scene)
    {
        var world = LandscapeBuilder.Build(Landscape.Load());
        var pilot = new SceneObject("Pilot");
        PilotLooks(pilot);

        var cameraObject = new SceneObject("PreviewCamera");
        var camera = cameraObject.AddComponent<ViewCamera>();
        camera.FieldOfView = 55f;
        camera.Far = 600f;
        // The scenery follows the camera object, not the pilot.
        world.Scenery.Follow = cameraObject;

        var traffic = new SceneObject("Traffic").AddComponent<TrafficSystem>();
        traffic.MaxCars = 14;

        var canvas = Ui.Canvas("PreviewHud");
        var hud = MinimapUi.Build(canvas.Owner);
        var title = Ui.Text(canvas.Owner, "Title", "Landscape preview", 22f, UiAlign.TopLeft, UiColor.White);
        title.Rect.Pin(UiAlign.TopLeft, new Vector2(420f, 30f), new Vector2(24f, 20f));
        title.Bold = true;
        title.Shadow = new UiShadow(new UiColor(0f, 0f, 0f, 0.6f), new Vector2(1f, 1.5f));

        // Pilot and camera get no starting place in this method; the flight holds both, along with
        // the world, traffic, minimap and caption.
        var flight = new SceneObject("PreviewFlight").AddComponent<LandscapePreviewFlight>();
        flight.World = world;
        flight.Pilot = pilot;
        flight.Camera = camera;
        flight.Traffic = traffic;
        flight.Hud = hud;
        flight.Caption = title;
    }

    /// <summary>
    /// Three boxes make a truck facing +Z. The cab spans z 1.4 to 3.4 and the cargo box -3.8 to
    /// 1.2, which leaves a gap of 0.2 above the chassis. The lowest face is 0.35 above the pilot's
    /// origin, so the origin belongs at road level.
    /// </summary>
    private static void PilotLooks(SceneObject pilot)
    {
        var cab = new Material("PilotCab", Colours.Hex("#f2b233"));
        var dark = new Material("PilotChassis", Colours.Hex("#2b2d31"));
        var box = new Material("PilotBox", Colours.Hex("#eef0f2"));
        LandscapeBuilder.Part(pilot, "Cab", PrimitiveShape.Box, cab, new Vector3(0f, 1.5f, 2.4f), new Vector3(2.4f, 2.2f, 2f));
        LandscapeBuilder.Part(pilot, "Chassis", PrimitiveShape.Box, dark, new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 0.5f, 7f));
        LandscapeBuilder.Part(pilot, "Box", PrimitiveShape.Box, box, new Vector3(0f, 2f, -1.3f), new Vector3(2.5f, 2.6f, 5f));
    }
}
