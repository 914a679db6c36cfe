using static Escape.Stages.QP00.Campsite;

namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    void AddPantry()
    {
        var chest = new LiddedBox(new(80, 1110, 250, 190), Pine) { Style = LiddedBox.Styles.Chest };
        var chestFace = new DialFace(chest.Front.Scale(.9f), QP00_Answers.Box02) { Style = LockStyle.Wood };
        var dog = new Dog(DogCoat.Spotted) { Neckwear = Dog.Neckwears.Collar, NeckColour = Palette.Blue };
        var dogPlace = new Rect(360, 1010, 240, 230);
        var shelf = new WallShelf(new(80, 770, 400, 50), DarkLog);
        var book = new OpenBook(shelf.Top.OnTop(.5f, 360, 220), Plaid);
        var tallies = new NumeralClue(book.RightPage.Inset(6), QP00_Answers.CoffeePot00, NumeralStyle.Tally)
        {
            InRows = true,
        };
        var skillet = new Skillet().At(new(700, 520, 150, 225));
        var marks = NumberedRings(skillet.Bounds.Part(.12f, .45f, .76f, .38f), 0, 3);
        var rail = new Block(new(880, 560, 320, 20), Tin.Tone(-.2f), .02f);
        var forks = new RowClue(
            new(890, 585, 300, 170),
            QP00_Answers.Room04Door00,
            [.. TagColours.Select(c => new Fork(c))]
        );
        var tank = new WaterTank(new(880, 820, 300, 400));

        var pantry = Room(
                "Room03",
                Cabin,
                new RoomWindow(new(450, 330, 240, 240), DarkLog) { Outside = Woods, Curtains = Canvas },
                new ContactShadow(chest.Bounds),
                chest,
                chestFace,
                dog.StandingIn(dogPlace),
                new DogBowl(Palette.Blue).At(new(600, 1180, 90, 40)),
                shelf,
                book,
                tallies,
                skillet,
                marks,
                rail,
                forks,
                new ContactShadow(tank.Bounds),
                tank,
                new Barrel(Log).StandingIn(new(660, 1020, 180, 240)),
                new PendantLamp(new(600, 170, 140, 220), Tin) { Lit = true },
                Lamplit(new(670, 370), new(300, 700))
            )
            .BackTo("Room01");
        var (left, right) = Halves(pantry);

        AddDialBox(left, "R03_Box02", chest, chestFace, "Item_Match00_00");
        AddDog(left, "03", 1, dog, dogPlace);
        left.CloseUp("R03_Book00_01", book.Bounds.Inset(-30, -50));
        right.CloseUp("R03_Skillet00_01", skillet.Bounds.Grow(40));
        right
            .CloseUp("R03_Fork00_01", forks.Bounds.Inset(-30, -40))
            .PickUp("Item_ExtraItem03_00", new Rect(1100, 760, 60, 60));
        AddTank(right, tank);

        var fitted = tank with { HasTap = true };
        pantry.Repaint("Room03_01", "Set_Item_Faucet00_00", fitted);
        right.Repaint("R03_R03Wall01_01", "Set_Item_Faucet00_00", fitted);
    }

    /// <summary>Rings painted in a row, each numbered, in the colours of the target's rings that are pressed in that turn.</summary>
    static Prop NumberedRings(Rect place, int first, int count)
    {
        var rings = ArcheryTarget.Rings[1..];
        return new Group([
            .. Enumerable
                .Range(0, count)
                .SelectMany(i =>
                {
                    var spot = place.Part(i / (float)count, 0, 1f / count, 1).Inset(6);
                    var disc = Rect.Around(spot.Centre, MathF.Min(spot.Width, spot.Height));
                    return new Prop[]
                    {
                        new Slab(disc, rings[QP00_Answers.Target00.Answer[first + i]], disc.Width / 2, 2),
                        new Lettering(disc.Scale(.55f), $"{first + i + 1}") { Ink = Palette.Paper },
                    };
                }),
        ]);
    }

    void AddTank(View half, WaterTank tank)
    {
        var whole = half.CloseUp("R03_WaterTank00_01", tank.Bounds.Grow(40))
            .Button("Btn_R03_WaterTank00_02", tank.Socket.Grow(30));
        var running = whole
            .Variant("R03_WaterTank00_02", "Set_Item_Faucet00_00", tank with { HasTap = true, Running = true })
            .Button("Btn_R03_WaterTank00_03", tank.UnderSpout);
        running.Frame(
            "Movie_WaterTank00_00",
            new MessTin { Open = true, Filling = TinFilling.Water }.At(tank.UnderSpout.Part(.4f, .1f, .6f, .8f))
        );
        whole.Variant("R03_WaterTank00_03", "Set_Item_OpenMestin00_00", tank with { HasTap = true });
    }
}
