using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A running machine seen from the front: its console muddied until wiped, a key panel, and a drawer at its foot.</summary>
sealed record Treadmill(Rect Bounds) : Prop(Bounds)
{
    public bool Dirty { get; init; } = true;
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Console => Bounds.Part(.12f, 0, .76f, .3f);
    public Rect LockPlace => Console.Inset(Console.Width * .04f, Console.Height * .06f);
    public Rect Drawer => Bounds.Part(.3f, .8f, .4f, .14f);
    public Rect Inside => Drawer.Inset(8, 6);

    public override void Draw(Brush b)
    {
        var deck = Bounds.Part(0, .72f, 1, .28f);
        b.ContactShadow(deck);
        foreach (var x in (float[])[.16f, .84f])
            b.Line(Bounds.At(x, .28f), Bounds.At(x, .8f), Graphite.Tone(.2f), Bounds.Width * .05f);
        b.Line(Bounds.At(.1f, .36f), Bounds.At(.9f, .36f), Chrome.Tone(-.2f), 10);
        b.Slab(deck, Graphite, 12, 4);
        b.Fill(deck.Part(.08f, .12f, .84f, .3f), Rubber.Tone(-.4f), 6);
        b.Fill(deck.Part(0, .5f, 1, .06f), Lime, 2);
        b.Slab(Console, Graphite.Tone(.15f), 14, 3);
        b.Fill(LockPlace, Club.Screen, 8);
        if (Dirty)
        {
            var chance = new Chance(7);
            for (var i = 0; i < 16; i++)
            {
                var at = LockPlace.At(chance.Next(), chance.Next());
                b.Oval(Rect.Around(at, 40 + chance.Next() * 60, 24 + chance.Next() * 30), Mud.Faded(.92f));
            }
        }
        if (Open)
        {
            b.Niche(Drawer, 12, Graphite.Tone(-.3f));
            b.Draw(Contents);
            b.Slab(Drawer.Move(0, Drawer.Height * .9f).Part(0, 0, 1, .6f), Graphite.Tone(.3f), 6, 2);
        }
        else
        {
            b.Slab(Drawer, Graphite.Tone(.3f), 6, 2);
            b.Slab(Rect.Around(Drawer.Centre, Drawer.Width * .3f, 8), Chrome, 3, 1);
        }
    }

    static readonly Colour Mud = 0x7a6249;
}
