/*
 * Assembles the navigation HUD in one pass and returns the pieces a caller may still need. The
 * camera renders into a texture, the map image shows that texture inside a clip, and the mask and
 * player arrow are added after it to lie on top. The finished pieces are then handed to
 * MinimapSystem, which moves the camera and turns the map each frame. No player is set here, so
 * nothing follows until the returned system is given one through SetPlayer.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Minimap;

/// <summary>
/// Builds the HUD navigation under a canvas: a round minimap (bottom left by default) with the player arrow
/// in its middle, a top-down camera drawing into it, and the destination indicator panel over the whole canvas.
/// </summary>
public static class MinimapUi
{
    public static MinimapParts Build(SceneObject canvas, float size = 230f, int texturePixels = 320)
    {
        var texture = new RenderTexture("Minimap", texturePixels, texturePixels);
        var camObject = new SceneObject("MinimapCamera");
        var cam = camObject.AddComponent<ViewCamera>();
        cam.Target = texture;
        // Half the view height, so the map spans 140 m, about 2.3 pixels per metre at 320 pixels.
        // MinimapSystem.Follow overwrites it with ViewSize, so a lasting change belongs there.
        cam.OrthographicSize = 70f;
        cam.ClearToSky = true;
        cam.Near = 1f;
        // With the system's default height of 60 m, the near and far planes cover 59 m above the
        // player to 340 m below.
        cam.Far = 400f;

        // A dark bezel with a round window: the square map shows through the mask's transparent circle.
        var bezel = UiColor.FromHex("#161c2b");
        var panel = new SceneObject("MiniMapPanel", canvas);
        // The extra 16 is twice the clip's inset of 8, which leaves the map itself size units
        // wide: 246 - 16 = 230 by default.
        panel.AddComponent<UiRect>().Pin(UiAlign.BottomLeft, new Vector2(size + 16f, size + 16f), new Vector2(20f, -20f));
        var frame = panel.AddComponent<UiImage>();
        frame.Color = bezel;
        frame.Shape = UiShape.RoundedRectangle;
        frame.CornerRadius = 28f;
        frame.RaycastTarget = false;
        // The map turns inside a square clip; the round mask over it hides the clip's corners.
        var clipObject = new SceneObject("MapClip", panel);
        clipObject.AddComponent<UiRect>().Stretch(8f);
        clipObject.AddComponent<UiClip>();
        var mapObject = new SceneObject("Map", clipObject);
        var mapRect = mapObject.AddComponent<UiRect>().Stretch();
        var map = mapObject.AddComponent<UiImage>();
        map.Texture = texture;
        map.RaycastTarget = false;
        var maskObject = new SceneObject("Mask", panel);
        maskObject.AddComponent<UiRect>().Stretch(7f);
        var mask = maskObject.AddComponent<UiImage>();
        mask.Texture = ArrowArt.RoundWindow("MinimapMask");
        mask.RaycastTarget = false;
        var arrowArt = ArrowArt.Make("PlayerArrow");
        var arrowObject = new SceneObject("PlayerArrow", panel);
        var arrow = arrowObject.AddComponent<UiRect>().Pin(UiAlign.Center, new Vector2(28f, 28f));
        var arrowImage = arrowObject.AddComponent<UiImage>();
        arrowImage.Texture = arrowArt;
        arrowImage.Color = UiColor.FromHex("#ffd24a");
        arrowImage.RaycastTarget = false;

        var indicatorPanel = new SceneObject("IndicatorPanel", canvas);
        indicatorPanel.AddComponent<UiRect>().Stretch();
        var markerObject = new SceneObject("Marker", indicatorPanel);
        var marker = markerObject.AddComponent<UiRect>().Pin(UiAlign.Center, new Vector2(64f, 64f));
        var pointerObject = new SceneObject("Arrow", markerObject);
        var pointer = pointerObject.AddComponent<UiRect>().Pin(UiAlign.Center, new Vector2(40f, 40f));
        var pointerImage = pointerObject.AddComponent<UiImage>();
        pointerImage.Texture = arrowArt;
        pointerImage.Color = UiColor.FromHex("#ffd24a");
        pointerImage.RaycastTarget = false;
        // Attached to the marker and not to the pointer, so the text does not tilt when the
        // pointer alone is turned.
        var label = Ui.Text(markerObject, "Distance", "", 18f, UiAlign.Center, UiColor.White);
        label.Rect.Pin(UiAlign.Bottom, new Vector2(120f, 24f), new Vector2(0f, 22f));
        label.Bold = true;
        label.Shadow = new UiShadow(new UiColor(0f, 0f, 0f, 0.7f), new Vector2(1f, 1.5f));

        var system = panel.AddComponent<MinimapSystem>();
        system.MapCamera = cam;
        system.PlayerArrow = arrow;
        // With MapLayer set, Follow keeps the camera north up and turns this rect instead: a
        // heading of 90 gives it a z angle of -90.
        system.MapLayer = mapRect;
        var indicator = indicatorPanel.AddComponent<DestinationIndicator>();
        indicator.Marker = marker;
        indicator.Arrow = pointer;
        indicator.Distance = label;
        // SetPlayer and SetDestination reach the indicator only through this reference.
        system.Indicator = indicator;
        return new MinimapParts(panel, indicatorPanel, system, indicator, cam, texture, map, clipObject);
    }
}
