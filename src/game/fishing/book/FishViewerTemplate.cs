namespace Tidelark.Game;

/// <summary>The layout of the fish viewer.</summary>
public static class FishViewerTemplate
{
    /// <summary>The preview fish in a painted tank, which looks best at about 10 by 7.</summary>
    public static FishViewer FishViewer(this UiRect parent, float width = 760, float height = 532)
    {
        var tank = parent.Picture("backdrop_preview").Sized(width, height);
        tank.RaycastTarget = true;

        // The viewer enlarges the rarest fish by half: they fill the tank to its rim.
        var picture = tank.UiRect.Child("Fish").Sized(624, 468).Add(new RawImage { RaycastTarget = false });
        return tank.UiRect.Add(new FishViewer { fishImage = picture });
    }
}
