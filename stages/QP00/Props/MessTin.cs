namespace Escape.Stages.QP00;

/// <summary>What a mess tin holds.</summary>
enum TinFilling
{
    Nothing,
    Water,
    HotWater,
    Ice,
}

/// <summary>
/// A camper's mess tin: a squared aluminium pot with a folding wire handle, its lid taped shut until it is cut open.
/// </summary>
sealed record MessTin() : Prop(new Rect(0, 0, 170, 110))
{
    public bool Taped { get; init; }
    public bool Open { get; init; }
    public TinFilling Filling { get; init; }

    public override void Draw(Brush b)
    {
        b.Shadow(new(10, 88, 130, 18), 8);
        b.Stroke("M120 44 C150 40 168 52 166 64", Campsite.Iron, 5);
        b.Slab(new(10, 36, 118, 66), Campsite.Tin, 10, 3);
        b.Fill(new(14, 40, 110, 8), Campsite.Tin.Tone(.25f), 4);
        b.Gleam("M22 52 V92", 5);
        b.Gleam("M34 56 V88", 2);
        foreach (var x in new[] { 116f, 120 })
            b.Disc(new(x, 50 + (x - 116) * 6), 2.5f, Campsite.Tin.Tone(-.3f), .2f);
        if (!Open)
        {
            b.Fill(new(6, 24, 126, 18), Campsite.Tin.Tone(.1f), 6, .25f);
            b.Fill(new(52, 18, 34, 8), Campsite.Tin.Tone(-.2f), 3);
            if (Taped)
                b.Fill(new(58, 20, 22, 80), 0xd8c27a, 2, .1f);
            return;
        }
        b.Oval(new(12, 26, 114, 22), Campsite.Tin.Tone(-.35f), .2f);
        switch (Filling)
        {
            case TinFilling.Water:
                b.Oval(new(18, 30, 102, 15), Campsite.Lake.Tone(.3f), .1f);
                break;
            case TinFilling.HotWater:
                b.Oval(new(18, 30, 102, 15), Campsite.Lake.Tone(.45f), .1f);
                new SteamWisps().At(new(40, -30, 60, 56)).Draw(b);
                break;
            case TinFilling.Ice:
                foreach (var x in new[] { 22f, 52, 82 })
                    b.Fill(new(x, 18 + x % 7, 30, 26), 0xd6f0fa, 5, .35f);
                break;
        }
    }
}

/// <summary>
/// An opened mess tin with its lid stood up behind it, the lid's inside turned out, so that what is scratched there shows
/// whenever the tin is in hand. Fresh cuts glint, so that a lid scratched anew does not pass for the one already read.
/// </summary>
sealed record OpenTinWithLid(TinLid Lid) : Prop(new Rect(0, 0, 200, 190))
{
    public override void Draw(Brush b)
    {
        var lid = new Rect(28, 4, 150, 98);
        b.Shadow(lid.Move(4, 8), 6, round: 12);
        b.Draw(Lid.At(lid, -4));
        if (Lid.Over is not null)
            foreach (var (x, y, size) in new[] { (172f, 14f, 40f), (36f, 86f, 30f) })
                b.Draw(new SparkleBurst().At(Rect.Around(new(x, y), size)));
        b.Draw(new MessTin { Open = true }.At(new(10, 72, 180, 116)));
    }
}

/// <summary>
/// The inside of a mess tin's lid, with letters and figures scratched into the metal. Scratched over, the old ones are
/// struck through and pushed up small, and the new ones shine bright in the fresh cuts, with curls of metal beside them.
/// </summary>
sealed record TinLid(Code Scratched) : Prop(new Rect(0, 0, 200, 130))
{
    /// <summary>What was scratched before, now struck through.</summary>
    public Code? Over { get; init; }

    public override void Draw(Brush b)
    {
        b.Fill(new(4, 4, 192, 122), Campsite.Tin, 14, .3f);
        b.Fill(new(14, 14, 172, 102), Campsite.Tin.Tone(-.12f), 10, -.2f);
        if (Over is not { } over)
        {
            b.Text(Spaced(Scratched), new Rect(22, 34, 156, 62), Campsite.Iron);
            b.Line(new(30, 104), new(170, 104), Campsite.Iron.Tone(.3f), 3);
            return;
        }
        var old = new Rect(50, 18, 100, 30);
        b.Text(Spaced(over), old, Campsite.Iron.Tone(.35f));
        b.Line(new(old.X - 4, old.MidY + 6), new(old.Right + 4, old.MidY - 4), Campsite.Iron.Tone(.1f), 3);
        b.Line(new(old.X - 4, old.MidY - 4), new(old.Right + 4, old.MidY + 6), Campsite.Iron.Tone(.1f), 3);
        // The fresh cuts: bright metal on a dark ground, which the old dull ones lack.
        var fresh = new Rect(22, 54, 156, 56);
        b.Text(Spaced(Scratched), fresh.Move(1.5f, 1.5f), Campsite.Iron);
        b.Text(Spaced(Scratched), fresh, Palette.Paper);
        foreach (var (x, y) in new[] { (30f, 112f), (172f, 58f) })
            b.Stroke($"M{x} {y} q5 -6 9 0 q3 5 -3 6", Palette.Paper.Tone(-.2f), 2);
        b.Line(new(30, 116), new(170, 116), Campsite.Iron.Tone(.3f), 3);
    }

    static string Spaced(Code code) => $"{code.Text[..2]} {code.Text[2..]}";
}
