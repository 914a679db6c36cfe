using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    static readonly LiddedBox CharmBox = new(new(880, 1220, 200, 160), Petal.Tone(-.1f))
    {
        Style = LiddedBox.Styles.Lacquer,
        Trim = Gold,
    };

    void AddBedroom()
    {
        var window = new ShapedWindow(new(160, 360, 400, 400), ShapedWindow.Square) { OnGlass = [Pollen(Square)] };
        // Its drawers hold nothing, so they have no pulls to invite a tap.
        var chest = new ChestOfDrawers(new(170, 940, 300, 200), Palette.Oak.Tone(.2f), 2, 1)
        {
            Style = FurnitureStyle.Japanese,
            Metal = Lacquer,
            Bare = [0, 1],
        };
        var potStand = PotStand(chest.Top.OnTop(.5f, 130, 30).Move(0, 4));
        // The doors carry the iron corners, so the cabinet round them has none of its own to double them.
        var shelves = new ShelfUnit(new(590, 920, 560, 236), Hinoki.Tone(-.08f), 3, 1)
        {
            Style = FurnitureStyle.Modern,
            Metal = Lacquer,
        };
        CompartmentDoor[] doors =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => shelves.DoorFor(i) with { HasKnob = false, Style = FurnitureStyle.Japanese }),
        ];
        Prop[] sockets =
        [
            .. doors.Select(
                (door, i) =>
                    new ShapedSocket(Rect.Around(door.Bounds.At(.5f, .16f), 72, 34), new WoodenTag(i), door.Colour)
            ),
        ];
        var memo = new PaperNote(new(690, 400, 210, 190), TrayPlan);
        var futon = new Bed(new(90, 1220, 600, 160), Petal) { Style = FurnitureStyle.Japanese };
        var cover = new CoverPlate(CharmBox.Front.Grow(4), Gold) { Flat = true };

        var room = Room(
                "Room02",
                [
                    Shell(new Wallpaper(0xfaebd0, Rose, PaperStyle.Dots) { Motif = new Blossom(Rose) }, Mats),
                    Frieze,
                    window,
                    memo,
                    new PaperLantern(new(1000, 280, 130, 210), Petal.Tone(.4f)),
                    chest,
                    potStand,
                    shelves,
                    .. doors,
                    .. sockets,
                    new Television(shelves.Top.OnTop(.42f, 340, 230)),
                    Ikebana(shelves.Top.OnTop(.87f, 150, 210), Leaf.Tone(-.2f)),
                    futon,
                    LowTable(new(800, 1350, 360, 112), Scarlet.Tone(-.25f)),
                    new Sketch(CharmBox.Bounds, (b, r) => b.ContactShadow(r.Inset(8, 0))),
                    CharmBox,
                    cover,
                    Daylight,
                ]
            )
            .BackTo("Room01");

        room.CloseUp("R02_Memo00_00", memo);
        AddWindow(room, window);
        AddFuton(room, futon);
        var solved = AddCharmBox(room, cover, window);
        AddGlimpses(window, cover, solved, doors, sockets);
        AddShelves(
            room.CloseUp("R02_ShelfAll00_00", shelves)
                .Framing(shelves.Bounds.Scale(.86f).Move(0, -70))
                .PickUp("Item_ExtraItem_02", shelves.Top.OnTop(.08f, 50, 40)),
            doors,
            sockets
        );

        var pot = potStand.Bounds.OnTop(.56f, 140, 140).Move(0, 16);
        // Framed under the window's sill, so that the close-up never shows the pane as it was before the towel.
        var stand = room.CloseUp("R02_PotStand00_00", new Rect(pot.X - 24, pot.Y + 6, 188, 220))
            .Button("Btn_R02_PotStand00_01", pot.Union(potStand));
        stand.Frame("Movie_PotStand00_00", new ElectricPot().At(pot));
        // The water boils: wisps rise from the spout and the lid, over the wall and nothing else.
        stand.Frame(
            "Movie_PotStand00_01",
            new ElectricPot(Hot: true).At(pot),
            new SteamWisps().At(new(pot.X + 4, pot.Y - 30, 48, 56)),
            new SteamWisps().At(new(pot.X + 46, pot.Y - 40, 44, 52))
        );
    }

    /// <summary>The word was written from the garden, so from the room it runs backwards.</summary>
    static Prop WindowWord =>
        new Sketch(
            Square,
            (b, r) =>
            {
                b.Fill(r.Part(0, .16f, 1, .26f), Cream.Faded(.6f), 0, 0);
                using var fromBehind = b.Mirror(r.MidX);
                b.Text(QC00_Answers.Shelf00.Text, r.Part(.12f, .16f, .76f, .26f), Scarlet);
            }
        );

    static ShapedWindow Wiped(ShapedWindow window) => window with { OnGlass = [WindowWord] };

    static void AddWindow(View room, ShapedWindow window)
    {
        var wiped = Wiped(window);
        var dusty = room.Repaint("Room02_01", "Set_Towel_00", wiped)
            .CloseUp("R02_Window00_00", window)
            .Button("Btn_R02_Window00_01", window);
        dusty.Frame(
            "Movie_Window00_00",
            window with
            {
                OnGlass = [WindowWord, Pollen(Square.Part(0, 0, .56f, 1))],
            },
            new Towel().At(window.Bounds.Scale(.5f).Move(20, 0), -70)
        );
        dusty.Variant("R02_Window00_01", "Set_Towel_00", wiped);
    }

    static void AddFuton(View room, Bed futon)
    {
        // The pillow's near edge is lifted: in its shade the futon's cover has split along a seam, too narrow for
        // fingers, and the blade has slipped into the padding. Only what the split opens on is seen of it.
        var mouth = Rect.Around(Shot.Sheet.At(.5f, .48f), 900, 150);
        var pillow = new Rect(170, 110, 940, 520);
        var split = Rect.Around(mouth.Centre + new Vector2(20, 40), 660, 84);
        var loose = FlatBlade.At(Rect.Around(split.Centre + new Vector2(20, 0), 560), 4);
        var blade = new Sketch(
            split,
            (b, _) =>
            {
                using var within = b.Clip(Lens(split.Inset(10, 8)));
                b.Draw(loose);
                b.Gradient(split, [Palette.Ink.Faded(.55f), Palette.Ink.Faded(.1f), Palette.Ink.Faded(.4f)]);
            }
        );
        var under = room.CloseUp("R02_Bed00_00", futon)
            .Framing(futon.Bounds.Scale(.85f).Move(0, -130))
            .CloseUp("R02_Bed00_01", futon.Pillow.Grow(30))
            .Framing(futon.Pillow.Grow(60).Move(20, 0));
        var hollow = under
            .CloseUp("R02_Bed00_02", futon.Pillow.Part(0, .4f, 1, 1.3f))
            .Showing(
                new Sketch(Shot.Sheet, (b, r) => PaintFutonHead(b, r, futon, mouth, split)),
                blade,
                new Sketch(pillow.Grow(60), (b, _) => PaintLiftedPillow(b, pillow, futon.Colour.Tone(.82f)))
            )
            .Button("Btn_R02_Bed00_03", split.Grow(60));
        under
            .PickUp("Item_Towel_00", futon.Pillow.Scale(.8f).Move(0, -16), turn: 6)
            .Placement(
                "Glint_Pillow",
                new SparkleBurst { Colour = Gold }.At(Rect.Around(futon.Pillow.At(.5f, .95f), 50)),
                When.All("Item_Towel_00", When.Not("Set_Tongs_01"))
            );
        var tip = split.At(.8f, .5f);
        hollow.Frame("Movie_Bed00_00", TongsAt(tip, 800));
        var drawnOut = new Vector2(-40, 250);
        hollow.Frame(
            "Movie_Bed00_01",
            blade.Becomes(FlatBlade.At(loose.Bounds.Scale(1.05f).Move(drawnOut), 30)),
            TongsAt(tip + drawnOut, 800),
            Sparkle(Rect.Around(tip + drawnOut + new Vector2(30, 20), 150))
        );
        hollow.Variant("R02_Bed00_03", "Set_Tongs_01", blade.Gone());
    }

    /// <summary>
    /// The head of the futon, close: its cover quilted in a lattice of stitches, in the window's light from the
    /// left, the shade under the lifted pillow, and below it the quilt turned down. The stitches are of the cover's own
    /// colour, so that from further off it is the plain cover that the room shows.
    /// </summary>
    static void PaintFutonHead(Brush b, Rect r, Bed futon, Rect mouth, Rect split)
    {
        (Mats with { Scale = 3 }).Cover(b, r);
        // The quilt is turned down below the pillow, as it lies in the room: its pale collar cover, then the pink
        // quilt with its rings, plump over the padding.
        var quilt = new Rect(r.Left - 60, 1150, r.Width + 120, r.Bottom - 1150 + 60);
        var top = new Rect(r.Left - 60, r.Top - 80, r.Width + 120, quilt.Top + 80 - (r.Top - 80));
        var cover = Palette.Paper.Mix(futon.Colour, .08f);
        b.Slab(top, cover, 60, 18);
        PaintQuilting(b, Rect.Edges(top.Left, top.Top, top.Right, quilt.Top), cover.Tone(-.14f));
        PaintTurnedDownQuilt(b, quilt, futon.Colour);
        // Under the pillow the cover falls into shade, deepest at the back, with a firm edge where the pillow's
        // rim lifts off it.
        b.Haze(mouth.Inset(-10, 10), Palette.Ink.Faded(.35f), 30, 80);
        b.Shape(Lens(mouth.Inset(40, 30).Move(0, -24)), Palette.Ink.Faded(.4f), -.1f);
        // The split seam: its lips swell a little with the padding, broken stitches cross them, and it is dark within.
        b.Shape(Lens(split.Grow(22)), cover.Tone(.1f), .2f);
        b.Shape(Lens(split.Inset(10, 8)), Palette.Ink.Tone(-.2f), -.2f);
        for (var x = split.Left + 70; x < split.Right - 60; x += 62)
        {
            var lip = MathF.Sin((x - split.Left) / split.Width * MathF.PI) * split.Height / 2;
            b.Line(new(x, split.MidY - lip - 22), new(x + 6, split.MidY - lip - 4), futon.Colour.Tone(-.25f), 5);
            b.Line(new(x + 4, split.MidY + lip + 4), new(x + 10, split.MidY + lip + 22), futon.Colour.Tone(-.25f), 5);
        }
        b.Relight(r, 0xfffaf0, 0xece4ea);
        b.Vignette(r);
    }

    /// <summary>A diamond lattice of running stitches, each crossing tied with a knot, as a quilted cover is sewn.</summary>
    static void PaintQuilting(Brush b, Rect r, Colour thread)
    {
        // The lines rise this much for each unit across, and start this far apart along the top.
        const float Slope = .62f,
            Step = 300,
            Stitch = 22,
            Gap = 14;
        using var _ = b.Clip(r);
        var reach = r.Height / Slope;
        var length = new Vector2(reach, r.Height).Length();
        for (var x = r.Left - reach - Step; x < r.Right + reach + Step; x += Step)
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var from = new Vector2(x, r.Top);
                var along = Vector2.Normalize(new(side * reach, r.Height));
                for (var t = 0f; t < length; t += Stitch + Gap)
                {
                    var (a, z) = (from + along * t, from + along * (t + Stitch));
                    // The thread sinks a little into the padding: a faint crease beside each stitch.
                    b.Line(a + new Vector2(0, 3), z + new Vector2(0, 3), thread.Tone(-.5f).Faded(.25f), 6);
                    b.Line(a, z, thread, 4);
                }
            }
        // Two lines that start a whole number of steps apart cross half way between them, that many half steps down.
        var rise = Step / 2 * Slope;
        for (var row = 1; r.Top + row * rise < r.Bottom; row++)
        for (var x = r.Left - reach - Step + row * Step / 2; x < r.Right + Step; x += Step)
        {
            var knot = new Vector2(x, r.Top + row * rise);
            b.Disc(knot + new Vector2(0, 3), 9, thread.Tone(-.5f).Faded(.3f), 0);
            b.Disc(knot, 8, thread);
        }
    }

    /// <summary>The quilt's turned-down edge, from above: a soft shadow on the padding, the collar cover, the quilt.</summary>
    static void PaintTurnedDownQuilt(Brush b, Rect quilt, Colour colour)
    {
        b.Shadow(quilt.Move(0, -10), 34, .4f, 50);
        var collar = quilt with { Height = 170 };
        var body = Rect.Edges(quilt.Left, collar.Bottom - 30, quilt.Right, quilt.Bottom);
        b.Slab(body, colour, 50, 14);
        for (var x = body.Left + 150; x < body.Right; x += 230)
            b.Ring(new(x, body.Top + 150), 34, colour.Tone(.55f), 10);
        // The collar's shade on the quilt.
        b.Gradient(body with { Height = 90 }, [colour.Tone(-.3f).Faded(.6f), colour.Faded(0)]);
        // The collar's edge is rolled, and lies in soft waves where it was turned down.
        var edge = FormattableString.Invariant(
            $"M{collar.Left} {collar.Top + 30}Q{collar.Left + collar.Width * .2f} {collar.Top - 14} {collar.Left + collar.Width * .42f} {collar.Top + 16}T{collar.Left + collar.Width * .78f} {collar.Top + 8}T{collar.Right} {collar.Top + 24}V{collar.Bottom}H{collar.Left}Z"
        );
        // The collar is a white cotton cover, buttoned over the quilt's top edge.
        var white = Palette.Paper.Tone(.35f);
        b.Shape(edge, white, .12f);
        // Where it was turned down it creases: a soft fold in shade, with the light along its crest.
        foreach (var fold in (ReadOnlySpan<float>)[.18f, .41f, .63f, .86f])
        {
            var x = collar.Left + collar.Width * fold;
            string Crease(float shift) =>
                FormattableString.Invariant(
                    $"M{x - 30 + shift} {collar.Top + 40}Q{x + 10 + shift} {collar.Top + 80} {x - 6 + shift} {collar.Bottom - 40}"
                );
            b.Stroke(Crease(0), white.Tone(-.25f).Faded(.6f), 7);
            b.Stroke(Crease(7), Colour.Day.Faded(.7f), 3);
        }
        b.Gradient(collar with { Y = collar.Bottom - 50, Height = 50 }, [white.Faded(0), colour.Tone(.4f).Faded(.8f)]);
    }

    /// <summary>A shape pointed at both ends, widest in the middle, as a split seam opens.</summary>
    static string Lens(Rect r) =>
        FormattableString.Invariant(
            $"M{r.Left} {r.MidY}Q{r.MidX} {r.Top - r.Height / 2} {r.Right} {r.MidY}Q{r.MidX} {r.Bottom + r.Height / 2} {r.Left} {r.MidY}Z"
        );

    /// <summary>The pillow with its near edge raised: its underside shows in shade, and it shades what lies under it.</summary>
    static void PaintLiftedPillow(Brush b, Rect pillow, Colour colour)
    {
        var underside = new Rect(pillow.Left + 70, pillow.Bottom - 80, pillow.Width - 140, 150);
        b.Shadow(underside.Move(0, 30), 26, .55f, 70);
        b.Oval(underside, colour.Tone(-.42f), -.1f);
        b.Draw(new Cushion(pillow, colour));
        using (b.Within(pillow))
        using (b.Clip("M2 4Q20 6 50 1Q80 6 98 4Q95 25 100 50Q95 75 98 97Q80 94 50 100Q20 94 2 97Q5 75 0 50Q5 25 2 4Z"))
            b.Gradient(new(0, 55, 100, 46), [colour.Faded(0), colour.Tone(-.25f).Faded(.8f)]);
    }

    /// <summary>Returns the box's dials as they stand once it is opened.</summary>
    static DialFace AddCharmBox(View room, CoverPlate cover, ShapedWindow window)
    {
        var face = new DialFace(CharmBox.Bounds.Part(.05f, .39f, .9f, .58f), QC00_Answers.Box00)
        {
            Style = LockStyle.Lacquer,
            Labels = [.. Enumerable.Range(0, 5).Select(HangingOrnaments.Label)],
        };
        var walls = Rect.Around(Shot.Sheet.At(.5f, .47f), 1080, 1180);
        var bottom = walls.Inset(90);
        var fromAbove = new Sketch(
            Shot.Sheet,
            (b, r) =>
            {
                b.Fill(r, Scarlet.Tone(-.2f));
                b.Shadow(walls.Move(20, 30), 20, .5f);
                b.Slab(walls, CharmBox.Colour, 30, 8);
                b.Rim(walls.Inset(18), Gold, 6, 20);
                b.Slab(walls.Inset(40), CharmBox.Colour.Tone(-.3f), 14, -16);
                b.Slab(bottom, Hinoki.Tone(.2f), 6, -8);
                b.Grain(bottom, Hinoki);
            }
        );
        var covered = room.CloseUp("R02_Box00_00", CharmBox).Button("Btn_R02_Box00_01", cover);
        covered.Frame("Movie_Box00_00", cover with { Screws = 2 }, PointAt(Flathead, cover.ScrewAt(2).Centre, 130));
        var locked = covered
            .Variant("R02_Box00_01", "Set_FlatheadScrewdriver_00", cover.Gone())
            .Framing(face.Bounds.Scale(.86f))
            .Lock(face, "Btn_R02_ButtonBox00", "Btn_R02_EnterBox00");
        locked
            .Variant("R02_Box00_02", "checkBox00", face.Gone())
            .Showing(fromAbove, new PathClue(bottom.Part(.03f, .03f, .94f, .72f), QC00_Answers.Shelf01))
            .PickUp("Item_WoodenTag00_00", bottom.Part(.3f, .77f, .4f, .19f), turn: -6);

        // The box and the window can be done in either order.
        // From the room and the TV cabinet the opened box still shows what was entered on it.
        var solved = face with
        {
            IsSolved = true,
        };
        room.Repaint("Room02_02", "checkBox00", window, CharmBox with { Open = true }, solved)
            .Repaint("Room02_03", When.All("checkBox00", "Set_Towel_00"), Wiped(window));
        return solved;
    }

    /// <summary>The bedroom as it is seen through its door: first the window or the box, then the shelves one by one.</summary>
    void AddGlimpses(ShapedWindow window, CoverPlate cover, DialFace dials, CompartmentDoor[] doors, Prop[] sockets)
    {
        Prop[] boxOpen = [CharmBox with { Open = true }, cover.Gone(), dials];
        Prop[] both = [Wiped(window), .. boxOpen];
        Prop[] Shelves(int open) =>
            [
                .. both,
                .. Enumerable
                    .Range(0, open)
                    .SelectMany(shelf => new[] { doors[shelf] with { Open = true }, sockets[shelf].Gone() }),
            ];
        glimpses["Room02"] =
        [
            ("Set_Towel_00", [Wiped(window)]),
            ("checkBox00", boxOpen),
            (When.All("Set_Towel_00", "checkBox00"), both),
            ("checkShelf00", Shelves(1)),
            ("isShelf01", Shelves(2)),
            ("checkShelf02", Shelves(3)),
        ];
    }

    static void AddShelves(View all, CompartmentDoor[] doors, Prop[] sockets)
    {
        Rect Front(int shelf) => doors[shelf].Bounds.Part(.02f, .31f, .96f, .66f);
        void Add(int shelf, PlateFace face, string solved, string item, float turn, params Prop[] signs)
        {
            face = face with { Style = Vermilion };
            var (door, socket, name) = (doors[shelf], (ShapedSocket)sockets[shelf], $"Shelf{shelf:00}");
            var (tagged, filled) = ($"Set_WoodenTag{shelf:00}_00", socket with { Filled = true });
            all.CloseUp($"R02_{name}_01", door)
                .Framing(door.Bounds.Scale(.9f))
                .Button($"Btn_R02_{name}_02", door)
                .Placement(tagged, filled)
                .Variant($"R02_{name}_02", tagged, [filled, face, .. signs])
                .Lock(face, $"Btn_R02_Button{name}", $"Btn_R02_Enter{name}")
                .Variant(
                    $"R02_{name}_03",
                    solved,
                    [door with { Open = true }, face.Gone(), socket.Gone(), .. signs.Select(sign => sign.Gone())]
                )
                .Framing(door.Bounds.Grow(14))
                .PickUp(item, Rect.Around(door.Inside.At(.5f, item == "Item_Paper_00" ? .72f : .88f), 92), turn);
        }

        Add(
            0,
            new DialFace(Front(0), QC00_Answers.Shelf00) { Motif = ShapedWindow.Sign(ShapedWindow.Square) },
            "checkShelf00",
            "Item_Knife_00",
            turn: 32
        );
        Add(
            1,
            new SwitchFace(Front(1), QC00_Answers.Shelf01) { Motif = CharmBox },
            "isShelf01",
            "Item_Paper_00",
            turn: -4
        );
        var names = new DialFace(Front(2), QC00_Answers.Shelf02);
        Add(2, names, "checkShelf02", "Item_LastKey_00", turn: 32, WindowSigns(names));
    }

    /// <summary>
    /// Each room's window on a name board like those over the doors, bracketed over the dials that spell the name:
    /// the name of the room with this window, not a word written on it.
    /// </summary>
    static Prop WindowSigns(DialFace face) =>
        new Sketch(
            face,
            (b, _) =>
            {
                (string Name, string Window)[] rooms =
                [
                    (QC00_Answers.BathName, ShapedWindow.Round),
                    (QC00_Answers.TeaRoomName, ShapedWindow.SixSided),
                    (QC00_Answers.BedroomName, ShapedWindow.Square),
                ];
                var first = 0;
                foreach (var (name, window) in rooms)
                {
                    var dials = face.Keys[first].Union(face.Keys[first + name.Length - 1]);
                    // A bracket over the name's dials, its ends turned down to them, so that the groups stand apart.
                    var bar = dials.OnTop(.5f, dials.Width - 6, 2.6f).Move(0, -2.5f);
                    b.Fill(bar, Gold, 1);
                    foreach (var end in (ReadOnlySpan<float>)[bar.Left, bar.Right - 2.6f])
                        b.Fill(new Rect(end, bar.Top, 2.6f, 6), Gold, 1);
                    var board = dials.OnTop(.5f, 40, 24).Move(0, -5);
                    DrawNameBoard(b, board);
                    b.Draw(ShapedWindow.Sign(window).At(board.Inset(4).Square()));
                    first += name.Length;
                }
            }
        );

    static Prop Pollen(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Fill(r, ((Colour)0xe4d7a6).Faded(.9f), 0, 0);
                var chance = new Chance(5);
                foreach (var cell in r.Grid(9, 9))
                    b.Disc(chance.In(cell), chance.Next(.4f, 1.4f), Gold.Tone(-.25f).Faded(.5f), 0);
                b.Haze(r.Part(.14f, .22f, .72f, .14f), Scarlet.Faded(.22f), 3);
            }
        );

    /// <summary>The base of a cordless kettle, plugged into the wall under a picture of what belongs on it.</summary>
    static Prop PotStand(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var outlet = Rect.Around(r.At(1.08f, -2), 30, 42);
                b.Slab(outlet, Cream.Tone(-.06f), 5);
                b.Line(outlet.Centre, r.At(1.1f, .3f), Lacquer, 4);
                b.Line(r.At(1.1f, .3f), r.At(.9f, .5f), Lacquer, 4);
                b.Slab(outlet.Scale(.45f), Lacquer, 3, 1);
                var label = r.OnTop(.45f, 70, 70).Move(0, -34);
                b.Slab(label, Leaf.Tone(.3f), 8);
                b.Draw(new ElectricPot(Hot: true).At(label.Scale(.7f)));
                b.ContactShadow(r);
                b.Slab(r.Part(0, .3f, 1, .7f), Lacquer, 10);
                b.Oval(r.Part(0, 0, 1, .7f), Palette.Iron);
                b.Plump(r.Part(.4f, .1f, .2f, .36f), Palette.Steel);
                b.Disc(r.At(.5f, .84f), 3, Palette.Orange);
            }
        );
}
