using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Character;

/// <summary>The creator's toy truck turns under a drag of the pointer over it, and only over it.</summary>
public class ToyTruckTests
{
    [Fact]
    public void ADragOverTheToyTurnsItAndADragBesideItDoesNot()
    {
        var store = new MemoryPrefsStore();
        store.SetString("FirstTime", "False");
        store.SetString("UserName", "Ada");
        using var g = new GameWorld(store);
        Assert.Equal(0, g.Script("scene Character", "wait 2").Code);
        var toy = Objects.FindComponent<RotateObjectController>()!;
        var cam = toy.cam!;
        Assert.True(Vector3.Distance(cam.Position, toy.Owner.Position) < RotateObjectController.RayLength);
        var at = OnScreen(cam, toy.Owner.Position);
        var before = toy.Owner.Rotation;
        // Beside it (well to the left, over the back wall): nothing turns.
        var (code, output) = g.Script(Drag(at - new Vector2(300f, 0f), at - new Vector2(240f, 0f)));
        Assert.True(code == 0, output);
        Assert.Equal(before, toy.Owner.Rotation);

        (code, output) = g.Script(Drag(at - new Vector2(12f, 0f), at + new Vector2(12f, 0f)));
        Assert.True(code == 0, output);
        Assert.True(Quaternion.Dot(before, toy.Owner.Rotation) < 0.9999f, "the toy did not turn");
    }

    private static string Drag(Vector2 from, Vector2 to) =>
        string.Create(CultureInfo.InvariantCulture, $"pointer-drag {from.X:0} {from.Y:0} {to.X:0} {to.Y:0} 0.3");

    /// <summary>Where a world point appears on the 1280×720 screen (origin top left, as the script's pointer steps take it).</summary>
    private static Vector2 OnScreen(ViewCamera cam, Vector3 p)
    {
        var rel = p - cam.Position;
        float depth = Vector3.Dot(rel, cam.Forward);
        float half = MathF.Tan(cam.FieldOfView * 0.5f * MathF.PI / 180f);
        float x = Vector3.Dot(rel, Vector3.Normalize(cam.Owner.Right)) / depth / (half * Screen.Width / Screen.Height);
        float y = Vector3.Dot(rel, cam.Up) / depth / half;
        return new Vector2((x + 1f) * 0.5f * Screen.Width, (1f - y) * 0.5f * Screen.Height);
    }
}
