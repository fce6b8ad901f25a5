/*
 * Plays one simulated player from start to end in this process and returns an exit code: 0 when
 * played, 2 when the personas or the save cannot be read. Seed and index decide the persona and,
 * unless it was set, the consent region. SimulatedPlayer then calls Launch for its game hosts, and
 * the player's info file is written last, so a run that fails before that leaves none.
 */
using Quillmoor.Desktop.Cli;
using Quillmoor.Game.Automation.Players;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Desktop.Simulation;

/// <summary>
/// <c>--sim-player I</c>: this process plays simulated player I of the population (its seed, personas and
/// remote settings as given) on the save in the data folder, headless, session after session.
/// </summary>
internal static class PlayerLaunch
{
    public static int Run(LaunchOptions o, string dataDir, TextWriter output)
    {
        IReadOnlyList<Persona> personas;
        try
        {
            personas = o.Personas != null ? PersonaFile.Load(o.Personas) : PersonaFile.Defaults();
        }
        catch (InvalidDataException e)
        {
            output.WriteLine($"quillmoor: {e.Message}");
            return 2;
        }
        int index = o.SimPlayer!.Value;
        var persona = PersonaFile.Pick(personas, o.Seed, index);
        o.Headless = true;
        // A region given by the caller wins. Otherwise a share of 0.3 turns a draw of 0.21 into
        // "eea" and one of 0.3 into "other".
        if (!o.Settings.ContainsKey("consent-region"))
            o.Settings["consent-region"] = PlayerSeed.Random(o.Seed, index, 3).NextDouble() < persona.EeaShare ? "eea" : "other";
        // Launch overwrites o.Seed, so the base seed is kept here; mixing from o.Seed would make
        // each session depend on the one before.
        int seed = o.Seed;
        GameHost Launch(int session)
        {
            o.Seed = PlayerSeed.Mix(seed, index, 4 + session);
            var host = new GameHost(Launcher.Options(o, dataDir, hasSound: false));
            // Start runs right here, after the host is built; only the Dispose of its result waits
            // for the host to stop.
            host.Stopped += MonetizationRuntime.Start().Dispose;
            return host;
        }
        var player = new SimulatedPlayer(persona, seed, index, Launch);
        double played;
        try
        {
            played = player.Play();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Platform.Storage.StoreUnreadableException)
        {
            output.WriteLine($"quillmoor: cannot open the save in '{dataDir}': {e.Message}");
            return 2;
        }
        File.WriteAllText(Path.Combine(dataDir, PlayerInfo.FileName), PlayerInfo.Write(index, persona.Name, o.Settings["consent-region"]));
        output.WriteLine($"player {index} ({persona.Name}) played {played / 60:0.0} min in {persona.Sessions} session(s)");
        return 0;
    }
}
