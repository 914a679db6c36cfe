using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

/// <summary>A bone right at the back of the kennel: small with distance and warm in its dusk.</summary>
sealed record KennelBone(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var far = Bounds;
        b.ContactShadow(far.Part(0, .5f, 1, .6f));
        new Bone().At(far, -3).Draw(b);
        b.Haze(far.Grow(4), KennelDusk.Faded(.4f), 5);
    }
}
