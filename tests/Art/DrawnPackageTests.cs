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

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 5e6f, 40f)]
    public void EachAssetIsPackedUnderItsOwnNameWhateverIsMadeFirstAndTheBarEndsFull(
        float first,
        float second,
        float third
    )
    {
        var shares = new List<float>();
        var packed = StagePackages.Pack(
            [
                new("a.png", () => [1], Cost: first),
                new("b.png", () => [2], Cost: second),
                new("c.png", () => [3], Cost: third),
            ],
            share =>
            {
                lock (shares)
                    shares.Add(share);
            }
        );

        var assets = PackageFormat.Read(packed).Assets;
        Assert.Equal([1, 2, 3], new[] { "a.png", "b.png", "c.png" }.Select(path => (int)assets[path]().Single()));
        Assert.Equal(3, shares.Count);
        Assert.Equal(1, shares.Max(), 1e-6);
        Assert.All(shares, share => Assert.InRange(share, 0, 1));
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
