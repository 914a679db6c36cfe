namespace Escape.Engine;

/// <summary>A date and time that change only when they are set.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 6, 15, 12, 0, 0);
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
