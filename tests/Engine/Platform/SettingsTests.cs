/*
 * Checks that settings are read from two JSON files of the same name, with the data folder's file
 * laid over the program's file one key at a time. Values are then read by dotted path, such as
 * "ads.count", from the static Settings class, so a test has to load, directly or by booting a
 * game, before it reads. Bad input has to stop the load with a SettingsFileException that points
 * to the file.
 */
namespace Kerbside.Engine.Tests.Platform;

public sealed class SettingsTests
{
    [Fact]
    public void The_data_folders_file_overrides_the_programs_key_by_key()
    {
        using var program = new TempFolder();
        using var data = new TempFolder();
        File.WriteAllText(
            program.File(Settings.FileName),
            """{ "promotion": { "address": "", "appKey": "k1", "appSecretId": "s1" }, "store": { "webAddress": "https://shop.test/" }, "ads": { "count": 3, "on": true } }"""
        );
        File.WriteAllText(
            data.File(Settings.FileName),
            """
            {
              // a player's own server
              "promotion": { "address": "http://127.0.0.1:8090" },
              "ads": { "count": 5, },
              "store": { "webAddress": null }
            }
            """
        );

        Settings.Load(program.Path, data.Path);

        Assert.Equal("http://127.0.0.1:8090", Settings.GetString("promotion.address"));
        Assert.Equal("k1", Settings.GetString("promotion.appKey"));
        Assert.Equal("s1", Settings.GetString("promotion.appSecretId"));
        // A null in the override takes the key away: the program's file gives store.webAddress a
        // value, yet after the merge Has is false.
        Assert.False(Settings.Has("store.webAddress"));
        Assert.Equal(5, Settings.GetInt("ads.count"));
        Assert.True(Settings.GetBool("ads.on"));
        // "k1" is text and not a number, so the caller's fallback of -1 comes back.
        Assert.Equal(-1, Settings.GetInt("promotion.appKey", -1));
    }

    [Theory]
    [InlineData("{ \"promotion\": {\n  \"address\": \"x\"\n  \"appKey\": \"\" } }", "line 3")]
    [InlineData("{ \"a\": 1 }\n}", "line 2")]
    [InlineData("[1, 2]", "one JSON object")]
    public void A_malformed_file_gives_a_message_that_names_it_and_the_line(string text, string where)
    {
        using var program = new TempFolder();
        using var data = new TempFolder();
        File.WriteAllText(program.File(Settings.FileName), "{}");
        File.WriteAllText(data.File(Settings.FileName), text);

        var error = Assert.Throws<SettingsFileException>(() => Settings.Load(program.Path, data.Path));

        Assert.Equal(data.File(Settings.FileName), error.FilePath);
        Assert.Contains(data.File(Settings.FileName), error.Message);
        Assert.Contains(where, error.Message);
    }

    [Fact]
    public void The_shipped_file_holds_the_empty_promotion_keys_and_a_headless_boot_reads_it()
    {
        using var host = ServicesGame.Start();
        Assert.True(Settings.Has("promotion.address"));
        Assert.Equal("", Settings.GetString("promotion.address"));
        Assert.Equal("", Settings.GetString("promotion.appSecretId"));
        Assert.True(Settings.Has("store.webAddress"));
        Assert.NotEqual("", App.Identifier);
        Assert.Equal("Kerbside", App.ProductName);
        Assert.Equal("1.0.0", App.Version);
    }

    [Fact]
    public void A_boot_on_a_malformed_override_stops_with_that_message()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File(Settings.FileName), "{ oops");
        var error = Assert.Throws<SettingsFileException>(() => ServicesGame.Start(data.Path));
        Assert.Contains(Settings.FileName, error.Message);
        // Start threw, so there is no host to dispose, and the headless services are shut down by
        // hand.
        HeadlessServices.Shutdown();
    }
}
