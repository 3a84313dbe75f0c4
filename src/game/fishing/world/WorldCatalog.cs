/*
 * Registers what the fishing scene is spawned from, each under a key built from SpawnCategory or
 * AssetLabel names. Loading goes by these keys, so a renamed enum member or template changes the
 * key that callers must use.
 */
namespace Tidelark.Game;

/// <summary>Puts the sea, the gear, the cameras and the water effects into the asset catalogue.</summary>
public static class WorldCatalog
{
    public static void Register()
    {
        // WorldMaterials loads the ripple and plank textures by name, so they must be registered
        // before a material that uses them is made.
        WorldMaterials.RegisterTextures();
        Assets.Register($"{SpawnCategory.Map}/{SeaMap.Map01.Name}{SceneTemplate.Suffix}", () => SeaMap.Map01);

        const string Objects = nameof(SpawnCategory.FishingObject);
        Assets.Register(Objects, CameraRigTemplate.Rig);
        Assets.Register(Objects, SeaTemplates.Environment);
        Assets.Register(Objects, SeaTemplates.Area);
        Assets.Register(Objects, GearTemplates.Line);
        Assets.Register(Objects, new Template("Rod01", root => root.Add<RodController>()));

        Assets.Register($"{SpawnCategory.Gear}/Rod", GearTemplates.Rod);
        Assets.Register($"{SpawnCategory.Gear}/Reel", GearTemplates.Reel);
        Assets.Register($"{SpawnCategory.Gear}/Lure", GearTemplates.Lure);

        const string Effects = nameof(AssetLabel.Particle);
        // The one name serves as both key and label.
        foreach (var effect in (Template[])[WaterEffects.Ready, WaterEffects.MoveSplash, WaterEffects.Jumping])
            Assets.Register(Effects, effect, label: Effects);
    }
}
