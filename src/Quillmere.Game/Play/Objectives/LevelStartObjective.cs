namespace Quillmere.Game;

/// <summary>An icon of the start banner, which mirrors a counter of the objectives bar.</summary>
public sealed class LevelStartObjective : Behaviour
{
    public required LevelObjective LevelObjective { get; init; }

    public required Image Image { get; init; }

    public required Label label { get; init; }

    protected override void OnFrame()
    {
        Image.Sprite = LevelObjective.ObjectiveSprite.Sprite;
        label.Text = LevelObjective.label.Text;
    }
}
