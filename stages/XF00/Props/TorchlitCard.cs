using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Tells the player to shine the flashlight on the dark bingo card and read the letters ringed at its foot.</summary>
/// <remarks>
/// The beam falls on the card's foot, a row of blank squares ringed in the card's blue where its letters are, while
/// the rest of the card stays dark. It shows no letter, so that the word is found only on the card.
/// </remarks>
sealed record TorchlitCard(Torch Torch) : Prop(new Rect(0, 0, 200, 100))
{
    public override void Draw(Brush b)
    {
        var card = new Rect(62, 4, 136, 92);
        b.Slab(card.Grow(3), Gold, 7);
        b.Fill(card, Plum, 5);
        foreach (var cell in new Rect(68, 10, 124, 36).Grid(5, 2, 3))
            b.Fill(cell, Ivory, 2);
        // Out of the beam, the card lies in the same shade as the big one under its canopy.
        b.Fill(card with { Height = 50 }, Colour.Night.Faded(.6f), 5, 0);
        var strip = new Rect(65, 54, 130, 38);
        var lens = new Vector2(52, 44);
        b.Polygon(
            Palette.Yellow.Tone(.6f).Faded(.4f),
            lens + new Vector2(0, -7),
            new(strip.Right + 2, strip.Top - 4),
            new(strip.Right + 2, strip.Bottom + 4),
            lens + new Vector2(0, 7)
        );
        foreach (var (ringed, place) in BingoCard.Ringed.Zip(strip.Columns(BingoCard.Ringed.Length)))
        {
            var square = Rect.Around(place.Centre, place.Width * .66f);
            b.Fill(square, Ivory, 1.5f, .03f);
            if (ringed)
                b.Ring(square.Centre, place.Width * .47f, Palette.Blue, 2.4f);
        }
        b.Glow(strip.Centre, 46, Palette.Yellow.Tone(.6f).Faded(.3f));
        b.Draw((Torch with { Lit = true }).At(new(0, 31, 54, 24), 12));
    }
}
