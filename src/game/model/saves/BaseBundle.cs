namespace Tidelark.Game;

/// <summary>The base of every save record. Member names are the keys in the file, so they cannot be renamed.</summary>
public abstract record BaseBundle;
