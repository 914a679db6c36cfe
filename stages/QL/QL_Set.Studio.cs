/*
 * Builds the studio, where a pig asleep on a yoga mat hides a key and a shelf holds a diffuser, a
 * plant and a CD player. AddStudio places the props and registers how the room looks after each
 * change, then AddShelf and AddMats add the close-ups. The diffuser gives up a golf ball once it
 * has water, and the player gives up the remote once its disc is in and its lock solved. The pig
 * leaves under SetCode00, the flag on which the way to the key depends. Props are passed on rather
 * than rebuilt, so the near and far views agree.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

public sealed partial class QL_Set
{
    void AddStudio()
    {
        // One column of three rows gives compartments 0, 1 and 2 for the diffuser, the plant and
        // the player. AddShelf uses the same numbers for its close-ups, so moving a prop to
        // another row means changing both.
        var shelf = new ShelfUnit(new(84, 470, 300, 630), Cream, 1, 3) { Lining = Peach.Tone(-.1f) };
        var diffuser = new Diffuser(
            Rect.Standing(shelf.Compartment(0).MidX, shelf.Compartment(0).Bottom, 120, 150)
        ).Live("Diffuser");
        // The plant takes choice 3 of the same machine whose choices 2 and 0 the lobby's plant
        // takes, so the two plants give different parts of one answer.
        var plant = new ClubPlant(
            Rect.Standing(shelf.Compartment(1).MidX, shelf.Compartment(1).Bottom, 110, 180),
            3,
            [QL_Answers.Machine00.ChoicesAt(0)[3]]
        );
        var player = new CdPlayer(Rect.Standing(shelf.Compartment(2).MidX, shelf.Compartment(2).Bottom, 230, 150)).Live(
            "CdPlayer"
        );
        var mirrors = new Mirror(new(430, 300, 420, 560), Chrome)
        {
            Shape = Mirror.Shapes.Rectangle,
            Frame = Mirror.Frames.Metal,
            Room = Peach.Tone(.05f),
        };
        var vent = new AirVent(new(640, 950, 160, 90));
        // These letters also go to the motif on the lobby's exit lock, which ties the rolled mats
        // to that code.
        var mats = new YogaMats(new(880, 690, 300, 420), QL_Answers.MatLetters);
        // The rug, the sleeping pig, the curl and the framing all start from this rectangle, so
        // moving it moves the whole scene. The pig, for one, stands at x 1000 and y 1260, 20 above
        // the mat's lower edge.
        var spread = new Rect(820, 1160, 360, 120);
        var mat = new Rug(spread, Lime.Tone(-.1f), Lime.Tone(-.3f)) { Style = RugStyle.Plain }.Live("YogaMat");
        var sleeper = (Yogi with { Pose = Pig.Poses.Asleep }).At(
            Rect.Standing(spread.MidX, spread.Bottom - 20, 230, 244)
        );
        // The cooled pig and the breeze are left out of the room's opening list; they come in only
        // with the change that takes the sleeper away.
        var cool = (Yogi with { Mood = AnimalMood.Happy }).At(
            Rect.Standing(vent.Bounds.MidX, vent.Bounds.Bottom + 140, 200, 212)
        );
        var breeze = new MotionArcs { Style = MotionArcs.Styles.Swing }.At(
            Rect.Around(vent.Bounds.At(.5f, .2f), 120),
            0
        );
        var penguin = new Penguin { Mood = AnimalMood.Happy }.StandingIn(new(450, 1010, 170, 220));

        var room = Room(
                "Room04",
                Studio,
                mirrors,
                new Block(new(410, 700, 460, 14), Chrome, .03f),
                shelf,
                diffuser,
                plant,
                player,
                vent,
                mats,
                mat,
                sleeper,
                penguin,
                new Light(TimeOfDay.Evening) { Lamps = [new(640, 240)] }
            )
            .BackTo("Room01");
        // Gone removes the sleeper in the same repaint that adds the cooled pig, since otherwise
        // there would be two.
        room.Repaint("Room04_01", "SetCode00", sleeper.Gone(), cool, breeze);
        // The changing room's fan blows through this vent: as it starts, a cut-away shows the pig leaving its mat.
        room.Frame("Movie_Fan00_02", sleeper.Gone(), cool, breeze, new MatCurl(spread, mat.Colour))
            .Framing(vent.Bounds.Union(spread).Grow(60));

        changesSeen["Room04"] = Steps(
            ("SetContainer02", [diffuser with { Open = true, Misting = true }]),
            ("SetCode00", [sleeper.Gone(), cool, breeze, new MatCurl(spread, mat.Colour)]),
            ("Player00", [player with { HasDisc = true, Open = true }])
        );

        room.CloseUp("R04_Penguin00_00", penguin.Bounds)
            .Framing(penguin.Bounds.Grow(40))
            .PickUp(
                "Item_ExtraItem_03",
                new Figure("trophy").StandingIn(Rect.Standing(penguin.Bounds.Right + 10, penguin.Bounds.Bottom, 50, 50))
            );
        AddShelf(room, shelf, diffuser, plant, player);
        AddMats(room, mats, mat, sleeper);
    }

    static void AddShelf(View room, ShelfUnit shelf, Diffuser diffuser, ClubPlant plant, CdPlayer player)
    {
        var all = room.CloseUp("R04_ShelfAll00_00", shelf);
        var aroma = all.CloseUp("R04_Aroma00_01", shelf.Compartment(0))
            .Button("Btn_R04_Aroma00_02", diffuser.Bounds.Grow(24));
        aroma.Frame(
            "Movie_Aroma00_00",
            WaterShaker.At(Rect.Around(diffuser.Bounds.At(.7f, -.1f), 90, 140), -110),
            diffuser with
            {
                Open = true,
            }
        );
        var ball = Rect.Around(diffuser.Inside.Centre, 50);
        // The ball can be picked up only from the misting variant, so the water has to go in
        // first.
        aroma
            .Variant("R04_Aroma00_02", "SetContainer02", diffuser with { Open = true, Misting = true })
            .PickUp("Item_GolfBall_00", new GolfBall().At(ball));

        // The humidifier stands in sight above the plant, and takes the water from there as from its own shelf; once
        // it mists, a tap on it there opens its shelf, where the ball is taken.
        all.CloseUp("R04_Plant01_01", shelf.Compartment(1))
            .Button("Btn_R04_Aroma00_02", diffuser.Bounds.Grow(24), When.Not("SetContainer02"))
            .Opens(aroma, diffuser.Bounds.Grow(24), "SetContainer02")
            .CloseUp("R04_Plant01_02", plant.Dish.Grow(20));

        // The player opens in two steps: the disc sets SetCd00, which brings up the lock, and the
        // solved lock sets Player00, which opens the lid on the remote.
        var lid = all.CloseUp("R04_Player00_01", shelf.Compartment(2))
            .Button("Btn_R04_Player00_02", player.Bounds)
            .Placement("Set_Cd_00", player with { HasDisc = true }, "SetCd00");
        var face = new ButtonFace(player.LockPlace, QL_Answers.Player00)
        {
            Style = LockStyle.Electronic,
            // The arrows stand in a row along the top and the enter key in its corner, and the view looks down on them,
            // so that the middle and the foot of the view, where the tap that opened it lands, are clear of keys.
            Layout = Arrangement.Pattern("3021", "    ", "    "),
            EnterAt = Rect.Around(player.LockPlace.At(.86f, .16f), player.LockPlace.Width * .18f),
            Motif = new BottleShelf(new(0, 0, 80, 50), QL_Answers.BottleLetters, QL_Answers.Player00.ChoicesAt(0)),
        };
        // The height is set from the width, so a view 200 wide becomes 234 tall. The top edge
        // stays put and the change falls below the keys.
        var keys = player.LockPlace.Grow(30);
        // The lock's face is removed once the lid is open, and the framing goes back to the whole
        // compartment to show the remote.
        lid.Variant("R04_Player00_02", "SetCd00", player with { HasDisc = true })
            .Framing(keys with { Height = keys.Width * 1.17f })
            .Lock(face, "Btn_R04_ButtonPlayer00", "Btn_R04_EnterPlayer00")
            .Variant("R04_Player00_03", "Player00", player with { HasDisc = true, Open = true }, face.Gone())
            .Framing(shelf.Compartment(2))
            .PickUp(
                "Item_RemoteController_00",
                new RemoteControl(false).At(Rect.Around(player.Inside.Centre, 60, 120), 90)
            );
    }

    static void AddMats(View room, YogaMats mats, Rug mat, Placed sleeper)
    {
        var spread = mat.Bounds;
        // The rolled mats and the one on the floor share this view, a union of 360 by 590 before
        // it is grown by 20.
        var near = room.CloseUp("R04_YogaMat00_00", mats.Bounds.Union(spread).Grow(20));
        // With the pig gone the breeze turns up the mat's corner; the whole mat, there and nearer, is what a tap lifts.
        var curl = new MatCurl(spread, mat.Colour);
        var moved = near.Variant("R04_YogaMat00_01", "SetCode00", sleeper.Gone(), curl);
        // The right-hand 45 per cent of the mat, from x 1018 to 1180, guides the framing and the
        // key's place, while the tap area stays the whole mat.
        var corner = spread.Part(.55f, 0, .45f, 1);
        var closer = moved.CloseUp("R04_YogaMat00_02", spread.Grow(16)).Framing(corner.Grow(30));
        // The key lies only in this innermost view, which is reached through the SetCode00
        // variant, so it can't be taken while the pig is asleep. The curl is removed because the
        // lifted mat takes its place.
        closer
            .CloseUp("R04_YogaMat00_03", spread.Grow(16), mat with { Lifted = true }, curl.Gone())
            .Framing(corner.Grow(10))
            .PickUp(
                "Item_LockerKey01_00",
                new Key(Palette.Brass) { Bow = Key.Bows.Square, Tag = Coral }.At(
                    Rect.Around(corner.At(.7f, .6f), 80),
                    20
                )
            );
    }
}
