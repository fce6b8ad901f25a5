/*
 * Builds the driving HUD in code and hands its live pieces to the GameManager and UIManager. Build
 * lays out the level pill, coins and pause button, leaves the tries, the speed box and the map
 * indicator to Respawn, Readout and Navigation, and then collects the rectangles the indicator
 * must avoid. The order of calls matters: gm.mapEnv is set by GameplayMap.Build, which therefore
 * has to run first, and gm.mobileControls must be set by the time the controls have been built.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Minimap;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The driving HUD: level number, coins, pause, map and respawn buttons with their tries, speed and fuel,
/// the minimap, the direction hint, and the on-screen driving controls (see <see cref="GameplayControls"/>).
/// </summary>
internal static class GameplayHud
{
    /// <summary>How far above the window's bottom edge the on-screen controls sit: clear of the banner's 56 px strip.</summary>
    public const float BottomInset = 88f;

    /// <summary>
    /// Side of the square the minimap is pinned in; Navigation asks for a map 16 smaller, 216.
    /// </summary>
    public const float MinimapSize = 232f;

    public static UiColor Glass => UiColor.Black.WithAlpha(0.45f);

    public static void Build(GameManager gm, UIManager ui, MobileInputProvider input)
    {
        var hud = Ui.Canvas("HudCanvas", 0);
        // Level, coins, pause, respawn and the readouts hang under this element, while the
        // controls and navigation are built from the canvas itself, so switching demo off does not
        // reach those two.
        var demo = Ui.Element(hud.Owner, "DemoCanvas").Owner;
        gm.demoCanvas = demo;
        // Offsets run right and down from the anchor, so the top row has to be kept in step by
        // hand: the pill spans 24 to 204, the pause button 216 to 280 and the respawn button
        // starts at 296.
        var pill = Ui.Panel(demo, "LevelPill", Glass, 24f).At(UiAlign.TopLeft, new Vector2(180f, 52f), new Vector2(24f, 24f));
        ui.lvlNumberGP = Ui.Text(pill.Owner, "LevelNumber", "Level 1", 28f, UiAlign.Center, UiColor.White);
        ui.lvlNumberGP.Bold = true;
        ui.coinBar = MenuKit.CoinBadge(demo, "Coins", new Vector2(-24f, 24f));
        var flash = Ui.Image(demo, "CoinFlash", MenuKit.Gold).At(UiAlign.TopRight, new Vector2(64f, 64f), new Vector2(-250f, 18f));
        flash.Shape = UiShape.Ellipse;
        Ui.Text(flash.Owner, "Plus", "+10", 24f, UiAlign.Center, MenuKit.Ink).Bold = true;
        flash.Owner.SetActive(false);
        ui.coin = flash;

        var pause = MenuKit.Button(demo, "PauseButton", "II", Glass, () => ui.OpenPanel("Pause"), new Vector2(64f, 64f))
            .At(UiAlign.TopLeft, new Vector2(64f, 64f), new Vector2(216f, 18f));
        // Relies on the button kit naming its text child "Label"; another name there would fail
        // here at build time.
        pause.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 30f;
        Respawn(demo, gm, ui);
        Readout(demo, gm);
        GameplayCargo.Readout(demo);

        GameplayControls.Build(hud.Owner, gm, ui, input);
        var mapCanvas = Ui.Canvas("MapCanvas", 1);
        var mapButton = MenuKit.Button(mapCanvas.Owner, "MapButton", "MAP", MenuKit.Blue, gm.Map3D, new Vector2(120f, 64f))
            .At(UiAlign.TopRight, new Vector2(120f, 64f), new Vector2(-24f, 96f));
        ui.MapCanvas = mapCanvas;
        // After the controls, so the indicator's arrow stays readable; it keeps off every element of the HUD.
        var keepClear = new List<UiRect>();
        // Inactive elements are collected too, so widgets that start hidden, like the coin flash,
        // are avoided once they appear.
        demo.GetComponentsInChildren(keepClear, includeInactive: true);
        var controls = new List<UiRect>();
        gm.mobileControls!.GetComponentsInChildren(controls, includeInactive: true);
        keepClear.AddRange(controls);
        keepClear.Add(mapButton.Rect);
        // The two containers are dropped so that the elements inside them count, not the whole
        // area they hold.
        keepClear.RemoveAll(r => r.Owner == demo || r.Owner == gm.mobileControls);
        Navigation(hud.Owner, gm, keepClear);
        // The map's view lives on gm.mapEnv, so a HUD built before the map would fail on this
        // line.
        gm.mapEnv!.GetComponent<MapView>()!.hideWhileOpen = [mapButton.Owner];
    }

    /// <summary>The round minimap under the level pill and the indicator that points to the route's destination.</summary>
    private static void Navigation(SceneObject hud, GameManager gm, List<UiRect> keepClear)
    {
        var nav = MinimapUi.Build(hud, MinimapSize - 16f);
        var minimap = nav.MiniMapPanel.GetComponent<UiRect>()!;
        minimap.Pin(UiAlign.TopLeft, new Vector2(MinimapSize, MinimapSize), new Vector2(24f, 96f));
        keepClear.Add(minimap);
        // The distance has a fixed place, at the top in the middle; only the arrow moves over the view.
        var pill = Ui.Panel(nav.IndicatorPanel, "DestinationPill", Glass, 24f).At(UiAlign.Top, new Vector2(200f, 52f), new Vector2(0f, 24f));
        pill.RaycastTarget = false;
        var pin = Ui.Image(pill.Owner, "Pin", UiColor.FromHex("#ffd24a"), GameplayArt.PipOn).At(UiAlign.Left, new Vector2(20f, 20f), new Vector2(20f, 0f));
        pin.RaycastTarget = false;
        var distance = nav.Indicator.Distance!;
        // The text is taken out of the indicator and into the pill, dropping its old pose, because
        // the pin below places it relative to its new parent. In the 200 wide pill the pin image
        // ends at 40 and the text runs from 42 to 182.
        distance.Owner.SetParent(pill.Owner, keepWorldPose: false);
        distance.Rect.Pin(UiAlign.Right, new Vector2(140f, 40f), new Vector2(-18f, 0f));
        distance.FontSize = 26f;
        distance.Alignment = UiAlign.Right;
        keepClear.Add(pill.Rect);
        // The indicator gets the list itself, after the minimap and the pill have been added, so
        // it keeps off those as well.
        nav.Indicator.KeepClearOf = keepClear;
        nav.Indicator.DistanceHolder = pill.Owner;
        nav.Indicator.MarkerReach = 36f;
        nav.System.ViewSize = 110f;
        gm.mapTarget = nav.System;
        gm.miniMapPanel = nav.MiniMapPanel;
        gm.indicatorPanel = nav.IndicatorPanel;
        // The destination marker keeps off the steering and the pedals when it runs along the bottom edge.
        nav.Indicator.LeftCornerClear = GameplayControls.LeftCorner;
        nav.Indicator.RightCornerClear = GameplayControls.RightCorner;
    }

    private static void Respawn(SceneObject demo, GameManager gm, UIManager ui)
    {
        // The label is left empty because the caption and the three pips fill the button instead.
        var b = MenuKit.Button(demo, "RespawnButton", "", Glass, gm.Respawn, new Vector2(150f, 64f))
            .At(UiAlign.TopLeft, new Vector2(150f, 64f), new Vector2(296f, 18f));
        Ui.Text(b.Owner, "Caption", "RESPAWN", 20f, UiAlign.Top, UiColor.White).At(UiAlign.Top, new Vector2(150f, 30f), new Vector2(0f, 6f)).Bold = true;
        var pips = new UiImage[3];
        for (int i = 0; i < pips.Length; i++)
        {
            // Centres the row on the middle pip: i = 0, 1, 2 gives x = -24, 0, 24.
            pips[i] = Ui.Image(b.Owner, "Try" + (i + 1), UiColor.White, GameplayArt.PipOn).At(UiAlign.Bottom, new Vector2(16f, 16f), new Vector2((i - 1) * 24f, -8f));
            pips[i].RaycastTarget = false;
        }
        ui.respawn = b;
        ui.triesLeft = pips;
        ui.active = GameplayArt.PipOn;
        ui.deactive = GameplayArt.PipOff;
    }

    private static void Readout(SceneObject demo, GameManager gm)
    {
        // Sits 88 + 166 = 254 above the bottom edge, so a change to BottomInset moves the box
        // along with it.
        var box = Ui.Panel(demo, "Speedometer", Glass, 22f).At(UiAlign.BottomRight, new Vector2(210f, 120f), new Vector2(-24f, -BottomInset - 166f));
        var speed = Ui.Text(box.Owner, "Speed", "0", 54f, UiAlign.Center, UiColor.White).At(UiAlign.Top, new Vector2(200f, 60f), new Vector2(-20f, 8f));
        speed.Bold = true;
        Ui.Text(box.Owner, "Unit", "km/h", 20f, UiAlign.Center, UiColor.White.WithAlpha(0.8f)).At(UiAlign.Top, new Vector2(60f, 30f), new Vector2(70f, 30f));
        Ui.Text(box.Owner, "FuelCaption", "FUEL", 16f, UiAlign.Left, UiColor.White.WithAlpha(0.8f)).At(UiAlign.BottomLeft, new Vector2(60f, 22f), new Vector2(14f, -12f)).Bold = true;
        var track = Ui.Panel(box.Owner, "FuelTrack", UiColor.White.WithAlpha(0.2f), 7f).At(UiAlign.BottomRight, new Vector2(130f, 14f), new Vector2(-14f, -16f));
        var fill = Ui.Panel(track.Owner, "FuelFill", MenuKit.Go, 7f);
        // The bar is shortened by its fill amount along the track, so its rectangle need not be
        // resized.
        fill.FillMethod = UiFillMethod.Horizontal;
        var readout = box.Owner.AddComponent<HudReadout>();
        readout.speed = speed;
        readout.fuelFill = fill;
        _ = gm;
    }
}
