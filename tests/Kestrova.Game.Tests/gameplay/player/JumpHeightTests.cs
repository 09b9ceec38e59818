/*
 * Checks that a fully charged jump lifts the fighter visibly, on flat ground and up onto a ledge.
 * The first test works the stick itself, waits for the jump to fire and follows the feet to their
 * highest point. The second loads the LedgeJump scene, gives no input of its own and looks for a
 * frame in which the fighter stands on the mound. Both measure with Feet, which takes the lower
 * sole, so lifting one leg does not pass for height.
 */
using Kestrova.Content.Fighter;
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

/// <summary>How high the fixed jump force carries the fighter's feet: a jump must read as one.</summary>
public class JumpHeightTests
{
    /// <summary>The lower of the two feet's soles.</summary>
    private static float Feet(PlayerControls fighter)
    {
        // The sole is given in the lower leg's own space, one shin and one foot below its origin,
        // so TransformPoint carries it along as the leg turns.
        var sole = new Vector2(0f, -(FighterMeasures.ShinLength + FighterMeasures.FootHeight));
        return MathF.Min(fighter.listBody[(int)TypeBody.Leg_Down - 1].Transform.TransformPoint(sole).Y,
            fighter.listBody[(int)TypeBody.Leg_Down_Left - 1].Transform.TransformPoint(sole).Y);
    }

    [Theory]
    [InlineData(0f, 1f, 1.8f)]             // straight up: over half the fighter's height
    [InlineData(0.7071f, 0.7071f, 0.9f)]   // the keyboard's diagonal: well clear of the ground, forward
    public void A_full_charge_lifts_the_feet_clear_of_the_ground(float h, float v, float least)
    {
        using var arena = new Arena().WithGround();
        VariableSystem.TutorialGamePlay = true;
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);
        var knob = arena.Runtime.CreateObject("stick").AddComponent<VirtualJoystick>();
        fighter.analogicKnob = knob;
        arena.Steps(30);
        var ground = Feet(fighter);
        var start = fighter.hipPlayer!.Transform.Position.X;

        knob.IsClick(true);
        knob.MoveKnob(new Vector2(h, v));
        // A full charge fires by itself after about 75 steps, so 80 leaves a small margin, and the
        // loop ends on the step where the jump begins.
        for (var step = 0; step < 80 && !fighter.isJump; step++) arena.Steps(1);
        Assert.True(fighter.isJump, "the full charge should have fired");
        knob.MoveKnob(new Vector2(h, 0.1f)); // below the threshold: no second charge
        var top = ground;
        for (var step = 0; step < 60; step++)
        {
            arena.Steps(1);
            top = MathF.Max(top, Feet(fighter));
        }

        Assert.True(top - ground > least, $"the feet rose {top - ground:0.00}, not over {least}");
        if (h > 0f) Assert.True(fighter.hipPlayer.Transform.Position.X - start > 1f, "a diagonal jump goes forward");
    }

    [Fact]
    public void A_full_diagonal_charge_carries_the_fighter_up_onto_the_meadows_knee_high_mound()
    {
        // Static state outlives a single test, so it is cleared before the game is installed and
        // the scene loaded.
        GameStatics.Reset();
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        runtime.Scenes.Load(LedgeJump.Name);
        var host = new HeadlessHost(runtime); // the window's frames, as the strip counts them
        host.RunFrames(1);
        var fighter = MapController.instance!.player!;
        var hip = fighter.listBody[PlayerControls.HipIndex].rigiBody!;

        var stood = false;
        // One frame has already run, hence the start at 1. The search goes on up to 30 frames past
        // the strip's last entry and ends early once the fighter stands.
        for (var frame = 1; frame < LedgeJump.Strip[^1] + 30 && !stood; frame++)
        {
            host.RunFrames(1);
            // All the conditions must hold in the same frame: the hip over 0.3 to the left of the
            // edge, hardly any vertical speed, and the lower sole from 0.1 under to 0.15 over the
            // top. Low speed alone would also be found at the peak of a jump.
            stood = hip.Position.X < LedgeJump.LedgeEdgeX - 0.3f && MathF.Abs(hip.Velocity.Y) < 0.3f
                && Feet(fighter) > LedgeJump.LedgeTop - 0.1f && Feet(fighter) < LedgeJump.LedgeTop + 0.15f;
        }

        Assert.True(stood, "the fighter should have landed standing on the mound");
    }
}
