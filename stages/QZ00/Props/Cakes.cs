namespace Escape.Stages.QZ00;

/// <summary>A round iced cake on a stand, with a word written along its side in chocolate letters, one to a rosette.</summary>
sealed record LetterCake(Rect Bounds, string Word) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.15f, .9f, .7f, .1f));
        var stand = Bounds.Part(.1f, .82f, .8f, .1f);
        b.Fill(Bounds.Part(.44f, .86f, .12f, .12f), Palette.Paper.Tone(-.05f), 4);
        b.Oval(stand, Palette.Paper);
        var side = Bounds.Part(.06f, .3f, .88f, .52f);
        b.Fill(side, 0xf7d6dc, 10);
        b.Oval(Bounds.Part(.06f, .2f, .88f, .2f), 0xfbe6ea);
        b.Stroke(
            $"M{side.Left} {side.Top + 16} Q{side.MidX} {side.Top + 40} {side.Right} {side.Top + 16}",
            Palette.Paper,
            8
        );
        if (Word.Length == 0)
            return;
        var places = side.Inset(side.Width * .04f, 0).Part(0, .34f, 1, .5f).Columns(Word.Length, 6);
        foreach (var (place, letter) in places.Zip(Word))
        {
            b.Disc(place.Centre, Math.Min(place.Width, place.Height) * .56f, Palette.Paper, .2f);
            // One size for every letter, so that a round O does not shrink to fit its rosette and pass for a small o.
            var size = Math.Min(place.Height * .81f, place.Width * 1.1f);
            b.Text(letter.ToString(), place.Centre, size, Seaside.Espresso);
        }
        foreach (var x in new[] { .2f, .4f, .6f, .8f })
            b.Disc(Bounds.At(x, .24f), Bounds.Width * .04f, Palette.Red, .3f);
    }
}

/// <summary>A candle of one of three heights, as the cake under the glass bell bears them and the refrigerator's dials show them.</summary>
sealed record HeightCandle(int Height) : Prop(new Rect(0, 0, 70, 100))
{
    public static readonly Colour[] Stripes = [Palette.Pink, Palette.Blue, Palette.Green];

    public override void Draw(Brush b)
    {
        var tall = 24 + Height * 28;
        var body = new Rect(20, 99 - tall, 30, tall);
        b.Fill(body, Palette.Paper, 5);
        using (b.Clip(body, 5))
            for (var y = body.Top + 4; y < body.Bottom + 10; y += 16)
                b.Line(new(body.Left, y + 10), new(body.Right, y), Stripes[Height], 7);
        b.Draw(new Flame().At(Rect.Standing(35, body.Top + 2, 18, 20)));
    }
}

/// <summary>A glass bell on a wooden board, over a cake that bears candles.</summary>
sealed record Cloche(Rect Bounds, Prop Under) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.02f, .9f, .96f, .1f));
        b.Slab(Bounds.Part(0, .88f, 1, .1f), Seaside.Teak, 8, 4);
        b.Draw(Under);
        using var sheet = b.Within(Bounds);
        b.Shape("M8 88 L8 44 Q8 6 50 6 Q92 6 92 44 L92 88Z", Seaside.Water.Faded(.16f), 0);
        b.Stroke("M8 88 L8 44 Q8 6 50 6 Q92 6 92 44 L92 88", Palette.Paper.Faded(.55f), 1.2f);
        b.Disc(new(50, 4), 4, Seaside.Chrome);
        b.Gleam("M18 70 L18 42 Q20 20 36 13", 2.4f);
    }
}
