namespace Kestrova.Engine.Core;

/// <summary>
/// What the frame loop asks of a physics world: advance one fixed step and deliver its contact
/// callbacks (begin, stay, end) before returning.
/// </summary>
public interface IPhysicsStepper
{
    void Step(float seconds);
}
