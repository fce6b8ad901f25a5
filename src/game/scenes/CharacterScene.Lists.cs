/*
 * Fills the creator's three category panels, each with a pair of sub-tabs above two grids of item
 * tiles. The panel builders turn DriverCatalogue arrays into name and icon pairs, and the objects
 * that SubTabs and Grid return go straight into the wizard's fields. A click plays the wizard's
 * sound, then calls a wizard method with a category name for a tab or an item index for a tile.
 * Both grids of a panel are made at the same place and left active here, so showing one at a time
 * is up to the wizard.
 */
using System.Numerics;
using Quillmoor.Game.Content.Driver;
using Quillmoor.Game.Menus.Character;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class CharacterScene
{
    /// <summary>
    /// Three tiles and two gaps make 3 × 120 + 2 × 12 = 384 units, the width of the two 192-unit
    /// sub-tabs; change either constant and the tabs no longer line up with the grid.
    /// </summary>
    private const float Tile = 120f;
    private const float Gap = 12f;

    /// <summary>
    /// The button arrays keep the catalogue's order, so the index handed to ApplySkin or ApplyHairs
    /// is the item's place in Faces or Hairs.
    /// </summary>
    private static void BuildSkinsPanel(CharacterWizard w, SceneObject panel)
    {
        (w.btnFaces, w.btnHairs) = SubTabs(panel, "Faces", "FACE", () => w.SkinsCategory("Face"), "Hairs", "HAIR", () => w.SkinsCategory("Hair"), w);
        (w.facesList, w.skinBtns) = Grid(panel, "FacesList", Array.ConvertAll(DriverCatalogue.Faces, f => (f.Name, ItemIcons.Face(f))), w.ApplySkin, w);
        (w.hairsList, w.hairsBtns) = Grid(panel, "HairsList", Array.ConvertAll(DriverCatalogue.Hairs, h => (h.Name, ItemIcons.Hair(h))), w.ApplyHairs, w);
    }

    private static void BuildShirtsPanel(CharacterWizard w, SceneObject panel)
    {
        (w.btnCShirt, w.btnTShirt) = SubTabs(panel, "CasualTab", "CASUAL", () => w.ShirtCategory(CharacterWizard.Casual),
            "TeesTab", "TEES", () => w.ShirtCategory(CharacterWizard.Tees), w);
        (w.c_ShirtSelection, w.c_shirtBtns) = Grid(panel, "CasualList",
            Array.ConvertAll(DriverCatalogue.CasualShirts, s => (s.Name, ItemIcons.Shirt(s, casual: true))), w.CasualShirts, w);
        (w.t_ShirtSelection, w.t_shirtBtns) = Grid(panel, "TeesList",
            Array.ConvertAll(DriverCatalogue.TShirts, s => (s.Name, ItemIcons.Shirt(s, casual: false))), w.T_Shirts, w);
    }

    private static void BuildBottomsPanel(CharacterWizard w, SceneObject panel)
    {
        (w.btnPant, w.btnBoot) = SubTabs(panel, "PantTab", "TROUSERS", () => w.BottomCategory("Pant"), "BootTab", "BOOTS", () => w.BottomCategory("Boot"), w);
        (w.pantSelection, w.pantBtns) = Grid(panel, "PantList", Array.ConvertAll(DriverCatalogue.Pants, p => (p.Name, ItemIcons.Pant(p))), w.Pants, w);
        (w.bootSelection, w.bootBtns) = Grid(panel, "BootList", Array.ConvertAll(DriverCatalogue.Boots, b => (b.Name, ItemIcons.Boot(b))), w.Boots, w);
    }

    /// <summary>A left and a right sub-tab side by side, together as wide as the grid below them.</summary>
    private static (SceneObject Left, SceneObject Right) SubTabs(SceneObject panel, string leftName, string leftLabel, Action left,
        string rightName, string rightLabel, Action right, CharacterWizard w)
    {
        // The tabs start at x = 43 and 235, so they touch and end at 427, the same edges as the
        // grid.
        var l = SubTab(panel, leftName, leftLabel, left, CreatorArt.TabSimpleLeft, 43f, w);
        var r = SubTab(panel, rightName, rightLabel, right, CreatorArt.TabSimpleRight, 43f + 192f, w);
        return (l, r);
    }

    private static SceneObject SubTab(SceneObject panel, string name, string label, Action onClick, Sprite sprite, float x, CharacterWizard w)
    {
        var img = Ui.Image(panel, name, UiColor.White, sprite).At(UiAlign.TopLeft, new Vector2(192f, 52f), new Vector2(x, 0f));
        Ui.Text(img.Owner, "Label", label, 20f, UiAlign.Center, UiColor.White).Bold = true;
        var b = img.Owner.AddComponent<UiButton>();
        b.TargetGraphic = img;
        b.OnClick.Add(() =>
        {
            w.clickSound();
            onClick();
        });
        return img.Owner;
    }

    /// <summary>Item tiles three to a row, each named after its item, with its picture and caption.</summary>
    private static (SceneObject List, SceneObject[] Buttons) Grid(SceneObject panel, string name, (string Name, Sprite Icon)[] items,
        Action<int> apply, CharacterWizard w)
    {
        var list = Ui.Element(panel, name).At(UiAlign.TopLeft, new Vector2(3f * Tile + 2f * Gap, 3f * Tile + 2f * Gap), new Vector2(43f, 68f)).Owner;
        var buttons = new SceneObject[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            // The click handler needs its own copy: a for loop has one shared i, which would equal
            // items.Length by the time a tile is clicked.
            int index = i;
            // Tiles fill row by row: item 4 gets column 4 % 3 = 1 and row 4 / 3 = 1, so it sits at
            // (132, 132). A tenth item would start at y = 396, below the 384-unit list.
            var pos = new Vector2(i % 3 * (Tile + Gap), i / 3 * (Tile + Gap));
            var tile = Ui.Image(list, items[i].Name, UiColor.White, CreatorArt.TileSimple).At(UiAlign.TopLeft, new Vector2(Tile, Tile), pos);
            var icon = Ui.Image(tile.Owner, "Icon", UiColor.White, items[i].Icon).At(UiAlign.Top, new Vector2(80f, 80f), new Vector2(0f, 8f));
            // The icon and caption lie on top of the tile, so they ignore the pointer and leave
            // the click to the tile's button.
            icon.RaycastTarget = false;
            var caption = Ui.Text(tile.Owner, "Caption", Caption(items[i].Name), 16f, UiAlign.Center, UiColor.White.WithAlpha(0.85f))
                .At(UiAlign.Bottom, new Vector2(Tile - 8f, 24f), new Vector2(0f, -6f));
            caption.RaycastTarget = false;
            var b = tile.Owner.AddComponent<UiButton>();
            b.TargetGraphic = tile;
            b.OnClick.Add(() =>
            {
                w.clickSound();
                apply(index);
            });
            buttons[i] = tile.Owner;
        }
        return (list, buttons);
    }

    /// <summary>"American1" reads "American 1" on its tile.</summary>
    private static string Caption(string name)
    {
        // Ends as the index of the first trailing digit, or the full length when the name doesn't
        // end in one.
        int digits = name.Length;
        while (digits > 0 && char.IsDigit(name[digits - 1])) digits--;
        // For "American1" the split is at 8, giving "American" and "1". Names without trailing
        // digits, made of digits alone, or already spaced before the number come back unchanged.
        return digits > 0 && digits < name.Length && name[digits - 1] != ' ' ? name[..digits] + " " + name[digits..] : name;
    }
}
