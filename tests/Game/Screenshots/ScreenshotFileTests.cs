/*
 * Checks how screenshots are named, encoded, listed and deleted on disk. Most tests build a
 * ScreenshotRig, whose fixed clock makes the file names predictable, and then call ScreenshotFiles
 * directly or through a capture. Two tests bring a data folder of their own in the temp directory
 * and delete it in a finally block once the rig is disposed. The rule that runs through the
 * listing and deleting tests is that a file counts as a screenshot by both its name and its
 * folder.
 */
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

public class ScreenshotFileTests
{
    /// <summary>
    /// An empty format falls back to .jpg, while "jpeg" is not taken for jpg and ends up as .png.
    /// </summary>
    [Theory]
    [InlineData("jpg", ".jpg")]
    [InlineData("", ".jpg")]
    [InlineData("png", ".png")]
    [InlineData("PNG", ".png")]
    [InlineData("jpeg", ".png")]
    public void Names_come_from_the_local_date_and_time_with_the_chosen_extension(string format, string extension)
    {
        using var rig = new ScreenshotRig();
        var path = ScreenshotFiles.GetFullFileName(format);
        // The rig's clock stands at 5 November 2023, 14:30:07, which gives the digits
        // 20231105143007.
        Assert.Equal(rig.Folder + "20231105143007" + extension, path);
        // The folder ends in a slash, which lets these tests append a file name directly.
        Assert.Equal(Path.Combine(rig.game.DataFolder, "pictures") + "/", rig.Folder);
    }

    [Fact]
    public void A_second_capture_in_the_same_second_takes_the_next_free_name()
    {
        // With no preview to save from, the capture writes its file by itself, as File.Exists
        // confirms below.
        using var rig = new ScreenshotRig(m => m.screenshotAutoShow = null);
        var first = rig.Capture()!;
        var second = rig.Capture()!;

        Assert.EndsWith("20231105143007.jpg", first.path);
        Assert.EndsWith("20231105143007_01.jpg", second.path);
        Assert.True(File.Exists(first.path));
        // Newest comes first, and the _01 name counts as newer than the plain one of the same
        // second.
        Assert.Equal([second.path, first.path], ScreenshotFiles.LoadScreenshotPaths());
    }

    [Fact]
    public void The_extension_and_not_the_folder_decides_the_encoding()
    {
        // The folder name contains "png", so a rule that searched the whole path would encode
        // a.jpg wrongly.
        var folder = Path.Combine(Path.GetTempPath(), "kerbside-png-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try so that the rig is disposed before the finally block deletes
            // its folder.
            using var rig = new ScreenshotRig(dataFolder: folder);
            var picture = TextureUtilityTests.Solid(Color.Grey, 8, 8);
            var jpg = ScreenshotFiles.TextureToFile(picture, rig.Folder + "a.jpg");
            var png = ScreenshotFiles.TextureToFile(picture, rig.Folder + "b.PNG");

            // The opening bytes show the real encoding whatever the file is called; the upper-case
            // .PNG must work too.
            Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(jpg.path)[..2]);
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(png.path)[..4]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("png")]
    [InlineData("jpg")]
    public void A_saved_picture_decodes_back_to_what_was_captured(string format)
    {
        using var rig = new ScreenshotRig();
        var picture = new Texture(64, 32);
        // Red grows with x and green with y, so a flipped or mirrored picture or swapped channels
        // would show up in the comparison.
        for (var y = 0; y < 32; y++)
        for (var x = 0; x < 64; x++)
            picture.SetPixel(x, y, new Color(x / 63f, y / 31f, 0.5f));

        var saved = ScreenshotFiles.TextureToFile(picture, ScreenshotFiles.GetFullFileName(format));
        var read = ScreenshotData.LoadTextureByIO(saved.path, Vector2.Zero)!;

        Assert.Same(picture, saved.tex);
        Assert.Equal((64, 32), (read.width, read.height));
        var worst = 0f;
        for (var y = 0; y < 32; y++)
        for (var x = 0; x < 64; x++)
        {
            var (a, b) = (picture.GetPixel(x, y), read.GetPixel(x, y));
            worst = MathF.Max(
                worst,
                MathF.Max(MathF.Abs(a.r - b.r), MathF.Max(MathF.Abs(a.g - b.g), MathF.Abs(a.b - b.b)))
            );
        }
        // One 8-bit level is about 0.004, so 0.002 demands an exact PNG; 0.05 allows a JPG about
        // 13 levels.
        Assert.True(worst <= (format == "png" ? 0.002f : 0.05f), $"differs by {worst}");
    }

    [Fact]
    public void Listing_and_deleting_all_touch_only_screenshots_even_in_the_data_folder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kerbside-shots-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // A file where the pictures folder should be sends pictures to the data folder itself.
        File.WriteAllText(Path.Combine(folder, "pictures"), "in the way");
        File.WriteAllText(Path.Combine(folder, "preferences.sqlite"), "the save");
        // Has the right extension but a date without a time, so listing and clearing must pass it
        // over.
        File.WriteAllText(Path.Combine(folder, "20231105.jpg"), "not a screenshot name");
        try
        {
            using var rig = new ScreenshotRig(m => m.screenshotAutoShow = null, dataFolder: folder);
            Assert.Equal(folder + "/", rig.Folder);
            var shot = rig.Capture()!;

            Assert.Equal([shot.path], ScreenshotFiles.LoadScreenshotPaths());
            // Noted before clearing, so that the comparison afterwards proves the save and the
            // other files survived.
            var others = Directory.GetFiles(folder).Where(f => f != shot.path).Order().ToList();
            rig.manager.ClearAllScreenshots();

            Assert.False(File.Exists(shot.path));
            Assert.Equal(others, Directory.GetFiles(folder).Order());
            Assert.Contains(rig.game.LogLines, l => l.Contains("Access Denied"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Only_a_screenshot_of_the_pictures_folder_can_be_deleted_one_by_one()
    {
        using var rig = new ScreenshotRig();
        // Each of the two files breaks one condition: this one has a screenshot's name in the
        // wrong folder, notes.txt lies in the right folder under another name.
        var save = Path.Combine(rig.game.DataFolder, "20231105143007.jpg");
        File.WriteAllText(save, "a file outside the pictures folder");
        var other = rig.Folder + "notes.txt";
        File.WriteAllText(other, "");

        Assert.False(ScreenshotFiles.Delete(save));
        Assert.False(ScreenshotFiles.Delete(other));
        Assert.True(File.Exists(save) && File.Exists(other));
    }

    /// <summary>
    /// Forbidden characters are dropped, not replaced, and the rest closes up: "A:B?" becomes "AB".
    /// </summary>
    [Theory]
    [InlineData("A:B?", "AB")]
    [InlineData("Kerbside", "Kerbside")]
    [InlineData("a/b\\c*d\"e|f<g>h", "abcdefgh")]
    public void Characters_that_folder_names_forbid_leave_the_product_name(string name, string folder) =>
        Assert.Equal(folder, ScreenshotFiles.RemoveInvlidFileNameChar(name));
}
