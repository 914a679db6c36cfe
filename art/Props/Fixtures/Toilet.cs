namespace Escape.Art;

/// <summary>A china toilet with its cistern, seat and lid, flushed by a lever or a button, seen from the front or from the side.</summary>
public sealed record Toilet(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public enum Flushes
    {
        Lever,
        Button,
    }

    /// <summary>Seen from the side, the cistern against the wall on the right; usually 300 by 300, and 200 by 300 from the front.</summary>
    public bool Side { get; init; }

    /// <summary>From the side, with the cistern on the left.</summary>
    public bool FacingRight { get; init; }

    public bool LidUp { get; init; }
    public Flushes Flush { get; init; }

    /// <summary>How far the lever is turned, in degrees clockwise from level.</summary>
    public float LeverTurn { get; init; }

    /// <summary>The cistern's lid is off, showing the water in it.</summary>
    public bool CisternOpen { get; init; }

    /// <summary>The seat's and the lid's colour, if not the china's.</summary>
    public Colour? Seat { get; init; }
    public Colour Metal { get; init; } = 0xc9d2da;
    public Colour Water { get; init; } = 0x9fd0dc;

    /// <summary>What is in the bowl or in the cistern, placed in the view's coordinates and drawn before the lid.</summary>
    public Prop[] Contents { get; init; } = [];

    /// <summary>The lever or the button.</summary>
    public Rect FlushPlace =>
        Side ? Sheet(200, 40, 40, 24)
        : Flush == Flushes.Lever ? Sheet(22, 44, 40, 24)
        : Sheet(78, 8, 44, 14);

    /// <summary>The top of the cistern, where things stand; or its inside, once the lid is off.</summary>
    public Rect CisternTop => Side ? Sheet(200, 16, 92, 24) : Sheet(26, 6, 148, 22);

    /// <summary>The water in the bowl, seen with the lid up.</summary>
    public Rect Bowl => Side ? Sheet(44, 150, 160, 20) : Sheet(58, 164, 84, 46);

    /// <summary>The lid's face, where something could be stuck.</summary>
    public Rect Lid =>
        Side ? Sheet(30, 150, 170, 22)
        : LidUp ? Sheet(46, 58, 108, 104)
        : Sheet(40, 150, 120, 74);

    Colour SeatColour => Seat ?? Colour.Tone(.05f);
    float Unit => Bounds.Width / 200;

    Rect Sheet(float x, float y, float width, float height)
    {
        var sheet = new Rect(x, y, width, height).Transform(SheetOnto);
        if (!Side || !FacingRight)
            return sheet;
        return sheet with { X = Bounds.Left + Bounds.Right - sheet.Right };
    }

    Matrix3x2 SheetOnto => new Rect(0, 0, Side ? 300 : 200, 300).Onto(Bounds);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Side ? Bounds.Part(.1f, 0, .8f, 1) : Bounds.Part(.2f, 0, .6f, 1));
        using var sheet = b.Transform(Placing);
        if (Side)
            DrawSide(b);
        else
            DrawFront(b);
    }

    /// <summary>From the sheet that the toilet is drawn on to the view, reversed if it faces right.</summary>
    Matrix3x2 Placing =>
        (Side && FacingRight ? Matrix3x2.CreateScale(-1, 1, new(150, 0)) : Matrix3x2.Identity) * SheetOnto;

    /// <summary>The contents, which are placed in the view, drawn from within the sheet.</summary>
    void DrawContents(Brush b)
    {
        Matrix3x2.Invert(Placing, out var back);
        using var view = b.Transform(back);
        b.Draw(Contents);
    }

    void DrawFront(Brush b)
    {
        // The cistern, against the wall.
        b.Shadow(new(34, 20, 144, 110), 8, .35f, 10);
        const string Cistern = "M30 22H170V112Q170 124 158 124H42Q30 124 30 112Z";
        b.Mould(Cistern, Colour, 5);
        using (b.Clip(Cistern))
            b.Gradient(
                new(30, 22, 140, 102),
                [Colour.Day.Faded(.1f), Colour.Night.Faded(0), Colour.Night.Faded(.12f)],
                across: true
            );
        if (CisternOpen)
        {
            b.Fill(new(36, 22, 128, 12), 0x4c6470, 3, -.2f);
            b.Fill(new(40, 24, 120, 8), Water.Tone(-.2f), 3, 0);
            DrawContents(b);
        }
        else
        {
            b.Slab(new(24, 8, 152, 18), Colour.Tone(.06f), 6, 3);
            if (Flush == Flushes.Button)
            {
                b.Oval(new(80, 8, 40, 12), Colour.Tone(-.2f), -.1f);
                b.Oval(new(83, 9, 16, 9), Metal, .3f);
                b.Oval(new(101, 9, 16, 9), Metal.Tone(-.1f), .3f);
            }
        }
        if (Flush == Flushes.Lever)
            DrawLever(b, new(40, 54), 22);
        b.Glint(new(40, 32, 24, 18), .45f);
        // The pipe under the cistern, into the bowl.
        b.Fill(new(90, 120, 20, 22), Colour.Tone(-.2f), 3, .1f);
        // The pedestal, narrowing to the floor.
        const string Pedestal = "M46 196Q44 240 62 262Q66 292 60 300H140Q134 292 138 262Q156 240 154 196Z";
        b.Mould(Pedestal, Colour.Tone(-.04f), 6);
        using (b.Clip(Pedestal))
            b.Gradient(
                new(46, 196, 108, 104),
                [Colour.Night.Faded(.1f), Colour.Night.Faded(0), Colour.Night.Faded(.25f)],
                across: true
            );
        b.Fill(new(60, 296, 80, 4), Colour.Tone(-.3f), 2, 0);
        if (LidUp)
        {
            // The lid stands against the cistern; the seat's ring rims the bowl.
            b.Shadow(new(50, 66, 108, 104), 6, .35f, 40);
            b.Mould("M46 160Q42 58 100 56Q158 58 154 160Z", SeatColour, 5);
            b.Mould("M58 154Q56 74 100 70Q144 74 142 154Z", SeatColour.Tone(-.08f), 3);
            b.Mould("M34 190Q34 146 100 146Q166 146 166 190Q166 230 100 232Q34 230 34 190Z", Colour.Tone(.04f), 5);
            b.Mould("M40 186Q40 150 100 150Q160 150 160 186Q160 222 100 224Q40 222 40 186Z", SeatColour, 4);
            b.Mould("M58 184Q58 162 100 162Q142 162 142 184Q142 210 100 212Q58 210 58 184Z", Colour.Tone(-.3f), -3);
            b.Oval(new(68, 176, 64, 28), Water, -.1f);
            b.Oval(new(80, 182, 22, 6), Colour.Day.Faded(.5f), 0);
            if (!CisternOpen)
                DrawContents(b);
        }
        else
        {
            if (!CisternOpen)
                DrawContents(b);
            b.Mould("M34 190Q34 146 100 146Q166 146 166 190Q166 230 100 232Q34 230 34 190Z", Colour.Tone(.04f), 5);
            b.Mould("M38 186Q38 148 100 148Q162 148 162 186Q162 218 100 222Q38 218 38 186Z", SeatColour, 5);
            b.Mould("M42 182Q42 152 100 152Q158 152 158 182Q158 210 100 214Q42 210 42 182Z", SeatColour.Tone(.06f), 3);
            b.Glint(new(56, 158, 30, 20), .5f);
        }
    }

    void DrawSide(Brush b)
    {
        // The cistern, its back to the wall on the right, and the pipe down into the bowl.
        b.Shadow(new(206, 32, 90, 128), 8, .35f, 8);
        const string Cistern = "M206 34H286V146Q286 154 278 154H214Q206 154 206 146Z";
        b.Mould(Cistern, Colour, 5);
        using (b.Clip(Cistern))
            b.Gradient(new(206, 34, 80, 120), [Colour.Day.Faded(.12f), Colour.Night.Faded(.14f)], across: true);
        b.Fill(new(236, 150, 22, 18), Colour.Tone(-.18f), 3, .1f);
        if (CisternOpen)
        {
            b.Fill(new(206, 28, 80, 10), 0x4c6470, 3, -.2f);
            DrawContents(b);
        }
        else
        {
            b.Slab(new(200, 22, 92, 16), Colour.Tone(.06f), 5, 3);
            if (Flush == Flushes.Button)
                b.Oval(new(232, 16, 30, 9), Metal, .3f);
        }
        if (Flush == Flushes.Lever)
            DrawLever(b, new(216, 52), 22);
        // The bowl in profile: its rim reaching out, its foot set back under it.
        const string Bowl =
            "M40 170Q38 206 80 222Q118 234 128 258Q132 288 122 300H238Q232 266 244 240Q252 218 250 170Z";
        b.Mould(Bowl, Colour.Tone(-.02f), 6);
        using (b.Clip(Bowl))
            b.Gradient(
                new(36, 170, 216, 130),
                [Colour.Day.Faded(.1f), Colour.Night.Faded(0), Colour.Night.Faded(.25f)]
            );
        b.Fill(new(122, 296, 116, 4), Colour.Tone(-.3f), 2, 0);
        b.Slab(new(34, 164, 220, 12), Colour.Tone(.08f), 6, 2);
        if (!CisternOpen)
            DrawContents(b);
        b.Slab(new(36, 156, 176, 9), SeatColour, 4, 2);
        b.Disc(new(214, 160), 5, Metal, .3f);
        if (LidUp)
        {
            b.Shadow(new(196, 66, 12, 96), 4, .35f, 6);
            b.Slab(new(188, 60, 14, 102), SeatColour.Tone(.04f), 7, 3);
        }
        else
            b.Slab(new(32, 145, 182, 12), SeatColour.Tone(.06f), 6, 3);
        b.Glint(new(214, 42, 20, 16), .45f);
        b.Stroke("M52 192Q62 214 98 224", Colour.Day.Faded(.35f), 4);
    }

    void DrawLever(Brush b, Vector2 hub, float length)
    {
        using (b.Turn(LeverTurn, hub))
        {
            b.Fill(new(hub.X - 2, hub.Y - 2.5f + 2, length + 4, 5), Colour.Night.Faded(.25f), 2.5f, 0);
            b.Fill(new(hub.X - 2, hub.Y - 2.5f, length + 2, 5), Metal, 2.5f, .35f);
            b.Disc(new(hub.X + length, hub.Y), 3.6f, Metal.Tone(.1f), .3f);
        }
        b.Knob(hub, 6, Metal);
    }
}
