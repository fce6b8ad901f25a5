using Quillmoor.Game.Tests.Architecture.OrderFixture.Top;

namespace Quillmoor.Game.Tests.Architecture.OrderFixture.Bottom;

/// <summary>A lower folder's type that reaches up: the fault the folder order must name.</summary>
internal static class Ground
{
    public static int Depth() => Roof.Height() - 1;
}
