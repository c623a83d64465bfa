/*
 * Builds the daily bonus popup and returns its root. Build walks the coin table, has Cell make one
 * DayItem per entry, and gives the finished row to the DailyBonusCtrl it put on the root. The
 * table sets both the number of cells and the amount in each, so the row and the controller's day
 * count cannot drift apart. Each cell carries its own animator, whose "GetCoins" state starts the
 * pop and the coin flight together.
 */
namespace Kerbside.Content;

/// <summary>The daily bonus window of the garage: five days of coins, switched on by the garage when today's is due.</summary>
internal static class DailyBonusWindow
{
    /// <summary>
    /// Index 0 is day 1. Another entry adds a cell by itself, but the spacing in Cell suits five: a
    /// sixth would be centred at x 312, beyond the 560-wide panel's edge at 280.
    /// </summary>
    static readonly int[] coins = [50, 80, 120, 160, 250];

    public static SceneObject Build(Transform canvas)
    {
        var (root, panel) = MenuKit.Popup(canvas, "DailyBonus", "Daily bonus", new Vector2(560, 250));
        var bonus = root.Add<DailyBonusCtrl>();
        var cells = new List<DayItem>();
        for (var i = 0; i < coins.Length; i++)
            cells.Add(Cell(panel.transform, i));
        bonus.list = [.. cells];
        Kit.Label(
            panel.transform,
            "Hint",
            "Today's coins are yours. Miss a day and the run starts again.",
            14,
            new Vector2(0.5f, 0),
            new Vector2(0, 26),
            new Vector2(520, 22),
            color: Palette.TextDim
        );
        bonus.days = coins.Length;
        // The close button is found by name among the panel's direct children, and First throws if
        // none is called "Close", so this string must match the one MenuKit.Popup uses.
        bonus.closeButton = panel.transform.Children.First(c => c.sceneObject.name == "Close").sceneObject;
        bonus.closeButton.Get<Button>()!.onClick.Bind(bonus.Close);
        return root;
    }

    static DayItem Cell(Transform panel, int index)
    {
        // Centres run from -208 for index 0 through 0 for index 2 to 208 for index 4; at 92 wide,
        // that leaves 12 between neighbours.
        var cell = Kit.Panel(
            panel,
            "Day" + (index + 1),
            new Vector2(0.5f),
            new Vector2(-208 + index * 104, -16),
            new Vector2(92, 128),
            Palette.NavyLight
        );
        var today = Kit.Picture(
            Kit.Fill(cell.transform, "Today", -3),
            KitArt.Sprite(KitArt.Round),
            Palette.Amber,
            sliced: true
        );
        today.sceneObject.transform.SetAsFirstSibling();
        var caption = Kit.Label(
            cell.transform,
            "Caption",
            "Day " + (index + 1),
            15,
            new Vector2(0.5f, 1),
            new Vector2(0, -18),
            new Vector2(86, 22),
            FontWeight.Heavy,
            color: Palette.TextDim
        );
        var coin = Kit.Icon(cell.transform, "coin", new Vector2(0.5f), new Vector2(0, 4), 44, Palette.Amber);
        // The check shares the coin's position and size, so showing one in place of the other
        // shifts nothing in the cell.
        var got = Kit.Icon(cell.transform, "check", new Vector2(0.5f), new Vector2(0, 4), 44, Palette.Teal);
        var amount = Kit.Label(
            cell.transform,
            "Amount",
            "",
            17,
            new Vector2(0.5f, 0),
            new Vector2(0, 20),
            new Vector2(86, 24),
            FontWeight.Heavy
        );
        // Collecting pops the check mark, then the cell.
        var pop = cell.Add<UnlockAnimate>(a => a.list = [got.transform, cell.transform]);
        var animator = cell.Add<UiAnimator>();
        animator.On("GetCoins").Bind(pop.shake);
        animator.On("GetCoins").Bind(CoinFlight.From(amount.transform).PlayAnim);
        return cell.Add<DayItem>(d =>
        {
            (d.showAnimator, d.sound) = (animator, Sounds.Find("GetCoins")?.clips.FirstOrDefault());
            (d.day, d.image, d.money, d.hasImage, d.todayImage) = (
                caption,
                coin,
                amount,
                got.sceneObject,
                today.sceneObject
            );
            (d.coins, d.hideMoney) = (coins[index], index == coins.Length - 1);
        });
    }
}
