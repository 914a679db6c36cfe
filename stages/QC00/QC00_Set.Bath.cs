/*
 * Builds the bath, Room03, with its close-ups and the changes each solved step makes to them.
 * AddBath places the props relative to one another, makes the room, then passes both to AddTub,
 * AddSafe and AddPlateBox. Props are not altered in place: a with expression makes a changed copy,
 * which is given to a frame, a variant or a repaint under the flag that brings it in. The copies
 * for finished steps also go into glimpses, the same store the bedroom fills. Names of views,
 * frames, buttons and flags have to agree with QC00_GameObject.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    /// <summary>The dog soaking in the bath is not the shiba at the counter, and its black and tan coat tells them apart.</summary>
    static readonly DogCoat BathDog = DogCoat.BlackAndTan;

    void AddBath()
    {
        var window = new ShapedWindow(new(190, 340, 470, 470), ShapedWindow.Round);
        var tub = new CypressTub(new(110, 980, 640, 330)).Live("Bath");
        // The square for the dog's head, 230 a side, is centred on a point of the water's surface.
        // Towel, splashes, peach and hearts are placed from it, so they move with the tub.
        var bather = Rect.Around(tub.Surface.At(.5f, .16f), 230);
        // The tub is made first without bathers, because their places are worked out from its
        // surface. The dog must stay first in the list, since AddTub takes it as Bathers[0], and
        // its drop of 56 is the one the towel gets in the first bath frame.
        tub = tub with
        {
            Bathers =
            [
                new DogHead(BathDog).At(bather.Move(0, 56)),
                new ThoughtBubble(new Towel()).At(bather.Scale(.7f).Move(170, -120)),
            ],
        };
        var shelf = new WallShelf(new(780, 530, 350, 56), Hinoki);
        var bottles = shelf.Top.OnTop(.5f, 336, 176);
        var safe = new Cabinet(new(880, 900, 270, 290), Verdigris)
        {
            Style = FurnitureStyle.Metal,
            HingedRight = true,
        }.Live("Safe");
        var keyhole = new Escutcheon(Scarlet).At(safe.Front.Scale(.26f)).Live("SafeKeyhole");
        // The box stands on the safe and the socket is cut from the box's front, so moving the
        // safe carries both along.
        var box = new LiddedBox(safe.Top.OnTop(.5f, 200, 190), Palette.Oak.Tone(.2f)).Live("PlateBox");
        var socket = new ShapedSocket(box.Front.Square().Scale(.9f), Plate, box.Colour).Live("PlateSocket");

        // Zip pairs each bottle with one of the three places and stops at the shorter list, so a
        // fourth bottle would be left out.
        var room = Room(
                "Room03",
                [
                    Interior(
                        new Planks(Hinoki.Tone(.25f)) { Length = 1800 },
                        new Stonework(Flagstone, StoneStyle.Flagstones)
                    ) with
                    {
                        Wainscot = new Tiling(Water.Tone(.45f), TileStyle.Square) { Scale = .6f },
                    },
                    Frieze,
                    window,
                    shelf,
                    .. PorcelainPieces("bottle", Porcelain.Bottle)
                        .Zip(bottles.Columns(3, -30), (bottle, place) => bottle.Standing(place)),
                    safe,
                    keyhole,
                    box,
                    socket,
                    tub,
                    new Chair(new(830, 1290, 170, 130), Hinoki) { HasBack = false, Style = FurnitureStyle.Japanese },
                    new Bucket(Hinoki) { Wooden = true, Liquid = Water }.StandingIn(new(1020, 1270, 150, 160)),
                    new Steam(tub.Bounds.Move(0, -260)) { Density = .2f },
                    Daylight,
                ]
            )
            .BackTo("Room01");

        var soaking = AddTub(room, tub, bather);
        // The tub's thought bubble shows at the foot of the window; once the dog has its towel it is gone.
        room.CloseUp("R03_Window01_00", window).Repaint("R03_Window01_00_01", "Set_Towel_01", soaking);
        room.CloseUp("R03_SakeBottle00_00", bottles.Union(shelf))
            .PickUp("Item_ExtraItem_03", shelf.Top.OnTop(.96f, 38, 30));

        AddSafe(room, safe, keyhole);
        var boxSolved = AddPlateBox(room, box, socket);

        var opened = safe with { Open = true };
        // Each later entry repeats what the earlier ones changed, so it shows the whole state by
        // itself: Box01 brings the soaking dog, the open safe and the solved box. The box comes
        // after the safe because the plate that fits its socket lies inside the safe.
        glimpses["Room03"] =
        [
            ("Set_Towel_01", [soaking]),
            ("checkSafe00", [soaking, opened, keyhole.Gone()]),
            ("Box01", [soaking, opened, keyhole.Gone(), .. boxSolved]),
        ];
    }

    static void AddSafe(View room, Cabinet safe, Placed keyhole)
    {
        var wheel = new WheelFace(safe.Front.Inset(14, 20), QC00_Answers.Safe00)
        {
            Style = LockStyle.Steel,
            Step = 36,
            HasReset = true,
            // The doll stand's top step between its two lamps: the lamps that the safe's turns follow.
            Motif = new StandTop(),
            // Each turn leaves its arrow in a window, so that what was entered can be read against the lamps.
            Shows = Progress.Symbols,
        };
        // Calls after a Variant apply to that variant, so their order matters. The key swaps the
        // keyhole for the wheel in R03_Safe00_01; the right turns open the door in R03_Safe00_02,
        // and only there can the plate be picked up. The third name given to Lock is for the reset
        // that HasReset turns on.
        room.CloseUp("R03_Safe00_00", safe)
            .Button("Btn_R03_Safe00_01", safe.Front)
            .Placement("Set_SmallKey_00", new InsertedKey(SmallKey).At(keyhole.Bounds.Scale(1.3f)))
            .Variant("R03_Safe00_01", "Set_SmallKey_00", keyhole.Gone())
            .Framing(wheel)
            .Lock(wheel, "Btn_R03_Safe00", "Btn_R03_enterSafe00", "Btn_R03_RestSafe00")
            .Variant("R03_Safe00_02", "checkSafe00", safe with { Open = true }, wheel.Gone())
            .Framing(safe)
            .PickUp("Item_Plate_00", safe.Inside.OnFloor(.5f, 110, 110).Move(0, -8));
    }

    /// <summary>Returns what the box changes in the room once it is solved.</summary>
    static Prop[] AddPlateBox(View room, LiddedBox box, ShapedSocket socket)
    {
        // The face leaves 8 percent of the box free on each side (.08 + .84 = .92) and runs from
        // 39 to 98 percent of its height, which keeps it below the lid.
        var face = new ButtonFace(box.Bounds.Part(.08f, .39f, .84f, .59f), QC00_Answers.Box01)
        {
            Style = LockStyle.Painted(Cobalt.Tone(.15f)),
            Motif = BlueLines,
            Shows = Progress.Symbols,
        };
        // Once set, the hexagon tile stays in its socket behind the lock.
        var filled = socket with
        {
            Filled = true,
        };
        room.CloseUp("R03_Box01_00", box)
            .Button("Btn_R03_Box01_01", box)
            .Placement("Set_Plate_00", Plate.At(socket))
            .Variant("R03_Box01_01", "Set_Plate_00", filled)
            .Framing(face.Bounds.Scale(.88f))
            .Lock(face, "Btn_R03_ButtonBox01", "Btn_R03_EnterBox01")
            .Variant("R03_Box01_02", "Box01", box with { Open = true }, face with { IsSolved = true })
            .Framing(box.Bounds.Grow(20).Move(0, -30))
            .PickUp("Item_WoodenTag02_00", box.Inside.Scale(.9f), turn: -10);
        // The filled socket is listed here although R03_Box01_02 does not repeat it: that view
        // builds on R03_Box01_01, while a glimpse starts from the untouched room.
        return [box with { Open = true }, filled, face with { IsSolved = true }];
    }

    /// <summary>The dog hides under the water until it has a towel for its head. Returns the tub with the dog soaking.</summary>
    static CypressTub AddTub(View room, CypressTub tub, Rect bather)
    {
        // The towel is centred on the head, as .27 + .46 / 2 = .5. On the 230 square it is about
        // 106 wide and starts about 5 above the top edge.
        var towel = new Towel().At(bather.Part(.27f, -.02f, .46f, .26f), -5);
        // The copy replaces the whole list of bathers, so the thought bubble goes and the dog sits
        // at its full height. Without a gift the spread adds nothing.
        CypressTub Surfaced(AnimalMood mood, Prop? gift = null) =>
            tub with
            {
                Bathers =
                [
                    new DogHead(BathDog) { Mood = mood }.At(bather),
                    towel,
                    .. gift is null ? [] : new[] { gift },
                ],
            };

        var soaking = Surfaced(AnimalMood.EyesShut);
        // The close-up is kept in a variable because three frames and a variant hang on it. Its
        // button covers the head as well as the water, since the head rises above the surface.
        var hiding = room.Repaint("Room03_01", "Set_Towel_01", soaking)
            .CloseUp("R03_Bathtub00_00", tub)
            .Framing(tub.Bounds.Scale(.8f).Move(0, -110))
            .Button("Btn_R03_Bathtub00_01", tub.Surface.Union(bather));
        // The dog is still the lowered one and the towel is moved down by the same 56, so it lies
        // on the head before the dog comes up.
        hiding.Frame(
            "Movie_Bathtub00_00",
            tub with
            {
                Bathers = [tub.Bathers[0], towel with { Bounds = towel.Bounds.Move(0, 56) }],
            }
        );
        hiding.Frame(
            "Movie_Bathtub00_01",
            Surfaced(AnimalMood.Calm),
            new WaterSplash(Water).At(bather.Scale(.7f).Move(-150, 2)),
            new WaterSplash(Water).At(bather.Scale(.7f).Move(150, 2))
        );
        hiding.Frame(
            "Movie_Bathtub00_02",
            Surfaced(AnimalMood.Happy, Peach.At(bather.Scale(.5f).Move(-160, 22))),
            new Emote(Emote.Kinds.Hearts).At(bather.Scale(.5f).Move(150, -80))
        );
        // The lasting view uses the dog without the peach, which by then has been given to the
        // player as Item_Peach_00.
        hiding.Variant("R03_Bathtub00_01", "Set_Towel_01", soaking);
        return soaking;
    }
}
