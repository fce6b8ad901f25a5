namespace Quillmoor.Platform.Engine;

/// <summary>Null-or-destroyed tests for engine objects held in fields.</summary>
public static class Alive
{
    public static bool IsAlive(this SceneObject? o) => o != null && !o.IsDestroyed;

    public static bool IsAlive(this Component? c) => c != null && !c.IsDestroyed;
}
