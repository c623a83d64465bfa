namespace Kerbside.Content;

/// <summary>The interface's colours: navy panels, amber for a screen's one main action, teal, coral, off-white text.</summary>
public static class Palette
{
    public static readonly Color Navy = Color.Hex("#14233C");
    public static readonly Color NavyLight = Color.Hex("#213A5E");
    public static readonly Color NavyDeep = Color.Hex("#0C1628");
    public static readonly Color Amber = Color.Hex("#FFB627");
    public static readonly Color Teal = Color.Hex("#19B8A6");
    public static readonly Color Coral = Color.Hex("#F2594B");
    public static readonly Color Text = Color.Hex("#F6F4EE");
    public static readonly Color TextDim = Color.Hex("#AFC0D6");
    public static readonly Color Ink = Color.Hex("#14233C");
    public static readonly Color Shadow = new(0, 0, 0, 0.35f);
}
