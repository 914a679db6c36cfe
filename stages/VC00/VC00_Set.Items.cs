using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

public sealed partial class VC00_Set
{
    static readonly Kettle RedKettle = new(Cherry);
    static readonly Cup BlueCup = new(DelftBlue) { Style = Cup.Styles.Mug };
    static readonly DogBowl DogDish = new(Cherry);
    static readonly Group MilkBowl = new(DogDish, new MilkSurface(new(20, 8, 90, 16)));
    static readonly CrankHandle Handle = new(Brass);
    static readonly Toast Slice = new();

    /// <summary>A brass key whose tag is the beech of the bathroom door that it opens.</summary>
    static readonly Key BathroomKey = new(Brass) { Bow = Key.Bows.Round, Tag = Beech };

    /// <summary>The four suit plates that the shelf doors wait for, each on a tile of its own colour.</summary>
    static readonly EmblemPlate DiamondPlate = new(TileWhite, new Figure("diamond-suit"))
    {
        Shape = EmblemPlate.Shapes.Square,
    };
    static readonly EmblemPlate HeartPlate = new(TileWhite, new Figure("heart-suit"))
    {
        Shape = EmblemPlate.Shapes.Square,
    };
    static readonly EmblemPlate CloverPlate = new(TileWhite, new Figure("four-leaf-clover"))
    {
        Shape = EmblemPlate.Shapes.Square,
    };
    static readonly EmblemPlate SpadePlate = new(TileWhite, new Figure("spade-suit"))
    {
        Shape = EmblemPlate.Shapes.Square,
    };

    /// <summary>Narrower than the card, so that the turning arrow at its foot is seen whole.</summary>
    static readonly Rect TurnArrowPlace = new(0, 0, 84, 100);

    static readonly Record CleanRecord = new(new(0, 0, 100, 60));
    static readonly Record SootyRecord = CleanRecord with { Sooty = true };

    void AddItems()
    {
        Item("Item_Milk_00", new MilkBottle(new(0, 0, 60, 150), Milk, DelftBlue) { Label = Cream })
            .Button("Btn_Item_Milk_00");
        Item("Item_Egg_00", new Figure("egg")).Button("Btn_Item_Egg_00");
        Item("Item_Kettle_00", RedKettle);
        Item("Item_Cup_00", BlueCup);
        Item("Item_Dish_00", DogDish).Button("Btn_Item_Dish_00");
        Item("Item_MilkDish_00", MilkBowl);
        Item("Item_DiamondPlate_00", DiamondPlate);
        Item("Item_Handle_00", Aslant(Handle, -20));
        Item("Item_Powder_00", new CoffeeScoop());
        Item("Item_Handle_01", Aslant(Handle, -20));
        Item("Item_CoffeeCup_00", BlueCup with { Liquid = Coffee, Steaming = true });
        Item("Item_Cord_00", new PowerCord());
        Item("Item_Handle_02", Aslant(Handle, -20));
        // The slice has an underside worth turning to: a corner turned up shows it, and an arrow at its foot says so.
        Item("Item_Toast_00", (Slice with { CornerTurned = true }).At(Square))
            .Button("Btn_Item_Toast_00")
            .TurnsRound(TurnArrowPlace);
        Item("Item_Toast_01", new ToastBack(VC00_Answers.Shelf01).At(Square))
            .Button("Btn_Item_Toast_01")
            .TurnsRound(TurnArrowPlace);
        Item("Item_HeartPlate_00", HeartPlate);
        Item("Item_Pan_00", new FryingPan()).Button("Btn_Item_Pan_00");
        Item("Item_EggPan_00", new FryingPan(FryingPan.Eggs.Raw));
        // The fried egg, not the raw one, is what goes onto the toast.
        Item("Item_EggPan_01", new FryingPan(FryingPan.Eggs.Fried)).Button("Btn_Item_EggPan_00");
        Item("Item_FriedEggToast_00", Slice with { FriedEgg = true });
        Item("Item_CloverPlate_00", CloverPlate);
        Item("Item_BathroomKey_00", Aslant(BathroomKey));
        Item("Item_Poker_00", Aslant(new Poker(), 40));
        Item("Item_Disk_00", SootyRecord);
        Item("Item_Disk_01", CleanRecord);
        Item("Item_PepperMill_00", new PepperMill());
        Item("Item_SpadePlate_00", SpadePlate);
        Item("Item_LastKey_00", Aslant(Key.Exit));
        Colour[] beads = [Cherry, DelftBlue, Mint, Yolk, Rose];
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Bracelet(beads[i]));

        // The fried egg slides off the pan onto the slice of toast.
        var board = Rect.Around(Shot.Sheet.At(.5f, .56f), 560);
        Workbench(
            "Movie_Toast00",
            Cherry,
            Slice.At(board),
            new FryingPan(FryingPan.Eggs.Fried).At(Rect.Around(board.At(.7f, -.05f), 640, 352), -28)
        );
        Workbench(
            "Movie_Toast01",
            Cherry,
            (Slice with { FriedEgg = true }).At(board),
            Sparkle(Rect.Around(board.At(.8f, .15f), 260))
        );
    }
}
