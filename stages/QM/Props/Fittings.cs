using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>A staircase's handrail on turned balusters, rising to the right; one baluster is held by a nail until the nail is out, and is gone once taken.</summary>
sealed record Balustrade(Rect Bounds, float Rise) : Prop(Bounds)
{
    public const int Count = 7;

    /// <summary>Which of the balusters is the loose one.</summary>
    public const int Loose = 2;

    public bool Nailed { get; init; } = true;
    public bool Taken { get; init; }

    public Rect Baluster(int i)
    {
        var x = Bounds.Left + Bounds.Width * (i + .6f) / (Count + .4f);
        var top = RailY(x) + 16;
        var bottom = StepY(x);
        return Rect.Edges(x - 18, top, x + 18, bottom);
    }

    public Rect NailPlace => Rect.Around(new(Baluster(Loose).MidX, Baluster(Loose).Top + 14), 40);

    public float RailY(float x) => Bounds.Top + Rise - Rise * (x - Bounds.Left) / Bounds.Width;

    public float StepY(float x) => Bounds.Bottom - Rise * (x - Bounds.Left) / Bounds.Width;

    public override void Draw(Brush b)
    {
        for (var i = 0; i < Count; i++)
        {
            if (i == Loose && Taken)
                continue;
            var place = Baluster(i);
            b.Draw(new Baluster().At(place, i == Loose && !Nailed ? 4 : 0));
            // The others are nailed too, their heads driven flush, so the one that stands proud reads as a nail.
            if (i != Loose)
            {
                var flush = new Vector2(place.MidX, place.Top + 14);
                b.Disc(flush, 7, Iron.Tone(-.2f));
                b.Disc(flush + new Vector2(-1.5f, -1.5f), 4, Iron.Tone(.45f));
            }
        }
        b.Tubing(
            FormattableString.Invariant($"M{Bounds.Left} {RailY(Bounds.Left)} L{Bounds.Right} {RailY(Bounds.Right)}"),
            Walnut.Tone(.1f),
            26
        );
        b.Slab(Rect.Edges(Bounds.Left - 14, RailY(Bounds.Left) - 30, Bounds.Left + 30, Bounds.Bottom), Walnut, 6, 4);
        b.Disc(new(Bounds.Left + 8, RailY(Bounds.Left) - 36), 20, Gilt);
        if (Nailed)
            DrawNail(b, NailPlace.Centre);
        else if (!Taken)
            b.Disc(NailPlace.Centre, 5, Walnut.Tone(-.6f));
    }

    /// <summary>
    /// A nail driven in and left standing proud, level out of the baluster: a long straight iron shank and at its
    /// outer end a broad flat head seen from the side, with a glint, and no split or shadow hanging from it, so that
    /// it reads as a nail to be pulled and not as a key or a crank on a cord.
    /// </summary>
    static void DrawNail(Brush b, Vector2 hole)
    {
        var crack = Walnut.Tone(-.75f);
        b.Disc(hole, 7, crack);
        var head = hole + new Vector2(44, -4);
        // Its shadow falls on the wood and the wall below and to the right.
        b.Line(hole + new Vector2(3, 7), head + new Vector2(4, 10), Walnut.Tone(-.7f).Faded(.5f), 6);
        // The shank, of one thickness from the hole to the head.
        b.Line(hole, head, Iron.Tone(.1f), 5);
        b.Line(hole + new Vector2(2, -.5f), head + new Vector2(-2, -2.5f), Iron.Tone(.7f), 1.5f);
        // The head: a flat disc seen edge on, much broader than the shank.
        b.Fill(Rect.Around(head + new Vector2(2, 0), 7, 26), Iron.Tone(-.15f), 2.5f);
        b.Fill(Rect.Around(head + new Vector2(.5f, -2), 2.5f, 18), Iron.Tone(.55f), 1);
        b.Disc(head + new Vector2(1, -9), 2.2f, Ivory);
    }
}

/// <summary>A shield over a doorway with a slot for a sword, the door's catch: a sword in the slot holds the door open.</summary>
sealed record DoorShield(Rect Bounds) : Prop(Bounds)
{
    public Prop? Holding { get; init; }

    public Rect Slot => Rect.Around(Bounds.Centre, Bounds.Width * .16f, Bounds.Height * .9f);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Mould("M6 6 L94 6 L90 58 Q50 96 50 96 Q50 96 10 58Z", Claret, 6);
            b.Mould("M14 14 L86 14 L82 54 Q50 84 50 84 Q50 84 18 54Z", Claret.Tone(.15f), 3);
            b.Stroke("M6 6 L94 6 L90 58 Q50 96 50 96 Q50 96 10 58Z", Gilt, 3);
            // An empty slot is a hollow cut in the blade's own shape, point down, hilt and guard at the top: dark
            // inside, its upper-left wall in shade and its lower-right lip catching the light, so that it reads as a
            // place that a blade goes into and not as a sword painted on.
            const string hollow = "M50 86 L45 32 L35 32 L35 24 L65 24 L65 32 L55 32 Z M46 24 L46 9 L54 9 L54 24 Z";
            if (Holding is null)
            {
                b.Shape(hollow, Walnut.Tone(-.8f), 0);
                b.Stroke(hollow, Gilt, 3.5f);
                b.Stroke("M50 80 L46.5 35 L38 35 M48.5 21 L48.5 12", Walnut.Tone(-.95f), 3);
                b.Stroke("M51 84 L55 32 L65 32 L65 24 M54 24 L54 9", Gilt.Tone(.45f), 2);
            }
            else
                b.Fill(new(44, 10, 12, 74), Walnut.Tone(-.5f), 4);
        }
        if (Holding is { } sword)
            b.Draw(
                sword.At(
                    Rect.Around(
                        Slot.Centre - new Vector2(0, Bounds.Height * .3f),
                        Bounds.Width * .5f,
                        Bounds.Height * 1.9f
                    )
                )
            );
    }
}

/// <summary>
/// A three-tier tea stand with two plates on each tier, one either side of the stem and clear of it, the sweets on
/// each laid out in a single row so that they can be counted at a glance.
/// </summary>
sealed record TeaStand(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The room left between the stem and each plate.</summary>
    float Gap => Bounds.Width * .05f;

    /// <summary>The six plates, tier by tier from the top, left then right.</summary>
    public Rect Plate(int i)
    {
        var tier = i / 2;
        var width = Bounds.Width / 2 - Gap;
        var y = Bounds.Top + Bounds.Height * (.24f + .3f * tier);
        return new(i % 2 == 0 ? Bounds.Left : Bounds.MidX + Gap, y - width * .3f, width, width * .3f);
    }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.2f, .95f, .6f, .05f));
        b.Line(new(Bounds.MidX, Bounds.Top + 10), new(Bounds.MidX, Bounds.Bottom - 6), Gilt, 10);
        b.Disc(new(Bounds.MidX, Bounds.Top + 12), 14, Gilt);
        b.Oval(Rect.Around(new(Bounds.MidX, Bounds.Bottom - 8), Bounds.Width * .36f, 22), Gilt, .3f);
        Colour[] colours = [0xe89ab0, 0xb9d88a, 0xf3d27a];
        for (var tier = 0; tier < 3; tier++)
        {
            var arm = Bounds.Top + Bounds.Height * (.24f + .3f * tier);
            b.Line(new(Bounds.Left + Gap * 2, arm + 6), new(Bounds.Right - Gap * 2, arm + 6), Gilt.Tone(-.2f), 6);
            for (var side = 0; side < 2; side++)
            {
                var place = Plate(tier * 2 + side);
                var plate = Rect.Edges(place.Left, place.Bottom - 10, place.Right, place.Bottom + 10);
                b.Oval(plate, Porcelain, .3f);
                b.Rim(plate.Inset(6, 4), Gilt.Faded(.7f), 3, plate.Height / 2);
                // Every plate spaces its sweets alike, so a longer row is plainly more.
                var count = QM_Answers.Sweets[tier * 2 + side];
                var pitch = (place.Width - 8) / QM_Answers.Sweets.Max();
                var first = place.MidX - pitch * (count - 1) / 2;
                for (var n = 0; n < count; n++)
                    b.Draw(
                        new Macaron(colours[tier]).At(
                            Rect.Around(new(first + pitch * n, place.Bottom - pitch * .3f), pitch * .9f, pitch * .63f)
                        )
                    );
            }
        }
    }
}

/// <summary>Iron bars before a fireplace's opening, slid aside once the handle is wound.</summary>
sealed record FireBars(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds with { Height = 18 }, Iron, 4, 3);
        b.Slab(Bounds with { Y = Bounds.Bottom - 18, Height = 18 }, Iron, 4, 3);
        foreach (var bar in Bounds.Inset(10, 0).Columns(7))
            b.Gradient(
                Rect.Around(bar.Centre, 14, Bounds.Height),
                [Iron.Tone(.4f), Iron, Iron.Tone(-.3f)],
                across: true,
                round: 6
            );
    }
}

/// <summary>
/// The socket in a fireplace's side into which a handle fits: a brass boss with the square end of the winding shaft
/// standing out of its middle, lit on its top and left faces, bare and waiting for a crank to go over it, with no
/// slot that could pass for a keyhole.
/// </summary>
sealed record HandleSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var w = Bounds.Width;
        var c = Bounds.Centre;
        b.Disc(c, w * .5f, Gilt.Tone(-.2f));
        b.Disc(c, w * .36f, Iron.Tone(-.55f));
        // The shaft's square end, a little turned, standing proud towards the viewer.
        var side = w * .34f;
        var face = Rect.Around(c + new Vector2(w * .04f, w * .04f), side);
        b.Fill(face.Move(w * .05f, w * .05f), Iron.Tone(-.75f), 2);
        b.Fill(face, Iron.Tone(.2f), 2);
        b.Fill(face with { Height = side * .22f }, Iron.Tone(.55f), 2);
        b.Fill(face with { Width = side * .22f }, Iron.Tone(.4f), 2);
    }
}

/// <summary>A stone fountain with a round basin: dry, or running with water.</summary>
sealed record Fountain(Rect Bounds) : Prop(Bounds)
{
    public bool Running { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Basin => Bounds.Part(0, .55f, 1, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Slab(Bounds.Part(.3f, .8f, .4f, .2f), Sandstone.Tone(-.1f), 10, 4);
        b.Oval(Basin.Part(0, .2f, 1, .8f), Sandstone.Tone(-.15f), .3f);
        b.Oval(Basin.Part(.04f, 0, .92f, .6f), Running ? Water : Sandstone.Tone(-.4f), .2f);
        b.Draw(Contents);
        b.Slab(Bounds.Part(.44f, .2f, .12f, .42f), Sandstone, 8, 4);
        b.Oval(Bounds.Part(.28f, .16f, .44f, .1f), Sandstone.Tone(.05f), .3f);
        b.Disc(new(Bounds.MidX, Bounds.Top + Bounds.Height * .12f), Bounds.Width * .05f, Sandstone);
        if (Running)
        {
            foreach (var side in (float[])[-1, 1])
                b.Stroke(
                    FormattableString.Invariant(
                        $"M{Bounds.MidX} {Bounds.Top + Bounds.Height * .1f} Q{Bounds.MidX + side * Bounds.Width * .3f} {Bounds.Top} {Bounds.MidX + side * Bounds.Width * .36f} {Basin.Top + 20}"
                    ),
                    Water.Faded(.85f),
                    8
                );
        }
    }
}

/// <summary>
/// The yard's fountain as the fireplace painting shows it: the evening sky, the clipped hedge and the lawn of the garden
/// behind, and the fountain playing, a jet rising from its top and falling into the basin.
/// </summary>
sealed record FountainScene() : Prop(new Rect(0, 0, 300, 300))
{
    public override void Draw(Brush b)
    {
        b.Gradient(new(0, 0, 300, 170), [0xf3c68a, 0xf8e2b4]);
        b.Disc(new(238, 62), 24, SunGold);
        for (var x = -20; x < 320; x += 44)
            b.Oval(new(x, 112, 60, 70), Hedge.Tone(-.1f));
        b.Fill(new(0, 150, 300, 150), Hedge.Tone(.25f), 0, 0);
        b.Polygon(Sandstone, new(120, 300), new(180, 300), new(160, 230), new(140, 230));
        var fountain = new Fountain(new(55, 70, 190, 215)) { Running = true };
        b.Draw(fountain);
        var top = new Vector2(150, 70 + 215 * .1f);
        b.Line(top, top - new Vector2(0, 44), Water.Tone(.25f), 9);
        foreach (var side in (float[])[-1, 1])
            b.Stroke(
                FormattableString.Invariant(
                    $"M150 {top.Y - 44} Q{150 + side * 60} {top.Y - 60} {150 + side * 78} {fountain.Basin.Top + 6}"
                ),
                Water.Tone(.25f),
                7
            );
        foreach (var (dx, dy) in ((float, float)[])[(-80, 8), (80, 8), (-40, -50), (40, -50), (0, -64)])
            b.Disc(new(150 + dx, fountain.Basin.Top + dy), 4, Water.Tone(.3f));
    }
}

/// <summary>
/// A square of the yard's pipework: an elbow joining two of its sides, at rest joining the top and the right. On a
/// plate or a knob it sits on a square of its own; down in the yard's pit it is bare pipe, with collars where it
/// meets the next, and nothing about it that looks like a tile to be turned by hand.
/// </summary>
sealed record PipeBend(bool Bare = false) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        if (!Bare)
            b.Slab(new(4, 4, 92, 92), Sandstone.Tone(-.2f), 8, -2);
        b.Tubing("M50 0 L50 36 Q50 50 64 50 L100 50", Copper, 24);
        b.Disc(new(50, 50), 14, Copper.Tone(-.15f));
        if (Bare)
        {
            b.Fill(new(34, 0, 32, 10), Copper.Tone(-.3f), 3);
            b.Fill(new(90, 34, 10, 32), Copper.Tone(-.3f), 3);
        }
    }
}

/// <summary>The way in or out of the yard's pipework: a tap on the left, the fountain's inlet on the right.</summary>
sealed record PipeEnd(bool Tap) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing(Tap ? "M0 50 L100 50" : "M0 50 L70 50", Copper, 24);
        if (Tap)
        {
            b.Slab(new(30, 18, 40, 18), Gilt, 6, 3);
            b.Line(new(50, 36), new(50, 48), Gilt, 8);
        }
        else
            b.Disc(new(76, 50), 22, Sandstone.Tone(-.1f));
    }
}

/// <summary>A map of the grounds with a compass rose, and a name written at each of its four sides.</summary>
sealed record GroundsMap(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, 0xeedfb8, 10);
        b.Rim(Bounds.Inset(14), Walnut.Faded(.6f), 4, 6);
        var field = Bounds.Inset(Bounds.Width * .2f);
        b.Fill(field, 0xcfe0a8, 30);
        b.Oval(Rect.Around(field.At(.35f, .6f), field.Width * .3f, field.Height * .2f), Water.Faded(.8f));
        b.Fill(Rect.Around(field.At(.62f, .38f), field.Width * .22f, field.Height * .18f), Claret.Faded(.75f), 6);
        var rose = Rect.Around(field.At(.76f, .76f), field.Width * .26f);
        b.Draw(Symbols.Up(Walnut).Look.At(rose.Part(.3f, 0, .4f, .5f)));
        b.Text("N", rose.At(.5f, -.12f), rose.Height * .26f, Walnut);
        var size = Bounds.Width * .068f;
        var names = QM_Answers.MapNames;
        var north = new Vector2(Bounds.MidX, Bounds.Top + Bounds.Height * .085f);
        var south = new Vector2(Bounds.MidX, Bounds.Bottom - Bounds.Height * .115f);
        var east = new Vector2(Bounds.Right - Bounds.Width * .095f, Bounds.MidY);
        var west = new Vector2(Bounds.Left + Bounds.Width * .095f, Bounds.MidY);
        // Inside each side, the arrow that points to that side's name, drawn as the statues' badges draw it.
        var arrows = Symbols.Directions(Walnut);
        Vector2[] sides = [new(.5f, .1f), new(.9f, .5f), new(.5f, .9f), new(.1f, .5f)];
        foreach (var (way, side) in sides.Index())
            b.Draw(arrows[way].Look.At(Rect.Around(field.At(side.X, side.Y), field.Width * .14f)));
        DrawName(b, names[0], north, size);
        DrawName(b, names[2], south, size);
        using (b.Turn(90, east))
            DrawName(b, names[1], east, size);
        using (b.Turn(-90, west))
            DrawName(b, names[3], west, size);
    }

    /// <summary>A name written out letter by letter, each with its place in the name in small figures under it.</summary>
    static void DrawName(Brush b, string name, Vector2 centre, float size)
    {
        var pitch = size * .86f;
        foreach (var (i, letter) in name.Index())
        {
            var at = centre + new Vector2(pitch * (i - (name.Length - 1) / 2f), 0);
            b.Text($"{letter}", at, size, 0x3a3036);
            b.Text($"{i + 1}", at + new Vector2(0, size * .8f), size * .56f, Walnut);
        }
    }
}

/// <summary>
/// The garden that the case's five plates make together, the right way up: sky and sun above, a rainbow from one end
/// to the other, and the lawn with its fir trees below, on which the figures of the number stand, each underlined.
/// </summary>
static class PlateGarden
{
    public const float Width = 500;
    public const float Height = 320;

    /// <summary>The top of the lawn, the ground under the figures.</summary>
    const float Ground = 250;

    public static void Draw(Brush b, bool figures)
    {
        b.Gradient(new(0, 0, Width, Ground), [0x9fcde0, 0xe4f1ec]);
        b.Disc(new(Width - 70, 52), 30, SunGold);
        // The rainbow runs across every plate, so its bands join only in the right order.
        Colour[] bands = [0xd9603b, 0xf0c24a, 0x6fae6a, 0x5b8fc8];
        foreach (var (i, band) in bands.Index())
        {
            var r = 226 - i * 15;
            b.Stroke(
                FormattableString.Invariant($"M{Width / 2 - r} {Ground} A{r} {r} 0 0 1 {Width / 2 + r} {Ground}"),
                band,
                15
            );
        }
        b.Fill(new(0, Ground, Width, Height - Ground), Manor.Lawn);
        b.Fill(new(0, Ground - 4, Width, 12), Manor.Lawn.Tone(-.35f));
        foreach (var x in (float[])[34, Width - 34])
        {
            b.Fill(new(x - 5, Ground - 26, 10, 30), Walnut);
            b.Polygon(Hedge, new(x, Ground - 120), new(x + 28, Ground - 22), new(x - 28, Ground - 22));
        }
        if (!figures)
            return;
        foreach (var (i, digit) in QM_Answers.CaseNumber.Index())
        {
            // Each figure is cut by the edge between two plates, so that only the right order shows it whole; the cut
            // runs through its left side, so that the stem of a 1 lies whole on one plate and never in the gap.
            var x = Width / PlateSlice.Count * (i + 1) + 20;
            Figure(b, digit, new(x - 40, 76), Teal);
            b.Line(new(x - 40, Ground - 22), new(x + 40, Ground - 22), Teal, 11);
        }
    }

    /// <summary>
    /// A figure in a face of its own, 80 wide and 130 high from its top left, that no other figure matches either way
    /// up: the 1 has a flag and a foot, the 6 a curled top and the 9 a straight tail.
    /// </summary>
    static void Figure(Brush b, char digit, Vector2 at, Colour ink)
    {
        const float pen = 15;
        string P(FormattableString path) => FormattableString.Invariant(path);
        switch (digit)
        {
            case '1':
                b.Stroke(P($"M{at.X + 14} {at.Y + 30} L{at.X + 44} {at.Y + 6} L{at.X + 44} {at.Y + 124}"), ink, pen);
                b.Line(new(at.X + 16, at.Y + 124), new(at.X + 72, at.Y + 124), ink, pen);
                break;
            case '6':
                b.Stroke(
                    P(
                        $"M{at.X + 66} {at.Y + 14} C{at.X + 36} {at.Y - 4} {at.X + 10} {at.Y + 24} {at.X + 11} {at.Y + 88}"
                    ),
                    ink,
                    pen
                );
                b.Ring(new(at.X + 40, at.Y + 94), 29, ink, pen);
                break;
            case '9':
                b.Ring(new(at.X + 40, at.Y + 36), 29, ink, pen);
                b.Line(new(at.X + 69, at.Y + 36), new(at.X + 69, at.Y + 126), ink, pen);
                break;
            case '8':
                b.Ring(new(at.X + 40, at.Y + 33), 24, ink, pen);
                b.Ring(new(at.X + 40, at.Y + 93), 30, ink, pen);
                break;
            default:
                b.Text($"{digit}", new(at.X + 40, at.Y + 64), 150, ink);
                break;
        }
    }
}

/// <summary>
/// The plates' garden the right way up and without its figures, as a picture on its own, painted on five boards as
/// wide as the plates, their joins showing.
/// </summary>
sealed record GardenPicture() : Prop(new Rect(0, 0, PlateGarden.Width, PlateGarden.Height))
{
    public override void Draw(Brush b)
    {
        PlateGarden.Draw(b, figures: false);
        for (var i = 1; i < PlateSlice.Count; i++)
        {
            var x = PlateGarden.Width / PlateSlice.Count * i;
            b.Line(new(x, 0), new(x, PlateGarden.Height), Walnut.Faded(.55f), 4);
        }
    }
}

/// <summary>
/// A slice of the picture that the case's five plates make together, on a porcelain plate, the right way up as the
/// painting in the tea room hangs, so that the joined plates show the number as the red door's dials read it.
/// </summary>
sealed record PlateSlice(int Index) : Prop(new Rect(0, 0, 100, 320))
{
    public const int Count = 5;

    public override void Draw(Brush b)
    {
        b.Slab(new(2, 2, 96, 316), Porcelain, 10, 3);
        // The whole picture is five plates wide; this plate shows its own fifth.
        using var clip = b.Clip(new Rect(6, 6, 88, 308), 6);
        using var shift = b.Transform(Matrix3x2.CreateTranslation(-100 * Index, 0));
        PlateGarden.Draw(b, figures: true);
    }
}

/// <summary>A flight of stairs seen from the side, climbing from the left to a landing on the right, panelled underneath.</summary>
sealed record SideFlight(Rect Bounds, float Rise) : Prop(Bounds)
{
    public const int Steps = 10;

    public Colour Runner { get; init; } = Claret;

    public override void Draw(Brush b)
    {
        var (run, riser) = (Bounds.Width / Steps, Rise / Steps);
        b.Facet(
            Walnut.Tone(-.15f),
            new(Bounds.Left, Bounds.Bottom),
            new(Bounds.Right, Bounds.Bottom - Rise),
            new(Bounds.Right, Bounds.Bottom)
        );
        b.Grain(
            new(Bounds.Left + Bounds.Width * .4f, Bounds.Bottom - Rise * .5f, Bounds.Width * .6f, Rise * .5f),
            Walnut.Tone(-.3f)
        );
        for (var i = 0; i < Steps; i++)
        {
            var tread = new Rect(Bounds.Left + run * i, Bounds.Bottom - riser * (i + 1), run + 4, riser);
            b.Fill(tread, Walnut.Tone(-.05f), 0, .1f);
            b.Fill(tread with { Height = riser * .3f }, Runner, 2, .2f);
            b.Fill(tread with { Y = tread.Y - 6, Height = 10 }, Walnut.Tone(.25f), 3, .2f);
        }
        b.Tubing(
            FormattableString.Invariant(
                $"M{Bounds.Left} {Bounds.Bottom + 6} L{Bounds.Right} {Bounds.Bottom - Rise + 6}"
            ),
            Walnut.Tone(-.3f),
            22
        );
    }
}

/// <summary>
/// A panel of the plinth's own marble with a laurel wreath carved in it, set where the other statues carry a lock: the
/// statue in the yard is finished, all its jewels in place, and its plinth has nothing to press, turn or open.
/// </summary>
sealed record CarvedPanel(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        Colour marble = 0xf1ece2;
        b.Fill(Bounds, marble.Tone(-.1f), 6, -.5f);
        b.Fill(Bounds.Inset(Bounds.Width * .08f), marble.Tone(-.03f), 4, .3f);
        var centre = Bounds.Centre;
        var radius = Math.Min(Bounds.Width, Bounds.Height) * .3f;
        var carved = marble.Tone(-.3f);
        foreach (var side in (float[])[-1, 1])
            for (var i = 0; i < 5; i++)
            {
                var angle = MathF.PI * (.62f + .16f * i);
                var at =
                    centre
                    + new Vector2(side * MathF.Cos(angle) * -radius, MathF.Sin(angle) * radius * .9f - radius * .1f);
                b.Oval(Rect.Around(at, radius * .22f, radius * .36f), carved, -.4f);
            }
        b.Disc(new(centre.X, centre.Y + radius * .85f), radius * .12f, carved);
    }
}
