/*
 * Brings a loaded truck to the fuel dialogue, answers it in one of four ways, and checks that no
 * piece of cargo came loose or slid. One theory method does the work: the Answer value picks both
 * how the dialogue is provoked, by driving into the station or by emptying the tank on the move,
 * and how it is closed. Station finds the fuel volume of the selected level, so the run-up can be
 * laid out from its position and heading.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>The station's stop is the game's, not a crash: the load comes to rest with the truck, whatever the player does next.</summary>
public class FuelStopCargoTests
{
    public enum Answer { BuyAtOnce, BuyLater, DriveOn, BuyWhereItRanDry }

    [Theory]
    [InlineData(Answer.BuyAtOnce)]
    [InlineData(Answer.BuyLater)]
    [InlineData(Answer.DriveOn)]
    [InlineData(Answer.BuyWhereItRanDry)]
    public void TheLoadStaysOnTheTrailerThroughAFuelStop(Answer answer)
    {
        // Level 5: timber on a trailer, a fuel station half-way.
        using var g = LevelRun.Open(4, truck: 2, save: s =>
        {
            s.SetInt("Level", 16);
            s.SetInt("Tutorial", 1);
            s.SetInt("Money", 5000);
        });
        var gm = LevelRun.Gm;
        var ui = LevelRun.Ui;
        var grips = gm.lvlManager!.lvlProps!.GetComponent<LuagageHandler>()!.allProps.Select(p => p.GetComponent<CargoGrip>()!).ToList();
        // Assert.All passes on an empty list, so without this check the cargo assertions at the
        // end would prove nothing.
        Assert.NotEmpty(grips);
        var truck = gm.activeVehicle!;
        var vc = gm._vc!;
        if (answer == Answer.BuyWhereItRanDry)
        {
            vc.AutoInput = new VehicleInput { Forward = 1f };
            Assert.True(LevelRun.RunUntil(g, () => vc.SpeedKmh > 30f, 30), "no run-up");
            // The tank is emptied only above 30 km/h, so the load has speed to lose when the fuel
            // runs out.
            vc.ModuleManager.GetModule<FuelModule>()!.Amount = 0f;
        }
        else
        {
            var station = Station(gm);
            // A run-up along the road, straight into the station.
            truck.Position = station.Position - station.Forward * 60f;
            truck.Rotation = station.Rotation;
            g.Step(30);
            vc.AutoInput = new VehicleInput { Forward = 1f };
        }
        Assert.True(LevelRun.RunUntil(g, () => ui.diaFuel!.ActiveSelf, 40), "the fuel dialogue never opened");
        // The throttle is released before the answer; otherwise it would still be held once the
        // dialogue closes.
        vc.AutoInput = default;
        switch (answer)
        {
            case Answer.BuyAtOnce:
            case Answer.BuyWhereItRanDry:
                ui.FillFuel(100);
                break;
            case Answer.BuyLater:
                g.Step(40);
                ui.FillFuel(100);
                break;
            case Answer.DriveOn:
                ui.CloseFuel();
                break;
        }
        g.Step(90);
        Assert.All(grips, p => Assert.False(p.IsLoose));
        // IsLoose alone would miss a piece that shifted while still held, so the slide itself is
        // limited too.
        Assert.All(grips, p => Assert.True(p.Slide.Length() < 0.05f, $"{p.Owner.Name} slid {p.Slide}"));
        Assert.False(UIManager.isLevelFailed);
    }

    private static SceneObject Station(GameManager gm)
    {
        var level = gm.allLevels[GameManager.slctdLvl];
        var volumes = new List<Quillmoor.Platform.Physics.BoxCollider>();
        // Inactive objects are searched as well; First throws if no volume in the level carries
        // the tag.
        level.GetComponentsInChildren(volumes, includeInactive: true);
        return volumes.First(v => v.Owner.Tag == "Fuel").Owner;
    }
}
