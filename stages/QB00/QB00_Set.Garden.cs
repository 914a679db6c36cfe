using static Escape.Stages.QB00.Cottage;

namespace Escape.Stages.QB00;

public sealed partial class QB00_Set
{
    /// <summary>The sign of the two mats that belong together.</summary>
    static readonly Prop TwoMats = new MatPair(GardenMat, SaunaMat);

    void AddGarden()
    {
        var cabin = new Rect(700, 470, 520, 560);
        var door = new Door(Rect.Standing(cabin.MidX - 40, cabin.Bottom, 210, 440), Palette.Walnut)
        {
            Style = DoorStyle.Plank,
            HasKeyhole = true,
            Handle = DoorHandle.Ring,
            Trim = Linen,
            Beyond = SaunaShell,
        }.Live("SaunaDoor");
        // Hung below the top strap, which it would otherwise cut short.
        var signPlace = door.SignPlace.Scale(1.5f);
        door = door with
        {
            Fittings = [SaunaSign.Look.At(signPlace with { Y = door.Opening.At(0, .34f).Y - signPlace.Height / 2 })],
        };
        var fence = new ShapePosts(new(150, 690, 360, 300), QB00_Answers.Shelf01);
        var telescope = new Telescope().StandingIn(new(520, 750, 170, 290)).Live("Telescope");
        var mat = new Rug(Rect.Around(new(door.Bounds.MidX, cabin.Bottom + 50), 270, 76), GardenMat, FaluRed)
        {
            Style = RugStyle.Plain,
            Motif = new HalfDigits(QB00_Answers.Shelf03.Text, 0),
        };
        var kennel = new DogHouse(new(100, 1110, 300, 280), LakeBlue).Live("Kennel");
        var tub = new Tub(new(880, 1190, 320, 230)).Live("Tub");

        var garden = Room(
                "Room04",
                new OutdoorShell(Lake, new Lawn(Grass) { Flowers = Linen })
                {
                    GroundLine = 930,
                    Facade = new LogWall(FaluRed),
                    FacadeBounds = cabin,
                    Roof = Palette.Iron,
                },
                new GardenTree(new(-120, 130, 440, 830), BirchLeaves, TreeStyle.Birch),
                new Fence(new(-60, 882, 215, 108), Palette.Paper, FenceStyle.Picket),
                fence,
                door,
                new RoomWindow(Rect.Around(cabin.At(.84f, .4f), 110, 130), Linen)
                {
                    Outside = new(Scenery.Forest, TimeOfDay.Morning),
                },
                mat,
                telescope,
                kennel,
                tub,
                Morning
            )
            .BackTo("Room02");

        garden
            .CloseUp("R04_Fence00_00", fence)
            .PickUp("Item_ExtraItem_04", fence.Bounds.OnFloor(.92f, 30, 28).Move(0, 26));
        garden.CloseUp("R04_Mat00_00", mat).Showing(new Lawn(Grass).Over(Shot.Sheet), MatFromAbove(GardenMat, half: 0));

        AddSaunaDoor(garden, door, mat);
        var dog = AddKennel(garden, kennel);
        var bather = AddTub(garden, tub);
        garden.Repaint("Room04_01", "Set_Stick_01", dog).Repaint("Room04_02", "Set_WaterCassotte01_00", bather);
        // Framed up to the sky over the treetops, which a tighter crop cuts into pale wedges.
        var stand = telescope.Bounds;
        AddTelescope(
            garden
                .CloseUp("R04_Telescope00_00", telescope)
                .Framing(Rect.Edges(stand.Left, stand.Top - 150, stand.Right, stand.Bottom)),
            telescope
        );

        AddEndings(garden, door, tub, kennel, bather);
        // The telescope and the tub stand at the edges of the sauna door's view, shut or open, and open from there.
        foreach (var doorway in new[] { "R04_SaunaDoor00_00", "R04_SaunaDoor00_01" })
            this[doorway].Beside(this["R04_Telescope00_00"]).Beside(this["R04_Pail00_00"]);
    }

    /// <summary>The sauna's door, which the sauna key opens as the pig comes across the grass to it.</summary>
    static void AddSaunaDoor(View garden, Door door, Rug mat)
    {
        // Framed with room below the mat, so that the back button does not sit on it.
        var locked = garden
            .CloseUp("R04_SaunaDoor00_00", door)
            .Framing(Rect.Edges(door.Bounds.Left, door.Bounds.Top - 30, door.Bounds.Right, mat.Bounds.Bottom + 110))
            .Button("Btn_R04_SaunaDoor00_01", door.Opening);
        // As the key turns, the pig comes trotting across the grass from the house, which it wanted to leave for the
        // sauna: so its place at the table indoors is empty from now on, and what it leaves there is worth a look.
        var pig = (Possu with { Mood = AnimalMood.Happy }).At(
            Rect.Standing(door.Bounds.Left - 70, mat.Bounds.Bottom + 60, 190, 200)
        );
        locked.Frame(
            "Movie_SaunaDoor00_00",
            new InsertedKey(new(Palette.Steel)).At(door.Keyhole.Scale(2)),
            Sparkle(door.Keyhole.Scale(3.4f)),
            pig,
            Feeling(Emote.Kinds.Hearts, Rect.Around(pig.Bounds.At(.75f, 0), 64)),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(pig.Bounds.At(-.15f, .55f), 90), 0)
        );
        locked
            .Variant("R04_SaunaDoor00_01", "Set_SaunaKey_00", door with { Open = true })
            .Doorway("Btn_R04_GoRoom05", door.Opening, "Room05");
    }

    /// <summary>The endings: the dog at play by the open sauna, and the bonus one's coffee on the grass.</summary>
    static void AddEndings(View garden, Door door, Tub tub, DogHouse kennel, Prop bather)
    {
        var friends = Musti with { Pose = Dog.Poses.Running, Mood = AnimalMood.Happy, Carrying = RedBall };
        garden
            .Still(EndingPicture, friends.StandingIn(new(430, 990, 330, 310)), bather, door with { Open = true })
            .Framing(Shot.Sheet.Part(.14f, .34f, .76f, .66f));
        garden
            .Still(
                BonusEndingPicture,
                (Musti with { Pose = Dog.Poses.Begging, Mood = AnimalMood.Happy }).StandingIn(new(330, 960, 290, 280)),
                (Possu with { Mood = AnimalMood.Happy }).StandingIn(new(720, 1000, 230, 244)),
                new Cup(LakeBlue) { Liquid = Palette.Walnut, Steaming = true }.StandingIn(new(580, 1160, 90, 86)),
                new SugarCubes().StandingIn(new(660, 1190, 70, 64)),
                Feeling(Emote.Kinds.Hearts, new(590, 900, 140, 140)),
                tub.Gone(),
                kennel.Gone(),
                door with
                {
                    Open = true,
                }
            )
            .Framing(Shot.Sheet.Part(.22f, .5f, .56f, .44f));
    }

    /// <summary>A mat seen from straight above, with its half of the digits that the two mats make.</summary>
    static Prop MatFromAbove(Colour colour, int half)
    {
        var mat = Rect.Around(Shot.Sheet.At(.5f, .46f), 1080, 680);
        return new DoorMat(mat, colour, FaluRed)
        {
            Edge = DoorMat.Edges.Narrow,
            Contents = [new HalfDigits(QB00_Answers.Shelf03.Text, half).At(mat.Inset(130))],
        };
    }

    static Prop AddKennel(View garden, DogHouse kennel)
    {
        var hole = kennel.Inside;
        var seat = Rect.Standing(kennel.Bounds.Right + 30, kennel.Bounds.Bottom + 30, 220, 210);
        var dog = Musti.StandingIn(seat).Live("Dog");
        var wish = new ThoughtBubble(RedBall).At(Rect.Standing(seat.Right - 20, seat.Top + 10, 100, 96));
        // Right at the back, against the kennel's far wall: small with distance and warm in its dusk, well past a
        // hand at the doorway; still the same cream bone that the stick brings out, with nothing of metal about it.
        var bone = new KennelBone(
            Rect.Standing(kennel.Back.MidX, kennel.Back.Bottom + 3, kennel.Back.Width * .62f, 16)
        );
        garden.Placement("BoneInKennel", bone, When.Not("Set_Stick_01"));
        var subject = kennel.Bounds.Union(seat);

        var empty = garden.CloseUp("R04_DogHouse00_00", subject, bone).Button("Btn_R04_DogHouse00_01", hole.Grow(20));
        empty.Frame("Movie_DogHouse00_00", Stick.Touching(StickBladeTip, kennel.Back.At(.72f, .95f), 320, 112));
        // The bone the stick brought out is the dog's now: it lies under its front paws. Left on the grass by the
        // kennel, it read as a thing to pick up that would not come.
        var fished = bone.Becomes(new Bone().At(Rect.Standing(seat.MidX - 10, seat.Bottom + 26, 118, 46), -4));
        // The movie's second frame is the dog leaving its bed indoors, drawn with the bed.

        var home = empty
            .Variant("R04_DogHouse00_01", "Set_Stick_01", fished, dog)
            .Placement("DogWish", wish, When.Not("Set_Ball_00"))
            .Button("Btn_R04_DogHouse00_02", seat.Union(wish));
        Prop Doing(Dog.Poses pose, Prop? carrying) =>
            dog with
            {
                Thing = Musti with { Pose = pose, Mood = AnimalMood.Happy, Carrying = carrying },
            };
        home.Frame("Movie_Dog00_00", Doing(Dog.Poses.Begging, null), RedBall.At(Rect.Around(seat.At(-.1f, -.3f), 56)));
        home.Frame(
            "Movie_Dog00_01",
            Doing(Dog.Poses.Running, RedBall),
            new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(seat.At(1.1f, .6f), 80))
        );
        home.Frame(
            "Movie_Dog00_02",
            Doing(Dog.Poses.Sitting, ColourKeys[2]),
            RedBall.StandingIn(Rect.Standing(seat.Left - 10, seat.Bottom, 56, 56)),
            Feeling(Emote.Kinds.Hearts, wish)
        );
        return new Group(dog, fished);
    }

    static Prop AddTub(View garden, Tub tub)
    {
        var full = garden.CloseUp("R04_Pail00_00", tub.Bounds.Grow(20).Move(0, -30)).Button("Btn_R04_Pail00_01", tub);
        var dip = Rect.Around(tub.Surface.At(.62f, .1f), 190, 110);
        foreach (var frame in new[] { "Movie_Pail00_00", "Movie_Pail01_00" })
            full.Frame(
                frame,
                new WaterSplash(Water).At(Rect.Around(tub.Surface.At(.42f, .1f), 130)),
                FullScoop.At(dip, -12)
            );

        var soaking = tub with { Bather = Possu with { Mood = AnimalMood.EyesShut } };
        full.Variant("R04_Pail00_01", "Set_WaterCassotte01_00", soaking);
        return soaking;
    }

    static void AddTelescope(View near, Prop telescope)
    {
        var lens = Rect.Around(Shot.Sheet.At(.5f, .47f), 1180);
        var huts = lens.Part(.09f, .4f, .82f, .26f).Columns(4, 22);
        var signs = QB00_Answers.Machine.ChoicesAt(0);

        // The huts stand neither in the levers' order nor in the answer's, so their places tell nothing.
        int[] hutOfLamp = [3, 0, 1, 2];
        Rect Window(int lamp) => huts[hutOfLamp[lamp]].Part(.14f, .36f, .72f, .56f).Square();
        // A lamp's turn is painted in its hut's gable as it lights.
        Rect Gable(int lamp) => Rect.Around(huts[hutOfLamp[lamp]].At(.5f, .15f), huts[0].Width * .3f);
        // The lantern on the jetty post is lit for as long as a round of the show lasts.
        var post = Rect.Standing(lens.MidX, huts[0].Bottom + 270, 26, 180);
        var lantern = Rect.Standing(post.MidX, post.Top + 6, 72, 98);

        HutSign[] hutSigns = [.. signs.Select((sign, lamp) => new HutSign(Window(lamp), Gable(lamp), sign.Look))];
        var shore = new ShoreInLens(Shot.Sheet, lens, huts, post, lantern, hutSigns);

        var through = near.CloseUp("R04_Telescope00_01", telescope.Bounds.Part(0, 0, 1, .45f)).Showing(shore);
        foreach (var (lamp, sign) in signs.Index())
        {
            var light = new LitWindow(Window(lamp).Grow(40), Window(lamp), sign.Look);
            through.Sprite($"Anime_Light00_{lamp}", new Indicator(light) { Rest = Indicator.Hidden });
        }
        foreach (var (turn, lamp) in QB00_Answers.Machine.Answer.Index())
        {
            // The lamp's turn, painted on the plate in its hut's gable as it lights.
            var badge = new NumberBadge(Gable(lamp), turn + 1, Palette.Brass) { Face = Colour.Day, Figures = .62f };
            through.Sprite($"Anime_LightTurn00_{turn}", new Indicator(badge) { Rest = Indicator.Hidden });
        }
        through.Sprite(
            "Anime_Lantern00",
            new Indicator(new JettyLantern(lantern.Grow(90), lantern, Lit: true)) { Rest = Indicator.Hidden }
        );
    }
}
