namespace Tidelark.Game;

/// <summary>Shows a rarity as icons: a large one for every five steps and a small one for each step left over.</summary>
public sealed class FishRarityBar : Component
{
    public const int MaxIcons = 5;

    private const int StepsInLargeIcon = 5;

    public required Image[] items;
    public required Sprite full1Sprite;
    public required Sprite full2Sprite;

    public void SetValue(int value)
    {
        var (large, small) = Math.DivRem(value, StepsInLargeIcon);
        var shown = Math.Min(MaxIcons, large + small);
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Owner.SetActive(i < shown);
            items[i].Sprite = i < large ? full2Sprite : full1Sprite;
            items[i].SetNativeSize();
        }
    }
}
