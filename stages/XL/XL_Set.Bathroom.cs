/*
 * Builds the bathroom and the close-ups that hang from it. AddBathroom makes the props, puts them
 * in the room, then hands those same objects to one helper for each thing that can be looked into,
 * so areas and framings follow the props' bounds when these move. The clues and the machine's
 * buttons read their codes from XL_Answers, so a changed answer changes both. View, button and
 * flag names must match the strings in XL_GameObject.
 */
using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

public sealed partial class XL_Set
{
    void AddBathroom()
    {
        // The bath ends at x = 1000, where the machine begins, and both stand on y = 1100; moving
        // one means moving the other.
        var bath = new Bath(new(240, 820, 760, 280), new Tiling(Porcelain)).Live("Bath");
        var tiles = new Slab(new(340, 380, 600, 420), Icing, 10, 1);
        // Pairs lamps 0 to 4 with the laptop's five shapes by index: the answer starts with 3, so
        // the first lamp to light reads as the diamond.
        var legend = new Legend(
            tiles.Bounds.Inset(20),
            XL_Answers.Laptop00,
            [.. Enumerable.Range(0, 5).Select(lamp => new TreeLampSign(lamp))]
        )
        {
            Columns = 2,
            Ink = Ink,
        };
        var machine = new WashingMachine(new(1000, 730, 200, 370));
        var towel = new TowelRail(new(90, 460, 220, 340), Blueberry)
        {
            Embroidery = new PathClue(new(0, 0, 200, 200), XL_Answers.Shelf02, 3, 3),
        }.Live("Towel");
        var mat = new Rug(new(360, 1180, 560, 110), Mint, Icing) { Style = RugStyle.Plain }.Live("BathMat");

        var room = Room(
                "Room04",
                Bathroom,
                Window(new(880, 300, 200, 200)),
                tiles,
                legend,
                bath,
                machine,
                towel,
                mat,
                Lamp(640),
                Evening(640, 360)
            )
            .BackTo("Room03");
        AddBath(room, bath, tiles);
        AddMachine(room, machine);
        AddTowel(room, towel);
        AddBathMat(room, mat);
    }

    static void AddBath(View room, Bath bath, Slab tiles)
    {
        // The tiles count as part of the bath's tap area, so that a tap on either opens the view
        // that holds the legend.
        var area = bath.Bounds.Union(tiles.Bounds);
        var near = room.CloseUp("R04_Bath00_00", area).Framing(tiles.Bounds.Union(bath.Inside));
        near.Button("Btn_R04_Bath00_01", bath.Inside);
        near.Frame(
            "Movie_Bath00_00",
            new BathBomb().At(Rect.Around(bath.Inside.Centre, 110)),
            new WaterSplash(Water).At(bath.Inside.Scale(.7f))
        );
        // A copy with tinted water, so the bath in the room and in the first close-up keeps its
        // own look.
        var foamy = bath with { Water = Lilac.Tone(.3f) };
        // Tied to the flag that using the bath bomb sets; the third shelf's key can be picked up
        // only from this variant.
        near.Variant(
                "R04_Bath00_01",
                "Set_BathBomb_00",
                foamy,
                new SteamWisps().At(bath.Inside.Part(.2f, -.6f, .6f, .7f))
            )
            .PickUp("Item_Key03_00", ShelfKey(3).At(bath.Inside.Part(.35f, .3f, .3f, .4f)));
    }

    static void AddMachine(View room, WashingMachine machine)
    {
        var near = room.CloseUp("R04_WashingMachine00_00", machine).Framing(machine.Bounds);
        var face = new ButtonFace(machine.Panel, XL_Answers.WMachine00) { Style = LockStyle.Electronic };
        var panel = near.CloseUp("R04_WashingMachine00_01", machine.Panel.Grow(20))
            .Framing(machine.Panel)
            .Lock(face, "Btn_R04_ButtonWMachine00", "Btn_R04_EnterWMachine00");
        var opened = machine with { Open = true };
        // The panel view frames just the buttons, so the solved variant widens to the whole
        // machine to bring the open porthole and its key into sight.
        panel
            .Variant("R04_WashingMachine00_02", "WMachine00", opened)
            .Framing(machine.Bounds)
            .PickUp("Item_Key02_00", ShelfKey(2).At(machine.Porthole.Scale(.5f)));
    }

    static void AddTowel(View room, TowelRail towel)
    {
        var near = room.CloseUp("R04_Towel00_00", towel).Framing(towel.Bounds);
        var hanging = near.CloseUp("R04_Towel00_01", towel.Bounds.Part(.1f, .1f, .8f, .88f)).Framing(towel.Bounds);
        // The embroidered path is read here, two taps in from the room's towel: 2, 0, 1, 3, 2, 1
        // runs present, bell, star, snowman, present, star.
        hanging.CloseUp("R04_Towel00_02", towel.Corner).Framing(towel.Corner);
    }

    /// <summary>The bath mat, with a trail of wet paw prints across its four coloured lanes.</summary>
    static void AddBathMat(View room, Rug mat)
    {
        var lanes = new LaneClue(
            new(300, 360, 680, 680),
            XL_Answers.WMachine00,
            new Footprint(Track.Paw, Blueberry).At(new(0, 0, 100, 100), 90)
        )
        {
            // The labels come in the code's own order of choices, so lane 0 is red and an answer
            // starting 1, 3 has the paws on blue, then green.
            Labels = [.. XL_Answers.WMachine00.ChoicesAt(0).Select(symbol => symbol.Look)],
        };
        // Trail and lanes share one rectangle and one code; give them different ones and the
        // prints no longer fall on their lanes.
        var trail = new PawTrail(lanes.Bounds, XL_Answers.WMachine00, Labelled: true);
        var seen = new DoorMat(new(240, 300, 800, 800), Mint, Icing) { Contents = [trail, lanes] };
        var near = room.CloseUp("R04_BathMat00_00", mat)
            .Showing(new Tiling(Mint, TileStyle.Checker) { Second = Porcelain }.Over(Shot.Sheet), seen)
            .Framing(seen.Bounds);
        near.CloseUp("R04_BathMat00_01", seen.Bounds.Inset(40))
            .Framing(seen.Bounds)
            .PickUp("Item_ExtraItem_04", seen.Bounds.OnFloor(.93f, 56, 40));
    }
}
