using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    /// <summary>Tells the player to read the chandelier's charms from the shortest string to the longest.</summary>
    /// <remarks>The strings stand out of order and are numbered by length, so that the sign cannot be read as left to right.</remarks>
    static readonly Prop ShortToLong = new Sketch(
        Square,
        (b, _) =>
        {
            (float X, float Length)[] strings = [(18, 42), (50, 14), (82, 64)];
            b.Line(new(6, 8), new(94, 8), Gold.Tone(-.4f), 6);
            foreach (var (x, length) in strings)
                b.Line(new(x, 8), new(x, 8 + length), Gold.Tone(-.4f), 5);
            foreach (var (rank, (x, length)) in strings.OrderBy(s => s.Length).Index())
            {
                b.Disc(new(x, 8 + length + 13), 16, Plum);
                b.Text($"{rank + 1}", new(x, 8 + length + 14), 24, Ivory);
            }
        }
    );

    /// <summary>Tells the player to shine the flashlight on the dark bingo card and read the letters ringed at its foot.</summary>
    /// <remarks>
    /// The beam falls on the card's foot, a row of blank squares ringed in the card's blue where its letters are, while
    /// the rest of the card stays dark. It shows no letter, so that the word is found only on the card.
    /// </remarks>
    static Prop LitScribble =>
        new Sketch(
            new(0, 0, 200, 100),
            (b, _) =>
            {
                var card = new Rect(62, 4, 136, 92);
                b.Slab(card.Grow(3), Gold, 7);
                b.Fill(card, Plum, 5);
                foreach (var cell in new Rect(68, 10, 124, 36).Grid(5, 2, 3))
                    b.Fill(cell, Ivory, 2);
                // Out of the beam, the card lies in the same shade as the big one under its canopy.
                b.Fill(card with { Height = 50 }, Colour.Night.Faded(.6f), 5, 0);
                var strip = new Rect(65, 54, 130, 38);
                var lens = new Vector2(52, 44);
                b.Polygon(
                    Palette.Yellow.Tone(.6f).Faded(.4f),
                    lens + new Vector2(0, -7),
                    new(strip.Right + 2, strip.Top - 4),
                    new(strip.Right + 2, strip.Bottom + 4),
                    lens + new Vector2(0, 7)
                );
                foreach (var (ringed, place) in BingoCard.Ringed.Zip(strip.Columns(BingoCard.Ringed.Length)))
                {
                    var square = Rect.Around(place.Centre, place.Width * .66f);
                    b.Fill(square, Ivory, 1.5f, .03f);
                    if (ringed)
                        b.Ring(square.Centre, place.Width * .47f, Palette.Blue, 2.4f);
                }
                b.Glow(strip.Centre, 46, Palette.Yellow.Tone(.6f).Faded(.3f));
                b.Draw((Flashlight with { Lit = true }).At(new(0, 31, 54, 24), 12));
            }
        );

    void AddCloakroom()
    {
        var machine = new Cabinet(new(80, 760, 170, 390), RosePink) { Style = FurnitureStyle.Modern, Depth = .03f };
        var hallDoor = ArchedDoor(new(268, 590, 220, 510), Blush, Hall);
        var salonDoor = ArchedDoor(new(985, 590, 220, 510), Lilac, Salon) with { HingedRight = true };
        var hallCover = new GiltCover(Rect.Around(hallDoor.Opening.At(.42f, .5f), 104, 120), Plates[0]);
        var salonCover = new GiltCover(Rect.Around(salonDoor.Opening.At(.58f, .5f), 104, 120), Plates[1]);
        var alcove = new Sketch(new(505, 640, 195, 460), DrawCoats);
        var counter = new Cabinet(new(495, 1010, 215, 170), Ivory)
        {
            Double = true,
            Metal = Gold,
            Depth = .03f,
        };
        var dog = Usher.StandingIn(counter.Top.OnTop(.48f, 170, 160));
        var stairs = new Stairs(new(705, 470, 280, 680), Ivory) { Runner = Lilac };
        var landing = new Sketch(stairs.Bounds.Part(.15f, 0, .7f, .34f), (b, r) => b.Niche(r, .05f, Blush.Tone(.5f)));
        var chest = new ChestOfDrawers(landing.Bounds.OnFloor(.5f, 140, 120).Move(0, 4), Lilac, 1)
        {
            Metal = Gold,
            Depth = .01f,
        };
        var front = new Sketch(machine, DrawMachineFront);
        // The banquet hall's name on the crown of its arch, as the cloakroom's is over its counter.
        var hallSign = new Sketch(
            Rect.Around(new(hallDoor.Bounds.MidX, hallDoor.Bounds.Top + 6), 168, 40),
            (b, r) =>
            {
                b.Slab(r, Plum, 12);
                b.Text("BANQUET", r.Inset(16, 8), Ivory);
            }
        );

        var room = Room(
            "Room01",
            Lobby,
            Window(165, 330, 150, 330),
            Window(378, 310, 170, 240),
            Window(1095, 310, 170, 240),
            Swags(),
            new Chandelier(new(480, 150, 250, 300), Ivory) { Metal = Gold },
            Runner(new(240, 1240, 800, 190)),
            hallDoor,
            hallCover,
            hallSign,
            salonDoor,
            salonCover,
            alcove,
            stairs,
            landing,
            chest,
            Urn(chest.Bounds.MidX, chest.Top.Top, 84),
            new RoseSwags(new(725, 452, 240, 56), 1),
            machine,
            front,
            counter,
            dog,
            Urn(1130, 1430, 230),
            Morning
        );
        var (left, right) = Halves(room, split: 708, top: 452, bottom: 1240);
        // The hub's and title's picture: the usher at his counter, where the player first finds him, between the
        // banquet hall's arch and the stairs.
        room.Still(TitlePicture, dog.Becomes(HappyUsher.StandingIn(dog.Bounds))).Framing(new(250, 560, 740, 690));

        AddLockedDoor(
            left,
            "02",
            hallDoor,
            hallCover,
            plate: 0,
            "Btn_R01_ButtonRom02Door00Button",
            new ButtonFace(hallCover, XF00_Answers.Rom02Door00)
            {
                Style = Gilt,
                Motif = ShortToLong,
                Layout = Arrangement.Grid(2),
            }
        );
        AddLockedDoor(
            right,
            "04",
            salonDoor,
            salonCover,
            plate: 1,
            "Btn_R01_ButtonRom04Door00",
            new DialFace(salonCover, XF00_Answers.Rom04Door00)
            {
                Style = Gilt with { Plate = Plates[1].Colour },
                Motif = LitScribble,
                MotifSize = 3f,
            }
        );
        AddMachine(left, machine);
        AddDog(left, dog, counter, [hallDoor with { Open = true }, hallCover.Gone()]);

        var drawer = new OpenDrawer(Shot.Sheet, Lilac) { Lining = Ivory.Tone(-.1f) };
        right
            .CloseUp("R01_Drawer00_01", landing)
            .PickUp("Item_ExtraItem01_00", chest.Top.OnTop(.92f, 28, 24))
            .CloseUp("R01_Drawer00_02", chest)
            .Showing(drawer)
            // The bottle lies half under the envelope, which has to be taken first: the bottle is not to be had till
            // then, and a bottle in plain sight that would not come away read as a tap ignored.
            .PickUp("Item_Bottle00_00", drawer.Inside.Part(.3f, .3f, .56f, .46f), turn: 76)
            .PickUp("Item_Envelope00_00", drawer.Inside.Part(.06f, .14f, .54f, .42f), turn: -8);
    }

    static void DrawCoats(Brush b, Rect r)
    {
        b.Slab(r.Grow(8) with { Height = r.Height + 8 }, Gold, 14);
        b.Niche(r, .05f, Lilac);
        b.Line(r.At(0, .17f), r.At(1, .17f), Gold, 5);
        b.Figure("coat", r.Part(0, .16f, .58f, .3f));
        b.Figure("dress", r.Part(.44f, .16f, .56f, .28f));
        b.Fill(r.Part(0, .125f, 1, .015f), Ivory);
        b.Figure("top-hat", r.Part(.1f, .01f, .32f, .125f));
        b.Figure("womans-hat", r.Part(.52f, .01f, .36f, .135f));
        var sign = r.OnTop(.5f, 150, 42).Move(0, -14);
        b.Slab(sign, Plum, 12);
        b.Text("CLOAK", sign.Inset(16, 7), Ivory);
    }

    static Rect MachinePanel(Rect machine) => machine.Part(.04f, .12f, .92f, .48f);

    static Rect MachineTitle(Rect machine) => machine.Part(.14f, .03f, .72f, .07f);

    static Rect MachineLegend(Rect machine) => machine.Part(.06f, .615f, .88f, .185f);

    static Rect MachineSlot(Rect machine) => Rect.Around(machine.At(.24f, .862f), 42);

    static Rect MachineTray(Rect machine) => machine.Part(.45f, .812f, .47f, .098f);

    static void DrawMachineFront(Brush b, Rect r)
    {
        b.Slab(r.Part(0, 0, 1, .92f), RosePink, 10, 3);
        b.Slab(r.Part(.06f, .02f, .88f, .09f), Plum, 8);
        var cells = MachinePanel(r).Inset(12).Square().Grid(5, 5, 4);
        // Each letter stands over its own column, as on the bingo card, so that the buttons read as the card's cells.
        foreach (var (column, letter) in "BINGO".Index())
            b.Text(
                $"{letter}",
                MachineTitle(r) with
                {
                    X = cells[column].X,
                    Width = cells[column].Width,
                },
                Gold.Tone(.4f)
            );
        b.Slab(MachinePanel(r), Plum.Tone(-.35f), 6, -2);
        // The keys as the lock shows them, the card's ivory cells round its free one, dim behind the glass.
        foreach (var (i, cell) in cells.Index())
            if (i == 12)
                b.Draw(BingoCard.FreeMark.At(cell));
            else
                b.Fill(cell, Ivory.Tone(-.2f), 2);
        DrawMachineLegend(b, MachineLegend(r));
        b.Slab(MachineSlot(r), Gold, MachineSlot(r).Width / 2);
        b.Slab(Rect.Around(MachineSlot(r).Centre, 7, 28), Palette.Ink, 3, -1);
        b.Slab(MachineTray(r), Gold, 5);
    }

    /// <summary>
    /// A plaque without words: the cage's chute with its four balls, an arrow, and the stage's bingo card in small,
    /// gold-rimmed under its letters, with the first ball's own cell lit as a pressed key is, and numbered like it.
    /// </summary>
    /// <remarks>
    /// Only the first ball bears its number and only its cell is lit, in its true place on the card, so that it reads
    /// as one ball to one cell, and neither as a line to make nor as the places of the other three. The card's rim,
    /// letters and printed cells are the wall card's, so that the plaque points across the hall to it: drawn as a bare
    /// grid, it read as the machine's own keys.
    /// </remarks>
    static void DrawMachineLegend(Brush b, Rect r)
    {
        var u = r.Height / 100;
        b.Slab(r, Ivory, 14 * u, 4 * u);
        var inner = r.Inset(8 * u);
        var card = Rect.Around(new(inner.Right - 32 * u, inner.MidY), 62 * u, 80 * u);
        var chute = Rect.Around(new(inner.X + 46 * u, inner.MidY), 92 * u, 42 * u);
        b.Slab(chute, Plum, 10 * u);
        var groove = chute.Inset(4 * u);
        b.Slab(groove, Plum.Tone(-.1f), groove.Height / 2, -2 * u);
        // The balls queue in the chute as the cage lets them out, the first of them in front.
        var radius = groove.Height * .5f;
        var step = (groove.Width - 2 * radius) / 3;
        for (var i = 3; i >= 0; i--)
        {
            var centre = new Vector2(groove.X + radius + i * step, groove.MidY);
            b.Knob(centre, radius, BingoCage.BallColours[i].Tone(.3f));
            if (i == 0)
                b.Text(XF00_Answers.Machine00.Solution[0].Word, centre, radius * 1.1f, Palette.Ink);
        }
        var (from, to, y) = (chute.Right + 3 * u, card.X - 4 * u, inner.MidY);
        b.Stroke(
            FormattableString.Invariant(
                $"M{from} {y} H{to} M{to - 8 * u} {y - 8 * u} L{to} {y} L{to - 8 * u} {y + 8 * u}"
            ),
            Plum,
            5 * u
        );
        b.Slab(card.Grow(2 * u), Gold, 5 * u);
        b.Fill(card, Plum, 4 * u);
        var grid = card.Part(.07f, .2f, .86f, .74f).Grid(5, 5, 2 * u);
        foreach (var (letter, cell) in "BINGO".Zip(grid))
            b.Text($"{letter}", cell.Move(0, -cell.Height * 1.05f), Ivory);
        var first = XF00_Answers.Machine00.Answer[0];
        foreach (var (i, cell) in grid.Index())
            if (i == 12)
                b.Draw(BingoCard.FreeMark.At(cell));
            else if (i == first)
            {
                // Lit as the machine's own key lights when it is pressed.
                b.Haze(cell.Grow(u), Gilt.Lamp, 3 * u, u);
                b.Fill(cell, Gilt.Key.Mix(Gilt.Lamp, .7f), u);
                b.Text(XF00_Answers.Machine00.Solution[0].Word, cell.Centre, cell.Height * .62f, Palette.Ink);
            }
            else
            {
                // Printed, too small to read: the numbers are for the card on the wall to give.
                b.Fill(cell, Ivory, u);
                b.Fill(Rect.Around(cell.Centre, cell.Width * .56f, cell.Height * .2f), Ivory.Tone(-.28f), .5f * u);
            }
    }

    static void AddMachine(View wall, Rect machine)
    {
        // Square ivory keys on plum, the free one with the ring's groove: the card's own cells, to be pressed as on it.
        // A lamp lights for each press: a player pressed one cell again and again to undo it, and the machine, full,
        // then took no more presses with nothing to say why.
        var face = new ButtonFace(MachinePanel(machine), XF00_Answers.Machine00)
        {
            Style = Gilt with { Plate = Plum, Roundness = .1f },
            Layout = Arrangement.Grid(5),
            Feedback = KeyFeedback.StaysLit,
            Shows = Progress.Marks,
        };
        var tray = new Sketch(MachineTray(machine).Inset(4), (b, r) => b.Niche(r, .02f, Plum));
        var whole = machine.Part(0, 0, 1, .89f);
        wall.CloseUp("R01_Machine00_01", machine)
            .Framing(whole)
            .Button("Btn_R01_Machine00_02", whole)
            .Placement("Set_Coin00_00", Token.At(MachineSlot(machine).Scale(.7f)), "Set_Item_Coin00_00")
            .Variant("R01_Machine00_02", "Set_Item_Coin00_00")
            .Framing(MachinePanel(machine).Union(MachineTitle(machine)).Union(MachineLegend(machine)))
            .NoPhoto()
            .Lock(face, "Btn_R01_ButtonMachine00", "Btn_R01_EnterMachine00")
            .Variant("R01_Machine00_03", "CheckMachine00", tray)
            .Framing(whole)
            .PickUp("Item_Card02_00", tray.Bounds.Scale(.84f), turn: -6);
    }

    static void AddLockedDoor(View wall, string room, Door door, Prop cover, int plate, string press, PlateFace face)
    {
        var name = $"Rom{room}Door00";
        var placed = When.All($"Set_Item_Plate{plate:00}_00", When.Not($"Check{name}"));
        var shut = wall.CloseUp($"R01_{name}_01", door);
        var coverView = shut.CloseUp($"R01_{name}_02", cover)
            .Button($"Btn_R01_{name}_03", cover)
            .Placement($"Set_Plate{plate:00}_00", Plates[plate].At(cover.Bounds.Scale(.55f)), placed);
        var lockView = coverView.Variant($"R01_{name}_03", placed).NoPhoto();
        if (face is DialFace dials)
        {
            // Seen from further off, the drums would stand at their first letters whatever they are turned to.
            lockView.OnlyHere();
            shut.Placement($"Reels_{name}", ReelsTurnedAway(dials), placed);
        }
        lockView.Lock(face, press, $"Btn_R01_Enter{name}");
        shut.Variant($"R01_{name}_04", $"Check{name}", door with { Open = true }, cover.Gone())
            .Doorway($"Btn_R01_GoRoom{room}", door.Opening, $"Room{room}");
    }

    /// <summary>A dial lock as it is seen from further off: its drums show only their ribbed edges, and no letter.</summary>
    static Prop ReelsTurnedAway(DialFace face) =>
        new Group(
            face,
            new Sketch(
                face.Bounds,
                (b, _) =>
                {
                    foreach (var key in face.Keys)
                    {
                        var drum = key.Scale(.84f);
                        b.Slab(drum, Ivory.Tone(-.05f), drum.Width * .18f, 1);
                        for (var rib = 1; rib < 6; rib++)
                        {
                            var y = drum.Top + drum.Height * rib / 6;
                            b.Line(new(drum.Left + 2, y), new(drum.Right - 2, y), Ivory.Tone(-.3f), drum.Height * .03f);
                        }
                        b.Gleam(FormattableString.Invariant($"M{drum.Left + 4} {drum.Top + 6} V{drum.Bottom - 6}"), 2);
                    }
                }
            )
        );

    static void AddDog(View wall, Placed dog, Cabinet counter, Prop[] hallOpen)
    {
        // The second wish rises on the other side of the dog, so that giving the first tag visibly changes it.
        // It keeps clear of the pink door, so that the door's own views still show what the dog wants.
        Rect[] bubbles = [Rect.Around(dog.Bounds.At(.95f, -.1f), 104), Rect.Around(dog.Bounds.At(.22f, -.28f), 100)];
        Prop Wish(int tag) => new ThoughtBubble(Tags[tag]) { FromRight = tag == 1 }.At(bubbles[tag]);
        Prop Doing(Dog.Poses pose, Prop? carrying, bool away = false) =>
            dog with
            {
                Thing = HappyUsher with { Pose = pose, Carrying = carrying },
                Mirrored = away,
            };

        var first = wall.CloseUp("R01_Dog00_01", Rect.Edges(counter.Bounds.Left, 780, counter.Bounds.Right, 1100));
        var second = first.Variant("R01_Dog00_02", "Set_Item_CloakroomBill00_00");
        first
            .Variant("R01_Dog00_03", "Set_Item_CloakroomBill01_00", Doing(Dog.Poses.Sitting, null))
            .Button("Btn_Dog00", dog);

        // The second errand comes only after the pink door is open, and its movie shows it open behind the dog.
        void Errand(View view, int tag, Prop fetched)
        {
            Prop[] behind = tag == 1 ? hallOpen : [];
            view.Placement($"DogWish{tag:00}", Wish(tag), When.Not($"Set_Item_CloakroomBill{tag:00}_00"))
                .Button($"Btn_R01_Dog00_{tag + 2:00}", dog.Bounds.Union(bubbles[tag]))
                .Button("Btn_R01_Dog00_04", counter.Bounds.Part(0, .15f, 1, .4f));
            view.Frame($"Movie_Dog{tag:00}_00", [.. behind, Doing(Dog.Poses.Sitting, Tags[tag])]);
            view.Frame(
                $"Movie_Dog{tag:00}_01",
                [
                    .. behind,
                    Doing(Dog.Poses.Running, null, away: true),
                    new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(dog.Bounds.At(-.08f, .6f), 50)),
                ]
            );
            view.Frame(
                $"Movie_Dog{tag:00}_02",
                [
                    .. behind,
                    Doing(Dog.Poses.Begging, null),
                    fetched.At(Rect.Around(dog.Bounds.At(.08f, .5f), 170), -12),
                    Hearts(bubbles[tag]),
                ]
            );
        }
        Errand(first, 0, Brolly);
        Errand(second, 1, new CandleTorch());
    }
}
