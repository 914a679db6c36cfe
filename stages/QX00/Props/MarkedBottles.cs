using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>
/// A shelf of tinted bottles, each labelled with a letter under a sign: the letters of <paramref name="Word"/> under a
/// ghost, in order from the left, and those of <paramref name="Others"/> under a pumpkin at the given places.
/// </summary>
sealed record MarkedBottles(Rect Bounds, string Word, string Others, int[] OtherPlaces) : Prop(Bounds)
{
    static readonly Colour[] Glass = [Moss, Blood.Tone(.1f), Verdigris.Tone(-.2f), Aubergine.Tone(.25f)];

    public override void Draw(Brush b)
    {
        var board = Bounds.Part(-.02f, .9f, 1.04f, .1f);
        foreach (var x in new[] { .1f, .9f })
            b.Fill(Rect.Around(board.At(x, 1.6f), board.Height * .8f, board.Height * 1.6f), Ebony.Tone(-.1f), 3);
        var count = Word.Length + Others.Length;
        var slots = Bounds.Part(0, 0, 1, .9f).Columns(count, Bounds.Width * .02f);
        var word = 0;
        var other = 0;
        for (var i = 0; i < count; i++)
        {
            var isOther = OtherPlaces.Contains(i);
            var letter = isOther ? Others[other++] : Word[word++];
            var slot = slots[i];
            var bottle = Rect.Standing(slot.MidX, slot.Bottom, slot.Width, slot.Width * 160 / 56).Fit(new(56, 160));
            bottle = Rect.Standing(slot.MidX, slot.Bottom, bottle.Width, bottle.Height);
            new Bottle(Glass[i % Glass.Length]) { Labelled = false, Liquid = Glass[i % Glass.Length].Tone(-.3f) }
                .At(bottle)
                .Draw(b);
            var label = bottle.Part(.04f, .4f, .92f, .48f);
            b.Slab(label, Ivory, 4, 1);
            b.Rim(label.Inset(2), Tarnish, 1.5f, 3);
            var sign = label.Part(.08f, .04f, .84f, .5f).Square();
            b.Figure(isOther ? "jack-o-lantern" : "ghost", sign);
            b.Text(letter.ToString(), label.Part(.1f, .54f, .8f, .44f), Soot);
        }
        b.Fill(board, Ebony, 3);
        b.Line(board.At(0, .1f), board.At(1, .1f), Ebony.Tone(.3f), 2);
    }
}
