/*
 * Builds the sounds of objects being handled, with a new Effect at each read of a property. Single
 * impacts are a few parts close together, repeated actions such as sawing use Repeat, and loose
 * pieces use Scatter. In repeated actions, the length of a stroke against the step between strokes
 * decides whether the ear gets one flowing movement or separate ones. Change either number with
 * the other in mind.
 */
namespace Escape.Art;

// Things that are put down, cut, rubbed and thrown.
public static partial class Sounds
{
    public static Effect Put =>
        new(f =>
        {
            f.Wood(0, 230);
            f.Wood(.035f, 310, .35f);
        });

    public static Effect Knock => new(f => f.Repeat(2, .17f, at => f.Wood(at, 210)));

    public static Effect Clack =>
        new(f =>
        {
            f.Wood(0, 950);
            f.Wood(0, 340, .5f);
        });

    /// <summary>
    /// Glass and wood share the first start and make one contact. The fainter glass at .05,
    /// slightly higher, is the cup settling.
    /// </summary>
    public static Effect Cup =>
        new(f =>
        {
            f.Glass(0, 1650, .18f, .6f);
            f.Wood(0, 380);
            f.Glass(.05f, 1680, .2f, .25f);
        });

    /// <summary>
    /// Three parts start together: a knock, a tone that sinks from 130 to 60 to give weight, and a
    /// short burst of low noise.
    /// </summary>
    public static Effect Thud =>
        new(f =>
        {
            f.Wood(0, 110);
            f.Glide(0, .2f, 130, 60);
            f.Noise(0, .15f, 400, 200, .4f, swell: .04f);
        });

    public static Effect Clatter => new(f => f.Scatter(0, .5f, 7, (at, gain) => f.Wood(at, f.Any(240, 620), gain)));

    /// <summary>
    /// The second strike, at .14, comes while the first, .8 long, still rings, so it is heard as a
    /// bounce.
    /// </summary>
    public static Effect Clang =>
        new(f =>
        {
            f.Metal(0, 520, .8f);
            f.Metal(.14f, 540, .4f, .3f);
        });

    public static Effect Shatter =>
        new(f =>
        {
            f.Noise(0, .25f, 4200, 3000, swell: .02f);
            f.Scatter(0, .6f, 22, (at, gain) => f.Glass(at, f.Any(1900, 5200), .2f, gain));
        });

    public static Effect Tumble => new(f => f.Scatter(0, 1.6f, 60, (at, gain) => f.Wood(at, f.Any(700, 1400), gain)));

    /// <summary>
    /// The pins start to fall at .7, before the roll ends at .8, so the ball is still heard as it
    /// hits them.
    /// </summary>
    public static Effect Bowling =>
        new(f =>
        {
            f.Noise(0, .8f, 110, 190, .6f, swell: .8f);
            f.Scatter(.7f, .6f, 16, (at, gain) => f.Wood(at, f.Any(380, 900), gain));
        });

    /// <summary>
    /// Air moves until .12, and the landing at .1 is noise and wood on one start. Move those two
    /// together.
    /// </summary>
    public static Effect Book =>
        new(f =>
        {
            f.Noise(0, .12f, 900, 1500, .2f, swell: .8f);
            f.Noise(.1f, .12f, 600, 250, swell: .03f);
            f.Wood(.1f, 150, .7f);
        });

    public static Effect Rustle =>
        new(f => f.Scatter(0, .6f, 26, (at, gain) => f.Noise(at, .07f, f.Any(2000, 4500), 2800, gain)))
        {
            Volume = .7f,
        };

    /// <summary>
    /// The second sweep starts at .25, before the first ends at .35. The pitch rises through one
    /// and falls through the other, which makes one movement of the two.
    /// </summary>
    public static Effect Cloth =>
        new(f =>
        {
            f.Noise(0, .35f, 1200, 2400);
            f.Noise(.25f, .45f, 2200, 1100, .8f);
        })
        {
            Volume = .6f,
        };

    /// <summary>
    /// Strokes of .32 on a step of .3 overlap by .02, so the rubbing does not break off between
    /// them.
    /// </summary>
    public static Effect Wipe =>
        new(f => f.Repeat(4, .3f, at => f.Noise(at, .32f, f.Any(800, 1100), f.Any(1400, 2000), swell: .45f)))
        {
            Volume = .7f,
        };

    public static Effect Squeak =>
        new(f => f.Repeat(3, .24f, at => f.Voice(at, .15f, [900, 1400, 1250], [1400]))) { Volume = .7f };

    /// <summary>
    /// Strokes last .1 to .18 on a step of .15, so some run into the next and others leave a gap,
    /// which keeps the writing uneven.
    /// </summary>
    public static Effect Scribble =>
        new(f =>
            f.Repeat(8, .15f, at => f.Noise(at, f.Any(.1f, .18f), f.Any(2000, 3400), 2800, f.Any(.5f, 1), sharpness: 2))
        )
        {
            Volume = .6f,
        };

    public static Effect Cut =>
        new(f =>
        {
            f.Noise(0, .5f, 2000, 3600, .6f, swell: .6f);
            f.Scatter(0, .42f, 36, (at, gain) => f.Noise(at, .012f, 2600, 2600, gain));
        })
        {
            Volume = .8f,
        };

    /// <summary>
    /// Both Repeats share a count and a step, so each snap falls .12 after its blade starts to
    /// close, at .12 and .39. Keep the two calls in step.
    /// </summary>
    public static Effect Scissors =>
        new(f =>
        {
            f.Repeat(2, .27f, at => f.Noise(at, .13f, 3000, 4800, .4f, swell: .8f));
            f.Repeat(2, .27f, at => f.Metal(at + .12f, 2100));
        });

    /// <summary>
    /// Each stroke fills .3 of its .32 step, and the tiny gap marks the change of direction.
    /// </summary>
    public static Effect Saw =>
        new(f => f.Repeat(4, .32f, at => f.Voice(at, .3f, [70, 130, 80], [1100, 1500], rough: .9f, swell: .5f)))
        {
            Volume = .8f,
        };

    public static Effect Tape =>
        new(f => f.Voice(0, .55f, [90, 240, 330], [1300, 2000], rough: 1, swell: .7f)) { Volume = .8f };

    /// <summary>
    /// Metal and wood have the same count and step, so they land as one blow at 0, .32 and .64. A
    /// change to one call alone would pull the blows apart.
    /// </summary>
    public static Effect Hammer =>
        new(f =>
        {
            f.Repeat(3, .32f, at => f.Metal(at, 1700, .14f, .7f));
            f.Repeat(3, .32f, at => f.Wood(at, 220));
        });

    /// <summary>
    /// The ring starts at .22, before the swish ends at .3, and lasts to .92, so it is left
    /// sounding alone.
    /// </summary>
    public static Effect Blade =>
        new(f =>
        {
            f.Noise(0, .3f, 2400, 5000, .6f, swell: .7f, sharpness: 4);
            f.Metal(.22f, 2500, .7f, .6f);
        })
        {
            Volume = .8f,
        };

    public static Effect Whoosh => new(f => f.Noise(0, .35f, 450, 1700, swell: .55f, sharpness: 2)) { Volume = .8f };

    /// <summary>
    /// String, flight, hit: the flight noise runs from .02 to .37, and the wood at .38 follows
    /// directly. A longer flight needs a later hit.
    /// </summary>
    public static Effect Arrow =>
        new(f =>
        {
            f.Glide(0, .15f, 220, 160, .7f);
            f.Noise(.02f, .35f, 2400, 1000, .5f, sharpness: 3);
            f.Wood(.38f, 300);
        });

    public static Effect Fan =>
        new(f => f.Repeat(4, .26f, at => f.Noise(at, .25f, 350, 750, swell: .5f))) { Volume = .7f };

    /// <summary>
    /// Each creak lasts .33 of a .4 step, so the rope falls quiet for .07 before it strains again.
    /// </summary>
    public static Effect Rope =>
        new(f => f.Repeat(2, .4f, at => f.Voice(at, .33f, [35, 75, 50], [450, 620], rough: .3f))) { Volume = .8f };

    public static Effect Burst =>
        new(f =>
        {
            f.Noise(0, .16f, 1900, 500, swell: .01f, sharpness: .5f);
            f.Glide(0, .12f, 240, 70);
        });

    /// <summary>
    /// A Scatter inside a Repeat: each dig is 30 grains spread over .3 from its own start, 0 or
    /// .55. The inner callback must use "when", because "at" would pile the grains onto one moment.
    /// </summary>
    public static Effect Dig =>
        new(f =>
            f.Repeat(
                2,
                .55f,
                at => f.Scatter(at, .3f, 30, (when, gain) => f.Noise(when, .04f, f.Any(500, 2400), 900, gain))
            )
        );

    /// <summary>
    /// Four steps at 0, .2, .4 and .6, each .14 long, so the last ends at .74.
    /// </summary>
    public static Effect Footsteps =>
        new(f => f.Repeat(4, .2f, at => f.Noise(at, .14f, f.Any(900, 1400), 500, swell: .15f))) { Volume = .8f };
}
