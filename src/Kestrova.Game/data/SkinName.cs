/// <summary>The skins. A skin's name is also its key in the saved state; only <c>white</c> can be painted.</summary>
public enum SkinName
{
    white = 0,
    wood = 1,
    batman = 2,
    spirit = 3,
    Mononoke = 4,
    Goku = 5,
    Krape = 6,
    Beerus = 7,
    Yubaba = 8,
    Shigami = 9,
    Abu = 10,
    Okkok = 11,
    Sheeta = 12,
    Taki = 13,
    Monoke = 14,
}
