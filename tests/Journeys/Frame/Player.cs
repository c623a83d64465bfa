namespace Kerbside.Journeys.Frame;

/// <summary>Plays the headless game as a player would: clicks what is on screen through the real pointer path, and presses keys.</summary>
sealed class Player(GameHost game)
{
    public string Scene => Scenes.Active.name;

    /// <summary>Clicks the middle of the named control; fails when it is missing, hidden or covered.</summary>
    public void Click(string name)
    {
        UiSystem.UpdateLayout();
        var control = World
            .FindAll<UiRect>()
            .FirstOrDefault(r => r.name == name && r.sceneObject.ActiveInHierarchy && r.transform.LossyScale.X > 0.01f);
        Assert.True(control is not null, $"No control \"{name}\" is shown in {Scene}");
        var middle = control!.ScreenRect.center;
        var hit = UiSystem.Raycast(middle);
        Assert.True(
            hit is not null && IsWithin(hit.sceneObject, control.sceneObject),
            $"\"{name}\" is covered by {hit?.name ?? "nothing"}"
        );
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: middle));
        game.Step();
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: middle));
        game.Step();
    }

    /// <summary>Holds the pointer down on the middle of the named control for a while, looks, then lets go.</summary>
    public void Hold(string name, double seconds, Action whileHeld)
    {
        UiSystem.UpdateLayout();
        var control = World.FindAll<UiRect>().First(r => r.name == name && r.sceneObject.ActiveInHierarchy);
        var at = control.ScreenRect.center;
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
        game.Run(seconds);
        whileHeld();
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: at));
        game.Step();
    }

    /// <summary>Presses the middle of the named control and drags by so many pixels, slowly, over twenty frames.</summary>
    public void Drag(string name, Vector2 by)
    {
        UiSystem.UpdateLayout();
        var control = World.FindAll<UiRect>().First(r => r.name == name && r.sceneObject.ActiveInHierarchy);
        var at = control.ScreenRect.center;
        Input.Post(new InputEvent(InputEventKind.PointerDown, position: at));
        game.Step();
        for (var i = 1; i <= 20; i++)
        {
            Input.Post(new InputEvent(InputEventKind.PointerMove, position: at + by * (i / 20f)));
            game.Step();
        }
        Input.Post(new InputEvent(InputEventKind.PointerUp, position: at + by));
        game.Step();
    }

    /// <summary>Opens the garage and, when the first visit of the day brings the daily bonus, closes it.</summary>
    public void OpenGarage()
    {
        Scenes.Load("Garage");
        game.Run(2.5);
        if (World.FindAll<DailyBonusCtrl>().Any(d => d.sceneObject.ActiveInHierarchy))
            Click("Close");
    }

    public void Press(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        game.Step();
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        game.Step();
    }

    public void WaitForScene(string name, double seconds = 10)
    {
        Assert.True(
            game.RunUntil(() => Scene == name && SceneObject.Find(ChangeScene.TemplatePath) is null, seconds),
            $"Still in {Scene}, not {name}"
        );
        // Menus slide in on real time.
        game.Run(0.6);
    }

    static bool IsWithin(SceneObject hit, SceneObject control)
    {
        for (var up = hit.transform; up is not null; up = up.parent)
            if (up.sceneObject == control)
                return true;
        return false;
    }
}
