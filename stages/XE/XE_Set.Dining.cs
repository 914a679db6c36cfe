using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

public sealed partial class XE_Set
{
    void AddDiningRoom()
    {
        var mirror = new Mirror(new(140, 240, 220, 300), Gold)
        {
            Frame = Mirror.Frames.Gilt,
            Shape = Mirror.Shapes.Oval,
            Room = Ice,
        }.Live("DiningMirror");
        var cabinet = new Cabinet(new(960, 560, 250, 540), Porcelain)
        {
            Double = true,
            Metal = Gold,
            Style = FurnitureStyle.Classic,
        }.Live("DiningCabinet");
        var plates = Rect.Standing(cabinet.Bounds.MidX, cabinet.Bounds.Top, 170, 70);
        var stack = new PlateStack(plates);
        var table = new Table(new(330, 860, 620, 330), GoldDeep) { Cloth = Porcelain }.Live("DiningTable");
        var sculpture = new Statue(new(90, 640, 170, 460), Statue.Figures.Standing)
        {
            Material = Statue.Materials.Marble,
            HasPlaque = false,
            Holding = new MarbleTorch(),
        };
        var vase = new PosyVase(Glacier, Snow, Snow, Snow).StandingIn(table.Top.OnTop(.5f, 110, 150));

        var room = Room(
                "Room03",
                DiningRoom,
                mirror,
                new RoomWindow(new(520, 240, 260, 300), Gold) { Outside = Snowfields, Curtains = Lilac },
                cabinet,
                stack,
                sculpture,
                table,
                vase,
                new Rug(Rect.Around(new(640, 1290), 820, 110), Glacier, Gold) { Style = RugStyle.Medallion },
                BlueHour
            )
            .BackTo("Room01");

        var glass = room.CloseUp("R03_Mirror00_00", mirror.Bounds.Grow(40));
        AddMirrorWriting(glass, mirror, "R03_Mirror00_01", 0);
        room.CloseUp("R03_Statue03_00", sculpture.Bounds.Grow(40))
            .CloseUp("R03_Statue03_01", sculpture.FigureArea.Grow(20));
        var posy = room.CloseUp("R03_Vase00_00", vase.Bounds.Grow(80));
        posy.CloseUp("R03_Vase00_01", vase.Bounds.Grow(20))
            .PickUp("Item_ExtraItem_01", Rect.Around(vase.Bounds.At(.5f, 1.08f), 70), turn: 15);

        AddCabinet(room, cabinet);
        AddPlates(room, stack, cabinet);
        AddTable(room, table);
    }

    /// <summary>A mirror's close look: two digits traced in its frost, and the gold dots under them that number it.</summary>
    static void AddMirrorWriting(View glass, Mirror mirror, string name, int order)
    {
        var dots = new OrderDots(
            Rect.Around(mirror.Glass.At(.5f, .82f), mirror.Glass.Width * .5f, mirror.Glass.Height * .12f),
            order + 1
        );
        glass.CloseUp(
            name,
            mirror.Glass,
            mirror with
            {
                Misted = true,
                Writing = XE_Answers.MirrorWriting[order],
            },
            dots
        );
    }

    /// <summary>The cabinet, locked by three signed buttons; open, the ice drill inside.</summary>
    static void AddCabinet(View room, Cabinet cabinet)
    {
        var keys = new ButtonFace(Rect.Around(cabinet.Bounds.At(.5f, .36f), 240, 160), XE_Answers.Cabinet00)
        {
            Style = LockStyle.Brass,
        };
        // The sign that the candlestick's band begins with, over the buttons that it opens.
        var mark = new CabinetMark(Rect.Around(new(keys.Bounds.MidX, keys.Bounds.Top - 36), 60));
        var shut = room.CloseUp("R03_Cabinet00_00", cabinet.Bounds.Grow(30), mark)
            .Framing(keys)
            .Lock(keys, "Btn_R03_Cabinet00", "Btn_R03_EnterCabinet00");
        var open = cabinet with { Open = true };
        shut.Variant("R03_Cabinet00_01", "Cabinet00", cabinet.Becomes(open), keys.Gone(), mark.Gone())
            .Framing(cabinet.Bounds.Grow(60))
            .PickUp("Item_IceDrill_00", new IceDrill().At(open.Inside.Scale(.9f), 20));
    }

    /// <summary>
    /// The stack of five plates on the cabinet. Each lift sets the top plate aside in a row, left of the stack, with
    /// its number under it, until all five lie in the order in which they were stacked.
    /// </summary>
    static void AddPlates(View room, PlateStack stack, Cabinet cabinet)
    {
        var near = room.CloseUp("R03_Dish00_00", stack.Bounds.Grow(60), stack.Becomes(stack with { Lifted = 0 }))
            .Framing(stack.Bounds.Grow(140).Move(0, -70));
        var row = Rect.Edges(
            stack.Aside(0).Left,
            stack.TopPlate.Top - 70,
            stack.Bounds.Right,
            stack.Aside(0).Bottom + 60
        );
        var lifted = near.CloseUp("R03_Dish00_01", stack.TopPlate.Grow(40), stack.Becomes(stack with { Lifted = 1 }))
            .Framing(row.Grow(40));
        lifted.Button("Btn_R03_Dish00_02", stack.TopPlate.Grow(30));
        List<View> views = [near, lifted];
        for (var n = 2; n <= 4; n++)
        {
            var next = lifted.Variant($"R03_Dish00_{n:00}", null, stack.Becomes(stack with { Lifted = n }));
            if (n < 4)
                next.Button($"Btn_R03_Dish00_{n + 1:00}", stack.TopPlate.Grow(30));
            views.Add(next);
        }
        // The cabinet under the plates, as it is now: open once its lock is solved, and empty once the drill is taken.
        var open = cabinet with
        {
            Open = true,
        };
        var drill = new IceDrill().At(open.Inside.Scale(.9f), 20);
        foreach (var view in views)
            view.Repaint($"{view.Name}_CabinetOpen", "Cabinet00", cabinet.Becomes(open), drill)
                .Repaint($"{view.Name}_CabinetEmpty", When.All("Cabinet00", "Item_IceDrill_00"), drill.Gone());
    }

    /// <summary>The dining table, set for six: from above, its forks, spoons and knives; each place close.</summary>
    static void AddTable(View room, Table table)
    {
        var cloth = new Tiling(Lilac.Tone(.35f), TileStyle.Diamond) { Second = Frost }.Over(Shot.Sheet.Grow(600));
        var setting = Shot.Sheet.Part(.06f, .18f, .88f, .64f);
        var count = new CountClue(setting, XE_Answers.BathRoom00, new Fork(), new Spoon(), new TableKnife())
        {
            Tilt = 20,
        };
        var top = room.CloseUp("R03_TableAll00_00", table.Bounds.Grow(20)).Showing(cloth, count);
        foreach (var (i, part) in setting.Grid(3, 2).Index())
            top.CloseUp($"R03_Table{i:00}_01", part.Grow(30));
    }
}
