namespace Tidelark.Game.Tests;

/// <summary>The test assembly run as a program: it saves into the given folder over and over, for a test to kill.</summary>
internal static class EndlessSaver
{
    private const int SavesBeforeGivingUp = 20_000;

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
            saves.Save();
            if (i == 0)
                Console.WriteLine(player.Coin.CurrentValue);
        }
    }
}
