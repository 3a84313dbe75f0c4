namespace Tidelark.Game;

/// <summary>The layout of the page on show while the game starts.</summary>
public static class EntryPointPageTemplate
{
    public static void Build(UiRect root)
    {
        Poster(root);
        var failure = root.Tile().CenterAt(Anchor.Center, 920, 340, 0, -560);
        failure.Paragraph(LocalizeHelper.FromUI("STARTUP_FAILED")).Stretch(60, 40, 60, 60);
        root.Add(new EntryPointPageController
        {
            loadingObject = root.Spinner().At(Anchor.Center, 0, -640).Owner,
            failureObject = failure.Owner,
        });
    }

    /// <summary>The painting under the title. The curtain shows it too, so that the start is one calm picture.</summary>
    public static UiRect Poster(UiRect root)
    {
        root.Stretch().Backdrop("backdrop_entry");
        root.Picture("title").At(Anchor.Center, 0, 520);
        return root;
    }
}
