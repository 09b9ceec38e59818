using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>One avatar of the profile: a skin the player has, shown as its round badge; choosing it makes it the player's avatar.</summary>
public sealed class ElementAvatar : Kestrova.Engine.Core.Component
{
    public int id;
    public SkinName nameAvatar;
    public Button? button;
    public UIImage? imgAvatar;
    public Kestrova.Engine.Core.GameObject? imgChoose;

    public void Init()
    {
        if (SkinControllerKeepObject.instance?.skinController is not { } skins) return;
        var skin = skins.GetSkinInfo(id);
        nameAvatar = skin.skinName;
        if (imgAvatar is not null) imgAvatar.Sprite = skin.sprSkin;
        imgChoose?.SetActive(nameAvatar == VariableSystem.NameAvatar);
    }

    public void OnClickChooseAvatar()
    {
        AudioController.instance?.ClickButton();
        VariableSystem.NameAvatar = nameAvatar;
        imgChoose?.SetActive(true);
        UIHomeManager.instance?.panelProperties?.Init();
    }
}
