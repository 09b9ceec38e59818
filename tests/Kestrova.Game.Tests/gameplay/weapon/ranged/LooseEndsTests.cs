/*
 * Covers three unrelated details: the portal effects of the crossbow, the size of an enemy's
 * shield bubble by enemy type, and whether two projectile sounds follow the sound setting. Each
 * test builds its own arena or range and shares nothing with the others but the static
 * VariableSystem settings. The sound test swaps in a recording audio backend so that playback can
 * be read from IsPlaying after a step.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Tests.Audio;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

/// <summary>The ranged kinds' smaller pieces: the crossbow's portal, a boss's bubble, the sounds shots carry.</summary>
public class LooseEndsTests
{
    [Fact]
    public void The_crossbows_portal_shows_at_the_owners_hip_and_at_the_other_fighters()
    {
        using var range = new ShootingRange(NameWeapon.CrossBows);
        var crossbow = range.Weapon<Crossbows>();
        Assert.NotNull(crossbow.psCard);

        crossbow.SpawnParticlePortal(range.Enemy);

        var effects = new List<ParticleEffect>();
        range.Arena.Runtime.FindObjectsOfType(effects);
        // The search covers the whole arena, so the portals are picked out by being active and by
        // a name that starts with the template's.
        var portals = effects.Where(effect => effect.GameObject.ActiveSelf && effect.GameObject.Name.StartsWith(crossbow.psCard!.GameObject.Name)).ToList();
        Vector2 Hip(PlayerControls fighter) => fighter.listBody[PlayerControls.HipIndex].Transform.Position;
        Assert.Equal(2, portals.Count);
        // With exactly two portals, one match at each hip shows that neither fighter got both.
        Assert.Contains(portals, portal => Vector2.Distance(portal.Transform.Position, Hip(range.Shooter)) < 0.01f);
        Assert.Contains(portals, portal => Vector2.Distance(portal.Transform.Position, Hip(range.Enemy)) < 0.01f);
    }

    [Theory]
    [InlineData(TypeEnemy.Crep, 1f)]
    [InlineData(TypeEnemy.Boss, 2f)]
    public void A_bosss_bubble_is_twice_the_size_picture_and_effect(TypeEnemy typeEnemy, float scale)
    {
        using var arena = new Arena().WithGround();
        using var weapons = new ChosenWeapons(NameWeapon.Sword, others: NameWeapon.Scepters);
        var enemy = arena.Spawn(TypeCharacter.Enemy, 4f);
        // The type is set before the first steps run, so it is in place when the enemy starts to
        // act; the bubble is measured only after them.
        enemy.playerProperties!.typeEnemy = typeEnemy;
        arena.Steps(2);
        // The loaded asset gives the unscaled size to compare with: a boss must have twice its
        // scale and start size, a crep exactly the same.
        var template = ((Scepters)arena.Runtime.Assets.Load<Kestrova.Engine.Core.GameObject>(WeaponTemplates.PathOf(NameWeapon.Scepters))!.GetComponent<WeaponController>()!).shieldScepter!.ps!;
        var bubble = ((Scepters)enemy.weapon!).shieldScepter!.ps!;

        Assert.Equal(template.Transform.LocalScale * scale, bubble.Transform.LocalScale);
        Assert.Equal(template.StartSize * scale, bubble.StartSize, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_small_cannons_shell_and_the_lasers_start_are_heard_only_with_the_sound_on(bool sound)
    {
        VariableSystem.Sound = sound;
        // The block disposes of the cannon's range before the second one is built, so the two
        // arenas never exist together.
        using (var cannon = new ShootingRange(NameWeapon.CannonJinx))
        {
            // Set again after the range is built, so the value under test holds when the shot is
            // fired, whatever the setup left in it.
            VariableSystem.Sound = sound;
            cannon.Arena.Runtime.Audio = new RecordingAudioBackend(); // a voice sounds until it is stopped
            var shell = cannon.Fire<BulletCannonJinx>();
            cannon.Arena.Steps(1);
            Assert.Equal(sound, shell.GetComponent<ProjectileAudio>()!.IsPlaying);
        }
        using var hands = new ShootingRange(NameWeapon.IronHands);
        VariableSystem.Sound = sound;
        hands.Arena.Runtime.Audio = new RecordingAudioBackend();
        // An index of 3 stands for three fists already thrown, so the next move is the laser.
        hands.Weapon<IronHands>().indexSkill = 3;
        var laser = hands.Fire<BulletLaser>();
        hands.Arena.Steps(1);
        // The laser's sound sits on its start effect and not on the projectile itself, unlike the
        // shell's above.
        Assert.Equal(sound, laser.psLaserStart!.GetComponent<ProjectileAudio>()!.IsPlaying);
    }
}
