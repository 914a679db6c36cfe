using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

public sealed partial class QN00_Set
{
    /// <summary>What each dog brings back for its frisbee: the rod, the chain cutter and the cutter.</summary>
    static readonly Prop[] Fetched = [new IronRod(), new ChainCutter(), new BoxCutter(Safety)];

    void AddKennels(View wall, Kennel[] kennels, LotteryBoard board, Prop[] dogs)
    {
        var all = wall.CloseUp("R00_DogHouseAll00_00", board.Bounds.Union(kennels[0].Bounds).Union(dogs[2].Bounds));
        for (var i = 0; i < 3; i++)
        {
            var kennel = kennels[KennelOfFrisbee[i]];
            var dog = dogs[KennelOfFrisbee[i]];
            var coat = Dogs[KennelOfFrisbee[i]];
            var seat = dog.Bounds;
            var house = all.CloseUp($"R00_DogHouse{i:00}_01", kennel.Bounds.Union(seat).Grow(20))
                .Button($"Btn_R00_DogHouse{i:00}_02", kennel.Bounds.Union(seat));
            // Once it has its frisbee, the dog keeps it between its paws, wherever the dog is seen.
            wall.Placement($"Set_Item_Frisbee{i:00}_00", Kept(i, seat), $"Set_Item_Frisbee{i:00}_00");
            Prop Doing(Dog.Poses pose, AnimalMood mood, Prop? carrying) =>
                dog.Becomes((coat with { Pose = pose, Mood = mood, Carrying = carrying }).StandingIn(seat));
            house.Frame(
                $"Movie_Dog{i:00}_00",
                Doing(Dog.Poses.Begging, AnimalMood.Surprised, null),
                Frisbees[i].At(Rect.Around(seat.At(-.2f, -.5f), 70), -20),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(seat.At(-.6f, -.3f), 80))
            );
            house.Frame(
                $"Movie_Dog{i:00}_01",
                Doing(Dog.Poses.Running, AnimalMood.Happy, Frisbees[i]),
                new MotionArcs { Style = MotionArcs.Styles.Dash }.At(Rect.Around(seat.At(1.1f, .5f), 70))
            );
            house.Frame(
                $"Movie_Dog{i:00}_02",
                Doing(Dog.Poses.Sitting, AnimalMood.Happy, Fetched[i]),
                Kept(i, seat),
                FeelingBeside(Emote.Kinds.Hearts, seat)
            );
        }
    }

    /// <summary>A frisbee between the paws of its dog, who sits in <paramref name="seat"/>.</summary>
    static Prop Kept(int frisbee, Rect seat) =>
        Frisbees[frisbee].At(Rect.Standing(seat.MidX, seat.Bottom + 16, 70, 28));

    /// <summary>The three frisbees as the player leaves them, each with its dog.</summary>
    static Prop[] FrisbeesKept(Prop[] dogs) =>
        [.. Enumerable.Range(0, 3).Select(i => Kept(i, dogs[KennelOfFrisbee[i]].Bounds))];
}
