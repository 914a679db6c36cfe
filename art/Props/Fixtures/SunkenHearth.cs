/*
 * Draws the bed of ash, then what stands upright over it: the flames, the hook and the kettle. The
 * bed is laid out on a sheet 400 square that OnPlane puts in perspective, and that block closes
 * before the flames so that they are not flattened too. Hook and kettle are both drawn within
 * Kettle, which keeps them fitted together at any size.
 */
namespace Escape.Art;

/// <summary>A square bed of ash set into the floor, with an iron kettle hanging over it.</summary>
public sealed record SunkenHearth(Rect Bounds) : Prop(Bounds)
{
    public FireState Fire { get; init; } = FireState.Laid;
    public bool HasKettle { get; init; } = true;

    /// <summary>
    /// Whether the pot hook's pole, wooden fish and hook hang over it; a room that hangs a hook of its own leaves
    /// them out.
    /// </summary>
    public bool HasHook { get; init; } = true;

    public Rect Inside => Bounds.Part(.22f, .22f, .56f, .54f);
    /// <summary>
    /// Both sides come from the width, so it stays square whatever the height of Bounds; the hook
    /// is placed by it even when there is no kettle.
    /// </summary>
    public Rect Kettle =>
        Rect.Standing(Bounds.MidX, Bounds.MidY - Bounds.Width * .13f, Bounds.Width * .3f, Bounds.Width * .3f);

    public override void Draw(Brush b)
    {
        var sheet = new Rect(0, 0, 400, 400);
        using (b.OnPlane(sheet, b.FloorCorners(Bounds)))
        {
            b.Fill(sheet, Palette.Walnut);
            b.Grain(sheet, Palette.Walnut);
            b.Fill(sheet.Part(0, .96f, 1, .04f), Palette.Walnut.Tone(-.35f));
            var ash = sheet.Inset(38, 52);
            new Gravel(0xb9b0a8) { Fine = true, Scale = .5f }.Cover(b, ash);
            b.Gradient(ash with { Height = 80 }, [Colour.Night.Faded(.6f), Colour.Night.Faded(0)]);
        }
        b.Draw(
            new Flames(Rect.Standing(Bounds.MidX, Bounds.At(0, .7f).Y, Bounds.Width * .36f, Bounds.Width * .25f), Fire)
        );
        if (HasHook)
            DrawHook(b);
        using var within = b.Within(Kettle);
        if (!HasKettle)
            return;
        // Handle and spout come first so that the body hides their ends. The handle's arch peaks
        // near y 6.5, inside the bend of the hook, which reaches about 9.
        b.Stroke("M22 56C16 -10 84 -10 78 56", Palette.Iron, 4);
        b.Shape("M20 80Q4 74 -2 50L8 50Q12 62 22 62Z", Palette.Iron);
        b.Shape("M32 44H68C100 56 96 100 66 100H34C4 100 0 56 32 44Z", Palette.Iron, .25f);
        b.Oval(new(31, 38, 38, 12), Palette.Iron.Tone(.15f), .2f);
        b.Disc(new(50, 37), 5, Palette.Brass, .3f);
    }

    void DrawHook(Brush b)
    {
        // Ends .3 of the kettle's height above it, which is y -30 in the coordinates used for the
        // hook, where its stroke begins.
        var pole = Rect.Edges(Bounds.MidX - 8, -400, Bounds.MidX + 8, Kettle.Top - Kettle.Height * .3f);
        b.Gradient(pole, [Palette.Oak, Palette.Pine, Palette.Walnut], across: true);
        // Bands are set from the lower end upwards: with Bottom at 200 they fall at 200, 70, -60,
        // -190 and -320.
        for (var y = pole.Bottom; y > pole.Top; y -= 130)
            b.Fill(Rect.Around(new(pole.MidX, y), 20, 6), Palette.Walnut, 3);
        using var within = b.Within(Kettle);
        b.Stroke("M50 -30V-6Q62 2 52 9Q44 10 43 4", Palette.Iron, 4);
        b.Shape("M10 -42Q44 -62 76 -42L94 -54L90 -38L94 -24L76 -34Q44 -18 10 -42Z", Palette.Walnut, .2f);
        b.Disc(new(24, -42), 2.4f, Palette.Paper);
    }
}
