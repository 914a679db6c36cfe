namespace Escape.Art;

/// <summary>A content host inside the game, which draws each package when it is asked for, less what is drawn after
/// entry or on demand (see <see cref="DrawnPackageSource"/>); what is drawn after entry it serves as a file of its
/// own. Other addresses are passed on.</summary>
public sealed class BuiltInHost(IReadOnlyList<IStageContent> stages, IWeb? outside = null) : IWeb
{
    public const string Address = "builtin://content";

    /// <summary>Begins a time in which packages are drawn, and gives what ends it; the host's memory may want to be
    /// managed otherwise meanwhile.</summary>
    public Func<IDisposable>? WhileDrawing { get; init; }

    public Task<WebAnswer> Get(
        string address,
        TimeSpan patience,
        Action<float>? progress = null,
        CancellationToken cancel = default
    )
    {
        if (!address.StartsWith(Address, StringComparison.Ordinal))
            return outside?.Get(address, patience, progress, cancel)
                ?? Task.FromResult(WebAnswer.NetworkError("There is no network."));
        return address == Address
            ? Task.FromResult(new WebAnswer([]))
            : Task.Run(() => Answer(address, progress), cancel);
    }

    WebAnswer Answer(string address, Action<float>? progress)
    {
        foreach (var stage in stages)
        foreach (var file in StagePackages.Files)
        foreach (var urgency in StagePackages.Packed)
        {
            var packed = StagePackages.FileOf(file, urgency);
            if (address != AddressOf(stage, packed) || stage.Made(file, urgency) is not [_, ..] assets)
                continue;
            // What is made after entry is made while the player plays, on half the cores, so that the game keeps its
            // pace beside it; what the player waits for, or will soon, on all that may draw.
            var cores = urgency == Urgency.AfterEntry ? LaterCores : DrawingCores;
            using (WhileDrawing?.Invoke())
                return new(StagePackages.Pack(new(stage.Code, packed), assets, progress, cores));
        }
        return WebAnswer.HttpError(404);
    }

    /// <summary>How many cores draw a package that the player waits for. Each holds a whole picture's pixels while it
    /// draws, so beyond this many the drawing's peak memory grows faster than its wait shrinks.</summary>
    static int DrawingCores => Math.Min(Environment.ProcessorCount, 6);

    /// <summary>How many cores draw what is made after entry: half, and no more than eight cores would give, since the
    /// player is not waiting for it and more would only raise the peak of memory.</summary>
    static int LaterCores => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    static string AddressOf(IStageContent stage, string file) => $"{Address}/{PackageFormat.PathOf(stage.Code, file)}";
}
