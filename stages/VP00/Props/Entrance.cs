namespace Escape.Stages.VP00;

/// <summary>The school's shoe lockers: open cubbies in four columns and three rows, each with its pair of shoes.</summary>
/// <param name="Shoes">The shoe in each cubby, in reading order; null for an empty one.</param>
sealed record ShoeLocker(Rect Bounds, Prop?[] Shoes) : Prop(Bounds)
{
    public const int Columns = 4;
    public const int Rows = 3;

    /// <summary>What is stuck in a cubby, drawn over its shoes.</summary>
    public Prop? Stuck { get; init; }
    public int StuckIn { get; init; } = 6;

    /// <summary>Things lying in a cubby, by index.</summary>
    public (int Cubby, Prop Thing)[] Lying { get; init; } = [];

    Rect Body => Bounds.Part(.04f, .03f, .92f, .9f);

    public Rect Cubby(int i) => Body.Inset(14).Part(0, 0, 1, .96f).Grid(Columns, Rows, .2f)[i];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Fill(Bounds.Part(.06f, .9f, .88f, .1f), School.LockerWood.Tone(-.45f), 6);
        b.Solid(Body, .06f, School.LockerWood, 8);
        b.Grain(Body, School.LockerWood.Tone(-.08f));
        for (var i = 0; i < Columns * Rows; i++)
        {
            var cubby = Cubby(i);
            b.Niche(cubby, .05f, School.LockerWood.Tone(-.5f));
            if (Shoes[i] is { } shoe)
                b.Draw(shoe.At(cubby.Part(.02f, .2f, .96f, .78f).Square()));
            foreach (var (at, thing) in Lying.Where(lying => lying.Cubby == i))
                b.Draw(thing.StandingIn(cubby.Inset(cubby.Width * .18f, 6)));
        }
        Stuck?.At(Cubby(StuckIn).Grow(Cubby(StuckIn).Width * .08f)).Draw(b);
    }
}

/// <summary>A seal pup wedged into a cubby, its worried face out and its hind flippers sticking out, wagging.</summary>
sealed record StuckSeal(bool TailUp) : Prop(new Rect(0, 0, 100, 100))
{
    public static readonly Colour Grey = 0xd3dbe3;

    public override void Draw(Brush b)
    {
        b.Draw(new Seal { Mood = AnimalMood.Sad }.At(new Rect(-2, 30, 98, 64)));
        // Squeeze marks where its sides press on the cubby's walls.
        b.Stroke("M4 40 l-6 -4 M4 50 l-8 0 M90 40 l6 -4", Palette.Ink.Faded(.5f), 2.5f);
        Tail(b, Grey, TailUp);
    }

    /// <summary>The two hind flippers, raised or lowered.</summary>
    public static void Tail(Brush b, Colour grey, bool up)
    {
        var lift = up ? -16 : 6;
        b.Shape($"M66 58 Q86 {40 + lift} 98 {30 + lift} Q92 {50 + lift} 78 70Z", grey.Tone(-.18f));
        b.Shape($"M66 66 Q90 {66 + lift / 2} 99 {60 + lift} Q94 {78 + lift / 2} 74 78Z", grey.Tone(-.1f));
    }
}

/// <summary>Only the wagging part of the stuck seal: its tail, drawn where the seal's own would be.</summary>
sealed record SealTail(bool TailUp) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) => StuckSeal.Tail(b, StuckSeal.Grey, TailUp);
}

/// <summary>A cardboard box taped shut along its lid, or cut open with its flaps folded back.</summary>
sealed record CardboardBox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>What is written on the inside of the far flap, seen once it is open.</summary>
    public string Writing { get; init; } = "";
    public Prop[] Contents { get; init; } = [];

    public Rect Front => Bounds.Part(0, .3f, 1, .7f);
    public Rect Lid => Bounds.Part(0, .08f, 1, .26f);
    public Rect Flap => Bounds.Part(.1f, -.42f, .8f, .46f);
    public Rect Inside => Bounds.Part(.08f, .14f, .84f, .3f);

    public override void Draw(Brush b)
    {
        var card = School.Cardboard;
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        if (Open)
        {
            b.Facet(card.Tone(.12f), Flap.At(0, 1), Flap.At(.06f, 0), Flap.At(.94f, 0), Flap.At(1, 1));
            if (Writing.Length > 0)
                b.Text(Writing, Flap.Part(.1f, .12f, .8f, .76f), School.NoteInk);
            b.Fill(Lid, card.Tone(-.55f), 4);
            foreach (var thing in Contents)
                b.Draw(thing);
            b.Facet(card.Tone(.05f), Lid.At(0, 1), Lid.At(-.12f, .1f), Lid.At(0, .1f));
            b.Facet(card.Tone(.05f), Lid.At(1, 1), Lid.At(1.12f, .1f), Lid.At(1, .1f));
        }
        else
        {
            b.Fill(Lid, card.Tone(.1f), 4);
            b.Fill(Lid.Part(.44f, 0, .12f, 1), School.Tape, 1, .05f);
        }
        b.Fill(Front, card, 4);
        b.Grain(Front, card.Tone(-.06f));
        if (!Open)
            b.Fill(Front.Part(.44f, 0, .12f, .3f), School.Tape, 1, .05f);
        b.Line(Front.At(.5f, .35f), Front.At(.5f, .9f), card.Tone(-.12f), 2);
        b.Stroke(
            $"M{Front.At(.16f, .6f).X} {Front.At(.16f, .6f).Y} l24 -24 l24 24 M{Front.At(.16f, .6f).X + 24} {Front.At(.16f, .6f).Y - 24} v46",
            card.Tone(-.4f),
            5
        );
    }
}

/// <summary>The paper flowers on the entrance door for the graduation: each kind in a bunch of its own.</summary>
/// <param name="Bunches">Each kind of flower, and how many of it.</param>
sealed record FlowerGarland(Rect Bounds, (string Figure, int Count)[] Bunches) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Twine(
            $"M{Bounds.Left} {Bounds.Top + 10} Q{Bounds.MidX} {Bounds.Top + 40} {Bounds.Right} {Bounds.Top + 10}",
            School.SakuraDeep,
            4
        );
        // Each kind of flower on a card of its own, hung from the twine by a ribbon with a bow.
        Colour[] cards = [School.Sakura.Mix(Palette.Paper, .6f), 0xf6ecc4, 0xd8ecdc, 0xe4dcf0, Palette.Paper];
        foreach (
            var (i, ((figure, count), bunch)) in Bunches
                .Zip(Bounds.Part(0, .18f, 1, .82f).Columns(Bunches.Length, .08f))
                .Index()
        )
        {
            var card = bunch.Inset(-4);
            var knot = new Vector2(card.MidX, card.Top - 4);
            var onTwine = Bounds.Top + 10 + 30 * (1 - MathF.Pow((card.MidX - Bounds.MidX) / (Bounds.Width / 2), 2));
            b.Line(new(card.MidX, onTwine), knot, School.SakuraDeep, 3);
            b.Shadow(card.Move(3, 5), 6, .25f, 8);
            b.Slab(card, cards[i % cards.Length], 8, 1.5f);
            b.Rim(card.Inset(5), School.SakuraDeep.Faded(.35f), 2, 5);
            b.Oval(Rect.Around(knot + new Vector2(-9, 0), 16, 11), School.SakuraDeep);
            b.Oval(Rect.Around(knot + new Vector2(9, 0), 16, 11), School.SakuraDeep);
            b.Disc(knot, 4, School.SakuraDeep.Tone(-.2f));
            var cells = bunch.Inset(4).Grid(2, (count + 1) / 2);
            foreach (var cell in cells.Take(count))
                b.Figure(figure, cell.Scale(.96f));
        }
    }
}

/// <summary>A slatted wooden duckboard on the entrance floor, where outdoor shoes come off.</summary>
sealed record Duckboard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .8f, 1, .2f));
        using var flat = b.OnPlane(new(0, 0, 100, 40), b.FloorCorners(Bounds));
        b.Fill(new(0, 34, 100, 6), School.LockerWood.Tone(-.45f), 0, 0);
        foreach (var (i, slat) in new Rect(0, 0, 100, 34).Rows(6, .3f).Index())
            b.Fill(slat, School.LockerWood.Tone(.1f - i * .03f), 1, .05f);
    }
}
