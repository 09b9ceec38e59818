namespace Kestrova.Engine.Physics;

public enum ForceMode2D
{
    /// <summary>A force (newtons) acting over the next step.</summary>
    Force,

    /// <summary>An impulse (newton-seconds) that changes the velocity at once.</summary>
    Impulse,
}
