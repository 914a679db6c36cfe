namespace Escape.Stages.QF00;

/// <summary>A chair seen from behind, with a letter on its back and a pipped sock on a leg for each place that the letter takes in a word.</summary>
sealed record CafeChair(Rect Bounds, char Letter, string Word) : Prop(Bounds)
{
    public static CafeChair Sign { get; } = new(new(0, 0, 60, 100), ' ', "");

    public Rect Rail => Bounds.Part(.2f, .3f, .6f, .26f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 140, 290);
        b.Tubing("M52 170 L51 268 M88 170 L89 268", Palette.Walnut.Tone(-.15f), 9);
        b.Oval(new(6, 150, 128, 36), Palette.Walnut);
        b.Plump(new(8, 140, 124, 36), Festive.Fir);
        b.Tubing(
            "M16 284 L24 170 L20 60 Q20 6 70 6 Q120 6 120 60 L116 170 L124 284 M22 92 H118 M24 204 Q70 188 116 204",
            Festive.Gingerbread,
            10
        );
        var plaque = new Rect(34, 14, 72, 72);
        b.Plump(plaque, Festive.Cream);
        b.Text($"{Letter}", plaque.Centre, 58, Festive.Cranberry);

        // The back leg's sock hangs higher, clear of the front ones; a letter with one place has its sock there,
        // under the middle of its own chair and well apart from its neighbours' socks. The front socks are pulled
        // up the legs' inner side, so that none pokes out past its own chair towards the next one.
        Vector2[] legs = [new(34, 250), new(86, 222), new(106, 250)];
        var places = Word.Index().Where(letter => letter.Item == Letter).Select(letter => letter.Index + 1);
        foreach (var (place, leg) in places.Zip(Word.Count(Letter.Equals) == 1 ? legs[1..2] : legs))
        {
            var sock = Rect.Around(leg, 36, 56);
            b.Slab(sock, Festive.Cranberry, 7);
            b.Fill(sock.Square(), Festive.Icing, 4);
            Pips(place).At(sock.Inset(1.5f)).Draw(b);
        }
    }

    public static Prop Pips(int count) => new Numeral(count, NumeralStyle.Dice, Palette.Ink);
}
