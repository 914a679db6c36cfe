using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    static readonly Telephone Phone = new(XH00_Answers.Box01);

    void AddGuestRoom()
    {
        Prop[] seasons =
        [
            new Figure("sun"),
            new Figure("maple-leaf"),
            new Figure("snowflake"),
            new Figure("four-leaf-clover"),
        ];
        // A blossom patch in each column of the lattice.
        var screen = new PatchedScreen(new(140, 570, 495, 225), XH00_Answers.Shelf01, Blossom);
        var andon = new Andon().StandingIn(new(70, 980, 210, 273));
        var shade = andon.Spot(Andon.Shade);
        var table = new Table(new(330, 1130, 290, 130), Timber) { Style = FurnitureStyle.Japanese };
        var phone = Phone.StandingIn(table.Top.OnTop(.4f, 140, 118));
        var scroll = new Painting(new(700, 540, 190, 400), Indigo) { Style = Painting.Styles.Scroll };
        // The dolls' stand never opens, so it shows one plain front, with no drawer, handle or seam to tap for nothing.
        var chest = new Cabinet(new(925, 960, 280, 200), Palette.Walnut)
        {
            Style = FurnitureStyle.Japanese,
            Fixed = true,
        };
        var dolls = new Group([
            .. chest
                .Top.OnTop(.5f, 272, 92)
                .Columns(XH00_Answers.Box03.Length)
                .Zip(XH00_Answers.Box03.Solution, (place, doll) => doll.Look.StandingIn(place)),
        ]);
        var box = new LiddedBox(new(700, 1130, 180, 165), Vermilion.Tone(-.15f)).Live("ScrewedBox");
        var plate = new CoverPlate(box.Front, Palette.Steel);
        var card = new RedBoxCard(new(333, 1108, 46, 58));

        var room = Room(
                "Room03",
                GuestRoomShell,
                Beam(new(70, 490, 1140, 30)),
                new ShojiPaper(Palette.Paper) { Lattice = Timber, Scale = .6f }.Over(new(130, 340, 1020, 150)),
                Beam(new(70, 320, 1140, 22)),
                screen,
                new RoomWindow(new(930, 580, 220, 220), Timber) { Style = WindowStyle.Round, Outside = Peaks },
                scroll,
                new Andon().At(scroll.Sheet.Part(0, .03f, 1, .17f)),
                new Legend(scroll.Sheet.Part(.06f, .24f, .88f, .72f), XH00_Answers.Room04Door00, seasons),
                chest,
                dolls,
                andon,
                new RowClue(shade.Part(.02f, .3f, .96f, .4f), XH00_Answers.Room04Door00, seasons),
                table,
                PluggedCord(phone.Bounds, table),
                phone,
                // A card stood beside the telephone: the red box of the yard, with the telephone on its lock.
                new Group(card, Phone.At(Rect.Around(card.Box.At(.5f, .64f), 26, 22))),
                new Cup(Palette.Green)
                {
                    Style = Cup.Styles.Teacup,
                    Liquid = GreenTea,
                    Steaming = true,
                }.StandingIn(table.Top.OnTop(.82f, 56, 52)),
                new Zabuton(new(300, 1320, 240, 76), Palette.Purple),
                new Bed(new(930, 1250, 520, 150), Indigo) { Style = FurnitureStyle.Japanese },
                box,
                plate,
                Lamplit(new Vector2(180, 1300))
            )
            .BackTo("Room02");
        var (left, right) = Halves(room);

        left.CloseUp("R03_Light00_01", andon).CloseUp("R03_Light00_02", shade);
        left.CloseUp("R03_Shoji00_01", screen).CloseUp("R03_Shoji00_02", screen).Framing(screen.Bounds.Inset(50));
        left.CloseUp("R03_Telephone00_01", table.Bounds.Union(phone))
            .CloseUp("R03_Telephone00_02", phone)
            .Framing(phone.Spot(Telephone.Dial).Grow(8));
        right.CloseUp("R03_Kokeshi00_01", dolls);
        right
            .CloseUp("R03_Scroll00_01", scroll)
            // The bonus item lies at the scroll's right foot, out of sight from the left half of the room, where it would
            // lie under the arrow.
            .PickUp("Item_ExtraItem02_00", scroll.Bounds.OnFloor(.8f, 60, 60).Move(0, -8));

        AddScrewedBox(right, box, plate);
    }

    /// <summary>The box whose buttons lie under a plate screwed over its front.</summary>
    static void AddScrewedBox(View half, LiddedBox box, CoverPlate plate)
    {
        var face = new ButtonFace(box.Front, XH00_Answers.Box03) { Style = LockStyle.Wood };
        var near = AddCoveredLock(half, "R03_Box03", box, plate);
        near.Frame("Movie_Box03_00", Driver.At(Rect.Around(plate.Bounds.At(.36f, -.1f), 90), 150));
        near.Frame(
            "Movie_Box03_01",
            plate.Becomes(face),
            // The plate has dropped flat on the mat in front of the box, clear of the buttons.
            new CoverPlate(plate, Palette.Steel) { Screws = 0 }.At(
                new Rect(plate.Bounds.X + 16, box.Bounds.Bottom - 2, plate.Bounds.Width, plate.Bounds.Height * .36f),
                -3
            )
        );
        AddOpenBox(AddUncoveredLock(near, "Item_Driver00_00", face, plate.Gone()), box, "Item_Match00_00");
    }

    /// <summary>
    /// The telephone's cord, which runs from its back behind the table to a socket low on the wall, its plug pushed
    /// home: the telephone is already connected, and only there to be read.
    /// </summary>
    static Prop PluggedCord(Rect phone, Table table)
    {
        var from = new Vector2(phone.Right - 14, phone.Bottom - 10);
        var socket = new Rect(table.Bounds.Right - 40, 1046, 30, 36);
        return new PhoneCord(from, socket);
    }
}
