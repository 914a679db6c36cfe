namespace Escape.Art;

/// <summary>Finds the places of a small thing once it has been put somewhere.</summary>
public static class PlacedSpots
{
    /// <summary>Where a place of the thing, such as a dog's mouth, has come to lie.</summary>
    public static Rect Spot(this Placed placed, Rect place) =>
        place.Transform(
            placed.Thing.Bounds.Onto(placed.Bounds.Fit(placed.Thing.Bounds.Size))
                * Matrix3x2.CreateScale(placed.Mirrored ? -1 : 1, 1, placed.Bounds.Centre)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(placed.Turn), placed.Bounds.Centre)
        );
}
