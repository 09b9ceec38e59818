using System.Collections;

public static partial class ActionHelper
{
    /// <summary>
    /// A routine that waits <paramref name="delay"/> seconds (real time when <paramref name="unscaleTime"/>),
    /// then runs <paramref name="action"/> once. It does nothing until a component starts it.
    /// </summary>
    public static IEnumerator StartAction(Action action, float delay, bool unscaleTime) =>
        new DelayedAction(action, delay, unscaleTime);
}
