using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>The glow of the fire on a thing that lies in it.</summary>
sealed record HeatGlow(Rect Thing) : Prop(Thing.Grow(60))
{
    public override void Draw(Brush b) =>
        b.Glow(Thing.Centre, Thing.Width * .7f, Palette.Orange.Mix(Palette.Red, .3f).Faded(.5f));
}

/// <summary>A tongue of flame licking over a thing that lies in the fire.</summary>
sealed record FlameLick(Rect Thing) : Prop(Thing.Grow(40))
{
    public override void Draw(Brush b) => Flames.Tongue(b, Rect.Around(Thing.At(.52f, .1f), 56, 74).Move(0, -16));
}

/// <summary>Wet grey ash where snow put a fire out, the last embers dark in it.</summary>
sealed record WetAsh(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Oval(r.Part(0, .45f, 1, .55f), Palette.Iron.Tone(.35f), .15f);
        b.Oval(r.Part(.12f, .5f, .5f, .3f), Palette.Iron.Tone(.1f), .05f);
        b.Oval(r.Part(.55f, .62f, .38f, .22f), Ice.Mix(Palette.Iron, .55f).Faded(.7f), .1f);
        var specks = new Chance(7);
        for (var speck = 0; speck < 7; speck++)
        {
            var at = specks.In(r.Part(.1f, .62f, .8f, .28f));
            b.Glow(at, 7, Palette.Orange.Mix(Palette.Red, .5f).Faded(.6f));
            b.Disc(at, specks.Next(1.5f, 2.5f), Palette.Orange.Mix(Palette.Red, .4f).Tone(-.2f), 0);
        }
    }
}

/// <summary>A puff of soot on the floor of a hearth, where something has dropped down the flue.</summary>
sealed record SootPuff(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.Haze(Bounds.OnFloor(.5f, Bounds.Width * .8f, 70).Move(0, 10), Palette.Iron.Faded(.45f), 24, 35);
}
