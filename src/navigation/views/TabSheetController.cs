namespace Tidelark.Navigation;

/// <summary>One sheet of a <see cref="TabViewController"/>.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class TabSheetController : SubViewController
{
    /// <summary>The tab with this index, which shows this sheet, has been chosen.</summary>
    public virtual void OnChangedTab(int index)
    {
    }

    public virtual void OnRefreshTab(int index)
    {
    }
}
