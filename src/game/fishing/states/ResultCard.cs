/*
 * Builds the frame both result cards start from: ribbon, name, stars, fish viewer, close button
 * and four marks. ResultCardTemplates adds further rows and buttons to Rect, and
 * ResultStateController takes over the shared parts to fill, show and hide them. Marks are made
 * hidden and wait for ShowMark.
 */
namespace Tidelark.Game;

/// <summary>What the success and failure cards share: title, name, stars and the fish with its marks.</summary>
internal sealed class ResultCard
{
    private readonly UiRect _marks;

    public ResultCard(CanvasGroup screen, string titleTerm, Hue hue, float height)
    {
        screen.Owner.Rect.Dimmer();
        Rect = screen.Owner.Rect.Card(940, height).At(Anchor.Center, 0, 40);
        Rect.Ribbon(LocalizeHelper.FromUI(titleTerm), hue, 700).Rect.At(Anchor.Top, 0, -34);
        Name = Rect.CardLabel("", 72).Band(Anchor.Top, 96, -116, 70);
        Stars = Rect.RarityBar().At(Anchor.Top, 0, -250);
        Viewer = Rect.FishViewer(800, 560).At(Anchor.Top, 0, -580);
        // Same size and place as the viewer, so that marks pinned to its corners sit on the fish
        // picture. Mark reads this field, so it must be set before the first mark is made.
        _marks = Rect.Child("Marks").CenterAt(Anchor.Top, 800, 560, 0, -580);
        NewMark = Mark("MARK_NEW", Hue.Red, null, Anchor.TopLeft);
        RecordMark = Mark("MARK_RECORD", Hue.Green, "arrow_up", Anchor.TopLeft);
        SpecialMark = Mark("MARK_SPECIAL", Hue.Gold, "special", Anchor.TopRight);
        BossMark = Mark("MARK_BOSS", Hue.Red, "crown", Anchor.TopRight);
        Close = Rect.CloseButton();
        Close.UiRect.PopIn();

        // The viewer wakes when the state is entered, which is the moment for the card to spring up.
        Rect.SpringUp(with: Viewer.Owner.Rect);
    }

    public UiRect Rect { get; }
    public Text Name { get; }
    public FishRarityBar Stars { get; }
    public FishViewer Viewer { get; }
    public Button Close { get; }
    public SceneObject NewMark { get; }
    public SceneObject RecordMark { get; }
    public SceneObject SpecialMark { get; }
    public SceneObject BossMark { get; }

    public SceneObject Mark(string term, Hue hue, string? icon, Anchor corner)
    {
        // Points from the corner towards the middle. A corner at (0, 1) gives (1, -1), hence an
        // offset of (140, -52) and a tilt of 7; one at (1, 1) gives a tilt of -7.
        var inward = Vector2.One - 2 * corner.Point();
        var mark = _marks.Badge(LocalizeHelper.FromUI(term), hue, 92, icon).Rect.At(corner, inward.X * 140, inward.Y * 52);
        mark.Tilt(-7 * inward.X * inward.Y).StampIn();
        return mark.Hidden().Owner;
    }
}
