namespace Quillmere.Game;

public sealed partial class BoardTab
{
    /// <summary>Four slots for further border pieces; one is free while it is inactive.</summary>
    public required Image[] BorderSprites { get; init; }

    /// <summary>The edge piece on its tile; empty for none.</summary>
    public string Border1
    {
        get;
        set
        {
            (field, Enabled) = (value, true);
            Board.Stir();
            TabSprite.Visible = Visible || value.Length > 0;
            ShowTile();
        }
    } = "";

    /// <summary>The edge piece facing the first, in a gap one cell wide.</summary>
    public string Border2
    {
        get;
        set
        {
            field = value;
            BorderSprites[0].Active = false;
            AddBorder(value);
        }
    } = "";

    // Quina: an outer corner of the frame. Lower right, upper right, upper left and lower left of the cell.
    public bool Quina1 { get; set => field = AddCorner(value, "b5"); }

    public bool Quina2 { get; set => field = AddCorner(value, "b6"); }

    public bool Quina3 { get; set => field = AddCorner(value, "b7"); }

    public bool Quina4 { get; set => field = AddCorner(value, "b8"); }

    public bool HasBorderPiece => Border1.Length > 0 || Quina1 || Quina2 || Quina3 || Quina4;

    public void AddBorder(string border)
    {
        if (border.Length > 0 && Array.Find(BorderSprites, slot => !slot.Active) is { } free)
            (free.Sprite, free.Active) = (border, true);
    }

    public void ClearBorders()
    {
        Border1 = Border2 = "";
        Quina1 = Quina2 = Quina3 = Quina4 = false;
        foreach (var slot in BorderSprites)
            slot.Active = false;
    }

    private bool AddCorner(bool wanted, string piece)
    {
        if (wanted)
            AddBorder(piece);
        return wanted;
    }
}
