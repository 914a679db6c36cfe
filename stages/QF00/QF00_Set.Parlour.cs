using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

public sealed partial class QF00_Set
{
    void AddParlour()
    {
        var hatch = new CeilingHatch(new(480, 70, 320, 140)).Live("Hatch");
        var calendar = new AdventCalendar(new(135, 400, 260, 360), QF00_Answers.Freezer00.Text);
        var hearth = new Fireplace(new(425, 740, 440, 420), ChimneyBrick) { Fire = FireState.Lit }.Live("Fireplace");
        hearth = hearth with { Contents = InTheFire(KnifeIn(hearth)) };
        var breast = new ChimneyBreast(Rect.Edges(435, ParlourShell.BackWall.Top, 855, hearth.Bounds.Top));
        var socks = new SockLine(new(448, 500, 394, 130), QF00_Answers.Shelf02.Answer);
        var tree = new ChristmasTree(new(870, 540, 330, 590), ParlourBaubles) { Lit = true };
        var kennel = new Kennel(new(100, 950, 300, 300), Cranberry);
        var dog = Snowy.StandingIn(new(215, 1130, 200, 190)).Live("ParlourDog");
        var wish = new ThoughtBubble(Cake).At(Rect.Around(dog.Bounds.At(.85f, -.12f), 100));

        var parlour = Room(
                "Room03",
                ParlourShell,
                calendar,
                breast,
                hearth,
                new FirGarland(new(70, 285, 1140, 52), 3),
                hatch,
                socks,
                new Candle(Cranberry) { Lit = true }.StandingIn(hearth.Top.OnTop(.1f, 40, 80)),
                Treats.GingerbreadMan.StandingIn(hearth.Top.OnTop(.3f, 60, 72)),
                new Candle(Cranberry) { Lit = true }.StandingIn(hearth.Top.OnTop(.9f, 40, 80)),
                new Painting(new(945, 385, 180, 130), Palette.Brass) { Style = Painting.Styles.Gilt, Scenery = Street },
                new Bucket(Cranberry).StandingIn(Rect.Standing(tree.Bounds.MidX, 1200, 130, 130)),
                tree,
                new Rug(new(430, 1230, 620, 170), Cranberry, Cream) { Style = RugStyle.Medallion },
                Gift(new(890, 1150, 110, 88), Palette.Red),
                Gift(new(1070, 1140, 130, 110), Fir),
                kennel,
                new PawPrint(kennel.Plate),
                dog,
                wish,
                Lamps(tree.Bounds.Centre)
            )
            .BackTo("Room01");

        parlour.CloseUp("R03_Tree01_00", tree);
        parlour.CloseUp("R03_Socks00_00", socks).Framing(socks.Bounds.Scale(.9f));
        parlour
            .CloseUp("R03_Calendar00_00", calendar)
            .CloseUp("R03_Calendar00_01", calendar.KeyRack)
            // Hanging by its bow from the rack's left peg, a little aslant, to be taken.
            .PickUp("Item_ToyKey01_00", new HangingKey(HungFrom(calendar.Hook, ToyKeys[1]), calendar.Hook));

        AddKennel(parlour, kennel, dog, wish);

        // The ladder comes down the chimney breast to the rail of the stockings and is tied over it.
        var opened = hatch with
        {
            Open = true,
            Foot = socks.Bounds.Top + 4,
        };
        // Once the ladder is down a player climbs it, so the ceiling is reached from anywhere along its run.
        var shut = parlour
            .CloseUp("R03_Ceiling00_00", opened.Reach)
            .Framing(hatch.Bounds.Grow(30).Move(0, 70))
            .Button("Btn_R03_Ceiling00_01", hatch);
        shut.Frame(
            "Movie_Ceiling00_00",
            Cane.At(Rect.Around(hatch.Pull.Centre + new Vector2(20, 150), 105, 300)),
            Sparkle(hatch.Pull.Grow(20))
        );
        shut.Variant("R03_Ceiling00_01", "Set_Item_Cane_00", opened)
            .Doorway("Btn_R03_GoRoom04", hatch.Bounds.Part(0, 0, 1, 2.2f), "Room04");
        parlour.Repaint("Room03_02", "Set_Item_Cane_00", opened);

        AddFireplace(parlour, hearth);
    }

    static void AddKennel(View parlour, Kennel kennel, Placed dog, Prop wish)
    {
        Prop Posed(Dog pose) => dog with { Thing = pose };
        var bowl = dog.Spot(Snowy.Bowl);
        Prop[] asleep =
        [
            Posed(Snowy with { Pose = Dog.Poses.Asleep }),
            wish.Becomes(FeelingBeside(Emote.Kinds.Sleep, dog.Bounds.Move(-60, 60))),
        ];
        var hungry = parlour
            .CloseUp("R03_DogHouse00_00", kennel.Bounds.Union(dog))
            .Button("Btn_R03_DogHouse00_01", dog);
        hungry.Frame(
            "Movie_Dog02_00",
            wish.Gone(),
            Cake.StandingIn(bowl.Grow(14)),
            FeelingBeside(Emote.Kinds.Surprise, dog)
        );
        hungry.Frame("Movie_Dog02_01", wish.Gone(), Posed(Munching), Cake.StandingIn(bowl.Grow(4)));
        hungry.Frame(
            "Movie_Dog02_02",
            wish.Gone(),
            Posed(Glad),
            Cane.At(Rect.Around(dog.Spot(Glad.Mouth).Centre, 180).Move(0, 22), -88),
            FeelingBeside(Emote.Kinds.Hearts, dog)
        );
        hungry
            .Variant("R03_DogHouse00_01", "Set_Item_Cake_00", asleep)
            .Button("Btn_R03_DogHouse00_02", dog.Bounds.Part(.2f, .3f, .8f, .7f))
            .PickUp("Item_ExtraItem_03", kennel.Inside.OnFloor(.18f, 32, 38));
        parlour.Repaint("Room03_01", "Set_Item_Cake_00", asleep);
    }

    static void AddFireplace(View parlour, Fireplace hearth)
    {
        var inside = hearth.Inside;
        var doused = hearth with { Fire = FireState.Doused, Contents = [] };
        var knife = KnifeIn(hearth);
        var parcel = inside.OnFloor(.5f, 110, 90).Move(0, 16);
        var fallen = new Group(Present.At(parcel), Mouse.At(parcel.OnTop(.5f, 90, 90).Move(0, 22)));
        var settled = fallen.Becomes(Mouse.StandingIn(hearth.Top.OnTop(.64f, 64, 64)));

        var burning = parlour.CloseUp("R03_Fireplace00_00", hearth).Button("Btn_R03_Fireplace00_01", inside);
        burning.Frame("Movie_Fireplace00_00", Snowman.At(inside.Scale(.7f).Move(0, 10))).Framing(inside.Grow(30));
        burning
            .Frame(
                "Movie_Fireplace00_01",
                doused with
                {
                    Contents = Quenched(knife),
                },
                new WaterSplash(Ice).At(inside.Part(.2f, .45f, .6f, .5f)),
                new Steam(inside)
            )
            .Framing(inside.Grow(30));
        burning
            .Variant("R03_Fireplace00_01", "Set_Item_Snowman_00", doused with { Contents = Quenched(knife) })
            .Button("Btn_R03_Fireplace00_02", inside)
            .Frame("Movie_Fireplace01_00", Cane.At(Rect.Around(knife.Bounds.Centre + new Vector2(-22, 62), 290), -25))
            .Framing(inside.Grow(30));
        var cold = burning.Variant("R03_Fireplace00_02", "Set_Item_Cane_01", doused);
        // The attic's chimney movie ends here, down the flue: the present and the mouse drop into the cold hearth in a
        // puff of soot. Seen only from the attic, they were simply gone, and nothing said where.
        var dropping = fallen.Bounds.Move(0, -70);
        cold.Frame(
            "Movie_Chimney01_01",
            new SootPuff(inside),
            fallen.At(dropping, 12),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(dropping.At(.5f, -.25f), 90), 90),
            FeelingBeside(Emote.Kinds.Surprise, Rect.Around(dropping.At(.9f, 0), 70))
        );
        burning
            .Variant("R03_Fireplace00_03", "Set_Item_Cane_02", doused, fallen)
            .Button("Btn_R03_Fireplace00_04", fallen);
        var fleeing = Mouse.At(parcel.Move(-110, -20), -15);
        burning
            .Frame(
                "Movie_Mouse00_00",
                doused,
                Present.At(parcel),
                fleeing,
                FeelingBeside(Emote.Kinds.Surprise, fleeing)
            )
            .Framing(inside.Grow(30));
        burning.Variant("R03_Fireplace00_04", "Set_Movie_Mouse", doused, settled);
        parlour
            .Repaint("Room03_03", "Set_Item_Snowman_00", doused)
            .Repaint("Room03_04", "Set_Item_Cane_02", fallen)
            .Repaint("Room03_05", "Set_Movie_Mouse", settled);
    }

    /// <summary>A key hung by the hole of its bow on a peg, its shaft swung a little off the plumb.</summary>
    static Placed HungFrom(Rect peg, Key key) => key.Touching(new(.1f, .5f), peg.Centre, 72, 81);

    static Placed KnifeIn(Fireplace hearth) => Blade.At(hearth.Inside.Part(.36f, .6f, .5f, .3f), 15);

    /// <summary>
    /// A thing lying in the flames, glowing, a tongue of fire licking over it and the ring at its end showing: players
    /// who saw nothing in the fire had no reason to put it out.
    /// </summary>
    static Prop[] InTheFire(Placed thing) => [new HeatGlow(thing.Bounds), thing, new FlameLick(thing.Bounds)];

    /// <summary>
    /// A thing left in the fire that the snow put out: wet grey ash round it, the last embers dark, smoke rising,
    /// and a ring at the end of its handle that a hook will catch, since the ash is still too hot for a hand.
    /// </summary>
    static Prop[] Quenched(Placed thing)
    {
        var ash = new WetAsh(thing.Bounds.Inset(-24, 0).Move(0, 8));
        var smoke = new SteamWisps().At(Rect.Around(thing.Bounds.At(.6f, 0), 80, 96).Move(0, -40));
        return [ash, thing, smoke];
    }
}
