using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Reacts to the tagged trigger volumes the truck drives into. The trigger lock <see cref="isTriggered"/>
/// keeps one stopping action from being overrun by the next.
/// Interim hook: only the finish tags ("Finish", "RepairFinish", "Fuel&amp;Finish" all complete the level at
/// once) and water are handled so far; the other tags and the story branches are still to come.
/// </summary>
public sealed class VehicleCollisionHandler : Behaviour
{
    public static bool isTriggered;

    public Rigidbody? rigidBody;
    public VehicleController? _vc;

    protected override void Start()
    {
        isTriggered = false;
        rigidBody = GetComponent<Rigidbody>();
        _vc = GetComponent<VehicleController>();
    }

    protected override void OnDisable() => isTriggered = false;

    /// <summary>Stops the truck where it is.</summary>
    public void StopVehicle()
    {
        if (rigidBody != null) rigidBody.Velocity = Vector3.Zero;
        var changer = GameManager.instance?.camChanger;
        if (changer != null) changer.SleepBlackout = false;
        _vc?.Sleep();
        _vc?.StopEngine();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var ui = UIManager.instance;
        if (ui == null) return;
        switch (other.Tag)
        {
            case "Fuel&Finish":
                // Interim: the fuel dialogue is not there yet, so the station completes the level at once.
                other.Owner.SetActive(false);
                Finish(ui);
                break;
            case "Finish":
            case "RepairFinish":
                if (isTriggered) return;
                Finish(ui);
                break;
            case "Water":
                if (isTriggered) return;
                isTriggered = true;
                StopVehicle();
                ui.LevelFailReason("IntoTheWater");
                UIManager.isLevelFailed = true;
                ui.OpenPanel("Fail");
                break;
        }
    }

    private void Finish(UIManager ui)
    {
        isTriggered = true;
        StopVehicle();
        ui.LevelComplete();
    }
}
