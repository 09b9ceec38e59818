using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The anchor: a grappling hook on a chain. It flies until the chain is at full length, where it
/// stops and is ready to throw again, or for two seconds; then the chain reels it in. An anchor that
/// strikes the ground sticks there, and the reel drags its owner to it.
/// </summary>
public sealed partial class Anchors : ThrownWeapon
{
    public const float MoveBackSeconds = 2f;
    public const float AnchorForceRotation = 500f;

    /// <summary>Where the hinge meets the hand while the anchor is held, in the lower arm's frame.</summary>
    public static readonly Vector2 RestConnectAnchor = new(0f, -0.6109998f);

    public GameObject? chainTemplate;
    public Transform? posHand;
    public float offets = 1f;
    public float speed = 1f;
    public float distanceSkillAnchor = 5f;
    public Sprite? chain;
    public Sprite? chain_1;
    public GameObject? chainAnchor;
    public SpriteRenderer? sprChainAnchor;
    public bool isMoveBack;
    public Vector2 connectAnchor;
    public float distance;
    public bool isColliderGround;
    public FixedJoint2D? f;
    public Routine? IEMoveBack;

    protected override void OnCreate()
    {
        base.OnCreate();
        connectAnchor = RestConnectAnchor;
        if (playerControls?.hipPlayer is { } arm) posHand = HandPoint(arm.Transform);
        forceRotation = AnchorForceRotation;
        if (chainTemplate is not null && Transform.Parent is { } fighter)
        {
            chainAnchor = Runtime.Instantiate(chainTemplate, fighter);
            sprChainAnchor = chainAnchor.GetComponent<SpriteRenderer>();
        }
    }

    /// <summary>
    /// Throws the anchor along its direction, when it is ready; it flies as a shot of its side.
    /// A throw during the reel lets go of the reel and of the ground.
    /// </summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        SetShotTag();
        isUseSkill = false;
        isCollider = false;
        EndReel();
        if (hingeJointWeapon is { } hinge)
        {
            hinge.AutoConfigureConnectedAnchor = true;
            hinge.Enabled = false;
        }
        isConnectWeapon = false;
        rigidbodyWeapon?.AddForce(WeaponDirection() * forceSkill, ForceMode2D.Force);
        IEMoveBack?.Stop();
        IEMoveBack = StartRoutine(ActionHelper.StartAction(StartMoveBack, MoveBackSeconds, false));
    }

    /// <summary>A thrown anchor that strikes the ground sticks there and starts to reel its owner in.</summary>
    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (!MapController.IsPlaying || isConnectWeapon || isColliderGround || contact.OtherObject.Tag != FighterLayers.GroundTag) return;
        isColliderGround = true;
        ShowChain(chain_1);
        StartMoveBack();
        f = AddComponent<FixedJoint2D>();
        f.ConnectedBody = contact.OtherBody;
    }

    protected override void OnDestroy() => LeaveOwner();

    private void SetShotTag()
    {
        if (playerProperties is null) return;
        var side = playerProperties.typeCharacter;
        if (FighterLayers.BulletTagOf(side) is { } tag) GameObject.Tag = tag;
        if (FighterLayers.BodyLayerOf(side) is { } layer) GameObject.Layer = Layers.NameToLayer(layer);
    }
}
