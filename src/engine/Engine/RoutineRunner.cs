/*
 * Keeps the routines of many behaviours in one list, in start order, and advances those whose wait
 * is over. Start runs a routine's first step at once and RunDue takes it on from there, while
 * Invoke wraps a named method in a routine that waits and then calls it. Stopping only marks a
 * routine, which leaves the list intact during a pass; Compact drops the marked ones.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Platform.Engine;

/// <summary>Runs every behaviour's frame routines once per frame, after the updates.</summary>
[ProcessWide]
public sealed class RoutineRunner
{
    /// <summary>
    /// A failed lookup is cached as null too, so reflection runs once per type and name.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> methods = new();
    private readonly List<Routine> routines = [];
    private readonly FrameClock clock;

    internal RoutineRunner(FrameClock clock) => this.clock = clock;

    public int Count => routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator steps, bool survivesDisable, string? tag)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var r = new Routine(owner, steps, survivesDisable, tag);
        if (owner.IsDestroyed || (!survivesDisable && !owner.IsActiveAndEnabled))
        {
            // The engine refuses routines on inactive behaviours.
            r.Stop();
            Log.Warn($"routine not started: {owner} is not active");
            return r;
        }
        // Listed before its first step, so code run by that step can already find it through
        // StopAll or IsInvoking.
        routines.Add(r);
        r.Step(clock);
        return r;
    }

    internal void RunDue()
    {
        // Routines started during the pass land beyond n; they took their first step in Start and
        // wait for the next pass.
        int n = routines.Count;
        for (int i = 0; i < n; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            var o = r.Owner;
            if (o.IsDestroyed)
            {
                r.Stop();
                continue;
            }
            // Paused, not stopped, and deadlines keep their value: a two-second wait begun at game
            // time 10 is due at 12, so an owner enabled again at 15 resumes on the next pass.
            if (!r.SurvivesDisable && !o.IsActiveAndEnabled) continue;
            bool due;
            // A WaitUntil condition is caller code and may throw; catching it here lets the other
            // routines still run.
            try
            {
                due = r.Due(clock);
            }
            catch (Exception e)
            {
                r.Stop();
                Log.Exception(e);
                continue;
            }
            if (due) r.Step(clock);
        }
    }

    internal void Compact() => routines.RemoveAll(static r => !r.IsRunning);

    internal void StopAll(Behaviour owner, bool includeInvokes)
    {
        foreach (var r in routines)
        {
            if (r.Owner == owner && (includeInvokes || !r.SurvivesDisable)) r.Stop();
        }
    }

    internal void Invoke(Behaviour owner, string method, float delay)
    {
        var m = methods.GetOrAdd((owner.GetType(), method), static k =>
            k.Item1.GetMethod(k.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (m == null)
        {
            Log.Warn($"Invoke: {owner.GetType().Name} has no operation '{method}'");
            return;
        }
        Start(owner, InvokeAfter(owner, m, delay), survivesDisable: true, tag: method);
    }

    /// <summary>
    /// Even a zero delay yields once, so the method runs from a later routine pass and not inside
    /// Invoke.
    /// </summary>
    private static IEnumerator InvokeAfter(Behaviour owner, MethodInfo m, float delay)
    {
        yield return new WaitSeconds(delay);
        try
        {
            m.Invoke(owner, null);
        }
        catch (TargetInvocationException e)
        {
            // Reflection wraps what the method throws; the inner exception is the one worth
            // logging.
            Log.Exception(e.InnerException ?? e);
        }
    }

    internal void CancelInvoke(Behaviour owner, string? method)
    {
        foreach (var r in routines)
        {
            if (r.Owner == owner && r.Tag != null && (method == null || r.Tag == method)) r.Stop();
        }
    }

    internal bool IsInvoking(Behaviour owner, string method)
    {
        foreach (var r in routines)
        {
            if (r.IsRunning && r.Owner == owner && r.Tag == method) return true;
        }
        return false;
    }
}
