using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>The cabinet of the ball machine, with room for its board and three prize doors.</summary>
sealed record PrizeMachine(Rect Bounds) : Prop(Bounds)
{
    static readonly Figure Gift = new("wrapped-gift");

    public int Opened { get; init; }
    public Rect Board => Bounds.Part(.08f, .16f, .84f, .55f);

    public Rect Prize(int door) => Bounds.Part(.06f, .73f, .88f, .14f).Columns(3, 6)[door];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds.Inset(14, 30), .08f, Cherry);
        b.Enamel(Bounds, Cherry, 34);
        b.Draw(new NeonSign(Bounds.Part(.1f, .025f, .8f, .115f), "LUCKY", NeonGold) { Boarded = true });
        for (var door = 0; door < 3; door++)
        {
            // A door not yet won is a shutter pulled down in its chrome frame with a gift painted on its slats, so it
            // reads as a shut prize door: a number there was taken for a key to press, or a count of moves.
            b.Enamel(Prize(door), door < Opened ? Screen : Cherry.Tone(-.3f), 12, 4);
            if (door >= Opened)
            {
                foreach (var slat in Prize(door).Inset(10, 8).Rows(5))
                    b.Line(slat.At(0, 1), slat.At(1, 1), Cherry.Tone(-.5f), 2.5f);
                b.Draw(Gift.At(Prize(door).Square().Scale(.62f)));
            }
            else
                b.Glow(Prize(door).Centre, Prize(door).ShortSide / 2, NeonCyan.Faded(.4f));
        }
        foreach (var rib in Bounds.Part(.08f, .9f, .84f, .065f).Rows(3, 6))
            b.ChromeBar(rib);
    }
}
