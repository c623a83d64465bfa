using System.Diagnostics;

namespace Kerbside.Engine.Tests.Storage;

/// <summary>
/// The test assembly as a program: "save-forever FOLDER" plays frames that each move one coin into a purchase and
/// save, and prints each frame's number, until it is killed; "hold-lock FOLDER" takes the folder as a running game
/// does, says "locked", and waits to be killed.
/// </summary>
public static class SavingChild
{
    public static int Main(string[] args)
    {
        if (args is ["hold-lock", var taken])
        {
            using var held = InstanceLock.Acquire(taken);
            System.Console.Out.WriteLine("locked");
            System.Console.Out.Flush();
            System.Console.In.ReadLine();
            return 0;
        }
        if (args is not ["save-forever", var folder])
            return 1;
        Preferences.Open(folder);
        var start = Preferences.GetInt("bought");
        for (var frame = start + 1; ; frame++)
        {
            Preferences.SetInt("money", 1_000_000 - frame);
            Preferences.SetInt("bought", frame);
            Preferences.SetString("note", new string('n', frame % 3000));
            Preferences.Commit();
            System.Console.Out.WriteLine(frame);
            System.Console.Out.Flush();
        }
    }

    /// <summary>Starts the program on a folder; the caller kills it.</summary>
    public static Process Start(string folder, string mode = "save-forever")
    {
        var self = typeof(SavingChild).Assembly.Location;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "exec", self, mode, folder })
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }
}
