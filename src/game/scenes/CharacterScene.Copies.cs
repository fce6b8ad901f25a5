using System.Numerics;
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.Menus.Character;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class CharacterScene
{
    /// <summary>Where the menu's portrait driver stands: far from anything else a menu might build.</summary>
    private static readonly Vector3 PortraitStage = new(400f, 0f, 400f);

    /// <summary>The point of the portrait stage its camera looks at and swings round: the driver's chest.</summary>
    private static readonly Vector3 PortraitTarget = new(0f, 0.95f, 0f);

    /// <summary>A copy of the driver dressed from the save when it is enabled (standing, facing +Z).</summary>
    public static DriverRig DressedDriver(SceneObject? parent = null, string name = "Driver")
    {
        var rig = DriverModel.Build(parent, name);
        rig.Root.AddComponent<CharacterWizardTest>().Dress(rig);
        return rig;
    }

    /// <summary>
    /// Seats a dressed driver in a cabin: <paramref name="seat"/> is the point of the seat cushion under the
    /// driver's hips in the cabin's space, and the driver faces the cabin's +Z (its wheel ahead, about 0.45 m
    /// in front of the seat point at 0.5 m above it, times <paramref name="scale"/>).
    /// </summary>
    public static DriverRig SeatInCabin(SceneObject cabin, Vector3 seat, float scale = 1f)
    {
        var rig = DressedDriver(cabin, "CabinDriver");
        DriverPose.Sit(rig);
        rig.Root.LocalScale = new Vector3(scale);
        rig.Root.LocalPosition = seat - new Vector3(0f, DriverPose.SeatHeight * scale, 0f);
        return rig;
    }

    /// <summary>
    /// A framed picture of the dressed driver for a menu, pinned at the right of <paramref name="parent"/>:
    /// the driver stands on a small stage of its own with a camera drawing into the picture.
    /// </summary>
    public static SceneObject MenuPortrait(SceneObject parent)
    {
        var stage = new SceneObject("DriverStage");
        stage.LocalPosition = PortraitStage;
        var backdrop = new Material("PortraitBackdrop", Colours.Hex("#2c4a70"));
        var floor = new Material("PortraitFloor", Colours.Hex("#1d2f48"));
        var ring = new Material("PortraitRing", Colours.Hex(CreatorArt.Accent));
        Shape(stage, "Backdrop", PrimitiveShape.Box, backdrop, new(0f, 2f, -1.2f), new(6f, 5f, 0.1f));
        Shape(stage, "Floor", PrimitiveShape.Box, floor, new(0f, -0.06f, 0f), new(6f, 0.1f, 4f));
        Shape(stage, "Ring", PrimitiveShape.Cylinder, ring, new(0f, -0.02f, 0f), new(1.1f, 0.04f, 1.1f));
        var sun = new SceneObject("PortraitSun", stage);
        sun.LocalEulerAngles = new Vector3(40f, 155f, 0f);
        sun.AddComponent<SunLight>().Intensity = 0.85f;
        var rig = DressedDriver(stage, "MenuDriver");
        rig.Root.LocalEulerAngles = new Vector3(0f, -18f, 0f);

        var picture = new RenderTexture("DriverPortrait", 400, 600);
        var eye = new SceneObject("PortraitCamera", stage);
        eye.LocalPosition = PortraitTarget + new Vector3(0f, 0f, 4.6f);
        eye.Rotation = Orientation.Facing(-Vector3.UnitZ);
        var camera = eye.AddComponent<ViewCamera>();
        camera.FieldOfView = 25f;
        camera.Target = picture;
        camera.Far = 30f;

        var card = Ui.Panel(parent, "DriverCard", MenuKit.Night.WithAlpha(0.6f), 24f).At(UiAlign.Right, new Vector2(220f, 340f), new Vector2(-36f, 10f));
        card.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.3f), new Vector2(0f, 6f));
        // Beside the menu's middle column of buttons (PLAY and the row under it, 700 wide), never over them.
        var fit = card.Owner.AddComponent<Menus.FitBesideColumn>();
        fit.ColumnHalfWidth = 350f;
        fit.RightMargin = 36f;
        var image = Ui.Image(card.Owner, "Portrait", UiColor.White).At(UiAlign.Top, new Vector2(200f, 300f), new Vector2(0f, 10f));
        image.Texture = picture;
        var portrait = image.Owner.AddComponent<DriverPortrait>();
        portrait.model = rig.Root;
        portrait.view = camera;
        // A drag on the picture looks round the driver from any side.
        var orbit = eye.AddComponent<Presentation.CameraMovement>();
        orbit.cam = camera;
        orbit.targetPos = PortraitStage + PortraitTarget;
        orbit.distanceToTarget = Vector3.Distance(eye.LocalPosition, PortraitTarget);
        // From level with the chest up to a look down at the driver from above; never under the stage floor.
        orbit.pitchRange = new Vector2(0f, 55f);
        orbit.Enabled = false;
        portrait.orbit = orbit;
        string name = Platform.Storage.Prefs.GetString(State.PrefsHandler.userName);
        var label = Ui.Text(card.Owner, "DriverName", name.Length > 0 ? CharacterWizard.Clean(name) : "YOUR DRIVER", 20f, UiAlign.Center, UiColor.White)
            .At(UiAlign.Bottom, new Vector2(200f, 28f), new Vector2(0f, -4f));
        label.Bold = true;
        label.Wrap = false;
        label.ShrinkToFit = true;
        return card.Owner;
    }
}
