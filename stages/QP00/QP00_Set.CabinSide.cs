using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    static readonly Colour[] TagColours = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow];

    void AddCabinSide()
    {
        var kitchenDoor = CabinDoor(new(60, 610, 230, 480), Pine, KitchenLook);
        var pantryDoor = CabinDoor(new(650, 610, 230, 480), Plaid, PantryLook);
        var shelf = new ChestOfDrawers(new(330, 760, 260, 340), Canvas.Tone(-.1f), 4)
        {
            Style = FurnitureStyle.Rustic,
            Bare = [0, 1, 2, 3],
        };
        var notice = new Group(
            new PaperNote(new(350, 640, 220, 110)),
            new RowClue(new(366, 662, 188, 66), QP00_Answers.Box00) { Arrowed = true }
        );
        var pit = new FirePit(new(560, 1090, 320, 230)).Live("FirePit");
        var knife = new LyingThing(new Knife().At(Rect.Around(pit.Bounds.At(.92f, .86f), 130), 12));
        var tent = new Tent(new(900, 560, 360, 540)) { Beyond = TentLook };
        var tentPlate = new Slab(tent.LockPlace, CanvasShade.Tone(-.3f), 10, 2);
        var tentKeyhole = new Escutcheon(Palette.Brass)
            .At(Rect.Around(tent.LockPlace.At(.5f, 1.05f), 40))
            .Live("TentKeyhole");
        var forkLegend = ForkLegend(tent);
        var sockets = Enumerable.Range(0, 4).Select(drawer => EmptySocket(shelf, drawer)).ToArray();
        var tags = TagPlates(kitchenDoor, pantryDoor, tent).ToArray();
        // The doors' number plates are fixed to their leaves and swing open with them.
        kitchenDoor = kitchenDoor with
        {
            Fittings = [tags[0]],
        };
        pantryDoor = (pantryDoor with { Fittings = [tags[1]] }).Live("PantryDoor");
        kitchenDoor = kitchenDoor.Live("KitchenDoor");
        var bench = new LogBench().At(new(130, 1170, 320, 128));
        var woodpile = new Woodpile().At(new(990, 1130, 240, 185));

        var yard = Room(
            "Room01",
            [
                Clearing(new LogWall(Log), Rect.Edges(-400, 330, 910, 1100)),
                new Block(new(-400, 300, 1310, 40), DarkLog, .04f),
                // The cabin's corner, where its log wall ends and the clearing opens beside it.
                new ContactShadow(new(880, 1080, 70, 30)),
                new Block(new(884, 290, 36, 812), DarkLog, .05f),
                kitchenDoor,
                pantryDoor,
                new ContactShadow(shelf.Bounds),
                shelf,
                .. sockets,
                notice,
                new Block(new(328, 462, 14, 14), Iron, .02f),
                new CampLantern().At(new(300, 470, 70, 120)),
                new GardenTree(new(1000, 180, 360, 520), Pine, TreeStyle.Fir),
                tent,
                tentPlate,
                tentKeyhole,
                forkLegend,
                tags[2],
                bench,
                woodpile,
                pit,
                Sunset(new(335, 560), new(720, 1080)),
            ]
        );
        AddDrawerStates(yard, shelf);
        var (left, right) = Halves(yard);
        AddDrawerStates(left, shelf);

        AddShelf(left, shelf, notice);
        AddSideDoor(
            left,
            "R01_Room02Door00",
            kitchenDoor,
            kitchenDoor.Keyhole,
            0,
            "Room02",
            lockAtDepth3: false,
            new KnobFace(LockPlaceOn(kitchenDoor), QP00_Answers.R02Door00Button) { Style = LockStyle.Wood }
        );
        AddSideDoor(
            right,
            "R01_Room03Door00",
            pantryDoor,
            pantryDoor.Keyhole,
            1,
            "Room03",
            lockAtDepth3: true,
            new KnobFace(LockPlaceOn(pantryDoor), QP00_Answers.R03Door) { Style = LockStyle.Wood }
        );
        AddTentDoor(right, tent, [tentPlate, tentKeyhole, forkLegend, tags[2]]);
        AddFirePit(right, pit, knife);

        // The chest, the tent's keyhole and the fire pit show at the edges of the views beside them, and the doors
        // at the edges of the chest's and the tent's: each leads to its own close-up from there.
        Beside("R01_Room03Door00_01", "R01_ShelfAll00_01", "R01_Room04Door00_01");
        Beside("R01_Room03Door00_01", "R01_FirePit00_01", pit.Bounds);
        Beside("R01_Room03Door00_02", "R01_Room04Door00_01");
        Beside("R01_FirePit00_01", "R01_ShelfAll00_01");
        Beside(left.Name, "R01_FirePit00_01", pit.Bounds);
        Beside("R01_ShelfAll00_01", "R01_Room02Door00_01", "R01_Room03Door00_01");
        Beside("R01_Room04Door00_01", "R01_Room03Door00_01");

        var lit = pit with { Lit = true };
        yard.Repaint("Room01_01", "Set_Item_Match00_00", lit);
        right.Repaint("R01_R01Wall01_01", "Set_Item_Match00_00", lit);

        // The fire pit's views take in the pantry door behind it, and the views of the doors and of the pit the chest
        // beside them: each shows them as they are now.
        var pantryOpen = pantryDoor with
        {
            Open = true,
        };
        foreach (var pitView in new[] { "R01_FirePit00_01", "R01_FirePit00_03" })
            this[pitView].Repaint($"{pitView}_PantryOpen", "isR03Door", pantryOpen);
        foreach (var name in new[] { "R01_Room02Door00_01", "R01_Room03Door00_01", "R01_FirePit00_01" })
        foreach (var view in this[name].Variants.Prepend(this[name]))
            AddDrawerStates(view, shelf);
    }

    static Door CabinDoor(Rect place, Colour colour, Prop beyond) =>
        new(place, colour)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Lever,
            HasKeyhole = true,
            Trim = DarkLog,
            Beyond = beyond,
        };

    static Rect LockPlaceOn(Door door) => Rect.Around(door.Opening.At(.5f, .36f), 190, 150);

    /// <summary>The numbered plates by the three keyholes, each in its colour.</summary>
    static IEnumerable<Prop> TagPlates(Door kitchen, Door pantry, Tent tent)
    {
        Rect[] beside =
        [
            Rect.Around(kitchen.Keyhole.At(.5f, 4.4f) - new Vector2(44, 0), 84),
            Rect.Around(pantry.Keyhole.At(.5f, 4.4f) - new Vector2(44, 0), 84),
            Rect.Around(tent.LockPlace.At(.5f, 1.6f), 84),
        ];
        // Each tag is a coloured card on a pale backing, so that it reads as a tag and not as the door's own paint.
        for (var i = 0; i < 3; i++)
            yield return new Group(
                new Slab(beside[i].Grow(8), Palette.Paper, 10, 2),
                Plaque(beside[i], $"{i + 1}", TagColours[QP00_Answers.Shelf00.Answer[i]], Palette.Paper)
            );
    }

    /// <summary>The empty seat on each drawer, ringed in the colour of the knob that it takes.</summary>
    internal static Prop EmptySocket(ChestOfDrawers shelf, int drawer) =>
        new KnobSocket(KnobColours[drawer]).At(KnobPlace(shelf, drawer)).Live($"KnobSocket{drawer:00}");

    /// <summary>Where a drawer's knob goes: at its right, clear of the lock on its left.</summary>
    internal static Rect KnobPlace(ChestOfDrawers shelf, int drawer) =>
        Rect.Around(shelf.Drawer(drawer).At(.82f, .62f), 52);

    static readonly string[] ShelfPrizes =
    [
        "Item_TagKey00_00",
        "Item_Peg00_00",
        "Item_Marshmallow02_00",
        "Item_LastKey00_00",
    ];

    /// <summary>Whether a drawer is out: from its opening until its prize is taken and the next drawer's knob is fitted, which pushes it home.</summary>
    static When DrawerOut(int drawer) =>
        drawer == 3
            ? $"CheckShelf{drawer:00}"
            : When.All(
                $"CheckShelf{drawer:00}",
                When.Any(When.Not(ShelfPrizes[drawer]), When.Not($"Set_Item_Knob{drawer + 1:00}_00"))
            );

    /// <summary>
    /// Each drawer's knob and its being out, laid over a view of the chest, so that every one shows them as they are
    /// now. The lower drawers come first, so that an open one above lies in front of them, and the knobs last, over
    /// the shade that an open drawer casts below it.
    /// </summary>
    static void AddDrawerStates(View view, ChestOfDrawers shelf)
    {
        string[] names = ["Top", "Second", "Third", "Bottom"];
        void Show(string name, Prop prop, When when)
        {
            if (prop.Bounds.Overlaps(view.Shot.Camera))
                view.Placement(name, prop, when);
        }
        for (var i = 3; i >= 0; i--)
            Show($"{names[i]}DrawerOut", new OpenDrawer(shelf, i, KnobLooks[i] with { Fitted = true }), DrawerOut(i));
        for (var i = 0; i < 4; i++)
            Show(
                $"{names[i]}DrawerKnob",
                (KnobLooks[i] with { Fitted = true }).At(KnobPlace(shelf, i)),
                When.All($"Set_Item_Knob{i:00}_00", When.Not(DrawerOut(i)))
            );
    }

    void AddShelf(View half, ChestOfDrawers shelf, Prop notice)
    {
        var all = half.CloseUp("R01_ShelfAll00_01", shelf.Bounds.Union(notice).Grow(40))
            .PickUp("Item_ExtraItem01_00", new Rect(600, 1052, 44, 50));
        AddDrawerStates(all, shelf);
        var closeUps = new List<View>();
        for (var i = 0; i < 4; i++)
        {
            var drawer = shelf.Drawer(i);
            var lockPlace = drawer.Part(.04f, .06f, .64f, .88f);
            var name = $"R01_Shelf{i:00}";
            var near = all.CloseUp($"{name}_02", drawer.Inset(-30, -60));
            LockFace face = i switch
            {
                // A little door on the plate says that its numbers are those of the doors' tags.
                0 => new DialFace(lockPlace, QP00_Answers.Shelf00)
                {
                    Style = LockStyle.Wood,
                    Motif = new Door(new(0, 0, 120, 220), Pine)
                    {
                        Style = DoorStyle.Plank,
                        Handle = DoorHandle.Lever,
                        Trim = DarkLog,
                    },
                    Labels =
                    [
                        .. Enumerable.Range(1, 3).Select(n => Plaque(new(0, 0, 100, 100), $"{n}", Cream, Palette.Ink)),
                    ],
                },
                // A little rug on the plate says that its signs are those woven along the kitchen's rug.
                1 => new DialFace(lockPlace, QP00_Answers.Shelf01)
                {
                    Style = LockStyle.Wood,
                    Motif = new Rug(new(0, 0, 160, 70), Plaid, Cream) { Style = RugStyle.Plain },
                },
                2 => new ButtonFace(lockPlace, QP00_Answers.Shelf02)
                {
                    Style = LockStyle.Wood,
                    Motif = new Bunting(new(0, 0, 100, 60), FlagColours) { Count = 3 },
                },
                _ => new KeypadFace(lockPlace, QP00_Answers.Shelf03) { Style = LockStyle.Wood, Digits = 6 },
            };
            var press = face switch
            {
                KeypadFace => "Shelf03Num00",
                _ => PressOf(face),
            };
            var locked = AddWorkingLock(near.Variant($"{name}_03", $"Set_Item_Knob{i:00}_00"), face, press);
            var solved = i == 2 ? "CheckShelf02" : $"Check{face.Code.Name}";
            var open = near.Variant($"{name}_04", solved, face.Gone())
                .Framing(drawer.Union(OpenDrawer.Front(shelf, i, drawer.Centre)).Inset(-30, -60));
            AddDrawerStates(near, shelf);
            AddDrawerStates(locked, shelf);
            AddDrawerStates(open, shelf);
            // The prize lies in the drawer's mouth, above its pulled front.
            open.PickUp(ShelfPrizes[i], Rect.Around(drawer.At(i == 1 ? .28f : .42f, .16f), 90), when: DrawerOut(i));
            closeUps.Add(near);
            closeUps.Add(open);
        }
        // Every close-up of a drawer shows the seats of the others, and the whole chest shows them all: each empty one
        // takes its knob where it is seen.
        foreach (var view in closeUps.Prepend(all))
            for (var i = 0; i < 4; i++)
                if (view.Shot.Camera.Contains(KnobPlace(shelf, i).Centre))
                    view.Button(
                        $"Btn_R01_Shelf{i:00}_03",
                        KnobPlace(shelf, i).Grow(20),
                        When.Not($"Set_Item_Knob{i:00}_00")
                    );
    }

    /// <summary>
    /// A door to a side room: the door, its keyhole, in which its tag key turns to lay its lock bare, and the door open.
    /// </summary>
    void AddSideDoor(
        View half,
        string name,
        Door door,
        Rect keyhole,
        int tag,
        string room,
        bool lockAtDepth3,
        KnobFace face
    )
    {
        var whole = half.CloseUp($"{name}_01", door.Bounds.Grow(40));
        var near = whole
            .CloseUp($"{name}_02", keyhole.Inset(-110, -150).Move(tag == 0 ? -110 : -40, 60))
            .Button($"Btn_{name}_03", keyhole.Grow(40))
            .OnlyHere();
        var key = new InsertedKey(TagKeys[tag]).At(keyhole.Scale(2));
        var flag = $"Set_Item_TagKey{tag:00}_00";
        var press = room == "Room02" ? "ImageR02Door00Button" : "ImageR03Door00";
        var enter = room == "Room02" ? "EnterR02Door00Button" : "EnterR03Door00";
        var lockView = (lockAtDepth3 ? near : whole).Variant($"{name}_03", flag, key);
        lockView
            .Lock(face, $"Btn_R01_{press}", $"Btn_R01_{enter}")
            .Framing(face.Bounds.Union(keyhole).Grow(24))
            .NoPhoto();
        var solved = room == "Room02" ? "isR02Door00Button" : "isR03Door";
        whole
            .Variant($"{name}_04", solved, door with { Open = true }, face.Gone())
            .Doorway($"Btn_R01_Go{room}", door.Opening, room);
    }

    /// <summary>The tent's flap, whose lock plate, keyhole and tag go with it when it is tied back.</summary>
    void AddTentDoor(View half, Tent tent, Prop[] onFlap)
    {
        var keyhole = Rect.Around(tent.LockPlace.At(.5f, 1.05f), 40);
        var face = new DialFace(tent.LockPlace, QP00_Answers.Room04Door00)
        {
            Style = LockStyle.Painted(Canvas.Tone(-.3f)),
            Motif = new Fork(Palette.Red),
        };
        var whole = half.CloseUp("R01_Room04Door00_01", tent.Bounds.Grow(20));
        var near = whole
            .CloseUp("R01_Room04Door00_02", tent.LockPlace.Union(ForkLegendPlace(tent)).Inset(-120, -120))
            .Button("Btn_R01_Room04Door00_03", keyhole.Grow(30))
            .OnlyHere();
        AddWorkingLock(
                near.Variant(
                    "R01_Room04Door00_03",
                    "Set_Item_TagKey02_00",
                    new InsertedKey(TagKeys[2]).At(keyhole.Scale(1.6f))
                ),
                face,
                PressOf(face)
            )
            .Framing(face.Bounds.Union(keyhole).Union(ForkLegendPlace(tent)).Grow(16));
        whole
            .Variant(
                "R01_Room04Door00_04",
                "CheckRoom04Door00",
                [tent with { Open = true }, face.Gone(), .. onFlap.Select(thing => thing.Gone())]
            )
            .Doorway("Btn_R01_GoRoom04", tent.Opening, "Room04");
    }

    /// <summary>The card pinned above the tent's lock: which symbol each fork's colour turns to.</summary>
    static Rect ForkLegendPlace(Tent tent) =>
        new(
            tent.LockPlace.X,
            tent.LockPlace.Y - tent.LockPlace.Height * .9f - 12,
            tent.LockPlace.Width,
            tent.LockPlace.Height * .9f
        );

    static Prop ForkLegend(Tent tent)
    {
        var place = ForkLegendPlace(tent);
        return new Group(
            new PaperNote(place),
            new Legend(
                place.Inset(place.Width * .04f, place.Height * .06f),
                QP00_Answers.Room04Door00,
                [.. TagColours.Select(c => new Fork(c))]
            )
            {
                Columns = 2,
            }
        );
    }

    void AddFirePit(View half, FirePit pit, Prop knife)
    {
        var whole = half.CloseUp("R01_FirePit00_01", pit.Bounds.Inset(-60, -80)).PickUp("Item_Knife00_00", knife);
        var near = whole
            .CloseUp("R01_FirePit00_02", pit.Kindling.Grow(60))
            .Button("Btn_R01_FirePit00_03", pit.Kindling.Grow(20))
            .OnlyHere();
        near.Frame(
            "Movie_FirePit00_00",
            new Matchstick { Lit = true }.At(Rect.Around(pit.Kindling.At(.5f, .4f), 120), -30)
        );
        near.Frame("Movie_FirePit00_01", pit with { Lit = true }, Sparkle(pit.Kindling));
        var lit = whole
            .Variant("R01_FirePit00_03", "Set_Item_Match00_00", pit with { Lit = true })
            .Button("Btn_R01_FirePit00_04", pit.Grill.Grow(30));
        // The tin hangs by a wire bail from the bar over the fire.
        var bar = pit.Grill;
        var onGrill = new Rect(bar.X + bar.Width * .25f, bar.Bottom + 24, bar.Width * .5f, bar.Height * .72f);
        var bail = new Tubing(
            onGrill.Union(bar).Grow(8),
            $"M{onGrill.X + 10} {onGrill.Y + 14} L{onGrill.MidX} {bar.Bottom - 5} L{onGrill.Right - 10} {onGrill.Y + 14}",
            Iron,
            4
        );
        lit.Frame("Movie_FirePit01_00", bail, new MessTin { Open = true, Filling = TinFilling.Water }.At(onGrill));
        lit.Frame("Movie_FirePit01_01", bail, new MessTin { Open = true, Filling = TinFilling.HotWater }.At(onGrill));
        lit.Frame("Movie_FirePit02_00", bail, new MessTin { Open = true, Filling = TinFilling.Ice }.At(onGrill));
        lit.Frame(
            "Movie_FirePit02_01",
            bail,
            new MessTin { Open = true, Filling = TinFilling.HotWater }.At(onGrill),
            TagKeys[2].At(Rect.Around(onGrill.At(.5f, .2f), 90), -20),
            Sparkle(onGrill)
        );
    }
}
