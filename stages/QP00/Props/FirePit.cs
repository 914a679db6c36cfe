namespace Escape.Stages.QP00;

/// <summary>
/// A ring of stones round split logs, with a grill over it on two iron legs; lit, the flames rise through the grill.
/// </summary>
sealed record FirePit(Rect Bounds) : Prop(Bounds)
{
    public bool Lit { get; init; }

    /// <summary>Where a pot stands on the grill.</summary>
    public Rect Grill => Bounds.Part(.22f, .02f, .56f, .3f);

    /// <summary>The logs, where a match is put to them.</summary>
    public Rect Kindling => Bounds.Part(.25f, .3f, .5f, .45f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .6f, 1, .4f));
        b.Oval(r.Part(.02f, .52f, .96f, .46f), Campsite.Earth.Tone(-.4f), .2f);
        var chance = new Chance(7);
        for (var i = 0; i < 11; i++)
        {
            var a = MathF.PI * (i / 11f) * 2;
            var c = r.At(.5f + MathF.Cos(a) * .45f, .75f + MathF.Sin(a) * .2f);
            var stone = Rect.Around(c, r.Width * .16f, r.Height * .16f);
            var tone = chance.Vary(Campsite.Stone, .1f);
            b.Slab(stone, tone, r.Width * .05f, 3);
            b.Plump(stone.Part(.15f, .08f, .6f, .42f), tone.Tone(.16f));
        }
        var logs = Kindling;
        // Two split logs crossed over the ash, bark on their backs and pale wood at their cut ends.
        b.Oval(logs.Part(.1f, .6f, .8f, .4f), Campsite.Iron.Tone(.2f), .1f);
        foreach (
            var (from, to, bark) in new[]
            {
                (logs.At(.1f, .9f), logs.At(.75f, .35f), Campsite.Log),
                (logs.At(.9f, .9f), logs.At(.25f, .35f), Campsite.DarkLog),
            }
        )
        {
            b.Tubing($"M{from.X} {from.Y} L{to.X} {to.Y}", bark, r.Width * .08f);
            b.Disc(to, r.Width * .036f, Campsite.Log.Tone(.35f), .2f);
            b.Ring(to, r.Width * .018f, Campsite.Log, 1.5f);
        }
        if (Lit)
            new Flames(logs.Part(0, -.5f, 1, 1.4f)).Draw(b);
        var grill = Grill;
        b.Line(
            new(grill.Left, grill.Bottom),
            new(grill.Left - r.Width * .05f, r.Bottom - r.Height * .25f),
            Campsite.Iron,
            6
        );
        b.Line(
            new(grill.Right, grill.Bottom),
            new(grill.Right + r.Width * .05f, r.Bottom - r.Height * .25f),
            Campsite.Iron,
            6
        );
        b.Fill(grill with { Y = grill.Bottom - 10, Height = 10 }, Campsite.Iron, 3, .3f);
        b.Gleam($"M{grill.Left + 6} {grill.Bottom - 8} H{grill.Right - 6}", 2);
    }
}
