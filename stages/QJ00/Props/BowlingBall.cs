using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A marbled bowling ball with its suit and the number of the cell in which that suit belongs.</summary>
sealed record BowlingBall(int Suit) : Prop(new Rect(0, 0, 100, 100))
{
    public static Rect ThumbHole => Rect.Around(new(66, 38), 22);

    public override void Draw(Brush b)
    {
        var colour = SuitColours[Suit].Tone(-.08f);
        b.Plump(Bounds, colour);
        using (b.Clip(Bounds, 50))
            b.Stroke("M0 46Q24 26 36 46T76 62T104 54M20 100Q50 84 70 90T100 74", colour.Tone(.5f).Faded(.2f), 7);
        foreach (var hole in new[] { Rect.Around(new(40, 24), 13), Rect.Around(new(57, 15), 13), ThumbHole })
            b.Oval(hole, Screen.Mix(colour, .2f), -.2f);
        b.Gleam("M14 34Q18 22 28 15", 5);
        b.Disc(new(38, 66), 21, Cream);
        var number = QJ00_Answers.Machine02.Answer.ToList().IndexOf(Suit + 1) + 1;
        // A ball rolls and sits at any turn, so a 6 and a 9 are underlined, as on a pool ball, to tell them apart.
        var underlined = number is 6 or 9;
        b.Text($"{number}", new Vector2(38, underlined ? 63 : 66), 36, Palette.Ink);
        if (underlined)
            b.Stroke("M31 81 H45", Palette.Ink, 3.5f);
        b.SuitBadge(Rect.Around(new(73, 69), 22), QJ00_Answers.Suits[Suit]);
    }
}
