using Kestrova.Engine.Core;

public static partial class ActionHelper
{
    private const string Digits = "0123456789";

    /// <summary>
    /// A default player name of 10 to 13 characters: the end of the player's identifier with every
    /// letter turned into a random digit. An identifier shorter than the name (the desktop's stand-in
    /// is) is made up to length with random digits in front.
    /// </summary>
    public static string RandomNamePlayer()
    {
        var id = VariableSystem.IdPlayer;
        var length = Rng.Range(10, 14);
        var name = new char[length];
        var start = id.Length - length;
        for (var i = 0; i < length; i++)
        {
            var at = start + i;
            name[i] = at < 0 || char.IsAsciiLetter(id[at]) ? RandomDigit() : id[at];
        }
        return new string(name);
    }

    private static char RandomDigit() => Digits[Rng.Range(0, Digits.Length)];
}
