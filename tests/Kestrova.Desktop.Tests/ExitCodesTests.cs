/*
 * Checks how ExitCodes.OfRun makes one status of a run's own status, its loop failures and its
 * unsaved changes: Failure outranks unsaved changes, which outrank loop failures, which outrank
 * Success.
 */
namespace Kestrova.Desktop.Tests;

public class ExitCodesTests
{
    [Theory]
    [InlineData(ExitCodes.Success, 0, 0, ExitCodes.Success)]
    [InlineData(ExitCodes.Success, 2, 0, ExitCodes.RanWithFailures)]
    [InlineData(ExitCodes.RanWithFailures, 0, 0, ExitCodes.RanWithFailures)]
    [InlineData(ExitCodes.Success, 0, 5, ExitCodes.ProgressNotSaved)]
    [InlineData(ExitCodes.RanWithFailures, 3, 5, ExitCodes.ProgressNotSaved)]
    [InlineData(ExitCodes.Failure, 0, 5, ExitCodes.Failure)]
    public void A_run_ends_with_the_status_of_its_worst_trouble(int runStatus, int loopFailures, int unsaved, int expected)
    {
        Assert.Equal(expected, ExitCodes.OfRun(runStatus, loopFailures, unsaved));
    }
}
