using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    void AddCorridor()
    {
        var craftDoor = CardDoor(LeftDoorway, Cards[1], "Room03");
        var musicDoor = CardDoor(RightDoorway, Cards[2], "Room04");
        var poster = new BirthdayPoster(new(415, 370, 290, 370));
        var chart = new Painting(new(728, 560, 146, 170), Crayons[0])
        {
            Style = Painting.Styles.Thin,
            Subject = new ColourChart(),
        };
        var trough = new Trough(new(410, 800, 270, 360)).Live("Tap");
        var stand = new Cubbies(new(705, 970, 170, 190), 1, 2);
        var clock = new PlayClock(stand.Bounds.OnTop(.5f, 150, 165), QG00_Answers.Room03Door00).Live("Clock");
        var ladybird = LadybirdSticker(5, 798, 440, 200);

        var wall = Room(
            "Room01",
            Hall,
            Murals.Cloud(100, 400, 150),
            Murals.Cloud(560, 270, 150),
            Murals.Cloud(1030, 290, 160),
            Murals.Drawing(new(250, 320, 130, 130), "house-with-garden", -5),
            Murals.Drawing(new(900, 350, 130, 130), "sauropod", 6),
            // Between the poster and the drawing, where there is less room.
            ladybird,
            PaperChain(2),
            craftDoor,
            musicDoor,
            poster,
            chart,
            trough,
            stand,
            new BookRow(stand.Cell(0).Inset(8, 0).OnFloor(.5f, 120, 62), Crayons),
            Toy("duck", stand.Cell(1).MidX, stand.Cell(1).Bottom, 62),
            clock,
            Things.Blocks.StandingIn(new(170, 1220, 180, 170)),
            Toy("locomotive", 1010, 1400, 190),
            Toy("automobile", 810, 1330, 110),
            Noon
        );

        wall.CloseUp("R01_BirthdayPoster00_00", poster)
            .CloseUp("R01_BirthdayPoster00_01", poster.Bounds.Part(.04f, .3f, .92f, .68f));
        // The colour chart is seen with the ladybird above it whole, the one view in which its spots can be counted.
        wall.CloseUp("R01_ColorSwatch00_00", chart)
            .Framing(chart.Bounds.Union(ladybird.Bounds).Grow(30))
            .CloseUp("R01_ColorSwatch00_01", chart.Sheet);

        AddLadybird(wall, "R01_Ladybird00_00", ladybird);

        AddTrough(wall, trough);

        var knobs = new KnobFace(LockPanel(craftDoor, 196, 150), QG00_Answers.Room03Door00)
        {
            Labels = [.. PlayClock.Hands.Select(hand => hand.Look)],
            Motif = new WallClock(Square, Orange),
        };
        AddCardDoor(
            wall,
            "R01",
            "Room03",
            craftDoor,
            card: 1,
            knobs,
            ("Btn_R01_Room03DoorHand", "Btn_R01_EnterRoom03Door01"),
            "isOkRoom03Door"
        );
        var keypad = new KeypadFace(LockPanel(musicDoor, 156, 210), QG00_Answers.Room04Door00)
        {
            Digits = 7,
            Motif = new Figure("birthday-cake"),
        };
        AddCardDoor(
            wall,
            "R01",
            "Room04",
            musicDoor,
            card: 2,
            keypad,
            ("Btn_R01_Room04Door00Num00", "Btn_R01_EnterRoom04Door00"),
            "CheckRoom04Door00"
        );
        AddClock(wall, clock);

        // The clock shows at the edge of the music room door's close-up, shut or open, and is reached from there.
        var musicDoorView = this["R01_Room04Door00_00"];
        foreach (var view in musicDoorView.Variants.Prepend(musicDoorView))
            view.Beside(this["R01_Clock00_00"]);
    }

    /// <summary>The trough, whose running tap washes the tiger clean and fills the pail.</summary>
    static void AddTrough(View wall, Trough trough)
    {
        var tap = wall.CloseUp("R01_WaterSupply00_00", trough)
            .PickUp("Item_ExtraItem_01", trough.Basin.OnTop(.92f, 36, 36))
            // A tap on the basin under the tap opens it as a tap on the tap does: that is where things are washed.
            .CloseUp(
                "R01_WaterSupply00_01",
                trough.Tap.Union(trough.Basin.Part(.05f, 0, .8f, 1)),
                trough with
                {
                    Running = true,
                }
            )
            .Framing(trough.Tap)
            .Button("Btn_Movie_WaterSupply00", trough.Tap);
        var stream = trough.Tap.OnFloor(.5f, 100, 96);
        // The figure stands upright under the running tap, and the mud it sheds lies in a thin wash round its foot.
        tap.Frame(
            "Movie_WaterSupply00_00",
            new Mud(stream.Part(.06f, .9f, .88f, .14f)),
            TigerDoll.At(stream.Move(0, -4)),
            Sparkle(stream.Part(.5f, 0, .5f, .5f))
        );
        tap.Frame("Movie_WaterSupply01_00", Pail(full: true).At(stream.Move(0, -6)));
    }

    static void AddClock(View wall, PlayClock clock)
    {
        var cover = new CoverPlate(clock.Hatch, Paper);
        var table = clock.Hatch.Part(.04f, .04f, .92f, .62f);
        Group Inside(int batteries) =>
            new(
                new Slab(clock.Hatch, Paper, 5, -1.5f),
                new Legend(table, QG00_Answers.Bear00, [.. Enumerable.Range(0, 4).Select(i => new Note(i))])
                {
                    Columns = 2,
                },
                new BatteryHolder(1, batteries).At(clock.Hatch.Part(.1f, .68f, .8f, .28f))
            );

        // The arrow that says the clock turns round is part of what a tap turns round.
        var turnArrow = Rect.Around(clock.Bounds.At(1, .86f), clock.Bounds.Width * .3f);
        var back = wall.CloseUp("R01_Clock00_00", clock)
            .TurnsRound(clock)
            .CloseUp("R01_Clock00_01", clock.Bounds.Union(turnArrow), clock with { FromBehind = true }, cover)
            .Framing(clock.Bounds)
            .Button("Btn_R01_Clock00_02", cover);
        back.Frame("Movie_Clock00_00", Driver.At(Rect.Around(cover.ScrewAt(1).Centre + new Vector2(-34, 34), 96), -45));
        back.Frame("Movie_Clock00_01", cover.Becomes(Inside(batteries: 1)));
        back.Variant("R01_Clock00_02", "Set_Item_Driver_00", cover.Becomes(Inside(batteries: 0)))
            .CloseUp("R01_Clock00_03", table);
    }
}
