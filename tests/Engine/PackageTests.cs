/*
 * Follows a package of pictures and sounds from the host through the cache to the reader. A
 * loopback server plays the host: a test sets its Answer, loads, and then looks at the number of
 * requests and the files in the cache to tell a download from a cached read. The server, the web
 * client and the cache folder are new for each test, while Whole, the sound package that most
 * answers are made from, is shared and has to be copied before it is altered. The Load helper
 * builds a new source at each call, so the cache folder is what links one load to the next.
 */
using System.IO.Compression;
using System.Text;
using static Escape.Tests.LoopbackServer;

namespace Escape.Tests;

public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// 1,048,576 bytes: small enough that an answer of twice the size is quickly made in memory.
    /// </summary>
    const int LargestAnswer = 1 << 20;

    /// <summary>
    /// Opens with the two bytes that begin a JPEG, so the package stores it as room.jpg although
    /// the asset is called room.png.
    /// </summary>
    static readonly byte[] Picture = [0xff, 0xd8, .. "the picture"u8];
    static readonly PackageName Asked = new("QB00", StagePackages.Pictures);
    static readonly byte[] Whole = PackageFormat.Write(
        [("room.png", Picture), ("door.mp3", [.. "RIFF the sound"u8])],
        Asked
    );

    /// <summary>
    /// Functions, so that the large answers are built only when served. Some rows differ finely:
    /// "connection cut" claims the full length but sends 100 bytes, while "file truncated" lacks
    /// its last 30 bytes without such a claim. The last two are sound packages that were made under
    /// another name than the one asked for.
    /// </summary>
    static readonly Dictionary<string, Func<byte[]>> BadAnswers = new()
    {
        ["not found"] = () => Response("404 Not Found"),
        ["not http"] = () => [.. "hello"u8],
        ["a web page"] = () => Ok([.. "<html>Sign in to this network</html>"u8]),
        ["connection cut"] = () => Ok(Whole[..100], claimedLength: Whole.Length),
        ["file truncated"] = () => Ok(Whole[..^30]),
        ["said to be too large"] = () => Ok(Whole, claimedLength: 1L << 40),
        ["too large, unannounced"] = () =>
            Response("200 OK", PackageFormat.Write([("room.png", new byte[2 * LargestAnswer])])),
        ["too large once unpacked"] = () =>
            Ok(Zip("""{"room.png":"a"}""", "a", new byte[PackageFormat.LargestAsset + 1])),
        ["entry missing"] = () => Ok(Zip("""{"room.png":"a"}""", "b", Picture)),
        ["entry unnamed"] = () => Ok(Zip("""{"room.png":null}""", "a", Picture)),
        ["index not an object"] = () => Ok(Zip("[]", "a", Picture)),
        ["redirected for ever"] = () => Response("302 Found\r\nLocation: /again"),
        ["another stage's"] = () => Ok(PackageFormat.Write([("room.png", Picture)], Asked with { Folder = "XH00" })),
        ["another kind"] = () =>
            Ok(PackageFormat.Write([("room.png", Picture)], Asked with { File = "soundbundle.bundle" })),
    };

    readonly LoopbackServer server = new() { Answer = _ => Ok(Whole) };
    readonly HttpWeb web = new(LargestAnswer);
    readonly TempFolder cache = new();

    /// <summary>
    /// A row carries just the name of an answer, which the runner can show; the test looks the
    /// function up.
    /// </summary>
    public static TheoryData<string> BadAnswerNames => [.. BadAnswers.Keys];

    public void Dispose()
    {
        server.Dispose();
        web.Dispose();
        cache.Dispose();
    }

    [Fact]
    public async Task APackageIsDownloadedOnceForEachBuildOfTheContent()
    {
        // Any other path gets a 404, so the load also proves the address that is built from
        // folder, platform and file name.
        server.Answer = path =>
            path == "/AssetBundle/QB00/Android/spritebundle.bundle" ? Ok(Whole) : Response("404 Not Found");
        var progress = 0f;
        await Load(progress: share => progress = share);
        Assert.Equal(Picture, (await Load()).Assets["room.png"]());
        // Two loads and one request: the second load came from the cache. The progress of the
        // first ended at 1.
        Assert.Equal((1, 1f), (server.Requests, progress));

        await Load(build: "newer");
        Assert.Equal(2, server.Requests);
        // The newer build's file has replaced the older one, so the cache does not grow with each
        // build.
        Assert.Single(cache.Files);
    }

    [Theory]
    [MemberData(nameof(BadAnswerNames))]
    public async Task ABadAnswerIsRefusedAndNotCached(string answer)
    {
        server.Answer = _ => BadAnswers[answer]();
        // A failed exchange and a faulty package end in the same exception, so a caller has one
        // kind of failure to handle.
        await Assert.ThrowsAsync<InvalidDataException>(() => Load());
        Assert.Empty(cache.Files);
    }

    [Fact]
    public void APackageIsAZipThatAnyReaderOpens()
    {
        var again = PackageFormat.Write([("room.png", Picture), ("door.mp3", [.. "RIFF the sound"u8])], Asked);
        using var zip = new ZipArchive(new MemoryStream(Whole), ZipArchiveMode.Read);
        // The index and the package's own description come first, then the assets in the order
        // given. Their extensions follow the content: RIFF makes door.mp3 a door.wav.
        Assert.Equal(
            ["index.json", "package.json", "room.jpg", "door.wav"],
            zip.Entries.Select(entry => entry.FullName)
        );
        using var data = new MemoryStream();
        using (var entry = zip.GetEntry("room.jpg")!.Open())
            entry.CopyTo(data);
        Assert.Equal(Picture, data.ToArray());
        Assert.Equal(System.IO.Hashing.Crc32.HashToUInt32(Picture), zip.GetEntry("room.jpg")!.Crc32);
        // The same assets make the same file.
        Assert.Equal(Whole, again);
    }

    [Fact]
    public void NoDamagedByteEverChangesWhatAPackageHolds()
    {
        // Joins each asset's name and bytes, so that comparing two strings compares names, order
        // and content. Calling Value matters, as a fault in an asset's bytes may show only when
        // they are read.
        static string Contents(byte[] file) =>
            string.Join(
                ' ',
                PackageFormat.Read(file).Assets.Select(asset => asset.Key + Convert.ToHexString(asset.Value()))
            );

        // Flips the lowest bit and then the highest, in one byte at a time.
        foreach (var bit in new byte[] { 0x01, 0x80 })
            for (var at = 0; at < Whole.Length; at++)
            {
                var damaged = Whole.ToArray();
                damaged[at] ^= bit;
                var fault = Record.Exception(() => Assert.Equal(Contents(Whole), Contents(damaged)));
                // Two outcomes pass: the same contents, where the flipped bit touched nothing that
                // is read, or InvalidDataException. Changed contents raise the assertion's own
                // exception, which is neither, and the message then names the byte.
                Assert.True(fault is null or InvalidDataException, $"Byte {at}: {fault}");
            }
    }

    [Fact]
    public void AKeptPackageIsReadFromItsFileWhenAskedAndNeverGivesChangedBytes()
    {
        var (kept, changed) = (cache["kept.bundle"], cache["changed.bundle"]);
        File.WriteAllBytes(kept, Whole);
        File.WriteAllBytes(changed, Whole);
        var package = PackageFormat.Read(kept);
        var damaged = PackageFormat.Read(changed);
        // Removes the name while the package has the file open; on Unix the open handle still
        // reaches the bytes, which the read below relies on.
        File.Delete(kept);
        using (var file = new FileStream(changed, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            // Finds the picture as it lies in the file and moves to its fifth byte, an "e". This
            // needs the picture to be stored uncompressed, or IndexOf would give -1.
            file.Position = Whole.AsSpan().IndexOf(Picture) + 4;
            file.WriteByte((byte)'X');
        }

        Assert.Equal(Picture, package.Assets["room.png"]());
        Assert.Throws<InvalidDataException>(() => damaged.Assets["room.png"]());
    }

    [Fact]
    public async Task ADamagedCachedPackageIsFetchedAgain()
    {
        await Load();
        // Fifty bytes cannot hold the package, so the next load has to notice, ask the server
        // again and write the file anew.
        File.WriteAllBytes(cache.Files[0], Whole[..50]);
        Assert.Equal(Picture, (await Load()).Assets["room.png"]());
        Assert.Equal(Whole, File.ReadAllBytes(Assert.Single(cache.Files)));
    }

    [Fact]
    public async Task APackageDamagedWhileItIsOpenIsFetchedAgainOnceOrSaidToBeLost()
    {
        var packages = new MendingPackageSource(
            new WebPackageSource(web, server.Address, cache["packages"], "first", new MemoryLog())
        );
        var lost = new List<string>();
        packages.Lost += (folder, _) => lost.Add(folder);
        // Holds the server's answer back, so that the reads in between surely happen while the new
        // copy is still on its way.
        using var mayAnswer = new ManualResetEventSlim(initialState: true);
        // Opens the package, changes a byte of its cached file, reads twice to set the mending
        // off, and then lets the given answer through. It returns the package opened before the
        // damage, so the caller sees what the mending did for a holder of it.
        async Task<Package> OpenAndDamage(Func<byte[]> answer)
        {
            var open = await packages.Load("QB00", StagePackages.Pictures, "sprite", _ => { });
            Assert.Equal(Picture, open.Assets["room.png"]());
            using (
                var file = new FileStream(
                    Assert.Single(cache.Files),
                    FileMode.Open,
                    FileAccess.Write,
                    FileShare.ReadWrite
                )
            )
            {
                file.Position = Whole.AsSpan().IndexOf(Picture) + 4;
                file.WriteByte((byte)'X');
            }
            // Closed before the new answer is set, so that no request can slip past it.
            mayAnswer.Reset();
            server.Answer = _ =>
            {
                mayAnswer.Wait(ChildProcess.Patience);
                return answer();
            };

            // Nothing waits for the new copy: a read says at once that it is coming, once for the whole package.
            var mending = Assert.IsType<MendingException>(Record.Exception(() => open.Assets["room.png"]()));
            // The sound's own bytes are whole, yet its read is put off as well, because the
            // package is mended as one. The shared task below shows that there is one fetch for
            // both.
            var other = Assert.IsType<MendingException>(Record.Exception(() => open.Assets["door.mp3"]()));
            Assert.Same(mending.Mended, other.Mended);
            mayAnswer.Set();
            await mending.Mended.WaitAsync(ChildProcess.Patience);
            return open;
        }

        await Load();
        var open = await OpenAndDamage(() => Ok(Whole));
        Assert.Equal(Picture, open.Assets["room.png"]());
        // One request filled the cache and one mended it; opening the package in between was
        // served from the cache.
        Assert.Equal(2, server.Requests);
        Assert.Equal(Whole, File.ReadAllBytes(Assert.Single(cache.Files)));
        Assert.Empty(lost);

        // Now the host has nothing to give. The mending task still ends without throwing, the next
        // read gives the lasting InvalidDataException instead of another MendingException, and
        // Lost names the folder once.
        open = await OpenAndDamage(() => Response("404 Not Found"));
        Assert.Throws<InvalidDataException>(() => open.Assets["room.png"]());
        Assert.Equal(["QB00"], lost);
    }

    [Fact]
    public async Task APackageLoadsEvenIfItCannotBeCached()
    {
        // A file stands where the cache's folder should be, so nothing can be written there.
        File.WriteAllText(cache["packages"], "in the way");
        Assert.Equal(Picture, (await Load()).Assets["room.png"]());
    }

    [Fact]
    public async Task AFullDiskLeavesNoDraftInTheCacheAndGivesTheCachesRoomUp()
    {
        await Load();
        // The first load serves to learn the file's path, from which the draft's is made. Deleting
        // the file forces the next load to download and write again.
        var kept = Assert.Single(cache.Files);
        File.Delete(kept);
        // Every write to this device fails as a full disk does.
        File.CreateSymbolicLink($"{kept}.new", "/dev/full");
        Assert.Equal(Picture, (await Load()).Assets["room.png"]());
        Assert.Empty(cache.Files);

        // A game stopped while it wrote left a draft: the next sweeps it away, and keeps what is whole.
        await Load();
        File.WriteAllBytes($"{kept}.new", Whole[..100]);
        DurableFile.SweepDrafts(cache["packages"]);
        Assert.Equal([kept], cache.Files);

        var packages = new WebPackageSource(web, server.Address, cache["packages"], "first", new MemoryLog());
        // True when something was deleted and false once nothing is left, so a caller knows
        // whether trying its write again is worthwhile.
        Assert.Equal((true, false), (packages.MakeRoom(), packages.MakeRoom()));
        Assert.Empty(cache.Files);
    }

    [Fact]
    public async Task EntryNamesAreKeysAndNeverPaths()
    {
        server.Answer = _ => Ok(Zip("""{"../room.png":"../escaped"}""", "../escaped", Picture));
        Assert.Equal(Picture, (await Load()).Assets["../room.png"]());
        // The one file in the cache is named after the package, not after the entry inside it.
        Assert.Contains(StagePackages.Pictures, Assert.Single(cache.Files));
    }

    /// <summary>
    /// The second host only begins like the loopback address, so comparing the start of the name
    /// would wrongly let it through.
    /// </summary>
    [Theory]
    [InlineData("http://content.invalid/package")]
    [InlineData("http://127.0.0.1.invalid/package")]
    [InlineData("file:///etc/passwd")]
    public async Task AnInsecureAddressIsRefusedEvenBehindARedirect(string address)
    {
        server.Answer = _ => Response($"302 Found\r\nLocation: {address}");
        // The first request names the address itself, the second meets it as the target of the
        // server's redirect.
        Assert.Contains("not a secure address", (await web.Get(address, ChildProcess.Patience)).Error);
        Assert.Contains("not a secure address", (await web.Get(server.Address, ChildProcess.Patience)).Error);
    }

    [Fact]
    public async Task ASilentServerIsGivenUpOn()
    {
        server.Answer = _ => null;
        // The short limit is the one under test. The outer wait makes a client that hangs fail the
        // test instead of stopping the run.
        var answer = await web.Get(server.Address, TimeSpan.FromSeconds(.2)).WaitAsync(ChildProcess.Patience);
        Assert.True(answer is { Error: not null, IsHttpError: false });
    }

    [Fact]
    public async Task AHostTooSlowForThePackageIsGivenUpOnLongBeforeItWouldEnd()
    {
        // At fifty bytes a second, each of which restarts the silence, the answer would take a minute.
        server.PerByte = TimeSpan.FromMilliseconds(20);
        server.Answer = _ => Ok(new byte[3000]);
        // A byte every 20 ms never lets the half second of silence pass, so only the slowest rate
        // can end this. The 15 seconds below are a quarter of the minute that the whole answer
        // would take.
        using var slow = new HttpWeb(LargestAnswer, slowestRate: 1000);
        var answer = await slow.Get(server.Address, TimeSpan.FromSeconds(.5)).WaitAsync(TimeSpan.FromSeconds(15));
        Assert.True(answer is { Error: not null, IsHttpError: false });
    }

    /// <summary>
    /// Builds a package by hand, so that the index and the entry can disagree in ways a proper
    /// writer would not produce.
    /// </summary>
    static byte[] Zip(string index, string entry, byte[] data)
    {
        var file = new MemoryStream();
        // The archive must be closed before the bytes are taken, because a zip's directory is
        // written at its end on closing.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
            foreach (var (name, content) in new[] { ("index.json", Encoding.UTF8.GetBytes(index)), (entry, data) })
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(content);
            }
        return file.ToArray();
    }

    /// <summary>
    /// The build defaults to "first", so repeated calls find each other's file in the cache; naming
    /// another build makes it stale.
    /// </summary>
    Task<Package> Load(string build = "first", Action<float>? progress = null) =>
        new WebPackageSource(web, server.Address, cache["packages"], build, new MemoryLog()).Load(
            "QB00",
            StagePackages.Pictures,
            "sprite",
            progress ?? (_ => { })
        );
}
