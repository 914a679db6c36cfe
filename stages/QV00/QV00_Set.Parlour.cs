using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

public sealed partial class QV00_Set
{
    /// <summary>January's room: a rose parlour with a bureau, a settee and a balloon.</summary>
    void AddParlour()
    {
        var wood = Months[0].Tone(.35f);
        var drawers = new ChestOfDrawers(new(120, 820, 250, 320), wood, 2, 1)
        {
            Style = FurnitureStyle.Classic,
            Metal = Gilt,
        };
        var front = drawers.Drawer(0);
        // The top drawer is the dial lock; the one under it opens by itself.
        var topDrawer = new LivePart(front).Live("BureauTopDrawer");
        var lowerDrawer = new LivePart(drawers.Drawer(1)).Live("BureauLowerDrawer");
        // The cover's bolt runs into the cupboard, whose keyhole inside draws it back.
        var cover = new SlidingCover(front.Part(.14f, .12f, .72f, .76f), front);
        var slidAside = cover with { Bounds = cover.Bounds.Move(cover.Bounds.Width * 1.05f, 0) };
        var dials = new DialFace(front.Part(.1f, .06f, .8f, .88f), QV00_Answers.BureauDrawer00)
        {
            Style = LockStyle.Brass,
            Labels = [.. QV00_Answers.Flowers.Select(flower => flower.Look)],
        };
        var cupboard = new Cabinet(new(370, 820, 210, 320), wood) { Style = FurnitureStyle.Classic, Metal = Gilt }.Live(
            "BureauCupboard"
        );
        var keyhole = new Escutcheon(Gilt).At(Rect.Around(cupboard.Inside.Centre, 70, 100));
        var top = new Block(new(100, 790, 500, 34), wood.Tone(-.15f), .3f);
        var diary = new Diary(new(140, 698, 230, 94), QV00_Answers.Book00.Text).Live("Diary");
        var glass = new Mirror(new(400, 520, 170, 270), Gilt)
        {
            Shape = Mirror.Shapes.Oval,
            Frame = Mirror.Frames.Gilt,
            Reflection = new MirrorScene(Rose),
        };
        var crest = new MirrorCrest(Rect.Around(glass.Bounds.At(.5f, .02f), 170, 50));
        var sofa = new Sofa(new(690, 880, 480, 300), Months[0].Tone(.1f), 2) { Wood = Walnut };
        var cushion = new Cushion(Rect.Around(sofa.Seat.At(.3f, .1f), 170), Ivory) { Tassels = Gilt }.Live("Cushion");
        // The needlework reaches nearly to the seams, so that its flowers are large enough to count at a glance.
        var embroidery = new FlowerEmbroidery(
            cushion.Bounds.Part(.1f, .09f, .8f, .82f),
            QV00_Answers.BureauDrawer00,
            [.. QV00_Answers.Flowers.Select(flower => flower.Look)],
            QV00_Answers.FlowerColours
        );
        var balloon = new Balloon(BalloonYellow, BalloonCoin).At(new(1040, 330, 110, 242)).Live("Balloon");
        var shelf = new WallShelf(new(600, 560, 400, 50), wood) { Style = FurnitureStyle.Classic };
        var pig = new PiggyBank(shelf.Top.OnTop(.28f, 160, 150)).Live("PiggyBank");
        var casket = RoomCasket(shelf.Top.OnTop(.74f, 170, 120), 0, Months[0].Tone(-.2f));

        var room = Room(
                "Room02",
                [
                    RoomShells[0],
                    new RoomWindow(new(620, 250, 300, 260), Ivory)
                    {
                        Curtains = Months[0],
                        Outside = new(Scenery.Hills, TimeOfDay.Evening),
                    },
                    drawers,
                    cover,
                    topDrawer,
                    lowerDrawer,
                    cupboard,
                    top,
                    diary,
                    glass,
                    crest,
                    shelf,
                    pig,
                    casket,
                    sofa,
                    cushion,
                    embroidery,
                    balloon,
                    new Rug(new(220, 1200, 840, 190), Months[0].Tone(-.1f), Ivory) { Style = RugStyle.Braided },
                    Dusky with
                    {
                        Lamps = [new(760, 380)],
                    },
                ]
            )
            .BackTo("Room00");
        var burst = balloon.Becomes(new Balloon(BalloonYellow, null, Burst: true).At(balloon.Bounds));
        var sleeper = (Pup with { Mood = AnimalMood.EyesShut }).StandingIn(cushion.Bounds.Inset(-50, 0).Move(0, -40));
        // Once the tile under it is taken the cushion is left propped up against the back, its needlework still
        // to be read; the tile is always taken before the cover moves, so every later picture keeps it so.
        var propped = cushion.Bounds.Move(34, -44);
        var aside = cushion.Becomes(new Group(cushion, embroidery).At(propped, 9));
        var asleepAside = cushion.Becomes(cushion.At(propped, 9));
        // Once its dials are set the top drawer stands out, its solved dials on its front, wherever it is seen.
        var opened = drawers with
        {
            Pulled = 0,
            OnPulledFront = [dials with { IsSolved = true }],
        };
        room.Repaint("Room02_CushionAside", "Item_Plate01_00", aside, embroidery.Gone())
            .Repaint("Room02_CoverAside", "Set_Item_Parts00_00", slidAside, dials)
            .Repaint("Room02_DrawerSolved", "CheckBureauDrawer00", opened, dials.Gone())
            .Repaint("Room02_01", "Set_Item_PaperKnife_00", burst)
            .Repaint("Room02_02", "setJewelry00", burst, asleepAside, sleeper, embroidery.Gone());

        AddBureau(room, drawers, slidAside, dials, cupboard, keyhole, top, diary, glass, crest);
        AddCushion(room, cushion, embroidery, sleeper, aside, asleepAside);
        AddBalloon(room, balloon, burst);
        AddPiggyBank(room, pig);
        AddCasket(room, "R02", 0, casket, "Item_ExtraItem_01");
        OpensBeside("R02_BureauAll00_00", "R02_Pig00_00");
        OpensBeside("R02_TiaraBox00_00", "R02_Pig00_00", "R02_Balloon00_00");
        OpensBeside("R02_BureauDrawer00_01", "R02_Book00_02");
        // The diary's own close-up shows the drawer under it, and so does the open diary; once kissed, it is framed on
        // the dials, the drawer's edge under the back arrow.
        this["R02_Book00_02"].Beside(this["R02_BureauDrawer00_01"]);
        this["R02_Book00_05"].Beside(this["R02_BureauDrawer00_01"]);
    }

    static void AddBureau(
        View room,
        ChestOfDrawers drawers,
        SlidingCover slidAside,
        DialFace face,
        Cabinet cupboard,
        Placed keyhole,
        Block top,
        Diary diary,
        Mirror glass,
        MirrorCrest crest
    )
    {
        var all = room.CloseUp(
            "R02_BureauAll00_00",
            drawers.Bounds.Union(cupboard.Bounds).Union(glass.Bounds).Union(crest.Bounds)
        );
        // Once its door has been opened the cupboard stands open, in the room and in every view of the bureau; the
        // views whose subject it lies in draw it themselves, the others show it at their edges.
        var openCupboard = new Group(cupboard with { Open = true }, keyhole);
        room.Placement("CupboardOpen", openCupboard, "CupboardOpened");
        all.Placement("CupboardOpen", openCupboard, "CupboardOpened");
        var front = drawers.Drawer(0);
        var drawer = all.CloseUp("R02_BureauDrawer00_01", front).Framing(front.Inset(-30, -80));
        var freed = drawer
            .Variant("R02_BureauDrawer00_02", "Set_Item_Parts00_00", slidAside)
            .Framing(face)
            .Lock(face, "Btn_R02_ButtonBureauDrawer00", "Btn_R02_EnterBureauDrawer00");
        var open = new OpenDrawer(DrawerShot, drawers.Colour) { Lining = Rose, Style = FurnitureStyle.Classic };
        drawer
            .Variant("R02_BureauDrawer00_03", "CheckBureauDrawer00")
            .Showing(open)
            .PickUp("Item_PaperKnife_00", open.Inside.Scale(.6f), 20);
        var second = all.CloseUp("R02_BureauDrawer01_01", drawers.Drawer(1));
        second
            .Showing(
                open,
                new Figure("love-letter").At(open.Inside.Part(.05f, .1f, .4f, .5f), -12),
                new Figure("ribbon").At(open.Inside.Part(.1f, .6f, .3f, .36f), 10)
            )
            .PickUp("Item_Plate00_00", open.Inside.Part(.55f, .2f, .36f, .6f).Square(), 8);
        // The bottom drawer shows under the top one, and opens from there as it does from the bureau.
        drawer.Beside(second);
        freed.Beside(second);
        var surface = all.CloseUp(
            "R02_BureauTop00_01",
            top.Bounds.Union(diary.Bounds).Union(glass.Bounds).Union(crest.Bounds)
        );
        AddDiary(surface, diary, glass, crest);
        var doors = all.CloseUp("R02_Cupboard00_01", cupboard)
            .Beside(drawer)
            .Beside(second)
            .Placement("CupboardOpen", openCupboard, "CupboardOpened");
        surface.Beside(drawer).Beside(second).Beside(doors);
        var inside = doors
            .CloseUp("R02_Cupboard00_02", cupboard.Inside, cupboard with { Open = true }, keyhole)
            .Button("Btn_R02_Cupboard00_03", keyhole.Bounds.Inset(-20));
        inside.Frame(
            "Movie_Bureau00_00",
            Bit.At(keyhole.Bounds.Scale(1.3f).Move(-10, 0), -90),
            Sparkle(keyhole.Bounds.Scale(2))
        );
        drawer.Frame(
            "Movie_Bureau00_01",
            cupboard with
            {
                Open = true,
            },
            keyhole,
            slidAside,
            face with
            { },
            // The dashes trail the cover off to the side, clear of the dials they have just laid bare.
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(
                Rect.Edges(face.Bounds.Right - 10, front.MidY - 70, front.Right + 150, front.MidY + 70)
            )
        );
    }

    /// <summary>
    /// The diary on the bureau, whose clasp the lipstick kisses open onto its dials, and the mirror over it, which shows
    /// the diary open once its number has been spent.
    /// </summary>
    static void AddDiary(View surface, Diary diary, Mirror glass, MirrorCrest crest)
    {
        var book = surface
            .CloseUp("R02_Book00_02", diary.Bounds)
            .Framing(diary.Bounds.Inset(-30, -160))
            .Button("Btn_R02_Book00_03", diary.Bounds);
        var readable = new Lettering(new(0, 0, 300, 120), QV00_Answers.Book00.Text) { Ink = Gilt };
        book.CloseUp("R02_Book00_03", diary.Writing).Showing(new CompactView(Shot.Sheet, readable));
        var dials = new DialFace(diary.Dials, QV00_Answers.Book00) { Style = LockStyle.Brass };
        var kissed = diary with { Kissed = true };
        book.Frame(
            "Movie_Book00_00",
            Lipstick.At(Rect.Around(diary.Clasp.Centre, 120), 30),
            new Emote(Emote.Kinds.Hearts).At(Rect.Around(diary.Clasp.At(.5f, -.4f), 60))
        );
        book.Variant("R02_Book00_04", "Set_Item_Lipstick_00", kissed)
            .Framing(dials)
            .Button("Btn_R02_Book00_03", diary.Writing)
            .Lock(dials, "Btn_R02_ButtonBook00", "Btn_R02_EnterBook00");
        var pages = new OpenBook(new(0, 0, 300, 200), Ivory).At(diary.Bounds.Inset(-20, -60).Move(0, -30));
        // Once the diary lies open, the mirror shows it open: its number has been spent.
        var showsPages = glass with
        {
            Reflection = new MirrorScene(Rose) { BookOpen = true },
        };
        book.Variant("R02_Book00_05", "CheckBook00", diary.Becomes(pages), showsPages)
            .PickUp("Item_Match_00", Rect.Around(pages.Bounds.At(.7f, .5f), 70), 30);
        surface
            .CloseUp("R02_Mirror00_02", glass)
            .Framing(glass.Bounds.Union(crest.Bounds).Inset(-20))
            .Repaint("R02_Mirror00_BookOpen", "CheckBook00", showsPages);
    }

    static void AddCushion(View room, Cushion cushion, Prop embroidery, Prop sleeper, Prop aside, Prop asleepAside)
    {
        var onSofa = room.CloseUp("R02_Cushion00_00", cushion.Bounds.Inset(-60)).TurnsRound(cushion.Bounds);
        var lifted = cushion with { Bounds = cushion.Bounds.Move(150, -70) };
        var seat = cushion.Bounds.Part(.1f, .4f, .8f, .6f);
        // A tap anywhere on the cushion lifts it, but on its needlework, which is looked at closer first; and a tap
        // on the cushion seen close lifts it too.
        var under = onSofa
            .CloseUp(
                "R02_Cushion00_03",
                cushion.Bounds,
                lifted,
                embroidery.Gone(),
                new Figure("seal").At(lifted.Face, 8)
            )
            .Framing(seat)
            .PickUp("Item_Plate01_00", seat.Scale(.6f).Square(), -6);
        // The middle of the needlework looks at it closer; the rest of the cushion lifts it.
        var stitched = cushion.Face;
        var needlework = onSofa.CloseUp("R02_Cushion00_01", stitched).Framing(cushion.Bounds).Beside(under);
        needlework
            .Variant("R02_Cushion00_05", "Item_Plate01_00", aside, embroidery.Gone())
            .Framing(cushion.Bounds.Move(34, -44).Grow(14))
            .Beside(under);
        onSofa
            .Variant("R02_Cushion00_04", "Item_Plate01_00", aside, embroidery.Gone())
            .TurnsRound(cushion.Bounds.Move(34, -44))
            .Opens(under, cushion.Bounds.Move(34, -44))
            .Opens(needlework, stitched.Move(34, -44));
        onSofa.Variant("R02_Cushion00_02", "setJewelry00", asleepAside, sleeper, embroidery.Gone());
    }

    static void AddBalloon(View room, Placed balloon, Prop burst)
    {
        var closeUp = room.CloseUp("R02_Balloon00_00", balloon.Bounds.Part(0, 0, 1, .6f))
            .Button("Btn_R02_Balloon00_01", balloon.Bounds.Part(0, 0, 1, .5f));
        var knife = new PaperKnife().At(Rect.Around(balloon.Bounds.At(.1f, .2f), 130), 60);
        closeUp.Frame(
            "Movie_Balloon00_00",
            burst,
            knife,
            new MotionArcs { Style = MotionArcs.Styles.Impact }.At(Rect.Around(balloon.Bounds.At(.5f, .25f), 140)),
            BalloonCoin.At(Rect.Around(balloon.Bounds.At(.5f, .45f), 50))
        );
        closeUp.Variant("R02_Balloon00_01", "Set_Item_PaperKnife_00", burst);
    }

    static void AddPiggyBank(View room, PiggyBank pig)
    {
        var slot = pig.Slot;
        var closeUp = room.CloseUp("R02_Pig00_00", pig.Bounds)
            .Framing(pig.Bounds.Inset(-60, -80))
            .Button("Btn_R02_Movie_Pig00_00", pig.Bounds);
        void Movie(string name, Prop coin, Prop prize)
        {
            closeUp.Frame($"Movie_{name}_00", coin.At(slot.Move(0, -slot.Height * .8f).Scale(1.6f), 90));
            closeUp.Frame(
                $"Movie_{name}_01",
                pig with
                {
                    Shaking = true,
                },
                new MotionArcs { Style = MotionArcs.Styles.Swing }.At(pig.Bounds.Scale(1.2f))
            );
            closeUp.Frame($"Movie_{name}_02", pig with { Prize = prize }, Sparkle(pig.Bounds.Part(.2f, .8f, .6f, .3f)));
        }
        Movie("Pig00", BalloonCoin, new Envelope(Ivory));
        Movie("Pig01", ClockCoin, Candy);
    }
}
