using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The parts of a popup's frame that its controller is given.</summary>
public sealed record PopupFrame(UiRect Card, Labelled Title, ViewControllerEffector Effector);
