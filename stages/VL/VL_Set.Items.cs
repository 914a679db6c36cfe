/*
 * Registers the things the player can carry, each as an id with the prop that draws it, and then
 * the Workbench pictures of the envelope and the pencil being worked on. AddItems makes the list
 * and calls AddHandiwork last. The ids are plain strings that the PickUp calls and some conditions
 * of the room methods repeat, so an id changed here must be changed there too.
 */
using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

public sealed partial class VL_Set
{
    /// <summary>
    /// One shared key: the carried item and the key shown in the loft safe's lock both use it, so
    /// the two cannot come to differ.
    /// </summary>
    static readonly Key SmallKey = new(Brass) { Bow = Key.Bows.Clover, Small = true };
    static readonly BoxCutter Cutter = new(Oilskin);

    void AddItems()
    {
        // Adds a button named after the item's id: Item_Stone_00 gets Btn_Item_Stone_00.
        void Combinable(string id, Prop look) => Item(id, look).Button($"Btn_{id}");

        Item("Item_Bone_00", new Bone());
        Item("Item_Battery_00", Aslant(new Battery(Oilskin)));
        Item("Item_Binoculars_00", new Binoculars());
        Item("Item_Duck_00", new Figure("duck"));
        Item("Item_LastKey_00", new UmbrellaCharm());
        Item("Item_Magnet00_00", new Magnet());
        Item("Item_Object00_00", new WeatherCharm(0));
        Item("Item_Object01_00", new WeatherCharm(1));
        Item("Item_Object02_00", new WeatherCharm(2));
        Item("Item_Pencil_01", Aslant(new Pencil(Oilskin) { Lead = Ink }));
        Item("Item_Raincoat_00", new DogRaincoat { Hung = true });
        Item("Item_Slingshot_00", new Slingshot(Loaded: true));
        Item("Item_SmallKey_00", Aslant(SmallKey));
        Item("Item_UmbrellaMagnetBand_00", Aslant(new Cane(HasMagnet: true, Tied: true), 30));
        Combinable("Item_Envelope_00", new Envelope(Paper));
        // The back shows the text of Windmill00, the code that the windmill's dials take, so the
        // clue follows the lock.
        Combinable("Item_Envelope_01", new EnvelopeBack(VL_Answers.Windmill00.Text));
        Combinable("Item_Cutter_00", Aslant(Cutter));
        Combinable("Item_Pencil_00", Aslant(new Pencil(Oilskin) { Sharpened = false }));
        Combinable("Item_Branch_00", new Branch());
        Combinable("Item_Rubberband00_00", new RubberBand());
        Combinable("Item_Rubberband01_00", new RubberBand());
        Combinable("Item_Stone_00", new Pebble());
        Combinable("Item_BranchBand_00", new Branch(Banded: true));
        Combinable("Item_Slingshot_01", new Slingshot(Loaded: false));
        Combinable("Item_Magnet01_00", new Magnet());
        Combinable("Item_Umbrella_00", Aslant(new Cane(), 30));
        Combinable("Item_UmbrellaMagnet_00", Aslant(new Cane(HasMagnet: true), 30));
        // The ids run from 00 to 04 while the colours wrap after three, giving indexes 0, 1, 2, 0,
        // 1. LampColours must hold at least three entries.
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new PaperDoll(LampColours[i % 3]));
        AddHandiwork();
    }

    void AddHandiwork()
    {
        var work = Rect.Around(Shot.Sheet.At(.47f, .46f), 800);
        var tool = Rect.Around(work.At(.82f, .8f), 440);
        Workbench("Movie_Envelope00", Putty, new Envelope(Paper).At(work), Cutter.At(tool, -40));
        Workbench(
            "Movie_Envelope01",
            Putty,
            new Envelope(Paper).At(work.Move(0, 120)),
            new WeatherCharm(0).At(work.Scale(.4f).Move(0, -160)),
            Sparkle(work.Scale(.6f).Move(0, -160))
        );
        Workbench(
            "Movie_Pencil00",
            Putty,
            new Pencil(Oilskin) { Sharpened = false }.At(work.Part(0, .4f, 1, .2f)),
            Cutter.At(tool.Move(-160, -200), -30)
        );
        Workbench(
            "Movie_Pencil01",
            Putty,
            new Pencil(Oilskin) { Lead = Ink }.At(work.Part(0, .4f, 1, .2f)),
            Sparkle(work.Part(.8f, .35f, .2f, .3f))
        );
    }
}
