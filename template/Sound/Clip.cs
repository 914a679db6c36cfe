/*
 * Keeps the shared clip names in one place, both for playing them and, through Common, for packing
 * them into a stage's sound package.
 */
namespace Escape.Template;

/// <summary>The names of the clips that every stage has.</summary>
public static class Clip
{
    public const string Decision = "decision1";
    public const string GetItem = "decision3";
    public const string DoNotOpen = "doornob";
    public const string CoverOpen = "futa";
    public const string Knob = "knobAudio";
    public const string PushButton = "mobile_phone_pickup1";
    public const string OpenDoor = "room_door_O";
    public const string Move = "button06";
    public const string KeyOpen = "keyopen";
    public const string CreditMusic = "dobasong";

    /// <summary>
    /// A new constant must be listed here too, or by default SoundManager packs it only for stages
    /// that name it in Clips. A name without a recipe throws when its sound is made.
    /// </summary>
    internal static readonly string[] Common =
    [
        Decision,
        GetItem,
        DoNotOpen,
        CoverOpen,
        Knob,
        PushButton,
        OpenDoor,
        Move,
        KeyOpen,
        CreditMusic,
    ];
}
