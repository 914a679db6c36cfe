namespace Escape.Art;

/// <summary>A red glow with heat rising from it: what lies here is too hot for a hand.</summary>
public sealed record Embers(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .75f, Palette.Orange.Mix(Palette.Red, .6f));
        b.Draw(new SteamWisps().At(Bounds.Move(0, -Bounds.Height)));
    }
}
