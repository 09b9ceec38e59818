using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Data;

/// <summary>
/// The save notices, over every scene: a card while changes cannot be saved, saying why and what it
/// costs; a short one when saving works again; and, when the game started from a damaged save, one
/// saying how much of it was kept and where the damaged file went, until OK or 20 seconds. It looks
/// at the store in use every frame; the store itself only reports. Its cards are made with the first
/// notice, so a run with nothing to tell has no canvas more. The can't-save card's OK puts it away
/// until the trouble changes. A card with an OK stands in front of the screen's own panel, so Enter
/// or Esc (a pad's A or B) closes it first; pop-ups opened over it keep the keys until they close.
/// </summary>
public sealed class SaveNotices : Component
{
    public const string ObjectName = "SaveNotices";
    public const float SalvageSeconds = 20f;
    public const float SavedAgainSeconds = 4f;

    /// <summary>A path longer than this is shown by its end, which names the file.</summary>
    private const int ShownPathLength = 80;

    public SaveNoticeCard? cantSave;
    public SaveNoticeCard? savedAgain;
    public SaveNoticeCard? salvage;

    private KeyValueStore? _watched;
    private StoreFault? _shownFault;
    private StoreFault? _dismissedFault;
    private float _savedAgainLeft;
    private float _salvageLeft;

    /// <summary>Adds the overlay to a runtime, kept across its scenes.</summary>
    public static SaveNotices Install(GameRuntime runtime)
    {
        var root = runtime.CreateObject(ObjectName);
        runtime.KeepAcrossScenes(root);
        return root.AddComponent<SaveNotices>();
    }

    protected override void OnDestroy()
    {
        if (cantSave is not null) GameLocalization.Service.Changed -= ShowTexts;
    }

    protected override void OnUpdate()
    {
        var store = Prefs.StoreIfSet;
        if (!ReferenceEquals(store, _watched)) Watch(store);
        if (store?.SaveFault != _shownFault)
        {
            _shownFault = store?.SaveFault;
            _savedAgainLeft = _shownFault is null ? SavedAgainSeconds : 0f;
            if (_shownFault is null) _dismissedFault = null;
            if (_shownFault is not null) savedAgain?.Hide();
            ShowTexts();
        }
        Count(ref _savedAgainLeft, savedAgain);
        Count(ref _salvageLeft, salvage);
        Stack();
        KeepInFront();
    }

    /// <summary>The player has read the can't-save card: it stays away until the trouble changes.</summary>
    public void DismissCantSave()
    {
        _dismissedFault = _shownFault;
        cantSave?.Hide();
    }

    private void Watch(KeyValueStore? store)
    {
        _watched = store;
        _shownFault = store?.SaveFault;
        _savedAgainLeft = 0f;
        _salvageLeft = store?.Salvage is null ? 0f : SalvageSeconds;
        ShowTexts();
    }

    private void ShowTexts()
    {
        if (_shownFault is null && _savedAgainLeft <= 0f && _salvageLeft <= 0f && cantSave is null) return;
        if (cantSave is null)
        {
            SaveNoticeView.Build(this);
            // Only now: the language is read from the store, which start-up opens after the overlay is made.
            GameLocalization.Service.Changed += ShowTexts;
        }
        if (_shownFault is { } fault && fault != _dismissedFault)
            cantSave?.Show(Upper("Progress cannot be saved"), $"{Get(Reason(fault))}\n{Get("What changes from now on is lost if you quit before saving works again")}",
                Upper("OK"));
        else
            cantSave?.Hide();
        if (_savedAgainLeft > 0f) savedAgain?.Show(Upper("Saving works again"), "");
        if (_salvageLeft > 0f && _watched?.Salvage is { } found)
            salvage?.Show(Upper("Your saved game was damaged"),
                $"{found.ValuesKept.ToString(CultureInfo.InvariantCulture)} {Get("values were kept")}\n{Get("The damaged file was moved to")}\n{Shortened(found.DamagedFile)}",
                Upper("OK"));
    }

    // Unscaled: the notices keep their time while the game is paused.
    private void Count(ref float left, SaveNoticeCard? card)
    {
        if (left <= 0f || card is null) return;
        left = card.IsShown ? left - Runtime.Time.UnscaledDeltaTime : 0f;
        if (left <= 0f) card.Hide();
    }

    // A screen's own panel that opened after a card (the next scene's) would take its keys.
    private void KeepInFront()
    {
        var open = Runtime.Focus.Open;
        if (open.Count == 0 || IsCardScope(open[^1])) return;
        BringForward(cantSave);
        BringForward(salvage);
    }

    private void BringForward(SaveNoticeCard? card)
    {
        if (card is { IsShown: true, scope: { } scope }) Runtime.Focus.Push(scope);
    }

    private bool IsCardScope(FocusScope scope) => scope == cantSave?.scope || scope == salvage?.scope;

    // The shown cards stand on each other from the bottom up, the lasting trouble lowest. Card by
    // card rather than over an array of them: this runs every frame, and must not allocate.
    private void Stack()
    {
        var y = SaveNoticeView.Margin;
        Place(cantSave, ref y);
        Place(savedAgain, ref y);
        Place(salvage, ref y);
    }

    private static void Place(SaveNoticeCard? card, ref float y)
    {
        if (card is not { IsShown: true, layout: { } layout }) return;
        layout.AnchoredPosition = new Vector2(0f, y);
        y += card.height + SaveNoticeView.Margin / 2f;
    }

    private static string Reason(StoreFault fault) => fault switch
    {
        StoreFault.DiskFull => "The disk is full",
        StoreFault.ReadOnly => "The saved game is read-only",
        StoreFault.Locked => "Another program is holding the saved game",
        StoreFault.NoAccess => "The saved game may not be opened",
        _ => "The disk reported an error",
    };

    private static string Shortened(string path) => path.Length <= ShownPathLength ? path : "\u2026" + path[^(ShownPathLength - 1)..];

    private static string Get(string term) => GameLocalization.Get(term);

    private static string Upper(string term) => Get(term).ToUpperInvariant();
}
