/*
 * Checks how a stage's drawn pictures are split by urgency into packages, cached, and made again
 * when damaged. Content makes one-byte pictures and counts each making, so the counts tell whether
 * a picture was drawn or came from the cache. WebPackageSource keeps packages in the cache folder,
 * DrawnPackageSource presents them as one package for the stage, and MendingPackageSource has a
 * damaged one replaced. Two gates in Content hold back the later pictures, which lets a test see
 * what waits for what.
 */
namespace Escape.Tests;

public sealed class DrawnPackageTests : IDisposable
{
    readonly TempFolder cache = new();
    readonly Content stage = new();

    public void Dispose() => cache.Dispose();

    [Fact]
    public async Task OnlyTheAssetsAtEntryAreWaitedForTheRestArriveFromTheCacheOrWhenFirstRead()
    {
        var drawn = new WebPackageSource(
            new BuiltInHost([stage]),
            BuiltInHost.Address,
            cache.Path,
            "build",
            new MemoryLog()
        );
        // Each entry gets a new DrawnPackageSource, as a new game would, while the cache folder
        // and the counts carry over.
        Task<Package> Enter() =>
            new DrawnPackageSource(drawn, [stage]).Load(stage.Code, StagePackages.Pictures, "sprite", _ => { });
        // Loads one package file directly, to show which pictures were stored in it.
        async Task<string[]> Cached(string file) =>
            [.. (await drawn.Load(stage.Code, file, "sprite", _ => { })).Assets.Keys];

        var first = await Enter();
        Assert.Equal((byte)'r', first.Assets["room.png"]().Single());
        Assert.Equal([(byte)'c'], first.Assets["closeup.png"]());
        Assert.Equal([(byte)'m'], first.Assets["movie.png"]());
        Assert.Equal([1], first.Assets["hint.png"]());
        // The hint's byte is its count of makings, so a second 1 means the first result was kept.
        Assert.Equal([1], first.Assets["hint.png"]());
        Assert.Equal(["room.png"], await Cached(StagePackages.Pictures));
        Assert.Equal(["closeup.png"], await Cached(StagePackages.SoonAfterEntryOf(StagePackages.Pictures)));
        Assert.Equal(["movie.png"], await Cached(StagePackages.AfterEntryOf(StagePackages.Pictures)));

        // A new game finds every package in the cache; what is drawn on demand it draws again, once.
        var again = await Enter();
        Assert.Equal([(byte)'c'], again.Assets["closeup.png"]());
        Assert.Equal([(byte)'m'], again.Assets["movie.png"]());
        Assert.Equal([2], again.Assets["hint.png"]());
        Assert.Equal((1, 1, 1, 2), (stage.RoomsMade, stage.CloseUpsMade, stage.MoviesMade, stage.HintsMade));
    }

    [Fact]
    public async Task TheEntryWaitsForNothingMadeLaterAndWhatComesAfterEntryWaitsForWhatComesSoon()
    {
        var drawn = new WebPackageSource(
            new BuiltInHost([stage]),
            BuiltInHost.Address,
            cache.Path,
            "build",
            new MemoryLog()
        );
        // With this gate shut close-ups cannot be made, so an entry that waited for them would run
        // out of patience below.
        stage.MayMakeCloseUps.Reset();
        var entered = await new DrawnPackageSource(drawn, [stage])
            .Load(stage.Code, StagePackages.Pictures, "sprite", _ => { })
            .WaitAsync(ChildProcess.Patience);
        // Reading an unfinished picture blocks, so it is done on another thread.
        var closeUp = Task.Run(() => entered.Assets["closeup.png"]());

        await Task.Delay(200);
        // The movie's own gate is open, so its count of 0 shows that it waits behind the
        // close-ups.
        Assert.Equal((1, 0, 0), (stage.RoomsMade, stage.CloseUpsMade, stage.MoviesMade));
        Assert.False(closeUp.IsCompleted);
        stage.MayMakeCloseUps.Set();
        Assert.Equal((byte)'c', (await closeUp.WaitAsync(ChildProcess.Patience)).Single());
        var movie = await Task.Run(() => entered.Assets["movie.png"]()).WaitAsync(ChildProcess.Patience);
        Assert.Equal((byte)'m', movie.Single());
        Assert.Equal((1, 1, 1), (stage.RoomsMade, stage.CloseUpsMade, stage.MoviesMade));
    }

    [Fact]
    public async Task APackageDamagedDuringPlayIsDrawnAgainAndItsPicturesWaitForNothingThatIsNotDrawnYet()
    {
        var drawn = new WebPackageSource(
            new BuiltInHost([stage]),
            BuiltInHost.Address,
            cache.Path,
            "build",
            new MemoryLog()
        );
        var packages = new MendingPackageSource(new DrawnPackageSource(drawn, [stage]));
        Task<Package> Enter() => packages.Load(stage.Code, StagePackages.Pictures, "sprite", _ => { });
        var first = await Enter();
        // Reading the movie makes sure its package is finished before the second entry takes it
        // from the cache.
        Assert.Equal([(byte)'m'], first.Assets["movie.png"]());

        var open = await Enter();
        Assert.Equal([(byte)'m'], open.Assets["movie.png"]());
        var later = Assert.Single(
            cache.Files,
            file => file.Contains(StagePackages.AfterEntryOf(StagePackages.Pictures))
        );
        // Zeros overwrite the whole file at its old length. The sharing mode allows for the
        // package still having it open.
        using (var file = new FileStream(later, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
            file.Write(new byte[file.Length]);
        // Shut before the read, so that mending stops at the movie and can be seen unfinished.
        stage.MayMakeMovies.Reset();
        var mending = Assert.IsType<MendingException>(Record.Exception(() => open.Assets["movie.png"]()));

        // What is made after entry is made again before the picture is said to be ready.
        await Task.WhenAny(mending.Mended, Task.Delay(200));
        Assert.False(mending.Mended.IsCompleted);
        stage.MayMakeMovies.Set();
        await mending.Mended.WaitAsync(ChildProcess.Patience);
        // Only the damaged package is made again: the movie is made twice, the room once. The
        // package opened before the damage then reads both.
        Assert.Equal((1, 2), (stage.RoomsMade, stage.MoviesMade));
        Assert.Equal([(byte)'m'], open.Assets["movie.png"]());
        Assert.Equal([(byte)'r'], open.Assets["room.png"]());
    }

    /// <summary>
    /// Costs that are all zero must still give valid shares, and very uneven ones may change the
    /// order of making but not which bytes go under which name.
    /// </summary>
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
            new("XH00", StagePackages.Pictures),
            [
                new("a.png", () => [1], Cost: first),
                new("b.png", () => [2], Cost: second),
                new("c.png", () => [3], Cost: third),
            ],
            share =>
            {
                // Shares may be reported from several threads at once, which a List does not
                // support by itself.
                lock (shares)
                    shares.Add(share);
            }
        );

        var assets = PackageFormat.Read(packed).Assets;
        Assert.Equal([1, 2, 3], new[] { "a.png", "b.png", "c.png" }.Select(path => (int)assets[path]().Single()));
        Assert.Equal(3, shares.Count);
        // The largest share is checked, not the last, because reports may arrive out of order.
        Assert.Equal(1, shares.Max(), 1e-6);
        Assert.All(shares, share => Assert.InRange(share, 0, 1));
    }

    sealed class Content : IStageContent
    {
        /// <summary>
        /// These are fields because Interlocked.Increment needs a reference to them, and pictures
        /// may be made on several threads.
        /// </summary>
        int roomsMade,
            closeUpsMade,
            moviesMade,
            hintsMade;

        public int RoomsMade => roomsMade;
        public int CloseUpsMade => closeUpsMade;
        public int MoviesMade => moviesMade;
        public int HintsMade => hintsMade;
        /// <summary>
        /// Both gates start open; a test resets one to hold its pictures back and sets it to let
        /// them through.
        /// </summary>
        public ManualResetEventSlim MayMakeMovies { get; } = new(initialState: true);
        public ManualResetEventSlim MayMakeCloseUps { get; } = new(initialState: true);
        public string Code => "XH00";
        public IEnumerable<Asset> Pictures =>
            [
                new("room.png", () => Made(ref roomsMade, (byte)'r')),
                new(
                    "closeup.png",
                    () =>
                    {
                        // The wait is bounded: if the gate stays shut, the picture is made anyway
                        // and the thread does not hang.
                        MayMakeCloseUps.Wait(ChildProcess.Patience);
                        return Made(ref closeUpsMade, (byte)'c');
                    },
                    Urgency.SoonAfterEntry
                ),
                new(
                    "movie.png",
                    () =>
                    {
                        MayMakeMovies.Wait(ChildProcess.Patience);
                        return Made(ref moviesMade, (byte)'m');
                    },
                    Urgency.AfterEntry
                ),
                new("hint.png", () => [(byte)Interlocked.Increment(ref hintsMade)], Urgency.OnDemand),
            ];
        public IEnumerable<Asset> Sounds => [];
        public IEnumerable<Asset> Tables => [];

        static byte[] Made(ref int count, byte content)
        {
            Interlocked.Increment(ref count);
            return [content];
        }
    }
}
