namespace Quillmere.Game;

/// <summary>The ribbon that opens a section of the book.</summary>
public sealed class BookTab : Behaviour
{
    public required Book Book { get; init; }

    public required BookPage BookPage { get; init; }

    public required Node TabSelected { get; init; }

    protected override void OnFrame() => TabSelected.Active = BookPage.Node.Active = Book.ActiveTab == this;
}
