namespace Kerbside.Engine;

/// <summary>Something a routine can wait on.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>A step-by-step procedure that waits and resumes; yield null for the next frame, or a wait.</summary>
public sealed class Routine : IWait
{
    readonly Stack<IEnumerator<object?>> stack = new();

    internal Routine(Component owner, IEnumerator<object?> steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    internal Component Owner { get; }

    internal object? Waiting { get; set; }

    /// <summary>The frame it started in: a plain yield there resumes on the next frame, not later in the same one.</summary>
    internal int BornFrame { get; } = Time.FrameCount;

    public bool IsDone { get; private set; }

    bool IWait.KeepWaiting => !IsDone;

    public void Stop() => IsDone = true;

    /// <summary>Runs until the next wait; false once the routine has ended.</summary>
    internal bool Advance()
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception error)
            {
                Lifecycle.Report(Owner, error);
                IsDone = true;
                break;
            }
            if (!more)
            {
                stack.Pop();
                if (stack.Count == 0)
                    IsDone = true;
                continue;
            }
            if (top.Current is IEnumerator<object?> nested)
            {
                stack.Push(nested);
                continue;
            }
            Waiting = top.Current;
            return true;
        }
        return false;
    }
}

/// <summary>The waits a routine can yield.</summary>
public static class Wait
{
    /// <summary>
    /// A wait for a time, game or real. A routine that ticks every tenth of a second (the fuel) would make ten a
    /// second, so the routines hand each back once it has ended and the next is taken from those: a wait is yielded
    /// once, where it is made.
    /// </summary>
    internal sealed class Timed : IWait
    {
        public double until;
        public bool real;

        public bool KeepWaiting => (real ? Time.RealElapsed : Time.Elapsed) < until;
    }

    static readonly Stack<Timed> spare = new();

    static Timed Take(double until, bool real)
    {
        var wait = spare.Count > 0 ? spare.Pop() : new Timed();
        (wait.until, wait.real) = (until, real);
        return wait;
    }

    internal static void GiveBack(Timed wait) => spare.Push(wait);

    internal sealed class EndOfFrameMarker;

    /// <summary>Resumes after this much game time; stands still while the game is paused.</summary>
    public static IWait Seconds(float seconds) => Take(Time.Elapsed + seconds, real: false);

    /// <summary>Resumes after this much real time, paused or not.</summary>
    public static IWait RealSeconds(float seconds) => Take(Time.RealElapsed + seconds, real: true);

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static readonly object EndOfFrame = new EndOfFrameMarker();
}
