namespace Escape.Tools;

/// <summary>Taps buttons and bare spots at random without waiting for anything, and then makes sure that back leads out.</summary>
sealed class HastyPlayer(Sitting sitting, Random random)
{
    const int DeepestCloseUp = 12;

    /// <summary>The frames that may pass between two taps.</summary>
    static readonly int[] Pauses = [0, 0, 1, 1, 2, 4, 9];

    StageController Story => sitting.Story;

    public void Play(int taps)
    {
        for (var i = 0; i < taps && !sitting.HasEscaped; i++)
        {
            sitting.Driver.Tap(Aim());
            for (var frames = Pauses[random.Next(Pauses.Length)]; frames > 0; frames--)
                sitting.Driver.Step();

            // The menu holds ways out of the stage, and has tests of its own.
            sitting.CloseWindows();
        }
        sitting.Settle();
        sitting.CloseWindows();
        BackOut();
    }

    Vector2 Aim()
    {
        Node[] targets =
        [
            Story.Top,
            Story.Screen.zoomDBtn,
            .. Story
                .Screen.ActiveTree()
                .OfType<Button>()
                .Where(button => !button.Lineage().Contains(Story.Screen.NativePanel)),
        ];
        return targets[random.Next(targets.Length)].WorldBounds.At(random.NextSingle(), random.NextSingle());
    }

    void BackOut()
    {
        if (Story.Inventory.Shown is not null)
            sitting.Make(Move.ClosePanel);
        for (var taps = 0; !sitting.HasEscaped && Story.Depth > 0; taps++)
            if (taps == DeepestCloseUp || !sitting.Make(Move.Back))
                throw sitting.Fault($"back does not lead out of {sitting.InSight.Name}.");
    }
}
