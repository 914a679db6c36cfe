using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A time card: a buff card with a coral band, the firm's badge and rows of punched times.</summary>
sealed record TimeCard(bool Stamped = false) : Prop(new Rect(0, 0, 70, 110))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(2, 3), 3, round: 3);
        b.Fill(r, Mustard.Tone(.55f), 3, .01f);
        b.Fill(r.Part(0, 0, 1, .2f), Coral, 3);
        b.Draw(FirmLogo.Badge.At(Rect.Around(r.At(.5f, .1f), r.Width * .22f)));
        var rows = r.Part(.1f, .28f, .8f, .64f).Rows(6, 4);
        for (var i = 0; i < rows.Length; i++)
        {
            b.Line(new(rows[i].Left, rows[i].Bottom), new(rows[i].Right, rows[i].Bottom), Walnut.Faded(.5f), 1);
            if (i < 3 || Stamped)
                b.Fill(rows[i].Part(.45f, .25f, .5f, .5f), i >= 3 ? Brick : Navy, 1);
        }
    }
}

/// <summary>
/// The time recorder on the wall: a slot on top for a card, a little window, and beside it the rack where the staff's
/// cards stand, one of them the very card that is missing.
/// </summary>
sealed record TimeRecorder(Rect Bounds) : Prop(Bounds)
{
    public bool CardIn { get; init; }
    public bool Stamped { get; init; }

    public Rect Body => Bounds.Part(0, 0, .62f, 1);
    public Rect Slot => Body.Part(.2f, .02f, .6f, .06f);
    public Rect Keys => Body.Part(.08f, .5f, .84f, .44f);
    public Rect Rack => Bounds.Part(.68f, .1f, .32f, .8f);

    public override void Draw(Brush b)
    {
        b.Shadow(Body.Move(3, 6), 6);
        b.Slab(Body, Sage.Tone(-.1f), 10, 3);
        b.Fill(Slot, Ink, 2);
        if (!CardIn)
        {
            // The card that the slot waits for, as a dashed outline standing in it, and an arrow down into it.
            var place = Rect.Standing(Slot.MidX, Slot.MidY, Slot.Width * .7f, Slot.Width * 1.1f);
            b.Stitches(place, Mustard.Tone(.3f), Math.Max(1.5f, place.Width * .04f), 3, place.Width * .12f);
            var tip = new Vector2(place.MidX, place.Bottom - place.Height * .12f);
            var arrow = place.Width * .22f;
            b.Line(new(tip.X, place.Top + place.Height * .25f), tip, Mustard.Tone(.3f), arrow * .35f);
            b.Polygon(
                Mustard.Tone(.3f),
                tip + new Vector2(-arrow * .6f, -arrow * .5f),
                tip + new Vector2(arrow * .6f, -arrow * .5f),
                tip + new Vector2(0, arrow * .3f)
            );
        }
        if (CardIn)
            b.Draw(new TimeCard(Stamped).At(Rect.Standing(Slot.MidX, Slot.MidY, Slot.Width * .7f, Slot.Width * 1.1f)));
        var window = Body.Part(.14f, .16f, .72f, .26f);
        b.Fill(window, Ink.Tone(.1f), 4);
        b.Text(Stamped ? "18:05" : "--:--", window.Scale(.8f), Stamped ? Leaf.Tone(.3f) : Steel.Faded(.6f));
        b.Slab(Rack, Steel, 4, 1.5f);
        var pockets = Rack.Inset(Rack.Width * .1f).Rows(3, Rack.Height * .05f);
        foreach (var pocket in pockets)
            b.Fill(pocket.Part(0, .55f, 1, .45f), Steel.Tone(-.2f), 2);
        // The missing card's pocket shows its twin beside it, and its own place is empty.
        b.Draw(
            new TimeCard(true).At(
                Rect.Standing(pockets[0].MidX, pockets[0].Bottom, pockets[0].Height * .6f, pockets[0].Height * .95f)
            )
        );
        b.Draw(
            new TimeCard(true).At(
                Rect.Standing(pockets[2].MidX, pockets[2].Bottom, pockets[2].Height * .6f, pockets[2].Height * .95f)
            )
        );
    }
}

/// <summary>
/// The smoked cover over the recorder's keys while it has no card: it bears a card going into the slot, and lifts away
/// once a card is in.
/// </summary>
sealed record RecorderLid(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds.Inset(-4);
        b.Slab(r, Graphite.Tone(-.15f), 6, 1.5f);
        b.Rim(r, Steel.Faded(.5f), 2, 6);
        // A card with an arrow up to the slot on top.
        var card = Rect.Around(r.At(.62f, .55f), r.Height * .3f, r.Height * .48f);
        b.Fill(card, Mustard.Tone(.55f), 2);
        b.Fill(card.Part(0, 0, 1, .22f), Coral, 2);
        var shaft = r.At(.3f, .5f);
        var arrow = r.Height * .22f;
        b.Line(shaft + new Vector2(0, arrow * 1.1f), shaft - new Vector2(0, arrow * .5f), Chalk, arrow * .3f);
        b.Polygon(
            Chalk,
            shaft + new Vector2(-arrow * .55f, -arrow * .4f),
            shaft + new Vector2(arrow * .55f, -arrow * .4f),
            shaft + new Vector2(0, -arrow * 1.1f)
        );
        foreach (var screw in new[] { r.At(.05f, .12f), r.At(.95f, .12f), r.At(.05f, .88f), r.At(.95f, .88f) })
            b.Disc(screw, r.Height * .025f, Steel);
    }
}
