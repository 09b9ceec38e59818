namespace Kestrova.Engine.Physics;

/// <summary>
/// A component that hears about the contacts of colliders on its object (or, for a body's object,
/// of every collider on the body). Calls come after each physics step: begin, then stay on every
/// step while touching, then end. Implement only the calls you need.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }
    void OnContactStay(Contact contact) { }
    void OnContactEnd(Contact contact) { }
}
