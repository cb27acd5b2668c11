/*
 * Checks the random choices the game builds on: weighted picks, draws without repetition, shuffles
 * and a pool that remembers what it gave. Odds are measured by repeating a trial many times and
 * comparing the share of successes with a range round the expected value. Rules that must hold
 * without exception are compared with exactly 0 or 1.
 */
namespace SevenDawns.Game.Tests.Core;

public sealed class ChanceTests
{
    /// <summary>
    /// At odds of 0.75, 4000 draws have a standard deviation of about 0.007, so a range of 0.03 to
    /// either side is wide enough for chance and narrow enough for a wrong weight.
    /// </summary>
    private const int Draws = 4000;

    /// <summary>
    /// The test framework makes a new instance for each case, so each starts from the same seed,
    /// whatever ran before it.
    /// </summary>
    public ChanceTests() => Rng.Rules.Seed(7);

    /// <summary>
    /// The running sums are 0, 1, 1, 2, 2. A point of 0 passes over the empty first entry, 1
    /// already belongs to index 3, and 2, the very end, falls back to the last entry with any
    /// weight.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.99f, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    public void NoPointFallsOnAWeightOfZero(float point, int index) =>
        Assert.Equal(index, MyRandom.IndexAt([0, 1, 0, 1, 0], point));

    [Fact]
    public void WeightsSetTheOdds()
    {
        var weights = new Dictionary<char, float> { ['a'] = 3, ['b'] = 1 };

        Assert.InRange(Share(() => MyRandom.NextFromArray(weights) == 'a'), 0.72, 0.78);
    }

    [Fact]
    public void BadWeightsAreReportedAndStillGiveAnElement()
    {
        // The weights -1 and 1 add up to 0, so this one draw causes both of the errors expected
        // below.
        Assert.Equal('b', MyRandom.NextFromArray(['a', 'b'], [-1, 1]));

        LoggedErrors.Expect("negative probability");
        LoggedErrors.Expect("sum of all probabilities is zero");
    }

    /// <summary>
    /// Equal elements count once, so "aab" yields two at most, even when three are asked for.
    /// </summary>
    [Theory]
    [InlineData("aab", 3, 2)]
    [InlineData("abc", 2, 2)]
    [InlineData("abc", 0, 0)]
    [InlineData("", 2, 0)]
    public void ADrawWithoutRepetitionGivesWhatThereIs(string input, int n, int count)
    {
        char[] drawn = MyRandom.NextNFromArrayNoRepetition([.. input], n);

        Assert.Equal((count, count), (drawn.Length, drawn.Distinct().Count()));
    }

    [Fact]
    public void AShuffleFavoursNoOrder()
    {
        // Three cards have six orders, so each should come up in about 0.167 of the shuffles.
        Assert.InRange(Share(StaysInOrder), 0.145, 0.19);

        static bool StaysInOrder()
        {
            int[] cards = [1, 2, 3];
            MyRandom.Shuffle(cards);
            return cards is [1, 2, 3];
        }
    }

    [Fact]
    public void AChoicePassedOverGrowsLikelier()
    {
        // After the first draw the other letter weighs 2 against 1, so the second differs in about
        // 2/3 of the trials. Each trial needs a new pool, or older draws would shift the weights.
        Assert.InRange(Share(SecondDrawDiffers), 0.64, 0.70);

        static bool SecondDrawDiffers()
        {
            PseudoRandomWithMemory<char> pool = Pool("ab", allowRepeats: true);
            return pool.GetNext() != pool.GetNext();
        }
    }

    [Fact]
    public void RepeatsAreBarredForGoodOrForOneCall()
    {
        PseudoRandomWithMemory<char> strict = Pool("ab", allowRepeats: false);
        PseudoRandomWithMemory<char> lenient = Pool("ab", allowRepeats: true);

        Assert.Equal(0, Share(() => strict.GetNext() == strict.GetNext()));
        Assert.Equal(0, Share(() => lenient.GetNext() == lenient.GetDifferentNext()));
        // Barring the repeat for one call must not leave the pool strict afterwards.
        Assert.NotEqual(0, Share(() => lenient.GetNext() == lenient.GetNext()));
    }

    [Fact]
    public void ACorneredPoolRepeatsItselfRatherThanGiveNothingOrTheImpossible()
    {
        // Since b has no weight, a is the only possible answer and must repeat although repeats
        // are barred.
        var single = new PseudoRandomWithMemory<char>([('a', 1), ('b', 0)], 2, allowSameConsecutiveResults: false);
        PseudoRandomWithMemory<char> three = Pool("abc", allowRepeats: false);
        three.GetNextN(2);

        Assert.Equal(1, Share(() => single.GetNext() == 'a'));
        // Four are asked of three choices, and each comes once, even with two earlier draws in the
        // pool's memory.
        Assert.Equal("abc", string.Concat(three.GetNextN(4).Order()));
    }

    [Fact]
    public void AValidatorThatAcceptsNothingGetsTheFirstChoice()
    {
        PseudoRandomWithMemory<char> pool = Pool("abc", allowRepeats: true);

        Assert.Equal('c', pool.GetNext(choice => choice == 'c'));
        // With every choice rejected, the pool logs an error and falls back to a, the first in its
        // list.
        Assert.Equal('a', pool.GetNext(_ => false));
        LoggedErrors.Expect("could not find an acceptable result");
    }

    private static PseudoRandomWithMemory<char> Pool(string choices, bool allowRepeats) =>
        new([.. choices.Select(choice => (choice, 1f))], notPickedIncreaseFactor: 2, allowRepeats);

    private static double Share(Func<bool> trial) => Enumerable.Range(0, Draws).Count(_ => trial()) / (double)Draws;
}
