using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A picture over a line of text, as the game's screen shows between rounds.</summary>
sealed record Caption(Rect Bounds, Prop Picture, string Text) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Starfield(r, Text.Length);
        b.Draw(Picture.At(r.Part(.28f, .16f, .44f, .44f)));
        b.Text(Text, r.Part(.1f, .7f, .8f, .15f), NeonPink);
    }
}

/// <summary>The cleared game's screen: a play button for the show over a winner's cup.</summary>
sealed record WinnerScreen(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Starfield(r, 7);
        // A round key like the cabinet's own, rim, shadow and all, so that it is seen to be pressed.
        var key = Rect.Around(r.At(.5f, .19f), r.Height * .3f);
        b.Glow(key.Centre, key.Width * .75f, NeonGold.Faded(.35f));
        (LockStyle.Painted(Midnight) with { Roundness = .5f, Key = NeonGold }).DrawKey(
            b,
            key,
            Symbols.Shaped("play", "M30 14L88 50L30 86Z", Midnight).Look
        );
        // A cup for the winner, not the chairs: a row of chairs here would read as their order.
        var cup = r.Part(.32f, .36f, .36f, .36f);
        b.Glow(cup.Centre, cup.Width * .6f, NeonGold.Faded(.3f));
        b.Draw(new Figure("trophy").At(cup));
        b.Text("ENCORE!", r.Part(.1f, .74f, .8f, .15f), NeonPink);
    }
}

/// <summary>
/// The screen of the tune's show: a box for each chair, dimmed until it lights, and under them a dark pip for each
/// note of the tune, so that how long it is shows before it plays.
/// </summary>
sealed record TuneScreen(Rect Bounds, Rect[] Places, Prop[] Seats, Rect[] Pips) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (i, place) in Places.Index())
        {
            b.Glow(place.Centre, place.Width * .5f, NeonCyan.Faded(.25f));
            b.Draw(Seats[i]);
            b.Fill(place.Inset(-4), Midnight.Faded(.45f), 12);
        }
        foreach (var pip in Pips)
        {
            b.Disc(pip.Centre, pip.Width * .46f, Midnight.Tone(-.3f), -.3f);
            b.Ring(pip.Centre, pip.Width * .46f, NeonCyan.Faded(.55f), 2.5f);
        }
    }
}

/// <summary>A note's pip lit with the mark of its chair, as it stays to the end of the tune.</summary>
sealed record LitPip(Rect Bounds, Prop Mark) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Glow(r.Centre, r.Width * .8f, NeonGold.Faded(.55f));
        b.Disc(r.Centre, r.Width * .46f, Cream, .3f);
        b.Ring(r.Centre, r.Width * .46f, NeonGold, 3);
        b.Draw(Mark.At(r.Scale(.58f)));
    }
}

/// <summary>
/// A chair's box lit on the show's screen: it burns gold and its note shines white-blue over it, so that each note
/// stands out from the dark screen and a note played twice blinks out in between.
/// </summary>
sealed record LitSeat(Rect Place, Prop Seat) : Prop(Place.Union(Place.Move(0, -70)))
{
    public override void Draw(Brush b)
    {
        var (r, place) = (Bounds, Place);
        b.Glow(place.Centre, place.Width * 1.1f, NeonGold.Faded(.7f));
        b.Fill(place.Inset(-6), NeonGold, 16);
        b.Fill(place.Inset(3), NeonGold.Mix(Midnight, .55f), 12);
        b.Draw(Seat);
        var note = r.Part(.2f, 0, .6f, .24f);
        b.Glow(note.Centre, note.Width * .7f, NeonCyan.Faded(.7f));
        b.Pixels(note, NeonCyan.Tone(.55f), "  ## ", "  # #", "  #  ", "###  ", "###  ");
    }
}
