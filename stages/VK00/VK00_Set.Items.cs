/*
 * Holds the props shared by the rooms and the inventory, and registers the item pictures. A prop
 * drawn in a room and again as an item comes from one static field, so the two look alike.
 * AddItems ties each look to its item id, adds buttons to items that can be worked on and pick-ups
 * to items that hold another, and ends with two workbench movie pictures. The ids must match those
 * the room views pass to PickUp.
 */
using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

public sealed partial class VK00_Set
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so Cup must stay above Espresso, and
    /// ULockBare above ULockAlone, which read them.
    /// </summary>
    static readonly Cup Cup = new(Mozzarella) { Style = Cup.Styles.Teacup };

    /// <summary>The machine's cup with its espresso, as the player carries it and as the pig wishes for it.</summary>
    static readonly Cup Espresso = Cup with { Liquid = Coffee, Steaming = true };
    /// <summary>
    /// The copper key goes to the bicycle's U-lock, and the steel one below, dropped by the mouse,
    /// to the kiln.
    /// </summary>
    static readonly Key SmallKey = new(Copper) { Small = true, Bow = Key.Bows.Round };
    static readonly Key SmallKeyTwo = new(Steel) { Small = true, Bow = Key.Bows.Clover };
    static readonly ULock ULockBare = new(new(0, 0, 100, 150)) { CoverOpen = true };

    /// <summary>The U-lock as it came off the bicycle: its key cover open and its dials as they opened it.</summary>
    static readonly Prop ULockAlone = new Group(
        ULockBare,
        new DialFace(ULockBare.LockPlace, VK00_Answers.Bicycle00) { Style = LockStyle.Steel, IsSolved = true }
    );
    static readonly Prop PencilLook = new BluntPencil(Ochre);
    static readonly Prop SharpPencil = new Pencil(Ochre);
    static readonly PizzaPeel Peel = new();
    static readonly Prop CowPlate = new FacePlate(Basil, "cow-face");
    static readonly Prop PigPlate = new FacePlate(Tomato, "pig-face");
    static readonly Prop Macchinetta = new MokaPot();
    static readonly Prop Makings = new PizzaMakings();
    static readonly Prop MouseTrap = new Figure("mouse-trap");
    static readonly Prop SharpBlade = new SharpenerBlade();
    static readonly Prop Screwdriver = new Screwdriver(Tomato);
    static readonly Prop Cable = new PowerCable();

    /// <summary>
    /// False gives the peel with raw pizza going into the kiln, true the baked one coming out.
    /// </summary>
    static PizzaPeel PeelWith(bool baked) => new(new Pizza(baked));

    void AddItems()
    {
        Item("Item_Spatula_00", Aslant(Peel, 30)).Button("Btn_Item_Spatula_00");
        Item("Item_Smallkey00_00", Aslant(SmallKey));
        Item("Item_SmallKey01_00", Aslant(SmallKeyTwo));
        Item("Item_Lock_00", ULockAlone);
        Item("Item_UnsharpenedPencil00_00", Aslant(PencilLook));
        Item("Item_UnsharpenedPencil01_00", Aslant(PencilLook)).Button("Btn_Item_UnsharpenedPencil01_00");
        Item("Item_SharpenedPencil_00", Aslant(SharpPencil));
        Item("Item_PencilSharpener_00", new Sharpener()).Button("Btn_Item_PencilSharpener_00");
        Item("Item_Match_00", new TrayMatchbox(Tomato)).Button("Btn_Item_Match_00");
        // The open matchbox is an item that holds another: the sharpener is taken from inside its
        // picture.
        Item("Item_Match_01", new OpenMatchbox(Tomato))
            .Button("Btn_Item_Match_01")
            .PickUp("Item_PencilSharpener_00", new Sharpener().At(new(48, 20, 46, 34)));
        Item("Item_Cup_00", Cup);
        Item("Item_CupEspresso_00", Espresso);
        Item("Item_Paper_00", new FoldedPaper()).Button("Btn_Item_Paper_00");
        // The unfolded paper is the mask that the blackboard close-up lays over the numbers. It
        // also holds the green card.
        Item("Item_Paper_01", Stencil(new(34, 0, 32, 100)))
            .PickUp("Item_GreenCardkey_00", new CardKey(Basil).At(new(20, 30, 60, 38)));
        Item("Item_GreenCardkey_00", new CardKey(Basil));
        Item("Item_WhiteCardkey_00", new CardKey(Mozzarella));
        Item("Item_RedCardkey_00", new CardKey(Tomato));
        Item("Item_Mousetrap_00", MouseTrap);
        Item("Item_CawPlate_00", CowPlate);
        Item("Item_PorkPlate_00", PigPlate);
        Item("Item_Driver_00", Aslant(Screwdriver)).Button("Btn_Item_Driver_00");
        Item("Item_Blade_00", SharpBlade);
        Item("Item_Material_00", Makings);
        Item("Item_UnbakedPizza_00", new Pizza(Baked: false)).Button("Btn_Item_UnbakedPizza_00");
        Item("Item_SpatulaPizza_00", Aslant(PeelWith(false), 30));
        Item("Item_BakedPizza_00", new Pizza());
        Item("Item_Cable_00", Cable);
        // The 00 format pads the number, giving Item_ExtraItem_00 to Item_ExtraItem_04. A room's
        // pick-up must use the padded form.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", Macchinetta);

        Workbench(
            "Movie_PencilSharpener00_00",
            Ochre.Tone(.3f),
            new Sharpener().At(Rect.Around(Shot.Sheet.At(.42f, .42f), 420, 300)),
            SharpPencil.At(Rect.Around(Shot.Sheet.At(.62f, .4f), 640), -80),
            Sparkle(Rect.Around(Shot.Sheet.At(.3f, .36f), 200))
        );
        // The sharpener is drawn without its blade because the blade is drawn on its own above it,
        // as the screwdriver leaves it.
        Workbench(
            "Movie_Driver00_00",
            Ochre.Tone(.3f),
            new Sharpener(Bladeless: true).At(Rect.Around(Shot.Sheet.At(.4f, .44f), 420, 300)),
            SharpBlade.At(Rect.Around(Shot.Sheet.At(.46f, .26f), 360, 150), -8),
            Screwdriver.At(Rect.Around(Shot.Sheet.At(.7f, .5f), 520), 50)
        );
    }
}
