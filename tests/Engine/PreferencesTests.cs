/*
 * Checks the preference store against the storage beneath it: typed reads, the moments at which
 * changes are written out, and batches that are stored whole or not at all. Each test changes
 * values through Preferences, then looks either at what can be read at once or at what was stored,
 * through Saved and Storage.History. A batch runs from Begin to Commit, and disposing it without a
 * commit takes its changes back.
 */
namespace Escape.Tests;

public sealed class PreferencesTests : Rig
{
    [Fact]
    public void AValueOfTheWrongTypeReadsAsAbsent()
    {
        Preferences.SetString("text", "7");
        Preferences.SetFloat("share", .5f);
        Assert.Equal((-1, -1), (Preferences.GetInt("text", -1), Preferences.GetInt("share", -1)));
        Assert.Equal((-1f, "none"), (Preferences.GetFloat("text", -1), Preferences.GetString("share", "none")));
    }

    [Fact]
    public void TheStoreIsFlushedOnSceneChangePauseAndExit()
    {
        Game.Scenes.Add("Next", _ => { });
        Game.Scenes.Load("Next");
        // Exit comes last because it disposes the game. The number differs in each round, so a
        // value stored by the round before cannot pass for this one.
        Action[] occasions = [Driver.Step, () => Game.SetPaused(true), Game.Dispose];
        foreach (var (i, occasion) in occasions.Index())
        {
            Preferences.SetInt("count", i);
            occasion();
            Assert.Equal(i, Saved["count"]);
        }
    }

    [Fact]
    public void ABatchIsReadAtOnceButStoredOnlyWhole()
    {
        Preferences.SetInt("key", 1);
        using var batch = Preferences.Begin();
        Preferences.Delete("key");
        Preferences.SetInt("door", 1);
        Preferences.Flush();
        Assert.Equal(1, Preferences.GetInt("door"));
        Preferences.SetInt("reward", 1);
        batch.Commit();
        // No state holds door alone, although Flush was called while the batch was open, and key
        // vanishes in the same state in which door and reward appear.
        Assert.Equal(["", "key", "door reward"], Storage.History.Select(state => string.Join(' ', state.Keys.Order())));
    }

    [Fact]
    public void ABatchThatIsGivenUpIsTakenBackAndCannotCommitTheNext()
    {
        Preferences.SetInt("changed", 1);
        Preferences.SetInt("deleted", 1);
        var abandoned = Preferences.Begin();
        Preferences.SetInt("changed", 2);
        Preferences.Delete("deleted");
        Preferences.SetInt("added", 1);
        abandoned.Dispose();

        using var next = Preferences.Begin();
        Preferences.SetInt("half done", 1);
        // The old handle must throw even though a batch is open, or it would commit "half done" on
        // behalf of its successor.
        Assert.Throws<InvalidOperationException>(abandoned.Commit);
        Preferences.Flush();
        Assert.Equal(new Dictionary<string, object> { ["changed"] = 1, ["deleted"] = 1 }, Saved.ToDictionary());
    }

    [Fact]
    public void ClosingTheGamePlaysAnOpenBatchToItsEnd()
    {
        Start(async () =>
        {
            using var batch = Preferences.Begin();
            Preferences.SetInt("spent", 1);
            await Scene.Wait(8);
            Preferences.SetInt("reward", 1);
            batch.Commit();
        });
        // The reward is set and committed only after the wait of 8, so both keys are stored only
        // if the routine gets past that wait before the game is gone.
        Game.Dispose();
        Assert.Equal(["reward", "spent"], Saved.Keys.Order());
    }
}
