using Quillmoor.Desktop.Cli;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Desktop.Tools;

/// <summary>
/// The designers' material commands over one scene, run headless: build the scene, put the tool on each root
/// object and run the command; the tool's log lines are printed. Scenes are built by code, so a conversion
/// shows what would change in the materials the scene shares.
/// </summary>
public static class MaterialTool
{
    public static int Run(LaunchOptions o, TextWriter output)
    {
        if (o.Scene == null)
        {
            output.WriteLine("quillmoor: --tool needs --scene NAME");
            return 2;
        }
        var host = new GameHost(new HostOptions
        {
            Store = new MemoryPrefsStore(),
            DeveloperMode = true,
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.RegisterWithDeveloperScenes,
        });
        using (host)
        {
            Log.Sink = (_, line) => output.WriteLine(line);
            if (!host.World.Scenes.Exists(o.Scene))
            {
                output.WriteLine($"quillmoor: no scene named '{o.Scene}'");
                return 2;
            }
            host.World.Scenes.Load(o.Scene);
            host.Step();
            var roots = host.World.Scenes.Active.Roots.ToArray();
            switch (o.Tool)
            {
                case "list-shaders":
                    foreach (var r in roots) r.AddComponent<ChangeShader>().GetShadersName();
                    return 0;
                case "convert-shaders":
                    foreach (var r in roots)
                    {
                        var t = r.AddComponent<ChangeShader>();
                        t.fromShader = o.ToolFrom;
                        t.toShader = o.ToolTo;
                        t.ConvertShader();
                    }
                    return 0;
                case "record-queues":
                    foreach (var r in roots)
                    {
                        var t = r.AddComponent<Optimize_Materials>();
                        t.FetchChildMaterials();
                        foreach (var s in t.allMaterials) output.WriteLine($"{r.Name}: {s.material.Name} {s.renderQueue}");
                    }
                    return 0;
                default:
                    output.WriteLine($"quillmoor: unknown tool '{o.Tool}' (list-shaders, convert-shaders, record-queues)");
                    return 2;
            }
        }
    }
}
