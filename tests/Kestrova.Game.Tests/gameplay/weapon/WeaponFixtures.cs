using Kestrova.Content.Weapons;
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon;

/// <summary>Stands in for the weapon catalogue: each side fights with the kind given to it.</summary>
internal sealed class ChosenWeapons : IWeaponCatalogue, IDisposable
{
    private readonly Dictionary<TypeCharacter, NameWeapon> _kinds;

    public ChosenWeapons(NameWeapon player, NameWeapon? others = null)
    {
        _kinds = new() { [TypeCharacter.Player] = player };
        foreach (var side in (TypeCharacter[])[TypeCharacter.All, TypeCharacter.Enemy, TypeCharacter.Player_2, TypeCharacter.Player_3])
            _kinds[side] = others ?? player;
        IWeaponCatalogue.Current = this;
    }

    public NameWeapon GetCurrentWeapon(TypeCharacter typeCharacter) => _kinds[typeCharacter];

    public void Dispose() => IWeaponCatalogue.Current = null;
}

/// <summary>A weapon that only writes down the knocks it takes.</summary>
internal sealed class RecordingWeapon : MeleeRangeWeapon
{
    public int knocks;

    public override void TakeForce(float force, Vector2 direction, ForceMode2D forceMode2D)
    {
        knocks++;
        base.TakeForce(force, direction, forceMode2D);
    }
}

internal static class WeaponFixtures
{
    public const string TargetLayer = "WeaponTarget";

    /// <summary>A started fighter of that side, registered with the match, standing and settled.</summary>
    public static PlayerControls Armed(this Arena arena, TypeCharacter side, float x, int settleSteps = 30)
    {
        var fighter = arena.Spawn(side, x);
        if (side == TypeCharacter.Player) arena.Match.player = fighter;
        else arena.Match.player_2 = fighter;
        arena.Steps(settleSteps);
        return fighter;
    }

    /// <summary>
    /// A body part of <paramref name="owner"/> standing still where it is put: a trigger that only the
    /// player's weapon reaches, so it neither moves nor touches any fighter, while hits on it damage
    /// and push its owner as hits on the owner's own parts do.
    /// </summary>
    public static Body Target(this Arena arena, PlayerControls owner, TypeBody type, Vector2 at, float size = 0.5f)
    {
        var matrix = PhysicsWorld.Of(arena.Runtime).LayerCollisions;
        var own = Layers.NameToLayer(TargetLayer);
        for (var layer = 0; layer < Layers.Count; layer++)
            matrix.SetCollision(own, layer, Layers.LayerToName(layer) == FighterLayers.WeaponPlayer);
        var target = arena.Runtime.CreateObject("Target");
        target.Layer = own;
        target.Transform.Position = at;
        target.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Kinematic;
        target.AddComponent(new BoxCollider2D { Size = new Vector2(size), IsTrigger = true });
        var part = target.AddComponent<Body>();
        part.typeBody = type;
        part.playerControls = owner;
        part.playerProperties = owner.playerProperties;
        return part;
    }

    /// <summary>A joystick for the fighter, the tutorial done, so the stick steers and a release fires the skill.</summary>
    public static VirtualJoystick Stick(this Arena arena, PlayerControls fighter)
    {
        VariableSystem.TutorialGamePlay = true;
        fighter.analogicKnob = arena.Runtime.CreateObject("Stick").AddComponent<VirtualJoystick>();
        return fighter.analogicKnob;
    }

    /// <summary>A point along the weapon, this far from its grip.</summary>
    public static Vector2 Along(this WeaponController weapon, float distance) =>
        weapon.rigidbodyWeapon!.Position + weapon.WeaponDirection() * distance;

    public static RigidBody2D Hand(this PlayerControls fighter) => fighter.hipPlayer!.rigiBody!;

    /// <summary>The bullets alive now.</summary>
    public static List<BulletGun> Bullets(this Arena arena)
    {
        var bullets = new List<BulletGun>();
        arena.Runtime.FindObjectsOfType(bullets);
        return bullets;
    }

    /// <summary>Registers a template of the recording weapon in place of a kind, so fighters given that kind hold one.</summary>
    public static void RegisterRecordingWeapon(this Arena arena, NameWeapon kind) =>
        arena.Runtime.Assets.Register(WeaponTemplates.PathOf(kind), () =>
            WeaponTemplateBuilder.Build<RecordingWeapon>(kind, WeaponArt.Held(NameWeapon.Sword), 0.3f).GameObject);
}
