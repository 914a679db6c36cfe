/*
 * Builds the wall "Room03" and the views that lead off it: the sofa, the turtle's stand with the
 * deck door, and the shelf unit. AddSofaWall creates the props first, hands them to Room, then
 * passes the same props with the resulting view to AddSofa, AddStand and AddShelves. Those chain
 * close-ups and add a variant for each flag, changing props through "with" copies or Gone. State
 * is carried by flag names, plain strings that must match wherever they recur.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

public sealed partial class VQ00_Set
{
    /// <summary>Which compartment of the shelf unit, from the top, each shelf lock's door closes.</summary>
    static readonly int[] ShelfRow = [2, 0, 1];

    /// <summary>
    /// Indexed by shelf number, like ShelfRow: clubs mark shelf 0 on the bottom door, hearts shelf
    /// 1 on the top, spades shelf 2 in the middle. The key flags in Unlocked follow the same order.
    /// </summary>
    static readonly Prop[] ShelfSuits = [Suit.Clubs, Suit.Heart, Suit.Spades];

    /// <summary>
    /// The constructor calls this before Turning and OpensBeside, which refer to Room03 and several
    /// R03 views by name, so a view renamed here must be renamed there too.
    /// </summary>
    void AddSofaWall()
    {
        var door = new Door(new(90, 450, 300, 650), Whitewash)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.Bar,
            Trim = Driftwood,
            Beyond = Sea with { Seed = 7 },
        }.Live("DeckDoor");
        var stand = new TurtleStand(new(410, 860, 150, 260)) { Turtle = true }.Live("Stand");
        // Both ends are taken from the stand and the door, so the cord follows if either moves.
        // With the door's right edge at 390, it ends at x = 384, 110 above the grip.
        var cord = new LatchCord(stand.CordEnd, new(door.Bounds.Right - 6, door.Grip.Y - 110));
        var sofa = new Sofa(new(570, 820, 420, 320), Whitewash.Tone(-.08f), 2)
        {
            Wood = Rattan,
            Style = FurnitureStyle.Modern,
        }.Live("Sofa");
        var cushions = Cushions(sofa);
        // The negative top starts the panel 60% of the height of Under above it, and the height of
        // 1.4 ends it 80% of the way down.
        var panel = new CoverPlate(sofa.Under.Part(.3f, -.6f, .4f, 1.4f), Rattan.Tone(-.15f)) { Screws = 4 }.Live(
            "SofaPanel"
        );
        // Only a place, not a prop: AddSofa puts the tongs there in the sofa's close-up.
        var tongs = Rect.Around(sofa.Seat.At(.76f, .45f), 120);
        var shelves = new ShelfUnit(new(1010, 420, 200, 690), Teak, 1, 3) { Style = FurnitureStyle.Rustic };
        // Ordered by shelf number, not by height, so doors[0] is the bottom door. The suits and
        // AddShelves index by the same number.
        CompartmentDoor[] doors =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(shelf =>
                    (
                        shelves.DoorFor(ShelfRow[shelf]) with
                        {
                            Colour = Lagoon.Tone(.1f),
                            HasKeyhole = true,
                            HasKnob = false,
                        }
                    ).Live($"Shelf{shelf:00}")
                ),
        ];
        Prop[] suits =
        [
            .. doors.Select(
                (shelfDoor, shelf) => ShelfSuits[shelf].At(Rect.Around(shelfDoor.Bounds.At(.5f, .24f), 46))
            ),
        ];

        // What lies on another prop comes after it: cushions and panel after the sofa, doors after
        // the shelf unit, suits after the doors.
        var wall = Room(
            "Room03",
            [
                House,
                new Painting(new(610, 430, 300, 190), Driftwood) { Scenery = Sea with { Seed = 11 } },
                new LifeRing(new(170, 250, 150, 150)),
                door,
                cord,
                stand,
                sofa,
                .. cushions,
                panel,
                shelves,
                .. doors,
                .. suits,
                Mat(new(480, 1250, 640, 150), Sunny, Lagoon),
                Noon,
            ]
        );
        wall.PickUp("Item_ExtraItem_02", Rect.Around(new(800, 330), 60));

        AddSofa(wall, sofa, panel, tongs, cushions);
        AddStand(wall, door, stand, cord);
        AddShelves(wall.CloseUp("R03_ShelfAll00_00", shelves.Bounds), doors, suits);
    }

    /// <summary>Four cushions along the sofa's back, in the colours of the trunk's dial tabs, with the trunk's digits in flowers.</summary>
    static Prop[] Cushions(Sofa sofa)
    {
        var row = sofa.Seat.Part(.02f, -.72f, .96f, .8f);
        // One index picks the place, the colour and the trunk's answer, so cushion and dial agree
        // from left to right. An answer with fewer than four entries would fail here.
        return
        [
            .. row.Columns(4, 6)
                .Select(
                    (place, dial) =>
                        new FlowerCushion(place.Square(), CushionColours.All[dial], VQ00_Answers.Trunk00.Answer[dial])
                ),
        ];
    }

    static void AddSofa(View wall, Sofa sofa, CoverPlate panel, Rect tongs, Prop[] cushions)
    {
        var front = wall.CloseUp("R03_Sofa00_00", sofa.Bounds).PickUp("Item_Tongs00_00", tongs, turn: -8);
        // The cushions close to, so that the flowers on each are counted at a glance.
        front.CloseUp("R03_Cushion00_00", cushions.Select(cushion => cushion.Bounds).Aggregate((a, b) => a.Union(b)));
        // Framed close on the panel, so that the lock behind it, as wide as the panel, has keys a fingertip wide.
        var screwed = front
            .CloseUp("R03_Sofa00_01", panel.Bounds.Grow(60))
            .Framing(panel.Bounds)
            .Button("Btn_R03_Sofa00_02", panel.Bounds);
        // The screwdriver is centred 26 to the right of the screw and 26 above it, since y grows
        // downwards.
        screwed.Frame(
            "Movie_Sofa00_00",
            new Screwdriver(Palette.Red).At(Rect.Around(panel.ScrewAt(1).Centre + new Vector2(26, -26), 72), -45)
        );
        var hollow = new Hollow(panel.Bounds, Palette.Walnut.Tone(-.3f), .08f);
        var face = new ButtonFace(panel.Bounds.Inset(8), VQ00_Answers.Sofa00)
        {
            Style = LockStyle.Painted(Rattan.Tone(-.3f)),
            Motif = new Dolphin(),
        };
        // The lock hangs on the unscrewed variant, so its keys come only once the panel is off.
        // The solved variant below names the panel and hollow again, so keep both lists in step.
        var locked = screwed
            .Variant("R03_Sofa00_02", "Set_Screwdriver_00", panel.Gone(), hollow)
            .Lock(face, "Btn_R03_ButtonSofa00", "Btn_R03_EnterSofa00");
        locked
            .Variant("R03_Sofa00_03", "Sofa00", panel.Gone(), hollow, face.Gone())
            .PickUp("Item_Parts_00", panel.Bounds.Scale(.7f), turn: 10);
    }

    /// <summary>The turtle's stand, whose pan opens the deck door while it is held down: by the turtle, a finger or the binoculars.</summary>
    static void AddStand(View wall, Door door, TurtleStand stand, LatchCord cord)
    {
        var pressed = stand with { Turtle = false, Pressed = true };
        var weighed = pressed with { Weight = FieldGlasses };
        var opened = door with { Open = true };
        var drawn = cord with { Drawn = true };
        // Runs from the door's middle, x = 240, to 60 past the stand, x = 620, so that half the
        // door is in view when pressing the pan opens it.
        var subject = Rect.Edges(
            door.Bounds.MidX,
            stand.Bounds.Top - 300,
            stand.Bounds.Right + 60,
            stand.Bounds.Bottom + 20
        );
        // Its button lies on the stand alone, so that a tap on the door beside it opens the door and nothing else.
        var sitting = wall.CloseUp("R03_Stand00_00", stand.Bounds.Grow(30)).Framing(subject);
        var pan = sitting.CloseUp("R03_Stand00_01", stand.Bounds.Grow(20)).Framing(stand.Pan.Grow(60).Move(0, -80));
        // The pan is flat, so the button reaches above its middle by .62 of its width to cover the
        // turtle: 62 for a pan 100 wide.
        var turtle = Rect.Edges(
            stand.Pan.Left,
            stand.Pan.MidY - stand.Pan.Width * .62f,
            stand.Pan.Right,
            stand.Pan.Bottom
        );
        pan.Button("Btn_R03_Turtle00_00", turtle);
        // The binoculars held to the turtle: it sits where they would go, and does not budge.
        pan.Frame(
            "Movie_Turtle00_00",
            FieldGlasses.At(Rect.Around(stand.Pan.At(1.1f, -.7f), 90), 25),
            Feeling(Emote.Kinds.Surprise, Rect.Around(stand.Pan.At(.2f, -1.4f), 50))
        );
        // Holding the stand only repaints this view under StandHeld; it adds no doorway.
        var empty = sitting
            .Variant("R03_Stand00_02", "Shower00", stand with { Turtle = false, Pressed = false }, door)
            .Hold("Btn_R03_Stand00_02", stand.Bounds.Grow(30))
            .Repaint("R03_Stand00_Push", "StandHeld", pressed, opened, drawn);
        empty.Variant("R03_Stand00_03", "Set_Binoculars_01", weighed, opened, drawn);

        var shut = wall.CloseUp("R03_Room05Door00_00", door.Bounds);
        shut.Repaint("R03_Room05Door00_StandEmpty", "Shower00", stand with { Turtle = false });
        // The way to Room05 exists only here, once the binoculars weigh the pan down. Opened door,
        // weighed stand and drawn cord go together in each view that has this flag.
        shut.Variant("R03_Room05Door00_01", "Set_Binoculars_01", opened, weighed, drawn)
            .Doorway("Btn_R03_GoRoom5", door.Opening, "Room05");
        wall.Repaint("Room03_01", "Shower00", stand with { Turtle = false })
            .Repaint("Room03_02", "Set_Binoculars_01", weighed, opened, drawn);
    }

    static void AddShelves(View all, CompartmentDoor[] doors, Prop[] suits)
    {
        // Takes one shelf from keyhole to button lock to open door and returns the open view, so
        // what the caller adds is reached only after solving. Key, face and solved flag must
        // belong to the same shelf; nothing checks this.
        View Unlocked(int shelf, Key key, ButtonFace face, string solved)
        {
            var door = doors[shelf];
            // Replaces the bounds the caller gave: a front 150 wide grows by 24. It must come
            // before the framing below, which uses the new bounds.
            face = face with
            {
                Style = LockStyle.Painted(door.Colour.Tone(-.2f)),
                Bounds = door.Front.Grow(door.Front.Width * .16f),
            };
            var flag = shelf switch
            {
                0 => "Set_CloverKey_00",
                1 => "Set_HeartKey_00",
                _ => "Set_Spadekey_00",
            };
            // The inserted key shows only between the two flags, from its turning until the lock
            // is solved.
            return all.CloseUp($"R03_Shelf{shelf:00}_01", door.Bounds)
                .Framing(face.Bounds)
                .Button($"Btn_R03_Shelf{shelf:00}_02", door.Bounds)
                .Placement(flag, new InsertedKey(key).At(door.Keyhole.Scale(2)), When.All(flag, When.Not(solved)))
                .Variant($"R03_Shelf{shelf:00}_02", flag, door with { HasKeyhole = false }, suits[shelf].Gone())
                .Lock(face, $"Btn_R03_ButtonShelf{shelf:00}", $"Btn_R03_EnterShelf{shelf:00}")
                .Variant(
                    $"R03_Shelf{shelf:00}_03",
                    solved,
                    door with
                    {
                        Open = true,
                    },
                    suits[shelf].Gone(),
                    face.Gone()
                );
        }
        // Width and height are fractions of the compartment's inside, and the item stands 8 above
        // its bottom.
        Rect Floor(int shelf, float width, float height) =>
            Rect.Standing(
                doors[shelf].Bounds.MidX,
                doors[shelf].Inside.Bottom - 8,
                doors[shelf].Inside.Width * width,
                doors[shelf].Inside.Height * height
            );

        // The trunk wall draws its ukulele's clue from this same code, so changing the answer
        // changes both.
        var ukulele = new ButtonFace(doors[0].Front, VQ00_Answers.Shelf00) { Motif = new Ukulele(new(0, 0, 300, 105)) };
        Unlocked(0, CloverKey, ukulele, "Shelf00").PickUp("Item_Dogfood_00", Floor(0, .5f, .8f));

        var sandals = new ButtonFace(doors[1].Front, VQ00_Answers.Shelf01)
        {
            Motif = new SandalSizes(),
            MotifSize = 1.6f,
        };
        Unlocked(1, HeartKey, sandals, "Shelf01").PickUp("Item_Handle_00", Floor(1, .6f, .5f));

        // The indices only choose how the motif looks; the answer comes from VQ00_Answers.Shelf02.
        var boards = new ButtonFace(doors[2].Front, VQ00_Answers.Shelf02)
        {
            Motif = new Surfboard(
                new(0, 0, 40, 120),
                BoardColours[0],
                BoardStickers.Symbols[3],
                BoardStickers.Symbols[1]
            )
            {
                Number = 1,
            },
        };
        Unlocked(2, SpadeKeyAlone, boards, "Shelf02").PickUp("Item_Towel_00", Floor(2, .9f, .6f));
    }
}
