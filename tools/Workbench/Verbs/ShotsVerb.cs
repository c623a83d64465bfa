/*
 * Draws the screens in two roles chosen by the arguments. Without --shape, Run starts one child
 * per entry in the shapes table through RunChild, one after another, then ContactSheet joins the
 * folder's PNGs. With --shape, the process is such a child, and Draw takes one game through its
 * screens, saving a picture at each. The chosen switches sit in static fields of LevelShots,
 * BoxShots and this class, which RunChild turns back into arguments for the child to parse again.
 * Problems gather in a Verdict, whose exit code tells the parent whether a shape failed.
 */
using System.Diagnostics;
using System.Globalization;
using Kerbside.Desktop;

namespace Kerbside.Workbench;

/// <summary>
/// Plays to every screen that exists and saves each as a PNG, at 4:3, 16:9 and 21:9, with one contact sheet. One
/// offscreen renderer lives in a process, so each shape is drawn by a child process of its own.
/// </summary>
public static class ShotsVerb
{
    /// <summary>
    /// Each name is both the value passed with --shape and the suffix of the saved files. The
    /// heights are equal, so only the width changes between shapes.
    /// </summary>
    static readonly (string name, int width, int height)[] shapes =
    [
        ("4x3", 960, 720),
        ("16x9", 1280, 720),
        ("21x9", 1680, 720),
    ];

    /// <summary>Only the buses' pictures, for a quick look at a change to a bus, its cab or its cameras.</summary>
    public const string BusesSwitch = "--buses";

    /// <summary>
    /// Set by Run before either role starts: RunChild reads it to pass the switch on, Draw to pick
    /// the short path.
    /// </summary>
    static bool busesOnly;

    public static int Run(string[] args)
    {
        var verdict = new Verdict("shots");
        if (args.Length == 0)
        {
            verdict.Fail("name a folder for the pictures: shots DIR");
            return verdict.Finish();
        }
        var folder = Path.GetFullPath(args[0]);
        LevelShots.Wanted = args.Contains(LevelShots.Switch);
        LevelShots.Only = LevelShots.Named(args);
        BoxShots.Wanted = args.Contains(BoxShots.Switch);
        BoxShots.Only = BoxShots.Named(args);
        // Takes the argument after --near. If the switch is missing or comes last, the distance
        // keeps the value it had.
        if (args.SkipWhile(a => a != "--near").Skip(1).FirstOrDefault() is { } near)
            BoxShots.Distance = float.Parse(near, CultureInfo.InvariantCulture);
        busesOnly = args.Contains(BusesSwitch);
        Directory.CreateDirectory(folder);
        // Null when --shape is absent or has nothing after it, which selects the parent's role.
        var shape = args.SkipWhile(a => a != "--shape").Skip(1).FirstOrDefault();
        if (shape is null)
        {
            // A failed shape is noted and the next still runs, so the sheet shows whatever
            // pictures exist.
            foreach (var (name, _, _) in shapes)
                if (RunChild(folder, name) is { } problem)
                    verdict.Fail(problem);
            ContactSheet(folder, verdict);
            return verdict.Finish();
        }
        // An unknown name gets the 16x9 size, yet still ends up in the file names as given.
        var (_, width, height) = shapes.FirstOrDefault(s => s.name == shape, shapes[1]);
        Draw(folder, shape, width, height, verdict);
        return verdict.Finish();
    }

    static string? RunChild(string folder, string shape)
    {
        // When the process runs under the dotnet host, the child needs the assembly's path as its
        // first argument; a program with its own executable takes the verb straight away.
        var self = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(self) { UseShellExecute = false, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            info.ArgumentList.Add(typeof(ShotsVerb).Assembly.Location);
        foreach (var argument in new[] { "shots", folder, "--shape", shape })
            info.ArgumentList.Add(argument);
        if (LevelShots.Wanted)
            info.ArgumentList.Add(LevelShots.Switch);
        if (busesOnly)
            info.ArgumentList.Add(BusesSwitch);
        foreach (var level in LevelShots.Only)
            info.ArgumentList.Add(level.ToString(CultureInfo.InvariantCulture));
        // The distance is passed on even if --near was not given, so parent and child agree on it.
        if (BoxShots.Wanted)
            foreach (
                var argument in new[]
                {
                    "--near",
                    BoxShots.Distance.ToString(CultureInfo.InvariantCulture),
                    BoxShots.Switch,
                }
            )
                info.ArgumentList.Add(argument);
        foreach (var level in BoxShots.Only)
            info.ArgumentList.Add(level.ToString(CultureInfo.InvariantCulture));
        using var child = Process.Start(info)!;
        // Read to the end before waiting: a child that filled the pipe would otherwise block while
        // the parent waited for its exit. The child's lines therefore appear together once it is
        // done, its own problems among them.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        Console.Write(output);
        return child.ExitCode == 0 ? null : $"the {shape} pictures failed";
    }

    static void Draw(string folder, string shape, int width, int height, Verdict verdict)
    {
        using var renderer = OffscreenRenderer.TryStart(width, height, out var problem);
        if (renderer is null)
        {
            verdict.Fail(problem ?? "no offscreen renderer");
            return;
        }
        using var game = WorkbenchGame.Start();
        // Writes the current frame as, for example, cover-16x9.png. Overlays are cleared first,
        // except for screens whose name starts with promo.
        void Save(string screen)
        {
            if (!screen.StartsWith("promo", StringComparison.Ordinal))
                ShotOverlays.Clear(game);
            var path = Path.Combine(folder, $"{screen}-{shape}.png");
            File.WriteAllBytes(path, ImageCodec.EncodePng(renderer.Capture()));
            Console.WriteLine($"shot {path}");
        }
        // A scene that does not arrive is recorded but does not stop the run. The extra 0.6 lets
        // the new scene move on before its picture.
        void WaitFor(string scene)
        {
            if (!game.RunUntil(() => Scenes.Active.name == scene, 15))
                verdict.Fail($"{scene} never came");
            game.Run(0.6);
        }

        game.Run(0.8);
        // The short paths are tried in order and the first match returns: boxes, then named
        // levels, then buses.
        if (BoxShots.Wanted)
        {
            BoxShots.Draw(game, Save, verdict);
            return;
        }
        // Named levels alone, for a quick look at what a level file's change did.
        if (LevelShots.Only.Count > 0)
        {
            LevelShots.Draw(game, Save, verdict);
            return;
        }
        if (busesOnly)
        {
            BusShots.Draw(game, Save, verdict);
            return;
        }
        Save("splash");
        WaitFor("Cover");
        Save("cover");
        Try(
            verdict,
            "settings",
            () =>
            {
                game.Click("Settings");
                game.Run(0.5);
                Save("settings");
                game.Click("Close");
                game.Run(0.4);
            }
        );
        Try(
            verdict,
            "exit dialog",
            () =>
            {
                Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Escape));
                Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Escape));
                game.Run(0.5);
                Save("exit");
                game.Click("Stay");
            }
        );
        Try(
            verdict,
            "help",
            () =>
            {
                game.Click("Play");
                WaitFor("Help");
                Save("help");
            }
        );
        Try(
            verdict,
            "level",
            () =>
            {
                // The level number is set before the scene loads. W stays down across the second
                // tip, so the bus goes on driving once that is dismissed.
                Main.Sington().GetUserData().nowlevel = 1;
                Scenes.Load("ingame");
                game.Run(2);
                Save("level1-start");
                ShotOverlays.DismissTips(game);
                Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
                game.Run(6);
                // The next tip teaches steering; read, it lets the bus drive on.
                ShotOverlays.DismissTips(game);
                game.Run(1.5);
                Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
                Save("level1-driving");
                Input.Post(new InputEvent(InputEventKind.KeyDown, Key.P));
                Input.Post(new InputEvent(InputEventKind.KeyUp, Key.P));
                game.Run(0.6);
                Save("level1-pause");
            }
        );
        Try(
            verdict,
            "stop",
            () =>
            {
                // The step before ends on the pause screen, or may have stopped early, so the time
                // scale is put back to 1 before loading.
                TimeManager.scale = 1;
                Main.Sington().GetUserData().nowlevel = 2;
                Scenes.Load("ingame");
                game.Run(1.5);
                Save("level2-start");
                // A missing node or parking area compares as not true, so play goes on until the
                // stop has succeeded. The further 5 gives the boarding time to show.
                Autopilot.PlayUntil(game, 2, () => World.FindFirst<GetOnBusNode>()?.parkAre?.succeed == true);
                game.Run(5);
                Save("level2-boarding");
            }
        );
        Try(
            verdict,
            "free ride",
            () =>
            {
                TimeManager.scale = 1;
                ModeInfo.GetSington().IsFreeMode = true;
                Scenes.Load("ingame");
                game.Run(1.5);
                Input.Post(new InputEvent(InputEventKind.KeyDown, Key.W));
                game.Run(12);
                Input.Post(new InputEvent(InputEventKind.KeyUp, Key.W));
                game.Run(1);
                Save("freeride");
                // The mode outlives the scene, so it is turned off for the screens that follow.
                ModeInfo.GetSington().IsFreeMode = false;
            }
        );
        MenuShots.Draw(game, Save, verdict);
        // Scenes are found by prefix, so a newly registered showcase scene is drawn without a
        // change here.
        foreach (
            var scene in Scenes.KnownNames.Where(n => n.StartsWith("RenderShowcase", StringComparison.Ordinal)).Order()
        )
            Try(
                verdict,
                scene,
                () =>
                {
                    TimeManager.scale = 1;
                    Scenes.Load(scene);
                    game.Run(1);
                    Save(scene);
                }
            );
        WorldShots.Draw(game, Save, verdict);
        PeopleShots.Draw(game, Save, verdict);
        DevToolShots.Draw(game, Save, verdict);
        BusShots.Draw(game, Save, verdict);
        // This pass belongs to one shape only, while levels named on the command line are drawn in
        // every shape.
        if (shape == "16x9")
            LevelShots.Draw(game, Save, verdict);
        // Last, as the sample promotion server's settings stay with the game.
        PromoShots.Draw(game, Save, verdict);
        // Failures the game collected along the way are added last, cut to their first line.
        foreach (var failure in game.Failures)
            verdict.Fail(failure.Split('\n')[0]);
    }

    /// <summary>
    /// Turns an exception into a problem named after the step. The rest of that step is skipped,
    /// but later screens are still drawn.
    /// </summary>
    static void Try(Verdict verdict, string what, Action step)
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

    /// <summary>Every picture of the folder, small, on one sheet: 16:9 shots first.</summary>
    static void ContactSheet(string folder, Verdict verdict)
    {
        // Takes the folder's PNGs whichever run left them, but not an earlier sheet. Sorting by
        // path puts one screen's shapes side by side.
        var files = Directory
            .GetFiles(folder, "*.png")
            .Where(f => !f.EndsWith("contact-sheet.png", StringComparison.Ordinal))
            .Order()
            .ToList();
        if (files.Count == 0)
        {
            verdict.Fail("no pictures were drawn");
            return;
        }
        const int cell = 320,
            cellHeight = 180,
            columns = 5;
        // Rounds up, so a part-filled row counts: 11 pictures give (11 + 4) / 5 = 3 rows.
        var rows = (files.Count + columns - 1) / columns;
        var sheet = new Texture(cell * columns, cellHeight * rows, name: "contact sheet");
        for (var i = 0; i < files.Count; i++)
        {
            // A file that cannot be decoded leaves its cell empty, and the others keep their
            // places.
            if (ImageCodec.Decode(File.ReadAllBytes(files[i])) is not { } picture)
                continue;
            // Rows fill from the highest y downwards. With 3 rows, picture 0 starts at (0, 360)
            // and picture 7 at (640, 180).
            var (left, bottom) = (i % columns * cell, (rows - 1 - i / columns) * cellHeight);
            // Picks one source pixel per sheet pixel, stretching each shape to the cell. For a 960
            // by 720 picture it takes every third column and every fourth row.
            for (var y = 0; y < cellHeight; y++)
            for (var x = 0; x < cell; x++)
                sheet.SetPixel(
                    left + x,
                    bottom + y,
                    picture.GetPixel(x * picture.width / cell, y * picture.height / cellHeight)
                );
        }
        var path = Path.Combine(folder, "contact-sheet.png");
        File.WriteAllBytes(path, ImageCodec.EncodePng(sheet));
        Console.WriteLine($"{files.Count} pictures; contact sheet {path}");
    }
}
