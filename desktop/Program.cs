/*
 * Plays the game frame by frame until a signal arrives or RunFrame returns false, then exits with
 * 0; a folder in use or a missing display gives one line and exit code 1.
 */
using Escape.Desktop;

DeviceCulture.Ignore();
return PlayOptions.Run(
    args,
    options =>
    {
        try
        {
            // Declared first, so disposed last: signals are still caught while the game closes.
            using var signals = new QuitSignals();
            using var desktop = new DesktopGame(options);
            desktop.ShowFirstFrame();
            while (!signals.Received && desktop.RunFrame()) { }
            return 0;
        }
        catch (Exception fault) when (fault is FolderInUseException or NoDisplayException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
);
