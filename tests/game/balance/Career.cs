/*
 * Plays a career cast by cast and records each fight for the balance tests. Play builds the rig
 * and the angler and repeats CastOnce, which fights, settles the catch, collects what is owed and
 * then spends the coins. Fights run frame by frame on the model, while the time spent on screens,
 * chests and purchases is only added to the clock as fixed estimates.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

/// <summary>
/// A new player's whole game, played on the real model. They open every chest, claim every book reward and buy the cheapest
/// upgrade as soon as they can, and they watch no ad that they can refuse.
/// </summary>
public sealed class Career
{
    // What the screens take around a fight, in seconds.
    private const float CastToStrike = 9;
    private const float LandingAndCard = 12;
    private const float FailureCard = 3;
    private const float Lobby = 3;
    private const float Purchase = 1;
    private const float Chest = 3;
    private const float Ad = 15;

    private readonly ModelRig _rig;
    private readonly Angler _angler;
    private readonly bool _upgrades;
    private float _seconds;

    private Career(ModelRig rig, Angler angler, bool upgrades) => (_rig, _angler, _upgrades) = (rig, angler, upgrades);

    public List<Cast> Casts { get; } = [];

    public float Hours => _seconds / 3600;

    public int StagesCleared { get; private set; }

    /// <summary>Plays until the last stage is cleared or the time is up.</summary>
    public static Career Play(int seed, bool upgrades = true, float maxHours = 8)
    {
        // The rig is gone when Play returns; what callers read afterwards is held by the career
        // itself.
        using var rig = new ModelRig(seed);
        var career = new Career(rig, new Angler(rig, seed), upgrades);
        // The time is checked only between casts, so the last one may run past the limit.
        while (rig.Fishing.IsActiveStage() && career.Hours < maxHours)
            career.CastOnce();

        // StageIndex counts from 1 and names the stage being played, so 21 means 20 cleared.
        career.StagesCleared = rig.Fishing.StageIndex - 1;
        return career;
    }

    private void CastOnce()
    {
        var (player, fishing) = (_rig.Player, _rig.Fishing);
        fishing.InitializeFishing();
        var bite = fishing.BiteFish();
        // Added before the cast is recorded, so that AtSeconds marks the start of the fight. A
        // first fight starts at 9; if it lasts 10 seconds and lands the fish, the clock reads 9 +
        // 10 + 12 + 3 = 34 before any chest or purchase.
        _seconds += CastToStrike;
        var (landed, fightSeconds) = _angler.Fight();
        var reeling = player.SpeedLevel.CurrentValue.CurrentLevel;
        Casts.Add(new Cast(bite, landed, _seconds, fightSeconds, fishing.StageIndex, player.Level.CurrentValue, reeling));
        _seconds += fightSeconds + (landed ? LandingAndCard : FailureCard) + Lobby;

        if (landed)
        {
            fishing.CatchFish();
            var reward = new CatchReward(bite, player.WeightLevel.CurrentValue);
            reward.Record(_rig.Book);
            reward.Pay(player, fishing);
            fishing.AdvanceClearedStage();
        }
        else
        {
            fishing.MissFish();
        }

        Collect(player);
        if (_upgrades)
            Spend(player);
    }

    private void Collect(PlayerViewModel player)
    {
        // Pays the plain amount, as a player who refuses the advert that doubles it.
        foreach (var entry in _rig.Book.Entries.Where(entry => entry.IsReceivable()))
        {
            player.IncreaseCoin(entry.Amount);
            entry.Received = true;
        }

        // The level is read once, before any chest is opened. The clock moves only after a chest
        // has been opened, so the try that finds none costs no time.
        for (var level = player.Level.CurrentValue; player.TryUseTreasureChest(); _seconds += Chest)
        {
            var rows = TreasureChest.Manager.Values.Where(row => row.LevelMin <= level && level <= row.LevelMax).ToArray();
            var chest = rows[Util.RandomPercentageList(Array.ConvertAll(rows, row => row.Rate))];
            player.IncreaseCoin(Util.RandomRange(chest.GoldMin, chest.GoldMax));
        }
    }

    private void Spend(PlayerViewModel player)
    {
        while (true)
        {
            (GrowthUpData Owned, Action Buy)[] offers =
            [
                (player.SpeedLevel.CurrentValue, player.GrowthUpSpeed),
                (player.WeightLevel.CurrentValue, player.GrowthUpWeight),
                (player.LuckyLevel.CurrentValue, player.GrowthUpLuck),
            ];
            // On equal levels MinBy keeps the first offer, so the very first upgrade is reeling
            // speed; the balance tests rely on this when they look for the end of reeling level 1.
            // The offers are rebuilt on each pass because a purchase changes a level.
            var (owned, buy) = offers.MinBy(offer => offer.Owned.CurrentLevel);
            if (!PlayerViewModel.CanExecuteLevelItem(player.Coin.CurrentValue, owned))
                return;

            buy();
            // Uses the data read before the purchase, which describes the upgrade just bought.
            _seconds += owned.NextAdShow ? Ad : Purchase;
        }
    }

    /// <summary>One fight, with the career's clock and the player's standing when it began.</summary>
    public sealed record Cast(
        BiteFishInfo Bite, bool Landed, float AtSeconds, float FightSeconds, int Stage, int Level, int ReelingLevel);
}
