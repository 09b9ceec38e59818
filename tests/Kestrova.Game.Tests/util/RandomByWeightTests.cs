/*
 * Checks RandomByWeight, which picks an index with a chance equal to its share of the total
 * weight. One test measures the shares over many draws; the others use weights that leave a single
 * possible answer.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Game.Tests.util;

public class RandomByWeightTests
{
    [Fact]
    public void Choose_picks_each_index_in_proportion_to_its_weight()
    {
        // A fixed seed makes the counts repeatable.
        Rng.Seed(20261223);
        const int draws = 100_000;
        var counts = new int[4];
        for (var i = 0; i < draws; i++)
            counts[RandomByWeight.Choose([10f, 20f, 30f, 40f])]++;

        // Over 100,000 draws a share strays by about 0.0016 at most as a standard deviation, well
        // within the rounding to two places.
        Assert.Equal(new[] { 0.1, 0.2, 0.3, 0.4 }, counts.Select(c => Math.Round((double)c / draws, 2)));
    }

    [Theory]
    [InlineData(new float[] { 0f, 0f }, 1)]       // nothing to choose: the last index
    [InlineData(new float[] { 0f, 5f }, 1)]       // weight 0 is never chosen
    [InlineData(new float[] { 3f }, 0)]
    [InlineData(new float[0], -1)]
    public void Choose_has_only_one_possible_answer(float[] weights, int expected)
    {
        Rng.Seed(7);
        for (var i = 0; i < 1000; i++)
            Assert.Equal(expected, RandomByWeight.Choose(weights));
    }

    [Fact]
    public void The_two_and_four_way_picks_choose_over_a_fresh_array_of_their_weights()
    {
        Assert.Equal(1, RandomByWeight.RandomTwoElement(0f, 2f));
        // Keeps the reference to show that the next pick puts a new array in the static field and
        // does not write into this one.
        var two = RandomByWeight.arrayOfRandom;
        Assert.Equal(new[] { 0f, 2f }, two);

        Assert.Equal(2, RandomByWeight.RandomFourElement(0f, 0f, 1f, 0f));
        Assert.Equal(new[] { 0f, 0f, 1f, 0f }, RandomByWeight.arrayOfRandom);
        Assert.NotSame(two, RandomByWeight.arrayOfRandom);
        Assert.Equal(1, RandomByWeight.SpawnByWeight([0f, 1f]));
    }
}
