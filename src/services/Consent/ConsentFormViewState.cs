using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Consent;

/// <summary>One run's state behind <see cref="ConsentFormView"/>; the run's world holds it.</summary>
public sealed class ConsentFormViewState
{
    public ConsentFormView? current;
}
