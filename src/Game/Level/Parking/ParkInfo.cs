namespace Kerbside.Game;

/// <summary>The progress bar a parking box shows while the bus holds still in it.</summary>
public sealed class ParkInfo : Component
{
    public Image? bar;

    public void SetBar(float t)
    {
        if (bar is not null)
            bar.fillAmount = Math.Clamp(t, 0, 1);
    }
}
