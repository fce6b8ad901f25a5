using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// Switches between a truck's cameras (objects under the truck; one is active at a time). With
/// <see cref="SleepBlackout"/> on, every camera of the truck is off while the truck sleeps.
/// </summary>
public sealed class CameraChanger : Behaviour
{
    public List<SceneObject> Cameras = [];

    public int ActiveIndex;

    /// <summary>Switch all of the truck's cameras off while it sleeps.</summary>
    public bool SleepBlackout;

    /// <summary>Off: all cameras are off (the vehicle changer parks other trucks so).</summary>
    public bool CamerasEnabled = true;

    public Key SwitchKey = Key.C;

    public VehicleController? Vehicle;

    public SceneObject? ActiveCamera => ActiveIndex >= 0 && ActiveIndex < Cameras.Count ? Cameras[ActiveIndex] : null;

    public void Next()
    {
        if (Cameras.Count == 0) return;
        ActiveIndex = (ActiveIndex + 1) % Cameras.Count;
        Apply();
    }

    protected override void Awake() => Vehicle ??= Owner.GetComponentInParent<VehicleController>();

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (SwitchKey != Key.None && CamerasEnabled && Controls.GetKeyDown(SwitchKey)) Next();
        Apply();
    }

    /// <summary>Sets each camera object's activity from the active index, the switch and the blackout.</summary>
    public void Apply()
    {
        bool on = CamerasEnabled && !(SleepBlackout && Vehicle != null && Vehicle.IsSleeping);
        for (int i = 0; i < Cameras.Count; i++) Cameras[i].SetActive(on && i == ActiveIndex);
    }
}
