using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player.Bot;

/// <summary>
/// A player's stand-in: it looks at the fight every so often, as a person does, and steers its
/// fighter through the same virtual joystick a person's devices write. It walks toward the enemy,
/// aims at it, jumps over what stands in the way, fires the skill when the weapon reaches and points
/// right, and, at the higher strength, keeps a shooter's distance and backs off when hurt. Its own
/// seeded draws never touch the game's random numbers.
/// </summary>
public sealed class PlayerBot(BotSkill skill, int seed)
{
    private const float LossWindowSeconds = 1.5f;
    private const float BackOffSeconds = 1.2f;
    private const float LongestChargeSeconds = 1.7f;
    private const float SweepDegrees = 35f;
    private const float SweepsPerSecond = 1.2f;
    private const float ObstacleLookAhead = 1.3f;
    private const float ObstacleHeight = 0.55f;
    private const float HighEnemy = 2.5f;
    private const float HighEnemyNearX = 4f;
    private static readonly Vector2 JumpStick = new(0.42f, 0.9f);

    private readonly Random _random = new(seed);
    private readonly Queue<(float Time, float Health)> _healthSeen = new();
    private PlayerControls? _fighter;
    private float _nextLook;
    private Vector2? _stick;
    private bool _fire;
    private float _chargeUntil = -1f;
    private float _backOffUntil = -1f;
    private float _aimOffset;

    public BotSkill Skill => skill;

    /// <summary>Once a frame, before the physics steps, as the window's devices do.</summary>
    public void Drive(PlayerControls self, PlayerControls enemy, float now)
    {
        if (self.analogicKnob is not { } stick) return;
        if (self != _fighter) StartOver(self);
        if (!MapController.IsPlaying || IsDead(self) || IsDead(enemy))
        {
            if (stick.isTouch) stick.Release();
            return;
        }
        if (now >= _nextLook)
        {
            Look(self, enemy, now);
            _nextLook = now + skill.ReactionSeconds * (0.8f + 0.4f * _random.NextSingle());
        }
        Write(stick);
    }

    /// <summary>A new match: its clock starts again, so nothing decided in the last one carries over.</summary>
    private void StartOver(PlayerControls fighter)
    {
        _fighter = fighter;
        (_nextLook, _stick, _fire, _chargeUntil, _backOffUntil) = (0f, null, false, -1f, -1f);
        _healthSeen.Clear();
    }

    private static bool IsDead(PlayerControls fighter) => fighter.playerProperties is not { isDie: false };

    private void Write(VirtualJoystick stick)
    {
        if (_fire)
        {
            _fire = false;
            if (skill.FiresWithKey)
            {
                stick.Tap();
            }
            else
            {
                if (stick.isTouch) stick.Release();
                _stick = null;
                return;
            }
        }
        if (_stick is not { } direction)
        {
            if (stick.isTouch) stick.Release();
            return;
        }
        if (!stick.isTouch) stick.IsClick(true);
        stick.MoveKnob(direction);
    }

    private void Look(PlayerControls self, PlayerControls enemy, float now)
    {
        if (Trunk(self) is not { } me || Trunk(enemy) is not { } target) return;
        var toEnemy = target - me;
        var distance = toEnemy.Length();
        var side = toEnemy.X >= 0f ? 1f : -1f;
        var reach = WeaponReach.Of(self.weapon?.nameWeapon ?? NameWeapon.Gun);
        _aimOffset = (2f * _random.NextSingle() - 1f) * skill.AimSpreadDegrees;
        NoteHealth(self, now);

        if (_random.NextSingle() < skill.FumbleChance)
        {
            _stick = _random.Next(3) == 0 ? null : FromDegrees(_random.NextSingle() * 360f);
            return;
        }
        if (now < _chargeUntil && !self.isJump)
        {
            _stick = new Vector2(JumpStick.X * side, JumpStick.Y);
            return;
        }
        _chargeUntil = -1f;
        if (now < _backOffUntil)
        {
            _stick = new Vector2(-side, -0.1f);
            return;
        }
        if (!self.isJump && WantsJump(self, toEnemy, side))
        {
            _chargeUntil = now + LongestChargeSeconds;
            _stick = new Vector2(JumpStick.X * side, JumpStick.Y);
            return;
        }
        if (skill.KeepsDistance && !reach.IsMelee && reach.TooClose(distance))
        {
            _stick = new Vector2(-side, -0.1f);
            return;
        }
        var aim = AimDegrees(toEnemy, distance, reach, now) + _aimOffset;
        _stick = FromDegrees(aim);
        _fire = reach.Reaches(distance) && self.weapon is { isUseSkill: true } weapon && Points(weapon, aim, reach);
    }

    /// <summary>A wall or ledge just ahead at knee height, or an enemy standing high above, is jumped, when the bot thinks of it.</summary>
    private bool WantsJump(PlayerControls self, Vector2 toEnemy, float side)
    {
        var enemyHigh = toEnemy.Y > HighEnemy && MathF.Abs(toEnemy.X) < HighEnemyNearX;
        if (!enemyHigh && !ObstacleAhead(self, side)) return false;
        return _random.NextSingle() < skill.JumpsObstacleChance;
    }

    private static bool ObstacleAhead(PlayerControls self, float side)
    {
        if (self.listBody.Count <= (int)TypeBody.Leg_Down - 1) return false;
        var foot = self.listBody[(int)TypeBody.Leg_Down - 1].Transform.Position;
        var origin = foot + new Vector2(0f, ObstacleHeight);
        return PhysicsWorld.Of(self.Runtime).RayCast(origin, new Vector2(side, 0f), ObstacleLookAhead, self.layerMask, out _);
    }

    /// <summary>Degrees counter-clockwise from the right at which to hold the stick; a bomb is lobbed unless the enemy is close.</summary>
    private float AimDegrees(Vector2 toEnemy, float distance, WeaponReach reach, float now)
    {
        var straight = MathHelper.ToDegrees(MathF.Atan2(toEnemy.Y, toEnemy.X));
        return reach.Kind switch
        {
            ReachKind.Lobbed when !reach.TooClose(distance) => straight + (toEnemy.X >= 0f ? WeaponReach.LobDegrees : -WeaponReach.LobDegrees),
            ReachKind.Melee when skill.SweepsMelee => straight + SweepDegrees * MathF.Sin(now * MathF.Tau * SweepsPerSecond),
            _ => straight,
        };
    }

    /// <summary>Whether the weapon itself (it turns more slowly than the arm) points near the aim.</summary>
    private bool Points(WeaponController weapon, float aimDegrees, WeaponReach reach)
    {
        if (reach.Kind == ReachKind.Anywhere) return true;
        var pointing = weapon.WeaponDirection();
        var pointingDegrees = MathHelper.ToDegrees(MathF.Atan2(pointing.Y, pointing.X));
        return MathF.Abs(TurnMath.ShortestTurn(pointingDegrees, aimDegrees)) <= skill.FireToleranceDegrees;
    }

    private void NoteHealth(PlayerControls self, float now)
    {
        if (self.playerProperties is not { } properties || skill.BackOffAfterLoss <= 0f) return;
        _healthSeen.Enqueue((now, properties.health));
        while (_healthSeen.Count > 0 && _healthSeen.Peek().Time < now - LossWindowSeconds) _healthSeen.Dequeue();
        var lost = _healthSeen.Peek().Health - properties.health;
        if (lost < skill.BackOffAfterLoss * properties.maxHealth) return;
        _backOffUntil = now + BackOffSeconds;
        _healthSeen.Clear();
    }

    private static Vector2? Trunk(PlayerControls fighter) =>
        fighter.listBody.Count >= (int)TypeBody.Body ? fighter.listBody[(int)TypeBody.Body - 1].Transform.Position : null;

    private static Vector2 FromDegrees(float degrees)
    {
        var radians = MathHelper.ToRadians(degrees);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
