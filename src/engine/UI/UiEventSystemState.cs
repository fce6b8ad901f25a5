using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.UI;

/// <summary>One run's state behind <see cref="UiEventSystem"/>; the run's world holds it.</summary>
public sealed class UiEventSystemState
{
    public List<UiEventSystem> live = [];
    public UiEventSystem? pending;
}
