using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus.Character;

/// <summary>
/// The picture of the dressed driver on a menu: its camera draws only while the picture is shown. A drag that
/// starts on the picture swings its camera round the driver (<see cref="orbit"/>, on only while the button
/// is held after a press on the picture); without an orbit the drag turns the driver.
/// </summary>
public sealed class DriverPortrait : Behaviour, IDragHandler, IPointerDownHandler, IPointerUpHandler
{
    public SceneObject? model;
    public ViewCamera? view;
    public float speedMod = 0.5f;
    public CameraMovement? orbit;

    protected override void OnEnable()
    {
        if (view != null) view.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (view != null) view.Enabled = false;
        if (orbit != null) orbit.Enabled = false;
    }

    public void OnPointerDown(PointerEventData pointer)
    {
        if (orbit != null) orbit.Enabled = true;
    }

    public void OnPointerUp(PointerEventData pointer)
    {
        if (orbit != null) orbit.Enabled = false;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (model == null || orbit != null) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -pointer.Delta.X * speedMod * MathX.Deg2Rad);
        model.Rotation = turn * model.Rotation;
    }
}
