/*
 * Lists the stages that the hub can lead to, each as a word and a stage code, and derives the
 * button's operation, the loader scene and the download mark from the word. The hub looks up and
 * fades to the loader scene, and sets the mark to 1 on the way; clearing the cache sets the marks
 * of the whole list back to 0.
 */
namespace Escape.Shell;

/// <summary>One stage button of the hub: its operation, its loader scene, its download mark and the stage it leads to.</summary>
public sealed record HubEntry(string Word, string Code)
{
    /// <summary>
    /// The marks are keys in the saved preferences. Changing a Word also changes its key, and a
    /// mark saved under the former key is then no longer reset with the cache.
    /// </summary>
    public static readonly IReadOnlyList<HubEntry> All =
    [
        new("Tazzrel", "TR"),
        new("Velkin", "QB00"),
        new("Tarnwick", "QC00"),
        new("Ombrel", "QD"),
        new("Drizzan", "QE00"),
        new("Pelloq", "QF00"),
        new("Frandel", "QG00"),
        new("Quorvin", "QJ00"),
        new("Bexalt", "QK00"),
        new("Nuvrim", "QL"),
        new("Ostrel", "QM"),
        new("Lirrup", "QN00"),
        new("Zandro", "QP00"),
        new("Torvane", "QT"),
        new("Brisko", "QU00"),
        new("Yelmont", "QV00"),
        new("Corvesh", "QW01"),
        new("Fennaq", "QX00"),
        new("Dovrain", "QY00"),
        new("Kestrune", "QZ00"),
        new("Halvix", "VA00"),
        new("Rumbrel", "VB00"),
        new("Sivvet", "VC00"),
        new("Pindrow", "VD00"),
        new("Jastrel", "VG00"),
        new("Dubrick", "VH00"),
        new("Nessaly", "VJ00"),
        new("Brondil", "VK00"),
        new("Kavrelu", "VL") { LoaderScene = "LoadKavroScene", DownloadMark = "isDLKavRel" },
        new("Zeprill", "VP00"),
        new("Grolvane", "VQ00"),
        new("WistrelScene", "VR") { LoaderScene = "LoadWistrelScene", DownloadMark = "isDLWistrelo" },
        new("Felquin", "VU00"),
        new("Loskip", "VV") { LoaderScene = "LoadLoskip" },
        new("Dunrabe", "VW"),
        new("Ivrolt", "VX00"),
        new("Carbrel", "VY00"),
        new("Yorrick", "VZ"),
        new("Pelgrath", "XA00"),
        new("Yundle", "XB01"),
        new("Mokkarin", "XC00"),
        new("Obrenn", "XD00"),
        new("Vintrel", "XE") { LoaderScene = "LoadVintrel" },
        new("Glimmox", "XF00"),
        new("Bolvane", "XH00"),
        new("Rastivo", "XJ00"),
        new("Tuvanne", "XL"),
        new("Mequillo", "XM") { LoaderScene = "LoadMequillScene" },
        new("Ardvelo", "XU") { LoaderScene = "LoadArdvelScene" },
        new("Pellmora", "VE00"),
    ];

    /// <summary>The name of the entry's button, such as "GoVelkin".</summary>
    public string Operation => $"Go{Word}";
    /// <summary>
    /// "Velkin" gives "LoadVelkinScene". A row's own initializer runs after this default and
    /// replaces it, which is how names that break the pattern, such as "LoadLoskip", are kept.
    /// </summary>
    public string LoaderScene { get; private init; } = $"Load{Word}Scene";
    public string DownloadMark { get; private init; } = $"isDL{Word}";
    /// <summary>
    /// This row takes its name from the phrasebook instead of the stage, and its card has no status
    /// badge.
    /// </summary>
    public bool IsTutorial => Code == "TR";

    /// <summary>What the player is told that the stage is called.</summary>
    public string NameOf(IStage stage) => IsTutorial ? App.Texts["tutorial"] : stage.TitleWord;
}
