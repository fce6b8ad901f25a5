using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus.Character;

/// <summary>
/// The picture of the dressed driver on a menu: its camera draws only while the picture is shown, and
/// dragging across the picture turns the driver.
/// </summary>
public sealed class DriverPortrait : Behaviour, IDragHandler
{
    [MustBeSet] public SceneObject? model;
    [MustBeSet] public ViewCamera? view;
    public float speedMod = 0.5f;

    protected override void OnEnable()
    {
        if (view != null) view.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (view != null) view.Enabled = false;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (model == null) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -pointer.Delta.X * speedMod * MathX.Deg2Rad);
        model.Rotation = turn * model.Rotation;
    }
}
