using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Platform.Traffic;

/// <summary>Builds the low-poly cars of the traffic: a painted body and cabin, glass, lights and four wheels, a solid box on a kinematic body.</summary>
public sealed class TrafficCarFactory
{
    public static readonly Vector3 BodySize = new(1.9f, 1.5f, 4.3f);

    private readonly string[] paints =
    ["#d94b3d", "#2f74c0", "#f2b233", "#3aa57a", "#ecf0f1", "#34495e", "#8e44ad", "#e67e22", "#95a5a6", "#16a085",
    ];

    private readonly Material[] paint;
    private readonly Material glass = new("CarGlass", Colours.Hex("#9cc9e6"));
    private readonly Material tyre = new("CarTyre", Colours.Hex("#26282c"));
    private readonly Material lamp = new("CarLamp", Colours.Hex("#fff4c2")) { Shader = Material.UnlitShader };
    private readonly Material rear = new("CarRearLamp", Colours.Hex("#c0392b")) { Shader = Material.UnlitShader };

    public TrafficCarFactory()
    {
        paint = new Material[paints.Length];
        for (int i = 0; i < paints.Length; i++) paint[i] = new Material("CarPaint" + i, Colours.Hex(paints[i]));
    }

    /// <summary>A car under <paramref name="parent"/>, inactive, tagged "Traffic"; <paramref name="style"/> picks paint and shape.</summary>
    public TrafficCar Build(SceneObject parent, int index, int style)
    {
        var root = new SceneObject("TrafficCar" + index, parent) { Tag = "Traffic" };
        root.SetActive(false);
        var m = paint[(style % paints.Length + paints.Length) % paints.Length];
        bool van = style % 3 == 2;
        Part(root, PrimitiveShape.Box, m, new Vector3(0f, 0.7f, 0f), new Vector3(1.85f, 0.7f, 4.2f));
        var cabinSize = van ? new Vector3(1.8f, 0.9f, 2.9f) : new Vector3(1.65f, 0.62f, 2.1f);
        var cabinAt = van ? new Vector3(0f, 1.45f, -0.55f) : new Vector3(0f, 1.36f, -0.25f);
        Part(root, PrimitiveShape.Box, van ? m : glass, cabinAt, cabinSize);
        if (van) Part(root, PrimitiveShape.Box, glass, new Vector3(0f, 1.5f, 0.93f), new Vector3(1.7f, 0.6f, 0.06f));
        else Part(root, PrimitiveShape.Box, m, cabinAt + new Vector3(0f, 0.33f, 0f), new Vector3(1.6f, 0.06f, 1.9f));
        Part(root, PrimitiveShape.Box, lamp, new Vector3(0f, 0.75f, 2.11f), new Vector3(1.5f, 0.16f, 0.04f));
        Part(root, PrimitiveShape.Box, rear, new Vector3(0f, 0.8f, -2.11f), new Vector3(1.5f, 0.14f, 0.04f));
        var car = root.AddComponent<TrafficCar>();
        foreach (float z in (ReadOnlySpan<float>)[1.35f, -1.35f])
        {
            foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            {
                var w = Part(root, PrimitiveShape.Cylinder, tyre, new Vector3(x, 0.36f, z), new Vector3(0.72f, 0.28f, 0.72f));
                w.Name = "Wheel";
                w.LocalEulerAngles = new Vector3(0f, 0f, 90f);
                car.Wheels.Add(w);
            }
        }
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = 1200f;
        var box = root.AddComponent<BoxCollider>();
        box.Size = BodySize;
        box.Center = new Vector3(0f, BodySize.Y * 0.5f + 0.05f, 0f);
        return car;
    }

    private static SceneObject Part(SceneObject parent, PrimitiveShape shape, Material m, Vector3 at, Vector3 size)
    {
        var o = new SceneObject("Part", parent) { LocalPosition = at, LocalScale = size };
        ShapeVisual.On(o, shape, m);
        return o;
    }
}
