/*
 * Draws the stand on a fixed sheet of 480 by 680 that is mapped onto Bounds: the layout constants
 * are in sheet units, the public places in room units. Draw works from the back forwards, with
 * shadows, screen and steps before what sits on them. Code decides the bottom row, where each
 * answer picks a doll's robe and crest. InRoom applies the sheet's mapping to single places, so
 * that they stay true to the drawing at any size of stand.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>Three scarlet steps before a gold screen. The empress's seat is empty, and the attendants wear the code.</summary>
sealed record DollStand(Rect Bounds, Code Code) : Prop(Bounds)
{
    static readonly Rect Sheet = new(0, 0, 480, 680);
    /// <summary>
    /// Ordered from the top step down. Draw relies on this both for the overlap of the steps and
    /// for picking a step by its index.
    /// </summary>
    static readonly Rect[] Risers = [new(40, 250, 400, 112), new(20, 395, 440, 117), new(0, 550, 480, 130)];
    static readonly Rect[] Seats = [new(118, 214, 118, 24), new(244, 214, 118, 24)];
    /// <summary>
    /// Indexed by the numbers in Code.Answer, so these must lie between 0 and 2.
    /// </summary>
    static readonly Colour[] Robes = [Palette.Pink, Palette.Yellow, Palette.Green];
    static readonly Colour[] Brocade = [Leaf, Cream, Palette.Purple, Gold, Petal];

    public Rect EmptySeat => InRoom(Throne(1));
    public Rect Compartment => InRoom(new(175, 566, 130, 80));

    /// <summary>The gold screen behind the pair on the top step.</summary>
    public Rect Screen => InRoom(new(66, 12, 348, 210));

    /// <summary>The right lamp, then the left.</summary>
    public Rect[] Lamps => [InRoom(new(372, 88, 62, 155)), InRoom(new(46, 88, 62, 155))];

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, Sheet.Width, Sheet.Height))
        {
            // The shadow on the wall follows the steps and the screen, so that none of it hangs beside the narrow top.
            b.Shadow(new Rect(66, 12, 348, 210).Move(14, 12), 12, .24f, 4);
            foreach (var riser in Risers)
                b.Shadow(riser.Part(0, -.34f, 1, 1.34f).Move(14, 10), 12, .24f, 4);
            DrawScreen(b);
            // Each step is painted over the foot of the one above. The second tread begins at 395
            // - .34 * 117 = 355, above the first riser's foot at 362, so no gap shows between
            // them.
            foreach (var riser in Risers)
                DrawStep(b, riser);
            DrawBrocade(b, Risers[^1].OnFloor(.5f, Sheet.Width, 20));
            foreach (var seat in Seats)
            {
                b.Solid(seat, .02f, Leaf);
                DrawBrocade(b, seat.Part(0, .35f, 1, .65f));
            }
            b.Draw(HinaDoll.Emperor.StandingIn(Throne(0)));
            DrawOfferings(b, Risers[1].Move(0, -10));
            // Moving the row up by 10 sets the dolls on the tread, behind its front edge. Each
            // doll's crest is looked up among the choices of place 0, whichever place it sits in.
            var row = Risers[2].OnTop(.5f, 444, 96).Move(0, -10).Columns(Code.Length, 4);
            foreach (var (place, choice) in row.Zip(Code.Answer))
                b.Draw(
                    new HinaDoll(Robes[choice], HinaDoll.Ranks.Attendant)
                    {
                        Crest = Code.ChoicesAt(0)[choice].Look,
                    }.StandingIn(place)
                );
            // Plain bands: arrowheads here were read as part of the lamps' order.
            b.Stroke("M30 594 H130 M30 606 H130 M350 594 H450 M350 606 H450", Gold, 3);
        }
        // Compartment and Lamps are already in room units, so they are drawn once the sheet is
        // closed; inside it they would be mapped twice.
        b.Niche(Compartment, .03f, Gold);
        foreach (var lamp in Lamps)
            b.Draw(new Bonbori().At(lamp));
    }

    /// <summary>
    /// The move of 4 sinks the doll's hem below the top of its seat, so that it doesn't seem to
    /// float.
    /// </summary>
    static Rect Throne(int seat) => Seats[seat].OnTop(.5f, 112, 134).Move(0, 4);

    static void DrawScreen(Brush b)
    {
        foreach (var (i, fold) in new Rect(66, 12, 348, 210).Columns(6).Index())
        {
            // Even folds slope down to the right and odd ones back up, so neighbours meet at the
            // same height: fold 0 ends at .05, where fold 1 starts.
            var (left, right) = i % 2 == 0 ? (0f, .05f) : (.05f, 0f);
            b.Polygon(
                Gold.Tone(i % 2 == 0 ? .3f : -.06f),
                fold.At(0, left),
                fold.At(1, right),
                fold.At(1, 1),
                fold.At(0, 1)
            );
            b.Line(fold.At(0, left), fold.At(1, right), Lacquer, 5);
            b.Fill(fold.Part(i % 2 * .3f, .16f + i % 3 * .07f, .7f, .05f), Cream.Faded(.5f), 6, 0);
        }
        b.Stroke("M66 12 V222 M414 12 V222", Lacquer, 5);
    }

    static void DrawStep(Brush b, Rect riser)
    {
        b.Polygon(Scarlet.Tone(.2f), riser.At(.045f, -.34f), riser.At(.955f, -.34f), riser.At(1, 0), riser.At(0, 0));
        b.Fill(riser, Scarlet.Tone(-.1f), 2, .14f);
        b.Line(riser.At(0, 0), riser.At(1, 0), Scarlet.Tone(.38f), 2);
    }

    static void DrawBrocade(Brush b, Rect hem)
    {
        // The cast drops the fraction, so stripes come out slightly wider than 7: a hem of 480
        // gets 68 of them. A hem narrower than 7 would get none.
        foreach (var (i, stripe) in hem.Columns((int)(hem.Width / 7)).Index())
            b.Fill(stripe, Brocade[i % Brocade.Length]);
    }

    static void DrawOfferings(Brush b, Rect step)
    {
        foreach (var across in new[] { .12f, .88f })
        {
            var tub = step.OnTop(across, 40, 24);
            b.Draw(new PeachSpray(tub.OnTop(.5f, 90, 92)));
            b.Slab(tub, Hinoki, 3);
        }
        // The callback draws the left stack of rice cakes, and BothSides repeats it mirrored about
        // the middle of the step. Within it, each layer is shifted 13 higher and painted over the
        // last.
        b.BothSides(
            step.MidX,
            () =>
            {
                using var sheet = b.Within(step.OnTop(.32f, 74, 74));
                b.Mould("M8 66 H92 V76 H72 L78 100 H22 L28 76 H8Z", Lacquer);
                foreach (var (i, colour) in new[] { Leaf, Cream, Petal }.Index())
                    using (b.Transform(Matrix3x2.CreateTranslation(0, -13 * i)))
                    {
                        b.Shape("M12 46 L50 56 L88 46 V58 L50 68 L12 58Z", colour.Tone(-.08f));
                        b.Shape("M12 46 L50 36 L88 46 L50 56Z", colour.Tone(.3f));
                    }
            }
        );
        var tray = step.OnTop(.5f, 56, 30);
        b.Slab(tray.Part(.2f, 0, .6f, 1), Lacquer, 2);
        b.Slab(tray.Part(0, 0, 1, .3f), Gold, 2, 1);
        b.Draw(new Figure("tangerine").At(tray.OnTop(.5f, 42, 42).Move(0, 2)));
    }

    Rect InRoom(Rect place) => place.Transform(Sheet.Onto(Bounds));
}
