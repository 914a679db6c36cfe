using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>
/// A mark branded on a dorayaki: one bold arrow, filling the cake's top, pointing the way of one place of a code, choice
/// 0 straight up and each next one an eighth of a turn clockwise. The arrow is drawn as the shelf's knobs draw theirs.
/// </summary>
sealed record ArrowMark(Rect Bounds, Code Code, int Place) : Prop(Bounds)
{
    public ArrowMark(Code code, int place)
        : this(Square, code, place) { }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        var burnt = Crust.Tone(-.6f);
        using var turned = b.Turn(Code.Answer[Place] * 360f / Code.ChoicesAt(Place).Count, new(50, 50));
        Arrow.Draw(b, burnt);
    }
}

/// <summary>
/// One plain arrow, pointing up in a square of 100: a broad head at the top, a shaft, and a round tail at the foot, so
/// that its two ends cannot be taken for each other even small.
/// </summary>
static class Arrow
{
    public static void Draw(Brush b, Colour ink)
    {
        b.Line(new(50, 76), new(50, 34), ink, 11);
        b.Polygon(ink, new Vector2(50, 4), new Vector2(26, 40), new Vector2(74, 40));
        b.Disc(new(50, 80), 11, ink, 0);
    }
}

/// <summary>A turning knob of the first shelf: a lacquered disc bearing the dorayaki's arrow, pointing up at rest.</summary>
sealed record ArrowKnob(Rect Bounds) : Prop(Bounds)
{
    public ArrowKnob()
        : this(Square) { }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Shadow(new Rect(6, 8, 92, 92), 6);
        b.Disc(new(50, 50), 48, Rice, .25f);
        b.Ring(new(50, 50), 48, Lacquer.Tone(-.3f), 3);
        Arrow.Draw(b, Lacquer.Tone(-.35f));
    }
}

/// <summary>
/// The lock plate on the hearth room's sliding door: a keyhole under a hinged wooden cover. Unlocked, the cover stands
/// open and the dials behind it show.
/// </summary>
sealed record LockPlate(Rect Bounds) : Prop(Bounds)
{
    public bool Unlocked { get; init; }

    /// <summary>The key standing in the keyhole, once it has been turned there.</summary>
    public Key? Turned { get; init; }

    public Rect Keyhole => Bounds.Part(.3f, .1f, .4f, .2f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 8);
        b.Slab(Bounds, DarkCedar, 8, 2);
        b.Fill(Bounds.Inset(8), Cedar.Tone(-.1f), 4, -.2f);
        b.Draw(new Escutcheon(Brass).At(Keyhole.Fit(new(70, 110))));
        if (Turned is not null)
            b.Draw(new InsertedKey(Turned).At(Keyhole));
        var dials = Bounds.Part(.06f, .34f, .88f, .6f);
        if (Unlocked)
        {
            b.Fill(dials, DarkCedar.Tone(-.4f), 4, -.3f);
            return;
        }
        // The cover has no pull: it opens only when the key turns, so nothing on it invites a tug.
        b.Slab(dials, Cedar, 4, 2);
        b.Grain(dials, Cedar.Tone(-.15f));
    }
}

/// <summary>A sliding cover over a lock's face, shut until what it asks for is placed.</summary>
sealed record Shutter(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 6, 2);
        b.Fill(Bounds.Part(.1f, .44f, .8f, .12f), Colour.Tone(-.25f), 3, -.2f);
    }
}

/// <summary>The wooden case under the workroom clock, where the screw that drives its works goes.</summary>
sealed record ClockBase(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(3, 5), 6);
        b.Slab(Bounds, DarkCedar, 6, 2);
        b.Fill(Bounds.Inset(6), Cedar.Tone(-.05f), 3, -.15f);
    }
}

/// <summary>
/// The threaded hole in the clock case where its screw goes: a small dark bore with its thread showing, in a brass seat
/// that bears the outline of a cross-head screw's head, so that what it takes is plain.
/// </summary>
sealed record ScrewHole(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        b.Disc(centre, radius * .62f, Brass.Tone(-.2f), .3f);
        // The seat that the screw's head fills, a cross-head screw's outline pressed into it, round a threaded bore.
        b.Disc(centre, radius * .5f, Brass.Tone(-.4f), -.3f);
        b.Ring(centre, radius * .5f, Brass.Tone(-.6f), radius * .04f);
        var bore = radius * .24f;
        b.Disc(centre, bore, Ink, -.4f);
        foreach (var y in new[] { -.55f, -.2f, .15f, .5f })
        {
            var half = bore * MathF.Sqrt(1 - y * y) * .92f;
            var from = centre + new Vector2(-half, bore * y + bore * .12f);
            var to = centre + new Vector2(half, bore * y - bore * .12f);
            b.Line(from, to, Brass.Tone(-.3f), radius * .035f);
        }
        foreach (var arm in new[] { new Vector2(1, 0), new Vector2(0, 1) })
        foreach (var side in new[] { -1f, 1 })
        {
            var inner = centre + arm * side * bore * 1.15f;
            var outer = centre + arm * side * radius * .44f;
            b.Line(inner, outer, Brass.Tone(-.6f), radius * .07f);
        }
    }
}

/// <summary>The finger plate of a rotary dial: a ring with ten holes, the digits showing through them, and a finger stop.</summary>
sealed record RotaryPlate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.Width / 2;
        b.Disc(centre, radius * .98f, Rice.Tone(-.05f), .2f);
        foreach (var (digit, hole) in XJ00_Set.RotaryHoles(Bounds).Index())
        {
            b.Disc(hole.Centre, hole.Width * .46f, Paper, -.3f);
            b.Text($"{digit}", hole.Scale(.62f), Ink);
        }
        b.Disc(centre, radius * .38f, Lacquer.Tone(.1f), .3f);
        // A notch on the rim beside the 1, which leaves its place as the plate turns and is home again once it rests.
        var home = centre + Towards(75) * radius * .9f;
        b.Disc(home, radius * .07f, Persimmon, .3f);
    }

    public static Vector2 Towards(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), -MathF.Sin(float.DegreesToRadians(degrees)));
}

/// <summary>
/// The metal finger stop of a rotary dial, fixed over the plate's rim past the 0: the plate turns out until the finger
/// meets it, and runs back from it by itself.
/// </summary>
sealed record FingerStop(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.Width / 2;
        var from = centre + RotaryPlate.Towards(-50) * radius * .72f;
        var to = centre + RotaryPlate.Towards(-50) * radius * 1.06f;
        b.Shadow(Rect.Around((from + to) / 2 + new Vector2(3, 5), radius * .16f), 6);
        b.Line(from, to, Palette.Steel.Tone(-.2f), radius * .1f);
        b.Line(from, to, Palette.Steel.Tone(.25f), radius * .04f);
        b.Disc(to, radius * .07f, Palette.Steel.Tone(-.1f), .3f);
    }
}

/// <summary>
/// The arrow under the sakuramochi card's shapes: a small ring, an arrow pointing right and a large ring, which says
/// that the shapes are read from the smallest up.
/// </summary>
sealed record SmallToLargeArrow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var (small, large) = (r.Height * .16f, r.Height * .42f);
        b.Ring(new(r.Left + large, r.MidY), small, Ink, 2.4f);
        b.Line(new(r.Left + large * 2, r.MidY), new(r.Right - large * 2.6f, r.MidY), Ink, 3);
        b.Polygon(
            Ink,
            new(r.Right - large * 2.2f, r.MidY),
            new(r.Right - large * 2.8f, r.MidY - r.Height * .18f),
            new(r.Right - large * 2.8f, r.MidY + r.Height * .18f)
        );
        b.Ring(new(r.Right - large, r.MidY), large, Ink, 2.4f);
    }
}
