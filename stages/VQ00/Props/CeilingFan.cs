/*
 * Draws the ceiling fan twice over: CeilingFan from the side, as it hangs in the room, and
 * FanFromBelow as a clue with a sign on each blade. Both work from fractions of their bounds and
 * paint the brass centre after the blades, so that it hides where they meet.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>A ceiling fan of four cane blades, seen from the room below, perhaps with a balloon caught in it.</summary>
sealed record CeilingFan(Rect Bounds) : Prop(Bounds)
{
    public bool Balloon { get; init; }

    /// <summary>
    /// A square with sides of 34% of the height: in bounds 400 by 200 it is 68 wide, centred on
    /// (200, 84).
    /// </summary>
    public Rect Hub => Rect.Around(Bounds.At(.5f, .42f), Bounds.Height * .34f);
    /// <summary>
    /// Centred at 70% of the height and 70% high, so it hangs 5% below the bounds.
    /// </summary>
    public Rect BalloonPlace => Rect.Around(Bounds.At(.8f, .7f), Bounds.Height * .7f);

    public override void Draw(Brush b)
    {
        b.Tubing($"M{Bounds.MidX} {Bounds.Top} V{Hub.Top}", Palette.Brass.Tone(-.2f), 10);
        var blade = Rattan.Tone(-.05f);
        // Widens from 16 at the hub to 34% of the height at the left edge; the next shape mirrors
        // it in a darker tone.
        b.Shape(
            $"M{Hub.MidX} {Hub.MidY - 8} L{Bounds.Left} {Bounds.At(0, .28f).Y} L{Bounds.Left + 20} {Bounds.At(0, .62f).Y} L{Hub.MidX} {Hub.MidY + 8}Z",
            blade
        );
        b.Shape(
            $"M{Hub.MidX} {Hub.MidY - 8} L{Bounds.Right} {Bounds.At(0, .28f).Y} L{Bounds.Right - 20} {Bounds.At(0, .62f).Y} L{Hub.MidX} {Hub.MidY + 8}Z",
            blade.Tone(-.1f)
        );
        b.Shape(
            $"M{Hub.MidX - 14} {Hub.MidY} L{Bounds.At(.36f, 0).X} {Bounds.Bottom} L{Bounds.At(.5f, 0).X} {Bounds.Bottom} L{Hub.MidX + 14} {Hub.MidY}Z",
            blade.Tone(.08f)
        );
        b.Oval(Hub, Palette.Brass);
        b.Disc(Hub.At(.5f, .9f), Hub.Height * .14f, Palette.Brass.Tone(-.3f));
        if (!Balloon)
            return;
        // The string ends at the balloon's bottom middle and is drawn first, so the balloon lies
        // over it.
        b.Twine(
            $"M{Bounds.At(.74f, .4f).X} {Bounds.At(0, .4f).Y} C{Bounds.At(.8f, .5f).X} {Bounds.At(0, .3f).Y} {Bounds.At(.84f, .6f).X} {Bounds.At(0, .5f).Y} {BalloonPlace.MidX} {BalloonPlace.Bottom}",
            Whitewash,
            3
        );
        b.Figure("balloon", BalloonPlace);
    }
}

/// <summary>The fan's blades from right underneath, each tip painted with a shell and its letter.</summary>
sealed record FanFromBelow(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Rattan.Tone(.2f), 0, 0);
        var centre = Bounds.Centre;
        var reach = Bounds.Width * .46f;
        for (var blade = 0; blade < Seashell.Kinds; blade++)
        {
            // Blades are a quarter turn apart, starting about 17 degrees clockwise of straight up.
            // A fifth would land on the first.
            var angle = -MathF.PI / 2 + blade * MathF.PI / 2 + .3f;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Half the blade's width at the tip. With bounds 1000 wide, reach is 460, the tip 184
            // wide and the root about 74.
            var side = new Vector2(-along.Y, along.X) * reach * .2f;
            var tip = centre + along * reach;
            b.Polygon(Rattan.Tone(-.08f), centre + side * .4f, tip + side, tip - side, centre - side * .4f);
            var sign = Rect.Around(centre + along * reach * .66f, reach * .5f, reach * .25f);
            new BladeSign(Code, blade).At(sign).Draw(b);
        }
        b.Disc(centre, reach * .16f, Palette.Brass);
    }
}
