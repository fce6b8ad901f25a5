/*
 * Runs every registered scene in one GameWorld, collects the component types found there, and
 * compares them with the types reflection finds in the game's assembly. Collect adds to one shared
 * set after each load, and two further passes reach what appears only in a started level or with
 * DevMode on. NotPlaced is checked in both directions: it excuses a missing type, and it fails
 * once an excused type is placed.
 */
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Content;

/// <summary>Every component type of the game has a place in a shipped scene: one that no scene places does not exist for the player.</summary>
public class ScenePlacementTests
{
    /// <summary>Types no scene places on purpose, each with its reason.</summary>
    private static readonly Dictionary<string, string> NotPlaced = new()
    {
        ["ChangeShader"] = "a designer's material tool, run with --tool over a scene",
        ["Optimize_Materials"] = "a designer's material tool, run with --tool over a scene",
        ["Optimize_MeshRenderer"] = "a designer's material tool, run with --tool over a scene",
        ["MoveCamera"] = "a designer's inspection camera for looking round a scene in the editor",
        ["AdNetworksStarter"] = "starts the networks at the first frame in test set-ups; the shipped splash starts them once the policy is accepted",
        ["EventSystemEnabler"] = "every scene has the one event system of the UI toolkit; nothing here carries a second one to switch off",
    };

    /// <summary>
    /// One list is filled across all roots of both scenes and read only afterwards, so this relies
    /// on GetComponentsInChildren adding to the list. Inactive objects count as placed.
    /// </summary>
    private static void Collect(GameWorld g, HashSet<Type> placed)
    {
        var list = new List<Component>();
        foreach (var s in new[] { g.Host.World.Scenes.Active, g.Host.World.Scenes.Survivors })
        {
            foreach (var r in s.Roots) r.GetComponentsInChildren(list, includeInactive: true);
        }
        foreach (var c in list) placed.Add(c.GetType());
    }

    [Fact]
    public void EveryComponentTypeOfTheGameIsPlacedInAShippedScene()
    {
        var placed = new HashSet<Type>();
        using (var g = new GameWorld())
        {
            var names = g.Host.World.Scenes.Definitions.Select(d => d.Name).ToList();
            foreach (string name in names)
            {
                g.Load(name);
                g.Step(3);
                Collect(g, placed);
            }
            // What a scene places once it runs: a started level's traffic, and the developer's panels.
            g.Load(SceneNames.Gameplay);
            // The level has to run first: UIManager.instance is used on the next line without a
            // null check.
            g.Step(2);
            Quillmoor.Game.Gameplay.UIManager.instance!.StartLevel();
            g.Step(3);
            Collect(g, placed);
            // Written before the load, so that Main starts with the preference already on.
            Platform.Storage.Prefs.SetInt("DevMode", 1);
            g.Load(SceneNames.Main);
            g.Step(3);
            Collect(g, placed);
        }
        // Abstract bases cannot be placed themselves, and nested types are left out of the rule.
        var all = typeof(GameScenes).Assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsNested)
            .ToList();
        // Placed types are matched exactly, excused ones by simple name, so an entry excuses that
        // name in any namespace.
        var missing = all.Where(t => !placed.Contains(t) && !NotPlaced.ContainsKey(t.Name)).Select(t => t.Name).OrderBy(n => n).ToList();
        Assert.True(missing.Count == 0, "no shipped scene places: " + string.Join(", ", missing));
        var stale = NotPlaced.Keys.Where(n => all.Any(t => t.Name == n && placed.Contains(t))).ToList();
        Assert.True(stale.Count == 0, "placed after all, drop from the list: " + string.Join(", ", stale));
    }
}
