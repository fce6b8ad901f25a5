using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus.Character;

public sealed partial class CharacterWizard
{
    public const string DefaultSkin = "American1";
    public const string DefaultHair = "Hair1";
    public const string DefaultShirt = "Shirt 1";
    public const string DefaultPant = "Pant 1";
    public const string DefaultBoot = "Boot 1";
    public const string Casual = "Casual";
    public const string Tees = "Tees";

    /// <summary>Restores every list from the save (writing the defaults that are missing) and opens "SKINS".</summary>
    private void Init()
    {
        currSkinInd = Restore(PrefsHandler.skin, DefaultSkin, skinBtns, currSkinInd);
        ApplySkin(currSkinInd);
        currHairInd = Restore(PrefsHandler.hair, DefaultHair, hairsBtns, currHairInd);
        ApplyHairs(currHairInd);
        OpenCategory(Skins);
        SkinsCategory("Face");

        if (!Prefs.HasKey(PrefsHandler.shirtType)) Prefs.SetString(PrefsHandler.shirtType, Casual);
        ShirtCategory(Prefs.GetString(PrefsHandler.shirtType));
        // A type the game does not know (a damaged save) falls back to the casual shirt.
        if (shirtType is not (Casual or Tees)) ShirtCategory(Casual);

        BottomCategory("Boot");
        BottomCategory("Pant");

        if (Prefs.HasKey(PrefsHandler.userName))
        {
            username = Clean(Prefs.GetString(PrefsHandler.userName));
            if (usernameText != null) usernameText.Text = username;
        }
        else
        {
            EditName();
            Rig(full: true);
        }
    }

    /// <summary>
    /// The index of a stored choice: the last button named like the stored value (the previous index when
    /// none is); with no stored value the first item, whose name is written as the default.
    /// </summary>
    private static int Restore(string key, string fallback, SceneObject[] btns, int previous)
    {
        if (!Prefs.HasKey(key))
        {
            Prefs.SetString(key, fallback);
            return 0;
        }
        string name = Prefs.GetString(key);
        int found = previous;
        for (int i = 0; i < btns.Length; i++)
        {
            if (btns[i].Name == name) found = i;
        }
        return found;
    }
}
