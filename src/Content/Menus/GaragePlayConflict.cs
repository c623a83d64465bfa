namespace Kerbside.Content;

/// <summary>
/// While the mode panel is open its own PLAY stands in for the garage's, so the garage's is put away: two PLAY
/// buttons on one screen, one of them dimmed under the panel, read as a choice that is not there.
/// </summary>
internal static class GaragePlayConflict
{
    public static void Add(SceneObject canvas, SceneObject play) =>
        canvas.Add<Tavolin.Widget.WidgetConflictDetect>(d =>
        {
            d.conflictWidgets = [Tavolin.Widget.WidgetName.ModesSelectPanel];
            d.requireTopWidget = false;
            d.setActiveItems = [play];
        });
}
