namespace Escape.Stages.QY00;

public sealed partial class QY00_GameObject
{
    public Task Script_Btn_R02_Hearth00_01() =>
        Place("Item_Chopsticks_00", "Set_Item_Chopsticks_00", "R02_Hearth00_01", "switchon", step: 13, then: "kachako");

    // The paper goes straight in, with no sound and no pause. A match held to the bare wood finds nothing to catch.
    public Task Script_Btn_R02_Hearth00_02() =>
        IsSelected("Item_Match_00")
            ? NothingToCatch()
            : Place("Item_Paper_00", "Set_Item_Paper_00", "R02_Hearth00_02", step: 14, pause: 0);

    /// <summary>The usual refusal: a sound, and nothing changes.</summary>
    Task NothingToCatch()
    {
        Play(Clip.DoNotOpen);
        return Done;
    }

    public Task Script_Btn_R02_Hearth00_03() =>
        Use(
            "Item_Match_00",
            "Set_Item_Match_01",
            async () =>
            {
                Step(15);
                Play("match1");
                await Frame("Movie_Hearth00_00", 1.6);
                await Replace("R02_Hearth00_03");
            }
        );

    public Task Script_Btn_R02_Hearth00_04() =>
        Use(
            "Item_Fan01_00",
            "Set_Item_Fan01_00",
            async () =>
            {
                Play("Uchiwa01");
                await Frame("Movie_Hearth01_00", 1.6);
                await Frame("Movie_Hearth01_01", 1.6);
                Sounds.StopAudioSE();
                EndMovie();
                Play("kachako");
                await Replace("R02_Hearth00_04");
            }
        );

    /// <summary>The weight on the hook pulls the cord over the beam, which lifts the hatch at the top of the stairs.</summary>
    public Task Script_Btn_R02_Hearth00_05() =>
        Use(
            "Item_Weight_00",
            "Set_Item_Weight_00",
            async () =>
            {
                Step(25);
                await Frame("Movie_Hearth02_00", 1.6);
                Play("sei_ge_doa_tuyoku_op02");
                await Frame("Movie_Hearth02_01", 1.6);
                await Replace("R02_Hearth00_05");
            }
        );

    /// <summary>The swinging weight comes to rest: the hearth as every later visit finds it, at the same depth.</summary>
    public Task Script_Btn_R02_Hearth00_06() => Replace("R02_Hearth00_06");

    public Task Script_Btn_R02_SpinningMachine00_01() =>
        Use(
            "Item_Handle_00",
            "Set_Item_Handle_00",
            async () =>
            {
                await Frame("Movie_SpinningMachine00_00", .8);
                Play("meka_ge_haguruma_mid01");
                // More than two whole turns, clockwise, at an even speed.
                await Animate(Tween.RotateBy(Sprite("Anime_Handle00"), 760, 2.6, Ease.Linear));
                Sounds.StopAudioSE();
                Reward("Item_String_00", step: 27);
                await Replace("R02_SpinningMachine00_01");
            }
        );
}
