/*
 * Assembles the whole drivable scene from the checked content in a single pass. Landscape, trucks
 * and levels come first, then a GameManager and a UIManager that hold references to them. Those
 * two are handed to the later builders, which read from them and add to them, so the calls depend
 * on their order. Camera masks for the route line are set near the end, once the other views
 * exist.
 */
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The "Gameplay" scene: the landscape, every truck and every level (all inactive until the controller picks
/// one of each), the 3D map and the minimap, the HUD with its on-screen controls, and the level's panels.
/// </summary>
public static class GameplayScene
{
    public static void Build(Scene scene)
    {
        var content = CheckedContent.Load();
        var levels = content.Levels;
        var trucks = content.Trucks;
        var land = content.Land;
        ThreadDispatcher.Initialize();
        var world = LandscapeBuilder.Build(land);
        RenderSettings.FogStart = 160f;
        RenderSettings.FogEnd = 900f;
        var ground = new GameplayGround(world);
        var (allTrucks, agents) = GameplayTrucks.Build(trucks, ground.Height);
        // The levels and the minimap route get the same world.Graph, so a route agent plans on the
        // very graph the levels were built with.
        var (allLevels, spawns) = GameplayLevels.Build(content, world.Graph, world, ground);

        var input = new SceneObject("MobileInput").AddComponent<MobileInputProvider>();
        var changer = new SceneObject("VehicleChanger").AddComponent<VehicleChanger>();
        var holders = new SceneObject("RespawnPoses");

        var gmObject = new SceneObject("GameManager");
        var gm = gmObject.AddComponent<GameManager>();
        gm.allVehicles = allTrucks;
        gm.allAgents = agents;
        gm.allLevels = allLevels;
        gm.spawnPoints = spawns;
        gm.vehicleChange = changer;
        gm.cabinRespawnPos = new SceneObject("CabinRespawnPos", holders);
        gm.trailerRespawnPos = new SceneObject("TrailerRespawnPos", holders);
        gm.camDrag = gmObject.AddComponent<ScreenDragArea>();
        GameplayMap.Build(gm);

        var uiObject = new SceneObject("UIManager");
        var ui = uiObject.AddComponent<UIManager>();
        ui.gameManager = gm;
        ui.objective = [.. levels.Select(l => l.objective)];
        ui.coisAnim = uiObject.AddComponent<CoinAnimation>();
        // The fifth wheel's detach notification of every truck is the level's trailer-lost failure.
        foreach (var truck in allTrucks)
        {
            // A truck without a VehicleController, or whose controller has no hitch module, is
            // skipped and cannot raise this failure.
            var hitch = truck.GetComponent<VehicleController>()?.ModuleManager.GetModule<TrailerHitchModule>();
            if (hitch != null) hitch.Detached += ui.TrailerDetachFail;
        }
        uiObject.AddComponent<GameplayKeys>();
        GameplayHud.Build(gm, ui, input);
        GameplayPanels.Build(gm, ui);
        GameplayFuelDialogue.Build(ui, allTrucks);
        GameplayCutScenes.Build(gm, ui, content, allLevels);
        GameplayCargo.Ground(content, world);
        (ui.loading, ui.loadingFill) = MenuKit.LoadingOverlay();
        // Overwrites the culling mask of each camera then under the scene's roots, inactive ones
        // included. A camera created after this call keeps its own mask and may show the route
        // line. It also reads gm.allAgents, gm.mapTarget and gm.mapCam, so these must be set by
        // now.
        GameplayRoute.Build(scene, gm, world.Graph);
        ui.wh = GameplayWeather.Build(allTrucks, land.Ground.Size, world.Sun, world.Asphalt);
    }
}
