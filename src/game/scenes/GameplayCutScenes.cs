/*
 * Wires each level's cut-scene triggers to the components that play them. Build walks the level
 * records and level objects in step, makes one fade shared by the hitching, loading and drive-in
 * scenes, and picks a builder by the tag of the trigger's object. Those builders create the poses
 * and props a scene needs and store references on its component. They copy gm.mobileControls and,
 * for the drive-in, gm.demoCanvas as they run, so both must be set before Build is called.
 */
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// What plays when the truck reaches a cut-scene spot: the shared fade, and per spot the component that runs
/// the task (hitching, loading, the longer drive-in) or one of the two story scenes of the second truck.
/// </summary>
internal static class GameplayCutScenes
{
    /// <summary>How far before the finish gate the truck is left after a drive-in scene, m.</summary>
    private const float ShortOfFinish = 18f;

    /// <summary>
    /// The levels array must match content.Levels index for index, because record, level object and
    /// route are all looked up with the same i. Each level object must carry a LevelManager.
    /// </summary>
    public static void Build(GameManager gm, UIManager ui, CheckedContent content, SceneObject[] levels)
    {
        var records = content.Levels;
        var fade = Fade();
        gm.fadeImage = fade.Owner;
        for (int i = 0; i < records.Count; i++)
        {
            var r = records[i];
            var level = levels[i];
            var lm = level.GetComponent<LevelManager>()!;
            var route = GameplayLevels.Route(content, i);
            var triggers = new List<CutSceneTrigger>();
            // Inactive objects are included so that triggers are found in levels that are switched
            // off while the scene is being built.
            level.GetComponentsInChildren(triggers, includeInactive: true);
            foreach (var t in triggers)
            {
                var spot = t.Owner;
                var cut = t.cutScene!;
                // The tag of the trigger's object decides the scene. A trigger with any other tag
                // gets nothing added here.
                switch (spot.Tag)
                {
                    case "TrailerAttach":
                        Hitching(gm, r, lm, spot, cut, fade);
                        break;
                    case "CombinedTruck":
                        Loading(gm, lm, spot, cut, fade);
                        break;
                    case "Trailer":
                        DriveIn(gm, r, lm, route, spot, cut, fade);
                        break;
                    case "NewTruck":
                        gm.foundCutScene = GameplayStoryScenes.Found(gm, ui, level, spot, cut);
                        break;
                }
            }
            // A level ending in a repair has no trigger of its own at the finish, so one is added
            // here. This happens after the loop above has gone through its list, so the new
            // trigger does not pass through the tag switch.
            if (r.finish == "RepairFinish")
            {
                var finish = level.Find("Finish")!;
                var cut = new SceneObject("CutScene Service", level);
                cut.SetActive(false);
                finish.AddComponent<CutSceneTrigger>().cutScene = cut;
                gm.serviceCutScene = GameplayStoryScenes.Service(gm, ui, finish, cut);
            }
        }
    }

    /// <summary>
    /// Makes a black image stretched over its own canvas and leaves it inactive, so that nothing is
    /// covered until a scene uses it. Build calls this once and passes the same image on to every
    /// level.
    /// </summary>
    private static UiImage Fade()
    {
        var canvas = Ui.Canvas("FadeCanvas", 9);
        var fade = Ui.Image(canvas.Owner, "Fade", UiColor.Black);
        fade.Rect.Stretch();
        fade.Owner.AddComponent<ScreenFade>();
        fade.Owner.SetActive(false);
        return fade;
    }

    /// <summary>The truck is put where its hitch meets the waiting trailer's kingpin; the level ends there when the trailer's place is its last end point.</summary>
    private static void Hitching(GameManager gm, LevelRecord r, LevelManager lm, SceneObject spot, SceneObject cut, UiImage fade)
    {
        var trailer = lm.LevelTrailer;
        var pose = new SceneObject("HitchedPose", cut.Parent);
        // Without a level trailer the pose object still exists but keeps its default position and
        // rotation. With one, the pose lies TrailerBehind metres ahead of the trailer and faces
        // the same way; DriveIn spaces its cab and trailer by the same constant.
        if (trailer != null)
        {
            pose.Position = trailer.Position + trailer.Forward * GameplayLevels.TrailerBehind;
            pose.Rotation = trailer.Rotation;
        }
        var attach = cut.AddComponent<TrailerAttach>();
        attach.vehNewPos = pose;
        attach.trigger = spot;
        attach.fade = fade;
        attach.mobileControls = gm.mobileControls;
        // Hitching completes the level only when the last end point equals the place where the
        // trailer waits. The count is tested first because [^1] on an empty list would throw.
        attach.compAfterCS = r.lvlEndPoints.Count > 0 && r.lvlEndPoints[^1] == r.trailerAt;
        // When the level goes on after hitching, ControlsBack is added with the driving controls,
        // since the player still has a road to drive.
        if (!attach.compAfterCS) cut.AddComponent<ControlsBack>().controls = gm.mobileControls;
    }

    /// <summary>A heap of gravel waits beside the spot; the fade loads it onto the truck, which stands a little further on.</summary>
    private static void Loading(GameManager gm, LevelManager lm, SceneObject spot, SceneObject cut, UiImage fade)
    {
        var heap = new SceneObject("GravelHeap", spot.Parent);
        // The heap sits 9 m to the right of the spot, while the truck's pose below is 4 m ahead of
        // it, so the two do not share a place.
        heap.Position = spot.Position + spot.Right * 9f;
        var stone = Mat("Gravel", "#8d8a84");
        Part(heap, "Heap", PrimitiveShape.Sphere, stone, new Vector3(0f, 0f, 0f), new Vector3(7f, 4.4f, 8f));
        Part(heap, "Spill", PrimitiveShape.Sphere, stone, new Vector3(-2.2f, 0f, 2.8f), new Vector3(3.5f, 1.6f, 3f));
        var chute = Mat("Chute", "#c9a227");
        Part(heap, "ChuteLeg", PrimitiveShape.Box, chute, new Vector3(-3f, 2.5f, -4f), new Vector3(0.3f, 5f, 0.3f));
        Part(heap, "Chute", PrimitiveShape.Box, chute, new Vector3(-4.5f, 5f, -4f), new Vector3(4f, 0.4f, 1.2f));
        var pose = new SceneObject("LoadedPose", cut.Parent);
        pose.Position = spot.Position + spot.Forward * 4f;
        pose.Rotation = spot.Rotation;
        var pick = cut.AddComponent<CargoPickUp>();
        pick.trigger = spot;
        pick.cargo = heap;
        pick.fade = fade;
        pick.lvlManager = lm;
        pick.newPos = pose;
        pick.mobileControls = gm.mobileControls;
    }

    /// <summary>The last stretch is shown from a camera that follows a stand-in of the rig into the yard; the truck is left short of the finish.</summary>
    private static void DriveIn(GameManager gm, LevelRecord r, LevelManager lm, RoutePath route, SceneObject spot, SceneObject cut, UiImage fade)
    {
        var ext = cut.AddComponent<ExtensionCutScene>();
        var scene = new SceneObject("DriveIn", cut);
        // Way, cab, trailer and camera all hang under this one inactive object, so the whole
        // staging can be switched on together.
        scene.SetActive(false);
        float len = route.Length;
        // Route positions are fractions of its length, from 0 at the start to 1 at the end. The
        // spot's record gives the start of the drive; the record must have a spot tagged Trailer.
        float from = r.spots.Find(s => s.tag == "Trailer")!.at;
        // Turns metres into a fraction: on a 900 m route, 18 m short of the end is 1 - 18 / 900 =
        // 0.98.
        float to = 1f - ShortOfFinish / len;
        var way = new SceneObject("Way", scene);
        var points = new List<SceneObject>();
        // Thirteen points make twelve equal steps, both ends included. From 0.80 to 0.98, k = 6
        // gives 0.89. More points would follow bends more closely.
        for (int k = 0; k <= 12; k++)
        {
            var (at, heading) = route.Along(from + (to - from) * k / 12f);
            points.Add(Pose(way, "P" + k, at, heading));
        }
        var rig = scene.AddComponent<RigDrive>();
        rig.path = [.. points];
        // The drive lasts one second less than the cut scene, so the rig arrives before the scene
        // ends. The duration is read here once; changing cutSceneDuration later would not carry
        // over.
        rig.duration = ext.cutSceneDuration - 1f;
        rig.cab = new SceneObject("Cab", scene);
        rig.trailer = TrailerStandIn(scene, r);
        rig.trailerBehind = GameplayLevels.TrailerBehind;
        rig.cam = Camera(scene);

        var (end, endHeading) = route.Along(to);
        ext.cutScene = scene;
        ext.compAfterCS = true;
        ext.subLvl = lm.LevelTrailer;
        ext.cinematicTrigger = spot;
        ext.canvasDemo = gm.demoCanvas;
        ext.canvasControls = gm.mobileControls;
        ext.vehNewPos = Pose(cut.Parent, "DriveInEnd", end, endHeading);
        ext.fade = fade;
    }

    /// <summary>A flatbed of shapes with the level's load on it, for the drive-in scene.</summary>
    private static SceneObject TrailerStandIn(SceneObject parent, LevelRecord r)
    {
        var t = new SceneObject("TrailerStandIn", parent);
        float deck = GameplayTrailerModel.Deck;
        Part(t, "Deck", PrimitiveShape.Box, Mat("TrailerDeck", "#8a6a4a"), new Vector3(0f, deck - 0.08f, 0f), new Vector3(2.5f, 0.16f, 12.5f));
        Part(t, "Frame", PrimitiveShape.Box, Mat("TrailerSteel", "#5b6068"), new Vector3(0f, 1.15f, 0f), new Vector3(1.1f, 0.35f, 12.4f));
        var rim = Mat("TrailerRim", "#b8bec6");
        var hub = Mat("HubDark", "#4a4f57");
        var wheels = new List<SceneObject>();
        // Two axles towards the rear, each with a wheel on either side; all four go to
        // WheelMotion.
        foreach (float z in new[] { -3.6f, -4.8f })
        {
            foreach (float x in new[] { -1.05f, 1.05f }) wheels.Add(GameplayTruckModel.Wheel(t, rim, hub, new Vector3(x, 0.52f, z), 1.04f, 0.5f));
        }
        t.AddComponent<WheelMotion>().wheels = [.. wheels];
        var pipe = Mat("Pipe", "#8fa3b5");
        // Pipes appear only for propIndex 2; for other loads the deck stays bare.
        for (int i = 0; i < 7 && r.propIndex == 2; i++)
        {
            // Four pipes lie in the lower row and three in the upper, shifted by half a gap to
            // rest between them. For i = 5, column 1 of row 1 gives x = -0.9 + 0.6 + 0.3 = 0 and a
            // height of deck + 0.8. The turn of 90 degrees about X lays the cylinder's long axis
            // along the trailer.
            Part(t, "Pipe", PrimitiveShape.Cylinder, pipe, new Vector3(-0.9f + (i % 4) * 0.6f + (i / 4) * 0.3f, deck + 0.3f + (i / 4) * 0.5f, 0f), new Vector3(0.55f, 12f, 0.55f))
                .LocalEulerAngles = new Vector3(90f, 0f, 0f);
        }
        return t;
    }

    public static ViewCamera Camera(SceneObject parent)
    {
        var cam = new SceneObject("CutSceneCamera", parent).AddComponent<ViewCamera>();
        cam.Depth = 20;
        cam.Far = 1400f;
        cam.FieldOfView = 50f;
        return cam;
    }
}
