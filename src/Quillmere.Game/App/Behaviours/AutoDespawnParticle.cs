namespace Quillmere.Game;

/// <summary>Gives the particle system that it is on back to the board's pool when that has played out.</summary>
public sealed class AutoDespawnParticle : Behaviour
{
    protected override void OnStart() => ((ParticleSystem)Node).Stopped += () => Pool.Find(BoardItems.PoolName)?.Despawn(Node);
}
