namespace Escape.Template;

/// <summary>A print of a view, in a white border. It can be scaled and moved as one thing, and takes no taps.</summary>
sealed class Photo : Node
{
    const float Border = 44;

    public Photo(string name, Node likeness, Rect place)
        : base(name, likeness.Area.Grow(Border))
    {
        BlocksHits = false;
        Add(new Pane("Border", Area, Skin.Cream.Tone(.5f)) { Round = Border });
        Add(likeness).Position = Area.Centre;
        (Position, Scale) = (place.Centre, new(ScaleIn(place)));
    }

    /// <summary>The view with its cut-outs, without which a lock would have no dials.</summary>
    public static Node Likeness(StageController story, View view)
    {
        var likeness = new ViewNode(story.Stage.Set, view, bind: null);
        likeness.Uncover(story.Is);
        return likeness;
    }

    public float ScaleIn(Rect place) => place.Fit(Size).Width / Size.X;
}
