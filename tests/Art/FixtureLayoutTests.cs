/*
 * Checks the geometry of lockers and safes without drawing them. Each test builds a fixture from
 * given bounds, asks it for the rectangles of its doors and fittings, and compares them through
 * Holds and Overlaps. The sizes vary in count and proportion, since the fittings' places are
 * worked out from the bounds.
 */
namespace Escape.Tests;

public class FixtureLayoutTests
{
    /// <summary>Whatever the count and the shape of the doors, each door's fittings stay on it and clear of each other.</summary>
    [Theory]
    [InlineData(4, 1, 560, 740)]
    [InlineData(5, 2, 960, 520)]
    [InlineData(3, 3, 380, 440)]
    [InlineData(2, 1, 1200, 1420)]
    [InlineData(6, 4, 600, 600)]
    [InlineData(1, 1, 160, 700)]
    public void ALockerDoorsFittingsKeepClearOfOneAnother(int columns, int rows, float width, float height)
    {
        var lockers = new Lockers(new(100, 200, width, height), 0x5e8fb0, columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var door = lockers.Door(i);
            Rect[] fittings = [lockers.Vent(i), lockers.Plate(i), lockers.Handle(i), lockers.LockPlace(i)];
            Assert.All(fittings, fitting => Assert.True(Holds(door, fitting), $"door {i}: {fitting} is off {door}"));
            // Starting b after a takes each pair once: four fittings make six pairs.
            for (var a = 0; a < fittings.Length; a++)
            for (var b = a + 1; b < fittings.Length; b++)
                Assert.False(fittings[a].Overlaps(fittings[b]), $"door {i}: fittings {a} and {b} overlap");
            // Y grows downwards, so the shelf has to end at or above the top of the inside.
            Assert.True(lockers.Shelf(i).Bottom <= lockers.Inside(i).Top);
            if (i > 0)
                Assert.False(door.Overlaps(lockers.Door(i - 1)));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ASafesLockAndHandleBothLieOnItsDoor(bool inWall, bool hasKeypad)
    {
        // A tall, a small and a wide safe, each tried with every pairing of the two flags.
        foreach (var bounds in new Rect[] { new(0, 0, 330, 400), new(0, 0, 250, 230), new(0, 0, 400, 260) })
        {
            var safe = new Safe(bounds, 0x4f6f63) { InWall = inWall, HasKeypad = hasKeypad };
            Assert.True(Holds(safe.Door, safe.LockPlace), $"{bounds}: the lock is off the door");
            Assert.True(Holds(safe.Door, safe.Handle), $"{bounds}: the handle is off the door");
            Assert.False(safe.LockPlace.Overlaps(safe.Handle), $"{bounds}: the lock covers the handle");
        }
    }

    /// <summary>
    /// The hundredth of a unit on each side allows for float rounding where an inner edge lies
    /// exactly on the outer one.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - .01f
        && inner.Top >= outer.Top - .01f
        && inner.Right <= outer.Right + .01f
        && inner.Bottom <= outer.Bottom + .01f;
}
