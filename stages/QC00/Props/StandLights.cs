using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A lit paper lamp with an arrow on a pale disc on its shade.</summary>
sealed record LitLamp(Rect Bounds, Prop Arrow) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var lamp = Bounds;
        b.Draw(new Bonbori(Lit: true).At(lamp));
        var centre = lamp.At(.5f, .25f);
        var radius = lamp.Width * .34f;
        b.Disc(centre, radius, Cream, .15f);
        b.Draw(Arrow.At(Rect.Around(centre, radius * 1.5f)));
    }
}

/// <summary>The top of the gold screen shining above the pair's heads, with a row of dull pips along it.</summary>
sealed record ScreenGlow(Rect Screen, Rect[] Pips) : Prop(Screen.Part(-.1f, -.3f, 1.2f, .6f))
{
    public override void Draw(Brush b)
    {
        var screen = Screen;
        foreach (var across in new[] { .12f, .5f, .88f })
            b.Glow(screen.At(across, 0), screen.Height * .3f, 0xffe38a);
        b.Fill(screen.Part(.01f, .06f, .98f, .16f), 0xfff2b8, 3, 0);
        foreach (var pip in Pips)
            b.Disc(pip.Centre, pip.Height * .22f, Bark.Faded(.55f), 0);
    }
}

/// <summary>A pip of the screen lit, with an arrow on it.</summary>
sealed record LitPip(Rect Pip, Prop Arrow) : Prop(Pip.Grow(Pip.Height))
{
    public override void Draw(Brush b)
    {
        var (at, radius) = (Pip.Centre, Pip.Height * .56f);
        b.Glow(at, radius * 2, 0xfff2b8);
        b.Disc(at, radius, Scarlet, .2f);
        b.Disc(at, radius * .8f, Cream, .1f);
        b.Draw(Arrow.At(Rect.Around(at, radius * 1.55f)));
    }
}
