namespace QVNetWork;

/// <summary>The environment named in remote-configuration requests.</summary>
public enum Evironment
{
    RELEASED = 0,
    DEV = 1,
}
