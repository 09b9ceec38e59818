using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// One of a fighter's twelve parts: routes hits on it to the fighter's health by zone, passes pushes
/// to the fighter's control, gives way to a weapon that strikes it, pushes the other fighter away on
/// contact and keeps its joint pinned.
/// </summary>
public sealed class Body : Component, IDamage, IHealth, IContactListener
{
    public TypeBody typeBody;
    public PlayerProperties? playerProperties;
    public PlayerControls? playerControls;
    public RigidBody2D? rigiBody;
    public SpriteRenderer? spriteRenderer;
    public HingeJoint2D? hingeJoint2D;
    public Vector2 connectAnchor;
    public float forceBody = 2500f;

    private const float SamePointDistance = 0.00001f;

    protected override void OnCreate()
    {
        rigiBody = GetComponent<RigidBody2D>();
        spriteRenderer = GetComponent<SpriteRenderer>();
        hingeJoint2D = GetComponent<HingeJoint2D>();
        if (hingeJoint2D is not null) connectAnchor = hingeJoint2D.ConnectedAnchor;
    }

    protected override void OnStart() => DressFromCatalogues();

    // The engine must not drift the attachment points.
    protected override void OnUpdate()
    {
        if (hingeJoint2D is not null) hingeJoint2D.ConnectedAnchor = connectAnchor;
    }

    protected override void OnPhysicsStep()
    {
        if (rigiBody is null || typeBody is not (TypeBody.Head or TypeBody.Neck or TypeBody.Body)) return;
        var rotation = rigiBody.Rotation;
        var wrapped = TurnMath.WrapFullTurns(rotation);
        if (wrapped != rotation) rigiBody.Rotation = wrapped;
    }

    /// <summary>
    /// Takes the side's skin picture and body colour for this part from the catalogues, when they are
    /// held; the boss of a boss level keeps its template's look.
    /// </summary>
    public void DressFromCatalogues()
    {
        if (SkinControllerKeepObject.instance is not { } skins || spriteRenderer is null || playerProperties is null) return;
        var side = playerProperties.typeCharacter;
        if (IsBossOfBossLevel(MapController.CurrentMode, VariableSystem.LevelCurrentIngame, side)) return;
        if (ColorControlKeepObject.instance is { } colors) spriteRenderer.Color = colors.colorController.GetTypeBodyColor(side, typeBody);
        spriteRenderer.Sprite = skins.skinController.GetImgSkin(side, typeBody);
    }

    public void TakeForce(float force, Vector2 direction, ForceMode2D forceMode2D) =>
        playerControls?.TakeForce(force, direction, forceMode2D);

    public void TakeDamage(float damage, bool isChangeDamage, int multiplier, int damageHead, int damageBody, int damageHandLeg)
    {
        var (extra, isHead) = ZoneDamage(typeBody, damageHead, damageBody, damageHandLeg);
        if (playerProperties is { typeCharacter: not TypeCharacter.Player })
        {
            Log.Info("Damage = " + damage);
            Log.Info("damagePlus = " + extra);
        }
        if (isChangeDamage) extra *= multiplier;
        var value = (MapController.CurrentMode == TypeMode.OnePlayer ? extra + damage : extra) * MatchRules.Current.DamageScale;
        if (playerProperties is not { } fighter) return;
        var before = fighter.health;
        fighter.TakeDamage(value, isHead);
        // Only a hit that took health is shown on the part.
        if (fighter.health < before) fighter.GetComponent<HitFeedback>()?.Show(this, before - fighter.health);
    }

    /// <summary>The zone value a hit on this part adds, and whether it is a head hit.</summary>
    public static (float Extra, bool IsHead) ZoneDamage(TypeBody part, int damageHead, int damageBody, int damageHandLeg) => part switch
    {
        TypeBody.Head => (damageHead, true),
        TypeBody.Neck or TypeBody.Body or TypeBody.Hip => (damageBody, false),
        TypeBody.Arm_Up or TypeBody.Arm_Down or TypeBody.Arm_Up_Left or TypeBody.Arm_Down_Left
            or TypeBody.Leg_Up or TypeBody.Leg_Down or TypeBody.Leg_Up_Left or TypeBody.Leg_Down_Left => (damageHandLeg, false),
        _ => (0f, false),
    };

    /// <summary>
    /// Whether a fighter keeps its template's look: the enemy of a one-player boss level (every fifth
    /// level) is dressed by its own template, not by the catalogues.
    /// </summary>
    public static bool IsBossOfBossLevel(TypeMode mode, int level, TypeCharacter side) =>
        mode == TypeMode.OnePlayer && level % 5 == 0 && side == TypeCharacter.Enemy;

    public void OnContactBegin(Contact contact)
    {
        if (!MapController.IsPlaying) return;
        if (contact.OtherObject.GetComponent<WeaponController>() is { isForceWithBody: true } weapon)
            playerControls?.TakeForce(weapon.forceWeapon, weapon.WeaponDirection(), ForceMode2D.Force);
        if (contact.OtherObject.GetComponent<Body>() is { } other) PushAway(other);
        contact.OtherObject.GetComponent<WoodBox>()?.Drop();
    }

    /// <summary>Pushes the other part's fighter away from this part, with a quarter of the other part's push strength.</summary>
    private void PushAway(Body other) =>
        other.playerControls?.TakeForce(other.forceBody * 0.25f, PushDirection(Transform.Position, other.Transform.Position), ForceMode2D.Force);

    /// <summary>The unit vector from one part to the other; none when they sit at one point.</summary>
    public static Vector2 PushDirection(Vector2 from, Vector2 to)
    {
        var v = to - from;
        return v.Length() > SamePointDistance ? Vector2.Normalize(v) : Vector2.Zero;
    }
}
