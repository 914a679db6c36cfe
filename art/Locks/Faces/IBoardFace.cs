namespace Escape.Art;

/// <summary>A face with one key for each place, whose pieces are lifted and put down. The code's choices are the pieces.</summary>
public interface IBoardFace
{
    /// <summary>The piece in each place at first.</summary>
    IReadOnlyList<int> Start { get; }

    /// <summary>The board as it is left once solved: each place holds its piece of the answer.</summary>
    LockFace Solved();
}
