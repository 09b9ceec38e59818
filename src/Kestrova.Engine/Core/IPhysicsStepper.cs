namespace Kestrova.Engine.Core;

/// <summary>
/// What the frame loop asks of a physics world: advance one fixed step and deliver its contact
/// callbacks (begin, stay, end) before returning.
/// </summary>
public interface IPhysicsStepper
{
    void Step(float seconds);

    /// <summary>
    /// A scene load has just removed the last scene's objects. A world left with nothing in it may
    /// start afresh here, so a scene steps the same whatever was loaded before it.
    /// </summary>
    void SceneCleared()
    {
    }
}
