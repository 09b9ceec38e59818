/*
 * Lays out a test scene for the fighter and sword animations, then hands its moving pieces to one
 * component that drives them. Both public entry points go through the private Build, differing
 * only in when the flourish starts by itself. HomeCard and LevelStrip fill a shared canvas and
 * return the parts that must react later, while the world fighters come from AnimatedFighters.
 * AnimationStageKeys receives all of these and handles input from then on, so the pieces must
 * exist before it is filled in.
 */
using Kestrova.Content.Animation;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;
using RT.Tools;

namespace Kestrova.Dev;

/// <summary>
/// A development stage for the skeletal animations, outside the game's flow: on the left a home-screen
/// card with the showcase fighter dressed as the player and its play button, on the right three world
/// fighters in other skins, and along the bottom a strip of level buttons with the sword marker over
/// the furthest level reached. Start it with --scene AnimationStage; its keys are in docs/controls.md.
/// </summary>
public static class AnimationStage
{
    public const string Name = "AnimationStage";

    /// <summary>The same stage playing the flourish by itself a second in, so a frame number always gives the same picture.</summary>
    public const string FlourishName = "AnimationStage/Flourish";

    /// <summary>
    /// Has to stay among the levels LevelStrip draws, 15 to 20, because the marker is made only on
    /// the button that matches it.
    /// </summary>
    private const int ReachedLevel = 17;
    private const float FloorHeight = 1f;
    private static readonly string[] WorldSkins = ["batman", "Goku", "Taki"];

    private static readonly Color Backdrop = new(30, 36, 52);
    private static readonly Color Card = new(44, 52, 74);
    private static readonly Color Floor = new(58, 68, 94);
    private static readonly Color PlayColor = new(245, 165, 36);
    private static readonly Color Text = new(238, 241, 247);
    private static readonly Color Passed = new(64, 150, 104);
    private static readonly Color Current = new(245, 165, 36);
    private static readonly Color Locked = new(70, 78, 100);

    /// <summary>
    /// A negative time switches the automatic flourish off in AnimationStageKeys, leaving it to the
    /// keys and the play button.
    /// </summary>
    public static void Build(GameRuntime runtime) => Build(runtime, flourishAt: -1f);

    /// <summary>
    /// Plays once the scene has been loaded for one second; the keys component then resets the time
    /// to -1 so it does not repeat.
    /// </summary>
    public static void BuildFlourish(GameRuntime runtime) => Build(runtime, flourishAt: 1f);

    private static void Build(GameRuntime runtime, float flourishAt)
    {
        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Transform.Position = new Vector2(0f, 2.6f);
        camera.Background = Backdrop;
        // Also creates the missing catalogue holders, which the keys component reads when it
        // changes skins. A null skin is allowed: step 0 then falls back to the catalogue.
        var playerSkin = AnimatedFighters.PlayerSkin(runtime);

        var canvas = runtime.CreateObject("StageCanvas");
        canvas.AddComponent<Canvas>();
        var (showcase, play) = HomeCard(runtime, canvas);
        var marker = LevelStrip(runtime, canvas);

        var fighters = new List<SetupAnimation>();
        // The feet land at x = 1.4, 4.1 and 6.8, all within the floor line's span of -1 to 9.5 and
        // at its height.
        for (var i = 0; i < WorldSkins.Length; i++)
            fighters.Add(AnimatedFighters.Place(runtime, new Vector2(1.4f + i * 2.7f, FloorHeight), 0.9f, WorldSkins[i]));
        var floor = runtime.CreateObject("Floor").AddComponent<LineRenderer>();
        floor.Points.AddRange([new Vector2(-1f, FloorHeight), new Vector2(9.5f, FloorHeight)]);
        floor.Width = 0.05f;
        floor.Color = Floor;

        var keys = canvas.AddComponent<AnimationStageKeys>();
        keys.showcase = showcase;
        keys.marker = marker;
        keys.fighters = fighters;
        keys.playerSkin = playerSkin;
        keys.flourishAt = flourishAt;
        // The button calls the same method as the confirm key, so a click sets off the showcase
        // and the world fighters together.
        play.Clicked += keys.Flourish;
    }

    private static (FighterShowcase Showcase, Button Play) HomeCard(GameRuntime runtime, GameObject canvas)
    {
        var card = canvas.AddChild("HomeCard");
        card.AddComponent<RectLayout>().AnchorAt(new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(440f, 500f));
        card.AddComponent(new UIImage { Sprite = MatchScreenArt.RoundedBox(new Vector2(440f, 500f), 28f), Color = Card });
        Label(card, "HOME", new Vector2(0f, 210f), 30f);

        var fighter = runtime.Instantiate(AnimatedPieces.Fighter(runtime.Assets, 240f), card.Transform);
        fighter.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(0f, 100f);
        // Both anchors share one point, the middle of the card's bottom edge, so the position
        // above is an offset of 100 from that edge.
        fighter.GetComponent<RectLayout>()!.AnchorMin = fighter.GetComponent<RectLayout>()!.AnchorMax = new Vector2(0.5f, 0f);

        var play = card.AddChild("Play");
        play.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(220f, 60f));
        var plate = new UIImage { Sprite = MatchScreenArt.RoundedBox(new Vector2(220f, 60f), 30f), Color = PlayColor };
        play.AddComponent(plate);
        var button = play.AddComponent<Button>();
        // The button's target is the very image added to its object, so the plate needs its own
        // variable.
        button.TargetGraphic = plate;
        Label(play, "PLAY", Vector2.Zero, 30f);
        return (fighter.GetComponent<FighterShowcase>()!, button);
    }

    private static LevelMarker LevelStrip(GameRuntime runtime, GameObject canvas)
    {
        var strip = canvas.AddChild("LevelStrip");
        strip.AddComponent<RectLayout>().AnchorAt(new Vector2(1f, 0f), new Vector2(-40f, 40f), new Vector2(640f, 190f));
        LevelMarker? marker = null;
        for (var i = 0; i < 6; i++)
        {
            // Six buttons show levels 15 to 20. At a step of 106 and a width of 90 they leave gaps
            // of 16, and the last ends at 8 + 530 + 90 = 628, inside the strip's 640.
            var level = 15 + i;
            var button = strip.AddChild("Level" + level);
            button.AddComponent<RectLayout>().AnchorAt(new Vector2(0f, 0f), new Vector2(8f + i * 106f, 0f), new Vector2(90f, 90f));
            // With 17 reached, levels 15 and 16 are passed, 17 is current and 18 to 20 are locked.
            var color = level < ReachedLevel ? Passed : level == ReachedLevel ? Current : Locked;
            button.AddComponent(new UIImage { Sprite = MatchScreenArt.RoundedBox(new Vector2(90f, 90f), 20f), Color = color });
            Label(button, level.ToString(), Vector2.Zero, 34f);
            // Only the reached level's button gets past this point, so a single sword is made, as
            // a child of that button.
            if (level != ReachedLevel) continue;
            var sword = runtime.Instantiate(AnimatedPieces.SwordMarker(runtime.Assets, 130f), button.Transform);
            var layout = sword.GetComponent<RectLayout>()!;
            layout.AnchorMin = layout.AnchorMax = new Vector2(0.5f, 1f);
            layout.AnchoredPosition = new Vector2(0f, -22f);
            marker = sword.GetComponent<LevelMarker>();
        }
        // Non-null only while ReachedLevel falls within the loop's levels and the sword piece
        // carries a LevelMarker.
        return marker!;
    }

    private static void Label(GameObject parent, string text, Vector2 at, float size)
    {
        var label = parent.AddChild("Label");
        // Centred on the parent and shifted by the given offset; the box grows with the font, so
        // size 30 gives a height of 42.
        label.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f, 0.5f), at, new Vector2(400f, size * 1.4f));
        label.AddComponent(new UIText { Text = text, FontSize = size, Style = FontStyle.Bold, Color = Text, CharacterSpacing = 2f });
    }
}
