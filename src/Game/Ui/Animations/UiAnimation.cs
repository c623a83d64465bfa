/*
 * OnFrame gathers time and moves curFrame on; Play then shows that sprite, calls the events
 * registered for it and, past the last sprite, either wraps to 0 or ends the run through StopPlay.
 * StartPlay and the PlayOnce methods set doPlay before calling Play, because Play shows nothing
 * while it is false.
 */
namespace Kerbside.Game;

/// <summary>
/// A flip-book of sprites on a UI image: a fixed time per frame, a number of repeats, events on chosen frames and
/// an action when a run stops. It goes on while the game is paused.
/// </summary>
public sealed class UiAnimation : Component
{
    public string movieName = "";
    public List<Sprite> lSprites = [];

    /// <summary>Seconds per frame.</summary>
    public float fSep = 0.083f;
    public bool aotoPlay = true;

    /// <summary>Repeats after the first pass.</summary>
    public int loop = 9999;
    /// <summary>
    /// Repeats left: filled from loop in OnCreate and again when a run ends, and lowered by one at
    /// each wrap.
    /// </summary>
    public int _loop;
    public bool doPlay;
    public bool SetNativeSize = true;
    public Action? finishAction;
    public bool hideWhenStop = true;
    public Image? shower;
    public int curFrame;
    public float fDelta;
    public Dictionary<int, List<delegateMovieEvent>> dMovieEvents = [];

    /// <summary>A call made when the flip-book shows a given frame.</summary>
    public delegate void delegateMovieEvent();

    public int FrameCount => lSprites.Count;

    /// <summary>
    /// Frame 4 of 10 gives 0.4. When OnFrame runs past the last sprite and the run ends, curFrame
    /// is left at 10, which gives 1.
    /// </summary>
    public float process => FrameCount == 0 ? 0 : (float)curFrame / FrameCount;

    public float showerWidth => shower.Exists() ? shower.uiRect.Size.X : 0;

    public float showerHeight => shower.Exists() ? shower.uiRect.Size.Y : 0;

    protected override void OnCreate()
    {
        shower = Get<Image>();
        _loop = loop;
        if (string.IsNullOrEmpty(movieName))
            movieName = "movieName";
    }

    protected override void OnStart()
    {
        if (aotoPlay)
            StartPlay();
    }

    protected override void OnFrame()
    {
        if (!doPlay)
            return;
        // Game time stands still at scale 0, so real time takes over there.
        fDelta += TimeManager.scale != 0 ? Time.Delta : Time.RealDelta;
        // Moves on by at most one sprite per game frame and drops the surplus time, so a slow
        // frame delays the book but skips no sprite and no event.
        if (fDelta > fSep)
        {
            curFrame++;
            fDelta = 0;
            Play(curFrame);
        }
    }

    /// <summary>
    /// Goes on from curFrame, so after Puase it resumes at the sprite where it stopped.
    /// </summary>
    public void StartPlay()
    {
        doPlay = true;
        Show(true);
        Play(curFrame);
    }

    /// <summary>
    /// With finishShow the image stays visible after the run. The action and this choice are stored
    /// in fields and so hold for later runs too.
    /// </summary>
    public void PlayOnce(Action? backAction, bool finishShow = true)
    {
        finishAction = backAction;
        hideWhenStop = !finishShow;
        doPlay = true;
        curFrame = 0;
        Show(true);
        Play(0);
    }

    public void PlayOnce() => PlayOnce(true);

    /// <summary>One pass; with autoDestory the object goes after one pass of real time.</summary>
    public void PlayOnce(bool autoDestory)
    {
        loop = 1;
        doPlay = true;
        Show(true);
        curFrame = 0;
        Play(0);
        if (autoDestory)
            Tweens.After(fSep * FrameCount, () => SceneObject.DestroyNow(sceneObject), Clock.Real).Target(this);
    }

    public void StopPlay()
    {
        doPlay = false;
        if (hideWhenStop)
            Show(false);
        finishAction?.Invoke();
    }

    public void Puase() => doPlay = false;

    public void Play(int iFrame)
    {
        // An empty book just stops: StopPlay is not called, so the image is not hidden and
        // finishAction does not run.
        if (FrameCount == 0)
        {
            doPlay = false;
            return;
        }
        if (iFrame >= FrameCount)
        {
            // With _loop at 2 the book wraps twice, to 1 and then 0, and stops at the end of the
            // third pass.
            if (_loop <= 0)
            {
                _loop = loop;
                StopPlay();
            }
            else
            {
                _loop--;
                iFrame = 0;
            }
        }
        if (!doPlay)
            return;
        curFrame = iFrame;
        if (shower.Exists())
        {
            shower!.sprite = lSprites[iFrame];
            if (SetNativeSize)
                shower.SetNativeSize();
        }
        // Walks a copy of the list, so that a handler may register or unregister events for this
        // frame while it is being called.
        if (dMovieEvents.TryGetValue(iFrame, out var events))
            foreach (var call in events.ToList())
                call();
    }

    /// <summary>
    /// Frames count from 0. A handler registered twice is called twice, and UnregistMovieEvent
    /// takes away one registration at a time.
    /// </summary>
    public void RegistMovieEvent(int frame, delegateMovieEvent delEvent)
    {
        if (!dMovieEvents.TryGetValue(frame, out var list))
            dMovieEvents[frame] = list = [];
        list.Add(delEvent);
    }

    public void UnregistMovieEvent(int frame, delegateMovieEvent delEvent)
    {
        if (dMovieEvents.TryGetValue(frame, out var list))
            list.Remove(delEvent);
    }

    /// <summary>
    /// Compares character codes, so "walk10" comes before "walk2"; numbers in sprite names need
    /// leading zeros to play in order.
    /// </summary>
    public void SortSprite() => lSprites.Sort((x, y) => string.CompareOrdinal(x.name, y.name));

    /// <summary>Sends a message by name to this object after so many seconds of real time.</summary>
    public void InvokeRealTime(string functionName, float delay) => StartRoutine(AfterReal(functionName, delay));

    IEnumerator<object?> AfterReal(string functionName, float delay)
    {
        var elapsed = 0f;
        // A delay of zero or less skips the loop and sends the message without waiting a frame.
        while (elapsed < delay)
        {
            elapsed += Time.RealDelta;
            yield return null;
        }
        SendMessage(functionName);
    }

    void Show(bool on)
    {
        if (shower.Exists())
            shower.enabled = on;
    }

    public static class CoroutineUtil
    {
        public static IWait WaitForRealSeconds(float time) => Wait.RealSeconds(time);
    }
}
