using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Map;

/// <summary>A piece of an arena. Weapons and projectiles that treat arena pieces alike look for it; the kinds add behaviour.</summary>
public class ElementGround : Component, IContactListener
{
    public virtual void OnContactBegin(Contact contact)
    {
    }
}
