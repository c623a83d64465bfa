namespace Kerbside.Game.Tests.Level;

public sealed class RefillClockTests
{
    static DateTime At(int year, int month, int day, int hour = 12, int minute = 0) =>
        new(year, month, day, hour, minute, 0, DateTimeKind.Local);

    [Theory]
    // A deadline 10 minutes ahead, read 4 minutes later.
    [InlineData(2026, 6, 1, 12, 0, 2026, 6, 1, 12, 4, 600, 360)]
    // Stored on 31 December, read on 1 January: due on time in both a plain and a leap year.
    [InlineData(2026, 12, 31, 23, 55, 2027, 1, 1, 0, 1, 600, 240)]
    [InlineData(2024, 12, 31, 23, 55, 2025, 1, 1, 0, 1, 600, 240)]
    // Long overdue across New Year reads as overdue, not as a year ahead.
    [InlineData(2026, 12, 30, 10, 0, 2027, 1, 2, 10, 0, 600, -259200 + 600)]
    // The clock put back an hour waits one interval at most.
    [InlineData(2026, 6, 1, 12, 0, 2026, 6, 1, 11, 0, 600, 600)]
    public void A_deadline_is_read_in_the_year_that_puts_it_nearest(
        int y1,
        int m1,
        int d1,
        int h1,
        int min1,
        int y2,
        int m2,
        int d2,
        int h2,
        int min2,
        float wait,
        float expected
    )
    {
        var deadline = RefillClock.ValueOf(At(y1, m1, d1, h1, min1)) + wait;
        Assert.Equal(expected, RefillClock.SecondsUntil(deadline, At(y2, m2, d2, h2, min2), wait), 0.01f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("NaN")]
    public void An_unreadable_deadline_reads_as_none(string? text)
    {
        using var host = GameHost.Start(() => { }, "empty");
        Assert.Null(RefillClock.SecondsUntil(text, 600));
    }

    [Fact]
    public void The_text_is_written_in_the_invariant_culture_and_reads_back()
    {
        using var host = GameHost.Start(() => { }, "empty", date: At(2026, 3, 2, 8, 30));
        var text = RefillClock.DeadlineText(90.5);
        Assert.Equal("5301090.5", text[..9]);
        Assert.Equal(90.5f, RefillClock.SecondsUntil(text, 1000)!.Value, 0.1f);
    }
}
