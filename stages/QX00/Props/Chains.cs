using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>
/// An iron chain laid along a line of points in the view's own coordinates, its links seen flat and edge-on in turn.
/// </summary>
sealed record Chain(Vector2[] Points, float Link) : Prop(Reach(Points, Link))
{
    public Colour Colour { get; init; } = Palette.Steel.Mix(Palette.Iron, .35f);

    /// <summary>The chain lies on something flat (a door, the floor) and casts a shadow on it.</summary>
    public bool Shadowed { get; init; } = true;

    static Rect Reach(Vector2[] points, float link) =>
        Rect.Edges(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y))
            .Grow(link * .6f);

    public override void Draw(Brush b)
    {
        var links = Links().ToArray();
        if (Shadowed)
            foreach (var (centre, _, _) in links)
                b.Disc(centre + new Vector2(Link * .12f, Link * .2f), Link * .3f, Soot.Faded(.16f));
        foreach (var (centre, heading, flat) in links)
        {
            var degrees = MathF.Atan2(heading.Y, heading.X) * 180 / MathF.PI;
            using (b.Turn(degrees, centre))
            {
                var half = Link * .5f;
                if (flat)
                {
                    var hole = half * .5f;
                    b.Tubing(
                        $"M{centre.X - half + hole} {centre.Y - hole} H{centre.X + half - hole} "
                            + $"A{hole} {hole} 0 0 1 {centre.X + half - hole} {centre.Y + hole} "
                            + $"H{centre.X - half + hole} A{hole} {hole} 0 0 1 {centre.X - half + hole} {centre.Y - hole} Z",
                        Colour,
                        Link * .17f
                    );
                    b.Gleam(
                        $"M{centre.X - half * .4f} {centre.Y - hole * 1.05f} H{centre.X + half * .2f}",
                        Link * .05f
                    );
                }
                else
                    b.Tubing(
                        $"M{centre.X - half * .92f} {centre.Y} H{centre.X + half * .92f}",
                        Colour.Tone(-.12f),
                        Link * .2f
                    );
            }
        }
    }

    /// <summary>The links along the line: their centres, their headings, and whether each is seen flat.</summary>
    IEnumerable<(Vector2 Centre, Vector2 Heading, bool Flat)> Links()
    {
        var step = Link * .78f;
        var index = 0;
        var carried = step / 2;
        for (var i = 0; i + 1 < Points.Length; i++)
        {
            var from = Points[i];
            var span = Points[i + 1] - from;
            var length = span.Length();
            if (length < .01f)
                continue;
            var heading = span / length;
            for (; carried <= length; carried += step)
                yield return (from + heading * carried, heading, index++ % 2 == 0);
            carried -= length;
        }
    }

    /// <summary>A chain that sags between two points, lowest by <paramref name="sag"/> at its middle.</summary>
    public static Vector2[] Sagging(Vector2 from, Vector2 to, float sag, int steps = 12) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i =>
                {
                    var t = i / (float)steps;
                    return Vector2.Lerp(from, to, t) + new Vector2(0, sag * 4 * t * (1 - t));
                }),
        ];
}

/// <summary>An iron staple driven into a door frame, its eye standing out to take a chain.</summary>
sealed record Staple(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(.1f, 0, .8f, 1), Palette.Iron, Bounds.Width * .3f);
        b.Disc(Bounds.At(.5f, .18f), Bounds.Width * .1f, Soot);
        b.Disc(Bounds.At(.5f, .82f), Bounds.Width * .1f, Soot);
        b.Ring(Bounds.Centre, Bounds.Width * .34f, Palette.Steel.Tone(-.2f), Bounds.Width * .16f);
        b.Gleam(
            $"M{Bounds.At(.3f, .4f).X} {Bounds.At(.3f, .4f).Y} Q{Bounds.At(.35f, .3f).X} {Bounds.At(.35f, .3f).Y} {Bounds.At(.5f, .3f).X} {Bounds.At(.5f, .3f).Y}",
            Bounds.Width * .06f
        );
    }
}

/// <summary>
/// The chains across the music room's door: two that cross from staple to staple on its frame, held where they cross
/// by a padlock; cut, a few links hang from each staple.
/// </summary>
sealed record DoorChains(Door Door) : Prop(Door.Bounds)
{
    public bool Cut { get; init; }

    float Link => Door.Opening.Width * .11f;

    Vector2[] Staples =>
        [
            new(Door.Bounds.Left + Door.Bounds.Width * .035f, Door.Opening.At(0, .38f).Y),
            new(Door.Bounds.Right - Door.Bounds.Width * .035f, Door.Opening.At(0, .38f).Y),
            new(Door.Bounds.Left + Door.Bounds.Width * .035f, Door.Opening.At(0, .72f).Y),
            new(Door.Bounds.Right - Door.Bounds.Width * .035f, Door.Opening.At(0, .72f).Y),
        ];

    /// <summary>Where the two chains cross, and the padlock holds them.</summary>
    public Vector2 Crossing => (Staples[0] + Staples[3]) / 2 + new Vector2(0, Sag);

    float Sag => Link * .8f;

    /// <summary>The chains and their padlock, which a tap on any part of cuts.</summary>
    public Rect Reach => Rect.Edges(Staples[0].X, Staples[0].Y, Staples[3].X, Staples[3].Y).Grow(Link * .6f);

    public Rect Padlock => Rect.Around(Crossing + new Vector2(0, Link * .85f), Link * 1.6f, Link * 2.3f);

    public override void Draw(Brush b)
    {
        var staples = Staples;
        var stapleSize = Link * .9f;
        foreach (var staple in staples)
            new Staple(Rect.Around(staple, stapleSize * .7f, stapleSize * 1.5f)).Draw(b);
        if (Cut)
        {
            foreach (var (i, staple) in staples.Index())
            {
                var swing = i % 2 == 0 ? 1 : -1;
                new Chain(
                    [
                        staple,
                        staple + new Vector2(swing * Link * .5f, Link * 1.6f),
                        staple + new Vector2(swing * Link * .3f, Link * 3),
                    ],
                    Link
                ).Draw(b);
            }
            return;
        }
        new Chain(Chain.Sagging(staples[0], staples[3], Sag), Link).Draw(b);
        new Chain(Chain.Sagging(staples[1], staples[2], Sag), Link).Draw(b);
        new KeyPadlock(Palette.Iron.Mix(Tarnish, .45f)).At(Padlock).Draw(b);
    }
}

/// <summary>A brass telescope on a wooden tripod, its tube raised towards the window on the left.</summary>
sealed record Telescope(Rect Bounds) : Prop(Bounds)
{
    const float Tilt = 22;

    /// <summary>Where the tube turns on the tripod.</summary>
    public Vector2 Mount => Bounds.At(.52f, .3f);

    float Length => Bounds.Width * .96f;
    float Radius => Bounds.Width * .085f;

    public Vector2 LeftFoot => Bounds.At(.1f, 1);
    public Vector2 RightFoot => Bounds.At(.92f, 1);
    public Vector2 BackFoot => Bounds.At(.56f, .94f);

    /// <summary>A point on the tube: <paramref name="along"/> from -1 (the lens) to 1 (the eyepiece), and
    /// <paramref name="across"/> in radii from its axis, up being negative.</summary>
    public Vector2 OnTube(float along, float across)
    {
        var turn = Tilt * MathF.PI / 180;
        var local = new Vector2(along * Length * .5f, across * Radius);
        return Mount
            + new Vector2(
                local.X * MathF.Cos(turn) - local.Y * MathF.Sin(turn),
                local.X * MathF.Sin(turn) + local.Y * MathF.Cos(turn)
            );
    }

    /// <summary>The tube's outline, its breadth scaled by <paramref name="breadth"/>.</summary>
    public Vector2[] Outline(float breadth = 1) =>
        [
            OnTube(-1.02f, -breadth),
            OnTube(.62f, -.72f * breadth),
            OnTube(.62f, .72f * breadth),
            OnTube(-1.02f, breadth),
        ];

    /// <summary>The front left leg's outline, its breadth scaled by <paramref name="breadth"/>.</summary>
    public Vector2[] Leg(float breadth = 1)
    {
        var heading = Vector2.Normalize(LeftFoot - Mount);
        var side = new Vector2(-heading.Y, heading.X) * Bounds.Width * .025f * breadth;
        return [Mount - side, Mount + side, LeftFoot + side, LeftFoot - side];
    }

    /// <summary>A point on the front left leg, from the mount (0) to the foot (1).</summary>
    public Vector2 OnLeg(float along) => Vector2.Lerp(Mount, LeftFoot, along);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Rect.Edges(LeftFoot.X - 20, BackFoot.Y - 6, RightFoot.X + 20, LeftFoot.Y + 14));
        var wood = Ebony.Tone(.25f);
        b.Tubing($"M{Mount.X} {Mount.Y} L{BackFoot.X} {BackFoot.Y}", wood.Tone(-.2f), Bounds.Width * .045f);
        foreach (var foot in new[] { LeftFoot, RightFoot })
            b.Tubing($"M{Mount.X} {Mount.Y} L{foot.X} {foot.Y}", wood, Bounds.Width * .05f);
        foreach (var foot in new[] { LeftFoot, RightFoot, BackFoot })
            b.Disc(foot, Bounds.Width * .025f, Tarnish);
        var l = Length * .5f;
        var r = Radius;
        using (b.Turn(Tilt, Mount))
        {
            var x = Mount.X;
            var y = Mount.Y;
            b.Shape($"M{x - l} {y - r} L{x + l * .62f} {y - r * .72f} V{y + r * .72f} L{x - l} {y + r} Z", Tarnish);
            using (b.Clip($"M{x - l} {y - r} L{x + l * .62f} {y - r * .72f} V{y + r * .72f} L{x - l} {y + r} Z"))
                b.Gradient(
                    Rect.Edges(x - l, y - r, x + l * .62f, y + r),
                    [Colour.Day.Faded(.18f), Colour.Day.Faded(0), Soot.Faded(.3f)]
                );
            b.Fill(Rect.Edges(x + l * .62f, y - r * .42f, x + l, y + r * .42f), Tarnish.Tone(-.15f), 4);
            b.Fill(Rect.Edges(x + l * .9f, y - r * .52f, x + l, y + r * .52f), Ebony, 3);
            foreach (var band in new[] { -.9f, -.2f, .5f })
                b.Fill(Rect.Around(new(x + l * band, y), r * .35f, r * 2.1f), Gold, 3);
            b.Oval(Rect.Around(new(x - l, y), r * .7f, r * 2.3f), Gold.Tone(-.1f));
            b.Oval(Rect.Around(new(x - l - 1, y), r * .48f, r * 1.8f), 0x35507a);
            b.Gleam($"M{x - l * .85f} {y - r * .62f} L{x + l * .55f} {y - r * .45f}", r * .18f);
        }
        b.Disc(Mount, Radius * .55f, Tarnish.Tone(-.2f));
        b.Disc(Mount, Radius * .25f, Gold);
    }
}

/// <summary>
/// The chain that holds the telescope: wound twice round its tube, down to its front leg and round that, closed by a
/// padlock; cut, it lies in a heap by the foot of the tripod with the padlock open.
/// </summary>
sealed record TelescopeChain(Telescope Scope) : Prop(ReachOn(Scope))
{
    public bool Cut { get; init; }

    float Link => LinkOn(Scope);

    public Vector2 Lock => Scope.OnLeg(.28f);

    public Rect Padlock => PadlockOn(Scope);

    /// <summary>The chain's links on the tube and the leg and its padlock, which a tap on any part of cuts.</summary>
    public Rect Reach => ReachOn(Scope);

    static float LinkOn(Telescope scope) => scope.Bounds.Width * .075f;

    static Rect PadlockOn(Telescope scope) =>
        Rect.Around(
            scope.OnLeg(.28f) + new Vector2(LinkOn(scope) * .2f, LinkOn(scope) * 1.2f),
            LinkOn(scope) * 1.7f,
            LinkOn(scope) * 2.4f
        );

    // The chain is where it winds, not the whole telescope: a tap on the tripod or the plate below is not on it.
    static Rect ReachOn(Telescope scope) =>
        Rect.Edges(
                scope.OnTube(-.5f, -1.4f).X,
                scope.OnTube(-.5f, -1.4f).Y,
                scope.OnTube(-.05f, 1.4f).X,
                PadlockOn(scope).Bottom
            )
            .Union(PadlockOn(scope))
            .Grow(LinkOn(scope) * .4f);

    public override void Draw(Brush b)
    {
        if (Cut)
        {
            var foot = Scope.LeftFoot;
            new Chain(
                [
                    foot + new Vector2(Link * .6f, -Link * .2f),
                    foot + new Vector2(Link * 2, Link * .1f),
                    foot + new Vector2(Link * 3.2f, -Link * .3f),
                    foot + new Vector2(Link * 4.5f, 0),
                ],
                Link
            ).Draw(b);
            new KeyPadlock(Palette.Iron.Mix(Tarnish, .45f)) { Open = true }
                .At(Rect.Around(foot + new Vector2(Link * 5.4f, -Link * .8f), Link * 1.5f, Link * 2.1f), 20)
                .Draw(b);
            return;
        }
        // Each turn is cut off at the tube's edges, where it goes round behind.
        using (b.Clip(Scope.Outline(1.06f)))
            foreach (var along in new[] { -.42f, -.2f })
                new Chain([Scope.OnTube(along + .03f, -1.3f), Scope.OnTube(along - .03f, 1.3f)], Link)
                {
                    Shadowed = false,
                }.Draw(b);
        var under = Scope.OnTube(-.2f, .95f);
        var leg = Lock;
        var heading = Vector2.Normalize(Scope.LeftFoot - Scope.Mount);
        var side = new Vector2(-heading.Y, heading.X) * Link;
        new Chain([under, Vector2.Lerp(under, leg, .5f) + new Vector2(Link * .4f, 0), leg], Link)
        {
            Shadowed = false,
        }.Draw(b);
        using (b.Clip(Scope.Leg(1.5f)))
            new Chain([leg - side * 1.6f + heading * Link * .5f, leg + side * 1.6f - heading * Link * .5f], Link)
            {
                Shadowed = false,
            }.Draw(b);
        new KeyPadlock(Palette.Iron.Mix(Tarnish, .45f)).At(Padlock).Draw(b);
    }
}
