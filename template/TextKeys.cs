using System.Collections.Frozen;

namespace Escape.Template;

/// <summary>The stored keys that hold text. The game keeps a number under every other key.</summary>
public static class TextKeys
{
    /// <summary>A stage's own: its item slots, its lists of close-ups and its album's photos.</summary>
    static readonly FrozenSet<string> StageNames =
    [
        .. Enumerable.Range(0, ItemManager.MostSlots).Select(ItemManager.SlotName),
        Album.CloseUpsName,
        Album.OtherCloseUpsName,
        Album.PhotosName,
    ];

    public static bool Holds(string key) =>
        key is Links.ShareTextKey or Links.AndroidReviewKey or Links.IosReviewKey
        || key.IndexOf('_') is > 0 and var end && StageNames.Contains(key[(end + 1)..]);
}
