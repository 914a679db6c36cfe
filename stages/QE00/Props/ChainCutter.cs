using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>Bolt cutters: short stout jaws on two long red-gripped arms.</summary>
sealed record ChainCutter() : Prop(new Rect(0, 0, 60, 200))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M26 60 L10 196", Palette.Steel.Tone(-.2f), 8);
        b.Tubing("M34 60 L50 196", Palette.Steel.Tone(-.2f), 8);
        b.Tubing("M12 186 L8 140", Cinnabar, 13);
        b.Tubing("M48 186 L52 140", Cinnabar, 13);
        b.Mould("M20 4 Q30 0 30 20 V66 H16 Q14 30 20 4Z", Palette.Steel, 2);
        b.Mould("M40 4 Q30 0 30 20 V66 H44 Q46 30 40 4Z", Palette.Steel.Tone(-.1f), 2);
        b.Disc(new(30, 66), 7, Palette.Iron, .3f);
    }
}

/// <summary>The chain cutter lying turned along a shelf, with room round it to be tapped.</summary>
sealed record CutterOnShelf(Rect Lying) : Prop(Lying.Inset(-8, -24))
{
    public override void Draw(Brush b) =>
        b.Draw(new ChainCutter().At(Rect.Around(Lying.Centre, Lying.Height, Lying.Width), -84));
}
