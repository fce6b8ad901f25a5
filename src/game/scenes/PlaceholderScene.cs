using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>A scene whose content is not built yet: a plain screen that says so and leads back to the menu.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene.Name + " (placeholder)");
        Ui.Panel(canvas.Owner, "Background", MenuKit.Night);
        MenuKit.Title(canvas.Owner, scene.Name.ToUpperInvariant(), 72f, new Vector2(0f, 200f));
        Ui.Text(canvas.Owner, "Note", "This part of the road is still being paved.", 30f, UiAlign.Center, UiColor.White.WithAlpha(0.85f))
            .At(UiAlign.Center, new Vector2(900f, 50f), new Vector2(0f, 0f));
        if (scene.Name != SceneNames.Main && World.Current.Scenes.Exists(SceneNames.Main))
        {
            MenuKit.Button(canvas.Owner, "BackToMenu", "MAIN MENU", MenuKit.Blue, () => SceneFlow.Load(SceneNames.Main), new Vector2(260f, 64f))
                .At(UiAlign.Center, new Vector2(260f, 64f), new Vector2(0f, 110f));
        }
    }
}
