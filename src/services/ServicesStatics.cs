using System.Runtime.CompilerServices;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform;

/// <summary>Puts this assembly's statics under the engine's reset before any of them is used.</summary>
internal static class ServicesStatics
{
#pragma warning disable CA2255 // a library's own statics must be known to the reset before any run touches them
    [ModuleInitializer]
    internal static void Register() => Statics.Register(typeof(ServicesStatics).Assembly);
#pragma warning restore CA2255
}
