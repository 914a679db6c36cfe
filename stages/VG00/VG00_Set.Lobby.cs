/*
 * Builds Room00, the lobby, with its break-room door, handleless drawer, sofa, lift, mugs and
 * umbrella stand, and also the title and ending pictures. AddLobby makes the props and the room,
 * splits it into two views and passes each helper the props it needs. The helpers chain close-ups,
 * movie frames and variants, and changed states are copies of the room's props made with "with".
 * The endings come last because they reuse the lit call button and the list of props that are gone
 * by then.
 */
using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

public sealed partial class VG00_Set
{
    /// <summary>The signs on the six mugs on the lobby cabinet, from the left; each mug's handle is the press of the sign's hole.</summary>
    static readonly int[] MugOrder = [2, 4, 0, 5, 1, 3];

    /// <summary>
    /// Goes by place from the left, not by sign, so it needs as many entries as MugOrder.
    /// ShelvedMugs picks the colours before it skips to its three mugs, which keeps the index at 0
    /// to 5 there too.
    /// </summary>
    static readonly Colour[] MugColours = [Chalk, Coral, Mustard, Sky, Sage, Chalk];

    void AddLobby()
    {
        var breakDoor = new Door(new(90, 450, 250, 650), Walnut)
        {
            HasKeyhole = true,
            Handle = DoorHandle.Lever,
            Metal = Steel,
            Trim = DarkWalnut,
            Beyond = Kitchen,
        }.Live("BreakDoor");
        var plate = Plate(new(120, 372, 190, 62), "BREAK");
        var console = new ChestOfDrawers(new(380, 820, 260, 190), Walnut, 1, 1)
        {
            Metal = Steel,
            Style = FurnitureStyle.Modern,
            // Its pull has come off: only the holes and the pull's outline are left on its front.
            Bare = [0],
        }.Live("Drawer");
        // AddDrawer places the new pull with the same factor of 1.6; the two must change together,
        // or the pull will not match its holes.
        var holes = new PullHoles(console.Handle(0).Scale(1.6f));
        var sofa = new Sofa(new(270, 1000, 430, 280), Teal.Tone(.25f))
        {
            Wood = DarkWalnut,
            Style = FurnitureStyle.Modern,
        }.Live("Sofa");
        // Placed from the sofa's underside, so it is made after the sofa, yet it is listed before
        // it in the room so that the sofa stays in front.
        var chew = Chew.At(Rect.Around(sofa.Under.At(.62f, .5f), 80, 34), 8);
        var lift = new Door(new(740, 400, 250, 700), Steel)
        {
            Style = DoorStyle.Steel,
            Double = true,
            Handle = DoorHandle.None,
            Trim = Graphite,
            Beyond = Office,
        }.Live("Lift");
        var call = new CallButton(new(998, 690, 50, 90)).Live("CallButton");
        // The lamp over the doors says that they are a lift's.
        var lamp = new LiftLamp(Rect.Around(lift.Bounds.At(.5f, -.04f), 100, 40)).Live("LiftLamp");
        var cabinet = new Cabinet(new(1058, 860, 150, 240), Walnut) { Fixed = true, Style = FurnitureStyle.Modern };
        // A strip 144 wide and 24 high whose lower edge, y 860, is the cabinet's top, cut into six
        // places for the mugs.
        var mugs = cabinet.Bounds.Part(.02f, -.1f, .96f, .1f).Columns(6, 2);
        // Here i is the place and sign the entry of MugOrder. The fourth mug, i = 3, has sign 5:
        // it is Sky, shows Signs[5], and takes its handle side from whether Answer[5] is 0. The
        // answer therefore has to reach index 5.
        Prop[] mugProps =
        [
            .. MugOrder.Select(
                (sign, i) =>
                    new SignedMug(
                        MugColours[i],
                        UmbrellaStand.Signs[sign],
                        VG00_Answers.Room04Door00.Answer[sign] == 0
                    ).StandingIn(mugs[i])
            ),
        ];
        var stand = new UmbrellaStand(new(1090, 980, 80, 180)).Live("UmbrellaStand");
        // Left out of the room's list on purpose of drawing it per view: the stand's pick-up, the
        // cabinet's close-up and the title each receive it, so pictures that are not given it show
        // the stand empty.
        var brolly = Brolly.At(Rect.Standing(stand.Bounds.MidX, stand.Bounds.Top + 70, 70, 200), 8);

        var room = Room(
            "Room00",
            [
                Lobby,
                CityWindow(new(400, 320, 220, 330)),
                Ceiling(420),
                Ceiling(900),
                breakDoor,
                plate,
                console,
                holes,
                new PottedPlant(new(640, 930, 90, 170), Graphite, PlantStyle.Spiky),
                chew,
                sofa,
                lift,
                call,
                lamp,
                cabinet,
                .. mugProps,
                stand,
                Dusk,
            ]
        );
        // The plant ends at 730 and the lift starts at 740, so the split cuts through neither.
        var (left, right) = Halves(room, split: 730);

        AddBreakDoor(left, breakDoor, plate);
        AddDrawer(left, console, holes);
        AddSofa(left, sofa, chew, brolly);
        AddLift(right, lift, call, lamp);
        // The stand's button stops under the mugs, so that a tap on the mugs opens them and not the stand.
        var standAndBrolly = stand.Bounds.Union(brolly.Bounds);
        // Before its tilt the umbrella reaches up to y 850, above the mugs' lower edge at 860. The
        // tap area is therefore cut to start at 864, while the framing still takes in the whole
        // umbrella.
        var standView = right
            .CloseUp(
                "R00_UmbrellaStand00_01",
                Rect.Edges(standAndBrolly.Left, mugs[0].Bottom + 4, standAndBrolly.Right, standAndBrolly.Bottom)
            )
            .Framing(standAndBrolly)
            .PickUp("Item_Umbrella_00", brolly);
        standView
            .CloseUp("R00_UmbrellaStand00_02", stand.Mouth.Grow(20))
            .Showing(new Carpet(Teal).Over(Sheet), new UmbrellaStand(new(240, 230, 800, 800)) { FromAbove = true });
        // The umbrella stands in its stand beside the cabinet until it is taken.
        right
            .CloseUp("R00_R00Wall01_01", cabinet.Bounds.Union(mugs[0]).Union(mugs[5]), brolly)
            .Repaint("R00_R00Wall01_Taken", "Item_Umbrella_00", brolly.Gone())
            .CloseUp("R00_R00Wall01_02", Rect.Edges(mugs[0].Left, mugs[0].Top - 10, mugs[5].Right, mugs[0].Bottom + 6))
            // Seen close, the mugs stand large on two shelves, three on each, so that each sign and handle reads at once.
            .Showing([
                new Planks(Walnut).Over(Sheet),
                new Block(new(0, 700, 1280, 60), Walnut.Tone(.1f), .04f),
                new Block(new(0, 1180, 1280, 60), Walnut.Tone(.1f), .04f),
                .. ShelvedMugs(new(60, 380, 1160, 320), 0),
                .. ShelvedMugs(new(60, 860, 1160, 320), 3),
            ]);

        var lit = call with { Lit = true };
        var lampLit = lamp with { Lit = true };
        // The full room and its right half are repainted separately under the same flag; the lift,
        // button and lamp all lie right of the split.
        room.Repaint("Room00_Lit", "CheckTimecard00", lit, lampLit);
        right.Repaint("R00_R00Wall01_Lit", "CheckTimecard00", lit, lampLit);
        left.PickUp("Item_ExtraItem_00", console.Bounds.OnTop(.18f, 46, 46));
        AddEndings(room, breakDoor, console, lift, lit, brolly, [chew.Gone(), holes.Gone()]);
    }

    /// <summary>
    /// The area that a close-up with its own drawing fills, used for the meeting room's planner and
    /// tablet as well. Coordinates in such a close-up are the sheet's, not the room's: the mug rows
    /// end at 380 + 320 = 700 and 860 + 320 = 1180, the tops of the two shelves.
    /// </summary>
    static readonly Rect Sheet = new(0, 0, 1280, 1500);

    /// <summary>Three of the six mugs as they stand on the cabinet, from <paramref name="first"/>, in a row across <paramref name="row"/>.</summary>
    static Prop[] ShelvedMugs(Rect row, int first) =>
        [
            .. MugOrder
                .Select(
                    (sign, i) =>
                        new SignedMug(
                            MugColours[i],
                            UmbrellaStand.Signs[sign],
                            VG00_Answers.Room04Door00.Answer[sign] == 0
                        )
                )
                .Skip(first)
                .Take(3)
                .Select((mug, i) => mug.StandingIn(row.Columns(3, row.Width * .08f)[i])),
        ];

    static void AddBreakDoor(View wall, Door door, Prop plate)
    {
        var shut = wall.CloseUp("R00_Room03Door00_01", door.Bounds.Union(plate.Bounds));
        var keyhole = shut.CloseUp("R00_Room03Door00_02", door.Keyhole.Grow(60))
            .Button("Btn_R00_Room03Door00_03", door.Keyhole.Grow(40));
        keyhole.Frame("Movie_Room03Door00_00", new InsertedKey(SmallKey).At(door.Keyhole.Scale(1.4f), 90));
        // Hangs on the whole-door close-up rather than on the keyhole's, since the way into Room03
        // needs the full opening.
        shut.Variant("R00_Room03Door00_03", "Set_Item_SmallKey_00", door with { Open = true })
            .Doorway("Btn_R00_GoRoom03", door.Opening, "Room03");
    }

    static void AddDrawer(View wall, ChestOfDrawers console, PullHoles holes)
    {
        var front = console.Drawer(0);
        var shut = wall.CloseUp("R00_Drawer00_01", console.Bounds.Grow(20))
            .Button("Btn_R00_Drawer00_02", front)
            .Placement("Set_Handle_00", Pull.At(console.Handle(0).Scale(1.6f)), "Set_Item_Handle_00");
        var inside = console.Inside(0);
        // Fitting the pull and opening the drawer share one flag, so this copy clears Bare,
        // removes the holes and opens drawer 0 at once. Note, magnet and cloth take 0 to .5, .5 to
        // .72 and .74 to 1 of the width, so they do not overlap.
        shut.Variant("R00_Drawer00_02", "Set_Item_Handle_00", console with { Pulled = 0, Bare = [] }, holes.Gone())
            .Framing(inside.Grow(30))
            .Furnish(new CupNote(inside.Part(0, .05f, .5f, .62f), VG00_Answers.Cabinet00.Text))
            .PickUp("Item_Magnet_00", inside.Part(.5f, .05f, .22f, .5f))
            .PickUp("Item_Cloth00_00", inside.Part(.74f, .1f, .26f, .5f));
    }

    static void AddSofa(View wall, Sofa sofa, Placed chew, Placed brolly)
    {
        var seen = wall.CloseUp("R00_Sofa00_01", sofa);
        var under = seen.CloseUp("R00_Sofa00_02", sofa.Under.Grow(20))
            .Framing(chew.Bounds.Grow(70))
            .Button("Btn_R00_Sofa00_03", sofa.Under.Grow(20));
        under.Frame(
            "Movie_Sofa00_00",
            Brolly.At(Rect.Around(chew.Bounds.At(.1f, .4f), 60, 240), -80),
            new MotionArcs { Style = MotionArcs.Styles.Swing }.At(chew.Bounds.Grow(20))
        );
        // The gum is only removed from the picture here; no pick-up is attached to this view.
        under.Variant("R00_Sofa00_03", "Set_Item_Umbrella_00", chew.Gone());
    }

    static void AddLift(View wall, Door lift, CallButton call, LiftLamp lamp)
    {
        var shut = wall.CloseUp("R00_Door00_01", lift.Bounds.Union(call.Bounds));
        shut.CloseUp("R00_Door00_02", call.Bounds.Grow(40));
        var lit = lamp with { Lit = true };
        shut.Frame("Movie_Door00_00", call with { Lit = true });
        // Differs from the frame before it by the lit lamp and the sparkle: first the button
        // lights alone, then the lamp over the doors.
        shut.Frame(
            "Movie_Door00_01",
            call with
            {
                Lit = true,
            },
            lit,
            Sparkle(Rect.Around(lift.Bounds.At(.5f, .08f), 80))
        );
        // Passes null where the variants of the drawer and the sofa pass a flag name, so no flag
        // is tied to the open lift here.
        shut.Variant("R00_Door00_03", when: null, lift with { Open = true }, call with { Lit = true }, lit).NoPhoto();
    }

    /// <summary>The title and the two endings: the lobby at dusk, then the lift open and the floor behind the player.</summary>
    static void AddEndings(
        View room,
        Door breakDoor,
        ChestOfDrawers console,
        Door lift,
        CallButton lit,
        Prop brolly,
        Prop[] gone
    )
    {
        // The game begins with the umbrella in its stand, and so does its title.
        room.Still(TitlePicture, brolly).Framing(new(90, 300, 1100, 1000));
        // Shared by both endings, so that they differ only in the birds. Pulled = 0 is the open
        // drawer's index, and Bare is emptied because the pull is back on.
        Prop[] after =
        [
            breakDoor with
            {
                Open = true,
            },
            console with
            {
                Pulled = 0,
                MissingHandle = null,
                Bare = [],
            },
            lift with
            {
                Open = true,
            },
            lit,
            .. gone,
        ];
        room.Still(EndingPicture, after).Framing(new(380, 380, 760, 880));
        // The birds' centres run from 800 to 980 in steps of 45, and each is 60 wide, so
        // neighbours overlap by 15. The row spans 770 to 1010, inside the framing's 380 to 1140.
        room.Still(
                BonusEndingPicture,
                [
                    .. after,
                    .. BirdColours.Select(
                        (colour, i) => new BirdFigure(colour).StandingIn(Rect.Standing(800 + i * 45, 1095, 60, 60))
                    ),
                ]
            )
            .Framing(new(380, 380, 760, 880));
    }
}
