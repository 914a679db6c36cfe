/*
 * Lays out the scene named Room00: the street door, the sign, the plant, the lamp with a knob
 * hanging from it, the crate and the case of cakes. AddDoorWall places the props, hands them to
 * Room, and passes each puzzle's props with a wall to a method that adds the close-ups, movie
 * frames and variants. A variant is built from copies of the props as first laid out, so it has to
 * repeat earlier changes that should last. The solved list restates the outcome of these puzzles
 * for the ending pictures, and must be kept in step with them.
 */
using static Escape.Stages.XD00.CoffeeHouse;

namespace Escape.Stages.XD00;

public sealed partial class XD00_Set
{
    static readonly Prop Street = new NightStreet(new(0, 0, 400, 800));

    /// <summary>The crate's lock, whose badge the card in the seating room bears too.</summary>
    static readonly LockStyle CrateLock = LockStyle.Wood;

    /// <summary>
    /// Many props are placed by the bounds of another: the lamp places the chain, and the chain the
    /// hook and the knob; the console carries the crate, and the crate the paper slot. Move the
    /// first of such a run and the rest follow, but a prop must be made before those that measure
    /// from it.
    /// </summary>
    void AddDoorWall()
    {
        var door = new Door(new(90, 420, 320, 700), Walnut)
        {
            Style = DoorStyle.Glazed,
            Handle = DoorHandle.Lever,
            HasKeyhole = true,
            Trim = Brass,
            Beyond = Street,
        }.Live("ExitDoor");
        var sign = new SignBoard(new(440, 320, 190, 330)).Live("SignBoard");
        var pot = new PottedPlant(new(455, 860, 170, 260), Cream, PlantStyle.Leafy) { Leaves = Leaf };
        // Painted round the pot's body, within its sides, so that no sign stands off the pot.
        var potTiles = new RowClue(Rect.Around(pot.Bounds.At(.5f, .825f), 62, 16), XD00_Answers.Shelf00);
        var lamp = new PendantLamp(new(760, 120, 180, 300), Brass);
        // The knob hangs level from the lamp's pull chain, hooked at its neck, so that it reads as a door's knob seen
        // from the side; out of reach of a hand but not of a hooked handle.
        var shade = lamp.Bounds.At(.5f, .95f);
        // Eight wide and 85 long, centred under the lamp: a shade point at x 850 gives a chain
        // from 846 to 854. It starts at .95 of the lamp's height, a little inside the lower edge,
        // so no gap shows between them.
        var chain = new PullChain(Rect.Edges(shade.X - 4, shade.Y, shade.X + 4, shade.Y + 85));
        // Not a prop but a plain rectangle, centred 30 below the chain's end since y grows
        // downwards. AddLamp uses it to frame the near view and to aim the umbrella.
        var hook = Rect.Around(chain.Bounds.At(.5f, 1) + new Vector2(0, 30), 70);
        var knob = KnobProp.At(Rect.Around(chain.Bounds.At(.5f, 1) + new Vector2(-4, 24), 96)).Live("Knob");
        var console = new Table(new(680, 960, 300, 220), Walnut);
        var crate = new LiddedBox(console.Top.OnTop(.5f, 240, 190), Walnut) { Trim = Brass }.Live("Crate");
        var slot = new ShapedSocket(Rect.Around(crate.Front.At(.5f, .3f), 90), CutPaperProp, Walnut.Tone(-.2f)).Live(
            "PaperSlot"
        );
        var stand = new Table(new(980, 1000, 250, 200), DarkWalnut);
        var cakes = new SampleCase(stand.Top.OnTop(.5f, 220, 250)).Live("SampleCase");
        // The scissors are not in the room's list of props; just their bounds are used, as the
        // place of the pick-up in the plant's close-up. That is why the solved list has no entry
        // to remove them.
        var scissors = ScissorsProp.At(Rect.Around(pot.Bounds.At(.62f, .55f), 70), 20);

        var room = Room(
            "Room00",
            FrontRoom,
            new Rug(new(180, 1240, 900, 150), Oxblood, Brass) { Style = RugStyle.Stripes },
            door,
            sign,
            new MenuBoard(new(1000, 560, 200, 170), ["COFFEE", "CAKE", "TEA"]),
            pot,
            potTiles,
            lamp,
            chain,
            knob,
            console,
            crate,
            slot,
            stand,
            cakes,
            new Sconce(new(1150, 420, 70, 140), Brass),
            LitBy(lamp.Bounds.At(.5f, .9f), new(1185, 480))
        );
        var (left, right) = Walls(room);

        AddExitDoor(left, door);
        AddSign(left, sign);
        // The pot's close-up holds the pick-up and, one level closer, the painted tiles. These are
        // drawn from the answer Shelf00, so they are the clue to a lock that stands in another
        // room.
        left.CloseUp("R00_Plant00_01", pot)
            .PickUp("Item_Scissors00_00", scissors.Bounds)
            .CloseUp("R00_Plant00_02", potTiles.Bounds.Inset(-40, -30));
        AddLamp(right, lamp, hook, knob);
        AddCrate(right, console, crate, slot);
        AddSampleCase(right, cakes);
        // The endings show the room as it is left: the knob taken, the sign's cover off, the paper in the open crate, the
        // case open.
        Prop[] solved =
        [
            knob.Gone(),
            sign with
            {
                Covered = false,
            },
            crate with
            {
                Open = true,
            },
            slot with
            {
                Filled = true,
            },
            cakes with
            {
                Open = true,
            },
        ];
        AddEndings(room, door, solved);
        Neighbours(["R00_R00Wall01_00", "R00_Door00_01"], "R00_Sign00_01");
        // Both close-ups made on the right wall are named here except the case of cakes.
        Neighbours(["R00_R00Wall00_00"], "R00_Light00_01", "R00_Box00_01");
    }

    void AddExitDoor(View wall, Door door)
    {
        var whole = wall.CloseUp("R00_Door00_01", door);
        var near = whole
            .CloseUp("R00_Door00_02", door.Keyhole.Grow(140))
            .Button("Btn_R00_Door00_03", door.Keyhole.Grow(60));
        near.Frame("Movie_Door00_00", new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2)));
        // The key keeps its place from the frame before and is turned by 90, so the two frames
        // together read as a key turning.
        near.Frame(
            "Movie_Door00_01",
            new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2), 90),
            Sparkle(door.Keyhole.Scale(3))
        );
        // Passes null where the other variants name a flag. It hangs on the keyhole's close view,
        // whose crop would cut off the open door, so it is framed on the whole door instead.
        near.Variant("R00_Door00_03", null, door with { Open = true }).Framing(door).NoPhoto();
    }

    void AddSign(View wall, SignBoard sign)
    {
        var face = new DialFace(sign.Panel.Inset(8), XD00_Answers.Sign00)
        {
            Style = LockStyle.Painted(DarkWalnut),
            Layout = Arrangement.Grid(4),
            Motif = new ChequeredFlag(new(0, 0, 100, 80)),
        };
        var whole = wall.CloseUp("R00_Sign00_01", sign);
        var screws = whole.CloseUp("R00_Sign00_02", sign.Panel.Grow(20)).Button("Btn_R00_Sign00_03", sign.Panel);
        // With y growing downwards, the driver works near the lower right corner of the panel
        // first and the upper right next, before the cover comes off in the third frame.
        screws.Frame("Movie_Signboard00_00", DriverProp.At(Spot(sign.Panel, .94f, .92f, 120), -40));
        screws.Frame("Movie_Signboard00_01", DriverProp.At(Spot(sign.Panel, .94f, .08f, 120), -40));
        screws.Frame("Movie_Signboard00_02", sign with { Covered = false }, Sparkle(sign.Panel));
        // The dials sit on the panel behind the cover, so they are fitted to the variant that the
        // driver's use brings, not to the sign as first seen.
        Fit(
            whole.Variant("R00_Sign00_03", "Set_Item_Driver00_00", sign with { Covered = false }),
            face,
            "ButtonSign00"
        );
        whole
            .Variant("R00_Sign00_04", "CheckSign00", sign with { Covered = false })
            .PickUp("Item_NameTag00_00", Rect.Around(sign.Panel.Centre, 90));
    }

    void AddLamp(View wall, PendantLamp lamp, Rect hook, Placed knob)
    {
        var whole = wall.CloseUp("R00_Light00_01", lamp.Bounds.Union(knob).Grow(40));
        // The crop joins the space about the hook with the bottom of the lamp, so that the knob is
        // still seen to hang from it.
        var high = whole
            .CloseUp("R00_Light00_02", hook.Grow(80).Union(Rect.Around(lamp.Bounds.At(.5f, .9f), 40)))
            .Button("Btn_R00_Light00_03", knob.Bounds.Grow(30));
        // The umbrella's crook, at its upper left, catches the knob from below.
        high.Frame("Movie_Light00_00", UmbrellaProp.At(Rect.Around(hook.Centre + new Vector2(62, 92), 200)));
        high.Frame("Movie_Light00_01", knob.Gone(), Feeling(Emote.Kinds.Surprise, hook.Move(60, 0)));
        // The umbrella's use also removes the knob, with no pick-up to press. Deeds accordingly
        // lists Item_Knob00_00 in the same step as Set_Item_Umbrella00_00.
        whole.Variant("R00_Light00_03", "Set_Item_Umbrella00_00", knob.Gone());
    }

    void AddCrate(View wall, Table console, LiddedBox crate, ShapedSocket slot)
    {
        // The buttons take the lower .6 of the front, from .4 down, while the paper slot is
        // centred at .3.
        var face = new ButtonFace(crate.Front.Part(0, .4f, 1, .6f), XD00_Answers.Box00)
        {
            Style = CrateLock,
            Motif = new Matchstick(),
        };
        var whole = wall.CloseUp("R00_Box00_01", crate.Bounds.Union(console.Top).Grow(30));
        var near = whole.CloseUp("R00_Box00_02", slot.Bounds.Grow(60)).Button("Btn_R00_Box00_03", slot.Bounds);
        // Shows the paper in the near view; the variant below does the same for the wider view.
        // Both wait on the same flag, so the two views agree.
        near.Placement("Set_Paper01_00", slot with { Filled = true }, "Set_Item_Paper01_00");
        Fit(
            whole.Variant("R00_Box00_03", "Set_Item_Paper01_00", slot with { Filled = true }),
            face,
            "ButtonBox00Button"
        );
        whole
            // The cut paper stays in its hollow once the crate is open, as the wall shows it.
            .Variant("R00_Box00_04", "CheckBox00", crate with { Open = true }, slot with { Filled = true })
            .PickUp("Item_SmallFork00_00", Rect.Around(crate.Inside.At(.5f, .6f), 80));
    }

    void AddSampleCase(View wall, SampleCase cakes)
    {
        var whole = wall.CloseUp("R00_Sample00_01", cakes.Bounds.Grow(40));
        // Closer each time: the case's foot about its keyhole, then the keyhole itself.
        var foot = whole.CloseUp("R00_Sample00_02", cakes.Foot.Grow(10)).Framing(cakes.Keyhole.Grow(70));
        var keyhole = foot.CloseUp("R00_Sample00_03", cakes.Keyhole.Grow(60))
            .Button("Btn_R00_Sample00_04", cakes.Keyhole.Grow(20));
        // This key is built anew, so it must keep the brass and the small size of SmallKeyProp, or
        // the key in the movie would differ from the one on the item's card.
        keyhole.Frame(
            "Movie_Sample00_00",
            new InsertedKey(new Key(Brass) { Small = true }).At(cakes.Keyhole.Scale(1.6f))
        );
        keyhole.Frame("Movie_Sample00_01", cakes with { Open = true }, Sparkle(cakes.Foot));
        whole
            .Variant("R00_Sample00_04", "Set_Item_SmallKey00_00", cakes with { Open = true })
            .PickUp("Item_BigFork00_00", Rect.Around(cakes.Foot.Centre, 80));
    }

    /// <summary>
    /// Both ending pictures open the door and add the solved states, and the bonus one also puts a
    /// sparkle in the doorway. The title picture passes no changes, so it shows the room as first
    /// laid out.
    /// </summary>
    void AddEndings(View room, Door door, Prop[] solved)
    {
        room.Still(EndingPicture, [door with { Open = true }, .. solved]);
        room.Still(BonusEndingPicture, [door with { Open = true }, .. solved, Sparkle(door.Opening)]);
        room.Still(TitlePicture);
    }
}
