/*
 * Builds the creator's interface on three canvases: the main one, the name editor and the loading
 * overlay. BuildUi lays out the category tabs and their panels, has the list builders fill them,
 * then adds the name plate, coins, hint and main buttons. The parts that change later are stored
 * in the wizard's fields, and clicks call back into the wizard, so this code keeps no state of its
 * own. The Next button, the name editor and the loading overlay are built complete and then hidden
 * until something activates them.
 */
using System.Numerics;
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.Menus.Character;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class CharacterScene
{
    private static UiColor Accent => UiColor.FromHex(CreatorArt.Accent);
    private static UiColor TabBase => UiColor.FromBytes(0x24, 0x30, 0x49);

    /// <summary>Where the free part of the screen right of the creator's panel begins, canvas units.</summary>
    private const float PanelRight = 518f;

    /// <summary>The hint's distance above the bottom edge: clear of the banner's strip.</summary>
    private const float HintAboveBottom = 84f;

    /// <summary>The name plate: wide enough for a name of the longest kind at a readable size.</summary>
    private static readonly Vector2 PlateSize = new(520f, 64f);

    private static void BuildUi(CharacterWizard w)
    {
        var canvas = Ui.Canvas("CreatorCanvas");
        var card = Ui.Panel(canvas.Owner, "Card", MenuKit.Night.WithAlpha(0.92f), 28f).At(UiAlign.TopLeft, new Vector2(470f, 624f), new Vector2(24f, 24f));
        card.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.35f), new Vector2(0f, 8f));
        var title = Ui.Text(card.Owner, "Title", "YOUR DRIVER", 34f, UiAlign.Left, UiColor.White).At(UiAlign.TopLeft, new Vector2(420f, 50f), new Vector2(28f, 18f));
        title.Bold = true;

        // The order matters: index 0, 1 and 2 here must match the skins, shirts and bottoms
        // builders called after the loop, or a tab would open the wrong items.
        string[] cats = [CharacterWizard.Skins, CharacterWizard.Shirts, CharacterWizard.Bottoms];
        w.CategoryBtns = new SceneObject[3];
        w.CategoryPanels = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each tab's handler keeps its own category.
            string cat = cats[i];
            // Tabs are 134 wide and 142 apart, so they start at x = 28, 170 and 312 with gaps of
            // 8.
            var offset = new Vector2(28f + i * 142f, 80f);
            // A plain backing in the same place as the tab, drawn beneath it; it ignores the
            // pointer so that only the tab reacts.
            Ui.Panel(card.Owner, "TabBase", TabBase, 16f).At(UiAlign.TopLeft, new Vector2(134f, 54f), offset).RaycastTarget = false;
            var tab = Ui.Button(card.Owner, cat, cat, () =>
            {
                w.clickSound();
                w.OpenCategory(cat);
            }, Accent, UiColor.White);
            tab.At(UiAlign.TopLeft, new Vector2(134f, 54f), offset);
            tab.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 22f;
            // A fully transparent image over the whole tab, giving the pointer something to hit
            // that doesn't depend on the tab's visible graphic.
            Ui.Image(tab.Owner, "Hit", UiColor.Clear).Stretched();
            w.CategoryBtns[i] = tab.Owner;
            // The panel ends at 150 + 470 = 620, just inside the 624-high card, and the item grid
            // inside it needs 68 + 384 = 452.
            w.CategoryPanels[i] = Ui.Element(card.Owner, cat + "Panel").At(UiAlign.TopLeft, new Vector2(470f, 470f), new Vector2(0f, 150f)).Owner;
        }
        BuildSkinsPanel(w, w.CategoryPanels[0]);
        BuildShirtsPanel(w, w.CategoryPanels[1]);
        BuildBottomsPanel(w, w.CategoryPanels[2]);

        BuildNamePlate(canvas.Owner, w);
        w.currency = CoinPill(card.Owner);
        // Beside the driver's feet, right of the panel and above the banner: never over the face.
        var hint = Ui.Text(canvas.Owner, "Hint", "Drag to turn your driver", 20f, UiAlign.Left, UiColor.White.WithAlpha(0.85f))
            .At(UiAlign.BottomLeft, new Vector2(300f, 30f), new Vector2(PanelRight, -HintAboveBottom));
        hint.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.5f), new Vector2(0f, 2f));
        // Lets a drag that begins on the hint's words pass through it.
        hint.RaycastTarget = false;
        w.confirm = BigButton(canvas.Owner, "Confirm", "CONFIRM", MenuKit.Go, UiColor.White, w.Confirm);
        w.next = BigButton(canvas.Owner, "Next", "NEXT  »", MenuKit.Gold, MenuKit.Ink, w.LoadNextScene);
        // Confirm and Next come from the same helper and fill exactly the same rectangle, so only
        // one of them may be active at a time.
        w.next.Owner.SetActive(false);

        BuildNameEditor(w);
        BuildLoading(w);
    }

    /// <summary>
    /// Size and corner are fixed here, so two buttons made on the same parent cover each other.
    /// </summary>
    private static UiButton BigButton(SceneObject parent, string name, string label, UiColor colour, UiColor ink, Action onClick)
    {
        var b = MenuKit.Button(parent, name, label, colour, onClick, new Vector2(260f, 76f))
            .At(UiAlign.BottomRight, new Vector2(260f, 76f), new Vector2(-32f, -84f));
        // Relies on MenuKit.Button making a child called "Label" that holds a UiText; without it
        // this throws while the scene is being built.
        var text = b.Owner.Find("Label")!.GetComponent<UiText>()!;
        text.FontSize = 32f;
        text.Color = ink;
        return b;
    }

    /// <summary>
    /// The driver's name at the top right, above the driver's head at every camera, with the way into the name
    /// editor; a long name is drawn smaller so it never runs under EDIT.
    /// </summary>
    private static void BuildNamePlate(SceneObject parent, CharacterWizard w)
    {
        var plate = Ui.Panel(parent, "NamePlate", MenuKit.Night.WithAlpha(0.85f), 30f).At(UiAlign.TopRight, PlateSize, new Vector2(-24f, 24f));
        plate.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.3f), new Vector2(0f, 5f));
        Ui.Text(plate.Owner, "Caption", "DRIVER", 16f, UiAlign.Left, Accent).At(UiAlign.Left, new Vector2(80f, 30f), new Vector2(24f, 0f)).Bold = true;
        // From after the caption to before EDIT (76 wide, 12 from the edge) with a gap each side.
        var name = Ui.Text(plate.Owner, "UserName", "", 28f, UiAlign.Left, UiColor.White).At(UiAlign.Left, new Vector2(PlateSize.X - 100f - 104f, 40f), new Vector2(100f, 0f));
        name.Bold = true;
        // The name has 520 - 100 - 104 = 316 units and so ends at 416, 16 short of EDIT, which
        // starts at 520 - 12 - 76 = 432. With wrapping off, a longer name has to shrink onto one
        // line.
        name.Wrap = false;
        name.ShrinkToFit = true;
        // The text is created empty; the wizard puts the name in through this field.
        w.usernameText = name;
        var edit = Ui.Button(plate.Owner, "EditName", "EDIT", () =>
        {
            w.clickSound();
            w.EditName();
        }, UiColor.White.WithAlpha(0.15f));
        edit.At(UiAlign.Right, new Vector2(76f, 40f), new Vector2(-12f, 0f));
        edit.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 18f;
    }

    /// <summary>The balance in the panel's title row.</summary>
    private static UiText CoinPill(SceneObject parent)
    {
        var pill = Ui.Panel(parent, "Coins", UiColor.Black.WithAlpha(0.3f), 22f).At(UiAlign.TopRight, new Vector2(150f, 44f), new Vector2(-24f, 20f));
        var amount = Ui.Text(pill.Owner, "Amount", "$ 0", 24f, UiAlign.Center, MenuKit.Gold);
        // A large balance shrinks on one line rather than spilling out of the 150-unit pill.
        amount.Wrap = false;
        amount.ShrinkToFit = true;
        amount.Bold = true;
        return amount;
    }

    private static void BuildNameEditor(CharacterWizard w)
    {
        // Sorting order 10 keeps the editor under the loading canvas at 100.
        var canvas = Ui.Canvas("NameCanvas", 10);
        var card = MenuKit.Modal(canvas.Owner, "EditPanel", "WHAT'S YOUR NAME?", new Vector2(560f, 300f));
        Ui.Text(card.Owner, "Note", "Every trucker needs a name on the cab door.", 20f, UiAlign.Center, MenuKit.Muted)
            .At(UiAlign.Top, new Vector2(500f, 30f), new Vector2(0f, 84f));
        var field = Ui.TextField(card.Owner, "NameField", "Type a name", 28f).At(UiAlign.Top, new Vector2(420f, 60f), new Vector2(0f, 128f));
        // The limit comes from the wizard's own constant, so the field and the wizard share one
        // value.
        field.CharacterLimit = CharacterWizard.NameLimit;
        w.nameField = field;
        MenuKit.Button(card.Owner, "SetName", "OK", MenuKit.Go, () =>
        {
            w.clickSound();
            w.SetUserName();
        }, new Vector2(220f, 64f)).At(UiAlign.Bottom, new Vector2(220f, 64f), new Vector2(0f, -24f));
        // The card's parent is stored and hidden, not the card, so that whatever MenuKit.Modal
        // puts around the card appears and disappears with it. The canvas itself stays active.
        w.editPanel = card.Owner.Parent;
        w.editPanel!.SetActive(false);
    }

    /// <summary>The loading overlay: a bar that is a slider, with the percentage beside it.</summary>
    private static void BuildLoading(CharacterWizard w)
    {
        // Order 100 puts loading above the name editor, while the controls overlay at 120 still
        // comes out on top.
        var canvas = Ui.Canvas("LoadingCanvas", 100);
        var overlay = Ui.Panel(canvas.Owner, "Loading", MenuKit.Night);
        MenuKit.Title(overlay.Owner, "QUILLMOOR", 72f, new Vector2(0f, 220f));
        Ui.Text(overlay.Owner, "Caption", "Loading...", 30f, UiAlign.Center, UiColor.White.WithAlpha(0.85f))
            .At(UiAlign.Bottom, new Vector2(600f, 40f), new Vector2(0f, -170f));
        var bar = Ui.Slider(overlay.Owner, "LoadingBar").At(UiAlign.Bottom, new Vector2(640f, 32f), new Vector2(-40f, -120f));
        // The slider serves only as a progress bar: the player can't drag it, and its handle is
        // hidden.
        bar.Interactable = false;
        bar.Owner.Find("Handle Area")!.SetActive(false);
        // The fill is found by its path inside the slider, so a change to the names Ui.Slider
        // gives its children would break this at run time.
        bar.Owner.Find("Fill Area/Fill")!.GetComponent<UiImage>()!.Color = MenuKit.Gold;
        w.loadingFill = bar;
        // The bar's right edge is at -40 + 320 = 280 and this text's left edge at 340 - 50 = 290,
        // which leaves a gap of 10.
        w.loadingPer = Ui.Text(overlay.Owner, "Percent", "0%", 28f, UiAlign.Left, UiColor.White).At(UiAlign.Bottom, new Vector2(100f, 40f), new Vector2(340f, -116f));
        w.loadingPer.Bold = true;
        // Only the overlay is switched off, and the wizard receives that same object, so
        // activating it brings back the bar, percentage and caption together.
        overlay.Owner.SetActive(false);
        w.loading = overlay.Owner;
    }
}
