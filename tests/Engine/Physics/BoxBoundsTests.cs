/*
 * Reads the bounds of a box three levels deep in a hierarchy, applies one named change, then reads
 * them again. The expected value comes from a second collider added to the same object afterwards,
 * so no bounds are worked out by hand. Changes supplies the names and the switch in the test acts
 * on them.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Tests.Engine;

namespace Quillmoor.Platform.Tests.Physics;

/// <summary>A box keeps its last bounds while nothing they come from changed, and follows every change that moves it.</summary>
public class BoxBoundsTests
{
    /// <summary>
    /// Each name must match a case in the switch exactly; an unmatched one changes nothing and
    /// fails at the NotEqual check.
    /// </summary>
    public static TheoryData<string> Changes() =>
        ["own position", "parent position", "parent turn", "grandparent scale", "size", "centre", "new parent", "own turn"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheBoundsFollowWhatMovesTheBox(string change)
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var top = new SceneObject("top") { LocalPosition = new Vector3(1f, 0f, 2f) };
        var parent = new SceneObject("parent", top) { LocalPosition = new Vector3(3f, 1f, 0f) };
        var other = new SceneObject("other") { LocalPosition = new Vector3(-5f, 0f, 7f), LocalEulerAngles = new Vector3(0f, 30f, 0f) };
        var owner = new SceneObject("box", parent) { LocalPosition = new Vector3(0f, 0f, 4f) };
        var box = owner.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 1f, 4f);
        // Reading before the change gives the box a result it could wrongly keep.
        var before = box.Bounds;
        Assert.Equal(before, box.Bounds);

        switch (change)
        {
            case "own position": owner.LocalPosition += new Vector3(0.5f, 0f, 0f); break;
            case "parent position": parent.Position += new Vector3(0f, 0f, -2f); break;
            case "parent turn": parent.LocalEulerAngles = new Vector3(0f, 45f, 0f); break;
            case "grandparent scale": top.LocalScale = new Vector3(2f, 1f, 2f); break;
            case "size": box.Size = new Vector3(6f, 1f, 1f); break;
            case "centre": box.Center = new Vector3(0f, 0f, 3f); break;
            case "new parent": owner.SetParent(other, keepWorldPose: false); break;
            case "own turn": owner.LocalEulerAngles = new Vector3(0f, 90f, 0f); break;
        }

        // Created after the change, so it cannot hold bounds from before it.
        var fresh = owner.AddComponent<BoxCollider>();
        fresh.Center = box.Center;
        fresh.Size = box.Size;
        // Proves the change really moves the bounds; otherwise the last check could pass on stale
        // ones.
        Assert.NotEqual(before, fresh.Bounds);
        Assert.Equal(fresh.Bounds, box.Bounds);
    }
}
