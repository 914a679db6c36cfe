using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

/// <summary>
/// The hall's tall clock of white lacquer and gold: its face, and under it a glass door over the pendulum's case.
/// Until its pin is in, the hands lie loose at the foot of the face and the pin's hole gapes in the middle.
/// </summary>
sealed record PalaceClock(Rect Bounds) : Prop(Bounds)
{
    public bool PinIn { get; init; }
    public bool Open { get; init; }

    /// <summary>The time that the hands show once they are set, or null while they are loose or being turned.</summary>
    public (int Hour, int Minute)? Shows { get; init; }

    /// <summary>What stands in the case, seen once its door is open.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Face => Bounds.Part(.1f, .07f, .8f, .3f).Square();
    public Rect Pin => Rect.Around(Face.Centre, Face.Width * .12f);
    public Rect Case => Bounds.Part(.2f, .44f, .6f, .46f);

    /// <summary>How far the clock has slid to the left off the hollow in the wall behind it.</summary>
    public float Slid { get; init; }

    /// <summary>The hollow in the wall that the clock hides until it slides aside.</summary>
    public Rect Alcove => Bounds.Part(.05f, .3f, .9f, .6f);

    public override void Draw(Brush b)
    {
        if (Slid == 0)
        {
            DrawClock(b);
            return;
        }
        new ClockAlcove(Alcove).Draw(b);
        using (b.Transform(Matrix3x2.CreateTranslation(-Slid, 0)))
            DrawClock(b);
    }

    void DrawClock(Brush b)
    {
        b.ContactShadow(Bounds.Part(-.05f, .96f, 1.1f, .06f));
        using (b.Within(Bounds))
        {
            b.Shape("M16 100 V42 H8 V16 Q50 -8 92 16 V42 H84 V100 Z", Porcelain);
            b.Stroke("M16 100 V42 H8 V16 Q50 -8 92 16 V42 H84 V100 Z", Gold, 1.4f);
            b.Fill(new(12, 95, 76, 5), Silver);
            b.Shape("M42 3 L50 -3 L58 3 Z", Gold);
            b.Gleam("M20 44 V96");
        }
        b.Disc(Face.Centre, Face.Width * .52f, Gold);
        new WallClock(Face, Snow, 12, 0) { HasHands = false }.Draw(b);
        if (Shows is var (hour, minute))
            ClockTower.HallHands(b, Face.Scale(1.1f), hour, minute);
        if (!PinIn)
        {
            b.Disc(Pin.Centre, Pin.Width * .5f, Silver);
            b.Disc(Pin.Centre, Pin.Width * .3f, Ink);
            // The two hands lie loose at the bottom of the face, off their pin.
            var foot = Face.Part(.2f, .7f, .6f, .2f);
            b.Line(foot.At(.05f, .7f), foot.At(.95f, .35f), Ink, Face.Width * .035f);
            b.Line(foot.At(.2f, .2f), foot.At(.72f, .85f), Ink, Face.Width * .05f);
        }
        b.Niche(Case, 8, RoyalDeep);
        foreach (var thing in Contents)
            thing.Draw(b);
        if (!Open)
        {
            b.Line(Case.At(.5f, 0), Case.At(.5f, .7f), Gold, 5);
            b.Disc(Case.At(.5f, .74f), Case.Width * .16f, Gold);
            using (b.Faded(.55f))
                b.Fill(Case, Ice, 6);
            b.Rim(Case, Gold, 5, 6);
            b.Knob(Case.At(.88f, .5f), 9, Gold);
        }
        else
        {
            // The glass door stands open to the right of the case.
            var door = Rect.Edges(Case.Right, Case.Top, Case.Right + Case.Width * .22f, Case.Bottom);
            b.Fill(door, Ice.Tone(-.1f), 4);
            b.Rim(door, Gold, 5, 4);
        }
    }
}

/// <summary>The wall's hollow where the clock stood, once it has slid aside.</summary>
sealed record ClockAlcove(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Niche(Bounds, 14, RoyalDeep);
        b.Fill(Bounds.Part(.08f, .72f, .84f, .05f), Gold.Tone(-.2f), 3);
    }
}
