/*
 * Builds the music room: its wide view, the close-ups of chandelier, cupboard, hatch and jukebox,
 * and the still for the bonus ending. AddMusicRoom places the props once and hands them to
 * AddHatch and AddJukebox, which derive their views and changed states from the same bounds.
 * AddHatch has to run before the still is made, because the still is composed from the solved
 * props that it returns.
 */
using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

public sealed partial class QJ00_Set
{
    /// <summary>The degrees by which the ledge tips.</summary>
    public const float LedgeTilt = 18.839f;

    /// <summary>From where the bowling ball rests to the mouth of the chute.</summary>
    public static readonly Vector2 BallRun = new(190, 65);

    void AddMusicRoom()
    {
        var chandelier = new StarChandelier(new(470, 70, 340, 480), Game00);
        var jukebox = new Jukebox(new(460, 620, 360, 560)).Live("Jukebox");
        var cupboard = new Cabinet(new(130, 850, 280, 330), Mint)
        {
            Style = FurnitureStyle.Modern,
            Double = true,
            Shelves = 2,
            Metal = Chrome,
        }.Live("Cupboard");
        var ball = PluggedBall.At(new(865, 320, 90, 90));
        var ledge = new ChromeRail(new(860, 410, 176, 16));
        // The mouth lies where BallRun ends: a ball placed at 865, 320 is carried to 1055, 385.
        // Moving the ball or changing BallRun therefore moves the chute and its sign too.
        var mouth = ball.Bounds.Move(BallRun).Grow(16);
        var hatch = new HatchLid(new(900, 640, 240, 220)).Live("Hatch");
        var works = new ChuteWorks(mouth.Union(hatch), mouth);

        var room = Room(
                "Room03",
                [
                    MusicRoom,
                    .. new Rect(140, 270, 270, 270)
                        .Grid(2, 2, 14)
                        .Select((place, i) => new FramedRecord(place, SuitColours[i])),
                    new NeonSign(new(150, 590, 250, 60), "ROCK", NeonCyan),
                    chandelier,
                    works,
                    // The chute's mouth bears the lane's own sign, so that a ball seen to roll into it is known to
                    // come out over the diner's pins.
                    new NeonSign(Rect.Around(new(mouth.MidX, mouth.Top - 38), 150, 54), "LANE", NeonGold),
                    ledge,
                    ball,
                    hatch,
                    new Rug(new(300, 1200, 680, 150), Teal, Cream) { Style = RugStyle.Braided },
                    cupboard,
                    new Figure("radio").StandingIn(cupboard.Top.OnTop(.32f, 120, 120)),
                    new PottedPlant(cupboard.Top.OnTop(.78f, 86, 130), Cherry, PlantStyle.Cactus),
                    jukebox,
                    new Sofa(new(870, 950, 320, 270), Cherry, 2) { Style = FurnitureStyle.Modern, Wood = Chrome },
                ]
            )
            .BackTo("Room01");

        room.CloseUp("R03_Chandelier00_00", chandelier);
        // A copy with its doors open; the closed cupboard stays in the room. The books end at .6
        // of the shelf's width, which leaves space for the item at .78.
        var inside = cupboard with
        {
            Open = true,
            Contents = [new BookRow(cupboard.Shelf(0).Part(.05f, .25f, .55f, .75f), Cherry, Teal, NeonGold, Midnight)],
        };
        room.CloseUp("R03_Cabinet00_00", cupboard)
            .CloseUp("R03_Cabinet00_01", cupboard, inside)
            .PickUp("Item_ToiletPaper_00", cupboard.Inside.OnFloor(.5f, 90, 90))
            .PickUp("Item_ExtraItem_03", cupboard.Shelf(0).OnFloor(.78f, 48, 44));
        var solvedHatch = AddHatch(room, hatch, ledge, ball);
        AddJukebox(room, jukebox);

        var dancer = HappyDomino with { Pose = Dog.Poses.Begging };
        // The dog's place spans x 480 to 810. The nearest helmets, 96 wide and centred at 430 and
        // 870, end at 478 and begin at 822, so they stand clear of it.
        room.Still(
                BonusEndingPicture,
                [
                    .. solvedHatch,
                    Record.At(jukebox.Platter),
                    dancer.StandingIn(new(480, 930, 330, 314)),
                    .. new[] { 230, 330, 430, 870, 980 }.Select(x =>
                        new Helmet().StandingIn(Rect.Standing(x, 1246, 96, 88))
                    ),
                    new Emote(Emote.Kinds.Notes).At(new(780, 560, 130, 130)),
                ]
            )
            .Framing(Shot.Sheet.Part(.2f, .35f, .6f, .52f));
    }

    /// <returns>The hatch as it is once solved: opened, its keys pushed in, the ledge tipped and the ball gone.</returns>
    static Prop[] AddHatch(View room, Prop hatch, Prop ledge, Prop ball)
    {
        var face = new CupKeys(hatch.Bounds.Inset(12), Hatch00) { Style = LitPanel };
        // Opened, the red lid hangs down on its hinges under the lock that it hid, lever and all.
        var frame = hatch.Becomes(new OpenHatch(hatch.Bounds, Handle, Hatch00.Length));
        var hinge = ledge.Bounds.At(.28f, 0);
        // The ledge's far end is about 127 from the hinge, so a turn of 18.839 degrees shifts it
        // by some 41 up or down. The bounds are grown by 60 to hold that.
        var tipped = ledge.Becomes(new Tipped(ledge.Bounds.Grow(60), ledge, LedgeTilt, hinge));
        // The room changes in two steps: the placed lever's flag brings the open hatch and its
        // keys, then isHatch tips the ledge and removes the ball.
        room.Repaint("Room03_01", "Set_Item_Handle_00", frame, face)
            .Repaint("Room03_02", "isHatch", tipped, ball.Gone());

        var open = room.CloseUp("R03_Hatch00_00", hatch)
            .Button("Btn_R03_Hatch00_01", hatch)
            .Placement("Set_Handle_00", Handle.At(hatch.Bounds.Part(.36f, .36f, .56f, .28f)), "Set_Item_Handle_00")
            .Variant("R03_Hatch00_01", "Set_Item_Handle_00", frame)
            .Framing(hatch.Bounds.Grow(10).Move(0, -30))
            .Lock(face, "Btn_R03_Hatch", "Btn_R03_EnterHatch00");
        // The still ledge and ball are taken out because the two sprites draw them here; otherwise
        // each would show twice. The sprite shares its hinge with the tipped ledge, so both turn
        // about one point. The framing covers the ball's whole run.
        open.Frame("Movie_BowlingBall00_00", ledge.Gone(), ball.Gone())
            .Framing(ball.Bounds.Union(ball.Bounds.Move(BallRun)).Grow(20))
            .Sprite("Anime_Shelf00", new Indicator(ledge) { Pivot = hinge })
            .Sprite("Anime_BowlingBall00", ball);
        // Solved, the keys stay pushed in and the counter full.
        Prop[] solved = [tipped, ball.Gone(), .. face.Indicators.Select(indicator => indicator.States[1])];
        // Framed over the hatch and the ball's old place, so that the result above is seen
        // together with the keys.
        open.Variant("R03_Hatch00_02", "isHatch", solved).Framing(hatch.Bounds.Union(ball));
        // The solved props hold only the last step, so the opened hatch and its face are put
        // before them for the bonus still, which needs the whole state at once.
        return [frame, face, .. solved];
    }

    static void AddJukebox(View room, Jukebox jukebox)
    {
        var record = Record.At(jukebox.Platter);
        var face = new ButtonFace(jukebox.Panel, RecordPlayer00)
        {
            Style = LitPanel,
            Layout = Arrangement.Pattern("201"),
            Motif = new EncoreSign(RecordPlayer00.ChoicesAt(0).Count),
            MotifSize = 2.3f,
        };
        // The record placed on the platter sets the flag that leads to the panel and its lock.
        // CheckRecordPlayer00 then opens the jukebox, which gives up the ball for the prize
        // machine's third round.
        room.CloseUp("R03_RecordPlayer00_00", jukebox)
            .Button("Btn_R03_RecordPlayer00_01", jukebox.Platter)
            .Placement("Set_Record_00", record, "Set_Item_Record_00")
            .Variant("R03_RecordPlayer00_01", "Set_Item_Record_00", record)
            .Framing(jukebox.Panel.Union(record).Scale(.9f))
            .Lock(face, "Btn_R03_ButtonRecordPlayer00Button", "Btn_R03_EnterRecordPlayer00")
            .Variant("R03_RecordPlayer00_02", "CheckRecordPlayer00", jukebox with { Open = true })
            .Framing(jukebox)
            .PickUp("Item_BouncyBall02_00", jukebox.Grille.Square().Scale(.62f).Move(0, 12));
    }
}
