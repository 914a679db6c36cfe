namespace Escape.Stages.XA00;

/// <summary>One door of a bank of lockers standing open: the bank drawn open, but only within that door's place.</summary>
sealed record OpenDoor(Prop Opened, Rect Place) : Prop(Place)
{
    public override void Draw(Brush b)
    {
        using (b.Clip(Place))
            b.Draw(Opened);
    }
}
