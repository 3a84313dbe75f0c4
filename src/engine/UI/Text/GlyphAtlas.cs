namespace Tidelark.Engine;

/// <summary>The glyphs in use, each drawn once at its size on screen and packed in rows onto small textures.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>The largest font size, outline included, whose every glyph fits a page.</summary>
    public const float MaxSize = 320;

    // The first draw of a page uploads it whole, and each glyph it gains afterwards is sent on its own.
    private const int PageSize = 512;
    private const int PageLimit = 24;
    private const int Gap = 1;

    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private readonly List<Texture> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfTop;
    private int _pageLimit = PageLimit;

    static GlyphAtlas() => ProcessState.OnReset(() => Current = new GlyphAtlas());

    public static GlyphAtlas Current { get; private set; } = new();

    /// <summary>Rises when the atlas is emptied, after which no glyph handed out earlier is valid.</summary>
    public int Generation { get; private set; }

    private long TrimmedAt { get; set; } = -2;

    public Glyph this[GlyphKey key] =>
        _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Pack(App.Machine.Glyphs.Rasterize(key));

    /// <summary>Starts afresh, between frames, once sizes that are no longer shown have piled up.</summary>
    public void Trim()
    {
        if (_pages.Count <= _pageLimit)
            return;

        // If one frame filled it again, this much is really in use.
        if (Clock.FrameCount <= TrimmedAt + 1)
        {
            _pageLimit = 2 * _pages.Count;
            return;
        }

        foreach (var page in _pages)
            page.Dispose();
        _pages.Clear();
        _shelves.Clear();
        _glyphs.Clear();
        TrimmedAt = Clock.FrameCount;
        Generation++;
    }

    private Glyph Pack(GlyphBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2 * Gap, bitmap.Height + 2 * Gap);
        if (bitmap.Width == 0 || Math.Max(width, height) > PageSize)
            return default;

        var shelf = ShelfFor(width, height);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                var cover = bitmap.Coverage[y * bitmap.Width + x];
                shelf.Page[shelf.Used + Gap + x, shelf.Top + Gap + y] = new Color32(cover, cover, cover, cover);
            }
        }

        shelf.Page.MarkChanged(shelf.Used, shelf.Top, width, height);
        var uv = new Rect(new Vector2(shelf.Used, shelf.Top) / PageSize, new Vector2(width, height) / PageSize);
        shelf.Used += width;
        return new Glyph(shelf.Page, new Rect(bitmap.Left - Gap, bitmap.Top + Gap - height, width, height), uv);
    }

    private Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in _shelves)
        {
            if (height <= shelf.Height && height > shelf.Height / 2 - 4 && shelf.Used + width <= PageSize)
                return shelf;
        }

        height = (height + 7) / 8 * 8;
        if (_pages.Count == 0 || _nextShelfTop + height > PageSize)
        {
            _pages.Add(new Texture(PageSize, PageSize) { HasMipmaps = false });
            _nextShelfTop = 0;
        }

        _shelves.Add(new Shelf(_pages[^1], _nextShelfTop, height));
        _nextShelfTop += height;
        return _shelves[^1];
    }

    /// <summary>A packed glyph; its box is in pixels from the pen. A blank one has no page.</summary>
    internal readonly record struct Glyph(Texture? Page, Rect Box, Rect Uv);

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
