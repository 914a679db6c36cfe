namespace Escape.Shell;

/// <summary>Frees what it can when the platform reports that memory is low.</summary>
public sealed class MemoryWarningReciever : Behaviour
{
    public void DidReceiveMemoryWarning(string message)
    {
        Log.Note($"メモリやばいってよ:{message}");
        Log.Note("GCするよ");
        GC.Collect();
        Log.Note("使ってなさそうなアセットを開放するよ");
        Game.Host.Screen?.ReleaseUnused();
    }
}

/// <summary>Centres a slider and logs its moves.</summary>
public sealed class SliderScript(Slider slider) : Behaviour
{
    protected override void OnStart()
    {
        slider.Value = .5f;
        slider.Changed += value => Log.Note($"lever{value}");
    }
}

/// <summary>Logs the size of the screen, as the game sees it.</summary>
public sealed class TestObject : Behaviour
{
    protected override void OnStart()
    {
        Log.Note($"Screen Width : {Game.Canvas.Width}");
        Log.Note($"Screen  height: {Game.Canvas.Height}");
    }
}

/// <summary>Finds nodes anywhere in the running game.</summary>
public static class GameObjectUtils
{
    public static Node? FindInactiveObjectByName(string name) =>
        Game.Current.Root.Tree().FirstOrDefault(node => node.Name == name);
}
