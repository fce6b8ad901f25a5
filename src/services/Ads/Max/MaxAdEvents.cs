/*
 * Holds the listeners for one ad format and lets code in this assembly notify them. Each event has
 * a matching Raise method, because C# allows an event to be invoked only inside its declaring
 * class. The ad unit comes first in each call, so one listener can serve several units.
 */
namespace Quillmoor.Platform.Ads.Max;

/// <summary>The events of one ad format, raised on the SDK's thread with the ad unit they concern.</summary>
public sealed class MaxAdEvents
{
    public event Action<string, MaxAdInfo>? Loaded;
    public event Action<string, MaxError>? LoadFailed;
    public event Action<string, MaxAdInfo>? Displayed;
    public event Action<string, MaxAdInfo>? Hidden;
    public event Action<string, MaxAdInfo>? RevenuePaid;
    public event Action<string, MaxReward, MaxAdInfo>? RewardReceived;

    /// <summary>
    /// The Raise methods do not switch threads: listeners run one after another on the caller's
    /// thread before the method returns. With no listeners the call does nothing.
    /// </summary>
    internal void RaiseLoaded(string unit, MaxAdInfo info) => Loaded?.Invoke(unit, info);
    internal void RaiseLoadFailed(string unit, MaxError error) => LoadFailed?.Invoke(unit, error);
    internal void RaiseDisplayed(string unit, MaxAdInfo info) => Displayed?.Invoke(unit, info);
    internal void RaiseHidden(string unit, MaxAdInfo info) => Hidden?.Invoke(unit, info);
    internal void RaiseRevenuePaid(string unit, MaxAdInfo info) => RevenuePaid?.Invoke(unit, info);
    internal void RaiseRewardReceived(string unit, MaxReward reward, MaxAdInfo info) => RewardReceived?.Invoke(unit, reward, info);

    /// <summary>Listeners of all kinds, for tests of subscribing and unsubscribing.</summary>
    public int ListenerCount =>
        (Loaded?.GetInvocationList().Length ?? 0) + (LoadFailed?.GetInvocationList().Length ?? 0)
        + (Displayed?.GetInvocationList().Length ?? 0) + (Hidden?.GetInvocationList().Length ?? 0)
        + (RevenuePaid?.GetInvocationList().Length ?? 0) + (RewardReceived?.GetInvocationList().Length ?? 0);
}
