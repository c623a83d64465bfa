/*
 * Keeps the routines that are waiting and resumes them when Step finds their wait over. Start runs
 * a routine to its first wait and lists it both here and on its owner. Stopping only marks a
 * routine as done; the next Step drops it from the running list.
 */
namespace Kerbside.Engine;

/// <summary>Runs routines at their points in the frame.</summary>
internal static class Routines
{
    static List<Routine> running = [];
    static List<Routine> walking = [];

    public static Routine Start(Component owner, IEnumerator<object?> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.sceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{owner} cannot start a routine while its object is switched off");
            routine.Stop();
            return routine;
        }
        // A routine runs at once up to its first wait.
        if (routine.Advance())
        {
            (owner.routines ??= []).Add(routine);
            running.Add(routine);
        }
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (owner.routines is null)
            return;
        // The running list is left alone, so this can be called by a routine while Step is
        // walking.
        foreach (var routine in owner.routines)
            routine.Stop();
        owner.routines.Clear();
    }

    public static void StopAllOf(SceneObject target)
    {
        foreach (var component in target.components)
            StopAll(component);
    }

    /// <summary>Resumes the routines whose wait has ended; those waiting for the end of the frame only at that stage.</summary>
    public static void Step(bool endOfFrame)
    {
        if (running.Count == 0)
            return;
        // Walks a copy, because a resumed routine may start others that add to running; those are
        // first looked at in a later Step.
        walking.Clear();
        walking.AddRange(running);
        foreach (var routine in walking)
        {
            if (routine.IsDone)
                continue;
            var waiting = routine.Waiting;
            var ready = waiting switch
            {
                Wait.EndOfFrameMarker => endOfFrame,
                IWait wait => !endOfFrame && !wait.KeepWaiting,
                _ => !endOfFrame && routine.BornFrame != Time.FrameCount,
            };
            if (!ready)
                continue;
            // Handed back before Advance so that the routine's next timed wait can reuse this
            // object; nothing may read it as the old wait afterwards.
            if (waiting is Wait.Timed timed)
                Wait.GiveBack(timed);
            routine.Advance();
        }
        var removed = running.RemoveAll(static r => r.IsDone);
        // Ended routines are also taken off their owners, which would otherwise hold them until
        // StopAll.
        if (removed > 0)
            foreach (var routine in walking)
                if (routine.IsDone)
                    routine.Owner.routines?.Remove(routine);
    }
}
