using System.Diagnostics;

namespace Kestrova.Engine.MonoGame;

/// <summary>
/// Times the window's frames after a warm-up, for a line in the log when the window closes: the
/// update (one runtime frame), the draw (the frame drawn into its target and copied to the back
/// buffer; a software driver rasterises there) and the present (the back buffer handed to the
/// screen).
/// </summary>
internal sealed class FrameTimes
{
    /// <summary>The first frames build textures, glyphs and code; they are left out.</summary>
    public const int WarmUpFrames = 60;

    private readonly Phase _update = new();
    private readonly Phase _draw = new();
    private readonly Phase _present = new();
    private long _started;
    private int _updates;
    private int _draws;

    public void BeginUpdate() => _started = Stopwatch.GetTimestamp();

    public void EndUpdate()
    {
        if (++_updates > WarmUpFrames) _update.Add(Stopwatch.GetTimestamp() - _started);
    }

    public void BeginDraw() => _started = Stopwatch.GetTimestamp();

    /// <summary>Ends the draw and starts the present.</summary>
    public void BeginPresent()
    {
        var now = Stopwatch.GetTimestamp();
        if (_draws + 1 > WarmUpFrames) _draw.Add(now - _started);
        _started = now;
    }

    public void EndPresent()
    {
        if (++_draws > WarmUpFrames) _present.Add(Stopwatch.GetTimestamp() - _started);
    }

    public string Summary(int width, int height) => _present.Count == 0
        ? $"Frame times: no frame after the first {WarmUpFrames} was drawn."
        : $"Frame times at {width}x{height} over {_present.Count} drawn frames after the first {WarmUpFrames}: " +
          $"update {_update}, draw {_draw}, present {_present}; " +
          $"together {_update.Mean + _draw.Mean + _present.Mean:F2} ms of the {1000.0 / 60.0:F1} ms a frame has.";

    private sealed class Phase
    {
        private long _total;
        private long _worst;

        public int Count { get; private set; }

        public double Mean => Count == 0 ? 0 : Milliseconds(_total) / Count;

        public void Add(long ticks)
        {
            _total += ticks;
            _worst = Math.Max(_worst, ticks);
            Count++;
        }

        public override string ToString() => $"{Mean:F2} ms (worst {Milliseconds(_worst):F2})";

        private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
    }
}
