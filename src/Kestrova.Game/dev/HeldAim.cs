using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;

namespace Kestrova.Dev;

/// <summary>
/// Holds a fighter's weapon arm and jointed weapon at <see cref="angle"/> without walking, through the
/// same hold a skill uses: a fighter aiming as a player holds the stick, standing still for a picture.
/// 90 points the weapon to the right, 180 straight up.
/// </summary>
public sealed class HeldAim : Component
{
    public float angle = 90f;

    private PlayerControls? _fighter;

    protected override void OnCreate() => _fighter = GetComponent<PlayerControls>();

    // Every step, because a skill that holds the arm itself lets go of it when it ends.
    protected override void OnPhysicsStep() => _fighter?.SetAngleIsUseSkill(true, angle);
}
