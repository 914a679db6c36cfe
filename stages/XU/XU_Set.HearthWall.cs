using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

public sealed partial class XU_Set
{
    void AddHearthWall()
    {
        var door = InnerDoor(new(100, 450, 270, 650), BathroomTag.Tone(-.25f), BathroomSeen).Live("BathroomDoor");
        // The recipe: a plate of stew at its head, and under it the stove's two dials side by side as its knobs stand,
        // large, with the twelve ticks of the knobs and nothing else drawn round them, each hand's tip on its tick.
        var recipe = new PinnedCard(
            new(395, 420, 160, 200),
            Gear.Plate(true),
            new HandsClue(new(0, 0, 100, 100), XU_Answers.Oven) { Steps = 12, HandLength = 40 }
        )
        {
            Tilt = 0,
        };
        var hearth = new Fireplace(new(560, 680, 420, 480), new Stonework(HearthStone, StoneStyle.Rubble))
        {
            Fire = FireState.Empty,
            Wood = Larch,
            Breast = new Stonework(ChimneyStone, StoneStyle.Rubble),
        };
        hearth = (hearth with { Contents = [new FireGrate(hearth.Inside)] }).Live("Hearth");
        var ice = Gear.IceBlock.At(Rect.Around(new(hearth.Inside.Right + 40, hearth.Bounds.Bottom - 60), 120));
        var board = Biscuits;
        var tv = new Television(new(1000, 780, 190, 320), false);

        var wall = Room(
            "Room01",
            LivingRoom,
            new KnitBand(new(70, 176, 1140, 40)),
            door,
            recipe,
            hearth,
            ice,
            board,
            new Candle(Wool) { Lit = true }.StandingIn(
                Rect.Around(new(hearth.Bounds.Left + 50, hearth.Top.Top - 40), 60, 80)
            ),
            new Candle(Wool) { Lit = true }.StandingIn(
                Rect.Around(new(hearth.Bounds.Right - 50, hearth.Top.Top - 40), 60, 80)
            ),
            new LogBasket(new(400, 1000, 140, 130)),
            tv,
            new Rug(new(480, 1180, 600, 140), Spruce, Wool) { Style = RugStyle.Stripes },
            new StandingLamp(new(1040, 480, 120, 170), Mustard),
            LitBy(new Vector2(1100, 520))
        );

        AddInnerDoor(
            wall,
            door,
            "R01_BathroomDoor00",
            "Item_BathroomKey_00",
            "isBathroom",
            "Btn_R01_BathroomDoor",
            "Room04"
        );
        wall.CloseUp("R01_Recipe00_00", recipe);
        AddHearth(wall, hearth, ice, board, tv);
    }

    /// <summary>The board of biscuits above the mantel, whose eight tiles the rug by the sofa maps.</summary>
    static readonly CookieBoard Biscuits = new CookieBoard(new(660, 400, 220, 200)).Live("BiscuitBoard");

    /// <summary>What the open bathroom door shows: its white tiles and the end of the bath.</summary>
    static Prop BathroomSeen => new Tiling(Snow, TileStyle.Subway).Over(new(0, 0, 400, 700));

    /// <summary>A side room's door: the keyhole that takes its key, the key turning, and the door open onto the room.</summary>
    static View AddInnerDoor(View wall, Door door, string name, string key, string flag, string doorway, string room)
    {
        var shut = wall.CloseUp($"{name}_00", door).Button($"Btn_{name}_01", door.Opening);
        var keyLook = new Key(Brass) { Tag = door.Colour.Tone(.25f), Bow = Key.Bows.Round };
        shut.Frame($"Movie_{MovieOf(name)}00", new InsertedKey(keyLook).At(door.Keyhole.Scale(2)))
            .Framing(door.Keyhole.Grow(90));
        shut.Frame(
                $"Movie_{MovieOf(name)}01",
                new InsertedKey(keyLook).At(door.Keyhole.Scale(2), 90),
                Sparkle(door.Keyhole.Scale(3))
            )
            .Framing(door.Keyhole.Grow(90));
        shut.Variant($"{name}_01", flag, door with { Open = true }).Doorway(doorway, door.Opening, room);
        _ = key;
        return shut;
    }

    static string MovieOf(string door) => door.Split('_')[1].Replace("Door00", "");

    static void AddHearth(View wall, Fireplace hearth, Prop ice, CookieBoard board, Television tv)
    {
        var corner = wall.CloseUp("R01_TV00_00", hearth.Bounds.Union(board).Union(tv).Grow(20));
        wall.Opens(corner, hearth.Bounds);
        wall.Opens(corner, board.Bounds);
        AddFireplace(corner, hearth, ice, tv);
        AddCookieBoard(corner, board);
    }

    /// <summary>
    /// The hearth: cold, with the tin in its ashes until the poker rakes it out; then laid, struck and blown alight
    /// with the bellows, which melts the ice and lights the television's screen.
    /// </summary>
    static void AddFireplace(View corner, Fireplace hearth, Prop ice, Television tv)
    {
        var cold = corner
            .CloseUp("R01_Fireplace_00", hearth.Bounds.Union(ice).Grow(10))
            .Button("Btn_R01_Fireplace_01", hearth.Inside)
            // The tin lies half buried in the ashes at the back, behind the grate's bars, with a glint on its lid,
            // until the poker rakes it out: too deep for a hand through the bars.
            .Placement(
                "TinInAshes",
                new Group(
                    new Group(Gear.Tin(false), new AshedDials(TinFront)).At(
                        Rect.Around(hearth.Inside.At(.6f, .78f), 100),
                        -12
                    ),
                    new AshHeap(hearth.Inside.Part(.12f, .8f, .76f, .2f)),
                    new FireGrate(hearth.Inside),
                    Sparkle(Rect.Around(hearth.Inside.At(.52f, .68f), 64))
                ),
                When.Not("isPoker")
            );
        cold.Frame("Movie_Poker00", Gear.Poker.At(Rect.Around(hearth.Inside.Centre, 240), 20));
        cold.Frame(
            "Movie_Poker01",
            Gear.Poker.At(Rect.Around(hearth.Inside.At(.3f, .7f), 240), -30),
            Gear.Tin(false).At(Rect.Around(hearth.Inside.At(.62f, .8f), 110)),
            Sparkle(Rect.Around(hearth.Inside.At(.62f, .8f), 160))
        );
        var laid = hearth with { Fire = FireState.Laid };
        var raked = cold.Variant("R01_Fireplace_01", "isPoker", laid).Button("Btn_R01_Fireplace_02", hearth.Inside);
        var match = new Matchstick { Lit = true }.At(Rect.Around(hearth.Inside.At(.5f, .78f), 70), 60);
        cold.Variant("R01_Fireplace_02", "isSetMatch", laid, match).Button("Btn_R01_Fireplace_03", hearth.Inside);
        cold.Frame(
            "Movie_Fireplace00",
            laid,
            match,
            Gear.Bellows.At(Rect.Around(hearth.Inside.At(.9f, .5f), 180), -70)
        );
        cold.Frame(
            "Movie_Fireplace01",
            hearth with
            {
                Fire = FireState.Lit,
            },
            Gear.Bellows.At(Rect.Around(hearth.Inside.At(.9f, .5f), 180), -70)
        );
        cold.Variant(
                "R01_Fireplace_03",
                "isSetFireBellows",
                hearth with
                {
                    Fire = FireState.Lit,
                },
                ice.Becomes(Gear.Puddle.At(ice.Bounds)),
                tv with
                {
                    Glowing = true,
                }
            )
            .PickUp("Item_Ladle_00", Rect.Around(ice.Bounds.Centre, 90), 50);
        _ = raked;
    }

    /// <summary>The board of biscuits: a biscuit in its hollow makes its tiles a lock, which opens its drawer.</summary>
    static void AddCookieBoard(View corner, CookieBoard board)
    {
        var face = new KnobFace(board.Bounds, XU_Answers.Cookie)
        {
            Style = LockStyle.Bare,
            Layout = Arrangement.At([.. board.Tiles]),
            Pointers = [.. Enumerable.Repeat(Gear.DippedCookie, 8)],
            HasEnter = false,
        };
        var empty = corner.CloseUp("R01_Cookie00_00", board).Button("Btn_R01_Cookie00_01", board.Socket.Grow(30));
        empty.Variant("R01_Cookie00_01", "isSetCookie", board with { Filled = true }).Lock(face, "Btn_R05_Cookie");
        empty
            .Variant(
                "R01_Cookie00_02",
                "isOkCookie",
                board with
                {
                    Filled = true,
                    Opened = true,
                },
                face with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_Orange01_00", Rect.Around(board.Drawer.Move(0, board.Drawer.Height * .4f).Centre, 80));
    }
}
