/*
 * Fills the table of chances anew on each push. ShowChances writes one level's weights into a
 * column and returns them, and OnPush compares the two returned arrays to colour the second
 * column. At the top level that column is hidden, and no level beyond it is looked up.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Shows how likely each rarity is to bite at this level and at the next.</summary>
public sealed class UserInfoPopupController : PopupController
{
    public required UserLevelController userLevelController;
    public required FishRarityBar[] fishRarityBars;
    public required Text[] currentLevelProbs;
    public required Text[] nextLevelProbs;
    public required SceneObject nextLevelObj;

    [Inject] private readonly PlayerViewModel _playerVm = null!;

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        userLevelController.SetControllerImmediately();
        // Lines count from 0 but rarities from 1.
        for (var i = 0; i < fishRarityBars.Length; i++)
            fishRarityBars[i].SetValue(i + 1);

        var level = _playerVm.Level.CurrentValue;
        var current = ShowChances(level, currentLevelProbs);
        nextLevelObj.SetActive(level < GameDefine.LevelMax);
        if (level >= GameDefine.LevelMax)
            return;

        var next = ShowChances(level + 1, nextLevelProbs);
        foreach (var (text, now, then) in nextLevelProbs.Zip(current, next))
            text.ChangeColorToHex(then > now ? "FF3300" : then < now ? "1F8AFF" : "263854");
    }

    private static int[] ShowChances(int level, Text[] texts)
    {
        // Weights are hundredths of a percent, so 1250 is shown as 12.5%. A level without data
        // gives an empty array, and the zip then leaves the texts untouched.
        var weights = Levelup.Manager.GetItemByLevel(level)?.Grade ?? [];
        foreach (var (text, weight) in texts.Zip(weights))
            text.Value = $"{weight / 100m}%";
        return weights;
    }
}
