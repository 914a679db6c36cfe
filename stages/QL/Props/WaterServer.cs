using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A water server with a big jug on top, two sockets for its tap knobs, a button panel and a tap behind a door.</summary>
sealed record WaterServer(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    Rect Cabinet => Bounds.Part(0, .3f, 1, .7f);
    public Rect Jug => Bounds.Part(.14f, 0, .72f, .31f);

    public Rect Knob(int i) => Rect.Around(Cabinet.At(i == 0 ? .28f : .72f, .14f), Bounds.Width * .26f);

    public Rect LockPlace => Cabinet.Part(.1f, .24f, .8f, .24f);
    public Rect Door => Cabinet.Part(.1f, .52f, .8f, .42f);
    public Rect Inside => Door.Inset(Door.Width * .06f);

    /// <summary>The dispensing bay behind the door: the spout, its push lever and the drip tray, which a tap works as one.</summary>
    public Rect Tap => Door;

    /// <summary>The chrome spout at the top of the bay, and the blue lever hanging before it that is pushed to pour.</summary>
    public Rect Spout => Rect.Around(Door.At(.5f, .12f), Door.Width * .3f, Door.Height * .14f);
    public Rect Lever => Rect.Around(Door.At(.5f, .34f), Door.Width * .44f, Door.Height * .3f);

    /// <summary>Where the water leaves the spout.</summary>
    public Vector2 Nozzle => Spout.At(.5f, 1);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Cabinet);
        b.Slab(Cabinet, Plastic, 14, 3);
        b.Fill(Cabinet.Part(0, .02f, 1, .06f), Lime, 4);
        b.Slab(Jug.Part(.05f, .1f, .9f, .9f), Water.Faded(.7f), 30, 2);
        b.Fill(Jug.Part(.1f, .35f, .8f, .62f), Water.Tone(-.1f).Faded(.7f), 24);
        b.Slab(Jug.Part(.35f, 0, .3f, .16f), Sky.Tone(-.2f), 6, 2);
        b.Gleam($"M{Jug.X + Jug.Width * .2f} {Jug.Y + Jug.Height * .3f} V{Jug.Bottom - 12}", 5);
        foreach (var i in (int[])[0, 1])
        {
            // A bare spindle in a dark print of the handle that it lacks.
            using (b.Within(Knob(i)))
                TapKnob.Arms(b, Graphite.Tone(-.2f).Faded(.55f), -.3f);
            b.Disc(Knob(i).Centre, Knob(i).Width * .3f, Graphite.Tone(-.2f), -.3f);
            b.Disc(Knob(i).Centre, Knob(i).Width * .14f, Steel, .2f);
        }
        b.Fill(LockPlace, Plastic.Tone(-.08f), 8);
        if (Open)
        {
            b.Niche(Door, 18, Graphite.Tone(.3f));
            b.Slab(Spout, Chrome, 6, 3);
            b.Slab(Rect.Around(Nozzle, Spout.Width * .36f, Spout.Height * .5f), Chrome.Tone(-.15f), 4, 2);
            var tray = Door.Part(.1f, .84f, .8f, .1f);
            b.Slab(tray, Chrome.Tone(-.2f), 4, 2);
            foreach (var slot in tray.Inset(tray.Width * .06f, tray.Height * .3f).Columns(6, tray.Width * .05f))
                b.Fill(slot, Graphite.Tone(-.1f), 2);
            b.Draw(Contents);
            // The push lever, with a drop on it, hangs before the spout so that a thing held up to it presses it.
            b.Line(Spout.At(.5f, .5f), Lever.At(.5f, .1f), Steel, Door.Width * .05f);
            b.Slab(Lever, Sky.Tone(-.1f), Lever.Width * .3f, 4);
            b.Shape(
                $"M{Lever.MidX} {Lever.Y + Lever.Height * .2f} "
                    + $"Q{Lever.X + Lever.Width * .78f} {Lever.Y + Lever.Height * .55f} {Lever.MidX} {Lever.Y + Lever.Height * .8f} "
                    + $"Q{Lever.X + Lever.Width * .22f} {Lever.Y + Lever.Height * .55f} {Lever.MidX} {Lever.Y + Lever.Height * .2f}Z",
                Plastic,
                .2f
            );
            var leaf = Rect.Edges(Door.Left - Door.Width * .5f, Door.Top, Door.Left, Door.Bottom);
            b.Slab(leaf, Plastic.Tone(-.05f), 8, 2);
        }
        else
        {
            b.Slab(Door, Plastic.Tone(-.04f), 10, 2);
            b.Slab(Rect.Around(Door.At(.85f, .5f), 8, 40), Steel, 3, 2);
        }
    }
}

/// <summary>The thin stream of water that runs from the server's spout to the drip tray while its lever is pushed.</summary>
sealed record WaterStream(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds, Water.Faded(.8f), 4);
}
