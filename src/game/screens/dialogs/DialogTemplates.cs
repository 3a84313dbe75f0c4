/*
 * Builds the message popup and the alert on a shared frame made by Dialog, then hands the parts to
 * their controllers. Texts and captions start empty because the controllers fill them from their
 * parameters on each push.
 */
namespace Tidelark.Game;

/// <summary>The layouts of the message popup and the alert.</summary>
internal static class DialogTemplates
{
    private const float ButtonHeight = 128;

    public static void Message(UiRect root)
    {
        var (frame, explain, answers) = Dialog(root, Hue.Blue);
        // The initialisers run in written order, so the buttons join the row as cancel, other1,
        // OK. Their default width of 400 is only provisional: MessagePopupController sets it on
        // each push, depending on how many are visible.
        root.Add(new MessagePopupController
        {
            effector = frame.Effector,
            CloseButton = frame.Card.CloseButton(),
            titleObj = frame.Title.Rect.Owner,
            titleLabel = frame.Title.Label,
            explainLabel = explain,
            cancelButton = answers.Button("", Hue.Red, height: ButtonHeight),
            other1Button = answers.Button("", Hue.Blue, height: ButtonHeight),
            okButton = answers.Button("", Hue.Green, height: ButtonHeight),
        });
    }

    public static void Alert(UiRect root)
    {
        var (frame, explain, answers) = Dialog(root, Hue.Red);
        // The alert has at most two buttons, so a fixed width of 280 takes 560 of the frame's 880.
        root.Add(new AlertController
        {
            effector = frame.Effector,
            titleObj = frame.Title.Rect.Owner,
            titleLabel = frame.Title.Label,
            explainLabel = explain,
            cancelButton = answers.Button("", Hue.Red, 280, ButtonHeight),
            okButton = answers.Button("", Hue.Green, 280, ButtonHeight),
        });
    }

    /// <summary>
    /// Returns the frame, the text and the still empty button row, which each caller fills with its
    /// own answers.
    /// </summary>
    private static (PopupFrame Frame, Text Explain, UiRect Answers) Dialog(UiRect root, Hue hue)
    {
        var frame = root.PopupFrame("", hue, 880, 620);
        var explain = frame.Card.Paragraph("").Stretch(72, 120, 72, 250);
        return (frame, explain, frame.Card.Row(24).Band(Anchor.Bottom, ButtonHeight, 100));
    }
}
