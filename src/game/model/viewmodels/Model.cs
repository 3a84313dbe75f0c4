namespace Tidelark.Game;

/// <summary>The base for models that no screen observes.</summary>
public abstract class Model;
