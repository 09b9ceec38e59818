using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

/// <summary>Anything a hit can push.</summary>
public interface IDamage
{
    void TakeForce(float force, Vector2 direction, ForceMode2D forceMode2D);
}
