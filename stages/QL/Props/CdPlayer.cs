/*
 * Draws a portable CD player whose look follows from two flags, and the disc that can lie in it.
 * The body, handle, speakers and top strip are painted in every state; after them the drawing
 * splits into an opened cavity with its contents or a closed front with the disc bay. The closed
 * front draws the same disc prop that stands alone as its own record, scaled down into the bay.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A portable CD player with two speakers, a lid on its top and a row of keys on its front.</summary>
sealed record CdPlayer(Rect Bounds) : Prop(Bounds)
{
    public bool HasDisc { get; init; }
    public bool Open { get; init; }
    /// <summary>
    /// Painted only while Open is set, and handed to the brush as they are, so whoever fills this
    /// places them within Inside.
    /// </summary>
    public Prop[] Contents { get; init; } = [];

    public Rect LockPlace => Bounds.Part(.3f, .34f, .4f, .56f);
    public Rect Lid => Bounds.Part(.3f, 0, .4f, .3f);
    public Rect Inside => Bounds.Part(.06f, .3f, .88f, .62f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(0, .2f, 1, .8f), Coral, 16, 3);
        b.Line(Bounds.At(.12f, .2f), Bounds.At(.3f, 0), Graphite, 8);
        b.Line(Bounds.At(.88f, .2f), Bounds.At(.7f, 0), Graphite, 8);
        b.Line(Bounds.At(.3f, 0), Bounds.At(.7f, 0), Graphite, 8);
        foreach (var x in (float[])[.16f, .84f])
        {
            var speaker = Rect.Around(Bounds.At(x, .6f), Bounds.Width * .22f);
            b.Disc(speaker.Centre, speaker.Width / 2, Graphite, -.2f);
            b.Disc(speaker.Centre, speaker.Width / 4, Graphite.Tone(.25f), .2f);
        }
        var top = Bounds.Part(.3f, .22f, .4f, .1f);
        b.Fill(top, HasDisc ? Chrome : Graphite.Tone(-.3f), 4);
        b.Text("CD", top.Inset(top.Width * .3f, 1), HasDisc ? Graphite : Chrome);
        // The cavity covers the speakers and the bay's place, so drawing stops here; with the
        // player open, HasDisc shows only in the top strip.
        if (Open)
        {
            b.Niche(Inside, 14, Graphite.Tone(.2f));
            b.Draw(Contents);
            return;
        }
        b.Fill(LockPlace, Coral.Tone(-.12f), 8);
        // The disc bay in its front: a round well with a bare spindle until a disc lies in it.
        var bay = LockPlace.Centre;
        // The shorter side sets the size, so the well stays round and inside LockPlace: bounds of
        // 300 by 200 give a place of 120 by 112 and a radius of about 49.
        var radius = Math.Min(LockPlace.Width, LockPlace.Height) * .44f;
        b.Disc(bay, radius, Graphite.Tone(-.35f), -.4f);
        b.Ring(bay, radius, Chrome.Tone(-.2f), 2.5f);
        if (HasDisc)
            new CompactDisc().At(Rect.Around(bay, radius * 1.9f)).Draw(b);
        else
        {
            b.Disc(bay, radius * .2f, Steel, .3f);
            b.Disc(bay, radius * .08f, Graphite, -.2f);
        }
    }
}

/// <summary>A compact disc, silver with a rainbow sheen.</summary>
sealed record CompactDisc() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Disc(new(50, 50), 46, Chrome, .3f);
        // Both sheen wedges use the silver disc's centre and its radius of 46, so the three must
        // change together.
        b.Shape("M50 4 A46 46 0 0 1 92 32 L50 50Z", Sky.Faded(.5f), 0);
        b.Shape("M92 32 A46 46 0 0 1 86 78 L50 50Z", Palette.Pink.Faded(.45f), 0);
        b.Disc(new(50, 50), 14, Plastic, 0);
        b.Disc(new(50, 50), 6, Club.Graphite.Tone(.4f), -.2f);
    }
}
