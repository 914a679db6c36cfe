namespace Escape.Template;

/// <summary>The sound of a stage with a camera album, which has the shutter among its clips.</summary>
public abstract class CameraSoundManager : SoundManager
{
    internal const string Shutter = "Camera_Phone01_1";

    private protected override IEnumerable<string> CommonClips => base.CommonClips.Append(Shutter);
}
