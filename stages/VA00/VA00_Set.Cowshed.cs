/*
 * Builds the cowshed, Room06, with its picture, locked box, straw heap and cow, and the still
 * picture for the bonus ending. AddCowshed makes the props and the room, then passes the straw,
 * the manger and the cow on to AddStraw and AddCow for their close-ups and movie frames. Three
 * flags drive what is seen: the fork's moves hay into the manger, and the iron and gold bells'
 * change what the cow wears. Altered props stand in the bounds of the ones they replace, so
 * nothing shifts between views.
 */
using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

public sealed partial class VA00_Set
{
    void AddCowshed()
    {
        var cow = Bluebell.StandingIn(new(460, 700, 360, 428)).Live("Cow");
        // The heap starts unforked; each later view swaps in a forked one in the same bounds.
        var straw = new StrawHeap(Forked: false).At(new(80, 930, 400, 220)).Live("Straw");
        var manger = new Manger(new(100, 880, 340, 230), ShedBoards.Tone(-.15f));
        var crate = new Block(new(880, 980, 280, 140), ShedBoards.Tone(.1f), .1f);
        // The box is stood on the crate through the crate's bounds, so moving the crate carries
        // the box, its buttons and its close-up along.
        var box = new LiddedBox(crate.Bounds.OnTop(.5f, 300, 250), BarnRed) { Style = LiddedBox.Styles.Chest }.Live(
            "Box"
        );
        // The buttons cover the front of the box, and their motif is the Route drawing with its
        // path hidden, so that the face doesn't give the route away.
        var buttons = new ButtonFace(box.Front, VA00_Answers.Box00)
        {
            Style = LockStyle.Wood,
            // The map's pens in small, so that the box is known for the map's.
            Motif = Route(new(0, 0, 160, 120)) with
            {
                ShowsPath = false,
            },
            MotifSize = 1.6f,
        };
        var picture = new Painting(new(880, 330, 240, 270), Walnut)
        {
            Style = Painting.Styles.Wooden,
            Ground = Whey,
            Subject = Crossword(new(0, 0, 100, 100), GridPart.Marks) with { Accent = Ink },
        };
        var window = new RoomWindow(new(520, 300, 240, 220), ShedBoards)
        {
            Outside = Meadow,
            Style = WindowStyle.Cross,
        };

        // The sconce's light is a hand-written point, 425 being the middle of a lamp that starts
        // at 380 and is 90 wide. It must be moved along with the sconce.
        var shed = Room(
                "Room06",
                Shed,
                window,
                picture,
                new Figure("cow-face").At(Rect.Around(picture.Bounds.At(.88f, .1f), 64)),
                manger,
                straw,
                cow,
                crate,
                box,
                buttons,
                new Bucket(Iron).StandingIn(new(820, 1020, 90, 100)),
                new Sconce(new(380, 330, 90, 135), Brass),
                Afternoon with
                {
                    Lamps = [new(425, 380)],
                }
            )
            .BackTo("Room05");
        shed.CloseUp("R06_Painting00_00", picture.Bounds.Grow(20));
        // Framed tightly on the buttons while locked. The opened variant widens to box and crate
        // together, because an extra item is to be found on the crate, near its left edge.
        var boxed = shed.CloseUp("R06_Box00_00", box, buttons)
            .Framing(buttons)
            .Lock(buttons, "Btn_R06_ButtonBox00Button", "Btn_R06_EnterBox00");
        // The bone is sized from the inside of the box, .8 of its width and .4 of its height, so
        // it still fits if the box is resized.
        boxed
            .Variant("R06_Box00_01", "CheckBox00", box with { Open = true }, buttons.Gone())
            .Framing(box.Bounds.Union(crate.Bounds))
            .PickUp(
                "Item_Bone_00",
                new Bone().At(
                    Rect.Around(box.Inside.At(.5f, .78f), box.Inside.Width * .8f, box.Inside.Height * .4f),
                    10
                )
            )
            .PickUp("Item_ExtraItem_04", Rect.Around(crate.Bounds.At(.08f, .3f), 44));
        // A fixed picture whose look is spelled out in full: gold bell, happy cow, dog, soft cream
        // and forked straw. Each Becomes replaces a prop of the room, while the dog, the cone, the
        // hay and the notes are added to it.
        shed.Still(
                BonusEndingPicture,
                cow.Becomes(CowWearing(cow, Gold, AnimalMood.Happy)),
                (Pip with { Pose = Dog.Poses.Sitting, Mood = AnimalMood.Happy }).StandingIn(new(820, 1160, 230, 216)),
                Vanilla.StandingIn(new(380, 1180, 90, 136)),
                straw.Becomes(new StrawHeap(Forked: true).At(straw.Bounds)),
                HayInManger(manger),
                Feeling(Emote.Kinds.Notes, Rect.Around(cow.Bounds.At(.8f, .05f), 110))
            )
            .Framing(Shot.Sheet.Part(.12f, .3f, .78f, .58f));
        // Forked, the straw lies in the manger wherever the shed is seen from, the cow's close-up and its movies too.
        Prop[] forked = [straw.Becomes(new StrawHeap(Forked: true).At(straw.Bounds)), HayInManger(manger)];
        // Repaints the room itself once the fork has been used; the close-ups get the same change
        // from AddStraw and from the forked props.
        shed.Repaint(
            "Room06_01",
            "Set_Item_Fork_00",
            straw.Becomes(new StrawHeap(Forked: true).At(straw.Bounds)),
            HayInManger(manger)
        );
        AddStraw(shed, straw, manger);
        AddCow(shed, cow, forked);
    }

    /// <summary>
    /// Builds a fresh cow in the old one's bounds, so that bell and mood change while place and
    /// size stay.
    /// </summary>
    static Placed CowWearing(Placed cow, Colour? metal, AnimalMood mood) =>
        (Bluebell with { Bell = metal, Mood = mood }).StandingIn(cow.Bounds);

    static Prop HayInManger(Manger manger) => new StrawHeap(Forked: false).At(manger.Trough);

    static void AddStraw(View shed, Placed straw, Manger manger)
    {
        // The frame takes in heap and manger together, since the hay goes from one to the other
        // during the movie.
        var heap = shed.CloseUp("R06_Straw00_00", straw.Bounds.Union(manger.Bounds).Grow(30))
            .Button("Btn_R06_Straw00_01", straw.Bounds);
        // A point near the fork's top edge is laid on the heap, .3 of the way down, so the fork
        // meets the straw wherever the heap stands.
        heap.Frame("Movie_Straw00", Fork.Touching(new(.5f, .02f), straw.Bounds.At(.5f, .3f), 300, 30));
        // Between this frame and Movie_Straw00 comes Movie_Straw01, which belongs to the dog's
        // close-up in Room00: the scene cuts away to the waking dog and then returns here.
        heap.Frame(
            "Movie_Straw02",
            straw.Becomes(new StrawHeap(Forked: true).At(straw.Bounds)),
            HayInManger(manger),
            Fork.At(Rect.Around(manger.Bounds.At(1.1f, .2f), 300), 15)
        );
        // The lasting state matches the end of the movie, less the fork, so nothing jumps when the
        // movie gives way to it.
        heap.Variant(
            "R06_Straw00_01",
            "Set_Item_Fork_00",
            straw.Becomes(new StrawHeap(Forked: true).At(straw.Bounds)),
            HayInManger(manger)
        );
    }

    static void AddCow(View shed, Placed cow, Prop[] forked)
    {
        // The neck is a square .22 of the cow's width, set .66 of the way down its bounds. Both
        // bells and their motion arcs are placed from it, so they keep to the cow if it is moved.
        var neck = Rect.Around(cow.Bounds.At(.5f, .66f), cow.Bounds.Width * .22f);
        Placed Wearing(Colour? metal, AnimalMood mood = AnimalMood.Calm) => CowWearing(cow, metal, mood);
        var bare = shed.CloseUp("R06_Cow00_00", cow.Bounds.Grow(40)).Button("Btn_R06_Cow00_01", cow.Bounds);
        // The bell hangs 30 above the neck, not yet worn; the next frame has the cow wearing it.
        // The forked props come first in every one of these frames, because the hay is in the
        // manger by then.
        bare.Frame("Movie_IronCow00", [.. forked, IronBell.At(neck.Move(0, -30)), new MotionArcs().At(neck.Grow(40))]);
        bare.Frame(
            "Movie_IronCow01",
            [
                .. forked,
                cow.Becomes(Wearing(Iron, AnimalMood.Happy)),
                Feeling(Emote.Kinds.Notes, Rect.Around(cow.Bounds.At(.85f, .08f), 100)),
            ]
        );
        // The bell's reward appears here: the milk, on the floor at the cow's left side.
        bare.Frame(
            "Movie_IronCow02",
            [
                .. forked,
                cow.Becomes(Wearing(Iron, AnimalMood.Happy)),
                Milk.StandingIn(cow.Bounds.OnFloor(.15f, 90, 180)),
                Sparkle(Rect.Around(cow.Bounds.At(.15f, .8f), 180)),
            ]
        );
        // The cow with the iron bell gets a button of another name, so a press on it is a
        // different action from one on the bare cow.
        var ironed = bare.Variant("R06_Cow00_01", "Set_Item_IronBell_00", cow.Becomes(Wearing(Iron)))
            .Button("Btn_R06_Cow00_02", cow.Bounds);
        // The gold bell's frames hang on the iron-bell view, since that is the view the gold bell
        // is offered in.
        ironed.Frame(
            "Movie_GoldCow00",
            [.. forked, GoldBell.At(neck.Move(0, -30)), new MotionArcs().At(neck.Grow(40))]
        );
        ironed.Frame(
            "Movie_GoldCow01",
            [
                .. forked,
                cow.Becomes(Wearing(Gold, AnimalMood.Happy)),
                Feeling(Emote.Kinds.Hearts, Rect.Around(cow.Bounds.At(.85f, .08f), 100)),
            ]
        );
        // The last frame brings out the exit key at the cow's feet, with the sparkle centred just
        // above it.
        ironed.Frame(
            "Movie_GoldCow02",
            [
                .. forked,
                cow.Becomes(Wearing(Gold, AnimalMood.Happy)),
                ExitKey.At(Rect.Around(cow.Bounds.At(.2f, .92f), 150), -20),
                Sparkle(Rect.Around(cow.Bounds.At(.2f, .9f), 200)),
            ]
        );
        // The end of the cow's story: no further button is added to this view.
        bare.Variant("R06_Cow00_02", "Set_Item_GoldBell_00", cow.Becomes(Wearing(Gold, AnimalMood.Happy)));
    }
}
