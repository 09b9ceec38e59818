using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// A label's dark shadow, drawn just before it: it shows whatever the label shows, and only while
/// the label is shown, so the code that writes the label need not know it is there.
/// </summary>
public sealed class ShadowedLabel : Component
{
    public UIText? face;
    public UIText? shadow;

    public void Bind(UIText faceText, UIText shadowText)
    {
        face = faceText;
        shadow = shadowText;
        Mirror();
    }

    protected override void OnLateUpdate() => Mirror();

    private void Mirror()
    {
        if (face is null || shadow is null) return;
        if (!ReferenceEquals(shadow.Text, face.Text)) shadow.Text = face.Text;
        var shown = face.GameObject.ActiveSelf;
        if (shadow.GameObject.ActiveSelf != shown) shadow.GameObject.SetActive(shown);
    }
}
