/// <summary>How a level log says the level went.</summary>
public enum PassLevelStatus
{
    Fail = 0,
    Pass = 1,
    FailAfterPassed = 2,
    Repass = 3,
    Start = 4,
}
