using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Automation.Players;

/// <summary>
/// What a simulated player can do with the game: see which controls the pointer reaches, click one by its
/// name, hold keys, and wait. Every action goes through the same input a person's mouse and keyboard use.
/// </summary>
internal sealed class PlayerHands(GameHost host)
{
    private readonly List<UiRect> reachable = [];
    private int seenFrame = -1;

    public GameHost Host => host;

    /// <summary>Whether a control of that name can be clicked now.</summary>
    public bool Sees(string name) => Find(name) != null;

    /// <summary>Clicks the control of that name where the pointer reaches it; false when there is none.</summary>
    public bool Click(string name)
    {
        if (Find(name) is not { } rect) return false;
        var input = host.Input;
        input.MousePosition = UiScale.CanvasToScreen(rect.Bounds.Center);
        input.SetMouseButton(0, true);
        host.Step();
        input.SetMouseButton(0, false);
        host.Step();
        return true;
    }

    /// <summary>Holds the keys down for a number of frames, then lets go.</summary>
    public void Hold(int frames, params Key[] keys)
    {
        foreach (var k in keys) host.Input.SetKey(k, true);
        host.Step(frames);
        foreach (var k in keys) host.Input.SetKey(k, false);
        host.Step();
    }

    public void Tap(Key key) => Hold(1, key);

    public void Wait(int frames) => host.Step(frames);

    private UiRect? Find(string name)
    {
        if (seenFrame != World.Current.Clock.FrameCount)
        {
            reachable.Clear();
            reachable.AddRange(SoakScreen.Reachable());
            seenFrame = World.Current.Clock.FrameCount;
        }
        foreach (var rect in reachable)
        {
            if (rect.Owner.Name == name && !rect.IsDestroyed && rect.Owner.ActiveInHierarchy) return rect;
        }
        return null;
    }
}
