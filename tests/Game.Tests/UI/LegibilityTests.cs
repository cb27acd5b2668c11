namespace SevenDawns.Game.Tests.UI;

public sealed class LegibilityTests
{
    [Fact]
    public void A_warning_stands_over_an_enemy_exactly_while_it_is_about_to_attack()
    {
        using Fight fight = Fight.On(cells: 5).Hero(at: 1).Enemy(EnemyEnum.Ashigaru, at: 2);
        Enemy enemy = fight.Enemies[0];
        SpriteRenderer warning = enemy.Node.FindAll<SpriteRenderer>(includeInactive: true).Single(s => s.Node.Name == "Warning");
        int attacks = 0;

        for (int turn = 0; turn < 8; turn++)
        {
            fight.Wait();
            Assert.Equal(enemy.Action == ActionEnum.Attack, warning.Enabled);
            attacks += warning.Enabled ? 1 : 0;
        }

        Assert.InRange(attacks, 1, 4);
    }

    [Fact]
    public void The_tooltip_of_the_nearest_ware_leaves_the_hero_in_view()
    {
        using var game = new HeadlessGame();
        ShopVisit visit = ShopVisit.Enter(game.WithSave()).Staged("AttackShop", ["Sniper"], coins: 20);

        game.Hands.Hover(visit.Shop.Items[0].Position);
        game.RunFor(1);

        ColumnLayout box = visit.Shop.Items[0].Node.Require<InfoBox>().Node.Require<ColumnLayout>();
        Assert.True(box.Node.ToWorld(box.Bounds).Min.X > Globals.Hero.Position.X + Px(16));
    }
}
