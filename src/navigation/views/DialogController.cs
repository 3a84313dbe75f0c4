namespace Tidelark.Navigation;

/// <summary>The base of dialogs that report no result.</summary>
public class DialogController : ViewController;
