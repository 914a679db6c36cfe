using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A mug with a sign on its side, its handle to the left or to the right.</summary>
sealed record SignedMug(Colour Colour, Symbol Sign, bool HandleLeft) : Prop(new Rect(0, 0, 110, 90))
{
    /// <summary>Without a sign: a mug that only shows the side of its handle.</summary>
    public bool Plain { get; init; }

    public override void Draw(Brush b)
    {
        var mug = new Cup(Colour) { Style = Cup.Styles.Mug }.At(Bounds);
        b.Draw(HandleLeft ? mug with { Mirrored = true } : mug);
        if (Plain)
            return;
        var body = Bounds.Part(HandleLeft ? .3f : .12f, .28f, .56f, .56f);
        b.Disc(body.Centre, body.Height * .42f, Chalk);
        b.Draw(Sign.Look.At(Rect.Around(body.Centre, body.Height * .58f)));
    }
}
