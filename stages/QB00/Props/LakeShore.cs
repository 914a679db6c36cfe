using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

/// <summary>
/// The far shore seen through the telescope: red huts under the forest, each with a dark window and a number plate
/// in its gable, and a jetty post with an unlit lantern, all in the brass ring of the lens.
/// </summary>
sealed record ShoreInLens(Rect Bounds, Rect Lens, Rect[] Huts, Rect Post, Rect Lantern, HutSign[] Signs) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Colour.Night, relief: 0);
        using var view = b.Clip(Lens, Lens.Width / 2);
        new Landscape(Scenery.Forest, TimeOfDay.Morning).Fill(
            b,
            Rect.Edges(Lens.Left, Lens.Top, Lens.Right, Huts[0].Bottom)
        );
        new OpenWater(LakeBlue).Cover(b, Rect.Edges(Lens.Left, Huts[0].Bottom, Lens.Right, Lens.Bottom));
        foreach (var hut in Huts)
        {
            new Planks(FaluRed) { Scale = .4f }.Cover(b, hut.Part(0, .28f, 1, .74f));
            b.Polygon(Palette.Iron, hut.At(-.08f, .3f), hut.At(.5f, -.04f), hut.At(1.08f, .3f));
        }
        b.Oval(Rect.Around(Post.At(.5f, 1), 96, 20), LakeBlue.Tone(-.22f));
        b.Slab(Post, Palette.Walnut, 4, 2);
        new JettyLantern(Lantern, Lantern, Lit: false).Draw(b);
        foreach (var (window, gable, sign) in Signs)
        {
            // A number plate in each gable, asking for the lamp's turn until it lights. Left empty, it let
            // players who looked only once read the turns from left to right.
            b.Disc(gable.Centre, gable.Width * .5f, Palette.Brass.Tone(-.15f), .2f);
            b.Disc(gable.Centre, gable.Width * .42f, Palette.Iron.Tone(.25f), 0);
            b.Text("?", gable.Centre, gable.Width * .58f, Colour.Day.Faded(.75f));
            b.Slab(window, Palette.Ink, 14, -4);
            using (b.Faded(.35f))
                sign.At(window.Scale(.74f)).Draw(b);
        }
        b.Ring(Lens.Centre, Lens.Width / 2, Palette.Brass.Tone(-.3f), 40);
    }
}

/// <summary>Where a hut on the far shore shows its lamp's sign, and where its turn is painted.</summary>
readonly record struct HutSign(Rect Window, Rect Gable, Prop Sign);

/// <summary>A hut's window as its lamp lights, glowing round the sign in it.</summary>
sealed record LitWindow(Rect Bounds, Rect Window, Prop Sign) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .66f, Colour.Day);
        b.Fill(Window, Colour.Day, 14, 0);
        Sign.At(Window.Scale(.8f)).Draw(b);
    }
}

/// <summary>A lantern in an iron frame under a little roof, its glass dark or glowing; lit, its bounds take in its glow.</summary>
sealed record JettyLantern(Rect Bounds, Rect Lamp, bool Lit) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Lamp;
        var glass = r.Part(.18f, .3f, .64f, .56f);
        if (Lit)
            b.Glow(glass.Centre, r.Width * 1.5f, Colour.Day);
        b.Slab(r.Part(.1f, .22f, .8f, .7f), Palette.Iron, 6, 2);
        b.Fill(glass, Lit ? LanternLight : Palette.Ink.Tone(.15f), 4, Lit ? 0 : -.3f);
        b.Polygon(Palette.Iron, r.At(-.05f, .24f), r.At(.5f, 0), r.At(1.05f, .24f));
    }
}
