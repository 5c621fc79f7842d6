namespace Quillmere.Game;

public enum DiamondBonusPlace
{
    /// <summary>In a level.</summary>
    Normal,

    Village,

    /// <summary>In front of every dialog.</summary>
    Book,
}

/// <summary>Diamonds won. They are the profile's at once, and reach its counter when this popup lands there.</summary>
public sealed class DiamondBonus : Behaviour
{
    public static readonly Vector2 VillageTarget = new(106, 341);

    private const string Template = "DiamondBonus";
    private const float PauseSeconds = 1.5f;
    private const float FlightSeconds = 2;
    private const float ShrinkSeconds = 0.5f;

    private bool isInFlight;

    /// <summary>The diamonds of all popups in flight, which the counters hold back.</summary>
    public static float DiamondsAnimating { get; private set; }

    public required Label labelValue { get; init; }

    public int DiamondValue { get; private set; }

    public DiamondBonusPlace DiamondBonusPlace { get; private set; }

    public bool AutoShowFrameDiamonds { get; private set; }

    public static void SpawnVillage(Vector2 position, int diamondValue) =>
        Pool.Named(Village.PoolName).Spawn<DiamondBonus>(Template, position)
            .Animate(position, diamondValue, DiamondBonusPlace.Village, true);

    public static void SpawnLevel(Vector2 position, int diamondValue) =>
        BoardItems.Pool.Spawn<DiamondBonus>(Template, position)
            .Animate(position, diamondValue, DiamondBonusPlace.Normal, true);

    public static void SpawnCanvasFront(Vector2 position, int diamondValue, bool autoShowFrameDiamonds)
    {
        var popup = DiamondBonusLayout.Build();
        Main.main.CanvasFront.Add(popup);
        popup.Get<DiamondBonus>().Animate(position, diamondValue, DiamondBonusPlace.Book, autoShowFrameDiamonds);
    }

    public void Animate(Vector2 position, int diamondValue, DiamondBonusPlace place, bool autoShowFrameDiamonds)
    {
        Profile.Diamonds += diamondValue;
        DiamondsAnimating += diamondValue;
        (DiamondValue, DiamondBonusPlace, AutoShowFrameDiamonds, isInFlight) = (diamondValue, place, autoShowFrameDiamonds, true);
        labelValue.SetNumber(diamondValue, "+{0}");
        Node.WorldPosition = position;
        Sound.Play("sfx_get_diamonds");
        Node.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutBounce);
        if (autoShowFrameDiamonds)
            frameDiamonds.instance.Show();

        Run(AnimateNow(PauseSeconds));
    }

    // Also when its scene ends under it, or the counter would stay short for the rest of the run.
    protected override void OnDisable()
    {
        if (!isInFlight)
            return;

        isInFlight = false;
        DiamondsAnimating -= DiamondValue;
        if (AutoShowFrameDiamonds)
            frameDiamonds.instance.Hide(1);
    }

    private IEnumerable<Wait> AnimateNow(float delay)
    {
        yield return Wait.Seconds(delay);

        // The frame may still be sliding in, so the popup makes for where that comes to rest.
        var target = DiamondBonusPlace == DiamondBonusPlace.Village ? VillageTarget : frameDiamonds.Place;
        Node.MoveTo(target, FlightSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(FlightSeconds);

        Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(ShrinkSeconds);
        Completed();
    }

    private void Completed()
    {
        Sound.Play("sfx_add_diamonds");
        if (DiamondBonusPlace == DiamondBonusPlace.Book)
            Node.Destroy();
        else
            Pool.Named(DiamondBonusPlace == DiamondBonusPlace.Village ? Village.PoolName : BoardItems.PoolName).Despawn(Node);
    }
}
