using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A pump bottle in a tyre's colour, with that colour's sign and the direction that it stands for.</summary>
sealed record ShampooBottle(int Way, Colour Colour) : Prop(new Rect(0, 0, 60, 130))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M30 30 V8 H14", Cream.Tone(-.15f), 7);
        b.Slab(new(2, 26, 56, 104), Colour, 14, 5);
        b.Slab(new(9, 44, 42, 76), Cream, 6, 1);
        QK00_Answers.TyreColours[Way].Look.At(new(17, 50, 26, 26)).Draw(b);
        QK00_Answers.Shower00.ChoicesAt(0)[Way].Look.At(new(14, 82, 32, 32)).Draw(b);
    }
}
