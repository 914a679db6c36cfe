using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

/// <summary>A big jar of strawberry jam whose label shows the freezer's figures as they belong.</summary>
sealed record JamJar(Rect Bounds, Prop Label) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        new Jar(Gingham) { Liquid = 0xb8283c, Level = .9f }
            .At(Bounds)
            .Draw(b);
        var label = Bounds.Part(.1f, .42f, .8f, .46f);
        b.Fill(label, Whey, 8, .15f);
        b.Rim(label.Inset(4), Gingham, 3, 6);
        Label.At(label.Inset(10)).Draw(b);
    }
}

/// <summary>A wooden toy block with a coloured shape on its face.</summary>
sealed record ToyBlock(Prop Shape) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(4, 88, 92, 12));
        b.Solid(new(6, 10, 88, 88), .05f, 0xf1e2c2, 8);
        Shape.At(new(14, 18, 72, 72)).Draw(b);
    }
}

/// <summary>
/// The wooden cover over the stocker's lock, painted with the shop's table: the cheesecake on the plate on its checked
/// cloth, which is what will lift the cover.
/// </summary>
sealed record StockerCover(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 10, 3);
        b.Grain(Bounds.Inset(8), Colour);
        var scene = Bounds.Inset(Bounds.Width * .1f, Bounds.Height * .1f);
        var table = new Table(scene.Part(.05f, .5f, .9f, .5f), Walnut) { Cloth = Gingham, Checks = Whey };
        table.Draw(b);
        var plate = new Dish(Whey).StandingIn(table.Top.OnTop(.5f, scene.Width * .5f, scene.Height * .14f));
        plate.Draw(b);
        new Cheesecake()
            .StandingIn(
                Rect.Standing(
                    plate.Bounds.MidX,
                    plate.Bounds.Top + plate.Bounds.Height * .3f,
                    scene.Width * .4f,
                    scene.Height * .3f
                )
            )
            .Draw(b);
    }
}

/// <summary>The chalked list by the kitchen scale of what the shop's egg, milk and sugar weigh.</summary>
sealed record WeightChart(Rect Bounds, (Prop Thing, int Grams)[] Rows) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Walnut, 10, .3f);
        b.Fill(Bounds.Inset(10), Chalk, 6, -.1f);
        foreach (var (row, (thing, grams)) in Bounds.Inset(18).Rows(Rows.Length, 8).Zip(Rows))
        {
            thing.At(row.Part(0, 0, .34f, 1).Scale(.9f)).Draw(b);
            // All three in one size, so that no weight reads as less sure than another.
            b.Text(
                $"{grams} g",
                row.Part(.38f, .1f, .62f, .8f).Centre,
                Math.Min(row.Height * .5f, row.Width * .17f),
                Whey
            );
        }
    }
}

/// <summary>A card that asks for the egg, the milk and the sugar weighed together: egg + milk + sugar = ?</summary>
sealed record WeightSum(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Whey, 10, .1f);
        var cells = Bounds.Inset(Bounds.Height * .1f).Columns(7);
        string?[] words = [null, "+", null, "+", null, "=", "?"];
        Prop[] things =
        [
            new FarmEgg(),
            new MilkBottle(new(0, 0, 70, 150), Whey, SkimBlue) { Label = Whey },
            new SugarCubes(),
        ];
        foreach (var (i, cell) in cells.Index())
            if (words[i] is { } word)
                b.Text(word, cell.Scale(.8f), Ink);
            else
                things[i / 2].At(cell.Scale(.9f)).Draw(b);
    }
}

/// <summary>A price tag on a string, with the cheese it prices.</summary>
sealed record PriceTag(Rect Bounds, string Price) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Twine(
            FormattableString.Invariant($"M{Bounds.MidX} {Bounds.Top - 100} L{Bounds.MidX} {Bounds.Top + 8}"),
            0xe8dcc0,
            3
        );
        b.Mould(
            FormattableString.Invariant(
                $"M{Bounds.Left + 18} {Bounds.Top} H{Bounds.Right} V{Bounds.Bottom} H{Bounds.Left + 18} L{Bounds.Left} {Bounds.MidY}Z"
            ),
            Whey,
            3
        );
        new Figure("cheese-wedge").At(Bounds.Part(.24f, .06f, .5f, .42f)).Draw(b);
        b.Text(Price, Bounds.Part(.18f, .5f, .78f, .44f), Ink);
    }
}

/// <summary>A card tag tied to a key, painted with the door that the key opens.</summary>
sealed record DoorTag(Rect Bounds, Door Door) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Twine(
            FormattableString.Invariant($"M{Bounds.MidX} {Bounds.Top - 22} L{Bounds.MidX} {Bounds.Top + 6}"),
            Twine,
            2
        );
        b.Mould(
            FormattableString.Invariant(
                $"M{Bounds.Left} {Bounds.Top + 8} L{Bounds.MidX} {Bounds.Top} L{Bounds.Right} {Bounds.Top + 8} V{Bounds.Bottom} H{Bounds.Left}Z"
            ),
            Whey,
            2
        );
        Door.At(Bounds.Part(.2f, .2f, .6f, .72f)).Draw(b);
    }
}

/// <summary>A painted strip with the letters that each of the stocker's wheels turns through, in their order.</summary>
sealed record LetterStrip(Rect Bounds, string Letters) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Whey, 10, .15f);
        b.Rim(Bounds.Inset(4), Walnut, 3, 8);
        var cells = Bounds.Inset(Bounds.Height * .5f, Bounds.Height * .16f).Columns(Letters.Length);
        foreach (var (i, letter) in Letters.Index())
            b.Text(letter.ToString(), cells[i].Scale(.86f), Ink);
    }
}
