/*
 * Draws the views of a stage set and tiles them into captioned PNG pages, grouped into rooms,
 * close-ups, frames, items and hints. Draw turns each view into cells, one for each way to show
 * it, and wraps them as tiles whose pictures are made only when Page asks for them. Compose does
 * the drawing of a cell: the background, then the layers that the cell lets through, then the
 * hotspot outlines if wanted. Picture takes the same path for a single view without a page round
 * it.
 */
using SkiaSharp;

namespace Escape.Tools;

/// <summary>Pages of a set's pictures, made of the very assets that go into its package.</summary>
sealed class ContactSheets(StageSet set, bool outlineHotspots)
{
    const int PageWidth = 2000;
    const int CaptionHeight = 34;
    const int Gap = 8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Compose looks up backgrounds here by lower-case file name. Two assets with the same path
    /// would make the constructor throw.
    /// </summary>
    readonly Dictionary<string, Asset> assets = set.Assets.ToDictionary(asset => asset.Path);

    public IEnumerable<(string Name, byte[] Png)> Draw(string[]? only)
    {
        // Null selects every view; otherwise a view is kept if its name contains any of the given
        // strings, in the same case.
        var views = set.Views.Where(view => only?.Any(view.Name.Contains) ?? true).ToArray();
        IEnumerable<Tile> CellsOf(params ViewKind[] kinds) =>
            views
                .Where(view => kinds.Contains(view.Kind))
                .SelectMany(Cells)
                .Select(cell => new Tile(cell.Caption, () => Compose(cell)));
        // A selection is usually looked at closely, so it gets 3 columns by 2 rows in place of 5
        // by 3, which makes each picture wider.
        var columns = only is null ? 5 : 3;
        return
        [
            .. Pages("rooms", CellsOf(ViewKind.Room), 3, 2),
            .. Pages("close-ups", CellsOf(ViewKind.CloseUp), columns, columns == 5 ? 3 : 2),
            .. Pages("frames", CellsOf(ViewKind.Frame, ViewKind.Still), columns, columns == 5 ? 3 : 2),
            .. Pages("items", CellsOf(ViewKind.Item), 8, 6),
            .. Pages("hints", HintTiles(views), 7, 4),
        ];
    }

    /// <summary>A view's usual picture, with what lies in it at the start, as a PNG.</summary>
    public byte[] Picture(View view)
    {
        // Relies on Cells yielding the usual picture first. Cells is lazy, so the other cells are
        // not even made.
        using var image = Compose(Cells(view).First());
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>A view with each of its pictures; a room once more as the solved stage shows it.</summary>
    IEnumerable<Cell> Cells(View view)
    {
        // A close-up shows all that can ever lie in it, and of what it leads to only how that starts.
        bool AtFirst(Layer layer) => layer.Shown is null || layer.Shown.Holds(_ => false) || !layer.IsEcho;
        // Must stay the first cell, since Picture takes it. AtFirst hides a layer only if it is an
        // echo whose condition fails while no flag is set.
        yield return new(view.PictureName, view, view.PictureName, AtFirst);
        foreach (var picture in view.OtherPictureNames)
            yield return new(picture, view, picture, AtFirst);
        // The kit's showroom has no story, so no bonus run to show.
        if (view.Kind == ViewKind.Room && set is not Kit_Set)
        {
            // Answers yes to every flag except those of bonus items, so the room appears with all
            // solved and no bonus item taken.
            static bool Solved(string flag) => !StageSet.IsBonusItem(flag);
            yield return new(
                $"{view.Name} in the bonus run",
                view,
                view.ChoosePicture(Solved),
                layer => layer.Shown?.Holds(Solved) ?? true
            );
        }
    }

    /// <summary>
    /// These pictures are ready-made and are only decoded. A set that is no HintedSet gives none,
    /// and a picture is left out if its view was not selected.
    /// </summary>
    IEnumerable<Tile> HintTiles(View[] views) =>
        from step in (set as HintedSet)?.HintSteps ?? []
        from tier in Enum.GetValues<HintTier>()
        from picture in step.PicturesOf(tier)
        where views.Contains(picture.View)
        select new Tile(step.CaptionKey(tier), () => SKImage.FromEncodedData(picture.Encode()));

    /// <summary>
    /// Chunk gives no empty page, so Page can count on a first picture. With 6 to a page, 14 cells
    /// make pages of 6, 6 and 2, numbered from 1.
    /// </summary>
    IEnumerable<(string, byte[])> Pages(string name, IEnumerable<Tile> cells, int columns, int rows) =>
        cells.Chunk(columns * rows).Select((page, i) => ($"{set.StageCode}-{name}-{i + 1}", Page(page, columns)));

    byte[] Page(Tile[] cells, int columns)
    {
        // The pictures are composed on several threads, each on its own surface. AsOrdered is
        // needed because the captions are matched to them by index.
        var pictures = cells.AsParallel().AsOrdered().Select(cell => cell.Draw()).ToArray();
        var width = PageWidth / columns;
        // The first picture sets the shape of all cells, so one of other proportions is stretched.
        // At 3 columns a cell is 666 wide and its picture 658; a square picture then gives a
        // height of 658 + 34 = 692.
        var height = (width - Gap) * pictures[0].Height / pictures[0].Width + CaptionHeight;
        using var surface = SKSurface.Create(
            new SKImageInfo(width * Math.Min(columns, cells.Length), height * ((cells.Length + columns - 1) / columns))
        );
        var brush = new Brush(surface.Canvas, default);
        surface.Canvas.Clear(Skin.Plum.ToSkia());
        foreach (var (i, picture) in pictures.Index())
        {
            var cell = new Rect(i % columns * width, i / columns * height, width, height).Inset(Gap / 2f, 0);
            brush.Text(cells[i].Caption, (cell with { Height = CaptionHeight }).Inset(4, 6), Skin.Cream);
            using (picture)
                surface.Canvas.DrawImage(
                    picture,
                    Rect.Edges(cell.Left, cell.Top + CaptionHeight, cell.Right, cell.Bottom).ToSkia(),
                    Smooth
                );
        }
        using var page = surface.Snapshot();
        using var png = page.Encode();
        return png.ToArray();
    }

    SKImage Compose(Cell cell)
    {
        var shot = cell.View.Shot;
        using var surface = SKSurface.Create(new SKImageInfo((int)shot.Size.X, (int)shot.Size.Y));
        var brush = new Brush(surface.Canvas, default);
        void Put(Asset asset, Rect area)
        {
            var file = asset.Make();
            using var picture = SKImage.FromEncodedData(file);
            // A cut-out may be kept as the part of it in which anything shows.
            var (whole, part) = EncodedPicture.Frame(file, asset.Path);
            // The kept part is scaled from the whole picture's pixels to the layer's area. If the
            // area starts at 100 and is 200 wide, and the whole is 400 wide, a part at 100 with
            // width 50 lands at 150 with width 25. Drawn into the full area, it would be blown up
            // and misplaced.
            var into = part is { } kept
                ? new Rect(
                    area.X + kept.X * area.Width / whole.X,
                    area.Y + kept.Y * area.Height / whole.Y,
                    kept.Width * area.Width / whole.X,
                    kept.Height * area.Height / whole.Y
                )
                : area;
            surface.Canvas.DrawImage(picture, into.ToSkia(), Smooth);
        }

        surface.Canvas.Clear(Skin.Sand.ToSkia());
        Put(assets[$"{cell.Picture.ToLowerInvariant()}.png"], shot.Area);
        // Layers go on in the order that the set gives them, each turned about its own pivot. A
        // negative Rest falls back to the first state.
        foreach (var layer in set.LayersOf(cell.View).Where(cell.Shows))
            using (brush.Turn(layer.Turn, layer.Area.At(layer.Pivot.X, layer.Pivot.Y)))
                Put(layer.States[Math.Max(0, layer.Rest)], layer.Area);
        if (outlineHotspots)
            foreach (var hotspot in cell.View.Hotspots.Concat(cell.View.FittedLock?.Hotspots ?? []))
                brush.Rim(hotspot.AreaIn(shot), 0xff2fd0, 6, 8);
        return surface.Snapshot();
    }

    sealed record Tile(string Caption, Func<SKImage> Draw);

    sealed record Cell(string Caption, View View, string Picture, Func<Layer, bool> Shows);
}
