using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

public sealed partial class VR_Set
{
    /// <summary>The alcove wall: the garden's paper door, the scroll of the alcove, the letter box and the tea cabinet.</summary>
    void AddAlcoveWall()
    {
        var garden = new Group(Garden.At(Shot.Sheet));
        var door = new Door(new(860, 440, 300, 660), CedarLight)
        {
            Style = DoorStyle.Shoji,
            Trim = Cedar,
            HasKeyhole = true,
            Beyond = garden,
        }.Live("GardenDoor");
        var alcove = new Rect(120, 250, 560, 560);
        var scrollPlace = new Rect(260, 290, 280, 460);
        var tops = new RowClue(scrollPlace.Part(.14f, .36f, .72f, .28f), VR_Answers.Top00) { Arrowed = true };
        var scroll = new HangingScroll(scrollPlace, tops);
        var cabinet = new TeaCabinet(new(140, 860, 520, 250));
        var slots = new CabinetSlots(cabinet);
        var letters = new LetterBox(new(560, 690, 240, 120)).Live("LetterBox");
        var dials = Dials(letters.Front, VR_Answers.Letter00, Lacquer) with
        {
            Labels = [.. Enumerable.Range(1, 6).Select(n => new Lettering(Square, $"{n}"))],
        };
        var cushion = new Cushion(new(300, 1170, 300, 110), IndigoLight) { Tassels = Gold };
        var embroidery = new RowClue(cushion.Bounds.Part(.14f, .22f, .72f, .5f), VR_Answers.Cushion00);
        var glass = Rect.Standing(760, 1100, 60, 80);

        var wall = Room(
            "Room02",
            AlcoveSide,
            new Slab(alcove, ClayDark.Tone(-.2f), 0, 10),
            new Slab(new(alcove.X, alcove.Bottom, alcove.Width, 40), Cedar, 2, 8),
            // The alcove's lintel and its post of unbarked wood, and a flower arrangement on its floor.
            new Slab(new(alcove.X - 10, alcove.Y - 10, alcove.Width + 20, 34), Cedar, 2, 8),
            new Slab(new(alcove.Right - 10, alcove.Y - 10, 30, alcove.Height + 50), CedarLight.Tone(.1f), 12, 10),
            new PosyVase(Iron, Vermilion, Paper, Moss).StandingIn(Rect.Standing(185, alcove.Bottom + 6, 90, 130)),
            scroll,
            door,
            new Transom(new(860, 350, 300, 90)),
            new Slab(new(540, 810, 280, 30), CedarLight, 2, 6),
            letters,
            dials,
            cabinet,
            slots.TopBoard,
            slots.CardBoard,
            slots.Top,
            slots.Card,
            cushion,
            embroidery,
            new PaperLantern(new(640, 190, 100, 160), Paper),
            Lamplit(new Vector2(690, 270))
        );
        wall.PickUp("Item_ExtraGlass_03", Glass(glass));

        var scrollView = wall.CloseUp("R02_Scrolll00_00", scroll.Bounds.Grow(30));
        wall.CloseUp("R02_Cushion02_00", cushion.Bounds.Grow(30));
        var (letterBox, opened) = AddLetterBox(wall, letters, dials);
        AddGardenDoor(wall, door);
        var both = AddTeaCabinet(wall, cabinet, slots);
        // The letter box shows at the scroll's edge, and the tea cabinet below the opened letter box.
        scrollView.Beside(letterBox);
        opened.Beside(both);
    }

    /// <returns>The letter box's close-up, and its variant once opened.</returns>
    static (View Shut, View Opened) AddLetterBox(View wall, LetterBox letters, DialFace face)
    {
        var shut = wall.CloseUp("R02_LetterBox00_00", letters.Bounds.Grow(20)).Framing(face);
        shut.Lock(face, "Btn_R02_LetterNum00");
        var opened = shut.Variant("R02_LetterBox00_01", "checkLetter", letters with { Open = true }, face.Gone())
            .Framing(letters.Bounds.Grow(30))
            .PickUp("Item_Coin00_00", Koban.At(Rect.Around(letters.Inside.Centre, 70)));
        return (shut, opened);
    }

    static void AddGardenDoor(View wall, Door door)
    {
        var shut = wall.CloseUp("R02_GardenDoor00_00", door).Button("Btn_R02_GardenDoor00_01", door.Keyhole.Grow(60));
        shut.Frame("Movie_GardenDoor00", new InsertedKey(GardenKey).At(door.Keyhole.Scale(2)))
            .Framing(door.Keyhole.Grow(90));
        shut.Frame(
                "Movie_GardenDoor01",
                new InsertedKey(GardenKey).At(door.Keyhole.Scale(2), 90),
                Sparkle(door.Keyhole.Scale(3))
            )
            .Framing(door.Keyhole.Grow(90));
        shut.Variant("R02_GardenDoor00_01", "setGardenKey", door with { Open = true, HasKeyhole = false })
            .Doorway("Btn_R02_GoGarden", door.Opening, "Room04");
        wall.Repaint("Room02_01", "setGardenKey", door with { Open = true, HasKeyhole = false });
    }

    /// <summary>
    /// What the tea cabinet's two bays lack, cut into boards of light cedar deep enough that their lit rims and
    /// shadows read as places to fit: the shape of a top, and of a card. The room shows them as the close-ups do.
    /// </summary>
    sealed class CabinetSlots
    {
        public CabinetSlots(TeaCabinet cabinet)
        {
            Tray = cabinet.Left.Part(.05f, .45f, .9f, .5f);
            Top = new ShapedSocket(Tray.Part(.3f, -.9f, .4f, .8f), new SpinningTop(Ink), CedarLight.Tone(.15f))
            {
                Depth = .06f,
            }.Live("TopTray");
            Card = new ShapedSocket(
                Rect.Around(cabinet.Right.At(.5f, .2f), 50, 70),
                VR_Answers.Cards[3].Look,
                CedarLight.Tone(.15f)
            )
            {
                Depth = .06f,
            }.Live("CardFrame");
            TopBoard = new Slab(Top.Bounds.Grow(12), CedarLight, 4, 2);
            CardBoard = new Slab(Card.Bounds.Grow(12), CedarLight, 4, 2);
        }

        public Rect Tray { get; }
        public ShapedSocket Top { get; }
        public ShapedSocket Card { get; }
        public Prop TopBoard { get; }
        public Prop CardBoard { get; }
    }

    /// <summary>The tea cabinet: a tray for the top in its left bay and a frame of five cards in its right.</summary>
    static View AddTeaCabinet(View wall, TeaCabinet cabinet, CabinetSlots slots)
    {
        var (tray, socket, outline, topBoard, cardBoard) = (
            slots.Tray,
            slots.Top,
            slots.Card,
            slots.TopBoard,
            slots.CardBoard
        );
        var both = wall.CloseUp("R02_TVAll00_00", cabinet.Bounds.Grow(20));
        var top = both.CloseUp("R02_Top00_01", cabinet.Left.Grow(10)).Button("Btn_R02_Top00_02", cabinet.Left);
        top.Placement("Set_Top_00", new SpinningTop(Vermilion).At(socket.Bounds), "setTop");
        var face = new SwitchFace(tray, VR_Answers.Top00)
        {
            Style = LockStyle.Bare,
            HasEnter = false,
            Vanishes = true,
        };
        var standing = new SpinningTop(Vermilion).At(socket.Bounds);
        var playing = top.Variant("R02_Top00_02", "setTop", socket.Gone(), standing).Lock(face, "Btn_R02_Top");
        // Solved, the top sinks out of sight and a shelf board rises across the bay, with the ladle on it: once that
        // is taken the bay is a plain shelf, with nothing cut in it that would ask for a thing.
        playing
            .Variant(
                "R02_Top00_03",
                "isTop00",
                standing.Gone(),
                topBoard.Gone(),
                new Slab(cabinet.Left.Part(.02f, .4f, .96f, .06f), CedarLight, 2, 4)
            )
            .PickUp("Item_Ladle_00", new Ladle(CedarLight).At(cabinet.Left.Part(.1f, .05f, .8f, .4f), -10));

        var frameBounds = cabinet.Right.Part(.04f, .3f, .92f, .6f);
        var cards = both.CloseUp("R02_Card00_01", cabinet.Right.Grow(10)).Button("Btn_R02_Card00_02", cabinet.Right);
        cards.Placement("Set_Card_00", VR_Answers.Cards[3].Look.At(outline.Bounds), "setCard");
        var row = new ShelfFace(frameBounds, VR_Answers.Card00, VR_Answers.CardStart, null);
        var shuffled = cards
            .Variant("R02_Card00_02", "setCard", outline.Gone(), cardBoard.Gone())
            .Lock(row, "Btn_R02_Card");
        shuffled
            .Variant(
                "R02_Card00_03",
                "isCardOK",
                new Slab(cabinet.Right.Part(.02f, .22f, .96f, .05f), CedarLight, 2, 4)
            )
            .PickUp(
                "Item_Bulb_00",
                new Handwheel(VR_Answers.ValveColours[2]).At(Rect.Around(cabinet.Right.At(.5f, .14f), 70))
            );
        return both;
    }
}
