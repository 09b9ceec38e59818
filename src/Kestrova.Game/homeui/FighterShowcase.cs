using Kestrova.Content.Animation;
using Kestrova.Engine.Rendering.Skeletal;
using RT.Tools;

namespace Kestrova.HomeUI;

/// <summary>
/// The animated fighter of a menu screen, on an interface skeleton: dressed in a side's current
/// skin, colours and weapon when it starts (and again on <see cref="Dress"/>), breathing in "idle", and
/// leaping into a "flourish" when the player presses play.
/// </summary>
public sealed class FighterShowcase : SetupAnimationCanvas
{
    public const string Idle = "idle";
    public const string FlourishName = "flourish";
    private const string Land = "land";

    public TypeCharacter side = TypeCharacter.Player;

    private Action? _landed;

    protected override void OnStart()
    {
        base.OnStart();
        Dress();
    }

    /// <summary>Wears the side's skin and colours and holds its weapon, as they are saved now.</summary>
    public void Dress()
    {
        if (mySkeletonGraphic?.SkeletonData is not { } data) return;
        if (SkinControllerKeepObject.instance is not { } skins || ColorControlKeepObject.instance is not { } colors) return;
        SetSkin(FighterOutfits.DressAs(data, side, skins.skinController, colors.colorController, WeaponSelectKeepObject.instance?.weaponSelect));
    }

    /// <summary>Leaps and swings; <paramref name="landed"/> runs once as the fighter lands, then it breathes again.</summary>
    public void Flourish(Action? landed = null)
    {
        // Faded in from the breathing rather than started from scratch, so the leap does not jump.
        if (mySkeletonGraphic?.AnimationState is not { } state || !SkeletonCalls.SetAnimation(state, FlourishName, false)) return;
        SkeletonCalls.Queue(state, Idle);
        _landed = landed;
    }

    public override void Event(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Data.Name != Land || _landed is not { } landed) return;
        _landed = null;
        landed();
    }
}
