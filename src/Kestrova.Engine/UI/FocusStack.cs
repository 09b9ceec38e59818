using Kestrova.Engine.Core;
using Kestrova.Engine.Input;

namespace Kestrova.Engine.UI;

/// <summary>
/// The open panels of one runtime, in the order they opened: the modal stack. The panel on top takes
/// the keys: the last modal one opened, or the last other one when no modal panel is open. A panel
/// opened over another takes the input until it closes; then the one below has its own focus back.
/// Scopes join when they start running and leave when they stop, so showing and hiding a panel's
/// object pushes and pops it.
/// </summary>
public sealed class FocusStack
{
    private readonly List<FocusScope> _open = [];
    private readonly NavigationReader _reader = new();
    private FocusScope? _lastReader;
    private int _readFrame = -1;

    /// <summary>The open scopes, first opened first.</summary>
    public IReadOnlyList<FocusScope> Open => _open;

    /// <summary>The scope that takes the keys; null when none is open.</summary>
    public FocusScope? Top => ModalTop ?? (_open.Count > 0 ? _open[^1] : null);

    /// <summary>The last modal scope opened: only its controls can be pointed at while it is open.</summary>
    public FocusScope? ModalTop
    {
        get
        {
            for (var i = _open.Count - 1; i >= 0; i--)
                if (_open[i].Modal) return _open[i];
            return null;
        }
    }

    /// <summary>Puts a scope on top of the others of its kind (it opened, or a click brought it forward).</summary>
    public void Push(FocusScope scope)
    {
        _open.Remove(scope);
        _open.Add(scope);
    }

    public void Remove(FocusScope scope) => _open.Remove(scope);

    /// <summary>
    /// This frame's navigation for the scope asking, when it is on top and nobody read it before this
    /// frame; otherwise nothing. So one key press acts on one panel, even when it opens another.
    /// </summary>
    internal NavigationInput ReadFor(FocusScope scope, InputTracker input, GameTime time)
    {
        if (scope != Top || time.FrameCount == _readFrame) return NavigationInput.None;
        _readFrame = time.FrameCount;
        if (scope != _lastReader)
        {
            _lastReader = scope;
            _reader.Restart(input);
        }
        return _reader.Read(input, time.UnscaledDeltaTime);
    }
}
