/*
 * Answers the game's requests to its device with desktop means: SDL opens addresses and fills the
 * clipboard, toasts report the outcome, and a dialog in the overlay scene asks about tracking.
 * Failures end in a toast or a log line instead of an exception where the code expects them. The
 * player's wording comes from one phrasebook, which StorageNotices reads too.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Escape.Desktop;

/// <summary>A computer standing in for a phone: its share sheet is the clipboard, and its prompts are small dialogs.</summary>
public sealed class DesktopDevice(string dataFolder, Language language, Platform platform) : IDevice
{
    internal static readonly Phrasebook Texts = new(typeof(DesktopDevice).Assembly, "Device/texts.yaml");

    public Language Language => language;
    public Platform Platform => platform;
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string DataFolder => dataFolder;
    public string CacheFolder => Path.Combine(dataFolder, "cache");

    /// <summary>Web, mail and store addresses only: a stored address could otherwise name a file or a program.</summary>
    public static bool MayOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "https" or "http" or "mailto" or "market" or "itms-apps";

    public void Open(string address)
    {
        // An empty address gets its own message. MayOpen is tested first, so the Uri constructor
        // sees only text that has already parsed.
        if (address is "")
            Toast.Show(Texts["addressUnset"]);
        else if (!MayOpen(address) || !SDL_OpenURL(new Uri(address).AbsoluteUri))
            Toast.Show(Texts["cannotOpen"]);
    }

    public void Share(string text, string address, string? pictureFile)
    {
        // Trim drops the space left over when the text or the address is empty. The picture never
        // reaches the clipboard: the toast names the path of its saved copy, or leaves it out when
        // Keep returns null.
        if (!SDL_SetClipboardText($"{text} {address}".Trim()))
            Toast.Show(Texts["cannotShare"]);
        else
            Toast.Show(Keep(pictureFile) is { } kept ? Texts["sharedWithPicture"].With(kept) : Texts["shared"]);
    }

    public void RequestReview() => Toast.Show(Texts["review"]);

    public async Task<bool> RequestTracking()
    {
        // Completed by whichever button is pressed; until then the caller waits and the prompt
        // stays up.
        var answer = new TaskCompletionSource<bool>();
        var prompt = Game.Current.Scenes.Overlay.Add(
            Dialog.Question(
                "TrackingPrompt",
                Texts["tracking"],
                ("AllowTracking", Texts["allow"], () => answer.SetResult(true)),
                ("RefuseTracking", Texts["refuse"], () => answer.SetResult(false))
            )
        );
        prompt.Active = true;
        await answer.Task;
        prompt.Destroy();
        return answer.Task.Result;
    }

    /// <summary>Saves a copy of the picture where the player can find it.</summary>
    string? Keep(string? pictureFile)
    {
        if (pictureFile is null)
            return null;
        try
        {
            // Only the file name is kept, so "a/b/door.png" becomes "shared/door.png" under the
            // data folder.
            var kept = Path.Combine(dataFolder, "shared", Path.GetFileName(pictureFile));
            DurableFile.Write(kept, File.ReadAllBytes(pictureFile));
            return kept;
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            Game.Current.Log.Warn($"The shared picture cannot be saved: {fault.Message}");
            return null;
        }
    }
}
