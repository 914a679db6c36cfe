/*
 * Builds the counter room, Room00: the exit and kitchen doors, the fish board, the aquarium, the
 * register with its dog, and the stove. AddCounterWall makes the props first, measuring many of
 * them from one another, then passes them to helpers that hang close-ups, movie frames and later
 * states on the room's view. Props are changed through copies made with "with", and Gone takes one
 * out of a picture. The states follow flags the story sets. AddRegister has to run before AddStove
 * and AddSushiOnPlates, which look up views it creates.
 */
using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

public sealed partial class VY00_Set
{
    /// <summary>
    /// The position in each list is the number used in the code and in the item names, so
    /// SushiOn(1, 2) gives ShrimpOnSecondPlate. The stage's game object builds its unsaved flags
    /// through the same method; the order here must stay that of SushiLooks, or a flag would name
    /// one sushi and show another.
    /// </summary>
    static readonly string[] SushiNames = ["Tuna", "Egg", "Shrimp"];
    static readonly string[] PlateNames = ["First", "Second", "Third"];

    /// <summary>The flag, kept only for the scene, that a plate of the register holds a sushi.</summary>
    public static string SushiOn(int plate, int sushi) => $"{SushiNames[sushi]}On{PlateNames[plate]}Plate";

    /// <summary>
    /// The till, stove, plates, kettle, dog and the gap below are all measured from this place and
    /// follow it. The stool, the tank and the doors have fixed places and would have to be moved by
    /// hand.
    /// </summary>
    static readonly Rect CounterPlace = new(605, 770, 410, 330);

    void AddCounterWall()
    {
        var door = new Door(new(40, 440, 270, 660), Hinoki)
        {
            Style = DoorStyle.Shoji,
            Handle = DoorHandle.None,
            HasKeyhole = true,
            Trim = DarkCedar,
            Beyond = Street,
        }.Live("ExitDoor");
        // Plain, so that the blue fish is the red booth's alone, where the fish tag hangs.
        var curtain = new Noren(new(30, 400, 290, 200), Indigo);
        var board = new FishBoard(new(360, 300, 220, 260)).Live("FishBoard");
        // Made in two steps because the clue needs the tank's swimming space, which is known only
        // once the tank exists. The fish are laid out from the fish board's answer, kind by kind,
        // and the fixed seed belongs to that layout.
        var tank = new Aquarium(new(330, 640, 270, 460), null).Live("Aquarium");
        tank = tank with { Fish = new CountClue(tank.Swimming, VY00_Answers.Ornament00, TankLooks) { Seed = 3 } };
        var counter = new ShopCounter(CounterPlace, Cedar)
        {
            Kind = ShopCounter.Kinds.Shop,
            Front = ShopCounter.Fronts.Plain,
            TopColour = Hinoki,
            Trim = Vermilion,
        };
        var till = new CashRegister(counter.OnTop(.17f, 150, 120), Lacquer)
        {
            Reading = "0",
            // It opens by itself once the plates are right: no key goes in.
            HasKeyhole = false,
        }.Live("Register");
        // Kept in a variable because later pictures must be able to take the same scissors away:
        // the view under the counter, the aquarium's movie and the endings.
        var scissors = FallenScissors(counter);
        var stove = new TableStove(counter.OnTop(.8f, 130, 96)).Live("Stove");
        var cupboard = new StoveCupboard(StoveCupboardPlace(counter, stove));
        // The plates fill the space left between till and stove, 6 units clear of each, from 30
        // above the counter's top edge to 8 below it. Widening either neighbour narrows the
        // plates.
        var plates = new RegisterPlates(
            Rect.Edges(till.Bounds.Right + 6, counter.Top.Top - 30, stove.Bounds.Left - 6, counter.Top.Top + 8)
        );
        // Stands centred on the stove, its foot 18 units below the stove's top edge so that it
        // sits on the ring and not behind it.
        var kettle = new Kettle(Steel).At(Rect.Standing(stove.Top.MidX, stove.Top.Top + 18, 104, 90));
        // Stands 50 units left of the counter's middle with its feet 40 below the counter's top
        // edge, and comes before the counter in the scenery, so the counter hides its lower part.
        var dog = Clerk.StandingIn(Rect.Standing(counter.Bounds.MidX - 50, counter.Top.Top + 40, 200, 190)).Live("Dog");
        var kitchenDoor = new Door(new(1030, 440, 220, 660), Cedar)
        {
            Style = DoorStyle.Plank,
            Handle = DoorHandle.Bar,
            HasKeyhole = true,
            Trim = DarkCedar,
            Beyond = Kitchen,
        }.Live("KitchenDoor");
        var lantern = new PaperLantern(new(610, 150, 110, 170), Vermilion) { Lit = true };
        Prop[] scenery =
        [
            Shop,
            door,
            curtain,
            board,
            kitchenDoor,
            new Noren(new(1020, 400, 240, 160), Paper) { Flaps = 2, Crest = new Figure("sushi") },
            lantern,
            new PaperLantern(new(860, 170, 90, 140), Paper) { Lit = true },
            tank,
            dog,
            counter,
            new Hollow(UnderCounter(counter), DarkCedar.Tone(-.4f), .08f).Live("UnderCounter"),
            scissors,
            till,
            plates,
            stove,
            cupboard,
            kettle,
            new Chair(new(850, 960, 130, 200), DarkCedar) { HasBack = false },
            new Rug(new(300, 1210, 680, 150), Indigo, Hinoki) { Style = RugStyle.Diamonds },
            Evening,
        ];
        // The scenery shows the room at the start of play: kettle on the stove, no fish on the
        // board, scissors under the counter. Later pictures have to state whatever has changed
        // since.
        var wall = Room("Room00", scenery);
        // The cartridge stays in the stove's side, its compartment left open, in every view once it is in.
        var fuelled = stove with
        {
            LidOpen = true,
            HasCan = true,
        };
        // The three repaints follow the story's order: cartridge, wooden fish, net. Once all three
        // flags are set all three conditions hold, so each repaint repeats the changes of the one
        // before it and adds its own; a change left out of the last would seem to undo itself in
        // the room.
        wall.Repaint("Room00_01", "Set_Item_GasCan00_00", kettle.Gone(), fuelled);
        wall.Repaint(
            "Room00_02",
            When.All("Set_Item_GasCan00_00", "Set_Item_Fish_00"),
            kettle.Gone(),
            fuelled,
            board with
            {
                HasFish = true,
            }
        );
        wall.Repaint(
            "Room00_03",
            When.All("Set_Item_GasCan00_00", "Set_Item_Fish_00", "Set_Item_MeshHandle_00"),
            kettle.Gone(),
            fuelled,
            board with
            {
                HasFish = true,
            },
            tank with
            {
                Scooped = true,
            }
        );
        AddExitDoor(wall, door, door.Bounds.Union(curtain.Bounds).Grow(20));
        AddFishBoard(wall, board);
        AddAquarium(wall, tank, kettle, scissors);
        // Creates the counter's close-up and those of the dog, the plates and the open drawer,
        // which the stove and the sushi placements below fetch by name.
        AddRegister(wall, counter, till, plates, dog, scissors, kettle, fuelled);
        // The counter's close-up is passed in because it shows the stove too, so the banknote
        // under the stove and the spare cartridge's end must appear in both.
        AddStove(wall, stove, kettle, cupboard, this["R00_RegisterAll00_00"]);
        AddKitchenDoor(wall, kitchenDoor, kettle);
        OpensBeside("R00_Aquarium00_00", "R00_Door00_00", "R00_RegisterAll00_00");
        OpensBeside("R00_Door00_00", "R00_Aquarium00_00", "R00_Ornament00_00");
        OpensBeside("R00_RegisterAll00_00", "R00_Stove00_00");
        OpensBeside("R00_Dog00_01", "R00_Stove00_00");
        OpensBeside("R00_Register00_01", "R00_Stove00_00", "R00_Dog00_01");
        OpensBeside("R00_Room02Door00_00", "R00_RegisterAll00_00", "R00_Stove00_00");
        OpensBeside("R00_Stove00_00", "R00_Room02Door00_00", "R00_Dog00_01");
        // These are the views in which the plates can be seen. Each gets the same nine placements,
        // so a sushi laid in one view is found lying there in the others; a new view that shows
        // the plates belongs in this list.
        AddSushiOnPlates(
            [
                wall,
                this["R00_RegisterAll00_00"],
                this["R00_Dog00_01"],
                this["R00_Register00_01"],
                this["R00_Register00_02"],
            ],
            plates
        );
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.02f, .18f, .96f, .66f));
        // The endings show the shop as the player leaves it.
        Prop[] asLeft =
        [
            door with
            {
                Open = true,
            },
            kettle.Gone(),
            fuelled,
            board with
            {
                HasFish = true,
                Open = true,
            },
            tank with
            {
                Scooped = true,
            },
            scissors.Gone(),
            kitchenDoor with
            {
                Open = true,
            },
            till with
            {
                Open = true,
                Reading = "OPEN",
            },
            (Clerk with { Mood = AnimalMood.Happy }).StandingIn(dog),
        ];
        // Both endings use the crop of the title picture. The bonus ending is the same list with a
        // purse added, so a change to the shop as it is left reaches both.
        wall.Still(EndingPicture, asLeft).Framing(Shot.Sheet.Part(.02f, .18f, .96f, .66f));
        wall.Still(BonusEndingPicture, [.. asLeft, new Figure("purse").At(new(130, 960, 140, 140))])
            .Framing(Shot.Sheet.Part(.02f, .18f, .96f, .66f));
    }

    /// <summary>The dark gap under the counter's front, where something has slid out of reach.</summary>
    static Rect UnderCounter(ShopCounter counter) =>
        Rect.Edges(counter.Bounds.Left, counter.Bounds.Bottom - 110, counter.Bounds.Left + 200, counter.Bounds.Bottom);

    /// <summary>The scissors, out of reach at the back of the gap under the counter.</summary>
    static Prop FallenScissors(ShopCounter counter) =>
        new Scissors(Vermilion).At(Rect.Around(UnderCounter(counter).At(.7f, .7f), 70, 90), 80);

    /// <summary>
    /// Used for the tank's fish and for the labels on the fish board's dials, so that both list the
    /// kinds in the same order and the count of a kind belongs to the dial that shows it.
    /// </summary>
    static Prop[] TankLooks => [.. VY00_Answers.TankFish.Select(fish => fish.Look)];

    /// <summary>
    /// Takes the board through three states: bare with the fish's place to tap, the fish hung and
    /// the dials showing once Set_Item_Fish_00 is set, and open with the silver key once
    /// CheckOrnament00 is set. The dial lock in the stage's game object sets that flag and opens
    /// R00_Ornament00_02 by name.
    /// </summary>
    static void AddFishBoard(View wall, FishBoard board)
    {
        var bare = wall.CloseUp("R00_Ornament00_00", board.Bounds.Grow(40));
        bare.Button("Btn_R00_Ornament00_01", board.FishPlace.Grow(10));
        bare.Placement("Set_Fish_00", new WoodenFish().At(board.FishPlace), "Set_Item_Fish_00");
        var face = new DialFace(board.Door.Inset(4), VY00_Answers.Ornament00)
        {
            Style = LockStyle.Wood,
            Labels = TankLooks,
            // The aquarium itself, bare, so that no fish above the dials is taken for a fourth kind.
            Motif = new Aquarium(new(0, 0, 100, 110), null),
            MotifSize = 1.4f,
        };
        var locked = bare.Variant("R00_Ornament00_01", "Set_Item_Fish_00", board with { HasFish = true })
            .Lock(face, "Btn_R00_ButtonOrnament00", "Btn_R00_EnterOrnament00")
            .Framing(board.Bounds.Inset(-10, 20));
        // Starts again from the bare board, so HasFish has to be repeated or the fish would vanish
        // as the door opens. The dials are taken away because they lie over the door.
        locked
            .Variant("R00_Ornament00_02", "CheckOrnament00", board with { HasFish = true, Open = true }, face.Gone())
            .PickUp("Item_SilverKey_00", SilverKey.At(board.Door.Scale(.6f), -30));
    }

    static void AddAquarium(View wall, Aquarium tank, Prop kettle, Prop scissors)
    {
        var full = wall.CloseUp("R00_Aquarium00_00", tank.Bounds.Grow(30));
        full.Button("Btn_R00_Aquarium00_01", tank.Water);
        // The frame for scooping the clam. Kettle and scissors are taken out because both are gone
        // from the shop by the time the net is made, while the room's own scenery still has them.
        full.Frame(
            "Movie_Aquarium00_00",
            tank with
            {
                Scooped = true,
            },
            new NetOnStick { Tied = true }.At(Rect.Around(tank.ClamPlace.At(.2f, -.6f), 380, 200), -40),
            new Clam().At(tank.ClamPlace.Move(-tank.ClamPlace.Width * .8f, -tank.ClamPlace.Height * 1.4f)),
            new WaterSplash(TankWater).At(tank.Water.Part(.1f, 0, .8f, .3f)),
            kettle.Gone(),
            scissors.Gone()
        );
        // The tank stays scooped from here on, matching the room's third repaint, which waits for
        // the same flag.
        full.Variant("R00_Aquarium00_01", "Set_Item_MeshHandle_00", tank with { Scooped = true });
    }

    static void AddRegister(
        View wall,
        ShopCounter counter,
        CashRegister till,
        RegisterPlates plates,
        Prop dog,
        Prop scissors,
        Prop kettle,
        Prop fuelled
    )
    {
        // The top edge is set to take in the dog as well: the plates begin 30 above the counter's
        // top and the view 140 above that, 170 in all, while the dog's box reaches 150 above it.
        var all = wall.CloseUp(
            "R00_RegisterAll00_00",
            Rect.Edges(
                counter.Bounds.Left - 20,
                plates.Bounds.Top - 140,
                counter.Bounds.Right + 20,
                counter.Bounds.Bottom + 20
            )
        );
        var clerk = all.CloseUp("R00_Dog00_01", dog.Bounds.Inset(20, 0)).Framing(dog.Bounds.Grow(70));
        clerk.Button("Btn_R00_Dog00_02", dog);
        AddDogMovies(clerk, dog, kettle, fuelled);
        var platesView = all.CloseUp("R00_Register00_01", plates.Bounds.Union(till.Bounds).Grow(10))
            .Framing(plates.Bounds.Union(till.Bounds).Grow(20));
        // The number in brackets is the plate passed to Btn_R99_Register00, which lays a held
        // sushi there or gives back the one lying on it. The negative insets widen the tap area
        // past the thin plate, by 6 at the sides and 30 above and below.
        for (var plate = 0; plate < 3; plate++)
            platesView.Button($"Btn_R99_Register00[{plate}]", plates.Plate(plate).Inset(-6, -30));
        // Once a sushi is in hand, the plates take it wherever they are seen: in the dog's view, larger, and from the
        // counter, where a tap opens the plates and lays it there.
        var sushiInHand = When.Any("Item_Sushi00_00", "Item_Sushi01_00", "Item_Sushi02_00");
        for (var plate = 0; plate < 3; plate++)
        {
            // The dog's view works the plate directly, while the counter's goes through
            // Btn_R00_RegisterPlate00, which first opens R00_Register00_01 and then does the same
            // work there.
            clerk.Button($"Btn_R99_Register00[{plate}]", plates.Plate(plate).Inset(-6, -30), sushiInHand);
            all.Button($"Btn_R00_RegisterPlate00[{plate}]", plates.Plate(plate).Inset(-4, -20), sushiInHand);
        }
        // Shown by CheckSushi for 1.6 s once the plates match, before it changes to
        // R00_Register00_02. Register00 is read by position: the entry at index 0 is the number of
        // the sushi on the first plate.
        platesView.Frame(
            "Movie_Register00_00",
            [
                till with
                {
                    Open = true,
                    Reading = "OPEN",
                },
                Sparkle(till.Drawer),
                kettle.Gone(),
                fuelled,
                // The three sushi that have just been laid on their plates.
                .. VY00_Answers.Register00.Select((sushi, plate) => (Prop)SushiLooks[sushi].At(plates.OnPlate(plate))),
            ]
        );
        // The flag setSushi00 also stops Btn_R99_Register00 from doing anything, so the sushi stay
        // on their plates once the drawer is open.
        platesView
            .Variant("R00_Register00_02", "setSushi00", till with { Open = true, Reading = "OPEN" })
            .PickUp("Item_PlateKey02_00", PlateKeyOf(2).At(till.Drawer.Part(.2f, 1, .6f, .9f), -8));
        // Worked out from the same counter as the dark gap in the scenery, so the tap area, the
        // stick's frame and the scissors stay aligned with it.
        var under = UnderCounter(counter);
        var beneath = all.CloseUp("R00_UnderRegister00_01", under.Grow(30));
        beneath.Button("Btn_R00_UnderRegister00_02", under);
        beneath.Frame(
            "Movie_WoodenStick00_00",
            new WoodenStick().At(Rect.Around(under.At(.2f, .6f), 300, 40), 10),
            Sparkle(scissors.Bounds)
        );
        // The scissors leave this view when the stick's flag is set, not when a pick-up here is
        // tapped: the stick is what fetches them.
        beneath.Variant("R00_UnderRegister00_02", "Set_Item_WoodenStick_00", scissors.Gone());
    }

    /// <summary>
    /// Makes two movies of three frames each: the dog with the bill, the dog humming, and the dog
    /// with what it gives in return. The first movie hands over the cartridge, the second the
    /// knife, and each carries the state of the stove at its own point in the story.
    /// </summary>
    static void AddDogMovies(View clerk, Prop dog, Prop kettle, Prop fuelled)
    {
        var glad = (Clerk with { Mood = AnimalMood.Happy }).StandingIn(dog);
        // This note is not drawn itself; its bounds only place the sparkle beside the dog, which
        // carries a banknote of its own.
        var note = new Banknote().At(Rect.Around(dog.Bounds.At(.2f, .55f), 110, 56), -10);
        // By the second bill the kettle has long left the stove, and the cartridge sits in its side.
        foreach (
            var (movie, ware, stove) in (ReadOnlySpan<(string, Prop, Prop[])>)
                [
                    ("Dog00", new GasCan().At(Rect.Around(dog.Bounds.At(.3f, .55f), 36, 100), 80), [kettle]),
                    (
                        "Dog01",
                        new Knife().At(Rect.Around(dog.Bounds.At(.25f, .55f), 150, 32)),
                        [kettle.Gone(), fuelled]
                    ),
                ]
        )
        {
            clerk.Frame(
                $"Movie_{movie}_00",
                [
                    (Clerk with { Mood = AnimalMood.Happy, Carrying = new Banknote() }).StandingIn(dog),
                    Sparkle(note.Bounds),
                    .. stove,
                ]
            );
            // The dog hums over the bill, still at its counter: it never leaves the shop's views.
            clerk.Frame($"Movie_{movie}_01", [glad, FeelingBeside(Emote.Kinds.Notes, dog.Bounds), .. stove]);
            // The ware appears only in this last frame; the two earlier ones keep the same stove,
            // so nothing but the dog and its signs changes through the movie.
            clerk.Frame($"Movie_{movie}_02", [glad, ware, FeelingBeside(Emote.Kinds.Hearts, dog.Bounds), .. stove]);
        }
    }

    /// <summary>The small cupboard in the counter's front under the stove, above the stool's seat.</summary>
    static Rect StoveCupboardPlace(ShopCounter counter, TableStove stove) =>
        Rect.Edges(stove.Bounds.Left, counter.Face.Top + 14, stove.Bounds.Right, counter.Face.Top + 124);

    static void AddStove(View wall, TableStove stove, Prop kettle, StoveCupboard cupboard, View counterView)
    {
        // The stove and the cupboard under it, and no more: the counter and the kitchen door have close-ups of their own.
        var around = Rect.Edges(
            stove.Bounds.Left - 30,
            kettle.Bounds.Top - 30,
            stove.Bounds.Right + 30,
            cupboard.Bounds.Bottom + 30
        );
        var cold = wall.CloseUp("R00_Stove00_00", around);
        // Tucked under the stove, a corner sticking out; the counter's view, which shows the stove whole, shows it too.
        var bill = new LyingThing(new Banknote().At(Rect.Around(stove.Bounds.At(.06f, .9f), 84, 42), -12));
        // The same item name is used in both views, so it is one banknote seen twice, and taking
        // it in either view counts for both.
        foreach (var view in (View[])[cold, counterView])
            view.PickUp("Item_Bill00_00", bill);
        // Looks at the stove's side with the lid already open, while the stove in the wider view
        // stays shut until the cartridge is in.
        var side = cold.CloseUp("R00_Stove00_01", stove.Bounds.Grow(20), stove with { LidOpen = true });
        side.Button("Btn_R00_Stove00_02", stove.Lid.Grow(20));
        side.Frame(
            "Movie_Stove00_00",
            stove with
            {
                LidOpen = true,
                HasCan = true,
                Lit = true,
            },
            kettle,
            Sparkle(stove.Knob)
        );
        cold.Frame(
            "Movie_Stove00_01",
            stove with
            {
                Lit = true,
            },
            kettle,
            new SteamWisps().At(Rect.Around(kettle.Bounds.At(.1f, -.1f), 120))
        );
        // Follows the same flag as the room's first repaint and shows the same stove, so room and
        // close-up agree after the kettle has gone.
        var hot = cold.Variant(
            "R00_Stove00_02",
            "Set_Item_GasCan00_00",
            kettle.Gone(),
            stove with
            {
                LidOpen = true,
                HasCan = true,
            }
        );
        // The spare cartridge's end shows in the gap beside the cupboard's door until it is taken.
        var spareEnd = new GasCan().At(cupboard.Gap.Inset(2, 4));
        foreach (var view in (View[])[cold, hot, counterView])
            view.Placement("CartridgeInCupboard", spareEnd, When.Not("Item_GasCan01_00"));
        // Hung on the later state of the stove and not on the cold one, so this way to the spare
        // cartridge is there only once the first cartridge is in place.
        var spare = hot.CloseUp("R00_Stove00_03", cupboard.Bounds.Grow(30), cupboard with { Open = true });
        spare.PickUp("Item_GasCan01_00", new GasCan().At(Rect.Around(cupboard.Bounds.At(.5f, .55f), 50, 140), 80));
    }

    /// <summary>
    /// The shut door offers only its keyhole, with 60 units of margin because it is small. Once
    /// Set_Item_SilverKey_00 is set the door stands open and its opening leads to Room02.
    /// </summary>
    static void AddKitchenDoor(View wall, Door door, Prop kettle)
    {
        var shut = wall.CloseUp("R00_Room02Door00_00", door.Bounds.Grow(30));
        shut.Button("Btn_R00_Room02Door00_01", door.Keyhole.Grow(60));
        // The key and its sparkle are drawn at two and three times the keyhole's size to be
        // readable. The kettle is removed because it leaves before the fish board yields the
        // silver key.
        shut.Frame(
            "Movie_Room02Door00_00",
            new InsertedKey(SilverKey).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3)),
            kettle.Gone()
        );
        shut.Variant("R00_Room02Door00_01", "Set_Item_SilverKey_00", door with { Open = true })
            .Doorway("Btn_R00_GoRoom02", door.Opening, "Room02");
    }

    /// <summary>
    /// The flag's name serves as the placement's name and as its condition. ShowSushi sets the
    /// flags from the plates' numbers, each the sushi's number plus 1: a 3 on plate 1 sets
    /// ShrimpOnSecondPlate alone, and a 0 sets none, so a plate never shows two sushi at once.
    /// </summary>
    static void AddSushiOnPlates(View[] views, RegisterPlates plates)
    {
        foreach (var view in views)
            for (var plate = 0; plate < 3; plate++)
            for (var sushi = 0; sushi < 3; sushi++)
                view.Placement(
                    SushiOn(plate, sushi),
                    SushiLooks[sushi].At(plates.OnPlate(plate)),
                    SushiOn(plate, sushi)
                );
    }
}
