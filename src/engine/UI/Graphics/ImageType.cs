namespace Tidelark.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    Simple,

    /// <summary>The sprite's borders keep their size and the middle stretches (all of it, if there are none).</summary>
    Sliced,

    /// <summary>Only a share of the picture shows. Borders are kept, except by a radial fill.</summary>
    Filled,
}
