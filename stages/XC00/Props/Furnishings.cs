using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

/// <summary>
/// A cream enamel range: a control panel over the oven's glazed door. The panel's right-hand socket is bare until the
/// missing knob is fitted; once fitted the panel takes the lock's face.
/// </summary>
sealed record Range(Rect Bounds) : Prop(Bounds)
{
    public bool KnobMissing { get; init; } = true;
    public bool Open { get; init; }
    public bool Hot { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Panel => Bounds.Part(.04f, .04f, .92f, .38f);
    public Rect Socket => Rect.Around(Panel.At(.67f, .74f), Panel.Height * .3f);
    public Rect Door => Bounds.Part(.1f, .5f, .8f, .4f);
    public Rect Inside => Door.Inset(Door.Width * .08f, Door.Height * .12f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .96f, 1, .04f));
        b.Slab(Bounds, Enamel, 14, 4);
        b.Fill(Bounds.Part(0, .44f, 1, .02f), Gilt, 0, 0);
        // The oven's timer mark, an hourglass, as painted on the saucers of the three cups.
        b.Disc(Bounds.At(.5f, .45f), Bounds.Width * .06f, Enamel);
        b.Figure("hourglass-done", Rect.Around(Bounds.At(.5f, .45f), Bounds.Width * .09f));
        b.Slab(Panel, Enamel.Tone(-.06f), 10, -2);
        foreach (var x in new[] { .15f, .41f })
            b.Knob(Panel.At(x, .74f), Panel.Height * .14f, Palette.Iron.Tone(.3f));
        if (KnobMissing)
        {
            b.Disc(Socket.Centre, Socket.Width * .42f, Palette.Iron.Tone(-.3f), -.3f);
            b.Fill(Rect.Around(Socket.Centre, Socket.Width * .14f, Socket.Width * .3f), Palette.Steel, 2);
        }
        b.Slab(Door, Enamel.Tone(-.04f), 10);
        b.Niche(Inside, .06f, Hot ? Palette.Orange.Tone(-.1f) : Palette.Iron);
        if (Hot)
            b.Glow(Inside.Centre, Inside.Width * .6f, 0xffb060);
        b.Draw(Contents);
        if (!Open)
            b.Fill(Inside, ((Colour)0xcde6ee).Faded(.3f), 6, 0);
        b.Fill(Door.Part(.1f, .02f, .8f, .07f), Palette.Steel, 6);
        foreach (var x in new[] { .1f, .9f })
            b.Fill(Bounds.Part(x - .04f, .94f, .08f, .06f), Palette.Iron, 3);
    }
}

/// <summary>A small wall cupboard with a playing-card suit on its door and a keyhole of that suit's shape.</summary>
sealed record SuitCupboard(Rect Bounds, string Suit) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool KeyIn { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Door => Bounds.Inset(Bounds.Width * .06f);
    public Rect Badge => Rect.Around(Door.At(.3f, .17f), Door.Width * .26f);
    public Rect Keyhole => Rect.Around(Door.At(.7f, .17f), Door.Width * .26f);
    public Rect LockPlace => Door.Part(.05f, .34f, .9f, .62f);
    public Rect Inside => Door.Inset(Door.Width * .06f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(8, 12), 12, .25f, 8);
        b.Slab(Bounds, Ivory.Tone(-.05f), 8);
        if (Open)
        {
            b.Niche(Door, .08f, Cream.Tone(-.25f));
            b.Draw(Contents);
            b.Slab(Door with { X = Door.Right - Door.Width * .14f, Width = Door.Width * .14f }, Ivory, 4);
            return;
        }
        b.Slab(Door, Ivory, 6);
        b.Rim(Door.Inset(Door.Width * .08f), Gilt, 3, 4);
        b.Figure(Suit, Badge);
        b.Slab(Keyhole, Gilt, Keyhole.Width / 2);
        if (KeyIn)
            b.Figure(Suit, Keyhole.Scale(.74f));
        else
            using (b.Silhouette(Ink.Tone(-.2f)))
                b.Figure(Suit, Keyhole.Scale(.6f));
    }
}

/// <summary>A wooden tea case on the wall: five tins of tea in a row, three of them tagged with one, two or three dots.</summary>
sealed record TeaCase(Rect Bounds, IReadOnlyList<Symbol> Tins, IReadOnlyList<int> Numbered) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(10, 14), 16, .3f, 8);
        b.Slab(Bounds, Mahogany, 8);
        var inside = Bounds.Inset(Bounds.Width * .04f, Bounds.Height * .12f);
        b.Niche(inside, .06f, Mahogany.Tone(-.3f));
        var slots = inside.Columns(Tins.Count, inside.Width * .03f);
        foreach (var (i, symbol) in Tins.Index())
        {
            var tin = slots[i].Part(.08f, .22f, .84f, .78f);
            var colour = symbol.Word switch
            {
                "red" => Palette.Red,
                "yellow" => Palette.Yellow,
                "green" => Palette.Green,
                "blue" => Palette.Blue,
                _ => Palette.Purple,
            };
            new Canister(tin, colour) { Badge = symbol.Look, Label = Palette.Paper }.Draw(b);
        }
        foreach (var (number, tin) in Numbered.Index())
        {
            var slot = slots[tin];
            var tag = Rect.Around(new(slot.MidX, Bounds.Top + Bounds.Height * .06f), slot.Width * .56f);
            b.Line(new(slot.MidX, tag.Bottom), new(slot.MidX, slot.Top + slot.Height * .24f), Ivory, 2);
            // The tins are counted in dots, one to three, so that no digit here reads as one of the cups' numbers.
            b.Slab(tag, Gilt, tag.Width / 2);
            b.Ring(tag.Centre, tag.Width * .42f, Gilt.Tone(-.3f), 1.5f);
            var pips = number + 1;
            for (var pip = 0; pip < pips; pip++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * pip / pips + MathF.PI / 2);
                var at = pips == 1 ? tag.Centre : tag.Centre + new Vector2(cos, -sin) * tag.Width * .2f;
                b.Disc(at, tag.Width * .1f, Ink, 0);
            }
        }
        b.Fill(Bounds.Part(0, .9f, 1, .1f), Mahogany.Tone(.15f), 4);
    }
}

/// <summary>A square tea can with a paper label round it.</summary>
sealed record TeaCan(Rect Bounds, Prop? Label) : Prop(Bounds)
{
    public Rect LabelPlace => Bounds.Part(.08f, .3f, .84f, .6f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .05f));
        b.Gradient(Bounds.Part(0, .12f, 1, .88f), [Teal.Tone(.2f), Teal, Teal.Tone(-.3f)], across: true, round: 8);
        b.Slab(Bounds.Part(-.03f, 0, 1.06f, .16f), Gilt, 6);
        b.Fill(LabelPlace, Ivory, 4);
        if (Label is { } label)
            b.Draw(label);
        else
        {
            // From afar the label already reads as a chart to study: a flower at the head of each row.
            var rows = LabelPlace.Inset(LabelPlace.Width * .08f, LabelPlace.Height * .08f);
            var flowers = XC00_Answers.Box02.ChoicesAt(0);
            foreach (var (row, flower) in flowers.Index())
            {
                var y = rows.Y + rows.Height * (row + .5f) / flowers.Count;
                flower.Look.At(Rect.Around(new(rows.X + rows.Height * .1f, y), rows.Height * .2f)).Draw(b);
                b.Line(new(rows.X + rows.Height * .24f, y), new(rows.Right, y), Teal.Faded(.5f), 1.5f);
            }
        }
    }
}

/// <summary>The tea can's label read closely: four flowers down its side, and a leaf in line with one of them in each column.</summary>
sealed record LeafLabel(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Ivory, 10);
        b.Rim(Bounds.Inset(10), Teal, 4, 8);
        var lanes = Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .08f);
        var flowers = lanes with { Width = lanes.Width * .18f };
        var field = Rect.Edges(flowers.Right + lanes.Width * .04f, lanes.Top, lanes.Right, lanes.Bottom);
        var choices = Code.ChoicesAt(0);
        var laneHeight = lanes.Height / choices.Count;
        foreach (var (i, choice) in choices.Index())
        {
            var lane = new Rect(lanes.X, lanes.Y + i * laneHeight, lanes.Width, laneHeight);
            choice.Look.At(Rect.Around(new(flowers.MidX, lane.MidY), laneHeight * .8f)).Draw(b);
            b.Line(new(field.Left, lane.MidY), new(field.Right, lane.MidY), Teal.Faded(.4f), 3);
        }
        var step = field.Width / Code.Length;
        foreach (var (column, value) in Code.Answer.Index())
        {
            var at = new Vector2(field.Left + step * (column + .5f), lanes.Y + laneHeight * (value + .5f));
            new TeaLeaf().At(Rect.Around(at, laneHeight * .7f, laneHeight * .5f), -20).Draw(b);
        }
        b.Line(new(field.Left + step * .1f, lanes.Bottom + 6), new(field.Right - step * .1f, lanes.Bottom + 6), Ink, 4);
        b.Shape($"M{field.Right} {lanes.Bottom + 6} l-22 -12 v24z", Ink);
    }
}

/// <summary>A green tea leaf.</summary>
sealed record TeaLeaf() : Prop(new Rect(0, 0, 100, 60))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 60);
        b.Shape("M4 30 C30 0 74 0 96 30 C74 60 30 60 4 30Z", 0x4f9a3f);
        b.Stroke("M8 30 C40 26 70 26 94 30", 0x2f6a2f, 3);
    }
}

/// <summary>A playing card, face up, with its number in two corners and its suit in the middle.</summary>
sealed record PlayingCard(int Number, string Suit) : Prop(new Rect(0, 0, 140, 200))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 140, 200);
        b.Shadow(new(6, 10, 134, 190), 8, .25f, 10);
        b.Fill(new(0, 0, 134, 192), Palette.Paper.Tone(.05f), 12);
        b.Rim(new(4, 4, 126, 184), Palette.Paper.Tone(-.1f), 2, 10);
        var ink = Suit is "heart-suit" or "diamond-suit" ? (Colour)0xc8323a : Ink;
        b.Text($"{Number}", new Rect(10, 8, 36, 40), ink);
        b.Text($"{Number}", new Rect(88, 144, 36, 40), ink);
        b.Figure(Suit, Rect.Around(new(67, 96), 74));
    }
}

/// <summary>A wooden box with a round hole in its lid, into which a hand lens fits upright as into a stand.</summary>
sealed record LensBox(Rect Bounds) : Prop(Bounds)
{
    public bool LensIn { get; init; }

    /// <summary>The front has dropped open, showing what the box keeps.</summary>
    public bool Open { get; init; }

    public Rect Inside => Front.Inset(Front.Width * .06f);
    public Rect Hole => Rect.Around(Bounds.At(.5f, .14f), Bounds.Width * .2f, Bounds.Height * .08f);
    public Rect Front => Bounds.Part(.1f, .34f, .8f, .56f);
    public Rect Lens => Rect.Around(new(Hole.MidX, Hole.Top - Bounds.Height * .3f), Bounds.Width * .44f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .05f));
        b.Slab(Bounds.Part(0, .2f, 1, .8f), Cherry, 10, 4);
        b.Shape(
            $"M{Bounds.X} {Bounds.Y + Bounds.Height * .22f} L{Bounds.X + Bounds.Width * .08f} {Bounds.Y + Bounds.Height * .06f} H{Bounds.Right - Bounds.Width * .08f} L{Bounds.Right} {Bounds.Y + Bounds.Height * .22f}Z",
            Cherry.Tone(.15f)
        );
        b.Oval(Hole, Ink.Tone(-.3f));
        b.Rim(Front, Gilt, 4, 6);
        if (Open)
        {
            b.Niche(Inside, .08f, Cherry.Tone(-.45f));
            b.Slab(Front with { Y = Front.Bottom, Height = Front.Height * .2f }, Cherry.Tone(.1f), 6);
        }
        if (!LensIn)
            return;
        b.Tubing($"M{Hole.MidX} {Hole.MidY} V{Lens.Bottom - Lens.Height * .08f}", Palette.Walnut, Bounds.Width * .06f);
        // Still a lens standing in its stand, its glass turned to whoever stands before the box, ready to look through.
        b.Disc(Lens.Centre, Lens.Width * .44f, ((Colour)0xcdeaf5).Faded(.75f));
        b.Ring(Lens.Centre, Lens.Width * .34f, ((Colour)0xeaf7fb).Faded(.6f), Lens.Width * .04f);
        b.Ring(Lens.Centre, Lens.Width * .44f, Palette.Brass, Lens.Width * .07f);
        b.Gleam(
            $"M{Lens.X + Lens.Width * .22f} {Lens.MidY} Q{Lens.X + Lens.Width * .24f} {Lens.Y + Lens.Height * .24f} {Lens.MidX} {Lens.Y + Lens.Height * .18f}",
            Lens.Width * .05f
        );
        b.Disc(new(Lens.X + Lens.Width * .68f, Lens.Y + Lens.Height * .7f), Lens.Width * .05f, Ivory.Faded(.85f), 0);
    }
}

/// <summary>A slat nailed across the top of a drawer, its nails' heads showing.</summary>
sealed record NailedSlat(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 8), 8, .3f, 4);
        b.Slab(Bounds, Palette.Pine.Tone(-.1f), 4);
        b.Grain(Bounds, Palette.Pine.Tone(-.25f));
        // Two nails driven in to the head: a flat round head on its shank, a dent round it from the hammer.
        foreach (var x in new[] { .08f, .92f })
        {
            var at = Bounds.At(x, .5f);
            var head = Bounds.Height * .18f;
            b.Oval(Rect.Around(at + new Vector2(0, head * .3f), head * 3.2f, head * 2.4f), Palette.Pine.Tone(-.35f));
            b.Line(at, at + new Vector2(head * .4f, head * 1.6f), Palette.Iron.Tone(-.1f), head * .45f);
            b.Disc(at, head, Palette.Iron.Tone(.15f), 0);
            b.Ring(at, head, Palette.Iron.Tone(-.3f), head * .2f);
            b.Disc(at - new Vector2(head * .3f, head * .3f), head * .3f, Palette.Steel.Tone(.4f), 0);
        }
    }
}

/// <summary>A board screwed across a door, one screw in each corner.</summary>
sealed record ScrewedBoard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 10), 10, .3f, 6);
        b.Slab(Bounds, Palette.Oak, 6);
        b.Grain(Bounds, Palette.Oak.Tone(-.2f));
        foreach (var (x, y) in new[] { (.06f, .25f), (.94f, .25f), (.06f, .75f), (.94f, .75f) })
            new Screw(Palette.Steel).At(Rect.Around(Bounds.At(x, y), Bounds.Height * .3f)).Draw(b);
    }
}

/// <summary>A table lamp with a fringed shade, its socket bare or with a bulb in it, lit.</summary>
sealed record FringedLamp(Rect Bounds) : Prop(Bounds)
{
    public bool HasBulb { get; init; }

    /// <summary>Something that lies inside the shade, seen as a shadow through the silk once the lamp is lit.</summary>
    public Prop? InShade { get; init; }

    public Rect Shade => Bounds.Part(.04f, .06f, .92f, .44f);
    public Rect Socket => Rect.Around(Bounds.At(.5f, .58f), Bounds.Width * .2f, Bounds.Height * .12f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.2f, .96f, .6f, .04f));
        b.Oval(Bounds.Part(.24f, .9f, .52f, .1f), Gilt.Tone(-.15f));
        b.Tubing($"M{Bounds.MidX} {Bounds.Bottom - Bounds.Height * .06f} V{Socket.Bottom}", Gilt, Bounds.Width * .07f);
        b.Mould(
            $"M{Bounds.X + Bounds.Width * .34f} {Bounds.Y + Bounds.Height * .9f} C{Bounds.X + Bounds.Width * .2f} {Bounds.Y + Bounds.Height * .72f} {Bounds.Right - Bounds.Width * .2f} {Bounds.Y + Bounds.Height * .72f} {Bounds.Right - Bounds.Width * .34f} {Bounds.Y + Bounds.Height * .9f}Z",
            ChinaRose,
            4
        );
        b.Fill(Socket, Palette.Steel, 4);
        if (!HasBulb)
        {
            // The empty socket: a dark threaded mouth open at the top, waiting for a bulb to be screwed in.
            b.Oval(Rect.Around(Socket.At(.5f, .08f), Socket.Width * .8f, Socket.Height * .28f), Ink.Tone(-.2f));
            for (var thread = 0; thread < 4; thread++)
            {
                var y = Socket.Y + Socket.Height * (.3f + thread * .18f);
                b.Stroke(
                    $"M{Socket.X + 2} {y + 3} L{Socket.Right - 2} {y - 3}",
                    Palette.Steel.Tone(-.35f),
                    Math.Max(1.5f, Socket.Height * .05f)
                );
            }
        }
        if (HasBulb)
        {
            b.Glow(Shade.At(.5f, .9f), Bounds.Width * .9f, 0xfff0b0);
            new LightBulb(false)
                .At(Rect.Around(Socket.At(.5f, -.6f), Socket.Width * .9f, Socket.Height * 1.8f))
                .Draw(b);
        }
        var shade =
            $"M{Shade.X + Shade.Width * .22f} {Shade.Y} H{Shade.Right - Shade.Width * .22f} L{Shade.Right} {Shade.Bottom} H{Shade.X}Z";
        b.Shape(shade, HasBulb ? 0xfbe3a6 : Lavender);
        if (HasBulb && InShade is { } inside)
            using (b.Faded(.85f))
                b.Draw(inside);
        for (var tassel = 0; tassel < 11; tassel++)
            b.Line(
                new(Shade.X + tassel * Shade.Width / 10, Shade.Bottom),
                new(Shade.X + tassel * Shade.Width / 10, Shade.Bottom + Shade.Height * .14f),
                Gilt,
                3
            );
    }
}

/// <summary>A plaque over a door with a picture that names the room beyond it.</summary>
sealed record DoorPlaque(Rect Bounds, Prop Picture) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(5, 8), 8, .25f, Bounds.Height / 2);
        b.Slab(Bounds, Gilt, Bounds.Height / 2);
        b.Slab(Bounds.Inset(Bounds.Height * .1f), Ivory, Bounds.Height / 2);
        b.Draw(Picture.At(Bounds.Inset(Bounds.Height * .16f).Square()));
    }
}

/// <summary>A gilt plate let into a door round the recess that takes the door's key, framing it as the door's lock.</summary>
sealed record RecessPlate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 4), 6, .25f, Bounds.Width * .12f);
        b.Slab(Bounds, Gilt, Bounds.Width * .12f);
        b.Rim(Bounds.Inset(Bounds.Width * .06f), Gilt.Tone(-.3f), 2.5f, Bounds.Width * .09f);
        foreach (var (x, y) in new[] { (.1f, .1f), (.9f, .1f), (.1f, .9f), (.9f, .9f) })
            b.Disc(Bounds.At(x, y), Bounds.Width * .03f, Gilt.Tone(-.35f), 0);
    }
}
