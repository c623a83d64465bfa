namespace Kerbside.Game;

/// <summary>
/// The level's side tasks, listed on the pause panel each time it opens: what each asks, and whether it is done,
/// failed or still open. A level without side tasks, and free ride, show none.
/// </summary>
public sealed class TaskList : Component
{
    public CarParkGameRule? rule;

    /// <summary>The list's caption and lines, hidden together when there is nothing to list.</summary>
    public SceneObject? block;

    public Text[] lines = [];

    public Image[] done = [];

    public Image[] failed = [];

    public Image[] open = [];

    protected override void OnEnable()
    {
        var tasks = rule is { isFreeMode: false } ? rule.ingameMission : null;
        var any = false;
        for (var i = 0; i < lines.Length; i++)
        {
            var words = tasks?.TaskWords(i + 1) ?? "";
            var verdict = tasks is not null && i < tasks.judged.Length ? tasks.judged[i] : null;
            lines[i].sceneObject.SetActive(words.Length > 0);
            lines[i].text = words;
            Mark(done, i, words.Length > 0 && verdict == true);
            Mark(failed, i, words.Length > 0 && verdict == false);
            Mark(open, i, words.Length > 0 && verdict is null);
            any |= words.Length > 0;
        }
        block?.SetActive(any);
    }

    static void Mark(Image[] marks, int i, bool on)
    {
        if (i < marks.Length)
            marks[i].enabled = on;
    }
}
