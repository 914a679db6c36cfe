namespace Escape.Stages.XA00;

/// <summary>The heap of dark stones in the basket on top of a sauna stove, hot enough to glow between them.</summary>
sealed record HeaterStones(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        b.Fill(r.Part(0, .55f, 1, .45f), Bathhouse.Iron.Tone(-.2f), unit * 4);
        b.Glow(r.At(.5f, .6f), r.Width * .45f, Bathhouse.Vermilion.Faded(.5f));
        var chance = new Chance(7);
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 5 - row; i++)
        {
            var x = r.Left + r.Width * (.12f + row * .09f + i * .19f);
            var y = r.Top + r.Height * (.72f - row * .2f);
            var stone = Rect.Around(new(x, y), unit * chance.Next(20, 26), unit * chance.Next(14, 18));
            b.Plump(stone, Bathhouse.Slate.Tone(chance.Next(-.25f, .05f)));
        }
    }
}
