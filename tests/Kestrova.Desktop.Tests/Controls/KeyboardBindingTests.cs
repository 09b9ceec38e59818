/*
 * Checks how keys drive the sticks: directions, release, and the skill keys in one-player and
 * two-player matches. Each test presses keys through a fresh rig, where a frame lists every key
 * that is down, so leaving a key out releases it. Firing is read from isClickUp, which the tests
 * clear themselves before looking for a second shot.
 */
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Tests.Controls;

[Collection(ControlsCollection.Name)]
public class KeyboardBindingTests
{
    /// <summary>
    /// Either key set steers slot 0 in a one-player match, while in a two-player match the arrows
    /// move to slot 1. Diagonals are scaled to length 1, hence 0.7071. A and D together cancel to
    /// (0, 0), yet the stick still counts as held.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.OnePlayer, new[] { Keys.W }, 0, 0f, 1f)]
    [InlineData(TypeMode.OnePlayer, new[] { Keys.Left }, 0, -1f, 0f)]
    [InlineData(TypeMode.OnePlayer, new[] { Keys.S, Keys.Right }, 0, 0.7071f, -0.7071f)]
    [InlineData(TypeMode.OnePlayer, new[] { Keys.A, Keys.D }, 0, 0f, 0f)]
    [InlineData(TypeMode.TwoPlayer, new[] { Keys.D }, 0, 1f, 0f)]
    [InlineData(TypeMode.TwoPlayer, new[] { Keys.Down }, 1, 0f, -1f)]
    [InlineData(TypeMode.TwoPlayer, new[] { Keys.W, Keys.A }, 0, -0.7071f, 0.7071f)]
    public void A_pressed_direction_holds_its_players_stick_pushed_all_the_way(TypeMode mode, Keys[] keys, int slot, float h, float v)
    {
        using var rig = new ControlsRig(mode);
        rig.Frame(keys);

        var (held, other) = slot == 0 ? (rig.First, rig.Second) : (rig.Second, rig.First);
        Assert.True(held.isTouch);
        Assert.Equal(h, held.h, 4);
        Assert.Equal(v, held.v, 4);
        Assert.False(other.isTouch);
    }

    [Fact]
    public void Against_the_computer_the_arrows_steer_the_player_and_never_the_computers_stick()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        // Enter is the second player's skill key in a two-player match, so it must not fire the
        // computer's stick here.
        rig.Frame(Keys.Up, Keys.Enter);
        Assert.Equal(1f, rig.First.v);
        Assert.False(rig.Second.isTouch);
        Assert.False(rig.Second.isClickUp);
    }

    [Fact]
    public void Letting_go_of_every_key_of_the_set_lifts_the_stick_and_fires_once()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(Keys.W, Keys.D);
        // Letting go of D alone turns the stick from the diagonal to straight up, without a lift
        // or a shot.
        rig.Frame(Keys.W);
        Assert.True(rig.First.isTouch);
        Assert.False(rig.First.isClickUp);
        Assert.Equal(1f, rig.First.v);

        // No key is down in this frame, so the stick lifts and fires.
        rig.Frame();
        Assert.False(rig.First.isTouch);
        Assert.True(rig.First.isClickUp);
        Assert.True(rig.First.isTouchEnd);

        rig.First.isClickUp = false;
        // Two more idle frames show that only the change to no keys fires, not the idle state.
        rig.Frame();
        rig.Frame();
        Assert.False(rig.First.isClickUp);
    }

    [Fact]
    public void Space_fires_once_per_press_without_moving_the_stick()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(Keys.Space);
        Assert.True(rig.First.isClickUp);
        Assert.False(rig.First.isTouch);
        Assert.Equal((0f, 0f), (rig.First.h, rig.First.v));

        rig.First.isClickUp = false;
        // Space is still down from the first frame, so these frames are one long press and must
        // not fire again.
        rig.Frame(Keys.Space);
        rig.Frame(Keys.Space);
        Assert.False(rig.First.isClickUp);
    }

    [Fact]
    public void Space_while_the_keys_hold_the_stick_fires_and_keeps_it_held()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(Keys.W);
        // W stays down, so the shot must come from Space and not from a lift.
        rig.Frame(Keys.W, Keys.Space);
        Assert.True(rig.First.isClickUp);
        Assert.True(rig.First.isTouch);
        Assert.Equal(1f, rig.First.v);
    }

    /// <summary>
    /// Enter and RightControl both serve the second player; each row also checks that the other
    /// player does not fire.
    /// </summary>
    [Theory]
    [InlineData(Keys.Space, true, false)]
    [InlineData(Keys.Enter, false, true)]
    [InlineData(Keys.RightControl, false, true)]
    public void In_a_two_player_match_each_player_has_a_skill_key(Keys key, bool first, bool second)
    {
        using var rig = new ControlsRig(TypeMode.TwoPlayer);
        rig.Frame(key);
        Assert.Equal((first, second), (rig.First.isClickUp, rig.Second.isClickUp));
    }
}
