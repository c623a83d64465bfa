namespace Kerbside.Journeys.Level;

/// <summary>
/// A careless keyboard driver in the town's streets: full lock one way or the other at town speed, into kerbs,
/// posts and walls, backing out when stuck. The bus leans, knocks and stops at walls, but never turns over.
/// </summary>
public sealed class CarelessDrivingTests
{
    [Theory]
    [InlineData("car1", 4)]
    [InlineData("car2", 1)]
    [InlineData("car5", 3)]
    [InlineData("car6", 6)]
    [InlineData("car8", 5)]
    public void Four_minutes_of_careless_town_driving_never_turn_the_bus_over(string key, int seed)
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowcar = key;
        Main.Sington().GetUserData().nowlevel = 21;
        Scenes.Load("ingame");
        host.Run(2);
        var car = CarParkGameRule.single!.userCar!;
        var input = new SetVehicleInput();
        car.input = input;
        var random = new Random(seed);
        var (steer, want, until, cruise, stuck, worst) = (0f, 0f, 0f, 40f, 0f, 0f);
        for (var t = 0f; t < 240; t += 0.02f)
        {
            if (t > until)
            {
                (want, cruise) = (random.Next(3) - 1, 25 + random.Next(30));
                until = t + 0.8f + (float)random.NextDouble() * 2.5f;
            }
            // A held key winds the arrow buttons' axis on at 3 a second.
            steer = Safe.MoveTowards(steer, want, 3 * 0.02f);
            input.horizontal = steer;
            input.vertical = car.speed < cruise ? 1 : 0.1f;
            // Stuck against something for 2 s: back out for 2.5 s with the wheel the other way.
            stuck = car.speed < 3 || car.gearDirection < 0 ? stuck + 0.02f : 0;
            car.gearDirection = stuck is > 2 and < 4.5f ? -1 : 1;
            if (car.gearDirection < 0)
                input.horizontal = -steer;
            else if (stuck >= 4.5f)
                stuck = 0;
            host.Step(1, 0.02 + 1e-7);
            var tilt = MathF.Acos(Math.Clamp(car.transform.Up.Y, -1, 1)) * Angles.ToDegrees;
            worst = MathF.Max(worst, tilt);
        }
        Assert.Empty(host.Failures);
        Assert.InRange(worst, 0, 20);
    }
}
