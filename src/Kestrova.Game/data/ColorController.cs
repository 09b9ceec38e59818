using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;

/// <summary>
/// The colour catalogue: the paint colours (entry 0, noColor, is the fallback of every colour read)
/// and, in the saved state, each colour's unlock state, each side's chosen colour, the colour of each
/// body part of each side and each side's weapon colour, all as "#RRGGBB" text.
/// </summary>
public sealed class ColorController
{
    public const string AssetPath = "ColorControl/ColorController";
    public const string CurrentColor = "Current_Color";
    public const string CurrentColorWeapon = "Current_Color_Weapon";

    public ColorInfo[] colorInfos = [];

    public static string CurrentColorKey(TypeCharacter typeCharacter) => typeCharacter + "_" + CurrentColor;

    public static string WeaponColorKey(TypeCharacter typeCharacter) => typeCharacter + "_" + CurrentColorWeapon;

    /// <summary>The saved key of one body part's colour, such as "Player_Head_COLOR".</summary>
    public static string BodyColorKey(TypeCharacter typeCharacter, TypeBody bodyPart) => typeCharacter + "_" + bodyPart + "_COLOR";

    /// <summary>The saved key of the colour drawn for one body part of the enemy of a level.</summary>
    public static string RandomColorEnemyKey(int level, TypeBody bodyPart) =>
        "RandomColorEnemy_" + level.ToString(CultureInfo.InvariantCulture) + "_" + bodyPart;

    public int GetColorInfosLength() => colorInfos.Length;

    public ColorInfo GetColorByID(int colorID) => colorInfos[colorID];

    /// <summary>The first colour with that name; none when no colour has it.</summary>
    public ColorInfo? GetColorByName(string colorName) =>
        colorInfos.FirstOrDefault(info => info.colorName.ToString() == colorName);

    public ItemInfo.ItemState GetColorState(ColorInfo.ColorName colorName) =>
        ItemInfo.ReadState(colorName.ToString(), GetColorByName(colorName.ToString())?.colorState ?? default);

    /// <summary>As by name, except that colour 1 is free until something is saved for it.</summary>
    public ItemInfo.ItemState GetColorState(int colorID)
    {
        var info = colorInfos[colorID];
        return ItemInfo.ReadState(info.colorName.ToString(), colorID == 1 ? ItemInfo.ItemState.unlock : info.colorState);
    }

    public void SetColorState(ColorInfo.ColorName colorName, ItemInfo.ItemState colorState) => ItemInfo.WriteState(colorName.ToString(), colorState);

    public void SetColorState(int colorID, ItemInfo.ItemState colorState) => SetColorState(colorInfos[colorID].colorName, colorState);

    /// <summary>The colour a side chose in the colour panel; entry 0 when none is chosen, or the saved name is not in the catalogue.</summary>
    public ColorInfo GetCurrentColor(TypeCharacter typeCharacter)
    {
        var name = Prefs.GetString(CurrentColorKey(typeCharacter), colorInfos[0].colorName.ToString());
        if (GetColorByName(name) is { } info) return info;
        Log.Warning($"The colour catalogue has no colour \"{name}\" for {typeCharacter}; it takes {colorInfos[0].colorName}.");
        return colorInfos[0];
    }

    /// <summary>Chooses a colour for a side; a level-locked or per-use colour stays per-use, any other becomes free.</summary>
    public void SetColorToUse(TypeCharacter typeCharacter, ColorInfo.ColorName colorName)
    {
        Prefs.SetString(CurrentColorKey(typeCharacter), colorName.ToString());
        var opened = GetColorState(colorName) is ItemInfo.ItemState.lockLevel or ItemInfo.ItemState.watchAdsPerUse
            ? ItemInfo.ItemState.watchAdsPerUse
            : ItemInfo.ItemState.unlock;
        SetColorState(colorName, opened);
    }

    /// <summary>
    /// The colour of one body part of a side. The enemy of an ordinary level wears the colours drawn
    /// for that level, where drawn; a missing or unreadable colour is entry 0's.
    /// </summary>
    public Color GetTypeBodyColor(TypeCharacter typeCharacter, TypeBody bodyPart)
    {
        var text = Prefs.GetString(BodyColorKey(typeCharacter, bodyPart));
        var level = VariableSystem.LevelCurrentIngame;
        var drawnKey = RandomColorEnemyKey(level, bodyPart);
        if (typeCharacter == TypeCharacter.Enemy && level % 5 != 0 && Prefs.HasKey(drawnKey))
            text = Prefs.GetString(drawnKey, "#FFFFFF");
        return SavedColor.Decode(text, Fallback);
    }

    public void SetTypeBodyColor(TypeCharacter typeCharacter, TypeBody bodyPart, string newColorHexCode) =>
        Prefs.SetString(BodyColorKey(typeCharacter, bodyPart), WithHash(newColorHexCode));

    public void SetTypeBodyColor(TypeCharacter typeCharacter, TypeBody bodyPart, Color newColor) =>
        Prefs.SetString(BodyColorKey(typeCharacter, bodyPart), SavedColor.Encode(newColor));

    /// <summary>The colour of a side's weapon; entry 0's when none is saved or it does not read.</summary>
    public Color GetWeaponColor(TypeCharacter typeCharacter) => SavedColor.Decode(Prefs.GetString(WeaponColorKey(typeCharacter)), Fallback);

    public void SetWeaponColor(TypeCharacter typeCharacter, string newColorHexCode) =>
        Prefs.SetString(WeaponColorKey(typeCharacter), WithHash(newColorHexCode));

    public void SetWeaponColor(TypeCharacter typeCharacter, Color newColor) =>
        Prefs.SetString(WeaponColorKey(typeCharacter), SavedColor.Encode(newColor));

    public List<Color> GetListColor() => [.. colorInfos.Select(info => info.color)];

    private Color Fallback => colorInfos[0].color;

    private static string WithHash(string hexCode) => hexCode.StartsWith('#') ? hexCode : "#" + hexCode;
}
