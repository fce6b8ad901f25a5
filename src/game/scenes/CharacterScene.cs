using System.Numerics;
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.Menus.Character;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The "Character" scene: the driver on a turntable in a small workshop, the creator's panel on the left,
/// the name plate, coins and the confirm and next buttons on the right, the name editor and the loading overlay.
/// </summary>
public static partial class CharacterScene
{
    /// <summary>Where the camera looks from for each part of the body. The camera keeps looking along −Z;
    /// each spot sits to the driver's side so that the driver stands in the free right part of the screen.</summary>
    public static readonly Vector3 FullBodySpot = new(0.86f, 1.05f, 3.7f);
    public static readonly Vector3 FaceSpot = new(0.29f, 1.69f, 1.15f);
    public static readonly Vector3 UpperBodySpot = new(0.48f, 1.36f, 1.95f);
    public static readonly Vector3 LowerBodySpot = new(0.49f, 0.58f, 1.95f);

    public static void Build(Scene scene)
    {
        RenderSettings.SkyColour = Colours.Hex("#9cc7e8");
        RenderSettings.FogColour = Colours.Hex("#c9d8e6");
        RenderSettings.Ambient = new Vector3(0.5f, 0.5f, 0.56f);
        RenderSettings.FogEnabled = false;

        var sun = new SceneObject("Sun");
        sun.LocalEulerAngles = new Vector3(42f, 158f, 0f);
        sun.AddComponent<SunLight>().Intensity = 0.8f;
        BuildRoom(new SceneObject("Workshop"));

        var rig = DriverModel.Build(null, "Driver");
        rig.Root.AddComponent<CharacterRotation>();

        var cameraObject = new SceneObject("CreatorCamera");
        cameraObject.LocalPosition = FullBodySpot;
        cameraObject.Rotation = Orientation.Facing(-Vector3.UnitZ);
        var camera = cameraObject.AddComponent<ViewCamera>();
        camera.FieldOfView = 40f;
        camera.Near = 0.05f;
        camera.Far = 60f;
        BuildToy(camera);

        var wizard = new SceneObject("CharacterWizard").AddComponent<CharacterWizard>();
        wizard.Camera = cameraObject;
        wizard.fullBody = Spot("FullBody", FullBodySpot);
        wizard.faceFocus = Spot("FaceFocus", FaceSpot);
        wizard.upperBody = Spot("UpperBody", UpperBodySpot);
        wizard.lowerBody = Spot("LowerBody", LowerBodySpot);
        Wire(wizard, rig);
        BuildUi(wizard);
    }

    /// <summary>The driver's parts and materials on the creator.</summary>
    private static void Wire(CharacterWizard w, DriverRig rig)
    {
        w.character = rig.Root;
        w.chBody = rig.Body;
        w.Faces = rig.Faces;
        w.Hairs = rig.Hairs;
        w.chBodyMaterials = rig.Materials.Skins;
        w.c_Shirts = rig.CasualShirt;
        w.t_Shirts = rig.Tee;
        w.c_ShirtsMaterials = rig.Materials.CasualShirts;
        w.t_ShirtsMaterials = rig.Materials.TShirts;
        w.bottoms = rig.Bottoms;
        w.pantMaterials = rig.Materials.Pants;
        w.bootMaterials = rig.Materials.Boots;
        w.catSimpleLeft = CreatorArt.TabSimpleLeft;
        w.catSimpleRight = CreatorArt.TabSimpleRight;
        w.catSelectedLeft = CreatorArt.TabSelectedLeft;
        w.catSelectedRight = CreatorArt.TabSelectedRight;
        w.profileSimple = CreatorArt.TileSimple;
        w.profileSelected = CreatorArt.TileSelected;
    }

    private static SceneObject Spot(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.LocalPosition = at;
        return o;
    }
}
