namespace Escape.Stages.XB01;

/// <summary>The story of the house on Christmas Eve: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class XB01_GameObject : CameraStageController
{
    /// <summary>The depth of the close-up on a whole thing, to which the view returns from its detail.</summary>
    const int ObjectDepth = 2;

    static readonly string[] UsedItems =
    [
        "SmallKey00_00",
        "Room02Key00_00",
        "Card00_00",
        "Paper01_00",
        "Room03Key00_00",
        "Card01_00",
        "Coin00_00",
        "Room04Key00_00",
        "Card02_00",
        "Car00_00",
        "Driver00_00",
        "Handle00_00",
        "Hat00_00",
        "Pliers00_00",
        "Driver01_00",
        "Paper00_00",
        "Snowman00_00",
        "Milk00_00",
        "Stick00_00",
        "Muffler00_00",
        "Brick00_00",
        "Battery00_00",
        "Tire00_00",
        "LastKey00_00",
    ];

    protected override string[] Flags =>
        [
            .. UsedItems.Select(item => $"Set_Item_{item}"),
            "Set_Fireplace00Button",
            "Set_PushButton",
            "CheckNote00",
            "isButton",
            "CheckRoom02Door00",
            "CheckBox00",
            "CheckShelf00",
            "isRefrigerator",
            "CheckRoom03Door00",
            "CheckBox01",
            "isShelf01Button",
            "CheckFreezer00",
            "CheckRoom04Door00",
            "CheckBox02",
            "CheckShelf02",
            "CheckTree00",
            "CheckCabinet00",
        ];

    protected override string[] ViewsWithNativeFrame =>
        ["R02_R02Wall00_00", "R02_ShelfAll00_01", "R03_R03Wall01_00", "R04_R04Wall00_00"];

    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(XB01_Answers.Note00, "CheckNote00", OpensTo("R00_Note00_03", .4, 1)),
            new DialLock(XB01_Answers.MusicBox00, "isButton", OpensTo("R00_MusicBox00_04", .8, 0, depth: ObjectDepth))
            {
                PressSound = Clip.Knob,
            },
            new DialLock(
                XB01_Answers.Room02Door00,
                "CheckRoom02Door00",
                OpensTo("R01_Room02Door00_04", .4, 1, step: 8)
            ),
            new DialLock(XB01_Answers.Box00, "CheckBox00", OpensTo("R02_Box00_03", .4, 1, depth: ObjectDepth)),
            new SequenceLock(XB01_Answers.Shelf00, "CheckShelf00", OpensTo("R02_Shelf00_04", .4, .8)),
            new OnceEachLock(
                XB01_Answers.Refrigerator,
                "isRefrigerator",
                async () =>
                {
                    await Wait(.4);
                    Play(Clip.KeyOpen);
                    await Wait(1);
                    Play(Clip.CoverOpen);
                    await Replace("R02_Refrigerator00_04");
                }
            )
            {
                PressSounds = 2,
            },
            new DialLock(
                XB01_Answers.Room03Door00,
                "CheckRoom03Door00",
                OpensTo("R02_Room03Door00_04", .4, 1, step: 21)
            ),
            new DialLock(XB01_Answers.Box01, "CheckBox01", OpensTo("R03_Box01_03", .4, 1, depth: ObjectDepth)),
            new DialLock(XB01_Answers.Shelf01, "isShelf01Button", OpensTo("R02_Shelf01_04", .8, 0))
            {
                PressSound = Clip.Knob,
            },
            new SequenceLock(XB01_Answers.Freezer00, "CheckFreezer00", OpensTo("R02_Freezer00_04", .4, .8)),
            new SequenceLock(
                XB01_Answers.Room04Door00,
                "CheckRoom04Door00",
                OpensTo("R02_Room04Door00_04", .4, .8, step: 32)
            ),
            new DialLock(XB01_Answers.Box02, "CheckBox02", OpensTo("R04_Box02_03", .4, 1, depth: ObjectDepth)),
            new DialLock(XB01_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_04", .4, 1)),
            new SequenceLock(XB01_Answers.Tree00, "CheckTree00", OpensTo("R01_Tree00_04", .4, .8, depth: ObjectDepth)),
            new Keypad(
                XB01_Answers.Cabinet00,
                "CheckCabinet00",
                OpensTo("R04_Cabinet00_04", .8, 0, depth: ObjectDepth)
            ),
        ];

    /// <summary>
    /// The seconds of each candle's turn: it lights, stays lit long enough to be caught by a glance, goes out, and the
    /// window stays dark a moment before the next, so that one candle's flame cannot run into the next.
    /// </summary>
    const double CandleLights = .25,
        CandleHolds = 1.0,
        CandleFades = .25,
        CandleRests = .5;

    /// <summary>
    /// The seconds for which the five numbers are held together at the end of a round: shorter than the dark rest
    /// between rounds, so that where a round begins stays plain.
    /// </summary>
    const double CandleTurnsHeld = 2.5;

    /// <summary>While the candles play their first round, the window holds the view: the way back and the turns wait.</summary>
    bool candlesHoldTheView;

    protected override bool HidesNavigation => candlesHoldTheView && Top.Name == "R00_Window00_01";

    Sprite[] WindowCandles => [.. Enumerable.Range(0, 3).Select(i => Sprite($"Anime_Light00_{i:00}"))];

    Sprite[] CandleTurns =>
        [.. Enumerable.Range(0, XB01_Answers.Shelf00.Length).Select(turn => Sprite($"Anime_CandleTurn{turn:00}"))];

    /// <summary>Until the fire is lit, the window's candles light one by one while it is open.</summary>
    public Task Script_Btn_R00_Window00_01() =>
        Open(Is("Set_Fireplace00Button") ? "R00_Window00_02" : "R00_Window00_01");

    /// <summary>
    /// The candles light at once as the window opens, and the way back waits until the first round's last candle has
    /// gone out; the inventory stays at hand throughout. Then they rest a while and light again, round after round, for as long as the window stays
    /// open, so that a player who looked away can watch the order whole.
    /// </summary>
    async Task PlayCandles(Node visit)
    {
        candlesHoldTheView = true;
        Refresh();
        void Release()
        {
            if (!candlesHoldTheView)
                return;
            candlesHoldTheView = false;
            Refresh();
        }
        try
        {
            await CandleRound(visit, Release);
        }
        finally
        {
            Release();
        }
        await LampShow.Repeat(visit, () => CandleRound(visit), first: LampShow.Rest, rest: LampShow.Rest);
    }

    /// <summary>
    /// One round of the candles. Each turn's number appears over its candle as it lights and stays after it goes out;
    /// when the last has gone out all five numbers are held together a moment, so that a late look still reads the
    /// whole order.
    /// </summary>
    /// <param name="lit">Called as the last candle goes out, before the numbers are held.</param>
    async Task CandleRound(Node visit, Action? lit = null)
    {
        var candles = WindowCandles;
        var turns = CandleTurns;
        var order = XB01_Answers.Shelf00.Answer;
        try
        {
            foreach (var (turn, which) in order.Index())
            {
                var (candle, badge) = (candles[which], turns[turn]);
                (candle.State, candle.Opacity, badge.State, badge.Opacity) = (0, 0, 0, 0);
                await visit.Play(Tween.Fade(candle, 1, CandleLights).With(Tween.Fade(badge, 1, CandleLights)));
                await visit.Wait(CandleHolds);
                await visit.Play(Tween.Fade(candle, 0, CandleFades));
                candle.State = Indicator.Hidden;
                if (turn < order.Count - 1)
                    await visit.Wait(CandleRests);
            }
            lit?.Invoke();
            await visit.Wait(CandleTurnsHeld);
            await visit.Play(
                turns.Skip(1).Aggregate(Tween.Fade(turns[0], 0, .3), (all, badge) => all.With(Tween.Fade(badge, 0, .3)))
            );
        }
        finally
        {
            foreach (var sprite in candles.Concat(turns))
                sprite.State = Indicator.Hidden;
        }
    }

    /// <summary>
    /// The teddy bear's dream swells and rises over the bed, and shrinks back to its head, until the alarm clock wakes it;
    /// the window's candles go on lighting while it is open.
    /// </summary>
    protected override void OnShown(string view)
    {
        if (view == "R04_Bed00_01")
            Meanwhile(SwellDream);
        if (view == "R00_Window00_01")
            Meanwhile(PlayCandles);
    }

    /// <summary>How far the dream has risen, in the room's units, when it is largest; it is drawn where it is smallest.</summary>
    static readonly Vector2 DreamRise = new(82, -67);

    async Task SwellDream(Node visit)
    {
        var dream = Sprite("Anime_Bed00");
        var (low, high) = (dream.Offset(Vector2.Zero), dream.Offset(DreamRise));
        (dream.Position, dream.Scale) = (low, new Vector2(.2f));
        while (true)
        {
            await visit.Play(Tween.Scale(dream, .8f, 1.4).With(Tween.Move(dream, high, 1.4)));
            await visit.Play(Tween.Scale(dream, .2f, 1.4).With(Tween.Move(dream, low, 1.4)));
        }
    }
}
