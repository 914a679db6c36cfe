/*
 * Builds the washroom, the view "Room05", from which going back leads to "Room01". AddWashroom
 * lays out the props, adds the cabinet and the shelf itself and leaves the paper and the toilet to
 * helpers. AddToiletPaper runs first, as AddToilet sets its view beside the toilet's. The arrows
 * on the paper and the toilet's lock take the same answer, and the flag "Toilet00" opens the
 * cistern both in the room and in the close-up.
 */
using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

public sealed partial class QT_Set
{
    void AddWashroom()
    {
        var toilet = new Toilet(new(500, 760, 250, 386), Porcelain)
        {
            Flush = Toilet.Flushes.Lever,
            Seat = Porcelain,
        }.Live("Toilet");
        var cabinet = new Cabinet(new(110, 400, 300, 330), SkyTeal.Tone(-.2f))
        {
            Hung = true,
            Style = FurnitureStyle.Modern,
        }.Live("Cabinet");
        var shelf = new WallShelf(new(860, 470, 320, 46), Porcelain) { Style = FurnitureStyle.Modern };
        var roll = new ToiletRoll(new(820, 760, 120, 330)).Live("ToiletRoll");
        // The room's placement and the item in the toilet's close-up both use this one, so the
        // flashlight is found where it is seen.
        var flashlight = new Flashlight(false, false, false).At(toilet.CisternTop.Grow(20).Move(0, 10), -4);
        // The lever turns on a hub where the toilet's own is fitted, under a plate that hides that one.
        var hub = toilet.FlushPlace.At(.45f, .4f);
        var plate = new LeverPlate(Rect.Around(hub, toilet.Bounds.Width * .2f));
        // The arm reaches far to the left of the hub and a little to the right: for a toilet 250
        // wide, 60 and 8.75, with a height of 22. It therefore has to turn about the hub and not
        // about its own middle.
        var arm = new LeverArm(
            Rect.Edges(hub.X - toilet.Bounds.Width * .24f, hub.Y - 11, hub.X + toilet.Bounds.Width * .035f, hub.Y + 11)
        );

        var room = Room(
                "Room05",
                Washroom,
                cabinet,
                new Basin(new(130, 800, 260, 290), Porcelain) { Tap = Basin.Taps.Spout },
                shelf,
                new Figure("soap").At(shelf.Top.OnTop(.25f, 80, 80)),
                new Bottle(SkyTeal) { Labelled = true }.StandingIn(shelf.Top.OnTop(.55f, 60, 110)),
                new Figure("roll-of-paper").At(shelf.Top.OnTop(.82f, 90, 90)),
                toilet,
                plate,
                arm,
                roll,
                new Sconce(new(580, 420, 90, 135), Porcelain),
                Noon
            )
            .BackTo("Room01");
        var flushed = toilet with { CisternOpen = true };
        // The flashlight shows in the room from the opening of the cistern until it is taken. The
        // item's name here must match the one picked up in AddToilet.
        room.Repaint("Room05_01", "Toilet00", flushed)
            .Placement("FlashlightInCistern", flashlight, When.All("Toilet00", When.Not("Item_Flashlight00_00")));

        var open = cabinet with { Open = true };
        // The first close-up shows the cabinet shut and the second, opened from it, shows it open.
        // The bulb is offered only there.
        room.CloseUp("R05_Cabinet00_00", cabinet.Bounds.Grow(30))
            .CloseUp("R05_Cabinet00_01", cabinet.Bounds.Grow(10), open)
            .PickUp("Item_MiniatureBulb_00", open.Shelf(0).OnTop(.5f, 90, 90).Move(0, 80));
        // Growing by 60 and moving up by 40 leaves 100 above the shelf but only 20 below, as its
        // things stand on top.
        room.CloseUp("R05_Shelf00_00", shelf.Bounds.Grow(60).Move(0, -40))
            .PickUp("Item_ExtraItem_03", Rect.Around(shelf.Top.At(.4f, -.3f), 54));
        var paper = AddToiletPaper(room, roll);
        AddToilet(room, toilet, flushed, flashlight, arm, paper);
    }

    /// <summary>Each pull brings out another length of paper, in the place of the last view, down to the printed arrows.</summary>
    static View AddToiletPaper(View room, ToiletRoll roll)
    {
        var seen = roll.Bounds.Grow(60);
        var grip = roll.Bounds.Part(0, 0, 1, .4f);
        // The last length is kept because both the roll and the place of the arrows depend on it;
        // a different count would print them off the paper.
        var pulled = roll with { Pulled = 3 };
        var rolled = room.CloseUp("R05_ToiletPaper00_00", seen).Button("Btn_R05_ToiletPaper00_01", grip);
        // Once some paper hangs, a tap on it pulls more, as a tap on the roll does: the paper is what a player reaches for.
        rolled
            .Variant("R05_ToiletPaper00_01", "PaperPulledOnce", roll with { Pulled = 1 })
            .Button("Btn_R05_ToiletPaper00_02", grip.Union((roll with { Pulled = 1 }).Sheet));
        // The area to tap is measured with the same count of pulls as the view shows, so it grows
        // with the paper.
        rolled
            .Variant("R05_ToiletPaper00_02", "PaperPulledTwice", roll with { Pulled = 2 })
            .Button("Btn_R05_ToiletPaper00_03", grip.Union((roll with { Pulled = 2 }).Sheet));
        // The paper is fully out, so this view has no button for another pull.
        rolled.Variant(
            "R05_ToiletPaper00_03",
            "PaperPulledOut",
            pulled,
            new PrintedArrows(pulled.Sheet.Inset(10, 24), QT_Answers.Toilet00)
        );
        return rolled;
    }

    static void AddToilet(View room, Toilet toilet, Toilet flushed, Placed flashlight, LeverArm arm, View paper)
    {
        var lever = toilet.FlushPlace;
        // The buttons hang over the toilet, centred on it. Their middle is 84 above its top and
        // they are 156 high, so 6 is left between.
        var face = new ButtonFace(
            Rect.Around(new(toilet.Bounds.MidX, toilet.Bounds.Top - 84), 250, 156),
            QT_Answers.Toilet00
        )
        {
            Style = LockStyle.Painted(SkyTeal.Tone(-.25f)),
            Motif = new ToiletRoll(new(0, 0, 120, 330)) { Pulled = 2 },
        };
        // The roll beside the toilet is pulled from its own close-up, which opens from here as from the room.
        var shut = room.CloseUp("R05_Toilet00_00", toilet.Bounds.Grow(40)).Beside(paper);
        // The still arm is taken out and drawn again as a sprite, under the name by which
        // ToiletLever looks it up to swing it. If it were left in, a second arm would stay at rest
        // behind the moving one.
        shut.CloseUp("R05_Toilet00_01", lever.Grow(50), arm.Gone())
            .Sprite(ToiletLever.Lever, new Indicator(arm) { Pivot = arm.Hub })
            .Framing(lever.Union(face.Bounds).Grow(30))
            .Lock(face, "Btn_R05_Toilet00", "Btn_R05_EnterToilet00");
        shut.Frame(
            "Movie_Toilet00_00",
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(Rect.Around(arm.Hub, toilet.Bounds.Width * .5f)),
            new WaterSplash(toilet.Water).At(toilet.Bowl.Grow(30))
        );
        shut.Frame("Movie_Toilet00_01", flushed, Sparkle(toilet.CisternTop.Grow(40)));
        // The variant is built on the whole toilet's view, not on the lever's, so solving the lock
        // leads back to the wider look with the cistern open.
        shut.Variant("R05_Toilet00_02", "Toilet00", flushed)
            .Beside(paper)
            .PickUp("Item_Flashlight00_00", flashlight.Bounds);
    }
}
