using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

/// <summary>
/// Four drawers side by side in a tall frame, each sliding in its own column to one of three heights: a tap on a
/// column lifts its drawer to the next height, and from the top it drops to the bottom again.
/// </summary>
sealed record DrawerFace(Rect Bounds, Code Code, Colour Wood) : LockFace(Bounds, Code)
{
    /// <summary>The drawers stand at the answer, as they do once the lock is open.</summary>
    public bool IsSolved { get; init; }

    Rect Frame => Bounds.Part(0, 0, 1, .84f);
    Rect[] Columns => Frame.Inset(Frame.Width * .05f, Frame.Height * .05f).Columns(Code.Length, Frame.Width * .03f);

    public override IReadOnlyList<Rect> Keys => Columns;

    public override Rect? Enter => Rect.Around(Bounds.At(.5f, .93f), Bounds.Width * .2f, Bounds.Height * .12f);

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Columns.Select(
                (column, drawer) =>
                    new Indicator([.. Enumerable.Range(0, 3).Select(height => DrawerAt(column, height))])
                    {
                        Rest = IsSolved ? Code.Answer[drawer] : 0,
                    }
            ),
        ];

    /// <summary>A drawer front at a height: 0 at the foot of its column, 2 at the top.</summary>
    Prop DrawerAt(Rect column, int height)
    {
        var front = column with { Height = column.Height * .3f };
        return new DrawerFront(front.Move(0, (column.Height - front.Height) * (2 - height) / 2), Wood);
    }

    protected override void DrawPlate(Brush b)
    {
        b.Slab(Frame, Wood.Tone(-.2f), 12, 6);
        foreach (var column in Columns)
        {
            b.Niche(column, 10, Wood.Tone(-.55f));
            // Three brass stops beside each slot: a drawer rests at the bottom, the middle or the top.
            for (var height = 0; height < 3; height++)
            {
                var stop = DrawerAt(column, height).Bounds.Centre.Y;
                b.Disc(new(column.Left - Frame.Width * .015f, stop), Frame.Width * .018f, Brass);
                b.Disc(new(column.Right + Frame.Width * .015f, stop), Frame.Width * .018f, Brass);
            }
        }
        var enter = Enter!.Value;
        b.Slab(enter, Brass, enter.Height * .3f, 4);
        b.Disc(enter.Centre, enter.Height * .22f, Cherry);
        // A milk bottle on a plaque beside the button, as on the crate that tells the heights.
        var plaque = Rect.Around(Bounds.At(.2f, .93f), Bounds.Height * .1f);
        b.Disc(plaque.Centre, plaque.Width * .5f, Wood.Tone(-.3f));
        b.Disc(plaque.Centre, plaque.Width * .44f, Cream);
        b.Draw(
            new Bottle(0xe8f0f0)
            {
                Liquid = Milk,
                Level = .6f,
                Labelled = false,
                Open = true,
            }.At(plaque.Scale(.7f).Fit(new(56, 160)))
        );
    }
}

/// <summary>A drawer's front with a round brass knob.</summary>
sealed record DrawerFront(Rect Bounds, Colour Wood) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Wood, 8, 5);
        b.Rim(Bounds.Inset(Bounds.Width * .08f), Wood.Tone(-.15f), 3, 5);
        b.Knob(Bounds.Centre, Bounds.ShortSide * .13f, Brass);
    }
}

/// <summary>A wire crate of four milk bottles, each filled to its own height.</summary>
sealed record BottleCrate(Rect Bounds, Code Levels) : Prop(Bounds)
{
    /// <summary>How full a bottle is for each of the three heights, evenly apart as the drawers' stops: low, half and full.</summary>
    public static readonly float[] Heights = [.14f, .53f, .92f];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .86f, 1, .14f));
        var bottles = Bounds.Part(.05f, 0, .9f, .92f).Columns(Levels.Length, Bounds.Width * .04f);
        foreach (var (place, level) in bottles.Zip(Levels.Answer))
        {
            var bottle = place.Fit(new(56, 160));
            b.Draw(
                new Bottle(0xe8f0f0)
                {
                    Liquid = Milk,
                    Level = Heights[level],
                    Labelled = false,
                    Open = true,
                }.At(bottle)
            );
            // The glass is marked at the same three heights as the drawers' stops.
            var scale = bottle.Height / 160;
            foreach (var mark in Heights)
            {
                var y = bottle.Top + (160 - 110 * mark) * scale;
                b.Line(new(bottle.Left + 4 * scale, y), new(bottle.Left + 16 * scale, y), DelftBlue, 3 * scale);
            }
        }
        var crate = Bounds.Part(0, .84f, 1, .16f);
        foreach (var wire in crate.Rows(3))
            b.Line(new(wire.Left, wire.Top), new(wire.Right, wire.Top), Chrome.Tone(-.2f), 5);
        foreach (var post in crate.Columns(5))
            b.Line(new(post.Left, crate.Top), new(post.Left, crate.Bottom), Chrome.Tone(-.2f), 5);
        b.Line(new(crate.Right, crate.Top), new(crate.Right, crate.Bottom), Chrome.Tone(-.2f), 5);
        b.Slab(crate with { Y = crate.Bottom - 10, Height = 10 }, Chrome.Tone(-.3f), 3, 2);
    }
}

/// <summary>A bib tied round the bear's neck, printed with a row of toast.</summary>
sealed record Bib(Rect Bounds, Prop Print) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Mould(
            $"M{Bounds.Left} {Bounds.Top} H{Bounds.Right} V{Bounds.Bottom - 40} Q{Bounds.MidX} {Bounds.Bottom + 20} {Bounds.Left} {Bounds.Bottom - 40}Z",
            Milk,
            3
        );
        b.Rim(Bounds.Inset(6), DelftBlue, 3, 14);
        b.Draw(Print);
    }
}

/// <summary>Things drawn by a fingertip in the mist of a mirror, side by side, where the clear glass shows through.</summary>
sealed record MistTracing(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (
            var (turn, (place, symbol)) in Bounds.Columns(Code.Length, Bounds.Width * .04f).Zip(Code.Solution).Index()
        )
        {
            var thing = place.Part(0, 0, 1, .7f);
            var number = place.Part(0, .72f, 1, .28f);
            using (b.Silhouette(0x8fa7b8))
            {
                b.Draw(symbol.Look.At(thing.Fit(symbol.Look.Bounds.Size)));
                b.Text($"{turn + 1}", number, 0x8fa7b8);
            }
        }
    }
}

/// <summary>
/// One letter of the fridge's word on a small cream magnet of its own, so that the letters stand evenly apart
/// however wide each is drawn.
/// </summary>
sealed record LetterMagnet(Rect Bounds, char Letter) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var tile = Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .04f);
        b.Slab(tile, Cream, tile.Width * .18f, 3);
        b.Text($"{Letter}", tile.Inset(tile.Width * .14f, tile.Height * .12f), Cherry);
    }
}
