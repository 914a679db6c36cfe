using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// An eight-sided lacquer box on a low stand. Its lid bears a little framed painting of each of the three turntables,
/// on that table's cloth; opened, it shows what it keeps.
/// </summary>
sealed record OctagonBox(Rect Bounds, Prop Lid) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Top => Bounds.Part(.06f, 0, .88f, .62f);
    public Rect Inside => Top.Scale(.7f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(.05f, .92f, .9f, .08f));
        b.Solid(r.Part(.1f, .6f, .8f, .38f), .06f, Lacquer.Tone(-.2f), 8);
        b.Rim(r.Part(.14f, .64f, .72f, .3f), Gold, 3, 6);
        var o = Octagon(Top);
        b.Polygon(Lacquer, o);
        if (Open)
        {
            b.Polygon(DarkTeak, Octagon(Top.Scale(.84f)));
            b.Draw(Contents);
            b.Draw(Lid.At(Top.Move(0, -Top.Height * .7f).Scale(.8f), -8));
            return;
        }
        b.Polygon(Lacquer.Tone(.1f), Octagon(Top.Scale(.92f)));
        b.Draw(Lid);
    }

    static Vector2[] Octagon(Rect r) =>
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                {
                    var angle = MathF.PI * (i + .5f) / 4;
                    return r.Centre + new Vector2(MathF.Sin(angle) * r.Width / 2, -MathF.Cos(angle) * r.Height / 2);
                }),
        ];
}
