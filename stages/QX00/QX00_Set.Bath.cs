/*
 * Builds the bathroom, Room05, with its repaints, close-ups and movie frames. The props are made
 * once as locals and shared by the room and its close-ups, so moving one moves its pictures and
 * tap areas with it. Three flags drive what is seen: Set_Item_Gem01_00 lifts the darkness,
 * isFlask00OK shows the flasks solved, and Set_Item_Gem03_00 shows the tub full.
 */
using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddBathroom()
    {
        var tub = new ClawTub(new(560, 800, 560, 360)).Live("Tub");
        var tap = Rect.Around(tub.Tap.Centre, 80);
        var switchPlate = new Rect(120, 560, 160, 220);
        var switchSocket = Rect.Around(switchPlate.At(.5f, .42f), 70);
        var shelf = new Rect(560, 420, 420, 200);
        // The flasks take the upper .82 of the shelf and the plank the lower .18, so they meet at
        // y 584 (420 + 200 * .82). Change one share and the other must follow, or the flasks float
        // or sink.
        var flaskRow = shelf.Part(.05f, 0, .9f, .82f);
        var chair = new Chair(new(300, 930, 230, 300), Verdigris.Tone(-.3f));
        // The stripes are worked out from the flask puzzle's solution, so this clue follows any
        // change to the answer.
        var towel = new StripedTowel(
            new(170, 820, 200, 150),
            [.. QX00_Answers.Flask00.Solution.Select(QX00_Answers.ColourOf)]
        );
        var knife = new Knife().At(Rect.Around(switchPlate.At(.45f, 1.2f), 170, 40), -10);
        var flasks = new ShelfFace(
            flaskRow,
            QX00_Answers.Flask00,
            QX00_Answers.FlaskStart,
            Rect.Around(shelf.At(.5f, 1.2f), 120, 80)
        );
        // The beam is cut around the switch plate, the one place the player needs before there is
        // light. The darkness stands last in the room's list, over the other props.
        var dark = new Darkness { Beam = switchPlate.Grow(110) };
        var plank = new ShelfBoard(shelf.Part(0, .82f, 1, .18f));
        var hatch = new WallNiche(shelf.Part(.1f, -.02f, .8f, .8f));

        var room = Room(
                "Room05",
                Bathroom,
                new Mirror(new(820, 160, 220, 230), Tarnish),
                new SwitchPlate(switchPlate, YellowGem),
                hatch,
                plank,
                flasks,
                tub,
                chair,
                towel,
                Candlelit(new Vector2(640, 300)),
                dark
            )
            .BackTo("Room04");
        room.Placement("KnifeOnFloor", knife, When.Not("Item_Knife_00"));
        room.Repaint(
            "Room05_01",
            "Set_Item_Gem01_00",
            dark.Gone(),
            new SwitchPlate(switchPlate, YellowGem) { Gem = true }
        );
        room.Repaint("Room05_03", "isFlask00OK", flasks.Solved());
        room.Repaint(
            "Room05_02",
            "Set_Item_Gem03_00",
            dark.Gone(),
            new SwitchPlate(switchPlate, YellowGem) { Gem = true },
            tub.Becomes(tub with { Full = true })
        );
        room.PickUp("Item_ExtraItem_03", Rect.Around(new(1050, 1230), 80), turn: 25, when: "Set_Item_Gem01_00");

        var plateView = room.CloseUp("R05_Switch00_00", switchPlate.Union(knife.Bounds).Grow(60))
            .Button("Btn_R05_Switch00_01", switchPlate)
            .Placement("Set_Gem01_00", GemIn(switchSocket, YellowGem), "Set_Item_Gem01_00")
            .OnlyHere()
            .PickUp("Item_Knife_00", knife);
        plateView.Variant("R05_Switch00_01", "Set_Item_Gem01_00", dark.Gone(), GemIn(switchSocket, YellowGem));

        // The shelf, the chair and the tub all wait for the light flag, and each takes the
        // darkness out of its own picture.
        var puzzle = room.CloseUp("R05_Flask00_00", shelf.Grow(60), "Set_Item_Gem01_00", dark.Gone())
            .Lock(flasks, "Btn_R05_Flask00Replace", "Btn_R05_EnterFlask00");
        // The red gem hangs on the solved variant rather than on the puzzle itself, so it can't be
        // taken before isFlask00OK is set.
        puzzle
            .Variant("R05_Flask00_01", "isFlask00OK", dark.Gone(), flasks.Solved())
            .PickUp("Item_Gem02_00", GemIn(Rect.Around(shelf.At(.5f, .3f), 70), RedGem));

        room.CloseUp("R05_Chair01_00", chair.Bounds.Union(towel.Bounds).Grow(40), "Set_Item_Gem01_00", dark.Gone())
            .CloseUp("R05_Chair01_01", towel.Bounds.Grow(30));

        var bath = room.CloseUp("R05_Bathtab00_00", tub.Bounds.Grow(40), "Set_Item_Gem01_00", dark.Gone());
        var tapView = bath.CloseUp("R05_Bathtab00_01", tap.Grow(100)).Button("Btn_R05_Bathtab00_02", tap);
        // The movie sets the gem on the tap first and fills the tub second; this finished state
        // serves the second frame, the lasting variant and the bucket's frame alike.
        var full = tub with { Full = true, TapGem = BlueGem };
        tapView.Frame("Movie_Bathtab00_00", tub.Becomes(tub with { TapGem = BlueGem }), Sparkle(tap));
        tapView.Frame("Movie_Bathtab00_01", tub.Becomes(full), new Steam(tub.Bounds.Part(.2f, -.3f, .6f, .4f)));
        var filled = bath.Variant("R05_Bathtab00_02", "Set_Item_Gem03_00", tub.Becomes(full))
            .Button("Btn_R05_Bathtab00_03", tub.Water);
        filled.Frame(
            "Movie_Backet00_00",
            tub.Becomes(full),
            new Bucket(Tarnish) { Wooden = true, Liquid = Water }.At(Rect.Around(tub.Water.Centre, 180), -30),
            new Figure("fish").At(Rect.Around(tub.Water.At(.7f, -.4f), 110))
        );
    }
}
