using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Turns the fighter's virtual joystick into motion of its ragdoll: the weapon arm aims where the
/// stick points, the fighter walks along it, pushing it up charges a jump, and lifting the finger
/// fires the weapon's skill. The part at index 5 of the parts list (the weapon hand's lower arm) is
/// the control part every whole-fighter force acts on.
/// </summary>
public sealed partial class PlayerControls : Component, IDamage, ICrowdControl
{
    public const int ControlPartIndex = 5;
    public const int HipIndex = 3;

    public PlayerProperties? playerProperties;
    public PlayerSkills? playerSkills;
    public bool isForce = true;
    public float movementForce = 250f;
    public float raycastDistance = 1.5f;
    public int layerMask;
    public Animator? anim;
    public WeaponController? weapon;
    public VirtualJoystick? analogicKnob;
    public float forceJump = 1500f;
    public float timeJump = 1.5f;
    public Body? hipPlayer;
    public List<Body> listBody = [];
    public Dictionary<TypeBody, Body> dictionBody = [];
    public ParticleEffect? psDizzy;
    public float xDir;
    public float yDir;
    public float angleWeapon;
    public float offsetJump = 0.3f;
    public PlayerProperties? pp;
    public float timeCountJump;
    public bool isJump;
    public Vector2 dicJum;
    public TypeCharacter typeCharacter;
    public bool isCrowdControl;
    public bool isMoveTutorial_1;
    public bool isMoveTutorial_2;
    public bool isMoveTutorial_3;
    public bool isSetAngleUseSkill;
    public float angleIsUseSkill;

    private bool _jumpBarShowing;

    private RigidBody2D? ControlBody => hipPlayer?.rigiBody;

    /// <summary>The held weapon's body while it is jointed to the hand; none while it is thrown or flying free.</summary>
    private RigidBody2D? JointedWeaponBody => weapon is { isConnectWeapon: true } ? weapon.rigidbodyWeapon : null;

    protected override void OnCreate()
    {
        playerProperties = GetComponent<PlayerProperties>();
        playerSkills = GetComponent<PlayerSkills>();
        pp = playerProperties;
        hipPlayer = listBody.Count > ControlPartIndex ? listBody[ControlPartIndex] : null;
    }

    protected override void OnStart()
    {
        dictionBody = [];
        for (var i = 0; i < listBody.Count; i++) dictionBody[(TypeBody)(i + 1)] = listBody[i];
        weapon = playerSkills?.weaponCurrent;
        typeCharacter = playerProperties?.typeCharacter ?? typeCharacter;
        SetTag();
    }

    protected override void OnUpdate()
    {
        if (analogicKnob is null) return;
        if (VariableSystem.TutorialGamePlay) analogicKnob.isTouchtutorial = true;
        if (playerProperties is { isDie: true }) StopAnimations();
        if (MapController.IsPlaying)
        {
            UseSkill();
            return;
        }
        StopAnimations();
        xDir = yDir = 0f;
        analogicKnob.isTouch = false;
        analogicKnob.isTouchEnd = false;
    }

    protected override void OnPhysicsStep()
    {
        if (isCrowdControl || analogicKnob is null) return;
        SetAngleWeapon(analogicKnob);
        SetJump(analogicKnob);
        if (!isSetAngleUseSkill) return;
        HoldArms(angleIsUseSkill, isSkill: true);
        AimWeapon(angleIsUseSkill, isSkill: true);
    }

    /// <summary>
    /// The strongest knock a fighter takes, as a force over one physics step: the arenas' biggest
    /// bounce fits under it, while the flying shield's strike (7500) would throw the light fighter
    /// eighty units along the arm it lands on.
    /// </summary>
    public const float StrongestKnock = 2500f;

    /// <summary>
    /// Every knock-back ends here: the control part stops and is pushed, never harder than
    /// <see cref="StrongestKnock"/>. Knocks within one physics step (a swept weapon touching many
    /// parts at once) add up, but never to more than the strongest of them: stacked they would throw
    /// the fighter out of the arena, while opposite knocks still cancel.
    /// </summary>
    public void TakeForce(float force, Vector2 direction, ForceMode2D forceMode2D)
    {
        var body = ControlBody;
        if (body is null) return;
        var strongest = forceMode2D == ForceMode2D.Force ? StrongestKnock : StrongestKnock * Engine.Core.GameTime.PhysicsStepLength;
        var push = direction * MathF.Min(force, strongest);
        var step = Time.PhysicsStepCount;
        if (step != _knockStep || forceMode2D != _knockMode)
        {
            (_knockStep, _knockMode, _knockSum, _knockStrongest, _knockApplied) = (step, forceMode2D, Vector2.Zero, 0f, Vector2.Zero);
        }
        body.AddForce(-_knockApplied, forceMode2D);
        _knockSum += push;
        _knockStrongest = MathF.Max(_knockStrongest, push.Length());
        var total = _knockSum.Length();
        _knockApplied = total > _knockStrongest ? _knockSum * (_knockStrongest / total) : _knockSum;
        body.Velocity = Vector2.Zero;
        body.AddForce(_knockApplied, forceMode2D);
    }

    private long _knockStep = -1;
    private ForceMode2D _knockMode;
    private Vector2 _knockSum;
    private float _knockStrongest;
    private Vector2 _knockApplied;

    /// <summary>While set, a skill holds the arms at <paramref name="angle"/> and the stick neither aims nor walks.</summary>
    public void SetAngleIsUseSkill(bool isSetAngle, float angle)
    {
        isSetAngleUseSkill = isSetAngle;
        angleIsUseSkill = angle;
    }

    public void SetAnim(TypeAnim t, bool isOn) => anim?.SetBool(t.ParameterName(), isOn);

    /// <summary>Puts every part, and the weapon, on its side's tag and collision layer.</summary>
    public void SetTag()
    {
        if (FighterLayers.BodyLayerOf(typeCharacter) is not { } name) return;
        var layer = Layers.NameToLayer(name);
        foreach (var part in listBody)
        {
            part.GameObject.Tag = name;
            part.GameObject.Layer = layer;
        }
        if (weapon is null || FighterLayers.WeaponLayerOf(typeCharacter) is not { } weaponName) return;
        weapon.GameObject.Tag = weaponName;
        weapon.GameObject.Layer = Layers.NameToLayer(weaponName);
    }

    /// <summary>Lifting the finger fires the weapon's skill; during the tutorial only once its third step is done.</summary>
    private void UseSkill()
    {
        if (!analogicKnob!.isClickUp) return;
        analogicKnob.isClickUp = false;
        if (!VariableSystem.TutorialGamePlay)
        {
            if (!VariableSystem.TutorialGamePlay_3 && !isMoveTutorial_3) return;
            FinishTutorial();
        }
        playerSkills?.Skill_1();
    }

    private void StopAnimations()
    {
        SetAnim(TypeAnim.Idle, false);
        SetAnim(TypeAnim.Walk, false);
        SetAnim(TypeAnim.WalkBack, false);
    }

    private RigidBody2D? PartBody(TypeBody part) => dictionBody.TryGetValue(part, out var body) ? body.rigiBody : null;
}
