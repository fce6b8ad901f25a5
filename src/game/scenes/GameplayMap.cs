/*
 * Creates the full map's camera, truck marker and buttons, all switched off, and stores them on
 * the GameManager, whose Map3D and RecenterMapCam the buttons call. It has to run before
 * GameplayHud.Build, which looks up the MapView on gm.mapEnv.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.MapCamera;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>The full-screen 3D map: a camera high above the truck with its zoom and pan, a marker on the truck, and its buttons.</summary>
internal static class GameplayMap
{
    public static void Build(GameManager gm)
    {
        var env = new SceneObject("MapEnv");
        var camObject = new SceneObject("MapCam", env) { Position = new Vector3(0f, GameManager.MapHeight, 0f) };
        // A quarter turn of pitch swings +Z to -Y, so the camera looks straight down.
        camObject.Rotation = Quaternion.CreateFromYawPitchRoll(0f, MathF.PI / 2f, 0f);
        var cam = camObject.AddComponent<ViewCamera>();
        // Equal to MinZoom, where the zoom also starts, so the map opens at its closest view.
        cam.OrthographicSize = 260f;
        cam.Near = 1f;
        cam.Far = 1200f;
        cam.Depth = 10;
        var zoom = camObject.AddComponent<ZoomCamera>();
        zoom.MinZoom = 260f;
        zoom.MaxZoom = 1600f;
        zoom.Zoom = zoom.MinZoom;
        // The truck: a red arrow on a white disc, pointing where the truck heads.
        var marker = new SceneObject("TruckMarker", env);
        GameplayParts.Part(marker, "Ring", PrimitiveShape.Cylinder, GameplayParts.Glow("MapMarkerRing", "#ffffff"), new Vector3(0f, 58f, 0f), new Vector3(38f, 1f, 38f));
        // Lies half a unit under the ring and is 4 wider, so from above it shows as a dark border
        // 2 wide.
        GameplayParts.Part(marker, "Edge", PrimitiveShape.Cylinder, GameplayParts.Glow("MapMarkerEdge", "#1f2937"), new Vector3(0f, 57.5f, 0f), new Vector3(42f, 1f, 42f));
        var arrow = GameplayParts.Part(marker, "Arrow", PrimitiveShape.Cone, GameplayParts.Glow("MapMarker", "#ef4444"), new Vector3(0f, 60f, 2f), new Vector3(24f, 30f, 2f));
        // Tips the cone's point from up to forward, the marker's heading.
        arrow.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        marker.AddComponent<MapMarker>();
        marker.AddComponent<MapScale>().mapCam = cam;
        env.AddComponent<MapView>();
        env.SetActive(false);
        gm.mapEnv = env;
        gm.mapCam = cam;

        var canvas = Ui.Canvas("MapButtonsCanvas", 5);
        var buttons = Ui.Element(canvas.Owner, "MapButtons").Owner;
        // Calls the same handler as the HUD's MAP button, so Map3D must serve both opening and
        // closing.
        MenuKit.Button(buttons, "CloseMap", "CLOSE", MenuKit.Warn, gm.Map3D, new Vector2(180f, 64f)).At(UiAlign.TopRight, new Vector2(180f, 64f), new Vector2(-24f, 24f));
        MenuKit.Button(buttons, "Recenter", "RECENTER", MenuKit.Blue, gm.RecenterMapCam, new Vector2(200f, 64f)).At(UiAlign.TopRight, new Vector2(200f, 64f), new Vector2(-220f, 24f));
        Ui.Text(buttons, "ZoomHint", "Mouse wheel to zoom, drag to move", 22f, UiAlign.Center, UiColor.White).At(UiAlign.Bottom, new Vector2(400f, 40f), new Vector2(0f, -GameplayHud.BottomInset)).Shadow =
            new UiShadow(UiColor.Black.WithAlpha(0.6f), new Vector2(1f, 2f));
        buttons.SetActive(false);
        gm.mapButtons = buttons;

    }
}
