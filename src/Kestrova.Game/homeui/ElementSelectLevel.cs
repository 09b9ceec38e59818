using System.Globalization;
using Kestrova.Content.Animation;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;

namespace Kestrova.HomeUI;

/// <summary>
/// One level of the map: its number, and markers for a boss level, the level being played, the
/// levels passed and the furthest one reached (an animated sword). Levels past the furthest are locked.
/// </summary>
public sealed class ElementSelectLevel : Kestrova.Engine.Core.Component
{
    public int idPopup;
    public int idElement;
    public Button? button;
    public UIImage? imgElement;
    public UIText? txtLevel;
    public GameObject? imgPlayer;
    public GameObject? imgFightBoss;
    public LevelMarker? animSword;
    public GameObject? imgLight;
    public GameObject? imgLockIcon;
    public Sprite? sprLock;
    public Sprite? sprUnLock;
    public int levelCurrent;
    public bool isLock;

    public void Init()
    {
        levelCurrent = idElement + idPopup * 10;
        if (txtLevel is not null) txtLevel.Text = levelCurrent.ToString(CultureInfo.InvariantCulture);
        var levelMax = VariableSystem.LevelMax;
        imgFightBoss?.SetActive(LevelBonuses.IsBossLevel(levelCurrent));
        imgLight?.SetActive(levelCurrent == VariableSystem.LevelCurrentIngame);
        imgPlayer?.SetActive(levelCurrent < levelMax);
        ShowSword(levelCurrent == levelMax);
        isLock = levelCurrent > levelMax;
        if (imgElement is not null) imgElement.Sprite = isLock ? sprLock : sprUnLock;
        imgLockIcon?.SetActive(isLock);
        txtLevel?.GameObject.SetActive(!isLock);
        if (button is not null) button.Interactable = !isLock;
    }

    /// <summary>Plays the chosen level: its enemy is drawn, and the fight starts from the customization screen.</summary>
    public void OnClickSelectLevel()
    {
        AudioController.instance?.ClickButton();
        if (isLock) return;
        VariableSystem.LevelCurrentIngame = levelCurrent;
        ActionHelper.RandomDataEnemy();
        Runtime.Scenes.Load(PanelHome.CustomCharacterScene);
    }

    // Only the furthest level carries the sword, made the first time it is needed.
    private void ShowSword(bool shown)
    {
        if (!shown)
        {
            animSword?.GameObject.SetActive(false);
            return;
        }
        if (animSword is null)
        {
            var marker = Runtime.Instantiate(AnimatedPieces.SwordMarker(Runtime.Assets, 96f), Transform);
            marker.GetComponent<RectLayout>()!.AnchorAt(new Microsoft.Xna.Framework.Vector2(0.5f, 1f), new Microsoft.Xna.Framework.Vector2(0f, -6f), new Microsoft.Xna.Framework.Vector2(58f, 96f));
            animSword = marker.GetComponent<LevelMarker>();
        }
        animSword?.GameObject.SetActive(true);
        animSword?.Appear();
    }
}
