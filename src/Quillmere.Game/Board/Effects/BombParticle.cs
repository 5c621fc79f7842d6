namespace Quillmere.Game;

/// <summary>The spark that carries a blast from a power-up to one cell.</summary>
public sealed class BombParticle : Behaviour
{
    private const float FlightSeconds = 0.1f;

    public static void Spawn(BoardTab tab, float delay, Vector2 origin) =>
        BoardItems.Pool.Spawn<BombParticle>("BombParticle", origin).Fly(tab, delay);

    private void Fly(BoardTab cell, float delay) =>
        Node.MoveTo(cell.Node.WorldPosition, FlightSeconds).Eased(Ease.InSine).Delayed(delay).OnComplete(() =>
        {
            cell.Run(cell.ExplodeBombParticle(FlightSeconds));
            BoardItems.Pool.Despawn(Node, 2);
        });
}
