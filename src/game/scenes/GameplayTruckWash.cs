using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// A drive-through truck wash across the road: an open gantry with spinning brushes either side. Its volume
/// carries the "Smoke" tag, so the truck's exhaust is hidden while it is inside and comes back as it drives
/// out; the spray runs while a vehicle is in the bay.
/// </summary>
internal static class GameplayTruckWash
{
    /// <summary>The bay: as wide as the road between the brushes, high enough for a stack, one rig long.</summary>
    public static readonly Vector3 Bay = new(9f, 6f, 14f);

    public static SceneObject Build(SceneObject level, Vector2 at, float heading)
    {
        var wash = GameplayMarkers.Volume(level, "TruckWash", "Smoke", at, heading, Bay);
        var steel = Mat("WashSteel", "#d7dde4");
        var blue = Mat("WashBlue", "#1f6fb8");
        var brush = Mat("WashBrush", "#2fb7c9");
        var band = Glow("WashBand", "#ffd24a");
        float half = Bay.X * 0.5f + 0.4f;
        foreach (float z in new[] { -Bay.Z * 0.5f, 0f, Bay.Z * 0.5f })
        {
            Part(wash, "PostL", PrimitiveShape.Box, steel, new Vector3(-half, 3.3f, z), new Vector3(0.45f, 6.6f, 0.45f));
            Part(wash, "PostR", PrimitiveShape.Box, steel, new Vector3(half, 3.3f, z), new Vector3(0.45f, 6.6f, 0.45f));
            Part(wash, "Beam", PrimitiveShape.Box, blue, new Vector3(0f, 6.5f, z), new Vector3(Bay.X + 1.3f, 0.6f, 0.6f));
        }
        foreach (float x in new[] { -half, half })
        {
            Part(wash, "Skirt", PrimitiveShape.Box, blue, new Vector3(x, 0.7f, 0f), new Vector3(0.3f, 1.4f, Bay.Z));
            Part(wash, "Band", PrimitiveShape.Box, band, new Vector3(x, 6.05f, 0f), new Vector3(0.35f, 0.3f, Bay.Z));
        }
        // The brushes spin all the time, one way on the left, the other on the right.
        foreach (float z in new[] { -3.5f, 3.5f })
        {
            foreach (float x in new[] { -3.7f, 3.7f })
            {
                var b = Part(wash, "Brush", PrimitiveShape.Cylinder, brush, new Vector3(x, 2.6f, z), new Vector3(1.1f, 5.2f, 1.1f));
                b.AddComponent<RotateSceneObject>().rot_speed_y = x < 0f ? 240f : -240f;
            }
        }
        var spray = new SceneObject("Spray", wash);
        var water = Clear("WashSpray", "#9fdcff55");
        foreach (float z in new[] { -Bay.Z * 0.5f + 0.5f, 0.5f, Bay.Z * 0.5f - 0.5f })
        {
            Part(spray, "Curtain", PrimitiveShape.Box, water, new Vector3(0f, 3.4f, z), new Vector3(Bay.X - 0.6f, 5.8f, 0.15f));
        }
        spray.SetActive(false);
        var env = wash.AddComponent<EnvironmentTriggers>();
        env.enable = [spray];
        env.disable = [spray];
        return wash;
    }
}
