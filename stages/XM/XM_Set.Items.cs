using static Escape.Stages.XM.Study;

namespace Escape.Stages.XM;

public sealed partial class XM_Set
{
    void AddItems()
    {
        void Combinable(string id, Prop look) => Item(id, look).Button($"Btn_{id}");

        Item("Item_Knife_00", Aslant(new Knife(), -30));
        Combinable("Item_Statue00_00", new Robot(SlateLight, Topaz, Robot.Parts.Upper));
        Item("Item_Button_00", new PushButton());
        Item("Item_SmallKey_00", Aslant(new SmallKey()));
        Combinable("Item_KeyParts00_00", new KeyPart(true));
        Combinable("Item_Telescope_00", Aslant(new Telescope(), 0));
        Item("Item_Bone_00", new Coin(Brass));
        Item("Item_StatueAll_00", new Robot(SlateLight, Topaz));
        Item("Item_LastKey_00", Aslant(Key.Exit));
        Combinable("Item_Statue01_00", new Robot(SlateLight, Topaz, Robot.Parts.Lower));
        Item("Item_GreenGear_00", new Cog(Emerald));
        Item("Item_RedGear_00", new Cog(Ruby));
        Combinable("Item_KeyParts01_00", new KeyPart(false));
        Item("Item_Compass_00", Gauge(new Rect(0, 0, 100, 100)));
        Combinable("Item_Goggles_00", new Goggles());
        Item("Item_BlueGear_00", new Cog(Sapphire));
        Item("Item_Lightbulb_00", new Figure("light-bulb"));
        Combinable("Item_Wrench_00", Aslant(new Spanner(), -30));
        AddWorkbench();
    }

    /// <summary>The stone gauge as it is carried and set in the key box: its needle hangs down, off its marks.</summary>
    static CompassReading Gauge(Rect place) => new(place, null, Walnut);

    /// <summary>The goggles and the telescope taken apart with the wrench, and the compass laid on each stone.</summary>
    void AddWorkbench()
    {
        var work = Rect.Around(Shot.Sheet.At(.47f, .46f), 760);
        var tool = Rect.Around(work.At(.85f, .8f), 420);
        Workbench("Movie_Goggles00", Walnut, new Goggles().At(work), new Spanner().At(tool, -40));
        Workbench("Movie_Goggles01", Walnut, new KeyPart(true).At(work.Scale(.6f)), Sparkle(work.Scale(.8f)));
        Workbench("Movie_Telescope00", Walnut, new Telescope().At(work), new Spanner().At(tool, -40));
        Workbench("Movie_Telescope01", Walnut, new KeyPart(false).At(work.Scale(.6f)), Sparkle(work.Scale(.8f)));
        (string Movie, Colour Stone, int Reading)[] stones =
        [
            ("Compass00", Topaz, XM_Answers.Meter.Answer[0]),
            ("Compass01", Ruby, XM_Answers.Meter.Answer[1]),
            ("Compass02", Sapphire, XM_Answers.Meter.Answer[2]),
            ("Compass03", Emerald, XM_Answers.Meter.Answer[3]),
        ];
        foreach (var (movie, stone, reading) in stones)
        {
            var rock = new Stone(stone).At(work.Part(.1f, .2f, .8f, .96f));
            // Both frames show the gauge on the stone at one place and size, its needle on its mark, so that the
            // reading stays the one thing to read as the first gives way to the second.
            var gauge = new CompassReading(Rect.Around(work.At(.5f, .34f), 680), reading, stone);
            Workbench($"Movie_{movie}_00", DarkWalnut, rock, gauge);
            Workbench($"Movie_{movie}_01", DarkWalnut, rock, Sparkle(rock.Bounds.Part(0, .5f, 1, .5f)), gauge);
        }
    }
}
