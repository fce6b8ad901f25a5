using System.Numerics;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// Loose cargo: every piece of the trailer's loose loads gets its grip on the deck and its place in the load's
/// count; the ground gets the surface fallen pieces land on; the HUD gets the count of pieces left.
/// </summary>
internal static class GameplayCargo
{
    private const float DeckHalfWidth = 1.25f;
    private const float DeckHalfLength = 6.25f;

    /// <summary>Static friction of each load's pieces on the wooden deck: round pipes roll off soonest, crates hold best.</summary>
    private static float GripOf(string variant) => variant switch
    {
        "PipeLoad" => 0.5f,
        "TimberStack" => 0.55f,
        _ => 0.6f,
    };

    public static void MakeLoose(SceneObject trailer, SceneObject stakes, SceneObject boards, SceneObject[] variants)
    {
        trailer.AddComponent<TrafficBump>();
        var fences = trailer.AddComponent<DeckFences>();
        fences.stakes = stakes;
        fences.boards = boards;
        foreach (var v in variants)
        {
            var ride = v.GetComponent<CargoRide>();
            if (ride == null) continue;
            var handler = v.AddComponent<LuagageHandler>();
            float grip = GripOf(v.Name);
            float bottom = float.PositiveInfinity;
            for (int i = 0; i < v.ChildCount; i++) bottom = MathF.Min(bottom, v.GetChild(i).LocalPosition.Y);
            for (int i = 0; i < v.ChildCount; i++)
            {
                var piece = v.GetChild(i);
                handler.allProps.Add(piece);
                piece.AddComponent<Props>().allProps = handler;
                var g = piece.AddComponent<CargoGrip>();
                // A load slides as a block; pieces stacked on other pieces hold a little less than those on the deck.
                g.grip = piece.LocalPosition.Y > bottom + 0.1f ? grip - 0.05f : grip;
                g.ride = ride;
                g.fences = fences;
                var p = piece.LocalPosition;
                g.roomAhead = new Vector2(DeckHalfWidth - p.X, DeckHalfLength - p.Z);
                g.roomBehind = new Vector2(DeckHalfWidth + p.X, DeckHalfLength + p.Z);
            }
        }
    }

    /// <summary>Clear of the water by this much, the land's surface gives way to the water's bed, m.</summary>
    private const float ShoreMargin = 6f;

    /// <summary>
    /// The surfaces fallen cargo lands on: the land ("Terrain", level with the ground), the beds of the water
    /// ("Terrain", at the depth trucks sink to) and the bridge decks ("Road"). All lie at or under the
    /// ground the trucks stand on, so trucks drive over them.
    /// </summary>
    public static void Ground(CheckedContent content, LandscapeWorld world)
    {
        var root = new SceneObject("CargoSurfaces");
        foreach (var s in GameplayPlans.Of(content).CargoGround) Surface(root, "Terrain", s.X0, s.Z0, s.X1, s.Z1, s.Top);
        foreach (var b in world.Bridges) Surface(root, "Road", b.MinX, b.MinZ, b.MaxX, b.MaxZ, 0f);
    }

    /// <summary>The "Terrain" surfaces of <see cref="Ground"/>: first the water's beds, then the land in strips round them.</summary>
    internal static List<(float X0, float Z0, float X1, float Z1, float Top)> GroundPlan(Landscape land)
    {
        var surfaces = new List<(float X0, float Z0, float X1, float Z1, float Top)>();
        float half = land.Ground.Size * 0.5f + 200f;
        var holes = new List<(float X0, float Z0, float X1, float Z1)>();
        foreach (var w in land.Water)
        {
            var hole = (Math.Max(-half, w.X - w.SizeX * 0.5f - ShoreMargin), Math.Max(-half, w.Z - w.SizeZ * 0.5f - ShoreMargin),
                Math.Min(half, w.X + w.SizeX * 0.5f + ShoreMargin), Math.Min(half, w.Z + w.SizeZ * 0.5f + ShoreMargin));
            holes.Add(hole);
            surfaces.Add((hole.Item1, hole.Item2, hole.Item3, hole.Item4, LandscapeWorld.WaterBed));
        }
        var xs = new SortedSet<float> { -half, half };
        foreach (var h in holes)
        {
            xs.Add(h.X0);
            xs.Add(h.X1);
        }
        var cuts = xs.ToList();
        for (int i = 0; i + 1 < cuts.Count; i++)
        {
            float x0 = cuts[i], x1 = cuts[i + 1];
            var blocked = holes.Where(h => h.X0 < x1 && h.X1 > x0).OrderBy(h => h.Z0).ToList();
            float z = -half;
            foreach (var h in blocked)
            {
                if (h.Z0 > z) surfaces.Add((x0, z, x1, h.Z0, 0f));
                z = Math.Max(z, h.Z1);
            }
            if (z < half) surfaces.Add((x0, z, x1, half, 0f));
        }
        return surfaces;
    }

    private static void Surface(SceneObject root, string tag, float x0, float z0, float x1, float z1, float top)
    {
        var o = new SceneObject(tag, root) { Tag = tag, Position = new Vector3((x0 + x1) * 0.5f, top - 0.5f, (z0 + z1) * 0.5f) };
        o.AddComponent<BoxCollider>().Size = new Vector3(x1 - x0, 1f, z1 - z0);
    }

    /// <summary>A pill under the coins: a crate and the pieces left of the pieces loaded.</summary>
    public static void Readout(SceneObject demo)
    {
        var holder = Ui.Element(demo, "Cargo").Owner;
        var readout = holder.AddComponent<CargoReadout>();
        var pill = Ui.Panel(holder, "CargoPill", GameplayHud.Glass, 24f).At(UiAlign.TopRight, new Vector2(190f, 52f), new Vector2(-24f, 170f));
        var icon = Ui.Panel(pill.Owner, "CrateIcon", UiColor.FromBytes(0xC5, 0x8B, 0x4E), 6f).At(UiAlign.Left, new Vector2(30f, 30f), new Vector2(14f, 0f));
        icon.RaycastTarget = false;
        Ui.Text(pill.Owner, "Caption", "CARGO", 16f, UiAlign.Left, UiColor.White.WithAlpha(0.8f)).At(UiAlign.Left, new Vector2(70f, 30f), new Vector2(52f, 0f)).Bold = true;
        var count = Ui.Text(pill.Owner, "Count", "0 / 0", 26f, UiAlign.Right, UiColor.White).At(UiAlign.Right, new Vector2(80f, 40f), new Vector2(-14f, 0f));
        count.Bold = true;
        readout.count = count;
        readout.panel = pill.Owner;
        pill.Owner.SetActive(false);
    }
}
