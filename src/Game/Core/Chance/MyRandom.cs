namespace SevenDawns.Game.Core.Chance;

/// <summary>The draws that the rules make. Chance that only changes the looks must not come through here.</summary>
public static class MyRandom
{
    private const int DrawsPerDistinctElement = 100;

    public static bool Bool(float trueProbability)
    {
        if (trueProbability is < 0 or > 1)
        {
            Log.Info("MyRandom.Bool: trueProbability should be between 0 and 1");
        }

        return Rng.Rules.Value < trueProbability;
    }

    public static T NextEnum<T>() where T : struct, Enum => NextRandomUniform(Enum.GetValues<T>());

    public static T NextRandomUniform<T>(IReadOnlyList<T> input) => Rng.Rules.Pick(input);

    /// <summary>Draws by relative weight; without weights, every element is as likely.</summary>
    public static T NextFromArray<T>(IReadOnlyList<T> input, IReadOnlyList<float>? probabilities = null) =>
        probabilities == null ? NextRandomUniform(input) : input[NextIndex([.. probabilities.Take(input.Count)])];

    public static T NextFromArray<T>(IReadOnlyDictionary<T, float> weights) =>
        NextFromArray<T>([.. weights.Keys], [.. weights.Values]);

    /// <summary>Up to <paramref name="n"/> distinct elements: fewer when the input has no more to give.</summary>
    public static T[] NextNFromArrayNoRepetition<T>(IReadOnlyList<T> input, int n, IReadOnlyList<float>? probabilities = null)
    {
        List<T> drawn = [];
        for (int draws = 0; drawn.Count < Math.Min(n, input.Count) && draws <= n * DrawsPerDistinctElement; draws++)
        {
            T element = NextFromArray(input, probabilities);
            if (!drawn.Contains(element))
            {
                drawn.Add(element);
            }
        }

        return [.. drawn];
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = Rng.Rules.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Whose share of the summed weights holds a point. The far end goes to the last that has a share.</summary>
    public static int IndexAt(float[] weights, float point)
    {
        float sum = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > point)
            {
                return i;
            }
        }

        int lastPossible = Array.FindLastIndex(weights, weight => weight > 0);
        return lastPossible >= 0 ? lastPossible : weights.Length - 1;
    }

    internal static int NextIndex(float[] weights)
    {
        float total = 0;
        foreach (float weight in weights)
        {
            total += weight;
            if (weight < 0)
            {
                Log.Error("A negative probability was specified in MyRandom.NextFromArray");
            }
        }

        if (total == 0)
        {
            Log.Error("MyRandom.NextFromArray: the sum of all probabilities is zero...");
        }

        return IndexAt(weights, Rng.Rules.Range(0f, total));
    }
}
