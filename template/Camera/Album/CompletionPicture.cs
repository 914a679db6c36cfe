namespace Escape.Template;

/// <summary>The reward for a full album: prints of the stage's places round a gold rosette.</summary>
static class CompletionPicture
{
    public const string Name = "Image_Complete";

    /// <summary>Nothing if the set has a still of this name, which then takes its place.</summary>
    public static IEnumerable<Asset> AssetsOf(StageSet set) =>
        set.Views.Any(view => view.Name == Name)
            ? []
            :
            [
                new(
                    $"{Name.ToLowerInvariant()}.png",
                    () => Raster.Encode(Shot.Sheet, b => Paint(b, set), isCutOut: false),
                    // Shown only once the album is full.
                    Urgency.AfterEntry,
                    // Four whole views are drawn into it.
                    Cost: 5 * Shot.Sheet.Width * Shot.Sheet.Height
                ),
            ];

    static void Paint(Brush b, StageSet set)
    {
        var sheet = Shot.Sheet;
        b.Fill(sheet, Skin.Teal, relief: .2f);
        b.Glow(sheet.Centre, sheet.Width * .7f, Skin.Gold.Faded(.6f));

        var rooms = set.Views.Where(view => view.Kind == ViewKind.Room).ToArray();
        View[] places = [set[StageSet.TitlePicture], rooms[rooms.Length / 2], rooms[^1], set[StageSet.EndingPicture]];
        float[] turns = [-6, 5, 4, -5];
        foreach (var (cell, place, turn) in sheet.Inset(64).Grid(2, 2, 56).Zip(places, turns))
        {
            using var turned = b.Turn(turn, cell.Centre);
            b.Shadow(cell.Move(8, 14), 14, .5f);
            b.Fill(cell, Skin.Cream.Tone(.5f), 10, .04f);
            place.Shot.Paint(b, cell.Inset(22));
        }
        PaintRosette(b, Rect.Around(sheet.Centre, 400));
    }

    static void PaintRosette(Brush b, Rect r)
    {
        const int Pleats = 20;
        using var sheet = b.Within(r);
        var centre = new Vector2(50);
        b.Shadow(Rect.Around(centre, 92).Move(2, 4), 4, .55f, 46);
        b.Shape("M30 70 L16 122 L33 114 L42 130 L52 76Z M70 70 L84 122 L67 114 L58 130 L48 76Z", 0xc4473f);
        for (var pleat = 0; pleat < Pleats; pleat++)
        {
            using var turned = b.Turn(360f * pleat / Pleats, centre);
            b.Disc(new(50, 10), 8, Skin.Gold.Tone(-.08f));
        }
        b.Disc(centre, 41, Skin.Gold, .25f);
        b.Disc(centre, 33, Skin.Plum.Tone(.08f), -.15f);
        Icon.Camera.Draw(b, Rect.Around(centre, 42), Skin.Gold);
    }
}
