/*
 * Looks for physics that blows up, leaks through walls or bends joints too far. Every fifth step
 * one random body part of one random fighter is pushed; after each step the position of every part
 * is checked at once, while the worst hinge excess is carried along and judged after the loop. The
 * fighters are then left alone for a while and must end up with head above hip.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

/// <summary>
/// Two fighters in a walled arena, shoved about at random. The short run is part of the suite;
/// KESTROVA_SOAK_STEPS=60000 makes it the long soak.
/// </summary>
public class RigSoakTests
{
    private const float MaxPush = 5000f;
    private const float WorldHalfWidth = 14f;
    /// <summary>
    /// Degrees a hinge may be forced past its limit, since hard shoves can bend a joint for a
    /// moment.
    /// </summary>
    private const float LimitTolerance = 15f;

    /// <summary>
    /// An unset or unreadable variable gives 3000 steps, which is 600 shoves.
    /// </summary>
    private static int Steps => int.TryParse(Environment.GetEnvironmentVariable("KESTROVA_SOAK_STEPS"), out var steps) ? steps : 3000;

    [Fact]
    public void Fighters_shoved_at_random_stay_whole_inside_the_world_and_stand_up_again()
    {
        using var arena = new Arena().WithGround();
        // The shoves make the fighters hit each other; a dead fighter rests, and standing up is the point here.
        VariableSystem.IsVideo = VariableSystem.IsNoDie = true;
        Walls(arena.Runtime);
        PlayerControls[] fighters = [arena.Spawn(TypeCharacter.Player, -2.6f), arena.Spawn(TypeCharacter.Enemy, 2.6f)];
        // A fixed seed repeats the same choice of shoves, so a failing step number can be looked
        // up again.
        var random = new Random(20261223);
        var worstLimit = 0f;

        for (var step = 0; step < Steps; step++)
        {
            if (step % 5 == 0) Shove(fighters[random.Next(2)], random);
            arena.Steps(1);
            foreach (var fighter in fighters)
            {
                AssertInsideTheWorld(fighter, step);
                worstLimit = MathF.Max(worstLimit, WorstLimitExcess(fighter));
            }
        }

        Assert.True(worstLimit <= LimitTolerance, $"a hinge went {worstLimit} degrees past its limit");
        // 250 steps with no more shoves, the time they have to get up.
        arena.Steps(250);
        foreach (var fighter in fighters)
            Assert.True(Part(fighter, TypeBody.Head).Position.Y > Part(fighter, TypeBody.Hip).Position.Y,
                $"{fighter.GameObject.Name} did not stand up again");
    }

    private static void Shove(PlayerControls fighter, Random random)
    {
        var part = fighter.listBody[random.Next(fighter.listBody.Count)].rigiBody!;
        // Any direction in the full circle, with a strength from 0 up to MaxPush.
        var angle = random.NextSingle() * MathF.Tau;
        part.AddForce(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (random.NextSingle() * MaxPush), ForceMode2D.Force);
    }

    private static void AssertInsideTheWorld(PlayerControls fighter, int step)
    {
        foreach (var part in fighter.listBody)
        {
            var p = part.rigiBody!.Position;
            // Tested first because NaN fails every comparison, and would otherwise be reported as
            // a part that sank.
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(part.rigiBody.Rotation), $"{part.typeBody} is not a number at step {step}");
            Assert.True(p.Y > -0.2f, $"{part.typeBody} sank to {p.Y} at step {step}");
            // The walls' inner faces are at 14 and the ceiling's at 40; half a unit sideways is
            // allowed for parts pressed into a wall.
            Assert.True(MathF.Abs(p.X) < WorldHalfWidth + 0.5f && p.Y < 40f, $"{part.typeBody} left the world at {p} at step {step}");
        }
    }

    /// <summary>
    /// Degrees outside the limits, or 0 when all hinges are within them, as both differences are
    /// then negative or zero. With limits -10 and 30, an angle of 42 gives max(-52, 12) = 12.
    /// </summary>
    private static float WorstLimitExcess(PlayerControls fighter)
    {
        var worst = 0f;
        foreach (var part in fighter.listBody)
        {
            if (part.hingeJoint2D is not { UseLimits: true } hinge) continue;
            var angle = hinge.JointAngle;
            worst = MathF.Max(worst, MathF.Max(hinge.LowerAngle - angle, angle - hinge.UpperAngle));
        }
        return worst;
    }

    /// <summary>
    /// Relies on listBody being in the order of TypeBody, whose first body part has the value 1.
    /// </summary>
    private static RigidBody2D Part(PlayerControls fighter, TypeBody type) => fighter.listBody[(int)type - 1].rigiBody!;

    private static void Walls(GameRuntime runtime)
    {
        // Centre and size of the left wall, right wall and ceiling. The left one is centred at -15
        // and 2 wide, so its inner face is at -14; the ceiling spans 32 and so covers the tops of
        // both walls.
        foreach (var (x, y, w, h) in new[] { (-WorldHalfWidth - 1f, 20f, 2f, 44f), (WorldHalfWidth + 1f, 20f, 2f, 44f), (0f, 41f, 2f * WorldHalfWidth + 4f, 2f) })
        {
            var wall = runtime.CreateObject("wall");
            wall.Layer = Layers.NameToLayer(FighterLayers.Ground);
            wall.Transform.Position = new Vector2(x, y);
            wall.AddComponent(new BoxCollider2D { Size = new Vector2(w, h) });
        }
    }
}
