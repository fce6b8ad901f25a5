using System.Collections;

namespace Quillmoor.Platform.Engine;

/// <summary>A running frame routine of a behaviour.</summary>
public sealed class Routine
{
    // Frame times add up in binary fractions; a wait of exactly N frames must end on the Nth.
    private const double Epsilon = 1e-7;

    private readonly Stack<IEnumerator> stack = new(2);
    private object? waitingOn;
    private double deadline;

    internal Routine(Behaviour owner, IEnumerator steps, bool survivesDisable, string? tag)
    {
        Owner = owner;
        SurvivesDisable = survivesDisable;
        Tag = tag;
        stack.Push(steps);
    }

    public Behaviour Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool SurvivesDisable { get; }

    /// <summary>The operation name of an <c>Invoke</c>, or null for an ordinary routine.</summary>
    internal string? Tag { get; }

    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
        waitingOn = null;
    }

    /// <summary>Whether the routine's current wait is over.</summary>
    internal bool Due(FrameClock clock)
    {
        switch (waitingOn)
        {
            case null:
                return true;
            case WaitSeconds:
                return clock.GameTime >= deadline - Epsilon;
            case WaitRealtime:
                return clock.RealTime >= deadline - Epsilon;
            case WaitUntil u:
                return u.Condition();
            case Routine r:
                return !r.IsRunning;
            case SceneLoadOperation op:
                return op.IsDone;
            default:
                return true;
        }
    }

    /// <summary>Runs the routine up to its next wait. Nested enumerators run inside the same step.</summary>
    internal void Step(FrameClock clock)
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                Log.Exception(e);
                return;
            }
            if (!IsRunning) return;
            if (!more)
            {
                stack.Pop();
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitSeconds s:
                    deadline = clock.GameTime + s.Duration;
                    break;
                case WaitRealtime r:
                    deadline = clock.RealTime + r.Duration;
                    break;
            }
            // Every wait lasts at least until the next frame's routine pass.
            waitingOn = y;
            return;
        }
        if (stack.Count == 0) IsRunning = false;
    }
}
