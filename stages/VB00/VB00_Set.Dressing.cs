/*
 * Builds the dressing room "Room03", where clues for locks elsewhere stand beside puzzles of its
 * own. The bulbs play the answer of the parlour's second shelf, and the stars behind the mouse
 * play that of the hall's third door. AddDressingRoom makes the props and the room view first,
 * then gives both to one helper for each puzzle. The helpers add close-ups whose variants appear
 * when a named flag is set, so a prize lies only in a view that its puzzle has opened.
 */
using static Escape.Stages.VB00.Playhouse;

namespace Escape.Stages.VB00;

public sealed partial class VB00_Set
{
    /// <summary>The dressing room: the make-up stand under its mirror of bulbs, the sword box, the spark machine and the mouse at its hole.</summary>
    void AddDressingRoom()
    {
        var mirror = new BulbMirror(new(110, 400, 360, 380));
        var stand = new Table(new(80, 830, 420, 280), Ivory) { Style = FurnitureStyle.Painted }.Live("MakeUpStand");
        var powder = new LipstickDish(Rect.Standing(stand.Top.X + 60, stand.Top.MidY + 4, 70, 44));
        var swordBox = new SwordBox(new(540, 500, 300, 620)).Live("SwordBox");
        var machine = new SparkMachine(new(880, 220, 230, 350)).Live("SparkMachine");
        // Centred 21 above the top edge of the machine, which is 350 high, so that the magnet
        // seems to rest on it. AddMachine uses the same place for two pick-ups and a framing.
        var magnetPlace = Rect.Around(machine.Bounds.At(.5f, -.06f), 100, 60);
        var mouse = Whisk with { Pose = Mouse.Poses.Sitting, InHole = false };
        var hole = new MouseTheatre(new(930, 590, 340, 530));
        var sitter = mouse.StandingIn(Rect.Standing(hole.Boards.MidX, hole.Boards.Bottom - 10, 130, 150)).Live("Mouse");
        // Left out of the room's list on purpose: AddMouse places it under a condition, so that it
        // goes once the wand is given.
        var wish = new ThoughtBubble(Wand).At(Rect.Standing(hole.Bounds.Left - 10, hole.Bounds.Top + 60, 120, 112));
        var badges = SwordBoxBadges(swordBox);

        var room = Room(
                "Room03",
                [
                    Dressing,
                    new Sconce(new(500, 380, 60, 100), Gilt) { Lit = true },
                    mirror,
                    stand,
                    powder,
                    swordBox,
                    .. badges,
                    machine,
                    hole,
                    sitter,
                    new Rug(new(300, 1180, 680, 190), Rose.Tone(-.2f), Ivory) { Style = RugStyle.Braided },
                    new Light(TimeOfDay.Evening) { Lamps = [new(530, 420), new(290, 420)] },
                ]
            )
            .BackTo("Room01");

        AddMakeUpStand(room, mirror, stand);
        AddMouse(room, hole, sitter, wish);
        AddSwordBox(room, swordBox, badges);
        AddMachine(room, machine, magnetPlace);
    }

    /// <summary>
    /// Gives away one press of the machine's lock: the symbol of choice 3 and the turn on which it
    /// is pressed.
    /// </summary>
    static Prop[] SwordBoxBadges(SwordBox box)
    {
        // Needs at least four choices, since the fourth one is read.
        var symbol = VB00_Answers.Device00.ChoicesAt(0)[3].Look;
        // Finds the first press of choice 3 and counts it from 1: in an answer of 1, 3, 0, 3 it
        // sits at index 1, so the badge reads 2. First throws if the answer holds no 3, so a new
        // answer must keep one.
        var turn = VB00_Answers.Device00.Answer.Index().First(press => press.Item == 3).Index + 1;
        return
        [
            new EmblemPlate(Ivory, symbol).At(Rect.Around(box.Body.At(.38f, .18f), 80)),
            new NumberBadge(Rect.Around(box.Body.At(.66f, .18f), 84), turn, Gilt) { Figures = .72f },
        ];
    }

    /// <summary>
    /// Adds one sprite for each entry of the Shelf01 answer, numbered by turn from Anime_Light00.
    /// The entry itself is the index of the bulb, which must therefore exist on the mirror.
    /// </summary>
    static void AddMakeUpStand(View room, BulbMirror mirror, Table stand)
    {
        var view = room.CloseUp("R03_MakeStand00_00", mirror.Bounds.Grow(30));
        foreach (var (turn, bulb) in VB00_Answers.Shelf01.Answer.Index())
        {
            // Each bulb lights with its turn on a badge beside it, inside the glass, so that a still tells the order.
            var place = mirror.Bulb(bulb);
            // Bulbs 0 to 2 get their badge below and the others above, as y grows downwards. For a
            // bulb 50 high the badge is 40 across and its centre lies 55 away from the bulb's.
            var badge = Rect.Around(
                place.Centre + new Vector2(0, (bulb < 3 ? 1 : -1) * place.Height * 1.1f),
                place.Height * .8f
            );
            view.Sprite(
                $"Anime_Light0{turn}",
                new Indicator(
                    new Group(
                        new Bulb(true).At(place.Grow(16)),
                        new NumberBadge(badge, turn + 1, Gilt) { Figures = .7f }
                    )
                )
                {
                    // Keeps the lit bulb and its number out of sight while the sprite is at rest,
                    // so the order is not given away before it is played.
                    Rest = Indicator.Hidden,
                }
            );
        }
    }

    /// <summary>
    /// Before the wand is given, the view shows the wish and a button over the mouse and its booth.
    /// The flag Set_Item_Stick00_00 removes the wish and brings the variant with the conjuring
    /// mouse and the stars, which spell out the answer of the hall's third door.
    /// </summary>
    static void AddMouse(View room, MouseTheatre hole, Placed sitter, Prop wish)
    {
        var seat = sitter.Bounds;
        var waiting = room.CloseUp("R03_Mouse00_00", hole.Bounds.Union(wish.Bounds).Grow(20))
            .Button("Btn_R03_Mouse00_01", hole.Bounds.Union(wish.Bounds));
        // A copy of the sitter with only its Thing changed, so that the mouse keeps its place when
        // the view changes.
        var conjuring = sitter with
        {
            Thing = Whisk with { Pose = Mouse.Poses.Sitting, InHole = false, Holding = Wand, Mood = AnimalMood.Happy },
        };
        room.Placement("MouseWish", wish, When.Not("Set_Item_Stick00_00"));
        // The room's cut-outs show only at a close-up's edges: the booth's own view draws the wish itself.
        waiting.Placement("MouseWish", wish, When.Not("Set_Item_Stick00_00"));
        var show = waiting.Variant("R03_Mouse00_01", "Set_Item_Stick00_00", conjuring);
        // The stars of the back cloth light one by one from the top, each in the left or the right column: the left
        // column for the door's left key.
        foreach (var (turn, side) in VB00_Answers.Room04Door00.Answer.Index())
        {
            // Each star lights with its turn on a badge at its outer side, so that a still tells the order.
            var star = hole.Star(side, turn);
            // The left column, side 0, has its badges to the left and the right column to the
            // right. For a star 40 wide the badge is 28.8 across and its centre lies 38 from the
            // star's.
            var badge = Rect.Around(
                star.Centre + new Vector2((side == 0 ? -1 : 1) * star.Width * .95f, 0),
                star.Width * .72f
            );
            // The turn picks the star's row as well as the sprite's name, so the booth needs as
            // many rows as the answer has entries.
            show.Sprite(
                $"Anime_Stick0{turn}",
                new Indicator(
                    new Group(new Spark().At(star.Grow(14)), new NumberBadge(badge, turn + 1, Gilt) { Figures = .7f })
                )
                {
                    Rest = Indicator.Hidden,
                }
            );
        }
        // One deck serves both frames that show it, so the cards in the air are the ones that the
        // mouse then holds.
        var card = new TarotDeck();
        // The three frames tell the trick in order: a sparkle at the wand, the cards floating
        // above the mouse at six tenths of its height, then the mouse holding them in place of the
        // wand.
        show.Frame("Movie_Mouse00_00", conjuring, Sparkle(Rect.Around(seat.At(.1f, 0), 160)));
        show.Frame(
            "Movie_Mouse00_01",
            conjuring,
            card.At(Rect.Around(seat.At(.1f, -.6f), 104, 116), -10),
            Sparkle(Rect.Around(seat.At(.1f, -.6f), 200))
        );
        show.Frame(
            "Movie_Mouse00_02",
            sitter with
            {
                Thing = Whisk with
                {
                    Pose = Mouse.Poses.Sitting,
                    InHole = false,
                    Holding = card,
                    Mood = AnimalMood.Happy,
                },
            },
            Feeling(Emote.Kinds.Hearts, Rect.Around(seat.At(.9f, -.1f), 60))
        );
    }

    /// <summary>
    /// The frame shows the sword going through the closed box; the variant, on Set_Item_Sword00_00,
    /// shows it pierced and open. Plate 02, which fits the hall's third door, lies in a close-up of
    /// that variant and so cannot be reached earlier.
    /// </summary>
    static void AddSwordBox(View room, SwordBox box, Prop[] badges)
    {
        var whole = room.CloseUp("R03_Box03_00", box.Bounds.Grow(30)).Button("Btn_R03_Box03_01", box.Body);
        whole.Frame("Movie_Box03_00", box with { Pierced = true }, Sparkle(Rect.Around(box.Slot.At(1, .5f), 160)));
        // Pierced is set again because the copy starts from the untouched box; with Open alone the
        // sword would vanish from it.
        var pierced = box with { Pierced = true, Open = true };
        var done = whole.Variant("R03_Box03_01", "Set_Item_Sword00_00", pierced);
        done.CloseUp("R03_Box03_02", box.Inside.Grow(60))
            .PickUp("Item_Plate02_00", Rect.Around(box.Inside.Centre, 90), turn: -8);
        _ = badges;
    }

    /// <summary>
    /// The machine passes through three states in one close-up: bare, fused with its lock showing,
    /// and open with the yellow cloth inside.
    /// </summary>
    static void AddMachine(View room, SparkMachine machine, Rect magnetPlace)
    {
        // The magnet on top lies in the close-up too, so that it can be taken from either view.
        room.PickUp("Item_Magnet00_00", magnetPlace);
        var bare = room.CloseUp("R03_Device00_00", machine.Bounds.Grow(40))
            .Framing(machine.Bounds.Union(magnetPlace).Grow(40))
            .PickUp("Item_Magnet00_00", magnetPlace)
            .Button("Btn_R03_Device00_01", machine.Clips.Grow(30));
        // Shows the fuse in the bare view on the same flag that brings the lock, so the two calls
        // must name it alike.
        bare.Placement("Set_Fuse00_00", new Fuse().At(machine.Clips), "Set_Item_Fuse00_00");
        // The buttons come from Device00, from which SwordBoxBadges also takes its symbol and
        // turn.
        var face = new ButtonFace(machine.Panel, VB00_Answers.Device00) { Style = LockStyle.Wood };
        // The second Variant is called on the first, so the open state follows from the locked
        // one. It needs a Framing of its own, or the view would stay close on the panel and not
        // take in the whole machine.
        bare.Variant("R03_Device00_01", "Set_Item_Fuse00_00", machine with { Fused = true })
            .Framing(face.Bounds)
            .Lock(face, "Btn_R03_ButtonDevice00Button", "Btn_R03_EnterDevice00")
            .Variant("R03_Device00_02", "CheckDevice00", machine with { Fused = true, Open = true })
            .Framing(machine.Bounds.Grow(40))
            .PickUp("Item_YellowCloth00_00", Rect.Around(machine.Inside.Centre, 90));
        // Placed at 106 per cent of the machine's height, so it lies just below the lower edge,
        // near the left corner.
        room.PickUp("Item_ExtraItem_03", Rect.Around(machine.Bounds.At(.1f, 1.06f), 40));
    }
}
