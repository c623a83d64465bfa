/*
 * Checks how typed records combine two sources: the game data text gives the defaults, and a
 * preference named after the item key and the field, such as car2_nowLevel, overrides one field.
 * Setting a property writes that preference, and TryGetCustom builds a new record that picks it
 * up. Records are therefore separate copies: a write through one reaches another only by fetching
 * again. Preferences are set before the fetch wherever a test plants a stored value.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class GameDataRecordTests
{
    [Fact]
    public void A_fresh_record_takes_the_data_texts_defaults_and_a_written_field_wins_from_then_on()
    {
        using var game = FrameGame.Start();
        var car = GameDataExtensions.TryGetCustom<CarData>("car2")!;
        Assert.Equal(
            ("car2", false, 900, "car2_Paint1", "Coin"),
            (car.Key, car.isunlcok, car.money, car.nowpaint?.Key, car.unlockType?.Key)
        );
        Assert.Equal(
            ["car2_Paint1", "car2_Paint2", "car2_Paint3", "car2_Paint4", "car2_Paint5"],
            car.paint_list.Select(p => p.Key)
        );

        car.isunlcok = true;
        car.nowLevel = 3;

        Assert.Equal(1, Preferences.GetInt("car2_isunlcok"));
        Assert.Equal(3, Preferences.GetInt("car2_nowLevel"));
        var again = GameDataExtensions.TryGetCustom<CarData>("car2")!;
        // The money is still 900 because only written fields get a preference; the rest keep
        // coming from the text.
        Assert.Equal((true, 3, 900), (again.isunlcok, again.nowLevel, again.money));
    }

    /// <summary>
    /// Flags are stored as integers and compared with 1, so 2 and -1 read as false, not as true in
    /// the way of a non-zero test.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_stored_flag_is_true_only_when_it_is_exactly_1(int stored, bool read)
    {
        using var game = FrameGame.Start();
        Preferences.SetInt("level1_isunlcok", stored);
        Assert.Equal(read, GameDataExtensions.TryGetCustom<LevelDataData>("level1")!.isunlcok);
    }

    /// <summary>
    /// Were an unchanged value stored, it would count as written from then on and would hide any
    /// later change of the default in the data text.
    /// </summary>
    [Fact]
    public void Setting_a_field_to_its_current_value_stores_nothing()
    {
        using var game = FrameGame.Start();
        var user = GameDataExtensions.TryGetCustom<UserDataData>("UserData")!;
        user.money = user.money;
        user.nowcar = user.nowcar;
        user.gameOil = user.gameOil;
        Assert.False(Preferences.HasKey("UserData_money"));
        Assert.False(Preferences.HasKey("UserData_nowcar"));
        Assert.False(Preferences.HasKey("UserData_gameOil"));
    }

    [Fact]
    public void A_reference_is_stored_as_the_item_key_and_read_back_as_a_fresh_record_of_that_item()
    {
        using var game = FrameGame.Start();
        var car = GameDataExtensions.TryGetCustom<CarData>("car3")!;
        // Index 2 is the third paint, hence the key car3_Paint3. Only this key is stored, not the
        // paint's own fields.
        car.nowpaint = car.paint_list[2];
        Assert.Equal("car3_Paint3", Preferences.GetString("car3_nowpaint"));

        var again = GameDataExtensions.TryGetCustom<CarData>("car3")!;
        Assert.Equal("car3_Paint3", again.nowpaint!.Key);
        Assert.NotSame(car.nowpaint, again.nowpaint);
        // The price comes from the paint's own entry in the data text: 250 plus two steps of 20
        // makes 290.
        Assert.Equal(250 + 2 * 20, again.nowpaint.money);

        // A null reference leaves no key behind, so no empty item name can be read back later.
        car.nowwheel = null;
        Assert.False(Preferences.HasKey("car3_nowwheel"));
    }

    /// <summary>
    /// Each case spoils one preference, by type or by naming a paint that does not exist. The
    /// nowcar field is a plain string while nowpaint is a reference to an item, so both kinds of
    /// key are covered.
    /// </summary>
    [Theory]
    [InlineData("UserData_money", "a lot")]
    [InlineData("UserData_nowcar", 7)]
    [InlineData("UserData_gameOil", "full")]
    [InlineData("car1_isunlcok", "yes")]
    [InlineData("car1_nowpaint", "car9_Paint1")]
    [InlineData("car1_nowpaint", 3)]
    public void A_stored_value_of_the_wrong_type_or_naming_a_lost_item_falls_back_to_the_default(
        string key,
        object stored
    )
    {
        using var game = FrameGame.Start();
        // The preference must be written with the type of the case, since the type mismatch is
        // what is under test.
        if (stored is int number)
            Preferences.SetInt(key, number);
        else
            Preferences.SetString(key, (string)stored);

        var user = GameDataExtensions.TryGetCustom<UserDataData>("UserData")!;
        var car = GameDataExtensions.TryGetCustom<CarData>("car1")!;
        // All five fields are checked in every case, so one bad value must not disturb its
        // neighbours. The flag falls back to true, the text's default for car1, whereas a stored
        // integer other than 1 would read as false.
        Assert.Equal((300, "car1", 100f), (user.money, user.nowcar, user.gameOil));
        Assert.Equal((true, "car1_Paint1"), (car.isunlcok, car.nowpaint!.Key));
    }

    [Fact]
    public void Two_fetches_of_one_item_are_independent_until_fetched_again()
    {
        using var game = FrameGame.Start();
        var first = GameDataExtensions.TryGetCustom<ItemData>("car1_Wheel2")!;
        var second = GameDataExtensions.TryGetCustom<ItemData>("car1_Wheel2")!;
        first.isunlcok = true;
        // The second record was built before the write and keeps its own value; only the fetch on
        // the next line sees the preference.
        Assert.False(second.isunlcok);
        Assert.True(GameDataExtensions.TryGetCustom<ItemData>("car1_Wheel2")!.isunlcok);
    }

    [Fact]
    public void A_missing_item_is_reported_and_the_out_form_hands_back_a_keyless_record()
    {
        using var game = FrameGame.Start();
        Assert.Null(GameDataExtensions.TryGetCustom<LevelDataData>("level41"));
        // Unlike the form that returns null, the out form gives a usable object whose lack of a
        // key marks it as missing. Callers must test the result or IsNullOrEmpty before relying on
        // its fields.
        Assert.False(GameDataExtensions.TryGetCustom("level41", out LevelDataData missing));
        Assert.True(GameDataExtensions.IsNullOrEmpty(missing));
        Assert.False(GameDataExtensions.ExistKey("level41"));
        Assert.True(game.Logged("Null Item Of Target Key:level41"));
    }

    [Fact]
    public void Lists_and_indices_follow_the_order_of_the_data_text()
    {
        using var game = FrameGame.Start();
        Assert.Equal(Enumerable.Range(1, 8).Select(n => "car" + n), GameDataExtensions.GetKeysList<CarData>());
        Assert.Equal(["UserData"], GameDataExtensions.GetKeysList<UserDataData>());
        Assert.Equal(40, GameDataExtensions.GetDataList<LevelDataData>().Count);
        Assert.Equal(120, GameDataExtensions.GetKeysList<ItemData>().Count);
        // A key that is not in the data is left out, so the result can be shorter than the list of
        // keys and positions need not match.
        Assert.Equal(
            ["scene1", "scene2"],
            GameDataExtensions.GetDataList<SceneDataData>(["scene1", "scene9", "scene2"]).Select(s => s.Key)
        );

        var maps = GameDataExtensions.GetDataList<SceneDataData>();
        // Indices count from zero, so scene3 is at 2. Unknown and empty keys both give -1, but the
        // empty one is also logged.
        Assert.Equal(2, GameDataExtensions.GetElementIndex(maps, "scene3"));
        Assert.Equal(-1, GameDataExtensions.GetElementIndex(maps, "scene9"));
        Assert.Equal(-1, GameDataExtensions.GetElementIndex(maps, ""));
        Assert.True(game.Logged("Data Key is null"));
        // Searching a given list returns the very record in it, while a fetch by key alone builds
        // a new one.
        Assert.Same(maps[1], GameDataExtensions.TryGetCustom(maps, "scene2"));
    }

    [Fact]
    public void A_reset_forgets_the_stored_value()
    {
        using var game = FrameGame.Start();
        var level = GameDataExtensions.TryGetCustom<LevelDataData>("level5")!;
        level.nowStars = 3;
        // The reset acts on the record in hand as well as on the preference, so the default of 0
        // shows without another fetch.
        level.Reset_nowStars();
        Assert.Equal(0, level.nowStars);
        Assert.False(Preferences.HasKey("level5_nowStars"));
    }
}
