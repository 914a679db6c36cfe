using static Escape.Stages.VL.VL_SoundManager;

namespace Escape.Stages.VL;

public sealed partial class VL_GameObject
{
    const string Cutter = "Item_Cutter_00";

    /// <summary>The dog sees its bone and leaves the sofa for its bed in the hall.</summary>
    public Task Btn_R03_Sofa00_01() =>
        Use(
            "Item_Bone_00",
            "setBone00",
            async () =>
            {
                await Frame("Movie_Sofa00");
                await Frame("Movie_Sofa01", Bark);
                Sounds.StopAudioSE();
                await Replace("R03_Sofa00_01");
            }
        );

    /// <summary>In its raincoat the dog runs out into the rain, and brings back a forked branch.</summary>
    public Task Btn_R00_Cushion00_02() =>
        Use(
            "Item_Raincoat_00",
            "setRainCoat00",
            async () =>
            {
                Play(Bark);
                await TwoFrames("Movie_Dog");
                await Frame("Movie_Dog02");
                await Frame("Movie_Dog03", Bark);
                Reward("Item_Branch_00", step: Is("Item_Rubberband00_00") ? 15 : 14);
                await Replace("R00_Cushion00_02");
            }
        );

    /// <summary>The pencil pushes the bolt back out of the store room's door, through the hole in the cupboard.</summary>
    public Task Btn_R03_Cupboard00_03() =>
        Use(
            "Item_Pencil_01",
            "setPencil01_01",
            async () =>
            {
                Step(12);
                await Wait(.6);
                Play(MovePaint);
                var pencil = Sprite("Image_Pencil00");
                await Animate(Tween.Move(pencil, pencil.Offset(new(-70, 0)), 1.8));
                await Wait(.6);
                await Replace("R03_Cupboard00_03");
            }
        );

    /// <summary>The stone flies at the switch above the lattice gate, and the gate goes up.</summary>
    public Task Btn_R02_Room5Door00_01() =>
        Use(
            "Item_Slingshot_00",
            "setSlingshot00",
            async () =>
            {
                Step(17);
                await Frame("Movie_Slingshot00");
                await Frame("Movie_Slingshot01", SlingShot);
                Play(SwitchOn);
                await Wait(.5);
                Play(ShutterOpen);
                Reward("Item_Slingshot_01");
                await Replace("R02_Room5Door00_01");
                Sounds.StopAudioSE();
            }
        );

    /// <summary>The magnet on the cane catches the tin box's catch under the ceiling, and its lid drops open.</summary>
    public Task Btn_R06_Ceiling00_01() =>
        Use(
            "Item_UmbrellaMagnetBand_00",
            "setUmbrellaMagnetBand",
            async () =>
            {
                await Frame("Movie_Ceiling00");
                await Frame("Movie_Ceiling01", Clip.CoverOpen);
                Reward("Item_Object02_00", step: 28);
                await Replace("R06_Ceiling00_01");
            }
        );

    /// <summary>The binoculars hang on the hook by the magnet, and their weight brings the loft ladder down.</summary>
    public Task Btn_R01_Ladder00_02() =>
        Use(
            Binoculars,
            "setBinoculars00",
            async () =>
            {
                Play(SwitchOn);
                Step(23);
                await Wait(1.2);
                Play(DownLadder);
                await Replace("R01_Ladder00_02");
                await Wait(1);
                Sounds.StopAudioSE();
            }
        );

    public Task Btn_Item_Envelope_00() => IsSelected(Cutter) ? CutEnvelope() : TurnItem("Item_Envelope_01");

    public Task Btn_Item_Envelope_01() => IsSelected(Cutter) ? CutEnvelope() : TurnItem("Item_Envelope_00");

    public Task Btn_Item_Cutter_00() =>
        IsSelected("Item_Envelope_00") ? CutEnvelope()
        : IsSelected("Item_Pencil_00") ? CutPencil()
        : Done;

    public Task Btn_Item_Pencil_00() => IsSelected(Cutter) ? CutPencil() : Done;

    public Task Btn_Item_Branch_00() => Combine("Item_Branch_00", "Item_Rubberband00_00", "Item_BranchBand_00");

    public Task Btn_Item_Rubberband00_00() => Combine("Item_Rubberband00_00", "Item_Branch_00", "Item_BranchBand_00");

    public Task Btn_Item_Stone_00() => Combine("Item_Stone_00", "Item_BranchBand_00", "Item_Slingshot_00", step: 16);

    public Task Btn_Item_BranchBand_00() =>
        Combine("Item_BranchBand_00", "Item_Stone_00", "Item_Slingshot_00", step: 16);

    public Task Btn_Item_Magnet01_00() => Combine("Item_Magnet01_00", "Item_Umbrella_00", "Item_UmbrellaMagnet_00");

    public Task Btn_Item_Umbrella_00() => Combine("Item_Umbrella_00", "Item_Magnet01_00", "Item_UmbrellaMagnet_00");

    public Task Btn_Item_Rubberband01_00() =>
        Combine("Item_Rubberband01_00", "Item_UmbrellaMagnet_00", "Item_UmbrellaMagnetBand_00", step: 27);

    public Task Btn_Item_UmbrellaMagnet_00() =>
        Combine("Item_UmbrellaMagnet_00", "Item_Rubberband01_00", "Item_UmbrellaMagnetBand_00", step: 27);

    /// <summary>The band comes off the used slingshot, whatever else is held.</summary>
    public Task Btn_Item_Slingshot_01()
    {
        Inventory.closeItemPanel();
        delItem("Item_Slingshot_01");
        Reward("Item_Rubberband01_00", step: Is("Item_Magnet01_00") && Is("Item_Umbrella_00") ? 26 : null);
        return Done;
    }

    /// <summary>The cutter slits the envelope, and the glass drop inside falls out. The cutter is kept.</summary>
    async Task CutEnvelope()
    {
        delItem("Item_Envelope_00");
        Step(4);
        await Frame("Movie_Envelope00");
        await Frame("Movie_Envelope01", CutterCut);
        Sounds.StopAudioSE();
        Reward("Item_Object00_00");
    }

    /// <summary>The cutter's blade sharpens the blunt pencil, and is worn out by it.</summary>
    async Task CutPencil()
    {
        delItem("Item_Pencil_00", Cutter);
        Step(7);
        await Frame("Movie_Pencil00");
        await Frame("Movie_Pencil01", PencilCut);
        Sounds.StopAudioSE();
        Reward("Item_Pencil_01");
    }

    /// <summary>Two things held together become one, which the item panel then shows.</summary>
    Task Combine(string card, string other, string result, int? step = null)
    {
        if (!IsSelected(other) || !Is(card))
            return Done;
        Inventory.closeItemPanel();
        delItem(card, other);
        Play(SwitchOn);
        Reward(result, step);
        return Done;
    }
}
