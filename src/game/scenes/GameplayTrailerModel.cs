/*
 * Builds one semi-trailer as a tree of primitive shapes under a level, with its physics, wheel
 * motion, lamps and cargo. Build makes the body first, collecting wheels and lamp materials in one
 * TruckParts that the motion and lamp components then read. The helper methods add the two timber
 * fittings and four loads, all left inactive, and these are handed to the LevelManager, the props
 * handler and the loose-cargo setup. Local +z is the front, y 0 is the ground, and everything
 * carried is placed relative to Deck.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Vehicles;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>A flatbed semi-trailer: deck and frame, landing legs, two axles with rolling wheels, lamps that follow the truck, its two timber fittings and its four cargo variants.</summary>
internal static class GameplayTrailerModel
{
    /// <summary>
    /// Height of the deck's upper face: the deck box is centred 0.08 lower and is 0.16 thick. Cargo
    /// and fittings add half their own height to it, so changing it moves them along, but not the
    /// frame, legs or lamps, whose heights are fixed numbers.
    /// </summary>
    public const float Deck = 1.45f;

    /// <summary>
    /// Besides returning the trailer, this sets timber1 and timber2 on the given LevelManager, so
    /// building a second trailer with the same one replaces them.
    /// </summary>
    public static SceneObject Build(SceneObject level, LevelManager lm, Vector2 at, float heading)
    {
        var t = new SceneObject("Trailer", level);
        t.Position = Ground(at);
        t.Rotation = Heading(heading);
        VehicleFactory.AddTrailer(t, new TrailerSetup());
        var steel = Mat("TrailerSteel", "#5b6068");
        var deck = Mat("TrailerDeck", "#8a6a4a");
        Part(t, "Frame", PrimitiveShape.Box, steel, new Vector3(0f, 1.15f, 0f), new Vector3(1.1f, 0.35f, 12.4f));
        Part(t, "Deck", PrimitiveShape.Box, deck, new Vector3(0f, Deck - 0.08f, 0f), new Vector3(2.5f, 0.16f, 12.5f));
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(t, "SideRail", PrimitiveShape.Box, steel, new Vector3(s * 1.23f, Deck - 0.2f, 0f), new Vector3(0.08f, 0.26f, 12.5f));
            // Landing legs with their feet, and the side guard between them and the axles.
            Part(t, "Leg", PrimitiveShape.Box, steel, new Vector3(s * 0.9f, 0.62f, 3.6f), new Vector3(0.16f, 1.1f, 0.16f));
            Part(t, "LegFoot", PrimitiveShape.Box, Mat("LegFoot", "#3b3f46"), new Vector3(s * 0.9f, 0.06f, 3.6f), new Vector3(0.35f, 0.08f, 0.35f));
            Part(t, "SideGuard", PrimitiveShape.Box, Mat("SideGuard", "#c9ccd1"), new Vector3(s * 1.2f, 0.8f, -0.2f), new Vector3(0.05f, 0.3f, 6f));
        }
        Part(t, "LegBrace", PrimitiveShape.Box, steel, new Vector3(0f, 0.7f, 3.6f), new Vector3(1.8f, 0.1f, 0.1f));
        Part(t, "Kingpin", PrimitiveShape.Cylinder, steel, new Vector3(0f, 0.95f, 4.8f), new Vector3(0.5f, 0.15f, 0.5f));
        // Holds the lamp materials shared between the boxes below and VehicleLamps. Both must use
        // this same instance, or the lamps would drive materials that no box wears.
        var parts = new TruckParts();
        var rim = Mat("TrailerRim", "#b8bec6");
        var hub = Mat("HubDark", "#4a4f57");
        foreach (float z in new[] { -3.6f, -4.8f })
        {
            var axle = Part(t, "Axle", PrimitiveShape.Cylinder, steel, new Vector3(0f, 0.52f, z), new Vector3(0.16f, 2.1f, 0.16f));
            // Turns the cylinder's length from y to x; at 2.1 long it reaches the wheel centres at
            // -1.05 and 1.05.
            axle.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            Part(t, "Spring", PrimitiveShape.Box, Mat("Spring", "#2d3036"), new Vector3(0f, 0.85f, z), new Vector3(1.2f, 0.12f, 0.9f));
            // The centre height 0.52 is half of 1.04, which puts the tyre's lowest point on the
            // ground. Change the two together.
            foreach (float x in new[] { -1.05f, 1.05f }) parts.Wheels.Add(GameplayTruckModel.Wheel(t, rim, hub, new Vector3(x, 0.52f, z), 1.04f, 0.5f));
        }
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(t, "MudFlap", PrimitiveShape.Box, Mat("Rubber", "#2c2f34"), new Vector3(s * 1.05f, 0.55f, -5.5f), new Vector3(0.6f, 0.7f, 0.04f));
            // Negative x is the left side. The lamps sit at z -6.27, just behind the deck's rear
            // edge at -6.25, so they are not buried in it.
            Part(t, s < 0f ? "TailL" : "TailR", PrimitiveShape.Box, parts.Brake, new Vector3(s * 0.95f, 1.1f, -6.27f), new Vector3(0.35f, 0.15f, 0.05f));
            Part(t, "ReverseLamp", PrimitiveShape.Box, parts.Reverse, new Vector3(s * 0.6f, 1.1f, -6.27f), new Vector3(0.16f, 0.15f, 0.05f));
            Part(t, "BlinkerRear", PrimitiveShape.Box, s < 0f ? parts.BlinkLeft : parts.BlinkRight, new Vector3(s * 1.18f, 1.1f, -6.27f), new Vector3(0.12f, 0.15f, 0.05f));
        }
        Part(t, "RearBumper", PrimitiveShape.Box, steel, new Vector3(0f, 0.55f, -6.1f), new Vector3(2.3f, 0.14f, 0.14f));
        var motion = t.AddComponent<WheelMotion>();
        motion.wheels = [.. parts.Wheels];
        var lamps = t.AddComponent<VehicleLamps>();
        // Looked up on the trailer, not created here, so VehicleFactory.AddTrailer has to run
        // earlier.
        lamps.trailer = t.GetComponent<TrailerBody>();
        lamps.brake = parts.Brake;
        lamps.reverse = parts.Reverse;
        lamps.blinkLeft = parts.BlinkLeft;
        lamps.blinkRight = parts.BlinkRight;
        lm.timber1 = Stakes(t, steel);
        lm.timber2 = SideBoards(t);
        // The position in this array is the variant's index in lvlProps.
        SceneObject[] variants = [TimberStack(t), Crates(t), Pipes(t), Tanker(t)];
        t.AddComponent<GamePropsHandler>().lvlProps = variants;
        // Comes last because it takes the finished fittings and loads as arguments.
        GameplayCargo.MakeLoose(t, lm.timber1, lm.timber2, variants);
        return t;
    }

    /// <summary>
    /// Four pairs of upright stakes at z -4.5, -1.5, 1.5 and 4.5. Each is 2.2 tall and centred 1.1
    /// above the deck, so its foot rests on it.
    /// </summary>
    private static SceneObject Stakes(SceneObject t, Material steel)
    {
        var o = new SceneObject("Timber1", t);
        for (int i = 0; i < 4; i++)
        {
            foreach (float x in new[] { -1.15f, 1.15f }) Part(o, "Stake", PrimitiveShape.Box, steel, new Vector3(x, Deck + 1.1f, -4.5f + i * 3f), new Vector3(0.12f, 2.2f, 0.12f));
        }
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// One long board per side, 0.9 high and standing on the deck's upper face.
    /// </summary>
    private static SceneObject SideBoards(SceneObject t)
    {
        var o = new SceneObject("Timber2", t);
        var board = Mat("SideBoard", "#c7a26a");
        foreach (float x in new[] { -1.2f, 1.2f }) Part(o, "Board", PrimitiveShape.Box, board, new Vector3(x, Deck + 0.45f, 0f), new Vector3(0.1f, 0.9f, 12.3f));
        o.SetActive(false);
        return o;
    }

    /// <summary>A cargo variant: its root at the trailer's origin, its pieces on the deck, off until a level places a copy.</summary>
    private static SceneObject Variant(SceneObject t, string name)
    {
        var o = new SceneObject(name, t);
        // Ties the load to the trailer that carries it.
        o.AddComponent<CargoRide>().Carrier = t;
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Nine logs in three rows of three: i % 3 picks the column and i / 3 the row. Log 5 gets
    /// column 2, row 1, so x is 0.75 and its centre is 1.06 above the deck. Rows are 0.68 apart for
    /// logs 0.72 thick, so they overlap slightly and show no gap.
    /// </summary>
    private static SceneObject TimberStack(SceneObject t)
    {
        var o = Variant(t, "TimberStack");
        var wood = Mat("Log", "#9a6b43");
        for (int i = 0; i < 9; i++)
        {
            var log = Part(o, "Log", PrimitiveShape.Cylinder, wood, new Vector3(-0.75f + (i % 3) * 0.75f, Deck + 0.38f + (i / 3) * 0.68f, 0f), new Vector3(0.72f, 11.5f, 0.72f));
            log.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        }
        return o;
    }

    /// <summary>
    /// Five boxes 2.1 long at a spacing of 2.4, leaving 0.3 between neighbours; even ones are wood,
    /// odd ones blue.
    /// </summary>
    private static SceneObject Crates(SceneObject t)
    {
        var o = Variant(t, "CrateLoad");
        var crate = Mat("Crate", "#c58b4e");
        var tarp = Mat("Tarp", "#2f74c0");
        for (int i = 0; i < 5; i++) Part(o, "Crate", PrimitiveShape.Box, i % 2 == 0 ? crate : tarp, new Vector3(0f, Deck + 0.8f, -4.8f + i * 2.4f), new Vector3(2.3f, 1.6f, 2.1f));
        return o;
    }

    private static SceneObject Pipes(SceneObject t)
    {
        var o = Variant(t, "PipeLoad");
        var pipe = Mat("Pipe", "#8fa3b5");
        for (int i = 0; i < 7; i++)
        {
            // Four pipes lie below and three above. The upper row shifts by 0.3, half the spacing,
            // to rest in the hollows: pipe 4 gets x -0.6, midway between pipes 0 and 1 at -0.9 and
            // -0.3.
            var p = Part(o, "Pipe", PrimitiveShape.Cylinder, pipe, new Vector3(-0.9f + (i % 4) * 0.6f + (i / 4) * 0.3f, Deck + 0.3f + (i / 4) * 0.5f, 0f), new Vector3(0.55f, 12f, 0.55f));
            p.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        }
        return o;
    }

    /// <summary>
    /// Does not go through Variant, so it gets no CargoRide here and has to switch itself off at
    /// the end.
    /// </summary>
    private static SceneObject Tanker(SceneObject t)
    {
        var o = new SceneObject("TankerBody", t);
        var tank = Part(o, "Tank", PrimitiveShape.Cylinder, Mat("TankerSteel", "#dfe3e8"), new Vector3(0f, Deck + 1.15f, -0.2f), new Vector3(2.4f, 11.6f, 2.4f));
        tank.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // Slightly wider than the 2.4 tank, so the stripe stands 0.025 proud on each side instead
        // of being hidden inside it.
        Part(o, "Stripe", PrimitiveShape.Box, Mat("TankerStripe", "#e94b3c"), new Vector3(0f, Deck + 1.15f, -0.2f), new Vector3(2.45f, 0.4f, 11.0f));
        o.SetActive(false);
        return o;
    }
}
