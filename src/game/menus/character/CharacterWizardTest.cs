/*
 * Reads the stored look and puts it on a driver that has no creator buttons, matching by name
 * instead of by index. Apply does all the work and runs on enabling, and again from Dress when the
 * component is already active. Either order of Dress and enabling therefore ends in a dressed
 * driver. It only reads Prefs, so the defaults it uses for missing keys are not written back.
 */
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus.Character;

/// <summary>
/// Dresses another copy of the driver (in a truck, on the menu) from the names the creator stored. A name
/// that matches nothing leaves that part as it is; a missing key reads as the creator's default.
/// </summary>
public sealed class CharacterWizardTest : Behaviour
{
    public SceneObject[] Faces = [];
    public SceneObject[] Hairs = [];
    public DriverMesh? c_Shirts;
    public DriverMesh? t_Shirts;
    public Material[] c_ShirtsMaterials = [];
    public Material[] t_ShirtsMaterials = [];
    public DriverMesh? bottoms;
    public Material[] pantMaterials = [];
    public Material[] bootMaterials = [];

    /// <summary>When set, the body's skin follows the face (same order as <see cref="Faces"/>).</summary>
    public DriverMesh? chBody;
    public Material[] chBodyMaterials = [];

    /// <summary>
    /// Static, so all copies of the driver share these; each Apply overwrites them with the names
    /// it has just read.
    /// </summary>
    public static string? currSkin;
    public static string? currHair;
    public static string? shirtType;
    public static string? currC_Shirt;
    public static string? currT_Shirt;
    public static string? currPant;
    public static string? currBoot;

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        currSkin = Prefs.GetString(PrefsHandler.skin, CharacterWizard.DefaultSkin);
        for (int i = 0; i < Faces.Length; i++)
        {
            // Names are compared exactly. Every face is set on or off in this one pass, so the
            // previous face needs no separate hiding.
            bool match = Faces[i].Name == currSkin;
            Faces[i].SetActive(match);
            // The face's position picks the skin; a shorter material list leaves the body's
            // material alone.
            if (match && chBody != null && i < chBodyMaterials.Length) chBody.material = chBodyMaterials[i];
        }
        currHair = Prefs.GetString(PrefsHandler.hair, CharacterWizard.DefaultHair);
        foreach (var h in Hairs) h.SetActive(h.Name == currHair);

        shirtType = Prefs.GetString(PrefsHandler.shirtType, CharacterWizard.Casual);
        currC_Shirt = Prefs.GetString(PrefsHandler.c_Shirt, CharacterWizard.DefaultShirt);
        currT_Shirt = Prefs.GetString(PrefsHandler.t_Shirt, CharacterWizard.DefaultShirt);
        // Only the mesh of the stored type is shown, though both shirt names are read. A type that
        // is neither of the two leaves both meshes untouched.
        if (shirtType == CharacterWizard.Tees) Wear(t_Shirts, c_Shirts, Last(t_ShirtsMaterials, currT_Shirt));
        else if (shirtType == CharacterWizard.Casual) Wear(c_Shirts, t_Shirts, Last(c_ShirtsMaterials, currC_Shirt));

        currPant = Prefs.GetString(PrefsHandler.pant, CharacterWizard.DefaultPant);
        currBoot = Prefs.GetString(PrefsHandler.boot, CharacterWizard.DefaultBoot);
        // Only trousers and boots remain, and both are entries of this one mesh, so nothing else
        // is skipped.
        if (bottoms == null) return;
        // Entry 0 for trousers and 1 for boots must match what Pants and Boots use in the creator.
        if (Last(pantMaterials, currPant) is { } pant) CharacterWizard.ChangeBottom(bottoms, 0, pant);
        if (Last(bootMaterials, currBoot) is { } boot) CharacterWizard.ChangeBottom(bottoms, 1, boot);
    }

    private static void Wear(DriverMesh? worn, DriverMesh? other, Material? m)
    {
        if (worn != null)
        {
            worn.Visible = true;
            // Last gives null when no material has the stored name; the mesh is still shown, with
            // the material it already has.
            if (m != null) worn.material = m;
        }
        if (other != null) other.Visible = false;
    }

    /// <summary>
    /// Takes the last match, as Restore does with buttons, so duplicate names resolve the same way
    /// in both places when the lists share an order.
    /// </summary>
    private static Material? Last(Material[] list, string name) => Array.FindLast(list, m => m.Name == name);

    /// <summary>Wires this component to a built driver.</summary>
    public void Dress(DriverRig rig)
    {
        Faces = rig.Faces;
        Hairs = rig.Hairs;
        c_Shirts = rig.CasualShirt;
        t_Shirts = rig.Tee;
        c_ShirtsMaterials = rig.Materials.CasualShirts;
        t_ShirtsMaterials = rig.Materials.TShirts;
        bottoms = rig.Bottoms;
        pantMaterials = rig.Materials.Pants;
        bootMaterials = rig.Materials.Boots;
        chBody = rig.Body;
        chBodyMaterials = rig.Materials.Skins;
        // Comes after all the assignments because Apply reads every one of them; an inactive
        // component is dressed later by OnEnable.
        if (IsActiveAndEnabled) Apply();
    }
}
