/*
 * Measures the pacing of the game by simulated play and fails when a change to the tables or the
 * model moves it out of range. Two tests read the same twelve careers, which are played once, on
 * first use. The others fight on a ModelRig of their own or play a career without upgrades, and
 * the holding-still test takes its later fights from casts that the shared careers recorded.
 */
using Tidelark.MasterData;
using Xunit.Abstractions;

namespace Tidelark.Game.Tests;

/// <summary>Holds the tables to the pacing they were tuned for. Run with detailed logging to see the figures by stage.</summary>
public sealed class BalanceTests(ITestOutputHelper output)
{
    private const int Stages = 20;

    /// <summary>The opening stages teach the fight, and are meant to be easier than the rest.</summary>
    private const int OpeningStages = 4;

    /// <summary>
    /// The seeds are fixed at 1 to 12, so the tests judge the same set of careers. Playing them is
    /// the slow part; whichever test asks first pays for it.
    /// </summary>
    private static readonly Lazy<Career[]> Careers = new(() => [.. Enumerable.Range(1, 12).Select(seed => Career.Play(seed))]);

    private static IEnumerable<Career.Cast> AllCasts => Careers.Value.SelectMany(career => career.Casts);

    [Fact]
    public void TheFirstMinutesComeQuickly()
    {
        output.WriteLine($"First fight, s: {Figures(career => career.Casts[0].FightSeconds)}");
        output.WriteLine($"Catches before the first upgrade: {Figures(career => CatchesBeforeFirstUpgrade(career))}");
        output.WriteLine($"First boss, min: {Figures(career => FirstBoss(career).AtSeconds / 60)}");

        Assert.All(Careers.Value, career =>
        {
            // AtSeconds is read when a fight begins, so the limit of 300 below means that the
            // first boss is hooked within five minutes, whether or not it is landed.
            Assert.True(career.Casts[0] is { Landed: true, FightSeconds: < 15 });
            Assert.InRange(CatchesBeforeFirstUpgrade(career), 1, 3);
            Assert.InRange(FirstBoss(career).AtSeconds, 0, 300);
        });

        static Career.Cast FirstBoss(Career career) => career.Casts.First(cast => cast.Bite.IsStageBoss);
    }

    [Fact]
    public void ACareerTakesAFewHoursAndKeepsItsChallenge()
    {
        output.WriteLine($"Hours: {string.Join(", ", Careers.Value.Select(career => $"{career.Hours:F1}"))}");
        output.WriteLine($"All stages: ordinary {Landed(AllCasts, boss: false):P0}, boss {Landed(AllCasts, boss: true):P0}");
        foreach (var stage in AllCasts.GroupBy(cast => cast.Stage))
        {
            output.WriteLine($"Stage {stage.Key}: ordinary {Landed(stage, boss: false):P0}, boss {Landed(stage, boss: true):P0}, "
                + $"level {stage.Average(cast => cast.Level):F0}, reeling {stage.Average(cast => cast.ReelingLevel):F0}");
        }

        // Career.Play gives up after 8 hours by default, beyond the 6 allowed here, so a career
        // that is too slow still ends and then fails this check.
        Assert.All(Careers.Value, career => Assert.True(career is { StagesCleared: Stages, Hours: >= 3 and <= 6 }));
        // OpeningStages is both the number of stages skipped and the width of a stretch: stages 5
        // to 8 give 1, 9 to 12 give 2, and 17 to 20 give 4. Pooling four stages steadies the
        // shares.
        var stretches = AllCasts.Where(cast => cast.Stage > OpeningStages).GroupBy(cast => (cast.Stage - 1) / OpeningStages);
        Assert.All(stretches, stretch =>
        {
            Assert.InRange(Landed(stretch, boss: false), 0.8, 0.95);
            Assert.InRange(Landed(stretch, boss: true), 0.4, 0.7);
        });
    }

    [Fact]
    public void APlayerWhoNeverUpgradesStallsEarly()
    {
        var career = Career.Play(seed: 1, upgrades: false, maxHours: 2);
        output.WriteLine($"Without upgrades, after 2 hours: {career.StagesCleared} stages cleared");
        Assert.InRange(career.StagesCleared, 1, 4);
    }

    [Fact]
    public void HoldingStillLandsTheFirstFishButLosesMostFromTheThirdRarity()
    {
        var byRarity = AllCasts.Where(cast => cast.Bite.Fish.Rarity >= 3).ToLookup(cast => cast.Bite.Fish.Rarity);
        using var rig = new ModelRig();
        var angler = new Angler(rig, seed: 1) { HoldsStill = true };

        var first = Enumerable.Range(0, 30).Average(_ => Fight(rarity: 0, stage: 1, reeling: 1));
        var landed = byRarity.OrderBy(casts => casts.Key).Select(casts =>
        {
            // Takes the first cast of each chunk, which spreads the sample over all careers: 95
            // casts make chunks of 3 and so 32 fights. A rarity needs at least 30 casts, since
            // Chunk throws on a size of zero. The ToArray below makes the fights happen once,
            // although the result is read twice.
            var sample = casts.Chunk(casts.Count() / 30).Select(chunk => chunk[0]);
            return (Rarity: casts.Key, Share: sample.Average(cast => Fight(casts.Key, cast.Stage, cast.ReelingLevel)));
        }).ToArray();
        output.WriteLine($"Held still, landed: first fish {first:P0}; "
            + string.Join(", ", landed.Select(rarity => $"rarity {rarity.Rarity} {rarity.Share:P0}")));

        Assert.InRange(first, 0.7, 1);
        Assert.All(landed, rarity => Assert.InRange(rarity.Share, 0, 0.45));

        // Fresh bundles put the rig at the recorded stage and reeling level before each fight, so
        // nothing carries over from the last one. The bite must come before Fight, which reads the
        // hooked fish.
        int Fight(int rarity, int stage, int reeling)
        {
            rig.Player.SetBundle(new PlayerBundle { ComboLevel = reeling });
            rig.Fishing.SetBundle(new FishingBundle { StageIndex = stage });
            rig.Bite(rarity);
            return angler.Fight().Landed ? 1 : 0;
        }
    }

    [Fact]
    public void EveryFishCanBeLandedWithTheBestReel()
    {
        using var rig = new ModelRig();
        var angler = new Angler(rig, seed: 1);
        rig.Player.SetBundle(new PlayerBundle { ComboLevel = GameDefine.LevelMax });
        rig.Fishing.SetBundle(new FishingBundle { StageIndex = Stages + 1 });

        var missing = Fish.Manager.Values.ToList();
        for (var casts = 0; casts < 500 && missing.Count > 0; casts++)
        {
            var fish = rig.Bite(missing[0].Rarity).Fish;
            // A bite is asked for by rarity and may bring a fish already landed; that uses up one
            // of the 500 casts without a fight. A fish that gets away stays on the list and is
            // tried again.
            if (missing.Contains(fish) && angler.Fight().Landed)
                missing.Remove(fish);
        }

        Assert.Empty(missing.Select(fish => fish.Name));
    }

    private static string Figures(Func<Career, float> figure)
    {
        var figures = Careers.Value.Select(figure).ToArray();
        return $"{figures.Min():0.#} to {figures.Max():0.#}, mean {figures.Average():0.#}";
    }

    /// <summary>How many fish had been landed when the first upgrade was bought, which is as soon as it was affordable.</summary>
    private static int CatchesBeforeFirstUpgrade(Career career) =>
        career.Casts.TakeWhile(cast => cast.ReelingLevel == 1).Count(cast => cast.Landed);

    /// <summary>
    /// Turns landings into a share: 3 landed out of 4 give 0.75. Average throws when there is no
    /// cast of the asked kind, so each group passed in needs both ordinary and boss casts.
    /// </summary>
    private static double Landed(IEnumerable<Career.Cast> casts, bool boss) =>
        casts.Where(cast => cast.Bite.IsStageBoss == boss).Average(cast => cast.Landed ? 1 : 0);
}
