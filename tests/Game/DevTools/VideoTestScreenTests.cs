/*
 * Checks the video test screen without playing anything: stepping through speeds, scanning a
 * folder for videos and labelling the file buttons. Files and buttons are matched by index, so the
 * order of videoFiles decides what a button shows, and a button beyond the list has no file.
 */
using Kerbside.Game.DevTools;
using Kerbside.Game.Tests.Frame;

namespace Kerbside.Game.Tests.DevTools;

public class VideoTestScreenTests
{
    [Fact]
    public void Speeds_step_round_the_list_and_a_speed_not_in_it_goes_to_the_first()
    {
        using var game = FrameGame.Start();
        var demo = new SceneObject("Video test").Add<MedaiPlayerTestDemo>();
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            demo.NextSpeed();
            seen.Add(demo.currentSpeed);
        }
        // Four steps go once round the list, with 0.5 following 4.
        Assert.Equal([2f, 4f, 0.5f, 1f], seen);
        demo.currentSpeed = 3;
        // As 3 is not in the list, the step goes to its first speed, 0.5, and not to the next
        // higher one.
        demo.NextSpeed();
        Assert.Equal(0.5f, demo.currentSpeed);
    }

    [Fact]
    public void A_folder_is_scanned_without_its_trailing_slash_for_videos_of_any_letter_case()
    {
        using var game = FrameGame.Start();
        var folder = Path.Combine(Folders.Data, "videos");
        Directory.CreateDirectory(folder);
        foreach (var name in new[] { "CLIP.MP4", "clip.mov", "b.mp4" })
            File.WriteAllText(Path.Combine(folder, name), "");
        var found = new List<string>();
        // Passed by ref, because the scan writes the path back without its slash.
        var typed = folder + "/";
        MedaiPlayerTestDemo.ScanVideoFiles(found, ref typed, ["mp4"]);
        Assert.Equal(folder, typed);
        // Names come without their folder, and capitals sort before small letters.
        Assert.Equal(["CLIP.MP4", "b.mp4"], found);
    }

    [Fact]
    public void Buttons_without_a_file_read_Null_and_play_nothing()
    {
        using var game = FrameGame.Start();
        var buttons = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var button = new SceneObject("File " + i).Add<Button>();
                new SceneObject("Label", button.transform).Add<Text>();
                return button;
            })
            .ToList();
        var demo = new SceneObject("Video test").Add<MedaiPlayerTestDemo>(d => d.buttons = buttons);
        demo.videoFiles.Add("one.mp4");
        demo.FreshButtonText();
        Assert.Equal(["one.mp4", "Null", "Null"], buttons.Select(b => b.GetInChildren<Text>()!.text));
        // Index 1 with one file is already out of range; the log gives index and file count as
        // (1/1).
        demo.OnPlayVideoButtonClick(buttons[1]);
        Assert.Contains(
            game.LogLines,
            l => l.Contains("OnPlayVideoButtonClick. error button Index:(1/1)", StringComparison.Ordinal)
        );
    }
}
