using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A lacquered chest with three wooden tokens' shapes cut in its front. Each token set in its place lets something
/// spring open: the left drawer, then the right one, then the plate over the lock on the lid.
/// </summary>
sealed record PuzzleChest(Rect Bounds, CarvedToken[] Tokens) : Prop(Bounds)
{
    /// <summary>How many tokens are in, from the left.</summary>
    public int Filled { get; init; }
    public bool Open { get; init; }
    public Prop[] LeftDrawer { get; init; } = [];
    public Prop[] RightDrawer { get; init; } = [];
    public Prop[] Contents { get; init; } = [];

    public Rect Body => Bounds.Part(0, .3f, 1, .7f);
    public Rect LockPlace => Bounds.Part(.22f, .02f, .56f, .26f);
    public Rect Inside => Bounds.Part(.16f, -.08f, .68f, .4f);

    public Rect Socket(int i) => Body.Part(.08f + i * .3f, .06f, .24f, .44f).Square();

    public Rect Drawer(int i) => Body.Part(i == 0 ? .06f : .54f, .58f, .4f, .32f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Body.Part(0, .92f, 1, .08f));
        b.Solid(Body, .08f, Lacquer, 8);
        b.Rim(Body.Inset(10), Gold, 3, 6);
        if (Open)
        {
            b.Niche(Bounds.Part(.06f, .12f, .88f, .2f), .08f, DarkTeak);
            b.Draw(Contents);
            b.Slab(Bounds.Part(0, -.16f, 1, .16f), Lacquer.Tone(.1f), 8, 4);
        }
        else
        {
            b.Slab(Bounds.Part(0, .12f, 1, .2f), Lacquer.Tone(.08f), 8, 4);
            b.Slab(LockPlace, Gold.Tone(-.1f), 6, 2);
        }
        foreach (var (i, token) in Tokens.Index())
            b.Draw(new TokenRecess(Socket(i), token, Lacquer) { Filled = i < Filled });
        foreach (var i in new[] { 0, 1 })
        {
            var drawer = Drawer(i);
            var pulled = Filled > i;
            if (pulled)
            {
                b.Niche(drawer, .06f, DarkTeak);
                b.Draw(i == 0 ? LeftDrawer : RightDrawer);
                b.Slab(drawer.Part(-.04f, .72f, 1.08f, .34f), Lacquer.Tone(.12f), 4, 4);
            }
            else
            {
                b.Slab(drawer, Lacquer.Tone(.06f), 4, 2);
                b.Knob(drawer.Centre, 7, Gold);
            }
        }
    }
}
