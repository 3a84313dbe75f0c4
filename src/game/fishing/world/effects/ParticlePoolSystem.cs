using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The one pool from which the game's effects are lent.</summary>
public sealed class ParticlePoolSystem : Component
{
    private const string PoolName = "Particle";
    private const int LiveLimit = 5;

    private SpawnPool _spawnPool = null!;

    /// <summary>Takes in the templates that the pool lacks, one a frame.</summary>
    public async Task LoadAsync(IEnumerable<Template> templates, CancellationToken token = default)
    {
        foreach (var template in templates.Where(template => !_spawnPool.Has(template.Name)))
        {
            _spawnPool.Add(template, LiveLimit);
            WarmUp(template);
            await Wait.NextFrame(token);
        }
    }

    /// <summary>Lends an effect. With five of its kind out, the oldest is taken over.</summary>
    public Transform Spawn(ParticleType type, Transform? parent) => _spawnPool.Spawn(EnumNames<ParticleType>.Of(type), parent);

    public T Spawn<T>(ParticleType type, Transform? parent)
        where T : class => Spawn(type, parent).Owner.Require<T>();

    public void Despawn(Transform instance, float seconds = 0) => _spawnPool.Despawn(instance, seconds);

    public void DespawnAll() => _spawnPool.DespawnAll();

    protected override void OnCreate() =>
        _spawnPool = SpawnPool.Find(PoolName)
            ?? (Scenes.FindObject(PoolName) ?? Owner.AddChild(PoolName)).Add(new SpawnPool(PoolName));

    private static void WarmUp(Template template)
    {
        var sample = template.Instantiate();
        ShaderWarmUp.Add(sample);
        sample.Destroy();
    }
}
