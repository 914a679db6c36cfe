using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    void AddDoorHall()
    {
        var diningDoor = PalaceDoor(new(70, 500, 250, 600), Porcelain, DiningRoom).Live("DiningDoor");
        var musicDoor = PalaceDoor(new(515, 460, 250, 640), Amethyst, MusicRoom).Live("MusicDoor");
        var palaceDoor = PalaceDoor(new(960, 500, 250, 600), Royal, ThroneRoom).Live("PalaceDoor");
        var slot = new LeverSlot(Rect.Around(diningDoor.Opening.At(.5f, .5f), 110, 170)).Live("LeverSlot");
        var chain = new IceChain(musicDoor.Opening).Live("FrozenChain");
        var penguin = new Penguin()
            .StandingIn(Rect.Standing(palaceDoor.Bounds.MidX - 30, 1190, 200, 260))
            .Live("Penguin");
        var wish = new ThoughtBubble(FishLook).At(
            Rect.Standing(penguin.Bounds.Right + 20, penguin.Bounds.Top + 30, 150, 140)
        );
        var painting = new Painting(new(505, 180, 270, 250), Gold)
        {
            Style = Painting.Styles.Gilt,
            Subject = new ClockTower(XE_Answers.Clock00),
            Ground = Lilac,
        }.Live("Painting");
        var candlestick = new Candlestick(XE_Answers.Cabinet00.Solution, false).At(
            Rect.Standing(painting.Bounds.MidX + 50, painting.Bounds.Top + 8, 88, 114)
        );
        var lion = new Statue(new(780, 640, 165, 460), Statue.Figures.Lion)
        {
            Material = Statue.Materials.Marble,
            HasPlaque = false,
            Facing = Statue.Facings.Left,
        }.Live("SmallLion");
        var screw = ScrewLook.At(Rect.Around(lion.FigureArea.At(.5f, 1.02f), 46), 20);

        var wall = Room(
            "Room01",
            Hall,
            painting,
            candlestick,
            diningDoor,
            slot,
            musicDoor,
            chain,
            palaceDoor,
            lion,
            new Rug(Rect.Around(new(640, 1250), 900, 130), Royal, Gold) { Style = RugStyle.Stripes },
            penguin,
            wish,
            BlueHour
        );
        wall.PickUp("Item_ExtraItem_00", Rect.Around(new(420, 1080), 80), turn: -15);

        AddMusicDoor(wall, musicDoor, chain);
        AddDiningDoor(wall, diningDoor, slot);
        var fed = AddPalaceDoor(wall, palaceDoor, penguin, wish, [musicDoor with { Open = true }, chain.Gone()]);
        var picture = wall.CloseUp("R01_Painting00_00", painting.Bounds.Union(candlestick.Bounds).Grow(50))
            .Button("Btn_R01_Painting00_01", candlestick.Bounds.Grow(30));
        picture.Frame("Movie_Painting00_00", Hooking(candlestick.Bounds.At(.5f, .2f)));
        picture.Frame("Movie_Painting00_01", candlestick.Gone(), Sparkle(candlestick.Bounds.Grow(20)));
        picture.Variant("R01_Painting00_01", "setFishingRod00", candlestick.Gone());

        var statue = wall.CloseUp("R01_Statue01_00", lion.Bounds.Grow(40));
        statue.CloseUp("R01_Statue01_01", lion.FigureArea.Part(0, .4f, 1, .8f)).PickUp("Item_Screw_00", screw);
        // The lion's close-ups show the music door as it is, and the penguin fed; the music door's, the penguin.
        Prop[] thawed = [musicDoor with { Open = true }, chain.Gone()];
        this["R01_Statue01_00"]
            .Repaint("R01_Statue01_00_MusicDoorOpen", "setFireCandleStick00", thawed)
            .Repaint("R01_Statue01_00_PenguinFed", "setFish00", fed);
        this["R01_MusicDoor00_01"].Repaint("R01_MusicDoor00_01_PenguinFed", "setFish00", fed);
        // The close-ups that show the music door at their edge show it thawed and open once the candle has melted it.
        foreach (var name in (string[])["R01_PalaceDoor00_00", "R01_Painting00_00", "R01_DiningDoor00_00"])
        foreach (var view in this[name].Variants.Prepend(this[name]))
            view.Repaint($"{view.Name}_MusicDoorOpen", "setFireCandleStick00", thawed);
    }

    /// <summary>The music door, its chain frozen solid; thawed by the candle, open on the music room.</summary>
    static void AddMusicDoor(View wall, Door door, IceChain chain)
    {
        var frozen = wall.CloseUp("R01_MusicDoor00_00", door.Bounds.Grow(30)).Button("Btn_R01_MusicDoor00_01", chain);
        var candle = new Candlestick(XE_Answers.Cabinet00.Solution, true);
        frozen.Frame("Movie_Chain00_00", HeldTo(chain.Bounds.At(.5f, .55f), candle, 200, 0));
        frozen.Frame(
            "Movie_Chain00_01",
            chain.Becomes(chain with { Thawed = true }),
            new Meltwater(Rect.Standing(door.Bounds.MidX, door.Bounds.Bottom + 30, 220, 50))
        );
        frozen
            .Variant("R01_MusicDoor00_01", "setFireCandleStick00", door with { Open = true }, chain.Gone())
            .Doorway("Btn_R01_GoMusicRoom00", door.Opening, "Room02");
    }

    /// <summary>The dining door: the lever's empty slot; the two levers; open, onto the dining room.</summary>
    static void AddDiningDoor(View wall, Door door, LeverSlot slot)
    {
        var shut = wall.CloseUp("R01_DiningDoor00_00", door.Bounds.Grow(30))
            .Button("Btn_R01_DiningDoor00_01", slot.Bounds.Grow(20))
            .Placement("Set_Lever_00", LeverLook.At(slot.Bounds.Scale(.9f), -90), "setLever00");
        var levers = new ButtonFace(Rect.Around(slot.Bounds.Centre, 420, 300), XE_Answers.Lever00)
        {
            Style = LockStyle.Painted(Porcelain) with { Trim = Gold },
        };
        shut.Variant("R01_DiningDoor00_01", "setLever00", slot.Gone())
            .Framing(levers)
            .Lock(levers, "Btn_R01_Lever00", "Btn_R01_EnterLever00");
        shut.Variant("R01_DiningDoor00_02", "Lever00", door with { Open = true }, slot.Gone())
            .Doorway("Btn_R01_GoDiningRoom00", door.Opening, "Room03");
    }

    /// <summary>The palace door, guarded by a penguin that wishes for a fish; fed, it lets the player by.</summary>
    /// <remarks>
    /// The music door at its left edge is open by the time the penguin is fed: <paramref name="thawed"/> draws it so in
    /// the feeding's frames. The lion's and the music door's close-ups, which show the penguin at their edges, show it
    /// fed and the palace door open.
    /// </remarks>
    static Prop[] AddPalaceDoor(View wall, Door door, Prop penguin, Prop wish, Prop[] thawed)
    {
        var guarded = wall.CloseUp("R01_PalaceDoor00_00", door.Bounds.Union(penguin.Bounds).Union(wish.Bounds).Grow(20))
            .Button("Btn_R01_PalaceDoor00_01", penguin.Bounds.Union(door.Bounds.Part(.1f, .5f, .8f, .5f)));
        guarded.Frame(
            "Movie_Penguin00_00",
            [
                .. thawed,
                penguin.Becomes(
                    new Penguin { Mood = AnimalMood.Happy, Carrying = FishLook }.StandingIn(penguin.Bounds)
                ),
                wish.Gone(),
            ]
        );
        Prop[] fed =
        [
            door with
            {
                Open = true,
            },
            penguin.Becomes(
                new Penguin { Mood = AnimalMood.Happy }.StandingIn(penguin.Bounds.Move(-250, 20).Scale(.85f))
            ),
            wish.Gone(),
        ];
        guarded.Frame("Movie_Penguin00_01", [.. thawed, .. fed]);
        guarded
            .Variant("R01_PalaceDoor00_01", "setFish00", [.. thawed, .. fed])
            .Doorway("Btn_R01_GoPalaceRoom00", door.Opening, "Room04");
        return fed;
    }
}
