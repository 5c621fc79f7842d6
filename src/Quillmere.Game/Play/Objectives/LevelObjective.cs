/*
 * Shows one objective, either of the board or of a level item, as a picture with a number that
 * runs down to a tick. One of the Set methods must be called before the first frame, since it
 * supplies the source that Missing reads. OnFrame then moves the shown value towards Missing, and
 * celebrates when it reaches zero.
 */
namespace Quillmere.Game;

public enum ObjectiveType
{
    /// <summary>An objective of the board.</summary>
    Objetive,
    LevelItem,
}

/// <summary>One counter of the objectives bar. It counts down what is missing and ticks itself off.</summary>
public sealed class LevelObjective : Behaviour
{
    /// <summary>
    /// Amounts to 20 a second when frames come at the fixed step, so a drop of 30 takes about 1.5
    /// seconds to show.
    /// </summary>
    private const float CountPerFrame = 20 * Time.FixedStep;
    private const int Reward = 5000;

    public required Image ObjectiveSprite { get; init; }

    public required Label label { get; init; }

    /// <summary>The tick.</summary>
    public required Node Completed { get; init; }

    public BoardObjective? Objective { get; private set; }

    public BoardLevelItem? ObjectiveItem { get; private set; }

    public ObjectiveType ObjectiveType => ObjectiveItem == null ? ObjectiveType.Objetive : ObjectiveType.LevelItem;

    /// <summary>The count shown, on its way to the count missing.</summary>
    public float Value { get; private set; }

    /// <summary>
    /// Falls below zero when more is completed than asked for; OnFrame stops the shown value at
    /// zero.
    /// </summary>
    public int Missing =>
        Objective != null ? Objective.Qtde - Objective.QtdeCompleted : ObjectiveItem!.Qtde - ObjectiveItem.QtdeCompleted;

    public void Set(string spriteId, BoardObjective objective)
    {
        (Objective, objective.LevelObjective) = (objective, this);
        ObjectiveSprite.Sprite = Board.board.getTokenSprite(spriteId);
        // Shows the full count at once, without running up to it.
        ShowValue(Missing);
    }

    public void Set(Sprite? sprite, BoardLevelItem item)
    {
        (ObjectiveItem, item.LevelObjective) = (item, this);
        ObjectiveSprite.Sprite = sprite;
        ShowValue(Missing);
    }

    public void Glow()
    {
        if (!Node.IsTweening)
            Node.ScaleTo(1.1f, 0.3f).Eased(Ease.InOutBounce).Yoyo(2);
    }

    public void Press()
    {
        if (ObjectiveSprite.SpriteName == "golden_tile")
            Board.board.GlowGoldenTile();
    }

    protected override void OnFrame()
    {
        // Clamping Missing to one step either side of Value moves it that far at most, and lands
        // exactly once it is near. With a step of 0.5, a Value of 5 and 3 missing give 4.5, 4, 3.5
        // and 3.
        ShowValue(Math.Max(Math.Clamp(Missing, Value - CountPerFrame, Value + CountPerFrame), 0));
        var isDone = Value <= 0;
        // Completed still holds the last frame's state here, so the celebration starts once and
        // not on each later frame. The assignment below must stay after this check.
        if (isDone && !Completed.Active)
            Celebrate();

        (label.Active, Completed.Active) = (!isDone, isDone);
    }

    private void ShowValue(float value)
    {
        Value = value;
        label.SetNumber((int)value);
    }

    private void Celebrate()
    {
        Sound.Play("sfx_task_completed");
        ObjectiveSprite.ScaleTo(1.2f, 0.5f).Yoyo(6).Eased(Ease.OutBack);
        // A level item gets the sound and the bounce, but no score effect.
        if (ObjectiveType == ObjectiveType.Objetive)
            ScoreEffect.Spawn(Reward, Node.WorldPosition, 1, NoBoard: true);
    }
}
