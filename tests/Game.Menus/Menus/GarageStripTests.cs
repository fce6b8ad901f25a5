using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Menus;

/// <summary>The strip of truck names in the garage: a click shows a truck and glides to it; a drag slides it and it settles.</summary>
public class GarageStripTests
{
    private static UiScrollbar Bar => GarageWorld.Current.truckStrip!.scrollbar!.GetComponent<UiScrollbar>()!;

    private static float SnapOf(int i) => i / (float)(GarageWorld.Current.Trucks.Length - 1);

    private static void Run(GameWorld g, float seconds)
    {
        for (int i = 0; i < seconds * 60; i++) g.Step();
    }

    [Fact]
    public void ClickingANameShowsThatTruckAndGlidesTheStripToIt()
    {
        using var g = GarageWorld.Open();
        var garage = GarageWorld.Current;
        Assert.True(garage.Trucks.Length >= 3);
        Assert.Equal(garage.chipShown, garage.truckChips[0].TargetGraphic!.Color);

        // The next name shows beside the first; the ones further on are cut off by the strip's edge.
        GarageWorld.Press(g, garage.truckChips[^1].Rect.Bounds.Center);
        GarageWorld.Release(g);
        Assert.Equal([0], GarageWorld.ActiveTrucks);
        GarageWorld.Press(g, garage.truckChips[1].Rect.Bounds.Center);
        GarageWorld.Release(g);
        Assert.Equal([1], GarageWorld.ActiveTrucks);
        Assert.True(garage.nextTruck!.Interactable);
        Assert.True(garage.preTruck!.Interactable);
        Assert.Equal(garage.chipShown, garage.truckChips[1].TargetGraphic!.Color);
        Assert.NotEqual(garage.chipShown, garage.truckChips[0].TargetGraphic!.Color);
        Run(g, 1.5f);
        Assert.Equal(SnapOf(1), Bar.Value, 0.02f);
        Assert.Equal(SnapOf(1), garage.truckStrip!.scroll_pos, 0.001f);

        // The arrows move the strip too, out to the last name.
        while (garage.nextTruck.Interactable) garage.NextTruck();
        Run(g, 1.5f);
        Assert.Equal(SnapOf(garage.Trucks.Length - 1), Bar.Value, 0.02f);
    }

    [Fact]
    public void ADragSlidesTheStripAndLettingGoSettlesItOnTheNearestName()
    {
        using var g = GarageWorld.Open();
        var garage = GarageWorld.Current;
        var view = garage.truckStrip!.Owner.Parent!.GetComponent<UiRect>()!;
        GarageWorld.Press(g, view.Bounds.Center);
        // A leftward drag of about one and a half names' spacing, in several moves.
        for (int i = 0; i < 8; i++) GarageWorld.Move(g, new Vector2(-UiScale.CanvasToScreen(new Vector2(30f, 0f)).X, 0f));
        float dragged = Bar.Value;
        Assert.True(dragged > SnapOf(1) * 0.5f, $"the drag moved the bar to {dragged}");
        Assert.Equal(dragged, garage.truckStrip.scroll_pos, 0.001f);
        GarageWorld.Release(g);
        Run(g, 2f);
        int nearest = (int)MathF.Round(dragged / SnapOf(1));
        Assert.Equal(SnapOf(nearest), Bar.Value, 0.01f);
        Assert.Equal([0], GarageWorld.ActiveTrucks);
    }
}
