using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A square exhaust vent high on the wall: a slatted grille held by four screws, with dark ducting behind it.
/// </summary>
sealed record ExhaustVent(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The grille is off, leaning nowhere: only the open duct and the four empty screw holes show.</summary>
    public bool Open { get; init; }

    /// <summary>The screws are out, so the grille hangs loose.</summary>
    public bool Unscrewed { get; init; }

    /// <summary>What lies in the duct, in the view's coordinates.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Duct => Bounds.Inset(Bounds.Width * .12f);

    public Rect Screw(int i) =>
        Rect.Around(Bounds.At(i % 2 == 0 ? .07f : .93f, i < 2 ? .07f : .93f), Bounds.Width * .07f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(3, 5), 6);
        b.Slab(r, Chalk.Tone(-.06f), 6, 2);
        b.Fill(Duct, Ink.Tone(-.2f), 4);
        b.Draw(Contents);
        for (var i = 0; i < 4; i++)
        {
            var screw = Screw(i);
            if (Unscrewed || Open)
                b.Disc(screw.Centre, screw.Width * .3f, Ink);
            else
                b.Draw(new Screw(Steel).At(screw));
        }
        if (Open)
            return;
        // Slanted slats: the duct shows dark between them, so what lies inside can be glimpsed.
        var slats = Duct.Rows(7, Duct.Height * .06f);
        foreach (var slat in slats)
            b.Slab(slat.Part(0, .25f, 1, .5f), Chalk.Tone(-.12f), 3, 1.5f);
        b.Rim(Duct, Chalk.Tone(-.2f), 4, 4);
    }
}
