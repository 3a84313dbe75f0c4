namespace Tidelark.Game;

/// <summary>Something that covers the game from outside its navigator, and so has to keep the keys from it by itself.</summary>
public abstract class Overlay : Component
{
    protected override void OnEnable() => UiEventSystem.Current?.Selected = null;

    protected override void OnInput()
    {
        var isBackPressed = Input.GetKeyDown(Key.Escape);
        Input.ConsumeKeys();
        if (isBackPressed)
            OnBackKey();
    }

    protected virtual void OnBackKey()
    {
    }

    protected void Dismiss()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
