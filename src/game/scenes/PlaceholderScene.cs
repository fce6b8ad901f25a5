using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Scenes;

/// <summary>A scene whose content is not built yet: one named root object.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene) => _ = new SceneObject(scene.Name + " (placeholder)");
}
