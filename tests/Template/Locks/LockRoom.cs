/*
 * Builds a stage that gives each lock specimen a room, so that lock tests can work them all alike.
 * A specimen's name serves as room, flag and mechanism name, which ties the set to the story. Each
 * solved lock ends in CountOpening, whose total the tests can read.
 */
using Escape.Template;

namespace Escape.Tests.Locks;

/// <summary>A stage with one room for each specimen. It borrows a code that the hub knows.</summary>
sealed class QB00_LockStage : Stage
{
    public override string TitleWord => "Locks";
    public override string FirstScene => GameScene;
}

sealed class QB00_LockSet : StageSet
{
    /// <summary>A room with two dials on its wall, which are worked in their close-up "OnlookedDials".</summary>
    public const string Onlooked = "Onlooked";

    /// <summary>
    /// Only the digits 0 to 2 are on the dials, and the code is 1, 2.
    /// </summary>
    public static readonly DialFace OnlookedFace = new(
        new(440, 700, 400, 240),
        new Code(Onlooked, Symbol.Digits[..3], 1, 2)
    );

    public QB00_LockSet()
    {
        Still(TitlePicture);
        Room("Room00");
        foreach (var specimen in Specimen.All)
        {
            var face = specimen.Face;
            // The buttons are named alike in all specimen rooms; Enter and Reset are left out
            // where the face has none.
            Room(specimen.Name)
                .Lock(face, "Key", face.Enter is null ? null : "Enter", face.Reset is null ? null : "Reset");
        }
        Room(Onlooked, OnlookedFace)
            .CloseUp($"{Onlooked}Dials", OnlookedFace)
            .Lock(OnlookedFace, "Key", "Enter")
            .Variant($"{Onlooked}Opened", Onlooked);
    }
}

sealed class QB00_LockStory : StageController
{
    public int Openings { get; private set; }

    protected override string[] Flags => [.. Specimen.All.Select(specimen => specimen.Name), QB00_LockSet.Onlooked];

    /// <summary>
    /// The dials of the Onlooked room are no specimen, so their lock is added by hand.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        Specimen
            .All.Select(specimen => specimen.Make(specimen.Face.Code, specimen.Name, CountOpening))
            .Append(new DialLock(QB00_LockSet.OnlookedFace.Code, QB00_LockSet.Onlooked, CountOpening));

    Task CountOpening()
    {
        Openings++;
        return Done;
    }
}

sealed class QB00_LockItems : ItemManager;

sealed class QB00_LockHints : HintManager;

sealed class QB00_LockMenu : MenuObject;

sealed class QB00_LockSounds : SoundManager
{
    protected override (string Name, Sound Music)? Theme => null;
}
