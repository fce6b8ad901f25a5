using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The back key in the garage, as a desktop player expects it: it closes the reward or purchase panel that is
/// open, and otherwise leaves for the level list as BACK does. While the next scene loads it does nothing.
/// </summary>
public sealed class GarageKeys : Behaviour
{
    [MustBeSet] public Garage? garage;

    protected override void Update()
    {
        if (!Controls.BackPressed || garage == null || garage.loading is { ActiveSelf: true }) return;
        // The reward panel is offered over the purchase panel, so it closes first.
        if (garage.rewardPnl is { ActiveSelf: true }) garage.rewardPnl.SetActive(false);
        else if (garage.purchasePnl is { ActiveSelf: true }) garage.purchasePnl.SetActive(false);
        else garage.Back();
    }
}
