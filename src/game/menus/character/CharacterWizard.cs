/*
 * Holds the creator's scene references and its shared state, and moves the camera. Enabling it
 * runs Init, which restores the saved look; after that, buttons lead to the category and item
 * methods, and Update handles the back key and the glide. Category changes, the name editor and
 * Confirm never move the camera themselves: they set the rig flags through Rig or RigFor, and
 * Update follows on later frames. The flags, the current choices and the open category are static,
 * so they outlast one instance of the component.
 */
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.Monetization.Ads;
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
    /// <summary>
    /// These names are compared exactly, case included, by OpenCategory and RigFor, so a button
    /// must pass the same text.
    /// </summary>
    public const string Skins = "SKINS";
    public const string Shirts = "SHIRTS";
    public const string Bottoms = "BOTTOMS";

    /// <summary>Most characters a driver's name may have.</summary>
    public const int NameLimit = 16;

    [MustBeSet] public SceneObject? Camera;
    [MustBeSet] public SceneObject? fullBody;
    [MustBeSet] public SceneObject? faceFocus;
    [MustBeSet] public SceneObject? upperBody;
    [MustBeSet] public SceneObject? lowerBody;
    /// <summary>
    /// Share of the remaining distance covered per second, before clamping; a higher value makes
    /// the glide quicker.
    /// </summary>
    public float speed = 1.25f;
    [MustBeSet] public SceneObject? character;
    /// <summary>
    /// Panels and tab buttons share one order: skins, shirts, bottoms.
    /// </summary>
    [MustBeSet] public SceneObject[] CategoryPanels = [];
    [MustBeSet] public SceneObject[] CategoryBtns = [];
    [MustBeSet] public SceneObject? editPanel;
    [MustBeSet] public UiTextField? nameField;
    [MustBeSet] public UiText? usernameText;
    [MustBeSet] public DriverMesh? chBody;
    [MustBeSet] public SceneObject[] Faces = [];
    [MustBeSet] public SceneObject[] Hairs = [];
    [MustBeSet] public SceneObject? btnFaces;
    [MustBeSet] public SceneObject? btnHairs;
    [MustBeSet] public SceneObject? facesList;
    [MustBeSet] public SceneObject? hairsList;
    /// <summary>
    /// Runs parallel to Faces and skinBtns; a face without an entry here cannot be chosen.
    /// </summary>
    public Material[] chBodyMaterials = [];
    [MustBeSet] public SceneObject[] skinBtns = [];
    [MustBeSet] public SceneObject[] hairsBtns = [];
    [MustBeSet] public DriverMesh? c_Shirts;
    [MustBeSet] public DriverMesh? t_Shirts;
    [MustBeSet] public SceneObject? btnCShirt;
    [MustBeSet] public SceneObject? btnTShirt;
    [MustBeSet] public SceneObject? c_ShirtSelection;
    [MustBeSet] public SceneObject? t_ShirtSelection;
    /// <summary>
    /// Each material list runs parallel to its button list, and CharacterWizardTest finds materials
    /// by the stored button name, so the names must agree too.
    /// </summary>
    public Material[] c_ShirtsMaterials = [];
    public Material[] t_ShirtsMaterials = [];
    [MustBeSet] public SceneObject[] c_shirtBtns = [];
    [MustBeSet] public SceneObject[] t_shirtBtns = [];
    [MustBeSet] public DriverMesh? bottoms;
    [MustBeSet] public SceneObject? btnPant;
    [MustBeSet] public SceneObject? btnBoot;
    [MustBeSet] public SceneObject? pantSelection;
    [MustBeSet] public SceneObject? bootSelection;
    public Material[] pantMaterials = [];
    public Material[] bootMaterials = [];
    [MustBeSet] public SceneObject[] pantBtns = [];
    [MustBeSet] public SceneObject[] bootBtns = [];
    /// <summary>
    /// The left pictures serve faces, casual shirts and trousers; the right ones serve hair, tees
    /// and boots.
    /// </summary>
    public Sprite? catSimpleLeft;
    public Sprite? catSimpleRight;
    public Sprite? catSelectedLeft;
    public Sprite? catSelectedRight;
    public Sprite? profileSimple;
    public Sprite? profileSelected;
    [MustBeSet] public UiButton? confirm;
    [MustBeSet] public UiButton? next;
    [MustBeSet] public SceneObject? loading;
    [MustBeSet] public UiSlider? loadingFill;
    [MustBeSet] public UiText? loadingPer;
    [MustBeSet] public UiText? currency;
    public int currentCash;

    /// <summary>
    /// The camera moves only while exactly one of these four is true, so change them through Rig.
    /// </summary>
    public static bool fullRig;
    public static bool faceRig;
    public static bool upperRig;
    public static bool lowerRig;
    /// <summary>
    /// The last known category opened; closing the name editor passes it to RigFor to bring the
    /// camera back.
    /// </summary>
    public static string? activePanel;
    public static string? username;
    public static string? currSkin;
    /// <summary>
    /// This and the other indexes are what Restore falls back on when a stored name matches no
    /// button.
    /// </summary>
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
        // Runs on every enabling, so the look is read from the save again each time.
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
        // Without a single clear focus the camera stays where it is.
        if (Camera == null || focus == null) return;
        var at = Camera.Position;
        // The step is a share of what is left, so the camera slows as it nears. At speed 1.25 and
        // a 0.016 s frame it covers 0.02 of the distance; a frame of 0.8 s or more reaches 1, and
        // the clamp stops it from overshooting.
        Camera.Position = at + (focus.Position - at) * MathX.Clamp01(speed * Time.Delta);
    }

    private SceneObject? Focus()
    {
        // Counts the flags: the face flag alone gives 1 and selects faceFocus, while none set
        // gives 0 and so no focus.
        int set = (fullRig ? 1 : 0) + (faceRig ? 1 : 0) + (upperRig ? 1 : 0) + (lowerRig ? 1 : 0);
        if (set != 1) return null;
        // Exactly one flag is set by now, so when the first three are false it must be lowerRig.
        return fullRig ? fullBody : faceRig ? faceFocus : upperRig ? upperBody : lowerBody;
    }

    /// <summary>Sets exactly one camera flag.</summary>
    private static void Rig(bool full = false, bool face = false, bool upper = false, bool lower = false)
    {
        // All four are written on each call, so an argument left out clears its flag and the
        // previous focus cannot linger.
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
