/*
 * Builds the sounds of water, fire, air and animals, with a new Effect at each read of a property.
 * Many lay a long band of noise first and then scatter short bubbles or grains over it, which turn
 * a plain hiss into drops or crackles. The animals use a gliding voice or tone instead, with lists
 * of values that shape each cry. Where a layer is dense its gain is usually scaled down, and
 * Volume then sets the level of the whole effect.
 */
namespace Escape.Art;

// Water, fire, air and animals.
public static partial class Sounds
{
    public static Effect Splash =>
        new(f =>
        {
            f.Noise(0, .6f, 1900, 1000, swell: .06f, sharpness: .6f);
            f.Scatter(.03f, .7f, 36, (at, gain) => f.Bubble(at, f.Any(500, 2400), gain * .6f));
        });

    public static Effect Plop =>
        new(f =>
        {
            f.Noise(0, .2f, 1500, 800, .3f, swell: .05f);
            f.Bubble(.02f, 240);
            // The small bubbles begin at .12, after the deep one at .02, so they come as an answer
            // to it and not as part of the impact.
            f.Scatter(.12f, .4f, 9, (at, gain) => f.Bubble(at, f.Any(450, 1300), gain / 3));
        });

    public static Effect Drip =>
        new(f =>
        {
            f.Bubble(0, 850);
            f.Bubble(.13f, 1300, .35f);
        })
        {
            Volume = .7f,
        };

    public static Effect Pour =>
        new(f =>
        {
            f.Noise(0, 1.7f, 1200, 2000, .15f);
            // The pitch range climbs with the start time, as in a vessel that fills: 400 to 950 at
            // 0, and 1.75 times that, 700 to about 1660, at 1.5.
            f.Scatter(0, 1.5f, 120, (at, gain) => f.Bubble(at, f.Any(400, 950) * (1 + at / 2), gain));
        })
        {
            Volume = .8f,
        };

    public static Effect Tap =>
        new(f =>
        {
            f.Noise(0, 1.9f, 2300, 2600, .8f, sharpness: .6f);
            // The last bubbles start by 1.6, while the noise goes on to 1.9, so the stream covers
            // their ends.
            f.Scatter(0, 1.6f, 140, (at, gain) => f.Bubble(at, f.Any(700, 2800), gain / 2));
        })
        {
            Volume = .8f,
        };

    public static Effect Boil =>
        new(f =>
        {
            f.Noise(0, 1.8f, 400, 900, .25f, swell: .6f);
            f.Scatter(0, 1.6f, 45, (at, gain) => f.Bubble(at, f.Any(180, 560), gain));
        })
        {
            Volume = .8f,
        };

    public static Effect Steam =>
        new(f =>
        {
            f.Noise(0, 1.7f, 4800, 3200, swell: .07f);
            // Each grain lasts only .012 and keeps one pitch, so it is heard as a spit and not as
            // a note.
            f.Scatter(0, 1.1f, 50, (at, gain) => f.Noise(at, .012f, 3500, 3500, gain));
        })
        {
            Volume = .8f,
        };

    /// <summary>Rain on a window: a soft hiss with drops scattered all through it, as even at its end as at its start,
    /// so that it can loop.</summary>
    public static Effect Rain =>
        new(f =>
        {
            f.Noise(0, 4, 2600, 1800, .35f);
            // Hiss and drops both span 4. Change the two lengths together, or part of each round
            // of the loop has no drops.
            f.Scatter(0, 4, 320, (at, gain) => f.Noise(at, .01f, f.Any(2000, 5200), 3000, gain * .7f));
        })
        {
            Volume = .5f,
        };

    public static Effect Spray => new(f => f.Noise(0, .7f, 4600, 5200, swell: .1f)) { Volume = .6f };

    public static Effect Sand =>
        new(f =>
        {
            f.Noise(0, 1.3f, 3400, 2800, .4f);
            f.Scatter(0, 1.1f, 200, (at, gain) => f.Noise(at, .008f, f.Any(2500, 6000), 4000, gain));
        })
        {
            Volume = .6f,
        };

    /// <summary>
    /// The strike ends at .14, exactly where the flare begins, and the sparks start just after it
    /// at .15. A longer strike means moving both.
    /// </summary>
    public static Effect Match =>
        new(f =>
        {
            f.Noise(0, .14f, 1800, 3600, swell: .6f);
            f.Noise(.14f, .7f, 1600, 500, .6f, swell: .12f);
            f.Scatter(.15f, .5f, 8, (at, gain) => f.Wood(at, 2400, gain / 3));
        });

    public static Effect Fire =>
        new(f =>
        {
            f.Noise(0, 1.8f, 180, 320, .6f);
            // The crackles start from .05 to 1.65, inside the 1.8 of the low roar, and their gain
            // is doubled to stand out from it.
            f.Scatter(.05f, 1.6f, 26, (at, gain) => f.Noise(at, .012f, f.Any(1200, 4000), 2000, gain * 2, swell: .05f));
        })
        {
            Volume = .8f,
        };

    /// <summary>
    /// The first gust climbs from 350 to 800 and the second falls from 800 to 400. They overlap
    /// from .7 to 1.3, so the swell passes from one to the other without a hole.
    /// </summary>
    public static Effect Wind =>
        new(f =>
        {
            f.Noise(0, 1.3f, 350, 800, swell: .6f, sharpness: 5);
            f.Noise(.7f, 1.3f, 800, 400, sharpness: 5);
        })
        {
            Volume = .7f,
        };

    public static Effect Dryer =>
        new(f =>
        {
            f.Noise(0, 1.8f, 900, 1500, swell: .5f, sharpness: .6f);
            f.Voice(0, 1.8f, [150, 380, 390, 390, 300], [800], gain: .2f, swell: .5f);
        })
        {
            Volume = .7f,
        };

    /// <summary>
    /// Each bark takes .16 of a .27 step, which leaves .11 of quiet between the two.
    /// </summary>
    public static Effect Bark =>
        new(f =>
            f.Repeat(
                2,
                .27f,
                at => f.Voice(at, .16f, [330, 520, 440, 270], [520, 1000, 820, 480], rough: .55f, swell: .14f)
            )
        );

    /// <summary>
    /// The first cry ends at .28 and the second starts at .36. The second is longer and drops at
    /// its end from 1020 to 680.
    /// </summary>
    public static Effect Whine =>
        new(f =>
        {
            f.Voice(0, .28f, [800, 1100, 950], [950], rough: .04f);
            f.Voice(.36f, .6f, [850, 1180, 1020, 680], [1000, 750], rough: .04f);
        })
        {
            Volume = .7f,
        };

    public static Effect Meow =>
        new(f => f.Voice(0, .7f, [560, 790, 820, 720, 520], [600, 1300, 1400, 950, 650], rough: .05f, swell: .35f))
        {
            Volume = .8f,
        };

    /// <summary>
    /// Three upward glides start at 0, .14 and .28, each .09 long, and each reaches a top pitch of
    /// its own.
    /// </summary>
    public static Effect Chirp =>
        new(f => f.Repeat(3, .14f, at => f.Glide(at, .09f, 2700, f.Any(3600, 4300), swell: .4f))) { Volume = .6f };
}
