/*
 * Starts the built desktop program as a separate process and judges it by its exit code and
 * printed text. RunProgram does the launching and gathers both output streams into one trimmed
 * string, which the tests then search.
 */
using System.Diagnostics;

namespace Kerbside.Engine.Tests.Rendering;

/// <summary>The program's first words when it cannot start: one plain sentence, a non-zero code, no stack trace.</summary>
public sealed class ProgramStartTests
{
    static (int code, string output) RunProgram(string arguments, bool withDisplay = false)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Kerbside.Desktop"), arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Without these variables the child finds no display even on a desktop machine, so the
        // tests behave alike there and on a server.
        if (!withDisplay)
            foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
                start.Environment.Remove(name);
        using var program = Process.Start(start)!;
        var output = program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd();
        if (!program.WaitForExit(30_000))
            program.Kill();
        return (program.ExitCode, output.Trim());
    }

    [Fact]
    public void Without_a_display_the_program_says_so_in_one_sentence_and_fails()
    {
        var (code, output) = RunProgram("--size 640x360");

        Assert.NotEqual(0, code);
        Assert.Contains("display", output);
        // The output was trimmed, so a final newline does not count as a second line.
        Assert.Single(output.Split('\n'));
        // Lines of a .NET stack trace begin with "at", so this text would give one away.
        Assert.DoesNotContain(" at ", output);
    }

    /// <summary>
    /// The cases are an unknown option, a value that is not a size, and an option missing its
    /// value. The first two must be quoted back as typed.
    /// </summary>
    [Theory]
    [InlineData("--fast", "\"--fast\"")]
    [InlineData("--size big", "\"big\"")]
    [InlineData("--scene", "--scene")]
    public void A_wrong_argument_is_named_and_fails(string arguments, string named)
    {
        var (code, output) = RunProgram(arguments);

        Assert.Equal(2, code);
        Assert.Contains(named, output);
        Assert.Single(output.Split('\n'));
    }

    [Fact]
    public void Help_and_version_answer_without_a_window()
    {
        var (helpCode, help) = RunProgram("--help");
        var (versionCode, version) = RunProgram("--version");

        Assert.Equal(0, helpCode);
        Assert.Contains("--data-dir DIR", help);
        Assert.Equal(0, versionCode);
        Assert.StartsWith("Kerbside ", version);
    }
}
