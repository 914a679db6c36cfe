using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

public sealed partial class QG00_Set
{
    static readonly Cow Calf = new();
    static readonly TeddyBear Teddy = new(Oak) { Bow = Red };

    void AddMusicRoom()
    {
        var piano = new Piano(new(120, 720, 490, 460), PianoCoral)
        {
            Style = Piano.Styles.Rounded,
            Open = true,
            Ledge = Cubbies.Maple,
        };
        var score = new SheetMusic(
            piano.MusicStand,
            Teddy,
            new PlayClock(new(0, 0, 100, 110), QG00_Answers.Room03Door00),
            QG00_Answers.Bear00
        );
        var board = new Painting(new(670, 560, 240, 210), Cubbies.Maple) { Style = Painting.Styles.NoticeBoard };
        var letter = new Envelope(EnvelopePink);
        var envelope = letter.At(board.Sheet.Scale(.84f)).Live("Envelope");
        var cutLine = new CutLine(envelope.Spot(letter.Bounds.Part(0, .06f, 1, .1f)), Red, Snips);
        var stand = new Cubbies(new(930, 960, 230, 210), 1, 1);
        var door = new CubbyDoor(stand.Cell(0), Purple) { HasKeyhole = false, Emblem = new Note(3) };
        var bear = Teddy.StandingIn(stand.Bounds.OnTop(.5f, 190, 228));
        var cow = Calf.StandingIn(new(600, 1040, 240, 285)).Live("Cow");
        var wish = Wish(Things.Crown, cow);
        var holder = new BatteryHolder(2, 1).At(bear.Spot(Teddy.Belly)).Live("BatteryHolder");
        var sixSpots = LadybirdSticker(6, 520, 560);
        var twoSpots = LadybirdSticker(2, 1060, 600);

        var room = Room(
                "Room04",
                MusicRoom,
                Murals.Melody(new(140, 300, 970, 190)),
                Murals.Cloud(76, 356, 250),
                Murals.Cloud(985, 305, 240),
                new Figure("musical-notes").At(new(700, 280, 90, 90), 10),
                twoSpots,
                sixSpots,
                PaperChain(3),
                piano,
                score,
                new PosyVase(Crayons[4], Red, Yellow, Pink).StandingIn(piano.Bounds.OnTop(.16f, 100, 150)),
                board,
                envelope,
                cutLine,
                stand,
                door,
                bear,
                holder,
                new Chair(new(270, 1110, 190, 160), Crayons[2]) { HasBack = false, Style = FurnitureStyle.Modern },
                Toy("drum", 170, 1440, 170),
                new LyingThing(new Figure("maracas").At(new(980, 1300, 140, 140), 70)),
                cow,
                wish,
                Noon
            )
            .BackTo("Room01");

        // The piano's close-up takes in the ladybird over it whole, so that its spots can be counted from near: cut off
        // at its top, a player had to guess their number.
        // The bracelet on the piano's lid opens the piano as the piano does.
        var bracelet = piano.Bounds.OnTop(.5f, 48, 48);
        room.CloseUp("R04_Piano00_00", piano.Bounds.Union(bracelet))
            .Framing(piano.Bounds.Union(sixSpots.Bounds).Grow(16))
            .PickUp("Item_ExtraItem_04", bracelet)
            .CloseUp("R04_Piano00_01", piano.Bounds.Part(.08f, .05f, .84f, .55f))
            .CloseUp("R04_Piano00_02", score);

        AddLadybird(room, "R04_Ladybird00_00", sixSpots);
        AddLadybird(room, "R04_Ladybird01_00", twoSpots);

        var card = AddEnvelope(room, board, envelope, cutLine);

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

        var woken = AddBear(room, stand, door, bear, holder);

        // The piano's close-up takes in the notice board and the calf at its edges, and each is reached from there.
        this["R04_Piano00_00"].Beside(this["R04_Envelope00_00"]).Beside(this["R04_Cow00_00"]);

        glimpses["Room04"] = Steps(
            ("Set_Item_Scissors_01", [cutLine.Gone(), card]),
            ("Set_Item_PaperCrown_00", [crowned.Glad, crowned.Wearing, wish.Gone()]),
            ("Set_Item_Battery_00", woken),
            ("CheckBear00", [door with { Open = true }])
        );
        AddEndings();
    }

    /// <summary>The envelope pinned to the board, which the scissors cut open. Returns the card that comes out.</summary>
    static Prop AddEnvelope(View room, Painting board, Placed envelope, Prop cutLine)
    {
        var card = new CrownCard(
            envelope.Bounds.Part(.16f, -.06f, .68f, .8f),
            Aslant(Snips),
            new GluePot(),
            Things.Crown
        );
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
        return card;
    }

    /// <summary>The bear on the cubby, which batteries wake to sing over its lock. Returns what changes once it sings.</summary>
    static Prop[] AddBear(View room, Cubbies stand, CubbyDoor door, Placed bear, Prop holder)
    {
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
        return [powered, glad, .. singing];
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
}
