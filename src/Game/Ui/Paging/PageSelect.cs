namespace Kerbside.Game;

/// <summary>The page state of a paged content: the current page, counted from 0, and the number of pages.</summary>
public class PageSelect : Component
{
    public int nowPage;
    public int maxPage = 5;

    protected int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, maxPage - 1));
}
