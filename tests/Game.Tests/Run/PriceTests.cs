/*
 * Pays a price in each of four currencies and checks what is left and how the amount is coloured.
 * The constructor gives every test the same purse, and Dispose ends the fight it was set on.
 */
namespace SevenDawns.Game.Tests.Run;

public sealed class PriceTests : IDisposable
{
    private readonly Fight fight = Fight.On(cells: 3);

    public PriceTests()
    {
        // With 8 of everything, the one figure that drops in a row shows which currency was
        // charged.
        Globals.Coins = Globals.KillCount = 8;
        fight.Player.SetMaxHealth(8);
        fight.Player.FullHeal();
    }

    public void Dispose() => fight.Dispose();

    [Theory]
    [InlineData(CurrencyEnum.coins, 8, "0 8 8/8")]
    [InlineData(CurrencyEnum.meta, 8, "8 0 8/8")]
    [InlineData(CurrencyEnum.hp, 7, "8 8 1/8")]
    [InlineData(CurrencyEnum.maxHP, 7, "8 8 1/1")]
    public void TheMostThatCanBeAffordedIsTakenAndThenShowsAsTooDear(CurrencyEnum currency, int most, string left)
    {
        var price = Price.AddTo(fight.Room.Node, currency);
        TextLabel amount = price.Node.Require<TextLabel>();
        price.Value = most + 1;
        Assert.False(price.CanAfford);
        price.Value = most;
        Assert.Equal(UIColors.Text, amount.Color);

        price.Pay();

        AgentStats stats = fight.Player.AgentStats;
        // Paying 7 of 8 maximum health pulls current health down with it, hence 1/1.
        Assert.Equal(left, $"{Globals.Coins} {Globals.KillCount} {stats.HP}/{stats.maxHP}");
        Assert.Equal(UIColors.Bad, amount.Color);
    }

    [Fact]
    public void ACurrencyThatDoesNotExistIsNeverAffordableAndSaysSo()
    {
        var price = Price.AddTo(fight.Room.Node);
        // A price of 0 rules out lack of money as the reason for the refusal.
        price.Value = 0;
        price.Currency = (CurrencyEnum)7;

        Assert.False(price.CanAfford);
        Assert.Contains("Price CanAfford: I should not get here", fight.Game.Warnings);
        Assert.Equal(8, Globals.Coins);
    }
}
