namespace Escape.Art;

/// <summary>The hour that colours a sky or a room.</summary>
public enum TimeOfDay
{
    Morning,
    Noon,
    Evening,
    Night,
    Overcast,
}
