/*
 * Loads each scene in a fresh GameWorld, steps it, then asks Wiring.Unset about both the active
 * scene and the survivors. Scenes supplies the cases as text: a bare scene name, or the gameplay
 * scene's name, a space and a level index from 0 to 16.
 */
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>Every shipped scene, and the gameplay scene of every level, sets each reference its components mark as needed.</summary>
public class SceneWiringTests
{
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var s in GameScenes.Shipped) if (s != SceneNames.Gameplay) data.Add(s);
        for (int level = 0; level < 17; level++) data.Add($"{SceneNames.Gameplay} {level}");
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryMarkedReferenceIsSet(string scene)
    {
        using var w = new GameWorld();
        var parts = scene.Split(' ');
        // Two parts mean a level: index 4 runs "level 4 truck 0", which must return code 0.
        if (parts.Length == 1) w.Load(scene);
        else Assert.Equal(0, w.Script($"level {parts[1]} truck 0").Code);
        w.Step(2);

        var scenes = w.Host.World.Scenes;
        var unset = Wiring.Unset(scenes.Active).Concat(Wiring.Unset(scenes.Survivors)).ToList();
        Assert.True(unset.Count == 0, string.Join("\n", unset));
    }
}
