namespace Escape.Shell;

/// <summary>A behaviour with a set-up that runs once, when it is first needed.</summary>
public abstract class BehaviourWithInit : Behaviour
{
    bool isInitialized;

    public void InitIfNeeded()
    {
        if (!isInitialized)
            Init();
        isInitialized = true;
    }

    protected virtual void Init() { }
}

/// <summary>A behaviour of which a game is expected to have one. A second is reported, and stays.</summary>
public abstract class SingletonBehaviour<T> : BehaviourWithInit
    where T : SingletonBehaviour<T>
{
    public static T Instance
    {
        get
        {
            var instance =
                Game.Current.Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is nothing");
            instance.InitIfNeeded();
            return instance;
        }
    }

    protected override void OnCreated()
    {
        if (Node.IsActiveInTree && Instance != this)
            Log.Error($"{typeof(T).Name} is duplicated");
    }
}
