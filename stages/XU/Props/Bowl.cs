using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>The dog's bowl, set down by its forepaws.</summary>
sealed record Bowl(Rect Dog) : Prop(Rect.Around(new(Dog.Left + 10, Dog.Bottom - 20), 80, 40))
{
    public override void Draw(Brush b) => b.Draw(new DogBowl(Cranberry).At(Bounds));
}
