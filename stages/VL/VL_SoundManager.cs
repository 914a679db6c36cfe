namespace Escape.Stages.VL;

/// <summary>
/// The sound of the weather watcher's house. The tutorial's playroom keeps one of these in its scene too, for the sound
/// of its item panel closing, and prepares nothing: there it has only the common clips and no music.
/// </summary>
public sealed class VL_SoundManager : OlderSoundManager
{
    public const string Bark = "dog1";
    public const string TapDog = "dog_whine2";
    public const string SwitchOn = "electricity-switch1";
    public const string Sticker = "japanese-chess-piece1";
    public const string PutMasu = "Oku01";
    public const string PutCrystal = "putting_a_water_glass1";
    public const string MovePaint = "classroom-door-open1";
    public const string PencilNote = "mechanical-pencil-write1";
    public const string SlingShot = "flee1";
    public const string ShutterOpen = "shutter";
    public const string DownLadder = "sliding-door01";
    public const string PencilCut = "Sharpen a pencil";
    public const string Zenmai = "meka_ge_neji";
    public const string CutterCut = "sei_ge_katta_kamikiru01";
    public const string Knob = "se_tobrekanzii_se_switch02";
    public const string Rain = "amaoto";

    static VL_SoundManager? instance;

    /// <summary>
    /// The live sound manager of the house in the running game, found once and kept. Without one the step that asked
    /// ends, logged. What is kept is checked against the running game, for a process may run more than one.
    /// </summary>
    public static new VL_SoundManager Instance =>
        instance is { Node.IsDestroyed: false } && instance.Game == Game.Current
            ? instance
            : instance = Game.Instance<VL_SoundManager>(nameof(VL_SoundManager));

    bool AtHome => Stage.Code == "VL";

    protected override string[] Clips =>
        AtHome
            ?
            [
                Bark,
                TapDog,
                SwitchOn,
                Sticker,
                PutMasu,
                PutCrystal,
                MovePaint,
                PencilNote,
                SlingShot,
                ShutterOpen,
                DownLadder,
                PencilCut,
                Zenmai,
                CutterCut,
                Knob,
                Rain,
            ]
            : [];

    protected override (string, Sound)? Theme =>
        AtHome
            ? (
                "izumi",
                new Music("E", Mode.Dorian, Ensemble.FeltPiano with { Pad = Instrument.Strings })
                {
                    Tempo = 70,
                    Seed = 29,
                    Chords = "1 6 4 5",
                    Bridge = "4 1 2 5",
                }
            )
            : null;
}
