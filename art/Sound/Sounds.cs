/*
 * Builds the interface's own sounds, mostly from chimes and glides at the pitches of notes, so
 * that rising figures mean success and falling ones failure. Each property returns a new Effect
 * whose callback places its notes by start, pitch and length. Many set a Volume below 1 to hold
 * the whole effect down.
 */
namespace Escape.Art;

/// <summary>The named effects; these are the sounds of the interface, kept soft because they are heard all the time.</summary>
public static partial class Sounds
{
    public static Effect Confirm =>
        new(f =>
        {
            f.Chime(0, 784, .16f);
            f.Chime(.045f, 1175, .2f, .6f);
        })
        {
            Volume = .6f,
        };

    /// <summary>
    /// A rising major chord, G, B, D and G, with a note every .07. Each note lasts .4 or more, so
    /// they pile up into the full chord.
    /// </summary>
    public static Effect ItemFound =>
        new(f =>
        {
            f.Chime(0, 784, .4f, .7f);
            f.Chime(.07f, 988, .4f, .7f);
            f.Chime(.14f, 1175, .5f, .8f);
            f.Chime(.21f, 1568, .7f, .7f);
        })
        {
            Volume = .8f,
        };

    public static Effect Solved =>
        new(f =>
        {
            f.Chime(0, 1047, .4f);
            f.Chime(.12f, 1319, .4f);
            f.Chime(.24f, 1568, .9f);
            // Starts with the last high note and doubles it an octave lower, 784 against 1568, to
            // give the ending weight.
            f.Chime(.24f, 784, .9f, .5f);
        });

    public static Effect Wrong =>
        new(f =>
        {
            f.Chime(0, 311, .2f);
            f.Chime(.14f, 233, .35f);
        })
        {
            Volume = .7f,
        };

    public static Effect Step =>
        new(f =>
        {
            f.Glide(0, .06f, 480, 400);
            f.Chime(0, 440, .09f, .5f);
        })
        {
            Volume = .4f,
        };

    public static Effect Button =>
        new(f =>
        {
            f.Chime(0, 880, .07f);
            f.Wood(0, 620, .4f);
        })
        {
            Volume = .5f,
        };

    /// <summary>
    /// Equal start and end pitches make the glide a level tone.
    /// </summary>
    public static Effect Beep => new(f => f.Glide(0, .14f, 1320, 1320)) { Volume = .5f };

    /// <summary>
    /// The pitch follows the start time, from 1500 at 0 to 1500 + .7 * 2200 = 3040 at .7, so the
    /// chimes climb however they are scattered.
    /// </summary>
    public static Effect Sparkle =>
        new(f => f.Scatter(0, .7f, 12, (at, gain) => f.Chime(at, 1500 + at * 2200, .5f, gain))) { Volume = .7f };

    /// <summary>
    /// Three short notes at 0, .11 and .22 lead to a chord at .36. Its three notes must share that
    /// start.
    /// </summary>
    public static Effect Fanfare =>
        new(f =>
        {
            f.Repeat(3, .11f, at => f.Chime(at, 784, .2f));
            f.Chime(.36f, 1047, 1.1f);
            f.Chime(.36f, 1319, 1.1f, .6f);
            f.Chime(.36f, 523, 1.1f, .6f);
        });

    public static Effect Fall => new(f => f.Glide(0, .8f, 1700, 450, swell: .2f)) { Volume = .6f };

    public static Effect Rise => new(f => f.Glide(0, .4f, 450, 1700, swell: .4f)) { Volume = .6f };

    public static Effect Boing =>
        new(f => f.Voice(0, .4f, [150, 330, 240, 340, 280, 330], [400, 900, 500], swell: .04f)) { Volume = .8f };

    public static Effect Pop =>
        new(f =>
        {
            f.Glide(0, .08f, 330, 760);
            f.Noise(0, .02f, 1500, 900, .4f, swell: .05f);
        });
}
