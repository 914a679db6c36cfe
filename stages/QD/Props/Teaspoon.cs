namespace Escape.Stages.QD;

/// <summary>
/// A teaspoon lying on its back, bowl to the upper left: bright polished steel with a dark rim, so that it stands apart
/// from white sugar and green baize alike, a hollow bowl lit at its far edge, a streak of light down the handle, and its
/// shadow on whatever it lies on, a little to the lower right.
/// </summary>
sealed record Teaspoon() : Prop(StageSet.Square)
{
    // A pointed egg of a bowl, narrowing into a long thin stem that widens again into a rounded end.
    const string Bowl = "M50 1C62 1 66 14 64 24C62 33 56 38 52 42H48C44 38 38 33 36 24C34 14 38 1 50 1Z";
    const string Stem = "M47.6 41H52.4L51.8 74C54.5 78 55.2 88 54 94C53 98.5 47 98.5 46 94C44.8 88 45.5 78 48.2 74Z";

    public override void Draw(Brush b)
    {
        using var turned = b.Turn(-40, Bounds.Centre);
        b.Haze(new Rect(41, 4, 28, 38), Colour.Night.Faded(.34f), 3, 14);
        b.Haze(new Rect(49.5f, 44, 6, 54), Colour.Night.Faded(.3f), 2.5f, 3);
        b.Stroke(Bowl, Palette.Ink.Tone(.2f), 2.4f);
        b.Stroke(Stem, Palette.Ink.Tone(.2f), 2.4f);
        b.Shape(Stem, Palette.Steel.Tone(.15f), .25f);
        b.Shape(Bowl, Palette.Steel.Tone(.2f), .2f);
        b.Oval(new Rect(40.5f, 6, 19, 28), Palette.Steel.Tone(-.22f), -.4f);
        b.Gleam("M43 12Q45 7 50 6", 3f);
        b.Gleam("M50 46V76", 1.8f);
        b.Gleam("M49 82Q48.5 88 49.5 93", 2.2f);
    }
}
