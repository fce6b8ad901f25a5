using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Tests.Engine;

namespace Quillmoor.Platform.Tests.Rewards;

/// <summary>A headless host with a reward component on a prepared store, the device clock pinned to noon of a chosen day, and the log captured.</summary>
internal sealed class RewardsWorld : IDisposable
{
    private readonly TestWorld world = new(("S", _ => { }));
    private readonly DateTime noon = DateTime.Today.AddHours(12);

    public RewardsWorld(Action<IPrefsStore>? save = null)
    {
        Log.Sink = (_, m) => Lines.Add(m);
        save?.Invoke(Prefs.Store);
        world.Load("S");
        At(0);
    }

    public List<string> Lines { get; } = [];

    public List<int> Claims { get; } = [];

    public void Step(int frames = 1) => world.Step(frames);

    /// <summary>
    /// Moves the device clock to <paramref name="days"/> after today's noon, plus <paramref name="extra"/>.
    /// The headless calendar moves with the host's clock, so the moment is exact.
    /// </summary>
    public void At(int days, TimeSpan extra = default) => DeviceClock.Offset = noon.AddDays(days) + extra - (DeviceClock.Now - DeviceClock.Offset);

    public T Add<T>(params int[] amounts) where T : RewardComponent, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        var c = holder.AddComponent<T>();
        foreach (int a in amounts) c.rewards.Add(new RewardRecord("Coins", a));
        c.onClaimPrize += Claims.Add;
        return c;
    }

    public void Dispose() => world.Dispose();
}
