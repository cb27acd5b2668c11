/*
 * Picks by weight, then multiplies the weight of each choice by a factor while the ones just
 * picked return to their base weight. Draw collects indices from NextPick one at a time and passes
 * the whole batch to Remember at the end, so the weights do not grow in the middle of a call. A
 * barred choice gets weight zero in a copy of the weights and is not removed, which keeps every
 * index valid for choices and both weight arrays.
 */
namespace SevenDawns.Game.Core.Chance;

/// <summary>A weighted draw that evens out streaks: each call makes the choices it passed over more likely.</summary>
public sealed class PseudoRandomWithMemory<T>
{
    private readonly bool allowSameConsecutiveResults;
    private readonly bool allowSameMultipleResults;
    private readonly T[] choices;
    private readonly float[] baseProbabilities;
    private readonly float[] currentProbabilities;
    private readonly float notPickedIncreaseFactor;
    private readonly bool debug;
    /// <summary>
    /// Indices into choices, not values, so equal choices listed twice are barred separately. Empty
    /// until the first draw, which therefore bars nothing.
    /// </summary>
    private int[] previousPicks = [];

    public PseudoRandomWithMemory(
        IReadOnlyList<(T Choice, float Weight)> choicesAndBaseProbabilities,
        float notPickedIncreaseFactor,
        bool allowSameConsecutiveResults,
        bool allowSameMultipleResults = false,
        bool debug = false)
    {
        choices = [.. choicesAndBaseProbabilities.Select(pair => pair.Choice)];
        baseProbabilities = [.. choicesAndBaseProbabilities.Select(pair => pair.Weight)];
        currentProbabilities = [.. baseProbabilities];
        this.notPickedIncreaseFactor = notPickedIncreaseFactor;
        this.allowSameConsecutiveResults = allowSameConsecutiveResults;
        this.allowSameMultipleResults = allowSameMultipleResults;
        this.debug = debug;
    }

    /// <summary>Falls back on barred picks of the last call when nothing else is left, then comes up short.</summary>
    public T[] GetNextN(int n) => Draw(n, allowSameConsecutiveResults);

    /// <summary>
    /// Needs at least one choice: Draw returns an empty array when there are none, and the index
    /// then throws.
    /// </summary>
    public T GetNext() => GetNextN(1)[0];

    /// <summary>
    /// Bars the last call's picks whatever the constructor was told, yet repeats a sole choice,
    /// because NextPick falls back on the open weights.
    /// </summary>
    public T GetDifferentNext() => Draw(1, allowConsecutive: false)[0];

    /// <summary>The first draw that the validator accepts. Refused draws count as picks too.</summary>
    public T GetNext(Func<T, bool> Validator, int maxTries = 100)
    {
        for (int i = 0; i < maxTries; i++)
        {
            T choice = GetNext();
            if (Validator(choice))
            {
                return choice;
            }
        }

        Log.Error("PseudoRandomWithMemory.GetNext: could not find an acceptable result!");
        return choices[0];
    }

    private T[] Draw(int n, bool allowConsecutive)
    {
        // Returning before Remember leaves the weights and the previous picks as they were.
        if (n <= 0 || choices.Length == 0)
        {
            return [];
        }

        Trace("Choices, probabilities:", choices.Zip(currentProbabilities, Describe));
        List<int> picks = [];
        while (picks.Count < n && NextPick(picks, allowConsecutive) is int pick)
        {
            picks.Add(pick);
        }

        Remember(picks);
        Trace("Picked:", picks.Select(pick => $"{choices[pick]}"));
        return [.. picks.Select(pick => choices[pick])];
    }

    private int? NextPick(List<int> picks, bool allowConsecutive)
    {
        float[] open = Without(currentProbabilities, allowSameMultipleResults ? [] : picks);
        float[] preferred = allowConsecutive ? open : Without(open, previousPicks);
        if (preferred.Any(weight => weight > 0))
        {
            return MyRandom.NextIndex(preferred);
        }

        // The first pick goes ahead even when all weights are zero, so a call for one element gets
        // one. For later picks null ends the loop in Draw, and the batch comes up short.
        return picks.Count == 0 || open.Any(weight => weight > 0) ? MyRandom.NextIndex(open) : null;
    }

    private static float[] Without(float[] weights, IReadOnlyList<int> barred) =>
        [.. weights.Select((weight, i) => barred.Contains(i) ? 0 : weight)];

    private void Remember(List<int> picks)
    {
        for (int i = 0; i < choices.Length; i++)
        {
            currentProbabilities[i] *= notPickedIncreaseFactor;
        }

        // Must follow the multiplication, or picked choices would grow too. With weights 1 and 1
        // and a factor of 2, picking the first leaves 1 and 2; picking it again leaves 1 and 4.
        picks.ForEach(pick => currentProbabilities[pick] = baseProbabilities[pick]);
        previousPicks = [.. picks];
    }

    private static string Describe(T choice, float weight) => FormattableString.Invariant($"{choice} : {weight}");

    private void Trace(string heading, IEnumerable<string> lines)
    {
        // Callers pass lazy queries, so with debug off no line is formatted.
        if (!debug)
        {
            return;
        }

        Log.Info(heading);
        foreach (string line in lines)
        {
            Log.Info(line);
        }
    }
}
