using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

public sealed partial class QY00_Set
{
    /// <summary>The entrance: the sliding door to the street under its curtain, the shoe cupboard, an umbrella and the sandals.</summary>
    void AddEntrance()
    {
        var door = new Door(new(130, 430, 470, 670), Cedar)
        {
            Style = DoorStyle.Glazed,
            Double = true,
            Handle = DoorHandle.None,
            HasKeyhole = true,
            Trim = CedarLight,
            Metal = KimonoShop.Iron,
            Beyond = RainyHills,
        }.Live("ExitDoor");
        var curtain = new Noren(new(110, 400, 510, 210), Indigo) { Crest = new Komon(Komon.Patterns.Waves) };
        var cupboard = new Cabinet(new(830, 640, 330, 460), CedarLight)
        {
            Style = FurnitureStyle.Japanese,
            Double = true,
            Shelves = 3,
        }.Live("ShoeCupboard");
        var seat = ShutSeat(cupboard);
        var stand = new UmbrellaStand(new(680, 940, 100, 160));
        var umbrella = new TaggedUmbrella(new(650, 610, 170, 420), ShopUmbrella.Colours.Red).Live("Umbrella");
        var step = new Slab(new(240, 1150, 800, 50), Paulownia, 8);
        // The seal before the row is the one on the panel in the alcove, whose pieces the straps put in order.
        var sandals = new SandalRow(new(276, 1168, 644, 116), [.. QY00_Answers.Scroll00.Solution])
        {
            FromTheLeft = true,
            Seal = new ShopSeal(new(0, 0, 100, 100), ShopSeal.Kinds.Sandals),
        }.Live("Sandals");

        var window = new RoomWindow(new(660, 250, 150, 210), Cedar) { Style = WindowStyle.Shoji, Outside = RainyHills };
        var sign = new Painting(new(130, 200, 470, 120), Cedar) { Style = Painting.Styles.Sign, Ground = Paulownia };
        sign = sign with { Subject = new Lettering(new(0, 0, 400, 90), "DOVRAIN") { Ink = IndigoDeep } };
        var vase = new PosyVase(Indigo, Persimmon, Rice, Saffron).StandingIn(cupboard.Top.OnTop(.7f, 80, 130));
        var bonsai = new PottedPlant(cupboard.Top.OnTop(.28f, 100, 150), Lacquer, PlantStyle.Topiary) { Leaves = Moss };
        // The shop's raised floor, whose wooden edge runs across the foot of the view.
        var floorEdge = new Group(
            new Planks(CedarLight) { Across = true }.Over(new(0, 1392, 1280, 108)),
            new Block(new(-40, 1370, 1360, 34), Cedar, .04f)
        );
        var wall = Room(
            "Room00",
            Entrance,
            sign,
            window,
            door,
            curtain,
            cupboard,
            seat,
            vase,
            bonsai,
            umbrella,
            stand,
            new PaperLantern(new(1000, 240, 110, 170), Rice) { Lit = true },
            step,
            sandals,
            floorEdge,
            Rainy
        );

        AddExitDoor(wall, door, framing: door.Bounds.Part(0, .02f, 1, .76f));
        wall.CloseUp("R00_Sandals00_00", sandals);
        wall.CloseUp("R00_Umbrella00_00", umbrella).Framing(umbrella.Bounds.Union(stand.Bounds).Grow(30));
        AddShoeCupboard(wall, cupboard, seat);
        wall.Still(TitlePicture).Framing(Shot.Sheet.Part(.08f, .3f, .84f, .6f));
    }

    /// <summary>
    /// The shoe cupboard, whose doors spring shut as soon as they are let go: they stay open only while held, until the
    /// tailor's clamp holds their pulls apart.
    /// </summary>
    static void AddShoeCupboard(View wall, Cabinet cupboard, ClampSeat seat)
    {
        var tag = new WoodenTag(1).StandingIn(cupboard.Shelf(1).OnFloor(.5f, 70, 128));
        var held = cupboard with { Open = true, Contents = [tag] };
        var clamp = new ClampedPulls(Rect.Around(cupboard.Bounds.At(.98f, .3f), 120, 96));
        // Until the clamp is on, its empty seat shows where it goes: over the pulls while the doors are shut, at the
        // open door's edge while they are held.
        var shut = wall.CloseUp("R00_Cabinet00_00", cupboard)
            .Hold("Btn_R00_Cabinet00_01", cupboard.Front)
            .Repaint("R00_Cabinet00_01", "CupboardHeld", held, seat.Gone(), new ClampSeat(clamp.Bounds));
        shut.Frame("Movie_Cabinet00_00", held, seat.Gone(), clamp, Sparkle(clamp.Bounds.Grow(20)));
        shut.Variant("R00_Cabinet00_02", "Set_Item_Clip_00", cupboard with { Open = true }, seat.Gone(), clamp)
            .PickUp("Item_WoodenTag00_00", tag.Bounds);
        wall.Repaint("Room00_01", "Set_Item_Clip_00", cupboard with { Open = true }, seat.Gone(), clamp);
    }

    /// <summary>The clamp's empty seat across the pulls of the shut doors.</summary>
    static ClampSeat ShutSeat(Cabinet cupboard) =>
        new(Rect.Around(cupboard.Front.At(.5f, .46f) + new Vector2(8, 0), 150, 120));
}
