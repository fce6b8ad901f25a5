/*
 * Switches between the creator's categories and the two halves inside each one. OpenCategory
 * closes every panel, opens one, aims the camera and remembers the category in activePanel.
 * SkinsCategory only swaps lists, while ShirtCategory and BottomCategory also turn the stored name
 * into an index with Restore and put that item on again. Init must have run ShirtCategory once
 * before the shirts tab can bring back a type.
 */
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus.Character;

public sealed partial class CharacterWizard
{
    /// <summary>Opens one of "SKINS", "SHIRTS", "BOTTOMS" with its camera; any change of category asks for a new confirmation.</summary>
    public void OpenCategory(string catName)
    {
        DisableAllCategory();
        // The number is the position in both CategoryPanels and CategoryBtns, so those arrays must
        // be ordered skins, shirts, bottoms. An unknown name gives -1: the panels stay closed, and
        // the camera and activePanel keep their values.
        int open = catName switch { Skins => 0, Shirts => 1, Bottoms => 2, _ => -1 };
        if (open >= 0)
        {
            if (open < CategoryPanels.Length) CategoryPanels[open].SetActive(true);
            if (open < CategoryBtns.Length) TabImage(CategoryBtns[open], true);
            // shirtType is null until ShirtCategory has first run; from then on the type worn last
            // comes back with its stored shirt.
            if (open == 1 && shirtType != null) ShirtCategory(shirtType);
            RigFor(catName);
            activePanel = catName;
        }
        confirm?.Owner.SetActive(true);
        next?.Owner.SetActive(false);
    }

    /// <summary>"Face" or "Hair".</summary>
    public void SkinsCategory(string catName)
    {
        bool face = catName == "Face";
        if (!face && catName != "Hair") return;
        facesList?.SetActive(face);
        hairsList?.SetActive(!face);
        SetSprite(btnFaces, face ? catSelectedLeft : catSimpleLeft);
        SetSprite(btnHairs, face ? catSimpleRight : catSelectedRight);
    }

    /// <summary>"Casual" or "Tees": that type's mesh, list and stored shirt; the type opened last is the one worn.</summary>
    public void ShirtCategory(string catName)
    {
        bool tees = catName == Tees;
        if (!tees && catName != Casual) return;
        // Visibility is set here as well as in Wear, because T_Shirts and CasualShirts return
        // before Wear when the index is out of range.
        if (t_Shirts != null) t_Shirts.Visible = tees;
        if (c_Shirts != null) c_Shirts.Visible = !tees;
        t_ShirtSelection?.SetActive(tees);
        c_ShirtSelection?.SetActive(!tees);
        SetSprite(btnTShirt, tees ? catSelectedRight : catSimpleRight);
        SetSprite(btnCShirt, tees ? catSimpleLeft : catSelectedLeft);
        if (tees)
        {
            // With nothing stored, Restore writes "Shirt 1" and gives 0, and T_Shirts(0) then
            // stores the name of the first button.
            currT_ShirtInd = Restore(PrefsHandler.t_Shirt, DefaultShirt, t_shirtBtns, currT_ShirtInd);
            T_Shirts(currT_ShirtInd);
        }
        else
        {
            currC_ShirtInd = Restore(PrefsHandler.c_Shirt, DefaultShirt, c_shirtBtns, currC_ShirtInd);
            CasualShirts(currC_ShirtInd);
        }
        shirtType = catName;
        Prefs.SetString(PrefsHandler.shirtType, catName);
    }

    /// <summary>"Pant" or "Boot"; other names do nothing.</summary>
    public void BottomCategory(string catName)
    {
        bool pant = catName == "Pant";
        if (!pant && catName != "Boot") return;
        pantSelection?.SetActive(pant);
        bootSelection?.SetActive(!pant);
        SetSprite(btnPant, pant ? catSelectedLeft : catSimpleLeft);
        SetSprite(btnBoot, pant ? catSimpleRight : catSelectedRight);
        if (pant)
        {
            // Opening a half also dresses it, which is why Init opens "Boot" and then "Pant": both
            // get their material and the trousers list is left showing.
            currPantInd = Restore(PrefsHandler.pant, DefaultPant, pantBtns, currPantInd);
            Pants(currPantInd);
        }
        else
        {
            currBootInd = Restore(PrefsHandler.boot, DefaultBoot, bootBtns, currBootInd);
            Boots(currBootInd);
        }
    }

    private void DisableAllCategory()
    {
        foreach (var p in CategoryPanels) p.SetActive(false);
        foreach (var b in CategoryBtns) TabImage(b, false);
    }

    private static void TabImage(SceneObject tab, bool on)
    {
        var img = tab.GetComponent<UiImage>();
        if (img != null) img.Enabled = on;
    }

    private static void SetSprite(SceneObject? o, Sprite? sprite)
    {
        // A missing object and an object without a UiImage are both passed over.
        var img = o?.GetComponent<UiImage>();
        if (img != null) img.Sprite = sprite;
    }
}
