using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Automation.Players;

/// <summary>
/// One simulated player's life with the game: the persona's sessions, each a launch of the real game on the
/// same save, with the device clock moved on between them by the persona's gap, so the welcome-back, daily and
/// timed rewards see the days pass. The clock starts at <see cref="Epoch"/>, whatever the machine's date.
/// </summary>
public sealed class SimulatedPlayer(Persona persona, int seed, int index, Func<int, GameHost> launch)
{
    public static readonly DateTime Epoch = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Local);

    private readonly Random rng = PlayerSeed.Random(seed, index, 1);
    private double clock;

    public Persona Persona => persona;

    /// <summary>Plays every session; returns the seconds played in all.</summary>
    public double Play()
    {
        double played = 0;
        for (int s = 0; s < persona.Sessions; s++)
        {
            double length = persona.SessionMinutes * 60 * (0.5 + rng.NextDouble());
            Sync(null);
            using (var host = launch(s))
            {
                new PlayerSession(host, persona, rng, length, () => Sync(host)).Run();
                played += host.World.Clock.RealTime;
                clock += host.World.Clock.RealTime;
            }
            clock += persona.GapHours * 3600 * (0.5 + rng.NextDouble());
        }
        return played;
    }

    /// <summary>The device clock reads the simulated time: the epoch, the sessions and gaps so far, and this session's play.</summary>
    private void Sync(GameHost? host)
    {
        var now = Epoch.AddSeconds(clock + (host?.World.Clock.RealTime ?? 0));
        // A headless run's calendar moves with its own clock: the offset is taken from the calendar without it.
        DeviceClock.Offset = now - (DeviceClock.Now - DeviceClock.Offset);
    }
}
