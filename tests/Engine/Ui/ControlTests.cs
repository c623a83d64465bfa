/*
 * Checks the interface controls (toggles, a slider, a text field and a button) as a player would
 * use them, in a headless game. Each test builds its elements under a canvas with the UiGame
 * helpers, steps a frame before the first pointer input, then posts input or sets properties and
 * compares the events heard with the state shown. Posted input takes effect in the following step,
 * so the order of posts and steps matters.
 */
using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class ControlTests
{
    /// <summary>
    /// Builds a toggle with a background image to click and a smaller mark as its graphic, and logs
    /// changes as "name on" or "name off", so tests can compare the order of events across several
    /// toggles.
    /// </summary>
    static Toggle MakeToggle(Component parent, string name, Vector2 at, List<string> heard)
    {
        var rect = Element(name, parent, at, new Vector2(40, 40));
        rect.sceneObject.Add<Image>();
        var toggle = rect.sceneObject.Add<Toggle>();
        var mark = Element("Mark", rect, Vector2.Zero, new Vector2(20, 20));
        toggle.graphic = mark.sceneObject.Add<Image>();
        toggle.onValueChanged.AddListener(on => heard.Add($"{name} {(on ? "on" : "off")}"));
        return toggle;
    }

    [Fact]
    public void A_toggle_raises_its_event_only_when_set_to_another_value()
    {
        using var host = Start();
        var canvas = Canvas();
        var heard = new List<string>();
        var toggle = MakeToggle(canvas, "Sound", Vector2.Zero, heard);
        host.Step();

        // The toggle starts off, so this is silent. Then on is heard, the repeated on is silent,
        // the click is heard as off, and the last call turns it on without an event.
        toggle.isOn = false;
        toggle.isOn = true;
        toggle.isOn = true;
        host.Click(toggle);
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal(["Sound on", "Sound off"], heard);
        // The mark must follow the value even when it was set without an event.
        Assert.Equal(1f, toggle.graphic!.shown);
    }

    [Fact]
    public void In_a_group_one_toggle_on_turns_the_others_off_and_the_last_one_on_stays_on()
    {
        using var host = Start();
        var canvas = Canvas();
        var group = canvas.sceneObject.Add<ToggleGroup>();
        var heard = new List<string>();
        var tabs = new[] { "Paint", "Wheels", "Rails" }
            .Select((name, i) => MakeToggle(canvas, name, new Vector2(-100 + 100 * i, 0), heard))
            .ToArray();
        foreach (var tab in tabs)
            tab.group = group;
        tabs[0].isOn = true;
        host.Step();

        host.Click(tabs[1]);
        // A second click on the tab that is on, and then setting it off in code, must both be
        // refused, so "Wheels off" is never heard.
        host.Click(tabs[1]);
        tabs[1].isOn = false;

        // Switching tabs reports the old one going off before the new one coming on.
        Assert.Equal(["Paint on", "Paint off", "Wheels on"], heard);
        Assert.Equal([false, true, false], tabs.Select(t => t.isOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_along_its_area_and_reports_each_new_value()
    {
        using var host = Start();
        var canvas = Canvas();
        var rect = Element("Volume", canvas, Vector2.Zero, new Vector2(200, 20));
        var slider = rect.sceneObject.Add<Slider>();
        var fill = Element("Fill", rect, Vector2.Zero, Vector2.Zero);
        fill.sceneObject.Add<Image>();
        slider.fillRect = fill;
        slider.targetGraphic = rect.sceneObject.Add<Image>();
        slider.maxValue = 10;
        slider.wholeNumbers = true;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        host.Step();

        // The slider spans 480..800 pixels across at 1.6 pixels a unit.
        host.DragFrom(new Vector2(480 + 320 * 0.3f, 360), new Vector2(320 * 0.5f, 0), frames: 2);

        Assert.Equal([3f, 6f, 8f], values);
        Assert.Equal(0.8f, fill.AnchorMax.X, 3);
        slider.value = 8;
        // Setting 8 again is silent, and 42 is held to the maximum, so just 10 is added to the
        // list.
        slider.value = 42;
        Assert.Equal([3f, 6f, 8f, 10f], values);
    }

    [Fact]
    public void A_text_field_takes_typed_text_and_backspace_while_it_has_the_keyboard()
    {
        using var host = Start();
        var canvas = Canvas();
        var rect = Element("Name", canvas, Vector2.Zero, new Vector2(200, 30));
        rect.sceneObject.Add<Image>();
        var field = rect.sceneObject.Add<InputField>(f => f.characterLimit = 6);
        // The label covers the whole field, so it is taken out of pointer hits to leave the click
        // to the field.
        var label = Element("Text", rect, Vector2.Zero, new Vector2(200, 30))
            .sceneObject.Add<Text>(t => t.raycastTarget = false);
        field.textComponent = label;
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        host.Step();

        // Sent before the field has been clicked, so this text must not reach it.
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.Text, text: "ignored"));
        host.Step();
        host.Click(field);
        Assert.True(UiSystem.KeyboardClaimed);
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.Text, text: "Kerbs"));
        host.Step();
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Backspace));
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Backspace));
        // Backspace leaves "Kerb", and the limit of 6 lets in just "si", which gives "Kerbsi".
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.Text, text: "side!"));
        host.Step();
        // Home, then a letter at the front; Delete takes the next one off; End goes back.
        foreach (var key in new[] { Key.Home, Key.Delete })
            global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        // Events are handled in the order posted: Home and Delete turn "Kerbsi" into "erbsi", and
        // this puts "k" in front. End then moves the caret to 6.
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.Text, text: "k"));
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.KeyDown, Key.End));
        host.Step();
        Assert.Equal("kerbsi", field.text);
        Assert.Equal(6, field.caretPosition);
        // Enter ends the edit: the text is reported once and the keyboard is released, with no
        // line break added.
        global::Kerbside.Engine.Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Enter));
        host.Step();

        Assert.Equal("kerbsi", field.text);
        Assert.Equal(["kerbsi"], ended);
        Assert.False(UiSystem.KeyboardClaimed);
        Assert.Equal("kerbsi", label.text);
    }

    [Fact]
    public void A_button_shows_hover_and_pressed_looks_and_a_disabled_one_takes_no_click()
    {
        using var host = Start();
        var canvas = Canvas();
        var clicks = 0;
        var button = Button("Play", canvas, Vector2.Zero, new Vector2(200, 60), () => clicks++);
        // With no fade time the tint reaches its new colour within the step, so colours can be
        // compared exactly.
        button.colors.fadeDuration = 0;
        var image = button.sceneObject.Get<Image>()!;
        host.Step();

        Post(InputEventKind.PointerMove, new Vector2(640, 360));
        host.Step();
        Assert.Equal(button.colors.highlightedColor, image.tint);
        Post(InputEventKind.PointerDown, new Vector2(640, 360));
        host.Step();
        Assert.Equal(button.colors.pressedColor, image.tint);
        // Releasing over the pressed button makes the one click that is counted.
        Post(InputEventKind.PointerUp, new Vector2(640, 360));
        host.Step();

        button.interactable = false;
        host.Click(button);
        // The button is disabled in two ways in turn: first by its own flag, then by a group above
        // it while its own flag is on again.
        canvas.sceneObject.Add<CanvasGroup>(g => g.interactable = false);
        button.interactable = true;
        host.Click(button);
        Assert.Equal(1, clicks);
        Assert.Equal(SelectionState.Disabled, button.State);
        Assert.Equal(button.colors.disabledColor, image.tint);
    }
}
