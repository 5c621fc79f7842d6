namespace Quillmere.Game;

/// <summary>Returns a particle effect to the pool when it has played out.</summary>
public sealed class TokenMatchScript : Behaviour
{
    protected override void OnFrame()
    {
        if (Node is ParticleSystem { IsAlive: false })
            this.ReturnToPool();
    }
}
