using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    static void AddBench(View wall, Slab pegboard, OrderClue tools, Table bench, Vise vise, PaintCan can)
    {
        var all = wall.CloseUp("R01_WorkBenchAll00_00", pegboard.Bounds.Union(bench.Top).Grow(10));
        all.CloseUp("R01_Tools00_01", tools.Bounds.Grow(20));
        all.PickUp("Item_ExtraItem_01", bench.Top.OnTop(.5f, 46, 46));

        var rod = new IronRod();
        var handle = rod.At(Rect.Around(vise.Screw.At(.82f, .5f), 240, 32), 0);
        var gripping = all.CloseUp("R01_Vise00_01", vise.Bounds.Grow(40))
            .Button("Btn_R01_Vise00_02", vise.Screw.Grow(30));
        gripping.Frame("Movie_Vise00_00", Sparkle(vise.Jaws.Grow(10))).Sprite("Anime_Rod00", handle);
        // The rod stays through the vise's screw once it has turned it open, and the key has dropped onto the bench.
        gripping
            .Variant("R01_Vise00_02", "Set_Item_Rod00_00", vise with { Gripping = null, Opened = true })
            .PickUp("Item_Rod01_00", handle);

        var sealedCan = all.CloseUp("R01_PaintCan00_01", can.Bounds.Grow(60).Move(20, 0))
            .Button("Btn_R01_PaintCan00_02", can.Lid.Grow(20));
        sealedCan.Frame(
            "Movie_PaintCan00_00",
            new Scraper().At(Rect.Around(can.Lid.At(.95f, .4f), 90), -20),
            Sparkle(can.Lid.Grow(6))
        );
        var opened = sealedCan
            .Variant("R01_PaintCan00_02", "Set_Item_Scraper_00", can with { Open = true })
            .Framing(can.Bounds.Union(can.LidAside).Grow(40))
            .PickUp("Item_Coin_00", Rect.Around(can.LidAside.Centre, 40), 0)
            .Button("Btn_R01_PaintCan00_03", can.Bounds.Part(0, 0, 1, .3f).Grow(10));
        opened.Frame(
            "Movie_PaintCan01_00",
            new PaintRoller(WallPaint).At(Rect.Around(can.Bounds.At(.5f, -.1f), 90), 20)
        );
    }

    static void AddCar(View wall)
    {
        var whole = wall.CloseUp("R01_CarAll00_00", Car.Bounds.Grow(20));
        whole.CloseUp("R01_LicensePlate00_01", Car.PlatePlace.Grow(30));
        var magnet = new Magnet().At(Rect.Standing(Car.LeftTyre.Left + 10, Car.Bounds.Bottom + 8, 84, 48), 90);
        var jackPlace = Rect.Standing(Car.LeftTyre.Right + 70, Car.Bounds.Bottom, 200, 116);
        var crank = new IronRod().At(Rect.Around(new(jackPlace.Right + 40, jackPlace.At(0, .6f).Y), 200, 26));
        var tyre = Car.LeftTyre.Union(Car.UnderLeftTyre).Union(crank.Bounds).Grow(40);
        var bare = whole
            .CloseUp("R01_Tire00_01", tyre, magnet)
            .Button("Btn_R01_Tire00_02", jackPlace.Union(Car.LeftTyre));
        var jack = new Jack().At(jackPlace);
        var jacked = bare.Variant("R01_Tire00_02", "Set_Item_Jack_00", jack).Button("Btn_R01_Tire00_03", jackPlace);
        jacked.Frame("Movie_Car00_00", crank);
        jacked.Frame(
            "Movie_Car00_01",
            crank,
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(crank.Bounds.At(.9f, .5f), 80))
        );
        jacked.Frame(
            "Movie_Car00_02",
            crank,
            Car with
            {
                Lifted = true,
            },
            new Jack(Raised: true).At(jackPlace.Move(0, -10)),
            magnet
        );
        jacked.Frame(
            "Movie_Car00_03",
            crank,
            Car with
            {
                Lifted = true,
            },
            new Jack(Raised: true).At(jackPlace.Move(0, -10)),
            magnet,
            Sparkle(magnet.Bounds.Grow(20))
        );
        jacked
            .Variant(
                "R01_Tire00_03",
                "Set_Item_Rod01_00",
                Car with
                {
                    Lifted = true,
                },
                jack.Becomes(new Jack(Raised: true).At(jackPlace.Move(0, -10))),
                magnet.Gone()
            )
            .PickUp("Item_Magnet_00", magnet.Bounds.Grow(10), 90)
            .PickUp("Item_Rod02_00", crank.Bounds.Inset(0, -30), 0);
    }
}
