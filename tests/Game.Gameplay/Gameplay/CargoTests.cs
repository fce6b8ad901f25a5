/*
 * Checks when cargo counts as lost, when that fails the level, and which driving makes pieces
 * leave the deck. The loss tests mostly build their own cargo with Group, put pieces on a surface
 * with Drop and step the world so that contact reaches the handler. The grip tests either use the
 * cargo of a real level or drive a bare deck from Deck with the speeds and turns from Motion. Each
 * test opens its own world, because the level, the UI and flags such as UIManager.isLevelFailed
 * are reached through static members.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Tests.Gameplay;

public class CargoTests
{
    /// <summary>
    /// The level is a zero-based index, so Open(6) plays the seventh level.
    /// </summary>
    private static GameWorld Open(int level) => LevelRun.Open(level, save: s =>
    {
        s.SetInt("Level", 16);
        s.SetInt("Tutorial", 1);
    });

    /// <summary>A cargo group of <paramref name="pieces"/> loose pieces standing on the ground beside the truck, not yet touching it.</summary>
    private static LuagageHandler Group(GameWorld g, int pieces)
    {
        var at = LevelRun.Gm.activeVehicle!.Position + new Vector3(30f, 0f, 0f);
        var root = new SceneObject("TestCargo") { Position = at };
        var handler = root.AddComponent<LuagageHandler>();
        // Pieces stand 3 m apart and hang without a body or collider, so none can land until Drop
        // gives it both. Piece and handler must know each other: the piece reports through Props,
        // and the handler counts from its list.
        for (int i = 0; i < pieces; i++)
        {
            var piece = new SceneObject("Piece" + i, root) { LocalPosition = new Vector3(i * 3f, 3f, 0f) };
            piece.AddComponent<Props>().allProps = handler;
            handler.allProps.Add(piece);
        }
        // Frames run only after the list is full, because callers expect totalProps to equal the
        // number of pieces from here on.
        g.Step(2);
        return handler;
    }

    /// <summary>Drops a piece onto what lies under it: it gets a body and a box, and touches the ground at once.</summary>
    private static void Drop(SceneObject piece, float y = 0.3f)
    {
        // The height is set before the body and box exist, so physics first sees the piece at the
        // surface and the loss comes within the two frames the tests step.
        piece.Position = piece.Position with { Y = y };
        piece.AddComponent<Rigidbody>();
        piece.AddComponent<BoxCollider>();
    }

    /// <summary>
    /// The share left decides, and exactly half already fails: 2 of 4 leaves 50% and fails, while 2
    /// of 5 leaves 60% and passes. The odd count shows the limit on both sides, 60% and 40%.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false)]
    [InlineData(4, 2, true)]
    [InlineData(5, 2, false)]
    [InlineData(5, 3, true)]
    public void TheLevelFailsWhenHalfOrMoreOfTheCargoIsGone(int pieces, int lost, bool fails)
    {
        using var g = Open(0);
        var handler = Group(g, pieces);
        Assert.Equal(pieces, handler.totalProps);
        // A copy keeps the indexes on the same pieces, since the handler's own list shrinks as
        // pieces are lost.
        var all = handler.allProps.ToList();
        for (int i = 0; i < lost; i++) Drop(all[i]);
        g.Step(2);
        Assert.Equal(pieces - lost, handler.remProps);
        Assert.Equal(100f * (pieces - lost) / pieces, handler.dropPer, 3);
        Assert.Equal(fails, UIManager.isLevelFailed);
        Assert.Equal(fails, LevelRun.Ui.revivePnl!.ActiveSelf);
        if (fails)
        {
            Assert.Equal("LuggageFail", UIManager.str_FailReason);
            Assert.Equal("Out Of Luggage.\nBetter Luck Next Time.", LevelRun.Ui.failReason!.Text);
        }
    }

    [Theory]
    [InlineData("Terrain", true)]
    [InlineData("Road", true)]
    [InlineData("Vehicle", false)]
    [InlineData("Untagged", false)]
    public void APieceIsLostOnlyOnTheRoadOrTheTerrainAndOnlyOnce(string tag, bool lost)
    {
        using var g = Open(0);
        var handler = Group(g, 4);
        var piece = handler.allProps[0];
        // A slab of the tag a few metres up, away from the landscape's own surfaces.
        var slab = new SceneObject("Slab") { Tag = tag, Position = piece.Position with { Y = 20f } };
        slab.AddComponent<BoxCollider>().Size = new Vector3(4f, 1f, 4f);
        // The piece goes 0.3 above the slab's position, as the default height does for the ground,
        // so it is in contact from the first frame.
        Drop(piece, 20.3f);
        g.Step(2);
        Assert.Equal(lost ? 3 : 4, handler.allProps.Count);
        if (!lost) return;
        // Off and on again within the 2 s: a second routine, but no second loss.
        piece.Position += new Vector3(0f, 5f, 0f);
        g.Step(2);
        piece.Position -= new Vector3(0f, 5f, 0f);
        g.Step(2);
        Assert.Equal(3, handler.allProps.Count);
        Assert.Equal(3, handler.remProps);
        // The lost piece is removed about 2 s after landing; 2.2 s leaves a margin, and the
        // assertion below catches a timeout.
        LevelRun.RunUntil(g, () => piece.IsDestroyed, 2.2);
        Assert.True(piece.IsDestroyed);
    }

    [Fact]
    public void AfterAReviveTheNextLostPieceChecksAgain()
    {
        using var g = Open(0);
        var handler = Group(g, 4);
        Drop(handler.allProps[0]);
        Drop(handler.allProps[1]);
        g.Step(2);
        Assert.True(UIManager.isLevelFailed);
        LevelRun.Ui.ReviveRespawned();
        Assert.False(UIManager.isLevelFailed);
        // The first two pieces have left the list, so index 0 is now one still aboard. Losing it
        // leaves 1 of 4, the 25% checked below, and the revive must not have switched the check
        // off.
        Drop(handler.allProps[0]);
        g.Step(2);
        Assert.True(UIManager.isLevelFailed);
        Assert.Equal(25f, handler.dropPer);
    }

    [Fact]
    public void APieceOfALoadThatWasReplacedLandsForNothing()
    {
        using var g = Open(0);
        var handler = Group(g, 2);
        var falling = handler.allProps[0];
        // Taking the piece out of the group first lets it outlive the group's destruction, while
        // its Props still refers to the destroyed handler. Landing must cope with that and still
        // remove the piece.
        falling.SetParent(null);
        Objects.Destroy(handler.Owner);
        g.Step();
        Drop(falling);
        g.Step(2);
        Assert.False(UIManager.isLevelFailed);
        Assert.True(LevelRun.RunUntil(g, () => falling.IsDestroyed, 2.2));
    }

    [Fact]
    public void APieceThatComesDownAfterTheLevelWasWonFailsNothing()
    {
        using var g = Open(0);
        var handler = Group(g, 2);
        // Winning comes first. The drop then leaves 1 of 2, which would fail a running level, so
        // the test separates counting, which goes on, from failing, which does not.
        LevelRun.Ui.LevelComplete();
        Drop(handler.allProps[0]);
        g.Step(2);
        Assert.Equal(1, handler.remProps);
        Assert.False(UIManager.isLevelFailed);
    }

    [Fact]
    public void APieceThatFallsOffIsCountedWhenItLandsAndTheHudShowsWhatIsLeft()
    {
        using var g = Open(6);
        var cargo = LevelRun.Gm.lvlManager!.lvlProps!;
        var handler = cargo.GetComponent<LuagageHandler>()!;
        var hud = Objects.FindComponent<CargoReadout>()!;
        Assert.True(hud.panel!.ActiveSelf);
        Assert.Equal("5 / 5", hud.count!.Text);
        var crate = handler.allProps[4];
        // Coming loose and being lost are two steps: after two frames the crate has no parent but
        // is still among the five, and only its landing takes it off the list.
        crate.GetComponent<CargoGrip>()!.FallOff();
        g.Step(2);
        Assert.Null(crate.Parent);
        Assert.Equal(5, handler.allProps.Count);
        Assert.True(LevelRun.RunUntil(g, () => handler.allProps.Count == 4, 2), "the crate never landed");
        float landed = crate.Position.Y;
        Assert.True(landed < 1.5f);
        g.Step(30);
        // Exact equality is meant: once landed, the crate must lie still and not sink or bounce
        // during the next half second.
        Assert.Equal(landed, crate.Position.Y);
        Assert.Equal("4 / 5", hud.count.Text);
        Assert.False(UIManager.isLevelFailed);
    }

    [Fact]
    public void DrivingTheRigIntoAWallThrowsTheCratesOffTheFront()
    {
        using var g = Open(6);
        var gm = LevelRun.Gm;
        var handler = gm.lvlManager!.lvlProps!.GetComponent<LuagageHandler>()!;
        var grips = handler.allProps.Select(p => p.GetComponent<CargoGrip>()!).ToList();
        // Facing the wall at the land's north edge, with a run-up.
        float edge = Quillmoor.Game.Content.Landscape.Load().Ground.Size * 0.5f;
        var truck = gm.activeVehicle!;
        truck.Position = new Vector3(0f, 0f, edge - 120f);
        // Without rotation the truck faces +Z, towards the edge 120 m away, which leaves room to
        // pass 30 km/h before the wall.
        truck.Rotation = Quaternion.Identity;
        g.Step(30);
        gm._vc!.AutoInput = new Quillmoor.Platform.Vehicles.VehicleInput { Forward = 1f };
        Assert.True(LevelRun.RunUntil(g, () => gm._vc.SpeedKmh > 30f, 30), "no run-up");
        // No grip may be loose before the impact, or the later check could be met by crates shed
        // during the run-up.
        Assert.DoesNotContain(grips, p => p.IsLoose);
        Assert.True(LevelRun.RunUntil(g, () => gm._vc.SpeedKmh < 2f, 20), "never reached the wall");
        g.Step(60);
        Assert.Contains(grips, p => p.IsLoose);
        // Slide is measured on the deck, with X sideways and Y forward, so a positive Y means the
        // crate kept moving ahead when the truck stopped.
        Assert.True(grips.Where(p => p.IsLoose).All(p => p.Slide.Y > 0f), "pieces went off elsewhere than forward");
    }

    [Fact]
    public void TheCargoCountIsHiddenWithoutLooseCargo()
    {
        using var g = Open(7);
        Assert.False(Objects.FindComponent<CargoReadout>()!.panel!.ActiveSelf);
    }

    /// <summary>How the deck moves: its speed (m/s) and its turn rate (rad/s) at a time (s).</summary>
    public enum Drive { Cruise, GentleStop, HardStop, Crash, HardTurn, ModerateTurn }

    /// <summary>
    /// The cases order the fences by strength: a moderate turn throws the crate off a bare deck but
    /// not past boards, and a hard turn beats boards but not stakes. Braking at 3 m/s² holds
    /// without a fence, and 6.5 m/s² does not.
    /// </summary>
    [Theory]
    [InlineData(Drive.Cruise, "", false)]
    [InlineData(Drive.GentleStop, "", false)]
    [InlineData(Drive.HardStop, "", true)]
    [InlineData(Drive.Crash, "", true)]
    [InlineData(Drive.HardTurn, "", true)]
    [InlineData(Drive.HardTurn, "stakes", false)]
    [InlineData(Drive.HardTurn, "boards", true)]
    [InlineData(Drive.ModerateTurn, "boards", false)]
    [InlineData(Drive.ModerateTurn, "", true)]
    public void PiecesHoldUnderCarefulDrivingAndComeOffOnHardTurnsSharpBrakingAndCrashes(Drive drive, string fence, bool off)
    {
        using var g = Open(0);
        var (deck, grip) = Deck(fence);
        var body = deck.GetComponent<Rigidbody>()!;
        float yaw = 0f;
        // Up to 300 frames give 5 s of motion, and the loop ends as soon as the grip lets go, so
        // Slide is read at that moment.
        for (int frame = 0; frame < 300 && !grip.IsLoose; frame++)
        {
            float t = frame / 60f;
            var (speed, turn) = Motion(drive, t);
            yaw += turn / 60f;
            deck.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
            // Velocity follows the heading just turned, so a turn changes its direction from frame
            // to frame, and that change is the sideways pull on the crate. Setting the rotation
            // alone would turn the deck without it.
            body.Velocity = deck.Forward * speed;
            g.Step();
        }
        Assert.Equal(off, grip.IsLoose);
        // Stakes may let the crate shift until it leans on them, by about 5 cm at most.
        if (fence == "stakes") Assert.InRange(MathF.Abs(grip.Slide.X), 0f, 0.051f);
    }

    private static (float Speed, float Turn) Motion(Drive d, float t)
    {
        const float v = 14f;
        // Each manoeuvre begins with steady travel, so the crate settles before the load comes.
        // HardStop falls from 14 m/s to rest in 14 / 6.5, about 2.2 s; GentleStop still rolls at
        // about 2 m/s when the 5 s end; Crash loses all its speed within one frame.
        return d switch
        {
            Drive.Cruise => (v, 0f),
            Drive.GentleStop => (t < 1f ? v : MathF.Max(0f, v - 3f * (t - 1f)), 0f),
            Drive.HardStop => (t < 1f ? v : MathF.Max(0f, v - 6.5f * (t - 1f)), 0f),
            Drive.Crash => (t < 1f ? v : 0f, 0f),
            // Sideways acceleration v × turn rate: 8 m/s² hard, 5.5 m/s² moderate.
            Drive.HardTurn => (v, t < 0.5f ? 0f : 8f / v),
            _ => (v, t < 0.5f ? 0f : 5.5f / v),
        };
    }

    /// <summary>A moving deck with a crate at its front end, held at the crate's grip, and the deck's fittings.</summary>
    private static (SceneObject Deck, CargoGrip Grip) Deck(string fence)
    {
        var at = LevelRun.Gm.activeVehicle!.Position + new Vector3(0f, 0f, 60f);
        var deck = new SceneObject("TestDeck") { Position = at };
        deck.AddComponent<Rigidbody>();
        var stakes = new SceneObject("Stakes", deck);
        var boards = new SceneObject("Boards", deck);
        // Both fences exist in every case and at most one is active; an empty name leaves the deck
        // bare.
        stakes.SetActive(fence == "stakes");
        boards.SetActive(fence == "boards");
        var fences = deck.AddComponent<DeckFences>();
        fences.stakes = stakes;
        fences.boards = boards;
        // The load is a root of its own, tied to the deck only through Carrier, and it starts at
        // the deck's position so the crate's local offsets hold for both.
        var load = new SceneObject("TestLoad") { Position = at };
        var ride = load.AddComponent<CargoRide>();
        ride.Carrier = deck;
        var crate = new SceneObject("Crate", load) { LocalPosition = new Vector3(0f, 2.25f, 4.8f), LocalScale = new Vector3(2.3f, 1.6f, 2.1f) };
        var grip = crate.AddComponent<CargoGrip>();
        grip.grip = 0.6f;
        grip.ride = ride;
        grip.fences = fences;
        // The rooms are measured from the crate at Z 4.8: 1.45 ahead reaches 6.25 and 11.05 behind
        // reaches -6.25, equal distances from the deck's middle. Moving the crate means changing
        // both.
        grip.roomAhead = new Vector2(1.25f, 1.45f);
        grip.roomBehind = new Vector2(1.25f, 11.05f);
        return (deck, grip);
    }
}
