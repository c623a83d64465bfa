/*
 * Checks the engine's device services: the stored id, the list of installed packages, the
 * language, the screen settings and the capped log. All but the log test start a headless game
 * first and then read Device or Screen, which are fed through files in the data folder or through
 * HeadlessServices.Shell in place of a real system.
 */
namespace Kerbside.Engine.Tests.Platform;

public sealed class DeviceTests
{
    [Fact]
    public void The_device_id_is_made_once_and_kept_in_the_data_folder()
    {
        string id;
        using (var host = ServicesGame.Start())
        {
            id = Device.UniqueId;
            Assert.Matches("^[0-9a-f]{32}$", id);
            host.Restart();
            Assert.Equal(id, Device.UniqueId);
        }
        // A second game, started after the first is disposed, must get another id, so the id
        // cannot be one derived from the machine.
        using var other = ServicesGame.Start();
        Assert.NotEqual(id, Device.UniqueId);
    }

    [Fact]
    public void Installed_games_are_the_package_ids_listed_in_installed_txt()
    {
        using var host = ServicesGame.Start();
        // Asked before the list is written, the answer is no; the yes that follows shows that the
        // first answer is not kept.
        Assert.False(Device.IsInstalled("org.example.trucks"));
        File.WriteAllText(
            Path.Combine(Folders.Data, Device.InstalledFileName),
            "org.example.trucks\n  org.example.boats  \n\n# org.example.planes\n"
        );
        Assert.True(Device.IsInstalled("org.example.trucks"));
        Assert.True(Device.IsInstalled("org.example.boats"));
        Assert.False(Device.IsInstalled("org.example.planes"));
        Assert.False(Device.IsInstalled(""));
    }

    /// <summary>
    /// Both separators, - and _, and a bare language code must be understood; an unknown or empty
    /// locale falls back to Unknown.
    /// </summary>
    [Theory]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("pt", SystemLanguage.Portuguese)]
    [InlineData("xx-YY", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void The_language_comes_from_the_systems_locale(string locale, SystemLanguage language)
    {
        using var host = ServicesGame.Start();
        HeadlessServices.Shell.Locale = locale;
        Assert.Equal(language, Device.Language);
        Assert.Equal("", Device.LocationZone);
    }

    [Fact]
    public void Screen_sleep_switches_the_screen_saver_and_a_forced_orientation_is_only_recorded()
    {
        using var host = ServicesGame.Start();
        var (width, height) = (Screen.width, Screen.height);
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Assert.False(HeadlessServices.Shell.ScreenSaverAllowed);
        Screen.sleepTimeout = SleepTimeout.SystemSetting;
        Assert.True(HeadlessServices.Shell.ScreenSaverAllowed);

        Screen.orientation = ScreenOrientation.Portrait;
        Assert.Equal(ScreenOrientation.Portrait, Screen.orientation);
        Assert.Equal((width, height), (Screen.width, Screen.height));
    }

    [Fact]
    public void The_log_file_stays_within_twice_its_cap()
    {
        using var folder = new TempFolder();
        // 500 lines of at least 47 characters make over 23,000 bytes, so the cap of 4000 is passed
        // several times. This using closes the log before the sizes are read.
        using (var log = new LogFile(folder.Path, maxBytes: 4000))
            for (var i = 0; i < 500; i++)
                log.Write(LogLevel.Info, $"line {i} " + new string('-', 40));

        var current = new FileInfo(folder.File(LogFile.FileName));
        var old = new FileInfo(folder.File("kerbside.old.log"));
        Assert.True(old.Exists);
        // The old file ends just past 4000 because the line that crosses the cap still goes into
        // it.
        Assert.InRange(old.Length, 4000, 4100);
        Assert.InRange(current.Length, 1, 4100);
        Assert.Contains("line 499", File.ReadAllText(current.FullName));
    }
}
