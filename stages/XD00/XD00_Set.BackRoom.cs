/*
 * Builds the back room: AddBackRoom places the props by rectangles in one set of coordinates, puts
 * them into Room05, splits that into a left and a right wall and hangs the close-ups on them.
 * AddHighBox and AddCamera do the same for the two props with several states. Close-ups nest, each
 * made from the view it is opened from. A Variant shows a view's later state under a flag and a
 * Frame is one picture of a movie; both list only the props that differ, as changed copies or as
 * Gone. The clues are drawn from the same codes that the locks check.
 */
using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    /// <summary>
    /// One seal serves all views. The happy seal is a copy made with `with`, so the mood of this
    /// shared one never changes.
    /// </summary>
    static readonly Seal Pup = new();

    void AddBackRoom()
    {
        var flag = new ChequeredFlag(new(60, 600, 230, 190));
        var shelf = new WallShelf(new(300, 330, 300, 40), Walnut);
        var box = new LiddedBox(shelf.Bounds.OnTop(.5f, 170, 130), Mustard) { Trim = Brass }.Live("MustardBox");
        // At takes fractions of a rectangle, so (.5, -.05) is the middle of the box's width and a
        // twentieth of its height above the top edge: 6.5 for a box 130 high. The umbrella and the
        // look of surprise are both placed on this spot.
        var ring = Rect.Around(box.Bounds.At(.5f, -.05f), 50);
        // A plain table, without drawers: nothing is ever kept in it.
        var low = new Table(new(330, 900, 290, 240), Walnut);
        // Fallen, the box stands well forward on the table's top, not at its back edge against the panelling.
        var lowBox = box with
        {
            Bounds = low.Top.Part(0, 0, 1, .8f).OnFloor(.5f, 210, 220),
        };
        var camera = new BellowsCamera(new(880, 560, 300, 200)).Live("Camera");
        // The camera ends at 560 + 200 = 760 and the tripod begins at 730, so they overlap by 30
        // and no gap shows between them. Move the two together.
        var tripod = new Tripod(new(930, 730, 200, 410));
        var plant = new PottedPlant(new(110, 880, 200, 300), Oxblood, PlantStyle.Spiky) { Leaves = Leaf };
        var label = new Slip(Rect.Around(plant.Bounds.At(.5f, .82f), 130, 46), Cream);
        var calendar = new WallCalendar(new(860, 190, 310, 350), 2026, 12) { Accent = Teal };
        // The sheet of notes is pinned over the calendar's picture, large enough to read in the calendar's close-up.
        var sheet = new Slip(calendar.PictureArea.Inset(-6), Cream);
        // The flag carries the clue to the sign in the front room. Its squares follow the sign's
        // code and dial places, so a new answer changes the flag without any edit here.
        var squares = new PlanClue(flag.Cloth.Inset(4), XD00_Answers.Sign00, SignKeys);
        var seal = Pup.StandingIn(new(820, 1140, 300, 180)).Live("Seal");
        // The seal wishes for a pudding, until it has had one.
        var wish = new ThoughtBubble(PuddingProp).At(Rect.Around(seal.Bounds.At(.9f, -.12f), 110));

        var room = Room(
                "Room05",
                BackRoom,
                flag,
                squares,
                shelf,
                box,
                new WallShelf(new(70, 540, 220, 30), Walnut),
                new BookRow(new(80, 420, 200, 120), Oxblood, DarkWalnut, Teal, Oxblood, Mustard, DarkWalnut),
                new BookRow(new(560, 690, 200, 120), Oxblood, Teal, Mustard, Cream),
                new WallShelf(new(540, 810, 240, 30), Walnut),
                low,
                new Chair(new(640, 930, 130, 230), Teal),
                new CoatStand(new(1100, 520, 150, 600)),
                camera,
                tripod,
                plant,
                label,
                new Lettering(label.Bounds.Inset(6), "73BE5"),
                calendar,
                sheet,
                new Figure("musical-note").At(sheet.Bounds.Part(.02f, .15f, .14f, .7f)),
                new RowClue(sheet.Bounds.Inset(8).Part(.16f, 0, .84f, 1), XD00_Answers.RecordPlayer00)
                {
                    Arrowed = true,
                },
                new Rug(new(680, 1230, 560, 130), Teal, Cream),
                seal,
                wish,
                new PendantLamp(new(560, 80, 140, 200), Brass),
                LitBy(new Vector2(630, 270))
            )
            .BackTo("Room03");
        room.PickUp("Item_ExtraItem04_00", Rect.Around(new(380, 1320), 60));
        var (left, right) = Walls(room);

        var cloth = left.CloseUp("R05_Flag00_01", flag.Bounds.Grow(40));
        cloth.CloseUp("R05_Flag00_02", flag.Cloth.Grow(20));
        AddHighBox(left, shelf, box, ring, low, lowBox);
        left.CloseUp("R05_Plant00_01", plant).CloseUp("R05_Plant00_02", label.Bounds.Grow(30));
        AddCamera(right, camera);
        right.CloseUp("R05_Calendar00_01", calendar.Bounds.Union(sheet).Grow(30));
        Neighbours(["R05_R05Wall01_00"], "R05_Box03_01");
        var pup = right
            .CloseUp("R05_Seal00_01", seal.Bounds.Union(wish).Grow(40))
            .Button("Btn_R05_Seal00_02", seal.Bounds.Union(wish));
        // The pudding, the key and the sparkle are all placed from this one spot near the seal's
        // head, so they follow the seal if it is moved.
        var nose = Rect.Around(seal.Bounds.At(.3f, .2f), 90);
        // The three frames show the pudding given, the seal pleased and the key brought out, 40
        // below the pudding's place. Each one removes the wish again, because a frame changes the
        // view as it stands and not the frame before it.
        pup.Frame("Movie_Seal00_00", wish.Gone(), PuddingProp.At(nose));
        pup.Frame("Movie_Seal00_01", wish.Gone(), seal with { Thing = Pup with { Mood = AnimalMood.Happy } });
        pup.Frame(
            "Movie_Seal00_02",
            seal with
            {
                Thing = Pup with { Mood = AnimalMood.Happy },
            },
            wish.Gone(),
            LastKeyProp.At(nose.Move(0, 40)),
            Sparkle(nose)
        );
        // The lasting state after the movie: the wish stays away and the seal stays happy. The key
        // is not in it, as it was shown only in the last frame.
        pup.Variant(
            "R05_Seal00_02",
            "Set_Item_Pudding00_00",
            wish.Gone(),
            seal with
            {
                Thing = Pup with { Mood = AnimalMood.Happy },
            }
        );
        Neighbours(["R05_R05Wall00_00"], "R05_Seal00_01");
    }

    /// <summary>The sign's dial places, on which the flag's plan is laid out.</summary>
    static IReadOnlyList<Rect> SignKeys =>
        new DialFace(new SignBoard(new(440, 320, 190, 330)).Panel.Inset(8), XD00_Answers.Sign00)
        {
            // The board is built only to be measured. Its rectangle and this grid of 4 have to
            // agree with the sign's real dials, or the plan on the flag would point to the wrong
            // places.
            Layout = Arrangement.Grid(4),
        }.Keys;

    /// <summary>
    /// The box is two props, `box` on the shelf and `lowBox` on the table, and the flags decide
    /// which one shows. First there is the closed box above, then after Set_Item_Umbrella01_00 the
    /// fallen one with its buttons, then after CheckBox03 the open one with the token. Both later
    /// variants must remove `box`, or it would show in two places at once.
    /// </summary>
    void AddHighBox(View wall, WallShelf shelf, LiddedBox box, Rect ring, Table low, LiddedBox lowBox)
    {
        // The buttons lie on the front of the fallen box and are fitted only to that variant, so
        // the code cannot be entered while the box is still on the shelf.
        var face = new ButtonFace(lowBox.Front, XD00_Answers.Box03)
        {
            Style = LockStyle.Painted(Mustard),
            Motif = new Coaster(new(0, 0, 90, 60)),
        };
        // The close-up spans shelf, box and table top, so the fall from one to the other stays
        // inside the same view.
        var whole = wall.CloseUp("R05_Box03_01", shelf.Bounds.Union(box).Union(low.Top).Grow(40));
        var high = whole.CloseUp("R05_Box03_02", box.Bounds.Grow(50)).Button("Btn_R05_Box03_03", box.Bounds);
        high.Frame("Movie_Box03_00", UmbrellaProp.At(Rect.Around(ring.Centre, 180), 180));
        high.Frame("Movie_Box03_01", box.Gone(), Feeling(Emote.Kinds.Surprise, ring));
        Fit(whole.Variant("R05_Box03_03", "Set_Item_Umbrella01_00", box.Gone(), lowBox), face, "ButtonBox03Button");
        whole
            .Variant("R05_Box03_04", "CheckBox03", box.Gone(), lowBox with { Open = true })
            .PickUp("Item_TulipPlate02_00", Rect.Around(lowBox.Inside.At(.5f, .6f), 80));
    }

    void AddCamera(View wall, BellowsCamera camera)
    {
        var whole = wall.CloseUp("R05_Camera00_01", camera.Bounds.Grow(40));
        // The tag goes in at the nearer view of the slot, where the button reaches 20 beyond the
        // slot on a view grown by 70. The frames belong to this view too, while the lasting change
        // is made on the wider one, which takes in the camera as a whole.
        var side = whole
            .CloseUp("R05_Camera00_02", camera.Slot.Grow(70))
            .Button("Btn_R05_Camera00_03", camera.Slot.Grow(20));
        side.Frame("Movie_Camera00_00", camera with { HasCard = true }, NameCardProp.At(camera.Slot.Grow(30)));
        // The token shows only in this frame, at the camera's opened back; the variant below keeps
        // the card and the open back without it. Index 3 picks the fourth plate colour.
        side.Frame(
            "Movie_Camera00_01",
            camera with
            {
                HasCard = true,
                Open = true,
            },
            new TulipPlate(PlateColours[3]).At(Rect.Around(camera.Back.Centre, 80))
        );
        whole.Variant("R05_Camera00_03", "Set_Item_NameTag01_00", camera with { HasCard = true, Open = true });
    }
}
