/*
 * Builds the shop wall with the pig, the flowerpot and the door to the kitchen. AddPigWall first
 * makes the props, many of them placed from another's bounds, then composes the room, and last
 * hangs the close-ups on it, the pot's and the pig's through their own methods. Flags such as
 * setDoorLever choose which variant of a close-up shows, and the repaints at the end use the same
 * flags to keep the room itself in step.
 */
using static Escape.Stages.QU00.QU00_Answers;
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    /// <summary>
    /// The one pig that the room, the films and the sleeping views vary by pose or mood, so a
    /// change of colour here reaches them all.
    /// </summary>
    static readonly Pig Pigling = new() { Colour = Rose.Tone(.2f) };

    void AddPigWall()
    {
        var dresser = new Cabinet(new(100, 400, 300, 400), Sage)
        {
            Style = FurnitureStyle.Painted,
            Glazed = true,
            // Its soaps are for show behind the glass, and it never opens.
            Fixed = true,
            Shelves = 2,
        };
        // Neither is locked: the cupboard and the cabinet stand open in every view, the spray and the jars in sight.
        var cupboard = new Cabinet(new(90, 800, 320, 330), Sage) { Style = FurnitureStyle.Painted, Open = true }.Live(
            "Cupboard"
        );
        var cabinet = new Cabinet(new(440, 860, 330, 270), Oak)
        {
            Style = FurnitureStyle.Classic,
            Double = true,
            Open = true,
        };
        // Stands on the cabinet's top, so moving the cabinet moves the pot and its close-up views
        // too.
        var pot = new MagicPot(cabinet.Top.OnTop(.5f, 220, 330), MagicPot.Growth.Soil).Live("MagicPot");
        var pig = Pigling.StandingIn(new(820, 1250, 200, 212)).Live("Pig");
        var cushion = new Cushion(Rect.Around(new(pig.Bounds.MidX, pig.Bounds.Bottom - 16), 280, 76), Lavender);
        var door = new Door(new(900, 450, 290, 650), Cream) { Handle = DoorHandle.None, Trim = Sage }.Live(
            "KitchenDoor"
        );
        var bowl = new DogBowl(Terracotta) { Emblem = Symbols.Heart(Cream).Look }.StandingIn(
            Rect.Around(new(pig.Bounds.Right + 60, pig.Bounds.Bottom - 22), 110, 54)
        );
        // Where the lever goes: the door shows its bare spindle until the lever is fitted.
        var leverPlace = Rect.Around(door.Grip.Centre + new Vector2(-30, 0), 150, 60);
        // Sits 30 in from the lever's left end. The lever is 150 wide and centred 30 left of the
        // grip, so it starts 105 left of the grip's centre and the spindle's centre lies 75 left
        // of it.
        var spindle = new BareSpindle(Rect.Around(new(leverPlace.X + 30, leverPlace.MidY), 54));
        // The remainders keep both indexes within 0 to 4. The upper row takes colours 0, 1, 2 with
        // signs 0, 1, 2, and the lower row colours 3, 4, 0 with signs 1, 2, 3, so colour and sign
        // part ways there.
        var jars = new Group([
            .. dresser
                .Inside.Rows(2)
                .SelectMany(
                    (row, r) =>
                        row.Columns(3)
                            .Select(
                                (cell, c) =>
                                    new SoapBar(SoapColours[(r * 3 + c) % 5], SoapSigns[(r + c) % 5].Look).StandingIn(
                                        cell.OnFloor(.5f, 70, 50)
                                    )
                            )
                ),
        ]);

        var wall = Room(
            "Room01",
            Shop,
            dresser with
            {
                Contents = [jars],
            },
            cupboard,
            cabinet with
            {
                Contents = [BathSalts(cabinet)],
            },
            new Painting(new(470, 330, 250, 190), Oak)
            {
                Style = Painting.Styles.Wooden,
                Scenery = new Landscape(Scenery.Hills, TimeOfDay.Evening) { Seed = 8 },
            },
            pot,
            new LavenderBunch(Sage).At(new(740, 190, 80, 160)),
            door,
            spindle,
            cushion,
            pig,
            // The pig's own bowl, licked clean: a pet that waits to be fed.
            bowl,
            new Sconce(new(800, 420, 80, 120), Brass),
            Rainy with
            {
                Lamps = [new(840, 440)],
            }
        );

        var lever = Lever.At(leverPlace);
        var shut = wall.CloseUp("R01_KitchenDoor00_00", door)
            .Button("Btn_R01_KitchenDoor00_01", door.Grip.Union(spindle.Bounds).Grow(60));
        // The flag named here is the one that the open variant and the room's repaint below wait
        // for, so the three strings must match.
        shut.Placement("Set_DoorLever_00", lever, "setDoorLever");
        var open = door with { Handle = DoorHandle.Lever, Open = true, Beyond = Kitchen };
        shut.Variant("R01_KitchenDoor00_01", "setDoorLever", open, spindle.Gone())
            .Doorway("Btn_R01_GoKitchen", door.Opening, "Room04");

        wall.CloseUp("R01_Cupboard00_00", cupboard)
            .PickUp("Item_Spray_00", cupboard.Inside.OnFloor(.5f, 90, 160).Move(0, -6));
        wall.CloseUp("R01_Cabinet00_00", cabinet);

        AddMagicPot(wall, pot);
        AddPig(wall, pig, bowl);
        // Shows the same open door and sleeping pig as the close-ups end with, so a change to
        // either end state belongs in both places.
        wall.Repaint("Room01_01", "setDoorLever", open)
            .Repaint(
                "Room01_02",
                "setCookie00",
                pig.Becomes((Pigling with { Pose = Pig.Poses.Asleep }).StandingIn(pig.Bounds))
            );
    }

    /// <summary>Jars of bath salts in the colours of the soaps, kept in the cabinet under the flowerpot.</summary>
    static Prop BathSalts(Cabinet cabinet) =>
        new Group([
            .. cabinet
                .Inside.Columns(4)
                .Select(
                    (cell, i) =>
                        new Jar(Cream) { Liquid = SoapColours[i], Level = .7f }.StandingIn(
                            cell.OnFloor(.5f, 60, 80).Move(0, -6)
                        )
                ),
        ]);

    void AddMagicPot(View wall, MagicPot pot)
    {
        var bare = wall.CloseUp("R01_FlowerPot00_00", pot)
            .Button("Btn_R01_FlowerPot00_01", pot.Bounds.Part(0, .5f, 1, .5f));
        // Starts from the bare view, as the bud and the blossom do, so each stage replaces the
        // soil picture instead of building on the stage before.
        var seeded = bare.Variant("R01_FlowerPot00_01", "setSeetd", pot with { Stage = MagicPot.Growth.Seeded })
            .Button("Btn_R01_FlowerPot00_02", pot.Bounds.Part(0, .5f, 1, .5f));
        seeded.Frame(
            "Movie_FlowerPot00",
            new SprayBottle(Full: true).At(Rect.Around(pot.Bounds.At(.9f, .3f), 150, 270), -30)
        );
        seeded.Frame(
            "Movie_FlowerPot01",
            pot with
            {
                Stage = MagicPot.Growth.Bud,
            },
            new SteamWisps { }.At(Rect.Around(pot.Bounds.At(.5f, .55f), 160)),
            Sparkle(Rect.Around(pot.Heart.Centre, 200))
        );
        var bud = bare.Variant("R01_FlowerPot00_02", "setSpray00", pot with { Stage = MagicPot.Growth.Bud });
        bud.Frame("Movie_FlowerPotCoin00", Sparkle(Rect.Around(pot.Heart.Centre, 260)));
        bud.Frame(
            "Movie_FlowerPotCoin01",
            pot with
            {
                Stage = MagicPot.Growth.Blossom,
            },
            new Coin(Brass) { Emblem = new Sprig(LavenderDeep) }.At(pot.Heart.Scale(.8f)),
            Sparkle(Rect.Around(pot.Heart.Centre, 300))
        );
        // The garden's teacup turns pink on this same flag, so the lemon put in the tea is what
        // opens the flower here. The coin is picked up from the same spot where the film's last
        // frame draws it.
        bare.Variant("R01_FlowerPot00_03", "setLemon00", pot with { Stage = MagicPot.Growth.Blossom })
            .PickUp("Item_Coin_00", pot.Heart.Scale(.8f));
    }

    /// <summary>The pig and its bowl are one place to feed it: the biscuits go in from a tap on either.</summary>
    static void AddPig(View wall, Placed pig, Placed bowl)
    {
        var hungry = wall.CloseUp("R01_Pig00_00", pig.Bounds.Grow(40).Union(bowl.Bounds.Grow(10)))
            .Button("Btn_R01_Pig00_01", pig.Bounds.Union(bowl.Bounds));
        var mouth = pig.Spot(new Pig().Mouth).Centre;
        // The biscuits are 120 wide and centred 60 left of the mouth, so their right edge just
        // meets it.
        hungry.Frame("Movie_Pig00", Biscuits.At(Rect.Around(mouth + new Vector2(-60, 20), 120, 84)));
        hungry.Frame(
            "Movie_Pig01",
            pig.Becomes((Pigling with { Pose = Pig.Poses.Eating }).StandingIn(pig.Bounds)),
            Feeling(Emote.Kinds.Hearts, Rect.Around(pig.Bounds.At(.85f, 0), 80))
        );
        // The key lies just below the pig's bounds, at 1.02 of their height, as if dropped at its
        // feet.
        hungry.Frame(
            "Movie_Pig02",
            pig.Becomes((Pigling with { Mood = AnimalMood.Happy }).StandingIn(pig.Bounds)),
            GardenKey.At(Rect.Around(pig.Bounds.At(.3f, 1.02f), 120, 52), 10),
            Sparkle(Rect.Around(pig.Bounds.At(.3f, 1f), 140))
        );
        // Has no pick-up and draws no key: within these views the garden key appears only in the
        // film's last frame.
        hungry.Variant(
            "R01_Pig00_01",
            "setCookie00",
            pig.Becomes((Pigling with { Pose = Pig.Poses.Asleep }).StandingIn(pig.Bounds))
        );
    }
}
