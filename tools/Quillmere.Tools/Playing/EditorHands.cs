namespace Quillmere.Tools;

/// <summary>What a designer does in the editor. Tests and shots share it.</summary>
public static class EditorHands
{
    /// <summary>An editor build that opens on the editor.</summary>
    public static GameOptions Options => new()
    {
        Scene = "editor",
        Config = config => config.LevelEditor = true,
        Profile = profile => profile.ShowHelp = false,
    };

    extension(GameHost game)
    {
        /// <summary>Puts a shipped level into the editor's folder.</summary>
        public void CopyShippedLevel(int level, bool expert = false) =>
            game.Files.Write(LevelFile.EditorPath(level, expert), Content.ReadBytes($"levels/{LevelFile.NameOf(level, expert)}"));

        /// <summary>Takes up a tool by its button, and clicks cells with it.</summary>
        public void Paint(string tool, params (int Column, int Row)[] cells)
        {
            game.Click(tool);
            foreach (var cell in cells)
                game.Click(game.PointOf(cell));
        }

        public void RightClick(int column, int row) => game.Click(game.PointOf((column, row)), MouseButton.Right);

        /// <summary>Clicks a button, and waits for the dialog or the slide that it starts.</summary>
        public void Choose(string button)
        {
            game.Click(button);
            game.WaitForInput();
        }

        /// <summary>Opens "Load" or "Save as" and picks a slot.</summary>
        public void ChooseSlot(string dialog, int level, bool expert = false)
        {
            game.Choose(dialog);
            game.Click((Widget)Dialogs.Top!.Node.FindAll<ButtonSaveLoad>()
                .Single(slot => (slot.Level, slot.Expert) == (level, expert)).Node);
            game.WaitForInput();
        }
    }
}
