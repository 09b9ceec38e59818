/// <summary>How a requested advertisement ended.</summary>
public enum AdOutcome
{
    /// <summary>Watched to its end: the reward is earned.</summary>
    Earned,

    /// <summary>Closed before its end: nothing is earned.</summary>
    ClosedEarly,

    /// <summary>There was nothing to show.</summary>
    NotReady,
}
