/*
 * Runs the physics benchmark scene for its timings and fails if a step allocates memory. Times are
 * only printed, since they depend on the machine.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Kerbside.Engine.Tests.Physics;

public sealed class BenchTests(ITestOutputHelper output)
{
    [Fact]
    public void A_physics_step_of_the_busy_street_allocates_nothing()
    {
        using var host = PhysicsYard.Start();
        var bench = PhysicsBench.Build();
        // The benchmark is handed its clock as a function giving seconds, hence the division by
        // the timer's frequency.
        var result = bench.Measure(2000, () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
        output.WriteLine(
            $"physics_step_ms {result.stepMilliseconds:0.####} ms, fastest batch {result.fastestStepMilliseconds:0.####} ms, {result.allocatedBytesPerStep:0.##} bytes a step"
        );
        Assert.Equal(0, result.allocatedBytesPerStep);
        // The bus really drove: it is no longer where it started.
        Assert.True(Vector3.Distance(bench.Bus.transform.Position, new Vector3(0, 0, -15)) > 5);
        Assert.Empty(host.Failures);
    }
}
