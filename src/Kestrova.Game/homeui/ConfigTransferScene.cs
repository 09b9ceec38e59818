using System.Collections;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Tessaluna.UI.HomeUI;

/// <summary>The overlay the customization screen shows on the first launch while it goes straight on into the first match.</summary>
public sealed class ConfigTransferScene : Component
{
    private static readonly string[] Dots = [" . 100%", " .. 100%", " ... 100%"];

    public UIText? txtLoading;

    protected override void OnStart() => StartRoutine(LoadText());

    private IEnumerator LoadText()
    {
        for (var i = 0; ; i = (i + 1) % Dots.Length)
        {
            if (txtLoading is not null) txtLoading.Text = GameLocalization.Get("Loading").ToUpperInvariant() + Dots[i];
            yield return new WaitForSecondsUnscaled(0.4f);
        }
    }
}
