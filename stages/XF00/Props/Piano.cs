/*
 * Draws the piano in one of two states, chosen by Open. The case, panels, legs and key shelf are
 * common to both; a closed piano then gets its fallboard with scrolls and keyhole, an open one its
 * sunken recess and keys. Fallboard and keys share the rectangle Keys.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A white upright piano. Under its lid, the keys that the score plays bear the signs of a lock.</summary>
sealed record Piano(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The note of each sign, from the highest down.</summary>
    public const string Played = "AGEC";

    const string Scale = "CDEFGAB";

    public bool Open { get; init; }
    public Rect Keys => Bounds.Part(.08f, .42f, .84f, .2f);
    public Rect Keyhole => Rect.Around(Bounds.At(.5f, .56f), Bounds.Width * .09f);
    public Rect Recess => Bounds.Part(.3f, .1f, .4f, .26f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds.Part(.03f, .03f, .94f, .93f), .06f, Ivory);
        b.Solid(Bounds.Part(.01f, 0, .98f, .04f), .06f, Ivory);
        foreach (
            var panel in new[]
            {
                Bounds.Part(.08f, .1f, .18f, .26f),
                Recess,
                Bounds.Part(.74f, .1f, .18f, .26f),
                Bounds.Part(.14f, .7f, .72f, .2f),
            }
        )
        {
            b.Panel(panel, Ivory);
            b.Rim(panel.Inset(8), Gold, 2, 4);
        }
        using (b.Within(Bounds))
        {
            b.Tubing("M43 94 V98 M50 94 V98 M57 94 V98", Gold, 3);
            b.BothSides(
                50,
                () => b.Mould("M2 64 H11 Q13 72 8 82 V96 L11 100 H2 L5 96 V82 Q0 72 2 64Z", Ivory.Tone(-.05f), .6f)
            );
        }
        b.Shadow(Keys.Grow(12).Move(0, 12), 8);
        // The negative inset widens the shelf by .08 of the width at either end, from the keys'
        // .84 to the piano's full width.
        b.Slab(Keys.Inset(-Bounds.Width * .08f, -10), Ivory, 8, 3);
        // The niche covers the middle panel painted above, and the early return keeps the
        // fallboard and keyhole off the keys.
        if (Open)
        {
            b.Niche(Recess, .04f, Plum);
            DrawKeys(b);
            return;
        }
        b.Slab(Keys, Ivory.Tone(-.04f), 14, 5);
        b.Line(Keys.At(.03f, .2f), Keys.At(.97f, .2f), Gold, 2);
        // Gilt scrolls curl out from the keyhole along the fallboard, as on the cabinet's panels.
        using (b.Within(Keys, 360, 100))
            b.BothSides(
                180,
                () =>
                {
                    b.Tubing("M160 64 C140 40 108 38 98 56 C90 72 110 82 118 68 C122 60 112 54 106 60", Gold, 2.6f);
                    b.Tubing("M160 76 C136 94 100 94 78 80 C66 72 56 76 52 84", Gold, 2.2f);
                    b.Disc(new(96, 84), 3.2f, Gold);
                }
            );
        b.Draw(new Escutcheon(Gold).At(Keyhole));
    }

    void DrawKeys(Brush b)
    {
        b.Fill(Keys.Grow(2), Palette.Ink, 2);
        var whites = Keys.Columns(11, 1.2f);
        const int MiddleC = 2;
        // Adding the scale's length keeps the remainder from going negative left of middle C: key
        // 0 gives (0 - 2 + 7) % 7 = 5, an A, and key 10 gives 1, a D.
        string NoteAt(int key) => $"{Scale[(key - MiddleC + Scale.Length) % Scale.Length]}";
        foreach (var (i, key) in whites.Index())
        {
            b.Fill(key, 0xfffcf4, 2, .03f);
            // A black key straddles the left edge of its white key, so it is drawn after both
            // neighbours. C and F have none below them, and on key 0 it would overhang the
            // keyboard.
            if (i > 0 && NoteAt(i) is not ("C" or "F"))
                b.Fill(key.Part(-.3f, 0, .56f, .42f), Palette.Ink, 1.5f, .2f);
            // Only keys 2 to 8, one octave, are lettered, so each sign appears once.
            if (i < MiddleC || i >= MiddleC + Scale.Length)
                continue;
            b.Text(NoteAt(i), key.Part(0, .78f, 1, .2f), Palette.Ink);
            // The position in Played picks the sign, A the first and C the fourth, so its order
            // must match that of MusicSigns.All. D, F and B give -1 and stay bare.
            if (Played.IndexOf(NoteAt(i), StringComparison.Ordinal) is >= 0 and var sign)
                b.Draw(MusicSigns.All[sign].Look.At(key.Part(.04f, .44f, .92f, .33f)));
        }
    }
}
