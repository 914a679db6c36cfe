/*
 * Builds the entrance hall with its close-ups, and the title and ending pictures. AddHall lays out
 * the props, lists them in Room, then passes the same props to the other methods, so that the room
 * and the close-ups share their bounds. The card box takes a card and then a dial answer, and
 * gives January's key; the mirror box takes two plates and then a dial answer, and gives the
 * compact; the casket takes the jewels. These methods hold no progress themselves: they tie
 * pictures to flags that the story sets.
 */
using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    void AddHall()
    {
        // January and May stand at equal distances from the middle of the hall at 640: the one
        // starts at 150 and the other ends at 1130. The other three months are in the gallery.
        var january = MonthDoor(new(150, 540, 220, 560), 0);
        var may = MonthDoor(new(910, 540, 220, 560), 4);
        var exit = new Door(new(495, 470, 290, 630), Ivory)
        {
            Arched = true,
            HasKeyhole = true,
            Trim = Gilt,
            Metal = Gilt,
            Style = DoorStyle.Panelled,
            Handle = DoorHandle.Lever,
        }.Live("ExitDoor");
        var left = new Table(new(40, 1250, 440, 200), Walnut) { Style = FurnitureStyle.Classic };
        var right = new Table(new(800, 1250, 440, 200), Walnut) { Style = FurnitureStyle.Classic };
        var mirrorBox = new LiddedBox(left.Top.OnTop(.24f, 170, 150), Walnut.Tone(.15f))
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Gilt,
        }.Live("MirrorBox");
        var casket = new JewelCasket(left.Top.OnTop(.72f, 250, 170), Velvet) { Sockets = 5 }.Live("HallCasket");
        // The glass and the two hollows are separate props laid over the box, so they do not
        // change with it. AddMirrorBox has to remove them where the box changes.
        var glass = MirrorLid(mirrorBox);
        var holes = PlateSockets(mirrorBox);
        var cardBox = new LiddedBox(right.Top.OnTop(.34f, 200, 150), Months[0].Tone(-.25f)) { Trim = Gilt }.Live(
            "CardBox"
        );
        var cardSlot = new CardSlot(cardBox.Front.Part(.2f, .08f, .6f, .14f), false);
        // The chocolate is placed from the lid's bounds, and the same prop serves the room and the
        // pickup, so it lies in one spot in both.
        var chocolate = Chocolate.At(Rect.Around(cardBox.Lid.At(.5f, .1f), 110, 70), -8);
        var vase = new PosyVase(Ivory, Months[0], Months[4], Gilt).StandingIn(right.Top.OnTop(.78f, 120, 180));
        var portrait = new Painting(new(545, 250, 190, 180), Gilt)
        {
            Style = Painting.Styles.Gilt,
            Subject = new Tiara(Jewels[0].Colour),
            Ground = Velvet.Tone(.2f),
        };

        // The three lamp points follow the chandelier and the sconces. The chandelier's middle is
        // 470 + 170 = 640, and the sconces' are 410 + 32 = 442 and 806 + 32 = 838. The dusk comes
        // last, over everything else in the list.
        var wall = Room(
            "Room00",
            [
                Hall,
                new Chandelier(new(470, 20, 340, 220), Gilt),
                portrait,
                january,
                DoorNumber(january, 0),
                exit,
                may,
                DoorNumber(may, 4),
                new Sconce(new(410, 640, 64, 100), Ivory) { Metal = Gilt },
                new Sconce(new(806, 640, 64, 100), Ivory) { Metal = Gilt },
                new PottedPlant(new(378, 930, 110, 170), Ivory, PlantStyle.Leafy),
                new PottedPlant(new(792, 930, 110, 170), Ivory, PlantStyle.Leafy),
                new Rug(new(300, 1160, 680, 170), Velvet, Gilt) { Style = RugStyle.Medallion },
                left,
                right,
                mirrorBox,
                glass,
                .. holes,
                casket,
                cardBox,
                cardSlot,
                vase,
                Dusky with
                {
                    Lamps = [new(640, 130), new(442, 650), new(838, 650)],
                },
            ]
        );
        AddMonthDoor(wall, "R00", 0, january);
        AddMonthDoor(wall, "R00", 4, may);
        AddExitDoor(wall, exit, exit.Bounds.Inset(-40));
        // This flag is the pickup, so the chocolate leaves the box as soon as it is taken. The
        // seal's wish waits for the Set_ flag, when the chocolate is given.
        wall.Placement("ChocolateOnBox", chocolate, When.Not("Item_Chocolate_00"));
        AddCardBox(wall, cardBox, cardSlot, chocolate);
        AddMirrorBox(wall, mirrorBox, glass, holes);
        AddHallCasket(wall, casket);
        AddStills(wall, casket);
        // Links run one way, from the first name to the others. January's door lists the mirror
        // box, for example, while the mirror box lists only the casket. A way back needs its own
        // entry.
        OpensBeside(
            "R00_Door00_00",
            "R00_JanuaryDoor00_00",
            "R00_MayDoor00_00",
            "R00_TiaraBox00_00",
            "R00_CardBox00_00"
        );
        OpensBeside("R00_JanuaryDoor00_00", "R00_Door00_00", "R00_MirrorBox00_00", "R00_TiaraBox00_00");
        OpensBeside("R00_MayDoor00_00", "R00_Door00_00", "R00_CardBox00_00");
        OpensBeside("R00_TiaraBox00_00", "R00_MirrorBox00_00");
        OpensBeside("R00_MirrorBox00_00", "R00_TiaraBox00_00");
    }

    /// <summary>
    /// The title picture is the hall itself with a few props added, so changes to the hall show in
    /// it. The two endings are scenes of their own that share the garden, the windows and the door.
    /// </summary>
    void AddStills(View wall, JewelCasket casket)
    {
        var happy = Pup with { Mood = AnimalMood.Happy };
        // The framing cuts 10% from each side, 20% from the top and 5% from the bottom.
        wall.Still(
                TitlePicture,
                happy.StandingIn(new(520, 1230, 300, 180)),
                new Tiara(Jewels[2].Colour).At(new(580, 1000, 180, 112)),
                Sparkle(new(560, 960, 220, 180))
            )
            .Framing(Shot.Sheet.Part(.1f, .2f, .8f, .75f));
        var garden = new OutdoorShell(new Landscape(Scenery.Hills, TimeOfDay.Evening), new Lawn(Grass))
        {
            Facade = new Stonework(Panels, StoneStyle.Ashlar),
            FacadeBounds = Rect.Edges(200, 380, 1080, 1000),
            Roof = Teal.Tone(-.2f),
        };
        var frontDoor = new Door(new(520, 560, 240, 440), Ivory)
        {
            Arched = true,
            Open = true,
            Trim = Gilt,
            Beyond = Hall,
        };
        // The windows mirror each other about the front door: 260 to 450 on the left and 830 to
        // 1020 on the right, both measured from a middle of 640.
        Prop[] windows =
        [
            .. ((float[])[260, 830]).Select(x => new RoomWindow(new(x, 520, 190, 230), Ivory)
            {
                Style = WindowStyle.Arched,
                Curtains = Velvet,
            }),
        ];
        Still(
            EndingPicture,
            [
                garden,
                .. windows,
                frontDoor,
                new GardenTree(new(-60, 420, 360, 640), Leaves, TreeStyle.Broadleaf),
                happy.StandingIn(new(500, 1120, 300, 180)),
                new Key(Palette.Brass).At(new(840, 1000, 160, 100), -20),
                Sparkle(new(820, 960, 200, 180)),
                Dusky,
            ]
        );
        // All five jewels appear here. The first is on the tilted tiara, and the four in the row
        // take i + 1, so x = 110 shows Jewels[1] and x = 1030 shows Jewels[4].
        Still(
            BonusEndingPicture,
            [
                garden,
                .. windows,
                frontDoor,
                new GardenTree(new(980, 420, 360, 640), Leaves, TreeStyle.Broadleaf),
                happy.StandingIn(new(490, 1130, 300, 180)),
                new Tiara(Jewels[0].Colour).At(new(512, 918, 120, 75), -12),
                .. ((float[])[110, 290, 850, 1030]).Select(
                    (x, i) => new Tiara(Jewels[i + 1].Colour).At(new(x, 1060, 150, 94))
                ),
                Sparkle(new(470, 860, 220, 180)),
                Dusky,
            ]
        );
    }

    /// <summary>
    /// Two flags drive the box in order: Set_Item_CardKey_00 brings the dials, and CheckCardBox00,
    /// set by the lock, opens it.
    /// </summary>
    static void AddCardBox(View wall, LiddedBox box, CardSlot cardSlot, Prop chocolate)
    {
        var slot = cardSlot.Bounds;
        // The dials start at 30% of the front's height, below the card slot, which ends at 22%, so
        // the two do not overlap.
        var face = new DialFace(box.Front.Part(0, .3f, 1, .7f), QV00_Answers.CardBox00)
        {
            Style = LockStyle.Brass,
            Labels = QV00_Answers.Suits,
        };
        // Raised by 60% of the slot's height, so that the card is seen standing out of the slot.
        var card = Card.At(slot.Move(0, -slot.Height * .6f).Scale(.9f));
        // The card shows only between its use and the solving of the lock; without the second
        // condition it would still be drawn on the opened box.
        var shut = wall.CloseUp("R00_CardBox00_00", box)
            .Framing(box.Bounds.Inset(-40, -60))
            .PickUp("Item_Chocolate_00", chocolate)
            .Button("Btn_R00_CardBox00_01", slot.Inset(-30, -20))
            .Placement("Set_CardKey_00", card, When.All("Set_Item_CardKey_00", When.Not("CheckCardBox00")));
        shut.Variant("R00_CardBox00_01", "Set_Item_CardKey_00", cardSlot with { Filled = true })
            .Framing(face)
            .Lock(face, "Btn_R00_ButtonCardBox00", "Btn_R00_EnterCardBox00");
        // Both variants are built from the shut view, so this one has to fill the slot again
        // itself.
        shut.Variant("R00_CardBox00_02", "CheckCardBox00", box with { Open = true }, cardSlot with { Filled = true })
            .PickUp("Item_JanuaryKey_00", box.Inside.Scale(.7f), -20);
    }

    static Mirror MirrorLid(LiddedBox box) =>
        new(box.Lid.Part(.3f, .08f, .4f, .84f), Gilt) { Shape = Mirror.Shapes.Oval, Frame = Mirror.Frames.Gilt };

    /// <summary>
    /// The left place spans 4% to 46% of the front's width and the right one 54% to 96%. The
    /// hollows and the plates both take their places from here, so each plate lands in its own
    /// hollow.
    /// </summary>
    static Rect[] PlateSocketPlaces(LiddedBox box) =>
        [box.Front.Part(.04f, .12f, .42f, .76f).Square(), box.Front.Part(.54f, .12f, .42f, .76f).Square()];

    /// <summary>A hollow for each plate, in its shape and with its flower, so that each plate's place can be told.</summary>
    static EmblemHollow[] PlateSockets(LiddedBox box) =>
        [
            .. PlateSocketPlaces(box)
                .Select((place, i) => new EmblemHollow(place, Plates[i], Plates[i].Emblem!, box.Colour)),
        ];

    static void AddMirrorBox(View wall, LiddedBox box, Mirror glass, EmblemHollow[] holes)
    {
        var sockets = PlateSocketPlaces(box);
        // The dials overhang the front by a tenth on every side, which covers the places of the
        // plates.
        var face = new DialFace(box.Front.Part(-.1f, -.1f, 1.2f, 1.2f), QV00_Answers.MirrorBox00)
        {
            Style = LockStyle.Brass with { Plate = Walnut.Tone(.35f) },
            Motif = new Mirror(new(0, 0, 70, 100), Gilt) { Shape = Mirror.Shapes.Oval },
        };
        // Each plate has its own flag and may be seen in its hollow without the other. The dials
        // wait for a third flag, Set_Item_Plate_00.
        var closeUp = wall.CloseUp("R00_MirrorBox00_00", box)
            .Framing(box.Bounds.Inset(-40, -70))
            .Button("Btn_R00_MirrorBox00_01", box.Front.Inset(-10))
            .Placement("Set_Plate00_00", Plates[0].At(sockets[0].Scale(.9f)), "Set_Item_Plate00_00")
            .Placement("Set_Plate01_00", Plates[1].At(sockets[1].Scale(.9f)), "Set_Item_Plate01_00");
        closeUp
            .Variant("R00_MirrorBox00_01", "Set_Item_Plate_00", holes[0].Gone(), holes[1].Gone())
            .Framing(face)
            .Lock(face, "Btn_R00_ButtonMirrorBox00", "Btn_R00_EnterMirrorBox00");
        // The glass is part of the lid, so it goes when the lid opens; left in, it would hang over
        // the open box.
        closeUp
            .Variant(
                "R00_MirrorBox00_02",
                "CheckMirrorBox00",
                box with
                {
                    Open = true,
                },
                holes[0].Gone(),
                holes[1].Gone(),
                glass.Gone()
            )
            .PickUp("Item_Compact_00", box.Inside.Scale(.6f));
    }

    /// <summary>The hall's casket, whose five numbered sockets take the jewels. The story lays each jewel in its socket.</summary>
    static void AddHallCasket(View wall, JewelCasket casket)
    {
        var shut = wall.CloseUp("R00_TiaraBox00_00", casket).Framing(casket.Bounds.Inset(-10, -60));
        // The button's number is the socket's, counted from 0. The growth of 30 units above and
        // below makes the small sockets easier to hit.
        for (var slot = 0; slot < 5; slot++)
            shut.Button($"Btn_R00_TiaraBox00[{slot}]", casket.Socket(slot).Inset(-8, -30));
        var solved = shut.Variant("R00_TiaraBox00_01", "setJewelry00", casket with { Open = true })
            .PickUp("Item_ExtraItem_00", casket.Inside.Scale(.8f));
        // Any jewel may lie in any socket, so each view gets 25 placements, 75 in all, and each
        // shows only while its flag is set. The solved view needs them too, or the jewels would
        // vanish as the casket opens.
        foreach (var view in (View[])[wall, shut, solved])
            for (var slot = 0; slot < 5; slot++)
            for (var jewel = 0; jewel < 5; jewel++)
                view.Placement(
                    JewelIn(slot, jewel),
                    Jewels[jewel].At(casket.Socket(slot).Scale(.78f)),
                    JewelIn(slot, jewel)
                );
    }

    /// <summary>The flag, kept only for the scene, that a socket of the hall's casket holds a jewel.</summary>
    public static string JewelIn(int slot, int jewel) => $"{JewelNames[jewel]}In{Ordinals[slot]}Socket";

    /// <summary>
    /// The order must follow Jewels and the item numbers. The game object builds the same flags
    /// through JewelIn: jewel 2 in socket 0 is EmeraldInFirstSocket, for which the key TiaraBox00
    /// holds 3.
    /// </summary>
    static readonly string[] JewelNames = ["Ruby", "Sapphire", "Emerald", "Topaz", "Amethyst"];
    static readonly string[] Ordinals = ["First", "Second", "Third", "Fourth", "Fifth"];
}
