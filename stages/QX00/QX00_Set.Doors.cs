using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

public sealed partial class QX00_Set
{
    void AddDoorsWall()
    {
        var musicDoor = CastleDoor(new(80, 470, 290, 640), Moss, MusicRoom);
        var diningDoor = CastleDoor(new(495, 450, 290, 660), Ebony, Kitchen);
        var palaceDoor = CastleDoor(new(910, 470, 290, 640), Blood, ThroneRoom);
        var chains = new DoorChains(musicDoor).Live("MusicDoorChains");
        var board = new LeverSlot(Rect.Around(diningDoor.Opening.At(.5f, .55f), 170, 200)).Live("LeverBoard");
        var penguin = new Penguin().StandingIn(Rect.Standing(palaceDoor.Bounds.MidX, 1180, 190, 240)).Live("Penguin");
        var wish = new ThoughtBubble(new WrappedSweet(Pumpkin)).At(
            Rect.Standing(penguin.Bounds.Right - 10, penguin.Bounds.Top + 20, 140, 130)
        );
        var painting = new Painting(new(520, 130, 240, 220), Tarnish)
        {
            Style = Painting.Styles.Gilt,
            Subject = new Figure("crescent-moon"),
        }.Live("Painting");
        var cobweb = new Figure("spider-web").At(painting.Bounds.Grow(10));
        var pumpkin = new Lantern(new(380, 1040, 160, 150)).Live("HallLantern");

        var wall = Room(
            "Room01",
            Hall,
            painting,
            cobweb,
            musicDoor,
            chains,
            diningDoor,
            board,
            palaceDoor,
            pumpkin,
            new Rug(Rect.Around(new(640, 1250), 900, 140), Blood, Tarnish) { Style = RugStyle.Stripes },
            penguin,
            wish,
            Candlelit(new(430, 560), new(850, 560))
        );

        AddMusicDoor(wall, musicDoor, chains);
        AddDiningDoor(wall, diningDoor, board);
        // The dining door's board and, once the levers are right, the open door show from the whole wall too.
        wall.Repaint("Room01_03", "Set_Item_Lever_00", board.Becomes(board with { Filled = true }));
        wall.Repaint("Room01_04", "isDiningDoor", diningDoor with { Open = true }, board.Gone());
        AddPalaceDoor(wall, palaceDoor, penguin, wish, diningDoor, board);
        AddPainting(wall, painting, cobweb);
        AddPumpkin(wall, pumpkin);
    }

    /// <summary>The music door: chained shut; the chains cut, open on the music room.</summary>
    static void AddMusicDoor(View wall, Door door, DoorChains chains)
    {
        var cut = chains.Becomes(chains with { Cut = true });
        var music = wall.CloseUp("R01_MusicDoor00_00", door.Bounds.Grow(30))
            .Button("Btn_R01_MusicDoor00_01", chains.Reach);
        music.Frame(
            "Movie_MusicDoor00_00",
            HeldTo(chains.Crossing, new Pliers(Blood), 220),
            Sparkle(Rect.Around(chains.Crossing, 130))
        );
        music
            .Variant("R01_MusicDoor00_01", "Set_Item_ChainCutter_00", door with { Open = true }, cut)
            .Doorway("Btn_R01_GoRoom02", door.Opening, "Room02");
        wall.Repaint("Room01_01", "Set_Item_ChainCutter_00", door with { Open = true }, cut);
    }

    /// <summary>The palace door, guarded by a penguin that wishes for a sweet; fed, it steps aside.</summary>
    static void AddPalaceDoor(View wall, Door door, Prop penguin, Prop wish, Door diningDoor, LeverSlot board)
    {
        var guarded = wall.CloseUp("R01_PalaceDoor00_00", door.Bounds.Union(penguin.Bounds).Union(wish.Bounds).Grow(20))
            .Button("Btn_R01_PalaceDoor00_01", penguin.Bounds);
        // The dining door's board, with its levers in, and then the door open show at this close-up's edge as on the
        // wall. The penguin is fed only after that (its sweet hangs from a balloon that the dining room's bow brings
        // down), so its frames show the door open.
        Prop[] dining = [diningDoor with { Open = true }, board.Gone()];
        guarded
            .Repaint("R01_PalaceDoor00_02", "Set_Item_Lever_00", board.Becomes(board with { Filled = true }))
            .Repaint("R01_PalaceDoor00_03", "isDiningDoor", dining);
        guarded.Frame(
            "Movie_Penguin00_00",
            [
                .. dining,
                penguin.Becomes(
                    (new Penguin() with { Mood = AnimalMood.Happy, Holding = new WrappedSweet(Pumpkin) }).StandingIn(
                        penguin.Bounds
                    )
                ),
                wish.Gone(),
            ]
        );
        guarded.Frame(
            "Movie_Penguin00_01",
            [
                .. dining,
                door with
                {
                    Open = true,
                },
                penguin.Becomes(
                    (new Penguin() with { Mood = AnimalMood.Happy }).StandingIn(penguin.Bounds.Move(-260, 0).Scale(.8f))
                ),
                wish.Gone(),
            ]
        );
        guarded
            .Variant(
                "R01_PalaceDoor00_01",
                "Set_Item_NormalCandy_00",
                [door with { Open = true }, penguin.Gone(), wish.Gone(), .. dining]
            )
            .Doorway("Btn_R01_GoRoom04", door.Opening, "Room04");
        wall.Repaint("Room01_02", "Set_Item_NormalCandy_00", door with { Open = true }, penguin.Gone(), wish.Gone());
    }

    /// <summary>The painting of the moon, veiled in a cobweb until the broom sweeps it off.</summary>
    static void AddPainting(View wall, Painting painting, Prop cobweb)
    {
        var picture = wall.CloseUp("R01_Painting00_00", painting.Bounds.Grow(50))
            .Button("Btn_R01_Painting00_01", painting.Bounds);
        picture.Frame(
            "Movie_Painting00_00",
            HeldTo(painting.Bounds.At(.4f, .6f), Broom, 260, -10),
            new MotionArcs().At(painting.Bounds)
        );
        picture.Variant("R01_Painting00_01", "Set_Item_Broom_00", cobweb.Gone());
    }

    /// <summary>The pumpkin lantern on the hall floor, which turns round: a cross is tucked against its back.</summary>
    static void AddPumpkin(View wall, Lantern pumpkin)
    {
        var lantern = wall.CloseUp("R01_Pumpkin00_00", pumpkin.Bounds.Grow(60)).TurnsRound(pumpkin.Bounds);
        lantern
            .CloseUp(
                "R01_Pumpkin00_01",
                pumpkin.Bounds.Grow(20),
                pumpkin.Becomes(pumpkin with { Carved = Symbols.Empty })
            )
            .PickUp("Item_Cross_00", new LatinCross(Gold).At(pumpkin.Bounds.Part(.35f, .35f, .3f, .4f)));
    }

    /// <summary>The dining door: a board of five coloured levers that wants its handle, then the levers in turn.</summary>
    static void AddDiningDoor(View wall, Door door, LeverSlot board)
    {
        var shut = wall.CloseUp("R01_DiningDoor00_00", door.Bounds.Grow(30));
        var empty = shut.CloseUp("R01_DiningDoor00_01", board.Bounds.Grow(120))
            .Button("Btn_R01_DiningDoor00_02", board.Bounds)
            .Placement(
                "Set_Lever_00",
                new LeverHandle().At(
                    Rect.Around(
                        board.Bounds.Part(.3f, .05f, .4f, .8f).Centre,
                        board.Bounds.Height * .8f,
                        board.Bounds.Height * .27f
                    ),
                    -90
                ),
                "Set_Item_Lever_00"
            )
            .OnlyHere();
        var levers = new SwitchFace(board.Bounds.Grow(100).Part(0, .1f, 1, .55f), QX00_Answers.DiningDoor)
        {
            Style = LockStyle.Painted(Ebony),
            Labels = [.. QX00_Answers.LampColours.Select(colour => colour.Look)],
        };
        empty
            .Variant("R01_DiningDoor00_02", "Set_Item_Lever_00", board.Becomes(board with { Filled = true }))
            .Framing(levers)
            .Lock(levers, "Btn_R01_DiningDoor", "Btn_R01_EnterDiningDoor00");
        shut.Variant("R01_DiningDoor00_03", "isDiningDoor", door with { Open = true }, board.Gone())
            .Doorway("Btn_R01_GoRoom03", door.Opening, "Room03");
    }
}
