namespace Kerbside.Game;

/// <summary>The lives display: one cell a life, moving one cell a frame towards the count, and the time to the next.</summary>
public sealed class LifeSlider : Component
{
    public Image[] cells = [];

    public Text? timeText;

    public int oldLifeNumber;

    protected override void OnStart() => Broadcaster.AddObserver(this, nameof(OnBuy));

    protected override void OnFrame() => FreshTime();

    public void FreshTime()
    {
        SetPesent(Preferences.GetInt("playerLife"));
        var lives = PPAdder.GetSington();
        OilAdder.SetTime(timeText, lives.IsFull ? 0 : lives.nowLifeWaitTime);
    }

    public void SetPesent(int pecent)
    {
        oldLifeNumber = cells.Count(cell => cell.enabled);
        if (oldLifeNumber < pecent)
            AddLife(1);
        else if (oldLifeNumber > pecent)
            AddLife(-1);
    }

    public void AddLife(int Add)
    {
        Image? cell = null;
        var scale = Vector3.One;
        if (Add == 1)
            cell = cells.FirstOrDefault(c => !c.enabled);
        else if (Add == -1 && cells.Length > 0)
        {
            var firstHidden = Array.FindIndex(cells, 1, c => !c.enabled);
            cell = firstHidden < 0 ? cells[^1] : cells[firstHidden - 1];
            scale = Vector3.Zero;
        }
        if (cell is null)
            return;
        cell.enabled = Add == 1;
        // On real time: the display stands on the fail panel, while the game is stopped.
        Tweens.Scale(cell.transform, scale, 1).RealTime().Target(cell);
        Broadcaster.Post("CheckBuyState", this);
    }

    public void OnBuy() => SceneObject.Instantiate(Resources.Load<SceneObject>(PPAdderCanvas.Template)!);
}
