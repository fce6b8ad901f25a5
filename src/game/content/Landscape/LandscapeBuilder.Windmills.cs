using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>Where the farm's windmills stand, in the farm's space: along the far side of its field.</summary>
    private static Vector2[] WindmillSpots => [new(-205f, 96f), new(-150f, 96f)];

    /// <summary>Turning windmills behind the farm's field (scenery only: nothing drives into them).</summary>
    private static void Windmills(Landscape land, LandscapeWorld world)
    {
        int farm = -1;
        for (int i = 0; i < land.PlaceNames.Count; i++)
        {
            if (land.PlaceNames[i] == "Farm") farm = i;
        }
        if (farm < 0 || world.AllPlaces[farm] == null) return;
        var mast = new Material("WindmillMast", new Vector4(0.93f, 0.93f, 0.9f, 1f));
        var blade = new Material("WindmillBlade", new Vector4(0.97f, 0.97f, 0.95f, 1f));
        for (int i = 0; i < WindmillSpots.Length; i++)
        {
            var s = WindmillSpots[i];
            var mill = new SceneObject("Windmill", world.AllPlaces[farm]) { LocalPosition = new Vector3(s.X, 0f, s.Y) };
            Part(mill, "Mast", PrimitiveShape.Cylinder, mast, new Vector3(0f, 9f, 0f), new Vector3(1.1f, 18f, 1.1f));
            Part(mill, "Nacelle", PrimitiveShape.Box, mast, new Vector3(0f, 18.3f, 0.3f), new Vector3(1.4f, 1.4f, 3f));
            // The rotor faces south, over the field, and turns about its own forward axis.
            var rotor = new SceneObject("Rotor", mill) { LocalPosition = new Vector3(0f, 18.3f, -1.4f), LocalEulerAngles = new Vector3(0f, 0f, i * 40f) };
            Part(rotor, "Hub", PrimitiveShape.Sphere, mast, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f));
            for (int b = 0; b < 3; b++)
            {
                var arm = new SceneObject("Arm", rotor) { LocalEulerAngles = new Vector3(0f, 0f, b * 120f) };
                Part(arm, "Blade", PrimitiveShape.Box, blade, new Vector3(0f, 4.2f, 0f), new Vector3(0.55f, 7.5f, 0.12f));
            }
            var spin = rotor.AddComponent<RotationHandler>();
            spin.speed = 55f + i * 12f;
            spin.ForwardZ = true;
        }
    }
}
