namespace Escape.Tests;

public sealed class WallCalendarTests
{
    /// <summary>Whichever weekday a month begins on and however long it is, its days run from Sunday to Saturday along
    /// the rows of the grid, each in a cell of its own under the picture: a 31-day month that begins on a Saturday
    /// needs six rows, a February that begins on a Sunday only four.</summary>
    [Theory]
    [InlineData(2027, 2)]
    [InlineData(2026, 2)]
    [InlineData(2028, 2)]
    [InlineData(2026, 8)]
    [InlineData(2027, 10)]
    public void TheDaysRunFromSundayToSaturdayInCellsOfTheirOwn(int year, int month)
    {
        var calendar = new WallCalendar(new(100, 200, 220, 330), year, month);
        var days = Enumerable.Range(1, DateTime.DaysInMonth(year, month)).ToArray();
        var page = calendar.Page with
        {
            Y = calendar.PictureArea.Bottom,
            Height = calendar.Page.Bottom - calendar.PictureArea.Bottom,
        };

        foreach (var day in days)
        {
            var cell = calendar.Day(day);
            Assert.True(page.Contains(cell.TopLeft) && page.Contains(cell.At(.99f, .99f)), $"day {day} at {cell}");
            Assert.All(days.Where(other => other != day), other => Assert.False(cell.Overlaps(calendar.Day(other))));
            if (day == days[^1])
                continue;
            var next = calendar.Day(day + 1);
            if (new DateOnly(year, month, day).DayOfWeek == DayOfWeek.Saturday)
                Assert.True(next.Top >= cell.Bottom && next.Left < cell.Left, $"the week after day {day}");
            else
                Assert.True(next.Left >= cell.Right && next.Top == cell.Top, $"the day after day {day}");
        }
        var first = calendar.Day(1);
        var sunday = calendar.Day(1 + (7 - (int)new DateOnly(year, month, 1).DayOfWeek) % 7);
        Assert.True(sunday.Left <= first.Left && sunday.Left <= calendar.Day(days[^1]).Left);
    }
}
