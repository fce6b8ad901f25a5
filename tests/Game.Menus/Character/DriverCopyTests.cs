/*
 * Checks that driver models outside the creator wear what the save holds. The component
 * CharacterWizardTest, a part of the game in spite of its name, reads the Prefs keys that the
 * creator writes and dresses its model from them. A copy comes either with the loaded menu scene
 * or from CharacterScene, whose DressedDriver and SeatInCabin build one in the open scene. A built
 * copy needs a frame to pass before its clothes or pose are checked.
 */
using Quillmoor.Game.Menus.Character;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using static Quillmoor.Game.Tests.Character.CreatorWorld;

namespace Quillmoor.Game.Tests.Character;

public class DriverCopyTests
{
    [Fact]
    public void ACopyElsewhereWearsTheTeeChosenInTheCreator()
    {
        // With FirstTime stored, LoadNextScene leads to the menu, where the copy stands, and not
        // into the first level.
        var store = Named(s => s.SetString("FirstTime", "False"));
        using var g = Open(store);
        Wizard.OpenCategory(CharacterWizard.Shirts);
        // A casual shirt is chosen as well, so the copy must follow ShirtType to decide which of
        // the two stored shirts to wear.
        Wizard.CasualShirts(1);
        Wizard.ShirtCategory(CharacterWizard.Tees);
        Wizard.T_Shirts(2);
        Wizard.ApplySkin(4);
        Wizard.Confirm();
        Wizard.LoadNextScene();
        Menus.MenuWorld.RunUntilScene(g, "Main");
        Assert.Equal("Tees", Prefs.GetString("ShirtType"));

        var copy = Objects.FindComponent<CharacterWizardTest>()!;
        Assert.True(copy.t_Shirts!.Visible);
        Assert.False(copy.c_Shirts!.Visible);
        Assert.Same(copy.t_ShirtsMaterials[2], copy.t_Shirts.material);
        // ApplySkin(4) picks the fifth face, African2, and the body material at the same index has
        // to go with it.
        Assert.Equal(["African2"], copy.Faces.Where(f => f.ActiveSelf).Select(f => f.Name));
        Assert.Same(copy.chBodyMaterials[4], copy.chBody!.material);
    }

    [Fact]
    public void TheMenuShowsTheDressedDriverAndItsDriverButtonOpensTheCreator()
    {
        using var g = Menus.MenuWorld.Open(s => s.SetString("Hair", "Hair6"));
        var portrait = Objects.FindComponent<DriverPortrait>()!;
        Assert.True(portrait.view!.Enabled);
        Assert.Equal(["Hair6"], Objects.FindComponent<CharacterWizardTest>()!.Hairs.Where(h => h.ActiveSelf).Select(h => h.Name));
        // The click only starts the scene change, so the test runs on until the creator is active.
        Objects.Find("DRIVER")!.GetComponent<Platform.UI.UiButton>()!.Click();
        Menus.MenuWorld.RunUntilScene(g, "Character");
        Assert.Equal("Character", World.Current.Scenes.Active.Name);
    }

    /// <summary>
    /// Each garment falls back by itself. In the first row "Shirt 9" and "Boot 99" match nothing,
    /// so the materials the model was built with, Shirt 1 and Boot 1, stay on, while Pant 3 is
    /// found and worn.
    /// </summary>
    [Theory]
    [InlineData("Shirt 9", "Pant 3", "Boot 99", "Shirt 1", "Pant 3", "Boot 1")]
    [InlineData("Shirt 2", "Pant 77", "Boot 6", "Shirt 2", "Pant 1", "Boot 6")]
    public void ACopyKeepsItsSceneMaterialWhereAStoredNameMatchesNothing(string shirt, string pant, string boot,
        string wornShirt, string wornPant, string wornBoot)
    {
        var store = new MemoryPrefsStore();
        store.SetString("ShirtType", "Casual");
        store.SetString("CasualShirt", shirt);
        store.SetString("Pant", pant);
        store.SetString("Boot", boot);
        using var g = new GameWorld(store);
        // The Boot scene has no creator to correct the stored names first, so the copy meets them
        // as they are.
        g.Load("Boot");
        var rig = CharacterScene.DressedDriver();
        g.Step();
        Assert.Equal(wornShirt, rig.CasualShirt.material!.Name);
        Assert.Equal(wornPant, rig.Bottoms.sharedMaterials[0].Name);
        Assert.Equal(wornBoot, rig.Bottoms.sharedMaterials[1].Name);
    }

    [Fact]
    public void ADriverWithNothingStoredWearsTheDefaultsAndWritesNothing()
    {
        var store = new MemoryPrefsStore();
        using var g = new GameWorld(store);
        g.Load("Boot");
        var rig = CharacterScene.DressedDriver();
        g.Step();
        Assert.Equal(["American1"], rig.Faces.Where(f => f.ActiveSelf).Select(f => f.Name));
        Assert.Equal(["Hair1"], rig.Hairs.Where(h => h.ActiveSelf).Select(h => h.Name));
        Assert.True(rig.CasualShirt.Visible);
        // Opening the creator writes its defaults to the save; a copy only reads and must leave
        // the store untouched.
        Assert.False(Prefs.HasKey("Skin"));
    }

    [Fact]
    public void ASeatedDriverSitsOnTheSeatPointInsideItsCabin()
    {
        using var g = new GameWorld();
        g.Load("Boot");
        var cabin = new SceneObject("Cabin");
        cabin.LocalPosition = new System.Numerics.Vector3(10f, 0f, 0f);
        var seat = new System.Numerics.Vector3(0.5f, 1.2f, 0.3f);
        var rig = CharacterScene.SeatInCabin(cabin, seat);
        g.Step();
        Assert.Same(cabin, rig.Root.Parent);
        var hip = rig.Hips[0].Position;
        // The cabin stands at height 0, so the hip is expected at 1.2 + 0.08 = 1.28, compared
        // after rounding to one decimal.
        Assert.Equal(cabin.TransformPoint(seat).Y + 0.08f, hip.Y, 1);
        // Thighs point forward once seated: the knee sits ahead of the hip, level with it.
        var knee = rig.Knees[0].Position;
        Assert.True(knee.Z - hip.Z > 0.4f);
        Assert.Equal(hip.Y, knee.Y, 1);
        // A seated driver carries the same dressing component and so follows the save too.
        Assert.NotNull(rig.Root.GetComponent<CharacterWizardTest>());
    }
}
