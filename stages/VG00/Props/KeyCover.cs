using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A locker's fitting: a keyhole in a ring of the key's colour over a steel cover. The key turned in it lets the cover
/// drop away from the lock that lies under it.
/// </summary>
sealed record KeyCover(Rect Bounds, Colour Ring) : Prop(Bounds)
{
    public bool KeyIn { get; init; }

    /// <summary>Where the lock's face lies, under the cover until the key has turned.</summary>
    public Rect LockPlace => Bounds.Part(.05f, .32f, .9f, .64f);

    public Rect Keyhole => Bounds.Part(.3f, .02f, .4f, .26f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Steel.Tone(-.08f), 6, 1.5f);
        b.Disc(Keyhole.Centre, Keyhole.Height * .5f, Ring);
        b.Draw(
            new Escutcheon(Steel) { Inserted = KeyIn ? Ring : null, KeyTurn = KeyIn ? 90 : 0 }.At(Keyhole.Scale(.82f))
        );
        if (!KeyIn)
        {
            b.Slab(LockPlace, Steel.Tone(.12f), 6, 2);
            foreach (
                var screw in new[]
                {
                    LockPlace.At(.1f, .12f),
                    LockPlace.At(.9f, .12f),
                    LockPlace.At(.1f, .88f),
                    LockPlace.At(.9f, .88f),
                }
            )
                b.Disc(screw, LockPlace.Width * .03f, Graphite);
        }
    }
}
