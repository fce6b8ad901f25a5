/*
 * Guards the kept world poses against going stale. Both tests build a chain of root, middle and
 * leaf, then mix writes to local or world values with reads. Reading Position or WorldMatrix
 * brings a kept pose up to date, so the reads whose result is thrown away are part of the scenario
 * and must stay. The first test compares the leaf with a position multiplied out from the local
 * values, the second with the position just written.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tests.Engine;

/// <summary>
/// An object's world pose is kept between changes: whatever moves it or an object above it, in whatever order
/// of reads and writes, the kept pose is the one worked out afresh from the local poses.
/// </summary>
public class PoseTests
{
    /// <summary>
    /// These names must match the case labels in the test below; a name without a case would run
    /// with no moves at all and still pass.
    /// </summary>
    public static TheoryData<string> Orders() => ["read child, turn root twice", "read root matrix only, turn root", "turn middle, read, turn root", "reparent", "move without reading", "read above the leaf between turns", "reparent under an object read alone"];

    [Theory]
    [MemberData(nameof(Orders))]
    public void TheKeptPoseIsTheFreshOne(string order)
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var root = new SceneObject("root") { LocalPosition = new Vector3(1f, 2f, 3f) };
        var middle = new SceneObject("middle", root) { LocalPosition = new Vector3(0f, 1f, 4f), LocalEulerAngles = new Vector3(0f, 20f, 0f) };
        var leaf = new SceneObject("leaf", middle) { LocalPosition = new Vector3(2f, 0f, 0f), LocalEulerAngles = new Vector3(10f, 0f, 5f) };
        var other = new SceneObject("other") { LocalEulerAngles = new Vector3(0f, -60f, 0f) };
        // Starts with the whole chain worked out, so that a later move has an old pose to leave
        // behind by mistake.
        _ = leaf.WorldMatrix;
        switch (order)
        {
            case "read child, turn root twice":
                root.LocalEulerAngles = new Vector3(0f, 30f, 0f);
                _ = leaf.Position;
                // The second of these turns meets a chain that is already out of date, which must
                // not stop the final read from seeing 90 degrees.
                root.LocalEulerAngles = new Vector3(0f, 75f, 0f);
                root.LocalEulerAngles = new Vector3(0f, 90f, 0f);
                break;
            case "read root matrix only, turn root":
                root.LocalEulerAngles = new Vector3(0f, 30f, 0f);
                // Refreshes the root alone: the root is now current while middle and leaf are not,
                // and the next turn must still reach the leaf.
                _ = root.WorldMatrix;
                root.LocalEulerAngles = new Vector3(15f, 0f, 0f);
                break;
            case "turn middle, read, turn root":
                middle.LocalEulerAngles = new Vector3(0f, 45f, 0f);
                _ = leaf.Position;
                root.LocalEulerAngles = new Vector3(0f, 0f, 40f);
                break;
            case "reparent":
                // The local pose is kept, so the leaf jumps to a new place under its new parent
                // and must follow that parent's turns from then on.
                leaf.SetParent(other, keepWorldPose: false);
                _ = leaf.Position;
                other.LocalEulerAngles = new Vector3(0f, 10f, 0f);
                break;
            case "read above the leaf between turns":
                root.LocalEulerAngles = new Vector3(0f, 30f, 0f);
                _ = root.WorldMatrix;
                root.LocalEulerAngles = new Vector3(0f, 60f, 0f);
                _ = middle.WorldMatrix;
                // By now root and middle have been refreshed at different moments and the leaf not
                // at all since the first read.
                root.LocalEulerAngles = new Vector3(0f, 80f, 0f);
                _ = root.Position;
                middle.LocalPosition += Vector3.UnitZ;
                break;
            case "reparent under an object read alone":
                // Only the new parent is current when the leaf arrives. Keeping the world pose
                // means the leaf's local values are worked out anew under it.
                _ = other.WorldMatrix;
                leaf.SetParent(other, keepWorldPose: true);
                _ = other.Position;
                other.LocalEulerAngles = new Vector3(0f, 10f, 0f);
                _ = leaf.Position;
                other.LocalPosition = new Vector3(3f, 0f, 1f);
                break;
            case "move without reading":
                root.LocalPosition += Vector3.UnitX;
                middle.LocalEulerAngles = new Vector3(0f, 50f, 0f);
                root.LocalEulerAngles = new Vector3(0f, 5f, 0f);
                break;
        }
        // Vectors are rows in System.Numerics, so the leaf's own scale, rotation and translation
        // come first and each parent is multiplied on the right. Following Parent also picks up a
        // reparented chain.
        var matrix = Matrix4x4.Identity;
        for (var o = leaf; o != null; o = o.Parent)
            matrix *= Matrix4x4.CreateScale(o.LocalScale) * Matrix4x4.CreateFromQuaternion(o.LocalRotation) * Matrix4x4.CreateTranslation(o.LocalPosition);
        // The tolerance allows for rounding, as the two results may be multiplied in a different
        // order.
        Assert.True(Vector3.Distance(matrix.Translation, leaf.Position) < 1e-4f, $"{matrix.Translation} against {leaf.Position}");
    }

    [Fact]
    public void AChildPlacedInWorldSpaceStandsThereWhileItsParentMovesBetweenPlacings()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var root = new SceneObject("root");
        var middle = new SceneObject("middle", root) { LocalPosition = new Vector3(0f, 1f, 4f) };
        var leaf = new SceneObject("leaf", middle);
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3(i * 3f, 0.5f, -i);
            // Setting a world position has to go through the parents' current pose. For i = 2 the
            // target is (6, 0.5, -2), after the parents moved in the two passes before.
            leaf.Position = at;
            Assert.True(Vector3.Distance(at, leaf.Position) < 1e-4f, $"step {i}: {leaf.Position} against {at}");
            // This write is not read back, so the parents move below with the leaf freshly placed.
            leaf.Position = at + Vector3.UnitX;
            // The parents move both while out of date and while up to date.
            root.LocalEulerAngles = new Vector3(0f, 25f * i, 0f);
            // On even passes middle is current when it moves, on odd ones it is still out of date
            // from the root's turn.
            if (i % 2 == 0) _ = middle.WorldMatrix;
            middle.LocalPosition += new Vector3(1f, 0f, 0f);
        }
    }
}
