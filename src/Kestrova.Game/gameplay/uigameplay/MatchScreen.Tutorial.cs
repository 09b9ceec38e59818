using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The first match's three hints, each a hand showing the gesture on the player's stick with a caption
// beside it, and the skip button.
public static partial class MatchScreen
{
    private static readonly Vector2 HandSize = new(88f, 120f);
    private const float CaptionHeight = 64f;
    private const float CaptionFontSize = 30f;
    private const float MaxCaptionWidth = 640f;
    private const float TipFontSize = 22f;
    private const float KeysFontSize = 17f;

    /// <summary>About how wide an upper-case letter of the caption is, with its spacing.</summary>
    private const float CaptionLetterWidth = CaptionFontSize * 0.64f + 3f;

    /// <summary>
    /// How far the caption sits from the stick's centre toward the middle of the screen, and above it:
    /// on the ground below the fight, clear of the gesture, so neither the caption nor the lines under
    /// it ever cover the fighters, however far the player walks.
    /// </summary>
    private static readonly Vector2 CaptionOffset = new(450f, -4f);

    // Keys names the keyboard's and the pad's way of making the gesture, under the caption and its tip.
    private sealed record Hint(string Name, string Caption, string? Tip, string Keys, Vector2[] Gesture, bool ArrowAlong);

    private static ControlTutorial BuildTutorial(GameObject root)
    {
        var onRight = MapControllerModeIsOnePlayer() && VariableSystem.ControlJoystickLeftRight;
        var tutorialObject = Filling(root, "Tutorial");
        var hints = new[]
        {
            // The first step wants a move to the right, whichever side the stick is on.
            new Hint("objTutorial_1", "Drag to move", null, "Keys to move", [Vector2.Zero, new(150f, 0f)], ArrowAlong: true),
            new Hint("objTutorial_2", "Drag to attack", "Pull up to jump", "Keys to attack", Mirror([Vector2.Zero, new(110f, 70f), new(110f, -60f)], onRight), ArrowAlong: false),
            new Hint("objTutorial_3", "Drag and drop to shoot", null, "Keys to shoot", Mirror([Vector2.Zero, new(-90f, 50f)], onRight), ArrowAlong: false),
        };
        var objects = new GameObject[hints.Length];
        for (var i = 0; i < hints.Length; i++)
        {
            objects[i] = BuildHint(tutorialObject, hints[i], onRight);
            objects[i].SetActive(i == 0);
        }
        var skip = LabelButton(tutorialObject, "btnSkipTutorial", TopRight, new Vector2(-24f, -112f), new Vector2(200f, 68f), MatchScreenArt.Panel, MatchScreenArt.Skip, Upper("skip"));
        var tutorial = new ControlTutorial { objTutorial_1 = objects[0], objTutorial_2 = objects[1], objTutorial_3 = objects[2], btnSkipTutorial = skip.GameObject };
        tutorialObject.AddComponent(tutorial);
        skip.Clicked += tutorial.OnClickSkip;
        return tutorial;
    }

    private static GameObject BuildHint(GameObject tutorial, Hint hint, bool onRight)
    {
        var overlay = Filling(tutorial, hint.Name);
        var corner = onRight ? new Vector2(1f, 0f) : Vector2.Zero;
        var stick = onRight ? new Vector2(-JoystickMeasures.RestInset.X, JoystickMeasures.RestInset.Y) : JoystickMeasures.RestInset;
        var towardMiddle = onRight ? -1f : 1f;

        var text = Upper(hint.Caption);
        var size = new Vector2(Math.Min(MaxCaptionWidth, text.Length * CaptionLetterWidth + 80f), CaptionHeight);
        var caption = Placed(overlay, "Caption", corner, Vector2.Zero, size);
        var captionLayout = caption.GetComponent<RectLayout>()!;
        captionLayout.Pivot = Middle;
        captionLayout.AnchoredPosition = stick + new Vector2(CaptionOffset.X * towardMiddle, CaptionOffset.Y);
        Image(caption, MatchScreenArt.Card(size, size.Y / 2f, new Color(0x1B, 0x21, 0x33, 0xE6), MatchScreenArt.Accent), Color.White);
        Text(Filling(caption, "Text"), text, CaptionFontSize, MatchScreenArt.Ink, spacing: 3f);
        var below = -46f;
        if (hint.Tip is { } tip)
        {
            Plate(caption, "Tip", Upper(tip), below, TipFontSize, 40f, MatchScreenArt.Accent);
            below -= 46f;
        }
        Plate(caption, "Keys", Upper(hint.Keys), below, KeysFontSize, 34f, MatchScreenArt.Ink);

        // A point at the stick's resting centre, which the gesture's pieces are placed around.
        var gesture = Placed(overlay, "Gesture", corner, Vector2.Zero, Vector2.Zero);
        var gestureLayout = gesture.GetComponent<RectLayout>()!;
        gestureLayout.Pivot = Middle;
        gestureLayout.AnchoredPosition = stick;
        Image(Placed(gesture, "Ring", Middle, Vector2.Zero, new Vector2(104f)), MatchScreenArt.TouchRing, Color.White);
        if (hint.ArrowAlong)
            Image(Placed(gesture, "Arrow", Middle, new Vector2(hint.Gesture[^1].X * 0.5f + 20f, 0f), new Vector2(150f, 48f)), MatchScreenArt.Arrow, Color.White);

        var hand = Placed(gesture, "Hand", Middle, Vector2.Zero, HandSize);
        hand.GetComponent<RectLayout>()!.Pivot = new Vector2(0.5f, 1f);
        Image(hand, MatchScreenArt.Hand, Color.White);
        hand.AddComponent(new TutorialHandMotion { Path = hint.Gesture });
        return overlay;
    }

    /// <summary>A line of text on a dark plate, its top <paramref name="below"/> under the caption's bottom.</summary>
    private static void Plate(GameObject caption, string name, string text, float below, float fontSize, float height, Color color)
    {
        var size = new Vector2(text.Length * (fontSize * 0.64f + 2f) + 40f, height);
        var plate = Placed(caption, name, Bottom, new Vector2(0f, below), size);
        var dark = new Color(0x1B, 0x21, 0x33, 0xD0);
        Image(plate, MatchScreenArt.Card(size, size.Y / 2f, dark, dark), Color.White);
        Text(Filling(plate, "Text"), text, fontSize, color, spacing: 2f);
    }

    private static Vector2[] Mirror(Vector2[] path, bool onRight) =>
        onRight ? Array.ConvertAll(path, p => new Vector2(-p.X, p.Y)) : path;

    private static bool MapControllerModeIsOnePlayer() => VariableSystem.TypeMode == TypeMode.OnePlayer;
}
