using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    /// <returns>The rack as the player leaves it: the tool chest open, the gear turning with the others and the wood box open on its painted keys.</returns>
    static Prop[] AddRack(
        View wall,
        StickyNotes notes,
        ToolChest toolChest,
        GearPlate gears,
        Prop[] placed,
        LiddedBox woodBox
    )
    {
        var rack = wall.CloseUp("R00_ToolRackAll00_00", Rack.Bounds.Union(notes.Bounds));
        rack.CloseUp("R00_StickyNote00_01", notes.Bounds.Grow(16));
        rack.PickUp("Item_ExtraItem_00", Rack.Compartment(4).OnFloor(.9f, 44, 44));

        AddToolChest(rack, toolChest);
        AddGears(rack, gears, placed);
        // The wood box stands on the rack's middle shelf, and is opened from the rack as well as from the room.
        rack.Beside(AddWoodBox(wall, woodBox));
        ShowWoodBoxAsItIs(rack, woodBox);
        return
        [
            toolChest with
            {
                Open = true,
                Plated = false,
            },
            NewGear(gears),
            woodBox with
            {
                Open = true,
            },
            WoodBoxFaces(woodBox).Painted with
            {
                IsSolved = true,
            },
        ];
    }

    /// <summary>
    /// The wood box is a close-up of the room, not of the rack in whose middle it stands, so the rack draws each of its
    /// states itself: the stencil laid on, the tools sprayed, the lid up on the frisbee, and the frisbee taken.
    /// </summary>
    static void ShowWoodBoxAsItIs(View rack, LiddedBox box)
    {
        var (_, painted) = WoodBoxFaces(box);
        var frisbee = WoodBoxFrisbee(box);
        rack.Repaint("R00_ToolRackAll00_StencilOn", "Set_Item_Sheet_00", WoodBoxSheet(box))
            .Repaint("R00_ToolRackAll00_Sprayed", "Set_Item_Spray_00", WoodBoxSheet(box).Gone(), painted)
            .Repaint(
                "R00_ToolRackAll00_WoodBoxOpen",
                "CheckWoodBox00",
                box with
                {
                    Open = true,
                },
                painted with
                {
                    IsSolved = true,
                },
                frisbee
            )
            .Repaint("R00_ToolRackAll00_FrisbeeTaken", "Item_Frisbee00_00", frisbee.Gone());
    }

    static Prop WoodBoxSheet(LiddedBox box) => new StencilSheet().At(box.Front.Inset(2, 4));

    static Rect WoodBoxFrisbeePlace(LiddedBox box) => box.Inside.Part(.15f, .2f, .7f, .6f);

    static Prop WoodBoxFrisbee(LiddedBox box) => Frisbees[0].At(WoodBoxFrisbeePlace(box));

    /// <summary>The gear that the player brings, on the plate's empty axle.</summary>
    static Prop NewGear(GearPlate plate) => new Gear(Palette.Brass).At(plate.Places[3]);

    /// <summary>The wood box's keys, blank until the spray through the stencil paints a tool over each.</summary>
    static (ButtonFace Blank, ButtonFace Painted) WoodBoxFaces(LiddedBox box)
    {
        var blank = new ButtonFace(box.Front.Inset(8, 6), QN00_Answers.WoodBox00)
        {
            Style = LockStyle.Wood,
            Blank = true,
        };
        return (blank, blank with { Blank = false, Labels = [.. QN00_Answers.Tools.Select(tool => tool.Look)] });
    }

    static void AddToolChest(View rack, ToolChest chest)
    {
        var dials = new DialFace(chest.Plate.Inset(6, 4), QN00_Answers.ToolBox00)
        {
            Style = LockStyle.Steel,
            Motif = new CarRear(new(0, 0, 200, 140), CarRed, ""),
        };
        var shut = rack.CloseUp("R00_ToolBox00_01", chest.Bounds.Grow(20)).Button("Btn_R00_ToolBox00_02", chest.Plate);
        shut.Frame(
            "Movie_ToolBox00_00",
            new HexWrench().At(Rect.Around(chest.Plate.At(.1f, .2f), 70), 20),
            Sparkle(chest.Plate.Part(0, 0, .3f, .4f))
        );
        var opened = shut.Variant("R00_ToolBox00_02", "Set_Item_Hexwrench_00", chest with { Plated = false })
            .Framing(dials.Bounds.Grow(20))
            .Lock(dials, "Btn_R00_ButtonToolBox00", "Btn_R00_EnterToolBox00");
        opened
            .Variant("R00_ToolBox00_03", "CheckToolBox00", chest with { Open = true, Plated = false })
            .Framing(chest.Bounds.Grow(60))
            .PickUp("Item_Sheet_00", chest.Inside.Part(.1f, .1f, .8f, .7f));
    }

    /// <summary>The gear train, whose three gears hang on the plate wherever it is seen.</summary>
    static void AddGears(View rack, GearPlate plate, Prop[] placed)
    {
        var device = rack.CloseUp("R00_Device00_01", plate.Bounds.Grow(40))
            .Button("Btn_R00_Device00_02", plate.Places[3].Grow(10));
        var newGear = NewGear(plate);
        var frame = device.Frame("Movie_Device00_00", [newGear, .. placed.Select(gear => gear.Gone())]);
        for (var i = 0; i < 3; i++)
            frame.Sprite($"Anime_Gear{i:00}", placed[i]);
        device.Variant("R00_Device00_02", "Set_Item_Gear_00", newGear);
    }

    static View AddWoodBox(View wall, LiddedBox box)
    {
        var (blank, face) = WoodBoxFaces(box);
        var sheet = WoodBoxSheet(box);
        var plain = wall.CloseUp("R00_WoodBox00_00", box, blank)
            .Framing(box.Bounds.Grow(10))
            .Button("Btn_R00_WoodBox00_01", box.Front);
        var covered = plain
            .Variant("R00_WoodBox00_01", "Set_Item_Sheet_00", sheet)
            .Button("Btn_R00_WoodBox00_02", box.Front);
        covered.Frame(
            "Movie_WoodBox00_00",
            Spray.At(Rect.Around(box.Front.At(.9f, -.2f), 60, 120), 30),
            new SteamWisps().At(box.Front.Part(.2f, -.2f, .6f, .8f))
        );
        var painted = plain
            .Variant("R00_WoodBox00_02", "Set_Item_Spray_00", sheet.Gone())
            .Lock(face, "Btn_R00_ButtonWoodBox00Button", "Btn_R00_EnterWoodBox00");
        painted
            .Variant("R00_WoodBox00_03", "CheckWoodBox00", box with { Open = true }, face with { IsSolved = true })
            .Framing(box.Bounds.Grow(60).Move(0, -40))
            .PickUp("Item_Frisbee00_00", WoodBoxFrisbeePlace(box));
        return plain;
    }
}
