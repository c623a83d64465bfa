namespace Kerbside.Journeys.Level;

/// <summary>Level 2 driven with a player's keys: the people at the first stop board, those on board get off at the next.</summary>
public sealed class PassengerJourneyTests
{
    static void Press(Key key, bool down) =>
        Input.Post(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    static bool Waving(DancePeople person) =>
        person.GetInChildren<FigureAnimator>()?.CurrentState == DancePeople.HandUpState;

    [Fact]
    public void The_waiting_people_wave_board_in_view_of_the_camera_and_those_on_board_step_off_and_walk_away()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 2;
        Scenes.Load("ingame");
        host.Run(1);
        var rule = CarParkGameRule.single!;
        var hud = World.FindFirst<BoardingHud>()!;
        var board = World.FindFirst<GetOnBusNode>(includeInactive: true)!;
        var alight = World.FindFirst<GetOffBusNode>(includeInactive: true)!;
        // Level 2 sends the bus to its first stop once the tip is read; the people wait there from then on.
        Autopilot.PlayUntil(host, 2, () => board.getInList.Count > 0);
        var waiting = board.getInList.ToList();
        Assert.Equal(2, waiting.Count);

        // Coming down the street, someone at the stop waves.
        Autopilot.PlayUntil(host, 2, () => waiting.Any(Waving) || board.parkAre!.succeed);
        Assert.Contains(waiting, Waving);

        // Parked: the boarding view, with the door in the picture and no wall in front of it; the HUD gives way.
        Autopilot.PlayUntil(host, 2, () => board.parkAre!.succeed);
        Press(Key.Space, true);
        Assert.True(host.RunUntil(() => rule.IsBoarding, 5));
        host.Run(1);
        Assert.Equal(0, hud.alpha);
        var camera = Camera.main!;
        var door = rule.userCar!.transform.Find(ParkTriger.ProbeName)!.sceneObject.Get<BusRoadInfo>()!.list[0];
        var inView = camera.WorldToViewportPoint(door.Position);
        Assert.InRange(inView.X, 0.1f, 0.9f);
        Assert.InRange(inView.Y, 0.1f, 0.9f);
        Assert.True(inView.Z > 0);
        Assert.False(
            Casts.Line(
                door.Position + Vector3.UnitY,
                camera.transform.Position,
                out var wall,
                Layers.Mask("Default", "Build", "Tree")
            ),
            $"the camera looks through {wall.collider?.name}"
        );
        var fromBus = rule.userCar.transform.InverseTransformPoint(camera.transform.Position);
        Assert.True(fromBus.X > 0, "the camera stands on the kerb side");

        // One by one they walk in and vanish inside; then the stop is done and the HUD is back.
        Assert.True(host.RunUntil(() => board.name.EndsWith("--Done", StringComparison.Ordinal), 20));
        Press(Key.Space, false);
        Assert.All(waiting, person => Assert.False(person.sceneObject.Active));
        Assert.Equal(waiting, BusContainer.GetSington().inbusPersons);
        Assert.False(rule.IsBoarding);
        host.Run(0.5);
        Assert.Equal(1, hud.alpha);

        // At the next stop the same people come out, step down and walk off to the pavement.
        Autopilot.PlayUntil(host, 2, () => alight.name.EndsWith("--Done", StringComparison.Ordinal));
        Assert.Empty(host.Failures);
        Assert.Equal(waiting.Select(p => p.name).Order(), alight.getOutList.Select(p => p.name).Order());
        var bus = rule.userCar.transform;
        foreach (var person in alight.getOutList)
        {
            Assert.True(person.isOver && person.sceneObject.Active);
            var at = bus.InverseTransformPoint(person.transform.Position);
            Assert.True(at.X > 3, $"{person.name} stands {at.X:0.0} m out from the bus's middle");
        }

        // A moment later they walk off along the pavement and are gone.
        var places = alight.getOutList.Select(p => p.transform.Position).ToList();
        host.Run(6);
        Assert.All(
            alight.getOutList.Zip(places),
            pair =>
                Assert.True(
                    !pair.First.sceneObject.Active || Vector3.Distance(pair.First.transform.Position, pair.Second) > 2
                )
        );
        host.Run(20);
        Assert.All(alight.getOutList, person => Assert.False(person.sceneObject.Active));
    }
}
