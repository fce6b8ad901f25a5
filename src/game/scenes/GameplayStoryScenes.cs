using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The two story scenes of the second truck: found, dusty, in an old shed beside the road; and serviced on
/// the repair shop's lift, sparks flying, until it comes down in its own paint.
/// </summary>
internal static class GameplayStoryScenes
{
    /// <summary>The old truck waits in its shed for the whole level; the scene circles it and ends by giving the drive back.</summary>
    public static SceneObject Found(GameManager gm, UIManager ui, SceneObject level, SceneObject spot, SceneObject cut)
    {
        var shed = new SceneObject("OldTruckShed", level);
        shed.Position = spot.Position + spot.Right * 16f + spot.Forward * 4f;
        shed.Rotation = spot.Rotation * Heading(-35f);
        var plank = Mat("ShedPlank", "#7a5a3a");
        var roof = Mat("ShedRoof", "#8c3b2e");
        Part(shed, "WallBack", PrimitiveShape.Box, plank, new Vector3(0f, 2.5f, -5f), new Vector3(8f, 5f, 0.3f));
        Part(shed, "WallL", PrimitiveShape.Box, plank, new Vector3(-4f, 2.5f, 0f), new Vector3(0.3f, 5f, 10f));
        Part(shed, "WallR", PrimitiveShape.Box, plank, new Vector3(4f, 2.5f, 0f), new Vector3(0.3f, 5f, 10f));
        Part(shed, "Roof", PrimitiveShape.Box, roof, new Vector3(0f, 5.2f, 0f), new Vector3(8.8f, 0.35f, 10.8f));
        Part(shed, "Hay", PrimitiveShape.Box, Mat("Hay", "#d9b65c"), new Vector3(-2.8f, 0.5f, -3.8f), new Vector3(1.6f, 1f, 1.2f));
        var truck = TruckModel(shed, "OldTruck", dirty: true);
        truck.LocalPosition = new Vector3(0f, 0f, 0.5f);

        var scene = cut.AddComponent<StoryCutScene>();
        scene.duration = 6f;
        scene.cam = GameplayCutScenes.Camera(cut);
        scene.focus = truck;
        scene.orbitRadius = 15f;
        scene.orbitHeight = 4.5f;
        scene.startAngle = Yaw(shed) - 40f;
        scene.sweep = 80f;
        scene.fade = gm.fadeImage;
        scene.hide = Hud(gm, ui);
        var glint = new SceneObject("Glint", truck);
        Part(glint, "Ring", PrimitiveShape.Cylinder, Clear("FoundRing", "#ffd24a66"), new Vector3(0f, 0.08f, 0f), new Vector3(9f, 0.06f, 9f));
        glint.SetParent(cut);
        scene.onEnd = gm.OnNewTruckFoundEnd;
        Caption(cut, "An old truck, left in a shed. With some work it could run again.");
        return cut;
    }

    /// <summary>At the repair shop's gate: the dirty truck goes up on a lift, is worked on, and comes down clean.</summary>
    public static SceneObject Service(GameManager gm, UIManager ui, SceneObject finish, SceneObject cut)
    {
        var bay = new SceneObject("ServiceBay", cut);
        // Beside the gate, on the shop's forecourt.
        bay.Position = finish.Position + finish.Right * 13f + finish.Forward * 4f;
        bay.Rotation = finish.Rotation;
        var steel = Mat("LiftSteel", "#f0b429");
        Part(bay, "Floor", PrimitiveShape.Box, Mat("BayFloor", "#6d7278"), new Vector3(0f, 0.06f, 0f), new Vector3(9f, 0.12f, 12f));
        Part(bay, "Roof", PrimitiveShape.Box, Mat("BayRoof", "#2f74c0"), new Vector3(0f, 5.45f, 0f), new Vector3(8.6f, 0.3f, 9.4f));
        foreach (float x in new[] { -3.6f, 3.6f })
        {
            foreach (float z in new[] { -4f, 4f }) Part(bay, "Post", PrimitiveShape.Box, steel, new Vector3(x, 2.6f, z), new Vector3(0.5f, 5.2f, 0.5f));
        }
        var lift = new SceneObject("Lift", bay);
        Part(lift, "ArmL", PrimitiveShape.Box, steel, new Vector3(-1.2f, 0.15f, 0f), new Vector3(0.4f, 0.3f, 9f));
        Part(lift, "ArmR", PrimitiveShape.Box, steel, new Vector3(1.2f, 0.15f, 0f), new Vector3(0.4f, 0.3f, 9f));
        var dirty = TruckModel(lift, "DirtyTruck", dirty: true);
        var clean = TruckModel(lift, "CleanTruck", dirty: false);
        foreach (var m in new[] { dirty, clean }) m.LocalPosition = new Vector3(0f, 0.3f, 0f);
        var sparks = new List<SceneObject>();
        var spark = Glow("Spark", "#ffb340");
        var flash = Glow("SparkFlash", "#fff3b0");
        for (int i = 0; i < 12; i++)
        {
            var s = Part(bay, "Spark", PrimitiveShape.Sphere, i % 3 == 0 ? flash : spark,
                new Vector3(-1.1f + (i % 4) * 0.75f, 0.5f + (i % 5) * 0.22f, -2.4f + (i % 3) * 1.9f), new Vector3(i % 3 == 0 ? 0.5f : 0.3f));
            sparks.Add(s);
        }
        var mechanic = new SceneObject("Mechanic", bay) { LocalPosition = new Vector3(2.4f, 0.12f, -1.5f), LocalEulerAngles = new Vector3(0f, -90f, 0f) };
        Part(mechanic, "Body", PrimitiveShape.Box, Mat("Overall", "#2f74c0"), new Vector3(0f, 1.1f, 0f), new Vector3(0.6f, 1.2f, 0.4f));
        Part(mechanic, "Head", PrimitiveShape.Sphere, Mat("Skin", "#e0b48c"), new Vector3(0f, 1.95f, 0f), new Vector3(0.42f));
        Part(mechanic, "Legs", PrimitiveShape.Box, Mat("Overall", "#2f74c0"), new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.35f));

        var scene = cut.AddComponent<StoryCutScene>();
        scene.duration = 8f;
        scene.cam = GameplayCutScenes.Camera(cut);
        scene.focus = bay;
        scene.orbitRadius = 17f;
        scene.orbitHeight = 5f;
        scene.startAngle = Yaw(bay) + 150f;
        scene.sweep = 110f;
        scene.lift = lift;
        scene.sparks = [.. sparks];
        scene.before = dirty;
        scene.after = clean;
        scene.fade = gm.fadeImage;
        scene.hide = Hud(gm, ui);
        scene.onEnd = gm.OnTruckServiceEnd;
        Caption(cut, "Up on the lift: new oil, new belts, a fresh coat of paint.");
        return cut;
    }

    /// <summary>What of the driving HUD is out of the way while a story scene plays (the map button's canvas included).</summary>
    /// <summary>The story's line at the foot of the screen, typed out while the scene plays.</summary>
    private static void Caption(SceneObject cut, string line)
    {
        var canvas = Ui.Canvas("StoryCaptionCanvas", 8);
        canvas.Owner.SetParent(cut);
        var band = Ui.Panel(canvas.Owner, "CaptionBand", UiColor.Black.WithAlpha(0.55f), 18f)
            .At(UiAlign.Bottom, new Vector2(1000f, 84f), new Vector2(0f, -40f));
        var text = Ui.Text(band.Owner, "Caption", line, 32f, UiAlign.Center, UiColor.White);
        text.Rect.Stretch(12f);
        var typing = text.Owner.AddComponent<Menus.UITextTypeWriter>();
        typing.delayToStart = 0.4f;
        typing.delayBetweenChars = 0.045f;
        typing.delayAfterPunctuation = 0.15f;
    }

    private static SceneObject[] Hud(GameManager gm, UIManager ui) =>
        [.. new[] { gm.mobileControls, gm.demoCanvas, gm.miniMapPanel, gm.indicatorPanel, ui.MapCanvas?.Owner }.OfType<SceneObject>()];

    /// <summary>A stand-in of the second truck built from its look; dirty, its paint is the dirt colour.</summary>
    private static SceneObject TruckModel(SceneObject parent, string name, bool dirty)
    {
        var t = LevelContent.Trucks[1];
        var m = new SceneObject(name, parent);
        var paint = dirty ? Mat("Dirt", "#6e5a3f") : Mat(t.name + " Paint", t.look.paint);
        var trim = dirty ? Mat("DirtTrim", "#4a3f31") : Mat(t.name + " Trim", t.look.trim);
        GameplayTruckModel.Build(m, t.look, paint, trim, []);
        return m;
    }

    private static float Yaw(SceneObject o)
    {
        var f = o.Forward;
        return MathF.Atan2(f.X, f.Z) * MathX.Rad2Deg;
    }
}
