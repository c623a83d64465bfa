/*
 * Walks the game's menus by script and saves a picture at each stop. Draw runs its steps in a
 * fixed order on one game host: a step opens a scene, clicks objects by name or calls the game's
 * rules directly, and lets game time run before each picture. Within a step each click relies on
 * the screen the last one left, so the order of clicks matters. The level number and the free-ride
 * flag outlive a step, so steps that load a level set what they need first.
 */
namespace Kerbside.Workbench;

/// <summary>The menus' pictures: the garage with its tabs, popups and offers, the modes, the level list, the maps and the shop.</summary>
public static class MenuShots
{
    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        // An exception ends only its own step: the pictures after that point are not taken, the
        // verdict records the step's name, and the next step starts by opening its own scene.
        void Step(string what, Action step)
        {
            try
            {
                step();
            }
            catch (Exception error)
            {
                verdict.Fail($"{what}: {error.Message}");
            }
        }
        void Open(string scene)
        {
            // Set before loading, so that a time scale left by the previous screen does not carry
            // into this one.
            TimeManager.scale = 1;
            Scenes.Load(scene);
            game.Run(2.5);
        }
        // A level's tips come one after another, each a second after the last is read.
        void ReadTips()
        {
            // Each round runs 1.2 s, longer than the one-second gap, so the next tip is up when
            // the following round closes it.
            for (var i = 0; i < 3; i++)
            {
                ShotOverlays.DismissTips(game);
                game.Run(1.2);
            }
        }
        // Time runs before the picture, so that it shows the result of the click above it; a
        // settle of 0 takes the moment as it stands.
        void Shot(string name, double settle = 0.4)
        {
            game.Run(settle);
            save(name);
        }

        Step(
            "garage",
            () =>
            {
                Open("Garage");
                Shot("garage-daily");
                game.Click("Close");
                Shot("garage");
                game.Click("Part_1");
                Shot("garage-part-popup");
                game.Click("Close");
                game.Click("WheelTab");
                Shot("garage-wheels");
                game.Click("RailTab");
                Shot("garage-rails");
                game.Click("UpgradeTab");
                Shot("garage-upgrade");
                game.Click("Next");
                Shot("garage-locked");
                game.Click("BuyBus");
                Shot("garage-dialog");
                game.Click("No");
                game.Click("Previous");
                game.Click("Play");
                Shot("garage-modes");
                game.Click("Free ride");
                Shot("garage-modes-free-ride");
            }
        );
        Step(
            "levels",
            () =>
            {
                Open("LevelSelect");
                Shot("levels", 1.2);
                game.Click("FreeRide");
                Shot("levels-free-ride-locked");
                game.Click("OK");
            }
        );
        Step(
            "maps",
            () =>
            {
                Open("SceneSelect");
                Shot("maps");
                game.Click("Map_1");
                Shot("maps-locked");
                game.Click("BuyMap");
                Shot("maps-dialog");
                game.Click("No");
            }
        );
        Step(
            "level end",
            () =>
            {
                Main.Sington().GetUserData().nowlevel = 1;
                ModeInfo.GetSington().IsFreeMode = false;
                Open("ingame");
                ReadTips();
                // Posting the message ends the level without driving it; with the default settle
                // the picture comes 8.4 s later.
                Broadcaster.Post("MissionComplete", null);
                game.Run(8);
                Shot("level-win");
                Main.Sington().GetUserData().nowlevel = 2;
                Open("ingame");
                ReadTips();
                CarParkGameRule.single!.ShowFail();
                Shot("level-fail", 2.5);
            }
        );
        Step(
            "parking box",
            () =>
            {
                // Level 1's box, as the bus stands in it over its front line, and then wholly inside it.
                Main.Sington().GetUserData().nowlevel = 1;
                ModeInfo.GetSington().IsFreeMode = false;
                Open("ingame");
                ReadTips();
                var rule = CarParkGameRule.single!;
                // The pose must be written first, since the reset then puts the bus there.
                void Put(float x, float z, double settle)
                {
                    rule.trafficSystem!.oldCarPosition = new Vector3(x, 0, z);
                    rule.trafficSystem.oldCarAngle = Vector3.Zero;
                    rule.OnResetPosition();
                    game.Run(settle);
                }
                // From the driver's seat the dial under the clock points the way.
                rule.CameraNextChange();
                Shot("level1-cab-guide", 1.5);
                rule.CameraNextChange();
                rule.CameraNextChange();
                Put(78.1f, 681.8f, 1.5);
                Put(81.75f, 877, 3);
                // A side task judged meanwhile shows its banner.
                rule.FailInGameMission(2);
                Shot("level1-box-over-a-line", 0.7);
                // Same x and 5 less in z: from over the front line at 877 back to inside the box
                // at 872.
                Put(81.75f, 872, 0.1);
                // Throws unless exactly one box is active, which ends the step before its last
                // picture.
                var box = World.FindAll<ParkArea>().Single(b => b.sceneObject.ActiveInHierarchy);
                // Stops once progress passes 0.4, or after 4 s; the picture is taken either way.
                game.RunUntil(() => box.progress > 0.4f, 4);
                Shot("level1-box-holding", 0);
            }
        );
        Step(
            "flying gift",
            () =>
            {
                ModeInfo.GetSington().IsFreeMode = true;
                Open("ingame");
                World.FindFirst<FlyRewardControl>()!.nowTime = 0;
                Shot("freeride-gift", 3);
                game.Click("FlyingGift");
                Shot("freeride-gift-offer", 0.6);
                game.Click("GiftNo");
                // The flag is shared by the whole game, so career mode is put back for whatever
                // loads next.
                ModeInfo.GetSington().IsFreeMode = false;
            }
        );
        Step(
            "shop",
            () =>
            {
                Open("Shop");
                Shot("shop");
            }
        );
    }
}
