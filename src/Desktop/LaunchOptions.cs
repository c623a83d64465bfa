/*
 * Turns the command line into an immutable record and builds the help text. Parse walks the
 * arguments from left to right, replacing its record with a changed copy for each option, and
 * stops at the first argument it cannot use. Fail then supplies both the null result and the
 * message, so a caller gets either options or a problem. Help and Version are only flags here;
 * acting on them is left to the caller.
 */
using System.Globalization;

namespace Kerbside.Desktop;

/// <summary>What the command line asked for. The game itself reads no arguments: these belong to the program.</summary>
public sealed record LaunchOptions
{
    public string? DataDirectory { get; init; }

    public string? Scene { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Gizmos { get; init; }

    public bool Help { get; init; }

    public bool Version { get; init; }

    const string Options = """
        Usage: Kerbside [options]

          --data-dir DIR   keep preferences, logs and pictures in DIR
          --scene NAME     start in the named scene instead of the first one
          --size WxH       open the window at W by H pixels (default 1280x720)
          --gizmos         show developer drawings in the world
          --help           show this text
          --version        show the version
        """;

    /// <summary>The options, then the developer and test scenes that only <c>--scene</c> opens.</summary>
    public static string Usage
    {
        get
        {
            // The raw string has no line break at its end, so the first of the two breaks appended
            // next ends the last option's line and the second leaves a blank one.
            var text = new System.Text.StringBuilder(Options);
            text.Append("\n\nDeveloper and test scenes, opened with --scene NAME (no menu leads to them):\n");
            var rows = Kerbside.Content.DevToolScenes.All.Concat(DeveloperScenes.All).ToList();
            // The longest name plus two spaces sets the column where the purposes line up. Max
            // throws on an empty sequence, so the two lists must hold at least one scene between
            // them.
            var width = rows.Max(r => r.name.Length) + 2;
            foreach (var (name, purpose) in rows)
                text.Append("  ").Append(name.PadRight(width)).Append(purpose).Append('\n');
            return text.ToString().TrimEnd();
        }
    }

    /// <summary>Reads the arguments; on a mistake, gives none and a message that names the argument.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? problem)
    {
        problem = null;
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the next argument as the option's value and moves i past it, so the loop does
            // not read it again as an option. At the end, or before another "--" argument, it
            // gives null and leaves i alone: "--scene --gizmos" reports a missing scene name.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--data-dir":
                    if (Value() is not { } dir)
                        return Fail($"{arg} needs a folder after it.", out problem);
                    // When an option is repeated, the later value replaces the earlier one.
                    options = options with { DataDirectory = dir };
                    break;
                case "--scene":
                    if (Value() is not { } scene)
                        return Fail($"{arg} needs a scene name after it.", out problem);
                    options = options with { Scene = scene };
                    break;
                case "--size":
                    var size = Value();
                    if (size is null || !TryParseSize(size, out var w, out var h))
                        return Fail($"{arg} needs a size such as 1280x720, not \"{size}\".", out problem);
                    options = options with { Width = w, Height = h };
                    break;
                case "--gizmos":
                    options = options with { Gizmos = true };
                    break;
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--version":
                    options = options with { Version = true };
                    break;
                default:
                    return Fail($"Unknown argument \"{arg}\"; --help lists the ones Kerbside takes.", out problem);
            }
        }
        return options;
    }

    /// <summary>
    /// Needs exactly two runs of digits around one x of either case: NumberStyles.None refuses
    /// signs and spaces, so "1280X720" passes and "1280 x720" does not. The limits are inclusive. A
    /// refused size can still leave numbers in the outputs, as "100x720" leaves 100 in width, so
    /// they count only when the result is true.
    /// </summary>
    static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.ToLowerInvariant().Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 160 and <= 16384
            && height is >= 120 and <= 16384;
    }

    static LaunchOptions? Fail(string message, out string? problem)
    {
        problem = message;
        return null;
    }
}
