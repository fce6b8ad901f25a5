/*
 * Puts one chosen item on the driver and remembers the choice. Each public method that takes an
 * index checks it against the item list and the button list, marks the button, changes the mesh or
 * material, then keeps name and index in static fields and writes the name to Prefs. Init and the
 * category methods call the same methods with restored indexes, so repeating a call must give the
 * same look. Writing to disk is left to Confirm.
 */
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus.Character;

public sealed partial class CharacterWizard
{
    /// <summary>Shows face <paramref name="chInd"/> and gives the body its skin; stores the face's name.</summary>
    public void ApplySkin(int chInd)
    {
        // One index addresses the face, its button and the body skin, so all three lists must
        // reach it; otherwise neither the look nor the save changes.
        if (!InRange(chInd, Faces, skinBtns) || chInd >= chBodyMaterials.Length) return;
        Select(skinBtns, chInd);
        DisableAllSkins();
        Faces[chInd].SetActive(true);
        if (chBody != null) chBody.material = chBodyMaterials[chInd];
        // The face's own name is stored, but Restore searches the buttons, so a face and its
        // button must share a name to be found again.
        currSkin = Faces[chInd].Name;
        currSkinInd = chInd;
        Prefs.SetString(PrefsHandler.skin, currSkin);
    }

    public void ApplyHairs(int hairInd)
    {
        if (!InRange(hairInd, Hairs, hairsBtns)) return;
        Select(hairsBtns, hairInd);
        DisableAllHairs();
        Hairs[hairInd].SetActive(true);
        // CharacterWizardTest looks for this name among the hair objects, so button and hair must
        // be named alike.
        currHair = hairsBtns[hairInd].Name;
        currHairInd = hairInd;
        Prefs.SetString(PrefsHandler.hair, currHair);
    }

    public void CasualShirts(int shirtInd)
    {
        if (!InRange(shirtInd, c_ShirtsMaterials, c_shirtBtns)) return;
        Select(c_shirtBtns, shirtInd);
        // Wear also hides the tee, but the shirt type itself is recorded by ShirtCategory.
        Wear(c_Shirts, t_Shirts, c_ShirtsMaterials[shirtInd]);
        currC_Shirt = c_shirtBtns[shirtInd].Name;
        currC_ShirtInd = shirtInd;
        Prefs.SetString(PrefsHandler.c_Shirt, currC_Shirt);
    }

    public void T_Shirts(int shirtInd)
    {
        if (!InRange(shirtInd, t_ShirtsMaterials, t_shirtBtns)) return;
        Select(t_shirtBtns, shirtInd);
        Wear(t_Shirts, c_Shirts, t_ShirtsMaterials[shirtInd]);
        currT_Shirt = t_shirtBtns[shirtInd].Name;
        currT_ShirtInd = shirtInd;
        Prefs.SetString(PrefsHandler.t_Shirt, currT_Shirt);
    }

    public void Pants(int pantInd)
    {
        if (!InRange(pantInd, pantMaterials, pantBtns)) return;
        Select(pantBtns, pantInd);
        // Entry 0 of the mesh's material list is the trousers and entry 1 the boots, so changing
        // one leaves the other.
        if (bottoms != null) ChangeBottom(bottoms, 0, pantMaterials[pantInd]);
        currPant = pantBtns[pantInd].Name;
        currPantInd = pantInd;
        Prefs.SetString(PrefsHandler.pant, currPant);
    }

    public void Boots(int bootInd)
    {
        if (!InRange(bootInd, bootMaterials, bootBtns)) return;
        Select(bootBtns, bootInd);
        if (bottoms != null) ChangeBottom(bottoms, 1, bootMaterials[bootInd]);
        currBoot = bootBtns[bootInd].Name;
        currBootInd = bootInd;
        Prefs.SetString(PrefsHandler.boot, currBoot);
    }

    /// <summary>Replaces one entry of the renderer's material list and assigns the list back.</summary>
    public static void ChangeBottom(DriverMesh renderer, int index, Material material)
    {
        var list = renderer.sharedMaterials;
        if (index < 0 || index >= list.Length) return;
        list[index] = material;
        renderer.sharedMaterials = list;
    }

    private void DisableAllSkins()
    {
        foreach (var f in Faces) f.SetActive(false);
    }

    private void DisableAllHairs()
    {
        foreach (var h in Hairs) h.SetActive(false);
    }

    /// <summary>Every button of a list to the plain picture, then button <paramref name="index"/> to the selected one.</summary>
    private void Select(SceneObject[] btns, int index)
    {
        // The chosen button is among those reset, so this has to come first; callers have already
        // checked the index.
        ResetBtnsSprite(btns);
        SetSprite(btns[index], profileSelected);
    }

    private void ResetBtnsSprite(SceneObject[] btns)
    {
        foreach (var b in btns) SetSprite(b, profileSimple);
    }

    private static void Wear(DriverMesh? worn, DriverMesh? other, Material m)
    {
        if (worn != null)
        {
            worn.Visible = true;
            worn.material = m;
        }
        if (other != null) other.Visible = false;
    }

    /// <summary>
    /// The two lists may differ in length: with 5 items and 4 buttons, index 4 is refused.
    /// </summary>
    private static bool InRange<TA, TB>(int i, TA[] items, TB[] btns) => i >= 0 && i < items.Length && i < btns.Length;
}
