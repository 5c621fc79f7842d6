namespace Quillmere.Game;

/// <summary>One row of the result's ranking. When its entry changes, the old one fades out and the new one in.</summary>
public sealed class RankingPlayer : Behaviour
{
    /// <summary>The player's own row waits this much longer than those that it pushes down.</summary>
    public const float NewEntryDelay = 1;

    private const float FadeSeconds = 0.5f;

    /// <summary>The place, counted from 1.</summary>
    public required int RankingNumber { get; init; }

    public required Label labelName { get; init; }

    public required Label labelScore { get; init; }

    /// <summary>The highlight of a new entry.</summary>
    public required Node RankingBase { get; init; }

    public LevelRankingInfo LevelRankingInfo { get; private set; } = null!;

    public bool Animating { get; private set; }

    private formLevelCompleted Form => Node.FindAbove<formLevelCompleted>()!;

    public void GetInfoFromPlayer() => LevelRankingInfo = Form.LevelRanking.LevelRankingInfo[RankingNumber - 1];

    public void UpdateInfo()
    {
        labelName.Text = RichText.Literal(LevelRankingInfo.Name);
        labelScore.Text = LevelRankingInfo.Score == 0 ? "" : LevelRankingInfo.Score.ToString();
    }

    public void Animate(float delay)
    {
        if (!Animating)
            Run(Reveal(delay));
    }

    public void Show(bool newRanking)
    {
        RankingBase.Active = newRanking;
        GetInfoFromPlayer();
        UpdateInfo();
    }

    public void Hide() => FadeTexts(0);

    protected override void OnEnable() => Show(newRanking: false);

    private IEnumerable<Wait> Reveal(float delay)
    {
        Animating = true;
        while (!Form.CanAnimateRanking)
            yield return Wait.Seconds(0.1f);

        Hide();
        yield return Wait.Seconds(delay + 1.5f);

        var isNew = delay >= NewEntryDelay;
        Show(isNew);
        FadeTexts(1);
        if (!isNew)
            yield break;

        labelName.ScaleTo(new Vector2(1, 1.1f), 1).Eased(Ease.InOutSine).Yoyo();
        Sound.Play("sfx_reveal");
    }

    private void FadeTexts(float alpha)
    {
        labelName.FadeTo(alpha, FadeSeconds);
        labelScore.FadeTo(alpha, FadeSeconds);
    }
}
