using System.Globalization;
using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// A development sheet of the boss list, outside the game's flow: each boss standing as its template
/// stands, its boss-bar icon at its icon size above it, its name and walking force below. Start it
/// with --scene BossSheet.
/// </summary>
public static class BossSheet
{
    public const string Name = "BossSheet";

    private const float ColumnWidth = 2.3f;
    private const float IconHeight = 4.75f;

    private static readonly Color Backdrop = new(34, 40, 56);

    public static void Build(GameRuntime runtime)
    {
        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector2(0f, 2.2f);
        camera.OrthographicSize = 3.2f;
        camera.Background = Backdrop;
        var bosses = DataBoss.GetListBossConfig();
        for (var i = 0; i < bosses.Count; i++)
        {
            var boss = bosses[i];
            var feet = new Vector2((i - (bosses.Count - 1) * 0.5f) * ColumnWidth, 0f);
            if (boss.objBossInCustom is { } look) runtime.Instantiate(look, feet, 0f);
            Icon(runtime, boss, feet + new Vector2(0f, IconHeight));
            Label(runtime, boss.nameBoss.ToUpperInvariant(), feet - new Vector2(0f, 0.35f), 22f, FontStyle.Bold);
            var force = boss.objBoss?.movementForce.ToString(CultureInfo.InvariantCulture) ?? "-";
            Label(runtime, $"#{i}  force {force}", feet - new Vector2(0f, 0.7f), 16f, FontStyle.Regular);
        }
    }

    /// <summary>The icon drawn as wide as its size, a hundred interface units to the world unit.</summary>
    private static void Icon(GameRuntime runtime, BossConfig boss, Vector2 at)
    {
        if (boss.iconBoss is not { } sprite) return;
        var icon = runtime.CreateObject("Icon");
        icon.Transform.Position = at;
        icon.Transform.LocalScale = boss.sizeIcon * FighterDisplay.UnitsToWorld * sprite.PixelsPerUnit / new Vector2(sprite.Width, sprite.Height);
        icon.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 30 });
    }

    private static void Label(GameRuntime runtime, string text, Vector2 at, float size, FontStyle style)
    {
        var label = runtime.CreateObject("Label");
        label.Transform.Position = at;
        label.Transform.LocalScale = new Vector2(FighterDisplay.UnitsToWorld);
        var canvas = label.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Size = new Vector2(ColumnWidth * 100f, 30f);
        var line = label.AddChild("Text");
        line.AddComponent<RectLayout>().FillParent();
        line.AddComponent(new UIText { Text = text, FontSize = size, Style = style, Color = Color.White });
    }
}
