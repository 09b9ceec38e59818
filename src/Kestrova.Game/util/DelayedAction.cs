using System.Collections;
using Kestrova.Engine.Core;

/// <summary>
/// A one-shot wait-then-act routine. State 0 is not started, 1 waits in real time, 2 waits in game
/// time, -1 is finished. It dies with the component that hosts it.
/// </summary>
public sealed class DelayedAction(Action action, float delay, bool unscaleTime) : IEnumerator
{
    public int State { get; private set; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        switch (State)
        {
            case 0:
                State = unscaleTime ? 1 : 2;
                Current = unscaleTime ? new WaitForSecondsUnscaled(delay) : new WaitForSeconds(delay);
                return true;
            case 1:
            case 2:
                State = -1;
                Current = null;
                action();
                return false;
            default:
                return false;
        }
    }

    public void Reset() => throw new NotSupportedException("A delayed action runs once and cannot be reset.");
}
