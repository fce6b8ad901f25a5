/*
 * Works the driver creator through its public actions and checks where a choice shows up: in
 * Prefs, in the scene objects and in the static camera flags. Open and Named from CreatorWorld
 * start a game on a save the test controls, Wizard finds the running creator, and Rig spells the
 * camera flags as letters. Choices are stored by name and turned back into an index when the
 * creator opens, so a test of persistence opens the same store twice. The open panel, the current
 * indices and GameConstants are static, so they are read or set after Open.
 */
using Quillmoor.Game.Menus.Character;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;
using static Quillmoor.Game.Tests.Character.CreatorWorld;

namespace Quillmoor.Game.Tests.Character;

public class CharacterWizardTests
{
    [Fact]
    public void AFreshInstallWritesTheDefaultsAndAsksForANameOverTheFullBody()
    {
        var store = new MemoryPrefsStore();
        using var g = Open(store);
        var w = Wizard;
        Assert.Equal("American1", Prefs.GetString("Skin"));
        Assert.Equal("Hair1", Prefs.GetString("Hair"));
        Assert.Equal("Casual", Prefs.GetString("ShirtType"));
        Assert.Equal("Shirt 1", Prefs.GetString("CasualShirt"));
        Assert.Equal("Pant 1", Prefs.GetString("Pant"));
        Assert.Equal("Boot 1", Prefs.GetString("Boot"));
        // Only the worn shirt type gets a default. TShirt stays unset until the Tees list is first
        // opened, which the end of this test does.
        Assert.False(Prefs.HasKey("TShirt"));
        Assert.False(Prefs.HasKey("UserName"));
        Assert.True(w.editPanel!.ActiveSelf);
        Assert.False(w.character!.ActiveSelf);
        Assert.Equal("F", Rig);
        // The face category is already the active one behind the name editor; this is why closing
        // the editor moves the camera from F to C.
        Assert.Equal(CharacterWizard.Skins, CharacterWizard.activePanel);
        Assert.True(w.pantSelection!.ActiveSelf);
        Assert.False(w.bootSelection!.ActiveSelf);

        w.nameField!.Text = "Rosa";
        w.SetUserName();
        Assert.Equal("Rosa", Prefs.GetString("UserName"));
        Assert.Equal("Rosa", w.usernameText!.Text);
        Assert.False(w.editPanel.ActiveSelf);
        Assert.True(w.character.ActiveSelf);
        Assert.Equal("C", Rig);

        w.OpenCategory(CharacterWizard.Shirts);
        w.ShirtCategory(CharacterWizard.Tees);
        Assert.Equal("Shirt 1", Prefs.GetString("TShirt"));
    }

    /// <summary>
    /// A name is trimmed and then cut to 16 characters as a reader counts them: "Maximilian" (10),
    /// a space and "Longn" (5) make 16. Markup is not interpreted, so its signs count and are
    /// stored like letters. A null result means that the name is refused.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("  Big Al  ", "Big Al")]
    [InlineData("Maximilian Longname the Third", "Maximilian Longn")]
    [InlineData("<b>Al</b>; rm -rf", "<b>Al</b>; rm -r")]
    // Emoji, joined emoji and letters with marks count one each and are never cut in half.
    [InlineData("Al 🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚", "Al 🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚🚚")]
    [InlineData("👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧", "👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧")]
    [InlineData("Zoe\u0301 de\u0301ja\u0300 vu longer", "Zoe\u0301 de\u0301ja\u0300 vu long")]
    // Nothing visible: zero-width spaces and joiners, the Hangul filler, the blank Braille pattern.
    [InlineData("\u200B\u200D\u200B", null)]
    [InlineData("\u3164\u3164", null)]
    [InlineData(" \u2800 \uFEFF ", null)]
    public void TheNameEditorRefusesBlankNamesAndKeepsOthersAsPlainShortText(string typed, string? stored)
    {
        using var g = Open(new MemoryPrefsStore());
        var lines = new List<string>();
        // The sink is static, so the old one is put back in the finally block; otherwise later
        // tests would go on writing into this list.
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        Log.Enabled = true;
        try
        {
            Wizard.nameField!.SetTextWithoutNotify(typed);
            Wizard.SetUserName();
        }
        finally
        {
            Log.Sink = sink;
        }
        // A missing key is told apart from an empty value, so a refused name must leave no
        // UserName entry at all.
        Assert.Equal(stored, Prefs.HasKey("UserName") ? Prefs.GetString("UserName") : null);
        Assert.Equal(stored == null, Wizard.editPanel!.ActiveSelf);
        Assert.Equal(stored == null ? "F" : "C", Rig);
        Assert.Equal(stored == null, lines.Contains("Name Can't be Empty"));
    }

    [Fact]
    public void EditingTheNameShowsTheStoredNameAndReturnsToTheOpenCategory()
    {
        using var g = Open(Named());
        var w = Wizard;
        // Opened first so that the return can be told apart from the default: closing the editor
        // must give the lower body view L, not the face view C.
        w.OpenCategory(CharacterWizard.Bottoms);
        w.EditName();
        Assert.Equal("Rosa", w.nameField!.Text);
        Assert.False(w.character!.ActiveSelf);
        w.nameField.Text = "Dee";
        w.SetUserName();
        Assert.Equal("L", Rig);
        Assert.Equal("Dee", Prefs.GetString("UserName"));
    }

    [Fact]
    public void ChosenBootsAreStoredByNameAndRestoredOnTheNextVisit()
    {
        var store = Named();
        // This game is closed before the next opens, so only the store carries the choice over,
        // and index 3 has to be found again from the button's name.
        using (var g = Open(store))
        {
            Wizard.OpenCategory(CharacterWizard.Bottoms);
            Wizard.BottomCategory("Boot");
            Wizard.Boots(3);
            Assert.Equal(Wizard.bootBtns[3].Name, Prefs.GetString("Boot"));
        }
        using var again = Open(store);
        var w = Wizard;
        Assert.Equal(3, CharacterWizard.currBootInd);
        Assert.Equal([3], Selected(w.bootBtns));
        // Trousers and boots share one renderer: slot 0 holds the trousers and slot 1 the boots,
        // so choosing boots must leave slot 0 as it was.
        Assert.Same(w.bootMaterials[3], w.bottoms!.sharedMaterials[1]);
        Assert.Same(w.pantMaterials[0], w.bottoms.sharedMaterials[0]);
    }

    /// <summary>
    /// "Boot 99" matches no button, so "Boot 1" is worn and written back over it; "Boot 5" matches
    /// and stays. Either way exactly one button ends up selected.
    /// </summary>
    [Theory]
    [InlineData("Boot 99", "Boot 1")]
    [InlineData("Boot 5", "Boot 5")]
    public void AStoredNameThatMatchesNoButtonFallsBackToTheFirstItemAndIsOverwritten(string stored, string after)
    {
        using var g = Open(Named(s => s.SetString("Boot", stored)));
        Assert.Equal(after, Prefs.GetString("Boot"));
        Assert.Single(Selected(Wizard.bootBtns));
    }

    [Fact]
    public void TheFaceSetsTheBodySkinAndOnlyItsOwnFaceObjectShows()
    {
        using var g = Open(Named(s => s.SetString("Skin", "African1")));
        var w = Wizard;
        // The index is looked up by name because faces and body materials are parallel lists: the
        // face at i needs the body material at i.
        int i = Array.FindIndex(w.Faces, f => f.Name == "African1");
        Assert.Equal(i, CharacterWizard.currSkinInd);
        Assert.Equal([i], Enumerable.Range(0, w.Faces.Length).Where(k => w.Faces[k].ActiveSelf));
        Assert.Same(w.chBodyMaterials[i], w.chBody!.material);
        w.ApplyHairs(4);
        // ApplyHairs takes a zero-based index while the names count from 1, so 4 is stored as
        // Hair5.
        Assert.Equal("Hair5", Prefs.GetString("Hair"));
        Assert.Single(w.Hairs, h => h.ActiveSelf);
    }

    [Fact]
    public void EachShirtTypeRemembersItsOwnShirtAndTheLastOpenedTypeIsWorn()
    {
        using var g = Open(Named());
        var w = Wizard;
        w.OpenCategory(CharacterWizard.Shirts);
        w.CasualShirts(2);
        w.ShirtCategory(CharacterWizard.Tees);
        w.T_Shirts(4);
        Assert.True(w.t_Shirts!.Visible);
        Assert.False(w.c_Shirts!.Visible);
        Assert.False(w.c_ShirtSelection!.ActiveSelf);
        w.ShirtCategory(CharacterWizard.Casual);
        // Going back to Casual must bring back its own index 2, not the 4 picked among the tees in
        // between.
        Assert.Same(w.c_ShirtsMaterials[2], w.c_Shirts.material);
        Assert.Equal("Casual", Prefs.GetString("ShirtType"));
        w.ShirtCategory(CharacterWizard.Tees);
        Assert.Same(w.t_ShirtsMaterials[4], w.t_Shirts.material);
        Assert.Equal("Tees", Prefs.GetString("ShirtType"));
        // An unknown type is ignored, and the stored one stays.
        w.ShirtCategory("Polo");
        Assert.Equal("Tees", Prefs.GetString("ShirtType"));
    }

    [Fact]
    public void OpeningACategoryAfterConfirmHidesNextUntilTheNextConfirm()
    {
        using var g = Open(Named());
        var w = Wizard;
        Assert.False(w.next!.Owner.ActiveSelf);
        w.Confirm();
        Assert.True(w.next.Owner.ActiveSelf);
        Assert.False(w.confirm!.Owner.ActiveSelf);
        Assert.Equal("F", Rig);

        w.OpenCategory(CharacterWizard.Bottoms);
        Assert.False(w.next.Owner.ActiveSelf);
        Assert.True(w.confirm.Owner.ActiveSelf);
        Assert.Equal("L", Rig);
        // Bottoms is third in both lists, so only the last panel and the picture of the last
        // button are on.
        Assert.Equal([false, false, true], w.CategoryPanels.Select(p => p.ActiveSelf));
        Assert.Equal([false, false, true], w.CategoryBtns.Select(b => b.GetComponent<UiImage>()!.Enabled));

        w.Confirm();
        // An unknown category still takes back the confirmation and closes the panels, but
        // activePanel keeps its last valid value and the camera shows the full body.
        w.OpenCategory("HATS");
        Assert.False(w.next.Owner.ActiveSelf);
        Assert.Equal("F", Rig);
        Assert.Equal(CharacterWizard.Bottoms, CharacterWizard.activePanel);
        Assert.All(w.CategoryPanels, p => Assert.False(p.ActiveSelf));
    }

    /// <summary>
    /// A save without FirstTime marks a brand new player, who is sent to Gameplay with level and
    /// truck reset to 0; with "False" stored the menu follows and the selection is kept.
    /// </summary>
    [Theory]
    [InlineData(false, "Gameplay")]
    [InlineData(true, "Main")]
    public void NextTakesABrandNewPlayerIntoTheFirstLevelAndEveryoneElseToTheMenu(bool ranBefore, string scene)
    {
        using var g = Open(Named(s =>
        {
            if (ranBefore) s.SetString("FirstTime", "False");
        }));
        // Values other than 0, so that the reset for a new player can be seen.
        GameConstants.slctdLvl = 5;
        GameConstants.slctdTruck = 2;
        Wizard.Confirm();
        Wizard.LoadNextScene();
        Assert.True(Wizard.loading!.ActiveSelf);
        Assert.False(Wizard.character!.ActiveSelf);
        // No frame has run since the calls above, so the flag and the selection must be settled
        // before the scene change starts.
        Assert.Equal(ranBefore ? "False" : "True", Prefs.GetString("FirstTime"));
        Assert.Equal(ranBefore ? 5 : 0, GameConstants.slctdLvl);
        Assert.Equal(ranBefore ? 2 : 0, GameConstants.slctdTruck);
        Menus.MenuWorld.RunUntilScene(g, scene);
        Assert.Equal(scene, World.Current.Scenes.Active.Name);
    }

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true ties and go to the even
    /// neighbours 12 and 38. 99.4 rounds down, so the bar does not claim 100% early.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.994f, "99%")]
    [InlineData(1f, "100%")]
    public void TheLoadingPercentageRoundsHalvesToEven(float bar, string text) => Assert.Equal(text, CharacterWizard.Percent(bar));

    [Fact]
    public void TheCameraGlidesToTheFaceWithoutTurning()
    {
        using var g = Open(Named());
        var w = Wizard;
        var turn = w.Camera!.Rotation;
        var start = w.Camera.Position;
        var focus = w.faceFocus!.Position;
        g.Step();
        // One frame of 1/60 s at a rate of 1.25 takes away about 2.1% of the remaining distance.
        float expected = (start - focus).Length() * (1f - 1.25f / 60f);
        Assert.Equal(expected, (w.Camera.Position - focus).Length(), 3);
        // The glide slows as it nears the face and never lands exactly: after 300 more frames
        // about 0.2% of the distance is left, hence a limit instead of equality.
        g.Step(300);
        Assert.True((w.Camera.Position - focus).Length() < 0.01f);
        Assert.Equal(turn, w.Camera.Rotation);
    }

    [Fact]
    public void DraggingTurnsTheDriverAboutTheVerticalAxis()
    {
        using var g = Open(Named());
        var model = Wizard.character!;
        var input = Platform.Input.Controls.State;
        input.MousePosition = new System.Numerics.Vector2(800f, 400f);
        input.SetMouseButton(0, true);
        for (int i = 1; i <= 10; i++)
        {
            g.Step();
            input.MousePosition = new System.Numerics.Vector2(800f + i * 10f, 400f + i);
        }
        // The loop moves the pointer after each step, so the tenth move is only seen here, while
        // the button is still down.
        g.Step();
        input.SetMouseButton(0, false);
        g.Step(2);
        var forward = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, model.Rotation);
        float yaw = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        // Ten moves of 10 pixels make 100 to the right, and each pixel turns the model by -0.5
        // degrees.
        Assert.Equal(-50f, yaw, 1);
        // The pointer also moved 10 pixels vertically, which must not tilt the model.
        Assert.Equal(0f, forward.Y, 3);
    }
    /// <summary>
    /// Esc in the creator: it drops an edit of the name (the stored one stays) and then leaves for the main
    /// menu; without any name the editor stays open.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesTheNameEditorThenGoesBackToTheMenu()
    {
        // The block closes this nameless game before the named one opens.
        using (var fresh = Open(new MemoryPrefsStore()))
        {
            Assert.True(Wizard.editPanel!.ActiveSelf);
            fresh.Script("key-tap Escape", "frames 5");
            Assert.True(Wizard.editPanel!.ActiveSelf);
            Assert.Equal("Character", fresh.Host.World.Scenes.Active.Name);
        }

        using var g = Open(Named());
        Wizard.EditName();
        // The field is only a draft: nothing reaches Prefs until SetUserName, so dropping the edit
        // leaves Rosa stored.
        Wizard.nameField!.Text = "Half typed";
        var (code, output) = g.Script("key-tap Escape", "frames 2");
        // The script's output serves as the failure message, so a broken step is reported in its
        // own words.
        Assert.True(code == 0, output);
        Assert.False(Wizard.editPanel!.ActiveSelf);
        Assert.True(Wizard.character!.ActiveSelf);
        Assert.Equal("C", Rig);
        Assert.Equal("Rosa", Prefs.GetString("UserName"));

        (code, output) = g.Script("key-tap Escape", "wait 3", "expect-scene Main");
        // With the editor closed, the same key now leaves the creator; the script itself checks
        // the scene, so a zero code proves the arrival in Main.
        Assert.True(code == 0, output);
    }
}
