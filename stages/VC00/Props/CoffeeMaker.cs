using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

/// <summary>
/// A drip coffee maker in mint enamel: a lidded tank on top for hot water, a filter basket that swings out under
/// it, and a glass jug on the warming plate with a spout over the cup place.
/// </summary>
sealed record CoffeeMaker(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>Ground coffee lies in the filter.</summary>
    public bool Powder { get; init; }

    /// <summary>Hot water has run through: the jug holds coffee.</summary>
    public bool Brewed { get; init; }

    /// <summary>What stands under the spout.</summary>
    public Prop? OnPlate { get; init; }

    /// <summary>What belongs under the spout, drawn as a faint shadow of itself on the warming plate until it comes.</summary>
    public Prop? Awaits { get; init; }

    public Rect Tank => Bounds.Part(.1f, 0, .8f, .22f);
    public Rect Basket => Bounds.Part(.2f, .26f, .6f, .16f);
    public Rect Jug => Bounds.Part(.18f, .5f, .56f, .42f);
    public Rect CupPlace => Bounds.Part(.66f, .72f, .34f, .26f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .9f, 1, .1f));
        b.Slab(r.Part(0, .92f, 1, .08f), Colour.Tone(-.25f), 8, 3);
        b.Slab(r.Part(.04f, .02f, .22f, .92f), Colour, 10, 4);
        b.Slab(r.Part(.04f, .02f, .88f, .26f), Colour.Tone(.06f), 14, 4);
        b.Slab(Tank.Inset(Tank.Width * .06f, Tank.Height * .2f), Colour.Tone(-.12f), 8, -1);
        b.Slab(Basket, Colour.Tone(-.18f), 10, 3);
        if (Powder)
            b.Plump(Basket.Inset(Basket.Width * .12f, Basket.Height * .2f), Coffee);
        else
            b.Slab(Basket.Inset(Basket.Width * .12f, Basket.Height * .25f), Cream.Tone(-.1f), 6, -1);
        using (b.Faded(.45f))
            b.Fill(Jug, Palette.Steel, 18, .2f);
        if (Brewed)
            b.Fill(Jug.Part(.06f, .34f, .88f, .6f), Coffee, 14, -.1f);
        b.Rim(Jug, Palette.Steel.Tone(-.2f), 3, 18);
        b.Gleam($"M{Jug.Left + 14} {Jug.Top + 16} V{Jug.Bottom - 24}", 4);
        b.Slab(Jug.Part(.9f, .2f, .22f, .5f), Ink, 8, 2);
        b.Slab(r.Part(.06f, .44f, .14f, .05f), Cherry, 3, 1);
        if (OnPlate is { } cup)
            b.Draw(cup);
        else if (Awaits is { } wanted)
            using (b.Faded(.55f))
            using (b.Silhouette(Colour.Tone(-.45f)))
                b.Draw(wanted);
    }
}

/// <summary>A wind-up gramophone in a walnut case: its turntable, a brass horn, the crank's socket and a drawer.</summary>
sealed record Gramophone(Rect Bounds) : Prop(Bounds)
{
    public Prop? Record { get; init; }
    public bool Cranked { get; init; }
    public bool DrawerOpen { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Case => Bounds.Part(0, .45f, 1, .55f);
    public Rect Platter => Rect.Around(Case.At(.42f, .1f), Bounds.Width * .62f, Bounds.Width * .2f);
    public Rect CrankPlace => Rect.Around(Case.At(1.02f, .4f), Bounds.Width * .28f);
    public Rect Drawer => Case.Part(.12f, .56f, .76f, .32f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Case.Part(0, .9f, 1, .1f));
        b.Slab(Case, Walnut, 10, 6);
        b.Grain(Case.Inset(6), Walnut.Tone(-.1f));
        b.Slab(Case.Part(0, 0, 1, .12f), Walnut.Tone(.12f), 8, 3);
        if (DrawerOpen)
        {
            b.Niche(Drawer, 8, Walnut.Tone(-.5f));
            b.Draw(Contents);
        }
        else
        {
            b.Slab(Drawer, Walnut.Tone(.08f), 6, 3);
            b.Knob(Drawer.Centre, Drawer.Height * .12f, Brass);
        }
        b.Disc(CrankPlace.Centre, CrankPlace.Width * .16f, Brass.Tone(-.2f));
        b.Disc(CrankPlace.Centre, CrankPlace.Width * .06f, Soot, -.5f);
        // The horn rises from the back of the case, its bell open towards the room.
        var neck = Case.At(.78f, 0);
        var bell = Bounds.Part(.44f, 0, .56f, .36f);
        b.Tubing(
            $"M{neck.X} {neck.Y} C{neck.X} {neck.Y - 80} {bell.MidX} {bell.Bottom + 40} {bell.MidX} {bell.MidY}",
            Brass,
            22
        );
        b.Oval(bell, Brass.Tone(.08f));
        b.Oval(bell.Inset(bell.Width * .16f, bell.Height * .18f), Brass.Tone(-.35f), -.4f);
        b.Oval(Platter, Soot.Tone(.1f));
        b.Oval(Platter.Inset(Platter.Width * .04f, Platter.Height * .1f), 0x5c7a5a);
        if (Record is { } record)
            b.Draw(record);
        b.Disc(Platter.Centre, 4, Chrome);
    }
}

/// <summary>A gramophone record seen flat on its turntable, clean or caked with soot, with its label.</summary>
sealed record Record(Rect Bounds) : Prop(Bounds)
{
    public bool Sooty { get; init; }

    public override void Draw(Brush b)
    {
        b.Oval(Bounds, Soot.Tone(-.2f));
        for (var groove = 1; groove < 6; groove++)
            b.Stroke(
                Ellipse(Bounds.Inset(Bounds.Width * groove * .04f, Bounds.Height * groove * .04f)),
                Soot.Tone(.12f),
                1.2f
            );
        b.Oval(Bounds.Scale(.4f), Cherry);
        b.Oval(Bounds.Scale(.3f), Cream);
        if (Sooty)
        {
            var chance = new Chance(11);
            using (b.Faded(.9f))
                for (var smear = 0; smear < 9; smear++)
                    b.Oval(
                        Rect.Around(
                            chance.In(Bounds.Inset(Bounds.Width * .12f)),
                            Bounds.Width * .3f,
                            Bounds.Height * .22f
                        ),
                        0x3a3430
                    );
        }
        b.Gleam(
            $"M{Bounds.Left + Bounds.Width * .2f} {Bounds.MidY - Bounds.Height * .2f} Q{Bounds.MidX} {Bounds.Top + 6} {Bounds.Right - Bounds.Width * .24f} {Bounds.Top + Bounds.Height * .16f}",
            3
        );
    }

    static string Ellipse(Rect r) =>
        $"M{r.Left} {r.MidY} A{r.Width / 2} {r.Height / 2} 0 1 0 {r.Right} {r.MidY} A{r.Width / 2} {r.Height / 2} 0 1 0 {r.Left} {r.MidY}Z";
}

/// <summary>The record's square sleeve: the house's five animals in a row, each over its dice, read from the left.</summary>
sealed record RecordSleeve(Code Dice, Prop[] Animals) : Prop(new Rect(0, 0, 300, 300))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Cherry, 8, 3);
        b.Fill(Bounds.Inset(12), Cream, 6, -.05f);
        b.Draw(new Figure("musical-notes").At(new(120, 26, 60, 60)));
        foreach (
            var (place, (animal, value)) in new Rect(18, 100, 264, 150).Columns(5, 6).Zip(Animals.Zip(Dice.Answer))
        )
        {
            b.Draw(animal.At(place.Part(0, 0, 1, .46f).Fit(animal.Bounds.Size)));
            b.Draw(new Numeral(value + 1, NumeralStyle.Dice, Ink).At(place.Part(0, .54f, 1, .46f).Square()));
        }
    }
}
