using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The minimap's route: a route agent under every truck, the line it feeds, a north-up camera 500 above the
/// truck that draws only that line into a clear texture, and the texture as a layer over the minimap's map
/// that turns with it. Driving cameras leave both map layers out; the full map draws the level's whole route only.
/// </summary>
internal static class GameplayRoute
{
    private const int TexturePixels = 320;

    public static DrawPath Build(Scene scene, GameManager gm, RoadGraph roads)
    {
        foreach (var agentObject in gm.allAgents)
        {
            var agent = agentObject.AddComponent<NavAgent>();
            agent.Graph = roads;
            agentObject.AddComponent<KeepAgentInPlace>();
        }

        var lineObject = new SceneObject("MinimapRoute") { Layer = RouteLayers.Route };
        var line = lineObject.AddComponent<LineVisual>();
        line.Width = 8f;
        line.Colour = RouteStyle.Line;
        var path = lineObject.AddComponent<DrawPath>();
        var rimObject = new SceneObject("MinimapRouteRim") { Layer = RouteLayers.Route };
        var rim = rimObject.AddComponent<LineVisual>();
        rim.Width = 12f;
        rim.Colour = RouteStyle.Rim;
        var follow = rimObject.AddComponent<LineRim>();
        follow.source = line;
        follow.rim = rim;

        var texture = new RenderTexture("MinimapRoute", TexturePixels, TexturePixels);
        var camObject = new SceneObject("RouteCamera") { Position = new Vector3(0f, CamFollowPlayer.Height, 0f) };
        var cam = camObject.AddComponent<ViewCamera>();
        cam.Target = texture;
        cam.ClearColour = Vector4.Zero;
        cam.CullingMask = ViewCamera.MaskOf(RouteLayers.Route);
        cam.Near = 1f;
        cam.Far = CamFollowPlayer.Height * 2f;
        var minimap = gm.mapTarget;
        cam.OrthographicSize = minimap?.ViewSize ?? 110f;
        camObject.AddComponent<CamFollowPlayer>();

        var mapLayer = minimap?.MapLayer;
        if (mapLayer != null && mapLayer.Owner.Parent is { } clip)
        {
            var layer = new SceneObject("RouteLayer", clip);
            layer.AddComponent<UiRect>().Stretch();
            var image = layer.AddComponent<UiImage>();
            image.Texture = texture;
            image.RaycastTarget = false;
            layer.AddComponent<PathRotation>().mapContainer = mapLayer;
        }

        var cameras = new List<ViewCamera>();
        foreach (var root in scene.Roots) root.GetComponentsInChildren(cameras, includeInactive: true);
        foreach (var c in cameras)
        {
            if (c == cam) continue;
            // The full map keeps the level's whole route; the truck's route line is the minimap's alone.
            c.CullingMask = c == gm.mapCam ? ~ViewCamera.MaskOf(RouteLayers.Route)
                : c.Owner.Name == "CabinCamera" ? RouteLayers.CabMask : RouteLayers.DrivingMask;
        }
        gm.MinimapPath = path;
        return path;
    }
}
