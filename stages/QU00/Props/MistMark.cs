namespace Escape.Stages.QU00;

/// <summary>A sign drawn with a fingertip in the mist on a glass: the shape of the thing, faint and grey.</summary>
sealed record MistMark(Placed Thing) : Prop(Thing.Bounds)
{
    public override void Draw(Brush b)
    {
        using var faint = b.Faded(.55f);
        using var grey = b.Silhouette(0x7f93a3);
        Thing.Draw(b);
    }
}
