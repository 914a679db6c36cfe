/*
 * Lays out the stage room of the house and everything that can be examined on it. AddStageWall,
 * which the constructor runs after AddItems and before Turning joins Room00 to Room01, builds the
 * props, registers them as the Room00 view, and hands that view and the same props to one helper
 * per door, stand or box. Each helper hangs close-ups, pick-ups, lock faces and changed variants
 * on the view, taking positions from the props, so moving a prop moves its details too. String
 * keys link the steps: a variant is tied to the item or check named in its second argument.
 */
using static Escape.Stages.VB00.Playhouse;

namespace Escape.Stages.VB00;

public sealed partial class VB00_Set
{
    /// <summary>The stage of the house: the exit, two stands before the drapes, and two magic boxes on the rug.</summary>
    void AddStageWall()
    {
        // Built first without fittings, because the plaque and the plate's hollow are placed from
        // the door's own SignPlace and Opening.
        var door = new Door(new(90, 450, 300, 650), Peacock)
        {
            Style = DoorStyle.Panelled,
            Arched = true,
            Trim = Gilt,
            Beyond = new Landscape(Scenery.Town, TimeOfDay.Evening),
        }.Live("ExitDoor");
        var plaque = new DoorPlaque(
            Rect.Around(door.SignPlace.Centre, 150, 74),
            VB00_Answers.DoorLetters[0],
            VB00_Answers.DoorSuits[0]
        );
        var plateHollow = Rect.Around(door.Opening.At(.5f, .4f), 96);
        var socket = new ShapedSocket(plateHollow, Plates[3], Peacock.Tone(-.1f));
        // The copy with fittings replaces the first door, so the room, the close-ups and the
        // endings below all start from the fitted one.
        door = door with { Fittings = [plaque, socket] };

        var drapes = new Curtain(new(440, 190, 440, 900), Crimson) { Open = true, Rod = Gilt };
        var marquee = new Marquee(new(470, 200, 380, 120), "RUMBREL");
        var round = new Table(new(480, 790, 230, 300), Cherry) { Round = true, Style = FurnitureStyle.Classic };
        // Sized as shares of the table's top, so the ring follows if the table is moved or
        // resized.
        var ring = new TopMark(
            Rect.Around(round.Top.Centre, round.Top.Width * .62f, round.Top.Height * .7f),
            Drop: false
        );
        var pedestal = new Cabinet(new(930, 800, 220, 300), Lacquer) { Style = FurnitureStyle.Painted, Fixed = true };
        var drop = new TopMark(Rect.Around(pedestal.Top.Centre + new Vector2(0, -6), 40, 54), Drop: true);

        var keyBox = new LiddedBox(new(430, 1140, 240, 170), Midnight)
        {
            Style = LiddedBox.Styles.Lacquer,
            HasKeyhole = true,
            Trim = Gilt,
            // Plain, so that no painted mark on it is taken for a sign to read.
            Patterned = false,
        };
        var dialBox = new LiddedBox(new(735, 1120, 270, 200), Saffron)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Cherry,
        };
        // The emblem numbers 0 and 1 are repeated in AddKeyBox and AddDialBox when the badges move
        // to the raised lid; change them together, or a box will swap emblems on opening.
        var keyBadges = BoxBadges(keyBox, 0);
        var dialBadges = BoxBadges(dialBox, 1);
        var coinSlot = new ShapedSocket(Rect.Around(dialBox.Front.At(.5f, .3f), 74, 74), Token, Saffron.Tone(-.1f));

        // The light's lamps repeat the sconces' places by hand: a sconce at x 400, 70 wide, has
        // its middle at 435, and the one at 880 has it at 915. Move a sconce and its lamp must be
        // moved as well.
        var wall = Room(
            "Room00",
            [
                House,
                drapes,
                marquee,
                new Sconce(new(400, 330, 70, 110), Gilt) { Lit = true },
                new Sconce(new(880, 330, 70, 110), Gilt) { Lit = true },
                new Painting(new(990, 400, 190, 250), Gilt)
                {
                    Style = Painting.Styles.Poster,
                    Subject = new Figure("performing-arts"),
                },
                new Rug(new(200, 1230, 880, 210), Crimson, Gilt) { Style = RugStyle.Medallion },
                door,
                round,
                ring,
                pedestal,
                drop,
                new PottedPlant(new(1140, 980, 110, 165), Gilt, PlantStyle.Spiky),
                keyBox,
                .. keyBadges,
                dialBox,
                coinSlot,
                .. dialBadges,
                new Light(TimeOfDay.Evening) { Lamps = [new(435, 370), new(915, 370)] },
            ]
        );

        AddExitDoor(wall, door, socket);
        AddRoundStand(wall, round, ring);
        AddPedestal(wall, pedestal, drop);
        AddKeyBox(wall, keyBox, keyBadges);
        AddDialBox(wall, dialBox, coinSlot, dialBadges);
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.26f, .12f, .5f, .62f));
        AddEndings(wall, door);
    }

    /// <summary>The endings: the company takes a bow before the open door, and in the bonus one the pendulums swing over them.</summary>
    static void AddEndings(View wall, Door door)
    {
        var open = door with { Open = true };
        // Every rectangle ends at y 1280 (1060 + 220, 1090 + 190, 960 + 320, 1160 + 120), which
        // keeps the company on one floor line despite their different sizes. Both endings share
        // this array.
        Prop[] company =
        [
            (Pip with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(new(430, 1060, 230, 220)),
            (Trotter with { Mood = AnimalMood.Happy }).StandingIn(new(660, 1090, 180, 190)),
            (Bruno with { Mood = AnimalMood.Happy }).StandingIn(new(830, 960, 330, 320)),
            (Whisk with { Mood = AnimalMood.Happy, Holding = Wand }).StandingIn(new(330, 1160, 110, 120)),
        ];
        wall.Still(EndingPicture, [open, .. company, Sparkle(new(520, 700, 300, 260))])
            .Framing(Shot.Sheet.Part(.08f, .3f, .84f, .62f));
        // The five pendulums are centred at x 470, 560, 650, 740 and 830, with y alternating
        // between 660 and 710. The hat's centre, 995 by 960, is the middle of the top edge of
        // Bruno's rectangle, so the two must move together.
        wall.Still(
                BonusEndingPicture,
                [
                    open,
                    .. company,
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => new Pendulum().At(Rect.Around(new(470 + i * 90, 660 + i % 2 * 50), 90))),
                    TopHat.At(Rect.Around(new(995, 960), 120)),
                ]
            )
            .Framing(Shot.Sheet.Part(.08f, .3f, .84f, .62f));
    }

    /// <summary>A magic box's emblem on its lid, with the turns at which the machine asks for it.</summary>
    static Prop[] BoxBadges(LiddedBox box, int emblem) => LidBadges(box.Lid, .55f, box.Lid.Height, emblem);

    /// <summary>
    /// The same badges once the box is open: they ride on the lid, which stands raised behind the box's mouth, so that
    /// they are not left hanging where the shut lid was.
    /// </summary>
    static Prop[] RaisedBadges(LiddedBox box, int emblem)
    {
        var b = box.Bounds;
        // Estimates the raised lid from the box's bounds. For the key box, at y 1140 and 170 high,
        // it runs from about 1057 to 1155, overlapping the top of the box by 9% of its height.
        var raised = new Rect(b.X + b.Width * .02f, b.Y - b.Height * .49f, b.Width * .96f, b.Height * .58f);
        // The size still comes from the shut lid's height, so the badges do not grow or shrink
        // when the box opens.
        return LidBadges(raised, .3f, box.Lid.Height, emblem);
    }

    /// <summary>Changes that take a box's badges off the shut lid and put them on the raised one.</summary>
    static Prop[] BadgesRaised(Prop[] badges, LiddedBox box, int emblem) =>
        [.. badges.Select(badge => badge.Gone()), .. RaisedBadges(box, emblem)];

    /// <summary>
    /// Here across is how far down the lid the row of badges sits, as a share of its height, and
    /// size is the length from which plate and numbers are scaled.
    /// </summary>
    static Prop[] LidBadges(Rect lid, float across, float size, int emblem)
    {
        var symbol = VB00_Answers.Device00.ChoicesAt(0)[emblem].Look;
        // Collects the one-based positions at which the answer holds this emblem. An answer of 0,
        // 1, 1, 0 would give turns 1 and 4 for emblem 0, and 2 and 3 for emblem 1.
        var turns = VB00_Answers
            .Device00.Answer.Index()
            .Where(press => press.Item == emblem)
            .Select(press => press.Index + 1);
        var plate = Rect.Around(lid.At(.3f, across), size * .8f);
        // Numbers are centred at .6 and .84 of the lid's width. A third would fall at 1.08, past
        // the edge, so this layout has room for an emblem asked for at most twice.
        return
        [
            new EmblemPlate(Ivory, symbol).At(plate),
            .. turns.Select(
                (turn, i) =>
                    new NumberBadge(Rect.Around(lid.At(.6f + i * .24f, across), size * .9f), turn, Gilt)
                    {
                        Figures = .72f,
                    }
            ),
        ];
    }

    /// <summary>
    /// The socket passed in must equal the one in door.Fittings: the open door finds it there by
    /// comparison and puts a filled copy in its place, while the plaque is carried over unchanged.
    /// </summary>
    static void AddExitDoor(View wall, Door door, ShapedSocket socket)
    {
        var shut = wall.CloseUp("R00_Door00_00", door);
        var slot = shut.CloseUp("R00_Door00_01", socket.Bounds.Grow(260))
            .Button("Btn_R00_Door00_02", socket.Bounds.Grow(40));
        // The third argument is the key that the variant below waits for, so the two strings must
        // stay the same.
        slot.Placement("Set_Plate03_00", socket with { Filled = true }, "Set_Item_Plate03_00");
        var face = new DialFace(door.Opening.Part(.04f, .56f, .92f, .2f), VB00_Answers.Door00)
        {
            Style = LockStyle.Brass,
            Motif = new PlayingCard(VB00_Answers.DoorSuits[0]),
        };
        // The lock hangs on this variant and not on the slot's first view, so the dials come only
        // with the plate in place. The framing shifts from the socket to the dials lower on the
        // door.
        slot.Variant("R00_Door00_02", "Set_Item_Plate03_00", socket with { Filled = true })
            .Framing(face.Bounds)
            .Lock(face, "Btn_R00_ButtonDoor00", "Btn_R00_EnterDoor00");
        // The open door is shown only by the escape itself, so that a bonus run finds it shut.
        shut.Variant(
            "R00_Door00_03",
            when: null,
            door with
            {
                Open = true,
                Fittings =
                [
                    .. door.Fittings.Select(fitting => fitting == socket ? socket with { Filled = true } : fitting),
                ],
            }
        );
    }

    static void AddRoundStand(View wall, Table round, TopMark ring)
    {
        var top = round.Top;
        wall.PickUp("Item_Key00_00", Rect.Around(top.At(.5f, .5f), 110, 48), turn: -10);
        // Framed from above, so that the boxes' badges below stay clear of the back arrow.
        var empty = wall.CloseUp("R00_Stand00_00", round.Bounds.Grow(30))
            .Framing(round.Bounds.Grow(30).Move(0, -150))
            .Button("Btn_R00_Stand00_01", top.Grow(30));
        // One cylinder serves both frames, the variant and the last close-up, so it does not jump
        // between them.
        var cylinder = new SilverCylinder(VB00_Answers.Room03Door00)
            .StandingIn(Rect.Standing(top.MidX, top.MidY + 12, 120, 156))
            .Live("Barrel");
        empty.Frame("Movie_Stand00_00", cylinder, new DrapedSilk(cylinder.Bounds.Grow(20).Move(0, -10), Crimson));
        empty.Frame(
            "Movie_Stand00_01",
            cylinder,
            new Candle(Ivory).StandingIn(Rect.Standing(top.Right - 10, top.MidY + 16, 44, 84)),
            Sparkle(Rect.Around(cylinder.Bounds.At(.5f, 0), 180))
        );
        // The ring is taken away here because the cylinder now stands on its spot.
        var stood = empty
            .Variant("R00_Stand00_01", "Set_Item_Barrel00_00", cylinder, ring.Gone())
            .PickUp("Item_ExtraItem_00", Rect.Around(round.Under.At(.5f, .2f), 44));
        // Attached to the variant, not to the empty stand, since there is no cylinder to look at
        // before then.
        stood.CloseUp("R00_Stand00_02", cylinder);
    }

    static void AddPedestal(View wall, Cabinet pedestal, TopMark drop)
    {
        var dry = wall.CloseUp("R00_Stand01_00", pedestal.Bounds.Grow(30))
            .Button("Btn_R00_Stand01_01", pedestal.Top.Grow(30));
        var poured = Teacup with { Liquid = Water, Level = .8f };
        // The cup's place is measured from the drop mark: 1.2 of its height above its top edge,
        // about 65 units for a mark 54 high, and tilted by -60.
        dry.Frame(
            "Movie_Stand01_00",
            poured.At(Rect.Around(drop.Bounds.At(.2f, -1.2f), 120), -60),
            new WaterSplash(Water).At(drop.Bounds.Grow(40))
        );
        var face = new ButtonFace(pedestal.Front.Inset(16), VB00_Answers.Stand01)
        {
            Style = LockStyle.Lacquer,
            Motif = new TarotBack(),
        };
        // The chain goes from watered stand to lock to open cabinet. The open variant removes the
        // lock face, which would otherwise lie over the inside, and widens the framing back to
        // that of the dry stand.
        dry.Variant("R00_Stand01_01", "Set_Item_CupWater00_00")
            .Framing(face.Bounds)
            .Lock(face, "Btn_R00_ButtonStand01Button", "Btn_R00_EnterStand01")
            .Variant("R00_Stand01_02", "CheckStand01", pedestal with { Fixed = false, Open = true }, face.Gone())
            .Framing(pedestal.Bounds.Grow(30))
            .PickUp("Item_Stick00_00", Rect.Around(pedestal.Inside.Centre, 150, 60), turn: -20);
    }

    static void AddKeyBox(View wall, LiddedBox box, Prop[] badges)
    {
        var shut = wall.CloseUp("R00_Box00_00", box.Bounds.Grow(40)).Button("Btn_R00_Box00_01", box.Front);
        shut.Frame(
            "Movie_Box00_00",
            new InsertedKey(FirstKey).At(box.Keyhole.Scale(1.8f)),
            Sparkle(box.Keyhole.Scale(3))
        );
        var open = box with { Open = true };
        // The opened box must also shift its badges, as they are separate props and do not follow
        // the lid. The two pick-ups sit side by side, at .3 and .74 of the inside's width.
        shut.Variant("R00_Box00_01", "Set_Item_Key00_00", [open, .. BadgesRaised(badges, box, 0)])
            .PickUp("Item_Photo00_00", Rect.Around(box.Inside.At(.3f, .6f), 110, 84), turn: -8)
            .PickUp("Item_RedCloth00_00", Rect.Around(box.Inside.At(.74f, .6f), 90), turn: 6);
    }

    static void AddDialBox(View wall, LiddedBox box, ShapedSocket socket, Prop[] badges)
    {
        var slot = socket.Bounds;
        // Starts 48% of the way down the front, below the coin slot centred at 30%.
        var face = new DialFace(box.Front.Part(.02f, .48f, .96f, .48f), VB00_Answers.Box01)
        {
            Style = LockStyle.Wood,
            Motif = new Figure("game-die"),
        };
        var shut = wall.CloseUp("R00_Box01_00", box.Bounds.Grow(40));
        var close = shut.CloseUp("R00_Box01_01", slot.Grow(110)).Button("Btn_R00_Box01_02", slot.Grow(40));
        close.Placement("Set_Coin00_00", socket with { Filled = true }, "Set_Item_Coin00_00");
        close
            .Variant("R00_Box01_02", "Set_Item_Coin00_00", socket with { Filled = true })
            .Framing(face.Bounds)
            .Lock(face, "Btn_R00_ButtonBox01", "Btn_R00_EnterBox01");
        // Hangs on the whole-box view, since the lock's own close-up shows only the dials. The
        // filled socket is listed again because it is a prop of its own in the room, unlike the
        // door's, which travels in Fittings.
        shut.Variant(
                "R00_Box01_03",
                "CheckBox01",
                [box with { Open = true }, socket with { Filled = true }, .. BadgesRaised(badges, box, 1)]
            )
            .PickUp("Item_Plate00_00", Rect.Around(box.Inside.Centre, 100), turn: 10);
    }
}
