namespace Escape.Stages.VZ;

/// <summary>A diary standing on its shelf, shut with a clasp that has a keyhole, a mark on its cover.</summary>
sealed record Diary(Rect Bounds, Colour Cover, Colour Spine, Colour Pages, Prop Mark) : Prop(Bounds)
{
    /// <summary>The clasp's plate, with its keyhole.</summary>
    public Rect Plate => Bounds.Part(.62f, .51f, .26f, .24f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Slab(r.Move(5, 0).Inset(0, 3), Pages, 4);
        b.Slab(r, Cover, 6);
        b.Fill(r.Part(0, 0, .12f, 1), Spine, 4);
        b.Disc(r.At(.52f, .26f), 26, Pages);
        b.Slab(r.Part(.56f, .48f, .5f, .3f), Palette.Walnut, 6);
        b.Draw(Mark.At(Rect.Around(r.At(.52f, .26f), 34)), new Escutcheon(Palette.Steel).At(Plate));
    }
}

/// <summary>The diary's right-hand page: three lines of writing over a small drawing of a lock's face.</summary>
sealed record DiaryWriting(Rect Bounds, Prop Drawing, Rect Word) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var line in Bounds.Part(.08f, 0, .84f, .3f).Rows(3))
            b.Line(line.At(0, .5f), line.At(1, .5f), Palette.Steel, 1);
        b.Draw(Drawing.At(Word));
    }
}

/// <summary>
/// A letter lock's face drawn small: its mark in a disc over a window for each letter, so that the word reads as
/// that lock's setting and not as a name for the mark.
/// </summary>
sealed record DrawnLetterLock(Prop Mark, string Letters, Colour Plate, Colour Windows) : Prop(new Rect(0, 0, 200, 110))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Inset(2), Plate, 10, 2);
        b.Disc(new(100, 26), 19, Windows);
        b.Draw(Mark.At(Rect.Around(new(100, 26), 28)));
        foreach (var (letter, window) in Letters.Zip(new Rect(14, 52, 172, 48).Columns(6, 5)))
        {
            b.Slab(window, Windows, 4, 1.5f);
            b.Text($"{letter}", window.Centre, 30, Palette.Ink);
        }
    }
}
