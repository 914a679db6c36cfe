using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    void AddHearthWall()
    {
        var door = new Door(new(135, 450, 290, 650), FaluRed)
        {
            Style = DoorStyle.Plank,
            HasKeyhole = true,
            Trim = Linen,
            Beyond = Lake,
        }.Live("ExitDoor");
        var sign = new LetterSign(Rect.Around(door.SignPlace.Centre, 236, 112), "my velkin", QB00_Answers.Bear00);
        door = door with { Fittings = [sign] };

        var hearth = new Fireplace(new(455, 720, 440, 440), new Stonework(Stones, StoneStyle.Rubble))
        {
            Breast = Linen,
        }.Live("Hearth");
        var trivet = hearth.Inside.OnFloor(.26f, 136, 92).Move(0, 10);
        hearth = hearth with
        {
            Contents = [new BakingTray(trivet, new CinnamonRoll(Baked: false)), Grate(hearth.Inside)],
        };

        var print = new Painting(new(570, 270, 210, 300), Palette.Walnut) { Ground = PrintBlue };
        print = print with
        {
            Subject = new Group(new Lily(QB00_Answers.Box00.Answer) { Leaves = .3f }, new UpwardArrow(Palette.Yellow)),
        };

        var cupboard = new Cabinet(new(925, 610, 225, 560), LakeBlue)
        {
            Style = FurnitureStyle.Painted,
            Double = true,
            Shelves = 1,
        }.Live("Cupboard");
        var wire = new WireLashing(Rect.Around(cupboard.Front.Centre, 96, 64));

        var wall = Room(
            "Room00",
            House,
            door,
            hearth,
            print,
            new Candle(Linen) { Lit = true }.StandingIn(hearth.Top.OnTop(.13f, 50, 100)),
            new Kettle(Copper).StandingIn(hearth.Top.OnTop(.5f, 110, 96)),
            new PosyVase(LakeBlue, Palette.Yellow, Linen, Palette.Pink).StandingIn(hearth.Top.OnTop(.86f, 80, 120)),
            cupboard,
            wire,
            new QuiltStack(
                cupboard.Top.OnTop(.52f, 170, 66),
                [LakeBlue.Tone(.25f), Linen, FaluRed.Tone(.1f), Linen.Tone(-.08f)]
            ),
            RagRug(new(230, 1250, 820, 170), LakeBlue, Linen),
            Morning
        );

        AddExitDoor(wall, door, framing: door.Bounds.Part(0, .04f, 1, .7f));
        wall.CloseUp("R00_Lily00_00", print);

        AddCupboard(wall, cupboard, wire);
        AddFire(wall, hearth, trivet);
        // The title shows the room as the player finds it: the fire cold behind its grate with the raw bun waiting,
        // the dog out in the garden and the pig at the table.
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.2f, .42f, .64f, .52f));
    }

    /// <summary>The cupboard whose knobs are lashed shut with wire, and the stick that stands inside it.</summary>
    static void AddCupboard(View wall, Cabinet cupboard, Prop wire)
    {
        // Inside, a shelf of folded blankets over the space where the stick stands.
        var shelf = cupboard.Inside.Part(0, .2f, 1, .025f);
        var blankets = new FoldedBlankets(
            cupboard.Inside,
            shelf,
            LakeBlue.Tone(.12f),
            [Linen, FaluRed, Linen.Tone(-.1f)]
        );
        var opened = cupboard with { Open = true, Contents = [blankets] };
        var tied = wall.CloseUp("R00_Cabinet00_00", cupboard).Button("Btn_R00_Cabinet00_01", wire.Bounds.Grow(30));
        tied.Frame(
                "Movie_Cabinet00_00",
                Cutters.At(Rect.Around(wire.Bounds.At(.9f, 1.5f), 150), -30),
                Sparkle(wire.Bounds.Grow(14))
            )
            .Framing(wire.Bounds.Grow(110));
        tied.Variant("R00_Cabinet00_01", "Set_Pliers_00", opened, wire.Gone())
            .PickUp(
                "Item_Stick_00",
                Stick.At(
                    Rect.Edges(
                        cupboard.Inside.Left + 16,
                        shelf.Bottom + 10,
                        cupboard.Inside.Right - 16,
                        cupboard.Inside.Bottom - 14
                    )
                )
            );
        wall.Repaint("Room00_01", "Set_Pliers_00", opened, wire.Gone());
    }

    static void AddFire(View wall, Fireplace hearth, Rect trivet)
    {
        var inside = hearth.Inside;
        // In the fire the key lies on the burning logs, glowing red itself: plainly too hot for any hand or tool. It is
        // a deep red against the flames' orange, edged with the glow of its heat: orange on orange, it was seen as
        // something in the fire but not as a key.
        var hotPlace = inside.Part(.58f, .54f, .38f, .3f);
        var hotKey = Tagged(new Key(Palette.Red.Tone(-.25f)) { Tag = Palette.Red.Tone(-.45f) });
        var ember = new RedHotKey(hotPlace, hotKey, 20);
        var heat = new FireHeat(hotPlace.Grow(50));
        // Once doused it has cooled to plain steel, with no glow or heat left, and lies in the wet ash at the back,
        // behind the black logs, which still smoke, and behind the grate: seen, but no hand gets through the bars.
        var keyPlace = inside.Part(.6f, .6f, .3f, .13f);
        var key = new Group(new WetAsh(keyPlace.Grow(30)), SaunaKey.At(keyPlace, -6));
        var puddle = new Puddle(inside.Part(.0f, .83f, .38f, .08f));
        var lit = hearth with
        {
            Fire = FireState.Lit,
            Contents = [heat, ember, new BakingTray(trivet, null), Grate(inside)],
        };
        var doused = hearth with
        {
            Fire = FireState.Doused,
            Contents = [puddle, key, new BakingTray(trivet, null), Grate(inside)],
        };
        var raked = doused with { Contents = [puddle, new BakingTray(trivet, null), Grate(inside)] };

        var cold = wall.CloseUp("R00_Fireplace00_00", hearth).Button("Btn_R00_Fireplace00_01", inside);
        cold.Frame("Movie_Fireplace00_00", new Matchstick { Lit = true }.At(inside.Part(.56f, .42f, .4f, .5f), -50))
            .Framing(inside.Grow(20));
        cold.Frame(
                "Movie_Fireplace00_01",
                lit with
                {
                    Contents =
                    [
                        heat,
                        ember,
                        new BakingTray(trivet, new CinnamonRoll()),
                        new SteamWisps().At(trivet.Move(0, -64)),
                        Grate(inside),
                    ],
                }
            )
            .Framing(inside.Grow(20));

        var burning = cold.Variant("R00_Fireplace00_01", "Set_Match_00", lit).Button("Btn_R00_Fireplace00_02", inside);
        burning.Frame(
            "Movie_Fireplace01_00",
            FullScoop.At(inside.Part(.4f, -.05f, .75f, .5f), -30),
            new WaterSplash(Water).At(inside.Part(.2f, .35f, .6f, .55f)),
            new Steam(inside)
        );

        var wet = cold.Variant("R00_Fireplace00_02", "Set_WaterCassotte00_00", doused)
            .Button("Btn_R00_Fireplace00_03", inside);
        wet.Frame("Movie_Fireplace02_00", Stick.Touching(StickBladeTip, keyPlace.At(.1f, -.25f), 380, 190));

        cold.Variant("R00_Fireplace00_03", "Set_Stick_02", raked)
            .PickUp("Item_ExtraItem_00", hearth.Top.OnTop(.29f, 34, 32));
        wall.Repaint("Room00_02", "Set_Match_00", lit).Repaint("Room00_03", "Set_WaterCassotte00_00", raked);
    }

    /// <summary>The guard across the lower part of a fireplace's opening.</summary>
    static Prop Grate(Rect opening) => new FireGuard(opening.Part(-.04f, .5f, 1.08f, .6f));
}
