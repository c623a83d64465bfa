/*
 * Turns the first command-line argument into one developer command and its result into the process
 * exit code. Main looks the word up in a table that pairs a usage line with the method to run, and
 * hands that method the remaining arguments. A missing or unknown word prints the usage lines to
 * standard error and exits 2 without running a command.
 */
namespace Kerbside.Workbench;

/// <summary>Developer commands. Each exits 0 only when all is well, and prints its verdict last.</summary>
public static class Program
{
    static readonly Dictionary<string, (string usage, Func<string[], int> run)> verbs = new()
    {
        ["lint"] = ("lint", LintVerb.Run),
        ["bench"] = ("bench", BenchVerb.Run),
        ["profile"] = ("profile [--frames N] [--picture FILE]", ProfileVerb.Run),
        ["shots"] = ("shots DIR [--levels [N...]] [--boxes [N...]] [--buses]", ShotsVerb.Run),
        ["drive"] = ("drive [LEVEL...] [--bus KEY]", DriveVerb.Run),
        ["roads"] = ("roads SEED STRAIGHTS CORNERS [SNOW]", RoadsVerb.Run),
        ["loads"] = ("loads [--runs N] [--level N]", LoadsVerb.Run),
        ["monkey"] = ("monkey [--seed N] [--seeds N] [--minutes M] [--promo] | monkey --kill N", MonkeyVerb.Run),
        ["promo-server"] = ("promo-server [--port N] [--mode NAME]", PromoServer.PromoServer.Run),
    };

    public static int Main(string[] args)
    {
        // Read once, when the engine first starts: here, before any of it has.
        if (args is ["profile", ..])
            Environment.SetEnvironmentVariable(ProfileVerb.Switch, "1");
        // The length test comes first, so args[0] is read only when there is one. Lookup is
        // case-sensitive: "Lint" is unknown.
        if (args.Length == 0 || !verbs.TryGetValue(args[0], out var verb))
        {
            var known = string.Join("\n", verbs.Values.Select(v => "  " + v.usage));
            Console.Error.WriteLine(
                args.Length == 0 ? $"Usage: workbench VERB\n{known}" : $"Unknown verb \"{args[0]}\". Verbs:\n{known}"
            );
            return 2;
        }
        return verb.run(args[1..]);
    }
}
