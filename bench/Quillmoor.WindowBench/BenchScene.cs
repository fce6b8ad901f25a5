/*
 * Builds a repeatable scene whose layout comes from index arithmetic, with no random values. The
 * position and colour helpers depend only on their index, and Build uses them to place the boxes,
 * camera, panels and labels.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.WindowBench;

/// <summary>The measured scene: a grid of boxes in a few materials under a sun, and a canvas of panels and labels.</summary>
internal static class BenchScene
{
    public const int Boxes = 2000;
    public const int Panels = 120;
    public const int Labels = 80;
    public const int Columns = 50;

    /// <summary>
    /// Integer division and remainder give row and column. Box 51 is column 1, row 1, with height
    /// step 357 % 5 = 2, so it sits at (-38.4, 1.1, 5.6).
    /// </summary>
    public static Vector3 BoxPosition(int i) => new((i % Columns - Columns / 2) * 1.6f, 0.5f + (i * 7 % 5) * 0.3f, (i / Columns) * 1.6f + 4f);

    /// <summary>
    /// Build passes a material index from 0 to 7, not a box index; 7 gives (0.75, 0.62, 0.6).
    /// </summary>
    public static Vector4 BoxColour(int i) => new(0.3f + (i % 4) * 0.15f, 0.5f + (i % 3) * 0.12f, 0.4f + (i % 5) * 0.1f, 1f);

    public static Vector3 CameraPosition => new(0f, 18f, -14f);

    public static Vector3 CameraTarget => new(0f, 0f, 30f);

    /// <summary>
    /// Twelve panels to a row, 8 units apart both ways; panel 13 is at (124, 60).
    /// </summary>
    public static (float X, float Y, float W, float H) Panel(int i) => (20f + (i % 12) * 104f, 20f + (i / 12) * 40f, 96f, 32f);

    /// <summary>
    /// Eight labels to a row, starting at 460, beyond the last panel row, which ends at 412.
    /// </summary>
    public static (float X, float Y) Label(int i) => (24f + (i % 8) * 156f, 460f + (i / 8) * 24f);

    public static void Build(Scene scene)
    {
        var sun = new SceneObject("Sun");
        sun.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<SunLight>();
        var materials = new Material[8];
        for (int m = 0; m < materials.Length; m++) materials[m] = new Material("M" + m, BoxColour(m));
        for (int i = 0; i < Boxes; i++)
        {
            var o = new SceneObject("Box");
            o.LocalPosition = BoxPosition(i);
            // Turns are whole degrees from 0 to 89: box 7 gets 91 % 90 = 1.
            o.LocalEulerAngles = new Vector3(0f, i * 13 % 90, 0f);
            // Boxes share the eight materials in turn, 250 boxes to each.
            ShapeVisual.On(o, PrimitiveShape.Box, materials[i % materials.Length]);
        }
        var cam = new SceneObject("Camera").AddComponent<ViewCamera>();
        // The position is set first because the direction to the target depends on it.
        cam.Owner.Position = CameraPosition;
        cam.LookAt(CameraTarget);

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (int i = 0; i < Panels; i++)
        {
            var (x, y, w, h) = Panel(i);
            var o = new SceneObject("Panel", canvas);
            o.AddComponent<UiRect>().Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(w, h), new Vector2(x, y));
            var img = o.AddComponent<UiImage>();
            img.Color = new UiColor(0.1f, 0.14f, 0.22f, 0.85f);
            img.Shape = UiShape.RoundedRectangle;
            img.CornerRadius = 8f;
        }
        for (int i = 0; i < Labels; i++)
        {
            var (x, y) = Label(i);
            var o = new SceneObject("Label", canvas);
            o.AddComponent<UiRect>().Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(150f, 22f), new Vector2(x, y));
            var t = o.AddComponent<UiText>();
            t.Text = "Label " + i;
            t.FontSize = 18f;
            t.Color = UiColor.White;
            t.Wrap = false;
        }
    }
}
