using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A tin robot on the workbench, whose chest opens as a garage once it is woken; its eyes light then.</summary>
sealed record ToyRobot(Rect Bounds) : Prop(Bounds)
{
    public bool Awake { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Chest => Bounds.Part(.12f, .42f, .76f, .46f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.05f, .92f, .9f, .1f));
        var head = Bounds.Part(.22f, .06f, .56f, .3f);
        b.Line(new(head.Centre.X, head.Top), new(head.Centre.X, Bounds.Top), Steel, Bounds.Width * .03f);
        b.Disc(new(head.Centre.X, Bounds.Top), Bounds.Width * .04f, Cranberry);
        b.Slab(head, Steel, 10, 3);
        var eye = Awake ? Butter : Soot;
        b.Disc(head.At(.3f, .45f), head.Width * .1f, eye);
        b.Disc(head.At(.7f, .45f), head.Width * .1f, eye);
        b.Slab(Bounds.Part(.04f, .36f, .92f, .6f), Steel.Tone(-.1f), 12, 3);
        if (Awake)
        {
            b.Slab(Chest, Ink, 8, -2);
            b.Draw(Contents);
        }
        else
        {
            b.Slab(Chest, Steel.Tone(.1f), 8, 2);
            b.Disc(Chest.At(.85f, .5f), Chest.Height * .06f, Brass);
        }
    }
}
