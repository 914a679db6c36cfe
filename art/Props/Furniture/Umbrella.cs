namespace Escape.Art;

/// <summary>An umbrella seen from the side, open or furled: an oiled-paper one on a bamboo shaft, or a terrace parasol on a weighted base.</summary>
/// <remarks>Each shape is drawn on a sheet of its own (<see cref="SheetOf"/>), fitted into the bounds with its foot on their bottom.</remarks>
public sealed record Umbrella(Rect Bounds, Colour Canopy) : Prop(Bounds)
{
    public enum Styles
    {
        /// <summary>Oiled paper on fine bamboo ribs, a shallow dome on a thick bamboo shaft with a knob on top.</summary>
        Paper,

        /// <summary>A large parasol of eight cloth panels on a pole, standing in a round weighted base.</summary>
        Parasol,
    }

    public Styles Style { get; init; }

    /// <summary>Closed: the paper folded in pleats along the shaft, or the cloth gathered under a strap.</summary>
    public bool Furled { get; init; }

    /// <summary>A furled umbrella laid on its side on the bounds' bottom, the knob to the left, with the shadow of its length under it.</summary>
    public bool Lying { get; init; }

    /// <summary>A band of another colour round the canopy; null for none.</summary>
    public Colour? Ring { get; init; }

    /// <summary>Where the ring lies, from 0 (a disc round the top) to 1 (a band along the rim).</summary>
    public float RingAt { get; init; } = .5f;

    /// <summary>Every other panel of a parasol.</summary>
    public Colour? Second { get; init; }

    /// <summary>A scalloped valance hanging from a parasol's rim, in this colour; null for none.</summary>
    public Colour? Valance { get; init; }

    /// <summary>The shaft and ribs of a paper umbrella (bamboo), or a parasol's pole.</summary>
    public Colour Shaft { get; init; } = 0xcfae6e;

    /// <summary>The top knob, the binding of the handle and the parasol's finial.</summary>
    public Colour Knob { get; init; } = 0x4a3530;

    /// <summary>A parasol's weighted base.</summary>
    public Colour Base { get; init; } = Palette.Iron;

    /// <summary>A mark painted on the open canopy, fitted into <see cref="Face"/> and kept to the canopy.</summary>
    public Prop? Motif { get; init; }

    /// <summary>The sheet on which each shape is drawn, standing.</summary>
    public static Rect SheetOf(Styles style, bool furled) =>
        (style, furled) switch
        {
            (Styles.Paper, false) => new(0, 0, 300, 330),
            (Styles.Paper, true) => new(0, 0, 60, 330),
            (Styles.Parasol, false) => new(0, 0, 420, 560),
            _ => new(0, 0, 120, 560),
        };

    /// <summary>The front of the canopy, where a stage may lay its own mark; on a furled one, the gathered canopy.</summary>
    public Rect Face => InView(FaceOnSheet);

    Rect Sheet => SheetOf(Style, Furled);

    bool Laid => Lying && Furled;

    /// <summary>Where the sheet lies in the view, standing or laid.</summary>
    Rect Drawn
    {
        get
        {
            var size = Laid ? new Vector2(Sheet.Height, Sheet.Width) : Sheet.Size;
            var fitted = Bounds.Fit(size);
            return Bounds.OnFloor(.5f, fitted.Width, fitted.Height);
        }
    }

    Rect FaceOnSheet =>
        (Style, Furled) switch
        {
            (Styles.Paper, false) => new(PaperCentre - 62, 44, 124, 44),
            (Styles.Paper, true) => new(14, 30, 32, 170),
            (Styles.Parasol, false) => new(ParasolCentre - 120, 62, 240, 54),
            _ => new(32, 60, 56, 170),
        };

    Rect InView(Rect onSheet)
    {
        var drawn = Drawn;
        if (!Laid)
        {
            var scale = drawn.Width / Sheet.Width;
            return new(
                drawn.X + onSheet.X * scale,
                drawn.Y + onSheet.Y * scale,
                onSheet.Width * scale,
                onSheet.Height * scale
            );
        }
        // Laid, the sheet's top is at the left and its left edge at the bottom.
        var laid = drawn.Width / Sheet.Height;
        return new(
            drawn.X + onSheet.Y * laid,
            drawn.Bottom - onSheet.Right * laid,
            onSheet.Height * laid,
            onSheet.Width * laid
        );
    }

    public override void Draw(Brush b)
    {
        var drawn = Drawn;
        if (Laid)
        {
            b.Shadow(drawn.Part(.04f, .55f, .94f, .5f), drawn.Height * .12f, .3f, drawn.Height * .3f);
            var laid = Matrix3x2.CreateRotation(-MathF.PI / 2) * Matrix3x2.CreateTranslation(0, Sheet.Width);
            using var fitted = b.Within(drawn, Sheet.Height, Sheet.Width);
            using var turned = b.Transform(laid);
            DrawSheet(b);
            return;
        }
        using (b.Within(drawn, Sheet.Width, Sheet.Height))
            DrawSheet(b);
    }

    void DrawSheet(Brush b)
    {
        switch (Style, Furled)
        {
            case (Styles.Paper, false):
                DrawOpenPaper(b);
                break;
            case (Styles.Paper, true):
                DrawFurledPaper(b);
                break;
            case (Styles.Parasol, false):
                DrawOpenParasol(b);
                break;
            default:
                DrawFurledParasol(b);
                break;
        }
    }

    // The open canopy is a surface of revolution seen from a little below its rim: a point at distance r from the
    // axis and at angle a round it (a quarter turn is the side nearest the player) lies at Dome(r, a).

    const float PaperCentre = 150;
    const float PaperRadius = 140;
    const float PaperRim = 112;
    const float PaperTilt = .12f;
    const int PaperRibs = 36;

    static Vector2 PaperDome(float r, float a) =>
        new(PaperCentre + r * MathF.Cos(a), 30 + 82 * MathF.Pow(r / PaperRadius, 1.6f) - PaperTilt * r * MathF.Sin(a));

    void DrawOpenPaper(Brush b)
    {
        var centre = PaperCentre;
        const float runner = 184;
        b.ContactShadow(new(centre - 22, 300, 44, 28));
        DrawBambooShaft(b, centre, 120, 326);

        var rim = Turn(a => PaperDome(PaperRadius, a), 0, MathF.Tau, 72);
        var underside = Canopy.Mix(Shaft, .25f).Tone(-.28f);
        b.Polygon(underside, rim);
        using (b.Clip(rim))
        {
            b.Glow(new(centre - 30, PaperRim - 6), 120, Canopy.Tone(.2f).Faded(.35f));
            if (Ring is { } inside)
                b.Polygon(inside.Mix(underside, .55f), Band(PaperDome, PaperRadius, RingBand(), MathF.PI, MathF.Tau));
            for (var i = 0; i < PaperRibs; i++)
            {
                var a = MathF.Tau * i / PaperRibs;
                b.Stroke(Poly(Turn(r => PaperDome(r, a), PaperRadius, 0, 8)), Shaft.Tone(-.35f).Faded(.55f), .9f);
            }
        }

        // The stretchers fan out from the runner on the shaft to every rib, behind the canopy's near side.
        Vector2 hub = new(centre, runner);
        for (var i = 0; i < PaperRibs; i++)
        {
            var a = MathF.Tau * (i + .5f) / PaperRibs;
            b.Line(hub, PaperDome(PaperRadius * .5f, a), Shaft.Tone(-.2f), .9f);
        }
        b.Slab(Rect.Around(hub, 13, 16), Shaft.Tone(-.1f), 4, 1.2f);
        b.Fill(Rect.Around(hub + new Vector2(0, -2), 14, 3), Ring ?? Knob, 1, 0);

        var near = Outline(PaperDome, PaperRadius);
        b.Mould(Poly(near, close: true), Canopy, 5);
        using (b.Clip(near))
        {
            // Oiled paper glows where the light falls through it, and greys a little away from it.
            b.Glow(new(centre - 62, 48), 90, Colour.Day.Faded(.45f));
            b.Glow(new(centre + 96, 100), 80, Canopy.Tone(-.35f).Faded(.35f));
            if (Ring is { } ring)
                b.Polygon(ring, Band(PaperDome, PaperRadius, RingBand(), 0, MathF.PI));
            if (Motif is not null)
            {
                using var painted = b.Faded(.9f);
                b.Draw(Motif.At(FaceOnSheet.Fit(Motif.Bounds.Size)));
            }
            b.Polygon(Canopy.Tone(-.16f), Band(PaperDome, PaperRadius, (.95f, 1), 0, MathF.PI));
            for (var i = 0; i <= PaperRibs / 2; i++)
            {
                var a = MathF.Tau * i / PaperRibs;
                b.Stroke(Poly(Turn(r => PaperDome(r, a), 0, PaperRadius, 10)), Canopy.Tone(-.45f).Faded(.4f), .8f);
            }
        }
        b.Stroke(Poly(Turn(a => PaperDome(PaperRadius, a), 0, MathF.PI, 36)), Canopy.Tone(-.4f), 1.4f);
        for (var i = 0; i <= PaperRibs; i++)
            b.Disc(PaperDome(PaperRadius, MathF.Tau * i / PaperRibs), 1.2f, Shaft.Tone(-.4f), 0);

        // The paper cap over the crown and the knob on top of it.
        b.Mould("M138 33 Q150 22 162 33 Q150 37 138 33Z", Canopy.Tone(-.1f), 1.5f);
        b.Knob(new(centre, 22), 6, Knob);
    }

    void DrawFurledPaper(Brush b)
    {
        const float middle = 30;
        if (!Laid)
            b.ContactShadow(new(middle - 16, 300, 32, 28));
        DrawBambooShaft(b, middle, 200, 326);

        const string bundle = "M24 18 C18 60 14 140 15 196 L22 222 H38 L45 196 C46 140 42 60 36 18Z";
        b.Mould(bundle, Canopy, 4);
        using (b.Clip(bundle))
        {
            if (Ring is { } ring)
            {
                var (from, to) = RingBand();
                b.Fill(Rect.Edges(0, 22 + from * 196, 60, 22 + to * 196), ring, 0, .05f);
            }
            // Each pleat is lit on the side that faces the upper left.
            for (var x = 10f; x < 50; x += 7)
            {
                b.Stroke(
                    $"M{middle + (x - middle) * .35f} 18 C{x} 70 {x} 150 {x + (middle - x) * .2f} 222",
                    Canopy.Tone(-.5f).Faded(.45f),
                    1.4f
                );
                b.Stroke(
                    $"M{middle + (x + 2 - middle) * .35f} 20 C{x + 2} 70 {x + 2} 150 {x + 2 + (middle - x) * .2f} 222",
                    Colour.Day.Faded(.3f),
                    1.1f
                );
            }
            b.Glow(new(22, 90), 30, Colour.Day.Faded(.35f));
            b.Gradient(new(0, 150, 60, 80), [Colour.Night.Faded(0), Colour.Night.Faded(.22f)]);
        }
        for (var x = 23f; x <= 37; x += 3.5f)
            b.Line(new(x, 219), new(middle + (x - middle) * .6f, 226), Shaft.Tone(-.35f), 1.3f);

        // A cord round the middle keeps it shut.
        b.Stroke("M16 150 Q30 156 44 150", Knob, 2);
        b.Stroke("M44 150 Q50 160 46 172", Knob, 1.6f);
        b.Mould("M22 19 Q30 6 38 19 Q30 23 22 19Z", Canopy.Tone(-.1f), 1.5f);
        b.Knob(new(middle, 9), 6, Knob);
    }

    const float ParasolCentre = 210;
    const float ParasolRadius = 200;
    const float ParasolRim = 122;
    const float ParasolTilt = .1f;
    const int Panels = 8;

    static Vector2 ParasolCone(float r, float a) =>
        new(ParasolCentre + r * MathF.Cos(a), 42 + 80 * r / ParasolRadius - ParasolTilt * r * MathF.Sin(a));

    Colour PanelColour(int i) => i % 2 == 1 && Second is { } second ? second : Canopy;

    static float RibAngle(int i) => MathF.Tau * i / Panels;

    void DrawOpenParasol(Brush b)
    {
        var centre = ParasolCentre;
        const float runner = 235;
        // The canopy's soft shade on the ground round the base.
        b.Shadow(Rect.Around(new(centre + 16, 548), 330, 26), 14, .16f, 13);
        DrawPole(b, centre, 100, 520);
        DrawBase(b, centre);

        var tips = Enumerable.Range(0, Panels).Select(i => ParasolCone(ParasolRadius, RibAngle(i))).ToArray();
        if (Valance is { } behind)
            for (var i = Panels / 2; i < Panels; i++)
                DrawValance(b, tips[i], tips[(i + 1) % Panels], behind.Tone(-.35f));

        using (b.Clip(tips))
        {
            b.Polygon(Canopy.Tone(-.4f), tips);
            // Seen from below, each far panel shows its own cloth, in shade.
            for (var i = Panels / 2; i < Panels; i++)
                b.Polygon(
                    PanelColour(i).Tone(-.38f),
                    ParasolCone(0, 0) + new Vector2(0, 60),
                    tips[i],
                    tips[(i + 1) % Panels]
                );
            for (var i = Panels / 2 + 1; i < Panels; i++)
                b.Line(tips[i], ParasolCone(ParasolRadius * .2f, RibAngle(i)), Shaft.Tone(-.3f), 3);
            b.Glow(new(centre - 60, ParasolRim + 10), 160, Canopy.Faded(.3f));
        }
        Vector2 hub = new(centre, runner);
        for (var i = 0; i < Panels; i++)
            b.Line(hub, ParasolCone(ParasolRadius * .55f, RibAngle(i)), Shaft.Tone(-.25f), 2.4f);
        b.Slab(Rect.Around(hub, 20, 22), Shaft.Tone(-.15f), 5, 1.5f);

        Vector2 apex = ParasolCone(0, 0);
        for (var i = 0; i < Panels / 2; i++)
        {
            var mid = (RibAngle(i) + RibAngle(i + 1)) / 2;
            // Panels that face the upper left catch the light.
            var lit = -.14f * MathF.Cos(mid);
            var panel = PanelColour(i).Tone(lit);
            b.Polygon(panel, apex, tips[i], tips[i + 1]);
            using (b.Clip(apex, tips[i], tips[i + 1]))
            {
                b.Glow(ParasolCone(ParasolRadius * .35f, mid), 80, Colour.Day.Faded(.18f));
                b.Gradient(
                    Rect.Edges(centre - ParasolRadius, ParasolRim - 30, centre + ParasolRadius, ParasolRim + 10),
                    [Colour.Night.Faded(0), Colour.Night.Faded(.14f)]
                );
            }
        }
        if (Motif is not null)
            using (b.Clip(apex, tips[0], tips[1], tips[2], tips[3], tips[4]))
                b.Draw(Motif.At(FaceOnSheet.Fit(Motif.Bounds.Size)));
        for (var i = 0; i <= Panels / 2; i++)
        {
            b.Line(apex, tips[i], PanelColour(i).Tone(-.35f), 2.2f);
            b.Disc(tips[i], 3.2f, Knob, .2f);
        }
        if (Valance is { } valance)
            for (var i = 0; i < Panels / 2; i++)
                DrawValance(
                    b,
                    tips[i],
                    tips[i + 1],
                    valance.Tone(-.12f * MathF.Cos((RibAngle(i) + RibAngle(i + 1)) / 2))
                );
        else
            for (var i = 0; i < Panels / 2; i++)
                b.Line(tips[i], tips[i + 1], PanelColour(i).Tone(-.3f), 2);

        b.Mould("M202 42 Q210 16 218 42 Q210 46 202 42Z", Knob, 2);
        b.Knob(new(centre, 20), 6, Knob);
    }

    /// <summary>A flap of scallops hanging from the rim between two rib tips.</summary>
    static void DrawValance(Brush b, Vector2 from, Vector2 to, Colour colour)
    {
        const float drop = 20;
        const int scallops = 3;
        var path = $"M{from.X} {from.Y} L{to.X} {to.Y} L{to.X} {to.Y + drop}";
        for (var i = scallops - 1; i >= 0; i--)
        {
            var end = Vector2.Lerp(from, to, i / (float)scallops);
            var bulge = Vector2.Lerp(from, to, (i + .5f) / scallops);
            path += $" Q{bulge.X} {bulge.Y + drop * 1.9f} {end.X} {end.Y + drop}";
        }
        b.Mould(path + "Z", colour, 2);
    }

    void DrawFurledParasol(Brush b)
    {
        const float middle = 60;
        b.Shadow(Rect.Around(new(middle + 6, 548), 140, 20), 8, .14f, 10);
        DrawPole(b, middle, 40, 520);
        DrawBase(b, middle);

        const string bundle =
            "M48 40 C24 60 26 110 36 180 C42 240 50 300 54 336 H66 C70 300 78 240 84 180 C94 110 96 60 72 40Z";
        b.Mould(bundle, Canopy, 5);
        using (b.Clip(bundle))
        {
            if (Second is { } second)
                foreach (var x in (float[])[44, 70])
                    b.Shape(
                        $"M{x + 4} 40 C{x - 14} 90 {x - 8} 200 {x + (middle - x) * .7f} 340 H{x + (middle - x) * .7f + 6} C{x + 6} 200 {x + 2} 90 {x + 16} 40Z",
                        second,
                        0
                    );
            for (var x = 34f; x < 90; x += 9)
                b.Stroke(
                    $"M{middle + (x - middle) * .5f} 42 C{x - 4} 100 {x} 200 {middle + (x - middle) * .15f} 336",
                    Canopy.Tone(-.5f).Faded(.4f),
                    1.6f
                );
            b.Glow(new(42, 100), 50, Colour.Day.Faded(.3f));
            b.Gradient(new(0, 220, 120, 120), [Colour.Night.Faded(0), Colour.Night.Faded(.2f)]);
            if (Valance is { } valance)
                b.Fill(new(0, 258, 120, 16), valance, 0, .05f);
        }

        // The strap round the middle, buttoned.
        b.Mould("M33 188 Q60 198 87 188 L86 202 Q60 212 34 202Z", PanelColour(1).Tone(-.2f), 2);
        b.Knob(new(64, 199), 4, Knob);
        b.Mould("M52 42 Q60 10 68 42 Q60 46 52 42Z", Knob, 2);
        b.Knob(new(middle, 16), 6, Knob);
    }

    /// <summary>A bamboo shaft from <paramref name="top"/> to <paramref name="foot"/>, its handle bound below.</summary>
    void DrawBambooShaft(Brush b, float x, float top, float foot)
    {
        b.Tubing($"M{x} {top} V{foot - 3}", Shaft, 8);
        for (var y = top + 40; y < foot - 60; y += 46)
            b.Line(new(x - 4, y), new(x + 4, y), Shaft.Tone(-.3f), 1.4f);
        var handle = Rect.Edges(x - 5, foot - 56, x + 5, foot - 6);
        b.Slab(handle, Knob, 3, 1.5f);
        for (var y = handle.Top + 4; y < handle.Bottom; y += 5)
            b.Line(new(x - 5, y), new(x + 5, y - 2.5f), Knob.Tone(.25f), 1);
        b.Slab(Rect.Edges(x - 4.5f, foot - 6, x + 4.5f, foot), Knob.Tone(-.2f), 2, 1);
    }

    void DrawPole(Brush b, float x, float top, float foot)
    {
        b.Tubing($"M{x} {top} V{foot}", Shaft, 11);
        b.Gleam($"M{x - 2.5f} {top + 20} V{foot - 20}", 1.5f);
        // The pin and crank that keep the canopy up.
        b.Slab(new(x - 8, 330, 16, 10), Knob, 3, 1);
        b.Tubing($"M{x + 6} 380 H{x + 18}", Knob, 4);
        b.Knob(new(x + 20, 380), 4.5f, Knob);
    }

    void DrawBase(Brush b, float x)
    {
        var foot = new Rect(x - 62, 506, 124, 48);
        b.ContactShadow(foot.Inset(-4, 0));
        b.Slab(foot.Part(0, .3f, 1, .7f), Base, 18, 3);
        b.Oval(foot.Part(0, 0, 1, .55f), Base.Tone(.12f), .15f);
        b.Oval(foot.Part(.3f, .1f, .4f, .28f), Base.Tone(-.2f), -.2f);
        b.Gleam(
            $"M{foot.Left + 14} {foot.Top + 24} Q{foot.Left + 8} {foot.Top + 34} {foot.Left + 14} {foot.Bottom - 8}",
            2.5f
        );
    }

    (float From, float To) RingBand()
    {
        var middle = Math.Clamp(RingAt, 0, 1);
        const float half = .09f;
        return middle < half ? (0, half * 2)
            : middle > 1 - half ? (1 - half * 2, 1)
            : (middle - half, middle + half);
    }

    /// <summary>The part of the surface between two shares of the radius, between two angles.</summary>
    static Vector2[] Band(
        Func<float, float, Vector2> surface,
        float radius,
        (float From, float To) share,
        float from,
        float to
    ) =>
        [
            .. Turn(a => surface(radius * share.To, a), from, to, 36),
            .. Turn(a => surface(radius * share.From, a), to, from, 36),
        ];

    /// <summary>The near half of the surface as seen: its top edge, then the near rim back to where it began.</summary>
    static Vector2[] Outline(Func<float, float, Vector2> surface, float radius)
    {
        var top = new List<Vector2>();
        for (var step = 0; step <= 60; step++)
        {
            var across = radius * (step / 30f - 1);
            var highest = surface(Math.Abs(across), across < 0 ? MathF.PI : 0);
            for (var r = Math.Abs(across); r <= radius; r += radius / 40)
            {
                var a = MathF.Acos(Math.Clamp(across / Math.Max(r, 1e-3f), -1, 1));
                var point = surface(r, a);
                if (point.Y < highest.Y)
                    highest = point;
            }
            top.Add(highest);
        }
        return [.. top, .. Turn(a => surface(radius, a), 0, MathF.PI, 36)];
    }

    static Vector2[] Turn(Func<float, Vector2> at, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at(from + (to - from) * i / steps))];

    static string Poly(IEnumerable<Vector2> points, bool close = false) =>
        "M" + string.Join(" L", points.Select(p => $"{p.X:0.##} {p.Y:0.##}")) + (close ? "Z" : "");
}
