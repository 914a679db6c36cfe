/*
 * Draws three crossed logs on a ground patch, with the state deciding the rest: Empty stops after
 * the patch, Lit adds a glow and three flames behind the logs, and Doused darkens the wood and
 * adds two wisps above it. Tongue paints a single flame and needs no instance, so other props can
 * use it.
 */
namespace Escape.Art;

public enum FireState
{
    Empty,
    Laid,
    Lit,
    Doused,
}

/// <summary>A pile of logs, waiting, burning or charred. It makes a camp fire by itself.</summary>
public sealed record Flames(Rect Bounds, FireState State = FireState.Lit) : Prop(Bounds)
{
    /// <summary>One flame, as of a candle.</summary>
    public static void Tongue(Brush b, Rect r)
    {
        Colour[] heats = [0xee6a2c, 0xfbb03b, 0xfff0b0];
        foreach (var heat in heats)
        {
            using (b.Within(r))
                b.Shape(
                    "M54 0C58 26 100 44 94 74C88 108 12 108 6 74C2 54 20 46 24 32C30 40 32 44 34 46C34 28 42 12 54 0Z",
                    heat,
                    -.1f
                );
            // Each hotter layer keeps 66% of the width and sits low in the one before, so the
            // innermost is about 44% as wide as the flame.
            r = r.Part(.17f, .32f, .66f, .67f);
        }
    }

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds);
        b.Oval(new(4, 88, 92, 13), 0x6d6670);
        if (State == FireState.Empty)
            return;
        if (State == FireState.Lit)
        {
            b.Glow(new(50, 62), 95, Palette.Orange.Faded(.65f));
            Tongue(b, new(14, 34, 32, 52));
            Tongue(b, new(55, 26, 32, 60));
            Tongue(b, new(27, 2, 46, 84));
        }
        var bark = State == FireState.Doused ? Palette.Ink : Palette.Walnut;
        foreach (var (tilt, y) in new[] { (0, 84), (-16, 75), (14, 75) })
        {
            using var turned = b.Turn(tilt, new(50, y));
            var log = new Rect(12, y, 76, 13);
            b.Fill(log, bark, 5, .22f);
            b.Grain(log.Inset(2), bark);
            // The cut end shows on the right for a positive tilt and otherwise on the left, so the
            // two crossed logs face opposite ways.
            var end = Rect.Around(log.At(tilt > 0 ? .95f : .05f, .5f), 9, 13);
            b.Oval(end, State == FireState.Doused ? Palette.Iron : Palette.Pine);
            b.Oval(end.Scale(.45f), bark.Tone(.25f));
        }
        if (State == FireState.Doused)
            b.Stroke("M42 66C30 50 52 44 42 26M58 66C70 48 50 38 60 14", Palette.Steel.Faded(.3f), 4);
    }
}
