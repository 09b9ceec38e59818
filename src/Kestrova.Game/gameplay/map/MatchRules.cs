using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// The game rules a match is fought by, as the customization screen's settings saved them when the
/// match began; the defaults leave a fight exactly as it is without them. Gravity off is a
/// low-gravity fight; projectile collision makes the two sides' shots end each other where they
/// meet; the damage scale multiplies every weapon's hit. Instant knock-out is kept with them but
/// changes nothing: on, its default, is how every fight already ends.
/// </summary>
public sealed record MatchRules(bool Gravity, bool InstantKO, bool ProjectilesCollide, float DamageScale)
{
    /// <summary>The share of the usual pull a fight without gravity keeps: a slow, floating fight.</summary>
    public const float LowGravityShare = 0.3f;

    public static readonly MatchRules Default = new(true, true, false, 1f);

    public static MatchRules Saved => new(VariableSystem.Gravity, VariableSystem.InstantKO, VariableSystem.BulletCollision, VariableSystem.DamageScale);

    /// <summary>The rules of the match being played; the defaults outside a match.</summary>
    public static MatchRules Current => MapController.instance?.rules ?? Default;

    public Vector2 WorldGravity => Gravity ? PhysicsWorld.DefaultGravity : PhysicsWorld.DefaultGravity * LowGravityShare;
}
