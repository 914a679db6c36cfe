namespace Escape.Stages.VB00;

/// <summary>The show's poster: a top hat on the right from which a word's letters stream out to the left, the first nearest the hat.</summary>
sealed record HatPoster(Code Word) : Prop(new Rect(0, 0, 300, 400))
{
    public override void Draw(Brush b)
    {
        b.Gradient(Bounds, [0xf6e7c4, 0xe9cf9c]);
        b.Rim(Bounds.Inset(10), Playhouse.Crimson, 6, 4);
        foreach (var corner in new[] { new Vector2(28, 28), new(272, 28), new(28, 372), new(272, 372) })
            Symbols.Star(Playhouse.Crimson).Look.At(Rect.Around(corner, 22)).Draw(b);
        b.Text("RUMBREL", new Rect(40, 30, 220, 46), Playhouse.Crimson);
        // The hat lies on its side at the right with its brim to the left, and the letters fly out of it up and to the
        // left along a trail of sparks, each a little smaller the farther it has flown.
        var hat = Rect.Around(new(244, 292), 96);
        new Figure("top-hat").At(hat, 90).Draw(b);
        var word = Word.Text;
        Vector2 Flown(float along) => new(200 - along * 170, 292 - along * 210 - MathF.Sin(along * MathF.PI) * 20);
        for (var dot = .05f; dot < 1; dot += .07f)
            b.Disc(Flown(dot), 3, Playhouse.Gilt);
        for (var i = 0; i < word.Length; i++)
        {
            var centre = Flown((i + .4f) / word.Length);
            var size = 70 - i * 12;
            b.Disc(centre, size * .62f, 0xfff6de);
            b.Ring(centre, size * .62f, Playhouse.Gilt, 2);
            b.Text($"{word[i]}", centre, size, Palette.Ink);
        }
        b.Text("MAGIC SHOW", new Rect(50, 336, 200, 30), Playhouse.Plum);
    }
}

/// <summary>A photograph of the conjurer holding up a board. Out of focus the board's writing is a smear.</summary>
sealed record Photograph(Code Board, bool Sharp) : Prop(new Rect(0, 0, 300, 230))
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, 0xf7f1e4, 6);
        var picture = Bounds.Inset(16);
        b.Gradient(picture, [0xb79b7c, 0x8e7258]);
        var mage = new Rect(picture.X + 4, picture.Y + 20, 120, 180);
        var board = new Rect(picture.X + 110, picture.Y + 30, 150, 120);
        var (letters, digits) = (Board.Text[..3], Board.Text[3..]);
        if (Sharp)
        {
            new Figure("man-mage").At(mage).Draw(b);
            DrawBoard(b, board, letters, digits, 1);
            return;
        }
        // Out of focus: the figure is doubled and smeared, and the board's writing is no more than soft blots.
        using (b.Faded(.4f))
            foreach (var shift in new Vector2[] { new(-9, -5), new(8, 6), new(-4, 9), new(0, 0) })
                new Figure("man-mage").At(mage.Move(shift.X, shift.Y)).Draw(b);
        b.Fill(board, Playhouse.Chalk.Mix(0xb79b7c, .35f), 10);
        foreach (var (row, colour) in new[] { (.3f, Palette.Ink), (.72f, Playhouse.Crimson) })
            for (var i = 0; i < (row < .5f ? 3 : 4); i++)
            {
                var count = row < .5f ? 3 : 4;
                var blot = Rect.Around(
                    board.At((i + .5f) / count, row),
                    board.Width / count * .9f,
                    board.Height * .34f
                );
                b.Haze(blot, colour.Faded(.35f), 14, 14);
            }
        b.Haze(picture.Inset(6), ((Colour)0xa88c6e).Faded(.45f), 16, 8);
    }

    static void DrawBoard(Brush b, Rect board, string letters, string digits, float ink)
    {
        b.Fill(board, Playhouse.Chalk, 6);
        b.Rim(board, Playhouse.Cherry, 5, 6);
        b.Text(letters, board.Part(.1f, .08f, .8f, .42f), Palette.Ink.Faded(ink));
        b.Text(digits, board.Part(.08f, .52f, .84f, .4f), Playhouse.Crimson.Faded(ink));
    }
}

/// <summary>The back of the photograph, stamped with a row of dice under the box's rabbit.</summary>
sealed record PhotoBack(Code Dice) : Prop(new Rect(0, 0, 300, 230))
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, 0xf1e8d4, 6);
        b.Rim(Bounds.Inset(12), 0xcdb998, 2, 4);
        new Figure("game-die").At(Rect.Around(new(150, 52), 56)).Draw(b);
        new NumeralClue(new Rect(28, 92, 244, 100), Dice, NumeralStyle.Dice) { Ink = Palette.Ink }.Draw(b);
    }
}

/// <summary>A tarot card: its numeral over its picture, in a gilt border.</summary>
sealed record TarotCard(string Numeral, Prop Picture) : Prop(new Rect(0, 0, 120, 200))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Playhouse.Ivory, 10, 2);
        b.Rim(Bounds.Inset(7), Playhouse.Gilt, 4, 6);
        b.Fill(Bounds.Part(.14f, .26f, .72f, .56f), Playhouse.Midnight, 6);
        Picture.At(Rect.Around(Bounds.At(.5f, .54f), 74)).Draw(b);
        b.Text(Numeral, Bounds.Part(.2f, .06f, .6f, .17f), Playhouse.Crimson);
    }
}

/// <summary>The back of a tarot card, for the card as an item and the cards lying face down.</summary>
sealed record TarotBack() : Prop(new Rect(0, 0, 120, 200))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Playhouse.Midnight, 10, 2);
        b.Rim(Bounds.Inset(7), Playhouse.Gilt, 4, 6);
        new Figure("crescent-moon").At(Rect.Around(Bounds.At(.5f, .34f), 44)).Draw(b);
        Symbols.Star(Playhouse.Gilt).Look.At(Rect.Around(Bounds.At(.5f, .66f), 44)).Draw(b);
    }
}

/// <summary>The mouse's cards: three backs fanned out, so that they are not taken for the single card of the blue door.</summary>
sealed record TarotDeck() : Prop(new Rect(0, 0, 180, 200))
{
    public override void Draw(Brush b)
    {
        new TarotBack().At(Rect.Around(Bounds.At(.3f, .52f), 100, 166), -16).Draw(b);
        new TarotBack().At(Rect.Around(Bounds.At(.7f, .52f), 100, 166), 16).Draw(b);
        new TarotBack().At(Rect.Around(Bounds.At(.5f, .46f), 100, 166)).Draw(b);
    }
}

/// <summary>A playing card face up, its suit large in the middle and small in two corners.</summary>
sealed record PlayingCard(string Suit) : Prop(new Rect(0, 0, 100, 140))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, 0xfbf6ec, 8, 2);
        b.Rim(Bounds.Inset(5), 0xd8cdb8, 2, 6);
        new Figure(Suit).At(Rect.Around(Bounds.Centre, 62)).Draw(b);
        new Figure(Suit).At(Rect.Around(Bounds.At(.2f, .14f), 22)).Draw(b);
        new Figure(Suit).At(Rect.Around(Bounds.At(.8f, .86f), 22), 180).Draw(b);
    }
}

/// <summary>A door's brass plaque: its letter beside the suit that stands for it.</summary>
sealed record DoorPlaque(Rect Bounds, char Letter, string Suit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Playhouse.Gilt, Bounds.Height * .3f, 3);
        var inner = Bounds.Inset(Bounds.Height * .12f);
        b.Fill(inner, 0xfbf3dd, Bounds.Height * .22f);
        new Figure(Suit).At(Rect.Around(inner.At(.28f, .5f), inner.Height * .78f)).Draw(b);
        b.Text($"{Letter}", inner.Part(.52f, .08f, .4f, .84f), Palette.Ink);
    }
}

/// <summary>
/// Two chalked magic circles on the floor cloth, three digits in each, with a chalk sword between them whose hilt is at
/// the first circle and whose point reaches into the second.
/// </summary>
sealed record MagicCircles(Code Code) : Prop(new Rect(0, 0, 720, 380))
{
    public override void Draw(Brush b)
    {
        var digits = Code.Text;
        // The hilt lies at the left-hand circle and the point reaches into the right-hand one, so the sword's way and
        // the way of reading agree.
        Circle(b, new(170, 190), digits[..3]);
        Circle(b, new(550, 190), digits[3..]);
        var chalk = Playhouse.Chalk;
        b.Disc(new(290, 190), 11, chalk);
        b.Fill(new Rect(298, 180, 24, 20), chalk, 5);
        b.Fill(new Rect(320, 146, 16, 88), chalk, 6);
        b.Polygon(chalk, new(336, 178), new(404, 178), new(436, 190), new(404, 202), new(336, 202));
    }

    static void Circle(Brush b, Vector2 centre, string digits)
    {
        b.Ring(centre, 140, Playhouse.Chalk, 6);
        b.Ring(centre, 114, Playhouse.Chalk.Faded(.7f), 3);
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6;
            var at = centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 127;
            Symbols.Star(Playhouse.Chalk).Look.At(Rect.Around(at, 15)).Draw(b);
        }
        foreach (var (i, digit) in digits.Index())
            b.Text($"{digit}", centre + new Vector2((i - 1) * 62, 0), 80, Playhouse.Saffron);
    }
}

/// <summary>Half of a sword, as a sign: its hilt, or its point.</summary>
sealed record SwordSign(bool Hilt) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        if (Hilt)
        {
            b.Fill(new Rect(46, 30, 8, 62), Playhouse.Silver, 2);
            b.Fill(new Rect(18, 24, 64, 12), Playhouse.Gilt, 5);
            b.Fill(new Rect(43, 2, 14, 24), Playhouse.Crimson, 5);
            b.Disc(new(50, 4), 7, Playhouse.Gilt);
            return;
        }
        b.Polygon(Playhouse.Silver, new(40, 8), new(60, 8), new(60, 70), new(50, 96), new(40, 70));
        b.Line(new(50, 10), new(50, 86), Playhouse.Silver.Tone(.3f), 3);
    }
}
