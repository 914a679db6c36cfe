using System.Reflection;

namespace Escape.Template;

public abstract partial class StageController
{
    /// <summary>What a handler returns when it has nothing to wait for.</summary>
    public static Task Done => Task.CompletedTask;

    /// <summary>The input lock: false at the start of the scene and during every action.</summary>
    public bool isMove
    {
        get => Screen.Interactive;
        private set => Screen.Interactive = value;
    }

    /// <summary>A pause within an action. The navigation buttons go until the action ends.</summary>
    public new Task Wait(double seconds)
    {
        inVisibleBtn();
        return Node.Wait(seconds);
    }

    /// <summary>A movement within an action. The navigation buttons go until the action ends.</summary>
    public async Task Animate(Tween tween)
    {
        inVisibleBtn();
        await Node.Play(tween);
    }

    /// <summary>
    /// Starts something that goes on while the player is free to act, such as a lamp show or a breathing dog. It is
    /// given a node to play and wait on, and ends when the view that is open now is closed, covered or replaced.
    /// </summary>
    public void Meanwhile(Func<Node, Task> routine) => Game.Start(() => routine(Top.Visit));

    /// <summary>Runs an action, unless another is running. If it fails, all that it wrote is taken back.</summary>
    public void Act(Func<Task> action)
    {
        if (!isMove)
            return;
        Game.Start(async () =>
        {
            isMove = false;
            setByThisAction.Clear();
            try
            {
                using var batch = Preferences.Begin();
                await action();
                batch.Commit();
            }
            finally
            {
                if (!Node.IsDestroyed && !hasEscaped)
                    EndAction();
            }
        });
    }

    /// <summary>Runs an action that has nothing to wait for.</summary>
    public void Act(Action action) =>
        Act(() =>
        {
            action();
            return Done;
        });

    void EndAction()
    {
        EndMovie();
        navigationIsHidden = false;
        isMove = true;
        Refresh();
    }

    Action Bind(View view, Hotspot hotspot, Func<Task>? lockHandler)
    {
        var handler = lockHandler ?? StoryHandler(hotspot) ?? UsualHandler(hotspot);
        return view.Kind == ViewKind.Item ? () => Act(() => TapCard(handler)) : () => Act(handler);
    }

    /// <summary>
    /// A button that is held: "Btn_X_PointerDown" as the finger goes down and "Btn_X_PushUp" as it comes up, each an
    /// action of its own. The finger cannot come up on another button first, so no other action comes between them.
    /// </summary>
    (Action Down, Action Up) BindHold(Hotspot hotspot)
    {
        Func<Task> Handler(string suffix) =>
            StoryHandler(hotspot with { Name = $"{hotspot.Name}_{suffix}" })
            ?? throw Stage.Set.Fault($"the story has no handler for holding '{hotspot.Name}' ({suffix}).");
        var (down, up) = (Handler("PointerDown"), Handler("PushUp"));
        return (() => Act(down), () => Act(up));
    }

    /// <summary>A tap on an item's card that wanted another item selected, and so changed nothing, says so.</summary>
    async Task TapCard(Func<Task> handler)
    {
        var card = Inventory.Shown;
        wantedAnItem = false;
        await handler();
        if (wantedAnItem && setByThisAction.Count == 0 && Inventory.Shown == card)
            Inventory.AskForAnother();
    }

    /// <summary>The method "Btn_X" or "Script_Btn_X"; for a pick-up also "Btn_R01_Get_X" or "Script_Btn_R01_Get_X".
    /// "Btn_X[2]" passes the number.</summary>
    Func<Task>? StoryHandler(Hotspot hotspot)
    {
        var parts = hotspot.Name.TrimEnd(']').Split('[');
        var name = parts[0];
        bool Named(MethodInfo method) => method.Name == name || method.Name == $"Script_{name}";
        // A pick-up's handler is named for its room, with or without "Script_"; one named for the item panel
        // ("Btn_Item_Get_X") belongs to a button on an item's card that ends in the same words, and answers for the
        // pick-up only if there is no other.
        static string Unscripted(MethodInfo method) =>
            method.Name.StartsWith("Script_") ? method.Name["Script_".Length..] : method.Name;
        bool TakesIt(MethodInfo method) =>
            hotspot.Takes is not null
            && Unscripted(method).StartsWith("Btn_")
            && method.Name.EndsWith(name["Btn".Length..]);

        var methods = GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance);
        var found =
            methods.FirstOrDefault(Named)
            ?? methods.Where(TakesIt).OrderBy(method => Unscripted(method).StartsWith("Btn_Item_")).FirstOrDefault();
        if (found is null)
            return null;
        object[] arguments = [.. parts.Skip(1).Select(number => (object)int.Parse(number))];
        return () => found.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task ?? Done;
    }

    Func<Task> UsualHandler(Hotspot hotspot) =>
        hotspot switch
        {
            { Opens: { } closeUp, InPlace: true } => () => Replace(closeUp.Choose(Is).Name),
            { Opens: { } closeUp } => () => Open(closeUp.Choose(Is).Name),
            { Enters: { } room } => () => Enter(room),
            { Takes: { } item } => () => PickUp(item),
            _ => throw Stage.Set.Fault($"the story has no handler for the button '{hotspot.Name}'."),
        };
}
