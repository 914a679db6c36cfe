/*
 * Builds the bathroom, Room05, with its close-ups and the changes that flags make to them.
 * AddBathroom lays out the props, makes the room from them, then cuts each close-up from a prop's
 * own bounds, so that moving a prop moves its view and buttons too. AddTub takes over the tub,
 * taps and seal, and works on the same props that the room was built with. Each lasting change is
 * given twice under one flag, to the close-up and to the room, so that the two agree.
 */
using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    void AddBathroom()
    {
        var window = new RoomWindow(new(110, 230, 300, 330), Silver)
        {
            Outside = Snowfields,
            Style = WindowStyle.Arched,
        }.Live("BathWindow");
        // Hung by the window's own measures: 60 percent across it, at 290, and 190 below its top,
        // at 420.
        var icicle = new Icicle(true).At(Rect.Standing(window.Bounds.At(.6f, 0).X, window.Bounds.Top + 190, 50, 150));
        var mirror = new Mirror(new(540, 220, 200, 280), Silver)
        {
            Frame = Mirror.Frames.Metal,
            Shape = Mirror.Shapes.Rectangle,
            Room = Ice,
        }.Live("BathMirror");
        var shelf = new WallLedge(new(800, 470, 340, 24));
        // The row of bottles is drawn from the answer of the lock Box01, so a new answer changes
        // clue and lock together.
        var bottles = new RowClue(Rect.Standing(shelf.Bounds.MidX, shelf.Bounds.Top + 4, 330, 76), XE_Answers.Box01);
        var tub = new Bath(new(360, 880, 560, 260), new Tiling(Porcelain, TileStyle.Square)) { Drained = true };
        // The taps' place is worked out from the tub, centred near (640, 911); AddTub puts the
        // socket, the handle and the splash by it.
        var taps = Rect.Around(tub.Bounds.At(.5f, .12f), 180, 90);
        var seal = new Seal { Mood = AnimalMood.Sad }.StandingIn(tub.Inside.Part(.02f, .1f, .42f, .85f));
        var chair = new Chair(new(1000, 800, 180, 330), Porcelain) { Metal = Gold }.Live("BathChair");
        var towel = TowelLook.At(Rect.Standing(chair.Top.MidX, chair.Top.Top + 24, 150, 88));
        var bear = new Statue(new(80, 700, 160, 400), Statue.Figures.Standing)
        {
            Material = Statue.Materials.Marble,
            HasPlaque = false,
        };

        var room = Room(
                "Room05",
                Bathroom,
                window,
                icicle,
                mirror,
                shelf,
                bottles,
                bear,
                tub,
                new TapSpout(taps),
                seal,
                chair,
                new DoorMat(new(420, 1230, 440, 120), Glacier, Silver),
                BlueHour
            )
            .BackTo("Room04");

        var glass = room.CloseUp("R05_Mirror01_00", mirror.Bounds.Grow(40));
        AddMirrorWriting(glass, mirror, "R05_Mirror01_01", 1);
        room.CloseUp("R05_Bottle00_00", bottles.Bounds.Grow(50));
        room.CloseUp("R05_Statue04_00", bear.Bounds.Grow(40))
            .CloseUp("R05_Statue04_01", bear.FigureArea.Grow(20))
            .PickUp("Item_ExtraItem_03", Rect.Around(bear.FigureArea.At(.5f, 1.05f), 70), turn: -20);
        room.CloseUp("R05_Chair00_00", chair.Bounds.Grow(40)).PickUp("Item_Towel_00", towel);

        var view = room.CloseUp("R05_Window00_00", window.Bounds.Grow(50))
            .Button("Btn_R05_Window00_01", icicle.Bounds.Grow(30));
        view.Frame("Movie_Window00_00", HeldTo(icicle.Bounds.At(.5f, .1f), PickaxeLook, 240, -40));
        view.Frame("Movie_Window00_01", icicle.Gone(), Sparkle(icicle.Bounds.Grow(30)));
        // The same flag clears the icicle here and in the room below; with one of the two left
        // out, it would hang again on stepping back or closer.
        view.Variant("R05_Window00_01", "setPickaxe00", icicle.Gone());
        room.Repaint("Room05_IcicleTaken", "setPickaxe00", icicle.Gone());

        AddTub(room, tub, taps, seal);
    }

    /// <summary>
    /// The bathtub, dry, a seal pup in it; its taps, one handle missing; with the handle, both turned in order run the
    /// hot water; then the tub full, the seal gone to its throne, and a bottle afloat.
    /// </summary>
    static void AddTub(View room, Bath tub, Rect taps, Prop seal)
    {
        // The seal's button is given to this view and again to the taps' view under one name, so a
        // tap on the seal does the same in both.
        var bath = room.CloseUp("R05_Bathtab00_00", tub.Bounds.Grow(40)).Button("Btn_R05_Bathtab01_01", seal.Bounds);
        var face = new HandlesFace(taps.Inset(-40, -30), XE_Answers.Bathtab00) { Style = LockStyle.Bare };
        var spout = bath.CloseUp("R05_Bathtab00_01", taps.Grow(60), new HandleSocket(taps))
            .Button("Btn_R05_Bathtab00_02", taps)
            .Button("Btn_R05_Bathtab01_01", seal.Bounds);
        // The handle covers the right-hand socket: 82 percent across the taps, near x 698, and 72
        // in size, from their height of 90.
        spout.Placement(
            "Set_Handle_00",
            new TapHandle().At(Rect.Around(taps.At(.82f, .5f), taps.Height * .8f)),
            "setHandle01"
        );
        // The lock belongs to this variant alone, so the taps can't be turned before the handle is
        // set. Either flag brings the variant up, so a solved lock keeps it too.
        spout
            .Variant("R05_Bathtab00_02", When.Any("setHandle01", "Bathtab00"))
            .Framing(face)
            .Lock(face, "Btn_R05_Bathtab00", "Btn_R05_EnterBathtab00");
        var full = tub.Becomes(tub with { Drained = false, Water = Water });
        var bottle = BottleLook.At(Rect.Around(tub.Inside.At(.6f, .25f), 130), 70);
        bath.Frame("Movie_Bathtab00_00", new WaterSplash(Water).At(Rect.Around(taps.At(.5f, 1.4f), 200)));
        bath.Frame("Movie_Bathtab00_01", full, new Steam(tub.Bounds.Grow(40)));
        bath.Frame("Movie_Bathtab00_02", full, seal, FeelingBeside(Emote.Kinds.Hearts, seal.Bounds));
        // The bottle can be taken only in this variant, once Bathtab00 is set.
        bath.Variant("R05_Bathtab00_03", "Bathtab00", full, seal.Gone()).PickUp("Item_Bottle_00", bottle);
        room.Repaint("Room05_TubFull", "Bathtab00", full, seal.Gone());
    }
}
