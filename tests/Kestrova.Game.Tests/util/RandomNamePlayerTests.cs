/*
 * Checks ActionHelper.RandomNamePlayer, which takes the last 10 to 13 characters of
 * VariableSystem.IdPlayer and puts a random digit in place of each letter. Other characters stay,
 * and an identifier that is too short is filled up with digits in front.
 */
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.data;

namespace Kestrova.Game.Tests.util;

public class RandomNamePlayerTests : FreshStore
{
    [Fact]
    public void The_name_is_the_identifiers_end_with_its_letters_turned_into_digits()
    {
        const string id = "a1B2-c3d4_e5f6G7h8";
        VariableSystem.IdPlayer = id;
        Rng.Seed(7);

        var names = Enumerable.Range(0, 200).Select(_ => ActionHelper.RandomNamePlayer()).ToList();

        // The identifier has 18 characters, so no filling is needed, and 200 draws are enough for
        // all four lengths to appear.
        Assert.Equal([10, 11, 12, 13], names.Select(name => name.Length).Distinct().Order());
        Assert.All(names, name =>
        {
            // For a length of 10 this is "4_e5f6G7h8": the four letters must become digits, while
            // the underscore and the other digits stay in place.
            var end = id[^name.Length..];
            for (var i = 0; i < name.Length; i++)
            {
                if (char.IsAsciiLetter(end[i])) Assert.True(char.IsAsciiDigit(name[i]), $"{name}: '{end[i]}' stayed");
                else Assert.Equal(end[i], name[i]);
            }
        });
        Assert.True(names.Distinct().Count() > 100, "the digits are not drawn");
    }

    [Fact]
    public void A_short_identifier_is_made_up_to_length_with_digits_in_front()
    {
        // Four digits and no letters, so the whole of it must survive behind 6 to 9 made-up
        // digits.
        VariableSystem.IdPlayer = "1111";
        Rng.Seed(3);

        var name = ActionHelper.RandomNamePlayer();

        Assert.InRange(name.Length, 10, 13);
        Assert.EndsWith("1111", name);
        Assert.All(name, c => Assert.True(char.IsAsciiDigit(c)));
    }
}
