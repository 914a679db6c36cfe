namespace Escape.Template;

/// <summary>A cut-out of the set that can be switched between its states, moved, turned and faded.</summary>
public sealed class Sprite : Image
{
    readonly Layer layer;
    readonly Picture[] states;
    readonly float zoom;

    internal Sprite(Layer layer, float zoom)
        : base(layer.Name, layer.Area)
    {
        (this.layer, this.zoom) = (layer, zoom);
        states =
        [
            .. layer.States.Select(asset =>
                StartAssetBundleManager.Instance.GetSpriteOrBlank(Path.GetFileNameWithoutExtension(asset.Path))
            ),
        ];
        Pivot = layer.Pivot;
        Rest();
    }

    /// <summary>Which of its pictures it shows, or <see cref="Indicator.Hidden"/>.</summary>
    public int State
    {
        get;
        set
        {
            field = value;
            Picture = value == Indicator.Hidden ? null : states[value];
        }
    }

    /// <summary>Its position when it has been moved this far, in the room's units, from where the set drew it.</summary>
    public Vector2 Offset(Vector2 by) => layer.Area.Centre + by * zoom;

    /// <summary>Puts it back as it was at the start of the scene.</summary>
    public void Rest() =>
        (State, Bounds, Rotation, Scale, Opacity) = (layer.Rest, layer.Area, layer.Turn, Vector2.One, 1);
}
