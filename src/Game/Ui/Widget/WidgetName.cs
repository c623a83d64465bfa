namespace Tavolin.Widget;

/// <summary>The menu screens of the widget stack; None stands for no widget.</summary>
public enum WidgetName
{
    TopBar = 0,
    ShopPanel = 1,
    SettingPanel = 2,
    DailyPanel = 3,
    LevelSelectPanel = 4,
    None = 9,
    ModesSelectPanel = 10,
}
