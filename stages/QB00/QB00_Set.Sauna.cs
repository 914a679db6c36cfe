/*
 * Sets up the sauna room and its close-ups of the poster, the mat, the whisk and the stove, with
 * the views that replace them as flags are set. AddSauna lays out the benches, stove and drum
 * first, since later shapes are measured from them, then hands the stove and drum to AddStove. Two
 * flags drive the stove: isMachine, which belongs to the lever machine on the sofa wall, lifts the
 * drum, and Set_WaterCassotte01_00 wets the stove, sends the pig away and uncovers the yellow key.
 */
using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    /// <summary>How far the machine lifts the drum off the stones.</summary>
    public const float DrumLift = 330;

    void AddSauna()
    {
        var stove = new SaunaStove(new(870, 880, 270, 380)).Live("Stove");
        // The drum is 8 wider than the stove on each side, from 862 to 1148, and begins at -200,
        // so its upper end lies above the picture.
        var drum = new Drum(Rect.Edges(stove.Bounds.Left - 8, -200, stove.Bounds.Right + 8, stove.Stones.Bottom + 6));
        var upper = new Rect(70, 860, 700, 44);
        var lower = new Rect(40, 1090, 760, 52);
        // The top is 1090 - 44 = 1046 and the bottom 1196, past the lower bench's underside at
        // 1142, so the towel drapes over its front.
        var towel = new Rect(190, lower.Top - 44, 380, 150);
        var mat = new BenchMat(towel, SaunaMat, FaluRed, TwoMats);
        var sleeper = (Possu with { Pose = Pig.Poses.Asleep }).At(Rect.Standing(towel.MidX, lower.Top, 300, 318));
        var poster = new Painting(new(170, 330, 250, 340), Linen)
        {
            Style = Painting.Styles.Poster,
            Subject = new MatSum(GardenMat, SaunaMat, Linen, TwoMats),
            Ground = PrintBlue,
        };
        var whisk = new Whisk(RedBall).At(new(530, 170, 230, 432)).Live("Whisk");

        var sauna = Room(
                "Room05",
                SaunaShell,
                poster,
                new SaunaBench(upper, 1130, Birch),
                new Bucket(Palette.Oak) { Wooden = true }.StandingIn(upper.OnTop(.2f, 120, 120).Move(0, -8)),
                new Figure("hourglass-not-done").StandingIn(upper.OnTop(.4f, 70, 70).Move(0, -8)),
                new SaunaBench(lower, 1320, Birch),
                mat,
                sleeper,
                whisk,
                stove,
                drum,
                new Sconce(new(440, 480, 80, 120), Linen),
                new Light(TimeOfDay.Noon) { Lamps = [stove.Bounds.At(.5f, .66f)] }
            )
            .BackTo("Room04");

        sauna.CloseUp("R05_Poster00_00", poster);
        sauna
            .CloseUp("R05_Mat01_00", sleeper.Bounds.Part(0, .3f, 1, .7f).Union(towel))
            .Variant("R05_Mat01_01", "Set_WaterCassotte01_00", sleeper.Gone())
            .Showing(
                new Planks(Birch.Tone(-.1f)) { Across = true, Scale = 2 }.Over(Shot.Sheet),
                MatFromAbove(SaunaMat, half: 1)
            )
            .PickUp("Item_ColorKey03_00", Rect.Around(Shot.Sheet.At(.8f, .7f), 280), turn: 20);

        var bare = whisk with { Thing = new Whisk() };
        var fallen = upper.OnTop(.82f, 76, 76).Move(0, -8);
        sauna
            .CloseUp("R05_Vihta00_00", whisk.Bounds.Union(fallen), whisk.Gone())
            .Sprite(
                "Anime_Vihta00",
                new Indicator([
                    .. Enumerable
                        .Range(0, Whisk.Shakes)
                        .Select(shaken => whisk with { Thing = new Whisk(RedBall, shaken) }),
                ])
                {
                    // The top middle of the whisk, (645, 170), so that it swings from where it
                    // hangs.
                    Pivot = whisk.Bounds.At(.5f, 0),
                }
            )
            .Button("Btn_R05_Vihta00_01", whisk)
            .Variant("R05_Vihta00_01", "VihitaCount_00", bare)
            .PickUp("Item_Ball_00", fallen);
        // Ball and key each need two conditions, the flag that reveals them and their item not yet
        // taken, or they would still lie there after the pick-up.
        sauna
            .Placement("ShakenWhisk", bare, "VihitaCount_00")
            .Placement("FallenBall", RedBall.At(fallen), When.All("VihitaCount_00", When.Not("Item_Ball_00")))
            .Placement(
                "KeyOnMat",
                ColourKeys[3].At(Rect.Around(towel.At(.5f, .12f), 90)),
                When.All("Set_WaterCassotte01_00", When.Not("Item_ColorKey03_00"))
            );

        AddStove(sauna, stove, drum, bare, sleeper, towel, lower);
    }

    /// <summary>The stove under its drum, which the machine lifts so that water can be thrown on the stones.</summary>
    static void AddStove(View sauna, SaunaStove stove, Drum drum, Prop bare, Placed sleeper, Rect towel, Rect lower)
    {
        // The drum's top goes from -200 to -530; the same DrumLift of 330 moves the framing below,
        // so the two stay in step.
        var raised = drum with { Bounds = drum.Bounds.Move(0, -DrumLift) };
        var steam = new Steam(Rect.Edges(500, 300, 1280, stove.Stones.Bottom));
        var covered = sauna.CloseUp("R05_SaunaStone00_00", stove.Bounds.Grow(40).Move(0, -40));
        // Framed high enough that the lifted drum still hangs in sight, as it does from the door.
        var lifted = stove.Bounds.Union(stove.Stones.Move(0, -DrumLift - 60));
        // The drum is removed from the still frame and given back as a sprite, so that it can move
        // by itself without a second drum left behind.
        covered.Frame("Movie_SaunaStone00_00", drum.Gone(), bare).Framing(lifted).Sprite("Anime_Drum00", drum);
        var hot = covered
            .Variant("R05_SaunaStone00_01", "isMachine", raised, bare)
            .Framing(lifted)
            .Button("Btn_R05_SaunaStone00_02", stove.Stones.Grow(20));
        hot.Frame(
            "Movie_SaunaStone01_00",
            FullScoop.At(stove.Stones.Move(70, -120), -28),
            new WaterSplash(Water).At(stove.Stones.Scale(.8f).Move(0, -30))
        );
        var fleeing = sleeper.Becomes(
            (Possu with { Mood = AnimalMood.Sad }).At(Rect.Standing(towel.MidX, lower.Top, 250, 266))
        );
        // This frame belongs to the room and not to the stove's close-up, so the raised drum and
        // the bare whisk have to be listed again.
        sauna.Frame(
            "Movie_SaunaStone01_01",
            raised,
            bare,
            stove with
            {
                Wet = true,
            },
            fleeing,
            Feeling(Emote.Kinds.Surprise, Rect.Around(sleeper.Bounds.At(.9f, .1f), 120)),
            steam with
            {
                Density = .5f,
            }
        );
        hot.Variant("R05_SaunaStone00_02", "Set_WaterCassotte01_00", stove with { Wet = true }, steam).OnlyHere();

        // The repaints follow the order of play: drum up, then water. The second names only what
        // the water changes and leaves the drum to the first.
        sauna
            .Repaint("Room05_01", "isMachine", raised)
            .Repaint("Room05_02", "Set_WaterCassotte01_00", stove with { Wet = true }, sleeper.Gone(), steam);
    }
}
