namespace Escape.Stages.QU00;

/// <summary>A little brown bottle of scented oil with a dropper cap and a paper label bearing its sign.</summary>
sealed record OilBottle(Colour Glass, Prop? Sign) : Prop(new Rect(0, 0, 80, 170))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(8, 158, 64, 12));
        b.Mould("M14 60 Q14 46 30 42 V30 H50 V42 Q66 46 66 60 V156 Q66 164 58 164 H22 Q14 164 14 156Z", Glass, 5);
        b.Fill(new(28, 4, 24, 30), 0x3d3a3a, 6);
        b.Oval(new(30, 0, 20, 14), 0x2a2828);
        b.Fill(new(18, 82, 44, 58), SoapShop.Cream, 4);
        if (Sign is { } sign)
            sign.At(new Rect(24, 88, 32, 40)).Draw(b);
        b.Gleam("M20 62 V150", 3);
    }
}

/// <summary>A reed diffuser: a squat glass bottle of scent with a fan of rattan sticks.</summary>
sealed record ReedDiffuser(Colour Glass, Colour Scent) : Prop(new Rect(0, 0, 120, 260))
{
    public override void Draw(Brush b)
    {
        foreach (
            var (x, lean) in new[]
            {
                (52f, -34f),
                (56f, -16f),
                (60f, 0f),
                (64f, 14f),
                (68f, 32f),
                (58f, -6f),
                (62f, 24f),
            }
        )
            b.Line(new(x, 150), new(60 + lean * 1.4f, 0 + MathF.Abs(lean) * .8f), 0x9a7a52, 3);
        b.ContactShadow(new(10, 244, 100, 14));
        b.Mould(
            "M20 170 Q20 150 46 146 V134 H74 V146 Q100 150 100 170 V236 Q100 252 84 252 H36 Q20 252 20 236Z",
            Glass.Faded(.6f),
            4
        );
        b.Fill(new(24, 186, 72, 60), Scent.Faded(.75f), 10);
        b.Fill(new(44, 126, 32, 14), SoapShop.Brass, 3);
        b.Gleam("M28 172 V232", 3);
    }
}

/// <summary>A spray bottle of clear plastic with a trigger head; full, the water shows to its shoulder.</summary>
sealed record SprayBottle(bool Full) : Prop(new Rect(0, 0, 110, 200))
{
    /// <summary>Seen from behind: the screw cap of the compartment in its base shows there.</summary>
    public bool Back { get; init; }

    public override void Draw(Brush b)
    {
        Colour plastic = 0xcfe4ee;
        b.ContactShadow(new(14, 188, 82, 12));
        b.Mould("M24 80 Q24 66 40 62 H70 Q86 66 86 80 V184 Q86 194 76 194 H34 Q24 194 24 184Z", plastic.Faded(.7f), 4);
        if (Full)
            b.Fill(new(27, 86, 56, 104), ((Colour)0x8cc6e0).Faded(.65f), 10);
        b.Fill(new(36, 40, 38, 24), SoapShop.SageDeep, 4);
        b.Mould("M34 42 H76 L96 22 V10 H40 Q30 10 30 22Z", SoapShop.Sage, 4);
        b.Mould("M60 44 Q66 60 58 70 L52 66 Q58 58 54 46Z", SoapShop.SageDeep, 2);
        b.Fill(new(92, 12, 12, 10), 0x3d3a3a, 3);
        if (Back)
        {
            b.Disc(new(55, 160), 20, SoapShop.SageDeep);
            b.Ring(new(55, 160), 14, SoapShop.Sage, 3);
        }
        b.Gleam("M32 86 V180", 3);
    }
}
