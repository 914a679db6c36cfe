using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>A bakery on a snowy Christmas night: the shop, the kitchen, the parlour and the attic.</summary>
public sealed partial class QF00_Set : StageSet
{
    static readonly FirGarland Swags = new(new(70, 205, 1140, 62), 4);

    static readonly Dog Snowy = new(DogCoat.White) { Neckwear = Dog.Neckwears.Scarf, NeckColour = Palette.Red };
    static readonly Dog Glad = Snowy with { Mood = AnimalMood.Happy };
    static readonly Dog Munching = Snowy with { Pose = Dog.Poses.Eating };

    public QF00_Set()
    {
        AddItems();
        AddWindowWall();
        AddCounterWall();
        Turning("Room00", "Room01");
        AddKitchen();
        AddParlour();
        AddAttic();
        AddEndings();
    }

    static LiddedBox Gift(Rect place, Colour paper) =>
        new(place, paper) { Style = LiddedBox.Styles.Gift, Trim = Lamplight };

    /// <summary>The parlour tree's baubles, each frosted with a symbol of the shelf's code in its order.</summary>
    static Bauble[] ParlourBaubles =>
        [.. QF00_Answers.Shelf01.Solution.Select(symbol => new Bauble(Icing) { Emblem = symbol.Look })];

    static Prop Standing(string figure, Rect place) => new Figure(figure).StandingIn(place);

    static Prop KeyIn(Rect keyhole, Key key) => new InsertedKey(key).At(keyhole.Scale(1.8f));

    void AddEndings()
    {
        var window = new RoomWindow(new(190, 720, 520, 340), Cream)
        {
            Style = WindowStyle.Picture,
            Contents = [new LitInterior(new(200, 730, 500, 320))],
        };
        var door = new Door(new(790, 660, 250, 500), Fir)
        {
            Fittings = [DoorWreath(0, new(840, 730, 150, 150))],
            Trim = Cream,
        };
        var sign = new Painting(new(190, 540, 520, 120), Cream)
        {
            Style = Painting.Styles.Sign,
            Ground = Cranberry,
            Subject = SignWord("BAKERY"),
        };
        var tree = new ChristmasTree(new(1020, 790, 250, 430), []) { Lit = true };
        string[] wares = ["bread", "birthday-cake", "croissant"];
        Prop[] street =
        [
            // No moon over the street: the top of the picture lies under the title's and the endings' lettering.
            new OutdoorShell(Street with { Bare = true }, new SnowCover())
            {
                Facade = new Brickwork(Gingerbread),
                FacadeBounds = new(120, 480, 1000, 680),
                Roof = Frost,
            },
            window,
            .. wares.Select((ware, i) => Standing(ware, window.Sill.OnTop(.22f + i * .28f, 125, 125))),
            new FirGarland(new(190, 710, 520, 40), 2),
            sign,
            door,
            tree,
            new Light(TimeOfDay.Night) { Lamps = [window.Bounds.Centre, door.Bounds.Centre, new(600, 1200)] },
            new Snowfall(),
        ];
        var dog = new Rect(560, 1020, 250, 240);
        Still(TitlePicture, street);
        // The endings show the shop as the player leaves it: the front door stands open on the lit shop, and the
        // snowman, which went into the fireplace, is not out in the street.
        Prop[] left =
        [
            .. street.Select(prop =>
                prop == door ? door with { Open = true, Beyond = new LitInterior(door.Bounds) } : prop
            ),
        ];
        Still(EndingPicture, [.. left, Glad.StandingIn(dog)]);
        Still(
            BonusEndingPicture,
            [
                .. left,
                new BearClerk(AnimalMood.Happy).StandingIn(new(250, 900, 260, 360)),
                (Glad with { Pose = Dog.Poses.Begging }).StandingIn(dog),
                FeelingBeside(Emote.Kinds.Hearts, dog),
                Gift(new(850, 1160, 120, 96), Cranberry),
                .. Ornaments.Select((bauble, i) => bauble.At(tree.Place(i))),
            ]
        );
    }

    static Prop SignWord(string word) => new Lettering(new(0, 0, 400, 90), word) { Ink = Cream };
}
