/*
 * Lists the locks of the test room, each as a face that says how it looks and which code it wants,
 * and a function that makes the mechanism behind it. The list covers dials, sequences, switches,
 * keypads and boards, with and without an enter button. The tests find a lock by its Name, and
 * play it against the code given here, so a changed answer or option also changes which taps open
 * it.
 */
using Escape.Template;

namespace Escape.Tests.Locks;

/// <summary>One lock of the test room: a face, and how to make its mechanism from a code, a flag and what follows.</summary>
public sealed record Specimen(LockFace Face, Func<Code, string, Func<Task>, Mechanism> Make)
{
    /// <summary>
    /// Static fields are set in the order they are written, so Wide and Tall must stay above All,
    /// which reads them while it is built.
    /// </summary>
    static readonly Rect Wide = new(190, 400, 900, 600);
    static readonly Rect Tall = new(280, 300, 720, 900);

    public static IReadOnlyList<Specimen> All { get; } =
    [
        new(new DialFace(Wide, Order("Dials", 3, 1, 0, 2)), (c, f, s) => new DialLock(c, f, s)),
        new(
            new DialFace(Wide, Order("SelfDials", 2, 1, 0, 1, 0, 0, 0, 0, 0, 1)) { HasEnter = false },
            (c, f, s) => new DialLock(c, f, s)
        ),
        new(new KnobFace(Wide, Order("Knobs", 4, 3, 0, 1)), (c, f, s) => new DialLock(c, f, s)),
        new(new ClockFace(Tall, ClockFace.Time("Clock", 3, 10)), (c, f, s) => new DialLock(c, f, s)),
        new(
            new ButtonFace(Tall, Order("Buttons", 4, 2, 1, 0)) { Layout = Arrangement.Cross },
            (c, f, s) => new SequenceLock(c, f, s)
        ),
        new(
            new ButtonFace(Wide, Order("SymbolButtons", 3, 2, 0, 1)) { Shows = Progress.Symbols },
            (c, f, s) => new SequenceLock(c, f, s)
        ),
        new(
            new ButtonFace(Wide, Order("LastPress", 2, 1, 0, 1)) { HasEnter = false },
            (c, f, s) => new SequenceLock(c, f, s) { ResetAfter = .4 }
        ),
        new(
            new WheelFace(Wide, Order("Wheel", 2, 1, 1, 0))
            {
                Shows = Progress.Countdown,
                HasReset = true,
                StartTurn = 30,
            },
            (c, f, s) =>
                new SequenceLock(c, f, s)
                {
                    NeedsEveryPress = true,
                    TurnTime = .3,
                    ReturnTime = .3,
                }
        ),
        new(
            new WheelFace(Wide, Order("Rewinding", 2, 1, 0, 1)) { HasReset = true },
            (c, f, s) => new SequenceLock(c, f, s) { ResetOnlyRewinds = true }
        ),
        new(new KnobOrderFace(Wide, Order("KnobOrder", 2, 0, 1, 1)), (c, f, s) => new SequenceLock(c, f, s)),
        new(
            new SwitchFace(Tall, Order("Switches", 3, 2, 0, 1)) { Layout = Arrangement.Ring },
            (c, f, s) => new OnceEachLock(c, f, s)
        ),
        new(
            new SwitchFace(Wide, Order("SelfSwitches", 3, 2, 0, 1)) { HasEnter = false },
            (c, f, s) => new OnceEachLock(c, f, s)
        ),
        new(new KeypadFace(Tall, Code.Number("Keypad", "402")), (c, f, s) => new Keypad(c, f, s)),
        new(new KeypadFace(Tall, Code.Number("LongKeypad", "402")) { Digits = 5 }, (c, f, s) => new Keypad(c, f, s)),
        new(new ShelfFace(Wide, Order("Shelf", 3, 0, 1, 2), [1, 0, 2], null), (c, f, s) => new SwapBoard(c, f, s)),
        new(new BoardFace(Wide, Board("Swaps"), [2, 1, 0, 1]), (c, f, s) => new SwapBoard(c, f, s)),
        new(
            new BoardFace(Wide, Board("Moves"), [2, 1, 0, 1]),
            (c, f, s) => new SwapBoard(c, f, s) { MovesOnly = true, EntersWhileLifted = true }
        ),
    ];

    /// <summary>
    /// Must differ from lock to lock, because the tests look up views, flags and mechanisms by it.
    /// </summary>
    public string Name => Face.Code.Name;

    /// <summary>
    /// The first number is how many digits can be chosen, the rest is the answer. Order("Dials", 3,
    /// 1, 0, 2) offers 0, 1 and 2 and wants 1 0 2, so each answer must be below choices.
    /// </summary>
    static Code Order(string name, int choices, params int[] answer) => new(name, Symbol.Digits[..choices], answer);

    /// <summary>
    /// Numbers are places in the list of symbols: 0 is empty, 1 red, 2 blue. The answer is red,
    /// blue, empty, red, and the boards start as 2 1 0 1, so swapping the first two places solves
    /// Swaps.
    /// </summary>
    static Code Board(string name) => new(name, [Symbols.Empty, .. Symbols.Colours("red", "blue")], 1, 2, 0, 1);
}
