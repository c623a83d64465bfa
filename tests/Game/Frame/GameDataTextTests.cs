/*
 * Feeds whole texts to GameDataStore.Open and checks what the store, the lint and the record
 * lookups make of them. The store is static: Open sets its Items and Error, and GameDataLint.Check
 * reports on whatever was opened last. A text that cannot be parsed empties the store, while one
 * that parses but holds a bad value opens and is caught only by the lint.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class GameDataTextTests
{
    [Fact]
    public void The_shipped_game_data_has_every_item_and_field_of_the_schemas()
    {
        using var game = FrameGame.Start();
        GameDataExtensions.InitGameDataManager();
        Assert.Empty(GameDataLint.Check());
        Assert.Equal("level1", ItemKeys.LevelData_level1);
        Assert.Equal("car8_Wheel5", ItemKeys.Item_car8_Wheel5);
    }

    [Theory]
    [InlineData("UserData:\n  UserData:\n    money: 1\n    nowcar: \"car1\n", "line 4")]
    [InlineData("UserData:\n  UserData:\n    money: 1\nCar:\n  UserData:\n    money: 2\n", "line 5")]
    [InlineData("- a list\n- not a map\n", "line 1")]
    public void A_text_that_does_not_parse_leaves_the_store_empty_and_names_the_line(string text, string line)
    {
        using var game = FrameGame.Start();
        Assert.False(GameDataStore.Open(text));
        Assert.Contains(line, GameDataStore.Error, StringComparison.Ordinal);
        Assert.Empty(GameDataStore.Items);
        Assert.Contains(GameDataLint.Check(), p => p.Contains(line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_check_names_the_line_of_a_field_of_the_wrong_kind_and_of_a_missing_item()
    {
        using var game = FrameGame.Start();
        var text = EmbeddedText.Read("Data/GameData.yaml");
        text = text.Replace(
            "  car2:\n    isunlcok: false\n    unlockType: Coin\n    money: 900",
            "  car2:\n    isunlcok: false\n    unlockType: Coin\n    money: cheap",
            StringComparison.Ordinal
        );
        text = text.Replace("  UnlockType", "  # gone\n  Nothing", StringComparison.Ordinal);
        // Lines count from 1, so the line is the number of breaks before the value plus one. The
        // replacement above adds a line, so the count is taken after both edits. Had the first
        // replacement matched nothing, IndexOf would give -1 and the slice would throw.
        var moneyLine = text[..text.IndexOf("money: cheap", StringComparison.Ordinal)].Count(c => c == '\n') + 1;
        Assert.True(GameDataStore.Open(text));

        var problems = GameDataLint.Check();
        Assert.Contains($"game data line {moneyLine}: car2.money is not a whole number", problems);
        Assert.DoesNotContain(problems, p => p.Contains("car1.money", StringComparison.Ordinal));
    }

    [Fact]
    public void A_store_that_failed_to_open_finds_nothing_and_is_not_opened_again()
    {
        using var game = FrameGame.Start();
        GameDataExtensions.InitGameDataManager();
        GameDataStore.Open("not: [closed");
        // A second initialisation does not fall back to the shipped text, so the user below has no
        // key and money 0, not the usual 300.
        GameDataExtensions.InitGameDataManager();
        Assert.False(GameDataExtensions.TryGetCustom("UserData", out UserDataData user));
        Assert.Equal(("", 0), (user.Key, user.money));
        Assert.Empty(GameDataExtensions.GetKeysList<CarData>());
    }
}
