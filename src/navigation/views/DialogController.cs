namespace Tidelark.Navigation;

/// <summary>The base of dialogs that report no result.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class DialogController : ViewController;
