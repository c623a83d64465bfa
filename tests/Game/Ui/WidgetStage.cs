/*
 * Builds the smallest scene in which a WidgetManager can work and hands it to a test together with
 * a running game host. The constructor registers three widget templates, makes the parent object
 * and then the manager, whose database maps six ids onto those templates: three screens, two
 * dialogs and one pooled widget. Tests act on the manager, call Settle to let tweens finish and
 * read Stack for the result.
 */
using Tavolin.Widget;

namespace Kerbside.Game.Tests.Ui;

/// <summary>
/// A menu scene for the widget tests: a parent tagged "Parent", a manager, and widget templates whose own tween
/// scales them in and out over 0.2 s of real time.
/// </summary>
sealed class WidgetStage : IDisposable
{
    public const float TweenSeconds = 0.2f;

    /// <summary>
    /// Field initializers run before the constructor body, so the host is already running when
    /// templates and scene objects are made.
    /// </summary>
    public readonly GameHost game = Kerbside.Game.Tests.Frame.FrameGame.Start();
    public readonly WidgetManager manager;

    /// <summary>
    /// With ownTweens false the templates carry only a Widget, so a hide has no tween to wait for.
    /// </summary>
    public WidgetStage(bool ownTweens = true)
    {
        Template("Tests/Widgets/Screen", ownTweens);
        Template("Tests/Widgets/Dialog", ownTweens);
        Template("Tests/Widgets/Pooled", ownTweens);
        new SceneObject("Canvas") { tag = "Parent" };
        // Several ids share a template, so tests tell widgets apart by Id and never by their
        // content.
        manager = new SceneObject("Widgets").Add<WidgetManager>(m =>
            m.m_database = new WidgetDatabase
            {
                database =
                [
                    new() { Id = WidgetName.TopBar, perfabPath = "Tests/Widgets/Screen" },
                    new() { Id = WidgetName.ShopPanel, perfabPath = "Tests/Widgets/Screen" },
                    new() { Id = WidgetName.LevelSelectPanel, perfabPath = "Tests/Widgets/Screen" },
                    new()
                    {
                        Id = WidgetName.SettingPanel,
                        perfabPath = "Tests/Widgets/Dialog",
                        dialogWidget = true,
                    },
                    new()
                    {
                        Id = WidgetName.DailyPanel,
                        perfabPath = "Tests/Widgets/Dialog",
                        dialogWidget = true,
                    },
                    new()
                    {
                        Id = WidgetName.ModesSelectPanel,
                        perfabPath = "Tests/Widgets/Pooled",
                        PoolOnLoad = true,
                    },
                ],
            }
        );
    }

    static void Template(string path, bool ownTween) =>
        Resources.RegisterTemplate(
            path,
            root =>
            {
                if (ownTween)
                    root.Add<Tavolin.Widget.UITween>(t =>
                    {
                        t.tweenType = Tavolin.Widget.UITween.UITweenType.uiScale;
                        t.showStartScale = Vector3.Zero;
                        t.showTargetScale = Vector3.One;
                        t.hideScale = Vector3.Zero;
                        // Showing and hiding take equally long, so one Settle of 0.3 s outlasts
                        // either.
                        t.showTime = t.hideTime = TweenSeconds;
                    });
                root.Add<Widget>();
            }
        );

    /// <summary>
    /// A fresh array on each read, top first; one kept from earlier does not follow later pushes.
    /// </summary>
    public WidgetName[] Stack => manager.m_stack.Select(w => w.Id).ToArray();

    /// <summary>Lets every tween of the moment end.</summary>
    public void Settle() => game.Run(TweenSeconds + 0.1);

    public void Dispose() => game.Dispose();
}
