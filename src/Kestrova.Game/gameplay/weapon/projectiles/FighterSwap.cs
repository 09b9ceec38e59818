using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Tweening;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// Two fighters trading places: both stop dead, stiffen and shrink to a tenth of their size, swap
/// every part's position while they are small (so their joints barely notice) and grow back. Each
/// part and weapon returns to its own size and rotation constraint, whatever they were before.
/// </summary>
public sealed class FighterSwap
{
    public const float ShrinkSeconds = 0.5f;
    public const float ShrunkShare = 0.1f;

    private readonly PlayerControls _a;
    private readonly PlayerControls _b;
    private readonly int _count;
    private readonly Dictionary<Body, (Vector2 Scale, bool Frozen)> _parts = [];
    private readonly Dictionary<RigidBody2D, RigidBodyType2D> _heads = [];

    public FighterSwap(PlayerControls a, PlayerControls b, int countBody)
    {
        _a = a;
        _b = b;
        _count = Math.Min(countBody, Math.Min(a.listBody.Count, b.listBody.Count));
    }

    /// <summary>Stops, stiffens and shrinks both fighters; the weapons grow back by themselves.</summary>
    public void Begin()
    {
        foreach (var weapon in Weapons())
        {
            if (weapon.rigidbodyWeapon is { } body) body.Velocity = Vector2.Zero;
            var size = weapon.Transform.LocalScale;
            weapon.Transform.TweenScale(size * ShrunkShare, ShrinkSeconds)
                .OnComplete(() => weapon.Transform.TweenScale(size, ShrinkSeconds));
        }
        foreach (var part in Parts())
        {
            if (part.rigiBody is not { } body) continue;
            _parts[part] = (part.Transform.LocalScale, body.FreezeRotation);
            body.Velocity = Vector2.Zero;
            body.FreezeRotation = true;
            part.Transform.TweenScale(part.Transform.LocalScale * ShrunkShare, ShrinkSeconds);
        }
        foreach (var head in Heads())
        {
            _heads[head] = head.BodyType;
            head.BodyType = RigidBodyType2D.Kinematic;
        }
    }

    /// <summary>Trades the positions of the weapons and of each pair of parts, and lets both fighters grow and move again.</summary>
    public void Finish()
    {
        Straighten(TypeBody.Neck);
        foreach (var (part, (scale, _)) in _parts) part.Transform.TweenScale(scale, ShrinkSeconds);
        foreach (var (head, type) in _heads) head.BodyType = type;
        if (_a.weapon?.rigidbodyWeapon is { } first && _b.weapon?.rigidbodyWeapon is { } second)
            (first.Position, second.Position) = (second.Position, first.Position);
        for (var i = 0; i < _count; i++)
            if (_a.listBody[i].rigiBody is { } mine && _b.listBody[i].rigiBody is { } theirs)
                (mine.Position, theirs.Position) = (theirs.Position, mine.Position);
        foreach (var (part, (_, frozen)) in _parts) part.rigiBody!.FreezeRotation = frozen;
        Straighten(TypeBody.Body);
        Straighten(TypeBody.Neck);
    }

    private IEnumerable<Body> Parts() => _a.listBody.Take(_count).Concat(_b.listBody.Take(_count));

    private IEnumerable<WeaponController> Weapons() => new[] { _a.weapon, _b.weapon }.OfType<WeaponController>();

    private IEnumerable<RigidBody2D> Heads() =>
        new[] { _a, _b }.Select(f => f.listBody.Count > 0 ? f.listBody[0].rigiBody : null).OfType<RigidBody2D>();

    private void Straighten(TypeBody type)
    {
        foreach (var fighter in new[] { _a, _b })
            if (fighter.dictionBody.TryGetValue(type, out var part) && part.rigiBody is { } body) body.Rotation = 0f;
    }
}
