namespace Quillmere.Game;

internal static class frameNewTrophyLayout
{
    private const float TextX = 40;
    private const float TextWidth = 340;
    private const float DodgingSpeed = 900;

    private static readonly Vector2 Anchor = new(540, -380);
    private static readonly Vector2 AnchorAbovePlay = new(540, -238);
    private static readonly Vector2 AnchorAboveStory = new(540, -40);

    private static readonly ParticleStyle Glints = new("fx_spark")
    {
        Colors = [Palette.Cream, Palette.Gold],
        Rate = 5,
        Area = new Vector2(70, 60),
        Size = (14, 28),
        Spin = (-90, 90),
        FadeIn = 0.4f,
        Additive = true,
    };

    /// <summary>Add the parent of the banner's node, which anchors it to the foot of the view.</summary>
    public static frameNewTrophy Build(Book book)
    {
        var banner = new frameNewTrophy
        {
            Trophies = book.Node.FindAll<Trophy>(),
            Picture = Image.Fitted(null, 50),
            labelTrophyName = new Label(TextStyles.Heading) { Animations = [TextAnimation.Wave] }.Sized(TextWidth, 44)
                .At(TextX, -11),
            labelTrophyDescription =
                new Label(TextStyles.Light with { Size = 18, LineSpacing = 1.05f }) { Animations = [TextAnimation.Pop] }
                    .Sized(TextWidth, 44).At(TextX, -9),
        };

        new Node("TrophyAnchor")
        {
            new Node("frameNewTrophy")
            {
                banner,
                Hud.Well(420, 84).At(20, 0),
                TrophyLayout.Medal(banner.Picture, 92).With(new ParticleSystem(Glints)).At(-178, 0),
                Label.Of("newtrophy", TextStyles.Caption with { Size = 16 }, TextWidth, 22).At(TextX, 21),
                banner.labelTrophyName,
                banner.labelTrophyDescription,
            }.At(frameNewTrophy.Away).Inactive(),
        }.With(new FrameStep(() => Place(banner.Node)));
        return banner;
    }

    // The village has its Play button in that corner, so there the banner stands higher, and fades in as it rises. The
    // last building of a group brings a story dialog and often a trophy too, so it also keeps clear of what is being said.
    private static void Place(Node banner)
    {
        var isRaised = Village.instance != null;
        var place = !isRaised ? Anchor : Village.Current.formDialog.Node.Active ? AnchorAboveStory : AnchorAbovePlay;
        var (anchor, step) = (banner.Parent!, new Vector2(DodgingSpeed * Time.Delta));
        anchor.Position = banner.Active ? Vector2.Clamp(place, anchor.Position - step, anchor.Position + step) : place;
        banner.Alpha = isRaised ? Math.Clamp(1 - banner.Y / frameNewTrophy.Away.Y, 0, 1) : 1;
    }
}
