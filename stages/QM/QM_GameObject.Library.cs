namespace Escape.Stages.QM;

public sealed partial class QM_GameObject
{
    public Task Script_Btn_R03_Window00_01()
    {
        Set("Set_Curtain00");
        if (Is("Set_Handle_00"))
            Step(31);
        Play("curtain_open1");
        return Replace("R03_Window00_01");
    }

    /// <summary>
    /// Through the telescope, leaves are seen dropping onto the urns, each onto the urn of its column with the number of
    /// its turn beside it, round after round for as long as the player looks; between two rounds the garden stays empty
    /// a while, so that the first leaf can be told.
    /// </summary>
    public async Task Script_Btn_R03_Window00_02()
    {
        if (!IsSelected("Item_Telescope_00"))
            return;
        Inventory.closeItemPanel();
        await Open("R03_Window00_02");
        Meanwhile(visit => LampShow.Repeat(visit, () => FallLeaves(visit), rest: LampShow.Rest));
    }

    /// <summary>How long the garden stays empty between two leaves of a round, so that two that drop onto one urn are seen as two.</summary>
    const double BetweenLeaves = .6;

    /// <summary>
    /// One round: a leaf for each place of the chest's answer, each held long enough to be caught by a glance, with
    /// the same short empty beat before every leaf but the first, so that they come at an even pace.
    /// </summary>
    async Task FallLeaves(Node visit)
    {
        var leaf = Sprite("Anime_Window00");
        try
        {
            foreach (var turn in Enumerable.Range(0, QM_Answers.Box01.Length))
            {
                if (turn > 0)
                {
                    leaf.State = Indicator.Hidden;
                    await visit.Wait(BetweenLeaves);
                }
                leaf.Rest();
                leaf.State = turn;
                await visit.Wait(LampShow.Hold);
            }
        }
        finally
        {
            leaf.State = Indicator.Hidden;
        }
    }

    /// <summary>
    /// The fireplace's view while its handle is being wound: the way out stays hidden and the card cannot go in until
    /// the bars are aside, but what the player holds can still be looked at and chosen.
    /// </summary>
    Node? winding;

    /// <summary>The handle goes into its socket and is wound round, and the bars slide away from the fire.</summary>
    public Task Script_Btn_R03_Fireplace00_02() =>
        Use(
            "Item_Handle_00",
            "Set_Handle_00",
            async () =>
            {
                Play(Clip.Knob);
                Step(
                    !Is("Item_Telescope_00") ? 8
                    : !Is("Item_Lens_00") ? 26
                    : Is("Set_Curtain00") ? 31
                    : 30
                );
                await Wait(.8);
                await OpenAt(1, "R03_Fireplace00_02");
                Meanwhile(WindHandle);
            }
        );

    async Task WindHandle(Node visit)
    {
        winding = visit;
        Refresh();
        var handle = Sprite("Anime_Handle00");
        var bars = Sprite("Anime_Barred00");
        var aside = bars.Position;
        bars.Position = bars.Offset(new(-QM_Set.BarsSlide, 0));
        var slide = Tween.Delay(.4).Then(Tween.Move(bars, aside, 2.2, Ease.Linear));
        Game.Start(async () =>
        {
            await visit.Wait(.4);
            Play("classroom-door-open1");
        });
        await visit.Play(Tween.RotateBy(handle, 360, 2.6, Ease.Linear).With(slide));
        winding = null;
        Refresh();
    }

    /// <summary>The card goes in behind the bars; laid in while they still slide, it goes in once they are aside.</summary>
    public Task Script_Btn_R03_Fireplace00_03() =>
        Use(
            "Item_Memo_00",
            "Set_Memo_00",
            async () =>
            {
                while (winding is { IsDestroyed: false })
                    await Node.Wait(.1);
                await Replace("R03_Fireplace00_03");
            }
        );

    /// <summary>With the curtain open, the lens gathers the sun onto the black card, which lights the fire.</summary>
    public Task Script_Btn_R03_Fireplace00_04()
    {
        if (!Is("Set_Curtain00"))
            return Done;
        return Use(
            "Item_Lens_00",
            "SetLensFirePlace00",
            async () =>
            {
                Step(32);
                await Frame("Movie_Fireplace00_00", 1.6);
                Play("bonfire_1");
                await Frame("Movie_Fireplace00_01", 1.6);
                Play(Clip.KeyOpen);
                await Frame("Movie_Fireplace00_02", 1.6);
                await Replace("R03_Fireplace00_04");
            }
        );
    }

    /// <summary>The pipes joined, water runs from the tap to the fountain in the yard.</summary>
    async Task RunFountain()
    {
        Step(33);
        Play(Clip.CoverOpen);
        await Frame("Movie_Fountain00_00", 1.6);
        Play("bataashi1");
        await Frame("Movie_Fountain00_01", 1.6);
        Sounds.StopAudioSE();
        await Replace("R03_Painting00_02");
    }

    public Task Btn_Item_SmallBox_00() =>
        UseAndKeep(
            "Item_Fork_00",
            "Set_ForkSmallBox00",
            async () =>
            {
                await Frame("Movie_SmallBox00_00", 1.6);
                Play(Clip.KeyOpen);
                await Frame("Movie_SmallBox00_01", 1.6);
                delItem("Item_Fork_00", "Item_SmallBox_00");
                Reward("Item_Gem02_00", step: 35);
            }
        );

    public Task Script_Btn_R03_Statue02_01() =>
        Place("Item_Gem02_00", "Set_Gem02_00", "R03_Statue02_01", "kuwachaopen", step: 36);
}
