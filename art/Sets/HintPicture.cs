namespace Escape.Art;

/// <summary>A view as a hint shows it: with what lies in it, places ringed, or its lock solved.</summary>
public sealed record HintPicture(View View)
{
    /// <summary>A hint is never shown as large as a view, and a stage has some two hundred to draw.</summary>
    static readonly Rect Sheet = new(0, 0, 960, 1125);

    static readonly Colour Marker = 0xe8402f;

    public bool IsSolved { get; init; }
    public IReadOnlyList<Rect> Rings { get; private init; } = [];
    string[] Flags { get; init; } = [];

    /// <summary>The room from which a close-up is reached, with a ring round the place.</summary>
    public static HintPicture WayTo(View closeUp)
    {
        var (room, target) = (closeUp, closeUp);
        for (; room.Parent is { } parent; room = parent)
            if (parent.Parent is not null && (parent.HasOwnScenery || parent.Original.HasOwnScenery))
                target = parent;
        return target.Parent?.Hotspots.First(hotspot => hotspot.Opens == target.Original) is { } button
            ? new HintPicture(room).Ringing(button.Place)
            : new(room);
    }

    /// <summary>With rings round places, given in the room's own units.</summary>
    public HintPicture Ringing(params Rect[] places) => this with { Rings = [.. Rings, .. places] };

    /// <summary>As the view looks once these flags are set and these items taken. Otherwise it looks as at the start.</summary>
    public HintPicture After(params string[] flags) => this with { Flags = [.. Flags, .. flags] };

    public bool Equals(HintPicture? other) =>
        other is not null
        && (View, IsSolved) == (other.View, other.IsSolved)
        && Rings.SequenceEqual(other.Rings)
        && Flags.SequenceEqual(other.Flags);

    public override int GetHashCode() => View.GetHashCode();

    public byte[] Encode() => Raster.Encode(Sheet, Paint, isCutOut: false);

    void Paint(Brush b)
    {
        var shot = Seen();
        var place = Sheet.Fit(shot.Size);
        if (shot.IsCutOut)
        {
            b.Fill(Sheet, Skin.Sand.Tone(-.1f), relief: .1f);
            b.Glow(Sheet.Centre, Sheet.Width / 2, Colour.Day.Faded(.8f));
        }
        shot.Paint(b, place);

        var toSheet = shot.ToPicture * shot.Area.Onto(place);
        foreach (var ring in Rings)
            PaintRing(b, ring.Transform(toSheet));
        if (IsSolved)
            PaintAnswer(b, View.FittedLock!.Face, toSheet);
    }

    Shot Seen()
    {
        bool IsSet(string flag) => Flags.Contains(flag);
        var shot = View.Shot.With(View.Repaintings.LastOrDefault(row => row.Condition.Holds(IsSet))?.Changes ?? []);

        // An item that is ringed must be there, whatever it waits for.
        bool IsRingedItem(Rect place) =>
            Rings.Contains(place) && View.Hotspots.Any(button => button.Takes is not null && button.Place == place);
        var overlays = View
            .Overlays.Where(overlay => overlay.Shown?.Holds(IsSet) != false || IsRingedItem(overlay.Look.Bounds))
            .Select(overlay => new Sketch(overlay.Look.Bounds, (b, _) => overlay.Look.DrawAtRest(b)));
        shot = shot.With(overlays);

        // Switches look the same in whatever order they were worked, and may have vanished.
        return IsSolved && View.FittedLock is { Face: not SwitchFace and var face }
            ? shot.With([
                face with
                {
                    IsWorking = true,
                },
                .. face.Indicators.Zip(face.Poses(face.Code.Answer, held: null), Posed),
            ])
            : shot;
    }

    static Prop Posed(Indicator indicator, Pose pose) =>
        new Sketch(
            indicator.Bounds,
            (b, _) =>
            {
                using var moved = b.Transform(Matrix3x2.CreateTranslation(pose.Shift));
                (indicator with { Rest = pose.State, Turn = indicator.Turn + pose.Turn }).DrawAtRest(b);
            }
        );

    static void PaintRing(Brush b, Rect place)
    {
        const float Least = 130;
        var ring = Rect.Around(place.Centre, Math.Max(Least, place.Width + 60), Math.Max(Least, place.Height + 60))
            .Intersect(Sheet.Inset(16));
        var round = Math.Min(ring.ShortSide / 2, 110);
        b.Rim(ring, Skin.Cream, 26, round);
        b.Rim(ring, Marker, 14, round);
    }

    /// <summary>Spells the answer on a strip clear of the lock, and numbers the buttons in the order of pressing.</summary>
    static void PaintAnswer(Brush b, LockFace face, Matrix3x2 toSheet)
    {
        const float LargestSymbol = 130;
        const float Margin = 24;
        var code = face.Code;
        var side = Math.Min(LargestSymbol, (Sheet.Width - 4 * Margin) / code.Length);
        var isLow = face.Bounds.Transform(toSheet).MidY > Sheet.Height * .6f;
        var symbols = Rect.Around(Sheet.At(.5f, isLow ? .11f : .89f), side * code.Length, side);
        b.Shadow(symbols.Grow(Margin).Move(0, 8), 12, .5f, 32);
        b.Fill(symbols.Grow(Margin), Marker, 32, 0);
        b.Fill(symbols.Grow(Margin - 8), Skin.Cream, 25, .03f);
        foreach (var (symbol, cell) in code.Solution.Zip(symbols.Columns(code.Length)))
            symbol.Look.At(cell.Scale(.78f)).Draw(b);

        if (face is not (SequenceFace or SwitchFace))
            return;
        foreach (var presses in code.Answer.Index().GroupBy(press => press.Item, press => press.Index + 1))
        {
            const float Badge = 50;
            var key = face.Keys[presses.Key].Transform(toSheet);
            var across = Math.Max(1, (int)(key.Width / Badge));
            foreach (var (line, numbers) in presses.Chunk(across).Index())
            foreach (
                var (number, cell) in numbers.Zip(
                    Rect.Standing(key.MidX, key.Top + 12 - line * Badge, numbers.Length * Badge, Badge)
                        .Columns(numbers.Length)
                )
            )
            {
                b.Disc(cell.Centre, Badge / 2, Skin.Cream, 0);
                b.Disc(cell.Centre, Badge / 2 - 3, Marker, 0);
                b.Text($"{number}", cell.Inset(12), Skin.Cream);
            }
        }
    }
}
