namespace Tidelark.Game.Tests;

/// <summary>
/// The test assembly run as a program: it saves into the given folder over and over, for a test to kill. Each save changes all
/// three files: the coins go up by one, the stage follows them and the first fish weighs as much as the coins.
/// </summary>
internal static class EndlessSaver
{
    private const int SavesBeforeGivingUp = 20_000;

    public static int StageFor(int coins) => coins % 20 + 1;

    private static void Main(string[] arguments)
    {
        var rig = new ModelRig(dataPath: arguments[0]);
        var (player, saves) = (rig.Player, rig.Saves);

        // A killed process cannot tidy up, so the host's own scratch folder goes now.
        Directory.Delete(Path.GetDirectoryName(App.CachePath)!, recursive: true);
        saves.Load();
        for (var i = 0; i < SavesBeforeGivingUp; i++)
        {
            player.IncreaseCoin(1);
            rig.Fishing.SetBundle(new FishingBundle { StageIndex = StageFor(player.Coin.CurrentValue) });
            rig.Book.SetBundle(new FishBookBundleV2 { FishList = [new() { FishIndex = 1, Weight = player.Coin.CurrentValue }] });
            saves.Save();
            if (i == 0)
                Console.WriteLine(player.Coin.CurrentValue);
        }
    }
}
