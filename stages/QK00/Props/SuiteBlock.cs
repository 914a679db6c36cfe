using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The block in which the three suites are set, under a cornice of another colour.</summary>
sealed record SuiteBlock(Rect Bounds, Colour Colour, Colour Cornice) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Solid(r, .05f, Colour);
        b.Solid(Rect.Standing(r.MidX, r.Top, r.Width + 30, 34), .06f, Cornice);
    }
}

/// <summary>The hotel's name over the suites, each letter over its colour and shape, with a space after the third.</summary>
sealed record HotelSign(Rect Bounds, string Letters, Symbol[] Colours) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.RaisedSlab(r.Grow(12), Cream, 20, 3);
        var cells = r.Columns(Letters.Length + 1);
        foreach (var (i, letter) in Letters.Index())
        {
            var cell = cells[i < 3 ? i : i + 1];
            b.Text($"{letter}", cell.Part(0, 0, 1, .62f), Navy);
            Colours[i].Look.At(cell.Part(0, .62f, 1, .38f)).Draw(b);
        }
    }
}

/// <summary>A steel plate tied shut with string knotted in a bow.</summary>
sealed record TiedPlate(Rect Bounds, Colour String) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Palette.Steel, 8, 3);
        using var sheet = b.Within(Bounds);
        b.Twine("M50 -4 V104 M-4 50 H104 M50 50 Q20 18 28 44 Q34 52 50 50 Q80 18 72 44 Q66 52 50 50", String, 3.5f);
    }
}

/// <summary>The felt patch with its plush carrots, pulled out as far as the lock's answer says.</summary>
sealed record CarrotPatch(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var bed = r.Part(0, .3f, 1, .7f);
        b.ContactShadow(r);
        b.Slab(bed, 0x8fbf6e, 26, 6);
        foreach (var (cell, carrot) in r.Inset(16, 8).Grid(4, 2).Zip(QK00_Answers.Room03Door00.Solution))
            carrot.Look.At(cell).Draw(b);
    }
}

/// <summary>The stand's label, which says that the mop is wetted under the shower before it cleans.</summary>
sealed record CleaningLabel() : Prop(new Rect(0, 0, 150, 100))
{
    public override void Draw(Brush b)
    {
        // One picture, not two steps: the mop's head held under the shower's drops, and dripping.
        var r = Bounds;
        Colour drop = Spray;
        b.Slab(r, Cream, 8, 2);
        new Mop(Wet: true).At(Rect.Around(new(86, 46), 36, 100), 35).Draw(b);
        b.Tubing("M14 4 V10 Q14 16 22 16 H48", Palette.Steel, 5);
        b.Shape("M38 25 Q38 11 50 11 Q62 11 62 25Z", Palette.Steel);
        foreach (var (x, y) in new[] { (41, 30), (50, 33), (59, 30), (45, 42), (55, 45), (64, 41), (50, 54) })
            b.Plump(new(x - 2.5f, y, 5, 9), drop);
        foreach (var (x, y) in new[] { (52, 88), (62, 92), (43, 91) })
            b.Plump(new(x - 2, y, 4, 7), drop);
    }
}

/// <summary>Dried mud splashed over a keypad, with a paw print in it.</summary>
sealed record Mud(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        Colour mud = 0x6f4e37;
        using (b.Within(r))
            b.Shape(
                "M8 30C-6 14 20 8 30 20C36 4 60 8 64 20C80 6 104 22 92 38C108 50 98 62 94 68C102 84 92 90 88 92Q88 114 81 112Q76 110 76 97C64 102 54 98 46 98Q44 122 37 119Q32 116 33 98C14 102 2 92 6 78C-8 66 0 46 8 30Z",
                mud
            );
        var chance = new Chance(4);
        for (var splash = 0; splash < 16; splash++)
            b.Plump(Rect.Around(chance.In(r.Inset(8)), chance.Next(16, 44)), chance.Vary(mud, .08f));
        new Footprint(Track.Paw, mud.Tone(.3f)).At(r.Scale(.4f), 20).Draw(b);
    }
}
