namespace Escape.Shell;

/// <summary>The share text and review addresses that the hub stores for every scene, and the ways out of the game.</summary>
public static class Links
{
    public const string ShareTextKey = "TwitterText";
    public const string AndroidReviewKey = "Android_Review";
    public const string IosReviewKey = "iOS_Review";

    /// <summary>Opens the address for the running phone platform; elsewhere does nothing.</summary>
    public static void OpenOnPhone(string android, string? iPhone = null)
    {
        var device = Game.Current.Device;
        if (device.Platform.IsPhone)
            device.Open(device.Platform == Platform.IPhone ? iPhone ?? android : android);
    }

    /// <summary>Shares the stored text with the game's icon.</summary>
    public static void ShareApp()
    {
        var game = Game.Current;
        var icon = TrySave(
            Path.Combine(game.Device.CacheFolder, "Icon_Android.png"),
            game.Host.Screen?.Encode(Skin.AppIcon)
        );
        game.Device.Share(game.Preferences.GetString(ShareTextKey), "", icon);
    }

    internal static void Publish(Game game)
    {
        game.Preferences.SetString(ShareTextKey, game.Settings.ShareText);
        game.Preferences.SetString(IosReviewKey, game.Settings.IosReviewAddress);
        game.Preferences.SetString(AndroidReviewKey, game.Settings.AndroidReviewAddress);
        game.Preferences.Flush();
    }

    /// <summary>The path, if the picture is now in that file.</summary>
    internal static string? TrySave(string path, byte[]? png)
    {
        if (png is null)
            return null;
        try
        {
            DurableFile.Write(path, png);
            return path;
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            Game.Current.Log.Warn(fault.Message);
            return null;
        }
    }
}
