using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Keeps an object straight above a fighter's head wherever the ragdoll takes it, never turned or
/// mirrored with the head, and the same size on screen however the match camera zooms: one of its
/// units is one pixel of a window <see cref="ReferenceRows"/> rows high. It sits on the head's top
/// (which grows with the fighter's size) plus <see cref="lift"/> of its own units.
/// </summary>
public sealed class FloatOverHead : Component
{
    /// <summary>The window height the display is sized for; taller windows scale it up with the rest.</summary>
    public const float ReferenceRows = 720f;

    public Transform? head;

    /// <summary>The head's centre in the head part's own space.</summary>
    public Vector2 headCenter;

    /// <summary>World units from the head's centre to its top, for a fighter of scale 1.</summary>
    public float height = 1f;

    /// <summary>The object's own units from the head's top to its centre.</summary>
    public float lift;

    /// <summary>World units to one of the object's units when no camera shows the fight.</summary>
    public float unitWithoutCamera = 0.01f;

    protected override void OnStart() => Follow();

    protected override void OnLateUpdate() => Follow();

    /// <summary>World units to one unit of the object: a pixel of the reference window through the main camera.</summary>
    public float Unit => Camera.MainOf(Runtime) is { } camera ? 2f * camera.OrthographicSize / ReferenceRows : unitWithoutCamera;

    private void Follow()
    {
        if (head is null) return;
        var unit = Unit;
        var parent = Transform.Parent?.LossyScale ?? Vector2.One;
        Transform.LocalScale = new Vector2(unit / MathF.Abs(parent.X), unit / MathF.Abs(parent.Y));
        Transform.Position = head.TransformPoint(headCenter) + new Vector2(0f, height * MathF.Abs(head.LossyScale.Y) + lift * unit);
    }
}
