namespace Escape.Tests;

public sealed class DrawnPackageTests : IDisposable
{
    readonly TempFolder cache = new();
    readonly Content stage = new();

    public void Dispose() => cache.Dispose();

    [Fact]
    public async Task AnAssetOnDemandIsLeftOutOfTheDrawnPackageAndMadeOnceWhenFirstRead()
    {
        var drawn = new WebPackageSource(
            new BuiltInHost([stage]),
            BuiltInHost.Address,
            cache.Path,
            "build",
            new MemoryLog()
        );
        var packages = new DrawnPackageSource(drawn, [stage]);
        Task<Package> Enter() => packages.Load(stage.Code, StagePackages.Pictures, "sprite", _ => { });

        var first = await Enter();
        Assert.Equal(((byte)'r', 0), (first.Assets["room.png"]().Single(), stage.HintsMade));
        Assert.Equal(
            ["room.png"],
            (await drawn.Load(stage.Code, StagePackages.Pictures, "sprite", _ => { })).Assets.Keys
        );

        Assert.Equal([1], first.Assets["hint.png"]());
        Assert.Equal([1], (await Enter()).Assets["hint.png"]());
        Assert.Equal(1, stage.HintsMade);
    }

    sealed class Content : IStageContent
    {
        int hintsMade;

        public int HintsMade => hintsMade;
        public string Code => "XH00";
        public IEnumerable<Asset> Pictures =>
            [
                new("room.png", () => [(byte)'r']),
                new("hint.png", () => [(byte)Interlocked.Increment(ref hintsMade)], IsOnDemand: true),
            ];
        public IEnumerable<Asset> Sounds => [];
        public IEnumerable<Asset> Tables => [];
    }
}
