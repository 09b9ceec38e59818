/*
 * Turns callouts into strings, kept in Calls in the order they were made, so a test can compare a
 * whole sequence at once. Creating an instance puts it in the static IMatchCallouts.Current and
 * disposing it empties that slot, so use one at a time and create it before the hits it should
 * hear.
 */
using System.Globalization;
using Kestrova.Gameplay.Player;

namespace Kestrova.Game.Tests.gameplay.player;

/// <summary>Stands in for the match screen and the level reward, and writes down what a fighter asked of them.</summary>
internal sealed class RecordingMatch : IMatchCallouts, IDisposable
{
    public RecordingMatch() => IMatchCallouts.Current = this;

    public List<string> Calls { get; } = [];

    public void ShowWin(float timeDelay) => Record($"ShowWin({timeDelay})");
    public void ShowRevival() => Record("ShowRevival");
    public void ShowPanelUpgradeCharacter() => Record("ShowPanelUpgradeCharacter");
    public void HideBackHomeInPanelGeneral() => Record("HideBackHomeInPanelGeneral");
    public void UpdateHealthBarBoss(float valueBar) => Record($"UpdateHealthBarBoss({valueBar})");
    public void SetGift() => Record("SetGift");

    public void Dispose() => IMatchCallouts.Current = null;

    private void Record(FormattableString call) => Calls.Add(call.ToString(CultureInfo.InvariantCulture));
    private void Record(string call) => Calls.Add(call);
}
