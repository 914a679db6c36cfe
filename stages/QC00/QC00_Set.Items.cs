using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

public sealed partial class QC00_Set
{
    static readonly Colour[] CranePapers = [Scarlet, Palette.Purple, Palette.Blue, Palette.Orange, Palette.Pink];

    static readonly Screwdriver Phillips = new(Palette.Orange);
    static readonly Screwdriver Flathead = new(Palette.Orange) { Flat = true };
    static readonly Prop Grip = new Piece(new(0, 0, 78, 36), Phillips);
    static readonly Prop FlatBlade = new Piece(new(79, 0, 91, 36), Flathead);
    static readonly Prop Peach = new PeachFruit();

    /// <summary>The left (-1) or right (1) half of the peach, once the knife has cut it.</summary>
    static Piece PeachHalf(int side) => new(Square.Part((side + 1) / 4f, 0, .5f, 1), Peach);

    static readonly CardKey Card = new(Petal.Tone(-.1f)) { Emblem = new Blossom(Cream) };
    static readonly PaperTicket BathTicket = new(Water.Tone(-.2f)) { Emblem = new HotSpringMark() };
    static readonly Key BedroomKey = new(Petal.Tone(-.15f)) { Bow = Key.Bows.Square };
    static readonly Key BathKey = new(Water.Tone(-.25f)) { Bow = Key.Bows.Round };
    static readonly Key TeaRoomKey = new(Leaf.Tone(-.1f)) { Bow = Key.Bows.Hexagon };
    static readonly Key SmallKey = new(Scarlet) { Small = true, Bow = Key.Bows.Heart };

    /// <summary>Rows of one, two and three blue lines, rising to the right.</summary>
    static readonly Prop BlueLines = new RisingLines(Cobalt);
    static readonly EmblemPlate Plate = new(Cream, BlueLines) { Shape = EmblemPlate.Shapes.Hexagon };

    /// <summary>The meal ticket before heat has brought out its ink.</summary>
    static readonly Prop BlankPaper = new HeatedPaper(Inked: false);

    /// <summary>The same paper held over the coals: the dumplings of the tea room, and a line of writing, in brown.</summary>
    static readonly Prop MealTicket = new HeatedPaper(Inked: true);

    void AddItems()
    {
        Item("Item_Tongs_00", Aslant(new FireTongs(), 35));
        // Once it has turned the cabinet's screws its shaft is seen working loose, as its card says, and a tap on it
        // pulls the shaft out.
        var phillips = Aslant(Phillips);
        Item("Item_PhillipsScrewdriver_00", phillips)
            .Repaint(
                "Item_PhillipsScrewdriver_00_Loose",
                "Set_PhillipsScrewdriver_00",
                phillips.Becomes(Aslant(Phillips with { Loose = true }))
            )
            .Button("Btn_Item_Get_Handle_00", Square, "Set_PhillipsScrewdriver_00");
        // The halves combine once both are at hand, and only then does the panel offer a tap.
        Item("Item_Handle_00", Aslant(Grip).At(Square.Scale(.8f)))
            .Button("Btn_Set_Item_Parts_00", Square, "Item_Parts_00");
        Item("Item_Parts_00", Aslant(FlatBlade)).Button("Btn_Set_Item_Handle_00", Square, "Item_Handle_00");
        Item("Item_FlatheadScrewdriver_00", Aslant(Flathead));
        Item("Item_Card_00", Card);
        Item("Item_Towel_00", new Towel());
        Item("Item_Knife_00", Aslant(new Knife())).Button("Btn_Set_Item_Peach_00", Square, "Item_Peach_00");
        Item("Item_Peach_00", Peach).Button("Btn_Set_Item_Knife_00");
        Item("Item_Doll_00", HinaDoll.Empress);
        Item("Item_BathTicket_00", BathTicket);
        Item("Item_Paper_00", BlankPaper);
        Item("Item_MealTicket_00", MealTicket);
        Item("Item_WaterPot_00", new ElectricPot());
        Item("Item_HotWaterPot_00", new ElectricPot(Hot: true));
        Item("Item_Plate_00", Plate);
        Item("Item_Room02Key_00", Aslant(BedroomKey));
        Item("Item_Room03Key_00", Aslant(BathKey));
        Item("Item_Room04Key_00", Aslant(TeaRoomKey));
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        for (var i = 0; i < 3; i++)
            Item($"Item_WoodenTag{i:00}_00", new WoodenTag(i));
        foreach (var (i, paper) in CranePapers.Index())
            Item($"Item_ExtraItem_{i:00}", new PaperCrane(paper));
        AddItemMovies();
    }

    void AddItemMovies()
    {
        var middle = Rect.Around(Shot.Sheet.Centre, 720);
        Workbench(
            "Movie_Driver00_00",
            Leaf,
            Grip.At(middle.Scale(.62f).Move(-290, 150), -25),
            new Piece(FlatBlade.Bounds, Phillips).At(middle.Scale(.72f).Move(290, -120), -25),
            Sparkle(middle.Scale(.36f).Move(-10, 20))
        );

        var dish = new Dish(Petal).At(Rect.Around(middle.At(.5f, .96f), 1120));
        Prop Half(int side) => PeachHalf(side).At(middle.Scale(.85f).Move(side * 370, 80), side * 22);
        Workbench("Movie_Peach00_00", Leaf, dish, Peach.At(middle), new Knife().At(middle.Move(190, -330), 160));
        Workbench(
            "Movie_Peach00_01",
            Leaf,
            dish,
            Half(-1),
            Half(1),
            HinaDoll.Empress.At(middle.Scale(.8f).Move(0, 70)),
            Sparkle(middle.Scale(.6f).Move(0, -400))
        );
    }
}
