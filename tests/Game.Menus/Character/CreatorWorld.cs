using Quillmoor.Game.Menus.Character;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Character;

/// <summary>The real game headless with the creator open, on a save prepared by the test (kept across visits).</summary>
internal static class CreatorWorld
{
    public static GameWorld Open(MemoryPrefsStore store)
    {
        var g = new GameWorld(store);
        g.Load("Character");
        g.Step();
        return g;
    }

    /// <summary>A save with a name already given, so the creator opens on the face.</summary>
    public static MemoryPrefsStore Named(Action<MemoryPrefsStore>? more = null)
    {
        var store = new MemoryPrefsStore();
        store.SetString("UserName", "Rosa");
        more?.Invoke(store);
        return store;
    }

    public static CharacterWizard Wizard => Objects.FindComponent<CharacterWizard>()!;

    /// <summary>The camera flags as one word: F full body, C face, U upper body, L lower body.</summary>
    public static string Rig =>
        (CharacterWizard.fullRig ? "F" : "") + (CharacterWizard.faceRig ? "C" : "") + (CharacterWizard.upperRig ? "U" : "") + (CharacterWizard.lowerRig ? "L" : "");

    /// <summary>Which buttons of a list show the selected picture.</summary>
    public static int[] Selected(SceneObject[] buttons) =>
        Enumerable.Range(0, buttons.Length).Where(i => buttons[i].GetComponent<UiImage>()!.Sprite == Wizard.profileSelected).ToArray();
}
