namespace Quillmere.Game;

/// <summary>The diamond balance, which slides in while diamonds are earned or spent.</summary>
public sealed class frameDiamonds : Behaviour
{
    private static readonly Vector2 AtFoot = new(0, -346);

    public static frameDiamonds instance => Main.main.frameDiamonds;

    /// <summary>Where it comes to rest: at the top, unless the objectives or the book's tabs are there.</summary>
    public static Vector2 Place =>
        Scenes.ActiveName == SceneNames.Level || Main.main.formBook.Node.Active ? AtFoot : DiamondBonus.VillageTarget;

    public required AnimatedValue labelDiamonds { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>While above 0, the seconds until it hides by itself.</summary>
    public float HideTickCount { get; set; }

    public void Show()
    {
        Node.Active = true;
        labelDiamonds.SetValue(Profile.Diamonds - (int)DiamondBonus.DiamondsAnimating, CancelAnimation: true);
        Animator.SetTrigger("Show");
    }

    public void Hide(float delay = 0) => this.DelayedEvent(delay, () => Animator.SetTrigger("Hide"));

    protected override void OnFrame()
    {
        if (HideTickCount <= 0)
            return;
        HideTickCount -= Time.Delta;
        if (HideTickCount <= 0)
            Hide();
    }
}
