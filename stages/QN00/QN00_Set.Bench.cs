/*
 * Adds the close-ups of the workbench and the car to a wall that the caller passes in. The bench
 * gives up the rod from its vise and a coin from its paint can, and the car gives up the magnet
 * and the rod again once it is jacked. Each job follows one pattern: a close-up with a button,
 * movie frames that show the tool at work, and a variant that shows the result and offers what can
 * be taken.
 */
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
        // Upright through the eye at the screw's end, as a vise's bar goes, pushed most of its length up.
        var upright = vise.Eye - new Vector2(0, 40);
        // The rod is laid out 180 by 32 and turned by 90, so it stands from 130 above the eye to
        // 50 below it. The movie's sprite and the pick-up both use this one handle, so the rod
        // doesn't jump between them.
        var handle = rod.At(Rect.Around(upright, 180, 32), 90);
        var standing = new UprightRod(Rect.Around(upright, 90, 210), handle);
        var gripping = all.CloseUp("R01_Vise00_01", vise.Bounds.Grow(40))
            .Button("Btn_R01_Vise00_02", vise.Screw.Grow(30));
        gripping.Frame("Movie_Vise00_00", Sparkle(vise.Jaws.Grow(10))).Sprite("Anime_Rod00", handle);
        // The rod stays through the vise's screw once it has turned it open, and the key has dropped onto the bench.
        gripping
            .Variant("R01_Vise00_02", "Set_Item_Rod00_00", vise with { Gripping = null, Opened = true })
            .PickUp("Item_Rod01_00", standing);

        var sealedCan = all.CloseUp("R01_PaintCan00_01", can.Bounds.Grow(60).Move(20, 0))
            .Button("Btn_R01_PaintCan00_02", can.Lid.Grow(20));
        sealedCan.Frame(
            "Movie_PaintCan00_00",
            new Scraper().At(Rect.Around(can.Lid.At(.95f, .4f), 90), -20),
            Sparkle(can.Lid.Grow(6))
        );
        // The framing takes in the lid laid aside, since the coin lies at its centre. The button
        // covers only the can's upper part, which leaves the coin free to be pressed.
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
        var magnet = CarMagnet;
        var jackPlace = Car.JackPlace;
        // The crank's centre is 40 right of the jack's place and its length 200, so it reaches 60
        // back over the jack and 140 out.
        var crank = new IronRod().At(Rect.Around(new(jackPlace.Right + 40, jackPlace.At(0, .6f).Y), 200, 26));
        // The crank and the magnet are counted in from the start, so that the later frames and
        // pick-ups fit the same view.
        var tyre = Car.LeftTyre.Union(Car.UnderLeftTyre).Union(crank.Bounds).Union(magnet.Bounds).Grow(40);
        var bare = whole.CloseUp("R01_Tire00_01", tyre).Button("Btn_R01_Tire00_02", jackPlace.Union(Car.LeftTyre));
        var jacked = bare.Variant("R01_Tire00_02", "Set_Item_Jack_00", Car with { Jacked = new Jack() })
            .Button("Btn_R01_Tire00_03", jackPlace);
        // The last two frames and the final variant share this car, so it stays at one height when
        // the movie ends.
        var lifted = Car with { Lifted = true, Jacked = new Jack(Raised: true) };
        jacked.Frame("Movie_Car00_00", crank);
        jacked.Frame(
            "Movie_Car00_01",
            crank,
            new MotionArcs { Style = MotionArcs.Styles.Turn }.At(Rect.Around(crank.Bounds.At(.9f, .5f), 80))
        );
        jacked.Frame("Movie_Car00_02", crank, lifted);
        jacked.Frame("Movie_Car00_03", crank, lifted, Sparkle(magnet.Bounds.Grow(20)));
        // The negative inset makes the thin crank easier to press: a height of 26 becomes 86.
        jacked
            .Variant("R01_Tire00_03", "Set_Item_Rod01_00", lifted, magnet.Gone())
            .PickUp("Item_Magnet_00", magnet.Bounds.Grow(10), 90)
            .PickUp("Item_Rod02_00", crank.Bounds.Inset(0, -30), 0);
    }
}
