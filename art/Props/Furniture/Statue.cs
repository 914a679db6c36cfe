namespace Escape.Art;

/// <summary>A statue on a plinth with a plaque: a bust, a robed figure or a lion, in stone, bronze, marble or gold, that can hold something, turn or be lifted off.</summary>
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

    /// <summary>In the figure's raised hand, under the lion's paw, or beside the bust on its plinth.</summary>
    public Prop? Holding { get; init; }

    /// <summary>The figure has been lifted off, leaving its mark on the plinth.</summary>
    public bool Lifted { get; init; }

    /// <summary>What is laid on the plinth's top where the figure stood, seen once it is lifted.</summary>
    public Prop[] Beneath { get; init; } = [];

    /// <summary>Whether the plinth's face bears its brass plaque; without it the face is plain stone.</summary>
    public bool HasPlaque { get; init; } = true;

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

    /// <summary>Where the figure stands, two wide to three high, on the plinth and within the bounds.</summary>
    public Rect FigureArea
    {
        get
        {
            var width = Math.Min(Bounds.Width * .78f, (Top.Top - Bounds.Top) / 1.5f);
            return Rect.Standing(Bounds.MidX, Top.Top + Unit * 1.5f, width, width * 1.5f);
        }
    }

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
            Figures.Standing => Part(FigureArea, Mirrored(62), -12, 26, 28),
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
            // On the plinth's top, which the eye sees from above, between its front edge and its far one.
            var far = b.Away(Top.At(.5f, 0), .07f);
            var mark = Rect.Around(
                new(Top.MidX, (far.Y + Top.Top) / 2),
                FigureArea.Width * (Figure == Figures.Lion ? .8f : .5f),
                Math.Max(Unit * 2, (Top.Top - far.Y) * .7f)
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
        if (HasPlaque)
            DrawPlaque(b);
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
            using (b.Transform(Reversed ? Matrix3x2.CreateScale(-1, 1, new(50, 0)) : Matrix3x2.Identity))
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
        // A turned head keeps its outline and moves its features towards the side it looks to.
        var turn = Facing == Facings.Front ? 0 : 6f;
        b.Mould("M32 150V140Q32 134 38 134H62Q68 134 68 140V150Z", Body.Tone(-.06f), 2);
        b.Mould("M26 136Q28 128 40 127H60Q72 128 74 136Z", Body.Tone(.04f), 1.5f);
        const string Chest = "M6 128Q4 104 22 95Q33 89 41 87H59Q67 89 78 95Q96 104 94 128Q72 134 50 134Q28 134 6 128Z";
        b.Mould(Chest, Body, 5);
        using (b.Clip(Chest))
        {
            // A cloak over the left shoulder, gathered in folds across the chest.
            b.Mould("M4 96Q30 90 50 104Q70 118 96 112V136H4Z", Body.Tone(-.05f), 3);
            b.Stroke("M10 106Q36 104 58 122M20 118Q40 116 54 130", Body.Tone(-.22f).Faded(.5f), 2);
            b.Haze(new(60, 92, 40, 40), Colour.Night.Faded(.15f), 6, 12);
        }
        b.Mould("M40 90V68H60V90Q50 95 40 90Z", Body.Tone(-.1f), 3);
        b.Haze(new(40, 70, 20, 8), Colour.Night.Faded(.3f), 3, 4);
        if (turn > 0)
            b.Plump(new(70, 42, 9, 15), Body.Tone(-.06f));
        else
            b.BothSides(50, () => b.Plump(new(21, 42, 9, 15), Body.Tone(-.06f)));
        const string Face = "M26 42Q26 14 50 14Q74 14 74 42Q74 66 62 76Q56 81 50 81Q44 81 38 76Q26 66 26 42Z";
        b.Mould(Face, Body, 4);
        using (b.Clip(Face))
        {
            b.Haze(new(60 - turn, 24, 24, 60), Colour.Night.Faded(.16f), 6, 12);
            b.Haze(new(30 - turn, 52, 12, 10), Body.Tone(.3f).Faded(.35f), 3, 5);
        }
        // Curls over the brow and down to the ears.
        b.Mould("M24 40Q22 10 50 9Q78 10 76 40Q72 28 64 26Q52 30 40 26Q30 28 24 40Z", Body.Tone(-.06f), 3);
        for (var i = 0; i < 9; i++)
        {
            var angle = MathF.PI * (1.05f + i * .9f / 8);
            b.Plump(
                Rect.Around(new(50 + 25 * MathF.Cos(angle) - turn * .3f, 34 + 24 * MathF.Sin(angle)), 11, 10),
                Body.Tone(.02f)
            );
        }
        var (eyes, nose) = (50 - turn, 50 - turn * 1.3f);
        b.Stroke(
            $"M{eyes - 15} 41Q{eyes - 9} 37 {eyes - 3} 41M{eyes + 3} 41Q{eyes + 9} 37 {eyes + 15} 41",
            Body.Tone(-.28f).Faded(.6f),
            2
        );
        foreach (var eye in new[] { eyes - 9, eyes + 9 })
        {
            b.Oval(new(eye - 5, 44, 10, 5), Body.Tone(-.12f), -.2f);
            b.Line(new(eye - 5, 44.6f), new(eye + 5, 44.6f), Body.Tone(-.3f).Faded(.6f), 1);
        }
        b.Shape(
            $"M{nose - 1} 44Q{nose - 2} 52 {nose - 5} 58Q{nose} 61 {nose + 5} 58Q{nose + 2} 52 {nose + 1} 44Z",
            Body.Tone(-.12f),
            0
        );
        b.Line(new(nose - 1.5f, 46), new(nose - 3, 56), Body.Tone(.35f).Faded(.6f), 1.2f);
        b.Stroke($"M{eyes - 6} 67Q{eyes} 69 {eyes + 6} 67", Body.Tone(-.32f).Faded(.8f), 1.6f);
        b.Stroke($"M{eyes - 4} 71Q{eyes} 72.5 {eyes + 4} 71", Body.Tone(.3f).Faded(.5f), 1.4f);
        Shine(b, "M30 64Q27 54 29 44M14 112Q18 100 30 95");
    }

    void DrawRobed(Brush b)
    {
        var turn = Facing == Facings.Front ? 0 : 3.5f;
        b.Mould("M14 150V140Q14 136 20 136H80Q86 136 86 140V150Z", Body.Tone(-.08f), 2);
        b.Mould("M44 48V32H56V48Z", Body.Tone(-.08f), 2);
        // The raised arm in its sleeve, holding up whatever it holds.
        b.Tubing("M60 50Q70 42 73 26", Body.Tone(-.03f), 11);
        b.Tubing("M73 28L75 17", Body.Tone(.02f), 7);
        b.Plump(new(69, 10, 12, 11), Body);
        const string Robe = "M34 44Q50 38 66 44Q72 60 70 80Q78 110 82 138H18Q22 110 30 80Q28 60 34 44Z";
        b.Mould(Robe, Body, 5);
        using (b.Clip(Robe))
        {
            foreach (var fold in new[] { 36f, 47, 57, 67 })
                b.Stroke(
                    $"M{fold - 2} 82Q{fold + 2} 108 {fold - 2 + (fold - 50) * .2f} 138",
                    Body.Tone(-.22f).Faded(.5f),
                    2
                );
            b.Haze(new(58, 46, 26, 96), Colour.Night.Faded(.14f), 5, 10);
        }
        b.Stroke("M40 46Q50 54 60 46", Body.Tone(-.22f).Faded(.6f), 2);
        b.Stroke("M31 78Q50 84 69 78", Body.Tone(-.2f), 3);
        b.Tubing("M36 50Q25 66 30 90", Body.Tone(-.03f), 10);
        b.Plump(new(25, 86, 11, 11), Body);
        const string Head = "M38 24Q38 9 50 9Q62 9 62 24Q62 36 50 40Q38 36 38 24Z";
        b.Mould(Head, Body, 3);
        using (b.Clip(Head))
            b.Haze(new(56 - turn, 12, 10, 30), Colour.Night.Faded(.15f), 3, 5);
        b.Mould("M36 25Q34 5 50 5Q66 5 64 25Q60 14 50 15Q40 14 36 25Z", Body.Tone(-.05f), 2);
        b.Plump(new(44, 0, 12, 9), Body.Tone(-.03f));
        var eyes = 50 - turn;
        b.Stroke(
            $"M{eyes - 8} 23Q{eyes - 5} 21.5 {eyes - 2} 23M{eyes + 2} 23Q{eyes + 5} 21.5 {eyes + 8} 23",
            Body.Tone(-.3f).Faded(.6f),
            1.2f
        );
        b.Shape($"M{eyes - .5f} 24L{eyes - 2.5f} 31Q{eyes} 32.5 {eyes + 2.5f} 31Z", Body.Tone(-.12f), 0);
        b.Stroke($"M{eyes - 3} 35Q{eyes} 36.2 {eyes + 3} 35", Body.Tone(-.3f).Faded(.7f), 1);
        Shine(b, "M40 22Q40 14 45 11M34 60Q30 84 26 110");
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

    void DrawPlaque(Brush b)
    {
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
    }
}
