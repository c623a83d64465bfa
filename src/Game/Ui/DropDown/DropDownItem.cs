/*
 * Keeps a list of strings, a row of buttons and the chosen string in step. The Init overloads lead
 * to the one that takes a list and a selected string: it copies the list, reuses, adds or destroys
 * buttons so that button i shows string i, then selects. A click enters through OnElementToggle
 * and goes on to the Value setter, which raises the change event. That setter checks against
 * itemList, so the list has to be filled before a value is assigned.
 */
namespace Kerbside.Game;

/// <summary>
/// A drop-down list of strings: a select box that shows the value and a list that unfolds in one of four
/// directions, lifted over the rest of the interface behind a full-screen background while open.
/// </summary>
public sealed partial class DropDownItem : Component
{
    public enum DropDownDirction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>Raised with the drop-down itself when its value changes.</summary>
    public sealed class ItemValueChangeEvent : GameEvent<DropDownItem>;

    public const string emptyValue = "";

    /// <summary>Seconds of a full fold or unfold.</summary>
    public const float foldTweenTime = 0.5f;

    public bool alignElementWithContent = true;
    public bool AutoInit;
    public float autoInitDelayTime;
    /// <summary>
    /// When true, Init gives the button root foldScale, whose zero y flattens the list; when false,
    /// it gives unfoldScale.
    /// </summary>
    public bool foldFlag = true;
    public Vector3 foldScale = new(1, 0, 1);
    public Vector3 unfoldScale = Vector3.One;
    public DropDownDirction direction = DropDownDirction.Down;
    public Vector3 foldArrowRotation = new(0, 0, 90);
    public Vector3 unfoldArrowRotation = Vector3.Zero;
    public UiRect? foldArrowFlag;
    public DropDownItemElement? selectValue;
    public DropDownItemElement? itemPrefab;
    public UiRect? itemButtonRoot;
    public UiRect? menuBgMask;
    public Transform? _menuRoot;
    public Vector3 offset;
    public Vector3 interval;
    public List<string> itemList = [];
    public List<DropDownItemElement> itemButtons = [];
    public ItemValueChangeEvent ValueChangeEvent = new();
    public Canvas? _rootCanvas;
    public int oldSiblingIndex = -1;
    public Transform? oldParent;
    public string _value = "";

    public string Value
    {
        get => _value;
        set
        {
            // A string outside itemList is logged and replaced: with A and B listed, assigning C
            // stores emptyValue.
            var chosen = itemList.Contains(value) ? value : Missing(value);
            // Compared after the replacement, so choosing the current value again raises no event.
            if (chosen == _value)
                return;
            _value = chosen;
            // The field is already set here, so listeners read the new Value, but the select box
            // shows the old text until they return.
            ValueChangeEvent.Invoke(this);
            UpdateSelectText();
        }
    }

    Transform MenuRoot => _menuRoot.Exists() ? _menuRoot : transform;

    protected override void OnStart()
    {
        if (AutoInit)
            Tweens.After(autoInitDelayTime, Init, Clock.Real).Target(this);
    }

    public void Init() => Init(itemList);

    public void Init(List<string> targetList)
    {
        // Writes the field and not Value, so falling back to the first string raises no event.
        // With an empty list the old value stays, and the next Init finds it missing and turns it
        // into emptyValue.
        if (!targetList.Contains(_value) && targetList.Count > 0)
            _value = targetList[0];
        Init(targetList, _value);
    }

    public void Init(string selectItem) => Init(itemList, selectItem);

    /// <summary>Rebuilds the list and selects an item; the value-change event is raised only when the item is not in it.</summary>
    public void Init(List<string> targetList, string selectItem)
    {
        // A copy, so later changes to the caller's list do not reach the drop-down until another
        // Init.
        itemList = [.. targetList];
        SceneLoading.SetActive(itemPrefab, false);
        itemButtons.RemoveAll(e => !e.Exists());
        // Surplus buttons go from the end, so the remaining ones keep the index of their string.
        while (itemButtons.Count > itemList.Count)
        {
            SceneObject.Destroy(itemButtons[^1].sceneObject);
            itemButtons.RemoveAt(itemButtons.Count - 1);
        }
        for (var i = 0; i < itemList.Count; i++)
        {
            // Buttons are added in index order, so the copy made for string i lands at index i.
            // Without a prefab or a root none is made, and the string stays in itemList without a
            // button.
            if (i >= itemButtons.Count && itemPrefab.Exists() && itemButtonRoot.Exists())
            {
                var copy = SceneObject.Instantiate(itemPrefab!, itemButtonRoot!.transform);
                copy.SetToggleWithoutEvent(false);
                copy.transform.LocalScale = itemPrefab!.transform.LocalScale;
                itemButtons.Add(copy);
            }
            if (i < itemButtons.Count)
                itemButtons[i].text = itemList[i];
        }
        AlignSizes();
        UpdateSizeInfo();
        if (itemButtonRoot.Exists())
        {
            // A scale tween still running on the root would overwrite the scale set next.
            Tweens.Kill(itemButtonRoot!.transform);
            itemButtonRoot.transform.LocalScale = foldFlag ? foldScale : unfoldScale;
        }
        // Storing the item first makes the setter see no change when it is listed, hence no event.
        // With A and B listed and C asked for, the field holds C, the setter turns it into
        // emptyValue, and the event is raised.
        _value = selectItem;
        Value = selectItem;
        // The setter returns early for a listed item, so the texts and checks have to be refreshed
        // here.
        UpdateSelectText();
        ToggleFold(true);
    }

    public void Init<TEnum>(TEnum selectItem)
        where TEnum : struct, Enum => Init(GetEnumStringList<TEnum>(), selectItem.ToString());

    /// <summary>
    /// Throws when Value is no name or number of the enumeration, emptyValue included;
    /// TryGetEnumValue logs and returns false instead.
    /// </summary>
    public TEnum GetEnumValue<TEnum>()
        where TEnum : struct, Enum => Enum.Parse<TEnum>(Value);

    public bool TryGetEnumValue<TEnum>(out TEnum target)
        where TEnum : struct, Enum
    {
        // TryParse also accepts names joined by commas. With A = 1 and B = 2, "A, B" parses to 3,
        // which is refused unless 3 is defined; a plain integer text passes even when undefined.
        if (Enum.TryParse(Value, out target) && (Enum.IsDefined(target) || int.TryParse(Value, out _)))
            return true;
        Log.Error(
            "Parse Value("
                + Value
                + ") to  EnumType("
                + typeof(TEnum).Name
                + ") Exception :"
                + "not a value of the enumeration"
        );
        return false;
    }

    /// <summary>
    /// Sorted by signed value, because GetValues orders by unsigned magnitude: -1, 0, 1 would come
    /// out as 0, 1, -1.
    /// </summary>
    public static List<string> GetEnumStringList<TEnum>()
        where TEnum : struct, Enum =>
        Enum.GetValues<TEnum>()
            .OrderBy(v => Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture))
            .Select(v => v.ToString())
            .ToList();

    public static void Init(List<string> targetList, string selectItem, IReadOnlyList<DropDownItem?> items)
    {
        // A missing entry is logged with its index and the rest are still initialised.
        for (var i = 0; i < items.Count; i++)
            if (items[i].Exists())
                items[i]!.Init(targetList, selectItem);
            else
                Log.Error("Init items Null Element Item At Index " + i + " -> " + Seconds.Real());
    }

    /// <summary>Every drop-down offers the enumeration's names, with the name of selectItem chosen.</summary>
    public static void Init<TEnum>(TEnum selectItem, IReadOnlyList<DropDownItem?> items)
        where TEnum : struct, Enum => Init(GetEnumStringList<TEnum>(), selectItem.ToString(), items);

    /// <summary>Every drop-down offers the names of the given values, with the name of selectItem chosen.</summary>
    public static void Init<TEnum>(IEnumerable<TEnum> targetList, TEnum selectItem, IReadOnlyList<DropDownItem?> items)
        where TEnum : struct, Enum => Init(targetList.Select(v => v.ToString()).ToList(), selectItem.ToString(), items);

    public static void AddListener(Action<DropDownItem> call, IReadOnlyList<DropDownItem?> items)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].Exists())
                items[i]!.ValueChangeEvent.AddListener(call);
            else
                Log.Error("AddListener items Null Element Item At Index " + i + " -> " + Seconds.Real());
    }

    /// <summary>Selects the clicked element; the list stays open.</summary>
    public void OnElementToggle(DropDownItemElement clickItem)
    {
        // IndexOf does not use the element's own text comparison, which is an overload and not an
        // override, so entries with equal texts are not matched by text here.
        var index = itemButtons.IndexOf(clickItem);
        for (var i = 0; i < itemButtons.Count; i++)
            itemButtons[i].SetToggleWithoutEvent(i == index);
        // An element that is not in the list gives index -1: every button goes off and emptyValue
        // is requested.
        Value = index >= 0 && index < itemList.Count ? itemList[index] : emptyValue;
    }

    public void UpdateSelectText()
    {
        if (selectValue.Exists())
            selectValue.text = _value;
        // Matches by text, so entries with the same string are all checked together.
        foreach (var element in itemButtons)
            element.SetToggleWithoutEvent(element.Equals(_value));
    }

    string Missing(string value)
    {
        Log.Error(name + " didn't have a selection of Value(" + value + ")");
        return emptyValue;
    }
}
