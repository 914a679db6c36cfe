using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    static readonly Cow Calf = new();
    static readonly TeddyBear Teddy = new(Oak) { Bow = Red };

    void AddMusicRoom()
    {
        var piano = new Piano(new(120, 720, 490, 460), 0xf08e84)
        {
            Style = Piano.Styles.Rounded,
            Open = true,
            Ledge = Cubbies.Maple,
        };
        var score = SheetMusic(piano.MusicStand);
        var board = new Painting(new(670, 560, 240, 210), Cubbies.Maple) { Style = Painting.Styles.NoticeBoard };
        var letter = new Envelope(0xfdeef0);
        var envelope = letter.At(board.Sheet.Scale(.84f));
        var cutLine = new Sketch(
            envelope.Spot(letter.Bounds.Part(0, .06f, 1, .1f)),
            (b, r) =>
            {
                foreach (var dash in r.Columns(12, 5))
                    b.Line(dash.At(0, .5f), dash.At(1, .5f), Red, 1.6f);
                b.Draw(Snips.At(Rect.Around(r.At(.12f, .5f), 24)));
            }
        );
        var stand = new Cubbies(new(930, 960, 230, 210), 1, 1);
        var door = new CubbyDoor(stand.Cell(0), Purple) { HasKeyhole = false, Emblem = new Note(3) };
        var bear = Teddy.StandingIn(stand.Bounds.OnTop(.5f, 190, 228));
        var cow = Calf.StandingIn(new(600, 1040, 240, 285));
        var wish = Wish(Things.Crown, cow);
        var holder = new BatteryHolder(2, 1).At(bear.Spot(Teddy.Belly));
        var sixSpots = LadybirdSticker(6, 520, 560);

        var room = Room(
                "Room04",
                MusicRoom,
                Murals.Melody(new(140, 300, 970, 190)),
                Murals.Cloud(76, 356, 250),
                Murals.Cloud(985, 305, 240),
                new Figure("musical-notes").At(new(700, 280, 90, 90), 10),
                LadybirdSticker(2, 1060, 600),
                sixSpots,
                PaperChain(3),
                piano,
                score,
                new PosyVase(Murals.Crayons[4], Red, Yellow, Pink).StandingIn(piano.Bounds.OnTop(.16f, 100, 150)),
                board,
                envelope,
                cutLine,
                stand,
                door,
                bear,
                holder,
                new Chair(new(270, 1110, 190, 160), Murals.Crayons[2])
                {
                    HasBack = false,
                    Style = FurnitureStyle.Modern,
                },
                Toy("drum", 170, 1440, 170),
                new Sketch(new(980, 1300, 140, 140), (b, r) => b.DrawLying(new Figure("maracas").At(r, 70))),
                cow,
                wish,
                Noon
            )
            .BackTo("Room01");

        // The piano's close-up takes in the ladybird over it whole, so that its spots can be counted from near: cut off
        // at its top, a player had to guess their number.
        room.CloseUp("R04_Piano00_00", piano)
            .Framing(piano.Bounds.Union(sixSpots.Bounds).Grow(16))
            .PickUp("Item_ExtraItem_04", piano.Bounds.OnTop(.5f, 48, 48))
            .CloseUp("R04_Piano00_01", piano.Bounds.Part(.08f, .05f, .84f, .55f))
            .CloseUp("R04_Piano00_02", score);

        var card = CrownCard(envelope.Bounds.Part(.16f, -.06f, .68f, .8f));
        var sealedUp = room.CloseUp("R04_Envelope00_00", board).Button("Btn_R04_Envelope00_01", envelope);
        // The envelope is cut open and its card and golden sheet come out together, so that the card's recipe is
        // read while the sheet is handed over, not only after it.
        sealedUp.Frame(
            "Movie_Envelope00_00",
            cutLine.Gone(),
            Things.GoldenPaper.At(envelope.Bounds.Part(.5f, -.3f, .56f, .42f), 14),
            card,
            Snips.At(Rect.Around(envelope.Bounds.At(.02f, .02f), 110), 60)
        );
        sealedUp
            .Variant("R04_Envelope00_01", "Set_Item_Scissors_01", cutLine.Gone(), card)
            .CloseUp("R04_Envelope00_02", card);

        var crowned = (Glad: cow with { Thing = Calf with { Mood = AnimalMood.Happy } }, Wearing: CrownOn(cow));
        AddGift(
            room,
            "R04",
            "Cow00",
            "Set_Item_PaperCrown_00",
            (cow, wish),
            crowned,
            ToyKeys[2],
            cow.Spot(Calf.Head.Part(.3f, .7f, .4f, .28f))
        );

        var powered = holder.Becomes(new BatteryHolder(2, 2).At(holder));
        var face = new ButtonFace(door.Bounds.Inset(4, 10), QG00_Answers.Bear00)
        {
            Style = LockStyle.Painted(Purple),
            Motif = new Note(3),
        };
        // Once it has its batteries the bear is glad and sings, and its belly sparkles: the lock below wakes with it.
        var glad = bear with
        {
            Thing = Teddy with { Mood = AnimalMood.Happy },
        };
        Prop[] singing =
        [
            new Figure("musical-notes").At(Rect.Standing(bear.Bounds.Right + 14, bear.Bounds.Top + 176, 66, 66), 12),
            Sparkle(holder.Bounds.Grow(30)),
        ];
        var still = room.CloseUp("R04_Bear00_00", stand.Bounds.Union(bear));
        still
            .CloseUp("R04_Bear00_01", bear)
            .Button("Btn_R04_Bear00_02", holder.Bounds.Grow(20))
            .Placement("Set_Battery_00", powered, "Set_Item_Battery_00");
        still
            .Variant("R04_Bear00_02", "Set_Item_Battery_00", [powered, glad, .. singing])
            .Lock(face, "Btn_R04_ButtonBear00Button", "Btn_R04_EnterBear00")
            .Framing(stand.Bounds.Move(0, -40))
            .Variant("R04_Bear00_03", "CheckBear00", door with { Open = true }, face.Gone())
            .Framing(stand.Bounds.Union(bear))
            .PickUp("Item_LastKey_00", door.Inside.Move(0, 20), turn: 15);

        glimpses["Room04"] = Steps(
            ("Set_Item_Scissors_01", [cutLine.Gone(), card]),
            ("Set_Item_PaperCrown_00", [crowned.Glad, crowned.Wearing, wish.Gone()]),
            ("Set_Item_Battery_00", [powered, glad, .. singing]),
            ("CheckBear00", [door with { Open = true }])
        );
        AddEndings();
    }

    /// <summary>The class photograph under the rainbow, and the same again with a bracelet for everyone.</summary>
    void AddEndings()
    {
        const AnimalMood Happy = AnimalMood.Happy;
        var dog = (Spot with { Mood = Happy }).StandingIn(new(70, 900, 290, 276));
        var pig = (Momo with { Mood = Happy }).StandingIn(new(310, 850, 220, 234));
        var cow = (Calf with { Mood = Happy }).StandingIn(new(520, 780, 250, 297));
        var bear = (Teddy with { Mood = Happy }).StandingIn(new(790, 860, 190, 228));
        var seal = new Seal { Mood = Happy }.StandingIn(new(920, 1020, 280, 168));
        var photograph = Still(
            EndingPicture,
            Playground,
            Murals.Rainbow(new(170, 400, 940, 470)),
            new Fence(new(-100, 740, 1500, 130), Paper, FenceStyle.Picket),
            new Bush(new(40, 740, 260, 160), Green) { Flowers = Pink },
            new Bush(new(980, 740, 260, 160), Green) { Flowers = Yellow },
            pig,
            cow,
            bear,
            dog,
            seal,
            HatOn(dog),
            TagOn(pig),
            CrownOn(cow),
            Noon
        );
        photograph.Still(
            BonusEndingPicture,
            [
                .. new[] { dog, pig, cow, bear, seal }.Select(friend =>
                    Things.Bracelet.At(Rect.Around(friend.Bounds.At(.5f, 1.06f), 100))
                ),
                Murals.PaperChain(new(-20, 430, 1320, 110), 2),
                Sparkle(new(220, 600, 200, 200)),
                Sparkle(new(860, 600, 200, 200)),
            ]
        );
    }

    static Prop SheetMusic(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Shadow(r.Move(2, 3), 3);
                b.Fill(r, Paper, 4, .03f);
                // Whose tune it is, and where its notes are turned into the bear's shapes.
                b.Draw(
                    Teddy.At(r.Part(.33f, .04f, .16f, .28f)),
                    new PlayClock(new(0, 0, 100, 110), QG00_Answers.Room03Door00).At(r.Part(.52f, .05f, .15f, .26f))
                );
                foreach (var line in r.Part(.04f, .4f, .92f, .5f).Rows(5))
                    b.Line(line.At(0, .5f), line.At(1, .5f), Ink.Faded(.25f), 1);
                foreach (
                    var (beat, length) in r.Part(.06f, .4f, .88f, .48f)
                        .Columns(QG00_Answers.Bear00.Length)
                        .Zip(QG00_Answers.Bear00.Answer)
                )
                    b.Draw(new Note(length).At(beat.Scale(.86f)));
            }
        );

    /// <summary>How to make a crown: scissors and glue.</summary>
    static Prop CrownCard(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                b.Shadow(r.Move(1, 2), 2);
                b.Fill(r, 0xdff0fa, 4, .03f);
                b.Draw(
                    Aslant(Snips).At(r.Part(.08f, .08f, .34f, .38f)),
                    new GluePot().At(r.Part(.58f, .06f, .34f, .38f)),
                    Things.Crown.At(r.Part(.25f, .52f, .5f, .42f))
                );
                b.Text("+", r.At(.5f, .28f), 22, Ink);
            }
        );
}
