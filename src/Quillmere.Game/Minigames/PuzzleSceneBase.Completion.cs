namespace Quillmere.Game;

// From the last find to the next scene.
public abstract partial class PuzzleSceneBase
{
    private const float DuckedMusic = 0.1f;

    /// <summary>The diamonds for the first real completion.</summary>
    public abstract int Reward { get; }

    protected abstract List<string> SkippedScenes { get; }

    protected abstract List<string> CompletedScenes { get; }

    /// <summary>Seconds for which the finished scene is admired before the reward.</summary>
    protected virtual float AdmireSeconds => 0;

    /// <summary>Seconds that a scene completed before lingers, as it has no reward to show.</summary>
    protected virtual float ReplaySeconds => 0;

    /// <returns>True only in the frame in which it starts the completion.</returns>
    public bool CheckSceneCompleted()
    {
        if (SceneCompleted || !AchouTudo)
            return false;

        SceneCompleted = true;

        // The last piece can land under an open menu, and leaving by that would lose the reward.
        Dialogs.CloseModals();
        OnCompleted();
        Run(CheckDialogOrGoToNextScene(0));
        return true;
    }

    public IEnumerable<Wait> CheckDialogOrGoToNextScene(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        Sound.Play("HOSceneCompleted");
        Sound.FadePlaylist("Music", DuckedMusic, seconds: 0.1f);
        yield return Wait.Frame;

        Celebrate();
        if (AdmireSeconds > 0)
            yield return Wait.Seconds(AdmireSeconds);

        var name = Scenes.ActiveName;
        Hud.UIVisibleAnimator.SetBool("Visible", false);
        if (!Skipped && !Profile.PuzzleClaimedReward.Contains(name))
        {
            ShowReward();
            while (Hud.formHelp.Node.Active)
                yield return Wait.Seconds(1);
        }

        if (!Skipped)
            SkippedScenes.Remove(name);

        var isFirstTime = AddOnce(CompletedScenes, name);
        if (!isFirstTime && ReplaySeconds > 0)
            yield return Wait.Seconds(ReplaySeconds);

        if (!(isFirstTime && TryTellStory()))
            Run(HideUIAndBackToVillage());
    }

    public IEnumerable<Wait> HideUIAndBackToVillage()
    {
        Hud.UIVisibleAnimator.SetBool("Visible", false);
        Main.main.Save();
        yield return Wait.Seconds(1);
        Village();
    }

    protected virtual void Celebrate() => Hud.Confetti.Play();

    /// <summary>After a first completion: whether a story takes over from here, in place of the village.</summary>
    protected virtual bool TryTellStory() => false;

    private static bool AddOnce(List<string> scenes, string name)
    {
        var isNew = !scenes.Contains(name);
        if (isNew)
            scenes.Add(name);

        return isNew;
    }

    private void ShowReward()
    {
        var label = Hud.formHelpLabel;
        label.Text = Localizer.Translate("reward") + " :  " + Localizer.Translate("diamondbonus", Reward);
        Hud.formHelpTitle.SetTerm("puzzlecompleted");
        Hud.UIVisibleAnimator.SetTrigger("Reward");
        Dialogs.ShowDialog(Hud.formHelp, onShow: Pay);

        // Noted only now, or a save made while the dialog opens would count it as paid.
        void Pay()
        {
            if (AddOnce(Profile.PuzzleClaimedReward, Scenes.ActiveName))
                DiamondBonus.SpawnCanvasFront(label.WorldPosition, Reward, autoShowFrameDiamonds: true);
        }
    }
}
