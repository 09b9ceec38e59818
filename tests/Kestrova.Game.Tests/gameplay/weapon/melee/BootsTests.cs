/*
 * Tests the boots' kick and how they sit on the fighter. The kick is measured as a change of the
 * fighter's momentum: Kick reads it, asks for the skill, steps once and returns the difference,
 * which the tests compare with the Kicked threshold. The last test steers with a stick instead and
 * checks each boot against the leg that wears it.
 */
using Kestrova.Content.Weapons;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class BootsTests
{
    /// <summary>The kick's change of the kicker's momentum in the step after it is asked for.</summary>
    /// <summary>Well over half of what the two boots' kicks give in their step.</summary>
    private const float Kicked = BootsTemplate.Kick * Kestrova.Engine.Core.GameTime.PhysicsStepLength * 1.2f;

    /// <summary>
    /// The difference holds whatever else acts on the fighter in that step too, so a refused kick
    /// gives a small number and not exactly zero. The one step is needed because the push reaches
    /// the bodies only when physics runs.
    /// </summary>
    private static Vector2 Kick(Arena arena, PlayerControls kicker)
    {
        var before = MeleeFight.Momentum(kicker);
        ((Boots)kicker.weapon!).Skill_1();
        arena.Steps(1);
        return MeleeFight.Momentum(kicker) - before;
    }

    [Theory]
    [InlineData(TypeCharacter.Player, 4f)] // the player kicks toward the second fighter
    [InlineData(TypeCharacter.Enemy, -4f)] // the enemy kicks toward the player
    public void Both_boots_kick_toward_the_other_fighter(TypeCharacter side, float otherX)
    {
        using var arena = new Arena().WithGround();
        // Boots go to the kicker's side and swords to the rest, whichever side is kicking, so the
        // other fighter cannot add a kick of its own.
        using var weapons = new ChosenWeapons(side == TypeCharacter.Player ? NameWeapon.Boots : NameWeapon.Sword, others: side == TypeCharacter.Player ? NameWeapon.Sword : NameWeapon.Boots);
        var kicker = arena.Armed(side, 0f);
        // Armed before the kick is asked for, since the kick takes its direction from where the
        // other fighter stands.
        arena.Armed(side == TypeCharacter.Player ? TypeCharacter.Enemy : TypeCharacter.Player, otherX);

        var kick = Kick(arena, kicker);

        // Multiplying by the sign of otherX makes a kick toward the other fighter positive on both
        // sides: a change of -50 with the other at -4 counts as 50. The second half asks that it
        // be more sideways than upward.
        Assert.True(kick.X * MathF.Sign(otherX) > Kicked && MathF.Abs(kick.Y) < MathF.Abs(kick.X), $"the kick gave {kick}");
    }

    [Fact]
    public void The_boots_kick_once_every_two_seconds()
    {
        using var fight = new MeleeFight(NameWeapon.Boots, enemyX: 4f);

        Assert.True(Kick(fight.Arena, fight.Player).X > Kicked);
        fight.Run(1.5f);
        // Refused about 1.5 s after the first kick, so the momentum barely changes. The range
        // leaves room for the small sway of a standing fighter.
        Assert.InRange(Kick(fight.Arena, fight.Player).X, -10f, 10f);
        fight.Run(0.5f);
        // Just over 2 s after the first kick but only about half a second after the refused one,
        // so a refusal must not restart the wait.
        Assert.True(Kick(fight.Arena, fight.Player).X > Kicked);
    }

    [Fact]
    public void The_boots_are_worn_on_the_lower_legs_and_point_their_toes_the_way_the_head_faces()
    {
        using var fight = new MeleeFight(NameWeapon.Boots);
        var boots = fight.Weapon<Boots>();
        var knob = fight.Arena.Stick(fight.Player);
        var head = fight.Player.listBody[0].Transform;
        (Boot Boot, Body Leg)[] worn =
        [
            (boots.bootRight!, fight.Player.listBody[(int)TypeBody.Leg_Down - 1]),
            (boots.bootLeft!, fight.Player.listBody[(int)TypeBody.Leg_Down_Left - 1]),
        ];

        knob.IsClick(true);
        // Left and then right, so the fighter turns round in between and the boots must follow the
        // change of facing.
        foreach (var h in (ReadOnlySpan<float>)[-1f, 1f])
        {
            knob.MoveKnob(new Vector2(h, 0f));
            fight.Run(1f);
            foreach (var (boot, leg) in worn)
            {
                Assert.Same(leg.Transform, boot.Transform.Parent);
                Assert.Same(leg.rigiBody, boot.fixedJointWeapon!.ConnectedBody);
                Assert.True(Vector2.Distance(boot.rigidbodyWeapon!.Position, leg.Transform.TransformPoint(WeaponController.HandAnchor)) < 0.05f,
                    "the boot should stay on its foot as the fighter turns");
                Assert.Equal(MathF.Sign(head.LocalScale.X), MathF.Sign(boot.Transform.LocalScale.X)); // drawn toe first toward -x, as the head faces
            }
        }
    }
}
