/*
 * Plays the whole stage and reads the audio source's volume at the moment the balloon's sound is
 * reported, for several volumes set beforehand.
 */
using Escape.Desktop;
using Escape.Stages.VZ;
using Escape.Tools;

namespace Escape.Tests;

public class BalloonTests
{
    [Theory]
    [InlineData(1, .4f)]
    [InlineData(.2f, .1f)]
    [InlineData(0, 0)]
    public void TheBangIsSoftenedAndNeverLouderThanThePlayersVolume(float volume, float expected)
    {
        using var play = new Playthrough(Catalogue.Stages);
        float? heard = null;
        // The volume is set at the tap on the balloon, ahead of the sound, and read back when the
        // sound comes. Were it never played, heard would stay null and the final assertion would
        // throw.
        play.Happened += happened =>
        {
            if (happened is { Kind: "tap", Name: "Btn_Item_Balloon_00" })
                play.Story!.Sounds.audioSource.Volume = volume;
            else if (happened is { Kind: "sound", Name: VZ_SoundManager.Fusen })
                heard = play.Story!.Sounds.audioSource.Volume;
        };

        Walkthrough.Of(Catalogue.Stages.OfType<VZ_Stage>().Single()).Play(play);

        Assert.Equal(expected, heard!.Value, precision: 3);
    }
}
