namespace Tidelark.Engine;

/// <summary>
/// Draws text, in which <c>&lt;color=#RRGGBB[AA]&gt;</c> tags colour a stretch. Lines are aligned by the height of their
/// capitals, so a centred caption looks centred. Unlike other graphics it lets touches through unless told otherwise.
/// </summary>
public sealed class Text : Graphic
{
    // Room above the capitals of the first line and below the baseline of the last, as a share of the font size.
    private const float Margin = 0.22f;

    // Small glyphs come in several horizontal phases, because whole-pixel steps would space them unevenly.
    private const float SmallGlyphSize = 40;
    private const int Phases = 3;

    private readonly TextLayout _layout = new();
    private char[] _chars = [];
    private int _length;
    private string? _string = "";
    private FontWeight? _readAs;
    private float _brokenAt;
    private RasterScale _scale;
    private int _atlasGeneration;
    private List<(float Size, float Outline)>? _digitsReady;
    private int _digitsGeneration;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => _string ??= new string(_chars, 0, _length);
        set
        {
            Set(value);
            _string = value;
            if (Ellipsis)
                Elide(value);
        }
    }

    /// <summary>
    /// Cuts a text set through <see cref="Value"/> short with an ellipsis where it would overflow the rectangle even at the
    /// smallest size. The rectangle's size is taken when the text is set; before layout has given it one, the text stays
    /// whole.
    /// </summary>
    public bool Ellipsis { get; set; }

    public float FontSize { get; set => Reshape(ref field, value); } = 40;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Bold;

    public Anchor Alignment { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set => Reshape(ref field, value); }

    /// <summary>Lowers the size, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool ShrinkToFit { get; set => Reshape(ref field, value); }

    public float MinFontSize { get; set => Reshape(ref field, value); } = 12;

    /// <summary>
    /// For a number that changes while it is watched, as a countdown: each size the text is first drawn at brings all ten
    /// digits, at every sub-pixel step, into the glyph atlas, so that no digit is drawn for the first time in mid-play.
    /// </summary>
    public bool PreparesDigits { get; set; }

    /// <summary>From one baseline to the next, as a multiple of the font size.</summary>
    public float LineHeight { get; set => Reshape(ref field, value); } = 1.25f;

    public float OutlineWidth { get; set => Reshape(ref field, value); }

    public Color OutlineColor { get; set => Reshape(ref field, value); } = Color.Black;

    /// <summary>Where the shadow falls, y up; zero for none. It has the shape of the outline.</summary>
    public Vector2 ShadowOffset { get; set => Reshape(ref field, value); }

    public Color ShadowColor { get; set => Reshape(ref field, value); } = new(0, 0, 0, 0.35f);

    /// <summary>The width that the text needs at its full size and unwrapped.</summary>
    public float PreferredWidth => Measure(FontSize, float.PositiveInfinity).X;

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            var (size, room) = (FontSize, UiRect.Size);
            while (ShrinkToFit && size > MinFontSize && !Fits(size, room))
                size = MathF.Max(MinFontSize, MathF.Floor(size * 0.96f));
            return size;
        }
    }

    /// <summary>The height that the text needs at its full size in a rectangle of this width.</summary>
    public float HeightAt(float width) => Measure(FontSize, width).Y;

    /// <summary>Sets the text without making a string.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_chars.AsSpan(0, _length)))
            return;
        if (_chars.Length < text.Length)
            _chars = new char[text.Length + 16];
        text.CopyTo(_chars);
        (_length, _string, _readAs) = (text.Length, null, null);
        SetMeshDirty();
    }

    /// <summary>Shows a number between two fixed texts without making a string.</summary>
    public void SetNumber<T>(T number, ReadOnlySpan<char> format = default, string prefix = "", string suffix = "")
        where T : ISpanFormattable
    {
        const int LongestNumber = 96;
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text.Slice(prefix.Length, LongestNumber), out var digits, format, null);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        Set(text[..(prefix.Length + digits + suffix.Length)]);
    }

    // The mesh is in the pixels of the glyphs. While those are the screen's, it is moved by whole pixels only.
    private protected override void Emit(OverlayBatch batch, Matrix3x2 toScreen, Color tint, in UiWalk.Inherited state)
    {
        var onScreen = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        if (_scale.Follow(onScreen, state.CanvasScale) || _atlasGeneration != GlyphAtlas.Current.Generation)
            SetMeshDirty();
        var scale = PixelsPerUnit;
        var meshToScreen = RasterScale.IsSame(toScreen.M11, scale) && RasterScale.IsSame(toScreen.M22, scale)
            ? Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation + new Vector2(0.01f)))
            : Matrix3x2.CreateScale(1 / scale) * toScreen;
        base.Emit(batch, meshToScreen, tint, state);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        _atlasGeneration = GlyphAtlas.Current.Generation;
        var size = FittedFontSize;
        var height = Measure(size, UiRect.Size.X).Y;
        var outline = MathF.Round(OutlineWidth * size / FontSize * PixelsPerUnit * 4) / 4;
        if (ShadowOffset != Vector2.Zero)
            AddLayer(mesh, size, height, outline, Vector2.Round(ShadowOffset * size / FontSize * PixelsPerUnit), ShadowColor);
        if (outline > 0)
            AddLayer(mesh, size, height, outline, Vector2.Zero, OutlineColor);
        AddLayer(mesh, size, height, 0, Vector2.Zero, null);
    }

    private void Elide(string text)
    {
        var (size, room) = (ShrinkToFit ? MinFontSize : FontSize, UiRect.Size);
        if (room.X <= 0 || room.Y <= 0 || Fits(size, room))
            return;

        // The longest start that fits with the ellipsis, found by halves, since each try lays the text out again.
        var (fits, fails) = (0, text.Length);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            Set(string.Concat(Start(middle), "…"));
            (fits, fails) = Fits(size, room) ? (middle, fails) : (fits, middle);
        }

        Set(string.Concat(Start(fits).TrimEnd(), "…"));
        _string = null;

        ReadOnlySpan<char> Start(int length) =>
            text.AsSpan(0, length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length);
    }

    private float PixelsPerUnit => MathF.Min(_scale.Value, GlyphAtlas.MaxSize / (FontSize + 2 * OutlineWidth));

    private void AddLayer(UiMesh mesh, float size, float height, float outline, Vector2 offset, Color? color)
    {
        var (area, lean, scale) = (UiRect.Rect, Alignment.Point(), PixelsPerUnit);
        var glyphSize = MathF.Round(size * scale * 4) / 4;
        var phases = glyphSize < SmallGlyphSize ? Phases : 1;
        if (PreparesDigits)
            PrepareDigits(glyphSize, outline, phases);
        var baseline = area.Y + (area.Height - height) * lean.Y + height - (Margin + App.Machine.Glyphs.CapHeight) * size;
        foreach (var line in _layout.Lines)
        {
            var pen = (area.X + (area.Width - line.Width * size) * lean.X) * scale;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _layout.Letters[i];
                var steps = MathF.Round(pen * phases);
                var pixel = MathF.Floor(steps / phases);
                pen += letter.Advance * size * scale;
                if (letter.Rune.Value <= ' ')
                    continue;
                var shift = (steps - pixel * phases) / phases;
                var glyph = GlyphAtlas.Current[new GlyphKey(letter.Rune.Value, Weight, glyphSize, outline, shift)];
                var corner = glyph.Box.Min + new Vector2(pixel, MathF.Round(baseline * scale)) + offset;
                mesh.AddRect(glyph.Page, new Rect(corner, glyph.Box.Size), glyph.Uv, color ?? letter.Color);
            }

            baseline -= LineHeight * size;
        }
    }

    private void PrepareDigits(float glyphSize, float outline, int phases)
    {
        if (_digitsReady is null || _digitsGeneration != GlyphAtlas.Current.Generation)
            (_digitsGeneration, _digitsReady) = (GlyphAtlas.Current.Generation, []);
        if (_digitsReady.Contains((glyphSize, outline)))
            return;

        _digitsReady.Add((glyphSize, outline));
        for (var digit = '0'; digit <= '9'; digit++)
        {
            for (var step = 0; step < phases; step++)
                _ = GlyphAtlas.Current[new GlyphKey(digit, Weight, glyphSize, outline, step / (float)phases)];
        }
    }

    private bool Fits(float size, Vector2 room)
    {
        var needed = Measure(size, room.X);
        return needed.X <= room.X + 0.01f && needed.Y <= room.Y + 2 * Margin * size && !_layout.SplitsWord;
    }

    private Vector2 Measure(float size, float width)
    {
        var limit = Wrap ? width / size : float.PositiveInfinity;
        if (_readAs != Weight)
            _layout.Read(_chars.AsSpan(0, _length), Weight, App.Machine.Glyphs);
        if (_readAs != Weight || _brokenAt != limit)
            _layout.Break(limit);
        (_readAs, _brokenAt) = (Weight, limit);
        var height = (_layout.Lines.Count - 1) * LineHeight + App.Machine.Glyphs.CapHeight + 2 * Margin;
        return size * new Vector2(_layout.Width, height);
    }
}
