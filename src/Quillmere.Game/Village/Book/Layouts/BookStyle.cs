namespace Quillmere.Game;

/// <summary>The measures and the lettering that all pages share. A page's origin is the middle of its type area.</summary>
internal static class BookStyle
{
    public const float PageWidth = 440;

    /// <summary>How far the middle of a page lies from the spine.</summary>
    public const float PageX = 255;

    /// <summary>Where a page's contents begin, under its heading.</summary>
    public const float BodyTop = 208;

    public const float BodyHeight = 456;

    public static readonly TextStyle Text = TextStyles.Body with { Size = 19, Align = Align.Start, LineSpacing = 1.16f };

    public static readonly TextStyle CentredText = Text with { Size = 20, Align = Align.Centre };

    public static Node Spread(Node left, Node right) => new() { left.At(-PageX, 0), right.At(PageX, 0) };

    /// <summary>A page with a heading and a flourish under it.</summary>
    public static Node Page(string heading, params object[] values) => new()
    {
        new Label(TextStyles.Strong with { Size = 30 }).Sized(PageWidth - 20, 40).At(0, 263).SetTerm(heading, values),
        new Image("book_divider").Scaled(0.88f).At(0, 226),
    };

    /// <summary>Shares the height under the heading evenly among rows.</summary>
    public static Node WithRows(this Node page, params Node[] rows)
    {
        for (var i = 0; i < rows.Length; i++)
            page.Add(rows[i].At(0, BodyTop - (i + 0.5f) * BodyHeight / rows.Length));

        return page;
    }
}
