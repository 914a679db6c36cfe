/*
 * Builds the hearth room, Room04, and the two puzzles that run through several states: the flower
 * box and the hearth. AddHearthRoom makes the props and the room, adds the plain close-ups of
 * sweets, scroll and flag, then hands the view and the props to AddFlowerBox and AddHearth. Those
 * describe each state as a Variant tied to a flag, replacing or removing props that the room
 * already holds. The flags are the ones listed in VV_GameObject, whose Box01 lock also opens one
 * of these views by name.
 */
using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

public sealed partial class VV_Set
{
    void AddHearthRoom()
    {
        // The hearth starts empty and without a kettle; later states are copies of this one with
        // another Fire value.
        var hearth = new SunkenHearth(new(340, 1040, 600, 220)) { Fire = FireState.Empty, HasKettle = false }.Live(
            "Hearth"
        );
        var sweetsShelf = new WallShelf(new(90, 760, 300, 60), Cedar) { Style = FurnitureStyle.Japanese };
        var sweets = new LiddedBox(sweetsShelf.Top.OnTop(.5f, 200, 110), Lacquer)
        {
            Style = LiddedBox.Styles.Lacquer,
        }.Live("SweetsBox");
        var box = new LiddedBox(new(890, 850, 300, 240), Cedar) { Style = LiddedBox.Styles.Chest }.Live("FlowerBox");
        // Measured from the lid, so hollow, blossom and touch area all follow if the box is moved.
        var socket = Rect.Around(box.Lid.Centre, box.Lid.Height * .8f);
        var scroll = new Painting(new(480, 300, 320, 440), Cedar)
        {
            Style = Painting.Styles.Scroll,
            Scenery = Hills,
        }.Live("Scroll");
        var flag = new Banner(new(1010, 300, 160, 320), Sakura.Tone(.2f), new Figure("dango")).Live("DumplingFlag");
        var potato = new Figure("roasted-sweet-potato").At(Rect.Around(hearth.Inside.At(.3f, .6f), 90), 15);

        var room = Room(
                "Room04",
                HearthRoom,
                scroll,
                flag,
                sweetsShelf,
                sweets,
                new Chair(new(870, 1100, 340, 80), Cedar) { HasBack = false, Style = FurnitureStyle.Japanese },
                box,
                hearth,
                potato,
                new Cushion(new(160, 1290, 240, 76), Indigo),
                new Cushion(new(880, 1290, 240, 76), Indigo),
                Spring
            )
            .BackTo("Room02");

        room.CloseUp("R04_SweetsBox00_00", sweets.Bounds.Inset(-60, -60))
            .Showing(
                new Planks(Cedar) { Across = true }.Over(Shot.Sheet.Grow(300)),
                new SweetsBox(Shot.Sheet.Part(.05f, .3f, .9f, .34f), BoxedSweets)
            );
        // The mallet's centre lies 2% of the scroll's height below its lower edge, about 9 of 440,
        // so the margin of 40 is needed to keep it in the picture.
        room.CloseUp("R04_Painting00_00", scroll.Bounds.Inset(-40, -40))
            .PickUp("Item_ExtraItem_03", Rect.Around(scroll.Bounds.At(.9f, 1.02f), 50));
        room.CloseUp("R04_DumplingFlag00_00", flag.Bounds.Inset(-40, -40));
        AddFlowerBox(room, box, socket);
        AddHearth(room, hearth, potato);
    }

    void AddFlowerBox(View room, LiddedBox box, Rect socket)
    {
        // Takes the same answer as the Box01 lock and the Morse strip in the garden. The parasol
        // motif matches the close-up through which that strip is reached.
        var face = new DialFace(box.Front.Inset(-6, 0), VV_Answers.Box01)
        {
            Style = LockStyle.Wood,
            Motif = new Umbrella(new(0, 0, 420, 560), Vermilion) { Style = Umbrella.Styles.Parasol },
        };
        var hollow = new ShapedSocket(socket, Blossom, Cedar);
        var blossom = Blossom.At(socket.Scale(.9f));
        // The placed blossom shows from setCherryBlossom00 until Box01 is set, since the lid it
        // lies on then opens.
        var bare = room.CloseUp("R04_Box01_00", box.Bounds.Inset(-40, -60))
            .Furnish(hollow)
            .Button("Btn_R04_Box01_01", socket.Inset(-30, -30))
            .Placement(
                "Set_CherryBlossom_00",
                Blossom.At(socket.Scale(.9f)),
                When.All("setCherryBlossom00", When.Not("Box01"))
            );
        // Setting the blossom brings the dial: this variant frames it closely and carries the
        // lock. Once solved, the frame returns to the width of the bare box, and dial, hollow and
        // blossom must be removed because they belong to the closed box.
        bare.Variant("R04_Box01_01", "setCherryBlossom00", blossom)
            .Framing(face.Bounds.Inset(-16, -16))
            .Lock(face, "Btn_R04_Box01", "Btn_R04_EnterBox01")
            .Variant("R04_Box01_02", "Box01", box with { Open = true }, face.Gone(), hollow.Gone(), blossom.Gone())
            .Framing(box.Bounds.Inset(-40, -60))
            .PickUp("Item_LastKey_00", box.Inside.Scale(.7f), turn: 20);
    }

    /// <summary>
    /// The flags follow each other as setTongs01, setBamboo01, setPot01. Every state is a variant
    /// of the cold hearth and not of the state before it, so each has to name its own fire and take
    /// the potato away again where it is gone.
    /// </summary>
    void AddHearth(View room, SunkenHearth hearth, Placed potato)
    {
        var pot = IronPot.StandingIn(Rect.Standing(hearth.Inside.MidX, hearth.Inside.Top + 40, 170, 150));
        var steam = new SteamWisps().At(Rect.Around(pot.Bounds.At(.5f, -.2f), 140));
        var lit = hearth with { Fire = FireState.Lit };
        // Touching the hearth opens the view, but the picture reaches further: 260 + 160 = 420
        // above it and 260 - 160 = 100 below, which leaves room for the pot and the area over the
        // fire.
        var cold = room.CloseUp("R04_Hearth00_00", hearth.Bounds)
            .Framing(hearth.Bounds.Inset(-40, -260).Move(0, -160))
            .Button("Btn_R04_Hearth00_01", hearth.Inside);
        var glowing = cold.Variant(
                "R04_Hearth00_01",
                "setTongs01",
                hearth with
                {
                    Fire = FireState.Laid,
                },
                new Embers(hearth.Inside.Part(.4f, .3f, .3f, .4f)),
                // Laid but short of air, the charcoal only smoulders: grey smoke, no flame.
                new SteamWisps { Tint = Stone }.At(Rect.Around(hearth.Inside.At(.5f, -.3f), 150)),
                new SteamWisps { Tint = Stone }.At(Rect.Around(hearth.Inside.At(.62f, -.6f), 110))
            )
            .Button("Btn_R04_Hearth00_02", hearth.Inside);
        glowing.Frame(
            "Movie_Hearth00_00",
            new BambooTube(false).At(Rect.Around(hearth.Inside.At(.2f, .2f), 260), 60),
            lit,
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(hearth.Inside.At(.45f, .4f), 120))
        );
        // The potato is named once more beside the lit fire, with a sparkle on it; from
        // setBamboo01 on it is gone from the hearth.
        glowing.Frame("Movie_Hearth00_01", lit, potato, Sparkle(Rect.Around(potato.Bounds.Centre, 160)));
        var burning = cold.Variant("R04_Hearth00_02", "setBamboo01", lit, potato.Gone())
            // The pot goes on the fire whether it is held to the fire or to the hook above it.
            .Button(
                "Btn_R04_Hearth00_03",
                Rect.Edges(hearth.Inside.Left, hearth.Inside.Top - 360, hearth.Inside.Right, hearth.Inside.Bottom)
            )
            .Placement("Set_Pot_01", pot, "setPot01");
        // These frames belong to the state before setPot01, so they must bring pot and steam
        // themselves.
        burning.Frame("Movie_Pot00_00", lit, potato.Gone(), pot, steam);
        burning.Frame(
            "Movie_Pot00_01",
            lit,
            potato.Gone(),
            pot,
            steam,
            new SteamWisps().At(Rect.Around(pot.Bounds.At(.3f, -.5f), 180))
        );
        // Here only the pot itself answers to touch, no longer the whole space above the fire.
        var boiling = cold.Variant("R04_Hearth00_03", "setPot01", lit, potato.Gone(), pot, steam)
            .Button("Btn_R04_Hearth00_04", pot.Bounds);
        // At 1.2 the bowl's centre is a fifth of the pot's width beyond its right edge. It holds
        // powder here and hot water in the next frame, like Item_Cup_00 and Item_Cup_01.
        boiling.Frame(
            "Movie_Cup00_00",
            lit,
            potato.Gone(),
            pot,
            new TeaBowl(TeaBowl.Contents.Powder).At(Rect.Around(pot.Bounds.At(1.2f, .8f), 140))
        );
        boiling.Frame(
            "Movie_Cup00_01",
            lit,
            potato.Gone(),
            pot,
            steam,
            new TeaBowl(TeaBowl.Contents.HotWater).At(Rect.Around(pot.Bounds.At(1.2f, .8f), 140)),
            Sparkle(Rect.Around(pot.Bounds.At(1.2f, .6f), 160))
        );
    }
}
