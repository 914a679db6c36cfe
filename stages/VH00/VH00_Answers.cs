namespace Escape.Stages.VH00;

/// <summary>Each lock's answer, once.</summary>
static class VH00_Answers
{
    /// <summary>The toaster's timer: the hands of the clock under the tea canister's lid, ten past seven.</summary>
    /// <remarks>Each hand has eleven stops, from twelve round to ten; eleven is never shown.</remarks>
    [ShownIn("R00_Canister00_02")] // the tea canister's lid, laid aside underside up
    public static readonly Code Clock = new(nameof(Clock), Symbols.Hours[..11], 7, 2);

    /// <summary>The mixer's tiles, in the order of the vegetables stitched on the quilt.</summary>
    [ShownIn("R00_Quilt00_01")] // the quilt by the front door
    public static readonly Code Mixer00 = new(nameof(Mixer00), Vegetables, 2, 0, 3, 1);

    /// <summary>The fruit magnets, each in the bay with as many dots as it stands over under the canister's lid.</summary>
    [ShownIn("R03_Canister03_02")] // the cookie canister's lid, laid aside underside up
    public static readonly Code Refrigerator00 = new(nameof(Refrigerator00), Fruit, 3, 0, 4, 1, 2);

    /// <summary>The tray of nine as the recipe card lays it out.</summary>
    [ShownIn("R03_Shelf00_03")] // the recipe card in the shelf's top compartment
    public static readonly Code Shelf02 = new(nameof(Shelf02), Bakes, 1, 0, 2, 0, 2, 1, 2, 1, 0);

    static Symbol[] Vegetables => Figures("tomato", "carrot", "broccoli", "eggplant");

    static Symbol[] Fruit => Figures("red-apple", "banana", "grapes", "cherries", "lemon");

    static Symbol[] Bakes => Figures("strawberry", "lemon", "green-apple");

    static Symbol[] Figures(params string[] names) => [.. names.Select(name => Symbols.Figure(name, name))];
}
