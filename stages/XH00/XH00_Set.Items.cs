using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    static readonly Colour[] Buns = [RedBean, RicePaste, Mugwort];
    static readonly WoodenTag[] Tags = [new("1", Vermilion), new("2", Indigo), new("3", Palette.Green)];
    static readonly EmblemPlate SnowPlate = new(Indigo, new Figure("snowflake")) { Shape = EmblemPlate.Shapes.Hexagon };
    static readonly Screwdriver Driver = new(Palette.Yellow);
    static readonly Key GuestKey = new(Vermilion) { Bow = Key.Bows.Diamond };
    static readonly Key SmallKey = new(Palette.Iron) { Small = true };
    static readonly IronPot IronKettle = new() { Steaming = true };
    static readonly Pencil YellowPencil = new(Palette.Yellow);
    static readonly CrankHandle Crank = new(Vermilion);

    /// <summary>
    /// A bun on a vermilion dish, as it is found and as the dog dreams of it: the white bun stands out from its white
    /// cloud, and from the yard a new wish shows as a new bun on the same red. On the cloud alone, the white one went
    /// unseen, and a player with the bun in hand never went back to the dog; and a dream of a dish that the bun did not
    /// come on sent a player looking for the dish.
    /// </summary>
    static Prop Served(int bun) => new ServedBun(Buns[bun]);

    void AddItems()
    {
        var tray = Panel(
            new(4, 14, 92, 72),
            Vermilion,
            Panel(new(9, 19, 82, 62), Timber),
            new Matchstick().At(new(14, 0, 72, 72), 84)
        );

        Item("Item_Rod00_00", Shovel.Rod.At(Square, 35)).Button("Btn_Item_Rod00_00");
        Item("Item_PlateKey00_00", SnowPlate);
        // Aslant as on the whole shovel, so that its empty socket reads as where a handle goes.
        Item(
                "Item_Parts00_00",
                new PaddedThing(Square, new Group(Shovel.Blade, Shovel.Hatch).At(Square.Scale(.66f).Move(-4, 6), 35))
            )
            .Button("Btn_Item_Parts00_00");
        Item("Item_PlateKey01_00", new EmblemPlate(Vermilion, Blossom) { Shape = EmblemPlate.Shapes.Diamond });
        Item("Item_SnowShovel00_00", Shovel.Whole.At(Square, 35)).Button("Btn_Item_SnowShovel00_00");
        Item("Item_SnowShovel00_01", Shovel.Whole).Button("Btn_Item_SnowShovel00_01");
        Item("Item_FoxStatue00_00", new FoxStatue());
        Item("Item_Driver00_00", Driver.At(Square, -35));
        Item("Item_Room03Key00_00", GuestKey.At(Square, -35));
        // The tray stands half out, and a razor blade lies on it among the matches.
        Item(
                "Item_Match00_00",
                new Group(new Matchbox(Vermilion) { Matches = 1 }, new RazorBlade().At(new(101, 22, 36, 24), -12))
            )
            .Button("Btn_Item_Get_Match01_00");
        Item("Item_RazorBlade00_00", new RazorBlade()).Button("Btn_Item_RazorBlade00_00");
        Item("Item_Match01_00", tray).PickUp("Item_RazorBlade00_00", new Rect(26, 50, 48, 27), turn: -6);
        Item("Item_Kendama00_00", new Kendama { Weight = Kendama.Ball }).Button("Btn_Item_Kendama00_00");
        Item("Item_KendamaBall00_00", Kendama.Ball);
        Item("Item_SeparatedKendama00_00", new Kendama())
            .Button("Btn_Item_SeparatedKendama00_00", new Rect(0, 0, 115, 78))
            .PickUp("Item_KendamaBall00_00", Kendama.LoosePlace);
        Item("Item_Handle00_00", Crank);
        Item("Item_Pencil00_00", YellowPencil.At(Square, -35));
        Item("Item_PencilShavings00_00", new Shavings());
        // The steam is grey here, as white would be lost on the tile, and it lies within the picture, not cut off at its edge.
        Item(
            "Item_Kettle00_00",
            new Group(IronKettle with { Steaming = false }, new SteamWisps { Tint = Smoke }.At(new(-16, 8, 30, 42)))
        );
        Item("Item_Towel00_00", new Towel());
        Item("Item_Magnet00_00", new Magnet()).Button("Btn_Item_Magnet00_00");
        Item("Item_KendamaMagnet00_00", new Kendama { Weight = new Magnet() });
        Item("Item_SmallKey00_00", SmallKey.At(Square, -35));
        Item("Item_LastKey00_00", Key.Exit.At(Square, -35));
        for (var i = 0; i < Tags.Length; i++)
        {
            Item($"Item_Manju{i:00}_00", Served(i));
            Item($"Item_WoodenTag{i:00}_00", Tags[i]);
        }
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem{i:00}_00", new RitualArrow());

        AddItemMovies();
    }

    void AddItemMovies()
    {
        var back = new Group(Shovel.Blade, Shovel.Hatch);
        var work = Rect.Around(Shot.Sheet.Centre, 860);
        var hollow = Panel(Shovel.Hatch, Palette.Ink, GuestKey.At(Shovel.Hatch.Bounds.Inset(4)));
        Workbench(
            "Movie_SnowShovel00_00",
            Indigo,
            back.At(work),
            Driver.At(Rect.Around(work.At(.95f, .37f), 520), 145)
        );
        Workbench(
            "Movie_SnowShovel00_01",
            Indigo,
            new Group(Shovel.Blade, hollow).At(work),
            Sparkle(work.Part(.55f, .4f, .3f, .3f))
        );
        Workbench(
            "Movie_Kendama00_00",
            Indigo,
            ItemProp("Item_Kendama00_00").At(work),
            new RazorBlade().At(Rect.Around(work.At(.92f, .4f), 260), -30)
        );
        Workbench(
            "Movie_Kendama00_01",
            Indigo,
            new Kendama().At(work),
            Kendama.Ball.At(work.Part(.66f, .76f, .35f, .35f)),
            Sparkle(Rect.Around(work.At(.8f, .5f), 220))
        );
    }
}
