using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// One of the boots, worn on a lower leg below the weapon object. Its toe points the way its
/// fighter's head faces; it is kicked by <see cref="Boots"/>.
/// </summary>
public abstract class Boot : WornWeapon
{
    protected override int LevelsToFighter => 2;

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateDamage();
        forceRotation = CreatedForceRotation;
        // On its side's layer, so it does not catch on its own fighter's legs.
        SetTag();
    }

    /// <summary>The boot is drawn toe first toward -x, as the head faces at +1.</summary>
    protected override void OnLateUpdate()
    {
        if (playerControls is not { listBody: [var head, ..] }) return;
        var width = MathF.Abs(Transform.LocalScale.X);
        var facing = head.Transform.LocalScale.X < 0f ? -width : width;
        if (Transform.LocalScale.X != facing) Transform.LocalScale = new Vector2(facing, Transform.LocalScale.Y);
    }
}
