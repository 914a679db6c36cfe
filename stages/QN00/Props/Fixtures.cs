using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

/// <summary>A roller shutter of ribbed steel slats in its frame, rolled up into its box once open.</summary>
sealed record RollerShutter(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop? Beyond { get; init; }
    public Rect Opening => Bounds.Part(.06f, .12f, .88f, .88f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 16);
        b.Slab(Bounds.Part(0, 0, 1, .12f), RackGrey.Tone(.1f), 6, 5);
        b.Slab(Bounds.Part(0, .1f, .06f, .9f), RackGrey, 3, 4);
        b.Slab(Bounds.Part(.94f, .1f, .06f, .9f), RackGrey, 3, 4);
        var opening = Opening;
        if (Open)
        {
            using (b.Clip(opening))
            {
                if (Beyond is { } beyond)
                    beyond.At(opening).Draw(b);
                else
                    b.Gradient(opening, [0xf0b070, 0xe08a5a, 0x7a5a70]);
            }
            var rolled = opening with { Height = opening.Height * .08f };
            b.Slab(rolled, 0xb9c0c4, 4, 3);
            return;
        }
        var slats = (int)(opening.Height / 34);
        foreach (var slat in opening.Rows(slats))
        {
            b.Fill(slat, 0xb9c0c4, 0);
            b.Fill(slat.Part(0, .7f, 1, .3f), 0x949ca1, 0);
            b.Fill(slat.Part(0, 0, 1, .12f), 0xd6dbde, 0);
        }
        b.Slab(Rect.Around(opening.At(.5f, .96f), opening.Width * .16f, 20), Palette.Steel.Tone(-.2f), 6, 3);
    }
}

/// <summary>The shutter's key switch: a small steel box on the wall with a keyhole and a lamp.</summary>
sealed record KeySwitch(Rect Bounds) : Prop(Bounds)
{
    public bool Turned { get; init; }
    public Rect Keyhole => Rect.Around(Bounds.At(.5f, .58f), Bounds.Width * .44f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 8);
        b.Slab(Bounds, Safety, 8, 5);
        b.Fill(Bounds.Part(.12f, .08f, .76f, .2f), Hazard, 3);
        b.Disc(Bounds.At(.5f, .18f), Bounds.Width * .07f, Turned ? 0x7fe07a : 0xd24b3e);
        new Escutcheon(Palette.Steel) { Inserted = Turned ? Palette.Brass : null, KeyTurn = Turned ? 90 : 0 }
            .At(Keyhole)
            .Draw(b);
    }
}

/// <summary>A steel tool chest whose lid is held by a plate with four hex screws; the dial lock lies under the plate.</summary>
sealed record ToolChest(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>Whether the screwed plate still covers the dials.</summary>
    public bool Plated { get; init; } = true;
    public Rect Front => Bounds.Part(.06f, .4f, .88f, .56f);
    public Rect Plate => Front.Part(.1f, .14f, .8f, .72f);
    public Rect Inside => Bounds.Part(.08f, .06f, .84f, .4f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        if (Open)
        {
            b.Slab(Bounds.Part(.04f, -.18f, .92f, .2f), SteelBlue.Tone(.08f), 8, 3);
            b.Niche(Inside, .1f, 0x2c3136);
        }
        else
            b.Slab(Bounds.Part(0, .06f, 1, .36f), SteelBlue.Tone(.08f), 10, 5);
        b.Slab(Bounds.Part(0, .36f, 1, .64f), SteelBlue, 8, 5);
        b.Tubing(
            $"M{Bounds.At(.36f, .1f).X} {Bounds.At(0, .1f).Y} Q{Bounds.MidX} {Bounds.At(0, -.12f).Y} {Bounds.At(.64f, .1f).X} {Bounds.At(0, .1f).Y}",
            Palette.Steel,
            8
        );
        if (Plated)
            new CoverPlate(Plate, Palette.Steel).Draw(b);
    }
}

/// <summary>The gear train on the rack: three gears on a plate, and a bare axle where a fourth belongs.</summary>
sealed record GearPlate(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The gears' places, the last of them the empty axle.</summary>
    public Rect[] Places =>
        [
            Rect.Around(Bounds.At(.22f, .34f), Bounds.Width * .34f),
            Rect.Around(Bounds.At(.5f, .62f), Bounds.Width * .34f),
            Rect.Around(Bounds.At(.78f, .34f), Bounds.Width * .34f),
            Rect.Around(Bounds.At(.5f, .16f), Bounds.Width * .26f),
        ];

    public Rect Lever => Bounds.Part(.82f, .7f, .14f, .26f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 10);
        b.Slab(Bounds, 0x55606a, 8, 4);
        b.Fill(Bounds.Part(0, .9f, 1, .1f), Safety, 3);
        foreach (var place in Places)
            b.Disc(place.Centre, Bounds.Width * .03f, Palette.Steel.Tone(-.2f));
        // A faint ring where the missing gear belongs.
        b.Ring(Places[3].Centre, Places[3].Width * .46f, Cream.Faded(.35f), 3);
        DrawDriveShaft(b);
    }

    /// <summary>
    /// The drive shaft that the gears turn: out of the plate's side into a corner gearbox, then up the wall in two
    /// bearings and through the ceiling to the loft, with a spiral stripe that shows it turns.
    /// </summary>
    void DrawDriveShaft(Brush b)
    {
        var y = Bounds.At(0, .5f).Y;
        var x = Bounds.Right + 44;
        var top = Bounds.Top - 270;
        Colour steel = Palette.Steel;
        b.Tubing($"M{Bounds.Right - 4} {y} H{x}", steel.Tone(-.1f), 14);
        b.Tubing($"M{x} {y} V{top}", steel.Tone(-.1f), 14);
        for (var stripe = y - 40; stripe > top + 20; stripe -= 34)
            b.Line(new(x - 7, stripe + 6), new(x + 7, stripe - 6), 0x2f3236, 3);
        // The gearbox at the bend, a bevel wheel showing through its side.
        var box = Rect.Around(new(x, y), 40, 40);
        b.Slab(box, 0x3a3f45, 5, 3);
        b.Ring(box.Centre, 11, Palette.Brass, 4);
        b.Disc(box.Centre, 4, 0x2f3236);
        // Bearings holding it to the wall, each bolted either side.
        foreach (var at in new[] { y - 130, top + 80 })
        {
            var bearing = Rect.Around(new(x, at), 44, 18);
            b.Slab(bearing, 0x3a3f45, 4, 2);
            b.Disc(bearing.At(.12f, .5f), 3, steel);
            b.Disc(bearing.At(.88f, .5f), 3, steel);
        }
        b.Slab(Rect.Around(new(x, top), 34, 12), 0x3a3f45, 3, 2);
    }
}

/// <summary>
/// A car seen from behind, with its number plate and its two rear tyres; a jack may stand under its left side and lift
/// it. The jack is drawn under the body, so that only its foot, its arms and its screw eye show below the bumper.
/// </summary>
sealed record CarRear(Rect Bounds, Colour Colour, string Plate) : Prop(Bounds)
{
    public bool Lifted { get; init; }
    public Jack? Jacked { get; init; }
    public Rect JackPlace => Rect.Standing(LeftTyre.Right + 70, Bounds.Bottom, 200, 116);
    float Lift => Lifted ? Bounds.Height * .06f : 0;
    public Rect LeftTyre => Bounds.Part(.06f, .68f, .2f, .32f);
    public Rect RightTyre => Bounds.Part(.74f, .68f, .2f, .32f);
    public Rect PlatePlace => Bounds.Part(.36f, .6f, .28f, .12f).Move(0, -Lift / 2);
    public Rect UnderLeftTyre => Rect.Standing(LeftTyre.MidX, Bounds.Bottom + 4, LeftTyre.Width * 1.1f, 26);
    public Rect Exhaust => Bounds.Part(.7f, .8f, .08f, .06f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        Tyre(b, LeftTyre.Move(0, -Lift));
        Tyre(b, RightTyre);
        Jacked?.At(JackPlace.Move(0, Jacked.Raised ? -10 : 0)).Draw(b);
        DrawBody(b);
        // The tyres show below the bumper, the left one lifted clear of the floor once the jack is up.
        using (b.Clip(Rect.Edges(Bounds.Left, Bounds.At(0, .79f).Y, Bounds.Right, Bounds.Bottom + 10)))
        {
            Tyre(b, LeftTyre.Move(0, -Lift));
            Tyre(b, RightTyre);
        }
    }

    void DrawBody(Brush b)
    {
        using (b.Turn(Lifted ? -2.5f : 0, Bounds.At(.84f, .9f)))
        {
            b.Slab(Bounds.Part(0, .3f, 1, .48f), Colour, 40, 8);
            b.Mould(
                $"M{Bounds.At(.14f, .32f).X} {Bounds.At(0, .32f).Y} L{Bounds.At(.22f, .02f).X} {Bounds.At(0, .02f).Y} H{Bounds.At(.78f, 0).X} L{Bounds.At(.86f, .32f).X} {Bounds.At(0, .32f).Y}Z",
                Colour.Tone(-.06f),
                6
            );
            b.Slab(Bounds.Part(.26f, .07f, .48f, .2f), 0x3a4a5a, 14, 2);
            b.Gleam(
                $"M{Bounds.At(.3f, .1f).X} {Bounds.At(0, .22f).Y} L{Bounds.At(.38f, .1f).X} {Bounds.At(0, .1f).Y}",
                4
            );
            b.Slab(Bounds.Part(.04f, .4f, .16f, .1f), 0xd2483a, 8, 3);
            b.Slab(Bounds.Part(.8f, .4f, .16f, .1f), 0xd2483a, 8, 3);
            b.Slab(Bounds.Part(.02f, .7f, .96f, .1f), 0x3a3d42, 14, 4);
            var plate = Bounds.Part(.36f, .6f, .28f, .12f);
            b.Slab(plate, Cream, 6, 2);
            b.Text(Plate, plate.Inset(plate.Width * .06f, plate.Height * .12f), Ink);
            // The exhaust pipe, seen end on below the bumper: a steel pipe with its sooty mouth.
            var pipe = Rect.Around(Exhaust.Centre, Exhaust.Width * 1.1f, Exhaust.Height * 1.5f)
                .Move(0, Exhaust.Height * .4f);
            b.Slab(pipe.Part(-.6f, .25f, .9f, .5f), Palette.Steel.Tone(-.2f), 6, 2);
            b.Oval(pipe, Palette.Steel.Tone(.05f));
            b.Oval(pipe.Inset(pipe.Width * .2f, pipe.Height * .2f), 0x1c1d20);
        }
    }

    static void Tyre(Brush b, Rect tyre)
    {
        b.Slab(tyre, Garage.Tyre, 22, 6);
        foreach (var tread in tyre.Inset(tyre.Width * .12f, tyre.Height * .1f).Rows(5, 6))
            b.Fill(tread with { Height = 4 }, Garage.Tyre.Tone(-.2f), 2);
    }
}

/// <summary>A bench vise whose jaws grip what they hold; its handle is missing until a rod is put through.</summary>
sealed record Vise(Rect Bounds) : Prop(Bounds)
{
    public Prop? Gripping { get; init; }
    public bool Opened { get; init; }
    public Rect Jaws => Bounds.Part(.1f, .04f, .6f, .28f);
    public Rect Screw => Bounds.Part(.72f, .34f, .26f, .2f);

    /// <summary>The eye at the screw's end, through which its bar goes.</summary>
    public Vector2 Eye => Screw.At(.82f, .5f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(.04f, .78f, .7f, .22f), 0x3f6e5a, 8, 4);
        b.Slab(Bounds.Part(.14f, .3f, .5f, .5f), 0x4f8a6e, 10, 6);
        var gap = Opened ? Jaws.Width * .18f : Jaws.Width * .04f;
        b.Slab(Jaws.Part(0, 0, .46f, 1).Move(-gap / 2, 0), 0x5a9a7c, 6, 5);
        b.Slab(Jaws.Part(.54f, 0, .46f, 1).Move(gap / 2, 0), 0x5a9a7c, 6, 5);
        if (Gripping is { } held)
            held.At(Rect.Around(Jaws.At(.5f, -.5f), Jaws.Width * .62f), -72).Draw(b);
        b.Slab(Screw, Palette.Steel, 6, 3);
        b.Disc(Eye, Screw.Height * .45f, Palette.Steel.Tone(.1f));
        b.Disc(Eye, Screw.Height * .14f, 0x2c3136);
    }
}

/// <summary>A tin of paint with its lid pressed on hard, or off and lying against it.</summary>
sealed record PaintCan(Rect Bounds, Colour Paint) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Rect Lid => Bounds.Part(0, 0, 1, .16f);
    public Rect LidAside =>
        Rect.Standing(Bounds.Right + Bounds.Width * .34f, Bounds.Bottom, Bounds.Width * .7f, Bounds.Height * .7f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(0, .08f, 1, .92f), 0xc8ccd0, 14, 5);
        b.Fill(Bounds.Part(0, .3f, 1, .46f), Paint, 2);
        b.Fill(Bounds.Part(.2f, .4f, .6f, .26f), Cream, 6);
        b.Disc(Bounds.At(.5f, .53f), Bounds.Width * .1f, Paint);
        if (Open)
        {
            b.Oval(Bounds.Part(.02f, .02f, .96f, .14f), 0x8a9096, .2f);
            b.Oval(Bounds.Part(.08f, .04f, .84f, .1f), Paint, .3f);
            b.Oval(LidAside, 0xb0b6bb, .4f);
            b.Ring(LidAside.Centre, LidAside.Width * .36f, Paint.Tone(-.1f), 6);
        }
        else
            b.Oval(Bounds.Part(0, 0, 1, .16f), 0xb0b6bb, .4f);
    }
}

/// <summary>A hatch in the ceiling with a folding ladder stowed under it, its foot chained down to a barbell.</summary>
sealed record LoftLadder(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Whether the chain is cut and the ladder slid down to the floor.</summary>
    public bool Down { get; init; }
    public bool Cut { get; init; }

    public Rect Hatch => Bounds.Part(0, 0, 1, .06f);
    public Rect Stowed => Bounds.Part(.14f, .06f, .72f, .4f);

    /// <summary>The ladder let down, its feet on the floor a little out from the wall.</summary>
    public Rect Lowered => Bounds.Part(.14f, .06f, .72f, .97f);
    public Rect Barbell => Bounds.Part(-.1f, .9f, 1.2f, .1f);
    public Rect Chain => Bounds.Part(.42f, .44f, .16f, .42f);
    public Rect Top => Bounds.Part(.1f, 0, .8f, .2f);

    public override void Draw(Brush b)
    {
        b.Fill(Hatch.Grow(10), 0x5d4a3a, 4);
        b.Fill(Hatch, 0x2e2a2a, 2);
        if (!Down)
        {
            new Ladder(Stowed, Bench) { Rungs = 5 }.Draw(b);
            if (!Cut)
                for (var link = Chain.Top; link < Chain.Bottom; link += 22)
                    b.Ring(new(Chain.MidX, link + 11), 9, Palette.Steel, 4);
        }
        else
            new Ladder(Lowered, Bench) { Rungs = 11 }.Draw(b);
        DrawBarbell(b, Barbell);
    }

    /// <summary>A barbell on the floor, its bar running along the wall: round plates turned a little towards the
    /// eye, so that their faces and holes show, a smaller plate inside each, and collars holding them.</summary>
    static void DrawBarbell(Brush b, Rect bar)
    {
        b.ContactShadow(bar.Part(-.04f, .6f, 1.08f, .5f));
        var axis = bar.At(0, .45f).Y;
        b.Tubing(
            $"M{bar.Left - bar.Width * .04f} {axis} H{bar.Right + bar.Width * .04f}",
            Palette.Steel,
            bar.Height * .16f
        );
        foreach (var side in new[] { -1, 1 })
        {
            float X(float share) => bar.MidX + side * bar.Width * share;
            Plate(b, new(X(.42f), axis), bar.Height * 1.25f);
            Plate(b, new(X(.33f), axis), bar.Height * .85f);
            b.Slab(
                Rect.Around(new(X(.26f), axis), bar.Width * .035f, bar.Height * .36f),
                Palette.Steel.Tone(-.1f),
                3,
                2
            );
        }
    }

    static void Plate(Brush b, Vector2 centre, float height)
    {
        var face = Rect.Around(centre, height * .46f, height);
        b.Oval(face.Move(height * .06f, 0), 0x1f2225, .3f);
        b.Oval(face, 0x34383d, .5f);
        b.Oval(face.Scale(.72f), 0x2a2d31, .2f);
        b.Oval(face.Scale(.2f), Palette.Steel.Tone(-.2f), .2f);
        b.Gleam(
            $"M{face.At(.3f, .2f).X} {face.At(0, .2f).Y} Q{face.At(.12f, .5f).X} {face.At(0, .5f).Y} {face.At(.3f, .8f).X} {face.At(0, .8f).Y}",
            2
        );
    }
}

/// <summary>A square steel grille over a vent in the wall; a key lies on the duct's floor behind it.</summary>
sealed record ExhaustVent(Rect Bounds) : Prop(Bounds)
{
    public bool HoldsKey { get; init; } = true;
    public Rect Duct => Bounds.Inset(Bounds.Width * .12f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 8);
        b.Slab(Bounds, 0xc9cdd0, 6, 4);
        b.Niche(Duct, .12f, 0x2f3236);
        if (HoldsKey)
            new Key(DrawerRed) { Tag = DrawerRed, Small = true }
                .At(Duct.Part(.3f, .55f, .5f, .4f), 80)
                .Draw(b);
        foreach (var slat in Duct.Columns(6, Duct.Width * .06f))
            b.Fill(slat with { Width = 5, X = slat.MidX - 2.5f }, 0xaab0b4, 2);
    }
}

/// <summary>An acoustic guitar on a stand, six coloured tuning pegs on its head, three on a side.</summary>
sealed record Guitar(Rect Bounds) : Prop(Bounds)
{
    public Rect Head => Bounds.Part(.3f, 0, .4f, .24f);

    public Rect Peg(int i) => Rect.Around(Head.At(i < 3 ? -.12f : 1.12f, .22f + (i % 3) * .28f), Head.Width * .5f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.1f, .9f, .8f, .1f));
        b.Tubing(
            $"M{Bounds.At(.2f, 1).X} {Bounds.Bottom} L{Bounds.MidX} {Bounds.At(0, .62f).Y} L{Bounds.At(.8f, 1).X} {Bounds.Bottom}",
            0x2c2f33,
            8
        );
        b.Plump(Bounds.Part(.08f, .5f, .84f, .46f), 0xd28a4a);
        b.Plump(Bounds.Part(.16f, .3f, .68f, .34f), 0xd28a4a);
        b.Disc(Bounds.At(.5f, .58f), Bounds.Width * .12f, 0x3a2a22);
        b.Slab(Bounds.Part(.44f, .16f, .12f, .46f), 0x6a4a32, 4, 3);
        b.Slab(Head, 0x4a3426, 10, 4);
        var size = QN00_Answers.Shelf01.Answer;
        for (var i = 0; i < 6; i++)
            new PegHead(QN00_Answers.PegColours[i], size[i]).At(Peg(i)).Draw(b);
        for (var s = 0; s < 6; s++)
        {
            var x = Bounds.At(.455f + s * .018f, 0).X;
            b.Line(new(x, Head.Bottom), new(x, Bounds.At(0, .8f).Y), Palette.Steel.Tone(.3f), 1.2f);
        }
    }
}

/// <summary>A tap with two cross handles of their own colours and an enamel disc bearing its number.</summary>
sealed record TwoHandleTap(Rect Bounds, string Left, string Right, int Number) : Prop(Bounds)
{
    /// <summary>Off for the small tap on the drawer that the taps open, which stands for all three.</summary>
    public bool ShowsNumber { get; init; } = true;

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Part(.1f, .36f, .8f, .2f), Palette.Steel, 8, 4);
        b.Tubing(
            $"M{Bounds.MidX} {Bounds.At(0, .5f).Y} V{Bounds.At(0, .82f).Y} Q{Bounds.MidX} {Bounds.Bottom} {Bounds.At(.62f, 0).X} {Bounds.Bottom}",
            Palette.Steel,
            Bounds.Width * .08f
        );
        foreach (var (x, word) in new[] { (.18f, Left), (.82f, Right) })
        {
            var hub = Bounds.At(x, .3f);
            var arm = Bounds.Width * .15f;
            var colour = Named(word);
            // A valve wheel: a stem down into the body, a rim on four spokes, and a cap in the middle.
            b.Fill(
                Rect.Edges(hub.X - Bounds.Width * .03f, hub.Y, hub.X + Bounds.Width * .03f, Bounds.At(0, .4f).Y),
                Palette.Steel.Tone(-.15f),
                2
            );
            b.Tubing(
                $"M{hub.X - arm} {hub.Y} H{hub.X + arm} M{hub.X} {hub.Y - arm} V{hub.Y + arm}",
                colour.Tone(-.15f),
                Bounds.Width * .035f
            );
            b.Ring(hub, arm, colour, Bounds.Width * .05f);
            b.Disc(hub, Bounds.Width * .08f, Cream);
            Sign(word).At(Rect.Around(hub, Bounds.Width * .13f)).Draw(b);
        }
        if (!ShowsNumber)
            return;
        var disc = Rect.Around(Bounds.At(.5f, .14f), Bounds.Width * .24f);
        b.Disc(disc.Centre, disc.Width / 2, Cream, .3f);
        b.Text($"{Number}", disc.Inset(disc.Width * .18f), Ink);
    }
}

/// <summary>A wall box with three fuse clips, the middle one empty until a fuse is put in.</summary>
sealed record FuseBox(Rect Bounds) : Prop(Bounds)
{
    public Rect Slot(int i) => Bounds.Part(.12f, .14f + i * .26f, .76f, .2f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 8);
        b.Slab(Bounds, 0x6d747b, 8, 4);
        for (var i = 0; i < 3; i++)
        {
            b.Niche(Slot(i), .06f, 0x2f3236);
            if (i != 1)
                new Fuse().At(Slot(i).Inset(4)).Draw(b);
        }
    }
}

/// <summary>
/// A dried splash of mud over a locker's dials: a lumpy brown crust with a cracked top, runs that dried on their way
/// down, and flecks thrown round it.
/// </summary>
sealed record Mud(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Wet = 0x5c4129;
    static readonly Colour Dried = 0x7d5c3b;

    public override void Draw(Brush b)
    {
        var chance = new Chance(15);
        var crust = Bounds.Inset(Bounds.Width * .05f, Bounds.Height * .02f);
        // A few short runs below the crust, drawn first so that the crust overlaps their tops.
        float[] runs = [.22f, .47f, .8f];
        foreach (var along in runs)
        {
            var x = crust.Left + crust.Width * (along + .06f * (chance.Next() - .5f));
            var length = crust.Height * chance.Next(.14f, .3f);
            var top = crust.Bottom - crust.Height * .2f;
            var width = crust.Height * chance.Next(.06f, .1f);
            b.Tubing($"M{x} {top} L{x} {top + length}", Wet, width);
            b.Disc(new(x, top + length), width * .6f, Wet);
        }
        // The crust's edge wanders round an oval.
        var points = new List<string>();
        const int Steps = 22;
        for (var i = 0; i < Steps; i++)
        {
            var angle = i * MathF.Tau / Steps;
            var reach = .86f + .14f * (float)chance.Next();
            var point = new Vector2(
                crust.MidX + MathF.Cos(angle) * crust.Width / 2 * reach,
                crust.MidY + MathF.Sin(angle) * crust.Height / 2 * reach
            );
            points.Add($"{(i == 0 ? "M" : "L")}{point.X} {point.Y}");
        }
        b.Shadow(crust, 8);
        b.Shape(string.Join(" ", points) + "Z", Wet, .5f);
        // Lighter lumps where the mud has dried on top, and dark cracks between them.
        for (var i = 0; i < 9; i++)
        {
            var lump = crust.At(.15f + .7f * (float)chance.Next(), .2f + .5f * (float)chance.Next());
            b.Oval(
                Rect.Around(
                    lump,
                    crust.Width * (.12f + .1f * (float)chance.Next()),
                    crust.Height * (.2f + .12f * (float)chance.Next())
                ),
                Dried,
                .4f
            );
        }
        for (var i = 0; i < 5; i++)
        {
            var from = crust.At(.15f + .7f * (float)chance.Next(), .25f + .45f * (float)chance.Next());
            var to = from + new Vector2(crust.Width * (.06f + .08f * (float)chance.Next()), crust.Height * .12f);
            b.Line(from, to, Wet.Tone(-.25f), 2.5f);
        }
        // Flecks thrown round the splash.
        for (var i = 0; i < 12; i++)
        {
            var angle = (float)chance.Next() * MathF.Tau;
            var fleck = new Vector2(
                Bounds.MidX + MathF.Cos(angle) * Bounds.Width * .52f,
                Bounds.MidY + MathF.Sin(angle) * Bounds.Height * .55f
            );
            b.Disc(fleck, 3 + 4 * (float)chance.Next(), Wet);
        }
        b.Gleam(
            $"M{crust.At(.2f, .3f).X} {crust.At(0, .3f).Y} Q{crust.At(.35f, .12f).X} {crust.At(0, .12f).Y} {crust.At(.5f, .2f).X} {crust.At(0, .2f).Y}",
            3
        );
    }
}

/// <summary>A shower's head and its hose, high on the tiles.</summary>
sealed record ShowerHead(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Tubing(
            $"M{Bounds.At(.2f, 1).X} {Bounds.Bottom} V{Bounds.At(0, .2f).Y} Q{Bounds.At(.2f, 0).X} {Bounds.Top} {Bounds.At(.6f, .1f).X} {Bounds.At(0, .1f).Y}",
            Palette.Steel,
            8
        );
        b.Slab(Bounds.Part(.5f, .06f, .46f, .16f), Palette.Steel.Tone(.1f), 10, 4);
    }
}

/// <summary>A patch of the toilet's wall: bare plaster, then painted, when the seams of a hidden panel show; then cut out.</summary>
sealed record WallPatch(Rect Bounds) : Prop(Bounds)
{
    public bool Painted { get; init; }
    public bool Cut { get; init; }
    public Rect Panel => Bounds.Inset(Bounds.Width * .14f, Bounds.Height * .14f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Painted ? WallPaint : Putty, 6, .05f);
        if (!Painted)
        {
            var chance = new Chance(4);
            for (var i = 0; i < 18; i++)
                b.Disc(Bounds.At(chance.Next(), chance.Next()), 6 + 10 * chance.Next(), Putty.Tone(-.08f));
            return;
        }
        if (Cut)
        {
            b.Niche(Panel, .1f, 0x4a4540);
            return;
        }
        b.Rim(Panel, WallPaint.Tone(-.3f), 4, 6);
        b.Shape(
            $"M{Panel.At(.5f, .2f).X} {Panel.At(0, .2f).Y} L{Panel.At(.8f, .5f).X} {Panel.At(0, .5f).Y} L{Panel.At(.5f, .8f).X} {Panel.At(0, .8f).Y} L{Panel.At(.2f, .5f).X} {Panel.At(0, .5f).Y}Z",
            WallPaint.Tone(-.18f)
        );
    }
}

/// <summary>
/// Sticky notes stuck on the wall in a row, one of each colour, from the left: square slips, each held by a strip of
/// tape, its lower corner curling away from the wall, a sign and a line of handwriting on it.
/// </summary>
sealed record StickyNotes(Rect Bounds, string[] Colours) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(7);
        var columns = Bounds.Columns(Colours.Length, Bounds.Width * .05f);
        foreach (var (i, (place, colour)) in columns.Zip(Colours).Index())
        {
            // Stuck up by hand, so neither in a line nor square to it.
            var side = Math.Min(place.Width, place.Height * .86f);
            var note = Rect.Around(place.At(.5f, i % 2 == 0 ? .44f : .56f), side);
            using (b.Turn(chance.Next(-6, 6), note.Centre))
                Note(b, note, colour, chance);
        }
    }

    static void Note(Brush b, Rect note, string colour, Chance chance)
    {
        var paper = Named(colour);
        var curl = note.Width * .26f;
        b.Shadow(note, 4, .26f, 1);
        b.Polygon(
            paper,
            note.TopLeft,
            new(note.Right, note.Top),
            new(note.Right, note.Bottom - curl),
            new(note.Right - curl, note.Bottom),
            new(note.Left, note.Bottom)
        );
        // The glued strip along the top, a shade deeper.
        b.Fill(note.Part(0, 0, 1, .14f), paper.Tone(-.1f), 0);
        // The corner curls off the wall: its underside shows, with a shadow under it.
        b.Polygon(
            Ink.Faded(.25f),
            new(note.Right, note.Bottom - curl),
            new(note.Right + curl * .12f, note.Bottom + curl * .1f),
            new(note.Right - curl, note.Bottom)
        );
        b.Polygon(
            paper.Tone(-.22f),
            new(note.Right, note.Bottom - curl),
            new(note.Right - curl * .86f, note.Bottom - curl * .86f),
            new(note.Right - curl, note.Bottom)
        );
        b.Disc(note.At(.46f, .46f), note.Width * .28f, Cream.Faded(.85f));
        Sign(colour).At(Rect.Around(note.At(.46f, .46f), note.Width * .4f)).Draw(b);
        // A line of handwriting under the sign.
        var y = note.At(0, .8f).Y;
        var x = note.Left + note.Width * .12f;
        var end = note.Right - curl * 1.1f;
        var step = (end - x) / 5;
        var hand = $"M{x} {y}";
        for (var k = 0; k < 5; k++)
            hand += $" q{step * .5f} {-note.Height * chance.Next(.06f, .12f)} {step} 0";
        b.Stroke(hand, Ink.Faded(.8f), Math.Max(2, note.Width * .035f));
        // A strip of clear tape across the top edge.
        using (b.Turn(chance.Next(-8, 8), note.At(.5f, 0)))
            b.Fill(Rect.Around(note.At(.5f, 0), note.Width * .5f, note.Height * .18f), Cream.Faded(.55f), 1, 0);
    }
}

/// <summary>A cushion slit open by a cutter, its stuffing showing through the cut.</summary>
sealed record CushionSlit(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Part(.1f, .35f, .8f, .3f), 0xf3eee4, 20, -2);
        b.Plump(Bounds.Part(.25f, .3f, .5f, .4f), 0xf6f1e6);
    }
}

/// <summary>The top of a ladder coming up through a square hatch in the loft's floor.</summary>
sealed record FloorHatch(Rect Bounds) : Prop(Bounds)
{
    public Rect Opening => Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .16f);

    public override void Draw(Brush b)
    {
        using (b.OnPlane(new(0, 0, 100, 100), b.FloorCorners(Bounds)))
        {
            b.Fill(new(0, 0, 100, 100), 0x6a5038, 4);
            b.Niche(new(8, 12, 84, 76), .2f, 0x2a2422);
        }
        b.Tubing(
            $"M{Bounds.At(.32f, .2f).X} {Bounds.At(0, .3f).Y} V{Bounds.Bottom} M{Bounds.At(.68f, .2f).X} {Bounds.At(0, .3f).Y} V{Bounds.Bottom}",
            Bench,
            12
        );
        b.Line(Bounds.At(.32f, .7f), Bounds.At(.68f, .7f), Bench.Tone(-.1f), 8);
    }
}

/// <summary>A doorway in the loft's wall, hidden at first behind the locker that stands in it.</summary>
sealed record SecretDoorway(Rect Bounds, Prop Beyond) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Grow(12), Cream, 4);
        using (b.Clip(Bounds))
            Beyond.At(Bounds).Draw(b);
        b.Gradient(Bounds, [Ink.Faded(.25f), Colour.Clear]);
    }
}

/// <summary>A dark stain of old oil on the concrete, seen from the side, as garages' floors have.</summary>
sealed record OilStain(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.OnPlane(new(0, 0, 100, 100), b.FloorCorners(Bounds)))
        {
            b.Oval(new(6, 10, 70, 60), ((Colour)0x3a3833).Faded(.35f), 0);
            b.Oval(new(44, 40, 50, 46), ((Colour)0x3a3833).Faded(.28f), 0);
        }
    }
}

/// <summary>A garden hose coiled on a bracket on the wall.</summary>
sealed record CoiledHose(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 10);
        b.Slab(Bounds.Part(.4f, 0, .2f, .2f), Palette.Steel, 3, 3);
        for (var turn = 0; turn < 4; turn++)
            b.Ring(
                Bounds.At(.5f, .55f),
                Bounds.Width * (.3f + turn * .045f),
                ((Colour)0x4f9a5a).Tone(turn * .04f),
                Bounds.Width * .05f
            );
        b.Tubing(
            $"M{Bounds.At(.2f, .8f).X} {Bounds.At(0, .8f).Y} Q{Bounds.At(.1f, 1.2f).X} {Bounds.At(0, 1.3f).Y} {Bounds.At(.3f, 1.5f).X} {Bounds.At(0, 1.5f).Y}",
            0x4f9a5a,
            Bounds.Width * .05f
        );
    }
}

/// <summary>
/// The catch of a mirror cabinet that has no handle: a deep, narrow gap between the door's right edge and the
/// cabinet's fixed side against the wall, and deep inside it a steel latch tongue that holds the door shut. Only
/// something thin and magnetic reaches it. Lies with its left edge on the door's edge.
/// </summary>
sealed record CabinetCatch(Rect Bounds, Colour Wood) : Prop(Bounds)
{
    /// <summary>The door has swung open: the tongue stands bare out of the fixed side.</summary>
    public bool Open { get; init; }

    /// <summary>The dark gap, top to bottom.</summary>
    public Rect Gap => Bounds.Part(0, 0, .42f, 1);

    /// <summary>The cabinet's fixed side, to the right of the gap.</summary>
    public Rect Side => Rect.Edges(Gap.Right, Bounds.Top, Bounds.Right, Bounds.Bottom);

    /// <summary>The latch tongue, reaching from the fixed side across the gap into the door's edge.</summary>
    public Rect Tongue =>
        Rect.Edges(
            Gap.Left - Gap.Width * .1f,
            Bounds.Centre.Y - Gap.Width * .6f,
            Side.Left + 1,
            Bounds.Centre.Y + Gap.Width * .6f
        );

    public override void Draw(Brush b)
    {
        var w = Gap.Width;
        b.Shadow(Side, w * .5f, .3f, 2);
        b.Slab(Side, Wood.Tone(-.12f), w * .15f, w * .18f);
        b.Line(Side.At(.12f, 0), Side.At(.12f, 1), Wood.Tone(.3f), w * .06f);
        if (!Open)
            DrawGap(b, w);
        DrawTongue(b, w);
    }

    void DrawGap(Brush b, float w)
    {
        var gap = Gap;
        Colour dark = 0x0d0908;
        using (b.Clip(gap))
        {
            b.Fill(gap, dark, 0, 0);
            // The inside of the fixed side, seen slantwise, running back into the dark.
            b.Polygon(
                Wood.Tone(-.3f),
                gap.At(1, 0),
                new(gap.Right - w * .45f, gap.Top + w * .7f),
                new(gap.Right - w * .45f, gap.Bottom - w * .7f),
                gap.At(1, 1)
            );
            b.Gradient(gap.Part(.55f, 0, .45f, 1), [dark.Faded(.6f), dark.Faded(0)], across: true);
            // Dark at both ends, where the light from the room does not reach.
            b.Gradient(gap.Part(0, 0, 1, .18f), [0x050303, dark.Faded(0)]);
            b.Gradient(gap.Part(0, .82f, 1, .18f), [dark.Faded(0), 0x050303]);
            b.Shadow(new(gap.Left - w, gap.Top - w * .5f, w * 3, w), w * .6f, .6f, 0);
        }
        // The door's edge catches the light along the gap's rim.
        b.Line(gap.At(0, 0), gap.At(0, 1), Wood.Tone(.35f), w * .08f);
    }

    void DrawTongue(Brush b, float w)
    {
        var t = Tongue;
        if (!Open)
            // The slot in the door's edge into which the tongue goes.
            b.Fill(
                Rect.Edges(t.Left - w * .05f, t.Top - w * .08f, t.Left + w * .2f, t.Bottom + w * .08f),
                0x050303,
                w * .04f,
                0
            );
        var tip = t.Left + w * .22f;
        b.Mould(
            $"M{tip} {t.Top} H{t.Right} V{t.Bottom} H{tip} L{t.Left} {t.Top + t.Height * .66f} V{t.Top + t.Height * .34f} Z",
            0xcfdcea,
            w * .05f
        );
        b.Fill(Rect.Edges(tip, t.Top + t.Height * .08f, t.Right, t.Top + t.Height * .3f), 0xffffff, 0, 0);
        b.Fill(Rect.Edges(tip, t.Bottom - t.Height * .24f, t.Right, t.Bottom), 0x5f7084, 0, 0);
        b.Line(new(tip, t.Top), new(tip, t.Bottom), 0x7d8ea2, w * .04f);
        // A glint on the steel, the one bright thing in the dark.
        var glint = t.At(.62f, .22f);
        var r = w * .42f;
        b.Glow(glint, r * 1.4f, ((Colour)0xffffff).Faded(.45f));
        b.Shape(
            $"M{glint.X} {glint.Y - r} L{glint.X + r * .16f} {glint.Y - r * .16f} L{glint.X + r} {glint.Y} L{glint.X + r * .16f} {glint.Y + r * .16f} L{glint.X} {glint.Y + r} L{glint.X - r * .16f} {glint.Y + r * .16f} L{glint.X - r} {glint.Y} L{glint.X - r * .16f} {glint.Y - r * .16f} Z",
            0xffffff,
            0
        );
    }
}
