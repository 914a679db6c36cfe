namespace Escape.Stages.VJ00;

/// <summary>
/// A baked pie on its plate, seen from a little above: a tin with a fluted golden rim round a smooth crust, which
/// leaves room across its middle for shapes cut into it.
/// </summary>
sealed record Pie(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Crust = 0xe3a658;
    static readonly Colour Tin = 0x9a7f6a;

    /// <summary>The flat of the crust, inside the fluted rim.</summary>
    public Rect Top => Rect.Around(Bounds.At(.5f, .42f), Bounds.Width * .7f, Bounds.Height * .5f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(.02f, .6f, .96f, .4f));
        b.Oval(r.Part(0, .22f, 1, .78f), SweetHouse.Cream.Tone(-.04f));
        b.Oval(r.Part(.06f, .28f, .88f, .62f), SweetHouse.Cream.Tone(.04f), .1f);

        // The tin's side, then the crust domed over it.
        b.Oval(r.Part(.1f, .14f, .8f, .72f), Tin);
        var crust = r.Part(.09f, .04f, .82f, .74f);
        b.Oval(crust, Crust.Tone(-.08f));
        b.Plump(crust.Inset(crust.Width * .03f, crust.Height * .04f), Crust);

        // The rim pinched all the way round.
        const int Flutes = 22;
        for (var i = 0; i < Flutes; i++)
        {
            var angle = i * MathF.Tau / Flutes;
            var at =
                crust.Centre
                + new Vector2(MathF.Cos(angle) * crust.Width * .45f, MathF.Sin(angle) * crust.Height * .42f);
            var front = MathF.Sin(angle) > 0;
            b.Plump(Rect.Around(at, crust.Width * .11f, crust.Height * .16f), Crust.Tone(front ? .04f : .1f));
        }
        b.Oval(Top, Crust.Tone(.06f), .15f);
        b.Gleam(
            $"M{Top.X + Top.Width * .12f} {Top.Y + Top.Height * .22f} Q{Top.At(.3f, .02f).X} {Top.Y} {Top.At(.5f, 0).X} {Top.Y + Top.Height * .02f}",
            3
        );
    }
}
