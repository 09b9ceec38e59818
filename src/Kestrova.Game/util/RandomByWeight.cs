using Kestrova.Engine.Core;

/// <summary>Picks an index with a chance proportional to its weight.</summary>
public class RandomByWeight
{
    /// <summary>The weights of the last two- or four-way pick.</summary>
    public static float[] arrayOfRandom = [];

    /// <summary>
    /// An index into <paramref name="probs"/>, each chosen with chance weight / total. Weights need not sum
    /// to anything; when nothing is chosen (a draw of exactly 1, rounding, all zero) the last index is.
    /// An empty array gives -1.
    /// </summary>
    public static int Choose(float[] probs)
    {
        var point = probs.Sum() * Rng.Value;
        for (var i = 0; i < probs.Length; i++)
        {
            if (point < probs[i])
                return i;
            point -= probs[i];
        }
        return probs.Length - 1;
    }

    public static int SpawnByWeight(float[] prob) => Choose(prob);

    public static int RandomTwoElement(float value1, float value2)
    {
        arrayOfRandom = [value1, value2];
        return Choose(arrayOfRandom);
    }

    public static int RandomFourElement(float value, float value2, float val3, float val4)
    {
        arrayOfRandom = [value, value2, val3, val4];
        return Choose(arrayOfRandom);
    }
}
