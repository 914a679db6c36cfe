namespace Escape.Template;

public abstract partial class StageController
{
    readonly List<ViewNode> frames = [];
    bool hasEscaped;

    /// <summary>All five bonus items are found, so the exit opens without its key.</summary>
    protected bool IsBonusEnd => Is(AllBonusItemsFound);

    /// <summary>Shows a movie frame over everything and holds it. Frames go when the movie or the action ends.</summary>
    /// <remarks>
    /// A frame of another room than the player's is a cut-away: smaller, in a mount, with the player's own view dimly
    /// seen around it, so that it reads as a glimpse of somewhere else and not as a place to tap.
    /// </remarks>
    public async Task Frame(string name, double hold)
    {
        var frame = ViewNamed(name);
        Inventory.closeItemPanel();
        inVisibleBtn();
        frames.Add(frame);
        Screen.Movie_Panel.Active = true;
        var away = frame.View.Room is { } room && room != Room.View.Room;
        if (away)
            Screen.CutAway.BringToFront();
        Screen.CutAway.Active |= away;
        frame.Scale = new(away ? GameScreen.CutAwayScale : 1);
        frame.BringToFront();
        await FadeIn(frame);
        await Wait(hold);
    }

    /// <summary>Shows a movie frame, plays a sound after <paramref name="before"/> seconds and holds for <paramref name="after"/> more.</summary>
    public async Task Frame(string name, double before, string sound, double after)
    {
        await Frame(name, before);
        Play(sound);
        await Wait(after);
    }

    /// <summary>Shows "Movie_<paramref name="name"/>_00" and on: one frame for each sound, which is null for a silent one.</summary>
    public async Task Movie(string name, params string?[] sounds)
    {
        foreach (var (i, sound) in sounds.Index())
        {
            Play(sound);
            await Frame($"Movie_{name}_{i:00}", Pace.Hold);
        }
    }

    public void EndMovie()
    {
        frames.ForEach(frame => frame.Hide());
        frames.Clear();
        Screen.CutAway.Active = false;
        Screen.Movie_Panel.Active = false;
    }

    /// <summary>The usual exit: it rattles without the last key, and opens without it once the bonus items are found.</summary>
    /// <param name="openDoor">The view of the open door.</param>
    /// <param name="unlock">The movie of the key being turned.</param>
    /// <param name="linger">How long the open door is shown.</param>
    protected async Task ExitDoor(string openDoor, Func<Task> unlock, string sound = Clip.OpenDoor, double linger = 1.4)
    {
        if (!IsBonusEnd)
        {
            if (!IsSelected(LastKey))
            {
                Play(Clip.DoNotOpen);
                return;
            }
            Set("isSetLastKey");
            await unlock();
        }
        Play(sound);
        await Escape(openDoor, linger);
    }

    /// <summary>Shows the open door for a while, records the ending that was reached and goes to the credits.</summary>
    protected async Task Escape(string openDoor, double linger)
    {
        await Replace(openDoor);
        await Wait(linger);
        hasEscaped = true;
        if (IsBonusEnd)
            Btn_R00_Extra();
        else
            Btn_R00_End();
    }

    protected virtual void Btn_R00_End() => EndWith("HappyEnd");

    protected virtual void Btn_R00_Extra() => EndWith("BonusEnd");

    void EndWith(string flag)
    {
        Set(flag);
        Game.Scenes.FadeTo(Stage.CreditScene, Pace.Ending);
    }
}
