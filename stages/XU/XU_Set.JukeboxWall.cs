/*
 * Builds the wall with the way out: the locked exit, a crate held shut by screws, and a jukebox
 * with two locks. AddJukeboxWall makes the props first and passes them to Room, then hands the
 * same props and the finished wall to helpers that add the close-ups, their later looks and the
 * title and ending pictures. Looks are tied to flags such as isDriver or checkJukeNum, and the
 * helpers need the wall to exist before they can add to it.
 */
using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

public sealed partial class XU_Set
{
    void AddJukeboxWall()
    {
        var door = new Door(new(110, 450, 300, 650), Spruce)
        {
            Style = DoorStyle.Panelled,
            HasKeyhole = true,
            Trim = Larch,
            Metal = Brass,
            Beyond = Outside,
        }.Live("ExitDoor");
        var skis = new SkiRack(new(470, 210, 300, 380));
        // The sign draws XU_Answers.Box, the same value that the tin's dials are checked against,
        // so a new code needs no change here.
        var sign = new Painting(new(480, 600, 280, 120), Larch)
        {
            Style = Painting.Styles.Sign,
            Ground = Wool,
            Subject = new RowClue(new(0, 0, 300, 110), XU_Answers.Box) { Arrowed = true },
        };
        var table = new Table(new(500, 860, 240, 250), Larch) { Style = FurnitureStyle.Rustic };
        // The crate is placed from the table's top and the screws from the crate's bounds, so
        // moving the table carries them all along.
        var crate = new LiddedBox(table.Top.OnTop(.5f, 210, 150), Honey)
        {
            Style = LiddedBox.Styles.Chest,
            Trim = Iron,
        }.Live("Crate");
        // The array is made once and shared: the wall shows these screws, and AddCrate and
        // AddTitleAndEnding later swap the same ones for removed screws.
        Prop[] screws = [.. Screws(crate).Select(place => new Screw(Iron).At(place))];
        var jukebox = new Jukebox(new(850, 600, 330, 500), Cranberry)
        {
            Bare = true,
            Lights = [Mustard, Cranberry],
        }.Live("Jukebox");
        // A small picture of the jukebox above the number says where the code belongs. The number
        // is XU_Answers.JukeNum, which the first lock also uses.
        var memo = new PinnedCard(
            new(880, 300, 200, 250),
            new Jukebox(new(0, 0, 320, 500), Cranberry) { Bare = true },
            new NumeralClue(new(0, 0, 200, 120), XU_Answers.JukeNum, NumeralStyle.Dice)
        );
        // Kept in a variable because the room's light is centred on it as well as on the jukebox's
        // glass.
        var lamp = new Sconce(new(440, 300, 80, 120), Brass);

        var wall = Room(
            "Room00",
            [
                LivingRoom,
                new KnitBand(new(70, 176, 1140, 40)),
                door,
                new NameBoard(new(140, 362, 240, 72), "ARDVEL"),
                new LogBasket(new(90, 1150, 170, 150)),
                new PottedPlant(new(760, 960, 80, 140), Cranberry, PlantStyle.Spiky),
                skis,
                sign,
                lamp,
                table,
                crate,
                .. screws,
                memo,
                jukebox,
                new Rug(new(250, 1170, 780, 170), Cranberry, Wool) { Style = RugStyle.Diamonds },
                LitBy(lamp.Bounds.Centre, jukebox.Glass.Centre),
            ]
        );

        AddExit(wall, door);
        var skiView = wall.CloseUp("R00_Ski00_00", skis.Bounds.Union(sign));
        wall.CloseUp("R00_Memo00_00", memo);
        // The crate's lid shows below the sign: a tap on it, either side of the way back, goes to the crate.
        var crateView = AddCrate(wall, crate, screws);
        // The crate's close-up must exist before the ski view can open onto it. The two strips
        // cover the first 33% and the last 32% of the crate's width, which on a crate 210 wide
        // leaves about 73 free in the middle.
        skiView
            .Opens(crateView, crate.Bounds.Part(0, 0, .33f, 1))
            .Opens(crateView, crate.Bounds.Part(.68f, 0, .32f, 1));
        AddJukebox(wall, jukebox);
        AddTitleAndEnding(wall, door, jukebox, crate, screws);
    }

    /// <summary>The four screws at the corners of the crate's lid.</summary>
    static IEnumerable<Rect> Screws(LiddedBox crate) =>
        [
            .. new[] { (.1f, .12f), (.9f, .12f), (.1f, .82f), (.9f, .82f) }.Select(at =>
                Rect.Around(crate.Bounds.At(at.Item1, at.Item2), 22)
            ),
        ];

    static void AddExit(View wall, Door door)
    {
        // The close-up is cropped to the upper part of the door: of its 650 height it starts 26
        // down and shows 455.
        var shut = wall.CloseUp("R00_Door00_00", door)
            .Framing(door.Bounds.Part(0, .04f, 1, .7f))
            .Button("Btn_R00_Door00_01", door.Opening);
        // The two frames show the key going in and then turned by 90 degrees. The key is drawn at
        // twice the keyhole's size, and both frames share one framing so that only the key seems
        // to move.
        shut.Frame("Movie_Door00", new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2))).Framing(door.Keyhole.Grow(80));
        shut.Frame(
                "Movie_Door01",
                new InsertedKey(Key.Exit).At(door.Keyhole.Scale(2), 90),
                Sparkle(door.Keyhole.Scale(3.4f))
            )
            .Framing(door.Keyhole.Grow(80));
        // This look passes null where the crate and the jukebox name a flag, so no flag is tied to
        // the open door.
        shut.Variant("R00_Door00_01", when: null, door with { Open = true }).Framing(door);
    }

    /// <summary>
    /// The shut view is returned because the ski close-up also opens onto it.
    /// </summary>
    static View AddCrate(View wall, LiddedBox crate, Prop[] screws)
    {
        var shut = wall.CloseUp("R00_Box00_00", crate).Button("Btn_R00_Box00_01", crate);
        // Becomes puts a removed screw in the place of each tight one. Adding new screws without
        // it would leave the tight ones on show as well.
        Prop[] loose = [.. screws.Select(screw => screw.Becomes(new Screw(Iron) { Removed = true }.At(screw.Bounds)))];
        shut.Variant("R00_Box00_01", "isDriver", [crate with { Open = true }, .. loose])
            .PickUp("Item_Battery_00", Rect.Around(crate.Inside.At(.32f, .6f), 80), -30)
            .PickUp("Item_Orange00_00", Rect.Around(crate.Inside.At(.7f, .55f), 80));
        return shut;
    }

    /// <summary>
    /// The looks follow the puzzle: the first coin brings up the number lock, its answer opens the
    /// case on the bathroom key, a second coin brings up the letter lock, and that answer reveals
    /// the remote control. Each look starts again from the plain jukebox, so Playing, Open and the
    /// solved numbers have to be repeated in every later one; a setting left out would fall back to
    /// its first state.
    /// </summary>
    static void AddJukebox(View wall, Jukebox jukebox)
    {
        // The numbers' plate reaches up to the foot of the glass and the letters' down to the top of the grille, so
        // that their drums are large enough for quick runs of taps.
        var numbersPlace = Rect.Edges(
            jukebox.LockPlace.Left,
            jukebox.Glass.Bottom + 2,
            jukebox.LockPlace.Right,
            jukebox.LockPlace.MidY
        );
        var numbers = Dials(numbersPlace.Grow(4), XU_Answers.JukeNum, DeepRed);
        var lettersPlace = Rect.Edges(
            jukebox.LockPlace.Left,
            jukebox.LockPlace.MidY,
            jukebox.LockPlace.Right,
            jukebox.Grille.Top - 2
        );
        var letters = Dials(lettersPlace.Grow(4), XU_Answers.JukeAlpha, Larch);
        // The same slot takes both coins, under one button before the number lock and another
        // after it.
        var slot = jukebox.CoinSlot;
        var first = wall.CloseUp("R00_Jukebox00_00", jukebox).Button("Btn_R00_Jukebox00_01", slot.Grow(40));
        first
            .Variant("R00_Jukebox00_01", "isCoin00", jukebox with { Playing = true })
            .Lock(numbers, "Btn_JukeNumAlpha")
            .Framing(numbers);
        // The lock is gone from this look, but its face stays with IsSolved set, so the solved
        // drums remain in view beside the key.
        var afterNumbers = first
            .Variant(
                "R00_Jukebox00_02",
                "checkJukeNum",
                jukebox with
                {
                    Playing = true,
                    Open = true,
                },
                numbers with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_BathroomKey_00", Rect.Around(jukebox.Inside.At(.5f, .6f), 110))
            .Button("Btn_R00_Jukebox00_03", slot.Grow(40));
        first
            .Variant(
                "R00_Jukebox00_03",
                "isCoin01",
                jukebox with
                {
                    Playing = true,
                    Open = true,
                },
                numbers with
                {
                    IsSolved = true,
                }
            )
            .Lock(letters, "Btn_JukeAlpha")
            .Framing(letters);
        first
            .Variant(
                "R00_Jukebox00_03_1",
                "checkJukeAlpha",
                jukebox with
                {
                    Playing = true,
                    Open = true,
                    Window = Jukebox.Windows.Songs,
                },
                numbers with
                {
                    IsSolved = true,
                },
                letters with
                {
                    IsSolved = true,
                }
            )
            .PickUp("Item_RemoteController_00", Rect.Around(jukebox.Inside.At(.5f, .5f), 120), 20);
        _ = afterNumbers;
    }

    /// <summary>
    /// Both pictures are stills of the same wall with some props replaced, so a change to the room
    /// shows in them too. The title leaves the crate and the jukebox shut, so as not to give away
    /// what happens to them.
    /// </summary>
    void AddTitleAndEnding(View wall, Door door, Jukebox jukebox, LiddedBox crate, Prop[] screws)
    {
        // The lodge's dog waits on the rug in the title, and sees the player out at the end, its scarf on.
        var dog = new Dog(DogCoat.Golden) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Cranberry };
        wall.Still(
                TitlePicture,
                door with
                {
                    Open = true,
                },
                jukebox with
                {
                    Playing = true,
                },
                (dog with { Mood = AnimalMood.Happy }).StandingIn(new(560, 1130, 220, 210))
            )
            .Framing(Shot.Sheet.Part(.05f, .2f, .9f, .6f));
        // The framing starts from the door's centre, (260, 775), and moves it to (500, 835),
        // towards the crate and the dog on the right.
        wall.Still(
                EndingPicture,
                [
                    // The wall as the player leaves it: the crate unscrewed and open, the jukebox open and playing.
                    door with
                    {
                        Open = true,
                    },
                    crate with
                    {
                        Open = true,
                    },
                    .. screws.Select(screw => screw.Becomes(new Screw(Iron) { Removed = true }.At(screw.Bounds))),
                    jukebox with
                    {
                        Playing = true,
                        Open = true,
                        Window = Jukebox.Windows.Songs,
                    },
                    Sparkle(door.Opening.Scale(.6f)),
                    (dog with { Mood = AnimalMood.Happy, Pose = Dog.Poses.Begging }).StandingIn(
                        new(430, 1120, 220, 210)
                    ),
                ]
            )
            .Framing(Rect.Around(door.Bounds.Centre + new Vector2(240, 60), 700, 820));
    }
}
