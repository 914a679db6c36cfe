/*
 * Builds the wall Room03, with a bedroom door, a ceiling fan that holds a key, a sofa, a patterned
 * rug and a dog that wants an orange. AddSofaWall makes the props, hands them to Room, and then
 * adds close-ups to the view it gets back. AddFan and AddDog add the picture sequences of their
 * own props, and both must run before the last loop, which uses what they return. Later pictures
 * name the props to change or remove, so sitting and wanting must be the same ones the wall was
 * given.
 */
using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

public sealed partial class XU_Set
{
    void AddSofaWall()
    {
        // The paint is a shade of BedroomTag, the colour also on the tag of the key that the dog
        // gives second. Change the shared colour, not this shade, or key and door stop matching.
        var door = InnerDoor(new(100, 450, 270, 650), BedroomTag.Tone(-.1f), BedroomSeen).Live("BedroomDoor");
        var fan = new CeilingFan(new(560, 200, 360, 150)).Live("Fan");
        var sofa = new Sofa(new(420, 800, 560, 330), Cranberry, 2) { Style = FurnitureStyle.Rustic, Wood = Larch };
        var window = new RoomWindow(new(480, 380, 440, 330), Larch)
        {
            Style = WindowStyle.Grid,
            Outside = Outside,
            Curtains = Spruce,
        };
        // The rug is 250 high and the clue centred on it 226, which leaves 12 above and below. A
        // flatter rug would let the patches run over its edge.
        var rug = new Rug(new(250, 1140, 780, 250), Wool, Cranberry) { Style = RugStyle.Plain };
        // The rug's patches lie as the board's tiles do, four above four, each dark where its biscuit is dipped: drawn
        // close together so that each patch is large enough to see its dark half from the room.
        var patches = new PlanClue(Rect.Around(rug.Bounds.Centre, 480, 226), XU_Answers.Cookie, PatchPlaces);
        var poker = Rect.Around(sofa.Seat.At(.72f, .4f), 130);
        var dog = new Dog(DogCoat.Golden)
        {
            Mood = AnimalMood.Calm,
            Neckwear = Dog.Neckwears.Scarf,
            NeckColour = Cranberry,
        };
        // The dog, its bubble, its bowl, its buttons and its feeding pictures are all placed from
        // this rectangle, so moving it moves them together.
        var dogPlace = new Rect(1000, 1090, 200, 190);
        var sitting = dog.StandingIn(dogPlace).Live("Dog");
        // The centre lies a tenth across the dog's place and a quarter of its height above it, at
        // 1020, 1042.5.
        var wanting = new ThoughtBubble(Gear.Orange).At(Rect.Around(dogPlace.At(.1f, -.25f), 120));

        // PatchGrounds takes its bounds from patches and its cells from the same PatchPlaces, so
        // that grounds and clue stay in step.
        var wall = Room(
            "Room03",
            LivingRoom,
            new KnitBand(new(70, 176, 1140, 40)),
            door,
            window,
            fan,
            new PegRail(new(1000, 470, 190, 260)),
            sofa,
            rug,
            new PatchGrounds(patches.Bounds, PatchPlaces),
            patches,
            sitting,
            wanting,
            new Bowl(dogPlace),
            LitBy(fan.Hub.Centre)
        );

        var doorView = AddInnerDoor(
            wall,
            door,
            "R03_BedroomDoor00",
            "Item_BedroomKey_00",
            "isBedroom",
            "Btn_R03_BedroomDoor00",
            "Room06"
        );
        // The poker is set only here, not among the wall's props, at a spot measured on the sofa's
        // seat.
        var sofaView = wall.CloseUp("R03_Sofa00_00", sofa).PickUp("Item_Poker_00", Gear.Poker.At(poker, 60));
        // The rug's close-up shows the dog whole at its edge, and an orange given to it there is taken as on the wall.
        var rugView = wall.CloseUp("R03_Carpet00_00", rug)
            .Button("Btn_Get_DogCoin", dogPlace.Grow(10))
            .Beside(doorView);
        var fanView = AddFan(wall, fan, sofa);
        // AddDog repaints the wall itself and returns the same props, so that the close-ups below
        // cannot differ from it.
        var fed = AddDog(wall, dog, sitting, dogPlace, wanting);
        // The close-ups that see the dog at their edge show it fed too, its bubble gone.
        foreach (var view in new[] { sofaView, rugView, fanView })
            view.Repaint($"{view.Name}_Fed", "isDogWing", fed);
    }

    /// <summary>Four above four, as the board's tiles lie, with narrow seams between them.</summary>
    static IReadOnlyList<Rect> PatchPlaces =>
        [.. new Rect(0, 0, 412, 200).Rows(2, 12).SelectMany(row => row.Columns(4, 16)).Select(cell => cell.Square())];

    static Prop BedroomSeen => new LogWall(RoundLogs).Over(new(0, 0, 400, 700));

    /// <summary>
    /// Shows the key on the blade until isMovieFan is set, then offers it as a pick-up on the sofa.
    /// The frames between show it leaving the fan and falling.
    /// </summary>
    static View AddFan(View wall, CeilingFan fan, Sofa sofa)
    {
        // The landing place hangs on both props, 120 right of the hub and 30 below the sofa's top,
        // here 830. Moving either one moves the key.
        var key = Rect.Around(new(fan.Hub.MidX + 120, sofa.Bounds.Top + 30), 100);
        // The view must reach from the fan down to the key's landing place, hence the union with a
        // small square there.
        var still = wall.CloseUp("R03_Fan00_00", fan.Bounds.Union(Rect.Around(key.Centre, 40)).Grow(30))
            .Button("Btn_Movie_Fan00_00", fan.Bounds);
        var resting = TaggedKey(KitchenTag).At(Rect.Around(fan.Hub.Centre + new Vector2(90, -10), 80), 0);
        still.Placement("KeyOnBlade", resting, When.Not("isMovieFan"));
        // The blade's key is removed in each of the three frames, or it would be seen there while
        // it falls or lies below.
        still.Frame("Movie_Fan00", fan with { Spinning = true }, resting.Gone());
        still.Frame(
            "Movie_Fan01",
            fan with
            {
                Spinning = true,
            },
            resting.Gone(),
            TaggedKey(KitchenTag).At(Rect.Around(key.Centre - new Vector2(40, 120), 100)),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(key.Centre - new Vector2(40, 200), 90))
        );
        still.Frame("Movie_Fan02", resting.Gone(), Sparkle(key));
        // The pick-up needs the fan's flag set and the key's own flag unset, so it is not offered
        // before the fall or again once taken.
        still.PickUp("Item_KitchenKey_00", key, -20, When.All("isMovieFan", When.Not("Item_KitchenKey_00")));
        return still;
    }

    /// <summary>The dog and its three feeds; returns how the wall shows it once it has had the last orange.</summary>
    static Prop[] AddDog(View wall, Dog dog, Prop sitting, Rect place, Prop wanting)
    {
        // Button name and area are the same as in the rug's close-up, so change the two together.
        wall.Button("Btn_Get_DogCoin", place.Grow(10));
        (string Movie, Prop Gift)[] gifts =
        [
            ("Dog00", DogCoin),
            ("Dog01", TaggedKey(BedroomTag)),
            ("Dog02", Gear.Wing),
        ];
        // Each gift gets three frames: the orange laid down, the dog eating, the dog carrying the
        // gift. All share one framing, 330 square about 1070, 1145, so the picture holds still
        // between them.
        foreach (var (movie, gift) in gifts)
        {
            wall.Frame(
                    $"Movie_{movie}_00",
                    wanting.Gone(),
                    Gear.Orange.At(Rect.Around(new(place.Left + 10, place.Bottom - 44), 56))
                )
                .Framing(Rect.Around(place.Centre - new Vector2(30, 40), 330));
            wall.Frame(
                    $"Movie_{movie}_01",
                    wanting.Gone(),
                    sitting.Becomes((dog with { Pose = Dog.Poses.Eating }).StandingIn(place)),
                    new Emote(Emote.Kinds.Hearts).At(Rect.Around(place.At(.2f, -.1f), 90))
                )
                .Framing(Rect.Around(place.Centre - new Vector2(30, 40), 330));
            wall.Frame(
                    $"Movie_{movie}_02",
                    wanting.Gone(),
                    sitting.Becomes((dog with { Mood = AnimalMood.Happy, Carrying = gift }).StandingIn(place)),
                    Sparkle(Rect.Around(place.At(.2f, .3f), 140))
                )
                .Framing(Rect.Around(place.Centre - new Vector2(30, 40), 330));
        }
        // The bubble goes for good here, while the frames above remove it only for themselves.
        Prop[] fed =
        [
            wanting.Gone(),
            sitting.Becomes((dog with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Asleep }).StandingIn(place)),
        ];
        wall.Repaint("Room03_Fed", "isDogWing", fed);
        return fed;
    }
}
