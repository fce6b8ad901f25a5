using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// Everything the renderer draws, kept up to date by the components as they are enabled and disabled, so
/// a frame walks plain lists without searching the scene. <see cref="Version"/> changes whenever the set of
/// visuals or a visual's material changes, so the renderer knows when to regroup its draws.
/// </summary>
public static class RenderLists
{
    private static RenderListsState S => World.RunState<RenderListsState>();
    private static List<ShapeVisual> shapes { get => S.shapes; set => S.shapes = value; }
    private static List<LineVisual> lines { get => S.lines; set => S.lines = value; }
    private static List<ViewCamera> cameras { get => S.cameras; set => S.cameras = value; }
    private static List<SunLight> suns { get => S.suns; set => S.suns = value; }
    private static List<RainEmitter> rain { get => S.rain; set => S.rain = value; }

    public static int Version { get => S.Version; private set => S.Version = value; }

    public static IReadOnlyList<ShapeVisual> Shapes => shapes;

    public static IReadOnlyList<LineVisual> Lines => lines;

    /// <summary>Enabled cameras, in the order they were enabled; see <see cref="ViewCamera.Depth"/>.</summary>
    public static IReadOnlyList<ViewCamera> Cameras => cameras;

    public static IReadOnlyList<RainEmitter> Rain => rain;

    /// <summary>The sun lighting the scene: the last one enabled, or null.</summary>
    public static SunLight? Sun => suns.Count == 0 ? null : suns[^1];

    internal static void Add(ShapeVisual v)
    {
        if (v.listIndex >= 0) return;
        v.listIndex = shapes.Count;
        shapes.Add(v);
        Version++;
    }

    /// <summary>Swap-removes in constant time; draw order comes from the renderer's grouping, not this list.</summary>
    internal static void Remove(ShapeVisual v)
    {
        int i = v.listIndex;
        if (i < 0) return;
        int last = shapes.Count - 1;
        var moved = shapes[last];
        shapes[i] = moved;
        moved.listIndex = i;
        shapes.RemoveAt(last);
        v.listIndex = -1;
        Version++;
    }

    internal static void Touch() => Version++;

    internal static void Add(LineVisual l) => AddOnce(lines, l);

    internal static void Remove(LineVisual l) => lines.Remove(l);

    internal static void Add(ViewCamera c) => AddOnce(cameras, c);

    internal static void Remove(ViewCamera c) => cameras.Remove(c);

    internal static void Add(SunLight s) => AddOnce(suns, s);

    internal static void Remove(SunLight s) => suns.Remove(s);

    internal static void Add(RainEmitter r) => AddOnce(rain, r);

    internal static void Remove(RainEmitter r) => rain.Remove(r);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
