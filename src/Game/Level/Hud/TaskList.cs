namespace Kerbside.Game;

/// <summary>
/// The level's side tasks, listed on the pause panel each time it opens: what each asks, and whether it is done,
/// failed or still open. With nothing to list, free ride and a level without side tasks each say so in a line.
/// </summary>
public sealed class TaskList : Component
{
    public CarParkGameRule? rule;

    public Text? caption;

    public string tasksCaption = "Side tasks";

    public string freeRideCaption = "Free ride";

    /// <summary>The lines shown in free ride, where there are no tasks.</summary>
    public string[] freeRideNote = [];

    /// <summary>The lines shown in a level without side tasks.</summary>
    public string[] noTasksNote = [];

    public Text[] lines = [];

    public Image[] done = [];

    public Image[] failed = [];

    public Image[] open = [];

    protected override void OnEnable()
    {
        var free = rule is { isFreeMode: true };
        var tasks = free ? null : rule?.ingameMission;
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
        if (caption is not null)
            caption.text = free ? freeRideCaption : tasksCaption;
        if (any)
            return;
        var note = free ? freeRideNote : noTasksNote;
        for (var i = 0; i < lines.Length && i < note.Length; i++)
        {
            lines[i].text = note[i];
            lines[i].sceneObject.SetActive(true);
        }
    }

    static void Mark(Image[] marks, int i, bool on)
    {
        if (i < marks.Length)
            marks[i].enabled = on;
    }
}
