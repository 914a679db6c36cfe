/*
 * Covers the file that keeps the player's preferences: values found again in a later run, damaged
 * files, disks and folders that refuse a write, and a process killed while it saves. Most tests go
 * through Play, which opens the file, runs a step on a store, flushes and closes, so that two
 * calls in a row act as two runs of the game. The troubles reported by all runs of a test gather
 * in one list, in order. A save goes through a draft ending in .new, and the tests block that path
 * to make writing fail.
 */
using System.Text;
using Escape.Template;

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
        // Values that are easily lost: the lowest int, a fraction without an exact binary form, a
        // float that looks like an int, and a text with a quote and a line break under a name
        // outside ASCII.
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
        // After clean runs neither a draft nor a damaged copy may be left; the lock file stays.
        Assert.Equal(
            ["lock", "preferences.json", "preferences.last-good.json"],
            folder.Files.Select(Path.GetFileName).Order()
        );
    }

    /// <summary>Each form of value that the store has written, as it wrote it, and a mark that some editors add.</summary>
    [Fact]
    public void ASoundFileReadsAsItWasWrittenAndIsWrittenAgainTheSame()
    {
        const string Sound = """
            {"Android_Review":"","BGMVol":0.3,"OneCoin":12,"QB00_CameraSpriteStr":",,R01_Shelf00_03","QB00_item0":"QB00_Key_00","QB00_item1":"7","SEVol":1,"TwitterText":"Pantrovel 1.0","coins":-2147483648,"isVelkinStatus":2,"vast":3.4028235E+38,"wee":1E-45}
            """;
        // Encoding.UTF8 puts a byte order mark in front, which Load has to pass over. ReadAllText
        // drops such a mark, so the comparison at the end is of the text alone.
        File.WriteAllText(SavePath, Sound, Encoding.UTF8);
        // TextKeys.Holds tells which keys hold text. That is why QB00_item1 comes back as the
        // string "7", while quotes around the number of another key count as damage.
        using var file = new PreferenceFile(folder.Path, TextKeys.Holds);
        file.Troubled += (trouble, _) => troubles.Add(trouble);
        var values = file.Load();
        Assert.Equal(
            (.3f, 12, "7", float.MaxValue, 1E-45f),
            (values["BGMVol"], values["OneCoin"], values["QB00_item1"], values["vast"], values["wee"])
        );
        Assert.True(file.Save(values));
        Assert.Equal(Sound, File.ReadAllText(SavePath));
        Assert.Empty(troubles);
    }

    /// <summary>
    /// One bad value condemns the whole file, even where coins could still be read. Besides broken
    /// JSON this means a number where text belongs or the reverse, 2147483648, which is one more
    /// than an int holds, and 1e39, which is beyond a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    [InlineData("{\"coins\": \"9\"}")]
    [InlineData("{\"coins\": 9, \"npa\": \"-1\", \"BGMVol\": \"0.5\"}")]
    [InlineData("{\"coins\": 9, \"TwitterText\": 9}")]
    [InlineData("{\"coins\": 2147483648}")]
    [InlineData("{\"coins\": 9, \"BGMVol\": 1e39}")]
    [InlineData("{\"coins\": [9]}")]
    [InlineData("{\"coins\": {\"now\": 9}}")]
    [InlineData("{\"coins\": 9, \"isSE\": true}")]
    [InlineData("{\"coins\": 9, \"QB00_item0\": null}")]
    public void ADamagedFileIsSetAsideEachTimeAndTheLastGoodCopyIsUsed(string damaged)
    {
        Play(store => store.SetInt("coins", 1));
        // Each round spoils the save and adds 1 to what the last good copy gives, so the coins go
        // 1, 2, 3. They reach 3 only if the copy used in the second round already holds the 2 of
        // the first.
        for (var coins = 1; coins <= 2; coins++)
        {
            File.WriteAllText(SavePath, damaged);
            Play(store => store.SetInt("coins", store.GetInt("coins") + 1));
        }
        Play(store => Assert.Equal(3, store.GetInt("coins")));
        Assert.Equal([StorageTrouble.Damaged, StorageTrouble.Damaged], troubles);
        // Both damaged files are kept, each under a name of its own and with its text unchanged.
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
            // Both flushes above have failed and only the first was reported. With the way free
            // again, the flush at the end of Play writes the value that is still waiting.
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
        // Every write to this device fails as a full disk does. The draft in its place goes with the first failure,
        // so the disk stays full by its being put back, until room is made.
        var draft = $"{SavePath}.new";
        void FillTheDisk()
        {
            if (!File.Exists(draft))
                File.CreateSymbolicLink(draft, "/dev/full");
        }
        FillTheDisk();
        var askedForRoom = 0;
        Play(
            store =>
            {
                if (!canMakeRoom)
                    FillTheDisk();
                store.SetInt("coins", 1);
            },
            makeRoom: () =>
            {
                // The answer says whether room was made. Here the room is the link's removal,
                // after which the draft can be written as an ordinary file.
                askedForRoom++;
                if (canMakeRoom)
                    File.Delete(draft);
                return canMakeRoom;
            }
        );
        // The room is asked for as the save is first read, which finds the disk full, and again at the save if it
        // was not made.
        Assert.Equal(canMakeRoom ? 1 : 2, askedForRoom);
        // Where no room can be made the write fails more than once, but the trouble is told a
        // single time.
        Assert.Equal(canMakeRoom ? [] : [StorageTrouble.CannotWrite], troubles);
        Assert.Equal(canMakeRoom, File.Exists(SavePath));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedAndTheGameGoesOn()
    {
        File.WriteAllText(folder["file"], "");
        // The folder asked for lies beneath a plain file, so it cannot be created.
        Play(store => store.SetInt("coins", 1), folder["file/data"]);
        Assert.Equal([StorageTrouble.CannotWrite], troubles);
    }

    /// <summary>A start that changes nothing saves nothing, so the player would learn of it only much later.</summary>
    [Theory]
    [InlineData("the draft's place is taken")]
    [InlineData("the folder is a file")]
    [InlineData("the folder lies under a file")]
    public void AFolderThatCannotBeWrittenIsReportedAtStart(string obstacle)
    {
        Play(store => store.SetInt("coins", 4));
        // In the first case the folder is the usual one and just the draft is blocked, so the save
        // can still be read. In the others the path leads to a file or beneath one, where no save
        // can be found.
        var data = obstacle switch
        {
            "the draft's place is taken" => Directory.CreateDirectory($"{SavePath}.new").Parent!.FullName,
            "the folder is a file" => SavePath,
            _ => folder["preferences.json/data"],
        };
        var before = File.ReadAllBytes(SavePath);
        // This run only reads, and yet the trouble must be reported. The coins are 4 where the
        // save is readable and 0 where the store starts empty.
        Play(store => Assert.Equal(obstacle == "the draft's place is taken" ? 4 : 0, store.GetInt("coins")), data);
        Assert.Equal([StorageTrouble.CannotWrite], troubles);
        Play(store => store.SetInt("coins", 5), data);
        // One report for each run: the change in the second run fails too, and the real save keeps
        // its bytes.
        Assert.Equal([StorageTrouble.CannotWrite, StorageTrouble.CannotWrite], troubles);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsNeitherSaidToBeNorWrittenOver()
    {
        Play(store => store.SetInt("coins", 2));
        File.WriteAllText(SavePath, "{");
        // Nothing can be moved onto a folder, not even by the superuser.
        Directory.CreateDirectory($"{SavePath}.damaged-1");
        Play(store =>
        {
            Assert.Equal(2, store.GetInt("coins"));
            store.SetInt("coins", 3);
        });
        // The last good copy served the run, but the 3 was not saved, since writing it would have
        // destroyed the damaged file that could not be moved. The single trouble stands for both.
        Assert.Equal([StorageTrouble.DamagedInPlace], troubles);
        Assert.Equal("{", File.ReadAllText(SavePath));
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesOneWholeStateAndFreesTheFolder()
    {
        const int Kills = 12;
        for (var kill = 0; kill < Kills; kill++)
        {
            int confirmed;
            // The child saves without end until it is killed at the close of this block.
            using (var saver = ChildProcess.Built("Escape.Tests", [folder.Path]))
            {
                // A number that the child reports as saved, so no later reading may fall below it.
                confirmed = int.Parse(saver.ReadLine());
                // Refused while the child lives. That Play can open the folder afterwards shows
                // that the lock goes with its process.
                Assert.Throws<FolderInUseException>(() => new PreferenceFile(folder.Path));
                // Waits from 0 to 33 ms, so that the kills fall at different moments of a save.
                Thread.Sleep(kill * 3);
            }
            Play(store =>
            {
                Assert.Equal(EndlessSaver.Keys, store.Keys.Count());
                // The child gives all keys the same number, so two different ones would mean a
                // save half old and half new. It may be higher than the confirmed one, as the
                // child went on saving.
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
        using var file = new PreferenceFile(elsewhere ?? folder.Path, TextKeys.Holds) { MakeRoom = makeRoom };
        // Attached before the store is built, because the first reading of the file can already
        // report a trouble.
        file.Troubled += (trouble, _) => troubles.Add(trouble);
        var store = new Preferences(file);
        run(store);
        // Has to come before the file is closed, as it writes what the step changed.
        store.Flush();
    }
}
