using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

// The more-games icon: a game of the publisher's catalogue, another every few seconds, which the
// button opens. The button shows once the catalogue has given it a game to open.
public sealed partial class PanelHome
{
    public UIImage? imgIconGame;
    public Button? btnMoreGames;

    /// <summary>Opens the game the icon shows.</summary>
    public void OnClickMoregames() => HX_PushMoreGames.current?.OnClickMoreGame();

    protected override void OnUpdate() => ShowMoreGames();

    private void StartMoreGames()
    {
        if (imgIconGame is not null) HX_PushMoreGames.current?.RandomIconMoregame(imgIconGame);
        ShowMoreGames();
    }

    private void ShowMoreGames()
    {
        var shown = HX_PushMoreGames.current is { urlMoregames.Length: > 0 };
        if (btnMoreGames is { } button && button.GameObject.ActiveSelf != shown) button.GameObject.SetActive(shown);
    }
}
