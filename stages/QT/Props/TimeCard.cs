using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A punched time card: a locker's number in its corner and the hour and minute of the morning's clock-in.</summary>
sealed record TimeCard(Rect Bounds, int Locker, string ClockIn, Colour Band) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 6), 8, .25f, 4);
        b.Fill(Bounds, Cream, 4);
        b.Fill(Bounds.Part(0, 0, 1, .2f), Band, 4);
        new NumberBadge(Rect.Around(Bounds.At(.2f, .1f), Bounds.Width * .3f), Locker, Chrome) { Face = Cream }.Draw(b);
        new Figure("alarm-clock").At(Rect.Around(Bounds.At(.3f, .42f), Bounds.Width * .3f)).Draw(b);
        var stamp = Bounds.Part(.1f, .56f, .8f, .18f);
        b.Fill(stamp, Cream.Tone(-.06f), 3);
        b.Text(ClockIn, stamp, Espresso);
        for (var line = 0; line < 3; line++)
            b.Line(Bounds.At(.1f, .8f + line * .06f), Bounds.At(.9f, .8f + line * .06f), Espresso.Faded(.2f), 2);
    }
}
