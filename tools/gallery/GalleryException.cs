namespace Tidelark.Gallery;

/// <summary>A screen that could not be reached, or whose picture came out empty.</summary>
internal sealed class GalleryException(string message) : Exception(message);
