using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A weapon a fighter holds: jointed to the fighter's hand, on the fighter's side, carrying the
/// fighter's damage bonus, and turning its contacts into hits on the other fighter's parts and
/// knocks on the other fighter's weapon. The kinds derive from it through the two family bases.
/// </summary>
public abstract partial class WeaponController : Component, IDamage, IContactListener
{
    /// <summary>Where every weapon joint meets the hand, in the lower arm's frame.</summary>
    public static readonly Vector2 HandAnchor = new(0f, -0.5844f);

    public const float CreatedForceRotation = 2f;
    public const float EffectPauseSeconds = 0.5f;

    public PlayerControls? playerControls;
    public PlayerProperties? playerProperties;
    public SpriteRenderer? spriteRenderer;
    public TypeWeapon typeWeapon = TypeWeapon.LongRange;
    public NameWeapon nameWeapon = NameWeapon.Gun;
    public float forceWeapon = 2500f;
    public float forceSkill = 10f;
    public float forceRotation = 100f;
    public float damage = 1f;
    public bool isUseSkill = true;
    public bool isForceWithBody = true;
    public bool isReduceHealthWithBody = true;
    public float timeReloadSkill = 2f;
    public bool isConnectWeapon = true;
    public float gravi = 1.5f;
    public float mass = 0.3f;
    public bool isCollider;
    public HingeJoint2D? hingeJointWeapon;
    public SpringJoint2D? springJointWeapon;
    public FixedJoint2D? fixedJointWeapon;
    public RigidBody2D? rigidbodyWeapon;
    public ParticleEffect? psCollider;
    public AudioClip? soundColliderWithWeapon;
    public AudioClip? soundColliderWithBody;
    public AudioClip? soundUseSkill;
    public AudioClip? soundUseSkillUltimate;

    private bool isSpawnEffect = true;

    /// <summary>
    /// The weight the weapon was made with, which it has again whenever it settles in the hand: a held
    /// weapon heavier than the forearm would lift the fighter as it is turned.
    /// </summary>
    protected float HeldMass { get; private set; } = 1f;

    /// <summary>Zeroes the weapon's velocity, then pushes it: the knock of a clash or of a shot.</summary>
    public virtual void TakeForce(float force, Vector2 direction, ForceMode2D forceMode2D)
    {
        if (rigidbodyWeapon is null) return;
        rigidbodyWeapon.Velocity = Vector2.Zero;
        rigidbodyWeapon.AddForce(direction * force, forceMode2D);
    }

    /// <summary>Finds the owning fighter (the parent object), joints the weapon to its hand and adds its damage bonus.</summary>
    protected override void OnCreate()
    {
        var fighter = Transform.Parent?.GameObject;
        playerControls = fighter?.GetComponent<PlayerControls>();
        playerProperties = fighter?.GetComponent<PlayerProperties>();
        hingeJointWeapon = GetComponent<HingeJoint2D>();
        springJointWeapon = GetComponent<SpringJoint2D>();
        fixedJointWeapon = GetComponent<FixedJoint2D>();
        rigidbodyWeapon = GetComponent<RigidBody2D>();
        if (rigidbodyWeapon is not null) HeldMass = rigidbodyWeapon.Mass;
        // Aimed into a ledge, a held weapon would pry its fighter off the ground; let go, it is not turned and meets the arena.
        if (rigidbodyWeapon is not null) rigidbodyWeapon.TurnsThroughStatic = true;
        ConnectToHand();
        spriteRenderer = GetComponent<SpriteRenderer>();
        UpdateDamage();
        forceRotation = CreatedForceRotation;
    }

    /// <summary>Puts the weapon on its owner's side: "WeaponPlayer" or "WeaponEnemy"; other sides keep the template's.</summary>
    public void SetTag()
    {
        if (playerProperties is null || FighterLayers.WeaponLayerOf(playerProperties.typeCharacter) is not { } name) return;
        GameObject.Tag = name;
        GameObject.Layer = Layers.NameToLayer(name);
    }

    /// <summary>Adds the owner's damage bonus: the kinds call it once, on creation.</summary>
    public void UpdateDamage()
    {
        if (playerProperties is null) return;
        damage += playerProperties.typeCharacter switch
        {
            TypeCharacter.Player or TypeCharacter.Player_2 =>
                VariableSystem.TypeMode == TypeMode.TwoPlayer ? 1f : VariableSystem.DamagePlayerPlus,
            TypeCharacter.Enemy => playerProperties.typeEnemy switch
            {
                TypeEnemy.Crep => VariableSystem.DamageEnemyPlus,
                TypeEnemy.Boss => VariableSystem.DamageBossPlus,
                _ => 0f,
            },
            _ => 0f,
        };
    }

    /// <summary>
    /// The way the weapon points: its own downward axis, the unit vector at its rotation - 90 degrees.
    /// A flail head points the way its rope (the weapon on its parent) does.
    /// </summary>
    public Vector2 WeaponDirection() => MathfHelper.DegreeToVector2(DirectionRotation() - 90f);

    /// <summary>Plays a clip once over the sound channel.</summary>
    public void SetSoundWeapon(AudioClip? clip, float volume, bool isLoop)
    {
        if (clip is not null) AudioController.instance?.PlaySound(clip, volume, isLoop, true);
    }

    /// <summary>Stops the sound channel if it is playing this clip.</summary>
    public void OffSound(AudioClip? clip)
    {
        if (clip is not null) AudioController.instance?.StopSound(clip);
    }

    /// <summary>
    /// Shows a copy of a hit effect, at most one every half second and only while the match is played.
    /// The copy ends itself. The rotation is about the screen's axis, in degrees.
    /// </summary>
    public void SpawnEffect(ParticleEffect? ps, Vector2 posSpawn, Transform? parent, float roration)
    {
        if (ps is null || !MapController.IsPlaying || !isSpawnEffect) return;
        isSpawnEffect = false;
        var effect = Runtime.Spawn(ps.GameObject, posSpawn, roration, parent);
        effect.SetActive(true);
        StartRoutine(ActionHelper.StartAction(() => isSpawnEffect = true, EffectPauseSeconds, false));
    }

    private void ConnectToHand()
    {
        var hand = playerControls is { listBody.Count: > PlayerControls.ControlPartIndex }
            ? playerControls.listBody[PlayerControls.ControlPartIndex].rigiBody
            : null;
        if (hand is null) return;
        if (hingeJointWeapon is not null) Connect(hingeJointWeapon, hand);
        if (fixedJointWeapon is not null) Connect(fixedJointWeapon, hand);
        if (springJointWeapon is not null)
        {
            springJointWeapon.AutoConfigureDistance = false;
            springJointWeapon.Distance = 0f;
            Connect(springJointWeapon, hand);
        }
    }

    private static void Connect(Joint2D joint, RigidBody2D hand)
    {
        joint.AutoConfigureConnectedAnchor = false;
        joint.Anchor = Vector2.Zero;
        joint.ConnectedAnchor = HandAnchor;
        joint.ConnectedBody = hand;
    }

    private float DirectionRotation()
    {
        if (nameWeapon == NameWeapon.Flails && Transform.Parent?.GameObject.GetComponent<WeaponController>() is { } rope)
            return rope.Transform.Rotation;
        return rigidbodyWeapon?.Rotation ?? Transform.Rotation;
    }
}
