using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Gameplay;

/// <summary>The HUD's cargo count: pieces left of the level's loose cargo, shown only while there is some.</summary>
public sealed class CargoReadout : Behaviour
{
    private int shownLeft = -1;
    private int shownTotal = -1;

    [MustBeSet] public UiText? count;

    /// <summary>The pill that holds the count; hidden on levels without loose cargo.</summary>
    [MustBeSet] public SceneObject? panel;

    protected override void LateUpdate()
    {
        var cargo = GameManager.instance?.lvlManager?.lvlProps;
        var handler = cargo != null && !cargo.IsDestroyed ? cargo.GetComponent<LuagageHandler>() : null;
        bool show = handler != null && handler.totalProps > 0;
        if (panel != null && panel.ActiveSelf != show) panel.SetActive(show);
        if (!show || count == null) return;
        int left = handler!.allProps.Count;
        if (left == shownLeft && handler.totalProps == shownTotal) return;
        shownLeft = left;
        shownTotal = handler.totalProps;
        count.Text = left.ToString(CultureInfo.InvariantCulture) + " / " + shownTotal.ToString(CultureInfo.InvariantCulture);
    }
}
