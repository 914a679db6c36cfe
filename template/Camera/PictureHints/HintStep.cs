namespace Escape.Template;

/// <summary>The three buttons of a step's picture hints, numbered as their files are.</summary>
public enum HintTier
{
    /// <summary>The first hint.</summary>
    Look,

    /// <summary>Where the answer is.</summary>
    Clue,

    /// <summary>The answer.</summary>
    Solve,
}

/// <summary>In which order a step's buttons can be unlocked, numbered as in the skip file.</summary>
public enum SkipMode
{
    InOrder,
    AnyAfterFirst,
    AnswerLast,
}

/// <summary>The pictures behind each button of one progress step. A tier without pictures has no button.</summary>
public sealed record HintStep(int Step, HintPicture[] Look, HintPicture[] Clue, HintPicture[] Solve, SkipMode Skip)
{
    public const int MostPictures = 3;

    public HintPicture[] PicturesOf(HintTier tier) =>
        tier switch
        {
            HintTier.Look => Look,
            HintTier.Clue => Clue,
            _ => Solve,
        };

    /// <summary>The key in "hints.yaml" of a button's caption, such as "clue12".</summary>
    public string CaptionKey(HintTier tier) => $"{tier}{Step}".ToLowerInvariant();
}
