namespace Tidelark.Foundation;

/// <summary>Receives the device's identifier.</summary>
public delegate void UniqueIdentifierDelegate(string identifier);
