/*
 * Checks how a fighter answers its stick and its states: charging and firing jumps, aiming,
 * walking, skill holds, dizziness, death, sides and the tutorial. Each test builds the nested
 * Fighter, which spawns one on the ground, gives it a stick and lets it settle. The test then sets
 * the stick with Hold or Release and runs physics steps of 0.02 s, because the controls act on the
 * stick only as the arena steps. Step counts therefore stand for times, such as 75 steps for the
 * 1.5 s of a full charge.
 */
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class PlayerControlsTests
{
    private sealed class Fighter : IDisposable
    {
        public Fighter(TypeMode mode = TypeMode.OnePlayer, TypeCharacter side = TypeCharacter.Player, bool tutorialDone = true)
        {
            Arena = new Arena(mode).WithGround();
            // The flag is static and would otherwise keep the value an earlier test left, so it is
            // set for each fighter, before the spawn.
            VariableSystem.TutorialGamePlay = tutorialDone;
            Controls = Arena.Spawn(side, 0f);
            Knob = Arena.Runtime.CreateObject("stick").AddComponent<VirtualJoystick>();
            Controls.analogicKnob = Knob;
            Arena.Steps(30); // settle on the ground
        }

        public Arena Arena { get; }
        public PlayerControls Controls { get; }
        public VirtualJoystick Knob { get; }

        /// <summary>
        /// TypeBody values are one above the indexes of listBody.
        /// </summary>
        public RigidBody2D Part(TypeBody part) => Controls.listBody[(int)part - 1].rigiBody!;

        public void Hold(float h, float v)
        {
            // Only the first Hold takes the stick. A later one just moves the knob, so a test can
            // change direction without starting a new touch.
            if (!Knob.isTouch) Knob.IsClick(true);
            Knob.MoveKnob(new Vector2(h, v));
        }

        public void Dispose() => Arena.Dispose();
    }

    [Fact]
    public void A_stick_held_straight_up_charges_a_full_jump_that_fires_by_itself_after_its_charge_time()
    {
        using var fighter = new Fighter();
        fighter.Hold(0f, 1f);

        // 74 steps of 0.02 s make 1.48 s, the last step short of the 1.5 s at which the jump
        // fires.
        fighter.Arena.Steps(74);
        Assert.False(fighter.Controls.isJump);
        Assert.Equal(1.48f, fighter.Controls.timeCountJump, 3);

        // 75 steps of 0.02 s add up to 1.5 s give or take the last bit of a float.
        for (var step = 0; step < 2 && !fighter.Controls.isJump; step++) fighter.Arena.Steps(1);
        Assert.True(fighter.Controls.isJump);
        // Firing uses up the charge, so the count is back at 0.
        Assert.Equal(0f, fighter.Controls.timeCountJump);
    }

    [Fact]
    public void A_release_half_way_jumps_lower_than_a_full_charge()
    {
        float Rise(int chargeSteps)
        {
            using var fighter = new Fighter();
            fighter.Hold(0f, 1f);
            fighter.Arena.Steps(chargeSteps);
            fighter.Knob.Release();
            // No step has run since the release, so this is still the standing height.
            var start = fighter.Part(TypeBody.Hip).Position.Y;
            var top = start;
            for (var i = 0; i < 60; i++)
            {
                fighter.Arena.Steps(1);
                top = MathF.Max(top, fighter.Part(TypeBody.Hip).Position.Y);
            }
            return top - start;
        }

        // 37 steps charge for 0.74 s, about half, and 74 for 1.48 s. Both stay under 1.5 s, so in
        // both cases it is the release that fires the jump and not the full charge.
        var half = Rise(37);
        var full = Rise(74);
        Assert.True(half > 0.01f, $"a half charge should still jump (rose {half})");
        Assert.True(full > half * 1.3f, $"a full charge ({full}) should rise well above a half charge ({half})");
    }

    /// <summary>
    /// The threshold of 0.3 is itself included.
    /// </summary>
    [Theory]
    [InlineData(0.29f, false)]
    [InlineData(0.3f, true)]
    public void The_stick_charges_a_jump_only_from_the_threshold_up(float v, bool charges)
    {
        using var fighter = new Fighter();
        fighter.Hold(0f, v);
        fighter.Arena.Steps(10);
        Assert.Equal(charges, fighter.Controls.timeCountJump > 0f);
    }

    [Fact]
    public void In_the_air_the_charge_is_dropped_and_a_release_does_not_jump()
    {
        using var fighter = new Fighter();
        fighter.Hold(0f, 1f);
        fighter.Arena.Steps(20);
        // Moving each part by the same offset keeps the pose and the joints unstrained while the
        // ground is left 30 below.
        foreach (var part in fighter.Controls.listBody) part.rigiBody!.Position += new Vector2(0f, 30f);

        fighter.Arena.Steps(1);
        // A single step off the ground clears the charge, so the release that follows has nothing
        // to fire.
        Assert.Equal(0f, fighter.Controls.timeCountJump);
        fighter.Knob.Release();
        fighter.Arena.Steps(1);
        Assert.False(fighter.Controls.isJump);
    }

    [Fact]
    public void The_stick_aims_the_weapon_arm_and_walks_the_fighter_its_way_facing_it()
    {
        using var fighter = new Fighter();
        var start = fighter.Part(TypeBody.Hip).Position.X;
        fighter.Hold(1f, 0f);
        fighter.Arena.Steps(50);

        // A stick pushed right means 90 degrees, and both halves of the arm must reach it.
        Assert.Equal(90f, fighter.Part(TypeBody.Arm_Down).Rotation, 1);
        Assert.Equal(90f, fighter.Part(TypeBody.Arm_Up).Rotation, 1);
        Assert.True(fighter.Part(TypeBody.Hip).Position.X > start + 1f);
        // The sign of the first part's X scale gives the facing: -1 with the stick to the right, 1
        // with it to the left.
        Assert.Equal(-1f, fighter.Controls.listBody[0].Transform.LocalScale.X);
        Assert.True(fighter.Controls.anim!.GetBool("Walk"));
        // The legs weigh 1 while walking, against 2 when the fighter stands idle.
        Assert.Equal(1f, fighter.Part(TypeBody.Leg_Up).Mass);

        fighter.Hold(-1f, 0f);
        fighter.Arena.Steps(5);
        Assert.Equal(1f, fighter.Controls.listBody[0].Transform.LocalScale.X);
        Assert.True(fighter.Controls.anim!.GetBool("WalkBack"));
    }

    [Fact]
    public void Pushing_the_stick_up_past_the_threshold_stands_and_charges_instead_of_walking()
    {
        using var fighter = new Fighter();
        var start = fighter.Part(TypeBody.Hip).Position.X;
        fighter.Hold(0.7f, 0.7f);
        fighter.Arena.Steps(50);

        // Precision 0 compares the positions rounded to whole units, so a slight sway passes but a
        // real walk does not.
        Assert.Equal(start, fighter.Part(TypeBody.Hip).Position.X, 0);
        Assert.True(fighter.Controls.timeCountJump > 0f);
        Assert.True(fighter.Controls.anim!.GetBool("Walk")); // it faces and steps on the spot
    }

    [Fact]
    public void A_fighter_left_alone_on_the_ground_stands_firm_on_heavy_legs()
    {
        using var fighter = new Fighter();
        fighter.Arena.Steps(5);
        // With the stick untouched the legs are made heavier, 2 instead of the 1 used for walking.
        Assert.Equal(2f, fighter.Part(TypeBody.Leg_Down).Mass);
        Assert.True(fighter.Controls.anim!.GetBool("Idle"));
        Assert.True(fighter.Part(TypeBody.Head).Position.Y > fighter.Part(TypeBody.Hip).Position.Y + 1f);
    }

    [Fact]
    public void A_skill_hold_stops_aiming_and_walking_but_not_jumping()
    {
        using var fighter = new Fighter();
        var start = fighter.Part(TypeBody.Hip).Position.X;
        fighter.Controls.SetAngleIsUseSkill(true, 30f);
        // This stick would both walk right and, being over 0.3 upward, charge a jump, so one push
        // tests what the hold blocks and what it lets through.
        fighter.Hold(1f, 0.5f);
        fighter.Arena.Steps(40);

        // The arm keeps the skill's 30 degrees and ignores the 90 or so that the stick asks for.
        Assert.Equal(30f, fighter.Part(TypeBody.Arm_Down).Rotation, 1);
        Assert.Equal(start, fighter.Part(TypeBody.Hip).Position.X, 0);
        Assert.True(fighter.Controls.timeCountJump > 0f);
    }

    [Fact]
    public void A_dizzy_fighter_neither_aims_walks_nor_charges_until_the_effect_ends()
    {
        using var fighter = new Fighter();
        var start = fighter.Part(TypeBody.Hip).Position.X;
        fighter.Controls.TakeDizzy(1f);
        fighter.Hold(1f, 0.5f);
        // 40 steps are 0.8 s, still inside the 1 s of dizziness. The 15 further on bring the total
        // to 1.1 s, just past its end.
        fighter.Arena.Steps(40);

        Assert.True(fighter.Controls.isCrowdControl);
        Assert.Equal(start, fighter.Part(TypeBody.Hip).Position.X, 0);
        Assert.Equal(0f, fighter.Controls.timeCountJump);

        fighter.Arena.Steps(15);
        Assert.False(fighter.Controls.isCrowdControl);
        Assert.False(fighter.Controls.psDizzy!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_dizzy_stars_ride_over_the_head_wherever_the_fighter_goes()
    {
        using var fighter = new Fighter();
        fighter.Hold(1f, 0f);
        // Walking first takes the fighter away from where it was spawned, so stars left behind at
        // that place would fall outside the range around the head.
        fighter.Arena.Steps(60);
        fighter.Controls.TakeDizzy(1f);
        fighter.Arena.Steps(1);

        var stars = fighter.Controls.psDizzy!.Transform.Position;
        var head = fighter.Part(TypeBody.Head).Position;
        Assert.InRange(stars.X, head.X - 0.3f, head.X + 0.3f);
        Assert.InRange(stars.Y, head.Y, head.Y + 1.5f);
    }

    [Fact]
    public void Holding_the_stick_up_for_long_and_letting_go_leaves_the_fighter_on_the_ground()
    {
        using var fighter = new Fighter();
        fighter.Hold(1f, 0f);
        fighter.Arena.Steps(60);
        fighter.Knob.Release();
        fighter.Arena.Steps(60);
        fighter.Hold(0f, 1f);
        // 200 steps are 4 s, longer than two full charges, so the fighter may jump more than once
        // while the stick stays up. The same time after the release lets it land and come to rest.
        fighter.Arena.Steps(200);
        fighter.Knob.Release();
        fighter.Arena.Steps(200);

        var hip = fighter.Part(TypeBody.Hip);
        Assert.InRange(hip.Position.Y, 0.5f, 2.5f);
        Assert.True(hip.Velocity.Length() < 1f);
    }

    /// <summary>
    /// Only the player's own side in a one-player match keeps its joints; the enemy there and both
    /// sides of a two-player match fall apart.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.OnePlayer, TypeCharacter.Enemy, true)]
    [InlineData(TypeMode.OnePlayer, TypeCharacter.Player, false)]
    [InlineData(TypeMode.TwoPlayer, TypeCharacter.Player, true)]
    [InlineData(TypeMode.TwoPlayer, TypeCharacter.Player_2, true)]
    public void A_death_collapses_the_rig_and_only_the_one_player_players_joints_hold(TypeMode mode, TypeCharacter side, bool fallsApart)
    {
        using var fighter = new Fighter(mode, side);
        fighter.Controls.SetDie();

        // A death also slows the game to half speed, whichever way the rig goes.
        Assert.Equal(0.5f, fighter.Arena.Runtime.Time.TimeScale);
        // OfType drops the null entries of parts that have no hinge.
        var joints = fighter.Controls.listBody.Select(p => p.hingeJoint2D).OfType<HingeJoint2D>().ToList();
        // Together the two checks demand that the joints are all off or all on: a mixed set fails
        // one of them, and so would an empty list, for which both All calls are true.
        Assert.Equal(fallsApart, joints.All(j => !j.Enabled));
        Assert.Equal(!fallsApart, joints.All(j => j.Enabled));
        var hip = fighter.Controls.listBody[PlayerControls.HipIndex];
        // A rig that falls apart has its hip made kinematic and hidden, while one that holds keeps
        // a dynamic, visible hip.
        Assert.Equal(fallsApart ? RigidBodyType2D.Kinematic : RigidBodyType2D.Dynamic, hip.rigiBody!.BodyType);
        Assert.Equal(!fallsApart, hip.spriteRenderer!.Enabled);
    }

    /// <summary>
    /// The second player shares the enemy's tag and layer, and the third keeps the default tag.
    /// </summary>
    [Theory]
    [InlineData(TypeCharacter.Player, "Player")]
    [InlineData(TypeCharacter.Enemy, "Enemy")]
    [InlineData(TypeCharacter.Player_2, "Enemy")]
    [InlineData(TypeCharacter.Player_3, GameObjectTag.Untagged)]
    public void Each_side_puts_its_parts_on_its_own_tag_and_layer(TypeCharacter side, string tag)
    {
        using var fighter = new Fighter(side: side);
        Assert.All(fighter.Controls.listBody, part => Assert.Equal(tag, part.GameObject.Tag));
        // A layer is looked up by the tag's name, so the check applies only to sides that have a
        // tag of their own.
        if (tag != GameObjectTag.Untagged)
            Assert.All(fighter.Controls.listBody, part => Assert.Equal(Layers.NameToLayer(tag), part.GameObject.Layer));
    }

    [Fact]
    public void During_the_tutorial_a_release_fires_nothing_until_its_third_step_is_done()
    {
        using var fighter = new Fighter(tutorialDone: false);
        fighter.Hold(0.5f, 0f);
        fighter.Knob.Release();
        fighter.Arena.Steps(2);
        // The release leaves the tutorial unfinished and no click-up pending on the stick.
        Assert.False(VariableSystem.TutorialGamePlay);
        Assert.False(fighter.Knob.isClickUp);

        // With the third step marked as done, the same push and release now complete the tutorial.
        VariableSystem.TutorialGamePlay_3 = true;
        fighter.Hold(0.5f, 0f);
        fighter.Knob.Release();
        fighter.Arena.Steps(2);
        Assert.True(VariableSystem.TutorialGamePlay);
    }

    private static class GameObjectTag
    {
        /// <summary>
        /// InlineData accepts only compile-time constants, which this alias of the engine's default
        /// tag remains.
        /// </summary>
        public const string Untagged = Kestrova.Engine.Core.GameObject.DefaultTag;
    }
}
