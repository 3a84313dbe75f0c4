using System.Text.Json;
using Tidelark.Game;

namespace Tidelark.Desktop.Tests;

/// <summary>The game's window as a player sees it: where its controls are, and what its pictures show.</summary>
internal sealed class GameView
{
    private static readonly Vector2 Layout = new CanvasScaler().ReferenceResolution;

    private static readonly TensionSystem.Settings Reel = JsonSerializer.Deserialize<TensionSystem.Settings>(
        File.ReadAllText(Path.Combine(Repository.Content, "Tuning", "Tension.json")), ContentFiles.JsonOptions)!;

    private readonly XWindow? _window;
    private readonly WindowCapture _capture;
    private readonly (int Width, int Height) _size;
    private readonly float _scale;

    public GameView(XWindow window)
        : this(window.Size, window.Capture) => _window = window;

    /// <summary>A window that can be looked at but not played.</summary>
    public GameView((int Width, int Height) size, WindowCapture capture)
    {
        (_size, _capture) = (size, capture);
        _scale = MathF.Min(_size.Width / Layout.X, _size.Height / Layout.Y);
    }

    public XWindow Window => _window ?? throw new InvalidOperationException("This window can only be looked at.");

    /// <summary>The middle of START, in the lobby.</summary>
    public (int X, int Y) Start => At(0, LobbyTemplate.StartHeight);

    /// <summary>Where the middle of the reel window starts a fight.</summary>
    public (int X, int Y) ReelStart => At(Across(Reel.ReelStart), ActionBarTemplate.Height);

    /// <summary>
    /// The stretch of the bar over which the middle of the reel window can be dragged. A drag within it moves the window as
    /// far as the mouse; one beyond it would be lost against the bar's end.
    /// </summary>
    public (float Low, float High) ReelReach =>
        (At(Across(Reel.ReelSize / 2), 0).X, At(Across(GameDefine.ActionGaugeMax - Reel.ReelSize / 2), 0).X);

    /// <summary>Whether the lobby's START shows: a green face where the sea and the boat have none.</summary>
    public bool ShowsStart()
    {
        var half = (int)(120 * _scale);
        var picture = _capture(Start.X - half, Start.Y - half, 2 * half, 2 * half);
        return Stage.Count(picture, pixel => pixel.G > pixel.R + 50 && pixel.G > pixel.B + 50) > 0.25f * half * half * 4;
    }

    /// <summary>Whether the window shows the game rather than a blank: the blue of sea and sky fills much of it.</summary>
    public bool ShowsTheSea()
    {
        var picture = _capture(0, 0, _size.Width, _size.Height);
        return Stage.Count(picture, pixel => pixel.B > pixel.R + 40) > picture.Width * picture.Height * 0.4f;
    }

    /// <summary>What shows along the middle of the fight bar: its dark blue track, and the warm fish marker with its glow.</summary>
    public FightBar ReadBar()
    {
        var (left, middle) = At(-ActionBarTemplate.Length / 2, ActionBarTemplate.Height);
        var (width, half) = ((int)(ActionBarTemplate.Length * _scale), (int)(18 * _scale));
        var picture = _capture(left, middle - half, width, 2 * half);
        var (track, fish, fishSum) = (0, 0, 0L);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture[x, y];
                if (Math.Abs(pixel.R - 13) < 20 && Math.Abs(pixel.G - 85) < 20 && Math.Abs(pixel.B - 129) < 25)
                    track++;
                else if (pixel.R > 150 && pixel.R > pixel.B + 60)
                    (fish, fishSum) = (fish + 1, fishSum + left + x);
            }
        }

        // Less than a few columns of the bar's height is a spark, or the edge of something else.
        var shows = track > picture.Width * picture.Height * 0.3f;
        return new FightBar(shows, shows && fish >= 4 * picture.Height ? (float)fishSum / fish : null);
    }

    /// <summary>How far from the middle of the fight bar a point on it is, in layout units.</summary>
    private static float Across(float barUnits) => (barUnits / GameDefine.ActionGaugeMax - 0.5f) * ActionBarTemplate.Length;

    /// <summary>A point given as the layout gives it: across from the middle, and up from the bottom.</summary>
    private (int X, int Y) At(float across, float up) =>
        ((int)(_size.Width / 2f + across * _scale), (int)(_size.Height - up * _scale));
}

/// <summary>Reads part of a window's picture; the place is in pixels from its top left corner.</summary>
internal delegate Texture WindowCapture(int x, int y, int width, int height);

/// <param name="Shows">Whether the bar is on the screen.</param>
/// <param name="Fish">Where the middle of the fish marker is across the window, when it shows.</param>
internal readonly record struct FightBar(bool Shows, float? Fish);
