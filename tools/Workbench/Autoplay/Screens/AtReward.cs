/*
 * Plays one offer in a reward room, leaving to the subclass only how the reward is taken. Whether
 * a reroll is possible is settled first, because the player may be choosier when refusing brings
 * another offer. After a reroll the room still awaits a choice, so the screen is up again and the
 * next call handles the new offer.
 */
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>A reward room: what is on offer is taken, rerolled or skipped.</summary>
public abstract class AtReward<TReward>(Driver driver, IPlayer player) : IScreen
    where TReward : Reward
{
    private const float ReadingSeconds = 0.5f;

    public bool IsUp => CombatSceneManager.InstanceOrNull?.Room is RewardRoom { AwaitsChoice: true, Reward: TReward };

    protected Driver Driver => driver;

    protected IPlayer Player => player;

    public void Play()
    {
        var room = (RewardRoom)CombatSceneManager.Instance.Room;
        RewardRerolling reroll = room.RewardRerolling;
        // Remembered before any press, because a changed price is the sign that a reroll went
        // through.
        int price = reroll.RerollPrice;
        driver.Game.RunFor(ReadingSeconds);
        // The player is asked only if the reroll can be paid for.
        bool mayReroll = reroll.CanAfford && player.WouldReroll(price);
        if (!Take((TReward)room.Reward, choosy: mayReroll))
        {
            driver.Press(mayReroll ? reroll.RerollButton : room.SkipButton);
        }

        driver.Game.RunUntil(() => !room.AwaitsChoice || reroll.RerollPrice != price, awaited: "the choice of a reward");
    }

    /// <summary>False if the player wants none of it.</summary>
    protected abstract bool Take(TReward reward, bool choosy);
}
