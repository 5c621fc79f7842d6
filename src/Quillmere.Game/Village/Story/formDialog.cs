namespace Quillmere.Game;

public enum DialogCharacter
{
    Wizard,
    Tobin,
    Maristel,
}

/// <summary>A story dialog: one of the three friends speaks, a page at a time.</summary>
public sealed class formDialog : Behaviour
{
    private const string Voices = "dialogs";
    private const float BlockSeconds = 1;
    private const float TypingDelay = 1;
    private const float TypingSeconds = 3;
    private const float PortraitSeconds = 0.2f;
    private const float QuietMusic = 0.3f;

    /// <summary>Maristel's portrait.</summary>
    public required Image Char1 { get; init; }

    /// <summary>Tobin's portrait.</summary>
    public required Image Char2 { get; init; }

    /// <summary>The wizard's portrait.</summary>
    public required Image Char3 { get; init; }

    public required Label labelSpeaker { get; init; }

    public required Label labelText { get; init; }

    public required Label labelClickToContinue { get; init; }

    /// <summary>The portrait in use.</summary>
    public Image SpriteMeshInstance { get; private set; } = null!;

    /// <summary>Runs when the portrait has faded out.</summary>
    public Action? OnClose { get; private set; }

    /// <summary>The pages. Each tag is the term of a text and the name of its voice.</summary>
    public string[] Tag { get; private set; } = [];

    /// <summary>The index of the next page.</summary>
    public int ActiveTag { get; private set; } = 1;

    public bool Closing { get; private set; }

    /// <summary>Opens the form as soon as the UI is not blocked.</summary>
    public void Show(string[] tag, DialogCharacter character, Action? onClose = null)
    {
        Char1.Active = Char2.Active = Char3.Active = false;
        SpriteMeshInstance = character switch { DialogCharacter.Wizard => Char3, DialogCharacter.Tobin => Char2, _ => Char1 };
        SpriteMeshInstance.Active = true;
        labelSpeaker.SetTerm(SpriteMeshInstance.Name);
        Main.main.Run(Open(tag, onClose));
    }

    public void ShowNextDialog()
    {
        var page = Tag[ActiveTag++];
        labelText.SetTerm(page);
        if (Sound.Exists($"{Voices}/{page}"))
            Sound.Play(Voices, variation: page);

        labelClickToContinue.Active = false;
        labelText.VisibleCharacters = 0;
        labelText.KillTweens();
        labelText.Reveal(TypingSeconds).Eased(Ease.Linear).Delayed(TypingDelay)
            .OnComplete(() => labelClickToContinue.Active = true);
        MainBase.SetBlockedUiTickCount(BlockSeconds);
        if (ActiveTag == 1)
            SpriteMeshInstance.Tinted(Color.White).Faded(0).FadeTo(1, PortraitSeconds);
    }

    /// <summary>What a tap does: finishes the typing, turns the page, or closes the form.</summary>
    public void CloseDialog()
    {
        if (!labelClickToContinue.Active)
        {
            labelText.CompleteTweens();
            return;
        }

        Sound.Stop(Voices);
        if (ActiveTag < Tag.Length)
        {
            ShowNextDialog();
            return;
        }

        SpriteMeshInstance.FadeTo(0, PortraitSeconds).OnComplete(OnClose);
        Closing = true;
        Dialogs.CloseDialog(Node);
        MainBase.SetBlockedUiTickCount(BlockSeconds);
    }

    protected override void OnEnable()
    {
        AnimationUtils.CanPlaySound = false;
        Sound.FadePlaylist("Music", QuietMusic, seconds: 0.5f);
    }

    protected override void OnFrame()
    {
        if (!Closing && InputHelper.anyButton && !MainBase.IsUiBlocked)
            CloseDialog();
    }

    protected override void OnDisable()
    {
        AnimationUtils.CanPlaySound = true;
        Sound.FadePlaylist("Music", 1, seconds: 3);
        if (Village.instance is not { } village)
            return;

        if (Profile.HasGoalToUnlock)
            village.ShowBook((int)BookPageType.Goal);
        if (Village.GoToCredits)
        {
            Main.main.Save();
            Village.GoToCredits = false;
            Village.LoadCredits();
        }
    }

    private IEnumerable<Wait> Open(string[] pages, Action? onClose)
    {
        while (MainBase.IsUiBlocked)
            yield return Wait.Seconds(0.01f);

        if (Node.IsDestroyed)
            yield break;

        (Tag, ActiveTag, OnClose, Closing) = (pages, 0, onClose, false);
        Dialogs.ShowDialog(Node);
        ShowNextDialog();
    }
}
