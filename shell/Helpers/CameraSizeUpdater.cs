namespace Escape.Shell;

/// <summary>Which side of the design canvas must stay in view.</summary>
public enum BaseType
{
    Both,
    Width,
    Height,
}

/// <summary>Fits the design canvas to a screen of any shape.</summary>
public static class CameraSizeUpdater
{
    const float PixelPerUnit = 100;

    /// <summary>Half the height that is in view, in units of 100 canvas pixels.</summary>
    public static float UpdateOrthographicSize(Vector2 screen, BaseType baseType = BaseType.Both) =>
        InView(screen, baseType).Height / PixelPerUnit / 2;

    /// <summary>The part of the canvas's plane that a screen shows.</summary>
    public static Rect InView(Vector2 screen, BaseType baseType = BaseType.Both)
    {
        var scales = Game.Canvas.Size / screen;
        var scale = baseType switch
        {
            BaseType.Width => scales.X,
            BaseType.Height => scales.Y,
            _ => Math.Max(scales.X, scales.Y),
        };
        return Rect.Around(Game.Canvas.Centre, screen.X * scale, screen.Y * scale);
    }
}
