/*
 * Builds the bathroom, Room05, and the close-ups reached from it. AddBathroom makes the fixtures
 * first and hands the same objects to its helpers, so the changed states are altered copies of
 * those props and keep their places. The drain's lock ties the room together: once checkDrain00 is
 * set, the bath is empty and offers the poker, and the mirror is misted with a clue traced on it.
 */
using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

public sealed partial class VC00_Set
{
    void AddBathroom()
    {
        var basin = new Basin(new(110, 640, 320, 480), TileWhite) { Tap = Basin.Taps.Mixer, Metal = Chrome };
        // The vanity is worked out from the basin itself, so the basin has to exist before it can
        // be copied with the vanity added.
        basin = (basin with { Vanity = basin.VanityOf(DelftBlue) }).Live("Basin");
        var mirror = new Mirror(new(110, 300, 360, 260), Brass)
        {
            Shape = Mirror.Shapes.Rectangle,
            Frame = Mirror.Frames.Gilt,
            Room = TileWhite,
        }.Live("Mirror");
        var bath = new Bath(new(580, 840, 600, 280), new Tiling(TileWhite)) { Water = Water }.Live("Bath");
        var panel = new DrainPanel(new(960, 560, 200, 220), TileWhite);
        var drainFace = DrainFace(panel);
        // Placed from the bath's bounds, so it moves with the bath: .15 along a width of 600 from
        // 580 gives 670, and its foot is at 840 + 20 = 860.
        var duck = new Figure("duck").At(Rect.Standing(bath.Bounds.At(.15f, 0).X, bath.Bounds.Top + 20, 70, 70));

        var room = Room(
                "Room05",
                Bathroom,
                mirror,
                basin,
                new WallShelf(new(520, 520, 260, 34), TileWhite),
                new PottedPlant(new(560, 420, 70, 105), DelftBlue, PlantStyle.Spiky).Gone(),
                new Figure("soap").StandingIn(new(600, 440, 70, 70)),
                new Figure("sponge").StandingIn(new(690, 440, 70, 70)),
                panel,
                drainFace,
                bath,
                duck,
                new Rug(new(420, 1200, 520, 150), Mint, Cream) { Style = RugStyle.Stripes },
                Sunrise
            )
            .BackTo("Room02");

        AddBasin(room, basin);
        AddBath(room, bath);
        AddDrain(room, bath, panel, drainFace);
        OpensBeside("R05_Drain00_00", "R05_BathTab00_00");
        // The tracing is drawn from VC00_Answers.Cabinet00, the answer that the spice cabinet's
        // lock checks, so clue and lock change together.
        room.CloseUp("R05_Mirror00_00", mirror.Bounds.Grow(30))
            .Variant(
                "R05_Mirror00_01",
                "checkDrain00",
                mirror with
                {
                    Misted = true,
                    Traced = new MistTracing(Rect.Around(Shot.Sheet.Centre, 400, 190), VC00_Answers.Cabinet00),
                }
            )
            .Framing(mirror.Glass);
    }

    static void AddBasin(View room, Basin basin)
    {
        room.CloseUp("R05_Basin00_00", basin.Bounds.Grow(20))
            .CloseUp("R05_Basin00_01", basin.Top.Grow(30), basin with { Running = true })
            .Button("Btn_R05_Get_Disk_01", basin.Bowl.Grow(40));
    }

    static void AddBath(View room, Bath bath)
    {
        // The pick-ups are chained after the variant, so they belong to the drained bath and not
        // to the full one.
        room.CloseUp("R05_BathTab00_00", bath.Bounds.Grow(20))
            .Variant("R05_BathTab00_01", "checkDrain00", bath with { Drained = true })
            .PickUp("Item_Poker_00", Rect.Around(bath.Inside.Centre, 330, 110), turn: 80)
            .PickUp("Item_ExtraItem_04", Rect.Around(bath.Inside.At(.9f, .7f), 36));
    }

    /// <summary>The drain's panel over the bath, whose four bath-toy buttons pull the plug in the quilt's order.</summary>
    static ButtonFace DrainFace(DrainPanel panel) =>
        new(panel.Face, VC00_Answers.Drain00)
        {
            Style = LockStyle.Painted(DelftBlue),
            Motif = new Figure("bathtub"),
            HasReset = true,
            Layout = Arrangement.Grid(2),
        };

    static void AddDrain(View room, Bath bath, DrainPanel panel, ButtonFace face)
    {
        // Takes in the panel and the bath's upper right part: .6 of the width onward is 940 to
        // 1180, and the top half is 840 to 980.
        var end = room.CloseUp("R05_Drain00_00", panel.Bounds.Union(bath.Bounds.Part(.6f, 0, .4f, .5f)).Grow(20));
        var locked = end.CloseUp("R05_Drain00_01", panel)
            .Lock(face, "Btn_R05_Drain00", "Btn_R05_enterDrain00", "Btn_R05_RestDrain00")
            .Framing(face);
        // DrainBath plays these two frames by name while the lock's view is open, which is why
        // they hang on that view.
        locked
            .Frame("Movie_BathTab00", bath, new WaterSwirl(Rect.Around(bath.Inside.At(.8f, .6f), 120)))
            .Framing(bath.Bounds.Grow(30));
        // The poker's rectangle and its turn of 80 repeat those of the pick-up in AddBath; change
        // both together, or it jumps between the frame and the close-up.
        locked
            .Frame(
                "Movie_BathTab01",
                bath with
                {
                    Drained = true,
                },
                new Poker().At(Rect.Around(bath.Inside.Centre, 330, 110), 80)
            )
            .Framing(bath.Bounds.Grow(30));
        locked.Variant("R05_Drain00_02", "checkDrain00");
    }
}
