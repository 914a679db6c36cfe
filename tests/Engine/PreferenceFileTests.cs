using System.Text;

namespace Escape.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly List<StorageTrouble> troubles = [];

    string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindOfValueIsFoundAgain()
    {
        Play(store =>
        {
            store.SetInt("least", int.MinValue);
            store.SetFloat("share", .1f);
            store.SetFloat("whole", 1);
            store.SetString("名前", "\"鍵\"\n");
        });
        Play(store =>
            Assert.Equal(
                (int.MinValue, .1f, 1f, "\"鍵\"\n"),
                (store.GetInt("least"), store.GetFloat("share"), store.GetFloat("whole"), store.GetString("名前"))
            )
        );
        Assert.Empty(troubles);
    }

    [Fact]
    public void AFileEditedByHandGivesWhatItHoldsThatIsOfUse()
    {
        var withByteOrderMark = Encoding.UTF8;
        File.WriteAllText(
            SavePath,
            """{ "coins": 3, "list": [1], "nothing": null, "flag": true, "vast": 1e99 }""",
            withByteOrderMark
        );
        Play(store => Assert.Equal(["coins"], store.Keys));
        Assert.Empty(troubles);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    public void ADamagedFileIsSetAsideEachTimeAndTheLastGoodCopyIsUsed(string damaged)
    {
        Play(store => store.SetInt("coins", 1));
        for (var coins = 1; coins <= 2; coins++)
        {
            File.WriteAllText(SavePath, damaged);
            Play(store => store.SetInt("coins", store.GetInt("coins") + 1));
        }
        Play(store => Assert.Equal(3, store.GetInt("coins")));
        Assert.Equal([StorageTrouble.Damaged, StorageTrouble.Damaged], troubles);
        Assert.Equal([damaged, damaged], Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndWrittenWhenItRecovers()
    {
        Play(store =>
        {
            // Unlike a permission, a folder in the draft's place stops the superuser too.
            var obstacle = Directory.CreateDirectory($"{SavePath}.new");
            store.SetInt("coins", 1);
            store.Flush();
            store.Flush();
            Assert.False(File.Exists(SavePath));
            obstacle.Delete();
        });
        Assert.Equal([StorageTrouble.CannotWrite], troubles);
        Play(store => Assert.Equal(1, store.GetInt("coins")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnAFullDiskTheSaveTakesTheRoomThatCanBeMadeAndLeavesNoDraft(bool canMakeRoom)
    {
        // Every write to this device fails as a full disk does; the draft in its place goes with the first.
        File.CreateSymbolicLink($"{SavePath}.new", "/dev/full");
        var askedForRoom = 0;
        Play(
            store => store.SetInt("coins", 1),
            makeRoom: () =>
            {
                askedForRoom++;
                return canMakeRoom;
            }
        );
        Assert.Equal(1, askedForRoom);
        Assert.Equal(canMakeRoom ? [] : [StorageTrouble.CannotWrite], troubles);
        Assert.Equal(canMakeRoom, File.Exists(SavePath));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedAndTheGameGoesOn()
    {
        File.WriteAllText(folder["file"], "");
        Play(store => store.SetInt("coins", 1), folder["file/data"]);
        Assert.Equal([StorageTrouble.CannotWrite], troubles);
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesOneWholeStateAndFreesTheFolder()
    {
        const int Kills = 12;
        for (var kill = 0; kill < Kills; kill++)
        {
            int confirmed;
            using (var saver = ChildProcess.Built("Escape.Tests", [folder.Path]))
            {
                confirmed = int.Parse(saver.ReadLine());
                Assert.Throws<FolderInUseException>(() => new PreferenceFile(folder.Path));
                Thread.Sleep(kill * 3);
            }
            Play(store =>
            {
                Assert.Equal(EndlessSaver.Keys, store.Keys.Count());
                Assert.InRange(
                    Assert.Single(store.Keys.Select(key => store.GetInt(key)).Distinct()),
                    confirmed,
                    int.MaxValue
                );
            });
        }
        Assert.Empty(troubles);
    }

    /// <summary>One run of a game, from opening the store to flushing it.</summary>
    void Play(Action<Preferences> run, string? elsewhere = null, Func<bool>? makeRoom = null)
    {
        using var file = new PreferenceFile(elsewhere ?? folder.Path) { MakeRoom = makeRoom };
        file.Troubled += (trouble, _) => troubles.Add(trouble);
        var store = new Preferences(file);
        run(store);
        store.Flush();
    }
}
