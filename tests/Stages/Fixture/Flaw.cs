namespace Escape.Tests.Fixture;

/// <summary>The ways in which the fixture stage can be broken on purpose.</summary>
public enum Flaw
{
    None,
    ExitWantsAnotherKey,
    ItemSurvivesNewGame,
    SocketIsNotSaved,
    MatchCanBeBurntEarly,
    RewardIsGivenAgain,
    ActionNeverEnds,
    ClipIsNotListed,
    ViewTrapsThePlayer,
    BadButtons,
    LockStartsOpen,
    SequenceEndsInZero,
    BadTexts,
    BadAssets,
    BadNames,
    ClueIsUnnamed,
    ClueIsNowhere,
    ClueIsReadLate,
    ThingIsDeadInOneView,
}
