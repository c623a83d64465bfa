/*
 * Checks how a sequence places its pieces in time, replays them when looping, and takes them along
 * when killed. The tests build a sequence from tweens, advance the headless game by whole frames
 * with Play, and compare the values the setters wrote with a timeline worked out by hand.
 */
namespace Kerbside.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void Pieces_run_one_after_another_joined_or_inserted_with_their_calls()
    {
        using var host = TweenGame.Start();
        float a = 0,
            b = 0,
            c = 0;
        var log = new List<string>();
        // The timeline: a runs from 0 to 1 s, the gap lasts to 1.5 s, b runs from 1.5 to 2.5 s, c
        // starts with b and ends at 2 s, and the call comes at 2.5 s.
        Tweens
            .Sequence()
            .Append(Tweens.Value(() => a, v => a = v, 1, 1).Ease(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(Tweens.Value(() => b, v => b = v, 1, 1).Ease(Ease.Linear).OnDone(() => log.Add("b done")))
            .Join(Tweens.Value(() => c, v => c = v, 1, 0.5f).Ease(Ease.Linear))
            .AppendCall(() => log.Add("end"))
            .OnDone(() => log.Add("sequence done"));

        host.Play(0.5);
        Assert.Equal(0.5f, a, 3);
        Assert.Equal((0f, 0f), (b, c));
        // Now at 1.75 s, 0.25 s into both b and c: b is at 0.25, and c, with half the duration, at
        // 0.5.
        host.Play(1.25);
        Assert.Equal(1, a, 4);
        Assert.Equal(0.25f, b, 3);
        Assert.Equal(0.5f, c, 3);
        host.Play(0.75);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
        Assert.Equal(["b done", "end", "sequence done"], log);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_looping_sequence_plays_its_pieces_again_from_their_starts()
    {
        using var host = TweenGame.Start();
        var box = new SceneObject("Lamp").transform;
        var calls = 0;
        Tweens
            .Sequence()
            .Append(Tweens.MoveLocal(box, new Vector3(1, 0, 0), 1).Ease(Ease.Linear))
            .Append(Tweens.MoveLocal(box, new Vector3(1, 1, 0), 1).Ease(Ease.Linear))
            .AppendCall(() => calls++)
            .Loops(2);

        // One loop lasts 2 s, so 2.5 s is halfway through the first piece again, which must start
        // from the origin and not from (1, 1, 0).
        host.Play(2.5);
        Near(new Vector3(0.5f, 0, 0), box.LocalPosition);
        host.Play(1.0);
        Near(new Vector3(1, 0.5f, 0), box.LocalPosition);
        host.Play(1.0);
        Assert.Equal(new Vector3(1, 1, 0), box.LocalPosition);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// Allows for rounding in summed frame times.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    [Fact]
    public void Killing_a_sequence_stops_its_pieces()
    {
        using var host = TweenGame.Start();
        var x = 0f;
        var piece = Tweens.Value(() => x, v => x = v, 1, 1);
        var sequence = Tweens.Sequence().Append(piece);
        host.Play(0.5);
        sequence.Kill();
        var at = x;
        host.Play(1);
        Assert.Equal(at, x);
        // The piece's own handle dies with the sequence that took it in.
        Assert.False(piece.IsAlive);
    }
}
