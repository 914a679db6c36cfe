namespace Escape.Stages.QC00;

/// <summary>Small court dolls side by side, one in each robe, as they sit on the stand's bottom step.</summary>
sealed record CourtDolls(Colour[] Robes) : Prop(new Rect(0, 0, 120, 70))
{
    public override void Draw(Brush b)
    {
        foreach (var (place, robe) in Bounds.Columns(3, 2).Zip(Robes))
            b.Draw(new HinaDoll(robe, HinaDoll.Ranks.Attendant).StandingIn(place));
    }
}
