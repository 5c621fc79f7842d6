using System.Security.Cryptography;

namespace Quillmere.Tools;

/// <summary>
/// Plays in spells of one mood each, with player input only, and now and then sobers up to find its way out. Everything comes
/// from the seed, so a run repeats exactly.
/// </summary>
internal sealed partial class Monkey
{
    public const int FramesPerMinute = 60 * GameLoop.FramesPerSecond;

    private const float DrawnHeight = 384;

    private readonly Random random;
    private readonly Tally tally;
    private readonly Ledger ledger;
    private long frame;

    public Monkey(int seed, Tally tally)
    {
        // Sources with neighbouring seeds begin with numbers that follow a pattern.
        random = new Random(BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(seed))));
        (this.tally, ledger) = (tally, new Ledger(tally));
        Habitat = new Habitat(seed, random);
    }

    public Habitat Habitat { get; }

    public Trail Trail { get; } = new();

    public GameHost Game { get; private set; } = null!;

    public void Play(int minutes)
    {
        Start(Habitat.FirstStart(random));
        while (frame < (long)minutes * FramesPerMinute)
        {
            if (random.OneIn(BoardEditor.Running ? 8 : 4))
                Concentrate();
            Spell();
            if (random.OneIn(5))
                Draw();
            if (random.OneIn(10))
                SoberUp();
        }

        SoberUp();
        Restart();
        Game.Dispose();
    }

    private void Start(GameOptions options)
    {
        Game = new GameHost(options);
        Game.Stepped += Watch;
        Watch();
    }

    private void Watch()
    {
        frame++;
        tally.CountFrame(Scenes.ActiveName);
        if (Game.HasErrors)
            throw new MonkeyFault("The game logged: " + Game.TakeErrors()[0]);
        ledger.Check();
        MonkeyFault.Unless(Dialogs.Modals.TrueForAll(dialog => dialog.Node.IsLive), "A vanished dialog counts as open");
    }

    private void Spell()
    {
        // Out of a hundred actions, how many are mischief; and the longest pause between two, in frames.
        var (mischief, longestPause) = random.Pick((3, 40), (3, 40), (15, 20), (15, 3), (60, 30), (80, 2));
        for (var end = frame + random.Next(FramesPerMinute / 2); frame < end;)
        {
            if (random.Next(100) < mischief)
                MakeMischief();
            else
                GetOn();
            if (Game.Window.IsClosed || random.OneIn(ledger.HasNews ? 8 : 2500))
                Restart();
            ledger.HasNews = false;
            Game.Step(1 + random.Next(longestPause));
        }

        LetGo();
    }

    private void Note(string action) => Trail.Add(frame, action);

    // Always at one small scale, as every other would have all the art rasterised again.
    private void Draw()
    {
        Game.Window.PixelSize *= DrawnHeight / Game.Window.PixelSize.Y;
        Game.Step();
        Note("draw");
        tally.Count("frames drawn");
        Game.Draw().Dispose();
    }

    private void Restart()
    {
        var isKilled = !Game.Window.IsClosed && random.OneIn(2);
        var later = TimeSpan.FromHours(random.Pick(0, 0, 24, 24, 100, -30));
        Note($"{(isKilled ? "kill" : "close")} the game, and start it {later.TotalHours} hours later");
        tally.Count("restarts");
        var next = Habitat.Start(random) with { Files = Game.Files, Date = Game.Clock.GetUtcNow().DateTime + later };
        if (!isKilled)
            Game.Dispose();
        Start(next);
    }
}
