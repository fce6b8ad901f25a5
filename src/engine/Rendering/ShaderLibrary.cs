using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// The shader names materials may carry. The renderer draws "unlit" without lighting and every other known
/// shader with the lit model; the familiar desktop and mobile names are kept so designers' materials convert.
/// </summary>
public static class ShaderLibrary
{
    private static ShaderLibraryState S => World.RunState<ShaderLibraryState>();
    private static string[] known { get => S.known; set => S.known = value; }

    public static IReadOnlyList<string> Names => known;

    /// <summary>The shader of that exact name, or null when there is none.</summary>
    public static string? Find(string name) => Array.IndexOf(known, name) >= 0 ? name : null;
}
