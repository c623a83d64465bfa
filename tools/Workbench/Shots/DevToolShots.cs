using Kerbside.Game.DevTools;

namespace Kerbside.Workbench;

/// <summary>Pictures of every developer and test screen, each as it opens and again in use.</summary>
public static class DevToolShots
{
    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        foreach (var (name, _) in DevToolScenes.All)
            try
            {
                TimeManager.scale = 1;
                Scenes.Load(name);
                game.Run(1.2);
                save("dev-" + name);
                if (InUse(name, game))
                    save("dev-" + name + "-in-use");
                // What a screen left held on the second input layer would steer the next one's props.
                VirtualInput.ReleaseAll();
            }
            catch (Exception error)
            {
                verdict.Fail($"{name}: {error.Message}");
            }
    }

    /// <summary>Works the screen's main control, as a developer would; false for a screen that shows nothing more.</summary>
    static bool InUse(string name, GameHost game)
    {
        switch (name)
        {
            case "MessageBoxDemo":
                World.FindFirst<MessageBoxDemo>()!.ShowOption();
                break;
            case "CompositingViewer":
                var editor = World.FindFirst<InGameUsageExample>()!;
                var body = World.FindAll<MeshRenderer>().First(r => r.sharedMaterial?.name == "Composite paint");
                var point = Camera.main!.WorldToScreenPoint(body.bounds.center);
                editor.Select(new Vector2(point.X, point.Y));
                if (editor.SelectedDiffuseLayer >= 0)
                {
                    editor.DiffuseCompositeMap!.Layers[editor.SelectedDiffuseLayer].Mul = Color.Hex("#19B8A6");
                    editor.DiffuseCompositeMap.Render();
                }
                World.FindFirst<Wireframe>()!.Show(true);
                break;
            case "SceneTools":
                var selector = World.FindFirst<GameObjectSelector>()!;
                selector.SearchType();
                World.FindFirst<SelectorRendererCondition>()!.CullResult();
                World.FindFirst<MaterialReplace>()!.Replace();
                World.FindFirst<Snow>()!.Show(World.FindFirst<Snow>()!.FluffySnow);
                break;
            case "StoragePaths":
                var paths = World.FindFirst<LogApplicationPath>()!;
                paths.LogApplicationPathInfo();
                paths.TryToCacheItem();
                break;
            case "SdkDemo":
                World.FindFirst<SDKDemoScene>()!.OnOfferWallReward(120);
                break;
            case "PromotionTest":
                World.FindFirst<Corvane.CorvaneDemo>()!.MoreGameList_ShowAndCheck(true);
                break;
            case "AdsTest":
                // A banner, not a full-screen ad, which would stay over the screens that follow.
                var ads = World.FindFirst<AdsTestDemo>()!;
                ads.LoadBannerAd(false);
                ads.FetchAds();
                break;
            case "AdButtons":
                InterstitalHouseAdPanel.Show("", null, showMoreGamesWhileNoReady: false, showPublisherPage: false);
                break;
            case "UiPieces":
                World.FindFirst<SelectType1>()!.nowPage = 2;
                World.FindFirst<Tavolin.Widget.UITweenList>()!.HideTweens();
                break;
            case "VideoPlayerTest":
                var video = World.FindFirst<MedaiPlayerTestDemo>()!;
                if (video.videoFiles.Count > 0)
                    video.OnPlayVideoButtonClick(video.buttons[0]);
                game.Run(1.5);
                break;
            case "PropsYard":
                // Steering right with the throttle held: the car turns with its right lamps lit, the walker walks,
                // and the snow falls.
                VirtualInput.SetAxis("Horizontal", 1);
                World.FindFirst<ThrottleCtrl1>()!.OnThrottleDown();
                World.FindFirst<WeatherCtrl>()!.SetSmallSnow();
                break;
            default:
                return false;
        }
        game.Run(1);
        return true;
    }
}
