/*
 * Builds the intro's node tree: five stages with their shots, the cut-scene that plays them, and
 * the controller that starts it after an opening fade. The shots share one flash, and the return
 * and escape keys both press the skip button.
 */
namespace Quillmere.Game;

internal static class IntroLayout
{
    private const int ShotCount = 5;

    public static Node Build()
    {
        var flash = new Shade(Palette.Ice).Faded(0);
        // An array, because it is read twice below and a lazy query would build a second set of
        // stages.
        var shots = Enumerable.Range(1, ShotCount).Select(number => Shot(number, flash)).ToArray();
        var cutscene = new Cutscene
        {
            Shots = shots,
            Music = "intro_music",
            Caption = new Label(TextStyles.Light with { Size = 27, LineSpacing = 1.2f }).Sized(1000, 80).At(0, -336),
            Curtain = new Shade(Palette.Night).Faded(0),
        };
        var intro = new Intro { CutsceneDirector = cutscene, Black = new Shade(Color.Black).Inactive() };
        var skip = Button.Wood("minigameskip", intro.Skip, width: 170, height: 52).At(510, 338);
        return new Node
        {
            intro,
            cutscene,
            new ReturnEscapeEvent { ReturnEvent = skip.Submit, EscapeEvent = skip.Submit },
            shots.Select(shot => shot.Node),
            flash,
            new Image("intro_caption_shade").Sized(1800, 150).At(0, -312),
            cutscene.Curtain,
            cutscene.Caption,
            intro.Black,
            skip,
        };
    }

    private static CutsceneShot Shot(int number, Node flash)
    {
        var shot = new CutsceneShot { Caption = $"intro{number}", Flash = flash };
        // Gives the shot the node that it casts to Stage. The cut-scene turns on the later stages
        // in turn.
        new Stage($"intro/shot{number}") { Active = number == 1 }.Add(shot);
        return shot;
    }
}
