/// <summary>How a break ended, or how an answer policy answers a request.</summary>
public enum AdOutcome
{
    /// <summary>Watched to its end: a rewarded break's reward is earned.</summary>
    Earned,

    /// <summary>Closed before its end: nothing is earned.</summary>
    ClosedEarly,

    /// <summary>There was nothing to show.</summary>
    NotReady,
}
