namespace Quillmere.Game;

/// <summary>A hidden-object room: the player looks around it and clicks on the things that are listed.</summary>
public sealed partial class HOScene : PuzzleSceneBase
{
    private const string StoryTag = "dialog2";
    private const float HelpDelay = 2;
    private const float SparkSeconds = 2;

    private string? labelLanguage;

    public static HOScene? instance { get; private set; }

    public int DiamondBonusReward { get; init; } = 8;

    public required Node ArrowHelpLeft { get; init; }

    public required Node ArrowHelpRight { get; init; }

    /// <summary>Only the first room has a story to tell.</summary>
    public formDialog? formDialog { get; init; }

    public required HOHint HOHint { get; init; }

    public required Label labelFind { get; init; }

    /// <summary>Makes the puff in which a found object vanishes.</summary>
    public required Func<Node> SmokeFound { get; init; }

    /// <summary>What is still to find. An object leaves the list only when its flight is over.</summary>
    public List<HOObject> HOObjectList { get; } = [];

    public override bool AchouTudo => HOObjectList.Count == 0;

    protected override (string Key, string Term) Help => ("HOHelp", "help_hoarrows");

    // One that is already on its way out of the room stays on the list until it has gone, but is no longer hidden.
    protected override bool HasSomethingToShow => HOObjectList.Exists(static item => !item.ItemFound);

    public override int Reward => DiamondBonusReward;

    protected override List<string> SkippedScenes => Profile.HOScenesSkipped;

    protected override List<string> CompletedScenes => Profile.HOScenesCompleted;

    /// <summary>The object that a press at a point of the view would find.</summary>
    public HOObject? ObjectAt(Vector2 view) => Collider.Pick(Camera3D, view)?.Node.FindAbove<HOObject>();

    public void SpawnSmoke(Vector2 position) => Node.Add(SmokeFound().At(position));

    public void UpdateLabelFind()
    {
        labelLanguage = Localizer.CurrentLanguage;
        if (SceneCompleted)
        {
            labelFind.SetTerm("scenecompleted");
            return;
        }

        var kinds = HOObjectList.CountBy(item => item.Tag).ToList();
        var separator = kinds.Count > 1 ? "     " : " ";
        labelFind.Text = Localizer.Translate("find") + " " + string.Concat(
            kinds.Select(kind => $"{separator}{kind.Value} {Localizer.Translate(kind.Value > 1 ? kind.Key + "s" : kind.Key)}"));
    }

    protected override void OnWake()
    {
        base.OnWake();
        (instance, TrackedDolly.PathPosition) = (this, DollyStartPos);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Gestures.Pinched += Zoom;
    }

    protected override void OnDisable()
    {
        Gestures.Pinched -= Zoom;
        base.OnDisable();
    }

    protected override void OnStart()
    {
        // Kind by kind, or the label's entries would trade places as things are found.
        HOObjectList.AddRange(Node.FindAll<HOObject>().GroupBy(item => item.Tag).SelectMany(kind => kind));
        UpdateLabelFind();
    }

    protected override void Play()
    {
        if (Input.Pointer.WentDown && !PointerRouter.IsOverInterface)
            ObjectAt(Input.PointerPosition)?.Found();

        SteerCamera();

        // The label is pieced together from several terms, so it does not follow a change of language by itself.
        if (labelLanguage != Localizer.CurrentLanguage)
            UpdateLabelFind();
    }

    protected override void OpenHelp()
    {
        ShowArrows(true);
        Dialogs.ShowDialog(Hud.formHelp, HelpDelay, onClose: () => ShowArrows(false));
    }

    protected override void PointOutOne()
    {
        var item = Dice.Pick(HOObjectList.FindAll(static item => !item.ItemFound));
        HOHint.Node.WorldPosition = Hud.HintFill.WorldPosition;
        TravelTo(item.DollyPosHint);
        Tween.AfterRealTime(Node, 0.5f, () => HOHint.Play(SparkSeconds, Aim));

        void Aim() => HOHint.PointFinal.WorldPosition = item.Node.ViewPosition;
    }

    protected override void FinishForPlayer() => Tween.AfterRealTime(Node, 1, () => Run(CheckDialogOrGoToNextScene(0)));

    protected override void OnCompleted() => UpdateLabelFind();

    protected override bool TryTellStory()
    {
        var seen = Profile.PlayerDialog.Dialogs;
        if (formDialog == null || seen.Contains(StoryTag))
            return false;

        formDialog.Show([StoryTag], DialogCharacter.Wizard, onClose: () =>
        {
            seen.Add(StoryTag);
            Main.main.Save();
            LoadingScreen.LoadLevel(SceneNames.Intro);
        });
        return true;
    }

    private void ShowArrows(bool shown) => ArrowHelpLeft.Active = ArrowHelpRight.Active = shown;
}
