/*
 * Lets callers set up, show, hide, refresh and destroy a widget without knowing its class.
 */
namespace Tavolin.Widget;

public interface IWidget
{
    WidgetName Id { get; set; }
    bool IsActive { get; set; }
    bool IsPoolOnLoad { get; set; }
    void Init();
    void Show(bool IsPlayTween = true);
    void Hide(bool IsPlayTween = true);
    void UpdateWidget();
    void DestroyWidget();
}
