/*
 * Builds Room04, the parlour that leads back to Room03, with its three puzzles: the reels on the
 * box, the petals on the fortune teller's stand and the star sockets on the crab. AddParlour lays
 * out the props first, hands them to Room, and then hangs close-ups on the view it gets back. The
 * close-ups take their areas from those same props, so pictures, tap areas and pick-ups stay
 * aligned when furniture moves. The puzzles' answers come from QD_Answers.
 */
using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

public sealed partial class QD_Set
{
    /// <summary>
    /// Opened states are copies made by "with", so the shut props given to the room stay as they
    /// are.
    /// </summary>
    void AddParlour()
    {
        var rose = Clues.RoseWindow.At(new(440, 250, 400, 400));
        // Neither the crab's sideboard nor the box's cabinet opens: plain fronts, no handles.
        var sideboard = new Cabinet(new(130, 900, 330, 280), DarkWalnut) { Glazed = true, Fixed = true };
        // The perch stands on the sideboard and the crab on the perch, so moving the sideboard
        // carries both along. The pancake stacks likewise take their x from the dial's keys: key 0
        // gets one pancake, key 1 gets two.
        var perch = new Casket(sideboard.Top.OnTop(.5f, 230, 90), BottleGreen);
        var crab = Curios.Crab.StandingIn(perch.Bounds.OnTop(.5f, 254, 180)).Live("Crab");
        var chest = new Cabinet(new(860, 900, 290, 280), DarkWalnut) { Fixed = true };
        var box = new Casket(chest.Top.OnTop(.5f, 220, 160), Velvet).Live("PancakeBox");
        var dials = new DialFace(box.Front, QD_Answers.Box00);
        var stacks = new Group([
            .. dials.Keys.Select((key, i) => Menu.Pancakes(i + 1).At(Rect.Standing(key.MidX, box.Bounds.Top, 56, 52))),
        ]);
        var table = new Table(new(380, 1120, 540, 250), DarkWalnut) { Cloth = Cream };
        var stand = new Casket(table.Top.OnTop(.5f, 140, 164), Cornflower).Live("ParlourFortuneTeller");
        var globe = Curios.FortuneGlobe.StandingIn(stand.Bounds.OnTop(.5f, 110, 120)).Live("ParlourFortuneGlobe");
        var cake = StandingOn(table, .17f, PancakeStack(1), 130, 120);
        var soda = StandingOn(table, .82f, Soda(star: 1), 70, 130);
        var room = Room(
                "Room04",
                Parlour,
                rose,
                Poster(new(910, 470, 190, 190), "trumpet"),
                sideboard,
                perch,
                crab,
                chest,
                box,
                dials,
                stacks,
                VelvetRug(new(220, 1260, 860, 200)),
                table,
                stand,
                globe,
                cake,
                soda,
                Curios.GlassLamp(270, 380),
                Curios.GlassLamp(1010, 380),
                Amber
            )
            .BackTo("Room03");

        // The names picked up below are registered in AddItems: Item_ExtraItem_03 is its loop at i
        // = 3, and Item_StarObj01_00 shows Star(1).
        room.CloseUp("R04_StainedGlass00_00", rose);
        room.CloseUp("R04_Cake02_00", cake).PickUp("Item_ExtraItem_03", cake.Bounds.OnFloor(0, 26, 22).Move(0, 6));
        AddSoda(room, "R04_Soda02", soda, star: 1, onCloth: true)
            .PickUp("Item_StarObj01_00", soda.Bounds.Part(.1f, -.04f, .5f, .26f), turn: -12);
        // Where the reels stand is not kept, so from across the room they are only empty windows.
        room.Placement("BlankReels", new EmptyReelWindows(box.Front, dials), When.Not("checkBox00"));
        // Framed close on the reels and their stacks, down to the top of the cabinet, so that nothing but the back
        // button lies at the bottom of the picture.
        room.CloseUp("R04_Box00_00", box)
            .Framing(box.Bounds.Union(stacks.Bounds).Inset(0, 8).Move(0, -26))
            .Lock(dials, "Btn_R04_ButtonBox00", "Btn_R04_EnterBox00")
            .Variant("R04_Box00_01", "checkBox00", box with { Open = true }, dials.Gone())
            .PickUp("Item_StarObj02_00", box.Front.OnFloor(.5f, 80, 80));
        // Unlike the reels' dials, this ring is not among the room's props; it is passed on to
        // AddRoulette.
        var petals = new DialFace(stand.Front, QD_Answers.Roulette01)
        {
            AsKeys = true,
            ShowsOtherSide = true,
            Layout = Arrangement.Ring,
            // The rose window's ruby pointer stands over the top key too, so that the ring is read from the same petal.
            Motif = Clues.TopMark,
        };
        AddRoulette(room, "R04_Roulette01", stand, globe, 1, petals, "Btn_R04_Roulette01", "checkRoulette01")
            .PickUp("Item_SmallKey_00", stand.Front.OnFloor(.72f, 54, 54));

        // Buttons, star sprites and solved stars share the sockets array, and its index also picks
        // the answer, so reordering CrabSockets shifts them all.
        var near = room.CloseUp("R04_Crab00_00", crab.Bounds.Union(perch));
        var sockets = Curios.CrabSockets.Select(socket => crab.Spot(socket).Scale(1.15f)).ToArray();
        foreach (var (i, socket) in sockets.Index())
            near.Button($"Btn_R04_ButtonCrab[{i}]", socket)
                .Sprite(
                    $"Image_StarObj{i}",
                    new Indicator([.. StarColours.Select((_, star) => Star(star).At(socket))])
                    {
                        // A socket starts out empty instead of showing one of its stars.
                        Rest = Indicator.Hidden,
                    }
                );
        // Crab's answers count from 1 but Star indexes from 0: an answer of 3 draws
        // StarColours[2], and 0 would throw. Crab needs an entry for every socket.
        near.Variant(
                "R04_Crab00_01",
                "R04_Crab",
                [perch with { Open = true }, .. sockets.Select((socket, i) => Star(QD_Answers.Crab[i] - 1).At(socket))]
            )
            .PickUp("Item_Bone_00", perch.Front.OnFloor(.5f, 90, 74), turn: 24);
    }
}
