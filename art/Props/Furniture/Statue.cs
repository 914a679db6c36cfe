namespace Escape.Art;

/// <summary>A statue on a plinth with a plaque: a bust, a robed figure or a lion, in stone, bronze or marble, that can hold something, turn or be lifted off.</summary>
public sealed record Statue(Rect Bounds, Statue.Figures Figure) : Prop(Bounds)
{
    public enum Figures
    {
        Bust,
        Standing,
        Lion,
    }

    public enum Materials
    {
        Stone,
        Bronze,
        Marble,
        Gold,
    }

    public enum Facings
    {
        Front,
        Left,
        Right,
    }

    public Materials Material { get; init; }

    /// <summary>The plinth's stone, which need not be the figure's.</summary>
    public Materials Plinth { get; init; } = Materials.Marble;

    /// <summary>Which side of the picture the figure looks towards: a turned head, or the lion's whole body, which never looks straight out.</summary>
    public Facings Facing { get; init; }

    /// <summary>In the figure's raised hand, on the bust's socle, or under the lion's paw.</summary>
    public Prop? Holding { get; init; }

    /// <summary>The figure has been lifted off, leaving its mark on the plinth.</summary>
    public bool Lifted { get; init; }

    /// <summary>What is laid on the plinth's top where the figure stood, seen once it is lifted.</summary>
    public Prop[] Beneath { get; init; } = [];

    /// <summary>How many round hollows, for jewels or tokens, are set in a row in the plinth's face under the plaque.</summary>
    public int Sockets { get; init; }

    /// <summary>One of the hollows in the plinth's face, from 0 at the left.</summary>
    public Rect Socket(int index)
    {
        var row = Shaft.Part(.08f, .68f, .84f, .2f);
        var cell = row.Columns(Sockets)[index];
        return Rect.Around(cell.Centre, Math.Min(cell.Width * .8f, row.Height));
    }

    /// <summary>The figure without its plinth, at the place that it takes on one.</summary>
    public Prop Alone => new Sketch(FigureArea, (b, _) => DrawFigure(b));

    /// <summary>Where the figure stands: the upper part of the bounds, two wide to three high.</summary>
    public Rect FigureArea =>
        Rect.Standing(Bounds.MidX, Top.Top + Unit * 1.5f, Bounds.Width * .78f, Bounds.Width * 1.17f);

    /// <summary>The top of the plinth.</summary>
    public Rect Top =>
        Rect.Edges(
            Bounds.Left,
            Bounds.Bottom - Bounds.Height * .44f,
            Bounds.Right,
            Bounds.Bottom - Bounds.Height * .44f + Unit * 6
        );

    /// <summary>A plate on the plinth's face, for a name, a clue or a lock face.</summary>
    public Rect Plaque => Shaft.Part(.16f, .24f, .68f, .36f);

    /// <summary>The thing that the figure holds.</summary>
    public Rect Held =>
        Figure switch
        {
            Figures.Standing => Part(FigureArea, Mirrored(61), -6, 26, 26),
            Figures.Lion => Part(FigureArea, Mirrored(6), 116, 24, 22),
            _ => Part(FigureArea, 74, 124, 24, 24),
        };

    float Unit => Bounds.Width / 100;
    Rect Shaft =>
        Rect.Edges(Bounds.Left + Unit * 12, Top.Bottom + Unit * 5, Bounds.Right - Unit * 12, Bounds.Bottom - Unit * 11);

    Colour Tint(Materials material) =>
        material switch
        {
            Materials.Bronze => 0x8f6a45,
            Materials.Marble => 0xf1ece2,
            Materials.Gold => 0xe3b449,
            _ => 0xb9b2a6,
        };

    Colour Body => Tint(Material);

    /// <summary>Each figure is drawn looking to the left, and reversed to look right.</summary>
    bool Reversed => Facing == Facings.Right;

    float Mirrored(float x) => Reversed ? 100 - x - 26 : x;

    static Rect Part(Rect area, float x, float y, float width, float height) =>
        new Rect(x, y, width, height).Transform(new Rect(0, 0, 100, 150).Onto(area));

    public override void Draw(Brush b)
    {
        DrawPlinth(b);
        if (Lifted)
        {
            var mark = Rect.Around(
                Top.At(.5f, .45f),
                FigureArea.Width * (Figure == Figures.Lion ? .8f : .5f),
                Top.Height * .7f
            );
            b.Oval(mark, Tint(Plinth).Tone(.12f), 0);
            b.Rim(mark, Tint(Plinth).Tone(-.2f).Faded(.5f), Unit * .5f, mark.Height / 2);
            b.Draw(Beneath);
            return;
        }
        DrawFigure(b);
    }

    void DrawPlinth(Brush b)
    {
        var stone = Tint(Plinth);
        var foot = Rect.Edges(
            Bounds.Left + Unit * 4,
            Bounds.Bottom - Unit * 11,
            Bounds.Right - Unit * 4,
            Bounds.Bottom
        );
        b.ShadeUnder(foot, .06f);
        b.Solid(foot, .06f, stone.Tone(-.06f), Unit);
        b.Solid(
            Shaft.Grow(Unit * 2) with
            {
                Y = Shaft.Bottom - Unit * 4,
                Height = Unit * 4,
            },
            .06f,
            stone.Tone(.02f),
            Unit
        );
        b.Solid(Shaft, .055f, stone, 0);
        b.Gradient(Shaft, [Colour.Day.Faded(.12f), Colour.Day.Faded(0), Colour.Night.Faded(.15f)], across: true);
        Finish(b, Shaft, Plinth);
        b.Solid(
            Rect.Edges(Shaft.Left - Unit * 2, Top.Bottom, Shaft.Right + Unit * 2, Top.Bottom + Unit * 5),
            .06f,
            stone.Tone(-.04f),
            Unit
        );
        b.Solid(Top, .07f, stone.Tone(.06f), Unit);
        b.Gradient(
            Top.Move(0, Top.Height) with
            {
                Height = Unit * 4,
            },
            [Colour.Night.Faded(.2f), Colour.Night.Faded(0)]
        );
        var plaque = Plaque;
        b.ShadeBehind(plaque, Unit);
        b.Slab(plaque, Palette.Brass.Tone(-.05f), Unit * 1.5f, Unit);
        b.Rim(plaque.Inset(Unit * 1.6f), Palette.Brass.Tone(-.35f).Faded(.6f), Unit * .4f, Unit);
        foreach (
            var corner in new[]
            {
                plaque.At(.08f, .16f),
                plaque.At(.92f, .16f),
                plaque.At(.08f, .84f),
                plaque.At(.92f, .84f),
            }
        )
            b.Disc(corner, Unit * .8f, Palette.Brass.Tone(.3f), .3f);
        for (var i = 0; i < Sockets; i++)
        {
            var socket = Socket(i);
            b.Oval(socket.Grow(Unit * 1.2f), Palette.Brass.Tone(-.1f), .3f);
            b.Oval(socket, stone.Tone(-.55f), -.3f);
            b.Oval(socket.Part(.15f, .08f, .7f, .35f), Colour.Night.Faded(.3f), 0);
        }
    }

    void DrawFigure(Brush b)
    {
        var area = FigureArea;
        b.Shadow(
            Rect.Around(Top.At(.52f, .45f), area.Width * (Figure == Figures.Lion ? .9f : .6f), Top.Height * .8f),
            Unit * 2,
            .4f,
            Unit * 4
        );
        using (b.Within(area, 100, 150))
        {
            using (Reversed ? b.Mirror(50) : b.Turn(0, default))
                switch (Figure)
                {
                    case Figures.Standing:
                        DrawRobed(b);
                        break;
                    case Figures.Lion:
                        DrawLion(b);
                        break;
                    default:
                        DrawBust(b);
                        break;
                }
            Finish(b, new(0, 0, 100, 150), Material, figure: true);
        }
        if (Holding is { } held)
            held.At(Held.Fit(held.Bounds.Size)).Draw(b);
    }

    void DrawBust(Brush b)
    {
        var turn = Facing == Facings.Front ? 0 : 7f;
        b.Mould("M30 150V138Q30 132 36 132H64Q70 132 70 138V150Z", Body.Tone(-.06f), 2);
        b.Mould("M24 134Q26 128 40 126H60Q74 128 76 134Z", Body.Tone(.04f), 1.5f);
        b.Mould("M8 126Q6 98 28 90Q38 86 44 84H56Q62 86 72 90Q94 98 92 126Q70 132 50 132Q30 132 8 126Z", Body, 5);
        b.Stroke("M22 104Q40 116 50 112Q62 116 80 102", Body.Tone(-.2f).Faded(.6f), 2.4f);
        b.Mould($"M40 86V66H60V86Q50 92 40 86Z", Body.Tone(-.08f), 3);
        var face = new Rect(28 - turn * .4f, 20, 44, 56);
        b.Plump(face, Body);
        b.Mould(
            $"M{26 - turn * .3f} 44Q22 14 50 12Q80 12 {74 - turn * .5f} 44Q70 30 60 28Q50 34 38 28Q30 32 {26 - turn * .3f} 44Z",
            Body.Tone(-.04f),
            3
        );
        foreach (var curl in new[] { 32f, 44, 56, 66 })
            b.Disc(new(curl - turn * .2f, 22), 5, Body.Tone(.04f), .25f);
        var (eyes, nose) = (50 - turn, 50 - turn * 1.4f);
        if (turn > 0)
            b.Plump(new(face.Right - 6, 42, 10, 16), Body.Tone(-.05f));
        else
            b.BothSides(50, () => b.Plump(new(face.Left - 5, 42, 10, 16), Body.Tone(-.05f)));
        b.Stroke(
            $"M{eyes - 13} 43Q{eyes - 8} 40 {eyes - 3} 43M{eyes + 3} 43Q{eyes + 8} 40 {eyes + 13} 43",
            Body.Tone(-.3f).Faded(.7f),
            1.8f
        );
        b.Oval(new(eyes - 12, 45, 8, 4), Body.Tone(-.12f), 0);
        b.Oval(new(eyes + 4, 45, 8, 4), Body.Tone(-.12f), 0);
        b.Shape($"M{nose} 44L{nose - 4} 58Q{nose} 61 {nose + 4} 58Z", Body.Tone(-.14f), 0);
        b.Stroke($"M{eyes - 6} 66Q{eyes} 69 {eyes + 6} 66", Body.Tone(-.28f).Faded(.8f), 1.6f);
        Shine(b, "M31 50Q30 34 38 26M14 112Q18 100 30 95");
    }

    void DrawRobed(Brush b)
    {
        var turn = Facing == Facings.Front ? 0 : 4f;
        b.Mould("M14 150V140Q14 136 20 136H80Q86 136 86 140V150Z", Body.Tone(-.08f), 2);
        // The raised arm, behind the head, and the robe falling in folds.
        b.Tubing("M62 48Q72 40 74 22", Body.Tone(-.04f), 10);
        b.Plump(new(68, 14, 12, 12), Body);
        b.Mould("M36 44Q50 38 64 44Q70 60 70 80Q78 110 80 138H20Q22 110 30 80Q30 60 36 44Z", Body, 5);
        foreach (var fold in new[] { 36f, 48, 58, 68 })
            b.Stroke(
                $"M{fold - 2} 76Q{fold + 2} 104 {fold - 2 + (fold - 50) * .2f} 136",
                Body.Tone(-.22f).Faded(.55f),
                2
            );
        b.Stroke("M34 52Q50 70 66 50", Body.Tone(-.2f).Faded(.6f), 2.2f);
        b.Tubing("M36 50Q26 70 30 92", Body.Tone(-.04f), 9);
        b.Plump(new(25, 88, 11, 11), Body);
        b.Mould("M44 44V36H56V44Z", Body.Tone(-.1f), 2);
        b.Plump(new(37 - turn, 12, 26, 28), Body);
        b.Mould(
            $"M{36 - turn} 26Q36 8 50 8Q64 8 {64 - turn} 26Q58 18 50 18Q42 18 {36 - turn} 26Z",
            Body.Tone(-.05f),
            2
        );
        b.Stroke(
            $"M{44 - turn * 1.5f} 25H{48 - turn * 1.5f}M{52 - turn * 1.5f} 25H{56 - turn * 1.5f}",
            Body.Tone(-.3f).Faded(.7f),
            1.4f
        );
        Shine(b, "M41 22Q42 16 47 14M34 60Q30 84 26 110M28 64Q27 76 29 86");
    }

    void DrawLion(Brush b)
    {
        b.Mould("M6 150V140Q6 136 12 136H92Q98 136 98 140V150Z", Body.Tone(-.08f), 2);
        // Seated, facing left: haunch and tail behind, forelegs straight, the mane round the head.
        b.Tubing("M82 132Q98 128 94 108Q92 98 98 94", Body.Tone(-.1f), 5);
        b.Plump(new(88, 88, 11, 13), Body.Tone(-.05f));
        b.Mould("M36 72Q56 60 74 74Q92 90 88 124Q86 136 70 136H40Q30 120 32 100Z", Body.Tone(-.02f), 5);
        b.Plump(new(56, 96, 36, 40), Body);
        b.Tubing("M30 90V132M44 92V132", Body.Tone(-.06f), 11);
        b.Plump(new(20, 126, 17, 10), Body);
        b.Plump(new(36, 126, 17, 10), Body.Tone(.03f));
        var mane = new Rect(4, 28, 64, 66);
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12;
            b.Plump(
                Rect.Around(mane.At(.5f + .4f * MathF.Cos(angle), .5f + .4f * MathF.Sin(angle)), 24, 24),
                Body.Tone(-.12f)
            );
        }
        b.Plump(mane.Inset(10), Body.Tone(-.1f));
        b.Plump(new(18, 40, 36, 40), Body);
        b.Plump(new(24, 62, 22, 16), Body.Tone(.04f));
        b.Shape("M30 60H40L35 66Z", Body.Tone(-.3f), 0);
        b.Stroke("M29 70Q35 74 41 70", Body.Tone(-.3f).Faded(.8f), 1.4f);
        b.Stroke("M24 52Q28 49 32 52M38 52Q42 49 46 52", Body.Tone(-.32f).Faded(.8f), 1.8f);
        Shine(b, "M12 46Q14 36 22 30M62 80Q72 76 80 84M28 96V118");
    }

    /// <summary>Streaks of light on polished metal; stone and marble take none.</summary>
    void Shine(Brush b, string svgPath)
    {
        if (Material is not (Materials.Bronze or Materials.Gold))
            return;
        b.Stroke(svgPath, Body.Tone(.6f).Faded(.35f), 6);
        b.Stroke(svgPath, Body.Tone(.8f).Faded(.6f), 1.6f);
    }

    /// <summary>The look of a material over a shape already filled: veins, flecks or patina.</summary>
    void Finish(Brush b, Rect r, Materials material, bool figure = false)
    {
        var chance = new Chance((int)r.Width, (int)material);
        switch (material)
        {
            case Materials.Marble:
                if (figure)
                    return;
                using (b.Clip(r))
                    for (var i = 0; i < 3; i++)
                    {
                        var from = r.At(chance.Next(-.1f, .5f), chance.Next(0, .4f));
                        var to = r.At(chance.Next(.5f, 1.1f), chance.Next(.6f, 1));
                        var bend = r.At(chance.Next(.2f, .8f), chance.Next(.3f, .7f));
                        b.Stroke(
                            $"M{from.X} {from.Y}Q{bend.X} {bend.Y} {to.X} {to.Y}",
                            ((Colour)0xa7aebb).Faded(.22f),
                            Unit * .9f
                        );
                    }
                return;
            case Materials.Stone:
                if (figure)
                    return;
                using (b.Clip(r))
                    for (var i = 0; i < 40; i++)
                        b.Disc(
                            chance.In(r),
                            Unit * chance.Next(.2f, .5f),
                            (i % 2 == 0 ? Colour.Night : Colour.Day).Faded(.15f),
                            0
                        );
                return;
        }
    }
}
