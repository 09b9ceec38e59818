using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.UI;

/// <summary>Gives each runtime the text measure of its device: the estimate until a window installs its fonts'.</summary>
public static class RuntimeTextMeasurer
{
    private sealed class Slot
    {
        public ITextMeasurer Measurer = EstimatedTextMeasurer.Instance;
    }

    private static readonly ConditionalWeakTable<GameRuntime, Slot> Slots = new();

    extension(GameRuntime runtime)
    {
        public ITextMeasurer TextMeasurer
        {
            get => Slots.GetValue(runtime, static _ => new Slot()).Measurer;
            set => Slots.GetValue(runtime, static _ => new Slot()).Measurer = value;
        }
    }
}
