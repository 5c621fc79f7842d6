namespace Quillmere.Game;

/// <summary>The red dot that counts the tiers to claim, on the village's book button and on the book's tab.</summary>
internal static class TrophyBadge
{
    private const int FramesBetweenCounts = 10;

    /// <summary>Whether this is one of the frames in which the tiers are counted anew.</summary>
    public static bool IsDue => Time.Frame % FramesBetweenCounts == 0;

    /// <summary>A hidden badge.</summary>
    /// <returns>Its number, whose parent it is.</returns>
    public static Label Build()
    {
        var number = new Label(Hud.Figures(19)).Sized(28, 26);
        new Image("badge_red") { number }.Inactive();
        return number;
    }

    /// <param name="number">Its parent is the badge.</param>
    public static void Refresh(Label number)
    {
        if (!MainBase.HasPlayer)
            return;

        var unclaimed = Profile.TotalUnclaimedTrophies();
        number.SetNumber(unclaimed);
        number.Parent!.Active = unclaimed > 0;
    }
}
