/*
 * Shows one animation as a row of frozen poses, so that its stages can be compared side by side.
 * Build spreads the sample times evenly over the strip's length, places a fighter for each, stops
 * its clock and poses it at that time. Label then writes the time under its feet on a small
 * world-space canvas.
 */
using System.Globalization;
using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// The flourish as a strip of frames, each fighter held still at its own time, labelled with it, for
/// judging the animation by eye. Start it with --scene AnimationStrip.
/// </summary>
public static class AnimationStrip
{
    public const string Name = "AnimationStrip";

    private const int Frames = 8;
    private const float Length = 1.7f;
    private const float Spacing = 1.55f;
    private const float Scale = 0.62f;

    public static void Build(GameRuntime runtime)
    {
        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 3.6f;
        camera.Transform.Position = new Vector2(0f, 1.55f);
        camera.Background = new Color(30, 36, 52);
        var skin = AnimatedFighters.PlayerSkin(runtime);
        for (var i = 0; i < Frames; i++)
        {
            // Dividing by Frames - 1 puts the first pose at 0 and the last at exactly 1.7 seconds,
            // about 0.24 apart. Frames must therefore be at least 2.
            var seconds = Length * i / (Frames - 1);
            // Centres the row on x = 0: eight fighters run from -5.425 to 5.425.
            var feet = new Vector2((i - (Frames - 1) * 0.5f) * Spacing, 0f);
            var fighter = AnimatedFighters.Place(runtime, feet, Scale, skin, animation: null);
            var skeleton = fighter.mySkeletonAnimation!;
            // With time stopped, the pose stays at the track time set next, and RefreshPose
            // applies that time to the skeleton by hand.
            skeleton.TimeScale = 0f;
            skeleton.AnimationState!.SetAnimation(0, FighterShowcase.FlourishName, loop: false).TrackTime = seconds;
            skeleton.RefreshPose();
            Label(runtime, seconds.ToString("0.00 s", CultureInfo.InvariantCulture), feet - new Vector2(0f, 0.25f));
        }
    }

    private static void Label(GameRuntime runtime, string text, Vector2 at)
    {
        var label = runtime.CreateObject("Label");
        label.Transform.Position = at;
        label.Transform.LocalScale = new Vector2(FighterDisplay.UnitsToWorld);
        var canvas = label.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        // As wide as one column, 155 units, so the width follows Spacing.
        canvas.Size = new Vector2(Spacing * 100f, 30f);
        var line = label.AddChild("Text");
        line.AddComponent<RectLayout>().FillParent();
        line.AddComponent(new UIText { Text = text, FontSize = 16f, Style = FontStyle.Bold, Color = new Color(238, 241, 247) });
    }
}
