/*
 * Builds the wall with the phone and the sliding cupboard, and all that can be looked at closely
 * on it. AddPhoneRoom makes the props, hands them to Room as "Room02", then hangs repaints,
 * close-ups and pick-ups on the view it gets back. Close-ups take their areas from the props' own
 * bounds, so a moved prop takes its close-up along. AddBathYardDoor receives the finished wall and
 * props, and adds the dog, the barred door and the way to "Room05". Views, items and conditions
 * are tied by string names, which must match exactly.
 */
using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

public sealed partial class VE00_Set
{
    void AddPhoneRoom()
    {
        var body = new Block(new(120, 830, 420, 270), Keyaki, .07f);
        var halves = body.Bounds.Inset(16, 20).Columns(2, 8);
        CompartmentDoor[] slides =
        [
            .. halves.Select(half => new CompartmentDoor(half, Keyaki.Tone(.15f))
            {
                Opening = CompartmentDoor.Openings.Sliding,
                Style = FurnitureStyle.Japanese,
            }),
        ];
        // The named doors replace the plain ones before anything is derived from them, so the open
        // copies below start from the named props.
        slides = [slides[0].Live("LeftSlidingDoor"), slides[1].Live("RightSlidingDoor")];
        var phone = new Telephone(new(190, 690, 220, 150), Charcoal).Live("Phone");
        var memo = new PaperNote(
            new(420, 700, 110, 130),
            new Group(
                new Figure("snowman").At(new(30, 0, 40, 40)),
                new CodeCells(new(0, 48, 100, 26), VE00_Answers.Room04Door00.Text)
            )
        );
        var alcove = new Rect(600, 280, 320, 820);
        var scroll = new Painting(new(670, 320, 180, 460), Keyaki)
        {
            Style = Painting.Styles.Scroll,
            Ground = Paper,
            Subject = new Figure("mount-fuji"),
        };
        var mochi = new KagamiMochi().At(new(690, 850, 140, 160)).Live("MirrorCake");
        var dice = Board(
            new(620, 990, 280, 120),
            new Group(
                new Figure("cooked-rice").At(new(0, 30, 70, 70)),
                new NumeralClue(new(80, 0, 560, 130), VE00_Answers.RiceCooker00, NumeralStyle.Dice) { Ink = Ink }
            )
        );
        var door = new Door(new(980, 430, 270, 670), Keyaki)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Ring,
            Trim = Charcoal,
            Beyond = SnowyHills,
        }.Live("BathYardDoor");
        var bar = new WoodenBar().At(Rect.Around(door.Bounds.At(.5f, .5f), 60, 300), 90).Live("DoorBar");
        // The door's middle is x 1115 and its foot y 1100, so the dog stands at x 1055, y 1160:
        // left of centre and in front of the door.
        var dog = Hachi.StandingIn(Rect.Standing(door.Bounds.MidX - 60, door.Bounds.Bottom + 60, 230, 220)).Live("Dog");
        var bed = new Cushion(new(420, 1200, 260, 80), Indigo) { Tassels = Kinpaku };
        var window = new RoomWindow(new(170, 300, 300, 250), Keyaki) { Style = WindowStyle.Grid, Outside = SnowyHills };
        var lamp = new StandingLamp(new(40, 900, 90, 200), Paper) { Lit = true };

        var wall = Room(
            "Room02",
            House,
            window,
            lamp,
            new Hollow(alcove, Hinoki.Tone(-.1f), .06f),
            scroll,
            mochi,
            dice,
            body,
            slides[0],
            slides[1],
            phone,
            memo,
            door,
            bar,
            bed,
            dog,
            Snowlight with
            {
                Lamps = [lamp.Bounds.At(.5f, .2f)],
            }
        );
        // Placed from the cushion: middle x 550, and y 1240, halfway down its height of 80. The
        // wall and the door's close-ups share this value, so the dog sleeps in one spot in all of
        // them.
        var resting = dog.Becomes(
            (Hachi with { Pose = Dog.Poses.Asleep }).StandingIn(
                Rect.Standing(bed.Bounds.MidX, bed.Bounds.Top + 40, 210, 190)
            )
        );
        // A cupboard door slid open to take out a half of the scissors is left open.
        Prop[] opened = [slides[0] with { Open = true }, slides[1] with { Open = true }];
        Prop[] emptied =
        [
            new Hollow(slides[0].Inside, Keyaki.Tone(-.45f), .08f),
            new Hollow(slides[1].Inside, Keyaki.Tone(-.45f), .08f),
        ];
        // Later repaints name the earlier changes again, so a new lasting change belongs in each
        // row after it too. The bone's row shows both cupboard doors open, which fits only if both
        // parts are taken before the dog is fed.
        wall.Repaint("Room02_03", "Item_Parts00_00", opened[0], emptied[0])
            .Repaint("Room02_04", "Item_Parts01_00", opened[1], emptied[1])
            .Repaint("Room02_05", When.All("Item_Parts00_00", "Item_Parts01_00"), [.. opened, .. emptied])
            .Repaint("Room02_01", "Set_Item_MeatBone00_00", [.. opened, .. emptied, resting])
            .Repaint(
                "Room02_02",
                "Set_Item_Bar_03",
                [.. opened, .. emptied, resting, bar.Gone(), door with { Open = true }]
            );

        var cabinet = wall.CloseUp("R02_SlidingDoorAll00_00", body.Bounds.Grow(30));
        // The pick-up's name is also a condition of the wall's repaints, so the two must be
        // renamed together.
        cabinet
            .CloseUp(
                "R02_SlidingDoor00_01",
                halves[0].Grow(20),
                slides[0] with
                {
                    Open = true,
                },
                new Hollow(slides[0].Inside, Keyaki.Tone(-.45f), .08f)
            )
            .PickUp("Item_Parts00_00", Rect.Around(halves[0].Centre, 110, 150), 20);
        cabinet
            .CloseUp(
                "R02_SlidingDoor01_01",
                halves[1].Grow(20),
                slides[1] with
                {
                    Open = true,
                },
                new Hollow(slides[1].Inside, Keyaki.Tone(-.45f), .08f)
            )
            .PickUp("Item_Parts01_00", Rect.Around(halves[1].Centre, 110, 150), -20);
        wall.CloseUp("R02_Phone00_00", phone.Bounds.Union(memo.Bounds).Grow(40))
            .CloseUp("R02_Phone00_01", memo.Bounds.Grow(20));
        wall.CloseUp("R02_Scroll00_00", scroll.Bounds.Grow(30));
        wall.CloseUp("R02_Mochi00_00", mochi.Bounds.Union(dice.Bounds).Grow(40))
            .CloseUp("R02_Mochi00_01", dice.Bounds.Grow(20));
        AddBathYardDoor(wall, door, bar, dog, resting);
        // These two areas overlap: with their margins, the phone's reaches down to y 880 and the
        // cupboard's starts at y 800. This pair is given in one direction, the cupboard's two
        // halves in both.
        OpensBeside("R02_Phone00_00", "R02_SlidingDoorAll00_00");
        OpensBeside("R02_SlidingDoor00_01", "R02_SlidingDoor01_01");
        OpensBeside("R02_SlidingDoor01_01", "R02_SlidingDoor00_01");
    }

    static void AddBathYardDoor(View wall, Door door, Prop bar, Prop dog, Prop resting)
    {
        var guarded = wall.CloseUp("R02_Room05Door00_00", door.Bounds.Union(dog.Bounds).Grow(30))
            .Button("Btn_R02_Room05Door00_01", dog.Bounds);
        // A point 12% across and 42% down the dog's bounds. The bone and the meat are offset from
        // it, so they follow the dog if it is moved.
        var mouth = dog.Bounds.At(.12f, .42f);
        guarded.Frame(
            "Movie_Dog00_00",
            dog.Becomes((Hachi with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(dog.Bounds)),
            new Bone().At(Rect.Around(mouth + new Vector2(-70, 0), 120, 60))
        );
        guarded.Frame("Movie_Dog00_01", dog.Becomes((Hachi with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds)));
        guarded.Frame(
            "Movie_Dog00_02",
            dog.Becomes((Hachi with { Mood = AnimalMood.Happy }).StandingIn(dog.Bounds)),
            new InkBrush().At(Rect.Around(dog.Bounds.At(.1f, .9f), 60, 280), 80),
            Feeling(Emote.Kinds.Hearts, Rect.Around(dog.Bounds.At(.9f, 0), 80))
        );
        guarded.Frame(
            "Movie_Dog01_00",
            dog.Becomes((Hachi with { Pose = Dog.Poses.Eating }).StandingIn(dog.Bounds)),
            new Figure("meat-on-bone").At(Rect.Around(mouth + new Vector2(-40, 60), 110))
        );
        // Shifted 260 to the left, the dog is caught on its way to the cushion, where resting then
        // shows it.
        guarded.Frame(
            "Movie_Dog01_01",
            dog.Becomes(
                (
                    Hachi with
                    {
                        Pose = Dog.Poses.Running,
                        Mood = AnimalMood.Happy,
                        Carrying = new Figure("meat-on-bone"),
                    }
                ).StandingIn(dog.Bounds.Move(-260, 40))
            )
        );
        // Once the dog is fed, the button to press is on the bar instead of the dog. The condition
        // is the one behind "Room02_01", so wall and close-up change together.
        var barred = guarded
            .Variant("R02_Room05Door00_01", "Set_Item_MeatBone00_00", resting)
            .Button("Btn_R02_Room05Door00_02", bar.Bounds.Grow(20));
        barred.Frame(
            "Movie_Room05Door00_00",
            resting,
            new Crowbar().At(Rect.Around(bar.Bounds.At(.2f, .5f), 60, 240), -30),
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(bar.Bounds.At(.2f, .5f), 140))
        );
        // Hung from guarded and not from barred, so the sleeping dog is named again beside the
        // missing bar and the open door. The doorway belongs to this variant, so this way opens
        // once the bar is off.
        guarded
            .Variant("R02_Room05Door00_02", "Set_Item_Bar_03", resting, bar.Gone(), door with { Open = true })
            .Doorway("Btn_R02_GoRoom05", door.Opening, "Room05");
    }
}
