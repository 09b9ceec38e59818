/// <summary>The kind of a lucky-wheel slot or a daily gift.</summary>
public enum TypeGift
{
    Coin = 0,
    Gem = 1,
    Skin = 2,
    Weapon = 3,
}
