using System.Numerics;
using Quillmoor.Desktop.Rendering;
using Raylib_cs;

namespace Quillmoor.WindowBench;

/// <summary>
/// The same picture drawn straight with raylib, as a hand-written program would: fixed matrices, one mesh,
/// the same shader and font, no engine. The yardstick for the engine's frame.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly Mesh cube = Raylib.GenMeshCube(1f, 1f, 1f);
    private readonly LitShader shader = new();
    private readonly Matrix4x4[] transforms = new Matrix4x4[BenchScene.Boxes];
    private readonly Color[] colours = new Color[8];
    private readonly Fonts fonts;
    private readonly string[] labels = new string[BenchScene.Labels];

    public BareLoop(Fonts fonts)
    {
        this.fonts = fonts;
        for (int i = 0; i < transforms.Length; i++)
        {
            var p = BenchScene.BoxPosition(i);
            var world = Matrix4x4.CreateRotationY(i * 13 % 90 * MathF.PI / 180f) * Matrix4x4.CreateTranslation(p);
            transforms[i] = Matrix4x4.Transpose(world);
        }
        for (int m = 0; m < colours.Length; m++)
        {
            var c = BenchScene.BoxColour(m);
            colours[m] = new Color((byte)(c.X * 255), (byte)(c.Y * 255), (byte)(c.Z * 255), (byte)255);
        }
        for (int i = 0; i < labels.Length; i++) labels[i] = "Label " + i;
    }

    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(135, 189, 235, 255));
        var cam = new Camera3D(BenchScene.CameraPosition, BenchScene.CameraTarget, Vector3.UnitY, 60f, CameraProjection.Perspective);
        Raylib.BeginMode3D(cam);
        shader.BeginView(BenchScene.CameraPosition);
        for (int m = 0; m < colours.Length; m++)
        {
            shader.Material.Maps[0].Color = colours[m];
            for (int i = m; i < transforms.Length; i += colours.Length) Raylib.DrawMesh(cube, shader.Material, transforms[i]);
        }
        Raylib.EndMode3D();
        var panel = new Color(26, 36, 56, 217);
        for (int i = 0; i < BenchScene.Panels; i++)
        {
            var (x, y, w, h) = BenchScene.Panel(i);
            Raylib.DrawRectangleRounded(new Rectangle(x, y, w, h), 0.5f, 8, panel);
        }
        for (int i = 0; i < labels.Length; i++)
        {
            var (x, y) = BenchScene.Label(i);
            fonts.Draw(fonts.Regular, labels[i], new Vector2(x, y), 18f, Color.White);
        }
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(cube);
        shader.Dispose();
    }
}
