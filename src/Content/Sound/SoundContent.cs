namespace Kerbside.Content;

/// <summary>
/// The game's named sounds and playlists, every one synthesised: the diesel, its gears and the tyres, knocks, the
/// cab's clicks and horn, the rain, the doors and the people, the results, and a tune for the menus, the career,
/// free ride and the flying gift.
/// </summary>
public static class SoundContent
{
    /// <summary>The rain's loop, which the rain's own follower plays while it rains.</summary>
    public const string Rain = "Rain";

    /// <summary>Played as a dialog or popup starts to show, and as it starts to hide.</summary>
    public const string PanelShow = "PanelShow",
        PanelHide = "PanelHide";

    public static void Register()
    {
        Loop("Engine", Synth.EngineLoop(), 0.55f, spatial: true);
        Loop("Skid", Synth.Hiss("Skid", 1.2f), 0.35f, spatial: true);
        Loop("HumanSounds", Murmur(), 0.35f, spatial: false);
        Loop("Water_OceanLoop", Surf(), 0.4f, spatial: false);
        Loop(Rain, Downpour(), 0.45f, spatial: false);
        Once("IndicatorTick", Synth.Click("IndicatorTick", 2400), 0.5f);
        Once("BrakeSqueal", Synth.Hiss("BrakeSqueal", 0.7f, 9), 0.35f);
        Once("TruckSiren", Horn(), 0.8f);
        Once("GearChange", GearChange(), 0.45f);
        Once("Impact", Impact(), 0.9f);
        Once("CarBackSound", Synth.Beep("CarBackSound", 1100, 0.3f), 0.5f);
        Once("Door_Open", Synth.Hiss("Door_Open", 0.6f, 3), 0.5f);
        Once("Hello", Synth.Chime("Hello", 660, 0.5f), 0.4f);
        Once("Goodbye", Synth.Chime("Goodbye", 520, 0.6f), 0.4f);
        Once("BusDriverGoodBye", Synth.Chime("BusDriverGoodBye", 440, 0.8f), 0.5f);
        Once("BodyConnect", Synth.Click("BodyConnect", 300), 0.9f);
        Once("Buy", Synth.Coin("Buy"), 0.8f);
        Once("Coin", Synth.Coin(), 0.8f);
        Once("Click", Synth.Click(), 0.6f);
        Once(PanelShow, Swish(PanelShow, 420, 760), 0.4f);
        Once(PanelHide, Swish(PanelHide, 640, 380), 0.35f);
        Once("Menu_Click01", Synth.Click("Menu_Click01", 1500), 0.6f);
        Once("Paint", Synth.Hiss("Paint", 0.5f, 6), 0.45f);
        Once("WheelUpdate", Synth.Click("WheelUpdate", 700), 0.8f);
        Once("upgrade", Synth.Chime("upgrade", 660, 0.8f), 0.7f);
        Once("GetCoins", Synth.Coin("GetCoins"), 0.8f);
        Once("GetReward", Synth.Chime("GetReward", 988, 1.1f), 0.8f);
        Once("TimeOut", Synth.Beep("TimeOut", 330, 0.6f), 0.7f);
        Once("Fail", Synth.Chime("Fail", 220, 1.4f), 0.7f);
        Once("LevelComplete", Synth.Chime("LevelComplete", 784, 1.6f), 0.8f);
        for (var star = 1; star <= 3; star++)
            Once($"level_star{star}", Synth.Chime($"level_star{star}", 880 * MathF.Pow(1.26f, star - 1), 0.9f), 0.8f);

        Music("Cover", Tunes.Menu);
        Music("InGame", Tunes.Career);
        Music("FreeModeInGame", Tunes.FreeRide);
        Music("GIFT", Tunes.Gift);
    }

    static void Once(string name, AudioClip clip, float volume) =>
        Sounds.Register(
            new NamedSound
            {
                name = name,
                clips = [clip],
                volume = volume,
                pitchVariation = 0.03f,
            }
        );

    static void Loop(string name, AudioClip clip, float volume, bool spatial) =>
        Sounds.Register(
            new NamedSound
            {
                name = name,
                clips = [clip],
                volume = volume,
                loop = true,
                minDistance = spatial ? 4 : 1000,
                maxDistance = spatial ? 60 : 2000,
            }
        );

    /// <summary>A tune is made when its playlist plays, as four of them held at once would take 40 MB.</summary>
    static void Music(string name, Func<AudioClip> compose) =>
        Playlists.Register(
            new Playlist
            {
                name = name,
                volume = 0.5f,
                compose = () => [compose()],
            }
        );

    /// <summary>A short airy swish under a gliding note: a panel opening (rising) or closing (falling).</summary>
    static AudioClip Swish(string name, float from, float to) =>
        new SoundBuilder(0.22f, 44100, 9)
            .Noise(0, 0.22f, 0.35f, new Envelope(0.05f, 0.12f, 0.2f, 0.05f), lowPass: 3200, highPass: 500)
            .Tone(0, 0.2f, from, Wave.Sine, 0.3f, new Envelope(0.02f, 0.14f, 0.1f, 0.04f), glideTo: to)
            .Normalize(0.5f)
            .Build(name);

    /// <summary>A two-tone horn with a little growl.</summary>
    static AudioClip Horn() =>
        new SoundBuilder(0.7f, 44100, 4)
            .Tone(0, 0.7f, 349, Wave.Square, 0.25f, new Envelope(0.01f, 0.05f, 0.9f, 0.08f))
            .Tone(0, 0.7f, 440, Wave.Square, 0.2f, new Envelope(0.01f, 0.05f, 0.9f, 0.08f))
            .LowPass(2200)
            .Normalize(0.8f)
            .Build("TruckSiren");

    /// <summary>A gearbox's clunk, then the short breath of the air-assisted shift.</summary>
    static AudioClip GearChange() =>
        new SoundBuilder(0.4f, 44100, 21)
            .Tone(0, 0.12f, 85, Wave.Sine, 0.6f, Envelope.Strike with { decay = 0.07f })
            .Noise(0, 0.06f, 0.45f, Envelope.Strike with { decay = 0.04f }, lowPass: 700)
            .Noise(0.09f, 0.28f, 0.22f, new Envelope(0.02f, 0.2f, 0.2f, 0.06f), highPass: 2400)
            .Normalize(0.7f)
            .Build("GearChange");

    /// <summary>A hit on the body: a dull thump with the clank of panels over it.</summary>
    static AudioClip Impact()
    {
        var hit = new SoundBuilder(0.7f, 44100, 23)
            .Noise(0, 0.4f, 0.7f, Envelope.Strike with { decay = 0.22f }, lowPass: 500)
            .Tone(0, 0.35f, 55, Wave.Sine, 0.6f, Envelope.Strike with { decay = 0.2f });
        foreach (var (hertz, loud) in new[] { (310f, 0.25f), (517f, 0.18f), (893f, 0.1f) })
            hit.Tone(0.005f, 0.6f, hertz, Wave.Triangle, loud, Envelope.Strike with { decay = 0.18f });
        return hit.LowPass(3500).Normalize(0.85f).Build("Impact");
    }

    /// <summary>Voices far off: low noise that swells and falls.</summary>
    static AudioClip Murmur() =>
        new SoundBuilder(3, 44100, 6)
            .Noise(0, 3, 0.5f, Envelope.Hold, lowPass: 900, highPass: 180)
            .Throb(0.7f, 0.5f)
            .Normalize(0.5f)
            .BuildLoop("HumanSounds");

    /// <summary>
    /// Steady rain on a street: a soft roar of water, a brighter hiss of drops on the roofs, and single drops that
    /// tick on the bus, scattered so that no pattern repeats within the loop.
    /// </summary>
    static AudioClip Downpour()
    {
        const float seconds = 5;
        var rain = new SoundBuilder(seconds + 0.25f, 44100, 13)
            .Noise(0, seconds + 0.25f, 0.5f, Envelope.Hold, lowPass: 1200, highPass: 150)
            .Noise(0, seconds + 0.25f, 0.22f, Envelope.Hold, lowPass: 7000, highPass: 2500)
            .Throb(0.23f, 0.15f);
        var drops = new Random(13);
        for (var i = 0; i < seconds * 24; i++)
        {
            var at = (float)drops.NextDouble() * seconds;
            var pitch = 1800 + (float)drops.NextDouble() * 2600;
            var loud = 0.04f + (float)drops.NextDouble() * 0.08f;
            rain.Tone(at, 0.025f, pitch, Wave.Sine, loud, Envelope.Strike with { decay = 0.012f })
                .Noise(at, 0.01f, loud * 0.8f, Envelope.Strike with { decay = 0.006f }, highPass: 3000);
        }
        return rain.Normalize(0.55f).BuildLoop(Rain, 0.25f);
    }

    /// <summary>Waves on a shore: deep noise that rolls in and out every few seconds.</summary>
    static AudioClip Surf() =>
        new SoundBuilder(6, 44100, 8)
            .Noise(0, 6, 0.6f, Envelope.Hold, lowPass: 1400, highPass: 90)
            .Throb(0.33f, 0.8f)
            .Normalize(0.5f)
            .BuildLoop("Water_OceanLoop");
}
