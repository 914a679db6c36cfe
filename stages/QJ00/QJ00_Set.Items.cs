/*
 * Registers the pictures of the set's collectable items, and holds the props that items share with
 * the rooms. AddItems ties item names to props, and the room methods later hand those names to
 * PickUp. Props such as Record, Handle and SilverCoin are drawn again where they are placed, so
 * the thing in the room looks like the item.
 */
using static Escape.Stages.QJ00.Diner;
using static Escape.Stages.QJ00.QJ00_Answers;

namespace Escape.Stages.QJ00;

public sealed partial class QJ00_Set
{
    const int StrayBowlingSuit = 4;

    static readonly Battery Cell = new(Palette.Blue);
    static readonly Coin SilverCoin = new(Chrome);
    static readonly Coin GoldCoin = new(Palette.Brass);
    static readonly Screwdriver Driver = new(Palette.Yellow);
    static readonly DoorLever Handle = new(Palette.Brass);
    static readonly Figure Baseball = new("baseball");
    static readonly ToiletRoll ToiletPaper = new();
    static readonly VinylRecord Record = new(NeonPink);
    static readonly BowlingBall StrayBall = new(StrayBowlingSuit);

    /// <summary>The balls that the machine lacks for its three rounds.</summary>
    static readonly BouncyBall[] LostBalls = [new(2), new(3), new(4)];

    /// <summary>Where the bouncy ball sits, sunk into the thumb hole with the hole's dark wall showing above it.</summary>
    static Rect WedgedBall => BowlingBall.ThumbHole.Scale(.8f).Move(0, 2.5f);

    /// <summary>
    /// LostBalls[1] is also the picture of Item_BouncyBall01_00, which is picked up from the
    /// bowling ball's own view.
    /// </summary>
    static Prop BallInHole => new PluggedThumbHole(BowlingBall.ThumbHole.Grow(3), LostBalls[1].At(WedgedBall));

    static Prop PluggedBall => new Group(StrayBall, BallInHole);

    void AddItems()
    {
        Item("Item_PowerCord_00", new PowerCord());
        Item("Item_Coin00_00", SilverCoin);
        Item("Item_Coin01_00", GoldCoin);
        Item("Item_BaseballBall_00", Baseball);
        Item("Item_Driver_00", Driver.At(Square, -35));
        Item("Item_ToiletPaper_00", ToiletPaper);
        Item("Item_Handle_00", Handle);
        Item("Item_Record_00", Record);
        Item("Item_SmallKey_00", new Key(Cherry) { Small = true, Metal = Chrome }.At(Square, -35));
        Item("Item_LastKey_00", Key.Exit.At(Square, -35));
        Item("Item_BowlingBall_00", StrayBall).PickUp("Item_BouncyBall01_00", BallInHole);
        // The index is both the number in the item's name and the ball's round in AddBallMachine,
        // so reordering LostBalls changes both.
        foreach (var (i, ball) in LostBalls.Index())
            Item($"Item_BouncyBall{i:00}_00", ball);
        for (var i = 0; i < 6; i++)
            Item($"Item_Battery{i:00}_00", Cell.At(Square, -35));
        for (var i = 0; i < 5; i++)
            Item($"Item_ExtraItem_{i:00}", new Helmet());
    }
}
