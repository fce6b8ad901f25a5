/*
 * Builds the small toy truck that stands on the workshop's red drum and can be turned by dragging.
 * BuildToy assembles the body and four wheels under one root, then adds a collider and a
 * RotateObjectController that is given the scene's camera, so the camera must exist first.
 */
using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Scenes;

public static partial class CharacterScene
{
    /// <summary>Where the toy truck stands: on the red drum.</summary>
    public static readonly Vector3 ToySpot = new(-1.45f, 1.02f, -2.1f);

    /// <summary>A toy truck on a drum that a drag over it turns round (the pointer counts as a touch).</summary>
    private static SceneObject BuildToy(ViewCamera camera)
    {
        // The toy has no parent, so ToySpot is a world position and the truck doesn't follow the
        // workshop if that is moved.
        var toy = new SceneObject("ToyTruck") { LocalPosition = ToySpot };
        toy.LocalEulerAngles = new Vector3(0f, -30f, 0f);
        var paint = new Material("ToyPaint", Colours.Hex("#d94b3d"));
        var trim = new Material("ToyTrim", Colours.Hex("#2b2d31"));
        var load = new Material("ToyLoad", Colours.Hex("#f2b233"));
        Shape(toy, "Cab", PrimitiveShape.Box, paint, new(0f, 0.02f, 0.2f), new(0.22f, 0.2f, 0.16f));
        Shape(toy, "Bed", PrimitiveShape.Box, trim, new(0f, -0.05f, -0.08f), new(0.22f, 0.05f, 0.42f));
        Shape(toy, "Load", PrimitiveShape.Box, load, new(0f, 0.04f, -0.1f), new(0.2f, 0.13f, 0.34f));
        foreach (float z in new[] { 0.2f, -0.2f })
        {
            foreach (float x in new[] { -0.12f, 0.12f })
            {
                // Made without Shape because a wheel needs a rotation: 90 degrees about Z lays the
                // upright cylinder on its side, with its axle across the truck.
                var wheel = new SceneObject("Wheel", toy) { LocalPosition = new Vector3(x, -0.09f, z), LocalEulerAngles = new Vector3(0f, 0f, 90f) };
                wheel.LocalScale = new Vector3(0.09f, 0.03f, 0.09f);
                ShapeVisual.On(wheel, PrimitiveShape.Cylinder, trim);
            }
        }
        // One box around the whole model, slightly wider than the wheels, stands in for its
        // separate parts.
        var box = toy.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.3f, 0.26f, 0.56f);
        var turn = toy.AddComponent<RotateObjectController>();
        turn.cam = camera;
        turn.MobileRotationSpeed = 0.6f;
        return toy;
    }
}
