using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// Hands the controls and the cameras to one truck of a list: the active one drives and shows its cameras,
/// the others ignore input and keep their cameras off.
/// </summary>
public sealed class VehicleChanger : Behaviour
{
    public List<VehicleController> Vehicles = [];

    public int ActiveIndex;

    /// <summary>Key that moves to the next truck; none by default.</summary>
    public Key SwitchKey = Key.None;

    public VehicleController? ActiveVehicle => ActiveIndex >= 0 && ActiveIndex < Vehicles.Count ? Vehicles[ActiveIndex] : null;

    public void Next()
    {
        if (Vehicles.Count == 0) return;
        ActiveIndex = (ActiveIndex + 1) % Vehicles.Count;
        Apply();
    }

    public void SwitchTo(int index)
    {
        if (index < 0 || index >= Vehicles.Count) return;
        ActiveIndex = index;
        Apply();
    }

    protected override void Update()
    {
        if (SwitchKey != Key.None && Controls.GetKeyDown(SwitchKey)) Next();
        Apply();
    }

    private void Apply()
    {
        if (ActiveIndex >= Vehicles.Count) ActiveIndex = 0;
        for (int i = 0; i < Vehicles.Count; i++)
        {
            var v = Vehicles[i];
            if (v == null || v.IsDestroyed) continue;
            bool active = i == ActiveIndex;
            v.InputEnabled = active;
            var cams = v.GetComponent<VehicleCameraHolder>()?.CameraChanger;
            if (cams != null) cams.CamerasEnabled = active;
        }
    }
}
