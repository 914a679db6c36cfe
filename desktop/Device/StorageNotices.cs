/*
 * Turns queued storage troubles into toasts, a single one per update, so that several troubles are
 * told over successive frames.
 */
namespace Escape.Desktop;

/// <summary>Tells the player what went wrong with the saved game.</summary>
sealed class StorageNotices(Queue<StorageTrouble> troubles) : Behaviour
{
    protected override void OnUpdate()
    {
        // An empty queue costs nothing here; a trouble without a case of its own is told as a
        // failure to save.
        if (troubles.TryDequeue(out var trouble))
            Toast.Show(
                DesktopDevice.Texts[
                    trouble switch
                    {
                        StorageTrouble.Damaged => "saveDamaged",
                        StorageTrouble.DamagedInPlace => "saveDamagedInPlace",
                        _ => "cannotSave",
                    }
                ]
            );
    }
}
