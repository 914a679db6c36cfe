using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>The lift's call plate: a round lamp behind glass with an arrow pointing up, which lights when the lift comes.</summary>
sealed record CallButton(Rect Bounds, bool Lit = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(2, 4), 5);
        b.Slab(r, Steel, r.Width * .2f, 2);
        var centre = r.At(.5f, .5f);
        var radius = r.Width * .32f;
        // A flush lamp behind glass rather than a button to press: dark until the lift is on its way.
        if (Lit)
            b.Glow(centre, radius * 2.2f, Mustard);
        b.Disc(centre, radius, Lit ? Mustard : Ink, 0);
        b.Ring(centre, radius, Steel.Tone(-.2f), r.Width * .03f);
        b.Draw(Symbols.Up(Lit ? Graphite : Steel.Faded(.45f)).Look.At(Rect.Around(centre, radius * 1.1f)));
    }
}

/// <summary>The lift's floor lamp over its doors: an arrow up, dark until the lift has been called and has come.</summary>
sealed record LiftLamp(Rect Bounds, bool Lit = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(2, 3), 4);
        b.Slab(r, Graphite, r.Height * .2f, 2);
        var window = r.Inset(r.Height * .14f);
        b.Fill(window, Ink, r.Height * .12f);
        if (Lit)
            b.Glow(window.Centre, window.Height, Mustard);
        var colour = Lit ? Mustard : Steel.Faded(.45f);
        b.Draw(Symbols.Up(colour).Look.At(Rect.Around(window.At(.3f, .5f), window.Height * .8f)));
        b.Text("1", Rect.Around(window.At(.68f, .5f), window.Height * .8f), colour);
    }
}
