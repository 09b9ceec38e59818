/*
 * Presses the controller's win, lose, revival and buff buttons by calling their methods, then
 * reads the outcome from the fighters, from VariableSystem.CharacterWin and from the calls
 * RecordingMatch noted. xUnit creates the class anew for each test, so each starts with its own
 * arena, controller and two living fighters.
 */
using Kestrova.Game.Tests.fixtures;
using Kestrova.Game.Tests.gameplay.player;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Game.Tests.gameplay.map;

/// <summary>The match's debug buttons on two started fighters.</summary>
public class GameplayControllerTests : IDisposable
{
    /// <summary>
    /// Field initializers run in this order before the constructor body, so the arena exists before
    /// the match recorder, and Dispose takes them down in reverse.
    /// </summary>
    private readonly Arena _arena = new();
    private readonly RecordingMatch _match = new();
    private readonly GameplayController _controller;
    private readonly PlayerProperties _player;
    private readonly PlayerProperties _enemy;

    public GameplayControllerTests()
    {
        _controller = _arena.Runtime.CreateObject("Gameplay").AddComponent<GameplayController>();
        _player = _arena.Fighter(TypeCharacter.Player, -2.6f);
        _enemy = _arena.Fighter(TypeCharacter.Enemy, 2.6f);
    }

    public void Dispose()
    {
        _match.Dispose();
        _arena.Dispose();
    }

    [Fact]
    public void The_first_controller_of_a_scene_is_the_instance()
    {
        _arena.Runtime.CreateObject("Second").AddComponent<GameplayController>();

        Assert.Same(_controller, GameplayController.instance);
        // Once the first is destroyed and a step has run, the instance is null: the second
        // controller does not move up into its place.
        _arena.Runtime.Destroy(_controller.GameObject);
        _arena.Steps(1);
        Assert.Null(GameplayController.instance);
    }

    [Fact]
    public void Win_fells_the_second_fighter_at_once_whatever_its_health()
    {
        // Health far above an ordinary hit's damage shows that the button does not depend on what
        // is left.
        _enemy.health = _enemy.maxHealth = 480f;

        _controller.OnClickWin();

        Assert.True(_enemy.isDie);
        Assert.False(_player.isDie);
        Assert.Equal(TypeCharacter.Player, VariableSystem.CharacterWin);
        Assert.Contains("SetGift", _match.Calls);
    }

    [Fact]
    public void Lose_fells_the_player()
    {
        _controller.OnClickLose();

        Assert.True(_player.isDie);
        Assert.False(_enemy.isDie);
        Assert.Equal(TypeCharacter.Enemy, VariableSystem.CharacterWin);
    }

    [Fact]
    public void Revival_raises_only_a_fighter_that_lies_dead()
    {
        // Only the player is felled, so the revival meets one dead and one living fighter in the
        // same call.
        _controller.OnClickLose();

        _controller.OnClickRevival();

        Assert.False(_player.isDie);
        Assert.False(_enemy.isDie);
        // The animator's flag is keyed by the enum member's name, so renaming Idle changes the key
        // looked up here.
        Assert.True(_player.GetComponent<PlayerControls>()!.anim!.GetBool(nameof(TypeAnim.Idle)));
    }

    [Fact]
    public void The_buff_buttons_only_answer_their_callback_once()
    {
        var calls = 0;
        var (health, maxHealth) = (_player.health, _player.maxHealth);

        _controller.OnClickBuffDamage(() => calls++);
        _controller.OnClickBuffHealth(() => calls++);
        // A null callback is accepted and adds nothing, which is why the count below is 2 after
        // three presses.
        _controller.OnClickBuffHealth(null);

        Assert.Equal(2, calls);
        Assert.Equal((health, maxHealth), (_player.health, _player.maxHealth));
    }
}
