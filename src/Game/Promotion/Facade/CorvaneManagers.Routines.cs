namespace Corvane;

// The facade's requests and downloads run as routines it can end properly: ending one lets go of its web request.
public sealed partial class CorvaneManagers
{
    List<Steps> running = [];

    void Run(IEnumerator<object?> steps)
    {
        var tracked = new Steps(steps, running);
        running.Add(tracked);
        StartRoutine(tracked);
    }

    /// <summary>Ends every request and download in flight; none of them calls back.</summary>
    void StopRunning()
    {
        foreach (var steps in running.ToList())
            steps.Dispose();
        running.Clear();
        StopAllRoutines();
    }

    sealed class Steps(IEnumerator<object?> inner, List<Steps> owner) : IEnumerator<object?>
    {
        bool ended;

        public object? Current => inner.Current;

        public bool MoveNext()
        {
            if (ended)
                return false;
            if (inner.MoveNext())
                return true;
            Dispose();
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        /// <summary>Runs the routine's own clean-up, which aborts its request.</summary>
        public void Dispose()
        {
            if (ended)
                return;
            ended = true;
            owner.Remove(this);
            inner.Dispose();
        }
    }
}
