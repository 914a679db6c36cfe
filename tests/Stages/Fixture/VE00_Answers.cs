namespace Escape.Tests.Fixture;

/// <summary>The chest's answer, and the same answer named as the flaws of its clue want it.</summary>
static class VE00_Answers
{
    [ShownIn("Drawer")]
    public static readonly Code Chest = Code.Number("Chest", "21");

    [ShownIn("Door")]
    public static readonly Code ChestReadLate = Code.Number("Chest", "21");

    [ShownIn("Cellar")]
    public static readonly Code ChestReadNowhere = Code.Number("Chest", "21");

    [ShownIn("Drawer")]
    public static readonly Code StartsOpen = Code.Number("Chest", "00");

    [ShownIn("Drawer")]
    public static readonly Code EndsInZero = Code.Written("Chest", "120", "012");
}
