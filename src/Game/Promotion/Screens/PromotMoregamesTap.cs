namespace Corvane;

/// <summary>One tab of the more-games window: its button, its panel and the card list in it.</summary>
public sealed class PromotMoregamesTap
{
    /// <summary>Order of the tab; a switch to a later tab slides the panels left.</summary>
    public int tapIndex = -1;

    /// <summary>The panel is deactivated once it has slid out.</summary>
    public bool disactiveInHide = true;
    public PromotMoregameTapButton? tapButton;
    public UiRect? tapWindow;
    public PromotScrollList? scrollList;

    public void SetButtonStateView(bool flag) => tapButton?.SetButtonStateView(flag);

    public void CaculateScrollContentSize() => scrollList?.CaculateScrollContentSize();

    public static PromotMoregamesTap? GetTapByButton(
        List<PromotMoregamesTap> taps,
        PromotMoregameTapButton? tapButton
    ) => taps.FirstOrDefault(t => t.tapButton is not null && t.tapButton == tapButton);
}

/// <summary>A tab's button: tells the window it was pressed, and shows whether its tab is the one shown.</summary>
public sealed class PromotMoregameTapButton : Component
{
    public GameEvent<PromotMoregameTapButton> onClickEvent = new();
    public Image? stateImage;
    public Sprite? onStateSprite;
    public Sprite? offStateSprite;

    /// <summary>The face's colours for the two states, for faces that are tinted rather than swapped.</summary>
    public Color onStateImageColor = Color.White;
    public Color offStateImageColor = Color.White;
    public Text? stateLable;
    public Color onStateLableColor = Color.White;
    public Color offStateLableColor = Color.White;

    public void InvokeClickEvent() => onClickEvent.Invoke(this);

    public void SetButtonStateView(bool flag)
    {
        if (stateImage is not null)
        {
            if (onStateSprite is not null || offStateSprite is not null)
                stateImage.sprite = flag ? onStateSprite : offStateSprite;
            stateImage.color = flag ? onStateImageColor : offStateImageColor;
        }
        if (stateLable is not null)
            stateLable.color = flag ? onStateLableColor : offStateLableColor;
    }
}
