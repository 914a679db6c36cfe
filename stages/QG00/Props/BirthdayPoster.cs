using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

/// <summary>The class's birthday poster: a card for each child, its face over the day of its birthday.</summary>
sealed record BirthdayPoster(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(4, 6), 6);
        b.Slab(r, Crayons[2], 16, 2);
        b.Fill(r.Inset(8), 0xfffaf0, 10, .02f);
        b.Figure("birthday-cake", r.Part(.06f, .04f, .32f, .24f));
        b.Text("HAPPY", r.Part(.4f, .07f, .52f, .1f), Red);
        b.Text("BIRTHDAY", r.Part(.4f, .17f, .52f, .09f), Blue);
        foreach (var (i, card) in r.Part(.06f, .32f, .88f, .64f).Grid(3, 2, 7).Index())
        {
            b.Fill(card, Crayons[i].Tone(.55f), 12);
            b.Figure(QG00_Answers.Birthdays[i].Face, card.Part(0, .03f, 1, .58f));
            // Each digit on a blank of its own, like the blanks of the keypad, so that the lion's 12 plainly
            // takes two of them.
            var day = $"{QG00_Answers.Birthdays[i].Day}";
            foreach (var (place, digit) in day.Index())
            {
                var centre = card.At(.5f + (place - (day.Length - 1) / 2f) * .3f, .77f);
                b.Text($"{digit}", centre, 36, Ink);
                b.Line(centre + new Vector2(-10, 21), centre + new Vector2(10, 21), Ink.Faded(.55f), 3);
            }
        }
    }
}
