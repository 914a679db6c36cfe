namespace Escape.Stages.XA00;

/// <summary>Where the boiler's valve goes: a bare steel stem, and the faint ring worn by the wheel that is missing.</summary>
sealed record ValveSeat(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = MathF.Min(Bounds.Width, Bounds.Height) * .42f;
        b.Ring(centre, radius, Palette.Steel.Faded(.35f), radius * .08f);
        b.Shadow(Rect.Around(centre + new Vector2(3, 5), radius * .5f), 6, .35f, radius * .25f);
        b.Disc(centre, radius * .22f, Palette.Steel.Tone(-.15f));
        b.Fill(Rect.Around(centre, radius * .2f), Palette.Steel, radius * .04f);
    }
}
