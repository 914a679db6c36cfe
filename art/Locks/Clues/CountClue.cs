namespace Escape.Art;

/// <summary>Things scattered to be counted: as many of <c>Things[i]</c> as the digit at place i. Label the lock with the same things.</summary>
public sealed record CountClue(Rect Bounds, Code Code, params Prop[] Things) : Clue(Bounds, Code)
{
    /// <summary>Strewn among the others, once each, and not to be counted.</summary>
    public Prop[] Decoys { get; init; } = [];

    /// <summary>The most that a thing is turned, in degrees.</summary>
    public float Tilt { get; init; } = 24;

    public override void Draw(Brush b)
    {
        Prop[] all = [.. Things.SelectMany((thing, place) => Enumerable.Repeat(thing, NumberAt(place))), .. Decoys];
        var cells = Arrangement.Packed(Bounds, all.Length);
        var chance = new Chance(Seed);
        foreach (var (thing, cell) in all.Zip(Shuffled(cells.Length).Select(i => cells[i])))
        {
            var side = cell.ShortSide * chance.Next(.72f, .84f);
            b.Draw(thing.At(Rect.Around(chance.In(cell.Inset(side * .53f)), side), chance.Next(-Tilt, Tilt)));
        }
    }
}
