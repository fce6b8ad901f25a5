using Quillmoor.Game.Ads;
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus.Character;

/// <summary>
/// The character creator: face and hair, a casual shirt or a tee, trousers and boots, and the driver's
/// name. Each choice is stored at once under its key, by name; the camera glides to the part being edited.
/// </summary>
public sealed partial class CharacterWizard : Behaviour
{
    public const string Skins = "SKINS";
    public const string Shirts = "SHIRTS";
    public const string Bottoms = "BOTTOMS";

    /// <summary>Most characters a driver's name may have.</summary>
    public const int NameLimit = 16;

    public SceneObject? Camera;
    public SceneObject? fullBody;
    public SceneObject? faceFocus;
    public SceneObject? upperBody;
    public SceneObject? lowerBody;
    public float speed = 1.25f;
    public SceneObject? character;
    public SceneObject[] CategoryPanels = [];
    public SceneObject[] CategoryBtns = [];
    public SceneObject? editPanel;
    public UiTextField? nameField;
    public UiText? usernameText;
    public DriverMesh? chBody;
    public SceneObject[] Faces = [];
    public SceneObject[] Hairs = [];
    public SceneObject? btnFaces;
    public SceneObject? btnHairs;
    public SceneObject? facesList;
    public SceneObject? hairsList;
    public Material[] chBodyMaterials = [];
    public SceneObject[] skinBtns = [];
    public SceneObject[] hairsBtns = [];
    public DriverMesh? c_Shirts;
    public DriverMesh? t_Shirts;
    public SceneObject? btnCShirt;
    public SceneObject? btnTShirt;
    public SceneObject? c_ShirtSelection;
    public SceneObject? t_ShirtSelection;
    public Material[] c_ShirtsMaterials = [];
    public Material[] t_ShirtsMaterials = [];
    public SceneObject[] c_shirtBtns = [];
    public SceneObject[] t_shirtBtns = [];
    public DriverMesh? bottoms;
    public SceneObject? btnPant;
    public SceneObject? btnBoot;
    public SceneObject? pantSelection;
    public SceneObject? bootSelection;
    public Material[] pantMaterials = [];
    public Material[] bootMaterials = [];
    public SceneObject[] pantBtns = [];
    public SceneObject[] bootBtns = [];
    public Sprite? catSimpleLeft;
    public Sprite? catSimpleRight;
    public Sprite? catSelectedLeft;
    public Sprite? catSelectedRight;
    public Sprite? profileSimple;
    public Sprite? profileSelected;
    public UiButton? confirm;
    public UiButton? next;
    public SceneObject? loading;
    public UiSlider? loadingFill;
    public UiText? loadingPer;
    public UiText? currency;
    public int currentCash;

    public static bool fullRig;
    public static bool faceRig;
    public static bool upperRig;
    public static bool lowerRig;
    public static string? activePanel;
    public static string? username;
    public static string? currSkin;
    public static int currSkinInd;
    public static string? currHair;
    public static int currHairInd;
    public static string? shirtType;
    public static string? currC_Shirt;
    public static int currC_ShirtInd;
    public static string? currT_Shirt;
    public static int currT_ShirtInd;
    public static string? currPant;
    public static int currPantInd;
    public static string? currBoot;
    public static int currBootInd;

    protected override void OnEnable()
    {
        Init();
        AdsManager.Instance?.ShowBanner();
    }

    protected override void Start()
    {
        MusicBase.Instance?.Play(0);
        currentCash = Prefs.GetInt(PrefsHandler.money);
        if (currency != null) currency.Text = "$ " + currentCash.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The back key; then the camera glides toward the focus of the one rig flag that is set (only its position moves).</summary>
    protected override void Update()
    {
        if (Controls.BackPressed) GoBack();
        var focus = Focus();
        if (Camera == null || focus == null) return;
        var at = Camera.Position;
        Camera.Position = at + (focus.Position - at) * MathX.Clamp01(speed * Time.Delta);
    }

    private SceneObject? Focus()
    {
        int set = (fullRig ? 1 : 0) + (faceRig ? 1 : 0) + (upperRig ? 1 : 0) + (lowerRig ? 1 : 0);
        if (set != 1) return null;
        return fullRig ? fullBody : faceRig ? faceFocus : upperRig ? upperBody : lowerBody;
    }

    /// <summary>Sets exactly one camera flag.</summary>
    private static void Rig(bool full = false, bool face = false, bool upper = false, bool lower = false)
    {
        fullRig = full;
        faceRig = face;
        upperRig = upper;
        lowerRig = lower;
    }

    /// <summary>The camera for the open category; other values leave the flags.</summary>
    private static void RigFor(string? category)
    {
        switch (category)
        {
            case Skins:
                Rig(face: true);
                break;
            case Shirts:
                Rig(upper: true);
                break;
            case Bottoms:
                Rig(lower: true);
                break;
        }
    }
}
