using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterDisplayLook;

namespace Kestrova.Content.Fighter;

/// <summary>
/// The world-space canvas that floats over a fighter's head, one interface unit to a pixel of a
/// 720-row window whatever the camera's zoom, so it reads at 1280x720 from a normal distance. From
/// the top: the damage numbers' spawn point, the two-player name, the health bar with its number,
/// the jump charge bar and the marker, which ends just above the head.
/// </summary>
public static class FighterDisplay
{
    /// <summary>Interface units to the centimetre for the development scenes' labels, which stand in the world.</summary>
    public const float UnitsToWorld = 0.01f;

    /// <summary>From the display's centre down to the marker's tip, and a little air to the head.</summary>
    public const float LiftOverHead = 32f;

    private static readonly Vector2 CanvasSize = new(220f, 150f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Shadow = new(1.5f, -1.5f);

    /// <summary>Adds the display under the fighter's root, following the head, and returns its controller.</summary>
    public static ControlCanvasHealthPlayer Build(GameObject root, Transform head)
    {
        var display = root.AddChild("Display");
        display.Transform.LocalPosition = head.LocalPosition + FighterMeasures.HeadCenter + new Vector2(0f, FighterMeasures.HeadRadius + LiftOverHead * UnitsToWorld);
        display.Transform.LocalScale = new Vector2(UnitsToWorld);
        var canvas = display.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Size = CanvasSize;
        var follow = display.AddComponent<FloatOverHead>();
        follow.head = head;
        follow.headCenter = FighterMeasures.HeadCenter;
        follow.height = FighterMeasures.HeadRadius;
        follow.lift = LiftOverHead;
        follow.unitWithoutCamera = UnitsToWorld;

        var control = display.AddComponent<ControlCanvasHealthPlayer>();
        control.txtPlayerName = ShadowedText(display, "Name", new Vector2(0f, 33f), new Vector2(CanvasSize.X, 22f), 17f, FontStyle.Bold, Label);
        control.txtPlayerName.GameObject.SetActive(false);
        AddHealthBar(display, control);
        AddJumpBar(display, control);
        control.imgArrow = Image(display, "Arrow", new Vector2(0f, -22f), ArrowSize, Arrow, Marker);
        control.txtReduceHealthSpawn = DamageNumber(display);
        return control;
    }

    private static void AddHealthBar(GameObject display, ControlCanvasHealthPlayer control)
    {
        control.imgHealth = Image(display, "Health", new Vector2(0f, 12f), HealthSize, HealthTrough, Color.White);
        var group = control.imgHealth.GameObject;
        control.bar = Fill(group, "Bar", HealthInset, HealthFill, Health);
        control.txthealth = ShadowedText(group, "Number", Vector2.Zero, HealthSize, 15f, FontStyle.Bold, Label);
    }

    // Hidden until a charge starts; the shine is the fill's lighter upper half.
    private static void AddJumpBar(GameObject display, ControlCanvasHealthPlayer control)
    {
        control.imgBarJump = Image(display, "Jump", new Vector2(0f, -6f), JumpSize, JumpTrough, Color.White);
        var group = control.imgBarJump.GameObject;
        control.imgBar_1 = Fill(group, "Charge", JumpInset, JumpFill, Jump);
        control.imgBar_2 = Fill(group, "Shine", JumpInset, JumpFill, JumpShine);
        var shine = control.imgBar_2.GetComponent<RectLayout>()!;
        shine.AnchorMin = new Vector2(0f, 0.5f);
        shine.SizeDelta = new Vector2(-2f * JumpInset, -JumpInset);
        shine.AnchoredPosition = new Vector2(0f, -JumpInset * 0.5f);
        group.SetActive(false);
    }

    // The template every hit copies: hidden itself, with the spark of a head hit at its top right.
    // Its own text is the dark shadow; the face, drawn after it, is its second child.
    private static UIText DamageNumber(GameObject display)
    {
        var size = new Vector2(58f, 28f);
        var text = Text(display, "DamageNumber", ControlCanvasHealthPlayer.DamageNumberAt, size, 24f, FontStyle.Regular, Ink);
        var number = text.GameObject;
        Add(number, new FloatingNumber { lifetime = ControlCanvasHealthPlayer.DamageNumberSeconds });
        var spark = number.AddChild("Highlight");
        spark.AddComponent<RectLayout>().AnchorAt(Vector2.One, new Vector2(2f, 2f), SparkSize);
        Add(spark, new UIImage { Sprite = SparkPicture, Color = Spark });
        spark.SetActive(false);
        Text(number, "Face", -Shadow, size, 24f, FontStyle.Regular, Damage);
        number.SetActive(false);
        return text;
    }

    /// <summary>A text with a dark copy just below and right of it, drawn first, so it reads on any sky; the face is returned.</summary>
    private static UIText ShadowedText(GameObject parent, string name, Vector2 at, Vector2 size, float fontSize, FontStyle style, Color color)
    {
        var holder = parent.AddChild(name);
        holder.AddComponent<RectLayout>().AnchorAt(Middle, at, size);
        var shadow = Text(holder, "Shadow", Shadow, size, fontSize, style, Ink);
        var face = Text(holder, "Face", Vector2.Zero, size, fontSize, style, color);
        holder.AddComponent<ShadowedLabel>().Bind(face, shadow);
        return face;
    }

    private static UIImage Image(GameObject parent, string name, Vector2 at, Vector2 size, Sprite sprite, Color color)
    {
        var piece = parent.AddChild(name);
        piece.AddComponent<RectLayout>().AnchorAt(Middle, at, size);
        return Add(piece, new UIImage { Sprite = sprite, Color = color });
    }

    private static UIImage Fill(GameObject group, string name, float inset, Sprite sprite, Color color)
    {
        var piece = group.AddChild(name);
        piece.AddComponent<RectLayout>().FillParent(inset);
        return Add(piece, new UIImage { Sprite = sprite, Color = color, FillMethod = FillMethod.Horizontal });
    }

    private static UIText Text(GameObject parent, string name, Vector2 at, Vector2 size, float fontSize, FontStyle style, Color color)
    {
        var piece = parent.AddChild(name);
        piece.AddComponent<RectLayout>().AnchorAt(Middle, at, size);
        return Add(piece, new UIText { FontSize = fontSize, Style = style, Color = color });
    }

    private static T Add<T>(GameObject owner, T component) where T : Component
    {
        owner.AddComponent(component);
        return component;
    }
}
