/*
 * Assembles a playable room from the stage of the given name. Build first has Furnish make the
 * cut-outs clickable and attach an HOObject to those that are to be found, then wires the track,
 * camera, buttons and find bar to one HOScene. Scene and stage end up under the same root, where
 * the scene's OnStart gathers the objects for its list.
 */
namespace Quillmere.Game;

internal static class HOSceneLayout
{
    /// <summary>
    /// Path positions run from 0 to this; the track, the travel limit, the start in the middle
    /// (1.5) and the hints must agree on it.
    /// </summary>
    private const int TrackLegs = 3;
    private const float PickSlack = 9;
    private const float TravelButtonX = 556;
    private const float CardSide = 58;

    // The rooms' art stays sharp up to one and a half times its size.
    private const float ClosestFov = 27.5f;

    public static Node Build(string name)
    {
        var stage = new Stage("rooms/" + name);
        foreach (var cutOut in stage.CutOuts)
            Furnish(cutOut, stage.Travel);

        var lens = new VirtualCamera { Dolly = stage.CreateTrack(TrackLegs) };
        // The button actions look up HOScene.instance when pressed, as the scene cannot refer to
        // itself while it is being built; OnWake sets it.
        var scene = new HOScene
        {
            Hud = new MinigameHud(name, "icon_magnifier"),
            Camera3D = stage.StageCamera,
            DollyVirtualCamera = lens,
            ZoomTilt = new ZoomTilt(),
            MaxDollyPoints = TrackLegs,
            DollyStartPos = TrackLegs / 2f,
            MinFov = ClosestFov,
            AnimatorLeftButton = TravelButton("icon_left", () => HOScene.instance!.DollyLeft()).At(-TravelButtonX, 0),
            AnimatorRightButton = TravelButton("icon_right", () => HOScene.instance!.DollyRight()).At(TravelButtonX, 0),
            ArrowHelpLeft = HelpArrow(side: -1),
            ArrowHelpRight = HelpArrow(side: 1),
            formDialog = name == MinigameScenes.FirstRoom ? formDialogLayout.Build() : null,
            HOHint = RoomEffects.Hint(),
            SmokeFound = RoomEffects.Smoke,
            labelFind = new Label(TextStyles.Heading with { Size = 26 }) { Wraps = false },
        };
        // The camera must carry the very ZoomTilt that the scene holds, or Zoom would steer one
        // that tilts nothing.
        stage.StageCamera.With(new CameraDirector(lens), scene.ZoomTilt);
        scene.Hud.Buttons.With(scene.AnimatorLeftButton, scene.AnimatorRightButton, FindBar(scene, stage));
        if (scene.formDialog is { } story)
            scene.Hud.Add(story.Node);

        // Once read, the name gives way to the room.
        scene.Hud.Title.MoveYTo(440, 0.7f).Eased(Ease.InBack).Delayed(6);
        // The hint's own node is only the spark; its parent holds the landing rings as well, so
        // that is what joins the tree.
        return new Node { scene, stage, scene.Hud, scene.HOHint.Node.Parent!, scene.ArrowHelpLeft, scene.ArrowHelpRight };
    }

    private static void Furnish(CutOut cutOut, float travel)
    {
        var design = cutOut.Design;
        if (design.ClickThrough)
            return;

        // Scenery gets a collider too, without slack: a press that picks it meets no HOObject
        // above and finds nothing.
        foreach (var part in cutOut.FindAll<CutOut>().Where(part => part.Design is { Additive: false, ClickThrough: false }))
            part.Picture?.Add(new ShapeCollider(design.Find == null ? 0 : PickSlack));

        if (design.Find == null)
            return;

        // With a travel of 200, a Hint of -200 gives path position 0, 100 gives 2.25, and 500 is
        // clamped to 200 and gives 3. An Angle of 30 gives a spin of 330, so that the two make a
        // full turn.
        cutOut.Add(new HOObject
        {
            Tag = design.Find,
            // A hint beyond the travel would send the camera where it can never arrive.
            DollyPosHint = (Math.Clamp(design.Hint, -travel, travel) / travel + 1) / 2 * TrackLegs,

            // A cut-out has no sides to show, so it only spins.
            RotationAngleWhenFound = new Vector3(0, 0, 360 - design.Angle),
            Lifted = () => RoomEffects.Halo(cutOut),
        });
    }

    private static DownPressedButton TravelButton(string icon, Action travel) =>
        new DownPressedButton(Controls.RoundLook, travel).Sized(80, 80).Named(icon).Showing(Image.Fitted(icon, 50));

    private static Node HelpArrow(int side) =>
        ArrowHelp.Build(angle: -90, offset: new Vector2(0, 26)).Node.At(side * TravelButtonX, 100).InLayer(Layers.Front);

    private static Panel FindBar(HOScene scene, Stage stage)
    {
        const float Width = 930;
        var kinds = stage.CutOuts.Where(cutOut => cutOut.Design.Find != null).DistinctBy(cutOut => cutOut.Design.Find).ToList();
        var cards = new Row { Gap = 6 };
        cards.Add(kinds.Select(kind => Card(scene, kind.Design)));
        // The label takes the width that the cards leave, so they must be in the row before it is
        // measured: cards 186 wide leave it 688.
        scene.labelFind.Size = new Vector2(Width - 56 - cards.Size.X, 58);
        return new Panel(Frames.Well, Width, height: 80) { new Row { cards, scene.labelFind } }.At(0, -341);
    }

    // What one of a kind looks like, ticked off when the last has been found.
    private static Image Card(HOScene scene, CutOutDesign sample)
    {
        // An object leaves the list in Leave, at the end of its flight, so the tick follows the
        // vanishing and not the click.
        var tick = Image.Fitted("icon_check", 40).At(14, -12).Inactive();
        Predicate<HOObject> isOfKind = item => item.Tag == sample.Find;
        return new Image(Frames.Card.Sprite)
        {
            Image.Fitted(sample.Sprite!, CardSide - 12),
            tick,
            new FrameStep(() => tick.Active = !scene.HOObjectList.Exists(isOfKind)),
        }.Sized(CardSide, CardSide);
    }
}
