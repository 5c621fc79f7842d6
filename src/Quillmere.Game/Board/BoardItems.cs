namespace Quillmere.Game;

/// <summary>The pool that cells, tokens and effects come from.</summary>
public static class BoardItems
{
    public const string PoolName = "BoardItems";

    public static Pool Pool => Pool.Named(PoolName);

    /// <summary>Hands out an effect at a point of the world.</summary>
    public static Node Spawn(string template, Vector2 position) => Pool.Spawn(template, position);

    /// <summary>Hands out an effect that is taken back after some seconds.</summary>
    public static void SpawnFor(float seconds, string template, Vector2 position) =>
        Pool.Despawn(Spawn(template, position), seconds);

    /// <summary>Gives the object that a behaviour is on back to the pool.</summary>
    public static void ReturnToPool(this Behaviour behaviour) => Pool.Despawn(behaviour.Node);
}
