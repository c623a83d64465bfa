/*
 * Gathers the problems a verb reports through Fail; Finish then prints them in order and returns
 * the exit code, 0 for none and 1 otherwise.
 */
namespace Kerbside.Workbench;

/// <summary>Collects findings and prints the verdict as the last line.</summary>
public sealed class Verdict(string verb)
{
    readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    public void Fail(string problem) => problems.Add(problem);

    public int Finish()
    {
        foreach (var problem in problems)
            Console.WriteLine($"problem: {problem}");
        Console.WriteLine(problems.Count == 0 ? $"{verb}: all well" : $"{verb}: {problems.Count} problem(s)");
        return problems.Count == 0 ? 0 : 1;
    }
}
