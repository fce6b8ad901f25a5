/*
 * Adds the steering choice to a card that already exists. Build puts a ControlsDialogue component
 * on the card, makes the opening button and a hidden group of tiles, and hands both to the
 * component. The opening button goes through ui.OpenDialogue("Controls"), while a tile calls
 * ui.ChooseSteeringControls and then refreshes the dialogue. Labels, icons, tiles and modes share
 * one index, so a new mode needs an entry in Choices and in the icon list.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The controls dialogue inside the pause panel: a STEERING button in the card's corner brings up three
/// tiles (wheel, buttons, tilt) in place of the level's objective; a tile chooses that mode.
/// </summary>
internal static class GameplayControlsDialogue
{
    /// <summary>
    /// Mode is the key handed to ui.ChooseSteeringControls and also ends the tile's object name;
    /// Label is only what the player reads.
    /// </summary>
    private static (string Mode, string Label)[] Choices => [("Steer", "WHEEL"), ("Button", "BUTTONS"), ("Tilt", "TILT")];

    public static void Build(SceneObject card, UIManager ui)
    {
        var dialogue = card.AddComponent<ControlsDialogue>();
        var open = MenuKit.Button(card, "ControlsButton", "STEERING", MenuKit.Blue, () => ui.OpenDialogue("Controls"), new Vector2(150f, 48f))
            .At(UiAlign.TopRight, new Vector2(150f, 48f), new Vector2(-20f, 20f));
        open.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 20f;

        var choices = Ui.Element(card, "SteeringChoice").At(UiAlign.Top, new Vector2(600f, 200f), new Vector2(0f, 88f)).Owner;
        Ui.Text(choices, "Caption", "CHOOSE YOUR STEERING", 22f, UiAlign.Center, MenuKit.Muted).At(UiAlign.Top, new Vector2(560f, 30f), new Vector2(0f, 0f)).Bold = true;
        var list = Choices;
        var tiles = new UiImage[list.Length];
        var modes = new string[list.Length];
        Sprite[] icons = [SteeringArt.WheelIcon, SteeringArt.ButtonsIcon, SteeringArt.TiltIcon];
        for (int i = 0; i < list.Length; i++)
        {
            string mode = list[i].Mode;
            // The handler captures the loop's own mode variable, so each tile keeps its own key.
            // Offsets come out as -190, 0 and 190, which centres exactly three tiles.
            var tile = MenuKit.Button(choices, "Choose" + mode, "", MenuKit.Dusk, () =>
            {
                ui.ChooseSteeringControls(mode);
                dialogue.Refresh();
            }, new Vector2(170f, 140f)).At(UiAlign.Top, new Vector2(170f, 140f), new Vector2((i - 1) * 190f, 44f));
            var icon = Ui.Image(tile.Owner, "Icon", UiColor.White, icons[i]).At(UiAlign.Top, new Vector2(72f, 72f), new Vector2(0f, 14f));
            icon.RaycastTarget = false;
            Ui.Text(tile.Owner, "Name", list[i].Label, 22f, UiAlign.Center, UiColor.White).At(UiAlign.Bottom, new Vector2(160f, 36f), new Vector2(0f, -10f)).Bold = true;
            // The button was made with an empty label; the text under the icon is the separate
            // Name element.
            tile.Owner.Find("Label")!.SetActive(false);
            tiles[i] = tile.Owner.GetComponent<UiImage>()!;
            modes[i] = mode;
        }
        choices.SetActive(false);

        dialogue.Choices = choices;
        // The card must already hold Caption and Objective when Build runs.
        dialogue.HideWhileOpen = [card.Find("Caption")!, card.Find("Objective")!, open.Owner];
        dialogue.Tiles = tiles;
        dialogue.Modes = modes;
        dialogue.Highlight = MenuKit.Gold;
        ui.controlsDialogue = dialogue;
    }
}
