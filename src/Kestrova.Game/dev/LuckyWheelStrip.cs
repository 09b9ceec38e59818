using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Dev;

/// <summary>
/// One spin of the lucky wheel as a strip of frames from start to stop: the same wheel, drawn slot
/// and curve as the panel's, each copy held at its own moment and labelled with it and the turn so
/// far ("Rewards/LuckyWheelSpin", only through <c>--scene</c>).
/// </summary>
public static class LuckyWheelStrip
{
    public const string Name = RewardScenes.Prefix + "LuckyWheelSpin";

    private const int Columns = 4;
    private const int Frames = 8;
    private const float Diameter = 250f;
    private const int DrawnSlot = 3;

    public static void Build(GameRuntime runtime)
    {
        ScratchSave.Use(Name);
        CatalogueHolders.CreateMissing(runtime);
        var canvas = runtime.CreateObject("Strip");
        canvas.AddComponent(new Canvas());
        Image(Filling(canvas, "Backdrop"), LoadingArt.Backdrop(), Color.White);
        var curve = LuckyWheelScreen.SpinCurve();
        var perSlot = WheelGeometry.Circle / LuckyWheelScreen.Slots.Length;
        var target = WheelGeometry.Target(0f, DrawnSlot, perSlot, LuckyWheelScreen.WholeTurns);
        for (var i = 0; i < Frames; i++)
        {
            var seconds = LuckyWheelScreen.SpinSeconds * i / (Frames - 1);
            var turned = target * curve.Evaluate(seconds / LuckyWheelScreen.SpinSeconds);
            var at = new Vector2(160f + 320f * (i % Columns), -190f - 340f * (i / Columns));
            var (wheel, slots) = LuckyWheelScreen.BuildWheel(canvas, TopLeft, at - new Vector2(Diameter / 2f, -Diameter / 2f), Diameter);
            for (var s = 0; s < slots.Count; s++)
            {
                slots[s].Transform.LocalRotation = WheelGeometry.SlotAngle(s, slots.Count);
                slots[s].Init();
            }
            wheel.Transform.LocalRotation = turned;
            var label = string.Create(CultureInfo.InvariantCulture, $"{seconds:0.00} s   {turned:0}°");
            Text(Placed(canvas, "Label" + i, TopLeft, at + new Vector2(-140f, -145f), new Vector2(280f, 30f)), label, 22f, MatchScreenArt.Ink);
        }
    }
}
