/*
 * Checks what a hit shows, which is a colour flash on the struck part, a burst of sparks and a
 * camera shake, and that it passes and leaves the game's random numbers alone. Each test builds
 * its own Struck, a fighter on the ground with a camera, strikes one part through TakeDamage and
 * steps the arena to watch the feedback come and go. Resting values have to be read before the
 * blow, since they are what the later state is compared with.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class HitFeedbackTests
{
    private sealed class Struck : IDisposable
    {
        public Struck()
        {
            Arena = new Arena().WithGround();
            Camera = Arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
            Fighter = Arena.Fighter(TypeCharacter.Enemy, 0f);
            Controls = Fighter.GetComponent<PlayerControls>()!;
            Arena.Steps(20);
        }

        public Arena Arena { get; }
        public Camera Camera { get; }
        public PlayerProperties Fighter { get; }
        public PlayerControls Controls { get; }
        /// <summary>
        /// TypeBody values start one above the list's indexes, so value 1 is element 0.
        /// </summary>
        public Body Part(TypeBody type) => Controls.listBody[(int)type - 1];
        public ParticleEffect Sparks => Fighter.GetComponent<HitFeedback>()!.sparks!;

        /// <summary>The farthest the camera strays from where it rests over some frames.</summary>
        public float Shake(int frames)
        {
            // Rest is wherever the camera stands on entry, so an earlier shake must have died out
            // before this is called again.
            var rest = Camera.Transform.Position;
            var most = 0f;
            for (var frame = 0; frame < frames; frame++)
            {
                Arena.Steps(1);
                most = MathF.Max(most, Vector2.Distance(rest, Camera.Transform.Position));
            }
            return most;
        }

        public void Dispose() => Arena.Dispose();
    }

    [Fact]
    public void A_hit_that_takes_health_flashes_the_part_bursts_sparks_from_it_and_fades_back()
    {
        using var struck = new Struck();
        var trunk = struck.Part(TypeBody.Body);
        var rest = trunk.spriteRenderer!.Color;

        trunk.TakeDamage(1f, false, 1, 4, 2, 1);

        Assert.NotEqual(rest, trunk.spriteRenderer.Color);
        Assert.True(struck.Sparks.LiveCount > 0);
        // No step has run since the blow, so the sparks are still near where they started, the
        // part's centre of mass.
        Assert.All(struck.Sparks.Live.ToArray(), spark => Assert.True(Vector2.Distance(spark.Position, trunk.rigiBody!.WorldCenterOfMass) < 0.6f));
        struck.Arena.Steps(20);
        Assert.Equal(rest, trunk.spriteRenderer.Color);
        Assert.Equal(0, struck.Sparks.LiveCount);
    }

    [Fact]
    public void The_camera_shakes_harder_for_a_harder_hit_and_comes_back_to_rest()
    {
        using var struck = new Struck();
        var rest = struck.Camera.Transform.Position;

        struck.Part(TypeBody.Leg_Up).TakeDamage(0f, false, 1, 4, 2, 1); // a limb: 1 in all
        var light = struck.Shake(20);
        // The 20 frames measured for the light hit also let its shake end, so the heavy one is
        // measured from the same resting place.
        struck.Part(TypeBody.Head).TakeDamage(3f, false, 1, 4, 2, 1); // 7
        var heavy = struck.Shake(20);

        Assert.True(light > 0f);
        Assert.True(heavy > 2f * light, $"a heavy hit shook {heavy}, a light one {light}");
        Assert.Equal(rest, struck.Camera.Transform.Position);
    }

    [Fact]
    public void A_hit_while_the_match_is_not_played_shows_nothing_and_no_hit_shifts_the_games_random_numbers()
    {
        using var struck = new Struck();
        var trunk = struck.Part(TypeBody.Body);
        var rest = trunk.spriteRenderer!.Color;
        struck.Arena.Match.gameStatus = GameStatus.Pause;
        trunk.TakeDamage(1f, false, 1, 4, 2, 1);
        // These checks come before the status returns to Playing, so they see only what the paused
        // hit did.
        Assert.Equal(rest, trunk.spriteRenderer.Color);
        Assert.Equal(0, struck.Sparks.LiveCount);
        struck.Arena.Match.gameStatus = GameStatus.Playing;

        // The same seed gives the same sequence. The first draw after seeding is kept as the
        // reference; if the hit or the ten frames after it drew from Rng, the later draw would
        // come from further along the sequence.
        Rng.Seed(5);
        var unhit = Rng.Range(0, int.MaxValue);
        Rng.Seed(5);
        trunk.TakeDamage(1f, false, 1, 4, 2, 1);
        struck.Shake(10);
        Assert.Equal(unhit, Rng.Range(0, int.MaxValue));
    }
}
