namespace Tidelark.Game;

/// <summary>What the player has earned but a screen has not paid yet. Quitting settles it, and nothing pays twice.</summary>
public sealed class PendingRewards
{
    private readonly List<Reward> _open = [];

    public Reward Add(Action pay)
    {
        var reward = new Reward(_open, pay);
        _open.Add(reward);
        return reward;
    }

    /// <summary>Pays everything that is open, in the order in which it was earned.</summary>
    public void SettleAll()
    {
        while (_open.Count > 0)
            _open[0].Settle();
    }

    /// <summary>One debt to the player.</summary>
    public sealed class Reward(List<Reward> open, Action pay)
    {
        /// <summary>Pays, unless that has been done.</summary>
        public void Settle()
        {
            if (open.Remove(this))
                pay();
        }
    }
}
