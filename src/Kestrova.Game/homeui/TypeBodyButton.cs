using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>A body part of a preview that can be tapped, or pressed with the focus on it, to paint it.</summary>
public sealed class TypeBodyButton : Selectable
{
    public TypeBody typeBody;

    public event Action<TypeBody>? Clicked;

    /// <summary>Paints as a tap would: only while the part takes taps.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && Interactable) Clicked?.Invoke(typeBody);
    }

    protected override void OnSubmit() => Click();

    protected override void OnPointerUp(Vector2 screenPoint, bool over)
    {
        if (over) Click();
    }
}
