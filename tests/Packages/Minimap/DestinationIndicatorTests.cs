using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Minimap;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Tests.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.Minimap;

/// <summary>The marker is pulled in along its own direction, as little as it takes, off every element it must keep clear of.</summary>
public class DestinationIndicatorTests
{
    // Elements as (left, top, width, height) in canvas units; the canvas is 1280 by 720 with its centre at (640, 360).
    public static TheoryData<Vector3, (float, float, float, float)[], bool> Cases() => new()
    {
        // The destination to the right: an element where the marker would land, another off its path.
        { new Vector3(5f, -6f, 20f), [(780f, 340f, 60f, 40f), (100f, 600f, 80f, 80f)], true },
        // Up and to the left, two elements one behind the other along the path.
        { new Vector3(-6f, -2f, 20f), [(360f, 150f, 80f, 60f), (470f, 220f, 40f, 40f)], true },
        // Behind the camera: the marker runs to the bottom edge, onto a wide strip there.
        { new Vector3(0.5f, -6f, -20f), [(0f, 640f, 1280f, 80f)], true },
        // Nothing in the way: the marker stays where it would be.
        { new Vector3(5f, -6f, 20f), [(100f, 100f, 50f, 50f)], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheMarkerLandsOffEveryKeptClearElementWithTheLeastPull(Vector3 target, (float, float, float, float)[] elements, bool pulled)
    {
        DestinationIndicator indicator = null!;
        using var w = new TestWorld(("S", _ =>
        {
            var canvas = Ui.Canvas("Hud");
            var camera = new SceneObject("Camera").AddComponent<ViewCamera>();
            var marker = Ui.Element(canvas.Owner, "Marker");
            indicator = new SceneObject("Indicator").AddComponent<DestinationIndicator>();
            indicator.Player = camera.Owner;
            indicator.PlayerCamera = camera;
            indicator.Target = new SceneObject("Destination") { LocalPosition = target };
            indicator.Marker = marker;
            foreach (var (x, y, width, height) in elements)
            {
                var e = Ui.Element(canvas.Owner, "Keep clear");
                e.Pin(UiAlign.TopLeft, new Vector2(width, height), new Vector2(x, y));
                indicator.KeepClearOf.Add(e);
            }
        }));
        w.Load("S");
        var kept = indicator.KeepClearOf.ToList();
        indicator.KeepClearOf = [];
        w.Step();
        var free = indicator.Marker!.AnchoredPosition;
        indicator.KeepClearOf = kept;
        w.Step();
        var placed = indicator.Marker.AnchoredPosition;

        var centre = new Vector2(640f, 360f);
        float reach = indicator.MarkerReach;
        bool Covered(Vector2 offset) => kept.Any(e =>
        {
            var b = e.Bounds;
            var p = centre + offset;
            return p.X > b.X - reach && p.X < b.Right + reach && p.Y > b.Y - reach && p.Y < b.Bottom + reach;
        });
        Assert.False(Covered(placed));
        // Along the same ray, and one pull less would still be covered.
        Assert.Equal(0f, free.X * placed.Y - free.Y * placed.X, 1e-2f);
        Assert.True(placed.Length() <= free.Length());
        Assert.Equal(pulled, placed != free);
        if (pulled) Assert.True(Covered(placed / 0.95f));
    }
}
