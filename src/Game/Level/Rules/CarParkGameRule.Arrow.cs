namespace Kerbside.Game;

public sealed partial class CarParkGameRule
{
    public MissionArrow? arrow;

    /// <summary>The arrow points at the optional targets (red) rather than the main ones (green).</summary>
    public bool arrowLookOther;

    public void ChangeToLookMain()
    {
        arrow?.ChangeColor(Color.Green);
        arrowLookOther = false;
    }

    public void ChangeToLookOther()
    {
        arrow?.ChangeColor(Color.Red);
        arrowLookOther = true;
    }
}
