namespace Quillmere.Game;

/// <summary>What the rooms and the puzzles share: first-visit help, hints, skipping, the reward and the way back.</summary>
public abstract partial class PuzzleSceneBase : Behaviour
{
    public required MinigameHud Hud { get; init; }

    /// <summary>Seconds between hints.</summary>
    public int ConfigHintTime { get; init; } = 30;

    /// <summary>Seconds before the scene may be skipped.</summary>
    public int ConfigSkipTime { get; init; } = 120;

    /// <summary>The scene is finished: found, solved or skipped.</summary>
    public bool SceneCompleted { get; private set; }

    public bool Skipped { get; private set; }

    public float HintTime { get; private set; }

    public float SkipTime { get; private set; }

    public bool NeedShowHelp { get; private set; }

    /// <summary>Found everything: nothing is left to find or to place.</summary>
    public virtual bool AchouTudo => false;

    /// <summary>Whether anything is left that a hint could point out.</summary>
    protected virtual bool HasSomethingToShow => !AchouTudo;

    /// <summary>The key under which the profile remembers this kind's help, and the term of its text.</summary>
    protected abstract (string Key, string Term) Help { get; }

    public void ShowMenu() => Offer(Hud.formMenu);

    public void ShowOptions() => Dialogs.ShowDialog(Main.main.formOptions);

    public void MainMenu() => LoadingScreen.LoadLevel(SceneNames.MainMenu);

    public void Village() => LoadingScreen.LoadLevel(SceneNames.Village);

    public void ShowSkip() => Offer(Hud.formSkip);

    public void ShowHint()
    {
        if (HintTime > 0 || !HasSomethingToShow || SceneCompleted)
            return;

        HintTime = ConfigHintTime;
        Sound.Play("sfx_hintshow");
        PointOutOne();
    }

    public void Skip()
    {
        if (SceneCompleted)
            return;

        Skipped = SceneCompleted = true;
        Dialogs.CloseModals();
        AddOnce(SkippedScenes, Scenes.ActiveName);
        OnCompleted();
        FinishForPlayer();
    }

    /// <summary>Shows one of the things that remain, at random.</summary>
    protected abstract void PointOutOne();

    /// <summary>After a skip: does what the player left undone, and starts the completion.</summary>
    protected abstract void FinishForPlayer();

    /// <summary>Play is over, by the player's hand or by a skip.</summary>
    protected abstract void OnCompleted();

    protected virtual void OpenHelp() => Dialogs.ShowDialog(Hud.formHelp);

    /// <summary>The kind's own work in each frame in which the UI is not blocked.</summary>
    protected virtual void Play()
    {
    }

    protected override void OnWake()
    {
        (HintTime, SkipTime) = (ConfigHintTime, ConfigSkipTime);
        ShowTimers();
    }

    protected override void OnEnable() => NeedShowHelp = !Profile.Help.Contains(Help.Key);

    protected override void OnFrame()
    {
        if (MainBase.IsUiBlocked)
            return;

        if (NeedShowHelp)
            ShowFirstHelp();

        Play();
        CheckSceneCompleted();
        CountDown();
        ShowTimers();
    }

    // The scene's art is released by the loading scene that follows.
    protected override void OnDisable() => Sound.FadePlaylist("Music", 1, seconds: 1);

    private static float Elapsed(float left, int total) => total == 0 ? 1 : 1 - Math.Clamp(left / total, 0, 1);

    // A finished scene has nothing to skip, and leaving it early would lose its reward.
    private void Offer(Dialog wayOut)
    {
        if (!SceneCompleted)
            Dialogs.ShowDialog(wayOut);
    }

    private void ShowFirstHelp()
    {
        NeedShowHelp = false;
        Profile.Help.Add(Help.Key);
        Hud.formHelpLabel.SetTerm(Help.Term);
        Hud.formHelpTitle.SetTerm("help");
        OpenHelp();
    }

    private void CountDown()
    {
        SkipTime = Math.Max(SkipTime - Time.Delta, 0);
        if (HintTime == 0)
            return;

        HintTime = Math.Max(HintTime - Time.Delta, 0);
        if (HintTime == 0)
            Sound.Play("sfx_hintready");
    }

    private void ShowTimers()
    {
        const float WaitingAlpha = 0.4f;
        Hud.SkipFill.FillAmount = Elapsed(SkipTime, ConfigSkipTime);
        Hud.SkipCanvasGroup.Interactable = SkipTime == 0;
        Hud.labelSkip.Color = Hud.labelSkip.Color.WithAlpha(SkipTime == 0 ? 1 : WaitingAlpha);
        Hud.HintFill.FillAmount = Elapsed(HintTime, ConfigHintTime);
        Hud.HintButton.Interactable = Hud.HintGlow.Active = HintTime == 0;
    }
}
