namespace Escape.Stages.QP00;

/// <summary>A hurricane lantern hung by its bail: a glass globe with a glowing mantle between tin caps.</summary>
sealed record CampLantern() : Prop(new Rect(0, 0, 80, 140))
{
    public override void Draw(Brush b)
    {
        b.Stroke("M18 30 C18 -4 62 -4 62 30", Campsite.Iron, 3);
        b.Haze(new(-30, 10, 140, 130), Campsite.Lantern, 30);
        b.Fill(new(14, 26, 52, 14), Campsite.Plaid, 5, .3f);
        b.Fill(new(18, 40, 44, 66), Campsite.Lantern.Tone(.2f), 18, .1f);
        b.Oval(new(30, 58, 20, 28), 0xffffff, 0);
        foreach (var x in new[] { 22f, 58 })
            b.Line(new(x, 40), new(x, 104), Campsite.Iron.Tone(.2f), 2.5f);
        b.Gleam("M26 48 Q24 70 27 94", 3);
        b.Fill(new(10, 104, 60, 22), Campsite.Plaid, 6, .35f);
    }
}
