/*
 * Records the names of the pointer callbacks it receives in order of arrival and adds up the drag
 * movement, so a test can compare both with what it expects.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

/// <summary>A game-style touch area that writes down the pointer calls it gets.</summary>
internal sealed class DragProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public readonly List<string> Calls = [];
    public Vector2 Moved;

    public void OnPointerDown(PointerEventData p) => Calls.Add("down");

    public void OnPointerUp(PointerEventData p) => Calls.Add("up");

    public void OnBeginDrag(PointerEventData p) => Calls.Add("begin");

    public void OnDrag(PointerEventData p)
    {
        // Repeated drag calls become one entry, so the list does not depend on their number.
        // Reading the last entry needs an earlier call, and an empty list would throw.
        if (Calls[^1] != "drag") Calls.Add("drag");
        Moved += p.Delta;
    }

    public void OnEndDrag(PointerEventData p) => Calls.Add("end");
}
