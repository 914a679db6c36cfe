/*
 * Tests sounds by computing their WAV bytes and measuring the samples, without playing anything.
 * Samples turns a Sound into floats, and the tests check loudness, balance around zero, quiet ends
 * and the join of a loop.
 */
using System.Runtime.InteropServices;

namespace Escape.Tests;

/// <summary>Measures what nobody can hear in a test run.</summary>
public class SoundTests
{
    /// <summary>
    /// Names are gathered by reflection, so a property added to Sounds is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Effects => [.. typeof(Sounds).GetProperties().Select(recipe => recipe.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsAudibleAndClean(string name)
    {
        var samples = Samples((Sound)typeof(Sounds).GetProperty(name)!.GetValue(null)!);

        Assert.InRange(samples.Max(Math.Abs), .08f, .9f);
        Assert.InRange(samples.Average(), -.002f, .002f);
        // The first two and last forty samples must be almost silent, as a sudden start or stop is
        // heard as a click.
        Assert.All([.. samples[..2], .. samples[^40..]], sample => Assert.InRange(sample, -.02f, .02f));
    }

    [Fact]
    public void LoopsAreLongEnoughAndHaveNoSeam()
    {
        Music[] loops =
        [
            Music.Hub,
            Music.Credits,
            new("D", Mode.In, Ensemble.KotoAndFlute),
            new("Bb", Mode.Dorian, Ensemble.Jazz)
            {
                Tempo = 120,
                Beats = 3,
                Seed = 5,
            },
        ];
        foreach (var loop in loops)
        {
            // Stereo samples alternate, so the even ones are the left channel.
            var left = Samples(loop).Where((_, i) => i % 2 == 0).ToArray();
            float[] join = [.. left[^200..], .. left[..2]];
            var steps = join.Zip(join[1..], (before, after) => Math.Abs(after - before)).ToArray();

            Assert.True(left.Length >= 30 * 32000);
            Assert.InRange(left.Max(Math.Abs), .1f, .9f);
            // The join holds the last 200 samples and then the first two, so step 199 leads from
            // the loop's end to its start. It may be at most half as large again as the largest
            // step before it.
            Assert.InRange(steps[199], 0, steps[..199].Max() * 1.5f);
        }
    }

    [Fact]
    public void TheSeedAloneDecidesTheTune()
    {
        var music = new Music("C", Mode.Major, Ensemble.Toy) { Tempo = 126 };
        var first = music.Wav();

        Assert.True(first.SequenceEqual(music.Wav()));
        Assert.False(first.SequenceEqual((music with { Seed = 1 }).Wav()));
    }

    [Fact]
    public void ClipsAreFoundHoweverSpeltAndNeverGuessed()
    {
        Assert.Equal(Sounds.Cup, ClipLibrary.Find("CUP-put1"));
        Assert.Null(ClipLibrary.Find("cup_put2"));
    }

    /// <summary>
    /// Skips the 44 bytes of the WAV header and scales 16-bit samples to the range from -1 to 1:
    /// 16384 becomes .5.
    /// </summary>
    static float[] Samples(Sound sound) =>
        [.. MemoryMarshal.Cast<byte, short>(sound.Wav().AsSpan(44)).ToArray().Select(sample => sample / 32768f)];
}
