namespace Escape.Art;

/// <summary>
/// A door's access panel: a card reader over a sliding cover. A card in the reader turns its lamp green, and the cover
/// slides away from the keys of the lock that lies under it.
/// </summary>
public sealed record CardLockPanel(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>The colour of the card in the reader, or null while it is empty.</summary>
    public Colour? Card { get; init; }

    /// <summary>
    /// The colour of the card that the reader takes, or null for a plain panel: a band of it rings the reader, and the
    /// cover bears a card of it, so that each reader says which card it wants and what the card slides away.
    /// </summary>
    public Colour? Rim { get; init; }

    /// <summary>The cover is gone from the keys.</summary>
    public bool Revealed { get; init; }

    /// <summary>The reader's slot, where a card goes.</summary>
    public Rect Reader => Bounds.Part(.18f, .04f, .64f, .34f);

    /// <summary>Where a lock's face lies, under the cover until a card is in.</summary>
    public Rect LockPlace => Bounds.Part(.06f, .42f, .88f, .54f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(3, 5), 6);
        b.Slab(Bounds, Colour, 12, 3);
        if (Rim is { } rim)
        {
            var band = Reader.Grow(Bounds.Width * .07f);
            b.Slab(band, rim, Bounds.Width * .1f, 2);
            b.Rim(band, rim.Tone(-.4f), 1.5f, Bounds.Width * .1f);
        }
        new CardReader(Colour.Tone(-.35f)) { Accepted = Card is not null }
            .At(Reader)
            .Draw(b);
        if (Card is { } card)
            new CardKey(card)
                .At(Rect.Around(Reader.At(.5f, .72f), Reader.Width * .9f, Reader.Width * .56f), -90)
                .Draw(b);
        if (!Revealed)
        {
            b.Slab(LockPlace, Colour.Tone(-.12f), 8, 1.5f);
            b.Gleam($"M{LockPlace.Left + 12} {LockPlace.Top + 10} H{LockPlace.Right - 12}", 2);
            if (Rim is { } wanted)
                using (b.Faded(.6f))
                    new CardKey(wanted)
                        .At(Rect.Around(LockPlace.Centre, LockPlace.Width * .6f, LockPlace.Width * .38f))
                        .Draw(b);
        }
        else
            b.Slab(LockPlace, Colour.Tone(-.5f), 8, -1);
    }
}
