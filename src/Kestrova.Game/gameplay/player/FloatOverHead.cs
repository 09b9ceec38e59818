using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Keeps an object straight above a fighter's head wherever the ragdoll takes it: the head's centre
/// plus a height that grows with the fighter's size, never turned or mirrored with the head.
/// </summary>
public sealed class FloatOverHead : Component
{
    public Transform? head;

    /// <summary>The head's centre in the head part's own space.</summary>
    public Vector2 headCenter;

    /// <summary>World units above the head's centre, for a fighter of scale 1.</summary>
    public float height = 1f;

    protected override void OnStart() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (head is null) return;
        Transform.Position = head.TransformPoint(headCenter) + new Vector2(0f, height * MathF.Abs(head.LossyScale.Y));
    }
}
