using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The level map: pages of ten levels side by side, as many as the furthest level needs and
/// <see cref="amountPopupLoad"/> more, opened on the page of the level being played.
/// </summary>
public sealed class PanelSelectLevel : PanelBase
{
    public int amountPopupLoad = 2;

    /// <summary>The page every page is copied from; the pages go under <see cref="parent"/>.</summary>
    public GameObject? popupSelectLevel;
    public Transform? parent;
    public ScrollView? scrollRect;
    public List<PopupSelectLevel> listPopup = [];

    /// <summary>Makes the pages, once, when home starts.</summary>
    public void LoadLevel()
    {
        if (popupSelectLevel is null || parent is null) return;
        var count = amountPopupLoad + VariableSystem.LevelMax / PopupSelectLevel.LevelsPerPage;
        for (var i = 0; i < count; i++)
        {
            var page = Runtime.Instantiate(popupSelectLevel, parent).GetComponent<PopupSelectLevel>()!;
            page.GameObject.SetActive(true);
            page.idPopup = i;
            page.Init();
            foreach (var element in page.listElement)
                if (element.button is { } button) button.Clicked += element.OnClickSelectLevel;
            listPopup.Add(page);
        }
    }

    public override void Show()
    {
        var level = VariableSystem.LevelCurrentIngame;
        var page = (level - 1) / PopupSelectLevel.LevelsPerPage;
        // The focus starts on the level being played, on the page the map opens on.
        btnConfirm = page < listPopup.Count ? listPopup[page].listElement.ElementAtOrDefault((level - 1) % PopupSelectLevel.LevelsPerPage)?.button : null;
        base.Show();
        Init();
        scrollRect?.ScrollToPage(page, glide: false);
    }

    public void Init()
    {
        UIHomeManager.instance?.storeCoin?.GameObject.SetActive(false);
        foreach (var page in listPopup) page.Init();
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        UIHomeManager.instance?.storeCoin?.GameObject.SetActive(true);
        Hide();
    }
}
