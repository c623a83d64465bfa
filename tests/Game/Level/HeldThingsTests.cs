/*
 * Makes six copies of each registered passenger and looks for a cup, phone or paper among the
 * meshes below each one. A copy may hold one at most, directly under its left hand, and the share
 * of copies holding something must stay within loose bounds.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class HeldThingsTests
{
    /// <summary>
    /// Matched exactly against object names, so a thing under a new name must be added here or it
    /// goes uncounted.
    /// </summary>
    static readonly string[] Things = ["Cup", "Phone", "Paper"];

    [Fact]
    public void Copies_of_a_passenger_hold_one_thing_at_most_in_the_left_hand_and_not_all_of_them_hold_one()
    {
        using var host = GameHost.Start(Passengers.Register, "passengers");
        var holding = 0;
        var copies = 0;
        for (var index = 0; index < Passengers.Count; index++)
        for (var copy = 0; copy < 6; copy++)
        {
            var person = SceneObject.Instantiate(
                Resources.Load<SceneObject>(Passengers.Folder + Passengers.NameOf(index))!
            );
            // The copy gets a frame to start before its hands are inspected.
            host.Step();
            var held = person
                .GetAllInChildren<MeshRenderer>()
                .Select(r => r.transform)
                .Where(t => Things.Contains(t.sceneObject.name))
                .ToList();
            Assert.InRange(held.Count, 0, 1);
            Assert.All(held, t => Assert.Equal("Hand.L", t.parent!.sceneObject.name));
            holding += held.Count;
            copies++;
            SceneObject.DestroyNow(person);
        }
        // About two in five, give or take what the seeded draws give.
        Assert.InRange(holding, copies / 5, copies * 7 / 10);
    }
}
