namespace Quillmoor.Game.Tests.Architecture.OrderFixture.Top;

/// <summary>The upper folder's type that <c>Ground</c> uses.</summary>
internal static class Roof
{
    public static int Height() => 3;
}
