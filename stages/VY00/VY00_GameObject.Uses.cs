namespace Escape.Stages.VY00;

public sealed partial class VY00_GameObject
{
    /// <summary>The dog at the register takes the first bill for a gas can, then the second for a knife, and nothing after.</summary>
    public Task Btn_R00_Dog00_02()
    {
        if (!Is("Set_Item_Bill00_00"))
            return Use("Item_Bill00_00", "Set_Item_Bill00_00", () => Sell("Dog00", "Item_GasCan00_00", 2));
        if (!Is("Set_Item_Bill01_00"))
            return Use("Item_Bill01_00", "Set_Item_Bill01_00", () => Sell("Dog01", "Item_Knife_00", 29));
        return Done;
    }

    /// <summary>The dog takes the bill, goes to the back and comes back with what it sells.</summary>
    async Task Sell(string movie, string ware, int step)
    {
        Step(step);
        await Frame($"Movie_{movie}_00", 1.6);
        await Frame($"Movie_{movie}_01", 1.6);
        Play("dog1");
        await Frame($"Movie_{movie}_02", 1.6);
        Reward(ware);
    }

    public Task Script_Btn_R00_Stove00_02() =>
        Use(
            "Item_GasCan00_00",
            "Set_Item_GasCan00_00",
            async () =>
            {
                Step(3);
                Play("electricity_switch1");
                await Frame("Movie_Stove00_00", 1.6);
                Play("yakan_futtou");
                await Frame("Movie_Stove00_01", 1.6);
                Reward("Item_Kettle_00");
                await OpenAt(1, "R00_Stove00_02");
            }
        );

    /// <summary>Hot water poured into the big teacup floats the wooden fish up to its rim.</summary>
    public Task Script_Btn_R01_Cup00_01() =>
        Use(
            "Item_Kettle_00",
            "Set_Item_Kettle_00",
            async () =>
            {
                Play("water_shed1");
                await Frame("Movie_Teacup00_00", 1.6);
                Sounds.StopAudioSE();
                await Replace("R01_Cup00_01");
                Play(Clip.CoverOpen);
            }
        );

    public Task Script_Btn_R00_Ornament00_01() =>
        Place("Item_Fish_00", "Set_Item_Fish_00", "R00_Ornament00_01", "switchon", step: 5);

    public Task Script_Btn_R00_Room02Door00_01() =>
        Use(
            "Item_SilverKey_00",
            "Set_Item_SilverKey_00",
            async () =>
            {
                Step(7);
                Play("keyin1");
                await Frame("Movie_Room02Door00_00", 1.6);
                Play("hikido_open");
                await Replace("R00_Room02Door00_01");
            }
        );

    /// <summary>The wooden stick reaches under the counter and drags the scissors out; the stick is kept.</summary>
    public Task Script_Btn_R00_UnderRegister00_02() =>
        UseAndKeep(
            "Item_WoodenStick_00",
            "Set_Item_WoodenStick_00",
            async () =>
            {
                Play("donotopen2");
                await Frame("Movie_WoodenStick00_00", 1.6);
                Reward("Item_Scissors_00", step: 9);
                await Replace("R00_UnderRegister00_02");
            }
        );

    /// <summary>The scissors cut the string round the neck of the frozen bag; the string is the player's.</summary>
    public Task Script_Btn_R02_Freezer00_02() =>
        Use(
            "Item_Scissors_00",
            "Set_Item_Scissors_00",
            async () =>
            {
                Play("tsumekiri");
                await Frame("Movie_Freezer00_00", 1.6);
                Sounds.StopAudioSE();
                Reward("Item_String_00");
                await Replace("R02_Freezer00_02");
            }
        );

    /// <summary>The torch melts the wax that holds the wire net in the cupboard's door; the torch is kept.</summary>
    public Task Script_Btn_R02_SlideDoor00_01() =>
        UseAndKeep(
            "Item_GasBurner_00",
            "Set_Item_GasBurner_00",
            async () =>
            {
                Play("gasbunner");
                await Frame("Movie_SlideDoor00_00", 1.6);
                Reward("Item_Mesh_00", step: 13);
                await Replace("R02_SlideDoor00_01");
            }
        );

    /// <summary>The net on its stick scoops the clam off the bottom of the aquarium.</summary>
    public Task Script_Btn_R00_Aquarium00_01() =>
        Use(
            "Item_MeshHandle_00",
            "Set_Item_MeshHandle_00",
            async () =>
            {
                Play("Java");
                await Frame("Movie_Aquarium00_00", 1.6);
                Reward("Item_Shellfish_00", step: 16);
                await Replace("R00_Aquarium00_01");
            }
        );

    /// <summary>The torch's heat makes the cupboard's hidden writing show; the torch's gas is spent.</summary>
    public Task Script_Btn_R03_Cabinet00_01() =>
        Use(
            "Item_GasBurner_00",
            "Set_Item_GasBurner_01",
            async () =>
            {
                Step(22);
                Play("gasbunner");
                await Frame("Movie_Cabinet00_00", 1.6);
                Sounds.StopAudioSE();
                await Replace("R03_Cabinet00_01");
            }
        );

    /// <summary>The bear takes the knife and cuts its fish to the bone; a plate key was inside.</summary>
    public Task Script_Btn_R01_Bear00_01() =>
        Use(
            "Item_Knife_00",
            "Set_Item_Knife_00",
            async () =>
            {
                Step(30);
                Play("sword_drawn1");
                await Frame("Movie_Bear00_00", 1.6);
                await Replace("R01_Bear00_01");
            }
        );

    public Task Script_Btn_R02_Shelf00_02() =>
        Place("Item_PlateKey00_00", "Set_Item_PlateKey00_00", "R02_Shelf00_02", "kuwachaopen", step: 18);

    public Task Script_Btn_R02_Shelf01_02() =>
        Place("Item_PlateKey01_00", "Set_Item_PlateKey01_00", "R02_Shelf01_02", "kuwachaopen", step: 32);

    public Task Script_Btn_R02_Shelf02_02() =>
        Place("Item_PlateKey02_00", "Set_Item_PlateKey02_00", "R02_Shelf02_02", "kuwachaopen", step: 38);

    public Task Script_Btn_R01_Room03Door00_02() =>
        Place("Item_WoodenTag00_00", "Set_Item_WoodenTag00_00", "R01_Room03Door00_02", "kuwachaopen", step: 20);

    public Task Script_Btn_R01_Room04Door00_02() =>
        Place("Item_WoodenTag01_00", "Set_Item_WoodenTag01_00", "R01_Room04Door00_02", "kuwachaopen", step: 26);

    public Task Script_Btn_R01_Room05Door00_02() =>
        Place("Item_WoodenTag02_00", "Set_Item_WoodenTag02_00", "R01_Room05Door00_02", "kuwachaopen", step: 34);

    public Task Script_Btn_R02_SlideDoor00_03() =>
        Place("Item_SmallKey_00", "Set_Item_SmallKey_00", "R02_SlideDoor00_03", "keyin1", step: 24);

    public Task Btn_Item_Parts_00() => Combine("Item_GasCan01_00", "Item_Parts_00", "Item_GasBurner_00", 12);

    public Task Btn_Item_GasCan01_00() => Combine("Item_Parts_00", "Item_GasCan01_00", "Item_GasBurner_00", 12);

    public Task Btn_Item_Mesh_00() => Combine("Item_WoodenStick_00", "Item_Mesh_00", "Item_MeshStick_00", 14);

    public Task Btn_Item_WoodenStick_00()
    {
        Log.Note("hogestick");
        return Combine("Item_Mesh_00", "Item_WoodenStick_00", "Item_MeshStick_00", 14);
    }

    public Task Btn_Item_MeshStick_00() => Combine("Item_String_00", "Item_MeshStick_00", "Item_MeshHandle_00", 15);

    public Task Btn_Item_String_00() => Combine("Item_MeshStick_00", "Item_String_00", "Item_MeshHandle_00", 15);

    public Task Btn_Item_Shellfish_00() => RoastShellfish(selected: "Item_GasBurner_00");

    public Task Btn_Item_GasBurner_00() => RoastShellfish(selected: "Item_Shellfish_00");

    /// <summary>With <paramref name="selected"/> held to the card of <paramref name="shown"/>, the two become one thing.</summary>
    Task Combine(string selected, string shown, string made, int step)
    {
        if (!IsSelected(selected))
            return Done;
        Inventory.closeItemPanel();
        delItem(selected, shown);
        Step(step);
        getItem(made);
        Inventory.visibleItemPanel(made);
        return Done;
    }

    /// <summary>The torch roasts the clam, whichever of the two is held to the other, and it opens on a plate key; the torch is kept.</summary>
    Task RoastShellfish(string selected) =>
        UseAndKeep(
            selected,
            "Set_Item_Shellfish_00",
            async () =>
            {
                delItem("Item_Shellfish_00");
                Play("gasbunner");
                await Frame("Movie_Shellfish00_00", 1.6);
                Play("bath_door_O");
                await Frame("Movie_Shellfish00_01", 1.6);
                Reward("Item_PlateKey00_00", step: 17);
            }
        );
}
