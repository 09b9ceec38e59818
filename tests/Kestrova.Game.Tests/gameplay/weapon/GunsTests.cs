/*
 * Tests the gun's magazine, its refill time and its burst through a fighter who holds one. Each
 * test builds a Shooter, which sets up an arena, arms one player and sets the magazine size, then
 * calls Press to ask for the skill and learn which bullets that one call produced. Time passes
 * only when the arena is stepped, 50 steps to a second, and Press itself takes one of those steps,
 * so the waits in the tests allow for it.
 */
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Game.Tests.gameplay.weapon;

public class GunsTests
{
    private sealed class Shooter : IDisposable
    {
        private readonly ChosenWeapons _weapons;
        /// <summary>
        /// Bullets already handed out by an earlier Press. Add returns true only for a new one, so
        /// the filter in Press drops those still in flight.
        /// </summary>
        private readonly HashSet<BulletGun> _seen = [];

        public Shooter(int amountBullet)
        {
            Arena = new Arena().WithGround();
            // Set before the fighter is armed, because the fighter takes its weapon from the
            // current catalogue when it starts.
            _weapons = new ChosenWeapons(NameWeapon.Gun);
            Fighter = Arena.Armed(TypeCharacter.Player, 0f);
            Gun = Fighter.playerSkills!.gun!;
            Gun.amountBullet = amountBullet;
        }

        public Arena Arena { get; }
        public PlayerControls Fighter { get; }
        public Guns Gun { get; }

        /// <summary>Asks for the skill and returns the bullets it fired.</summary>
        public List<BulletGun> Press()
        {
            Fighter.playerSkills!.Skill_1();
            // Collected before the step, so a bullet that ends within that step is still counted.
            var fired = Arena.Bullets().Where(_seen.Add).ToList();
            Arena.Steps(1);
            return fired;
        }

        public void Dispose()
        {
            _weapons.Dispose();
            Arena.Dispose();
        }
    }

    [Theory]
    [InlineData(3, new[] { 1, 1, 3, 0 })]
    [InlineData(1, new[] { 3, 0, 0 })]
    public void The_last_shot_of_a_magazine_is_a_burst_of_three_and_an_empty_one_fires_nothing(int amountBullet, int[] bulletsPerPress)
    {
        using var shooter = new Shooter(amountBullet);

        var fired = bulletsPerPress.Select(_ => shooter.Press().Count).ToArray();

        Assert.Equal(bulletsPerPress, fired);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void The_magazine_refills_two_seconds_after_the_last_shot_and_a_refused_press_does_not_put_that_off(int amountBullet, int firstShotAfterRefill)
    {
        using var shooter = new Shooter(amountBullet);
        for (var shot = 0; shot < amountBullet; shot++)
        {
            // 24 steps here and the one inside the previous Press make 25, which is half a second.
            if (shot > 0) shooter.Arena.Steps(24); // half a second between shots
            shooter.Press();
        }

        // The last Press already took one step, so 75 have passed. With three bullets the first
        // shot was another 50 steps earlier, so a refill timed from the first shot would show up
        // here.
        shooter.Arena.Steps(74); // 1.5 s after the last shot, more than 2 s after the first
        Assert.Empty(shooter.Press());
        // The refused press took step 76, so the next one comes 101 steps after the last shot. Had
        // the refusal restarted the wait, only about half a second of it would be over.
        shooter.Arena.Steps(25); // 2 s after it

        Assert.Equal(firstShotAfterRefill, shooter.Press().Count);
    }

    [Fact]
    public void A_burst_flies_at_45_degrees_either_side_of_the_gun_with_twice_its_damage_and_the_power_look()
    {
        using var shooter = new Shooter(amountBullet: 1);
        var gun = shooter.Gun;
        // Read before the press, so the step inside Press cannot shift the angle the bullets are
        // measured against.
        var rotation = gun.rigidbodyWeapon!.Rotation;

        var burst = shooter.Press();

        Assert.Equal([45f, 0f, -45f], burst.Select(b => MathF.Round(TurnMath.ShortestTurn(rotation, b.Transform.Rotation))));
        Assert.All(burst, bullet =>
        {
            Assert.True(bullet.isPower);
            Assert.Equal(gun.damage * 2f, bullet.damage);
            Assert.Equal(gun.forceSkill, bullet.forceBullet);
            Assert.Same(gun, bullet.weaponController);
            Assert.Same(shooter.Fighter, bullet.playerControls);
            Assert.Equal(FighterLayers.BulletPlayer, bullet.GameObject.Tag);
            Assert.True(bullet.psPower!.GameObject.ActiveSelf);
            Assert.False(bullet.psNormal!.GameObject.ActiveSelf);
        });
    }
}
