/*
 * Checks that fixing the clock works as a stack: disposing a scope brings back the moment of the
 * scope around it, and the outermost one brings back real time.
 */
using Kestrova.Engine.Platform;

namespace Kestrova.Engine.Tests.Platform;

[Collection(ClockCollection.Name)]
public sealed class ClockTests
{
    [Fact]
    public void Fixed_moments_nest_and_each_scope_restores_the_one_before()
    {
        var outer = new DateTime(2024, 2, 29, 23, 59, 59);
        var inner = new DateTime(2025, 1, 1);

        using (Clock.Fix(outer))
        {
            using (Clock.Fix(inner))
                Assert.Equal(inner, Clock.Now);
            Assert.Equal(outer, Clock.Now);
        }

        Assert.InRange(Clock.Now, DateTime.Now.AddMinutes(-1), DateTime.Now.AddMinutes(1));
    }
}
