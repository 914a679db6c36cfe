namespace Escape.Art;

/// <summary>Finds the places of a small thing once it has been put somewhere, and puts a tool where it works.</summary>
public static class PlacedSpots
{
    /// <summary>Where a place of the thing, such as a dog's mouth, has come to lie.</summary>
    public static Rect Spot(this Placed placed, Rect place) =>
        place.Transform(
            placed.Thing.Bounds.Onto(placed.Bounds.Fit(placed.Thing.Bounds.Size))
                * Matrix3x2.CreateScale(placed.Mirrored ? -1 : 1, 1, placed.Bounds.Centre)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(placed.Turn), placed.Bounds.Centre)
        );

    /// <summary>A tool put so that its working end, at <paramref name="tip"/> of its own bounds, touches a point.</summary>
    public static Placed Touching(this Prop tool, Vector2 tip, Vector2 point, float size, float turn)
    {
        var placed = tool.At(Rect.Around(point, size), turn);
        return placed with
        {
            Bounds = placed.Bounds.Move(point - placed.Spot(Rect.Around(tool.Bounds.At(tip.X, tip.Y), 1)).Centre),
        };
    }
}
