using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// Shows the time left to the next local midnight, "hh:mm:ss" after an optional caption, and tells
/// when the day has turned. It reads the clock each frame it runs, so a machine that slept, or a
/// break that stopped game time, never leaves it behind; it runs only while its object is shown.
/// </summary>
public sealed class MidnightCountDown : Component
{
    public UIText? txtTime;

    /// <summary>Put before the time, with a space; empty for the time alone.</summary>
    public string caption = "";

    private DateTime _midnight;

    public bool IsRunning { get; private set; }

    /// <summary>Raised once when the count reaches midnight; the count stops there.</summary>
    public event Action? Midnight;

    /// <summary>What is left to the midnight being counted to, never below zero.</summary>
    public TimeSpan Left => IsRunning && _midnight > Clock.Now ? _midnight - Clock.Now : TimeSpan.Zero;

    /// <summary>Starts (or starts again) the count to the coming midnight.</summary>
    public void Begin()
    {
        _midnight = ActionHelper.ConfigTimeLateMonth(Clock.Now);
        IsRunning = true;
        ShowLeft();
    }

    public void Stop() => IsRunning = false;

    /// <summary>"07:04:09": hours, minutes and seconds, two digits each.</summary>
    public static string Text(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    protected override void OnUpdate()
    {
        if (!IsRunning) return;
        if (Clock.Now >= _midnight)
        {
            IsRunning = false;
            Midnight?.Invoke();
            return;
        }
        ShowLeft();
    }

    private void ShowLeft()
    {
        if (txtTime is null) return;
        var time = Text(Left);
        txtTime.Text = caption.Length == 0 ? time : caption + " " + time;
    }
}
