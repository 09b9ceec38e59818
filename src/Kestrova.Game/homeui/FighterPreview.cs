using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// A fighter standing on the customization screen as the match's default fighter stands, feet at
/// its object's point: one picture per body part in the fighter's drawing order, the weapon in the
/// hand and a skin's decoration beside it. Each part can be tapped to paint it
/// (<see cref="TypeBodyButton"/>).
/// </summary>
public sealed class FighterPreview : Kestrova.Engine.Core.Component
{
    /// <summary>Interface units a world unit of the fighter's pictures takes.</summary>
    public const float Unit = 95f;

    /// <summary>Where the weapon sits: the weapon hand, turned as a fighter holds it.</summary>
    public static readonly Vector2 HandAt = (FighterMeasures.ElbowAt - new Vector2(0f, FighterMeasures.ForearmLength)) * Unit;
    public const float WeaponTurn = 40f;

    /// <summary>The decoration's place is given from the middle of the fighter's height.</summary>
    public static readonly Vector2 ExtraOrigin = new(0f, FighterMeasures.HeadTop * Unit * 0.5f);

    /// <summary>The part pictures by body part, <see cref="TypeBody.Head"/> first.</summary>
    public UIImage?[] imgBodyPart = new UIImage?[12];
    public TypeBodyButton?[] partButtons = new TypeBodyButton?[12];
    public UIImage? imgWeapon;
    public UIImage? imgBodyExtra;
    public Vector2 scaleHead = Vector2.One;

    public UIImage? Part(TypeBody part) => part is >= TypeBody.Head and <= TypeBody.Leg_Down_Left ? imgBodyPart[(int)part - 1] : null;

    /// <summary>Puts a skin's pictures on the parts, each tinted by <paramref name="tint"/>.</summary>
    public void ShowSkin(SkinInfo skin, Func<TypeBody, Color> tint)
    {
        for (var i = 0; i < imgBodyPart.Length && i < skin.bodyPart.Length; i++)
        {
            if (imgBodyPart[i] is not { } image) continue;
            AtNativeSize(image, skin.bodyPart[i]);
            image.Color = tint((TypeBody)(i + 1));
        }
        if (imgBodyPart[0]?.GameObject is { } head)
        {
            head.Transform.LocalScale = new Vector2(skin.scale, skin.scale) * scaleHead;
        }
        if (imgBodyExtra is null) return;
        imgBodyExtra.GameObject.SetActive(skin.bodyExtra is not null);
        AtNativeSize(imgBodyExtra, skin.bodyExtra);
        if (imgBodyExtra.GetComponent<RectLayout>() is { } layout) layout.AnchoredPosition = ExtraOrigin + skin.bodyExtraRectPos;
    }

    /// <summary>A boss's own pictures, as its template stands, in its own colours.</summary>
    public void ShowBoss(BossConfig boss)
    {
        if (boss.objBoss is not { } fighter) return;
        foreach (var part in fighter.listBody)
        {
            if (Part(part.typeBody) is not { } image || part.GetComponent<SpriteRenderer>() is not { } drawn) continue;
            AtNativeSize(image, drawn.Sprite);
            image.Color = drawn.Color;
        }
        imgBodyExtra?.GameObject.SetActive(false);
    }

    public void ShowWeapon(Sprite? weapon, Color tint)
    {
        if (imgWeapon is null) return;
        AtNativeSize(imgWeapon, weapon);
        imgWeapon.Color = tint;
    }

    public void Tint(TypeBody part, Color color)
    {
        if (Part(part) is { } image) image.Color = color;
    }

    /// <summary>Lets the parts take taps (while a colour list is open) or not.</summary>
    public void SetPaintable(bool paintable)
    {
        foreach (var button in partButtons)
            if (button is not null) button.Interactable = paintable;
    }

    /// <summary>Makes the standing figure under <paramref name="holder"/>, from the default fighter's placement of its parts.</summary>
    public static FighterPreview Build(GameObject holder, AssetRegistry assets)
    {
        var preview = new FighterPreview();
        var fighter = assets.Load<GameObject>(FighterTemplate.AssetPath);
        var parts = new List<Body>();
        fighter?.GetComponentsInChildren(parts, includeInactive: true);
        var weaponAdded = false;
        foreach (var part in parts.OrderBy(p => p.spriteRenderer?.SortingOrder ?? 0))
        {
            var index = (int)part.typeBody - 1;
            if (index is < 0 or >= 12) continue;
            // The weapon is held in front of the far limbs and behind the near arm, as in a match.
            if (!weaponAdded && part.typeBody == TypeBody.Arm_Up)
            {
                preview.imgWeapon = Picture(holder, "imgWeapon", HandAt, WeaponTurn);
                weaponAdded = true;
            }
            var image = Picture(holder, part.typeBody.ToString(), part.Transform.LocalPosition * Unit, part.Transform.LocalRotation);
            image.Sprite = part.spriteRenderer?.Sprite;
            preview.imgBodyPart[index] = image;
            // A part is a picture first: it keeps its colours whether it takes taps or not.
            var button = new TypeBodyButton { typeBody = part.typeBody, DisabledColor = Color.White, NormalColor = Color.White, HighlightedColor = new Color(255, 236, 200) };
            button.Interactable = false;
            image.GameObject.AddComponent(button);
            preview.partButtons[index] = button;
        }
        preview.imgWeapon ??= Picture(holder, "imgWeapon", HandAt, WeaponTurn);
        preview.imgBodyExtra = Picture(holder, "imgBodyExtra", ExtraOrigin, 0f);
        preview.imgBodyExtra.GameObject.SetActive(false);
        holder.AddComponent(preview);
        return preview;
    }

    private static UIImage Picture(GameObject holder, string name, Vector2 at, float rotation)
    {
        var obj = holder.AddChild(name);
        obj.AddComponent(new RectLayout { AnchoredPosition = at });
        obj.Transform.LocalRotation = rotation;
        var image = new UIImage();
        obj.AddComponent(image);
        return image;
    }

    /// <summary>Shows a fighter's picture at its own size, <see cref="Unit"/> interface units a world unit, placed by its own pivot.</summary>
    public static void AtNativeSize(UIImage image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
        if (sprite is null || image.GetComponent<RectLayout>() is not { } layout) return;
        layout.Pivot = sprite.Pivot;
        layout.SizeDelta = new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit * Unit;
    }
}
