using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A cardboard box with its flaps open, a row of seven arrows printed along its side.</summary>
sealed record CardboardBox(Rect Bounds, Symbol[] Arrows) : Prop(Bounds)
{
    public Prop[] Contents { get; init; } = [];

    /// <summary>A card stuck on its side under the arrows, placed there by the box.</summary>
    public Func<Rect, Prop>? Sticker { get; init; }

    public Rect Inside => Bounds.Part(.06f, .02f, .88f, .2f);
    public Rect Side => Bounds.Part(0, .2f, 1, .8f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(Side);
        b.Fill(Inside.Grow(4), Cardboard.Tone(-.4f), 3);
        b.Draw(Contents);
        b.Fill(Side, Cardboard, 4, .02f);
        b.Polygon(Cardboard.Tone(.12f), r.At(0, .2f), r.At(.12f, 0), r.At(.42f, 0), r.At(.3f, .2f));
        b.Polygon(Cardboard.Tone(-.08f), r.At(1, .2f), r.At(.88f, 0), r.At(.58f, 0), r.At(.7f, .2f));
        var strip = Side.Part(.04f, .4f, .92f, .3f);
        b.Fill(strip, Chalk, 3);
        var cells = strip.Inset(strip.Height * .08f).Columns(Arrows.Length, strip.Width * .01f);
        for (var i = 0; i < Arrows.Length; i++)
            b.Draw(Arrows[i].Look.At(cells[i].Square().Scale(.86f)));
        if (Sticker is { } sticker)
            b.Draw(sticker(Side.Part(.2f, .73f, .6f, .25f)));
    }
}
