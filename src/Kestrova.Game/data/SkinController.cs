using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;

/// <summary>
/// The skin catalogue: the authored skins in display order (entry 0 is the default and every
/// lookup's fallback) and, in the saved state, each skin's unlock state and each side's skin.
/// </summary>
public sealed class SkinController
{
    public const string AssetPath = "SkinControl/SkinController";
    public const string CurrentSkin = "CurrentSkin";

    public SkinInfo[] skinInfos = [];

    /// <summary>The skin resolved by the last <see cref="GetImgSkin"/> or <see cref="SetSkinToUse(TypeCharacter, SkinName)"/>.</summary>
    public SkinInfo? currentSkin;

    /// <summary>The saved key of a side's skin, such as "Player_CurrentSkin".</summary>
    public static string CurrentSkinKey(TypeCharacter typeCharacter) => typeCharacter + "_" + CurrentSkin;

    public int GetSkinInfosLength() => skinInfos.Length;

    public SkinInfo GetSkinByID(int skinID) => skinInfos[skinID];

    public SkinInfo GetSkinInfo(int skinID) => skinInfos[skinID];

    /// <summary>The first skin with that name; entry 0 when none has it.</summary>
    public SkinInfo GetSkinByName(string skinName) =>
        skinInfos.FirstOrDefault(info => info.skinName.ToString() == skinName) ?? skinInfos[0];

    public SkinInfo GetSkinInfo(SkinName skinName) => GetSkinByName(skinName.ToString());

    public ItemInfo.ItemState GetSkinState(SkinName skinName) => ItemInfo.ReadState(skinName.ToString(), GetSkinInfo(skinName).skinState);

    public ItemInfo.ItemState GetSkinState(int skinID) => StateOf(skinInfos[skinID]);

    public void SetSkinState(SkinName skinName, ItemInfo.ItemState skinState) => ItemInfo.WriteState(skinName.ToString(), skinState);

    public void SetSkinState(int skinID, ItemInfo.ItemState skinState) => SetSkinState(skinInfos[skinID].skinName, skinState);

    /// <summary>
    /// The skin a side wears. The enemy of an ordinary level always wears white; a side with no skin
    /// saved is given white for good.
    /// </summary>
    public SkinInfo GetCurrentSkin(TypeCharacter typeCharacter)
    {
        if (typeCharacter == TypeCharacter.Enemy && VariableSystem.LevelCurrentIngame % 5 != 0) return GetSkinInfo(SkinName.white);
        var key = CurrentSkinKey(typeCharacter);
        var name = Prefs.GetString(key);
        if (name.Length == 0)
        {
            name = nameof(SkinName.white);
            Prefs.SetString(key, name);
        }
        return GetSkinByName(name);
    }

    /// <summary>Dresses a side in a skin, which is thereby unlocked for good.</summary>
    public void SetSkinToUse(TypeCharacter typeCharacter, SkinName skinName)
    {
        Prefs.SetString(CurrentSkinKey(typeCharacter), skinName.ToString());
        SetSkinState(skinName, ItemInfo.ItemState.unlock);
        currentSkin = GetSkinInfo(skinName);
    }

    public void SetSkinToUse(TypeCharacter typeCharacter, int skinID) => SetSkinToUse(typeCharacter, skinInfos[skinID].skinName);

    /// <summary>The picture of one body part of the side's skin; Head, and anything that is not a part, gives the head's.</summary>
    public Sprite GetImgSkin(TypeCharacter typeCharacter, TypeBody typeBody)
    {
        currentSkin = GetCurrentSkin(typeCharacter);
        var index = typeBody is >= TypeBody.Neck and <= TypeBody.Leg_Down_Left ? (int)typeBody - 1 : 0;
        return currentSkin.bodyPart[index];
    }

    /// <summary>The fighter of the first skin with that name, or entry 0's.</summary>
    public GameObject? GetSkin(SkinName skinName) => GetSkinInfo(skinName).objPlayer;

    public List<SkinInfo> GetListSkin() => [.. skinInfos];

    public List<SkinInfo> GetListSkin(TypeSkin typeSkin) => [.. skinInfos.Where(info => info.typeSkin == typeSkin)];

    public List<SkinInfo> GetListSkin(ItemInfo.ItemState skinState) => [.. skinInfos.Where(info => StateOf(info) == skinState)];

    /// <summary>The skins of that kind in that state; here a skin with no saved state counts as lockAds, not as its authored state.</summary>
    public List<SkinInfo> GetListSkin(TypeSkin typeSkin, ItemInfo.ItemState skinState) =>
        [.. skinInfos.Where(info => info.typeSkin == typeSkin && ItemInfo.ReadState(info.skinName.ToString(), ItemInfo.ItemState.lockAds) == skinState)];

    public int GetCostSkin(TypePrice typePrice) => Prices.Statistic(skinInfos.Select(info => info.price), typePrice);

    public void SetId()
    {
        for (var i = 0; i < skinInfos.Length; i++) skinInfos[i].idSkin = i;
    }

    private static ItemInfo.ItemState StateOf(SkinInfo info) => ItemInfo.ReadState(info.skinName.ToString(), info.skinState);
}
