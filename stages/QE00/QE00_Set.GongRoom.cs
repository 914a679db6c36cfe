/*
 * Builds the gong room, Room02: its props, its close-ups and the changes that flags bring to them.
 * AddGongRoom places the props once and hands the same objects to AddLanterns, AddKitchenDoor,
 * AddGongs and AddCabinet, so the room and its nearer views share their positions. Those helpers
 * must run before the links and repaints that follow, which look some of the views up by name. A
 * flag such as Set_Item_Nail00_00 is answered in the room, in its half and in the close-ups, or
 * the views would disagree.
 */
using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

public sealed partial class QE00_Set
{
    /// <summary>The gong room's lanterns, whose colours are those of the kitchen door's buttons.</summary>
    static readonly Colour[] LanternColours = [Palette.Red, Palette.Yellow, Palette.Green];

    /// <summary>Set while the lower cupboard has been opened in this visit, before the nail springs both doors.</summary>
    public const string LowCupboardOpened = nameof(LowCupboardOpened);

    static readonly Mouse Peeper = new()
    {
        Pose = Mouse.Poses.Peeping,
        Colour = Mouse.Grey,
        InHole = false,
    };

    void AddGongRoom()
    {
        var kitchenDoor = RoomDoor(new(110, 470, 250, 630), Cinnabar, Kitchen);
        var panel = new SocketPlate(new(400, 640, 150, 170), Palette.Steel).Live("KitchenDoorPlate");
        var beam = new Block(new(150, 176, 440, 26), DarkTeak, .05f);
        // Lanterns are 110 wide at steps of 140, so they start at x 190, 330 and 470 and the last
        // ends at 580, within the beam's 150 to 590. Their index is the number by which the lock's
        // answer refers to them.
        Prop[] lanterns =
        [
            .. LanternColours.Select(
                (colour, i) => new PaperLantern(new(190 + i * 140, 210, 110, 165), colour) { Lit = false }
            ),
        ];
        // Each lantern bears the shape of its key on the kitchen door, so that the order reads without its colour.
        Prop[] signs =
        [
            .. lanterns.Select(
                (lantern, i) =>
                    new EmblemPlate(Cream, QE00_Answers.Room03Door00.ChoicesAt(0)[i].Look).At(
                        ((PaperLantern)lantern).Face.Square().Scale(.8f)
                    )
            ),
        ];
        var gongs = new Gongs(new(650, 470, 320, 640)).Live("Gongs");
        var lanes = new LaneClue(gongs.Plaque.Inset(10, 6), QE00_Answers.Gong00, new Footprint(Track.Paw, Ink))
        {
            Labels = [.. QE00_Answers.Gong00.ChoicesAt(0).Select(symbol => symbol.Look)],
            Ink = Ink,
        };
        var top = new Cabinet(new(1000, 430, 190, 300), Teak) { Glazed = true, Hung = true };
        var bottom = new Cabinet(new(1000, 740, 190, 370), Teak) { Metal = Gold }.Live("LowCupboard");
        var token = Tokens[0].At(Rect.Around(top.Inside.Centre + new Vector2(0, -10), 64));
        var pinhole = new NailHole(Rect.Around(new(top.Bounds.Right - 18, top.Bounds.MidY), 30)).Live("PinHole");
        var holes = new[] { new Vector2(700, 1100), new Vector2(930, 1100) };

        var room = Room(
                "Room02",
                [
                    GongHall,
                    Scroll(new(560, 280, 100, 260), new Figure("dragon")),
                    kitchenDoor,
                    panel,
                    beam,
                    .. lanterns,
                    .. signs,
                    gongs,
                    lanes,
                    .. holes.Select(hole => new Hollow(Rect.Around(hole - new Vector2(0, 24), 64, 48), Ink, .1f)),
                    top,
                    token,
                    pinhole,
                    bottom,
                    Dusk(new(330, 300), new(760, 300)),
                ]
            )
            .BackTo("Room00");
        var (left, right) = Halves(room, split: 620);

        AddLanterns(left, beam, lanterns, signs);
        AddKitchenDoor(left, kitchenDoor, panel);
        // Height and width change places because the stick is then turned by 90 degrees; after the
        // turn it fills StickPlace again.
        var hung = Stick.At(Rect.Around(gongs.StickPlace.Centre, gongs.StickPlace.Height, gongs.StickPlace.Width), 90);
        var gongView = AddGongs(right, gongs, lanes, hung, holes);
        // The gongs show at the edge of the cabinets' close-up: a tap on them opens the gongs' own close-up there.
        AddCabinet(right, top, bottom, token, pinhole).Beside(gongView);
        // The kitchen door's plate shows at the edge of the right half and of the gongs' view, and the cabinet too.
        var kitchenDoorView = this["R02_Room03Door00_01"];
        right.Beside(kitchenDoorView);
        gongView.Beside(kitchenDoorView).Beside(this["R02_CabinetAll00_01"]);

        // The lower cupboard, once opened, stands open in every view of it until the stage is left; the nail then
        // springs the glass door, and both doors stand open: the fish fell into the cupboard and knocked it open.
        var opened = bottom with
        {
            Open = true,
        };
        // The open cupboard shows while LowCupboardOpened is set and the nail has not been used.
        // Once Set_Item_Nail00_00 is set, the repaints below take over with both doors open, and
        // the condition keeps the two apart.
        foreach (var view in new[] { room, right, this["R02_CabinetAll00_01"] })
            view.Placement("LowCupboardOpen", opened, When.All(LowCupboardOpened, When.Not("Set_Item_Nail00_00")));
        Prop[] sprung = [token.Gone(), top with { Open = true }, bottom with { Open = true }];
        room.Repaint("Room02_FishDropped", "Set_Item_Nail00_00", sprung)
            .Repaint("Room02_01", "Set_Item_SmallStick00_00", hung);
        right
            .Repaint("R02_R02Wall01_FishDropped", "Set_Item_Nail00_00", sprung)
            .Repaint("R02_R02Wall01_01", "Set_Item_SmallStick00_00", hung);
        // The same place and size as the fish that AddCabinet lets the player take: .5 across and
        // .8 down the inside, 70 wide. Change both together, or the fish will jump between views.
        var fallen = Tokens[0].At(Rect.Around(bottom.Inside.At(.5f, .8f), 70));
        var lying = When.All("Set_Item_Nail00_00", When.Not("Item_WoodenObject00_00"));
        foreach (var view in new[] { room, right, this["R02_CabinetAll00_01"] })
            view.Placement("FishInCupboard", fallen, lying);
        this["R02_CabinetAll00_01"].Repaint("R02_CabinetAll00_FishDropped", "Set_Item_Nail00_00", sprung);
    }

    static void AddLanterns(View wall, Prop beam, Prop[] lanterns, Prop[] signs)
    {
        // Beam and last lantern are enough to enclose the row: the beam spans it from 150 to 590,
        // and the lanterns share one height, which ends at 375.
        var all = beam.Bounds.Union(lanterns[^1]).Grow(30);
        var view = wall.CloseUp("R02_Light00_01", all);
        // The lit lantern is grouped with its sign, so that the shape is still there when the
        // sprite covers the unlit one.
        foreach (var (i, lantern) in lanterns.Index())
            view.Sprite(
                $"Image_Light{i:00}",
                new Indicator(new Group(((PaperLantern)lantern with { Lit = true }).At(lantern.Bounds), signs[i]))
                {
                    Rest = Indicator.Hidden,
                }
            );
        // The beam glows gold while a round plays, so where the order begins can be told.
        view.Sprite("Image_LightRound", new Indicator(new Block(beam.Bounds, Gold, .05f)) { Rest = Indicator.Hidden });
        // Each turn's number shows under its lantern as it lights; each lantern, lit twice, has a place for each turn.
        var order = QE00_Answers.Room03Door00.Answer;
        foreach (var (turn, lamp) in order.Index())
        {
            // Counts how often this lantern has lit before this turn. In an order beginning 2, 0,
            // 2 the third turn finds one earlier, so its badge goes to .2 + .52 = .72 of the
            // width; on a lantern 110 wide that is 57 from the first, enough for badges 54 wide to
            // stand side by side.
            var earlier = order.Take(turn).Count(other => other == lamp);
            var under = lanterns[lamp].Bounds;
            var badge = Rect.Around(under.At(.2f + earlier * .52f, 1.24f), 54);
            view.Sprite(
                $"Image_LightTurn{turn:00}",
                new Indicator(new NumberBadge(badge, turn + 1, Gold) { Face = Cream }) { Rest = Indicator.Hidden }
            );
        }
    }

    /// <summary>
    /// Leads through three states: plate on, plate off after Set_Item_HexWrench00_00 with the
    /// buttons bare, and door open after CheckRoom03Door00 with the way into Room03.
    /// </summary>
    static void AddKitchenDoor(View wall, Door door, SocketPlate panel)
    {
        var shut = wall.CloseUp("R02_Room03Door00_01", door.Bounds.Union(panel).Grow(20));
        var bolt = panel.ScrewAt(0);
        shut.CloseUp("R02_Room03Door00_02", panel.Bounds.Grow(30)).Button("Btn_R02_Room03Door00_03", panel.Bounds);
        var face = new ButtonFace(panel.Bounds.Inset(8), QE00_Answers.Room03Door00)
        {
            Style = LockStyle.Electronic,
            Layout = Arrangement.Grid(3),
            Motif = new Figure("red-paper-lantern"),
        };
        shut.Frame(
            "Movie_Room03Door00_00",
            new HexWrench().At(Rect.Around(bolt.Centre + new Vector2(-40, -30), 240, 96), 20),
            new MotionArcs { Style = MotionArcs.Styles.Turn, Colour = Cream }.At(bolt.Grow(40)),
            Sparkle(panel.Bounds.Scale(.6f))
        );
        // The frame narrows to the buttons while the lock is worked and widens again with the open
        // door, since the doorway's tap area lies outside the narrow frame.
        shut.Variant("R02_Room03Door00_03", "Set_Item_HexWrench00_00", panel.Gone())
            .Framing(face.Bounds.Grow(30))
            .NoPhoto()
            .Lock(face, "Btn_R02_ButtonRoom03Door00Button", "Btn_R02_EnterRoom03Door00")
            .Variant("R02_Room03Door00_04", "CheckRoom03Door00", door with { Open = true })
            .Framing(door.Bounds.Union(panel).Grow(20))
            .Doorway("Btn_R02_GoRoom03", door.Opening, "Room03");
    }

    /// <returns>The gongs' close-up.</returns>
    static View AddGongs(View wall, Gongs gongs, LaneClue lanes, Prop hung, Vector2[] holes)
    {
        // Cut near the floor line: the top is 470 - 40 = 430 and the height 1100 - 470 + 60 = 690,
        // so the view ends at 1120, 20 below the holes, where the plain margin would end at 1150.
        // The first hole speaks for both, as they share one y.
        var area = gongs.Bounds.Grow(40) with { Height = holes[0].Y - gongs.Bounds.Top + 60 };
        var bare = wall.CloseUp("R02_Gong00_01", area).Button("Btn_R02_Gong00_02", gongs.Hook.Grow(18));
        // The two gongs themselves are the keys, big first and small second, so swapping them here
        // would swap which gong enters which choice.
        var face = new ButtonFace(gongs.Bounds.Part(0, .12f, 1, .56f), QE00_Answers.Gong00)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.At([gongs.Big, gongs.Small]),
            Feedback = KeyFeedback.Unseen,
            EnterAt = gongs.Button.Grow(20),
        };
        var struck = bare.Variant("R02_Gong00_02", "Set_Item_SmallStick00_00", hung)
            .NoPhoto()
            .Lock(face, "Btn_R02_ButtonGong00Button", "Btn_R02_EnterGong00");
        foreach (var (i, hole) in holes.Index())
            struck.Sprite(
                $"Anime_Mouse{i:00}_00",
                new Indicator(Peeper.StandingIn(Rect.Standing(hole.X, hole.Y, 70, 74))) { Rest = Indicator.Hidden }
            );
        var rat = (Peeper with { Pose = Mouse.Poses.Sitting, Holding = Cookie }).StandingIn(
            Rect.Standing(holes[0].X + 90, holes[0].Y + 10, 110, 118)
        );
        struck.Frame("Movie_Rat00_00", rat);
        struck.Frame(
            "Movie_Rat00_01",
            Cookie.At(Rect.Around(new(holes[0].X + 120, holes[0].Y - 10), 60)),
            Sparkle(Rect.Around(new(holes[0].X + 120, holes[0].Y - 10), 110))
        );
        struck
            .Variant("R02_Gong00_03", "CheckGong00")
            .PickUp("Item_ExtraItem01_00", new Gaiwan().At(Rect.Around(new(holes[1].X - 80, holes[1].Y - 30), 56, 50)));
        // The first state is returned, not struck: the caller uses it both as a view that a tap
        // opens and as one given links of its own.
        return bare;
    }

    /// <returns>The close-up of both cabinets.</returns>
    static View AddCabinet(View wall, Cabinet top, Cabinet bottom, Prop token, Prop pinhole)
    {
        var all = wall.CloseUp("R02_CabinetAll00_01", top.Bounds.Union(bottom).Grow(30));
        var upper = all.CloseUp("R02_CabinetTop00_02", top.Bounds.Grow(30))
            .Button("Btn_R02_CabinetTop00_03", pinhole.Bounds.Grow(36));
        // The nail is 24 by 100 and turned level; moved 40 to the right, it runs from 10 left of
        // the hole's centre to 90 right of it, so one end is in the hole.
        upper.Frame(
            "Movie_Cabinet00_00",
            LongNail.At(Rect.Around(pinhole.Bounds.Centre + new Vector2(40, 0), 24, 100), 90)
        );
        // The nail springs the glass door: it swings open, and the fish drops through to the cupboard below.
        var sprung = top with
        {
            Open = true,
        };
        // Catches the fish between the cabinets: 1.05 of the way down the upper one, 430 + 315 =
        // 745, is past its bottom edge at 730.
        upper.Frame(
            "Movie_Cabinet00_01",
            token.Gone(),
            sprung,
            Tokens[0].At(Rect.Around(top.Bounds.At(.5f, 1.05f), 64), 30),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(top.Inside.Move(0, 80))
        );
        upper.Variant("R02_CabinetTop00_03", "Set_Item_Nail00_00", token.Gone(), sprung).NoPhoto();
        var open = bottom with { Open = true };
        var inside = all.CloseUp("R02_CabinetBottom00_02", bottom.Bounds.Grow(30), open);
        var fish = Tokens[0].At(Rect.Around(bottom.Inside.At(.5f, .8f), 70));
        inside.Frame("Movie_Cabinet00_02", sprung, fish, Sparkle(fish.Bounds.Grow(30)));
        // The upper cabinet is repainted here too because the frame, grown by 30 from 740, begins
        // at 710 and takes in the last 20 of it. The fish is offered in this variant, not in the
        // state before it.
        inside.Variant("R02_CabinetBottom00_03", "Set_Item_Nail00_00", sprung).PickUp("Item_WoodenObject00_00", fish);
        return all;
    }
}
