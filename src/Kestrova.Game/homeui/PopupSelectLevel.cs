namespace Kestrova.HomeUI;

/// <summary>One page of the level map: ten levels, the first page with the start flag.</summary>
public sealed class PopupSelectLevel : Kestrova.Engine.Core.Component
{
    public const int LevelsPerPage = 10;

    public int idPopup;
    public Kestrova.Engine.Core.GameObject? imgFlag;
    public List<ElementSelectLevel> listElement = [];

    public void Init()
    {
        imgFlag?.SetActive(idPopup == 0);
        for (var i = 0; i < listElement.Count; i++)
        {
            listElement[i].idPopup = idPopup;
            listElement[i].idElement = i + 1;
            listElement[i].Init();
        }
    }
}
