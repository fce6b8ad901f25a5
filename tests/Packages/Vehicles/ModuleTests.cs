/*
 * Checks the fuel tank of a running truck: how fast it burns, what happens when it runs dry and
 * how the amount is kept in the preferences. Each test takes the FuelModule of a new Rig, whose
 * constructor has already run the starter. To test the starting amount, the truck's object is
 * switched off, the tank or its store is changed, and switching it on again makes the module start
 * afresh.
 */
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

public class ModuleTests
{
    private sealed class Gauge : IFillGauge
    {
        public float Fill { get; set; }
    }

    [Fact]
    public void FuelBurnsByEnginePowerWithTheIdleShareAsAFloor()
    {
        using var rig = new Rig();
        var fuel = rig.Module<FuelModule>();
        float before = fuel.Amount;
        rig.Step(100);
        // 330 kW ÷ 10 × (1 − 0.45) = 18.15 l/h at full power; idle burns a tenth of it.
        Assert.Equal(18.15f, fuel.MaxConsumptionPerHour, 0.01f);
        // 1.815 l/h over 100 s is about 0.05 l, so the tolerance is some 2% of the burn.
        Assert.Equal(1.815f * 100f / 3600f, before - fuel.Amount, 0.001f);

        before = fuel.Amount;
        rig.Hold(Key.W);
        rig.Step(100);
        // 100 s is 1/36 of an hour.
        float perHourDriving = (before - fuel.Amount) * 36f;
        Assert.InRange(perHourDriving, 6f, 18.2f);

        rig.Truck.StopEngine();
        before = fuel.Amount;
        rig.Step(10);
        Assert.Equal(before, fuel.Amount);
    }

    [Fact]
    public void AnEmptyTankStopsTheEngineAndNotifiesOnce()
    {
        using var rig = new Rig();
        var fuel = rig.Module<FuelModule>();
        var gauge = new Gauge { Fill = 1f };
        fuel.FuelBar = gauge;
        int empty = 0;
        fuel.OutOfFuel += () => empty++;
        // At the idle rate this would last about 20 s, longer than the step below, so the throttle
        // is held to empty the tank in time.
        fuel.Amount = 0.01f;
        rig.Hold(Key.W);
        rig.Step(10);
        Assert.Equal(0f, fuel.Amount);
        Assert.False(rig.Truck.Engine.IsRunning);
        Assert.Equal(1, empty);
        Assert.True(gauge.Fill < 1f, "the gauge eases down");

        // The starter turns, but the engine will not run on an empty tank; refuelled, it does.
        rig.Truck.StartEngine();
        rig.Step(2);
        Assert.False(rig.Truck.Engine.IsRunning);
        // A failed start on a tank that is already dry does not raise the event again.
        Assert.Equal(1, empty);
        rig.Truck.StartEngine();
        // Fuel added after the call is still in time, since the starter turns for a while before
        // the engine runs.
        fuel.ApplyAmount(10f);
        rig.Step(2);
        Assert.True(rig.Truck.Engine.IsRunning);
    }

    /// <summary>
    /// With nothing stored the tank keeps its own 50 l; a stored value is clamped to 0 to 50, so 80
    /// gives 50 and −3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, 50f)]
    [InlineData(12.3f, 12.3f)]
    [InlineData(80f, 50f)]
    [InlineData(-3f, 0f)]
    public void AStoredTankStartsFromTheSaveAndWritesEveryChangeBack(float? stored, float starts)
    {
        using var rig = new Rig();
        var fuel = rig.Module<FuelModule>();
        rig.Truck.Owner.SetActive(false);
        if (stored is float v) Quillmoor.Platform.Storage.Prefs.SetFloat("Fuel", v);
        fuel.StoreKey = "Fuel";
        rig.Truck.Owner.SetActive(true);
        Assert.Equal(starts, fuel.Amount, 0.01f);
        // The starting amount is written back at once, so a clamped value replaces the one that
        // was stored.
        Assert.Equal(fuel.Amount, Quillmoor.Platform.Storage.Prefs.GetFloat("Fuel"));

        rig.Truck.StartEngine();
        rig.Step(1.0);
        // An empty tank has nothing left to burn, so the fall is checked only for the other cases.
        if (starts > 0f) Assert.True(fuel.Amount < starts, "the running engine burns fuel");
        Assert.Equal(fuel.Amount, Quillmoor.Platform.Storage.Prefs.GetFloat("Fuel"));
        fuel.ApplyAmount(30f);
        Assert.Equal(30f, Quillmoor.Platform.Storage.Prefs.GetFloat("Fuel"));
    }

    [Fact]
    public void AStoredValueThatIsNoNumberGivesWayToTheTanksOwn()
    {
        using var rig = new Rig();
        var fuel = rig.Module<FuelModule>();
        rig.Truck.Owner.SetActive(false);
        Quillmoor.Platform.Storage.Prefs.SetString("Fuel", "lots");
        fuel.StoreKey = "Fuel";
        rig.Truck.Owner.SetActive(true);
        Assert.Equal(50f, fuel.Amount, 0.01f);
        // The text under the key has been replaced by a number, so the next read succeeds.
        Assert.Equal(fuel.Amount, Quillmoor.Platform.Storage.Prefs.GetFloat("Fuel"));
    }

    [Fact]
    public void ATankThatStartsEmptyNotifiesAtItsFirstStep()
    {
        using var rig = new Rig();
        var fuel = rig.Module<FuelModule>();
        int empty = 0;
        fuel.OutOfFuel += () => empty++;
        rig.Truck.Owner.SetActive(false);
        // The handler is attached before this, so a notification raised on switching on and
        // another in the step would count as two.
        fuel.Amount = 0f;
        rig.Truck.Owner.SetActive(true);
        rig.Step(0.5);
        Assert.Equal(1, empty);
    }
}
