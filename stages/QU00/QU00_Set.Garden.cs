using static Escape.Stages.QU00.QU00_Answers;
using static Escape.Stages.QU00.SoapShop;

namespace Escape.Stages.QU00;

public sealed partial class QU00_Set
{
    void AddGarden()
    {
        var chest = new GardenChest(new(90, 900, 420, 300), Sage.Tone(-.1f)).Live("GardenChest");
        var chestDials = new DialFace(chest.Front.Part(.06f, .06f, .88f, .88f), Box00)
        {
            Style = LockStyle.Wood,
            HasEnter = false,
            Layout = Arrangement.Grid(4),
        };
        var machine = new VendingMachine(new(880, 480, 300, 620), LavenderDeep)
        {
            Drinks = [Rose, Mint, Honey],
            Label = "SEEDS",
            // Its lock is the dial plate behind the glass, and its one control the coin slot: no keypad, no buttons
            // under the packets and no coin return, which would each be tried in vain.
            Bare = true,
            SlotOnly = true,
        }.Live("SeedMachine");
        var table = new Table(new(560, 930, 260, 230), Cream) { Round = true, Style = FurnitureStyle.Metal };
        var cup = new Cup(Cream) { Style = Cup.Styles.Teacup };
        var cupPlace = table.Top.OnTop(.22f, 90, 74);
        var cupPlaced = cup.StandingIn(cupPlace).Live("TeaCup");
        // Large enough that each row's tally reads at a glance from the cup's close-up.
        var menu = new Painting(Rect.Standing(table.Bounds.MidX + 72, table.Top.Y, 180, 236), Walnut)
        {
            Style = Painting.Styles.Blackboard,
            Subject = new NumeralClue(new(0, 0, 180, 236), Machine00, NumeralStyle.Tally)
            {
                Labels = MachineLabels,
                Ink = Cream,
                InRows = true,
                TallyInLine = true,
            },
        };

        var garden = Room(
                "Room06",
                Courtyard,
                // A plain tree without fruit: the lemon comes from the kitchen, and nothing here is to be picked.
                new GardenTree(new(320, 150, 480, 760), Moss, TreeStyle.Broadleaf),
                new FlowerBed(new(40, 800, 420, 120), Lavender, Rose, LavenderDeep, Cream),
                chest,
                chestDials,
                machine,
                table,
                cupPlaced,
                menu,
                new Snowfall { Colour = Rain.Tone(-.25f) },
                Rainy
            )
            .BackTo("Room02");

        AddChest(garden, chest, chestDials);
        AddMachine(garden, machine, AddTeaCup(garden, cup, cupPlaced, menu.Bounds));
    }

    static void AddChest(View garden, GardenChest chest, DialFace face)
    {
        garden
            .CloseUp("R06_Box00_00", chest)
            .Lock(face, "Btn_R06_BoxNum00")
            .Framing(face)
            .Variant("R06_Box00_01", "checkBox", chest with { Open = true }, face.Gone())
            .Framing(chest.Bounds.Part(0, -.5f, 1, 1.5f))
            .PickUp("Item_Soap_00", chest.Inside.Part(.3f, .1f, .4f, .8f));
    }

    static void AddMachine(View garden, VendingMachine machine, View teaCup)
    {
        var face = new DialFace(machine.Window.Part(.08f, .3f, .84f, .4f), Machine00)
        {
            Style = LockStyle.Painted(Lavender),
            HasEnter = false,
            Labels = MachineLabels,
        };
        var idle = garden
            .CloseUp("R06_Machine00_00", machine)
            .Button("Btn_R06_Machine00_01", machine.CoinSlot.Grow(50))
            .Beside(teaCup);
        idle.Variant("R06_Machine00_01", "setCoin00", face).Lock(face, "Btn_R06_MachineNum00").Framing(face);
        idle.Variant("R06_Machine00_02", "checkMachine", machine with { Dropped = Honey })
            .PickUp("Item_LastKey_00", machine.Tray.Scale(.6f));
    }

    /// <summary>The garden table's cup: tea poured into it is blue, and turns pink with lemon, as the flower indoors opens.</summary>
    static View AddTeaCup(View garden, Cup cup, Placed placed, Rect menu)
    {
        var place = placed.Bounds;
        var empty = garden
            .CloseUp("R06_TeaCup00_00", place.Grow(40).Union(menu).Grow(20))
            .Framing(place.Union(menu))
            .Button("Btn_R06_TeaCup00_01", place.Grow(40));
        var blue = placed.Becomes((cup with { Liquid = BlueTea, Steaming = true }).StandingIn(place));
        empty.Frame("Movie_TeaCup00", new TeaPot(Full: true).At(Rect.Around(place.At(.1f, -.7f), 160, 130), -30));
        empty.Frame(
            "Movie_TeaCup01",
            blue,
            new TeaPot(Full: true).At(Rect.Around(place.At(-.4f, -.3f), 140, 115), -10)
        );
        empty.Variant("R06_TeaCup00_01", "setTeaPot01", blue).Button("Btn_R06_TeaCup00_02", place.Grow(40));
        empty.Variant("R06_TeaCup00_02", "setLemon00", TeaServed(cup, placed));
        return empty;
    }

    /// <summary>The cup of pink tea, with the lemon that turned it lying before it.</summary>
    static Prop[] TeaServed(Cup cup, Placed placed) =>
        [
            placed.Becomes((cup with { Liquid = PinkTea, Steaming = true }).StandingIn(placed.Bounds)),
            new Lemon().At(Rect.Around(placed.Bounds.At(.45f, 1.2f), 50, 42), 20),
        ];
}
