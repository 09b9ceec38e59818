/*
 * Checks the boomerang's spin in flight, its return to the hand, and that both ways of throwing
 * give nearly the same flight. The tests aim with the stick through ThrowingGround, throw, and
 * read the weapon's body after set stretches of game time. What counts as still and square is
 * measured against the hand, which may itself be moving.
 */
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.thrown;

public class BoomerangsTests
{
    [Fact]
    public void Its_spin_grows_through_the_flight_and_it_comes_back_still_and_square_in_the_hand()
    {
        using var ground = new ThrowingGround(NameWeapon.Boomerang);
        var boomerang = (Boomerangs)ground.Weapon;
        ground.AimAndThrow(new Vector2(1f, 0.2f));

        var spins = new List<float>();
        // The stretches add up, so the spin is read 0.1, 0.4, 0.8 and 1.4 s after the throw.
        foreach (var seconds in (ReadOnlySpan<float>)[0.1f, 0.3f, 0.4f, 0.6f])
        {
            ground.Seconds(seconds);
            spins.Add(ground.Body.AngularVelocity);
        }
        Assert.True(boomerang.isRotate);
        // Equal to its own sorted copy means that no reading is lower than the one before it.
        Assert.Equal(spins.Order(), spins);
        Assert.True(spins[0] > 0f && spins[^1] > spins[0] * 1.5f, $"the spin should grow, not run {string.Join(", ", spins)}");

        ground.Seconds(1f); // 2.4 s after the throw
        Assert.False(boomerang.isRotate);
        Assert.InRange(TurnMath.ShortestTurn(ground.Thrower.Hand().Rotation, ground.Body.Rotation), -5f, 5f);
        Assert.InRange(ground.Body.AngularVelocity - ground.Thrower.Hand().AngularVelocity, -5f, 5f);
    }

    [Fact]
    public void It_flies_the_same_whether_the_stick_was_let_go_or_the_skill_key_pressed_with_the_stick_held()
    {
        // Each call builds a fresh match and aims the same way, so the two flights differ only in
        // how the throw is given. The result is the way travelled in one second, not the place
        // reached.
        Vector2 Flight(bool letGo)
        {
            using var ground = new ThrowingGround(NameWeapon.Boomerang);
            ground.Aim(new Vector2(1f, 0.2f));
            var from = ground.Body.Position;
            if (letGo) ground.Knob.IsClick(false);
            else ground.Throw();
            ground.Seconds(1f);
            return ground.Body.Position - from;
        }

        var letGo = Flight(letGo: true);
        var held = Flight(letGo: false);
        // The arm let go sinks a little under the throw; the flights differ by a seventh at most.
        Assert.True(Vector2.Distance(letGo, held) < 0.15f * held.Length(), $"let go it flew {letGo}, held {held}");
    }
}
