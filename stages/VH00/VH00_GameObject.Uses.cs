/*
 * Carries out what happens when an item is used on a thing in a room. A handler names the item and
 * gives Use a callback, which may pass a step number, play a sound or frame, and then open the
 * changed view or reward a new item. The handlers form chains: a dish served at the table brings
 * the key, panel or cutter that another handler here takes, and the stove takes orange, sugar and
 * bottle in turn, each from the view the one before it opened. Serve and Cut hold the sequences
 * that several handlers share.
 */
namespace Escape.Stages.VH00;

public sealed partial class VH00_GameObject
{
    public Task Script_Btn_R00_Toaster00_03() =>
        Use(
            "Item_Bread00_00",
            async () =>
            {
                Step(2);
                await Movie("Toaster00", null, "Open_Stove");
                await OpenAt(2, "R00_Toaster00_03");
            }
        );

    /// <summary>
    /// Each course opens the view from which the next dish is served: the bread leads to
    /// R01_Table00_02, where the juice is given.
    /// </summary>
    public Task Script_Btn_R01_Table00_02() =>
        Serve("Item_BakedBread00_00", 0, "R01_Table00_02", "Item_Room02Key00_00", 4);

    public Task Script_Btn_R01_Table00_03() => Serve("Item_Juice00_00", 1, "R01_Table00_03", "Item_NumPanel00_00", 13);

    public Task Script_Btn_R01_Table00_04() => Serve("Item_Butter00_00", 2, "R01_Table00_04", "Item_Cutter00_00", 20);

    public Task Script_Btn_R01_Table00_05() => Serve("Item_Jam00_00", 3, "R01_Table00_05", "Item_LastKey00_00", 28);

    /// <summary>The pig's order can be read again from the table at any stage of the supper.</summary>
    public Task Script_Btn_R01_Order00_03() => Open("R01_Order00_02");

    public Task Script_Btn_R01_Order00_04() => Open("R01_Order00_02");

    public Task Script_Btn_R01_Order00_05() => Open("R01_Order00_02");

    public Task Script_Btn_R01_Order00_06() => Open("R01_Order00_02");

    /// <summary>The side door's keyhole takes its key from the door's own view as well as from the keyhole's.</summary>
    public Task Script_Btn_R01_Room02Door00_02() =>
        IsSelected("Item_Room02Key00_00") ? UnlockSideDoor() : Open("R01_Room02Door00_02");

    public Task Script_Btn_R01_Room02Door00_03() => UnlockSideDoor();

    Task UnlockSideDoor() =>
        Use(
            "Item_Room02Key00_00",
            async () =>
            {
                // The carrot can be taken before or after this door is opened. If it is already
                // held the step goes straight to 8; if not it is 5, and the carrot's pickup passes
                // 8 once the key is set.
                Step(Is("Item_Carrot00_00") ? 8 : 5);
                await Frame("Movie_Room02Door00_00", DoorBeat, Clip.KeyOpen, DoorBeat);
                Play(Clip.OpenDoor);
                await OpenAt(2, "R01_Room02Door00_03");
            }
        );

    /// <summary>The carrot is cut if it is the one in hand, and the orange otherwise.</summary>
    public Task Script_Btn_R02_Kitchen00_02() =>
        IsSelected("Item_Carrot00_00")
            ? Cut("Item_Carrot00_00", "Movie_Kitchen00_00", CarrotCut, "Item_ChoppedCarrot00_00", step: 9)
            : Cut(
                "Item_Orange00_00",
                "Movie_Kitchen01_00",
                OrangeCut,
                "Item_ChoppedOrange00_00",
                step: Is("Item_Sugar00_00") ? 22 : null
            );

    public Task Script_Btn_R00_Mixer00_02() =>
        Use(
            "Item_ChoppedCarrot00_00",
            async () =>
            {
                Step(10);
                await Movie("Mixer00", null, null, "electricity_switch1");
                await Replace("R00_Mixer00_02");
            }
        );

    public Task Script_Btn_R00_Mixer00_04() =>
        Use(
            "Item_Cup00_00",
            async () =>
            {
                Step(12);
                Play("sei_ge_nomimono_sosogu09");
                await Frame("Movie_Mixer02_00", FrameTime);
                Sounds.StopAudioSE();
                await OpenAt(2, "R00_Mixer00_04");
                // Carries no step, because 12 was already passed at the start of this callback.
                Reward("Item_Juice00_00");
            }
        );

    public Task Script_Btn_R03_Refrigerator00_02() =>
        Place(
            "Item_NumPanel00_00",
            "Set_Item_NumPanel00_00",
            "R03_Refrigerator00_02",
            "sei_ge_magnet02",
            step: 14,
            pause: 1
        );

    /// <summary>Each cupboard keyhole takes its key from the cupboard door's view as well as from its own.</summary>
    public Task Script_Btn_R03_Shelf01_03() =>
        IsSelected("Item_SmallKey00_00") ? UnlockMiddleCupboard() : Open("R03_Shelf01_03");

    public Task Script_Btn_R03_Shelf01_04() => UnlockMiddleCupboard();

    /// <summary>
    /// Both the door's view and the keyhole end here, so the sequence is kept once. Unlike the
    /// bottom cupboard, it passes no step.
    /// </summary>
    Task UnlockMiddleCupboard() =>
        Use(
            "Item_SmallKey00_00",
            async () =>
            {
                Play("keyin1");
                await Frame("Movie_Shelf01_00", 1);
                await OpenAt(3, "R03_Shelf01_04");
            }
        );

    public Task Script_Btn_R03_CardBoard00_03() =>
        Use(
            "Item_Cutter00_00",
            async () =>
            {
                Play("cutter");
                await Frame("Movie_CardBoard00_00", FrameTime);
                Sounds.StopAudioSE();
                await OpenAt(2, "R03_CardBoard00_03");
            }
        );

    public Task Script_Btn_R03_Shelf02_03() =>
        IsSelected("Item_SmallKey01_00") ? UnlockBottomCupboard() : Open("R03_Shelf02_03");

    public Task Script_Btn_R03_Shelf02_04() => UnlockBottomCupboard();

    Task UnlockBottomCupboard() =>
        Use(
            "Item_SmallKey01_00",
            async () =>
            {
                Step(24);
                Play("keyin1");
                await Frame("Movie_Shelf02_00", FrameTime);
                await OpenAt(3, "R03_Shelf02_04");
            }
        );

    public Task Script_Btn_R02_Stove00_03() =>
        Use(
            "Item_ChoppedOrange00_00",
            () =>
            {
                // With the sugar already held the step is 25. Otherwise null is passed, and the
                // sugar's pickup gives 25 once it finds the chopped orange's Set_ flag.
                Step(Is("Item_Sugar00_00") ? 25 : null);
                return Replace("R02_Stove00_03");
            }
        );

    public Task Script_Btn_R02_Stove00_04() =>
        Use(
            "Item_Sugar00_00",
            async () =>
            {
                // With the bottle already held the step is 26, the number the bottle's own pickup
                // passes when it comes after the sugar.
                Step(Is("Item_Bottle00_00") ? 26 : 7);
                await Movie("Stove00", null, null);
                await Replace("R02_Stove00_04");
            }
        );

    /// <summary>
    /// The last addition opens no new view: the frame plays, then the jam is rewarded, to be served
    /// as the final course.
    /// </summary>
    public Task Script_Btn_R02_Stove00_05() =>
        Use(
            "Item_Bottle00_00",
            async () =>
            {
                await Frame("Movie_Stove01_00", FrameTime);
                Reward("Item_Jam00_00", step: 27);
            }
        );

    /// <summary>The pig is given a dish, eats it, and leaves something in its place.</summary>
    Task Serve(string dish, int course, string table, string reward, int step) =>
        Use(
            dish,
            async () =>
            {
                Play("Oku01");
                // The course fills two digits of the movie's name, so course 3 plays Table03.
                await Movie($"Table{course:00}", null, null, null);
                await OpenAt(2, table);
                Reward(reward, step);
            }
        );

    /// <summary>
    /// The step may be null: the orange passes 22 only if the sugar is held, and otherwise the
    /// sugar's pickup passes 22 when it finds the pieces.
    /// </summary>
    Task Cut(string whole, string frame, double hold, string pieces, int? step) =>
        Use(
            whole,
            async () =>
            {
                Play("cut_onion_cont");
                await Frame(frame, hold);
                // Must follow the awaited frame; moved above it, the cutting sound would fall
                // silent at once.
                Sounds.StopAudioSE();
                Reward(pieces, step);
            }
        );
}
