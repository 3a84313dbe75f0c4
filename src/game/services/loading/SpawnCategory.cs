namespace Tidelark.Game;

/// <summary>The folders of the catalogue's templates, by member name.</summary>
public enum SpawnCategory
{
    View,
    SpecialView,
    Map,
    Fish,
    Gear,
    Object,
    Skill,
    SkyBox,
    FishingObject,
}
