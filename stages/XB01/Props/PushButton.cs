using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A round red push button standing proud of a ribbed steel bezel screwed to the wall.</summary>
sealed record PushButton(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        b.ContactShadow(Rect.Around(centre + new Vector2(0, radius * .85f), radius * 1.8f, radius * .35f));
        // The bezel: a steel ring with four screws, and a dark gap round the button.
        b.Disc(centre, radius, Steel.Tone(-.1f));
        b.Ring(centre, radius * .86f, Steel.Tone(.25f), radius * .08f);
        foreach (var corner in new[] { 45, 135, 225, 315 })
        {
            var at =
                centre
                + radius * .78f * new Vector2(MathF.Cos(corner * MathF.PI / 180), MathF.Sin(corner * MathF.PI / 180));
            b.Disc(at, radius * .07f, Soot.Tone(.3f));
        }
        b.Disc(centre, radius * .62f, Soot);
        // The button's cap, domed and lit from the upper left.
        b.Disc(centre + new Vector2(0, radius * .04f), radius * .56f, Cranberry.Tone(-.3f));
        b.Disc(centre - new Vector2(0, radius * .04f), radius * .52f, Cranberry, .25f);
        b.Gleam(
            $"M{centre.X - radius * .32f} {centre.Y - radius * .12f} Q{centre.X - radius * .22f} {centre.Y - radius * .36f} {centre.X} {centre.Y - radius * .4f}",
            radius * .08f
        );
    }
}
