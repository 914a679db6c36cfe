/*
 * Builds the bath room, Room05, with its close-ups and the pictures shown while an item is used.
 * AddBathRoom first makes the props, then the room, then splits it in halves and hangs the
 * close-ups on the half where each thing stands. The cabinet and the locker go through the same
 * stages: a covered lock, frames of the item at work, the bare lock, and the open door. Each stage
 * replaces or removes props by the very objects placed in the room, so these are made once and
 * handed on.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    /// <summary>What the inn sells, in the order of the rubbing. Each costs two digits of the keypad's code.</summary>
    static readonly Prop[] Wares =
    [
        new Figure("glass-of-milk"),
        new Figure("dango"),
        new Figure("tangerine"),
        new Figure("rice-ball"),
    ];

    void AddBathRoom()
    {
        var mural = new Rect(130, 850, 500, 140);
        var bath = new Bath(new(70, 1060, 580, 230), new Stonework(Stone, StoneStyle.Rubble))
        {
            Rocky = true,
            Water = SpringWater,
        }.Live("Bath");
        // The numbers are places in Wares: rice ball over milk here, tangerine over dango on the
        // second list. Neither list follows the order of the code, which only the rubbing on the
        // locker gives.
        var firstList = PriceList(new(130, 590, 170, 170), 3, 0);
        var secondList = PriceList(new(730, 580, 170, 170), 2, 1);
        var sign = new Painting(new(440, 530, 160, 290), Timber) { Ground = Palette.Paper };
        var cabinet = new Cabinet(new(700, 850, 240, 330), Indigo) { Style = FurnitureStyle.Japanese }.Live(
            "MistedCabinet"
        );
        // Its bounds also place the dial, so moving or resizing the mist moves the dial with it.
        var mist = new Frost(Rect.Around(cabinet.Front.At(.5f, .42f), 170, 152), HasIcicles: false);
        var locker = new Cabinet(new(990, 830, 210, 360), Palette.Walnut)
        {
            Style = FurnitureStyle.Japanese,
            HingedRight = true,
        }.Live("Locker");
        // The keypad's place on the locker door. The strip for the rubbing sits 6 above it, and
        // the paper spans both, so that one sheet hides the keys and carries the dents.
        var pad = Rect.Around(locker.Front.At(.5f, .58f), 150, 200);
        var strip = pad.OnTop(.5f, 150, 66).Move(0, -6);
        // The dents are drawn in a tone barely darker than the paper, so that they hardly show
        // until the graphite goes over them.
        var blank = new Pinned(
            pad.Union(strip),
            YellowPencil.At(pad.Part(.25f, .3f, .5f, .5f), -35),
            new Rubbing(strip, Wares, Palette.Paper.Tone(-.04f))
        );

        // Later props are painted over earlier ones, so the mist follows the cabinet and the paper
        // follows the locker. The clues take their solutions from XH00_Answers and change with
        // them; the koi on the mural belong to a locker in the hearth room, not to anything here.
        var room = Room(
                "Room05",
                BathRoomShell,
                Beam(new(70, 490, 1140, 24)),
                new RoomWindow(new(200, 250, 880, 220), Timber) { Style = WindowStyle.Picture, Outside = Peaks },
                Panel(mural, Timber, new Tiling(Glaze, TileStyle.Square) { Scale = .5f }.Over(mural.Inset(8))),
                new HandsClue(mural.Inset(12), XH00_Answers.Shelf02) { Pointer = new Koi() },
                firstList,
                secondList,
                sign,
                new SpringMark(Vermilion).At(sign.Sheet.Part(0, .02f, 1, .18f)),
                new LaneClue(
                    sign.Sheet.Part(.14f, .22f, .72f, .76f),
                    XH00_Answers.Cabinet00,
                    new Footprint(Track.Paw, Palette.Ink)
                ),
                Symbols.Up(Vermilion).Look.At(sign.Sheet.Part(.01f, .84f, .15f, .14f)),
                new PaperLantern(new(1030, 520, 120, 190), Palette.Paper),
                bath,
                new Figure("tangerine").At(Rect.Around(bath.Inside.At(.18f, .5f), 40)),
                new Figure("tangerine").At(Rect.Around(bath.Inside.At(.28f, .66f), 44), 30),
                new Steam(new(80, 990, 560, 170)) { Density = .5f },
                cabinet,
                mist,
                locker,
                blank,
                new Bucket(Cypress) { Wooden = true }.StandingIn(new(740, 1230, 120, 120)),
                new Chair(new(900, 1260, 150, 110), Cypress) { HasBack = false },
                Lamplit(new Vector2(1090, 620))
            )
            .BackTo("Room01");
        var (left, right) = Halves(room);

        left.CloseUp("R05_Memo00_01", firstList.Bounds.Grow(36)).CloseUp("R05_Memo00_02", firstList);
        right.CloseUp("R05_Memo01_01", secondList.Bounds.Grow(36)).CloseUp("R05_Memo01_02", secondList);
        // The item lies on the mural's upper edge, beside the foot of the sign, and so falls
        // within the sign's close-up.
        left.CloseUp("R05_Signboard00_01", sign).PickUp("Item_ExtraItem04_00", mural.OnTop(.55f, 56, 56));
        AddBath(left, bath, mural);

        AddMistedCabinet(right, cabinet, mist);
        AddLocker(right, locker, pad, strip, blank);
    }

    /// <summary>The cabinet whose dial lies under mist on its front, until a towel wipes it off.</summary>
    static void AddMistedCabinet(View half, Cabinet cabinet, Frost mist)
    {
        // Bears the same spring mark as the head of the signboard, which tells the player that the
        // paw prints there are for this dial.
        var knob = new WheelFace(mist, XH00_Answers.Cabinet00)
        {
            Step = 45,
            Shows = Progress.Countdown,
            Motif = new SpringMark(Vermilion),
        };
        var misted = AddCoveredLock(half, "R05_Cabinet00", cabinet, mist);
        // Caught halfway through the wiping: the dial has taken the place of the mist, and a fresh
        // patch of frost still covers its right half.
        misted.Frame(
            "Movie_Cabinet00_00",
            mist.Becomes(knob),
            new Frost(mist.Bounds.Part(.5f, 0, .5f, 1), HasIcicles: false),
            new Towel().At(mist.Bounds.Scale(.7f), 15)
        );
        // The open view has to drop the dial as well, since it is a prop of its own and would stay
        // hanging where the shut door was.
        AddUncoveredLock(misted, "Item_Towel00_00", knob, mist.Gone())
            .Variant("R05_Cabinet00_04", "Cabinet00", cabinet with { Open = true }, knob.Gone())
            .Framing(cabinet)
            .PickUp("Item_WoodenTag02_00", cabinet.Inside.OnFloor(.5f, 80, 90));
    }

    /// <summary>The locker whose keypad lies under a paper, on which a pencil brings out the wares' dents.</summary>
    static void AddLocker(View half, Cabinet locker, Rect pad, Rect strip, Prop blank)
    {
        var keypad = new KeypadFace(pad, XH00_Answers.Box05) { Digits = 10, Style = LockStyle.Wood };
        // Uses the same strip and the same Wares as the faint dents on the paper, so that the
        // figures come up exactly where they were. The graphite lies between sheet and figures.
        var rubbing = new Pinned(strip, new Graphite(strip), new Rubbing(strip, Wares, null));
        var papered = AddCoveredLock(half, "R05_Box05", locker, blank);
        papered.Frame("Movie_Box05_00", rubbing, YellowPencil.At(Rect.Around(strip.At(.95f, 1.5f), 110), 50));
        // The whole paper goes and the shaded strip alone stays above the keypad, so the order of
        // the wares can be read while typing.
        var locked = AddUncoveredLock(papered, "Item_Pencil00_00", keypad, blank.Gone(), rubbing)
            .Framing(blank.Bounds.Inset(10));
        AddSolvedView(locked, locker, locker with { Open = true }, keypad.Gone(), rubbing.Gone())
            .PickUp("Item_Manju02_00", locker.Inside.OnFloor(.5f, 100, 76));
    }

    /// <summary>
    /// Each ware's place in Wares picks its two digits, whatever row it stands in: the rice ball,
    /// 3, takes Substring(6, 2) and the milk, 0, takes Substring(0, 2). The code's text therefore
    /// needs at least eight characters, or Substring throws.
    /// </summary>
    static Prop PriceList(Rect sheet, params int[] wares) =>
        new Pinned(
            sheet,
            [
                .. wares.Zip(
                    sheet.Inset(14).Rows(wares.Length, 12),
                    (ware, row) =>
                        new Group(
                            Wares[ware].At(row.Part(0, 0, .42f, 1)),
                            new Lettering(row.Part(.5f, .1f, .48f, .8f), XH00_Answers.Box05.Text.Substring(ware * 2, 2))
                        )
                ),
            ]
        );

    static void AddBath(View half, Bath bath, Rect mural)
    {
        // The key's place in the water, from which the bubbles, the steam, the splash and the cast
        // are all measured, so the key can be moved by this line alone.
        var sunk = Rect.Around(bath.Inside.At(.62f, .55f), 64);
        var view = half.CloseUp("R05_Bath00_01", bath.Bounds.Union(mural))
            .Framing(bath.Bounds.Union(mural).Inset(40))
            .Button("Btn_R05_Bath00_02", bath.Inside)
            .Placement(
                "Image_SunkenKey",
                new Group(
                    SmallKey.At(sunk, -15),
                    Sparkle(sunk.Scale(.6f).Move(26, -16)),
                    // The spring is too hot there to reach in by hand.
                    new ScaldingBubbles(sunk.Grow(18)),
                    new SteamWisps().At(Rect.Standing(sunk.MidX, sunk.Top + 8, 70, 90))
                ),
                When.Not("Set_Item_KendamaMagnet00_00")
            );
        var tackle = new Kendama { Weight = new Magnet() };
        var cast = Rect.Standing(sunk.MidX - 70, sunk.MidY, 220, 220);
        view.Frame("Movie_Bath00_00", tackle.At(cast), new WaterSplash(Snow).At(sunk.Grow(20)));
        // Tackle and key rise by the same 80, so the key keeps its place against the magnet as it
        // leaves the water.
        view.Frame(
            "Movie_Bath00_01",
            tackle.At(cast.Move(0, -80)),
            SmallKey.At(sunk.Move(0, -80)),
            Sparkle(sunk.Move(50, -100))
        );
    }
}
