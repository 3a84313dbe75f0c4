namespace Tidelark.Navigation;

/// <summary>A row of tabs, each a normal and a highlighted button of which one shows.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class EasyTabButton(Button[] normalButtons, Button[] highlightButtons) : Component
{
    private readonly Button[] _normalButtonArray = normalButtons;
    private readonly Button[] _highlightButtonArray = highlightButtons;

    public void SetActive(int index)
    {
        for (var i = 0; i < _normalButtonArray.Length; i++)
        {
            _normalButtonArray[i].Owner.SetActive(i != index);
            _highlightButtonArray[i].Owner.SetActive(i == index);
        }
    }
}
