using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

public sealed partial class XF00_Set
{
    /// <summary>How far the stairs are let down to the stage.</summary>
    public const float StairsDrop = 640;

    void AddStageWall()
    {
        var stand = new Cabinet(new(90, 950, 210, 230), Ivory) { Metal = Gold, Depth = .04f };
        var seat = stand.Top.OnTop(.73f, 92, 110);
        var groom = Groom.StandingIn(stand.Top.OnTop(.27f, 92, 110));
        var outline = new BrideOutline(seat, BrideBear).Live("BrideSeat");
        var plinth = new Cabinet(new(335, 980, 130, 170), Lilac) { Metal = Gold, Depth = .03f };
        var candle = new Candle(Ivory).StandingIn(plinth.Top.OnTop(.5f, 120, 230)).Live("Candle");
        var wreath = new RoseSwags(plinth.Top.OnTop(.5f, 110, 50).Move(0, 34), 1);
        var score = new Painting(new(475, 850, 170, 130), Gold) { Style = Painting.Styles.Thin, Ground = Ivory };
        var tune = new LaneClue(score.Sheet.Part(.02f, .26f, .96f, .68f), XF00_Answers.Shelf03, new Crotchet(Square))
        {
            Labels = [.. MusicSigns.Played.Select(Letter)],
        };
        var stage = new CurtainedStage(new(660, 330, 300, 800));
        // The hoisted flight's ropes, hooked to the platform's edge: the stairs are up and something must let them down.
        var hoist = new Hoist(Rect.Edges(700, 400, 920, 880));
        var door = ArchedDoor(new(730, 490, 160, 370), Ivory, Chapel);
        var table = DrapedTable(new(965, 1000, 260, 220), Ivory);
        var cake = new WeddingCake(XF00_Answers.Shelf01).StandingIn(table.Top.OnTop(.5f, 210, 262));
        var skirt = new PartedSkirt(table.Bounds.Part(.02f, .2f, .96f, .8f));

        var room = Room(
            "Room02",
            Hall,
            Window(195, 340, 190, 400),
            Window(545, 340, 170, 400),
            Window(1090, 340, 170, 360),
            Swags(),
            GiltChandelier(new(250, 130, 250, 280)),
            stage,
            door,
            hoist,
            Runner(new(300, 1250, 760, 180)),
            stand,
            new BridesCameo(Rect.Around(stand.Front.Centre, 92, 112), BrideBear),
            outline,
            groom,
            plinth,
            candle,
            wreath,
            new MusicStand(new(500, 970, 120, 220), Gold),
            score,
            tune,
            MusicSigns.All[1].Look.At(score.Sheet.Part(.4f, .04f, .2f, .2f)),
            table,
            skirt,
            cake,
            Urn(150, 1440, 220),
            Morning
        );
        var (left, right) = Halves(room, split: 655, top: 420, bottom: 1250);

        left.CloseUp("R02_Score00_01", score)
            .Framing(score.Bounds.Scale(.86f))
            .PickUp("Item_ExtraItem02_00", score.Bounds.OnTop(.85f, 24, 20));
        // The cake's close-up and the stage's each take in the other, whole, and a tap on it brings its own close-up in
        // place: a player tapped the cake from the stage's close-up and nothing came.
        var onStage = Rect.Edges(660, 470, 960, 1170);
        AddCake(
            right
                .CloseUp("R02_WeddingCake00_01", cake.Bounds.Union(table))
                .Framing(cake.Bounds.Union(table).Scale(.82f))
                .Button("Btn_R02_Beside[1]", onStage),
            skirt
        );

        var stairs = new StageStairs(new(680, 860, 260, 310));
        Prop[] reachable = [stairs, door with { Open = true }, hoist.Gone()];
        AddStage(right, onStage, cake.Bounds.Union(table), stairs, hoist, door, reachable);

        var (wed, crank) = AddStand(left, stand, seat, groom, outline);
        var lit = AddCandle(left, candle, plinth, [.. wed, crank]);

        room.Repaint("Room02_01", "Set_Item_StuffedBear00_00", wed)
            .Repaint("Room02_02", "Set_Item_Handle01_00", [.. reachable, crank])
            .Repaint("Room02_03", "Set_Item_LitCandleTorch00_00", lit);
        left.Repaint("R02_R02Wall00_01", "Set_Item_StuffedBear00_00", wed)
            .Repaint("R02_R02Wall00_02", "Set_Item_LitCandleTorch00_00", [crank, .. lit, .. reachable]);
        right.Repaint("R02_R02Wall01_01", "Set_Item_Handle01_00", reachable);
        AddBonusEnding(room, reachable);

        // The candle stands between the bears' stand and the stage, and shows at the edge of both their close-ups.
        foreach (var candleSide in new[] { this["R02_Candle00_01"], this["R02_Candle00_02"] })
            candleSide.Beside(this["R02_Stand00_01"]);
        foreach (var stageSide in new[] { this["R02_Stage00_01"], this["R02_Stage00_03"] })
            stageSide.Beside(this["R02_Candle00_01"]);
    }

    /// <summary>The bonus ending: the usher begs on the stage's stairs among the cakes.</summary>
    static void AddBonusEnding(View room, Prop[] reachable) =>
        room.Still(
                BonusEndingPicture,
                [
                    .. reachable,
                    (HappyUsher with { Pose = Dog.Poses.Begging }).StandingIn(new(760, 1010, 250, 240)),
                    .. new Rect(560, 1190, 200, 60).Columns(3).Select(place => new Baumkuchen().StandingIn(place)),
                    new Baumkuchen().StandingIn(new(594, 1156, 66, 56)),
                    new Baumkuchen().StandingIn(new(660, 1156, 66, 56)),
                    Hearts(new(700, 950, 110, 110)),
                    new Snowfall { Colour = RosePink },
                ]
            )
            .Framing(new(620, 740, 500, 560));

    /// <summary>The stage's close-up: the flight hoisted out of reach, let down by the bears' winch.</summary>
    static void AddStage(
        View wall,
        Rect onStage,
        Rect cakeTable,
        StageStairs stairs,
        Hoist hoist,
        Door door,
        Prop[] reachable
    )
    {
        var lifted = wall.CloseUp("R02_Stage00_01", onStage).Button("Btn_R02_Beside[0]", cakeTable);
        lifted
            .Frame("Movie_Stand00_01", hoist.Gone())
            .Sprite("Anime_Stairs00_00", Roped(stairs with { Bounds = stairs.Bounds.Move(0, -StairsDrop) }));
        lifted
            .Variant("R02_Stage00_03", "Set_Item_Handle01_00", reachable)
            .Button("Btn_R02_Beside[0]", cakeTable)
            .Doorway("Btn_R02_GoRoom05", door.Opening, "Room05")
            .CloseUp("R02_Stage00_02", stairs);
    }

    static Prop Roped(StageStairs stairs) =>
        new RopedStairs(stairs.Bounds.Union(stairs.Bounds.Move(0, -StairsDrop)), stairs);

    /// <summary>The bears' stand: the bride is seated beside the groom, and the winch under them lets the stairs down.</summary>
    static (Prop[] Wed, Placed Crank) AddStand(View wall, Cabinet stand, Rect seat, Placed groom, Prop outline)
    {
        var axle = Rect.Around(stand.Front.Centre, 130);
        var winch = new Winch(
            stand.Front.Inset(6),
            axle,
            Cranks[1].Colour,
            CrankSocket(axle.Scale(.34f), 1, Cranks[1].Colour)
        ).Live("Winch");
        var crank = new FacingCrank(Cranks[1].Colour).At(axle);
        Prop[] wed = [outline.Becomes(BrideBear.StandingIn(seat)), winch];
        var alone = wall.CloseUp("R02_Stand00_01", stand.Bounds.Union(seat))
            .Button("Btn_R02_Stand00_02", seat.Grow(14))
            .Placement("Set_StuffedBear00_00", BrideBear.At(seat), "Set_Item_StuffedBear00_00")
            // The groom waits for his bride: a player with the bow crank in hand took the bow on the stand's plate for
            // a place to use it, and tried it there for a quarter of an hour before the bride was found.
            .Placement(
                "Image_GroomsWish",
                new ThoughtBubble(BrideBear) { FromRight = true }.At(Rect.Around(groom.Bounds.At(-.05f, -.3f), 96)),
                When.Not("Set_Item_StuffedBear00_00")
            );
        var together = alone
            .Variant("R02_Stand00_02", "Set_Item_StuffedBear00_00", wed)
            .Button("Btn_R02_Stand00_03", winch);
        together.Frame("Movie_Stand00_00").Sprite("Anime_Handle01_00", crank);
        together.Variant("R02_Stand00_03", "Set_Item_Handle01_00", crank);
        return (wed, crank);
    }

    /// <summary>The candle on its plinth, lit with the candle torch: the plinth opens on the last card.</summary>
    static Prop[] AddCandle(View wall, Placed candle, Cabinet plinth, Prop[] stand)
    {
        var burning = candle with { Thing = new Candle(Ivory) { Lit = true } };
        Prop[] lit = [burning, plinth with { Open = true }];
        var cold = wall.CloseUp("R02_Candle00_01", candle.Bounds.Union(plinth))
            .Button("Btn_R02_Candle00_02", candle.Bounds.Grow(20));
        cold.Frame(
            "Movie_Candle00_00",
            [.. stand, new CandleTorch(Lit: true).At(Rect.Around(candle.Bounds.At(.5f, .2f), 220).Move(90, 40), -65)]
        );
        cold.Frame(
            "Movie_Candle00_01",
            [
                .. stand,
                burning,
                plinth with
                {
                    Open = true,
                    Contents = [Cards[3].At(plinth.Inside.Scale(.8f), -8)],
                },
                Sparkle(plinth.Inside),
            ]
        );
        cold.Variant("R02_Candle00_02", "Set_Item_LitCandleTorch00_00", lit);
        return lit;
    }

    static void AddCake(View cake, Prop skirt)
    {
        // Seen from the floor: the cloth hangs at the back, the table's legs stand far apart and the box lies
        // at the back wall, well out of reach of a hand at the parted cloth in front.
        var under = new UnderTable(Shot.Sheet, Hall.Floor);
        var underside = new TableUnderside(Shot.Sheet.Part(0, 0, 1, .1f));
        var drapes = new ClothDrapes(Shot.Sheet);
        var far = new LiddedBox(new(584, 684, 112, 84), RosePink) { Style = LiddedBox.Styles.Gift, Trim = Gold };
        var near = far with { Bounds = new(380, 850, 520, 390), Open = true };
        var dark = new Darkness { Strength = .86f };
        var pulledOut = dark with { Beam = near.Bounds.Grow(150) };

        var unlit = cake.CloseUp("R02_WeddingCake00_02", skirt)
            .Showing(under, far, underside, drapes, dark)
            .Button("Btn_R02_WeddingCake00_03", Shot.Sheet.Inset(200, 260));
        var lit = unlit
            .Variant("R02_WeddingCake00_03", when: null, dark with { Beam = far.Bounds.Grow(190) })
            .Button("Btn_R02_WeddingCake00_04", far.Bounds.Grow(120));
        lit.Frame("Movie_WeddingCake00_00", Brolly.At(new(340, 650, 760, 760), -22));
        lit.Frame(
            "Movie_WeddingCake00_01",
            near with
            {
                Contents = [Cards[1].At(near.Inside, -8)],
            },
            pulledOut,
            Sparkle(near.Inside.Move(160, -80))
        );
        unlit.Variant("R02_WeddingCake00_04", "Set_Item_Umbrella02_00", near, pulledOut);
    }
}
