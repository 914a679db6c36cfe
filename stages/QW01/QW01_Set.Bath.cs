using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

public sealed partial class QW01_Set
{
    static readonly Symbol[] DrinkSigns = QW01_Answers.Refrigerator00.ChoicesAt(0).ToArray();

    /// <summary>The three drinks, by where they stand: the bath's, then the lounge's two. Each has a sign over it and one under it.</summary>
    static readonly TropicalDrink[] Drinks =
    [
        new(
            Palette.Orange,
            DrinkSigns[QW01_Answers.Refrigerator00.Answer[4]].Look,
            DrinkSigns[QW01_Answers.Refrigerator00.Answer[5]].Look
        ),
        new(
            Palette.Yellow,
            DrinkSigns[QW01_Answers.Refrigerator00.Answer[0]].Look,
            DrinkSigns[QW01_Answers.Refrigerator00.Answer[1]].Look
        ),
        new(
            Palette.Purple,
            DrinkSigns[QW01_Answers.Refrigerator00.Answer[2]].Look,
            DrinkSigns[QW01_Answers.Refrigerator00.Answer[3]].Look
        ),
    ];

    /// <summary>The drinks' colours in the order of the minibar's rows, which is that of the toiletries' colours.</summary>
    static readonly Colour[] MinibarRows = [Drinks[1].Colour, Drinks[2].Colour, Drinks[0].Colour];

    void AddBath()
    {
        var bath = new Bath(new(150, 860, 800, 300), new Tiling(Porcelain));
        var shower = new Shower(new(760, 330, 170, 520)).Live("Shower");
        var lamps = new[] { new Sconce(new(290, 290, 110, 165), Gilt), new Sconce(new(560, 290, 110, 165), Gilt) };
        var shampoo = new Rect(440, 706, 150, 194);
        var drink = Drinks[0].StandingIn(new(960, 880, 130, 240));
        var stool = new Table(new(935, 1080, 180, 150), Porcelain.Tone(-.1f)) { Round = true };
        var seal = new Seal { Mood = AnimalMood.Happy };
        // The heart shelf's sign between the lamps: their show is that shelf's clue.
        var heartPlate = new EmblemPlate(Gilt, ShelfSigns[2].Look).At(
            Rect.Around(new((lamps[0].Bounds.Right + lamps[1].Bounds.Left) / 2, lamps[0].Bounds.Bottom + 20), 80)
        );

        var room = Room(
                "Room05",
                BathShell,
                lamps[0],
                lamps[1],
                heartPlate,
                shower,
                bath,
                new Figure("lotion-bottle").At(shampoo),
                Sticker(2).At(Rect.Around(shampoo.At(.5f, .66f), 64, 80)),
                new PottedPlant(new(60, 900, 120, 280), Porcelain, PlantStyle.Spiky),
                stool,
                drink,
                new Rug(Rect.Around(new(600, 1290), 520, 110), BathTile.Tone(-.2f), Porcelain)
                {
                    Style = RugStyle.Plain,
                },
                Midnight(lamps[0].Bounds.Centre, lamps[1].Bounds.Centre)
            )
            .BackTo("Room04");

        AddLamps(room, lamps, heartPlate);
        room.CloseUp("R05_Drink00_00", drink.Bounds.Grow(40))
            .CloseUp("R05_Drink00_01", drink.Bounds.Part(0, 0, 1, .4f).Grow(20));
        AddShampoo(room, shampoo);
        AddTub(room, bath, shower, seal);
    }

    /// <summary>
    /// The two lamps, which light in turn to show the heart shelf's code. A ring round the heart says that the show
    /// runs, and each turn's number comes up under the lamp that it lights, a row lower for each turn, and stays
    /// until the round ends: the last moment of a round shows the whole order at once, read from the top.
    /// </summary>
    static void AddLamps(View room, Sconce[] lamps, Placed heartPlate)
    {
        const float Badge = 56,
            Row = 58;
        var order = QW01_Answers.Shelf02.Answer.ToArray();
        Rect BadgeOf(int turn) =>
            Rect.Around(new(lamps[order[turn]].Bounds.MidX, lamps[0].Bounds.Bottom + 30 + turn * Row), Badge);
        var column = BadgeOf(0).Union(BadgeOf(order.Length - 1)).Union(BadgeOf(Array.IndexOf(order, 0)));
        // Up close both lamps stand dark between their turns, so that the one lit at each number stands out alone.
        var subject = lamps[0].Bounds.Union(lamps[1].Bounds).Union(heartPlate.Bounds).Grow(50);
        var light = room.CloseUp(
                "R05_Light00_00",
                subject,
                [.. lamps.Select(lamp => lamp.Becomes(lamp with { Lit = false }))]
            )
            .Framing(subject.Union(column.Grow(30)));
        foreach (var (i, lamp) in lamps.Index())
            light.Sprite($"Anime_Light{i:00}", new Indicator(lamp with { Lit = true }) { Rest = Indicator.Hidden });
        light.Sprite(
            "Anime_LightMark",
            new Indicator(new RingMark(heartPlate.Bounds.Grow(14), Gilt, 6)) { Rest = Indicator.Hidden }
        );
        foreach (var turn in Enumerable.Range(0, order.Length))
            light.Sprite(
                $"Anime_LightTurn00_{turn}",
                new Indicator(new NumberBadge(BadgeOf(turn), turn + 1, Gilt)) { Rest = Indicator.Hidden }
            );
    }

    /// <summary>The lotion bottle by the bath, whose code the phone reads.</summary>
    static void AddShampoo(View room, Rect shampoo)
    {
        var bottle = room.CloseUp("R05_QRCode02_00", shampoo.Grow(40));
        bottle
            .CloseUp("R05_QRCode02_01", Rect.Around(shampoo.At(.5f, .62f), 110, 130))
            .Button("Btn_R05_QRCode02_02", Rect.Around(shampoo.At(.5f, .62f), 90, 110))
            .Frame(
                "Movie_QRcode02_00",
                new Smartphone(true, ShelfSigns[2].Look).At(Rect.Around(shampoo.At(.7f, .7f), 44, 80), 10)
            );
    }

    /// <summary>The bath and its shower: the handle fitted, the water runs, and the seal comes up with the card key.</summary>
    static void AddTub(View room, Bath bath, Shower shower, Seal seal)
    {
        var full = bath with { Contents = [seal.At(Rect.Around(bath.Inside.At(.45f, .3f), 240, 144))] };
        var tub = room.CloseUp("R05_Bath00_00", bath.Bounds.Union(shower.Bounds).Grow(20));
        tub.CloseUp("R05_Bath00_01", shower.Tap.Grow(70)).Button("Btn_R05_Bath00_02", shower.Tap.Grow(20));
        tub.Frame("Movie_Seal00_00", shower with { HasHandle = true, Running = true }, bath with { Water = Water });
        tub.Frame(
            "Movie_Seal00_01",
            shower with
            {
                HasHandle = true,
                Running = true,
            },
            full,
            new WaterSplash(Water).At(Rect.Around(bath.Inside.At(.45f, .2f), 300))
        );
        tub.Frame(
            "Movie_Seal00_02",
            shower with
            {
                HasHandle = true,
            },
            full,
            RoomCard.At(Rect.Around(bath.Inside.At(.6f, .1f), 120), -20),
            Sparkle(Rect.Around(bath.Inside.At(.6f, .1f), 200))
        );
        tub.Variant("R05_Bath00_02", "Set_Item_Handle_00", shower with { HasHandle = true }, full)
            .Button("Btn_R05_Bath00_03", Rect.Around(bath.Inside.At(.45f, .3f), 240, 150));
        room.Repaint("Room05_01", "Set_Item_Handle_00", shower with { HasHandle = true }, full);
    }

    /// <summary>The sunglasses across a penguin's eyes, each lens centred on an eye.</summary>
    static Placed GlassesOn(Rect eyes)
    {
        // The eyes lie a little above the middle of the place for glasses, and the lenses are half the glasses apart.
        var width = eyes.Width * 80 / 72;
        return new RedSunglasses().At(Rect.Around(new(eyes.MidX, eyes.MidY - eyes.Height * .08f), width, width * .4f));
    }

    void AddLounge()
    {
        var bar = new ShopCounter(new(330, 860, 640, 330), Walnut)
        {
            Kind = ShopCounter.Kinds.Cafe,
            Trim = Gilt,
            Things = [],
        };
        var drinks = new[]
        {
            Drinks[1].StandingIn(bar.Top.OnTop(.2f, 110, 210).Move(0, 20)),
            Drinks[2].StandingIn(bar.Top.OnTop(.8f, 110, 210).Move(0, 20)),
        };
        var penguin = new Penguin { Mood = AnimalMood.EyesShut };
        var standing = penguin.StandingIn(Rect.Standing(640, 1360, 240, 310));
        var sunlamp = new PendantLamp(new(560, 170, 160, 280), Palette.Yellow) { Lit = true };
        var glasses = GlassesOn(standing.Spot(penguin.Eyes));
        var wish = new ThoughtBubble(new RedSunglasses()).At(
            Rect.Standing(standing.Bounds.Right + 50, standing.Bounds.Top + 30, 130, 122)
        );

        var room = Room(
                "Room06",
                Lounge,
                new RoomWindow(new(110, 330, 300, 340), Cream) { Outside = City, Curtains = Copper },
                new Painting(new(900, 340, 230, 260), Gilt)
                {
                    Style = Painting.Styles.Poster,
                    Subject = new Figure("palm-tree"),
                    Ground = Palette.Yellow,
                },
                sunlamp,
                bar,
                drinks[0],
                drinks[1],
                new PottedPlant(new(1060, 840, 160, 320), Walnut, PlantStyle.Spiky),
                standing,
                wish,
                Midnight(sunlamp.Bounds.At(.5f, .9f))
            )
            .BackTo("Room03");
        room.PickUp("Item_ExtraItem_04", Rect.Around(new(250, 1150), 70), turn: -10);

        room.CloseUp("R06_Drink01_00", drinks[0].Bounds.Grow(40))
            .CloseUp("R06_Drink01_01", drinks[0].Bounds.Part(0, 0, 1, .4f).Grow(20));
        room.CloseUp("R06_Drink02_00", drinks[1].Bounds.Grow(40))
            .CloseUp("R06_Drink02_01", drinks[1].Bounds.Part(0, 0, 1, .4f).Grow(20));

        AddPenguin(room, penguin, standing, glasses, wish, bar);
    }

    /// <summary>The penguin, eyes shut under the sun lamp until it has the sunglasses; in them it brings out the coin, and stands so in the bonus ending.</summary>
    static void AddPenguin(View room, Penguin penguin, Placed standing, Placed glasses, Placed wish, ShopCounter bar)
    {
        var squinting = room.CloseUp("R06_Penguin00_00", standing.Bounds.Union(wish.Bounds).Grow(30))
            .Button("Btn_R06_Penguin00_01", standing.Bounds);
        var happy = standing.Becomes((penguin with { Mood = AnimalMood.Happy }).StandingIn(standing.Bounds));
        squinting.Frame("Movie_Penguin00_00", happy, glasses, wish.Gone());
        var waddling = penguin with { Mood = AnimalMood.Happy, Pose = Penguin.Poses.Waddling };
        squinting.Frame(
            "Movie_Penguin00_01",
            standing.Becomes(waddling.StandingIn(standing.Bounds)),
            GlassesOn(standing.Spot(waddling.Eyes)),
            wish.Gone()
        );
        squinting.Frame(
            "Movie_Penguin00_02",
            standing.Becomes((penguin with { Mood = AnimalMood.Happy, Holding = Token }).StandingIn(standing.Bounds)),
            glasses,
            wish.Gone()
        );
        squinting.Variant("R06_Penguin00_01", "Set_Item_Sunglasses_00", happy, glasses, wish.Gone());
        // The bonus ending: the penguin in its sunglasses, with the five pens laid out on the bar.
        room.Still(
                BonusEndingPicture,
                [
                    happy,
                    glasses,
                    wish.Gone(),
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i =>
                            new Figure("fountain-pen").At(
                                Rect.Around(bar.Top.At(.12f + i * .19f, .5f), 90),
                                -30 + i * 12
                            )
                        ),
                ]
            )
            .Framing(Shot.Sheet.Part(.05f, .3f, .9f, .6f));
    }
}
