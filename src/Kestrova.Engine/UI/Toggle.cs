using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// An on/off switch: a click, or Enter or a pad's A while it has the focus, flips it. It shows
/// <see cref="OnLook"/> while on and <see cref="OffLook"/> while off (by activating them), so a switch
/// can look any way: a sliding knob, a tick, two pictures.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public GameObject? OnLook { get; set; }
    public GameObject? OffLook { get; set; }

    /// <summary>Setting it to the other value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn) return;
            SetIsOnWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Raised with the new value whenever the switch flips.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shows a value without telling anyone: a screen loading what is saved.</summary>
    public void SetIsOnWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        ShowLook();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowLook();
    }

    protected internal override void OnSubmit() => IsOn = !IsOn;

    protected override void OnPointerUp(Vector2 screenPoint, bool over)
    {
        if (over) IsOn = !IsOn;
    }

    private void ShowLook()
    {
        OnLook?.SetActive(_isOn);
        OffLook?.SetActive(!_isOn);
    }
}
