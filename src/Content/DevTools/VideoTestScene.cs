/*
 * Builds a test screen for video playback, with a picture area, file buttons, folder and file
 * fields, readouts and controls. The view, its player and the input parts are made first, then
 * handed together to one MedaiPlayerTestDemo, which the control buttons call. The sample file is
 * ensured before that, since the demo starts with its name as the current video.
 */
using Corvane;
using Kerbside.Game.DevTools;

namespace Kerbside.Content;

/// <summary>The video view and the player under it: the files of a folder, and play, pause, stop, loop, speed, mute.</summary>
static class VideoTestScene
{
    public const string Name = "VideoPlayerTest";

    /// <summary>The file the screen makes in the media cache, so that there is always one video to play.</summary>
    public const string SampleName = "4_sample.mp4";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        SampleVideo.Ensure(Path.Combine(PromotCache.CachesDir, SampleName));
        var screen = DevScreen.Open("Video player", "Plays the videos of a folder through the promotion video view");
        var view = DevScreen.Box(screen, "Video", 420, 86, 352, 212);
        var picture = Kit.Picture(
            Kit.Fill(view.transform, "Picture", 10),
            Resources.Load<Sprite>(FrameArt.Town),
            Color.White
        );
        // The town picture already on show is also given as the still sprite, so both come from
        // the same image.
        var player = view.Add<PromotVideoPlayer>(p => (p.videoImage, p.stillSprite) = (picture, picture.sprite));
        // Uses the player's own video component if it has one by now; otherwise takes or adds one
        // on the view, so the demo doesn't get null.
        var media = player.videoCtrl ?? view.GetOrAdd<VideoPlayer>();

        DevScreen.Heading(screen, "Files", 24, 82);
        var files = new List<Button>();
        // Two columns and two rows: i % 2 picks the column and i / 2 the row, so file 3 lands at
        // (214, 146). The handlers are null here; the demo receives the buttons as a list.
        for (var i = 0; i < 4; i++)
            files.Add(DevScreen.Action(screen, "File " + i, 24 + (i % 2) * 190, 104 + (i / 2) * 42, null, width: 180));
        var folder = DevScreen.Field(screen, "Folder", 24, 192, 370);
        var file = DevScreen.Field(screen, "File", 24, 246, 370);
        DevScreen.Heading(screen, "Player", 24, 312);
        var state = DevScreen.Readout(screen, "State", 420, 304, 356, 52, 11);
        var mute = DevScreen.Readout(screen, "Mute state", 420, 360, 150, 20, 12);
        var muteSwitch = DevScreen.Switch(screen, "Mute", 576, 346, 200, on: false);
        var demo = screen.sceneObject.Add<MedaiPlayerTestDemo>(d =>
        {
            (d.folderInputField, d.videoFileInputField) = (folder, file);
            (d.buttons, d.videoPlayer, d.scrMedia) = (files, player, media);
            (d.stateInfoText, d.infoText, d.videoSoundMute) = (state, mute, muteSwitch);
            d.currentVideoName = SampleName;
        });
        // The controls come last because they bind to methods of the demo made above.
        DevScreen.Action(screen, "Play", 24, 336, demo.Play, Kit.Look.Main, 120);
        DevScreen.Action(screen, "Pause", 150, 336, demo.Pause, width: 120);
        DevScreen.Action(screen, "Stop", 276, 336, demo.Stop, width: 120);
        DevScreen.Action(screen, "Loop", 24, 380, demo.ToggleInverseLoop, width: 120);
        DevScreen.Action(screen, "Speed", 150, 380, demo.NextSpeed, width: 120);
        DevScreen.Action(screen, "Normal", 276, 380, demo.NormalSpeed, width: 120);
        DevScreen.Action(screen, "Cache folder", 420, 398, demo.ChangeToCacheDir, width: 170);
        DevScreen.Action(screen, "Packaged folder", 600, 398, demo.ChangeToStreamFolder, width: 170);
    }
}
