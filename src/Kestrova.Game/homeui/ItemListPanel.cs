using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// What the skin, weapon and colour lists of one side share: the side, the list's buttons made from
/// a hidden template that stays first among them, the button of the item in use, the item waiting
/// for a break, and closing back to the main screen.
/// </summary>
public abstract class ItemListPanel : PanelBase
{
    public TypeCharacter stickManName = TypeCharacter.Player;

    /// <summary>The button copied for each item; it stays first and hidden.</summary>
    public ButtonGroup? template;
    public List<ButtonGroup> listBtnGroup = [];
    public ButtonGroup? currentBtnGroup;

    /// <summary>The side's preview, which shows what the list chooses.</summary>
    public FighterPreview? preview;

    /// <summary>The list's close button.</summary>
    public Button? btnBackList;

    /// <summary>The pending break: the button tapped, the state of the item it would replace and the item.</summary>
    public ButtonGroup? thisBtnGroupForWatchAds;
    public ItemInfo.ItemState stateForWatchAds;
    public int indexForWatchAds = -1;

    /// <summary>A list's buttons belong to its side's panel, with the preview the colours paint.</summary>
    protected override bool TakesInput => false;

    /// <summary>Sets the list up for its side: takes the catalogue, dresses the side and builds the buttons.</summary>
    public abstract void Config();

    /// <summary>The list opens: each button shows its item's state again and the item in use is marked.</summary>
    public override void ShowPanelPopup()
    {
        base.ShowPanelPopup();
        Refresh();
        (currentBtnGroup ?? listBtnGroup.FirstOrDefault())?.button?.Focus();
    }

    /// <summary>Shows every item's state again without opening the list.</summary>
    public void RefreshList() => Refresh();

    protected abstract void Refresh();

    public void OnClickClose()
    {
        AudioController.instance?.ClickButton();
        HidePanelPopup();
        OnClosed();
        PanelCustomCharacter.instance?.ShowPanelPopup();
    }

    protected virtual void OnClosed() { }

    /// <summary>Copies the template for the item at <paramref name="index"/> of the catalogue, after the last button.</summary>
    protected ButtonGroup CreateButton(int index, Action<ButtonGroup> tapped)
    {
        var copy = Runtime.Instantiate(template!.GameObject, template.Transform.Parent);
        copy.SetActive(true);
        var group = copy.GetComponent<ButtonGroup>()!;
        group.index = index;
        if (group.button is { } button) button.Clicked += () => tapped(group);
        listBtnGroup.Add(group);
        return group;
    }

    protected void HideTemplate()
    {
        template?.GameObject.SetActive(false);
        HidePanelPopup();
    }

    /// <summary>The button showing the item at a catalogue index, if the list has one.</summary>
    protected ButtonGroup? ButtonOf(int index) => listBtnGroup.Find(group => group.index == index);

    /// <summary>
    /// What a tap does to an item by its state: one for coins is bought when the balance holds its
    /// price, one for a break (for good or for one match) waits for the break to be watched, one a
    /// reward gives opens that reward, a free one is taken; <paramref name="take"/> hears the state of
    /// the item it replaces. Level-locked items do nothing.
    /// </summary>
    /// <param name="placement">The break's placement before "Forever_" or "JustOnce_" and the item's name, such as "Rw_UnlockSkin_".</param>
    protected void UseByState(ButtonGroup button, ItemInfo.ItemState state, ItemInfo.ItemState previous, int price, string sink,
        string placement, string item, Action<ItemInfo.ItemState> take)
    {
        switch (state)
        {
            case ItemInfo.ItemState.lockCoin:
                if (PanelCustomCharacter.Pay(price, sink)) take(previous);
                break;
            case ItemInfo.ItemState.unlock:
                take(previous);
                break;
            case ItemInfo.ItemState.lockAds:
                WatchForItem(placement + "Forever_" + item, button, previous, () => take(stateForWatchAds));
                break;
            case ItemInfo.ItemState.watchAdsPerUse:
                WatchForItem(placement + "JustOnce_" + item, button, previous, () => take(stateForWatchAds));
                break;
            case ItemInfo.ItemState.lockLuckyWheel:
                PanelCustomCharacter.instance?.ShowLuckyWheel();
                break;
            case ItemInfo.ItemState.lockDailyGift:
                PanelCustomCharacter.instance?.ShowDailyReward();
                break;
        }
    }

    /// <summary>Asks for a break to take an item; <paramref name="earned"/> runs only when it was watched through.</summary>
    protected void WatchForItem(string placement, ButtonGroup button, ItemInfo.ItemState previous, Action earned)
    {
        thisBtnGroupForWatchAds = button;
        stateForWatchAds = previous;
        indexForWatchAds = button.index;
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.ShowRewardAds(placement, level, ok =>
        {
            if (!ok || IsDestroyed) return;
            ActionHelper.LogRewardShow(placement, level);
            earned();
        });
    }
}
