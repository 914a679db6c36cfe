/*
 * Describes mechanical noises as short scores: each property builds a new Effect from a callback
 * that lays parts on a recorder, f. A part's first argument is its start, so parts overlap or
 * follow one another by their numbers and not by the order of the calls. Repeat and Scatter hand a
 * start to an inner callback, Scatter with a gain too, and f.Any varies the pitch from hit to hit.
 * When one part moves, the parts timed against it must move as well.
 */
namespace Escape.Art;

// Locks, doors and machines.
public static partial class Sounds
{
    public static Effect Click =>
        new(f =>
        {
            f.Metal(0, 1500, .03f);
            f.Wood(.004f, 600, .5f);
        })
        {
            Volume = .7f,
        };

    /// <summary>
    /// The second half, at .05, is wood and metal struck together. Give both the same start, or the
    /// one snap splits into two.
    /// </summary>
    public static Effect Switch =>
        new(f =>
        {
            f.Metal(0, 1900, .025f, .5f);
            f.Wood(.05f, 750);
            f.Metal(.05f, 1400, .04f, .7f);
        });

    /// <summary>
    /// The noise runs from .02 to .11 and so fills the space between the first contact and the
    /// catch at .12.
    /// </summary>
    public static Effect Latch =>
        new(f =>
        {
            f.Metal(0, 1300, .06f, .6f);
            f.Noise(.02f, .09f, 1800, 2600, .2f);
            f.Metal(.12f, 850, .12f);
            f.Wood(.12f, 260, .7f);
        });

    /// <summary>
    /// The scrape is over by .22, which leaves a small gap before the key meets its stop at .25.
    /// </summary>
    public static Effect KeyIn =>
        new(f =>
        {
            f.Scatter(0, .2f, 7, (at, gain) => f.Metal(at, f.Any(2000, 2900), .04f, gain / 2));
            f.Noise(0, .22f, 2800, 4000, .15f);
            f.Metal(.25f, 1450, .08f);
        });

    /// <summary>
    /// Three stages that lead into each other: a contact at 0, a turn from .04 to .24, and a bolt
    /// at .29. The lighter click at .2 falls inside the turn.
    /// </summary>
    public static Effect KeyTurn =>
        new(f =>
        {
            f.Metal(0, 2200, .05f, .4f);
            f.Noise(.04f, .2f, 1500, 2500, .15f, swell: .7f);
            f.Metal(.2f, 1300, .07f, .6f);
            f.Metal(.29f, 760, .16f);
            f.Wood(.29f, 210, .8f);
        });

    public static Effect Keys =>
        new(f => f.Scatter(0, .5f, 14, (at, gain) => f.Metal(at, f.Any(2300, 3800), .2f, gain)));

    public static Effect Locked =>
        new(f =>
        {
            f.Repeat(2, .22f, at => f.Metal(at, 720, .09f, .7f));
            // Four knocks at half the gap of the two rattles cover the same time: metal at 0 and
            // .22, wood at .02, .13, .24 and .35. Each rattle thus has a knock just behind it and
            // another midway to the next. Change both gaps together to keep that pattern.
            f.Repeat(4, .11f, at => f.Wood(at + .02f, f.Any(170, 230), f.Any(.5f, 1)));
        });

    public static Effect Knob =>
        new(f =>
        {
            f.Voice(0, .15f, [60, 110], [1400], gain: .4f);
            f.Metal(.13f, 980, .09f);
            f.Wood(.13f, 320, .5f);
        });

    /// <summary>
    /// The latch gives way at .1, before the hinge starts at .22. The air noise lasts from .15 to
    /// .85 and outlives the hinge, which stops at .77, so the sound does not end on the creak.
    /// </summary>
    public static Effect DoorOpen =>
        new(f =>
        {
            f.Metal(0, 1100, .06f, .6f);
            f.Metal(.1f, 740, .12f);
            f.Wood(.1f, 170);
            f.Voice(.22f, .55f, [45, 80, 120, 90], [620, 820], rough: .04f, gain: .7f);
            f.Noise(.15f, .7f, 220, 380, .2f);
        });

    public static Effect DoorCreak =>
        new(f =>
        {
            f.Wood(0, 150, .5f);
            f.Voice(.05f, 1.2f, [28, 55, 140, 190, 120, 60], [520, 860, 700], rough: .06f, swell: .4f);
        });

    /// <summary>
    /// The rush of air ends at .22, just after the door meets its frame at .2. The lock follows at
    /// .23, late enough to be a separate event.
    /// </summary>
    public static Effect DoorShut =>
        new(f =>
        {
            f.Noise(0, .22f, 250, 400, .2f, swell: .9f);
            f.Wood(.2f, 105);
            f.Metal(.23f, 880, .08f, .5f);
        });

    public static Effect Slide =>
        new(f =>
        {
            f.Noise(0, .75f, 350, 520, .5f, swell: .5f);
            // The knocks stop starting at .6, before the end stop at .68, and their gain is
            // quartered so that 22 of them stay beneath the slide.
            f.Scatter(0, .6f, 22, (at, gain) => f.Wood(at, f.Any(240, 380), gain / 4));
            f.Wood(.68f, 190, .8f);
        });

    public static Effect Lid =>
        new(f =>
        {
            f.Wood(0, 420, .7f);
            f.Noise(.02f, .18f, 700, 1100, .2f);
            f.Wood(.16f, 270);
        });

    public static Effect Locker =>
        new(f =>
        {
            f.Metal(0, 900, .07f, .7f);
            f.Metal(.08f, 230, .45f);
            f.Voice(.15f, .3f, [260, 380], [1200], gain: .1f);
        });

    /// <summary>
    /// Three clicks at 0, .06 and .12 come before the throw at .22, where metal and wood share a
    /// start.
    /// </summary>
    public static Effect Lever =>
        new(f =>
        {
            f.Repeat(3, .06f, at => f.Metal(at, 1100, .04f, .4f));
            f.Metal(.22f, 380, .2f);
            f.Wood(.22f, 140);
        });

    /// <summary>
    /// Six clicks start at 0 to .275. Each lasts .035 of its .055 step, so the teeth stay distinct.
    /// </summary>
    public static Effect Ratchet =>
        new(f => f.Repeat(6, .055f, at => f.Metal(at, f.Any(1600, 1750), .035f, f.Any(.6f, 1))));

    public static Effect Gears =>
        new(f =>
        {
            f.Repeat(22, .09f, at => f.Metal(at, f.Any(480, 620), .09f, f.Any(.3f, .6f)));
            // The last of the 22 hits starts at 21 * .09 = 1.89 and ends at 1.98, so a hum of 2.1
            // reaches under them all. More hits need a longer hum.
            f.Voice(0, 2.1f, [55, 62, 58], [260], gain: .4f, swell: .5f);
        });

    public static Effect Shutter =>
        new(f =>
        {
            f.Scatter(0, 1.2f, 45, (at, gain) => f.Metal(at, f.Any(300, 700), .09f, gain / 2));
            f.Noise(0, 1.3f, 500, 900, .3f);
            // The closing bang starts at 1.25, while the noise still has .05 to run, so no silence
            // comes between them.
            f.Metal(1.25f, 190, .3f, .7f);
        });

    public static Effect Motor =>
        new(f => f.Voice(0, .9f, [90, 190, 200, 200, 150], [700, 900], swell: .3f)) { Volume = .7f };

    public static Effect Camera =>
        new(f =>
        {
            f.Metal(0, 2100, .03f);
            f.Noise(.01f, .08f, 3200, 2400, .3f);
            f.Metal(.1f, 1500, .05f);
        });

    public static Effect Coin =>
        new(f =>
        {
            f.Metal(0, 2900, .2f, .7f);
            f.Scatter(.12f, .3f, 5, (at, gain) => f.Metal(at, f.Any(2400, 3100), .15f, gain));
            f.Metal(.5f, 700, .12f, .8f);
        });

    public static Effect Dispense =>
        new(f =>
        {
            f.Scatter(0, .3f, 5, (at, gain) => f.Wood(at, f.Any(200, 340), gain / 2));
            f.Metal(.36f, 170, .3f);
            f.Wood(.48f, 150, .6f);
        });

    public static Effect Register =>
        new(f =>
        {
            f.Metal(0, 800);
            f.Noise(.05f, .25f, 700, 1100, .4f);
            f.Glass(.2f, 2090, 1.1f);
        });

    public static Effect Typewriter =>
        new(f =>
        {
            f.Wood(0, 500, .4f);
            f.Metal(.035f, 1250, .05f);
            f.Wood(.035f, 300, .7f);
        });

    public static Effect Dial =>
        new(f =>
        {
            f.Noise(0, .2f, 900, 1400, .2f);
            // The clicks wait for the .2 wind to finish: they start at .2 and then every .06, the
            // last at .56.
            f.Repeat(7, .06f, at => f.Metal(at + .2f, 1200, .03f, .5f));
        });

    /// <summary>
    /// Two pitches 5 Hz apart drift in and out of step five times a second, which gives the tone
    /// its shimmer. Equal pitches would lose it.
    /// </summary>
    public static Effect Bell =>
        new(f =>
        {
            f.Glass(0, 1760, 1.5f);
            f.Ring(0, 1765, 1.5f, .5f);
        });

    /// <summary>
    /// The same pairing as in Bell, but 2 Hz apart, for a slower throb of two swells a second.
    /// </summary>
    public static Effect Gong =>
        new(f =>
        {
            f.Metal(0, 147, 3.5f);
            f.Ring(0, 149, 3.5f, .6f);
        });
}
