namespace Escape.Stages.QF00;

public sealed partial class QF00_GameObject
{
    /// <summary>The tree has begun its light show again, and for as long as the first showing would last the player stays.</summary>
    bool isTree01;

    /// <summary>
    /// The turn and back buttons stay away from the opened tree while its first show plays, and while a repeat plays
    /// for as long as the first took; the items stay at hand, and the cup can be taken during a repeat.
    /// </summary>
    protected override bool HidesNavigation => (Is("isTree") || isTree01) && Top.Name == "R00_Tree00_03";

    public Task Script_Btn_R00_Door00_02() =>
        ExitDoor("R00_Door00_02", () => Frame("Movie_Door00_00", 1, Clip.KeyOpen, 1));

    public Task Script_Btn_R00_Chair01_02() =>
        UseAndKeep(
            "Item_Pliers_00",
            "Set_Item_Pliers_00",
            async () =>
            {
                await Frame("Movie_Chair00_00", ShortTime, "nail", ShortTime);
                Reward("Item_PowerCord_00", step: 2);
                await Replace("R00_Chair01_02");
            }
        );

    public async Task Script_Btn_R00_Tree00_00()
    {
        await Open(AsItIs("R00_Tree00_00"));
        if (Is("isButton") && !IsBonusRun)
        {
            Meanwhile(R00_LightTree01);
            Meanwhile(RepeatTreeLights);
        }
    }

    /// <summary>The plug goes in and the whole tree is seen to light before the lock in its stand is shown.</summary>
    public Task Script_Btn_R00_Tree00_01() =>
        Use(
            "Item_PowerCord_00",
            "Set_Item_PowerCord_00",
            async () =>
            {
                Step(3);
                Play("electricity_switch1");
                await Wait(ShortTime);
                await Frame("Movie_Tree00_00", MovieTime);
                await Replace("R00_Tree00_01");
            }
        );

    public Task Script_Btn_R01_Dog00_02()
    {
        BarkUnlessOffered("Item_Marshmallow_00");
        return Use(
            "Item_Marshmallow_00",
            "Set_Item_Marshmallow_00",
            async () =>
            {
                await FeedDog("Movie_Dog00");
                Reward("Item_Coin00_00", step: 6);
                await Replace("R01_Dog00_02");
            }
        );
    }

    public async Task Script_Btn_R01_Bear00_01()
    {
        await Use("Item_Coin00_00", "Set_Item_Coin00_00", () => BuyWare("Movie_Bear00", "Item_Bell_00", step: 7));
        await Use("Item_Coin01_00", "Set_Item_Coin01_00", () => BuyWare("Movie_Bear01", "Item_Cake_00", step: 23));
    }

    public Task Script_Btn_R01_Room02Door00_02() =>
        Use(
            "Item_GoldenKey_00",
            "Set_Item_GoldenKey_00",
            async () =>
            {
                Step(9);
                await Frame("Movie_Room02Door00_00", ShortTime, "keyin1", ShortTime);
                Play(Clip.OpenDoor);
                await OpenAt(1, "R01_Room02Door00_02");
            }
        );

    public Task Script_Btn_R01_Room03DoorAll00_02()
    {
        BarkUnlessOffered("Item_Cookie_00");
        return Use(
            "Item_Cookie_00",
            "Set_Item_Cookie_00",
            async () =>
            {
                Step(19);
                await Frame("Movie_Dog01_00", MovieTime);
                await Frame("Movie_Dog01_01", MovieTime);
                Play(Clip.OpenDoor);
                await OpenAt(1, "R01_Room03DoorAll00_02");
            }
        );
    }

    public Task Script_Btn_R01_Device00_01() =>
        Use(
            "Item_Handle_00",
            "Set_Item_Handle_00",
            async () =>
            {
                Step(27);
                Play("switchon");
                await Replace("R01_Device00_01");
                await Wait(ShortTime);
                await RotateHandle00();
                await Frame("Movie_Hoist00_00", MovieTime);
            }
        );

    public async Task Script_Btn_R01_Device00_02()
    {
        if (!Is("Set_HookObj_00"))
            return;
        Set("DeviceRotateOK");
        Step(29);
        await RotateHandle00();
        await Frame("Movie_Hoist01_00", MovieTime);
        await Replace("R01_Device00_02");
    }

    async Task RotateHandle00()
    {
        Play("rope");
        await Animate(Tween.RotateBy(Sprite("Image_RotateHandle00"), 3 * 360, 3, Ease.Linear));
        Sounds.StopAudioSE();
    }

    async Task BuyWare(string movie, string ware, int step)
    {
        for (var frame = 0; frame < 3; frame++)
            await Frame($"{movie}_{frame:00}", MovieTime);
        Reward(ware, step);
    }

    /// <summary>
    /// The lock has taken, and the tree is shown with its stand still held shut until the first show has played
    /// (<see cref="PlayFirstLights"/>).
    /// </summary>
    async Task R00_LightTree()
    {
        await Wait(ShortTime);
        Set("isTree");
        await Replace("R00_Tree00_03");
        Meanwhile(PlayFirstLights);
    }

    /// <summary>
    /// The first show: each bauble lights and goes out in its turn, then the stand swings open on the cup, and the
    /// slower numbered show goes on round after round. If the view goes first, the stand is simply open the next time,
    /// as the lock's flag has it.
    /// </summary>
    async Task PlayFirstLights(Node visit)
    {
        try
        {
            await visit.Wait(ShowStart);
            await ShowLamps(visit, "Anime_Tree00");
            Play(Clip.CoverOpen);
        }
        finally
        {
            Set("isTree", false);
            Refresh();
        }
        await RepeatTreeLights(visit);
    }

    /// <summary>The seconds from opening the tree to its first lamp.</summary>
    const double ShowStart = 1.4;

    /// <summary>The player is kept in the view for as long as the first show takes to play at its quick pace.</summary>
    async Task R00_LightTree01(Node visit)
    {
        isTree01 = true;
        Refresh();
        try
        {
            await visit.Wait(ShowStart + QF00_Answers.TreeLights.Length * 2 * LampFade);
        }
        finally
        {
            isTree01 = false;
        }
        Refresh();
    }

    /// <summary>
    /// For as long as the opened tree is looked at, its baubles light again and again, each held long enough to be
    /// caught by someone who glances up from the cupboard, and each stays lit once it has had its turn, so that by the
    /// end of a round all of them are lit together with their numbers. The star blazes through each round and dims for a long
    /// rest between rounds, so that where the order begins is plain; it first blazes a moment after the tree has come
    /// up, so that a player who looks at once sees it begin.
    /// </summary>
    Task RepeatTreeLights(Node visit)
    {
        var order = QF00_Answers.TreeLights;
        Sprite[] lamps = [.. order.Select((_, lamp) => Sprite($"Anime_Tree01_{lamp:00}"))];
        // Each bauble carries its own turn on it, so the bauble lit is its own turn sign.
        Sprite[] turns = [.. order.Select(lamp => lamps[lamp])];
        return LampShow.Repeat(
            visit,
            () => LampShow.PlayNumbered(visit, Sprite("Anime_Tree01_Star"), lamps, turns, order, turnsStay: true),
            first: ShowStart,
            rest: LampShow.Rest
        );
    }

    /// <summary>The seconds that a lamp takes to light, and again to go out.</summary>
    const double LampFade = .6;

    /// <summary>Lights the lamps one at a time in the show's order. The lamps are dark afterwards, however it ends.</summary>
    async Task ShowLamps(Node on, string lamps)
    {
        Sprite[] sprites = [.. QF00_Answers.TreeLights.Select((_, lamp) => Sprite($"{lamps}_{lamp:00}"))];
        try
        {
            foreach (var lamp in QF00_Answers.TreeLights.Select(place => sprites[place]))
            {
                (lamp.State, lamp.Opacity) = (0, 0);
                await on.Play(Tween.Fade(lamp, 1, LampFade));
                await on.Play(Tween.Fade(lamp, 0, LampFade));
            }
        }
        finally
        {
            foreach (var lamp in sprites)
                lamp.State = Indicator.Hidden;
        }
    }
}
