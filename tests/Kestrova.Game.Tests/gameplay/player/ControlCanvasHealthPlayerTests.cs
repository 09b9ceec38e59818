/*
 * Checks the display that floats over a fighter: its health bar, damage numbers, marker and name.
 * Tests create a fighter in an arena, hurt it through TakeDamage and step time forward, then read
 * the display's parts or lay out its canvas to see what would be drawn. Drawn does that layout
 * with a separate camera, while the zoom test uses one that belongs to the arena. Durations are
 * bracketed by step counts, at 50 steps a second, one just before the limit and one just after.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class ControlCanvasHealthPlayerTests
{
    private static readonly Point Screen = new(1280, 720);

    // A detached camera over the arena, so laying out a display never touches the main camera.
    private static Camera ArenaCamera()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector2(0f, 2.3f);
        camera.OrthographicSize = 3.6f;
        return camera;
    }

    private static List<UIDrawItem> Drawn(PlayerProperties fighter)
    {
        var items = new List<UIDrawItem>();
        fighter.Display().GetComponent<Canvas>()!.Layout(Screen, items, ArenaCamera());
        return items;
    }

    [Fact]
    public void The_bar_shows_for_2_seconds_at_start_then_for_3_seconds_from_the_hit_that_showed_it_again()
    {
        using var arena = new Arena();
        var enemy = arena.Fighter(TypeCharacter.Enemy, 0f);
        Assert.True(enemy.BarShown());
        // 95 steps are 1.9 s, just inside the 2 seconds, and ten more make 2.1 s, just past them.
        arena.Steps(95);
        Assert.True(enemy.BarShown());
        arena.Steps(10);
        Assert.False(enemy.BarShown());

        enemy.TakeDamage(1f, false);
        Assert.True(enemy.BarShown());
        arena.Steps(75);
        // This second hit comes 1.5 s after the first and must not extend the time. The bar is
        // still up at 2.9 s from the first hit and gone at 3.1 s; counted from the second it would
        // last until 4.5 s.
        enemy.TakeDamage(1f, false);
        arena.Steps(70);
        Assert.True(enemy.BarShown());
        arena.Steps(10);
        Assert.False(enemy.BarShown());
    }

    /// <summary>
    /// The scale of 2.5 for a head hit only happens to match the damage of 2.5; the body row takes
    /// the same damage and keeps scale 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f, FontStyle.Bold)]
    [InlineData(false, 1f, FontStyle.Regular)]
    public void A_damage_number_pops_up_for_a_second_large_bold_and_highlighted_for_a_head_hit(bool isHead, float scale, FontStyle style)
    {
        using var arena = new Arena();
        var enemy = arena.Fighter(TypeCharacter.Enemy, 0f);

        enemy.TakeDamage(2.5f, isHead);

        var number = Assert.Single(enemy.DamageNumbers());
        // The number that pops up is ten times the damage, while the health text below it is not
        // scaled.
        Assert.Equal("-25", number.Text);
        Assert.Equal(new Vector2(scale), number.Transform.LocalScale);
        Assert.Equal(style, number.Style);
        // The number's first child is its highlight, switched on for a head hit only.
        Assert.Equal(isHead, number.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(ControlCanvasHealthPlayer.DamageNumberAt, number.Transform.LocalPosition);
        Assert.Equal("27.5", enemy.Display().txthealth!.Text);
        // The number shown is a copy. The template must keep its empty text, style and scale, or
        // the look of one hit would carry over to the next.
        var template = enemy.Display().txtReduceHealthSpawn!;
        Assert.Equal(("", FontStyle.Regular, Vector2.One), (template.Text, template.Style, template.Transform.LocalScale));

        // 48 steps are 0.96 s and four more make 1.04 s, so the number must vanish at about one
        // second.
        arena.Steps(48);
        Assert.Single(enemy.DamageNumbers());
        arena.Steps(4);
        Assert.Empty(enemy.DamageNumbers());
    }

    /// <summary>
    /// A null name means that the label is hidden, and its text is then not checked. Two-player
    /// mode names both sides and shows no marker, and Enemy and Player_2 share the name of the
    /// second player. In Survivor mode the marker is over the Enemy side.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.TwoPlayer, TypeCharacter.Player, false, "PLAYER 1")]
    [InlineData(TypeMode.TwoPlayer, TypeCharacter.Player_2, false, "PLAYER 2")]
    [InlineData(TypeMode.TwoPlayer, TypeCharacter.Enemy, false, "PLAYER 2")]
    [InlineData(TypeMode.OnePlayer, TypeCharacter.Player, true, null)]
    [InlineData(TypeMode.OnePlayer, TypeCharacter.Enemy, false, null)]
    [InlineData(TypeMode.Survivor, TypeCharacter.Enemy, true, null)]
    public void The_marker_is_over_the_players_fighter_and_two_players_are_named(TypeMode mode, TypeCharacter side, bool marked, string? name)
    {
        using var arena = new Arena(mode);

        var display = arena.Fighter(side, 0f).Display();

        Assert.Equal(marked, display.imgArrow!.GameObject.ActiveSelf);
        Assert.Equal(name is not null, display.txtPlayerName!.GameObject.ActiveSelf);
        if (name is not null) Assert.Equal(name, display.txtPlayerName.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_video_mode_nothing_of_the_display_is_drawn_not_even_a_head_hit(bool isVideo)
    {
        using var arena = new Arena();
        // Set before the fighter is created, so the display is built with the mode already in
        // force.
        VariableSystem.IsVideo = isVideo;
        var player = arena.Fighter(TypeCharacter.Player, 0f);
        // The jump bar is switched on by hand, so that in video mode its absence comes from the
        // mode and not from being inactive.
        player.Display().imgBarJump!.GameObject.SetActive(true);

        player.TakeDamage(1f, true);

        var drawn = Drawn(player).Select(item => item.Graphic).ToList();
        if (isVideo) Assert.Empty(drawn);
        else
        {
            // The ordinary case proves that these pieces and the damage number are drawn
            // otherwise, without which an empty list in video mode would mean little.
            var display = player.Display();
            UIGraphic[] pieces = [display.imgHealth!, display.bar!, display.txthealth!, display.imgBarJump!, display.imgBar_1!, display.imgBar_2!, display.imgArrow!];
            Assert.All(pieces, piece => Assert.Contains(piece, drawn));
            Assert.Contains(player.DamageNumbers().Single(), drawn);
        }
    }

    [Fact]
    public void The_display_keeps_its_size_on_screen_however_the_camera_zooms_and_its_bar_and_number_read_at_720p()
    {
        using var arena = new Arena();
        var camera = arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
        var player = arena.Fighter(TypeCharacter.Player, 0f);
        var display = player.Display();

        (float BarPixels, float NumberPixels, float Gap) OnScreen(float size)
        {
            camera.OrthographicSize = size;
            camera.Transform.Position = new Vector2(0f, 2f);
            arena.Steps(1);
            var items = new List<UIDrawItem>();
            display.GetComponent<Canvas>()!.Layout(Screen, items, camera);
            var bar = items.Single(item => item.Graphic == display.imgHealth);
            var number = items.Single(item => item.Graphic == display.txthealth);
            var head = player.GetComponent<PlayerControls>()!.listBody[0].Transform.TransformPoint(new Vector2(0f, 0.65f));
            var headTop = Screen.Y - camera.WorldToScreen(head, Screen).Y; // the interface counts up from the bottom
            var arrow = items.Single(item => item.Graphic == display.imgArrow);
            return (bar.Size.X * bar.Scale.X, display.txthealth!.FontSize * number.Scale.Y, arrow.Position.Y - headTop);
        }

        var close = OnScreen(CameraMovement.MinSize);
        var wide = OnScreen(CameraMovement.MaxSize);
        // The bar may differ by one percent between the closest and widest view, and the least
        // readable sizes are checked at the widest.
        Assert.Equal(close.BarPixels, wide.BarPixels, 0.01f * close.BarPixels);
        Assert.True(wide.BarPixels >= 100f, $"the bar is {wide.BarPixels} pixels wide");
        Assert.True(wide.NumberPixels >= 14f, $"the health number is {wide.NumberPixels} pixels high");
        Assert.InRange(wide.Gap, 0f, 30f); // the marker sits just over the head at every zoom
        Assert.InRange(close.Gap, 0f, 30f);
    }

    [Fact]
    public void Quick_hits_stack_their_numbers_instead_of_piling_them_and_reuse_the_copies()
    {
        using var arena = new Arena();
        var enemy = arena.Fighter(TypeCharacter.Enemy, 0f);
        var display = enemy.Display();

        enemy.TakeDamage(0.5f, false);
        arena.Steps(5);
        enemy.TakeDamage(0.5f, false);
        arena.Steps(10);
        // Both numbers are still up, as the first hit is only 15 steps old. Sorting by height
        // makes the check independent of which one was moved.
        var heights = enemy.DamageNumbers().Select(number => number.GetComponent<RectLayout>()!.AnchoredPosition.Y).Order().ToList();
        Assert.Equal(2, heights.Count);
        Assert.True(heights[1] - heights[0] >= 20f, $"the numbers stand {heights[1] - heights[0]} apart");

        // After 60 more steps both numbers have expired and their copies are free. Later hits come
        // 0.6 s apart and a number lasts about a second, so no more than two are needed at once
        // and the child count must not grow.
        arena.Steps(60);
        var copies = display.Transform.ChildCount;
        for (var hit = 0; hit < 10; hit++)
        {
            enemy.TakeDamage(0.5f, false);
            arena.Steps(30);
        }
        Assert.Equal(copies, display.Transform.ChildCount);
    }

    [Fact]
    public void The_display_floats_upright_over_the_head_wherever_the_ragdoll_goes()
    {
        using var arena = new Arena().WithGround();
        var enemy = arena.Fighter(TypeCharacter.Enemy, 0f);
        var controls = enemy.GetComponent<PlayerControls>()!;
        enemy.TakeDamage(-1f, false); // falls apart: the head tumbles away
        arena.Steps(40);

        var head = controls.listBody[0].Transform;
        var follow = enemy.Display().GetComponent<FloatOverHead>()!;
        // The head's centre is taken through its rotation, but the lift above it is added in world
        // space. The display therefore stays over the head instead of swinging round with it.
        var expected = head.TransformPoint(follow.headCenter) + new Vector2(0f, follow.height + follow.lift * follow.Unit);
        // Makes sure that the head really has turned; with a level head the check for upright
        // items would prove nothing.
        Assert.NotEqual(0f, head.Rotation % 360f, 1);
        Assert.Equal(expected.X, enemy.Display().Transform.Position.X, 3);
        Assert.Equal(expected.Y, enemy.Display().Transform.Position.Y, 3);
        var drawn = Drawn(enemy);
        Assert.NotEmpty(drawn); // the killing blow's number is still up
        Assert.All(drawn, item => Assert.Equal(0f, item.Rotation));
    }
}
