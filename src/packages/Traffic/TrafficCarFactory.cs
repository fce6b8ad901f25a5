/*
 * Assembles a traffic car from primitive boxes and cylinders, all placed in the root's own space
 * with +Z as the front and y = 0 as the ground. The constructor makes one material per paint
 * colour, and Build picks one of them, adds the body, lamps and wheels through Part, then attaches
 * the components that driving, brake lamps and physics need. Cars from one factory share its
 * materials, except for the tail lamp material, which Build creates for each car.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Platform.Traffic;

/// <summary>Builds the low-poly cars of the traffic: a painted body and cabin, glass, lamps and four wheels with rims, a solid box on a kinematic body.</summary>
public sealed class TrafficCarFactory
{
    /// <summary>
    /// Size of the solid box. Its half length, 2.15, equals CarHalfLength in TrafficSystem, which
    /// works out gaps between cars from that constant, so change the two together.
    /// </summary>
    public static readonly Vector3 BodySize = new(1.9f, 1.5f, 4.3f);

    private readonly string[] paints =
    ["#d94b3d", "#2f74c0", "#f2b233", "#3aa57a", "#ecf0f1", "#34495e", "#8e44ad", "#e67e22", "#95a5a6", "#16a085",
    ];

    /// <summary>
    /// Parallel to the colour list, and shared by the cars that use it: altering an entry recolours
    /// each of them.
    /// </summary>
    private readonly Material[] paint;
    private readonly Material glass = new("CarGlass", Colours.Hex("#7fa6c2"));
    private readonly Material tyre = new("CarTyre", Colours.Hex("#26282c"));
    private readonly Material rim = new("CarRim", Colours.Hex("#c3c8cf"));
    private readonly Material hub = new("CarHub", Colours.Hex("#4a4f57"));
    private readonly Material trim = new("CarTrim", Colours.Hex("#23262b"));
    private readonly Material lamp = new("CarLamp", Colours.Hex("#fff4c2")) { Shader = Material.UnlitShader };
    private readonly Material amber = new("CarAmber", Colours.Hex("#f59e0b")) { Shader = Material.UnlitShader };

    public TrafficCarFactory()
    {
        paint = new Material[paints.Length];
        for (int i = 0; i < paints.Length; i++) paint[i] = new Material("CarPaint" + i, Colours.Hex(paints[i]));
    }

    /// <summary>
    /// A car under <paramref name="parent"/>, inactive, tagged "Traffic"; <paramref name="style"/> picks paint and
    /// shape (every third a van). A body with a bonnet, a glass cabin under a painted roof, bumpers, a grille,
    /// head and tail lamps (the tail lamps its own, for its brakes), mirrors, and wheels with rims.
    /// </summary>
    public TrafficCar Build(SceneObject parent, int index, int style)
    {
        var root = new SceneObject("TrafficCar" + index, parent) { Tag = "Traffic" };
        // Switched off before anything is attached, so IsDriving reads false until the car is
        // activated. The index is used here only in names; car.Index is not set.
        root.SetActive(false);
        // The double remainder keeps a negative style in range: with ten paints, -4 gives 6.
        var m = paint[(style % paints.Length + paints.Length) % paints.Length];
        // Ten paints and a cycle of three shapes share no factor, so a paint turns up on both:
        // style 2 is a van, style 12 a car in the same paint.
        bool van = style % 3 == 2;
        var rear = new Material("CarRearLamp" + index, Colours.Hex("#7a1c18")) { Shader = Material.UnlitShader };
        Part(root, PrimitiveShape.Box, m, new Vector3(0f, 0.68f, 0f), new Vector3(1.85f, 0.6f, 4.2f));
        if (van)
        {
            // Spans heights 0.975 to 2.025, overlapping the lower body's top at 0.98 so that no
            // gap shows.
            Part(root, PrimitiveShape.Box, m, new Vector3(0f, 1.5f, -0.45f), new Vector3(1.8f, 1.05f, 3.1f));
            Part(root, PrimitiveShape.Box, glass, new Vector3(0f, 1.55f, 1.11f), new Vector3(1.7f, 0.62f, 0.06f));
            foreach (float x in (ReadOnlySpan<float>)[-0.91f, 0.91f]) Part(root, PrimitiveShape.Box, glass, new Vector3(x, 1.6f, 0.7f), new Vector3(0.04f, 0.5f, 0.7f));
        }
        else
        {
            // The glass cabin, its pillars and the painted roof over it.
            Part(root, PrimitiveShape.Box, glass, new Vector3(0f, 1.3f, -0.25f), new Vector3(1.64f, 0.58f, 2.0f));
            Part(root, PrimitiveShape.Box, m, new Vector3(0f, 1.62f, -0.3f), new Vector3(1.6f, 0.07f, 1.8f));
            foreach (float x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            {
                // Pillars reach 0.835 from the middle and the glass 0.82, so they stand proud of
                // it.
                foreach (float z in (ReadOnlySpan<float>)[0.72f, -0.25f, -1.2f]) Part(root, PrimitiveShape.Box, m, new Vector3(x, 1.3f, z), new Vector3(0.07f, 0.6f, 0.1f));
            }
            Part(root, PrimitiveShape.Box, m, new Vector3(0f, 1.02f, 1.35f), new Vector3(1.8f, 0.06f, 1.3f));
        }
        foreach (float z in (ReadOnlySpan<float>)[2.12f, -2.12f]) Part(root, PrimitiveShape.Box, trim, new Vector3(0f, 0.45f, z), new Vector3(1.9f, 0.22f, 0.14f));
        Part(root, PrimitiveShape.Box, trim, new Vector3(0f, 0.72f, 2.11f), new Vector3(0.8f, 0.2f, 0.04f));
        foreach (float x in (ReadOnlySpan<float>)[-0.65f, 0.65f])
        {
            Part(root, PrimitiveShape.Box, lamp, new Vector3(x, 0.76f, 2.11f), new Vector3(0.4f, 0.15f, 0.04f));
            // Sits 0.02 behind the head lamp's face, because the two overlap slightly in width.
            Part(root, PrimitiveShape.Box, amber, new Vector3(x * 1.33f, 0.76f, 2.09f), new Vector3(0.1f, 0.12f, 0.04f));
            Part(root, PrimitiveShape.Box, rear, new Vector3(x, 0.82f, -2.11f), new Vector3(0.42f, 0.16f, 0.04f));
            Part(root, PrimitiveShape.Box, trim, new Vector3(x * 1.5f, 1.12f, van ? 1.0f : 0.65f), new Vector3(0.16f, 0.1f, 0.08f));
        }
        var car = root.AddComponent<TrafficCar>();
        foreach (float z in (ReadOnlySpan<float>)[1.35f, -1.35f])
        {
            foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            {
                // The centre height is half the 0.72 diameter, which rests the wheel on the
                // ground.
                var w = Part(root, PrimitiveShape.Cylinder, tyre, new Vector3(x, 0.36f, z), new Vector3(0.72f, 0.28f, 0.72f));
                w.Name = "Wheel";
                w.LocalEulerAngles = new Vector3(0f, 0f, 90f);
                // Rim parts ride on the wheel, so they turn with it.
                Part(w, PrimitiveShape.Cylinder, rim, Vector3.Zero, new Vector3(0.6f, 1.08f, 0.6f));
                // Sizes here are multiples of the wheel's scale; above 1 along the axle, the part
                // stands out from the tyre's sides. The two crossed bars make the spin visible.
                Part(w, PrimitiveShape.Box, hub, Vector3.Zero, new Vector3(0.5f, 1.14f, 0.09f));
                Part(w, PrimitiveShape.Box, hub, Vector3.Zero, new Vector3(0.09f, 1.14f, 0.5f));
                car.Wheels.Add(w);
            }
        }
        var brakes = root.AddComponent<CarBrakeLamps>();
        brakes.car = car;
        brakes.lamp = rear;
        var body = root.AddComponent<Rigidbody>();
        // Kinematic because TrafficSystem sets the position and rotation directly each frame.
        body.IsKinematic = true;
        body.Mass = 1200f;
        var box = root.AddComponent<BoxCollider>();
        box.Size = BodySize;
        // Lifts the box's underside to 0.05 above the ground: the centre is at 0.8 and half the
        // height is 0.75.
        box.Center = new Vector3(0f, BodySize.Y * 0.5f + 0.05f, 0f);
        return car;
    }

    /// <summary>
    /// Size becomes local scale, so a child of the returned object inherits that scale and any
    /// rotation given to it later.
    /// </summary>
    private static SceneObject Part(SceneObject parent, PrimitiveShape shape, Material m, Vector3 at, Vector3 size)
    {
        var o = new SceneObject("Part", parent) { LocalPosition = at, LocalScale = size };
        ShapeVisual.On(o, shape, m);
        return o;
    }
}
