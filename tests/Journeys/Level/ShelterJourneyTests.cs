/*
 * Autopilot drives level 27 in free-running game time while the test compares the rain object's
 * Active flag with the passenger count. The first drive runs until the station stop is done, and
 * the second carries on in the same host until the rain is on again.
 */
namespace Kerbside.Journeys.Level;

/// <summary>Rain stops while the bus stands under a roof, and falls again when it drives out.</summary>
public sealed class ShelterJourneyTests
{
    [Fact]
    public void In_the_rush_hour_rain_the_bus_boards_dry_under_the_station_canopy_and_drives_out_into_the_rain()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 27;
        Scenes.Load("ingame");
        host.Run(1.5);
        var rain = World.FindFirst<SceneChanger>()!.rain!;
        var board = World.FindFirst<GetOnBusNode>(includeInactive: true)!;
        Assert.True(rain.Active);

        var dryWhileBoarding = false;
        Autopilot.PlayUntil(
            host,
            27,
            () =>
            {
                // Latches on: one check with passengers aboard and the rain off is enough, and
                // later wet checks cannot undo it.
                dryWhileBoarding |= BusContainer.GetSington().inbusPersons.Count > 0 && !rain.Active;
                return board.name.EndsWith("--Done", StringComparison.Ordinal);
            }
        );
        Assert.True(dryWhileBoarding, "it rained on the passengers boarding at the station");
        Autopilot.PlayUntil(host, 27, () => rain.Active);
        Assert.True(rain.Active);
        Assert.True(host.Failures.Count == 0, string.Join("\n", host.Failures));
    }
}
