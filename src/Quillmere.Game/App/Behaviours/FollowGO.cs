/*
 * Copies the target's world position each frame, holds still once the target is destroyed, and
 * forgets it when disabled.
 */
namespace Quillmere.Game;

/// <summary>Stays on another node.</summary>
public sealed class FollowGO : Behaviour
{
    public Node? GOToFollow { get; set; }

    protected override void OnFrame()
    {
        if (GOToFollow is { IsDestroyed: false } target)
            Node.WorldPosition = target.WorldPosition;
    }

    protected override void OnDisable() => GOToFollow = null;
}
