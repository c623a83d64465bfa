/*
 * Checks the folder that holds downloaded promotion pictures and videos: trimming by age, saving,
 * refusing unsuitable names and falling back to another folder. Each test starts its own host and
 * uses the real file system below its data folder. Files are given set write times through Touch,
 * since trimming goes by those times.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class CacheTests
{
    [Fact]
    public void Trimming_keeps_the_newest_files_and_counts_news_videos_as_pictures()
    {
        using var host = PromotGame.Start();
        var folder = PromotCache.CachesDir;
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The minute grows with the number in the name, so 4_0 is the oldest video and 4_11 the
        // newest.
        for (var i = 0; i < 12; i++)
            Touch(folder + $"4_{i}.mp4", start.AddMinutes(i));
        Touch(folder + "102_news.mp4", start);
        Touch(folder + "0_icon.png", start.AddMinutes(5));
        Touch(folder + "notes.txt", start);

        // Ten videos and one picture may stay. Of twelve videos the two oldest go, 4_0 and 4_1.
        // The news video competes with the icon for the one picture place and loses, being five
        // minutes older.
        PromotCache.ClaimCachesDirFiles(10, 1);

        Assert.False(File.Exists(folder + "4_0.mp4"));
        Assert.False(File.Exists(folder + "4_1.mp4"));
        Assert.True(File.Exists(folder + "4_2.mp4"));
        Assert.False(File.Exists(folder + "102_news.mp4"));
        Assert.True(File.Exists(folder + "0_icon.png"));
        Assert.True(File.Exists(folder + "notes.txt"), "only cache files are trimmed");

        // Limits of zero delete nothing: the ten videos, the icon and the text file are still
        // there, 12 in all.
        PromotCache.ClaimCachesDirFiles(0, 0);
        Assert.Equal(12, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void Saving_keeps_an_existing_file_unless_told_to_replace_it()
    {
        using var host = PromotGame.Start();
        var path = PromotCache.SaveFileToCachesDir("0_1.png", [1], false);
        // A refused overwrite still returns the path, so a caller can use the file either way; the
        // bytes read next show that the first content was kept.
        Assert.Equal(path, PromotCache.SaveFileToCachesDir("0_1.png", [2], false));
        Assert.Equal([1], File.ReadAllBytes(path));
        PromotCache.SaveFileToCachesDir("0_1.png", [3], true);
        Assert.Equal([3], File.ReadAllBytes(path));
        // No partial file may be left behind once a save has finished.
        Assert.Empty(Directory.GetFiles(PromotCache.CachesDir, "*.part"));
        Assert.EndsWith("cachePromot/0_1.png", path.Replace('\\', '/'));
    }

    /// <summary>
    /// The names cover climbing out of the folder, an absolute path and a plain file name of the
    /// wrong form. Saving and looking up must both answer with an empty path.
    /// </summary>
    [Theory]
    [InlineData("../0_1.png")]
    [InlineData("0_1/../../x")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("settings.json")]
    [InlineData("")]
    public void A_name_that_is_not_a_cache_file_is_never_written(string name)
    {
        using var host = PromotGame.Start();
        Assert.Equal("", PromotCache.SaveFileToCachesDir(name, [1], true));
        Assert.Equal("", PromotCache.CheckCachesDirFileExitPath(name));
        // The data folder holds the game's own files; none of them is the one byte the cache was handed.
        var written = Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(written, file => new FileInfo(file).Length == 1);
    }

    [Fact]
    public void When_the_cache_folder_cannot_be_made_the_base_folder_is_used()
    {
        using var host = PromotGame.Start();
        var baseFolder = Path.Combine(host.DataFolder, "cache");
        Directory.CreateDirectory(baseFolder);
        // A plain file already has the name the cache folder needs, so creating the folder fails
        // on any platform.
        File.WriteAllText(Path.Combine(baseFolder, "cachePromot"), "a file in the way");
        PromotCache.SetBaseFolder(baseFolder);
        // The fallback path uses forward slashes and ends in one, because callers append file
        // names to it directly.
        Assert.Equal(baseFolder.Replace('\\', '/') + "/", PromotCache.CachesDir);
        Assert.Single(host.Lines("CreateDirectory Access Denied"));
    }

    /// <summary>
    /// The time is set after the write, since writing would put the current time in its place.
    /// </summary>
    static void Touch(string path, DateTime written)
    {
        File.WriteAllBytes(path, [0]);
        File.SetLastWriteTimeUtc(path, written);
    }
}
