/*
 * Builds the daily bonus dialog: a window with one chest for each prize and two footers that take
 * turns in one place. Chest makes the button, its pictures and its effects, and ties them to the
 * triggers that DailyBonus and DailyBonusList set. The dialog can be shown again, so "Shut" has to
 * undo whatever the other triggers changed.
 */
namespace Quillmere.Game;

internal static class DailyBonusLayout
{
    private const int Columns = 3;
    private const string ClosedChest = "daily_chest_closed";

    private static readonly Color Unchosen = Color.Hex(0x80709c);

    /// <summary>
    /// The seven seconds match the waits in DailyBonus.Open from "Open" to the payment (1.5 + 1.5 +
    /// 4).
    /// </summary>
    private static readonly ParticleStyle Stars = new("fx_star", "fx_spark")
    {
        Colors = [Palette.Gold, Palette.Cream, Palette.Ice],
        Burst = 24,
        Rate = 12,
        Duration = 7,
        Life = (0.8f, 1.4f),
        Speed = (90, 280),
        Drag = 2,
        Size = (12, 28),
        Spin = (-120, 120),
        Additive = true,
    };

    public static Dialog Build()
    {
        // One chest is made for each enum value. The grid in Chest has two rows of three, so a
        // seventh would land on the fourth.
        var prizes = Enum.GetValues<DailyBonusBonus>();
        var form = new DailyBonusList
        {
            DailyBonusBonusList = [.. prizes],
            DailyBonusChests = [.. Enumerable.Range(0, prizes.Length).Select(Chest)],
            labelClaim = Footer("daily_claim"),
            labelClaimBackTomorrow = Footer("daily_tomorrow"),
        };
        var window = new Window("daily_title", width: 860, height: 640)
        {
            Hud.Well(764, 470).At(0, 32).With(new Image("daily_shelves").At(0, 1)),
            form.DailyBonusChests.Select(chest => chest.Node),
            form.labelClaim,
            form.labelClaimBackTomorrow,
        }.At(0, -28);
        return window.AsDialog(form, escape: window.AddCloseButton());

        static Label Footer(string term) => Label.Of(term, TextStyles.Strong with { Size = 32 }, 720, 48).At(0, -242);
    }

    private static DailyBonus Chest(int index)
    {
        var chest = new DailyBonus
        {
            Image = Image.Fitted(null, 84),
            Diamond14 = Image.Fitted("diamonds_small", 96),
            Diamond32 = Image.Fitted("diamonds_large", 96),
            labelAmount = new Label(TextStyles.Number).At(46, -42),
            Animator = new Animator(),
        };
        var box = new Image(ClosedChest);
        var rays = new Image("fx_rays") { Additive = true }.Sized(200, 200).Tinted(Palette.Gold);
        var prize = new Node { rays, chest.Image, chest.Diamond14, chest.Diamond32, chest.labelAmount };
        var stars = new ParticleSystem(Stars) { PlaysWhenShown = false }.At(0, 24);
        var button = new Button(null, chest.Click).Sized(190, 180).Named($"chest{index + 1}");
        // The chest has to sit on the button itself, since DailyBonusList casts its Node to
        // Button.
        button.With(box, stars, prize).With(chest);
        // Index 0 lands at (-236, 128), index 4 at (0, -86).
        button.At((index % Columns - 1) * 236, index < Columns ? 128 : -86);
        // Only the box grows here, as the button's own scale belongs to the opening. A locked
        // chest is scaled to the size it has, which changes nothing.
        button.Entered += _ => box.ScaleTo(button.Interactable ? 1.1f : box.Scale.X, 0.2f).Eased(Ease.OutBack);
        button.Exited += _ => box.ScaleTo(1, 0.2f);
        rays.Add(new Rotate { RotateDir = new(0, 0, 30) });

        // One after another the chests give a little wriggle, as if something wanted out.
        box.Add(new FrameStep(() =>
        {
            // Runs from 0 to 6 in three seconds, and a chest moves while its turn is between 0 and
            // 1: the first from 0 to 0.5 seconds, the sixth from 2.5 to 3. Three swings die away
            // from 5 degrees. A negative remainder, early on, means no wriggle.
            var turn = (float)((Time.Now * 2 - index) % (2 * Columns));
            box.Angle = button.Interactable && turn is > 0 and < 1 ? 5 * (1 - turn) * MathF.Sin(turn * 3 * MathF.Tau) : 0;
        }));

        chest.Animator
            .On("Shut", () =>
            {
                box.Faded(1).Tinted(Color.White).Sprite = ClosedChest;
                prize.Scaled(0).At(0, 0).Faded(1);
                button.Scaled(1).Order = 0;
            })
            .On("Open", () =>
            {
                (button.Order, rays.Active) = (1, true);
                // The chest is raised by now because, at 1.3 times its 190 width, it is 247 wide
                // and overlaps neighbours only 236 apart.
                stars.Play();
                Reveal(scale: 1, seconds: 1.5f);
            })
            .On("Hide", () =>
            {
                // Comes three seconds after "Open", when the tweens of Reveal have ended and no
                // longer pull at the prize.
                box.FadeTo(0, 0.8f);
                prize.MoveYTo(6, 1.2f).Eased(Ease.InOutSine);
                prize.ScaleTo(1.3f, 1.2f).Eased(Ease.OutBack);
            })
            .On("OpenNotClicked", () =>
            {
                rays.Active = false;
                box.TintTo(Unchosen, 0.5f);
                Reveal(scale: 0.85f, seconds: 0.6f);
            });
        return chest;

        void Reveal(float scale, float seconds)
        {
            box.Sprite = "daily_chest_open";
            prize.MoveYTo(44, seconds).Eased(Ease.OutBack);
            prize.ScaleTo(scale, seconds).Eased(Ease.OutBack);
        }
    }
}
