/*
 * Checks the helpers of TarnwickMethod for number texts, lists, child searches and layer masks,
 * and then HalvexItemShowCtrl. That component keeps its progress in the preferences AdIndex and
 * AdTimse, so the count runs on from one object to the next.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class UtilityTests
{
    /// <summary>
    /// A leading minus is not counted as a digit, so -123456 gives -123,456 with no separator after
    /// the sign. The fraction stays as it is, and a group size of 0 turns grouping off.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, ",", "1,234,567")]
    [InlineData("1234.5", 3, ",", "1,234.5")]
    [InlineData("123", 3, ",", "123")]
    [InlineData("1000", 3, ",", "1,000")]
    [InlineData("", 3, ",", "")]
    [InlineData("-123456", 3, ",", "-123,456")]
    [InlineData("-1234", 3, ",", "-1,234")]
    [InlineData("1234", 0, ",", "1234")]
    [InlineData("1234", 1, " ", "1 2 3 4")]
    public void Digits_are_grouped_from_the_right_of_the_integer_part(
        string text,
        int count,
        string separator,
        string grouped
    ) => Assert.Equal(grouped, TarnwickMethod.ToSeparatedNumber(text, count, separator));

    [Fact]
    public void Destroyed_entries_are_cleared_in_place_and_searches_by_type_name_respect_activity()
    {
        using var game = FrameGame.Start();
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root.transform);
        var grandchild = new SceneObject("Grandchild", child.transform);
        var a = root.Add<TimeFreezer>();
        var b = grandchild.Add<TimeFreezer>();
        // Holds a live entry, a null and one whose object is destroyed next; the last two must
        // both go, and the order of the rest stays.
        var list = new List<TimeFreezer?> { a, null, b };
        SceneObject.DestroyNow(grandchild);
        TarnwickMethod.ClearNullItem(list);
        Assert.Equal([a], list);

        var c = new SceneObject("Late", child.transform).Add<TimeFreezer>();
        // Switching off the child hides c, which lies below it, while a on the root is still
        // found. Passing true includes inactive objects.
        child.SetActive(false);
        Assert.Equal([a], TarnwickMethod.GetComponentsInChildren(root, nameof(TimeFreezer), false));
        Assert.Equal([a, c], TarnwickMethod.GetComponentsInChildren(root, nameof(TimeFreezer), true));
        root.SetActive(false);
        // An inactive root rules out its own component too, not only those of its children.
        Assert.Empty(TarnwickMethod.GetComponentsInChildren(root, nameof(TimeFreezer), false));
        Assert.Null(TarnwickMethod.GetComponentInChildren(root, nameof(TimeFreezer), false));
        Assert.Same(a, TarnwickMethod.GetComponentInChildren(root, nameof(TimeFreezer), true));
        Assert.Empty(TarnwickMethod.GetComponentsInChildren(root, "", true));
        Assert.True(game.Logged("is NUll"));
    }

    /// <summary>
    /// The mask -1 has all 32 bits set, yet layer 31 is still reported as outside it, while layer 0
    /// is inside.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(3, 1 << 3, true)]
    [InlineData(3, 1 << 4, false)]
    [InlineData(31, -1, false)]
    public void An_object_counts_as_in_a_mask_by_its_layer_bit_and_layer_31_never_does(int layer, int mask, bool inside)
    {
        using var game = FrameGame.Start();
        Assert.Equal(inside, TarnwickMethod.IsInLayerMask(new SceneObject { layer = layer }, mask));
    }

    [Fact]
    public void The_appearance_counter_hides_the_counted_steps_then_repeats_its_last_step()
    {
        using var game = FrameGame.Start();
        var shown = new List<bool>();
        for (var i = 0; i < 12; i++)
        {
            var badge = new SceneObject("Badge");
            // Kept inactive until showCount is set, so each badge is counted once, when it is
            // activated.
            badge.SetActive(false);
            badge.Add<HalvexItemShowCtrl>(c => c.showCount = [2, 5]);
            badge.SetActive(true);
            shown.Add(badge.transform.LocalScale != Vector3.Zero);
        }
        // With steps 2 and 5, two badges are hidden and the third shows, then five are hidden and
        // the ninth shows. After that the 5 repeats, so the last three are hidden and the next to
        // show would be the fifteenth.
        Assert.Equal([false, false, true, false, false, false, false, false, true, false, false, false], shown);

        // An index of 9 lies beyond the two steps, so the last one, 5, applies; with 5 already
        // counted, this object is shown.
        Preferences.SetInt("AdIndex", 9);
        Preferences.SetInt("AdTimse", 5);
        var stale = new SceneObject("Stale");
        stale.Add<HalvexItemShowCtrl>(c => c.showCount = [2, 5]);
        Assert.Equal(Vector3.One, stale.transform.LocalScale);
    }
}
