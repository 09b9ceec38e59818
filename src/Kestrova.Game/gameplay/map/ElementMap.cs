using Kestrova.Engine.Physics;
using Kestrova.Engine.Tweening;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// A platform that may move: its body travels along one axis to <see cref="posMove"/> and, loop after
/// loop, back or on, moved through the physics so it carries and pushes the fighters on it.
/// </summary>
public sealed class ElementMap : ElementGround
{
    public bool isMove;
    public TypeMove typeMove;

    /// <summary>The coordinate the platform travels to.</summary>
    public float posMove = 2f;

    /// <summary>Seconds a leg takes.</summary>
    public float duration = 2f;

    /// <summary>How many legs it travels; -1 forever.</summary>
    public int loop;

    public LoopType loopType;
    public Ease ease = Tween.DefaultEase;
    public RigidBody2D? rigid;

    protected override void OnStart()
    {
        rigid = GetComponent<RigidBody2D>();
        if (!isMove || rigid is null) return;
        var tween = typeMove == TypeMove.Horizontal ? rigid.TweenPositionX(posMove, duration) : rigid.TweenPositionY(posMove, duration);
        tween.SetLoops(loop, loopType).SetEase(ease);
    }
}
