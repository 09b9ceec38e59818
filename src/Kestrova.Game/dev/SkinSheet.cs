/*
 * Lays the skins out as a still grid of loose sprites, eight to a row, and adds one more cell for
 * the palette. Both public builds run the same private one and differ only in backdrop and label
 * colour. For each cell it works out where the feet go, then hands that point to Stand, Picture
 * and Label, which place their objects relative to it. The fighter template is only read for its
 * parts' poses and drawing order; no fighter is created, so nothing here moves.
 */
using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// A development sheet of every skin, outside the game's flow: each skin's fighter standing as the
/// template stands, with its avatar and decoration beside it, and last the plain skin painted in the
/// palette. Start it with --scene SkinSheet, or SkinSheetLight to see the skins on a light arena.
/// </summary>
public static class SkinSheet
{
    public const string Name = "SkinSheet";
    public const string LightName = "SkinSheetLight";

    private const int Columns = 8;
    /// <summary>
    /// Also sets the label's width, so a wider column gives names more room.
    /// </summary>
    private const float ColumnWidth = 2.2f;
    private const float RowHeight = 5f;
    private const float Scale = 0.5f;

    private static readonly Color Dark = new(34, 40, 56);
    private static readonly Color Light = new(222, 228, 236);

    public static void Build(GameRuntime runtime) => Build(runtime, light: false);

    public static void BuildLight(GameRuntime runtime) => Build(runtime, light: true);

    private static void Build(GameRuntime runtime, bool light)
    {
        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = RowHeight;
        camera.Background = light ? Light : Dark;
        var skins = runtime.Assets.Load<SkinController>(SkinController.AssetPath)!;
        var colors = runtime.Assets.Load<ColorController>(ColorController.AssetPath)!;
        var template = runtime.Assets.Load<GameObject>(FighterTemplate.AssetPath)!.GetComponent<PlayerControls>()!;
        var labels = light ? FighterLook.Ink : Color.White;
        // The bound is inclusive on purpose: the extra turn draws the painted cell. With 15 skins,
        // i runs 0 to 15, and at 15 the modulo below wraps to skin 0. There must be at least one
        // skin, since that modulo divides by the count.
        for (var i = 0; i <= skins.GetSkinInfosLength(); i++)
        {
            // Columns are centred on x = 0 and rows go down by whole-number division. For i = 9
            // the column is 1 and the row 1, so the feet stand at x = (1 - 3.5) * 2.2 = -5.5 and y
            // = 0.6 - 5 = -4.4.
            var feet = new Vector2((i % Columns - (Columns - 1) * 0.5f) * ColumnWidth, 0.6f - i / Columns * RowHeight);
            var skin = skins.GetSkinByID(i % skins.GetSkinInfosLength());
            var painted = i == skins.GetSkinInfosLength();
            // The remainder is taken before the 1 is added, so colour IDs stay within 1 to 12:
            // part 1 takes colour 2, part 11 takes 12, and part 12 wraps to 1.
            Stand(runtime, template, skin, feet, part => painted ? colors.GetColorByID(1 + (int)part % 12).color : Color.White);
            Picture(runtime, skin.sprSkin, feet + new Vector2(0.7f, 3.3f));
            Picture(runtime, skin.bodyExtra, feet + new Vector2(0.7f, 2.3f));
            Label(runtime, painted ? "white, painted" : $"{skin.skinName}{(skin.typeSkin == TypeSkin.forBoss ? " (boss)" : "")}", feet, labels);
        }
    }

    /// <summary>The skin's twelve pictures where the template's parts stand, in the template's drawing order.</summary>
    private static void Stand(GameRuntime runtime, PlayerControls template, SkinInfo skin, Vector2 feet, Func<TypeBody, Color> tint)
    {
        foreach (var part in template.listBody)
        {
            var placed = runtime.CreateObject(part.typeBody.ToString());
            placed.Transform.Position = feet + part.Transform.LocalPosition;
            placed.Transform.Rotation = part.Transform.LocalRotation;
            // Part values count from 1 while the skin's pictures count from 0, hence the minus 1.
            placed.AddComponent(new SpriteRenderer
            {
                Sprite = skin.bodyPart[(int)part.typeBody - 1],
                Color = tint(part.typeBody),
                SortingOrder = part.GetComponent<SpriteRenderer>()!.SortingOrder,
            });
        }
    }

    private static void Picture(GameRuntime runtime, Sprite? sprite, Vector2 at)
    {
        // A skin may lack an avatar or decoration; its place then stays empty.
        if (sprite is null) return;
        var picture = runtime.CreateObject("Picture");
        picture.Transform.Position = at;
        picture.Transform.LocalScale = new Vector2(Scale);
        picture.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 30 });
    }

    private static void Label(GameRuntime runtime, string text, Vector2 feet, Color color)
    {
        var label = runtime.CreateObject("Label");
        label.Transform.Position = feet - new Vector2(0f, 0.3f);
        label.Transform.LocalScale = new Vector2(FighterDisplay.UnitsToWorld);
        label.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        // Canvas units, which the scale above shrinks to world size: 2.2 * 100 makes it 220 wide.
        label.GetComponent<Canvas>()!.Size = new Vector2(ColumnWidth * 100f, 30f);
        var line = label.AddChild("Text");
        line.AddComponent<RectLayout>().FillParent();
        line.AddComponent(new UIText { Text = text, FontSize = 18f, Style = FontStyle.Bold, Color = color });
    }
}
