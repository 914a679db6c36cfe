using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

public sealed partial class QJ00_Set
{
    void AddDoorWall()
    {
        Door[] doors =
        [
            SteelDoor(105, Mint, SodaBar).Live("SodaDoor"),
            SteelDoor(455, Palette.Pink, MusicRoom).Live("MusicDoor"),
            SteelDoor(805, NeonGold, Arcade).Live("PlayDoor"),
        ];
        Prop[] motifs = [new Figure("seal"), TreatPanel.Crest, ToiletPaper];
        string[] rooms = ["Soda", "Music", "Play"];
        DoorPanel[] panels =
        [
            .. doors.Select(
                (door, i) =>
                    new DoorPanel(new(door.Bounds.Right + 8, 690, 110, 204), i + 1, motifs[i]).Live($"{rooms[i]}Panel")
            ),
        ];
        var stand = new SodaCounter(new(930, 1240, 300, 220), Teal);
        var phone = new PayPhone(stand.Top.OnTop(.62f, 180, 290)).Live("Phone");
        var keypad = new KeypadFace(phone.Keypad, Phone00)
        {
            Style = LockStyle.Steel with { Window = Phosphor, Accent = Teal },
            BlankAtRest = true,
        };
        // Unplugged, the keys lie dim and the display is dark, so that the lit display of a live one means power.
        var asleep = new UnlitKeypad(keypad.Bounds);
        var socket = Rect.Around(stand.Top.At(.15f, 0) - new Vector2(0, 28), 56);
        var dog = Domino.StandingIn(new(300, 1060, 280, 266)).Live("Dog");

        var wall = Room(
            "Room01",
            [
                Hall,
                new NeonPicture(
                    new(140, 250, 160, 160),
                    ("M26 36H74L64 96H36ZM42 50L45 82M58 50L55 82", NeonCyan),
                    ("M28 28Q30 10 50 12T72 28M56 12L64 -6H78", NeonPink)
                ),
                new NeonPicture(
                    new(490, 250, 160, 160),
                    ("M38 78V18L84 6V66M38 36L84 24", NeonPink),
                    ("M38 80A14 12 0 1 0 38 81M84 68A14 12 0 1 0 84 69", NeonGold)
                ),
                new NeonPicture(
                    new(840, 250, 160, 160),
                    ("M8 72H92V96H8ZM40 72V38M70 72V62H82V72", NeonGold),
                    ("M40 4A16 16 0 1 0 41 4", NeonPink)
                ),
                .. doors.Zip(
                    ["SODA", "MUSIC", "PLAY"],
                    (door, word) =>
                        new NeonSign(door.Bounds.OnTop(.5f, 215, 76).Move(0, -20), word, door.Colour) { Boarded = true }
                ),
                .. panels.Select(panel =>
                    new VinylRecord(SuitColours[panel.Cells - 1]).At(Rect.Around(new(panel.Bounds.MidX, 380), 104))
                ),
                .. doors,
                .. panels,
                new Rug(new(110, 1215, 740, 230), Teal, NeonCyan.Tone(-.3f)) { Style = RugStyle.Braided },
                stand,
                new WallSocket(socket).Live("Socket"),
                phone,
                keypad,
                asleep,
                new DogBowl(Cherry) { Full = true }.StandingIn(new(640, 1220, 130, 80)),
                dog,
            ]
        );

        var telephone = AddPhone(wall, phone, keypad, asleep, socket);
        var pet = AddDog(wall, dog);
        // The hub's and title's picture: the dog where the player first finds it, before the three doors.
        wall.Still(TitlePicture, dog.Becomes(HappyDomino.StandingIn(dog.Bounds)))
            .Framing(Shot.Sheet.Part(.06f, .2f, .74f, .66f));

        AddBatteryDoors(wall, doors, panels, telephone, pet);
    }

    /// <summary>A steel door of the hall, with a porthole lit by the room beyond and a kick plate.</summary>
    static Door SteelDoor(float left, Colour colour, DinerShell room)
    {
        var door = new Door(new(left, 540, 225, 560), colour)
        {
            Style = DoorStyle.Steel,
            Handle = DoorHandle.Bar,
            Trim = Chrome,
            Metal = Chrome,
            Beyond = room,
        };
        return door with
        {
            Fittings =
            [
                new Porthole(Rect.Around(door.SignPlace.Centre, 104), room.Glow),
                new KickPlate(door.Opening.Part(.08f, .72f, .84f, .24f)),
            ],
        };
    }

    /// <summary>The three doors' panels, each woken by the batteries that the one before it gives back.</summary>
    /// <param name="telephone">The telephone's close-up: the telephone shows at the edge of the last door's.</param>
    /// <param name="pet">The dog's close-up: the dog sits at the foot of the first two doors' close-ups.</param>
    static void AddBatteryDoors(View wall, Door[] doors, DoorPanel[] panels, View telephone, View pet)
    {
        var pins = new ButtonFace(panels[0].Face, Room02Door00) { Style = LitPanel };
        var circles = new ButtonFace(panels[1].Face, Room03Door00) { Style = LitPanel };
        var knobs = new KnobFace(panels[2].Face, Room04Door00)
        {
            Style = LitPanel,
            Pointers = [.. Enumerable.Repeat(new ArrowKnob(), Room04Door00.Length)],
        };
        var soda = AddBatteryDoor(
            wall,
            "Room02",
            doors[0],
            panels[0],
            pins,
            "Set_Item_Battery00_00",
            takes: [0],
            givesBack: [1],
            nextTakes: [1, 2],
            alongside: [pet]
        );
        var music = AddBatteryDoor(
            wall,
            "Room03",
            doors[1],
            panels[1],
            circles,
            "Set_Item_Battery0102_00",
            takes: [1, 2],
            givesBack: [3, 4],
            nextTakes: [3, 4, 5],
            beside: soda,
            alongside: [pet]
        );
        AddBatteryDoor(
            wall,
            "Room04",
            doors[2],
            panels[2],
            knobs,
            "Set_Item_Battery030405_00",
            takes: [3, 4, 5],
            givesBack: [],
            beside: music,
            alongside: [telephone]
        );
    }

    /// <returns>The telephone's close-up.</returns>
    static View AddPhone(View wall, PayPhone phone, KeypadFace keypad, Prop asleep, Rect socket)
    {
        const string Plugged = "Set_Item_PowerCord_00";
        var cord = new PluggedCord(socket);
        var awake = AwakeDisplay(keypad);
        wall.Repaint("Room01_01", Plugged, cord, asleep.Gone(), awake);
        var near = wall.CloseUp("R01_Phone00_00", phone.Bounds.Union(socket));
        near.Button("Btn_R01_Phone00_01", phone.Bounds.Union(socket))
            .Placement("Set_PowerCord_00", cord, When.All(Plugged, When.Not("CheckPhone00")))
            .Variant("R01_Phone00_01", Plugged, cord, asleep.Gone())
            .Framing(keypad.Bounds.Grow(12).Move(0, 14))
            .Lock(keypad, "Btn_R01_Phone00Num00", "Btn_R01_EnterPhone00")
            .Variant(
                "R01_Phone00_02",
                "CheckPhone00",
                phone with
                {
                    ReturnOpen = true,
                },
                awake.Becomes(PaidOut(keypad, awake))
            )
            .Framing(phone.Bounds.Union(socket))
            .PickUp("Item_Coin00_00", phone.CoinReturn.Square().Scale(.8f))
            .PickUp("Item_ExtraItem_01", socket.OnFloor(0, 46, 42).Move(0, 16))
            .CloseUp("R01_Phone00_03", keypad);
        return near;
    }

    /// <summary>
    /// The lit display of a live telephone with no digits in it. Only the keypad's own view shows what has been typed,
    /// so a view from further off shows none, rather than a "0" that says something other than the keypad does.
    /// </summary>
    static Prop AwakeDisplay(KeypadFace keypad)
    {
        // The digits stand in cells 1.15 times their size, set in from the window by a fifth and a sixth of its height.
        var cells = keypad.Indicators.Select(indicator => indicator.Bounds.Scale(1 / 1.15f)).ToArray();
        var inner = cells.Aggregate((all, cell) => all.Union(cell));
        var height = inner.Height / (1 - 2 * .18f);
        var window = inner.Inset(-height * .2f, -height * .18f);
        var finger = Math.Max(keypad.Bounds.Width, keypad.Bounds.Height) / 9;
        return new LitDisplay(window, keypad.Style, cells, finger);
    }

    /// <summary>The keypad once the telephone has paid out: the keys dimmed and a tick in the lit display.</summary>
    static Prop PaidOut(KeypadFace keypad, Prop lit)
    {
        var display = keypad.Indicators.Select(indicator => indicator.Bounds).Aggregate((all, cell) => all.Union(cell));
        return new PaidOutKeypad(keypad.Bounds, lit, display);
    }

    /// <returns>The dog's close-up.</returns>
    static View AddDog(View wall, Placed dog)
    {
        var place = dog.Bounds;
        Prop Posed(Dog.Poses pose, Prop? carrying = null, float right = 0) =>
            dog.Becomes((HappyDomino with { Pose = pose, Carrying = carrying }).StandingIn(place.Move(right, 0)));
        void AddPlay(View view, string movie, Prop toy, Prop gift)
        {
            view.Frame($"{movie}_00", Posed(Dog.Poses.Begging), toy.At(place.Part(-.16f, -.1f, .28f, .28f), -15));
            view.Frame(
                $"{movie}_01",
                Posed(Dog.Poses.Running, toy, -30),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(place.Part(.85f, .35f, .35f, .4f))
            );
            view.Frame(
                $"{movie}_02",
                Posed(Dog.Poses.Sitting, gift),
                new Emote(Emote.Kinds.Hearts).At(place.Part(.72f, -.1f, .36f, .36f))
            );
        }

        var near = wall.CloseUp("R01_Dog00_00", dog).Framing(place.Grow(40)).Button("Btn_R01_Dog00_00_Movie", dog);
        Prop Wish(Prop toy) => new ThoughtBubble(toy).At(Rect.Around(place.At(1.02f, .04f), 104));
        near.Placement("WishForBall", Wish(Baseball), When.Not("Set_Item_BaseballBall_00"))
            .Placement(
                "WishForPaper",
                Wish(ToiletPaper),
                When.All("Set_Item_BaseballBall_00", When.Not("Set_Item_ToiletPaper_00"))
            );
        AddPlay(near, "Movie_Dog00", Baseball, LostBalls[0]);
        AddPlay(near, "Movie_Dog01", ToiletPaper, Handle);

        var trail = new PaperTrail(new(270, 1310, 420, 104), Room04Door00);
        // Helped twice, the dog sits content by the paper it has unrolled: nothing more is asked of it.
        Prop[] mess = [dog.Becomes(HappyDomino.StandingIn(place)), trail];
        wall.Repaint("Room01_02", "SetDogToiletPaper", mess);
        near.Variant("R01_Dog00_01", "SetDogToiletPaper", mess)
            .Framing(place.Union(trail))
            .Button("Btn_R01_Dog00_03", place.Inset(20))
            .CloseUp("R01_Dog00_02", trail)
            .Framing(trail.Bounds.Scale(.92f).Move(-8, -70));
        return near;
    }

    /// <param name="takes">The numbers of the batteries that wake the panel.</param>
    /// <param name="givesBack">The numbers under which they can be taken out again once the door is open.</param>
    /// <param name="nextTakes">The numbers of the batteries that wake the next door's panel.</param>
    /// <param name="beside">The door on the left, whose panel shows at the edge of this one's close-up.</param>
    /// <param name="alongside">The close-ups of what else shows at the edges of this one's: a tap there opens them.</param>
    /// <returns>The door's close-ups and when it is open, for the door on its right.</returns>
    static Neighbour AddBatteryDoor(
        View wall,
        string room,
        Door door,
        DoorPanel panel,
        LockFace face,
        string powered,
        int[] takes,
        int[] givesBack,
        int[]? nextTakes = null,
        Neighbour? beside = null,
        View[]? alongside = null
    )
    {
        var (name, solved) = ($"R01_{room}Door00", $"Check{room}Door00");
        Prop[] cells = [.. takes.Select((_, i) => Cell.At(panel.Socket(i)))];

        var shut = wall.CloseUp($"{name}_00", door.Bounds.Union(panel));
        var asleep = shut.CloseUp($"{name}_01", panel.Bounds.Union(panel.Crest)).Button($"Btn_{name}_02", panel);
        // The batteries look alike, so the sockets fill from the top in the order they are put in, whichever it is:
        // each in a socket of its own, one tapped into the middle landed at the top and read as going astray.
        When[] placed = [.. takes.Select(Placed)];
        foreach (var (i, (battery, cell)) in takes.Zip(cells).Index())
            asleep.Placement(
                $"Set_Battery{battery:00}_00",
                new Group(cell, panel.LitGauge(i, Palette.Green)),
                When.All(When.AtLeast(i + 1, placed), When.Not(solved))
            );
        var key = face is KnobFace ? "ImageRotate" : "Button";
        asleep
            .Variant($"{name}_02", When.All(powered, When.Not(solved)), cells)
            .Framing(face.Bounds.Union(panel.Crest).Scale(.9f).Move(0, 12))
            .Lock(face, $"Btn_R01_{key}{room}Door00Button", $"Btn_R01_Enter{room}Door00");

        // A door that gives nothing back keeps its batteries, and their gauges stay lit as on the other panels.
        Prop[] kept =
            givesBack.Length == 0 ? [.. cells, .. cells.Select((_, i) => panel.LitGauge(i, Palette.Green))] : [];
        var open = shut.Variant($"{name}_03", solved, [door with { Open = true }, .. kept])
            .Doorway($"Btn_R01_Go{room}", door.Opening, room);
        // The open door's panel, with the batteries it gives back glinting in it, shows at the edge of the next
        // door's close-up, where a player who saw them there tapped them and nothing came of it.
        // Until then, its panel there opens that door's own panel, where its batteries go.
        foreach (var view in (ReadOnlySpan<View>)[shut, open])
        {
            if (beside is { Spent: { } left })
                view.Opens(beside.Asleep, when: When.Not(beside.Solved)).Opens(left, when: beside.Solved);
            foreach (var neighbour in alongside ?? [])
                view.Beside(neighbour);
        }
        // And this door shows at the right edge of that one's close-ups, open once it is, on the way in.
        foreach (var view in beside?.Views ?? [])
            view.Beside(shut);
        if (givesBack.Length == 0)
            return new(null, asleep, solved, [shut, open]);
        var spent = open.CloseUp($"{name}_04", panel.Bounds.Union(panel.Crest));
        foreach (var (battery, i) in givesBack.Select((battery, i) => (battery, i)))
        {
            var item = $"Item_Battery{battery:00}_00";
            spent.PickUp(item, GivenBack(panel.Socket(i), givesBack.Length, panel.Bounds));
            // Its gauge stays lit while it is there: dark, it read as a battery used up.
            spent.Placement($"Image_Battery{battery:00}_Charged", panel.LitGauge(i, Palette.Green), When.Not(item));
            // Once the next panel has taken another battery and still wants this one, it shines out across the
            // hall: players who have just filled half of the next panel look everywhere but the door already open.
            var wanted = When.Any([.. (nextTakes ?? []).Where(other => other != battery).Select(Placed)]);
            spent.Placement(
                $"Image_Battery{battery:00}_Wanted",
                Sparkle(Rect.Around(panel.Socket(i).Centre, panel.Socket(i).Width * 1.5f)),
                When.All(solved, wanted, When.Not(item))
            );
        }

        return new(spent, asleep, solved, [shut, open]);

        static When Placed(int battery) => $"Set_Item_Battery{battery:00}_00";
    }

    sealed record Neighbour(View? Spent, View Asleep, When Solved, View[] Views);

    /// <summary>
    /// A battery that the open door no longer needs: still seated in its own socket, where it was put, with a glint on
    /// its cap, so that it reads as something to take back and not as something that flew out. A pair lies one in each
    /// socket. It keeps within the panel: the close-up of the next door echoes no cut-out that reaches into its own door.
    /// </summary>
    /// <param name="panel">The place to tap it is the panel's whole width beside its socket, and as far up and down as
    /// the socket's own row reaches, so that a pair does not share one.</param>
    static Prop GivenBack(Rect socket, int cells, Rect panel) =>
        new SpareBattery(
            new(
                panel.Left,
                socket.Top - socket.Height * (cells > 1 ? .05f : .6f),
                panel.Width,
                socket.Height * (cells > 1 ? 1.1f : 2.2f)
            ),
            Cell,
            socket
        );
}
