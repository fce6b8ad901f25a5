using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Input;

/// <summary>One run's state behind <see cref="Controls"/>; the run's world holds it.</summary>
public sealed class ControlsState
{
    public InputState State = new();
}
