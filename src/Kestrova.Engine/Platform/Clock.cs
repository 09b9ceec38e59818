namespace Kestrova.Engine.Platform;

/// <summary>The device's local clock. Tests fix it to a chosen moment and restore it afterwards.</summary>
public static class Clock
{
    private static DateTime? _fixedNow;

    /// <summary>The local date and time, or the fixed moment while a test holds one.</summary>
    public static DateTime Now => _fixedNow ?? DateTime.Now;

    /// <summary>Holds <see cref="Now"/> at <paramref name="now"/> until the returned scope is disposed.</summary>
    public static IDisposable Fix(DateTime now)
    {
        var previous = _fixedNow;
        _fixedNow = now;
        return new Restore(previous);
    }

    private sealed class Restore(DateTime? previous) : IDisposable
    {
        public void Dispose() => _fixedNow = previous;
    }
}
