/*
 * Draws the blade as one steel path, which traces both the notched outline and the slot in its
 * middle, then a gleam along each long edge.
 */
namespace Escape.Stages.XH00;

/// <summary>A double-edged razor blade.</summary>
sealed record RazorBlade() : Prop(new Rect(0, 0, 100, 56))
{
    public override void Draw(Brush b)
    {
        b.Mould(
            "M6 0H94V10H100V46H94V56H6V46H0V10H6ZM16 25H28V19H34V25H44Q50 14 56 25H66V19H72V25H84V31H72V37H66V31H56Q50 42 44 31H34V37H28V31H16Z",
            Palette.Steel,
            1
        );
        b.Gleam("M8 3H92M8 53H92", 3);
    }
}
