namespace Escape.Template;

/// <summary>A kind of hint that a stage has. The menu offers each.</summary>
public abstract class HintSource : Behaviour, IRole
{
    public Stage Stage { get; set; } = null!;

    /// <summary>Builds its windows over the menu, and gives the button that opens them.</summary>
    internal abstract MenuEntry Install(MenuObject menu);
}

/// <summary>A button that a part of the stage adds to the menu.</summary>
sealed record MenuEntry(string Name, string Caption, Icon Icon, Action Tapped);
