/*
 * Lays out the ocean and the fished area as two templates, with most positions taken from
 * SeaLayout. Environment gathers its anchors under one child and hands their transforms to
 * FishingEnvironment.
 */
namespace Tidelark.Game;

/// <summary>The ocean with its anchors, and the stretch of it that is fished.</summary>
internal static class SeaTemplates
{
    public static Template Environment => new("FishingEnvironment", root =>
    {
        // Made before the initializer below, whose Anchor calls add children to it.
        var anchors = root.AddChild("Anchors");
        root.Add(new FishingEnvironment
        {
            anchorGroup = anchors,
            rodAnchor = Anchor("Rod", SeaLayout.RodGrip),
            boatAnchor = Anchor("Boat", SeaLayout.Boat),
            areaAnchor = Anchor("Area", Vector3.Zero),
            waterEffectAnchor = Anchor("Water Effects", Vector3.Zero),
            goalAnchor = Anchor("Drag Goal", SeaLayout.DragGoal),
            landingGoalAnchor = Anchor("Leap Goal", SeaLayout.LeapGoal),
            oceanObject = root.AddChild("Ocean").Add(new MeshRenderer(OceanMesh.Build(), WorldMaterials.Ocean())).Owner,
        });

        Transform Anchor(string name, Vector3 position) => anchors.AddChild(name).Transform.Place(position);
    });

    /// <summary>
    /// The half width grows from 2 at 12 m ahead to 3.6 at 21 m, so halfway, at 16.5 m, it is 2.8.
    /// </summary>
    public static Template Area => new("FishingArea01", root =>
        root.Add(new FishingArea { near = new Vector3(2, 0, 12), far = new Vector3(3.6f, 0, SeaLayout.CastDistance) }));
}
